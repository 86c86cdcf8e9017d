/*
 * Puts into words why a driver stands still, by testing one cause after another and returning the
 * first that holds, so the order of the tests decides the answer. Whatever blocks the ways it has
 * already been let into comes first, then what keeps it out of the next one. It reads the plan
 * that Enter and PlanAhead fill, and relies on at least one way being planned and cleared.
 */
namespace Skolvar.Engine.Roads;

public partial class Driver
{
    /// <summary>
    /// What keeps it standing, in a few words, as it sees it now: for whoever watches the traffic for drivers that never
    /// move on. Another driver is named by its node's name and place, anything else that is in the way is "an obstacle".
    /// </summary>
    internal string WaitsFor()
    {
        if (!WantsToDrive)
            return "nothing: it does not want to drive";
        if (isStopped)
            return "nothing: it was told to stop";
        var ahead = NearestAhead();
        // With every planned way cleared there is no line to wait at, so anything near ahead
        // counts as nearer.
        var toLine = cleared < plan.Count ? DistanceTo(cleared) : float.MaxValue;
        if (ahead is var (who, gap) && gap < toLine)
            return Invariant($"{who}, {gap:0.0} m ahead");
        // Where each way begins, measured from the nose. With the nose at 7, a gate 10 m along the
        // first way is 3 m ahead; one already reached is passed over.
        var start = -Nose;
        for (var i = 0; i < cleared; start += plan[i++].Length)
            foreach (var (gate, from, _) in plan[i].Gates)
                if (gate.IsClosed && start + from > 0)
                    return Invariant($"walkers in {plan[i].Way}, {start + from:0.0} m ahead");
        // This must come before plan[cleared] is read, which would be out of range.
        if (cleared >= plan.Count)
            return Invariant($"a way on from {plan[^1].Way}, {DistanceTo(plan.Count):0.0} m ahead");

        var way = plan[cleared];
        var at = Invariant($"at {way.Way}, {toLine:0.0} m ahead");
        if (toLine > YieldsFrom)
            return $"nothing, {at}";
        if (FollowsSignals && way.SecondsToRed < SignalCycle.Amber)
            return $"the signal {at}";
        // The exits begin at the line, where this nose is at -toLine. With 6 m to go, a user whose
        // nose is at -4 is 2 m in front.
        foreach (var exit in plan[cleared - 1].Next)
        foreach (var user in exit.Users)
            if (user.Nose > -toLine && user.IsInTheWayOf(this) && user.Driver?.Holds(exit) == false)
                return $"{Name(user)} who stands in {exit.Way}, {at}";
        if (IsWalkedOn(way))
            return $"walkers {at}";
        if (!HasRoomBeyond(way))
            return $"room in {way.Next[0].Way}, {at}";
        // A rival matters until its tail is over a metre past the conflict.
        foreach (var (other, conflict) in way.Rivals)
        foreach (var user in other.Users)
            if (user.Driver != this && user.Tail <= conflict.OtherTo + 1 && StaysAheadOf(way, toLine, other, user))
                return $"{Name(user)} in {other.Way}, {at}";
        if (OwesATurnAtTheLine(way))
            return $"the player's turn, {at}";
        return $"its turn, {at}";
    }

    (string Who, float Gap)? NearestAhead()
    {
        var nearest = default((string, float)?);
        var nose = Nose;
        // The nose is restated in each way's own measure: 12 m along a 20 m way is -8 on the next,
        // so a tail at 1 there is 9 m ahead. Users who have yet to reach a way count only if both
        // drivers have been let into it.
        for (var i = 0; i < plan.Count && i <= cleared; nose -= plan[i++].Length)
            foreach (var user in plan[i].Users)
                if (
                    user.Nose > nose
                    && user.IsInTheWayOf(this)
                    && user.Tail - nose < (nearest?.Item2 ?? float.MaxValue)
                )
                    if (user.Nose > 0 || (i < cleared && user.Driver?.Holds(plan[i]) == true))
                        nearest = (Name(user), user.Tail - nose);
        return nearest is (_, < GapToObstacle + 2) ? nearest : null;
    }

    bool StaysAheadOf(LiveWay way, float toLine, LiveWay other, in RoadUser user)
    {
        // Without a driver to ask, it must be on the way and moving along it.
        var isUnderWay = user.Driver?.Holds(other) ?? (user.Nose > 0 && user.IsUnderWay);
        return isUnderWay
            ? !CanFollowIn(way, toLine, other, user)
            : GivesWayTo(user, other, way.Rivals.First(rival => rival.Way == other).Conflict, way, toLine);
    }

    /// <summary>A driver by its node's name and its place among its siblings, since many share a name.</summary>
    internal string Called => $"{Node.Name} {Node.SiblingIndex}";

    static string Name(in RoadUser user) => user.Driver?.Called ?? "an obstacle";

    static string Invariant(FormattableString text) => FormattableString.Invariant(text);
}
