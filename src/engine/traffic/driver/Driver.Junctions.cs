namespace Skolvar.Engine.Roads;

// A driver enters a junction only when it holds its way through, and nobody is given a way that crosses one that is
// held: so there are no collisions. It is given a way only with room to leave by, and whoever has waited too long
// goes next: so there are no deadlocks.
public partial class Driver
{
    const float Patience = 6;
    const float ReactionTime = 0.4f;
    const float PauseAtStopSign = 1;
    const float YieldsFrom = 14;
    const float UnderWay = 2;

    /// <summary>A car that stands with its nose this near a line has stopped at it.</summary>
    const float AtTheLine = 4;

    /// <summary>The seconds to spare when it goes ahead of someone who has the right of way.</summary>
    const float SafetyMargin = 1.5f;

    /// <summary>Nothing but other traffic keeps it out of the junction ahead.</summary>
    bool isReady;
    bool hasRoom;
    float readyFor;
    float waited;
    float waitedForWalkers;
    bool hasStoppedAtLine;

    /// <summary>The seconds of green that it has lost behind others, or a lane of turning cars would pass one a green.</summary>
    float greenLost;

    float Urgency => FollowsSignals ? waited : float.MaxValue;
    bool HasWaitedForGap => waited > 2 * ReactionTime;

    /// <summary>Its way through the signals at the end of its lane, until its nose is over the line.</summary>
    LiveWay? SignalledWay => plan is [_, { Control: Control.Signals } way, ..] && DistanceTo(1) > 0 ? way : null;

    /// <summary>Whether it is near the head of the queue for a way, and has waited too long to be stopped again.</summary>
    internal bool IsOverdueFor(LiveWay way) =>
        FollowsSignals
        && WantsToDrive
        && waited + greenLost > Patience
        && SignalledWay == way
        && DistanceTo(1) < YieldsFrom;

    void Negotiate(in Outlook ahead, float seconds)
    {
        GiveBackWhatCannotBeUsed(ahead);
        if (Speed > UnderWay)
            (waited, waitedForWalkers) = (0, 0);
        var toLine = DistanceTo(cleared);
        isReady = cleared < plan.Count && HasReached(plan[cleared], toLine) && IsOpen(cleared, toLine, ahead);
        if (isReady && Speed < Standstill)
            waited += seconds;
        CountGreenLost(seconds);
        isReady = isReady && !WaitsForWalkers(plan[cleared], seconds);
        readyFor = isReady ? readyFor + seconds : 0;
        if (!isReady)
            return;

        var way = plan[cleared];
        hasRoom = HasRoomBeyond(way);
        if (
            Speed < Standstill
            && (readyFor < ReactionTime || (way.Control == Control.Stop && waited < PauseAtStopSign))
        )
            return;
        if (hasRoom && !MustWait(way, toLine))
        {
            cleared += 2;
            (isReady, hasStoppedAtLine) = (false, false);
        }
        else if (!hasRoom && readyFor > Patience && MayChangeItsMind)
        {
            plan.RemoveRange(cleared, plan.Count - cleared);
            PlanAhead();
            (isReady, readyFor) = (cleared < plan.Count, ReactionTime);
        }
    }

    void CountGreenLost(float seconds)
    {
        if (SignalledWay is not { } way)
            greenLost = 0;
        else if (!isReady && Speed < Standstill && way.SecondsToRed > SignalCycle.Amber)
            greenLost += seconds;
    }

    // The lights may change, or something may get in the way, while there is still time to stop.
    void GiveBackWhatCannotBeUsed(in Outlook ahead)
    {
        for (var i = 1; i < cleared; i++)
            if (plan[i].Connector is not null && DistanceTo(i) is var toLine and > 0)
                if (
                    Braking.CanStop(Speed, toLine - ShortOfLine / 4)
                    && (
                        !IsOpen(i, toLine, ahead)
                        || IsWalkedOn(plan[i])
                        || UnforeseenCrossing(plan[i], toLine) is not null
                    )
                )
                    cleared = i;
    }

    /// <summary>
    /// Where something that the traffic does not drive, such as a player's car, would cross a way that this driver was
    /// let into, having set off across it so that it would be there before the driver could be clear.
    /// </summary>
    /// <param name="start">From the nose to the start of the way.</param>
    /// <returns>How far along the way their paths first meet; null if nothing is crossing.</returns>
    float? UnforeseenCrossing(LiveWay way, float start)
    {
        var first = default(float?);
        foreach (var (other, conflict) in way.Rivals)
        {
            var toClear = start + conflict.To + length;
            if (toClear < 0 || conflict.From >= first)
                continue;
            var secondsToClear = SecondsToGo(toClear);
            foreach (var user in other.Users)
                if (
                    user is { Driver: null, Nose: > 0 }
                    && user.IsUnderWay
                    && user.Tail < conflict.OtherTo
                    && user.SecondsToGo(conflict.OtherFrom - user.Nose) < secondsToClear + SafetyMargin
                )
                    first = conflict.From;
        }
        return first;
    }

    /// <summary>The seconds in which it could go so far, speeding up from its present speed.</summary>
    internal float SecondsToGo(float distance) =>
        (MathF.Sqrt(Speed * Speed + 2 * Acceleration * Math.Max(0, distance)) - Speed) / Acceleration;

    bool HasReached(LiveWay way, float toLine) =>
        (FollowsSignals ? way.Control : Control.Priority) switch
        {
            Control.Stop => hasStoppedAtLine |= toLine < 2 * ShortOfLine && Speed < Standstill,
            Control.Yield => toLine < YieldsFrom,
            _ => toLine < YieldsFrom + Braking.Distance(Speed) + Speed / 2,
        };

    bool IsOpen(int index, float toLine, in Outlook ahead)
    {
        var way = plan[index];
        if (!WantsToDrive || isStopped || ahead.StandingAt < toLine + GapToObstacle + ShortOfLine)
            return false;

        // Whoever has waited at green for a gap takes the one that the amber makes.
        if (FollowsSignals && way.SecondsToRed < (HasWaitedForGap ? SignalCycle.Amber / 2 : SignalCycle.Amber))
            return false;
        foreach (var exit in plan[index - 1].Next)
        foreach (var user in exit.Users)
            if (user.Nose > -toLine && user.IsInTheWayOf(this) && user.Driver?.Holds(exit) == false)
                return false;
        return true;
    }

    // It needs two crossings free at once, which might never happen unless it stopped more walkers from setting out.
    bool WaitsForWalkers(LiveWay way, float seconds)
    {
        var waits = IsWalkedOn(way);
        waitedForWalkers += waits ? seconds : 0;
        if (waitedForWalkers > Patience / 2)
            foreach (var (gate, _, _) in way.Gates)
                gate.IsNeeded = true;
        return waits;
    }

    // At signals it may wait inside the junction for walkers who are crossing the road that it turns into.
    static bool IsWalkedOn(LiveWay way)
    {
        foreach (var (gate, from, _) in way.Gates)
            if ((gate.IsClosed || gate.IsWanted) && (from < way.Length / 2 || way.Control != Control.Signals))
                return true;
        return false;
    }

    // Those already in the lane may stop at any moment, so each is taken to stop where it could at its ease; whoever
    // was let in did not count on the room before them. Without that, one who follows a slow car in finds the queue
    // stopped with its own tail still in the junction, and those who wait for the junction to clear may wait on it in a
    // ring that never clears.
    bool HasRoomBeyond(LiveWay way)
    {
        if (way.MayQueue)
            return true;
        var lane = way.Next[0];
        var queueEnd = lane.Length;
        foreach (var user in lane.Users)
            if (user.Nose > 0 && user.IsInTheWayOf(this))
                queueEnd = Math.Min(queueEnd, user.Tail + (user.IsMoving ? Braking.Distance(user.Speed) : 0));
        var room = queueEnd;
        foreach (var user in lane.Users)
            if (user.Nose <= 0 && user.IsInTheWayOf(this) && user.Driver?.Holds(lane) == true)
                room -= user.Length + GapInQueue;
        return room >= Math.Min(length + GapInQueue, lane.Length);
    }

    bool MustWait(LiveWay way, float toLine) =>
        MustWait(way, toLine, way.Rivals, forCycling: false)
        || MustWait(way, toLine, way.CycleRivals, forCycling: true)
        || OwesATurnAtTheLine(way);

    /// <summary>
    /// Where both stop, whoever stopped first goes first. A player's car that stands at its line is not on the junction,
    /// so it is looked for there, and it has its turn if it stopped before this driver began to wait.
    /// </summary>
    bool OwesATurnAtTheLine(LiveWay way)
    {
        if (!FollowsSignals || way.Control != Control.Stop || Urgency > Patience)
            return false;
        foreach (var (other, _) in way.Rivals)
        {
            if (other.Control != Control.Stop)
                continue;
            var lane = other.Before!;
            foreach (var user in lane.Users)
                if (user is { Driver: null, IsUnderWay: false } && user.Nose > lane.Length - AtTheLine)
                    if (user.Stood > waited)
                        return true;
        }
        return false;
    }

    bool MustWait(LiveWay way, float toLine, (LiveWay, Conflict)[] rivals, bool forCycling)
    {
        foreach (var (other, conflict) in rivals)
        foreach (var user in other.Users)
        {
            var isCycling = IsInCycleLane || user.Driver is { IsInCycleLane: true };
            if (isCycling != forCycling || user.Driver == this || user.Tail > conflict.OtherTo + 1)
                continue;
            var isUnderWay = user.Driver?.Holds(other) ?? (user.Nose > 0 && user.IsUnderWay);
            if (isUnderWay ? !CanFollowIn(way, toLine, other, user) : GivesWayTo(user, other, conflict, way, toLine))
                return true;
        }
        return false;
    }

    /// <summary>Whether someone is bound for the same lane, and far enough ahead to be followed into it.</summary>
    bool CanFollowIn(LiveWay way, float toLine, LiveWay other, in RoadUser user)
    {
        var gap = toLine + way.Length - (other.Length - user.Tail);
        return other.Next[0] == way.Next[0]
            && user.Driver is { IsInCycleLane: false }
            && !IsInCycleLane
            && gap > GapInQueue
            && Speed <= Braking.SpeedToReach(user.Speed, gap - GapInQueue);
    }

    bool GivesWayTo(in RoadUser user, LiveWay other, in Conflict conflict, LiveWay way, float toLine)
    {
        if (user.Driver is { } rival)
        {
            // One who has no room to leave by is waited for only by those who would take that room.
            var isWaiting =
                rival.isReady && rival.plan[rival.cleared] == other && (rival.hasRoom || other.Next[0] == way.Next[0]);
            var takeTurns = way.Control == Control.Stop && other.Control == Control.Stop;
            if (isWaiting && (takeTurns || rival.Urgency > Patience))
                return rival.Urgency > Urgency;
            if (Urgency > Patience)
                return false;
            if (isWaiting)
                return conflict.GivesWay;
        }
        if (!conflict.GivesWay || !user.IsUnderWay || other.Control == Control.Stop || other.SecondsToRed <= 0)
            return false;

        var toClear = toLine + conflict.To + length;
        return user.SecondsToGo(conflict.OtherFrom - user.Nose) < SecondsToGo(toClear) + SafetyMargin;
    }
}
