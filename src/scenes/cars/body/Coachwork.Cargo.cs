/*
 * Builds what stands behind a lorry's cab, in one of five shapes. AddCargo measures the room above
 * the deck and hands it to the builder that the design's load picks, and the builders add their
 * pieces straight to the shared meshes. Pieces for half are given for the right side only, with x
 * from the middle outwards, while whole takes pieces in full. A coat stays in use on a mesh until
 * the next Use, so the order of calls counts. AddGuards stands apart from this choice: AddChassis
 * calls it once the cargo is built.
 */
using Skolvar.Engine.Modelling;

namespace Skolvar.Scenes.CarModels;

// What stands on a lorry's chassis.
sealed partial class Coachwork
{
    void AddCargo()
    {
        // A load without an arm of its own ends up with the bare coupling plate.
        Action<Bounds> add = design.Load switch
        {
            CarLoad.Freight => AddFreightBox,
            CarLoad.Tank => AddTank,
            CarLoad.Tipper => AddTipper,
            CarLoad.Logs => AddLogs,
            _ => AddCoupling,
        };
        var x = design.Width / 2;
        // Z grows towards the front, so in the builders Max.Z is the end by the cab and Min.Z the
        // back, and Min.Y is the deck.
        add(new(new(-x, DeckHeight, LoadRear + 0.02f), new(x, design.LoadHeight, LoadFront - 0.1f)));
    }

    /// <summary>
    /// A box van's body on its frame: corner posts and rails, marker lamps, back doors with their bars and hinges, and a
    /// livery in the cab's paint, a sweep along each side under a dark pinstripe and a pair of chevrons ahead of it.
    /// </summary>
    void AddFreightBox(Bounds space)
    {
        Block(whole.Use(Accent), space.Centre, space.Size, 0.04f);
        var (x, low, high, front, rear) = (space.Max.X, space.Min.Y, space.Max.Y, space.Max.Z, space.Min.Z);
        // The line is flat for the first quarter of the length and ends at high - 0.56, because
        // 0.34 above the foot plus a climb of height - 0.9 leaves that much under the roof. The
        // body has to be taller than 0.9 for it to rise at all.
        var sweep = SweepLine(low, high, front, rear);
        // The patch stands 0.006 off the side of the box, as two faces in one plane would flicker.
        OnSide(Coat.Paint, x + 0.006f, [new(front, low + 0.08f), .. sweep(0), new(rear, low + 0.08f)]);
        if (detail == Detail.Distant)
            return;
        // The upper edge is reversed so that the outline runs back along one line and forward
        // along the other. In the same direction the two would cross, and the stripe would not be
        // a band 0.07 high.
        OnSide(Coat.Gloss(Colour.Hex(0x2A3140)), x + 0.006f, [.. sweep(0.1f), .. sweep(0.17f).Reverse()]);
        foreach (var step in (float[])[0, 0.5f])
            Chevron(x + 0.006f, new(front - 0.55f - step, high - 0.55f), 0.42f);

        // The frame: posts at the corners, a rubbing rail along the foot and a capping rail along the top.
        foreach (var z in (float[])[front - 0.03f, rear + 0.03f])
            half.Use(Coat.Alloy).Box(new(x - 0.02f, space.Centre.Y, z), new(0.07f, space.Size.Y + 0.02f, 0.07f));
        half.Use(Coat.Grey).Box(new(x + 0.005f, low + 0.06f, space.Centre.Z), new(0.05f, 0.12f, space.Size.Z));
        half.Use(Coat.Alloy).Box(new(x - 0.01f, high - 0.03f, space.Centre.Z), new(0.05f, 0.07f, space.Size.Z));
        half.Use(Coat.Lit(Colour.Hex(0xFF9A1F)))
            .Box(new(x - 0.12f, high + 0.02f, front - 0.02f), new(0.1f, 0.05f, 0.04f));
        half.Use(Coat.Lit(Colour.Hex(0xE5303A)))
            .Box(new(x - 0.12f, high + 0.02f, rear + 0.02f), new(0.1f, 0.05f, 0.04f));

        // Two doors at the back, each held by a bar, on hinges along the outer posts.
        var doors = space.Centre with
        {
            Z = rear,
        };
        // Set off the middle at 0.22 of the half width, so it goes in half, while the gap between
        // the doors lies at x = 0 and goes in whole.
        half.Use(Coat.Alloy).Box(doors with { X = 0.22f * x }, new(0.04f, space.Size.Y - 0.1f, 0.04f));
        whole.Use(Coat.Grey).Box(doors, new(0.025f, space.Size.Y - 0.06f, 0.02f));
        // Dividing by 2f gives shares 0, 0.5 and 1. With whole numbers the middle hinge would fall
        // on the lowest.
        for (var hinge = 0; hinge < 3; hinge++)
            half.Use(Coat.Grey)
                .Box(
                    new(x - 0.1f, float.Lerp(low + 0.25f, high - 0.25f, hinge / 2f), rear - 0.01f),
                    new(0.16f, 0.06f, 0.02f)
                );
    }

    /// <summary>The top edge of a livery's sweep, raised by a height: low along the front half, then up to the rear.</summary>
    static Func<float, Vector2[]> SweepLine(float low, float high, float front, float rear) =>
        raise =>
            [
                .. Enumerable
                    .Range(0, 7)
                    .Select(i => i / 6f)
                    .Select(share => new Vector2(
                        float.Lerp(front, rear, share),
                        low + 0.34f + raise + (high - low - 0.9f) * Maths.SmoothStep(0.25f, 1, share)
                    )),
            ];

    /// <summary>A chevron that points ahead, on the right side at <paramref name="x"/>, of a height.</summary>
    void Chevron(float x, Vector2 tip, float size)
    {
        // Each arm is a slanted strip, and the two share the edge from the tip back to tip -
        // width. A size of 0.42 gives arms that reach 0.21 back and 0.21 up or down, about 0.118
        // thick.
        var (arm, width) = (size / 2, size * 0.28f);
        foreach (var up in (float[])[1, -1])
            OnSide(
                Coat.Paint,
                x,
                [
                    tip,
                    tip + new Vector2(-arm, up * arm),
                    tip + new Vector2(-arm - width, up * arm),
                    tip - new Vector2(width, 0),
                ]
            );
    }

    /// <summary>A flat patch on the right side at <paramref name="x"/>, facing out, of an outline in z and y.</summary>
    void OnSide(Coat coat, float x, Vector2[] outline)
    {
        // Twice the signed area, by the shoelace sum; the square (0,0), (1,0), (1,1), (0,1) gives
        // +2. Positive means anticlockwise in z and y, which would face into the body, so those
        // corners are reversed. Callers may therefore give an outline in either direction, as
        // Chevron does for its two arms. The outline must not be empty, since its first point is
        // read to close the ring.
        var area = outline.Zip([.. outline.Skip(1), outline[0]], (a, b) => a.X * b.Y - b.X * a.Y).Sum();
        Vector3[] corners = [.. outline.Select(point => new Vector3(x, point.Y, point.X))];
        if (area > 0)
            Array.Reverse(corners);
        half.Use(coat).Polygon(corners);
    }

    /// <summary>Rails between the axles that keep a cyclist from under the body, a bar under the back, and mud flaps.</summary>
    void AddGuards()
    {
        var radius = design.WheelRadius;
        var (fore, driven, last) = (Hull.Hubs[0], DrivenHubs[0], Hull.Hubs[^1]);
        // The same point that AddChassis passes to AddFuelTank as rearmost, so FuelTankLength
        // gives both methods the same length. Change one and the rails may run into the tank.
        var from = driven.Z + radius + 0.2f;
        // The rails end behind the front wheel or 0.1 short of the tank, whichever comes first.
        // With from = 0 and LoadFront = 3 the tank is 1.3 long and starts at 1.62, so the rails
        // stop at 1.52 at the latest.
        var to = Math.Min(fore.Z - radius - 0.2f, LoadFront - 0.18f - FuelTankLength(from));
        if (to - from > 0.5f)
            foreach (var y in (float[])[DeckHeight - 0.5f, DeckHeight - 0.22f])
                half.Use(Coat.Alloy)
                    .Box(new(design.Width / 2 - 0.06f, y, (from + to) / 2), new(0.04f, 0.1f, to - from));

        var bar = new Vector3(0, radius * 1.02f, LoadRear + 0.22f);
        whole.Use(Coat.Grey).Box(bar, new(design.Width * 0.86f, 0.12f, 0.08f));
        for (var stripe = 0; stripe < 3; stripe++)
        {
            var (left, right) = (design.Width * (0.1f + 0.14f * stripe), design.Width * (0.17f + 0.14f * stripe));
            // The bar's rear face is 0.04 behind its centre, so the stripes lie 0.001 clear of it.
            var (lower, upper, z) = (bar.Y - 0.05f, bar.Y + 0.05f, bar.Z - 0.041f);
            half.Use(Coat.Red)
                .Quad(new(left, lower, z), new(left, upper, z), new(right, upper, z), new(right, lower, z));
        }
        half.Use(Coat.Rubber)
            .Box(
                new(last.X, radius * 0.75f, last.Z - radius - 0.14f),
                new(design.WheelWidth + 0.08f, radius * 1.1f, 0.03f)
            );
    }

    void AddTank(Bounds space)
    {
        var end = space.Size.Z / 2;
        // Pairs of radius and place along the axis. The radius is a share, 1 at the full width,
        // and the ends close to 0 over the last 0.3, which gives them their bulge.
        var profile = Outlines.FromPairs(
            0,
            -end,
            0.72f,
            0.08f - end,
            1,
            0.3f - end,
            1,
            end - 0.3f,
            0.72f,
            end - 0.08f,
            0,
            end
        );
        // The leftmost matrix acts first: the upright shape is laid along z, then its unit radius
        // is stretched to an ellipse that fits the room, then it is moved into place. Scaling
        // before the turn would squash the length instead.
        var lyingDown =
            Matrix4x4.CreateRotationX(MathF.PI / 2)
            * Matrix4x4.CreateScale(space.Max.X * 0.95f, space.Size.Y / 2, 1)
            * Matrix4x4.CreateTranslation(space.Centre);
        var sides = detail == Detail.Distant ? 8 : Steps(20, 14);
        whole.Use(Coat.Metal(design.Accent)).Within(lyingDown, () => whole.Lathe(profile, sides, 70));
        float[] bands = detail == Detail.Distant ? [] : [-0.56f * end, 0, 0.56f * end];
        // A radius of 1.01 keeps the bands just proud of the tank.
        foreach (var at in bands)
            whole
                .Use(Coat.Paint)
                .Within(lyingDown, () => whole.Lathe([new(1.01f, at - 0.1f), new(1.01f, at + 0.1f)], sides));
        whole.Use(Coat.Grey).Box(space.Centre with { Y = space.Max.Y }, new(0.5f, 0.12f, space.Size.Z * 0.6f));
        if (detail == Detail.Distant)
            return;

        // Orange plates on each side that tell what is carried, and a ladder at the back up to the walkway.
        var (middle, radius) = (space.Centre, space.Max.X * 0.95f);
        foreach (var z in (float[])[middle.Z + 0.28f * end, middle.Z - 0.28f * end])
        {
            OnSide(
                Coat.Black,
                radius + 0.01f,
                Outlines.Between(z - 0.25f, middle.Y - 0.18f, z + 0.25f, middle.Y + 0.18f)
            );
            var plate = Outlines.Between(z - 0.22f, middle.Y - 0.15f, z + 0.22f, middle.Y + 0.15f);
            OnSide(Coat.Gloss(Colour.Hex(0xF28A1A)), radius + 0.015f, plate);
        }
        var (foot, top) = (space.Min.Y - 0.2f, space.Max.Y);
        half.Use(Coat.Alloy).Box(new(0.22f, (foot + top) / 2, space.Min.Z + 0.02f), new(0.04f, top - foot, 0.04f));
        // The rungs are spread from first to last by rung / (count - 1), so the count must stay
        // above one.
        for (var rung = 0; rung < Steps(6, 3); rung++)
            whole
                .Use(Coat.Alloy)
                .Box(
                    new(0, float.Lerp(foot + 0.2f, top - 0.15f, rung / (Steps(6, 3) - 1f)), space.Min.Z + 0.02f),
                    new(0.44f, 0.03f, 0.03f)
                );
    }

    void AddTipper(Bounds space)
    {
        // Taking 0.12 off the width leaves 0.06 on each side, just what the ribs stand out beyond
        // the walls.
        var (centre, size) = (space.Centre, space.Size - new Vector3(0.12f, 0, 0));
        var x = size.X / 2;
        // The front wall is raised by 0.15 and made 0.3 taller, so its foot stays level with the
        // others and only its top stands higher.
        half.Use(Accent)
            .Box(centre with { X = x - 0.04f }, size with { X = 0.08f })
            .Box(new(x / 2, centre.Y, space.Min.Z + 0.04f), new(x, size.Y, 0.08f))
            .Box(new(x / 2, centre.Y + 0.15f, space.Max.Z - 0.04f), new(x, size.Y + 0.3f, 0.08f));
        // The ribs have no Use of their own and take the accent from the walls, so they must come
        // before the yellow bar.
        for (var rib = 0; detail != Detail.Distant && rib < 4; rib++)
            half.Box(new(x, centre.Y, space.Max.Z - size.Z * (0.1f + 0.25f * rib)), new(0.12f, size.Y, 0.12f));
        half.Use(Coat.Yellow).Box(new(x / 2, space.Max.Y - 0.16f, space.Min.Z), new(x * 0.7f, 0.12f, 0.03f));

        var level = centre with { Y = space.Max.Y - 0.25f };
        // The flat layer reaches into the walls and fills the corners that the rounded heap on top
        // of it leaves open.
        whole.Use(Colour.Hex(0xB79A6B)).Box(level, new(size.X - 0.1f, 0.1f, size.Z - 0.1f));
        whole.Blob(level, new(size.X - 0.2f, 1, size.Z - 0.3f), Steps(10, 6));
    }

    void AddLogs(Bounds space)
    {
        var (x, deck, radius) = (space.Max.X, space.Min.Y, space.Max.X / 4.4f);
        // Layers of 4, 3 and 2 logs. Counted in radii, the centres lie at -3, -1, 1, 3, then -2,
        // 0, 2, then -1, 1, so each log rests in the hollow between two below. Touching circles
        // stacked so rise by the square root of 3, about 1.73 radii, hence 1.74.
        for (var layer = 0; layer < 3; layer++)
        for (var log = 0; log < 4 - layer; log++)
        {
            // Staggers the back ends by 0, 0.08 or 0.16, while the front ends line up.
            var z = space.Min.Z + 0.08f * ((log + layer) % 3);
            var end = new Vector3((2 * log - 3 + layer) * radius, deck + radius * (1 + 1.74f * layer), z);
            whole.Use(Colour.Hex(0x6E4A2E)).Cylinder(end, end with { Z = space.Max.Z }, radius, Steps(9, 6));
            // Smaller than the log, so a ring of bark shows round the cut wood.
            whole.Use(Colour.Hex(0xDDB57E)).Disc(end - new Vector3(0, 0, 0.004f), radius * 0.84f, Steps(9, 6));
        }
        foreach (var z in (float[])[space.Max.Z - 0.4f, space.Centre.Z, space.Min.Z + 0.5f])
            half.Use(Coat.Paint)
                .Box(new(x - 0.04f, deck + 0.5f, z), new(0.08f, 1.1f, 0.1f))
                .Box(new(x / 2, deck - 0.02f, z), new(x, 0.1f, 0.1f));
    }

    /// <summary>The plate on which a trailer would rest.</summary>
    void AddCoupling(Bounds space)
    {
        // The disc is 0.14 deep and its foot lies at DeckHeight - 0.1, exactly the top of the
        // frame that AddChassis lays.
        var plate = new Vector3(0, DeckHeight + 0.04f, space.Min.Z + 1.1f);
        whole.Use(Coat.Alloy).Box(new(0, DeckHeight - 0.08f, space.Max.Z - 0.4f), new(1.3f, 0.05f, 0.9f));
        whole.Use(Coat.Grey).Cylinder(plate - new Vector3(0, 0.14f, 0), plate, 0.46f, Steps(12, 6));
    }
}
