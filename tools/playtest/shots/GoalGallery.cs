using Skolvar.Engine.Roads;
using Skolvar.Scenes.Levels;
using Skolvar.Scenes.Town;

namespace Skolvar.Playtest;

/// <summary>Goals as a driver meets them: bays in a car park and at the kerb, a checkpoint, and the map, by day and night.</summary>
sealed class GoalGallery() : Gallery("goals")
{
    static RoadNetwork Network => TownMap.Current.Network;

    public override IEnumerable<Shot> Shots() =>
        [
            new("car-park-day", game => Bays(game, TownScene.Day, "car-park-2:22")),
            new("car-park-night", game => Bays(game, TownScene.Night, "car-park-2:22")),
            new("kerbside-day", game => Bays(game, TownScene.Day, "market-1:40")),
            new("kerbside-dusk", game => Bays(game, TownScene.Dusk, "market-1:40")),
            new("checkpoint-day", game => Gate(game, TownScene.Day, "station-3:30")),
            new("checkpoint-night", game => Gate(game, TownScene.Night, "station-3:30")),
            new("checkpoint-passed", game => Gate(game, TownScene.Day, "station-3:30", passed: true)),
            new("map", game => Bays(game, TownScene.Day, "car-park-2:22", showMap: true)),
            new("lesson", game => Lesson(game, 4)),
        ];

    /// <summary>The bay nearest the place to drive into, the next one to back into, and the car behind them.</summary>
    static void Bays(Playthrough game, string scene, string place, bool showMap = false)
    {
        game.Load(scene);
        var at = Network.Place(place);
        var near = Network.Bays.OrderBy(bay => Vector3.Distance(bay.Pose.Position, at.Position)).Take(3).ToList();
        var level = new Node("Level");
        var goals = level.AddChild("Goals");
        foreach (var (i, bay) in near.Where((_, i) => i % 2 == 0).Index())
        {
            Stage.Find<TownTraffic>()?.Parked.Clear(bay.Pose.Position, 3);
            var node = goals.AddChild(new Node("Bay"));
            var reverse = i == 1;
            node.Place(bay.Pose.Position, Quaternion.LookAlong(reverse ? bay.Pose.Right : -bay.Pose.Right));
            Goals.Bay(node, bay.Size, reverse).myParkingNumber = i;
        }
        Drive(game, level, at.Pose.Moved(0, 0, -16), showMap);
        View(at.Pose.Moved(0, 3.2f, -23).Position, near[0].Pose.Position + Vector3.Up * 1.5f);
        game.Seconds(1);
    }

    static void Gate(Playthrough game, string scene, string place, bool passed = false)
    {
        game.Load(scene);
        var at = Network.Place(place);
        var level = new Node("Level");
        var gate = level.AddChild("Goals").AddChild("Checkpoint");
        gate.Place(at.Position, at.Pose.Rotation);
        Goals.Checkpoint(gate, at.Lane.Strip.Width * at.Lane.Siblings.Count, false, out var tick);
        level.AddChild(tick);
        Drive(game, level, at.Pose.Moved(0, 0, -20), showMap: false);
        View(at.Pose.Moved(0, 3, -28).Position, at.Pose.Moved(0, 2, 0).Position);
        if (passed)
        {
            tick.Active = true;
            tick.Get<TickmarkScript>()!.showTickMark();
        }
        game.Seconds(1);
    }

    /// <summary>A lesson as level select starts it, just after its introduction, with the HUD and the map over it.</summary>
    static void Lesson(Playthrough game, int level)
    {
        game.Launch();
        game.World.Run(() =>
        {
            Z5RGameConstants.curMode = Z5RGameConstants.ChapterMode.SKOLVAR;
            LevelDataManager.LoadNextLevel(level);
        });
        game.Until(() => GameManager.gameManager?.myCar is not null, "the level's car");
        LevelDriving.LeaveIntroduction(game);
        game.Seconds(6);
        UIManager.ui?.ShowMap();
        game.Seconds(1);
    }

    /// <summary>The scene's own camera goes along, since labels and markers turn to face it.</summary>
    static void View(Vector3 from, Vector3 at)
    {
        var look = Look(from, at);
        if (Camera.Main is { } main && main != look)
            main.Node.Place(look.Node.Position, look.Node.Rotation);
    }

    /// <summary>A level's controller with the player's car at a pose, and the aids that show it the way.</summary>
    static void Drive(Playthrough game, Node level, PathPose start, bool showMap)
    {
        var container = new Node("AllCarsContainer");
        var mark = container.AddChild("Start");
        mark.Place(start.Position, start.Rotation);
        container.Add(new AllCarsContainer { allCars = [mark] });
        container.Spawn();
        var manager = new Node("Game Manager").Add(new GameManager());
        Guidance.AddTo(level, manager);
        level.Spawn();
        manager.Node.Spawn();
        game.Seconds(1.5f);
        if (showMap)
            manager.map?.Active = true;
    }
}
