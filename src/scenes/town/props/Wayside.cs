/*
 * Scatters grass, hedged plots, hoardings and wired poles beside the roads. Dress is the way in:
 * it picks a treatment for each road edge that is not a corner, then runs poles beside the long
 * hill roads. The treatments share the town's dice and its plots, so the order of the calls
 * affects both the random choices and who gets the ground. An edge has its road on the right, so
 * negative sideways offsets lead away from the traffic.
 */
using Skolvar.Engine.Roads;
using static Skolvar.Scenes.Town.Building;

namespace Skolvar.Scenes.Town;

/// <summary>What lines the roads that have no buildings: long grass, telegraph poles, hoardings and hedges.</summary>
static class Wayside
{
    const float PoleHeight = 8;

    static readonly Colour Creosote = Colour.Hex(0x6B5240);

    /// <summary>
    /// Both forms start 1 below the foot, so that no gap shows on a slope. The second has three
    /// sides instead of four and no crossarm. The arm must reach past 1 on either side, where
    /// Telegraph hangs the wires.
    /// </summary>
    static readonly Prop Pole = new(
        Prop.Build(mesh =>
            mesh.Use(Creosote)
                .Lathe([new(0.17f, -1), new(0.11f, PoleHeight + 0.4f)], 4, crease: 100)
                .Rod(new(-1.1f, PoleHeight - 0.1f, 0), new(1.1f, PoleHeight - 0.1f, 0), 0.1f)
        ),
        Prop.Build(mesh => mesh.Use(Creosote).Lathe([new(0.19f, -1), new(0.12f, PoleHeight + 0.4f)], 3, crease: 130)),
        Radius: 0.17f
    );

    public static void Dress(Townscape town)
    {
        foreach (var edge in town.Map.RoadEdges.Where(edge => !edge.IsCorner))
        {
            if (edge.Road.Tags.Contains("CarPark"))
                Screen(town, edge.Outer);
            else if (edge.From.Walk == 0)
                LongGrass(town, edge.Outer);
            // This stands apart from the chain above, so one edge can have both grass and
            // hoardings. Tufts claim no ground, so they cannot keep a hoarding from its plot.
            if (edge is { Road.District: "highway", From.IsOffside: false, Kerb.Length: > 150 })
                Hoardings(town, edge.Outer);
        }
        foreach (var road in town.Map.Network.Roads.Where(road => road is { District: "hill", Length: > 150 }))
            Telegraph(town, road.Axis.Offset(road.Section.LeftEdge - 5));
    }

    static void LongGrass(Townscape town, Polyline edge)
    {
        foreach (var pose in edge.Every(4.5f))
        {
            var point = pose.Moved(-town.Dice.Range(2f, 8), 0, town.Dice.Range(-2f, 2)).Position.XZ;
            var lushness = Noise.At(point / 25);
            if (lushness > -0.25f && town.Plots.IsFree(point, 1.6f))
                town.Tuft(
                    lushness > 0.4f ? Lace.Lavender : Lace.Meadow,
                    town.Map.Land.At(point),
                    town.Dice.Range(1f, 2.2f),
                    town.Dice.Range(0.5f, 0.8f)
                );
        }
    }

    /// <summary>A hedge and a row of trees round a car park.</summary>
    static void Screen(Townscape town, Polyline edge)
    {
        const float Length = 11;
        // Plots are centred on these points, hence the half lengths: an edge of 40 gets them at
        // 5.5, 16.5 and 27.5, and its last 7 stay bare.
        for (var along = Length / 2; along < edge.Length - Length / 2; along += Length)
        {
            var pose = edge.At(along);
            var plot = new Plot(new(pose.Position, -pose.Right), Plan(Length, 4, z: 0.8f));
            if (!town.Plots.TryTake(plot))
                continue;
            Gardens.Lay(town, plot, Boundary.Hedge);
            // The inner pick chooses a species and the outer one a tree of it. The distance
            // doubles as the heading, which turns the tree on each next plot 11 degrees further.
            if (town.Dice.Chance(0.6f))
                town.Place(
                    town.Dice.Pick(town.Dice.Pick([Trees.Birches, Trees.Maples])),
                    town.Standing(plot.PointAt(new(0, 4)), along)
                );
        }
    }

    // An edge runs against the traffic beside it, so a hoarding looks along it.
    static void Hoardings(Townscape town, Polyline edge)
    {
        // An edge of 400 gets sites at 70 and 280. Dress sends only edges longer than 150, so at
        // least the first site is tried.
        for (var along = 70f; along < edge.Length - 60; along += 210)
        {
            var pose = edge.At(along);
            var foot = town.Standing(pose.Beside(-13).XZ, pose.Yaw + 200);
            if (town.Plots.TryTake(new(foot, Plan(13, 18, z: -16))))
                town.Raise(foot, Hoarding);
        }
    }

    static void Hoarding(Building hoarding)
    {
        var board = Plan(12.6f, 0.4f);
        hoarding
            .Shell.Use(White)
            .Canopy(board, 4, 10.6f)
            .Use(Steel)
            .Pillar(-3.5f, 0.7f, 0.6f, -2, 9)
            .Pillar(3.5f, 0.7f, 0.6f, -2, 9);
        var poster = FacadeSheet.PosterArea(hoarding.Dice.Range(0, FacadeSheet.Posters));
        // The poster is 12 by 6 on a board of 12.6 by 6.6, which leaves a rim of 0.3 all round.
        LitSign(hoarding.Shell, new(-6, -0.15f), new(6, -0.15f), 4.3f, 10.3f, poster);
        foreach (var x in new[] { -3.5f, 3.5f })
            hoarding.Solid(Plan(0.6f, 0.6f, x, 0.4f), 4);
    }

    static void Telegraph(Townscape town, Polyline line)
    {
        PathPose? last = null;
        foreach (var pose in line.Slice(20, line.Length - 20).Every(30))
        {
            var foot = town.Standing(pose.Position.XZ, pose.Yaw);
            if (!town.Plots.IsFree(foot.Position.XZ, 2))
                continue;
            town.Place(Pole, foot);
            // Neighbours stand about 30 apart and are wired. A skipped pole leaves a gap of about
            // 60, so the line breaks there instead of spanning it.
            if (last is { } before && Vector3.Distance(before.Position, foot.Position) < 45)
                foreach (var arm in new[] { -1, 1 })
                    Wire(town, before.Beside(arm, PoleHeight), foot.Beside(arm, PoleHeight));
            last = foot;
        }
    }

    static void Wire(Townscape town, Vector3 from, Vector3 to)
    {
        var (mesh, depth) = (town.Scenery.At(SceneryKinds.Fittings, from).Use(Steel.Shaded(0.6f)), Vector3.Up * 0.05f);
        // The sag is a parabola that is zero at both poles: 0, 0.6, 0.8, 0.6 and 0 for the five
        // points.
        var points = Enumerable
            .Range(0, 5)
            .Select(i => Vector3.Lerp(from, to, i / 4f) + Vector3.Down * 0.2f * i * (4 - i))
            .ToArray();
        foreach (var (a, b) in points.Zip(points[1..]))
            mesh.Quad(a, a + depth, b + depth, b);
    }
}
