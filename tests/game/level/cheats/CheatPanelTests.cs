/*
 * Checks the cheat panel and the testers' components, both for a player and for a developer. The
 * developer switch is read from services.json in the data folder, so the tests that need it write
 * the file first, then call Backend.Start, and only then launch or load a scene. Cheats are
 * triggered by key presses through the simulated input or by direct calls, and are judged by
 * balances, unlocked levels and the time scale.
 */
using Skolvar.Services;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class CheatPanelTests
{
    /// <summary>Without the developer switch nothing of the panel is left once the game has booted, and its keys do nothing.</summary>
    [Fact]
    public void APlayerHasNoPanelAndNoCheatKeys() =>
        Isolated.Run(sim =>
        {
            sim.Launch();
            sim.Frames(2);
            Assert.Null(Stage.Find<CheatPanelHandler>());
            // Inactive objects are searched too, so a cheat button that is merely hidden would
            // fail the test.
            Assert.Empty(Stage.FindAll<CheatModeButtonBase>(includeInactive: true));
            var coins = ScoreManager.GetCoinBalance();
            // With the switch on, these keys open the panel, add coins and unlock levels, so any
            // of them still at work would show in the checks below.
            foreach (var key in (Key[])[Key.F2, Key.D1, Key.D4])
            {
                sim.World.Input.Press(key);
                sim.Frames();
                sim.World.Input.Release(key);
                sim.Frames();
            }
            Assert.Equal(coins, ScoreManager.GetCoinBalance());
            Assert.False(ScoreManager.IsLevelUnlocked(ChapterMode.SKOLVAR, 50));
        });

    /// <summary>A scene that holds any of the tester's components shows none of them to a player.</summary>
    [Fact]
    public void EveryTestersComponentTakesItsObjectAway() =>
        Isolated.Run(sim =>
        {
            // Each component sits on a root node of its own, so the scene ends up without roots
            // only if every one of them removes its node.
            Stage.Register(
                "Test bench",
                scene =>
                {
                    scene.Add("Button").Add<CheatButton>();
                    scene.Add("Log").Add<CHEATDebugOn>();
                    scene.Add("In game").Add<CHEATINGAME>();
                    scene.Add("Ads").Add<CHEATTestADsToggle>();
                    scene.Add("Win or lose").Add<WinLoseButtonsCheat>();
                    scene.Add("Build").Add<DisplayBuildInfo>();
                    scene.Add("Panel").Add<CheatPanelHandler>();
                }
            );
            Stage.Load("Test bench");
            sim.Frames(2);
            Assert.Empty(Stage.Roots);
        });

    [Fact]
    public void WithTheSwitchThePanelOpensAndEachCheatDoesWhatItSays() =>
        Isolated.Run(sim =>
        {
            File.WriteAllText(Path.Combine(sim.DataFolder, "services.json"), """{ "developer": true }""");
            Backend.Start();
            sim.Launch();
            Stage.Load("ChapterSelect");
            sim.Seconds(1);
            // The panel is present from the launch on but closed, unlike for a player, who has
            // none at all.
            var panel = Stage.Find<CheatPanelHandler>()!;
            Assert.False(CheatPanelHandler.IsOpen);
            // A build label that a scene sets on a text of its own names the build there.
            var label = Stage.ActiveScene.Add(new Engine.UI.UiNode("Build label")).Add(new Engine.UI.Label());
            label.Node.Add<DisplayBuildInfo>();
            sim.Frames();
            Assert.Equal(DisplayBuildInfo.Text, label.Text);

            Press(Key.F2);
            Assert.True(CheatPanelHandler.IsOpen);
            // The balances are noted before the keys are pressed, so the gains are checked as
            // differences whatever the wallet held at the start.
            var (coins, blueprints, keys) = Wallet();
            Press(Key.D1);
            Press(Key.D2);
            Press(Key.D3);
            Assert.Equal((coins + 1000, blueprints + 100, keys + 100), Wallet());
            Press(Key.D4);
            Assert.True(ScoreManager.IsLevelUnlocked(ChapterMode.SKOLVAR, 100));
            Assert.True(ScoreManager.IsLevelUnlocked(ChapterMode.CHALLENGES, 150));
            // The same key that unlocks the levels of both modes also opens challenges and free
            // drive.
            Assert.True(ChallengesUnlocked && FreeDriveUnlocked);
            // This key empties the whole wallet, including what it held before the cheats.
            Press(Key.D5);
            Assert.Equal((0, 0, 0), Wallet());

            // The achievements' buttons are made once, however often the list is opened.
            panel.ToggleAchievementPanel(true);
            panel.ToggleAchievementPanel(false);
            panel.ToggleAchievementPanel(true);
            // The list has been opened twice by now, so making the buttons anew each time would
            // give 18 instead of 9.
            Assert.Equal(9, panel.achievementList!.Children.Count);
            // A click unlocks one, whose button then takes no more.
            var first = panel.achievementList.Children[0].Get<Engine.UI.Button>()!;
            Assert.True(first.Interactable);
            first.Click();
            // The unlock need not be done within a fixed number of frames, so the test waits until
            // the button turns itself off.
            sim.Until(() => !first.Interactable);
            Assert.Contains(CheatPanelHandler.Achievements[0], Backend.Games.Unlocked.Keys);
            // The neighbouring button still takes clicks, which shows that only the achievement
            // clicked was used up.
            Assert.True(panel.achievementList.Children[1].Get<Engine.UI.Button>()!.Interactable);

            // The achievement list is still open, so the first Escape leaves the panel itself open
            // and the second closes it. Neither may reach the page beneath, which is why
            // ChapterSelect must still be loaded.
            Press(Key.Escape);
            Assert.True(CheatPanelHandler.IsOpen);
            Press(Key.Escape);
            Assert.False(CheatPanelHandler.IsOpen);
            Assert.True(Stage.IsLoaded("ChapterSelect"));

            // The release gets frames of its own, so that pressing the same key twice in a row, as
            // with Escape, counts as two presses.
            void Press(Key key)
            {
                sim.World.Input.Press(key);
                sim.Frames();
                sim.World.Input.Release(key);
                sim.Frames();
            }
        });

    /// <summary>
    /// A level being driven stands still while the panel is open, and drives on once it is closed or its level is
    /// won from it; a level that something else paused stays paused.
    /// </summary>
    [Fact]
    public void ThePanelHoldsTheLevelInPlayWhileItIsOpen() =>
        Isolated.Run(sim =>
        {
            File.WriteAllText(Path.Combine(sim.DataFolder, "services.json"), """{ "developer": true }""");
            Backend.Start();
            var level = TestLevel.Start(sim);
            level.Begin(sim);
            var panel = Stage.Find<CheatPanelHandler>()!;

            panel.OnClickPanelButton();
            sim.Frames();
            Assert.Equal(0, Time.Scale);
            // Clock and position are noted once the panel has stopped time. Holding the key for a
            // second must then move neither of them.
            var (clock, at) = (level.timer, level.myCar!.Node.Position);
            sim.World.Input.Press(Key.W);
            sim.Seconds(1);
            sim.World.Input.Release(Key.W);
            Assert.Equal((clock, at), (level.timer, level.myCar!.Node.Position));
            panel.OnClickCloseButton();
            Assert.Equal(1, Time.Scale);

            // Paused by the level's own pause: the panel neither stops nor starts it.
            Time.Scale = 0;
            panel.OnClickPanelButton();
            panel.OnClickCloseButton();
            // Time stood still before the panel opened, so closing it must leave the scale at 0
            // and not set it to 1. The test then starts time again by hand for the next part.
            Assert.Equal(0, Time.Scale);
            Time.Scale = 1;

            panel.OnClickPanelButton();
            // Winning from the panel closes it without the close button, so this way out has to
            // let time run again as well.
            sim.World.Input.Press(Key.D7);
            sim.Frames();
            sim.World.Input.Release(Key.D7);
            sim.Frames();
            Assert.False(CheatPanelHandler.IsOpen);
            Assert.True(Level_win_lose);
            Assert.NotEqual(0, Time.Scale);
        });

    [Fact]
    public void DeletingEverythingTakesThreePressesInARow() =>
        Isolated.Run(sim =>
        {
            File.WriteAllText(Path.Combine(sim.DataFolder, "services.json"), """{ "developer": true }""");
            Backend.Start();
            Stage.Register("Test bench", scene => scene.Add("Button").Add<CheatButton>());
            Stage.Register("MainScene", scene => scene.Add("Main"));
            Stage.Load("Test bench");
            sim.Frames();
            var cheat = Stage.Find<CheatButton>()!;
            Stored.SaveInt(KEY_COINBALANCE, 5);
            for (var press = 1; press <= CheatButton.CheatHitCount; press++)
            {
                // The balance is checked before each press, so it may only disappear with the last
                // one.
                Assert.True(Stored.Has(KEY_COINBALANCE), $"deleted at press {press}");
                // The two calls together make up one press of the button.
                cheat.CheatMode();
                cheat.DeleteAll();
            }
            Assert.False(Stored.Has(KEY_COINBALANCE));

            // Three stray presses, each long after the one before, delete nothing.
            Stored.SaveInt(KEY_COINBALANCE, 5);
            for (var press = 1; press <= CheatButton.CheatHitCount; press++)
            {
                cheat.CheatMode();
                cheat.DeleteAll();
                // Three seconds between presses are enough for the count to lapse, so the same
                // number of presses as above deletes nothing.
                sim.Seconds(3);
            }
            Assert.True(Stored.Has(KEY_COINBALANCE));
        });

    /// <summary>
    /// The order is coins, blueprints, keys, and the tuples compared with it have to keep to that.
    /// </summary>
    static (int, int, int) Wallet() =>
        (ScoreManager.GetCoinBalance(), ScoreManager.GetBluePrintsBalance(), ScoreManager.GetKeysBalance());
}
