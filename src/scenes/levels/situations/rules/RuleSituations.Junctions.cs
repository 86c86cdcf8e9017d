using Skolvar.Engine.Roads;
using Skolvar.Scenes.Town;

namespace Skolvar.Scenes.Levels;

// Rules at the stop line, which the file names: "elm-2:end".
public static partial class RuleSituations
{
    const float StopApproach = 12;

    // A give-way is kept by the pace at the line, not by the pace far back: only the last few metres before it count.
    const float GiveWayApproach = 6;
    const float SignalApproach = 25;

    // Past the line by more than a nose's overhang, so that a car stopped at the line is not taken for one through it.
    const float PastLine = 1;

    const float LineDepth = 3;
    const float VolumeHeight = 3;

    /// <summary>How far an arm may lie from square to count as a junction's left, right or straight ahead.</summary>
    const float SideTolerance = 45;

    /// <summary>How far from the junction a way into it or out of it is watched.</summary>
    const float MouthDepth = 4;

    static void RegisterJunctions()
    {
        Situations.Register(
            new SituationKind("stop", site => StopOrGiveWay(site, giveWay: false))
            {
                // A stop that the works lift is no sign to learn and no rule to keep.
                Shown = plan => IsLifted(plan) ? [] : [Roadsigns.Stop],
                Counted = plan => IsLifted(plan) ? 0 : 1,
            }
        );
        Situations.Register(
            new SituationKind("give-way", site => StopOrGiveWay(site, giveWay: true))
            {
                Signs = [Roadsigns.Yield],
                // At a roundabout's entry it teaches the roundabout too.
                Counted = plan =>
                    IsRoundaboutEntry(TownMap.Current.Network.Place(plan.At)) ? 1 + RoundaboutRuleCount : 1,
            }
        );
        Situations.RegisterRule("red-light", RedLight, Roadsigns.StopHereOnRed);
        Situations.Register("signalled-turn", SignalledTurn);
    }

    /// <summary>
    /// Stopping in the approach (for give-way, slowing to a crawl) pays and takes down the whole site, with the volume
    /// past the line that charges a car that did not. A give-way into a roundabout brings the roundabout's own rules.
    /// </summary>
    static void StopOrGiveWay(Site site, bool giveWay)
    {
        var approach = giveWay ? GiveWayApproach : StopApproach;
        var post = site.Sign(-1, giveWay ? Roadsigns.Yield : Roadsigns.Stop);
        var managed = !giveWay && site.Bool("managed");
        // Elsewhere the manager leaves its stop as it is.
        var lifted = managed && site.Level.Level == SignManager.LevelWithoutStop;
        if (lifted)
            site.Signage.Cover(post);
        else
            PaintTheLine(site, giveWay);
        var sign = site.Volume(giveWay ? "Give way" : "Stop", -approach, 0, Across.Direction)
            .Add(new StopSign { isYieldStopSign = giveWay });
        var missed = PastTheLine(site, "Missed", PastLine, PastLine + LineDepth);
        // The stopper comes first, as the charge takes the site down.
        if (site.Bool("strict"))
            EndsTheTest(sign.Node, missed, giveWay);
        missed.Add(new OneWay { isStopSign = true });
        if (!site.At.Lane.Road.IsOneWay)
            site.Volume("Wrong approach", -approach, 0, Oncoming(site)).Add(new CorrectEntryForStop { myStop = sign });
        if (giveWay && IsRoundaboutEntry(site.At))
            RoundaboutRules(site);
        if (!managed)
            return;
        if (!lifted)
        {
            site.Root.Add(new SignManager { stopCollider = missed });
            return;
        }
        // The manager takes the whole stop out as the level starts: its pay, its charge and its watch on the way in.
        var stop = site.Root.AddChild("Stop");
        foreach (var part in site.Root.Children.Where(part => part != stop).ToList())
            part.SetParent(stop);
        site.Root.Add(new SignManager { stopCollider = stop });
    }

    // "managed": true is the stop that level 89's works put out of use: its sign is covered, its line left unpainted,
    // and its volumes built for the sign's manager to lift. The files write it there alone.
    static bool IsLifted(SituationPlan plan) =>
        plan.Values.TryGetValue("managed", out var value) && value.ValueKind == System.Text.Json.JsonValueKind.True;

    /// <summary>
    /// A test's stop, <c>"strict": true</c>: a car that comes past the line without having stopped in the approach
    /// loses the level there and then. Stopping takes the stopper down with the rest of the site.
    /// </summary>
    static void EndsTheTest(Node approach, Node missed, bool giveWay)
    {
        approach.Add(new StopSign1 { isYieldStopSign = giveWay, myChild = missed });
        missed.Add(
            new StopSign1
            {
                isStopper = true,
                instantGameOver = true,
                disableAfterStop = true,
            }
        );
    }

    /// <summary>The line across the site's direction, as the town paints it where its junction has the same sign.</summary>
    static void PaintTheLine(Site site, bool giveWay)
    {
        var lane = site.At.Lane;
        if (lane.Approach.Control == (giveWay ? Control.Yield : Control.Stop))
            return;
        var edges = lane
            .Siblings.SelectMany(sibling => new[] { sibling.Strip.Left, sibling.Strip.Right })
            .Select(lane.Sideways);
        var (left, right, line) = (edges.Min(), edges.Max(), site.At.Distance);
        var paint = site.Paint.Raised();
        if (giveWay)
            paint.Teeth(left + 0.2f, right, line - 1);
        else
        {
            paint.Bar(left + 0.3f, right, line - 0.25f, 0.5f);
            paint.Word("STOP", line - 6);
        }
    }

    /// <summary>
    /// While the light is red, a car that comes up to the line turns the line red, and is charged if it crosses it.
    /// Green switches both off, which clears the line's red for the next time.
    /// </summary>
    static void RedLight(Site site)
    {
        var lane = site.At.Lane;
        if (!lane.Approach.Junction.HasSignals || Stage.Find<TownTraffic>() is not { } traffic)
            throw new InvalidDataException($"There are no signals at the end of {lane}.");
        site.Sign(-1, Roadsigns.StopHereOnRed);
        var detectors = site.Root.AddChild("While red");
        var line = PastTheLine(site, "Stop line", PastLine, PastLine + LineDepth);
        line.Add<TrafficDetector>();
        var coming = site.Volume("Coming up", -SignalApproach, -PastLine - LineDepth, Across.Direction);
        coming.Add(new TrafficDetector { detect = true, detector = line });
        coming.Add(new TrafficSignalTrigger { SignalMessage = "TrafficSignal.Text" });
        line.SetParent(detectors);
        coming.SetParent(detectors);
        traffic.WhileRed(lane, detectors);
    }

    /// <summary>
    /// The junction at the end of the site's lane, and a way in or out on each of its arms. Leaving by the arm to
    /// the left of the one the car came in by is a left turn, and pays with the left blinker on.
    /// </summary>
    static void SignalledTurn(Site site)
    {
        var junction = site.At.Lane.Approach.Junction;
        var arms = junction.Arms.Where(arm => arm.Incoming.Count + arm.Outgoing.Count > 0).ToList();
        var (middle, size) = JunctionBox(site, junction, margin: 0);
        var inside = site.Volume("Junction", middle, size);
        inside.Add<BlinkerReward>();

        var ways = arms.ToDictionary(arm => arm, arm => Mouth(site, arm, inside));
        foreach (var (arm, way) in ways)
        {
            var inward = -arm.Mouth.Forward;
            // A side that the junction lacks is no side, rather than the nearest arm to it.
            TurnSubColliders? Towards(float turn) =>
                ways.Where(other => other.Key != arm)
                    .Select(other =>
                        (
                            Way: other.Value,
                            Off: Math.Abs(
                                Maths.DeltaAngle(inward.Yaw + turn, (other.Key.Mouth.Position - junction.Centre).Yaw)
                            )
                        )
                    )
                    .Where(other => other.Off < SideTolerance)
                    .OrderBy(other => other.Off)
                    .Select(other => other.Way)
                    .FirstOrDefault();
            (way.leftSide, way.rightSide, way.straightSide) = (Towards(-90), Towards(90), Towards(0));
        }
    }

    /// <summary>A box over a junction out to its arms' mouths and a margin beyond, square to the site's lane.</summary>
    static (PathPose Middle, Vector3 Size) JunctionBox(Site site, Junction junction, float margin)
    {
        var facing = site.At.Pose;
        var mouths = junction.Arms.Select(arm => arm.Mouth.Position - junction.Centre).ToList();
        var across = mouths.Max(mouth => Math.Abs(Vector3.Dot(mouth, facing.Right))) + margin;
        var along = mouths.Max(mouth => Math.Abs(Vector3.Dot(mouth, facing.Forward))) + margin;
        return (new PathPose(junction.Centre, facing.Forward), new(2 * across, VolumeHeight, 2 * along));
    }

    /// <summary>Kerb to kerb across an arm, just outside the junction.</summary>
    static TurnSubColliders Mouth(Site site, Arm arm, Node junction)
    {
        var section = arm.Section;
        var pose = arm.Mouth.Moved((section.LeftKerb + section.RightKerb) / 2, ahead: MouthDepth / 2);
        var node = site.Volume(
            $"Way by {arm.Road.Name}",
            pose,
            new(section.RightKerb - section.LeftKerb, VolumeHeight, MouthDepth)
        );
        node.SetParent(junction);
        return node.Add<TurnSubColliders>();
    }

    /// <summary>Over the site's direction, from and to distances past its place, into the junction beyond the line.</summary>
    static Node PastTheLine(Site site, string name, float from, float to)
    {
        var lane = site.At.Lane;
        var edges = lane
            .Siblings.SelectMany(sibling => new[] { sibling.Strip.Left, sibling.Strip.Right })
            .Select(lane.Sideways)
            .ToList();
        var (left, right) = (edges.Min(), edges.Max());
        var pose = site.At.Pose.Moved((left + right) / 2, ahead: (from + to) / 2);
        return site.Volume(name, pose, new(right - left, VolumeHeight, to - from));
    }
}
