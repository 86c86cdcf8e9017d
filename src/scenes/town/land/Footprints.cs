using Skolvar.Engine.Roads;

namespace Skolvar.Scenes.Town;

/// <summary>The ground that roads, water and the railway take up, as thick lines sorted into squares.</summary>
sealed class Footprints
{
    public const float Reach = 32;
    const float Square = 32;

    readonly Dictionary<(int, int), List<(Vector2 From, Vector2 To, float Radius)>> squares = [];

    public Footprints(TownMap map)
    {
        foreach (var road in map.Network.Roads)
        {
            var (left, right) = (road.Section.LeftEdge, road.Section.RightEdge);
            Add(road.Axis.Offset((left + right) / 2), (right - left) / 2);
        }
        foreach (var junction in map.Network.Junctions)
        {
            foreach (var connector in junction.Connectors)
                Add(connector.Path, 3);
            foreach (var side in junction.Corners.Select(RoadEdge.Of))
                Add(side.Kerb, Math.Max(side.From.Width, side.To.Width));
            if (junction.Arms is [var only])
                Add(junction.Centre.XZ, only.Mouth.Position.XZ, 9);
        }
        foreach (var water in map.Waters)
            Add(water.Course, water.Reach);
        Add(map.Railway, Railway.HalfWidth + 2);
    }

    public float Clearance(Vector2 point)
    {
        var least = Reach;
        if (squares.TryGetValue(SquareOf(point), out var lines))
            foreach (var (from, to, radius) in lines)
            {
                var share = Maths.Clamp01(Vector2.Dot(point - from, to - from) / (to - from).LengthSquared());
                least = Math.Min(least, Vector2.Distance(point, Vector2.Lerp(from, to, share)) - radius);
            }
        return least;
    }

    static (int X, int Z) SquareOf(Vector2 point) =>
        ((int)MathF.Floor(point.X / Square), (int)MathF.Floor(point.Y / Square));

    void Add(Polyline line, float radius)
    {
        for (var i = 1; i < line.Poses.Count; i++)
            Add(line.Poses[i - 1].Position.XZ, line.Poses[i].Position.XZ, radius);
    }

    void Add(Vector2 from, Vector2 to, float radius)
    {
        var margin = new Vector2(radius + Reach);
        var (first, last) = (SquareOf(Vector2.Min(from, to) - margin), SquareOf(Vector2.Max(from, to) + margin));
        for (var x = first.X; x <= last.X; x++)
        for (var z = first.Z; z <= last.Z; z++)
        {
            if (!squares.TryGetValue((x, z), out var lines))
                squares[(x, z)] = lines = [];
            lines.Add((from, to, radius));
        }
    }
}
