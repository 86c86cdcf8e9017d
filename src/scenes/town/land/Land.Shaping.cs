using Skolvar.Engine.Roads;

namespace Skolvar.Scenes.Town;

public sealed partial class Land
{
    const float BelowRoads = 0.07f;
    const float PinReach = 72;

    internal Land(TownMap map, LandPlan plan)
    {
        var pulls = new Pull[Cells + 1, Cells + 1];
        foreach (var pin in PinsOf(map, plan))
            Spread(pin, pulls);
        for (var x = 0; x <= Cells; x++)
        for (var z = 0; z <= Cells; z++)
        {
            var point = PointOf(x, z);
            var height = pulls[x, z].Apply(NaturalHeight(plan, point));
            foreach (var water in map.Waters)
                height = Hollowed(water, point, height);
            heights[x, z] = height;
        }
        foreach (var point in PavedPoints(map))
            KeepUnder(point);
    }

    static float NaturalHeight(LandPlan plan, Vector2 point)
    {
        var outwards = Math.Max(Math.Abs(point.X), Math.Abs(point.Y)) - plan.Boundary + 30 * Noise.At(point / 170);
        var height =
            Maths.SmoothStep(-40, 130, outwards) * (26 + 12 * Noise.At(point / 110) + 4 * Noise.At(point / 43));
        foreach (var hill in plan.Hills)
            height += hill.HeightAt(point);
        return height + 1.2f + 2 * Noise.At(point / 75) + 0.7f * Noise.At(point / 28);
    }

    static float Hollowed(Water water, Vector2 point, float height)
    {
        var distance = water.DistanceTo(point);
        if (distance >= water.Reach)
            return height;
        var shore = water.HalfWidth + 2.5f * Noise.At(point / 21);
        return Maths.Lerp(height, water.Level - 1.7f, Maths.SmoothStep(water.Reach, 2 * shore - water.Reach, distance));
    }

    static IEnumerable<Pin> PinsOf(TownMap map, LandPlan plan)
    {
        foreach (var road in map.Network.Roads)
        {
            var (left, right) = (road.Section.LeftEdge, road.Section.RightEdge);
            foreach (var (from, to) in road.GroundedStretches)
            foreach (var pose in road.Axis.Slice(from, to).Every(6))
                yield return new(pose.Beside((left + right) / 2), (right - left) / 2, plan.Relief[road.District]);
        }
        foreach (var corner in map.Network.Junctions.SelectMany(junction => junction.Corners))
        foreach (var pose in corner.Kerb.Every(8))
            yield return new(pose.Position, 3, plan.Relief[corner.From.Road.District]);
        foreach (var pose in map.Railway.Every(10))
            yield return new(pose.Beside(0, -0.3f), Railway.HalfWidth + 2, 1);
        foreach (var water in map.Waters)
        foreach (var pose in water.Course.Every(12))
            yield return new(pose.Position, water.Reach, 1);
        foreach (var site in map.Sites)
        {
            var level = map.Network.Nearest(site.Centre.AtHeight(0)).Position.Y;
            yield return new(site.Centre.AtHeight(level), site.Size.Min() / 2, 0);
        }
    }

    static void Spread(Pin pin, Pull[,] pulls)
    {
        var (middle, reach) = ((pin.Point.XZ + new Vector2(Extent)) / Cell, (PinReach + pin.Radius) / Cell);
        for (var x = Math.Max(0, (int)(middle.X - reach)); x <= Math.Min(Cells, middle.X + reach); x++)
        for (var z = Math.Max(0, (int)(middle.Y - reach)); z <= Math.Min(Cells, middle.Y + reach); z++)
            pulls[x, z].Add(pin, Math.Max(0, float.Hypot(x - middle.X, z - middle.Y) * Cell - pin.Radius));
    }

    static IEnumerable<Vector3> PavedPoints(TownMap map) =>
        map
            .Network.Roads.SelectMany(road => road.Axis.Every(2.5f))
            .Concat(
                map.Network.Junctions.SelectMany(junction => junction.Connectors).SelectMany(way => way.Path.Every(3))
            )
            .Concat(map.RoadEdges.SelectMany(side => side.Kerb.Every(2).Concat(side.Outer.Every(2))))
            .Concat(map.Railway.Offset(0, -0.15f).Every(4))
            .Select(pose => pose.Position)
            .Concat(map.Network.Junctions.SelectMany(PointsInside));

    static IEnumerable<Vector3> PointsInside(Junction junction) =>
        from corner in junction.Corners
        from pose in corner.Kerb.Every(6)
        from step in Enumerable.Range(0, 4)
        select Vector3.Lerp(junction.Centre, pose.Position, step / 4f);

    // The grid is too coarse to follow a road on a slope exactly, and must never show through it.
    void KeepUnder(Vector3 point)
    {
        var excess = HeightAt(point.XZ) - (point.Y - BelowRoads);
        if (excess <= 0)
            return;
        var (a, b, c) = TriangleAt(point.XZ);
        var spread = new Vector3(a.Share, b.Share, c.Share).LengthSquared();
        foreach (var (x, z, share) in (ReadOnlySpan<GridCorner>)[a, b, c])
            heights[x, z] -= excess * share / spread;
    }

    /// <summary>A round patch at which the ground's height is given.</summary>
    readonly record struct Pin(Vector3 Point, float Radius, float Relief);

    /// <summary>What the pins around ask of one point of the grid. The nearest count for far the most.</summary>
    struct Pull
    {
        float weight;
        float height;
        float relief;
        float nearness;

        public void Add(Pin pin, float distance)
        {
            if (distance >= PinReach)
                return;
            var share = (PinReach - distance) / (distance + 3);
            share *= share * share;
            weight += share;
            height += share * pin.Point.Y;
            relief += share * pin.Relief;
            nearness = Math.Max(nearness, PinReach - distance);
        }

        public readonly float Apply(float natural)
        {
            if (weight < 1e-9f)
                return natural;
            var distance = PinReach - nearness;
            var freedom = Math.Max(
                Maths.SmoothStep(3, 48, distance) * relief / weight,
                Maths.SmoothStep(48, PinReach, distance)
            );
            return Maths.Lerp(height / weight - BelowRoads, natural, freedom);
        }
    }
}
