/*
 * Covers the older level flow: the relay time trial, the city streaming volumes, the result panel
 * and the pause screen. Each test builds a small scene of its own from bare nodes and gives the
 * component only the fields it needs, then steps frames or seconds and reads the outcome. Scenes
 * that a button or key may lead to are registered first under their names, with little or nothing
 * in them, so that a load can be seen by name. Much of the outcome sits in static state such as
 * gameState, GameData and GameConstants, so every test runs inside Isolated.Run.
 */
using Skolvar.Engine.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class OlderLevelFlowTests
{
    /// <summary>
    /// Each relay car takes the wheel and adds its seconds to the clock; only the car just before it is put away, two
    /// seconds later, and an earlier one is left parked as it was.
    /// </summary>
    [Fact]
    public void TheTimeTrialHandsTheWheelOnAndAddsEachCarsSeconds() =>
        Isolated.Run(sim =>
        {
            var level = TestLevel.Start(sim);
            var cars = Enumerable.Range(0, 3).Select(i => Stage.ActiveScene.Add($"Relay car {i}")).ToArray();
            // Without gravity the bodies stay where they are even when a car is let go, as there
            // is no ground here.
            var bodies = cars.Select(car => car.Add(new Body { Mass = 1, HasGravity = false })).ToArray();
            // Set before the relay is added, because its first frame already hands over car 0 and
            // sums the clock: 50 + 10 = 60.
            level.timeRemaining = 50;
            var trail = Stage.ActiveScene.Add("Relay").Add(new TimeTrail { cars = cars, timers = [10, 20, 30] });
            sim.Frames();
            Assert.Same(bodies[0], level.myCarRigidbody);
            Assert.Equal(60, level.maxTimeInSeconds);
            Assert.Null(trail.carobj);
            // Only the car being driven is free to move; the waiting ones are held kinematic.
            Assert.Equal([false, true, true], bodies.Select(body => body.IsKinematic));

            // Jumps from car 0 straight to car 2, to tell the car before it in the list (car 1)
            // from the car that was driven last (car 0).
            trail.carchanging(2);
            Assert.Same(bodies[2], level.myCarRigidbody);
            // The 30 seconds go on top of the 50, not of the 60 reached by the first car, which
            // would give 90.
            Assert.Equal(50 + 30, level.maxTimeInSeconds);
            Assert.Same(cars[1], trail.carobj);
            // At 1.5 s the car is still out, and at 2.5 s it is gone, which brackets the
            // two-second delay. Car 0 stays visible but is kinematic again.
            sim.Seconds(1.5f);
            Assert.True(cars[1].Active);
            sim.Seconds(1);
            Assert.Equal([true, false, true], cars.Select(car => car.Active));
            Assert.Equal([true, true, false], bodies.Select(body => body.IsKinematic));

            // The level's own switch brings a relay car back under the level's cars, at its own size, and drives it.
            level.tt = trail;
            // The stored number differs from the argument on purpose: carNumber must come out as
            // 3, from storage, while the argument 1 picks the relay car.
            Stored.SaveInt("Car", 3);
            // An odd size, so that the return to one can be seen.
            cars[1].LocalScale = new(2, 2, 2);
            level.SwitchCar(1);
            Assert.Equal(3, level.carNumber);
            Assert.Same(level.carsContainer!.Node, cars[1].Parent);
            Assert.True(cars[1].Active);
            Assert.Equal(Vector3.One, cars[1].LocalScale);
            Assert.Same(bodies[1], level.myCarRigidbody);
            // With three relay cars the last index is 2, so 3 names none of them and the wheel
            // must stay with car 1.
            level.SwitchCar(3);
            Assert.Same(bodies[1], level.myCarRigidbody);
        });

    /// <summary>
    /// The car entering a streaming volume brings the city in, unless it is there already, and a volume further on
    /// lets it go two seconds after the car passes.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheStreamingVolumesBringTheCityInOnceAndLetItGo(bool cityThere) =>
        Isolated.Run(sim =>
        {
            Stage.Register(SeamlessLevelManager.CityScene, scene => scene.Add("City"));
            Stage.Register(
                "Old level",
                scene =>
                {
                    // Here the city is a root of the level itself and not the loaded city scene.
                    // That is why IsLoaded is expected to be false in this case, while the count
                    // of roots named City is one in both.
                    if (cityThere)
                        scene.Add("City");
                    Volume(scene.Add("Into the city"), new SeamlessLevelManager { createCity = true });
                    Volume(
                        scene.Add("Out of the city", new(20, 0, 0)),
                        new SeamlessLevelManager { destroyCity = true }
                    );
                }
            );
            Stage.Load("Old level");
            sim.Frames();
            // Starts ten metres short of the first volume and gets a frame there, so that the move
            // to the origin is an entry. The tag sits on a collider two levels below the body, so
            // the volume has to know the car by the collider it touches.
            var car = new Node("Player car") { Position = new(0, 0, -10) };
            var collider = car.AddChild("Shell").AddChild("Collider");
            collider.Tag = PlayerCar.Tag;
            collider.Add(new BoxCollider(Vector3.One));
            car.Add(new Body { IsKinematic = true });
            car.Spawn();
            sim.Frames();

            car.Position = default;
            sim.Frames(3);
            Assert.Equal(!cityThere, Stage.IsLoaded(SeamlessLevelManager.CityScene));
            Assert.Single(Stage.Roots, root => root.Name == "City");

            // The volumes stand 20 apart, so the car has left the first when it reaches the
            // second. Three frames later the city must still be loaded, and only after the delay
            // may it go.
            car.Position = new(20, 0, 0);
            sim.Frames(3);
            Assert.Equal(!cityThere, Stage.IsLoaded(SeamlessLevelManager.CityScene));
            sim.Seconds(2.5f);
            Assert.False(Stage.IsLoaded(SeamlessLevelManager.CityScene));

            static void Volume(Node node, SeamlessLevelManager streaming)
            {
                node.Add(new BoxCollider(new(4)) { IsTrigger = true });
                node.Add(streaming);
            }
        });

    /// <summary>The back key on the result panel leads to the first scene with the garage over it, and says from where.</summary>
    [Theory]
    [InlineData(45, GameConstants.Modes.Licence_test, "city")]
    [InlineData(12, GameConstants.Modes.Parking_garage, "basement")]
    [InlineData(12, GameConstants.Modes.Licence_test, "parking")]
    [InlineData(12, GameConstants.Modes.Snow, "")]
    public void TheResultPanelsBackKeyGoesToTheGarage(int sceneIndex, GameConstants.Modes mode, string from) =>
        Isolated.Run(sim =>
        {
            foreach (var name in (string[])[LevelEnd.FirstScene, LevelEnd.GarageScene, "Old level"])
                Stage.Register(name, scene => scene.Add(name));
            Stage.Load("Old level");
            sim.Frames();
            // The mode and the won flag must be in place before LevelEnd is added, as it reads
            // them when it starts.
            Stage.ActiveScene.Add("Constants").Add(new GameConstants { currentMode = mode });
            GameData.levelWon = true;
            var (won, lost) = (Stage.ActiveScene.Add("Won"), Stage.ActiveScene.Add("Lost"));
            Stage
                .ActiveScene.Add("Result")
                .Add(
                    new LevelEnd
                    {
                        winScreen = won,
                        loseScreen = lost,
                        sceneIndex = sceneIndex,
                    }
                );
            sim.Frames();
            // Showing the win screen also uses up levelWon, so the flag is false again by now.
            Assert.Equal((true, false, false), (won.Active, lost.Active, GameData.levelWon));
            Assert.True(UIManager.IsEscapePause);

            sim.World.Input.Press(Key.Escape);
            sim.Frames(2);
            // Scene index and mode both count: Licence_test gives "city" at index 45 but "parking"
            // at 12, and a mode with no place of its own, such as Snow, gives an empty string.
            Assert.Equal(from, GameConstants.fromScreen);
            // The order matters: the first scene replaces the old level, and the garage is added
            // over it.
            Assert.Equal([LevelEnd.FirstScene, LevelEnd.GarageScene], Stage.LoadedScenes.Select(scene => scene.Name));
        });

    /// <summary>A level lost in a scene of the older flow says why on its result panel: a crash, or a broken road sign.</summary>
    [Theory]
    [InlineData(false, GameConstants.Modes.Road_Signs, "You crashed!", "Too many accidents")]
    [InlineData(true, GameConstants.Modes.Licence_test, "You crashed!", "Too many accidents")]
    [InlineData(true, GameConstants.Modes.Road_Signs, "Try again", "Follow the road rules")]
    public void ALostLevelSaysWhyOnTheOlderPanel(
        bool ignoredRule,
        GameConstants.Modes mode,
        string title,
        string reason
    ) =>
        Isolated.Run(sim =>
        {
            var level = TestLevel.Start(sim);
            (
                GameConstants.constants.IfExists() ?? Stage.ActiveScene.Add("Constants").Add<GameConstants>()
            ).currentMode = mode;
            // All four lines start with the same word, so one that the panel leaves alone can be
            // told from one that it empties.
            var lines = Enumerable.Range(0, 4).Select(i => new UiNode($"Line {i}").Add(new Label("Before"))).ToArray();
            var lose = Stage
                .ActiveScene.Add("Lose panel")
                .AddChild(new UiNode("Lose").With([.. lines.Select(l => (UiNode)l.Node)]));
            Stage.ActiveScene.Add("Result").Add(new LevelEnd { loseScreen = lose });
            level.Begin(sim);
            // The flag goes in before the state turns to lost, so that the panel finds it when it
            // picks its words. It changes them only in Road_Signs; in Licence_test a broken rule
            // still reads as a crash.
            level.ignoredRule = ignoredRule;
            level.currentGameState = GameManager.AllGameStates.GAMELOSE;
            sim.Frames(2);
            // The panel finds its lines by their order under the lose screen: the first takes the
            // title, the second is cleared, the third is left, and the fourth takes the reason and
            // is shrunk.
            Assert.Equal([title, "", "Before", reason], lines.Select(line => line.Text));
            Assert.Equal(new Vector3(0.8f, 0.8f, 0), lines[3].Node.LocalScale);
        });

    [Fact]
    public void HomeRemembersToOpenTheChapters() =>
        Isolated.Run(sim =>
        {
            foreach (var name in (string[])[LevelEnd.FirstScene, LevelEnd.GarageScene, "Old level"])
                Stage.Register(name, scene => scene.Add(name));
            Stage.Load("Old level");
            sim.Frames();
            var panel = Stage.ActiveScene.Add("Result").Add<LevelEnd>();
            sim.Frames();
            panel.Home();
            // No frame runs between the call and these checks, so Home itself must write the
            // values and not leave them to the scene it opens.
            Assert.Equal(100, Stored.GetInt("DirectToChapter"));
            Assert.True(GameConstants.homeFromLevelEnd);
            Assert.False(GameConstants.ShowNewChapterBlip);
        });

    /// <summary>The back key pauses and resumes by the screen state; the buttons lead on, and the time scale stays.</summary>
    [Fact]
    public void TheOlderPauseFollowsTheScreenState() =>
        Isolated.Run(sim =>
        {
            foreach (var name in (string[])[GamePlay.SceneName, "LevelSelect", "LevelSelect_missions", "GameOver"])
                Stage.Register(name, scene => scene.Add(name));
            Stage.Load(GamePlay.SceneName);
            sim.Frames();
            var pause = Stage.ActiveScene.Add("Pause panel");
            var play = Stage.ActiveScene.Add("Play").Add(new GamePlay { pauseScreenPanel = pause });
            // Escape acts on this static state, so it is set to play before the first key.
            gameState = GameStates.GAME_PLAY;
            sim.Frames();

            PressEscape();
            Assert.Equal((GameStates.GAME_PAUSE, true), (gameState, pause.Active));
            PressEscape();
            Assert.Equal((GameStates.GAME_PLAY, false), (gameState, pause.Active));
            // Read after a full pause and resume.
            Assert.Equal(1, Time.Scale);

            // Mission mode sends the same button to LevelSelect_missions instead of LevelSelect.
            isMissionMode = true;
            play.OpenLevelSelect();
            sim.Frames();
            Assert.Equal(GameStates.LEVEL_SELECT, gameState);
            Assert.True(Stage.IsLoaded("LevelSelect_missions"));

            // The key is let go and a frame passes before the next press; still held, it would not
            // count as pressed anew, and the second call could not resume the game.
            void PressEscape()
            {
                sim.World.Input.Press(Key.Escape);
                sim.Frames();
                sim.World.Input.Release(Key.Escape);
                sim.Frames();
            }
        });
}
