/*
 * Lays out front gardens in a plot's own coordinates, where x runs along the pavement and z goes
 * inwards. Lay sweeps across the plot from low to high x, paving each path and closing the stretch
 * between paths with a run of boundary. Divide draws such a run, either as stretched lace or as a
 * solid mesh, while Lay adds its collider. Plant is independent of both and dresses the ground
 * round a house.
 */
using Skolvar.Engine.Modelling;
using Skolvar.Engine.Roads;

namespace Skolvar.Scenes.Town;

enum Boundary
{
    None,
    Hedge,
    Pickets,
    Railings,
    Netting,
    Wall,
}

/// <summary>Front gardens: their paths, what divides them from the pavement, and what grows in them.</summary>
static class Gardens
{
    /// <summary>
    /// Depth behind the plot's front at which the boundary stands.
    /// </summary>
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
        // Tuples sort by Middle first, and the sweep relies on it: each path ends the run on its
        // left and moves the start of the next one past itself. On a plan from -15 to 15, a path
        // of width 3 at 0 gives runs from -14.8 to -1.6 and from 1.6 to 14.8.
        foreach (var (middle, width, length) in paths.Order())
        {
            // A path of length 0 still opens a gap but lays no paving. The paving starts 0.3 in
            // front of the plot, so that it meets the pavement.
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
            // Short scraps are dropped, and so are the negative lengths that arise where paths
            // overlap or touch the plot's edge.
            if (boundary == Boundary.None || to - from < 0.8f)
                return;
            // The land is sampled only at the two ends, so a run is straight between them and
            // ignores any dip or rise midway.
            var (start, end) = (Ground(from), Ground(to));
            var pose = new PathPose(start, (end - start).Normalized);
            Divide(town, boundary, start, end, hedge);
            // Every kind of boundary gets the same box, turned so that its z axis follows the run.
            town.Scenery.AddBox((start + end) / 2, new(0.4f, 2.2f, to - from), pose.Rotation);
        }

        Vector3 Ground(float x) => town.Map.Land.At(plot.PointAt(new(x, BoundaryLine)));
    }

    /// <summary>Bushes under a house's windows, and often a tree on one side of its lawn.</summary>
    public static void Plant(Townscape town, Plot plot, Rect house, int side)
    {
        // The sign of side decides the layout: at 1 the bush and the tree go towards positive x
        // and the bins towards negative x, and -1 swaps them.
        var dice = town.Dice;
        town.Place(
            dice.Pick(Trees.Bushes),
            Spot(house.Centre.X + side * 3.2f, house.Min.Y - 2.8f),
            dice.Range(0.7f, 1.1f)
        );
        // The flower bed ends 1 short of the door and the mailbox stands 1 beyond it, which leaves
        // the way in clear.
        var bed = (
            From: Spot(house.Min.X, house.Min.Y - 2.3f),
            To: Spot(Building.DoorIn(house) - 1, house.Min.Y - 2.3f)
        );
        town.Border(dice.Pick(Laces.Flowers), bed.From.Position, bed.To.Position, width: 0.8f, height: 0.7f);
        town.Place(Furniture.Mailbox, Spot(Building.DoorIn(house) + 1, 0.5f) with { Forward = plot.Front.Forward });
        if (dice.Chance(0.5f))
            town.Place(dice.Pick(Furniture.WheelieBins), Spot(-side * (house.Width / 2 + 2.5f), 2.6f));
        // Picking a species first and a shade second gives the four species equal odds, however
        // many shades each has.
        if (dice.Chance(0.7f))
            town.Place(
                dice.Pick(dice.Pick([Trees.Blossom, Trees.Maples, Trees.Birches, Trees.Oaks])),
                Spot(side * (plot.Plan.Width / 2 - 1.6f), 4.6f),
                dice.Range(0.7f, 0.9f)
            );

        // Each call draws a random yaw, even where the caller keeps only the position or, like the
        // mailbox, sets its own direction.
        PathPose Spot(float x, float z) => town.Standing(plot.PointAt(new(x, z)), dice.Range(0f, 360));
    }

    /// <summary>A straight run of a boundary, without its collider.</summary>
    static void Divide(Townscape town, Boundary boundary, Vector3 from, Vector3 to, Colour hedge)
    {
        var (along, up) = (to - from, Vector3.Up);
        var bays = along.Length() / FacadeSheet.Bay;
        var mesh = new MeshBuilder();
        // Hedge and Wall fill the mesh and break to the code below that adds it; the lace kinds
        // are complete once stretched and return. None is turned away earlier, in Lay.
        switch (boundary)
        {
            case Boundary.Hedge:
                Clad(
                    Facade.Leaves,
                    hedge,
                    [
                        new(-0.42f, -0.3f),
                        new(-0.5f, 0.85f),
                        new(-0.28f, 1.2f),
                        new(0.28f, 1.2f),
                        new(0.5f, 0.85f),
                        new(0.42f, -0.3f),
                    ]
                );
                break;
            case Boundary.Wall:
                Clad(
                    Facade.Brick,
                    Colour.Hex(0xB0624A),
                    [new(-0.16f, -0.4f), new(-0.16f, 0.55f), new(0.16f, 0.55f), new(0.16f, -0.4f)]
                );
                // The railings start at 0.55, the top of the brickwork, so the two heights must
                // change together.
                town.Stretch(Lace.Railings, from + up * 0.55f, to + up * 0.55f, 0.75f);
                break;
            case Boundary.Pickets:
                town.Stretch(Lace.Pickets, from, to, 1.1f);
                return;
            case Boundary.Railings:
                town.Stretch(Lace.Railings, from, to, 1.5f);
                return;
            case Boundary.Netting:
                town.Stretch(Lace.Netting, from, to, 2.2f);
                return;
        }
        mesh.Shade(vertex => vertex.Position.Y < 0 ? 0.6f : 1.05f);
        town.Scenery.Add(Townscape.Kind, mesh.ToMesh(), new PathPose(from, along.Normalized).Space);

        void Clad(Facade facade, Colour colour, Vector2[] outline)
        {
            // The run lies along local z and carries the climb in y: an offset of (3, 1, 4)
            // becomes (0, 1, 5).
            var (run, row) = (new Vector3(0, along.Y, along.XZ.Length()), FacadeSheet.Area(facade, 0, bays));
            mesh.Use(colour, Surface.Painted);
            // Pairing each corner with the next leaves the outline open between its last and first
            // corners, so the buried underside gets no face.
            foreach (var (a, b) in outline.Zip(outline[1..]))
            {
                // The height of each strip is measured in bays, like its length, which keeps the
                // pattern at one scale on faces of different sizes.
                var area = row with { Max = row.At(new(1, Vector2.Distance(a, b) / FacadeSheet.Bay)) };
                mesh.Quad(new Vector3(a, 0) + run, new Vector3(b, 0) + run, new(b, 0), new(a, 0), area);
            }
            var end = outline.AtDepth(0);
            // The far end takes its corners in reverse so that it faces the other way, and
            // subtracts the run so that both ends map alike.
            mesh.Polygon(end, OnEnd)
                .Polygon([.. Enumerable.Reverse(end).Select(corner => corner + run)], corner => OnEnd(corner - run));

            Vector2 OnEnd(Vector3 corner) =>
                FacadeSheet
                    .Area(facade, 0, 1)
                    .At(new Vector2(0.5f) + new Vector2(corner.X, -corner.Y) / FacadeSheet.Bay);
        }
    }
}
