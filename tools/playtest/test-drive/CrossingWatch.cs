using Skolvar.Engine.Roads;
using Skolvar.Scenes.CarModels;

namespace Skolvar.Playtest;

/// <summary>
/// Where a route goes over the town's crossings, and who is on them. Someone who has stepped onto a crossing goes
/// first: a learner stops short of it until they are off it, but once over its edge drives on rather than stop on it.
/// Nor does a learner wait inside a junction, in the way of those whom the lights let through next: where a crossing
/// lies on the way out of one, or so soon after it that the car would wait there with its tail inside, the learner
/// waits at the junction's line while anyone is on that crossing or at its kerb to cross. Once in, it drives through,
/// and stops only for someone who would be in its way before it had passed.
/// </summary>
sealed class CrossingWatch
{
    const float Step = 0.5f;
    const float Reach = 40;

    // Where the nose comes to rest, short of the crossing's edge or of the line.
    const float ShortOfIt = 1.5f;

    // How briskly a learner pulls away, in metres a second each second, and the time and the room that it leaves to
    // someone who is crossing ahead of it.
    const float PullingAway = 1.5f;
    const float Spare = 1.5f;
    const float ElbowRoom = 1;

    // A few seconds' walk from a crossing's end, someone on the pavement may yet turn to cross.
    const float NearTheKerb = 6;

    readonly List<Passage> passages = [];
    readonly List<Pass> ahead = [];
    readonly float nose;
    readonly float length;
    readonly float width;
    List<Walker> walkers = [];

    /// <param name="route">Along whose path distances are measured.</param>
    /// <param name="crossings">All of the town's.</param>
    /// <param name="car">The learner's car.</param>
    public CrossingWatch(Route route, IEnumerable<Crossing> crossings, CarDesign car)
    {
        (length, width, nose) = (car.Length, car.Width, car.Length / 2);
        for (var leg = 0; leg + 1 < route.Legs.Count; leg++)
            passages.Add(new(RoadReading.LineOf(route, leg), route.LegStarts[leg + 1]));

        var path = route.Path;
        foreach (var crossing in crossings)
        {
            // Each time that the path goes over it, from where to where; a route may come back over the same one.
            var from = float.NaN;
            foreach (var distance in path.Steps(Step))
            {
                var isOn = IsOn(crossing, path.At(distance).Position);
                if (isOn && float.IsNaN(from))
                    from = distance;
                else if (!isOn && !float.IsNaN(from))
                {
                    Add(crossing, from, distance);
                    from = float.NaN;
                }
            }
            if (!float.IsNaN(from))
                Add(crossing, from, path.Length);
        }
        ahead.Sort((a, b) => a.At.CompareTo(b.At));

        void Add(Crossing crossing, float at, float until)
        {
            var across = crossing.Pose.OffsetOf(path.At((at + until) / 2).Position);
            var passage = passages.Find(passage => at > passage.Line - 1 && at < passage.Exit + length + ShortOfIt + 1);
            ahead.Add(new(at, until, crossing, across, passage));
            passage?.Crossings.Add(crossing);
        }
    }

    /// <summary>How fast the car may go on from here, the middle of the car, going as fast as it is now.</summary>
    /// <param name="speed">In the speedometer's units, as is the answer.</param>
    /// <param name="isCareful">
    /// Whether it waits at lines for those on a crossing beyond, and short of a crossing for anyone on it; a careless
    /// learner stops only for someone who would be in its way.
    /// </param>
    public float SpeedAt(float along, float speed, bool isCareful = true)
    {
        walkers = Stage.FindAll<Walker>();
        walkers.RemoveAll(walker => !walker.Node.IsLive);
        var wanted = float.MaxValue;
        foreach (var passage in isCareful ? passages : [])
        {
            var toLine = passage.Line - along - nose;
            if (toLine is >= 0 and <= Reach && passage.Crossings.Exists(IsBusy))
                wanted = Math.Min(wanted, ToStopWithin(toLine));
        }
        foreach (var pass in ahead)
        {
            var gap = pass.At - along - nose;
            if (gap < 0 || gap > Reach)
                continue;
            var isInside = !isCareful || (pass.Passage is { } passage && along + nose > passage.Line);
            if (
                walkers.Exists(walker =>
                    ReferenceEquals(walker.Crossing, pass.Crossing)
                    && (!isInside || IsInTheWay(walker, pass, along, speed))
                )
            )
                wanted = Math.Min(wanted, ToStopWithin(gap));
        }
        return wanted;
    }

    /// <summary>
    /// Whether nobody is on, or at the kerb of, a crossing that the route goes over between two distances along it, nor,
    /// unless asked to let them be, on the pavement so near either end of it that they could be out on it before a car
    /// that set off now was past.
    /// </summary>
    public bool IsClearBetween(float from, float to, bool isNearbyLeft = false)
    {
        walkers = Stage.FindAll<Walker>();
        walkers.RemoveAll(walker => !walker.Node.IsLive);
        return !ahead.Exists(pass =>
            pass.Until > from && pass.At < to && (IsBusy(pass.Crossing) || (!isNearbyLeft && IsNear(pass.Crossing)))
        );
    }

    static float ToStopWithin(float gap) => Math.Max(0, (gap - ShortOfIt) * 1.2f);

    /// <summary>Someone is on it, or at its kerb and free to step out.</summary>
    bool IsBusy(Crossing crossing) =>
        walkers.Exists(walker =>
            ReferenceEquals(walker.Crossing, crossing) || ReferenceEquals(walker.AboutToCross, crossing)
        );

    /// <summary>Someone on the pavement who walks towards one of its ends and is nearly there.</summary>
    bool IsNear(Crossing crossing) =>
        walkers.Exists(walker =>
            ((float[])[crossing.Left, crossing.Right]).Any(end =>
                (crossing.Pose.Beside(end, 0) - walker.Node.Position).Flat is var way
                && way.Length() < NearTheKerb
                && Vector3.Dot(way, walker.Node.Forward) > 0
            )
        );

    /// <summary>
    /// Whether someone on the crossing is in the car's lane, or would be there before the car could be over the
    /// crossing and past them, pulling away as it does.
    /// </summary>
    bool IsInTheWay(Walker walker, Pass pass, float along, float speed)
    {
        var pose = pass.Crossing.Pose;
        var offset = pose.OffsetOf(walker.Node.Position);
        var half = width / 2 + ElbowRoom;
        if (Math.Abs(offset - pass.Across) < half)
            return true;
        var toLane =
            Vector3.Dot(walker.Node.Forward, pose.Right) > 0
                ? pass.Across - half - offset
                : offset - pass.Across - half;
        if (toLane < 0)
            return false;
        var pace = Math.Max(0, speed / VehicleControl.SpeedUnit);
        var toClear = Math.Max(0, pass.Until + length / 2 - along);
        var secondsToClear = (MathF.Sqrt(pace * pace + 2 * PullingAway * toClear) - pace) / PullingAway;
        return toLane / walker.Pace < secondsToClear + Spare;
    }

    static bool IsOn(Crossing crossing, Vector3 point)
    {
        var pose = crossing.Pose;
        var offset = pose.OffsetOf(point);
        return Math.Abs(Vector3.Dot(point - pose.Position, pose.Forward)) < Crossing.Width / 2
            && offset > Math.Min(crossing.Left, crossing.Right)
            && offset < Math.Max(crossing.Left, crossing.Right);
    }

    /// <summary>A way through a junction: from its line to where the route leaves it.</summary>
    sealed record Passage(float Line, float Exit)
    {
        /// <summary>Those that the route crosses from the line until a car's length beyond the way out.</summary>
        public List<Crossing> Crossings { get; } = [];
    }

    /// <param name="Across">How far to the right of the crossing's pose the route goes over it.</param>
    /// <param name="Passage">The way through a junction that it belongs to, if any.</param>
    readonly record struct Pass(float At, float Until, Crossing Crossing, float Across, Passage? Passage);
}
