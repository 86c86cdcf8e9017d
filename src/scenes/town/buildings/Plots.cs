using Skolvar.Engine.Roads;

namespace Skolvar.Scenes.Town;

/// <summary>A rectangle of ground.</summary>
/// <param name="Front">The origin of its plan, looking away from the road.</param>
readonly record struct Plot(PathPose Front, Rect Plan)
{
    /// <summary>How much the pavement before it rises with each metre to the right.</summary>
    public float Slope { get; init; }

    public Vector2 Centre => PointAt(Plan.Centre);

    public Vector2 PointAt(Vector2 local) => Front.Moved(local.X, 0, local.Y).Position.XZ;

    public bool Contains(Vector2 point, float margin)
    {
        var offset = point.AtHeight(0) - Front.Position.Flat;
        return Plan.Grown(margin).Contains(new(Vector3.Dot(offset, Front.Right), Vector3.Dot(offset, Front.Forward)));
    }

    /// <summary>Points round its edge, a few metres apart.</summary>
    public IEnumerable<Vector2> Outline()
    {
        foreach (var (from, to) in Building.SidesOf(Plan))
        {
            var steps = MathF.Ceiling(Vector2.Distance(from, to) / 4);
            for (var step = 0; step < steps; step++)
                yield return PointAt(Vector2.Lerp(from, to, step / steps));
        }
    }
}

/// <summary>Keeps track of the ground that has been built on.</summary>
sealed class Plots(TownMap map)
{
    const float Square = 32;
    const float SteepestRise = 1.8f;

    // The most that anything asks to be kept clear of a plot.
    const float WidestMargin = 6;

    readonly Dictionary<(int, int), List<Plot>> squares = [];

    public bool IsFree(Vector2 point, float radius) =>
        !IsTaken(point, radius) && map.IsFree(point, Math.Max(radius, 0.2f));

    /// <summary>Takes a plot if all of it is free and fairly level.</summary>
    public bool TryTake(Plot plot)
    {
        // Neighbours may share a wall.
        var fits = plot.Outline()
            .Append(plot.Centre)
            .All(point =>
                IsFree(point, -0.3f) && Math.Abs(map.Land.HeightAt(point) - plot.Front.Position.Y) < SteepestRise
            );
        if (fits)
            Take(plot);
        return fits;
    }

    public void Take(Plot plot)
    {
        var reach = new Vector2(plot.Plan.Size.Length() / 2 + WidestMargin);
        var (first, last) = (SquareOf(plot.Centre - reach), SquareOf(plot.Centre + reach));
        for (var x = first.X; x <= last.X; x++)
        for (var z = first.Z; z <= last.Z; z++)
            if (!squares.TryAdd((x, z), [plot]))
                squares[(x, z)].Add(plot);
    }

    static (int X, int Z) SquareOf(Vector2 point) =>
        ((int)MathF.Floor(point.X / Square), (int)MathF.Floor(point.Y / Square));

    bool IsTaken(Vector2 point, float margin) =>
        squares.TryGetValue(SquareOf(point), out var plots) && plots.Exists(plot => plot.Contains(point, margin));
}
