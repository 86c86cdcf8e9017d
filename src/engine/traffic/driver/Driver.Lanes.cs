namespace Skolvar.Engine.Roads;

public partial class Driver
{
    /// <summary>The least distance in which it can change lane.</summary>
    protected const float ShortestChange = 9;

    const float ChangeSeconds = 3;
    const float IndicatesFor = 0.8f;
    const float SecondsBetweenWhims = 14;
    const float SwervesFrom = 45;
    const float LeastGap = 1;

    LaneChange? change;
    Lane? fancied;
    float indicatedFor;

    /// <summary>Where those in the fancied lane are to hang back to, while it cannot go on without being let in.</summary>
    float? plea;

    /// <summary>The lane beside its own that it would like to be in, if any; or its own, to leave the cycle lane.</summary>
    /// <param name="lane">Its own.</param>
    /// <param name="isHeldUp">Something stands in its lane, well short of the junction.</param>
    protected virtual Lane? ChooseLane(Lane lane, bool isHeldUp)
    {
        if (IsCyclist)
            return IsInCycleLane && plan.Count == 1 && lane.Length - Nose < SwervesFrom ? lane : null;
        var roomNeeded = ShortestChange + Speed * ChangeSeconds + YieldsFrom + Braking.Distance(Speed);
        if (lane.Length - Nose < roomNeeded)
            return null;
        if (fancied is not null && fancied.Siblings == lane.Siblings && fancied != lane)
            return fancied;
        if (!isHeldUp && !traffic.Dice.Chance(Time.Delta / SecondsBetweenWhims))
            return null;
        return lane.Right ?? lane.Left;
    }

    void ConsiderLaneChange(in Outlook ahead, float seconds)
    {
        if (change is { } current)
        {
            Indicates = current.Shift > 0 ? Turn.Left : Turn.Right;
            change = Travelled - length < current.Begins + current.Length ? current : null;
            return;
        }
        var lane = cleared == 1 ? plan[0].Way as Lane : null;
        var isHeldUp = ahead.StandingAt < Math.Min(SwervesFrom, plan[0].Length - Nose - SwervesFrom);
        fancied = lane is null ? null : ChooseLane(lane, isHeldUp);
        indicatedFor = fancied is null ? 0 : indicatedFor + seconds;
        if (lane is null || fancied is null)
        {
            plea = null;
            return;
        }

        Indicates = fancied == lane.Right ? Turn.Right : Turn.Left;
        var room = Math.Min(ShortestChange + Speed * ChangeSeconds, ahead.QueueAt - GapToObstacle);
        if (indicatedFor > IndicatesFor && room >= ShortestChange)
            TryToChange(lane, fancied, room);
    }

    void TryToChange(Lane from, Lane to, float room)
    {
        var (way, newTail) = (traffic[to], to.Path.DistanceOf(from.Path.At(tail).Position));
        if (plan.Count == 1 && Speed < Standstill && CanHangBack(way, newTail - LeastGap))
            plea = newTail - LeastGap;
        foreach (var user in way.Users)
            if (user.IsInTheWayOf(this, sideways: 0) && !KeepsClearOf(user, newTail))
                return;

        var shift = Sideways + (from.Strip.Middle - to.Strip.Middle) * to.Strip.Flow;
        var distance = Math.Clamp(from.Length - Nose, ShortestChange, room);
        change = new(plan[0], Nose, Sideways, shift, Travelled, distance);
        plan.Clear();
        plan.Add(way);
        (tail, Sideways, fancied, plea, isReady) = (newTail, 0, null, null, false);
        way.Add(new(this, Nose, length, Speed, Sideways, width));
    }

    static bool CanHangBack(LiveWay way, float behind)
    {
        foreach (var user in way.Users)
            if (user.Nose < behind && user.Speed > Braking.SpeedToFollow(0, behind - user.Nose, lateBy: 1))
                return false;
        return true;
    }

    // Neither it nor whoever it pulls out in front of should have to brake.
    bool KeepsClearOf(in RoadUser user, float newTail)
    {
        var (inFront, behind) = (user.Tail - newTail - length - LeastGap, newTail - user.Nose - LeastGap);
        return inFront > 0
            ? Speed <= Braking.SpeedToFollow(user.Speed, inFront, lateBy: 1)
            : behind > 0 && user.Speed <= Braking.SpeedToFollow(Speed, behind, lateBy: 1.5f);
    }

    /// <summary>A move into the first planned way from the lane beside it. Until it is over, the driver is in both.</summary>
    /// <param name="From">The old lane.</param>
    /// <param name="Nose">Where the nose was in it at the beginning.</param>
    /// <param name="Sideways">How far to the right of its middle the driver kept.</param>
    /// <param name="Shift">How far to the right of the new lane the old one lies.</param>
    /// <param name="Begins">How far the driver had travelled at the beginning.</param>
    /// <param name="Length">How far the nose travels meanwhile.</param>
    readonly record struct LaneChange(LiveWay From, float Nose, float Sideways, float Shift, float Begins, float Length)
    {
        public float ShiftAt(float travelled) => Shift * Maths.SmoothStep(Begins + Length, Begins, travelled);

        public float NoseInOldLane(float travelled) => Nose + travelled - Begins;

        public bool IsStillInOldLane(float travelled) => travelled < Begins + 0.85f * Length;
    }
}
