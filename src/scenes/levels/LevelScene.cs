using Skolvar.Scenes.Levels.Driver;
using Skolvar.Scenes.Town;

namespace Skolvar.Scenes.Levels;

/// <summary>One level's own scene, which is loaded after its town: its situations, its goals and its controller.</summary>
static class LevelScene
{
    /// <summary>The seat belt, which every level tests.</summary>
    const int BeltRule = 1;

    public static void Build(Scene scene, LevelChapter chapter, LevelPlan plan)
    {
        var work = new LevelWork(scene, chapter, plan);
        var level = scene.Add("Level");
        Place(work, level.AddChild("Situations"), plan.Situations);
        var goals = level.AddChild("Goals");
        Place(work, goals, [.. plan.Goals.Select(goal => goal.AsSituation())]);
        work.PaintMarkings(level);

        var manager = scene
            .Add("Game Manager")
            .Add(
                new GameManager
                {
                    thisLevelNumber = plan.Level,
                    allParkings =
                    [
                        .. goals.Children.Select(goal => goal.GetInChildren<MainParker>(true)).OfType<MainParker>(),
                    ],
                    // After a chapter's last level the end screens go back to the chapters.
                    nextLevelNumber = plan.Level < chapter.Plans[^1].Level ? plan.Level + 1 : 0,
                    isFirstLevel = chapter == LevelChapter.Lessons && plan.Level == 1,
                    totalNoOfRules =
                        BeltRule + plan.Situations.Sum(each => Situations.Find(each.Kind)?.RulesOf(each) ?? 0),
                    startupKey = plan.Startup,
                    traffic_level = plan.Traffic,
                    isRaining = plan.Rain,
                    isRainOn = plan.Rain,
                    isFogOn = plan.Fog,
                }
            );
        Guidance.AddTo(level, manager);
        level.Add(new KeepRightReminder { network = TownMap.Current.Network });
        AddCars(scene, work);
        AddCamera(scene, plan);
        LevelIntro.Build(scene, plan.Intro);
        DriverCue.AddTo(scene, manager);
        PoliceBust.AddTo(scene);
        TestTools.AddTo(scene);
        if (plan.Rain)
            Rain.AddTo(scene);
    }

    /// <summary>It follows the car once the introduction starts it. Fog goes with it, as the camera clears it.</summary>
    static void AddCamera(Scene scene, LevelPlan plan)
    {
        var camera = scene.Add("Main Camera");
        camera.Add<Camera>();
        if (plan.Fog)
            camera.Add<Fog>();
        camera.Add<CarCameras>();
    }

    /// <summary>The player's car is placed on the first, at the start of the route.</summary>
    static void AddCars(Scene scene, LevelWork work)
    {
        var container = scene.Add("AllCarsContainer");
        var start = work.Route.Path.At(0);
        var mark = container.AddChild("Start");
        mark.Place(start.Position, start.Rotation);
        container.Add(new AllCarsContainer { allCars = [mark] });
        if (work.IsInVolume(start.Position))
            Log.Fault(
                new InvalidDataException("A car would start inside a rule's volume."),
                $"Level {work.Plan.Level} at {work.Route.Legs[0].From}"
            );
    }

    /// <summary>A situation that cannot be built is left out, and the others are built all the same.</summary>
    static void Place(LevelWork work, Node parent, IEnumerable<SituationPlan> situations)
    {
        foreach (var situation in situations)
        {
            var root = parent.AddChild($"{situation.Kind} at {situation.At}");
            try
            {
                var kind =
                    Situations.Find(situation.Kind)
                    ?? throw new InvalidDataException($"There is no kind of situation called '{situation.Kind}'.");
                kind.Build(new Site(work, situation, root));
            }
            catch (InvalidDataException fault)
            {
                Log.Fault(fault, $"Level {work.Plan.Level}, {situation.Kind} at {situation.At}");
            }
        }
    }
}
