using Skolvar.Scenes;
using Skolvar.Services;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class PedalTests
{
    const int Penalty = 40;
    const int Reward = 25;

    // What the player does, in order: "belt", "engine", or a pedal with its value ("accelerator 1", "brake 0").
    [Theory]
    [InlineData(3, "brake 0", true, -Penalty, 1)]
    [InlineData(3, "accelerator 0", false, 0, 0)]
    [InlineData(3, "accelerator 1", true, -Penalty, 1)]
    [InlineData(3, "brake -1", true, -Penalty, 1)]
    [InlineData(2, "accelerator 1", true, 0, 1)]
    [InlineData(2, "brake -1", true, 0, 0)]
    [InlineData(3, "belt,accelerator 1", true, Reward, 0)]
    [InlineData(3, "accelerator 1,belt", true, -Penalty, 1)]
    [InlineData(3, "engine,accelerator 0", true, -Penalty, 1)]
    public void TheFirstPedalStartsTheEngineAndSettlesTheBelt(
        int level,
        string actions,
        bool engineRuns,
        int coins,
        int brokenRules
    ) =>
        Isolated.Run(sim =>
        {
            var hud = HudFixture.Start(sim, level);
            (PutSeatBeltCoinsPenalty, PutSeatBeltCoinsReward, EngineStartReward) = (Penalty, Reward, 0);
            ScoreManager.UpdateCoinBalance(1000, ConsumableChangeType.EarnedCheat);
            var (before, rulesBefore) = (ScoreManager.GetCoinBalance(), noOfRulesNotFollowed);

            foreach (var action in actions.Split(','))
                switch (action.Split(' '))
                {
                    case ["belt"]:
                        hud.SeatBelt();
                        break;
                    case ["engine"]:
                        hud.StartEngine();
                        break;
                    case ["accelerator", var value]:
                        hud.Accelerator(float.Parse(value, System.Globalization.CultureInfo.InvariantCulture));
                        break;
                    case ["brake", var value]:
                        hud.Brake(float.Parse(value, System.Globalization.CultureInfo.InvariantCulture));
                        break;
                }

            Assert.Equal(
                (engineRuns, coins, brokenRules),
                (hud.engineStarted, ScoreManager.GetCoinBalance() - before, noOfRulesNotFollowed - rulesBefore)
            );
            Assert.Equal(engineRuns, !hud.engineStartButton.Interactable);
        });

    // A change of lighting in Free Drive reloads the town and the HUD, but the drive goes on: a belt fastened before
    // it is still fastened, and the first pedal after it costs nothing. A belt left open is fined as before.
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, -Penalty)]
    public void AChangeOfLightingInFreeDriveKeepsTheBelt(bool fastened, int coins) =>
        Isolated.Run(sim =>
        {
            Startup.RegisterContent();
            foreach (var scene in (string[])["roadsigns", "roadsigns_night", "StarSpawn"])
                Stage.Register(scene, _ => { });
            Stage.Register("Level_free", scene => scene.Add("Level").Add(new GameManager { isFreeMode = true }));
            AudioServices.AddTo(Stage.ActiveScene);
            new Node("Ads").Spawn().Add<Z5RAdHelper>();
            Z5RAdHelper.instance!.InitiliseAdNetwork();
            sim.Until(() => Z5RAdHelper.isAdSDKInitilized);
            (curMode, freeDriveModeString, levelNo, lastPlayedLevel) = (ChapterMode.FREE, "Day", "day", "1");
            PutSeatBeltCoinsPenalty = Penalty;
            ScoreManager.UpdateCoinBalance(1000, ConsumableChangeType.EarnedCheat);
            UIManager Drive()
            {
                LoadingMultipleScenes.LoadScenes(LevelDataManager.GetScenesToLoad());
                sim.Until(() => Stage.IsLoaded("Level_free") && !Stage.IsLoaded(LoadingMultipleScenes.SceneLoaderName));
                // The camera's opening shot brings the HUD.
                Stage.Load(sceneNameHUD, LoadMode.Additive);
                sim.Frames(3);
                return UIManager.ui!;
            }

            var hud = Drive();
            if (fastened)
                hud.SeatBelt();
            Stage.Find<DayNightToggleButton>()!.OnClickNightButton();
            sim.Seconds(6);
            Backend.Ads.OnScreen!.Close();
            sim.Frames(3);
            hud = Drive();
            Assert.Equal("Night", freeDriveModeString);

            var before = ScoreManager.GetCoinBalance();
            hud.Accelerator(1);
            Assert.Equal((fastened, coins), (hud.seatBeltOn, ScoreManager.GetCoinBalance() - before));
            Assert.Equal(fastened, !hud.seatBeltButton.Interactable);
        });

    [Fact]
    public void KeysWorkThePedalsOnPressAndReleaseAndFocusLossLetsGo() =>
        Isolated.Run(sim =>
        {
            var hud = HudFixture.Start(sim);
            hud.onScreenUIPanel.Active = true;
            sim.Frames();

            sim.World.Input.Press(Key.Up);
            sim.Frames(2);
            Assert.True(hud.acc.Get<Engine.UI.HoldButton>()!.IsHeld);
            Assert.True(hud.engineStarted);

            sim.World.SetFocus(false);
            sim.Frames(2);
            Assert.False(hud.acc.Get<Engine.UI.HoldButton>()!.IsHeld);
        });

    // A first lesson waits for the player: a driving key or a press on the road starts it and its controls appear,
    // once the camera has asked for them and nothing lies over the road.
    [Theory]
    [InlineData("", Key.W, true)]
    [InlineData("", Key.B, true)]
    [InlineData("", Key.Mouse, true)]
    [InlineData("", Key.M, false)]
    [InlineData("", Key.Escape, false)]
    [InlineData("camera still swinging", Key.W, false)]
    [InlineData("how to play", Key.W, false)]
    [InlineData("how to play", Key.Mouse, false)]
    [InlineData("alert", Key.Enter, false)]
    [InlineData("paused", Key.W, false)]
    public void TheFirstLessonStartsOnADrivingKeyOrARoadPressWithNothingAboveIt(string cover, Key key, bool starts) =>
        Isolated.Run(sim =>
        {
            var hud = HudFixture.Start(sim, isFirstLevel: true);
            var level = GameManager.gameManager!;
            if (cover != "camera still swinging")
                hud.ShowOnScreenUI();
            if (cover == "how to play")
                hud.tutorialPanel!.Active = true;
            else if (cover == "alert")
                Alert.Show("title", "message");
            else if (cover == "paused")
                Time.Scale = 0;
            sim.World.Input.Pointer = new(40, 300);
            sim.Frames();
            Assert.Equal(
                (GameManager.AllGameStates.WAITING, false),
                (level.currentGameState, hud.onScreenUIPanel.Active)
            );
            // The hint to begin shows while the road is clear.
            Assert.Equal(cover == "", hud.firstTouchHint!.Active);

            sim.World.Input.Press(key);
            sim.Frames(2);

            var started = level.currentGameState == GameManager.AllGameStates.INGAME;
            Assert.Equal((starts, starts), (started, hud.onScreenUIPanel.Active));
            Assert.False(started && hud.firstTouchHint.Active);
        });

    // Esc pauses a first lesson that waits, as it pauses any lesson; resumed, it waits on for its first touch.
    [Fact]
    public void EscPausesTheWaitingFirstLessonAndAResumeLeavesItWaiting() =>
        Isolated.Run(sim =>
        {
            var hud = HudFixture.Start(sim, isFirstLevel: true);
            var level = GameManager.gameManager!;
            hud.ShowOnScreenUI();
            sim.Frames();

            sim.World.Input.Press(Key.Escape);
            sim.Frames(3);
            Assert.True(Stage.IsLoaded(sceneNamePause));
            Assert.Equal((0f, false), (Time.Scale, hud.firstTouchHint!.Active));

            Pause.pause!.Resume();
            sim.Frames(3);
            Assert.False(Stage.IsLoaded(sceneNamePause));
            Assert.Equal(
                (GameManager.AllGameStates.WAITING, true, false),
                (level.currentGameState, hud.firstTouchHint.Active, hud.onScreenUIPanel.Active)
            );

            sim.World.Input.Press(Key.W);
            sim.Frames(2);
            Assert.Equal(GameManager.AllGameStates.INGAME, level.currentGameState);
        });

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void OnTheFirstDriveTheAcceleratorPulsesUntilPressedAndTheBrakeIsThere(bool hasDrivenBefore, bool pulses) =>
        Isolated.Run(sim =>
        {
            if (hasDrivenBefore)
                Stored.SetInt("First Time", 1);
            var hud = HudFixture.Start(sim);
            hud.onScreenUIPanel.Active = true;
            var pulse = hud.acc.Get<DrivingButtons>()!.animator!;
            sim.Frames();
            Assert.Equal((pulses, true), (pulse.Enabled, hud.brakes.Active));

            sim.World.Input.Press(Key.W);
            sim.Frames(2);
            Assert.False(pulse.Enabled);
        });

    // The start-up notice covers the HUD: W waits behind it, held or not, while the keys it asks for answer it.
    [Fact]
    public void UnderTheStartUpNoticeWWaitsAndBAnswersIt() =>
        Isolated.Run(sim =>
        {
            var hud = HudFixture.Start(sim);
            hud.onScreenUIPanel.Active = true;
            hud.ShowNotificationFull("Lesson.L1.Startup");
            sim.Frames(2);
            var pedal = hud.acc.Get<Engine.UI.HoldButton>()!;

            sim.World.Input.Press(Key.W);
            sim.Frames(2);
            Assert.False(pedal.IsHeld);

            sim.World.Input.Press(Key.B);
            sim.Frames(2);
            Assert.Equal((false, true), (hud.notificationPanelFull.Active, hud.seatBeltOn));

            sim.Frames(2);
            Assert.True(pedal.IsHeld);
            sim.World.Input.Release(Key.W);
            sim.Frames(2);
            Assert.False(pedal.IsHeld);
        });

    // Closed by Return, the notice leaves the controls away while the camera swings round and the learner gets in:
    // a B or an I pressed then is done when they come, and a press already answered is not undone.
    [Theory]
    [InlineData("B", true, false)]
    [InlineData("I", false, true)]
    [InlineData("B,B,I", true, true)]
    public void AKeyTheNoticeAskedForWaitsForTheControls(string keys, bool belted, bool engineRuns) =>
        Isolated.Run(sim =>
        {
            var hud = HudFixture.Start(sim);
            hud.ShowNotificationFull("Lesson.L1.Startup");
            sim.Frames(2);
            hud.OKOnFullNotification();
            sim.Frames(2);

            foreach (var key in keys.Split(','))
            {
                sim.World.Input.Press(Enum.Parse<Key>(key));
                sim.Frames(1);
                sim.World.Input.Release(Enum.Parse<Key>(key));
                sim.Frames(1);
            }
            Assert.Equal((false, false), (hud.seatBeltOn, hud.engineStarted));

            hud.ShowOnScreenUI();
            sim.Frames(2);
            Assert.Equal((belted, engineRuns), (hud.seatBeltOn, hud.engineStarted));

            hud.ShowNotificationFull("Lesson.L1.Startup");
            sim.Frames(2);
            sim.World.Input.Press(Key.B);
            sim.Frames(2);
            Assert.True(hud.seatBeltOn);
        });

    // Asked for before the drive is under way, the controls come only when it is, as in Free Drive: a B pressed in
    // between waits for them all the same.
    [Fact]
    public void AKeyPressedBeforeTheDriveIsUnderWayWaitsForTheControls() =>
        Isolated.Run(sim =>
        {
            var hud = HudFixture.Start(sim);
            var level = GameManager.gameManager!;
            level.currentGameState = GameManager.AllGameStates.WAITING;
            hud.ShowOnScreenUI();
            sim.Frames(2);
            Assert.False(hud.onScreenUIPanel.Active);

            sim.World.Input.Press(Key.B);
            sim.Frames(1);
            sim.World.Input.Release(Key.B);
            sim.Frames(1);
            level.currentGameState = GameManager.AllGameStates.INGAME;
            hud.ShowOnScreenUI();
            sim.Frames(2);
            Assert.True(hud.seatBeltOn);
        });

    // The map, asked for while the camera still swings round, opens once the controls come, and only once for two
    // presses, which a player makes when the first seems lost.
    [Fact]
    public void TheMapsKeyWaitsForTheControls() =>
        Isolated.Run(sim =>
        {
            var hud = HudFixture.Start(sim);
            var map = new Node("Map").Spawn();
            GameManager.gameManager!.map = map;
            map.Active = false;
            foreach (var _ in (int[])[1, 2])
            {
                sim.World.Input.Press(Key.M);
                sim.Frames(1);
                sim.World.Input.Release(Key.M);
                sim.Frames(1);
            }
            Assert.False(map.Active);

            hud.ShowOnScreenUI();
            sim.Frames(2);
            Assert.True(map.Active);
        });

    // In the first lesson the learner walks to the car before the controls come and the lesson waits for its first
    // touch: a B or an I pressed on the way is done when it starts, and the notice asks for nothing already done.
    [Theory]
    [InlineData("B,I", Key.W, true, true, false)]
    [InlineData("I,B", Key.Mouse, true, true, false)]
    [InlineData("B", Key.W, true, false, true)]
    [InlineData("", Key.W, false, false, true)]
    public void KeysPressedOnTheWayToTheCarAreDoneWhenTheFirstLessonStarts(
        string keys,
        Key start,
        bool belted,
        bool engineRuns,
        bool notice
    ) =>
        Isolated.Run(sim =>
        {
            var hud = HudFixture.Start(sim, isFirstLevel: true);
            GameManager.gameManager!.startupKey = "Lesson.L1.Startup";
            sim.World.Input.Pointer = new(40, 300);
            foreach (var key in keys.Split(',', StringSplitOptions.RemoveEmptyEntries))
            {
                sim.World.Input.Press(Enum.Parse<Key>(key));
                sim.Frames(1);
                sim.World.Input.Release(Enum.Parse<Key>(key));
                sim.Frames(1);
            }
            hud.ShowOnScreenUI();
            sim.Frames(2);
            Assert.Equal(
                (GameManager.AllGameStates.WAITING, false, false),
                (GameManager.gameManager.currentGameState, hud.seatBeltOn, hud.engineStarted)
            );

            sim.World.Input.Press(start);
            sim.Frames(1);
            sim.World.Input.Release(start);
            sim.Frames(2);
            Assert.Equal(
                (GameManager.AllGameStates.INGAME, belted, engineRuns, notice),
                (
                    GameManager.gameManager.currentGameState,
                    hud.seatBeltOn,
                    hud.engineStarted,
                    hud.notificationPanelFull.Active
                )
            );
        });

    // W held down through the notice drives when it closes and warns of the open belt, but the player had no belt to
    // reach for: the fine waits for a press made with the controls in sight.
    [Fact]
    public void APedalHeldThroughTheNoticeWarnsOfTheBeltButOnlyAFreshPressIsFined() =>
        Isolated.Run(sim =>
        {
            var hud = HudFixture.Start(sim);
            PutSeatBeltCoinsPenalty = Penalty;
            ScoreManager.UpdateCoinBalance(1000, ConsumableChangeType.EarnedCheat);
            var before = ScoreManager.GetCoinBalance();
            hud.onScreenUIPanel.Active = true;
            hud.ShowNotificationFull("Lesson.L1.Startup");
            sim.Frames(2);
            var pedal = hud.acc.Get<Engine.UI.HoldButton>()!;

            sim.World.Input.Press(Key.W);
            sim.Frames(2);
            hud.OKOnFullNotification();
            sim.Frames(2);
            Assert.Equal(
                (true, true, 0),
                (pedal.IsHeld, hud.seatBeltWarning.Active, ScoreManager.GetCoinBalance() - before)
            );
            sim.World.Input.Release(Key.W);
            sim.Frames(2);
            Assert.Equal(0, ScoreManager.GetCoinBalance() - before);

            sim.World.Input.Press(Key.W);
            sim.Frames(2);
            Assert.Equal(-Penalty, ScoreManager.GetCoinBalance() - before);
        });

    // The first drive's how-to-play hides the banner; the press that closes it brings the banner back.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ClosingTheHowToPlayGivesBackTheBannerItHid(bool bannerShowed) =>
        Isolated.Run(sim =>
        {
            Scenes.AudioServices.AddTo(Stage.ActiveScene);
            new Node("Ads").Spawn().Add<Z5RAdHelper>();
            Z5RAdHelper.instance!.InitiliseAdNetwork();
            sim.Until(() => Z5RAdHelper.isAdSDKInitilized);
            var hud = HudFixture.Start(sim);
            hud.onScreenUIPanel.Active = true;
            Z5RAdHelper.bannerScreenActive = true;
            Z5RAdHelper.ToggleBanner(bannerShowed);
            hud.bannerHiddenByTutorial = Z5RAdHelper.IsBannerDisplayed;
            Z5RAdHelper.ToggleBanner(false);
            hud.tutorialPanel!.Active = true;
            sim.Frames(2);

            sim.World.Input.Press(Key.W);
            sim.Frames(2);
            Assert.Equal((false, bannerShowed), (hud.tutorialPanel.Active, Services.Backend.Ads.IsBannerShown));
        });
}
