using Skolvar.Scenes.Levels;
using Skolvar.Scenes.Town;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

/// <summary>
/// A level of our own on the real town, after a real launch: its controller, the player's car at the start of elm-1
/// and goals along elm-2, of which only the first is active, and the police bust's sets. It has no HUD, which every
/// state can do without.
/// </summary>
static class TestLevel
{
    public const string Name = "Test level";

    public static GameManager Start(
        TestWorld sim,
        ChapterMode chapter = ChapterMode.SKOLVAR,
        int level = 6,
        int goals = 2,
        int rules = 4,
        int notificationTime = 3
    )
    {
        sim.Launch();
        Z5RGameConstants.curMode = chapter;
        Z5RGameConstants.isMissionMode = chapter == ChapterMode.CHALLENGES;
        Stage.Register(Name, scene => Build(scene, level, goals, rules, notificationTime));
        Stage.Load(TownScene.Day);
        sim.Frames();
        Stage.Load(Name, LoadMode.Additive);
        sim.Until(() => GameManager.gameManager?.myCar is not null);
        return GameManager.gameManager!;
    }

    /// <summary>Starts the drive as a click does.</summary>
    public static void Begin(this GameManager level, TestWorld sim)
    {
        level.currentGameState = GameManager.AllGameStates.INGAME;
        sim.Frames();
    }

    static void Build(Scene scene, int level, int goals, int rules, int notificationTime)
    {
        var network = TownMap.Current.Network;
        var parent = scene.Add("Goals");
        var parkers = new MainParker[goals];
        for (var i = 0; i < goals; i++)
        {
            var goal = parent.AddChild($"Goal {i}", network.Place($"elm-2:{20 + 25 * i}").Position);
            goal.Active = i == 0;
            parkers[i] = goal.Add(new MainParker { myParkingNumber = i });
        }
        scene
            .Add(GameManager.NodeName)
            .Add(
                new GameManager
                {
                    thisLevelNumber = level,
                    nextLevelNumber = level + 1,
                    totalNoOfRules = rules,
                    allParkings = parkers,
                    notificationTime = notificationTime,
                }
            );
        var container = scene.Add("AllCarsContainer");
        var start = network.Place("elm-1:15").Pose;
        var mark = container.AddChild("Start");
        mark.Place(start.Position, start.Rotation);
        container.Add(new AllCarsContainer { allCars = [mark] });
        scene.Add("Main Camera").Add<Camera>();
        PoliceBust.AddTo(scene);
    }
}
