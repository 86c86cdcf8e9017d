namespace Skolvar.Scenes.Town;

/// <summary>What is too fine to model, and is cut out of a strip of the <see cref="LaceSheet"/> instead.</summary>
enum Lace
{
    Pickets,
    Railings,
    Netting,
    Bunting,
    Tulips,
    Daisies,
    Lavender,
    Meadow,

    /// <summary>The ragged skirt of a fir, in greys.</summary>
    Needles,

    /// <summary>One round spray, in greys that a tree tints.</summary>
    Leaves,
}

static class Laces
{
    public static readonly Lace[] Flowers = [Lace.Tulips, Lace.Daisies, Lace.Lavender];

    /// <summary>
    /// It throws its own shadow, cut out as it is drawn: a crown's sprays fray the hard outline of its heart's shadow
    /// into leaves, and a picket fence stripes the lawn.
    /// </summary>
    public static readonly SceneryKind Kind = new("Lace", new() { Texture = LaceSheet.Draw(), Blend = Blend.Cutout })
    {
        DrawDistance = 70,
        CastsShadow = true,
    };

    extension(Townscape town)
    {
        /// <summary>Stands a strip on a line. Both its faces are lit as the ground is, so that neither goes black.</summary>
        public void Stretch(Lace lace, Vector3 from, Vector3 to, float height)
        {
            var repeats = Vector3.Distance(from, to) / (height * LaceSheet.Aspect);
            var area = LaceSheet.Area(lace, start: from.X + from.Z, repeats);
            town.Scenery.At(Kind, from).Sheet(2, 2, VertexAt).Sheet(2, 2, (row, column) => VertexAt(row, 1 - column));

            Vertex VertexAt(int row, int column) =>
                new(
                    (column == 0 ? from : to) + Vector3.Up * height * row,
                    Vector3.Up,
                    area.At(new(column, 1 - row)),
                    Colour.White.Shaded(0.8f + 0.2f * row).Pack(),
                    0
                );
        }

        /// <summary>Two crossed strips, which look full from any side.</summary>
        public void Tuft(Lace lace, Vector3 foot, float width, float height)
        {
            var half = Quaternion.FromYaw(town.Dice.Range(0f, 90)) * Vector3.Forward * width / 2;
            foreach (var arm in new[] { half, new(half.Z, 0, -half.X) })
                town.Stretch(lace, foot - arm, foot + arm, height);
        }

        /// <summary>A zigzag of flowers, so that a bed is as full seen end on as from the front.</summary>
        public void Border(Lace flowers, Vector3 from, Vector3 to, float width, float height = 0.6f)
        {
            var steps = Math.Max(2, Maths.RoundToInt(Vector3.Distance(from, to) / 1.1f));
            var aside = Vector3.Cross(Vector3.Up, to - from).Normalized * width / 2;
            for (var step = 0; step < steps; step++, aside = -aside)
                town.Stretch(flowers, Along(step) - aside, Along(step + 1) + aside, height);

            Vector3 Along(float step) => Vector3.Lerp(from, to, step / steps);
        }
    }
}
