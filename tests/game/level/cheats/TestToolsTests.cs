using Skolvar.Services;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class TestToolsTests
{
    /// <summary>Only the first copy counts: a later one, of a build marked otherwise, unlocks nothing.</summary>
    [Theory]
    [InlineData(true, false, 49, true)]
    [InlineData(true, false, 50, false)]
    [InlineData(true, true, 2, false)]
    [InlineData(false, false, 2, false)]
    public void TheUnlockerOpensLessonsOneToFortyNine(bool developer, bool lockedBuild, int lesson, bool unlocked) =>
        Isolated.Run(sim =>
        {
            if (developer)
                File.WriteAllText(Path.Combine(sim.DataFolder, "services.json"), """{ "developer": true }""");
            Backend.Start();
            Stage.Register(
                "Test bench",
                scene =>
                {
                    scene.Add("Unlocker").Add(new CarsPrefabContainerBundle { lockedBuild = lockedBuild });
                    scene.Add("Second unlocker").Add(new CarsPrefabContainerBundle { lockedBuild = !lockedBuild });
                }
            );
            Stage.Load("Test bench");
            sim.Frames(2);
            Assert.Equal(unlocked, ScoreManager.IsLevelUnlocked(ChapterMode.SKOLVAR, lesson));
            Assert.Equal("Unlocker", CarsPrefabContainerBundle.instance!.Node.Name);
            Assert.Single(Stage.FindAll<CarsPrefabContainerBundle>());
        });

    /// <summary>The walk-through waits for its key, which only a developer has, and its stop flag keeps it from ever testing.</summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    [InlineData(true, false, true)]
    public void TheWalkThroughWaitsForItsKey(bool developer, bool forceStop, bool wins) =>
        Isolated.Run(sim =>
        {
            if (developer)
                File.WriteAllText(Path.Combine(sim.DataFolder, "services.json"), """{ "developer": true }""");
            Backend.Start();
            Stage.Register(sceneNameGameOver, scene => scene.Add("End"));
            Stage.Register(
                "Test bench",
                scene => scene.Add("Walk").Add(new LevelStartCheckAutomation { forceStopBool = forceStop })
            );
            Stage.Load("Test bench");
            sim.Seconds(8);
            Assert.False(Stage.IsLoaded(sceneNameGameOver));

            sim.World.Input.Press(Key.O);
            sim.Frames();
            sim.World.Input.Release(Key.O);
            sim.Seconds(6);
            Assert.Equal(wins, Stage.IsLoaded(sceneNameGameOver));
            // It walks on from the end screen into the next level.
            Assert.NotNull(Stage.Find<LevelStartCheckAutomation>());
        });

    /// <summary>The key with Shift stops the walk before it wins anything; the key alone starts it again.</summary>
    [Fact]
    public void ShiftWithTheKeyStopsTheWalk() =>
        Isolated.Run(sim =>
        {
            File.WriteAllText(Path.Combine(sim.DataFolder, "services.json"), """{ "developer": true }""");
            Backend.Start();
            Stage.Register(sceneNameGameOver, scene => scene.Add("End"));
            Stage.Register("Test bench", scene => scene.Add("Walk").Add<LevelStartCheckAutomation>());
            Stage.Load("Test bench");
            sim.Frames();
            Tap(sim, Key.O);
            sim.Seconds(3);
            sim.World.Input.Press(Key.Shift);
            Tap(sim, Key.O);
            sim.World.Input.Release(Key.Shift);
            sim.Seconds(6);
            Assert.False(Stage.IsLoaded(sceneNameGameOver));

            Tap(sim, Key.O);
            sim.Seconds(6);
            Assert.True(Stage.IsLoaded(sceneNameGameOver));
        });

    /// <summary>A second copy takes itself away and the first stays the instance.</summary>
    [Fact]
    public void TheCarToolsKeepTheirFirstCopy() =>
        Isolated.Run(sim =>
        {
            Stage.Register(
                "Test bench",
                scene =>
                {
                    scene.Add("Fall").Add<CarFallTest>();
                    scene.Add("Second fall").Add<CarFallTest>();
                    scene.Add("Sweep").Add<CarLevelTestAuto>();
                    scene.Add("Second sweep").Add<CarLevelTestAuto>();
                }
            );
            Stage.Load("Test bench");
            sim.Frames(2);
            Assert.Equal(("Fall", "Sweep"), (CarFallTest.instance!.Node.Name, CarLevelTestAuto.instance!.Node.Name));
            Assert.Single(Stage.FindAll<CarFallTest>());
            Assert.Single(Stage.FindAll<CarLevelTestAuto>());

            // Without a level there is nothing to sweep.
            sim.Seconds(11);
            Assert.False(Stage.IsLoaded(sceneNameGameOver));
        });

    /// <summary>
    /// A developer's lesson holds the walk-through and the fall run, whose keys start nothing outside a level; a player's
    /// holds neither.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADevelopersLessonHoldsTheWalkThroughAndTheFallRun(bool developer) =>
        Isolated.Run(sim =>
        {
            if (developer)
                File.WriteAllText(Path.Combine(sim.DataFolder, "services.json"), """{ "developer": true }""");
            Backend.Start();
            sim.Launch();
            Stage.Load(Scenes.Town.TownScene.Day);
            Stage.Load("Level_1_2", LoadMode.Additive);
            sim.Until(() => GameManager.gameManager?.myCar is not null, seconds: 20);
            Assert.Equal(
                (developer, developer),
                (Stage.Find<LevelStartCheckAutomation>() is not null, Stage.Find<CarFallTest>() is not null)
            );
            if (!developer)
                return;

            Stage.Load("ChapterSelect");
            sim.Seconds(1);
            var run = Stage.Find<CarFallTest>()!;
            sim.World.Input.Press(Key.T);
            sim.Frames();
            sim.World.Input.Release(Key.T);
            sim.Seconds(6);
            Assert.Equal((1f, 0), (Time.Scale, run.counter));
        });

    /// <summary>
    /// The goal checks measure a gate that stands on the road to the road itself, and the car set down on it by the
    /// keys passes it as if driven through.
    /// </summary>
    [Fact]
    public void TheGoalCheckMeasuresToTheRoadAndTheCarSetDownPassesTheGate() =>
        Isolated.Run(sim =>
        {
            File.WriteAllText(Path.Combine(sim.DataFolder, "services.json"), """{ "developer": true }""");
            Backend.Start();
            sim.Launch();
            Stage.Load(Scenes.Town.TownScene.Day);
            Stage.Load("Level_1_2", LoadMode.Additive);
            sim.Until(() => GameManager.gameManager?.myCar is not null, seconds: 20);
            var level = GameManager.gameManager!;
            var gate = level.allParkings[0];
            Assert.True(gate._checkpoint);
            var check = GoalColliderCheck.Of(gate)!.Value;
            Assert.InRange(check.Ground!.Value.Distance, -0.01f, 0.01f);
            Assert.True(check.ReachesTheGround);

            // Once the car has settled at the start, which the level's opening puts it back to.
            sim.Seconds(3);
            level.Begin(sim);
            var tool = Stage.ActiveScene.Add("Goal test").Add<CarLevelTest>();
            sim.Frames();
            foreach (var key in (Key[])[Key.D0, Key.D1])
            {
                sim.World.Input.Press(key);
                sim.Frames();
                sim.World.Input.Release(key);
                sim.Frames();
            }
            Assert.InRange(tool.playerOffset, 0.1f, 2);
            sim.Seconds(1.5f);
            Assert.Equal((1, false), (tool.counter, gate.Node.Active));
            Assert.False(level.myCarRigidbody!.IsKinematic);

            // A car put in place of that one is the one that the keys move from then on.
            level.myCar!.Node.Destroy();
            sim.Frames();
            level.InstantiateCar(level.playerCarPrefabFromBundleGOForCopBusting!);
            sim.Frames();
            Assert.Same(level.myCar, tool.playerCar);
        });

    /// <summary>A later copy of the sweep, whose own clock would be long due, leaves the level to the first.</summary>
    [Fact]
    public void ALaterSweepLeavesTheLevelToTheFirst() =>
        Isolated.Run(sim =>
        {
            File.WriteAllText(Path.Combine(sim.DataFolder, "services.json"), """{ "developer": true }""");
            Backend.Start();
            var level = TestLevel.Start(sim);
            sim.Seconds(11);
            var first = Stage.ActiveScene.Add("Sweep").Add(new CarLevelTestAuto { resetTime = Time.RealNow });
            sim.Frames();
            Stage.ActiveScene.Add("Second sweep").Add<CarLevelTestAuto>();
            sim.Frames(2);
            Assert.Equal(GameManager.AllGameStates.WAITING, level.currentGameState);
            Assert.Same(first, CarLevelTestAuto.instance);
            Assert.Single(Stage.FindAll<CarLevelTestAuto>());
        });

    /// <summary>Ten seconds into a level the sweep has measured its goals and won it; a player's level it leaves alone.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSweepWinsEachLevelAfterCheckingItsGoals(bool developer) =>
        Isolated.Run(sim =>
        {
            if (developer)
                File.WriteAllText(Path.Combine(sim.DataFolder, "services.json"), """{ "developer": true }""");
            Backend.Start();
            var level = TestLevel.Start(sim);
            var sweep = Stage.ActiveScene.Add("Sweep").Add<CarLevelTestAuto>();
            sim.Seconds(5);
            Assert.Equal(GameManager.AllGameStates.WAITING, level.currentGameState);
            if (!developer)
            {
                sim.Seconds(8);
                Assert.Equal(GameManager.AllGameStates.WAITING, level.currentGameState);
                return;
            }
            sim.Until(() => Level_win_lose, seconds: 8);
            Assert.Equal(GameManager.AllGameStates.GAMEWIN, level.currentGameState);
            Assert.Equal(level.allParkings, sweep.allParkings);
        });

    /// <summary>Each car of the catalogue has its five seconds at six times speed; after the last the level is won.</summary>
    [Fact]
    public void AFallRunDropsEachCarInTurnAndThenWinsTheLevel() =>
        Isolated.Run(sim =>
        {
            File.WriteAllText(Path.Combine(sim.DataFolder, "services.json"), """{ "developer": true }""");
            Backend.Start();
            var level = TestLevel.Start(sim);
            var tool = Stage.ActiveScene.Add("Fall").Add(new CarFallTest { carsContainer = level.carsContainer });
            sim.Frames();
            sim.World.Input.Press(Key.T);
            sim.Frames();
            sim.World.Input.Release(Key.T);
            Assert.Equal(6, Time.Scale);
            Assert.Null(level.myCar.IfExists());

            sim.Until(() => tool.counter == 1, seconds: 2);
            Assert.NotNull(tool.temp.IfExists());
            Assert.Same(tool.temp!.Get<Body>(), level.myCarRigidbody);
            var cars = tool.totalNumOfCars;
            Assert.True(cars >= 35, $"{cars} cars");
            sim.Seconds((cars - 3) * 5 / 6f);
            Assert.False(Level_win_lose);
            sim.Until(() => Level_win_lose, seconds: 5);
            Assert.Equal(0, tool.counter);
            Assert.Equal(GameManager.AllGameStates.GAMEWIN, level.currentGameState);
        });

    /// <summary>On frames so long that a car's clean-up comes due with the next step, each car still goes in its turn.</summary>
    [Fact]
    public void AFallRunOnLongFramesLeavesOneCarAtATime() =>
        Isolated.Run(sim =>
        {
            File.WriteAllText(Path.Combine(sim.DataFolder, "services.json"), """{ "developer": true }""");
            Backend.Start();
            var level = TestLevel.Start(sim);
            var tool = Stage.ActiveScene.Add("Fall").Add(new CarFallTest { carsContainer = level.carsContainer });
            sim.Frames();
            sim.World.Input.Press(Key.T);
            sim.Frames();
            sim.World.Input.Release(Key.T);
            // A second of the run's time each frame, as a slow machine at its six times speed gives.
            Time.Scale = Time.FramesPerSecond;
            sim.Frames(21);
            Assert.Equal(4, tool.counter);
            Assert.Equal([tool.temp], Stage.FindAll<VehicleControl>().Select(car => car.Node));
            // The car on the road is the one that the camera follows and whose views it takes.
            Assert.Same(tool.temp!.Get<Cars>(), Cars.instance.IfExists());
        });

    /// <summary>
    /// A car that flies off is reported once, however long it goes on, and is not called sound afterwards; a car that
    /// stands is; a downloadable car whose model cannot be found is neither tried nor called sound.
    /// </summary>
    [Fact]
    public void AFallRunReportsEachCarOnceAndOnlyTheCarsItTried() =>
        Isolated.Run(sim =>
        {
            File.WriteAllText(Path.Combine(sim.DataFolder, "services.json"), """{ "developer": true }""");
            Backend.Start();
            var level = TestLevel.Start(sim);
            // As the tester's switch lets the log lines through.
            Z5R.Trace.Logger.EnableLog();
            var tool = Stage.ActiveScene.Add("Fall").Add(new CarFallTest { carsContainer = level.carsContainer });
            sim.Frames();
            Tap(sim, Key.T);
            sim.Until(() => tool.counter == 1, seconds: 2);
            for (var frame = 0; frame < 10; frame++)
            {
                tool.temp!.Get<Body>()!.Velocity = new(0, 30, 0);
                sim.Frames();
            }
            var missing = Array.FindIndex(
                tool.carNames,
                name => CarDynamicData.RecordOf(name) is { isAssetBundle: true }
            );
            Assert.InRange(missing, 2, 20);
            sim.Until(() => tool.counter == missing + 2, seconds: missing * 5 / 6f + 2);

            int Said(string line) => sim.Logged.Count(entry => entry.Message == line);
            var (flew, stood, notFound) = (tool.carNames[0], tool.carNames[1], tool.carNames[missing]);
            Assert.Equal(1, Said("<color=red>--- car has problem : </color> " + flew));
            Assert.Equal(0, Said("<color=green>--- car is Okay! : </color> " + flew));
            Assert.Equal(1, Said("<color=green>--- car is Okay! : </color> " + stood));
            Assert.Equal(1, Said("<color=red> DEBUG Automation can't find the car </color>" + notFound));
            Assert.Equal(0, Said("<color=green>--- car is Okay! : </color> " + notFound));
        });

    /// <summary>
    /// Shift+T stops the run: the car on the road stays as the level's car and time runs at its own pace. A run whose
    /// level has gone stops as well, and drops no cars where it was.
    /// </summary>
    [Fact]
    public void AFallRunStopsAtShiftTAndOnceItsLevelIsGone() =>
        Isolated.Run(sim =>
        {
            File.WriteAllText(Path.Combine(sim.DataFolder, "services.json"), """{ "developer": true }""");
            Backend.Start();
            var level = TestLevel.Start(sim);
            var tool = Stage.ActiveScene.Add("Fall").Add(new CarFallTest { carsContainer = level.carsContainer });
            sim.Frames();
            Tap(sim, Key.T);
            sim.Until(() => tool.counter == 2, seconds: 3);
            sim.World.Input.Press(Key.Shift);
            Tap(sim, Key.T);
            sim.World.Input.Release(Key.Shift);
            sim.Seconds(3);
            Assert.Equal((1f, 0), (Time.Scale, tool.counter));
            Assert.Equal([tool.temp], Stage.FindAll<VehicleControl>().Select(car => car.Node));
            Assert.Same(tool.temp!.Get<Body>(), level.myCarRigidbody);

            Tap(sim, Key.T);
            sim.Until(() => tool.counter == 1, seconds: 2);
            Stage.Register("Elsewhere", scene => scene.Add("Menu"));
            Stage.Load("Elsewhere");
            sim.Seconds(3);
            Assert.Equal((1f, 0), (Time.Scale, tool.counter));
            Assert.Empty(Stage.FindAll<VehicleControl>());
        });

    /// <summary>The run lives on into the next level, and drops its cars where that level starts, not where the first one did.</summary>
    [Fact]
    public void AFallRunInALaterLevelDropsItsCarsInThatLevel() =>
        Isolated.Run(sim =>
        {
            File.WriteAllText(Path.Combine(sim.DataFolder, "services.json"), """{ "developer": true }""");
            Backend.Start();
            var first = TestLevel.Start(sim);
            var tool = Stage.ActiveScene.Add("Fall").Add(new CarFallTest { carsContainer = first.carsContainer });
            Stage.Load(Scenes.Town.TownScene.Day);
            sim.Frames();
            Stage.Load(TestLevel.Name, LoadMode.Additive);
            sim.Until(() => GameManager.gameManager.IfExists() is { myCar: not null } level && level != first);
            var later = GameManager.gameManager!;

            sim.World.Input.Press(Key.T);
            sim.Frames();
            sim.World.Input.Release(Key.T);
            sim.Until(() => tool.counter == 1, seconds: 2);
            Assert.Same(later.carsContainer!.Node, tool.temp.IfExists()?.Parent);
            Assert.Same(tool.temp!.Get<Body>(), later.myCarRigidbody);
        });

    /// <summary>
    /// A car on show stands on a sprung wheel at each corner, in the order of the corners, steering at the front only,
    /// with a lively gearbox; an object without a driving model is left alone.
    /// </summary>
    [Fact]
    public void TheDisplayCarStandsOnWheelsOfItsOwnSettings() =>
        Isolated.Run(sim =>
        {
            var car = TestLevel.Start(sim).myCar!;
            var setting = car.carSetting;
            var demo = car.Node.Add<SetWheelCarForDemo>();
            Assert.Equal(
                (500f, 1000f, 150f, 500f),
                (setting.shiftDownRPM, setting.shiftUpRPM, setting.carPower, setting.shiftPower)
            );
            var seen = car.carWheels.wheels;
            Assert.Equal(
                [seen.frontRight, seen.frontLeft, seen.backRight, seen.backLeft],
                demo.wheels.Select(corner => corner.wheel)
            );
            Assert.Equal([setting.maxSteerAngle, setting.maxSteerAngle, 0, 0], demo.wheels.Select(c => c.maxSteer));
            Assert.Equal(
                [seen.frontWheelDrive, seen.frontWheelDrive, seen.backWheelDrive, seen.backWheelDrive],
                demo.wheels.Select(c => c.drive)
            );
            foreach (var corner in demo.wheels)
            {
                var collider = corner.collider;
                Assert.Equal(corner.wheel.Name + "WheelCollider", collider.Node.Name);
                Assert.Same(car.Node, collider.Node.Parent);
                Assert.True(Vector3.Distance(corner.wheel.Position, collider.Node.Position) < 1e-3f);
                Assert.Equal(
                    (collider.Node.LocalPosition, collider.Node.LocalPosition.Y),
                    (corner.startPos, corner.pos_y)
                );
                Assert.Equal((setting.springs, setting.dampers), (collider.Spring, collider.Damper));
                var (forward, sideways) = (collider.ForwardFriction, collider.SidewaysFriction);
                Assert.Equal((5000f, 2f, 20f), (forward.AsymptoteValue, forward.ExtremumSlip, forward.AsymptoteSlip));
                Assert.Equal((7500f, 2f), (sideways.AsymptoteValue, sideways.AsymptoteSlip));
                Assert.Equal((setting.stiffness, setting.stiffness), (forward.Stiffness, sideways.Stiffness));
            }

            var sign = Stage.ActiveScene.Add("Sign").Add<SetWheelCarForDemo>();
            Assert.Empty(sign.wheels);
            Assert.Empty(sign.Node.Children);
        });

    /// <summary>The upsell bench moves its pretend balance by a hundred, and each level it counts is the upsell's own count.</summary>
    [Fact]
    public void TheUpsellBenchCountsLevelsAndMovesItsBalance() =>
        Isolated.Run(sim =>
        {
            Stage.Register("Test bench", scene => scene.Add("Bench").Add<TempUITest>());
            Stage.Load("Test bench");
            sim.Frames();
            var bench = Stage.Find<TempUITest>()!;
            bench.AddCoins();
            bench.AddCoins();
            bench.ReduceCoins();
            Assert.Equal(6100, bench.coinBalance);
            var before = Z5R.CarUpsellDecisionTree.CarUpsellManager.LevelCurrentCount();
            bench.levelCountIncrease();
            Assert.Equal(before + 1, Z5R.CarUpsellDecisionTree.CarUpsellManager.LevelCurrentCount());
        });

    static void Tap(TestWorld sim, Key key)
    {
        sim.World.Input.Press(key);
        sim.Frames();
        sim.World.Input.Release(key);
    }
}
