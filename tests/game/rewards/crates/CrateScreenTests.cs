/*
 * Drives the crate screens as a player would, from the summary of a won lesson or from the store,
 * and checks what is paid, stored and reported. Most tests follow one path: put a reward table in
 * place, let CrateSystemManager.Init read it, open the summary, click Open, and let simulated
 * seconds pass until the reward shows. Balances, counts and the table live in static game state
 * and stored values, so each test runs inside Isolated.Run. Rewards are then claimed through the
 * buttons or by calling the handlers directly, which lets a test repeat a claim that the screen
 * might no longer offer.
 */
using Skolvar.Engine.UI;
using Skolvar.Z5R.CrateSystem;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class CrateScreenTests
{
    /// <summary>
    /// Builds a table with one slot and one entry at a probability of 100, so the draw is certain
    /// and a test can rely on exactly 100 of the kind. The multiplier of 3 plays no part in the
    /// doubling tested here: 100 is offered as 200.
    /// </summary>
    static string HundredOf(RewardType kind) =>
        $$"""{"CrateRewardsCollection":[{"UseProbability":true,"RewardDataList":[{"Type":{{(int)kind}},"RewardAmount":100,"RewardMultiplier":3,"RewardProbability":100}]}]}""";

    /// <summary>The summary of a won lesson with the free crate on its right, opened, its reward on show.</summary>
    static CrateSystemUIHandler OpenedFreeCrate(TestWorld sim, RewardType kind = RewardType.COIN)
    {
        WonLesson.Launch(sim);
        // The table is stored first and then read by Init; without that call the manager would go
        // on with the table it read at launch.
        SetFreeCrateData(HundredOf(kind));
        Game.GameManager.CrateSystemManager.Init();
        freeCrateAndMultiplerToggle = true;
        var summary = WonLesson.Open(sim)!;
        WonLesson.Arrive(sim);
        WonLesson.Click(sim, "Open");
        // Nine seconds carry the opening through to the reward, so a caller finds the Collect and
        // Double buttons already there.
        sim.Seconds(9);
        return summary.crateSystemUIHandler!;
    }

    [Fact]
    public void AStoreButtonOfTheCrateScreensOpensTheStoreOnceOnItsPanel() =>
        Isolated.Run(sim =>
        {
            Stage.Register(sceneNameStore, scene => scene.Add("Store"));
            // Both buttons are clicked in the same frame, but they ask for different panels: the
            // first for KEYS, the second for whatever the default is.
            var (first, second) = (new UiNode("Keys").Add<Button>(), new UiNode("Coins").Add<Button>());
            first.Node.Add(new CrateButton { button = first, _storepreference = StorePreference.KEYS });
            second.Node.Add(new CrateButton { button = second });
            Stage.ActiveScene.Add(first.Node);
            Stage.ActiveScene.Add(second.Node);
            sim.Frames();

            // Two clicks in one frame, before the first load has completed.
            first.Click();
            second.Click();
            sim.Frames(2);
            Assert.Single(Stage.LoadedScenes, scene => scene.Name == sceneNameStore);
            // The first click decides the panel. A second click that was merely kept from loading
            // the scene, but still wrote its preference, would fail here.
            Assert.Equal(StorePreference.KEYS, storepreference);
        });

    /// <summary>
    /// Opening the crate already shows the reward, so the balance is read at that point and must
    /// rise by exactly 100, whichever of the four claims comes first or follows.
    /// </summary>
    [Fact]
    public void ShowingPaysNothingAndCollectingPaysOnceHoweverOftenItIsAsked() =>
        Isolated.Run(sim =>
        {
            var crates = OpenedFreeCrate(sim);
            var shown = ScoreManager.GetCoinBalance();
            Assert.NotNull(WonLesson.ButtonSaying("Collect"));

            WonLesson.Click(sim, "Collect");
            // The button has already claimed the reward. These calls go round the screen and try
            // the plain, the video and the doubling path again, and each must find nothing left to
            // pay.
            crates.CollectReward();
            crates.WatchVideoForDoubleReward();
            Game.GameManager.CrateSystemManager.DoubleReward(crates);

            Assert.Equal(shown + 100, ScoreManager.GetCoinBalance());
            Assert.Equal(1, Stored.GetInt("freeCrateOpenCount"));
            Assert.False(Game.GameManager.CrateSystemManager.IsFreeCrateReady());
        });

    [Theory]
    [InlineData(RewardType.COIN, "total_coins_earned")]
    [InlineData(RewardType.BLUEPRINTS, "total_blueprint_earned")]
    [InlineData(RewardType.KEYS, "total_keys_earned")]
    public void ACollectedRewardRaisesTheLifetimeTotalOfItsKindAndReportsIt(RewardType kind, string property) =>
        Isolated.Run(sim =>
        {
            OpenedFreeCrate(sim, kind);
            // Read after the crate is opened but before it is collected, so the difference of 100
            // below can only come from collecting.
            var before = Total();

            WonLesson.Click(sim, "Collect");
            sim.Frames(2);

            Assert.Equal(before + 100, Total());
            // Takes the last report of this property, since earlier ones may carry older totals.
            // The equals sign in the prefix keeps out properties whose names merely begin the same
            // way.
            Assert.Equal(
                $"{property}={Total()}",
                Recorded.UserProperties.Last(set => set.StartsWith(property + "=", StringComparison.Ordinal))
            );

            int Total() =>
                kind switch
                {
                    RewardType.COIN => CoinsEarned,
                    RewardType.BLUEPRINTS => TotalBlueprintsEarned,
                    _ => TotalKeysEarned,
                };
        });

    [Fact]
    public void ACrateBadgeShowsWhileTheFreeCrateIsReadyAndGoesOnceItIsCollected() =>
        Isolated.Run(sim =>
        {
            var crates = OpenedFreeCrate(sim);
            var dot = new UiNode("Dot");
            // The badge joins the tree only after the crate is opened, which shows that opening
            // alone does not use up the free crate; only collecting does.
            crates.Node.With(
                new UiNode("Store button").With(dot).Add(new CrateButtonBlipShow { blipImage = dot }).Node
            );
            sim.Frames(2);
            Assert.True(dot.Active);

            WonLesson.Click(sim, "Collect");
            sim.Seconds(3);

            Assert.False(dot.Active);
        });

    /// <summary>
    /// Doubling replaces the plain reward and does not add to it: 100 becomes 200 in all, not 300.
    /// The second doubling and the late collect must both pay nothing, and the open count rises by
    /// one.
    /// </summary>
    [Fact]
    public void ADoubledCratePaysTheAmountItOfferedOnce() =>
        Isolated.Run(sim =>
        {
            var crates = OpenedFreeCrate(sim);
            var shown = ScoreManager.GetCoinBalance();
            Assert.NotNull(WonLesson.ButtonSaying("Double to 200"));

            Game.GameManager.CrateSystemManager.DoubleReward(crates);
            Game.GameManager.CrateSystemManager.DoubleReward(crates);
            crates.CollectReward();

            Assert.Equal(shown + 200, ScoreManager.GetCoinBalance());
            Assert.Equal(1, Stored.GetInt("freeCrateOpenCount"));
            sim.Seconds(5);
            // The game over scene must still be loaded five seconds later, so the repeated claims
            // have not thrown the player off the summary.
            Assert.True(Stage.IsLoaded(sceneNameGameOver));
        });

    [Fact]
    public void TheStripStopsWithTheDrawnRewardBetweenItsPointers() =>
        Isolated.Run(sim =>
        {
            WonLesson.Launch(sim);
            freeCrateAndMultiplerToggle = true;
            var summary = WonLesson.Open(sim)!;
            WonLesson.Arrive(sim);
            WonLesson.Click(sim, "Open");
            // Stops earlier than the nine seconds used elsewhere, when the strip has come to rest
            // and its position can be measured.
            sim.Seconds(7);

            var strip = summary.crateSystemUIHandler!.rewardController!;
            // The item at activeCrateID is the one that must end up in the middle. Its centre may
            // be off the centre of the strip's view by at most half a unit either way.
            var drawn = strip.Items[CrateSystemUIHandler.activeCrateID].Node.ScreenRect.Centre.X;
            Assert.InRange(drawn - strip.ScrollRectTransform.ScreenRect.Centre.X, -0.5f, 0.5f);
        });

    [Fact]
    public void TheVipOpenControlComesBackForTheNextFullCrate() =>
        Isolated.Run(sim =>
        {
            WonLesson.Launch(sim);
            var manager = Game.GameManager.CrateSystemManager;
            // An open count of 2 moves past the car slot, which has its turn at 1, so the reward
            // ends in a Collect button. The unlock count of 4 rises to 5 with the next call, and 5
            // is a full crate.
            Stored.SetInt("vipCrateOpenCount", 2);
            Stored.SetInt("vipCrateUnlockByCount", 4);
            manager.VIPCrateUnlockByCountIncrease(1);
            var summary = WonLesson.Open(sim)!;
            WonLesson.Arrive(sim);
            var view = summary.crateSystemUIHandler!.VIPCrateUIHandler!;
            WonLesson.Click(sim, "Open");
            // Calls the handler again after the click has opened the crate. The control must stay
            // dead while the opening runs.
            view.OnVipCrate();
            Assert.False(view.btnClaim!.Interactable);
            sim.Seconds(9);
            WonLesson.Click(sim, "Collect");
            Assert.Equal(3, Stored.GetInt("vipCrateOpenCount"));

            // Collecting used up the wins, so the crate is filled again by hand. Init must then
            // bring back the control that the last opening switched off.
            Stored.SetInt("vipCrateUnlockByCount", 10);
            summary.crateSystemUIHandler.Init(false);
            Assert.True(view.btnClaim.Interactable);
        });

    /// <summary>
    /// A car needs no Collect press: once the opening has run its ten seconds the car is owned, the
    /// open count is 1 and the unlock count is back at 0. The table holds a single car at 100, so
    /// the draw is certain.
    /// </summary>
    [Fact]
    public void AVipCarIsOwnedTheCrateCollectedAndTheUnlockReportedByTheCarsPlaceInTheGarage() =>
        Isolated.Run(sim =>
        {
            WonLesson.Launch(sim);
            sim.StartAnalytics();
            SetVIPCrateData(
                """{"CrateRewardsCollection":[{"UseProbability":true,"RewardDataList":[{"Type":3,"RewardName":"ts_spt_014","RewardProbability":100}]}]}"""
            );
            var manager = Game.GameManager.CrateSystemManager;
            manager.Init();
            Stored.SetInt("vipCrateUnlockByCount", 4);
            manager.VIPCrateUnlockByCountIncrease(1);
            var summary = WonLesson.Open(sim)!;
            WonLesson.Arrive(sim);
            WonLesson.Click(sim, "Open");
            sim.Seconds(10);

            // Named as the garage names it, not by its kind.
            Assert.Equal("Tailwind", summary.crateSystemUIHandler!.CarNameText!.Text);
            Assert.True(IsCarUnlocked("ts_spt_014"));
            Assert.Equal((1, 0), (Stored.GetInt("vipCrateOpenCount"), Stored.GetInt("vipCrateUnlockByCount")));
            // The garage place counts from zero and the reports count from one.
            var number = CarDynamicData.RecordOf("ts_spt_014")!._CarNumbInGarage + 1;
            Assert.Contains("source=\"crate\"", Assert.Single(Named("car_unlock")));
            Assert.Contains(
                $"item_no=\"{number}\"",
                Assert.Single(Named("unlock_item"), line => line.Contains("item_type=\"car\""))
            );
            // The space after the number keeps 1 from matching 12, and the space added to the line
            // lets the number match when it is the last thing there.
            Assert.Contains($"item_no={number} ", Assert.Single(Named("display_congratulations_popup")) + " ");
        });

    [Fact]
    public void AStoreCratesCarShowsOverTheScreenBeneathWhichComesBackAfter() =>
        Isolated.Run(sim =>
        {
            sim.Launch();
            Stage.Load(sceneNameChapterSelect);
            sim.Frames(3);
            SetVIPCrateData(
                """{"CrateRewardsCollection":[{"UseProbability":true,"RewardDataList":[{"Type":3,"RewardName":"ts_spt_014","RewardProbability":100}]}]}"""
            );
            Game.GameManager.CrateSystemManager.Init();
            Stored.SetInt("vipCrateUnlockByCount", 5);
            // The store is loaded on top of the chapter select, which stays loaded beneath it and
            // is the screen that must be hidden and brought back.
            Stage.Load(sceneNameStore, LoadMode.Additive);
            sim.Seconds(1);

            var crates = Stage.Find<Store>()!.crateSystemUIHandler!;
            crates.VIPCrateUIHandler!.OnVipCrate();
            sim.Seconds(10);
            List<UiNode> home =
            [
                .. Stage
                    .FindAll<Canvas>()
                    .Select(canvas => canvas.Node)
                    .Where(node => node.Scene!.Name == sceneNameChapterSelect),
            ];
            Assert.True(crates.CarRewardPanel!.IsLive);
            // Assert.All passes on an empty list, so without this line a missing chapter select
            // would go unnoticed.
            Assert.NotEmpty(home);
            Assert.All(home, node => Assert.Equal(0, node.Alpha));

            // Leaving the car panel must give back the alpha it took, or the screen beneath would
            // stay invisible.
            crates.DriveLaterButtonPressed();
            Assert.All(home, node => Assert.Equal(1, node.Alpha));
        });

    /// <summary>
    /// Finds the recorded events of one name. The space after the name keeps out longer names that
    /// begin with it.
    /// </summary>
    static List<string> Named(string name) =>
        [.. Recorded.Events.Where(line => line.StartsWith(name + " ", StringComparison.Ordinal))];

    // Drive now goes on from the level just played: to the next, the same again while the next is locked, and to the
    // chapter's levels after its last.
    [Theory]
    [InlineData(7, true, "", 8)]
    [InlineData(7, false, "", 7)]
    [InlineData(100, true, sceneNameLevelSelectSkolvar, 0)]
    public void DriveNowTakesTheCarToTheLevelThatComesNext(int level, bool nextUnlocked, string scene, int loaded) =>
        Isolated.Run(sim =>
        {
            sim.Launch();
            (curMode, lastPlayedLevel, thisLevelNoForLoadingText) = (ChapterMode.SKOLVAR, $"{level}", 0);
            // The flag belongs to the level after the one just played. For level 7 it is level 8
            // that is open or locked, which decides between going on to 8 and playing 7 again.
            Stored.SetBool(KEY_ISLEVELUNLOCKED + ScoreManager.LevelName(ChapterMode.SKOLVAR, level + 1), nextUnlocked);
            CrateSystemUIHandler.DriveTheNextLevel();
            sim.Frames(3);
            // The number was set to 0 beforehand, so 0 in the last row means that no level was
            // started and the player was sent to the level list.
            Assert.Equal(loaded, thisLevelNoForLoadingText);
            if (scene != "")
                Assert.True(Stage.IsLoaded(scene));
        });
}
