using System.Reflection;
using Skolvar.Scenes;
using Skolvar.Scenes.Levels;
using Skolvar.Scenes.Town;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

/// <summary>
/// Builds every level of every chapter in its town, once, and checks what the player meets there: the signs that it
/// holds against those shown before the drive, the rules that it counts against those that judge, the levels whose
/// numbers the game treats apart, and that all the chapters together use every sign, rule and set piece.
/// </summary>
public sealed class LevelContentTests
{
    // A sign that the loading card shows stands this near the route.
    const float SignNearRoute = 25;

    // A stop's post stands by its line, and so does the volume that judges it.
    const float StopPostFromLine = 15;

    /// <summary>The components that judge a rule, and the set pieces, each as the game names it; "Class.flag" for a variant.</summary>
    static readonly string[] Used =
    [
        "SpeedLimits",
        "SpeedLimits.isSchoolSpeedLimit",
        "MinSpeedLimit",
        "MinSpeedLimit.slowTraffic",
        "MinMaxSpeedLimit",
        "MultipleSpeedLimit",
        "BridgeSpeedLimit",
        "PhotoEnforced_Trigger",
        "SpeedCollider",
        "StopSign",
        "StopSign.isYieldStopSign",
        "StopSign1",
        "StopSign1.instantGameOver",
        "CorrectEntryForStop",
        "SignManager",
        "OneWay",
        "OneWay.instantGameOver",
        "OneWay.isTurnRestriction",
        "OneWay.isCentralLane",
        "OneWay.isDoNotPass",
        "OneWay.isNoUTurn",
        "OneWay.isTurnOnlyLane",
        "OneWay.isCenterOnlyLane",
        "OneWay.keepRight",
        "OneWay.isNoLeftTurnAcrossTracks",
        "OneWay.isDontDriveonTracks",
        "OneWay.isStopSign",
        "TurnRestriction",
        "UTurn",
        "UTurn.instantDeath",
        "DoubleLine",
        "DoubleLine.isStayInLane",
        "DoubleLine.isDontDriveOnShoulder",
        "DoubleLine.isDividerSign",
        "DoubleLine.isDividerSign2",
        "WrongSide",
        "NoParkingLane",
        "TrafficDetector",
        "TrafficSignalTrigger",
        "BlinkerReward",
        "TurnSubColliders",
        "SkidSign",
        "NoZoneTrigger",
        "LoadingZone",
        "EmergencySignal",
        "HOVL",
        "FireHouse_Trigger",
        "Flaggers_Trigger",
        "ColliderGeneric",
        "ColliderGeneric.isCycling",
        "RestrictedArea",
        "RestrictedArea.signalDodge",
        "CityGate",
        "Gateentry",
        "ToggleGates",
        "GatePassScript",
        "GatePassScript.autoOpen",
        "AuthorizedVehicle_Check",
        "Tow_Trigger",
        "TollBooth_Trigger",
        "Train_Trigger",
        "OpenBridge_Trigger",
        "FallingRocks_Trigger",
        "TruckRollOver_Trigger",
        "BusStopTrigger",
        "BikeStopTrigger",
        "StartStopParticles",
        "DynamicRange",
        "AudioTurnOnOff",
        "MainParker",
        "MainParker._checkpoint",
        "MainParker.isEndSpot",
        "MainParker.reverseDirection",
        "ParkCheck.checkForAi",
        "AutoParking",
        "Checkpointer",
    ];

    /// <summary>
    /// What no level uses yet. While the chapters are written it is what is still to come; once they are full, what is
    /// left here is what the player never meets, and nothing may stay here that a level uses.
    /// </summary>
    static readonly string[] NotYetUsed = [];

    const string UnjudgedStop = "drives through the town's stop";

    // The components whose breaking is counted against the stars.
    static readonly string[] Counting =
    [
        "SpeedLimits",
        "MinSpeedLimit",
        "MinMaxSpeedLimit",
        "MultipleSpeedLimit",
        "BridgeSpeedLimit",
        "PhotoEnforced_Trigger",
        "OneWay",
        "DoubleLine",
        "NoParkingLane",
        "TrafficDetector",
        "HOVL",
        "FireHouse_Trigger",
    ];

    [Fact]
    public void EveryLevelHoldsTheSignsItShowsCountsTheRulesItJudgesAndTogetherTheyUseEverything() =>
        Isolated.Run(sim =>
        {
            Startup.RegisterContent();
            List<string> faults = [];
            HashSet<string> used = [];
            HashSet<Roadsigns> shown = [];
            foreach (var chapter in LevelChapter.All)
            {
                var last = ScoreManager.LevelCount(chapter.Mode);
                foreach (var plan in chapter.Plans)
                {
                    var name = chapter.SceneOf(plan);
                    // A level whose roads do not meet cannot be built; the files' own check names it.
                    if (!Drivable(plan))
                    {
                        faults.Add($"{name}: its roads do not meet");
                        continue;
                    }
                    var level = Build(sim, chapter, plan);
                    faults.AddRange(level.Faults(last).Select(fault => $"{name}: {fault}"));
                    used.UnionWith(level.Used);
                    shown.UnionWith(level.Shown);
                }
            }
            if (
                NotYetUsed.Where(each => used.Contains(each) || shown.Any(sign => $"{sign}" == each)).ToList()
                is [_, ..] met
            )
                faults.Add($"Levels use {string.Join(", ", met)} now: take them off the list of what no level uses");
            var unused = Used.Where(each => !used.Contains(each))
                .Concat(Enum.GetValues<Roadsigns>().Where(sign => !shown.Contains(sign)).Select(sign => $"{sign}"))
                .Except(NotYetUsed)
                .ToList();
            if (unused.Count > 0)
                faults.Add($"No level uses {string.Join(", ", unused)}");
            Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
        });

    [Fact]
    public void TheCheckFindsASignNotShownARuleNotCountedAndTheNumbersThatTheGameTreatsApart() =>
        Isolated.Run(sim =>
        {
            Startup.RegisterContent();
            Situations.Register("bare-stop", site => site.Sign(-10, Roadsigns.Stop));
            Situations.Register("loose-camera", site => site.Volume("Camera", -4, 4).Add<PhotoEnforced_Trigger>());
            Situations.Register("told-no-entry", _ => { }, Roadsigns.DoNotEnter);
            // A stop at the town's line that judges those who come the other way leaves the car's stop unjudged.
            Situations.Register(
                "turned-stop",
                site =>
                {
                    var stop = site.Volume("Stop", -6, 0);
                    stop.Rotation = Quaternion.FromYaw(180) * stop.Rotation;
                    stop.Add(new StopSign());
                }
            );
            var plan = Json.Read<LevelPlan>(
                """
                { "level": 73, "route": ["elm-1", "elm-2"], "from": "elm-1:15",
                  "situations": [{ "kind": "bare-stop", "at": "elm-2:20" }, { "kind": "loose-camera", "at": "elm-2:35" },
                                 { "kind": "told-no-entry", "at": "elm-2:50" }, { "kind": "turned-stop", "at": "elm-1:end" }] }
                """
            );

            var level = Build(sim, LevelChapter.Night, plan);

            Assert.Equal(
                [
                    "loose-camera at elm-2:35 judges a rule that is not counted",
                    "puts up Stop, which it does not show before the drive",
                    "shows DoNotEnter before the drive, which stands nowhere on its route",
                    "drives through the town's stop at elm-1:90.6 and judges nothing there",
                    "is level 73, whose train is recoloured, and sends no train",
                    "is the last of its chapter, and leads on to level 74",
                ],
                level.Faults(last: 73)
            );
            Assert.Contains("PhotoEnforced_Trigger", level.Used);

            // The divider of levels 94 and 98 says nothing of its own in level 74.
            Situations.RegisterRule(
                "divider",
                site => site.Volume("Divider", -4, 4).Add(new DoubleLine { isDividerSign = true })
            );
            var divided = Build(
                sim,
                LevelChapter.Night,
                plan with
                {
                    Level = 74,
                    Situations = [new("stop", "elm-1:end"), new("divider", "elm-2:30")],
                }
            );
            Assert.Equal(
                ["is level 74, which can show the divider's text, and has no DoubleLine.isDividerSign2"],
                divided.Faults(last: 100)
            );
        });

    static bool Drivable(LevelPlan plan)
    {
        try
        {
            LevelRoutes.Of(plan);
            return true;
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }

    /// <summary>Loads a level in its town as level select does, and reads what it has put there.</summary>
    static BuiltLevel Build(TestWorld sim, LevelChapter chapter, LevelPlan plan)
    {
        var scene = $"Content {chapter.SceneOf(plan)}";
        (curMode, isMissionMode) = (chapter.Mode, chapter == LevelChapter.Challenges);
        Stage.Register(scene, each => LevelScene.Build(each, chapter, plan));
        Stage.Load(TownScene.Day);
        sim.Frames();
        var town = Stage.Find<Signage>()!.Posts.ToHashSet();
        Stage.Load(scene, LoadMode.Additive);
        sim.Frames(2);
        var posts = Stage.Find<Signage>()!.Posts.ToList();
        var controller = Stage.Find<GameManager>()!;
        var level = controller.Node.Scene!.Nodes.First(node => node.Name == "Level");
        return new(
            plan,
            LevelRoutes.Of(plan),
            level,
            controller,
            posts.Where(post => !town.Contains(post)).ToList(),
            posts
        );
    }

    /// <param name="Level">Holds a node for each situation of the level file, in its order, and one for each goal.</param>
    /// <param name="Put">The sign posts that the level has put up in the town.</param>
    /// <param name="Posts">All that stand in the town while it is played.</param>
    sealed record BuiltLevel(
        LevelPlan Plan,
        Engine.Roads.Route Route,
        Node Level,
        GameManager Controller,
        List<SignPost> Put,
        List<SignPost> Posts
    )
    {
        // The levels whose crossed divider has a text of its own, and the kind of line that shows it there.
        static readonly Dictionary<int, string> DividerLevels = new()
        {
            [74] = "DoubleLine.isDividerSign2",
            [94] = "DoubleLine.isDividerSign",
            [98] = "DoubleLine.isDividerSign",
        };
        const int RecolouredTrain = 73;
        const int LiftedStop = 89;
        const int Belt = 1;

        /// <summary>The classes, and their variants, that it holds.</summary>
        public IEnumerable<string> Used => Situations.SelectMany(Holds).Concat(Goals.SelectMany(Holds)).Distinct();

        /// <summary>The signs of its loading card.</summary>
        public IEnumerable<Roadsigns> Shown => Plan.Situations.SelectMany(each => Kinds(each)?.SignsOf(each) ?? []);

        IReadOnlyList<Node> Situations => Level.Find("Situations")!.Children;
        IReadOnlyList<Node> Goals => Level.Find("Goals")!.Children;

        public List<string> Faults(int last)
        {
            var plan = Plan;
            List<string> faults = [];
            foreach (var (situation, node) in plan.Situations.Zip(Situations))
            {
                var judging = Judging(node).ToList();
                var counts = judging.Any(held => Counting.Contains(held));
                var isRule = Kinds(situation)?.RulesOf(situation) > 0;
                if (counts && !isRule)
                    faults.Add($"{node.Name} judges a rule that is not counted");
                else if (isRule && !counts && !judging.Any(IsJudgedOtherwise))
                    faults.Add($"{node.Name} counts a rule that nothing judges");
            }

            // The stars are shared out over the belt and the rules of the situations, which each is checked for above.
            var rules = Belt + plan.Situations.Sum(situation => Kinds(situation)?.RulesOf(situation) ?? 0);
            if (Controller.totalNoOfRules != rules)
                faults.Add(
                    $"counts {Controller.totalNoOfRules} rules for its stars, not the belt and its {rules - Belt}"
                );

            var shown = Shown.ToHashSet();
            // A covered sign is out of use, and nothing to learn.
            foreach (
                var sign in Put.Where(post => !post.IsCovered)
                    .SelectMany(SignsOn)
                    .Distinct()
                    .Where(sign => !shown.Contains(sign))
            )
                faults.Add($"puts up {sign}, which it does not show before the drive");
            foreach (
                var sign in shown.Where(sign =>
                    !Posts.Any(post => !post.IsCovered && SignsOn(post).Contains(sign) && IsOnTheRoute(post))
                )
            )
                faults.Add($"shows {sign} before the drive, which stands nowhere on its route");

            foreach (var line in UnjudgedStops())
                faults.Add($"{UnjudgedStop} at {line} and judges nothing there");

            var held = Used.ToHashSet();
            if (plan.Level == RecolouredTrain && !held.Contains("Train_Trigger"))
                faults.Add($"is level {RecolouredTrain}, whose train is recoloured, and sends no train");
            if (DividerLevels.TryGetValue(plan.Level, out var divider) && !held.Contains(divider))
                faults.Add($"is level {plan.Level}, which can show the divider's text, and has no {divider}");
            if (
                plan.Level == LiftedStop
                && Level.GetAllInChildren<SignManager>(true).All(manager => manager.stopCollider is null)
            )
                faults.Add($"is level {LiftedStop}, whose stop is lifted, and has no stop to lift");
            if (plan.Level == last && Controller.nextLevelNumber != 0)
                faults.Add($"is the last of its chapter, and leads on to level {Controller.nextLevelNumber}");
            return faults;
        }

        /// <summary>
        /// The ends of roads where the town's STOP faces the car and the route goes on across the junction, with no
        /// stop of the level's own there: a sign that the learner must obey, which nothing judges.
        /// </summary>
        IEnumerable<Engine.Roads.Place> UnjudgedStops()
        {
            var stops = Level.GetAllInChildren<StopSign>(true).Where(stop => !stop.isYieldStopSign && !stop.isStopper);
            foreach (var line in Route.Legs.Where(leg => leg.Exit is not null).Select(leg => leg.To))
                if (
                    Posts.Any(post =>
                        !post.IsCovered
                        && post.SpeaksTo(line.Pose.Yaw)
                        && Vector3.Distance(post.Foot, line.Position) < StopPostFromLine
                        && SignsOn(post).Contains(Roadsigns.Stop)
                    ) && !stops.Any(stop => IsStopFor(stop, line))
                )
                    yield return line;
        }

        // At the line, and judging the way the car comes to it, not the cross road's or the oncoming lane's.
        static bool IsStopFor(StopSign stop, Engine.Roads.Place line) =>
            Vector3.Distance(stop.Node.Position, line.Position) < StopPostFromLine
            && Math.Abs(Maths.DeltaAngle((stop.Node.Rotation * Vector3.Forward).Yaw, line.Pose.Yaw)) < 45;

        bool IsOnTheRoute(SignPost post) =>
            Vector3.Distance(Route.Path.At(Route.Path.DistanceOf(post.Foot)).Position, post.Foot) < SignNearRoute;

        static SituationKind? Kinds(SituationPlan situation) => Scenes.Levels.Situations.Find(situation.Kind);

        // By name, since a warning may stand mirrored; a board whose lettering cannot be mirrored has one for each way,
        // and any limit's plate is the speed-limit sign.
        static IEnumerable<Roadsigns> SignsOn(SignPost post) =>
            Enum.GetValues<Roadsigns>().Where(sign => post.Faces.Any(face => IsOf(face.Name, sign)));

        static bool IsOf(string face, Roadsigns sign) =>
            SignFace.Of(sign).Name is var name && (face == name || face == $"{name}-left" || face == $"{name}-right")
            || sign == Roadsigns.SpeedLimitSingle && face.StartsWith("speed-limit-", StringComparison.Ordinal);

        // A stop and a turn are judged by their volumes' own steps, a give-way by its stopper.
        static bool IsJudgedOtherwise(string held) =>
            held is "StopSign" or "StopSign1" or "TurnSubColliders" or "BlinkerReward";

        // What a speed collider or a sign manager has switched off as the level starts judges nothing.
        IEnumerable<string> Judging(Node node)
        {
            var off = Level
                .GetAllInChildren<SpeedCollider>(true)
                .Select(each => each.SpeedColliders)
                .Concat(Level.GetAllInChildren<SignManager>(true).Select(each => each.stopCollider))
                .OfType<Node>()
                .Where(each => !each.Active)
                .ToList();
            return Holds(node, each => !off.Any(each.IsUnder));
        }

        static IEnumerable<string> Holds(Node node) => Holds(node, _ => true);

        static IEnumerable<string> Holds(Node node, Func<Node, bool> which) =>
            node.Tree()
                .Where(which)
                .SelectMany(each => each.Components)
                .SelectMany(component =>
                    component
                        .GetType()
                        .GetFields(BindingFlags.Public | BindingFlags.Instance)
                        .Where(field => field.FieldType == typeof(bool) && (bool)field.GetValue(component)!)
                        .Select(field => $"{component.GetType().Name}.{field.Name}")
                        .Prepend(component.GetType().Name)
                );
    }
}
