using System.Text.Json;
using Skolvar.Engine.Roads;
using Skolvar.Scenes.Town;

namespace Skolvar.Scenes.Levels;

// Ways that the car must not take. Where others may drive the same way lawfully, a marker at the lawful entry lets
// them through; the car is charged when it comes in any other way, from the side or from the wrong end.
public static partial class RuleSituations
{
    const float MarkerDepth = 7;
    const float MarkerOverlap = 1;
    const float BanDepth = 6;

    /// <summary>A junction is left behind once the car is this far out of it, whichever way it went.</summary>
    const float JunctionReach = 20;

    /// <summary>How far before the ban on a turn the ban on turning back reaches.</summary>
    const float BackReach = 18;

    const float TurnLaneSign = 30;
    const string RailCrossing = "RailCrossing";
    const float TrackBed = 4.5f;
    const float TrackLength = 24;

    static void RegisterDirections()
    {
        Situations.RegisterRule("one-way", OneWayStreet, Roadsigns.DoNotEnter);
        Situations.Register(
            new SituationKind("no-turn", BannedTurn)
            {
                Signs = [Roadsigns.NoRightTurn],
                Shown = BannedTurnSigns,
                Rules = 1,
            }
        );
        Situations.RegisterRule(
            "no-u-turn",
            site => AcrossTheLine(site, new OneWay { isNoUTurn = true }, Roadsigns.NoUTurn),
            Roadsigns.NoUTurn
        );
        Situations.RegisterRule(
            "no-overtaking",
            site => AcrossTheLine(site, new OneWay { isDoNotPass = true }, Roadsigns.DoNotPass),
            Roadsigns.DoNotPass
        );
        Situations.RegisterRule(
            "keep-right",
            site => OutOfLane(site, () => new OneWay { keepRight = true }, Roadsigns.KeepRight),
            Roadsigns.KeepRight
        );
        Situations.RegisterRule("centre-lane-only", CentreLane, Roadsigns.CentreLaneOnly);
        Situations.Register(
            new SituationKind("turn-only-lane", TurnOnlyLane)
            {
                Signs = [Roadsigns.TurnLeftOnly],
                Shown = plan => TurnOf(plan) == Turn.Right ? [Roadsigns.TurnRightOnly] : [Roadsigns.TurnLeftOnly],
                Rules = 1,
            }
        );
        Situations.RegisterRule("tracks", OffTheTracks, Roadsigns.RaidRoad);
        Situations.Register("turn-back", TurnBack, Roadsigns.NoUTurn);
        Situations.Register("wrong-side", WrongSideOfRoad, Roadsigns.TwoWayTraffic);
    }

    /// <summary>
    /// At the end of a one-way street, where its traffic leaves it: <c>"oak-1:end"</c>. A car that turns in there
    /// meets the ban before any marker. With <c>"fatal": true</c>, as in a test, going in ends the level.
    /// </summary>
    static void OneWayStreet(Site site)
    {
        NoEntry(site, site.Bool("fatal"));

        // Its sign faces those who would come in, on their right, which is the street's left.
        var lane = site.At.Lane;
        var toLeftKerb = lane.Road.Section.LeftKerb - lane.Strip.Middle - Roadside.BeyondKerb;
        var foot = site.At.Pose.Moved(toLeftKerb).Position;
        var heading = site.At.Pose.Reversed.Yaw;
        if (!site.Signage.Near(foot, heading, MarkerDepth).Any(post => post.Shows(Roadsigns.DoNotEnter)))
            site.Signage.Add(new SignPost(foot, heading, Roadsigns.DoNotEnter));
    }

    /// <summary>The ban over the end of the site's road, and the marker before it that its own traffic passes.</summary>
    static void NoEntry(Site site, bool fatal)
    {
        var ban = site.Volume("No entry", -BanDepth, 0, Across.Road).Add(new OneWay { instantGameOver = fatal });
        var lawful = site.Volume(
            "Lawful entry",
            -BanDepth - MarkerDepth + MarkerOverlap,
            -BanDepth + MarkerOverlap,
            Across.Road
        );
        MarkLawfulEntry(ban, lawful);
    }

    /// <summary>
    /// The turn out of the site's lane into <c>"into"</c> (a road at the junction ahead) is banned: the ban lies on
    /// that road's way out, and counts only for a car that came into the junction from the site. With
    /// <c>"u-turn": true</c> a banned left turn bans turning back there too, over the oncoming lanes before the line.
    /// </summary>
    /// <exception cref="InvalidDataException">No way out of the junction leads there, or a U-turn is banned with a right turn.</exception>
    static void BannedTurn(Site site)
    {
        var junction = site.At.Lane.Approach.Junction;
        var (arm, isRight) = TurnInto(site.At.Lane, site.Text("into"));
        var alsoBack = site.Bool("u-turn");
        if (alsoBack && isRight)
            throw new InvalidDataException($"The no-turn at {site.At} bans a right turn, and a U-turn goes left.");
        site.Sign(
            -StopApproach,
            alsoBack ? Roadsigns.NoLeftOrUTurn
                : isRight ? Roadsigns.NoRightTurn
                : SignFace.NoLeftTurn
        );

        var restriction = site.Volume("Coming to the turn", -StopApproach, 0, Across.Direction);
        var detector = restriction.Add<TurnRestriction>();
        var (middle, size) = JunctionBox(site, junction, JunctionReach);
        var reach = site.Volume("Through the junction", middle, size);
        reach.SetParent(restriction);
        reach.Add(new TurnRestriction { isExitArea = true });

        var section = arm.Section;
        var outgoing = section.Strips.Where(strip => strip.IsLane && strip.Flow > 0).ToList();
        var (left, right) = (outgoing.Min(strip => strip.Left), outgoing.Max(strip => strip.Right));
        var pose = arm.Mouth.Moved((left + right) / 2, ahead: BanDepth / 2);
        var ban = site.Volume("Banned turn", pose, new(right - left, VolumeHeight, BanDepth));
        ban.SetParent(reach);
        ban.Add(new OneWay { isTurnRestriction = true, myTurnDetector = detector });
        detector.oneWay = ban;

        if (alsoBack)
        {
            // Oncoming traffic comes out of the junction, past the marker, into the ban.
            var back = new OneWay { isNoUTurn = true };
            site.Volume("Turned back", -StopApproach - BackReach, -MarkerDepth + MarkerOverlap, Oncoming(site))
                .Add(back);
            MarkLawfulEntry(back, site.Volume("Lawful entry", -MarkerDepth, 0, Oncoming(site)));
        }
    }

    /// <summary>The way out of a lane's junction into a road, and whether it is to the right.</summary>
    /// <exception cref="InvalidDataException">There is no road named, or no way into it there.</exception>
    static (Arm Arm, bool IsRight) TurnInto(Lane lane, string? into)
    {
        var junction = lane.Approach.Junction;
        if (into is null)
            throw new InvalidDataException($"The no-turn in {lane} needs an 'into'.");
        var arm =
            junction.Arms.FirstOrDefault(arm => arm.Road.Name == into && arm.Outgoing.Count > 0)
            ?? throw new InvalidDataException($"No way out of {junction} leads into {into}.");
        return (arm, Maths.DeltaAngle(lane.Path.At(lane.Length).Yaw, arm.Mouth.Forward.Yaw) > 0);
    }

    /// <summary>
    /// What a banned turn puts up, found from the town alone: the junction is the end of the site's road that meets the
    /// road named. The no-left-turn plate is none of the signs that a learner is shown beforehand.
    /// </summary>
    static Roadsigns[] BannedTurnSigns(SituationPlan plan)
    {
        if (plan.Values.TryGetValue("u-turn", out var back) && back.ValueKind == JsonValueKind.True)
            return [Roadsigns.NoLeftOrUTurn];
        var into = plan.Values.TryGetValue("into", out var named) ? named.GetString() : null;
        var road = TownMap.Current.Network.Road(RoadOf(plan.At));
        var lane = new[] { road.Forward, road.Backward }
            .Where(lanes => lanes.Count > 0)
            .Select(lanes => lanes[^1])
            .FirstOrDefault(lane => lane.Approach.Junction.Arms.Any(arm => arm.Road.Name == into));
        return lane is not null && TurnInto(lane, into).IsRight ? [Roadsigns.NoRightTurn] : [];
    }

    /// <summary>"-elm-2/2:end" names elm-2.</summary>
    static string RoadOf(string place) => place.Split(':')[0].TrimStart('-').Split('/')[0];

    /// <summary>Over the oncoming lanes from the site on, which the car must not cross into.</summary>
    static void AcrossTheLine(Site site, OneWay ban, SignFace sign)
    {
        var length = LengthOf(site);
        site.Sign(0, sign);
        site.Volume("Oncoming lanes", 0, length, Oncoming(site)).Add(ban);
        // Oncoming traffic comes in at the far end.
        MarkLawfulEntry(ban, site.Volume("Lawful entry", length - MarkerOverlap, length + MarkerDepth, Oncoming(site)));
    }

    /// <summary>
    /// Over each of the other lanes of the site's direction, which the car must keep out of: one volume a lane, so that
    /// the site's own lane, which may lie between two of them, is never covered.
    /// </summary>
    static void OutOfLane(Site site, Func<OneWay> ban, SignFace sign)
    {
        site.Sign(0, sign);
        foreach (var other in site.At.Lane.Siblings.Where(lane => lane != site.At.Lane))
            site.Volume($"Lane {other.Name}", 0, LengthOf(site), strip => strip == other.Strip).Add(ban());
    }

    /// <summary>
    /// On a road with a lane down its middle, that lane is for turning only: the ban lies over it, for a car that
    /// drives along it. On a carriageway of three lanes it is the other way round: the car keeps to the centre one.
    /// </summary>
    static void CentreLane(Site site)
    {
        if (!site.At.Lane.Road.Section.Has(StripKind.Centre))
        {
            OutOfLane(site, () => new OneWay { isCenterOnlyLane = true }, Roadsigns.CentreLaneOnly);
            return;
        }
        site.Sign(0, Roadsigns.CentreLaneOnly);
        site.Volume("Turning lane", 0, LengthOf(site), strip => strip.Kind == StripKind.Centre)
            .Add(new OneWay { isCentralLane = true });
    }

    /// <summary>
    /// At the end of a lane that only turns (<c>"main-2:end"</c>, the lane that the route takes there; <c>"turn":
    /// "right"</c> for one that turns right), its board before the line, and a ban across the road straight ahead, for a
    /// car that went straight on out of it: the ban is put to use once the car has been in that lane.
    /// </summary>
    /// <exception cref="InvalidDataException">The lane does not turn that way only, or no road lies straight ahead.</exception>
    static void TurnOnlyLane(Site site)
    {
        var lane = site.At.Lane;
        var turn = TurnOf(site.Text("turn"));
        if (lane.Arrow != turn)
            throw new InvalidDataException($"{site.At} is not a lane that turns {turn} only.");
        site.Sign(-TurnLaneSign, turn == Turn.Left ? Roadsigns.TurnLeftOnly : Roadsigns.TurnRightOnly);

        var line = lane.Path.At(lane.Length);
        var ahead =
            lane
                .Approach.Junction.Arms.Where(arm => arm != lane.Approach && arm.Outgoing.Count > 0)
                .MinBy(arm => Math.Abs(Maths.DeltaAngle(line.Yaw, arm.Mouth.Forward.Yaw)))
                is { } straight
            && Math.Abs(Maths.DeltaAngle(line.Yaw, straight.Mouth.Forward.Yaw)) < 30
                ? straight
                : throw new InvalidDataException($"No road lies straight ahead of {site.At}.");
        var outgoing = ahead.Section.Strips.Where(strip => strip.IsLane && strip.Flow > 0).ToList();
        var (left, right) = (outgoing.Min(strip => strip.Left), outgoing.Max(strip => strip.Right));
        var ban = site.Volume(
            "Straight out of a turning lane",
            ahead.Mouth.Moved((left + right) / 2, ahead: BanDepth / 2),
            new(right - left, VolumeHeight, BanDepth)
        );
        ban.Add(new OneWay { isTurnOnlyLane = true });
        // The ban waits until the car has been in the turning lane.
        ban.Active = false;
        site.Volume("In the turning lane", -TurnLaneSign, 0).Add(new TurnRestriction { oneWay = ban });
    }

    static Turn TurnOf(string? side) => side == "right" ? Turn.Right : Turn.Left;

    static Turn TurnOf(SituationPlan plan) =>
        TurnOf(plan.Values.TryGetValue("turn", out var side) ? side.GetString() : null);

    /// <summary>
    /// At a level crossing (<c>"dock-1:RailCrossing-5"</c>, its stop line), the rails to either side of the road are
    /// no way to drive: a car that turns off onto them is charged. The crossing's own crossbuck says where they are.
    /// </summary>
    /// <exception cref="InvalidDataException">The site's road has no level crossing, or the town no crossbuck at it.</exception>
    static void OffTheTracks(Site site)
    {
        var road = site.At.Lane.Road;
        var crossing =
            road.Features.FirstOrDefault(feature => feature.Kind == RailCrossing)
            ?? throw new InvalidDataException($"{road.Name} has no level crossing.");
        if (
            !site.PostsNear(0, 25)
                .Any(post => post.Faces.Any(face => face.Name == SignFace.Of(Roadsigns.RaidRoad).Name))
        )
            throw new InvalidDataException($"The town has no crossbuck before {site.At}.");
        var rails = TownMap.Current.Railway;
        var middle = crossing.Pose.Position;
        var along = rails.At(rails.DistanceOf(middle)).Forward;
        var clear = road.Section.RightEdge + 1;
        foreach (var way in (Vector3[])[along, -along])
        {
            var isLeft = Vector3.Dot(way, site.At.Pose.Right) < 0;
            var bed = new PathPose(middle + way * (clear + TrackLength / 2), way);
            site.Volume(
                    isLeft ? "Rails to the left" : "Rails to the right",
                    bed,
                    new(TrackBed, VolumeHeight, TrackLength)
                )
                .Add(
                    new OneWay
                    {
                        isStopSign = true,
                        isNoLeftTurnAcrossTracks = isLeft,
                        isDontDriveonTracks = !isLeft,
                    }
                );
        }
    }

    /// <summary>Makes a volume the ban's marker: a car that passes it on the way in is let through.</summary>
    static void MarkLawfulEntry(OneWay ban, Node marker)
    {
        marker.SetParent(ban.Node);
        marker.Add(new OneWay { isTrigger = true });
    }

    /// <summary>Over the oncoming lanes, for a car that turns back where it must not; <c>"fatal"</c> ends the level.</summary>
    static void TurnBack(Site site)
    {
        site.Sign(0, Roadsigns.NoUTurn);
        site.Volume("Turned back", 0, LengthOf(site, 20), Oncoming(site))
            .Add(new UTurn { instantDeath = site.Bool("fatal") });
    }

    /// <summary>Over the oncoming lanes, facing their traffic, to tell a driver who strays into them.</summary>
    static void WrongSideOfRoad(Site site)
    {
        site.Sign(0, Roadsigns.TwoWayTraffic);
        var volume = site.Volume("Wrong side", 0, LengthOf(site), Oncoming(site));
        volume.Rotation = Quaternion.LookAlong(-site.At.Pose.Forward);
        volume.Add(new WrongSide { msg = "Notification.WrongSide.Text" });
    }
}
