using Skolvar.Engine.Roads;
using Skolvar.Scenes.Town;

namespace Skolvar.Scenes.Levels;

// Where works shut a road, one of its lanes, or the middle of it: the boards that say so before, what stands in the
// way, and the volume that counts a car which goes where it is shut.
public static partial class RuleSituations
{
    const float DetourWarning = 40;
    const float BarrierSetback = 1.5f;
    const float NewPatternWarning = 160;
    const float LaneClosedWarning = 80;
    const float IslandLength = 14;

    // An island on the line between two lanes leaves either of them room for a bus, and a car some to spare.
    const float IslandWidth = 0.7f;
    const float KeepLeftReach = 30;

    static void RegisterWorks()
    {
        Situations.RegisterRule("detour", Detour, Roadsigns.RoadClosed, Roadsigns.Detour, Roadsigns.EndDetour);
        Situations.RegisterRule(
            "lane-closed",
            CentreLaneClosed,
            Roadsigns.NewTrafficPatternAhead,
            Roadsigns.CenterLaneClosedAhead
        );
        Situations.Register(
            new SituationKind("obstacle", Obstacle)
            {
                Signs = [Roadsigns.PassLeftOrRightOfAnObstacle],
                Shown = plan =>
                    IsKeepLeft(plan)
                        ? [Roadsigns.PassLeftOrRightOfAnObstacle, Roadsigns.KeepLeft]
                        : [Roadsigns.PassLeftOrRightOfAnObstacle],
                // Only the island over the kerbside lane bans a way: the one between two lanes may be passed either side.
                Counted = plan => IsKeepLeft(plan) ? 1 : 0,
            }
        );
    }

    /// <summary>
    /// At a junction (<c>"bank-4:end"</c>), the road <c>"closed"</c> is shut at both its ends: a barrier and the ROAD
    /// CLOSED board across it, and the ban behind them. The DETOUR board before the junction points the way that the
    /// route turns, and END DETOUR stands where it <c>"rejoin"</c>s the way it would have taken.
    /// </summary>
    /// <exception cref="InvalidDataException">No such road meets the junction, or the route itself takes it.</exception>
    static void Detour(Site site)
    {
        var junction = site.At.Lane.Approach.Junction;
        var name = site.Text("closed") ?? throw new InvalidDataException($"The detour at {site.At} needs a 'closed'.");
        var arm =
            junction.Arms.FirstOrDefault(arm => arm.Road.Name == name && arm.Road != site.At.Lane.Road)
            ?? throw new InvalidDataException($"{name} does not meet {junction}.");
        if (site.Route.Legs.Any(leg => leg.Road == arm.Road))
            throw new InvalidDataException($"The route takes {name}, which the detour at {site.At} closes.");

        var turn = site.Route.Legs.First(leg => leg.To.Lane.Siblings == site.At.Lane.Siblings).Exit?.Turn;
        site.Sign(-DetourWarning, turn == Turn.Left ? SignFace.DetourLeft : Roadsigns.Detour);
        foreach (var end in (Arm[])[arm, arm.IsStart ? arm.Road.End : arm.Road.Start])
            Shut(site, end);
        var rejoin = site.Place("rejoin");
        var foot = rejoin.Roadside(Roadside.BeyondKerb);
        site.Signage.Add(new SignPost(foot.Position, foot.Yaw, Roadsigns.EndDetour));
        Stage.Find<TownTraffic>()?.Traffic.Shunned.Add(arm.Road);
    }

    /// <summary>A barrier across a road where it leaves a junction, its board facing those who would go in, and the ban.</summary>
    static void Shut(Site site, Arm arm)
    {
        var section = arm.Section;
        var (left, right) = (section.LeftKerb, section.RightKerb);
        var across = arm.Mouth.Moved((left + right) / 2, ahead: BarrierSetback);
        Closures.Barrier(site.Root, across, right - left);
        site.Signage.Add(new SignPost(across.Moved(0, ahead: 0.5f).Position, across.Yaw, Roadsigns.RoadClosed));
        var ban = arm.Mouth.Moved((left + right) / 2, ahead: BarrierSetback + BanDepth / 2);
        site.Volume($"{arm.Road.Name} closed", ban, new(right - left, VolumeHeight, BanDepth)).Add(new OneWay());
    }

    /// <summary>
    /// On a carriageway of three lanes one way, the middle one is shut from the site for <c>"length"</c> metres:
    /// NEW TRAFFIC PATTERN AHEAD, then CENTER LANE CLOSED AHEAD, then cones down both its lines. A car that goes into
    /// it is counted as one that changed lanes where it must not.
    /// </summary>
    /// <exception cref="InvalidDataException">The road has no three lanes this way, or no room for the boards before the site.</exception>
    static void CentreLaneClosed(Site site)
    {
        var lanes = site.At.Lane.Siblings;
        if (lanes.Count != 3)
            throw new InvalidDataException($"{site.At} is not on a carriageway of three lanes.");
        if (site.At.Distance < NewPatternWarning + 10)
            throw new InvalidDataException($"{site.At} leaves no room for its boards on the same road.");
        var length = LengthOf(site, 120);
        var centre = lanes[1];
        site.Sign(-NewPatternWarning, Roadsigns.NewTrafficPatternAhead);
        site.Sign(-LaneClosedWarning, Roadsigns.CenterLaneClosedAhead);

        var from = centre.Nearest(site.At.Position).Distance;
        var to = Math.Min(centre.Length - 5, from + length);
        var inset = centre.Strip.Width / 2 - 0.35f;
        Closures.Cones(site.Root, centre, from, to, -inset);
        Closures.Cones(site.Root, centre, from, to, inset);
        // A taper across the lane's start, so that nobody meets the line of cones head on.
        Closures.Barrier(site.Root, centre.Path.At(from), centre.Strip.Width - 0.8f);
        var middle = centre.Path.At((from + to) / 2);
        var shut = site.Root.AddChild("Closed lane");
        shut.Place(middle.Position, middle.Rotation);
        shut.Add(new Engine.Roads.Obstacle(centre.Strip.Width, to - from));

        site.Volume("Closed lane", 0, length, strip => strip == centre.Strip)
            .Add(new DoubleLine { isStayInLane = true });
    }

    /// <summary>
    /// An island of bollards in the road ahead: between the two lanes of the site's direction, with PASS EITHER SIDE
    /// before it; or, with <c>"keep-left": true</c>, over the kerbside lane, with KEEP LEFT on its nose and a ban over
    /// the last metres of that lane before it, for a car that has not moved over in time.
    /// </summary>
    /// <exception cref="InvalidDataException">The site's direction has no two lanes.</exception>
    static void Obstacle(Site site)
    {
        var lanes = site.At.Lane.Siblings;
        if (lanes.Count < 2)
            throw new InvalidDataException($"{site.At} is on a road of one lane this way, with no side to pass on.");
        var kerbside = lanes[^1];
        var at = kerbside.Nearest(site.At.Position).Distance;
        var middle = kerbside.Path.At(at + IslandLength / 2);
        if (!site.Bool("keep-left"))
        {
            site.Sign(-25, Roadsigns.PassLeftOrRightOfAnObstacle);
            Closures.Island(site.Root, middle.Moved(-kerbside.Strip.Width / 2), IslandWidth, IslandLength);
            return;
        }
        // The board before it says that the way round is open; the one on its nose, which side.
        site.Sign(-KeepLeftReach - 10, Roadsigns.PassLeftOrRightOfAnObstacle);
        Closures
            .Island(site.Root, middle, kerbside.Strip.Width - 0.6f, IslandLength)
            .Add(new Engine.Roads.Obstacle(kerbside.Strip.Width, IslandLength));
        // The town's drivers cannot all squeeze into one lane at the island in a busy street: most keep away.
        Stage.Find<TownTraffic>()?.Traffic.Shunned.Add(kerbside.Road);
        var nose = kerbside.Path.At(at + 0.4f);
        site.Signage.Add(new SignPost(nose.Position, nose.Yaw, Roadsigns.KeepLeft));
        var blocked = kerbside.Path.At(at - KeepLeftReach / 4);
        site.Volume("Blocked lane", blocked, new(kerbside.Strip.Width, VolumeHeight, KeepLeftReach / 2))
            .Add(new OneWay());
    }

    static bool IsKeepLeft(SituationPlan plan) =>
        plan.Values.TryGetValue("keep-left", out var value) && value.ValueKind == System.Text.Json.JsonValueKind.True;
}
