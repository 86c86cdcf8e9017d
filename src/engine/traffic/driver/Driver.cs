namespace Skolvar.Engine.Roads;

/// <summary>
/// Drives its node through the <see cref="Traffic"/> by the rules of the road, turning wherever it pleases. The node's
/// origin is on the ground under the vehicle's middle. While disabled it stands where it is, and others wait behind it.
/// </summary>
public partial class Driver(Traffic traffic, float width, float length) : Component
{
    /// <summary>The ways ahead, beginning with the one that the tail is on.</summary>
    readonly List<LiveWay> plan = new(16);

    /// <summary>How many of the planned ways it has been let into. Nobody crosses or joins those in front of it.</summary>
    int cleared;

    /// <summary>How far along the first planned way the tail is.</summary>
    float tail;

    public float Width => width;
    public float Length => length;

    /// <summary>The share of the speed limit at which it likes to drive.</summary>
    public float Pace { get; init; } = 1;

    /// <summary>In metres a second.</summary>
    public float TopSpeed { get; init; } = float.MaxValue;

    /// <summary>Without this it passes red lights and stop signs as soon as the way is clear, and others let it.</summary>
    public bool FollowsSignals { get; set; } = true;

    /// <summary>Keeps to a cycle lane for as long as it lasts, and then joins the other traffic.</summary>
    public bool IsCyclist { get; init; }

    public float Speed { get; private set; }

    /// <summary>How far it has come since it was put on the road.</summary>
    public float Travelled { get; private set; }

    /// <summary>From -1, an emergency stop, to 1, pulling away.</summary>
    public float Throttle { get; set; }

    public bool IsBraking => Throttle < -0.08f || Speed < Standstill;

    /// <summary>Left or right while it indicates, and otherwise straight.</summary>
    public Turn Indicates { get; private set; } = Turn.Straight;

    /// <summary>How far to the right of its lane's middle it keeps.</summary>
    internal float Sideways { get; private set; }

    internal bool IsInCycleLane => Sideways > 0;

    protected virtual bool WantsToDrive => Enabled;

    /// <summary>How far along the first planned way the nose is.</summary>
    float Nose => tail + length;

    /// <summary>Puts it on the road with its middle at a place or, if it would stick out of the lane, just beyond.</summary>
    public void Enter(Place place, float speed = 0)
    {
        plan.Clear();
        plan.Add(traffic[place.Lane]);
        (cleared, tail, Speed, Travelled) = (1, Math.Max(0, place.Distance - length / 2), speed, 0);
        (waited, waitedForWalkers, greenLost, isReady, hasStoppedAtLine, isStopped) = (0, 0, 0, false, false, false);
        (change, fancied, plea) = (null, null, null);
        Sideways = IsCyclist ? CycleLaneBeside(place.Lane) ?? 0 : 0;
        traffic.Add(this);
        Announce();
        Pose();
    }

    internal void Announce()
    {
        PlanAhead();
        var user = new RoadUser(this, Nose, length, Speed, Sideways, width);
        change?.From.Add(user with { Nose = change.Value.NoseInOldLane(Travelled), Across = change.Value.Sideways });
        if (plea is { } behind && fancied is not null)
            traffic[fancied].Add(user with { Nose = behind, Length = 0, Across = 0 });
        foreach (var way in plan)
        {
            way.Add(user);
            user = user with { Nose = user.Nose - way.Length };
        }
    }

    internal void Drive(float seconds)
    {
        if (!WantsToDrive)
            Speed = 0;
        var ahead = LookAhead();
        Negotiate(ahead, seconds);
        if (!WantsToDrive)
            return;
        HeedTheRoad(ref ahead);
        Indicates = NextTurn();
        var distance = Accelerate(ahead, seconds);
        Advance(distance);
        ConsiderLaneChange(ahead, seconds);
        if (distance > 0)
            Pose();
    }

    /// <summary>Whether it has been let into a way.</summary>
    internal bool Holds(LiveWay way)
    {
        for (var i = 0; i < cleared; i++)
            if (plan[i] == way)
                return true;
        return false;
    }

    /// <summary>
    /// Whether it could still stop short of a way that it has been let into, as it would to give it back, if it kept its
    /// speed for so many seconds first. Once on the way, it cannot.
    /// </summary>
    internal bool CanStopShortOf(LiveWay way, float after)
    {
        for (var i = 0; i < cleared; i++)
            if (plan[i] == way)
                return Braking.CanStop(Speed, DistanceTo(i) - ShortOfLine / 4 - Speed * after);
        return true;
    }

    // The traffic forgets a driver while its node is switched off.
    protected override void OnEnabled()
    {
        if (plan.Count > 0)
            traffic.Add(this);
    }

    void Advance(float distance)
    {
        Travelled += distance;
        tail += distance;
        while (tail > plan[0].Length && cleared > 1)
        {
            tail -= plan[0].Length;
            plan.RemoveAt(0);
            cleared--;
        }
    }

    // With both axles on the line, the body cuts a bend by about as much as its ends swing out.
    void Pose()
    {
        var (back, front) = (PointAt(length * 0.17f), PointAt(length * 0.83f));
        Node.Place((back + front) / 2, Quaternion.LookAlong(front - back));
    }

    Vector3 PointAt(float fromTail)
    {
        var (i, distance) = (0, tail + fromTail);
        while (distance > plan[i].Length && i + 1 < plan.Count)
            distance -= plan[i++].Length;
        var shift = change?.ShiftAt(Travelled + fromTail - length) ?? 0;
        return plan[i].Way.Path.At(distance).Beside(Sideways + shift);
    }
}
