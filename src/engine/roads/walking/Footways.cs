namespace Skolvar.Engine.Roads;

/// <summary>Where walkers cross a road.</summary>
/// <param name="Road">The road that is crossed.</param>
/// <param name="Arm">The junction's arm, or null between junctions.</param>
/// <param name="Pose">Its middle on the road's axis, facing along the road.</param>
/// <param name="Left">The offset of the kerb on that pose's left.</param>
/// <param name="Right">The offset of the kerb on its right.</param>
public sealed record Crossing(Road Road, Arm? Arm, PathPose Pose, float Left, float Right)
{
    public const float Width = 3;
}

/// <summary>A stretch that can be walked either way, along a pavement or over a crossing.</summary>
public sealed record Footpath(Polyline Path, FootpathEnd From, FootpathEnd To, Crossing? Crossing);

/// <summary>Where footpaths meet.</summary>
public sealed class FootpathEnd(Vector3 position)
{
    public Vector3 Position => position;
    public List<Footpath> Paths { get; } = [];
}

/// <summary>The pavements and crossings of a network, as paths for walkers.</summary>
public sealed class Footways
{
    const float Kerb = CrossSection.KerbHeight;

    // A junction's crossing lies this far inside the stop line.
    const float CrossingInset = 2.6f;

    readonly List<Footpath> paths = [];
    readonly List<Crossing> crossings = [];
    readonly List<FootpathEnd> ends = [];

    internal Footways(RoadNetwork network)
    {
        foreach (var road in network.Roads)
            AddPavements(road);
        foreach (var corner in network.Junctions.SelectMany(junction => junction.Corners))
            AddCorner(corner);
        foreach (var arm in network.Junctions.SelectMany(junction => junction.Arms).Where(arm => arm.HasCrossing))
            AddCrossing(arm.Road, arm, arm.Mouth, arm.Section, -CrossingInset);
    }

    public IReadOnlyList<Footpath> Paths => paths;
    public IReadOnlyList<Crossing> Crossings => crossings;

    void AddPavements(Road road)
    {
        var zebras = road.Features.Where(feature => feature.Kind == Feature.Zebra).Select(zebra => zebra.Middle);
        float[] stops = [0, .. zebras.Order(), road.Length];
        foreach (var walk in road.Section.Strips.Where(strip => strip.Kind == StripKind.Walk))
            for (var i = 1; i < stops.Length; i++)
                Add(road.Axis.Slice(stops[i - 1], stops[i]).Offset(walk.Middle, Kerb));
        foreach (var distance in stops[1..^1])
            AddCrossing(road, null, road.Axis.At(distance), road.Section, 0);
    }

    void AddCorner(Corner corner)
    {
        var (from, to, kerb) = (corner.From.Section, corner.To.Section, corner.Kerb);
        if (from.RightWalk is not { } first || to.LeftWalk is not { } last)
            return;
        Add(new(kerb.Poses.Select((pose, i) => pose.Moved(OffsetAt(kerb.Distances[i] / kerb.Length), Kerb))));

        float OffsetAt(float share) => Maths.Lerp(from.RightKerb - first.Middle, last.Middle - to.LeftKerb, share);
    }

    void AddCrossing(Road road, Arm? arm, PathPose level, CrossSection section, float ahead)
    {
        var crossing = new Crossing(road, arm, level.Moved(0, 0, ahead), section.LeftKerb, section.RightKerb);
        crossings.Add(crossing);
        Vector3[] points =
        [
            level.Beside(section.Strips[0].Middle, Kerb),
            crossing.Pose.Beside(section.LeftKerb - 0.7f, Kerb),
            crossing.Pose.Beside(section.LeftKerb),
            crossing.Pose.Beside(section.RightKerb),
            crossing.Pose.Beside(section.RightKerb + 0.7f, Kerb),
            level.Beside(section.Strips[^1].Middle, Kerb),
        ];
        Add(new(points.Select(point => new PathPose(point, level.Right))), crossing);
    }

    void Add(Polyline line, Crossing? crossing = null)
    {
        var path = new Footpath(line, EndAt(line.Start.Position), EndAt(line.End.Position), crossing);
        paths.Add(path);
        path.From.Paths.Add(path);
        path.To.Paths.Add(path);
    }

    FootpathEnd EndAt(Vector3 position)
    {
        var end = ends.Find(end => Vector3.DistanceSquared(end.Position, position) < 0.1f);
        if (end is null)
            ends.Add(end = new(position));
        return end;
    }
}
