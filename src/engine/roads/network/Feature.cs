namespace Skolvar.Engine.Roads;

/// <summary>Something on a stretch of a road, such as a bridge or a bus stop.</summary>
/// <param name="Road">The road.</param>
/// <param name="Kind">Any word. Only <see cref="Zebra"/> means something to the network itself.</param>
/// <param name="From">Where it begins along the road's axis.</param>
/// <param name="To">Where it ends.</param>
/// <param name="Side">1 on the right of the axis and -1 on the left, for what stands on one side.</param>
public sealed record Feature(Road Road, string Kind, float From, float To, int Side)
{
    /// <summary>A crossing for walkers between junctions.</summary>
    public const string Zebra = nameof(Zebra);

    public float Middle => (From + To) / 2;
    public float Length => To - From;
    public PathPose Pose => Road.Axis.At(Middle);

    public bool Covers(float distance, float margin = 0) => distance >= From - margin && distance <= To + margin;

    /// <summary>Where a driver in a lane of its road reaches it.</summary>
    public Place StartIn(Lane lane) => lane.Abreast(lane.IsForward ? From : To);

    internal static Feature Place(Road road, FeaturePlan plan)
    {
        var point = new Vector3(plan.At[0], 0, plan.At[1]);
        var middle = road.Axis.DistanceOf(point);
        return new(
            road,
            plan.Kind,
            Math.Max(0, middle - plan.Length / 2),
            Math.Min(road.Length, middle + plan.Length / 2),
            road.Axis.At(middle).OffsetOf(point) < 0 ? -1 : 1
        );
    }
}
