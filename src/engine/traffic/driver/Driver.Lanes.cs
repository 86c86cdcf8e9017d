namespace Skolvar.Engine.Roads;

public partial class Driver
{
    /// <summary>The least distance in which it can change lane.</summary>
    protected const float ShortestChange = 9;

    const float ChangeSeconds = 3;
    const float IndicatesFor = 0.8f;
    const float SecondsBetweenWhims = 14;
    const float SwervesFrom = 45;

    LaneChange? change;
    Lane? fancied;
    float indicatedFor;

    /// <summary>The lane beside its own that it would like to be in, if any.</summary>
    /// <param name="lane">Its own.</param>
    /// <param name="isHeldUp">Something stands in its lane, well short of the junction.</param>
    protected virtual Lane? ChooseLane(Lane lane, bool isHeldUp)
    {
        var roomNeeded = ShortestChange + Speed * ChangeSeconds + YieldsFrom + Braking.Distance(Speed);
        if (IsCyclist || lane.Length - Nose < roomNeeded)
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
            return;

        Indicates = fancied == lane.Left ? Turn.Left : Turn.Right;
        var room = Math.Min(ShortestChange + Speed * ChangeSeconds, ahead.QueueAt - GapToObstacle);
        if (indicatedFor > IndicatesFor && room >= ShortestChange)
            TryToChange(lane, fancied, room);
    }

    void TryToChange(Lane from, Lane to, float room)
    {
        var (way, newTail) = (traffic[to], tail * to.Length / from.Length);
        foreach (var user in way.Users)
            if (user.IsInTheWayOf(this) && !KeepsClearOf(user, newTail))
                return;

        var shift = (from.Strip.Middle - to.Strip.Middle) * to.Strip.Flow;
        var distance = Math.Clamp(from.Length - Nose, ShortestChange, room);
        change = new(plan[0], Nose, shift, Travelled, distance);
        plan.Clear();
        plan.Add(way);
        (tail, fancied, isReady) = (newTail, null, false);
        way.Add(new(this, Nose, length, Speed, Sideways, width));
    }

    // Neither it nor whoever it pulls out in front of should have to brake.
    bool KeepsClearOf(in RoadUser user, float newTail)
    {
        var (inFront, behind) = (user.Tail - newTail - length - GapToObstacle, newTail - user.Nose - GapToObstacle);
        return inFront > 0
            ? Speed <= Braking.SpeedToFollow(user.Speed, inFront, lateBy: 0.6f)
            : behind > 0 && user.Speed <= Braking.SpeedToFollow(Speed, behind, lateBy: 1.5f);
    }

    /// <summary>A move into the first planned way from the lane beside it. Until it is over, the driver is in both.</summary>
    /// <param name="From">The old lane.</param>
    /// <param name="Nose">Where the nose was in it at the beginning.</param>
    /// <param name="Shift">How far to the right of the new lane the old one lies.</param>
    /// <param name="Begins">How far the driver had travelled at the beginning.</param>
    /// <param name="Length">How far the nose travels meanwhile.</param>
    readonly record struct LaneChange(LiveWay From, float Nose, float Shift, float Begins, float Length)
    {
        public float ShiftAt(float travelled) => Shift * Maths.SmoothStep(Begins + Length, Begins, travelled);

        public float NoseInOldLane(float travelled) => Nose + travelled - Begins;

        public bool IsStillInOldLane(float travelled) => travelled < Begins + 0.85f * Length;
    }
}
