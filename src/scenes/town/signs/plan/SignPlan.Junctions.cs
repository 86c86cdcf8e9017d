/*
 * Chooses and places the signs that a junction calls for, one side of a road at a time. Each
 * placing method looks at the arm that the lane runs up to, picks faces from its control, tags and
 * possible turns, and hands them to the Roadside. What they share is that side's list of reserved
 * places: Put and Reserve add to it regardless, while Fit keeps clear of what is already there.
 * SignControl therefore has to run before the methods that use Fit, or their signs could crowd the
 * stop line.
 */
using Skolvar.Engine.Roads;
using static Skolvar.Roadsigns;

namespace Skolvar.Scenes.Town;

public sealed partial class SignPlan
{
    /// <summary>
    /// At signals no post is stood, but the place is still reserved, so that signs fitted later
    /// keep 13 away from it.
    /// </summary>
    static void SignControl(Roadside side)
    {
        var (arm, line) = (side.Lane.Approach, side.End - 0.5f);
        if (arm.Control == Control.Stop && arm.Junction.Arms.All(other => other.Control == Control.Stop))
            side.Put(line, Stop, SignFace.AllWay);
        else if (arm.Control is Control.Stop or Control.Yield)
            side.Put(line, arm.Control == Control.Stop ? Stop : Yield);
        else if (arm.Control == Control.Signals)
            side.Reserve(line);
    }

    static void SignOneWay(Roadside side)
    {
        if (!side.Road.IsOneWay || side.Road.Tags.Contains("Roundabout"))
            return;

        // Each arrow stands on the far corner, as those see it who may turn in.
        var entries = side.Lane.Siblings.SelectMany(lane => lane.Entries).Select(entry => entry.Turn).ToList();
        // Whoever turns right into this road was heading to its left before the turn, hence the
        // negated Right; for a left turn it is the opposite.
        if (entries.Contains(Turn.Right))
            side.Stand(side.Left(0.5f) with { Forward = -side.Left(0).Right }, OneWayRoad);
        if (entries.Contains(Turn.Left))
            side.Stand(side.Right(0.5f) with { Forward = side.Right(0).Right }, SignFace.OneWayLeft);

        var end = side.Lane.Approach;
        // Warns only if traffic from some arm could enter against the flow by more than turning
        // back. The post is reversed to face that traffic, so this road's left is the right-hand
        // side for them.
        if (end.Junction.Arms.Any(other => other.Incoming.Count > 0 && Junction.TurnBetween(other, end) != Turn.Back))
            side.Stand(
                // At a fork the nose would not say which of the two ways is meant.
                (end.Junction.Tags is ["Divides"] ? side.Right(side.End - 0.5f) : side.Left(side.End - 0.5f)).Reversed,
                side.Road.District == "highway" ? [DoNotEnter, SignFace.WrongWay] : [DoNotEnter]
            );
    }

    static void SignTurns(Roadside side)
    {
        var arm = side.Lane.Approach;
        if (arm.Junction.Tags.Contains("Roundabout"))
            return;
        // An arm without outgoing lanes cannot be driven into. With the stop line reserved, the
        // first ban lands at End - 14, and a second finds no room within its leeway.
        foreach (var closed in arm.Junction.Arms.Where(other => other.Outgoing.Count == 0))
            if (BanOf(Junction.TurnBetween(arm, closed), arm) is { } ban)
                side.Fit(side.End, 15, ban);

        var (left, right) = (arm.Incoming[0].Arrow, arm.Incoming[^1].Arrow);
        if (right is Turn.Right or Turn.Straight)
            side.Fit(
                side.End - 20,
                15,
                right == Turn.Straight ? StraightOnly
                    : left == Turn.Left ? TurnOnlyLanes
                    : TurnRightOnly
            );
        // A left-turn sign needs the left side of a one-way road or a median; without either it is
        // left out. Stand reserves nothing, as the reserved places are those on the right.
        if (left == Turn.Left && (side.Road.IsOneWay ? side.Left(side.End - 20) : side.Median(side.End - 20)) is { } by)
            side.Stand(by, TurnLeftOnly);
        if (arm.Junction.Tags.Contains("Box"))
            side.Fit(side.End, 30, DontBlockTheBox);
    }

    /// <summary>
    /// Straight on is banned only if no lane has an exit that way, since another arm may also count
    /// as straight.
    /// </summary>
    static SignFace? BanOf(Turn turn, Arm from) =>
        turn switch
        {
            Turn.Left => SignFace.NoLeftTurn,
            Turn.Right => NoRightTurn,
            Turn.Straight when !CanGo(from, Turn.Straight) => NoStraightThrough,
            _ => null,
        };

    static void SignJunctionAhead(Roadside side)
    {
        // A limit of 50 gives a lead of 45 and a leeway of 22.5. On a road shorter than the lead,
        // Fit starts from its earliest place instead.
        var lead = side.Road.SpeedLimit * 0.9f;
        if ((WarningOfTags(side.Lane) ?? WarningOfShape(side.Lane.Approach)) is { } warning)
            side.Fit(side.End - lead, lead / 2, warning);
    }

    static SignFace? WarningOfTags(Lane lane)
    {
        var (arm, road) = (lane.Approach, lane.Road);
        var isThrough = arm.Control == Control.Priority && !road.Tags.Contains("Ramp");
        var branchesLeft = CanGo(arm, Turn.Left);
        // Each pattern needs its tag to be the only one. A tagged junction that ends in null gets
        // no warning at all, because WarningOfShape passes over tagged junctions.
        return arm.Junction.Tags switch
        {
            ["Roundabout"] when !road.IsOneWay => RoundAbout,
            ["Y"] when !isThrough => YIntersection,
            ["Offset"] when isThrough && lane.Origin.Junction.Tags is not ["Offset"] => SignFace
                .Of(OffsetRoad)
                .MirroredIf(branchesLeft),
            ["Acute"] when isThrough && lane.Exits.Any(exit => Math.Abs(AngleOf(exit)) is > 30 and < 70) => SignFace
                .Of(SideRoadAtANAcuteAngle)
                .MirroredIf(branchesLeft),
            ["OnCurve"] when isThrough => SignFace.Of(RoadEnteringCurve).MirroredIf(CanGo(arm, Turn.Right)),
            ["Merge"] when isThrough => MergingTraffic,
            ["AddedLane"] when isThrough => lane.Exits[0].To.Road.Tags.Contains("Weave")
                ? WeaveAreaTraffic
                : AddedLaneTraffic,
            ["Exit"] => LaneSplit,
            ["Divides"] => road.IsOneWay ? TwoWayTraffic : DividedHighwayBegins,
            ["LaneEnds"] => lane.Left is null ? DividedRoad : LaneEndAheadTraffic,
            ["LeftLaneEnds"] => LeftLaneEnds,
            _ => null,
        };

        static float AngleOf(Connector way) => Maths.DeltaAngle(way.Path.Start.Yaw, way.Path.End.Yaw);
    }

    // In the centre, and at low speeds, a driver expects a junction at every corner.
    static SignFace? WarningOfShape(Arm arm)
    {
        if (arm.Road.District == "centre" || arm.Road.SpeedLimit < 40 || arm.Junction.Tags.Count > 0)
            return null;
        // Order matters: a driver who meets the head of a T at a stop sign is shown the T, not the
        // stop ahead. By the second three-armed case, straight on is known to be possible, so the
        // third arm is a side road.
        return (arm.Control, arm.Junction.Arms.Count) switch
        {
            (Control.Signals, _) => TrafficSignalAhead,
            (_, 3) when !CanGo(arm, Turn.Straight) => TIntersection,
            (Control.Stop, _) => SignFace.StopAhead,
            (Control.Yield, _) => SignFace.YieldAhead,
            (_, 3) => SignFace.Of(SideRoadAtAPerpendicularAngle).MirroredIf(CanGo(arm, Turn.Left)),
            (_, 4) => CrossRoads,
            _ => null,
        };
    }

    static void SignIslands(Roadside side)
    {
        if (side.Median(3) is { } nose)
            side.StandLow(nose, KeepRight);

        // With three arms, one stretch of kerb faces the driver: the head of a T, an island, or the nose of a fork.
        var arm = side.Lane.Approach;
        if (arm.Junction.Arms.Count != 3 || FacingSign(arm) is not { } face)
            return;
        // Of three corners, two touch the driver's own arm, which leaves the one opposite. With
        // another number of arms, First could pick the wrong kerb.
        var kerb = arm.Junction.Corners.First(corner => corner.From != arm && corner.To != arm).Kerb;
        var isFork = CanGo(arm, Turn.Straight) && arm.Control == Control.Priority;
        var behind = kerb.At(kerb.Length / 2).Moved(isFork ? -12 : -Roadside.BeyondKerb);
        // The kerb runs across the driver's view, so the heading comes from the end of the lane.
        var pose = behind with { Forward = side.Lane.Path.End.Forward };
        if (arm.Section.RightWalk is null || arm.Junction.Tags is ["Roundabout"])
            side.StandLow(pose, face);
        else
            side.Stand(pose, face);
    }

    static SignFace? FacingSign(Arm arm) =>
        arm.Junction.Tags switch
        {
            ["Roundabout"] when !arm.Road.IsOneWay => OneDirectionLargeArrow,
            ["Exit"] => SignFace.Exit,
            ["Divides"] when !arm.Road.IsOneWay => KeepRight,
            [] when arm.Road.District != "centre" && CanGo(arm, Turn.Left) && CanGo(arm, Turn.Right) =>
                TwoDirectionArrow,
            _ => null,
        };

    static bool CanGo(Arm from, Turn turn) => from.Incoming.Any(lane => lane.Exits.Any(exit => exit.Turn == turn));
}
