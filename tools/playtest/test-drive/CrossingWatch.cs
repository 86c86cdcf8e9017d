using Skolvar.Engine.Roads;

namespace Skolvar.Playtest;

/// <summary>
/// Where a route goes over the town's crossings, and who is on them. Someone who has stepped onto a crossing goes
/// first: a learner stops short of it until they are off it, but once over its edge drives on rather than stop on it.
/// </summary>
sealed class CrossingWatch
{
    const float Step = 0.5f;
    const float Reach = 40;

    // Where the nose comes to rest, short of the crossing's edge.
    const float ShortOfIt = 1.5f;

    readonly List<(float At, Crossing Crossing)> ahead = [];
    readonly float nose;

    /// <param name="path">The route's path, along which distances are measured.</param>
    /// <param name="crossings">All of the town's.</param>
    /// <param name="nose">From the car's middle to its front.</param>
    public CrossingWatch(Polyline path, IEnumerable<Crossing> crossings, float nose)
    {
        this.nose = nose;
        foreach (var crossing in crossings)
        {
            // Each time that the path enters it, where it does; a route may come back over the same one.
            var wasOn = false;
            foreach (var distance in path.Steps(Step))
            {
                var isOn = IsOn(crossing, path.At(distance).Position);
                if (isOn && !wasOn)
                    ahead.Add((distance, crossing));
                wasOn = isOn;
            }
        }
        ahead.Sort((a, b) => a.At.CompareTo(b.At));
    }

    /// <summary>How fast, in the speedometer's units, the car may go on from here, the middle of the car.</summary>
    public float SpeedAt(float along)
    {
        var wanted = float.MaxValue;
        List<Walker>? walkers = null;
        foreach (var (at, crossing) in ahead)
        {
            var gap = at - along - nose;
            if (gap < 0 || gap > Reach)
                continue;
            walkers ??= Stage.FindAll<Walker>();
            if (walkers.Exists(walker => walker.Node.IsLive && ReferenceEquals(walker.Crossing, crossing)))
                wanted = Math.Min(wanted, Math.Max(0, (gap - ShortOfIt) * 1.2f));
        }
        return wanted;
    }

    static bool IsOn(Crossing crossing, Vector3 point)
    {
        var pose = crossing.Pose;
        var offset = pose.OffsetOf(point);
        return Math.Abs(Vector3.Dot(point - pose.Position, pose.Forward)) < Crossing.Width / 2
            && offset > Math.Min(crossing.Left, crossing.Right)
            && offset < Math.Max(crossing.Left, crossing.Right);
    }
}
