/*
 * Drives police busts through the running game: counted rule breaks lower a shared counter, and
 * the break that uses it up starts a bust that slows time, stops the car and, with the HUD loaded,
 * ends on a panel where the fine is paid. The counter and the bust flags are static and outlive a
 * level, so each body runs inside Isolated.Run on its own simulated world. A typical test starts a
 * level, sets the counter to 1 so that the next RuleBreak triggers the bust, then steps frames
 * until the state or the time scale changes. The last test needs no level and checks only the
 * lamps and siren of a police car.
 */
using static Skolvar.GameManager.AllGameStates;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class PoliceBustTests
{
    /// <summary>
    /// The cases run in order on one level and build on each other: the level number set to 6 stays
    /// for the rest, and each later step undoes the previous obstacle before adding its own.
    /// Reordering them changes what is tested.
    /// </summary>
    [Fact]
    public void OnlyCountedRulesBringTheBustNearer() =>
        Isolated.Run(sim =>
        {
            var level = TestLevel.Start(sim, level: 5);
            (bool Counts, Action Set)[] cases =
            [
                (false, () => { }), // within the lessons' grace
                (true, () => level.thisLevelNumber = 6),
                (false, () => level.isFreeMode = true),
                (false, () => (level.isFreeMode, level.isPlayerCarIsPoliceCar) = (false, true)),
                (false, () => (level.isPlayerCarIsPoliceCar, copBustingOn) = (false, 0)),
                (true, () => copBustingOn = 1),
            ];
            foreach (var (counts, set) in cases)
            {
                set();
                var left = copBustingRuleBreakCountCurrent;
                level.RuleBreak();
                Assert.Equal(counts ? left - 1 : left, copBustingRuleBreakCountCurrent);
            }
            // Only two of the six cases count, level 6 and the last one with busting switched back
            // on, so the level's own tally is 2.
            Assert.Equal(2, copBustingRuleBreakCountInCurrentLevel);
        });

    /// <summary>
    /// The remaining count carries over from level to level while the level's own tally restarts at
    /// 0. Four breaks in the first level start nothing; the fifth, made in the next level, starts
    /// the bust and refills the counter.
    /// </summary>
    [Fact]
    public void RulesAddUpOverLevelsToOneBustARun() =>
        Isolated.Run(sim =>
        {
            var level = TestLevel.Start(sim);
            for (var i = 0; i < 4; i++)
                level.RuleBreak();
            Assert.False(isCopBustingStarted);

            Stage.Load(Scenes.Town.TownScene.Day);
            sim.Frames();
            Stage.Load(TestLevel.Name, LoadMode.Additive);
            // Until the new scene has set itself up, the static may still hold the old controller,
            // so the wait asks for a different instance that already has its car.
            sim.Until(() => GameManager.gameManager != level && GameManager.gameManager?.myCar is not null);
            var next = GameManager.gameManager!;
            Assert.Equal(0, copBustingRuleBreakCountInCurrentLevel);
            next.Begin(sim);
            next.RuleBreak();
            Assert.True(isCopBustingStarted && isCopBustingDoneForSession);
            Assert.Equal(copBustingRuleBreakCount, copBustingRuleBreakCountCurrent);

            // With the started flag cleared, the done-for-session flag is what remains from the
            // first bust. The counter staying full shows that a further break is no longer
            // counted.
            isCopBustingStarted = false;
            next.RuleBreak();
            Assert.Equal(copBustingRuleBreakCount, copBustingRuleBreakCountCurrent);
        });

    [Fact]
    public void TheBustSlowsTheGameForAWhileAndStopsTheCar() =>
        Isolated.Run(sim =>
        {
            var level = TestLevel.Start(sim, notificationTime: 4);
            level.Begin(sim);
            bool? busted = null;
            GameManager.OnCopBustingStatusChange += show => busted = show;
            // One break is left, so the next RuleBreak starts the bust without four preparatory
            // ones.
            copBustingRuleBreakCountCurrent = 1;

            level.RuleBreak();
            Assert.True(busted);
            var start = Time.RealNow;
            sim.Until(() => Time.Scale < 1);
            // Four seconds of notification, one more, and one of real time before the slow motion.
            Assert.InRange(Time.RealNow - start, 5.9f, 6.2f);
            Assert.Equal(0.3f, Time.Scale);
            // The clock restarts at the slowdown and is read in real time, because scaled time
            // would run at 0.3 of it. The expected 2.5 seconds are two of slow motion and half a
            // second of fade.
            start = Time.RealNow;
            sim.Until(() => Time.Scale == 1);
            Assert.InRange(Time.RealNow - start, 2.4f, 2.7f);
            Assert.True(level.myCar!.MyRigidbody.IsKinematic);
        });

    [Fact]
    public void AWinDuringTheBustsBuildUpEndsTheBust() =>
        Isolated.Run(sim =>
        {
            // With a single goal, one successful Parked call is enough to win the level.
            var level = TestLevel.Start(sim, goals: 1, notificationTime: 7);
            level.Begin(sim);
            bool? busted = null;
            GameManager.OnCopBustingStatusChange += show => busted = show;
            copBustingRuleBreakCountCurrent = 1;
            level.RuleBreak();
            sim.Until(() => Time.Scale < 1);

            // The win lands while time is still slowed, so it has to restore the scale, clear the
            // started flag and tell listeners that the bust is over.
            level.Parked(0, null, true);
            sim.Frames();

            Assert.Equal((OTHER, 1f, false, false), (level.currentGameState, Time.Scale, isCopBustingStarted, busted));
            // Ten seconds outlast the rest of the bust's sequence, so a continuation still pending
            // would show up here as a changed state, a slowed clock or a stopped car.
            sim.Seconds(10);
            Assert.Equal((OTHER, 1f), (level.currentGameState, Time.Scale));
            Assert.False(level.myCar!.MyRigidbody.IsKinematic);
        });

    [Fact]
    public void ALevelThatEndsInTheFrameOfTheBustsPanelKeepsItsEnd() =>
        Isolated.Run(sim =>
        {
            var level = TestLevel.Start(sim, goals: 1, notificationTime: 4);
            level.Begin(sim);
            copBustingRuleBreakCountCurrent = 1;
            level.RuleBreak();
            sim.Until(() => Time.Scale < 1);
            // Two seconds of slow motion and half a second of fade, then the car would be stopped for the panel.
            var panelDue = Time.RealNow + 2.5f - 0.001f;
            // A call that falls due runs after the controller's update and before the bust goes on, in the same frame.
            sim.Until(() =>
            {
                // A new zero-delay call is queued at each poll, so that one falls due in every
                // frame. The first to find the panel's time reached sets GAMEWIN, just ahead of
                // the bust's own step; the millisecond taken off panelDue absorbs float rounding.
                level.After(
                    0,
                    () =>
                    {
                        if (level.currentGameState == INGAME && Time.RealNow >= panelDue)
                            level.currentGameState = GAMEWIN;
                    }
                );
                return level.currentGameState != INGAME;
            });
            // The controller needs these frames to act on GAMEWIN and move on to OTHER, a state
            // the bust must not overwrite with its panel.
            sim.Frames(2);

            Assert.Equal((OTHER, 1f, false), (level.currentGameState, Time.Scale, isCopBustingStarted));
            Assert.False(level.myCar!.MyRigidbody.IsKinematic);
        });

    [Fact]
    public void TheCutSceneShowsAStillCopyOfThePlayersCarAmongPoliceCars() =>
        Isolated.Run(sim =>
        {
            var level = TestLevel.Start(sim);
            var bust = CopBustingScript.Instance!;
            // Gives the cut scene time to be prepared in the background; it has to exist by then
            // but stay inactive until it is shown.
            sim.Seconds(3.5f);
            Assert.False(bust.currentCopBustingPrefabDataScript!.parentGO.Active);
            // Taken before the scene is shown, since showing it disables this camera and the
            // checks below still need the same object.
            var main = Camera.Main;

            bust.ShowCopBustingScene();
            sim.Frames();

            var copy = bust.carGORef!;
            Assert.True(copy.IsLive && bust.currentCopBustingPrefabDataScript.cameraGO.IsLive);
            Assert.Equal((false, false), (main!.Enabled, copy.Get<VehicleControl>()!.Enabled));
            Assert.Equal((Layers.CopBusting, ""), (copy.Layer, copy.Tag));
            Assert.True(copy.Get<Cars>()!.copBustingCar);
            Assert.Equal(
                3,
                bust.currentCopBustingPrefabDataScript.Node.GetAllInChildren<CopBustingCopCarLightTurnOnOffManager>().Count
            );
            // The player's own car must stay out of the scene: what is shown is a separate node,
            // with its control disabled and its own layer.
            Assert.NotSame(level.myCar!.Node, copy);

            bust.HideCopBustingScene();
            // Hiding removes the copy and the whole set instead of merely deactivating them, which
            // is why IsLive is checked here and not Active.
            sim.Seconds(3.5f);
            Assert.True(main.Enabled);
            Assert.False(copy.IsLive || bust.currentCopBustingPrefabDataScript!.parentGO.IsLive);
        });

    [Fact]
    public void WithTheHudTheBustEndsOnItsPanelWhoseCoinsMustExceedThePrice() =>
        Isolated.Run(sim =>
        {
            var level = TestLevel.Start(sim);
            Stage.Load(sceneNameHUD, LoadMode.Additive);
            sim.Until(() => UIManager.ui.Exists());
            level.Begin(sim);
            copBustingRuleBreakCountCurrent = 1;
            level.RuleBreak();
            sim.Until(() => level.currentGameState == COPBUSTING, seconds: 15);
            var (bust, coins) = (CopBustingScript.Instance!, UIManager.ui!.copBustingUIHandler!);
            Assert.True(
                bust.currentCopBustingPrefabDataScript!.cameraGO.IsLive && bust.policeSirenAudioSource.IsPlaying
            );

            // Adding the difference between price and balance leaves exactly the price in the
            // wallet. The button must refuse at equality, so state and balance stay as they were.
            ScoreManager.UpdateCoinBalance(
                copBustingReviveCoinCount - ScoreManager.GetCoinBalance(),
                ConsumableChangeType.None
            );
            coins.CoinButtonPressed();
            sim.Frames();
            Assert.Equal(
                (COPBUSTING, copBustingReviveCoinCount),
                (level.currentGameState, ScoreManager.GetCoinBalance())
            );

            // One coin above the price is the smallest balance the button accepts, and paying
            // leaves that 1 coin.
            ScoreManager.UpdateCoinBalance(1, ConsumableChangeType.None);
            coins.CoinButtonPressed();
            sim.Frames();
            Assert.Equal(
                (INGAME, 1, false),
                (level.currentGameState, ScoreManager.GetCoinBalance(), isCopBustingStarted)
            );
            Assert.False(level.myCar!.MyRigidbody.IsKinematic || bust.policeSirenAudioSource.IsPlaying);
        });

    /// <summary>
    /// In the chapters with numbered levels the mode decides, and only NIGHT is dark; in free mode
    /// the level name decides, so "night" lights the car and "dusk" does not.
    /// </summary>
    [Theory]
    [InlineData(ChapterMode.SKOLVAR, "Level_1_7", false)]
    [InlineData(ChapterMode.CHALLENGES, "Mission_1_7", false)]
    [InlineData(ChapterMode.NIGHT, "Night_1_7", true)]
    [InlineData(ChapterMode.FREE, "dusk", false)]
    [InlineData(ChapterMode.FREE, "night", true)]
    public void PoliceCarsLightUpOnlyInTheDark(ChapterMode chapter, string levelName, bool lit) =>
        Isolated.Run(sim =>
        {
            (curMode, levelNo) = (chapter, levelName);
            var car = new Node("Police car");
            var (lamps, siren) = (car.AddChild("Lamps"), car.AddChild("Siren"));
            car.Add(new CopBustingCopCarLightTurnOnOffManager { lightGO = lamps, sirenGO = [siren] });
            // Mode and level name are set before the car is spawned, so that its manager finds
            // them when it starts.
            car.Spawn();
            sim.Frames();
            Assert.Equal((lit, lit), (lamps.Active, siren.Active));
        });
}
