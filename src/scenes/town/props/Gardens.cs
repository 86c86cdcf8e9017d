using Skolvar.Engine.Modelling;
using Skolvar.Engine.Roads;

namespace Skolvar.Scenes.Town;

enum Boundary
{
    None,
    Hedge,
    Pickets,
    Wall,
}

/// <summary>Front gardens: their paths, what divides them from the pavement, and what grows in them.</summary>
static class Gardens
{
    const float BoundaryLine = 1.2f;

    static readonly Colour Path = Colour.Hex(0xC9C4B8);
    static readonly Colour[] Hedges = Building.Colours(0x3F8440, 0x4E9444, 0x367A48);

    /// <param name="paths">They run straight in from the pavement, each through a gap in the boundary.</param>
    public static void Lay(
        Townscape town,
        Plot plot,
        Boundary boundary,
        params (float Middle, float Width, float Length)[] paths
    )
    {
        var (from, hedge) = (plot.Plan.Min.X + 0.2f, town.Dice.Pick(Hedges));
        foreach (var (middle, width, length) in paths.Order())
        {
            if (length > 0)
                town.Pave(
                    plot with
                    {
                        Plan = Building.Plan(width, length + 0.3f, middle, -0.3f),
                    },
                    Path,
                    followsLand: true
                );
            Run(middle - width / 2 - 0.1f);
            from = middle + width / 2 + 0.1f;
        }
        Run(plot.Plan.Max.X - 0.2f);

        void Run(float to)
        {
            if (boundary == Boundary.None || to - from < 0.8f)
                return;
            var (start, end) = (Ground(from), Ground(to));
            var pose = new PathPose(start, (end - start).Normalized);
            var mesh = Prop.Build(mesh => Draw(mesh, boundary, to - from, hedge));
            town.Scenery.Add(
                Townscape.Kind,
                mesh,
                Matrix4x4.CreateFromQuaternion(pose.Rotation) * Matrix4x4.CreateTranslation(start)
            );
            town.Scenery.AddBox((start + end) / 2, new(0.4f, 2.2f, to - from), pose.Rotation);
        }

        Vector3 Ground(float x) => town.Map.Land.At(plot.PointAt(new(x, BoundaryLine)));
    }

    /// <summary>Bushes under a house's windows, and often a tree on one side of its lawn.</summary>
    public static void Plant(Townscape town, Plot plot, Rect house, int side)
    {
        var dice = town.Dice;
        town.Place(
            dice.Pick(Trees.Bushes),
            Spot(house.Centre.X + side * 3.2f, house.Min.Y - 2.8f),
            dice.Range(0.7f, 1.1f)
        );
        if (dice.Chance(0.45f))
            town.Place(
                dice.Pick(dice.Pick([Trees.Blossom, Trees.Maples, Trees.Birches, Trees.Oaks])),
                Spot(side * (plot.Plan.Width / 2 - 1.6f), 4.6f),
                dice.Range(0.7f, 0.9f)
            );

        PathPose Spot(float x, float z) => town.Standing(plot.PointAt(new(x, z)), dice.Range(0f, 360));
    }

    // Along z, from the origin.
    static void Draw(MeshBuilder mesh, Boundary boundary, float length, Colour hedge)
    {
        switch (boundary)
        {
            case Boundary.Hedge:
                mesh.Use(hedge)
                    .Block(Building.Plan(0.85f, length), -0.4f, 1.15f)
                    .Shade(vertex => vertex.Position.Y < 0 ? 0.6f : 1.08f);
                break;
            case Boundary.Wall:
                mesh.Use(Colour.Hex(0xA4604A)).Sides(Building.Plan(0.32f, length), -0.4f, 0.85f);
                mesh.Use(Building.Concrete).Lid(Building.Plan(0.32f, length), 0.85f);
                break;
            case Boundary.Pickets:
                mesh.Use(Building.White);
                foreach (var y in new[] { 0.4f, 0.85f })
                    mesh.Board(new(0, y, 0), new(0, y + 0.13f, 0), new(0, y + 0.13f, length), new(0, y, length));
                for (float z = 0, step = (length - 0.16f) / MathF.Ceiling(length / 1.3f); z < length; z += step)
                    mesh.Board(new(0, -0.3f, z), new(0, 1.15f, z), new(0, 1.15f, z + 0.16f), new(0, -0.3f, z + 0.16f));
                break;
        }
    }
}
