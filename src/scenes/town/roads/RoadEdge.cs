using Skolvar.Engine.Roads;

namespace Skolvar.Scenes.Town;

/// <summary>What lies along one edge of the asphalt.</summary>
/// <param name="Shoulder">The width of the shoulder inside the edge.</param>
/// <param name="Verge">That of the grass behind the kerb.</param>
/// <param name="Walk">That of the pavement behind the grass.</param>
/// <param name="IsOffside">It is on the left of one-way traffic.</param>
public readonly record struct Border(float Shoulder, float Verge, float Walk, bool IsOffside = false)
{
    public float Width => Verge + Walk;

    /// <summary>The border on a cross-section's left.</summary>
    public static Border Of(CrossSection section)
    {
        var outer = section.Strips.TakeWhile(strip => !strip.IsLane).ToList();
        var isOffside = section.Strips.First(strip => strip.IsLane).Flow > 0;
        return new(WidthOf(StripKind.Shoulder), WidthOf(StripKind.Verge), WidthOf(StripKind.Walk), isOffside);

        float WidthOf(StripKind kind) => outer.Where(strip => strip.Kind == kind).Sum(strip => strip.Width);
    }
}

/// <summary>An edge of the asphalt, running so that the road is on its right. Its border may change along it.</summary>
/// <param name="Road">The road; for a junction's corner, the one that it starts from.</param>
/// <param name="Kerb">The edge itself, at the height of the asphalt.</param>
/// <param name="From">The border at its start.</param>
/// <param name="To">The border at its end.</param>
public sealed record RoadEdge(Road Road, Polyline Kerb, Border From, Border To)
{
    public bool IsCorner { get; init; }

    /// <summary>Along the back of the pavement, at the height of the asphalt.</summary>
    public Polyline Outer => Beside(border => -border.Width);

    public static RoadEdge Of(Corner corner) =>
        new(corner.From.Road, corner.Kerb, Border.Of(corner.From.Section.Mirrored), Border.Of(corner.To.Section))
        {
            IsCorner = true,
        };

    /// <summary>The two sides of a stretch of a road's axis.</summary>
    public static RoadEdge[] Of(Road road, Polyline stretch)
    {
        return [LeftOf(stretch, road.Section), LeftOf(stretch.Reversed(), road.Section.Mirrored)];

        RoadEdge LeftOf(Polyline axis, CrossSection section) =>
            new(road, axis.Offset(section.LeftKerb), Border.Of(section), Border.Of(section));
    }

    /// <summary>A measure of the border at one of the kerb's poses.</summary>
    public float At(int pose, Func<Border, float> measure) =>
        Maths.Lerp(measure(From), measure(To), Maths.SmoothStep(0, Kerb.Length, Kerb.Distances[pose]));

    /// <summary>The line that keeps a measure of the border to the right of the kerb.</summary>
    public Polyline Beside(Func<Border, float> offset) =>
        new(Kerb.Poses.Select((pose, i) => pose.Moved(At(i, offset))));

    /// <summary>All but those on bridges.</summary>
    internal static IEnumerable<RoadEdge> AllOf(RoadNetwork network) =>
        network
            .Roads.SelectMany(road =>
                road.GroundedStretches.SelectMany(part => Of(road, road.Axis.Slice(part.From, part.To)))
            )
            .Concat(network.Junctions.SelectMany(junction => junction.Corners).Select(Of));
}
