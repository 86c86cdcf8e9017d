namespace Skolvar.Engine.Roads;

public partial class Driver
{
    internal const float Standstill = 0.2f;
    internal const float GapInQueue = 2.2f;
    internal const float GapToObstacle = 3;

    const float ShortOfLine = 1;

    bool isStopped;

    /// <summary>In metres a second, each second. Long vehicles are heavy.</summary>
    float Acceleration => IsCyclist || length > 7 ? 1.4f : 2.2f;

    /// <summary>Brings it to a gentle stop, for as long as it stays on the road.</summary>
    public void StopMoving() => isStopped = true;

    /// <summary>Looks for whoever is in front, and for those who have been let into the same way before it.</summary>
    Outlook LookAhead()
    {
        var ahead = new Outlook(Speed);
        if (change is { } old && old.IsStillInOldLane(Travelled))
            Watch(ref ahead, old.From, old.NoseInOldLane(Travelled));

        var nose = Nose;
        for (var i = 0; i < plan.Count && i <= cleared; nose -= plan[i++].Length)
        {
            Watch(ref ahead, plan[i], nose, isMerging: i < cleared);
            foreach (var (branch, until) in plan[i].Branches)
                WatchBranch(ref ahead, branch, nose, until);
        }
        return ahead;
    }

    void Watch(ref Outlook ahead, LiveWay way, float nose, bool isMerging = false)
    {
        foreach (var user in way.Users)
        {
            // An obstacle counts all along the bonnet, since it may have come from the side.
            var isAhead = user.Nose > (user.Driver is null ? nose - 1 : nose);
            if (isAhead && user.IsInTheWayOf(this) && (user.Nose > 0 || (isMerging && user.Driver?.Holds(way) == true)))
                ahead.Follow(user, user.Tail - nose);
        }
    }

    // Only drivers count here: an obstacle beside a branch, such as a walker at the corner, is not beside its own way.
    void WatchBranch(ref Outlook ahead, LiveWay branch, float nose, float until)
    {
        foreach (var user in branch.Users)
            if (
                user.Driver is not null
                && user.Nose > Math.Max(nose, 0)
                && user.Tail < until
                && user.IsInTheWayOf(this)
            )
                ahead.Follow(user, user.Tail - nose);
    }

    /// <summary>Slows for limits, bends and gates, and for the end of what it has been let into.</summary>
    void HeedTheRoad(ref Outlook ahead)
    {
        ahead.Allow(isStopped ? 0 : TopSpeed);
        var start = -Nose;
        for (var i = 0; i < plan.Count; start += plan[i++].Length)
        {
            var way = plan[i];
            if (start + way.Length > -length / 2)
                ahead.Allow(Braking.SpeedToReach(Pace * way.SpeedAt(-start - length / 2), start));
            if (i == cleared)
            {
                ahead.StopWithin(start - ShortOfLine);
                return;
            }
            // Once the line is behind it, it can only stop short of someone who sets off across its way.
            if (way.Connector is not null && UnforeseenCrossing(way, start) is { } crossing)
                if (Braking.CanStop(Speed, start + crossing - ShortOfLine, (Braking.Firm + Braking.Emergency) / 2))
                    ahead.StopWithin(start + crossing - ShortOfLine);
            foreach (var (gate, from, to) in way.Gates)
                if (StopsFor(gate, start + from, to - from, ahead.QueueAt, isInJunction: way.Connector is not null))
                    ahead.StopWithin(start + from - ShortOfLine);
        }
        if (plan[^1].Way is Lane last)
            ahead.StopWithin(start - last.Length + StopIn(last));
    }

    bool StopsFor(Gate gate, float gap, float breadth, float queueAt, bool isInJunction)
    {
        if (gate.IsClosed)
            return Braking.CanStop(Speed, gap, (Braking.Firm + Braking.Emergency) / 2);
        var wouldBlockIt = queueAt < gap + breadth + length + GapInQueue;
        return !isInJunction && (gate.IsWanted || wouldBlockIt) && Braking.CanStop(Speed, gap);
    }

    /// <returns>How far it goes in that time.</returns>
    float Accelerate(in Outlook ahead, float seconds)
    {
        var before = Speed;
        var rate = ahead.SafeSpeed > Speed ? Acceleration : Math.Min(ahead.BrakingNeeded, Braking.Emergency);
        var wanted = ahead.SafeSpeed < Standstill / 2 ? 0 : ahead.SafeSpeed;
        Speed = Math.Min(Maths.MoveTowards(Speed, wanted, rate * seconds), ahead.Room / seconds);

        // A foot does not dance between the pedals, and nor should the brake lamps.
        var effort = (Speed - before) / seconds / (Speed > before ? Acceleration : Braking.Emergency);
        Throttle = Maths.Lerp(Throttle, Math.Max(effort, -1), 6 * seconds);
        return Speed * seconds;
    }
}
