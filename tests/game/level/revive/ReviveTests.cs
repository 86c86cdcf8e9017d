/*
 * Covers the ways back into a level after a crash or a police bust: coins, a rewarded video, a car
 * bought beside the offer, or a refusal that ends the run. CrashOut starts analytics, the HUD and
 * a level; Lose then empties the health and opens the revive popup, while the bust tests set the
 * COPBUSTING state themselves and open its panel. From there the tests press real buttons or call
 * the handlers, step a few frames and compare the wallet, the level state and the recorded
 * analytics lines. Revive prices, bust flags and popups live in statics, so each test runs
 * isolated.
 */
using System.Globalization;
using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;
using Skolvar.Services;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class ReviveTests
{
    /// <summary>
    /// The price starts at 200, rises by 100 with each revive and stops at 600, so six revives cost
    /// 2600 of the 5000 coins added. Health returns to 4 in SKOLVAR but only to 1 in CHALLENGES,
    /// although CrashOut sets the same maximum for both.
    /// </summary>
    [Theory]
    [InlineData(ChapterMode.SKOLVAR, 4)]
    [InlineData(ChapterMode.CHALLENGES, 1)]
    public void CoinRevivesGrowDearerInARunAndEachPutsTheCarBackOnTheRoad(ChapterMode chapter, int health) =>
        Isolated.Run(sim =>
        {
            var (hud, level) = CrashOut(sim, chapter);
            ScoreManager.UpdateCoinBalance(5000, ConsumableChangeType.EarnedCheat);
            List<int> paid = [];
            for (var revive = 0; revive < 6; revive++)
            {
                Lose(sim, hud, level);
                var before = ScoreManager.GetCoinBalance();
                // The label is compared before the click, because the revive itself raises
                // RevivePrice for the next offer.
                Assert.Equal($"{UIManager.RevivePrice}", Popup.coinRevivePrice!.Text);
                Click(sim, Popup.coinReviveBtn!);
                paid.Add(before - ScoreManager.GetCoinBalance());

                Assert.Equal((health, GameManager.AllGameStates.INGAME), (level.currentDamage, level.currentGameState));
                Assert.Equal((false, 1f, true), (Popup.IsShowing, Time.Scale, hud.onScreenUIPanel.Active));
            }
            Assert.Equal([200, 300, 400, 500, 600, 600], paid);
            // The level books its revives as negative credits, here -2600 in total.
            Assert.Equal(-paid.Sum(), level.totalCreditsEarned);
        });

    // A car offered beside the revive is reported with the offer, by name; with no car to offer nothing is said.
    [Theory]
    [InlineData(true, "hm_spt_041")]
    [InlineData(false, null)]
    public void TheCarBesideTheOfferIsReportedAsShown(bool catalogue, string? car) =>
        Isolated.Run(sim =>
        {
            // The garage content has to be in place before the HUD and level start, so that the
            // offer has a car to show.
            if (catalogue)
                GarageFixture.Content(sim);
            var (hud, level) = CrashOut(sim, ChapterMode.SKOLVAR);
            // This flag is what turns the reported end_reason into "lose_by_pedestrian".
            gameOverByPedestrian = true;
            Lose(sim, hud, level);

            Assert.Equal(car, Popup.rightPanel!.CurrentShownUpsellCarProperties?._CarName);
            string[] shown = car is null
                ? []
                :
                [
                    $"display_revive_popup action=\"shown\" content_name=\"skolvar\" end_reason=\"lose_by_pedestrian\" car_name=\"{car}\" level=3",
                ];
            Assert.Equal(
                shown,
                Recorded.Events.Where(line =>
                    line.StartsWith("display_revive_popup action=\"shown\"", StringComparison.Ordinal)
                )
            );
        });

    [Fact]
    public void AReviveThatCannotBePaidForIsRefusedAndTheOfferStays() =>
        Isolated.Run(sim =>
        {
            var (hud, level) = CrashOut(sim, ChapterMode.SKOLVAR);
            // Sets the balance to 199, one coin short of the first price of 200.
            ScoreManager.UpdateCoinBalance(199 - ScoreManager.GetCoinBalance(), ConsumableChangeType.None);
            Lose(sim, hud, level);

            Assert.False(Popup.coinReviveBtn!.Interactable);
            // Calling the HUD directly goes past the disabled button, so the payment has to refuse
            // by itself and leave coins, health and revive counter untouched.
            Assert.False(hud.ReviveUsingCoins());
            Assert.Equal((199, 0, 0), (ScoreManager.GetCoinBalance(), level.currentDamage, reviveCounter));
            Assert.True(Popup.IsShowing);
        });

    [Fact]
    public void AVideoReviveLetsTheLevelGoOnOnlyOnceTheVideoHasPaid() =>
        Isolated.Run(sim =>
        {
            var (hud, level) = CrashOut(sim, ChapterMode.SKOLVAR);
            Lose(sim, hud, level);

            // Asking for the video is not enough: no ad network has been started here, so the
            // level must stay in REVIVE with no health.
            Popup.WatchVideoToReviveNow();
            sim.Frames(3);
            Assert.Equal((GameManager.AllGameStates.REVIVE, 0), (level.currentGameState, level.currentDamage));
            Assert.True(Popup.IsShowing);

            // Stands for the report of a fully watched video, the point at which health, state and
            // time scale are restored.
            Popup.RevivedByVideo(AdType.Rewarded_Video);
            Assert.Equal((GameManager.AllGameStates.INGAME, 4), (level.currentGameState, level.currentDamage));
            Assert.Equal((false, 1f), (Popup.IsShowing, Time.Scale));
        });

    [Fact]
    public void ADeclinedReviveLosesTheLevelAndAnOfferSoonAfterIsNotReportedAgain() =>
        Isolated.Run(sim =>
        {
            var (hud, level) = CrashOut(sim, ChapterMode.SKOLVAR);
            Lose(sim, hud, level);
            hud.NoThanksOnRevive();
            Assert.Equal(GameManager.AllGameStates.GAMELOSE, level.currentGameState);
            // The offer is opened again right after being declined. The game must still go on to
            // the game-over scene, and the log must hold a single revive_popup_shown line.
            hud.ShowRevivePanel(true);
            sim.Frames(2);

            Assert.True(Stage.IsLoaded(sceneNameGameOver));
            Assert.False(Level_win_lose);
            Assert.Single(
                Recorded.Events,
                line => line.StartsWith("revive_popup_shown action=\"shown\"", StringComparison.Ordinal)
            );
        });

    [Fact]
    public void AFreeDriveContinuedByVideoReportsTheTryTheUnlockAndTheEndOfTheDrive() =>
        Isolated.Run(sim =>
        {
            var (hud, level) = CrashOut(sim, ChapterMode.FREE);
            isPlayingFreeDrive = true;
            Lose(sim, hud, level);

            // Continuing writes three events in a fixed order: the attempt, the unlock and the end
            // of the drive.
            Popup.ContinuedByVideo(AdType.Rewarded_Video);

            var last = Recorded.Events.TakeLast(3).ToArray();
            Assert.StartsWith("unlock_item_attempt ", last[0]);
            Assert.StartsWith("unlock_item ", last[1]);
            // The continue has no ad-fill counts of its own.
            Assert.DoesNotContain("count_rv", last[1], StringComparison.Ordinal);
            // Only names and their order are compared; ParameterNames strips the values.
            Assert.Equal(
                "end_level content_name content_mode session_count source end_reason source_type",
                ParameterNames(last[2])
            );
            Assert.Equal("abandon_ow_continue_driving_revive", fromSourceType);
        });

    [Fact]
    public void LeavingAFreeDriveOfferReportsTheSkipAndTheEndOfTheDrive() =>
        Isolated.Run(sim =>
        {
            var (hud, level) = CrashOut(sim, ChapterMode.FREE);
            // Skipping leads to the chapter selection, so a scene must be registered under that
            // name before it can load.
            Stage.Register(sceneNameChapterSelect, scene => scene.Add("Chapters"));
            isPlayingFreeDrive = true;
            levelFromSource = "home";
            Lose(sim, hud, level);

            Popup.Skip();
            // Called directly to pin down the parameter order of this report as well; "Hatch" is
            // only a sample car name.
            hud.FirebaseEventDisplayRevivePopup("shown", "Hatch");
            sim.Frames(2);

            Assert.True(Stage.IsLoaded(sceneNameChapterSelect));
            // The skip itself goes by the shared report of the offer; after it, the parameters in their order.
            var events = Recorded.Events.SkipWhile(line => !line.Contains("action=\"skip\"", StringComparison.Ordinal));
            // The sequence starts at the skip event, which Skip(1) drops. Exactly two lines must
            // follow, so any extra report would fail the test too.
            Assert.Equal(
                [
                    "end_level content_name content_mode session_count end_reason source",
                    "display_revive_popup action content_name end_reason car_name level",
                ],
                events.Skip(1).Select(ParameterNames)
            );
        });

    /// <summary>
    /// Unlike a crash revive, which refills health, paying the fine leaves it alone: the car goes
    /// in with 2 of 4 and comes out with 2.
    /// </summary>
    [Fact]
    public void TheBustsFineIsPaidInCoinsAndTheCarDrivesOnWithTheHealthItHad() =>
        Isolated.Run(sim =>
        {
            var (hud, level) = CrashOut(sim, ChapterMode.SKOLVAR);
            ScoreManager.UpdateCoinBalance(1500, ConsumableChangeType.EarnedCheat);
            var before = ScoreManager.GetCoinBalance();
            bool? released = null;
            // The event carries true when a bust begins and false when it ends, so released
            // becomes true only on a notification that it is over.
            GameManager.OnCopBustingStatusChange += busted => released = !busted;
            (level.currentGameState, level.currentDamage, isCopBustingStarted) = (
                GameManager.AllGameStates.COPBUSTING,
                2,
                true
            );
            hud.ShowCopBustingPanel(true);
            Assert.Equal("1,000", hud.copBustingReviveUsingCoinsText!.Text);

            hud.ReviveUsingCoinsCopBusting();

            Assert.Equal(
                (1000, 2, false),
                (before - ScoreManager.GetCoinBalance(), level.currentDamage, isCopBustingStarted)
            );
            Assert.Equal(
                (GameManager.AllGameStates.INGAME, false, true),
                (level.currentGameState, hud.copBustingPanel!.Active, released)
            );
        });

    [Fact]
    public void TheBustsFineIsPaidByAVideoAndItsWatchCountsAreReportedThenCleared() =>
        Isolated.Run(sim =>
        {
            var (hud, level) = CrashOut(sim, ChapterMode.SKOLVAR);
            // The ad network must be ready before the panel's video button is used, since this
            // test plays an ad through the fake backend.
            StartAds(sim);
            (level.currentGameState, level.currentDamage, isCopBustingStarted) = (
                GameManager.AllGameStates.COPBUSTING,
                2,
                true
            );
            hud.ShowCopBustingPanel(true);

            hud.WatchAdForCopBusting();
            sim.Frames(2);
            // The ad stays on screen for six seconds before it is closed, so that the watch counts
            // as complete and earns the release.
            sim.Seconds(6);
            Backend.Ads.OnScreen!.Close();
            sim.Frames(3);

            Assert.Equal(
                (GameManager.AllGameStates.INGAME, 2, false, false),
                (level.currentGameState, level.currentDamage, isCopBustingStarted, hud.copBustingPanel!.Active)
            );
            Assert.Contains(
                Recorded.Events,
                line =>
                    line.StartsWith("unlock_item ", StringComparison.Ordinal)
                    && line.Contains("type=\"cop_busting_video\"", StringComparison.Ordinal)
                    && line.Contains("count_rv=1", StringComparison.Ordinal)
            );
            // The event above still carries count_rv=1 while the stored count is now 0, so the
            // count has to be reported before it is cleared.
            Assert.Equal(0, Z5RAdHelper.AdFill.GetCount("CopBustRevive_AdFill", AdType.Rewarded_Video));
        });

    // What the player pays to drive on is not the level's loss, nor are the coins bought for it the level's gain: the
    // summary counts up from what was left to the wallet, and the end screen's gain is what the level paid, its fines
    // and rewards on the way included. A bust beyond the wallet takes what it held; a revive that the drive's rewards
    // paid for counts up from 0. A bust that finds the wallet short is paid after a coin pack, or the shortage
    // popup's free video, has filled it.
    [Theory]
    [InlineData("revive", 2620, -20, 200)]
    [InlineData("revive", 100, 150, 200)]
    [InlineData("bust", 2620, -20, 1000)]
    [InlineData("bust", 700, -20, 680)]
    [InlineData("car", 12000, -20, 10000)]
    [InlineData("pack", 700, -20, 1000)]
    [InlineData("video", 700, -20, 1000)]
    public void ALevelWonAfterAPaidWayOnCountsUpFromWhatWasLeftAndEndsOnWhatItPaid(
        string way,
        int start,
        int drive,
        int paid
    ) =>
        Isolated.Run(sim =>
        {
            // Brings the wallet to exactly the start value, whatever the balance was before.
            ScoreManager.UpdateCoinBalance(start - ScoreManager.GetCoinBalance(), ConsumableChangeType.None);
            if (way == "car")
                GarageFixture.Content(sim);
            var (hud, level) = CrashOut(sim, ChapterMode.SKOLVAR);
            // The real end screen in place of the offer's stand-in, and the tables that the win is paid from.
            EndScreen.Register();
            new Node("Rewards").Spawn().Add<LoadDynamicData>();
            sim.Frames();
            // The drive's own income or fines go through the level: -20 is charged as a violation
            // and 150 is paid as a reward. They count towards the level's gain, unlike what is
            // paid to go on.
            if (drive < 0)
                Violation.Begin().Charge(-drive);
            else
                Reward.Of(drive).Pay();
            var bought = 0;
            switch (way)
            {
                case "revive":
                    Lose(sim, hud, level);
                    Click(sim, Popup.coinReviveBtn!);
                    break;
                case "bust":
                    (level.currentGameState, isCopBustingStarted) = (GameManager.AllGameStates.COPBUSTING, true);
                    hud.ShowCopBustingPanel(true);
                    // Calls the HUD's payment directly, which takes what the wallet holds: 700 -
                    // 20 leaves 680, so 680 is paid instead of 1000. The panel's coin button
                    // behaves differently and opens the shortage popup, as the "pack" and "video"
                    // rows need.
                    hud.ReviveUsingCoinsCopBusting();
                    break;
                case "car":
                    Lose(sim, hud, level);
                    // Buying the car costs 10000 but does not resume the level; the video revive
                    // after it does, and takes no coins.
                    Popup.rightPanel!.CarUpsellCoinPurchaseButtonPressed();
                    Popup.RevivedByVideo(AdType.Rewarded_Video);
                    break;
                case "pack" or "video":
                    bought = BuyTheBustsShortfall(sim, hud, way);
                    break;
            }
            // For the first row this is 2620 - 20 - 200 = 2400 coins before the win is paid.
            Assert.Equal(start + drive - paid + bought, ScoreManager.GetCoinBalance());

            level.currentGameState = GameManager.AllGameStates.GAMEWIN;
            sim.Frames(3);
            var summary = InterimScreen.instance!;
            var payout = level.totalCoinEarned;
            Assert.True(payout > 0);
            List<int> shown = [];
            // The label is read before each frame is stepped, so shown[0] is the value the summary
            // opens with, and 180 readings cover the whole count.
            for (var frame = 0; frame < 6 * 30; frame++, sim.Frames())
                shown.Add(
                    int.Parse(summary.coinBalanceText.Text, NumberStyles.AllowThousands, CultureInfo.InvariantCulture)
                );
            // The count starts without the drive's result: the first row opens at 2620 - 200 =
            // 2420 and ends at 2400 plus the payout. In the second row 100 - 200 is negative, so
            // it opens at 0 and ends at 50 plus the payout.
            Assert.Equal(
                (Math.Max(0, start - paid + bought), start + drive - paid + bought + payout),
                (shown[0], shown[^1])
            );
            // Equal to its own sorted copy, so the displayed balance never drops on the way up.
            Assert.Equal(shown.Order(), shown);

            summary.NextButtonPressed();
            sim.Frames(3);
            var earned = GameOver.inst!.coinsEarned!;
            // The end screen shows the drive's result plus the payout; neither the price of going
            // on nor the coins bought appear in it.
            Assert.Equal(("+" + ConvertNumber(drive + payout), true), (earned.Text, earned.Node.Parent!.Active));
        });

    /// <summary>
    /// Looked up afresh at each use, and valid only once the HUD has created the popup, so CrashOut
    /// has to come first.
    /// </summary>
    static ShowRevivePopup Popup => ShowRevivePopup.Instance!;

    // The bust's coin button with too few coins opens the shortage popup; a coin pack bought through the checkout, or
    // its free video watched to the end, fills the wallet and the button then pays. Returns the coins that came in.
    static int BuyTheBustsShortfall(TestWorld sim, UIManager hud, string way)
    {
        // The store services and the popup manager go into the persistent scene and get frames to
        // start before the button is pressed, because the shortage popup and its checkout depend
        // on them.
        var lasting = World.Current.Scenes.Persistent;
        Scenes.StoreScreens.StoreServices.AddTo(lasting);
        lasting.Add("Popups").Add<Z5R.UI.PopupManager>();
        if (way == "video")
            StartAds(sim);
        sim.Frames(2);
        (GameManager.gameManager!.currentGameState, isCopBustingStarted) = (GameManager.AllGameStates.COPBUSTING, true);
        hud.ShowCopBustingPanel(true);
        var bust = hud.copBustingUIHandler!;
        bust.CoinButtonPressed();
        sim.Frames(3);
        var shortage = Assert.Single(NotEnoughUIHandler.Instance!.popups);
        // Measured between opening the popup and the second press of the button, so the result
        // holds only incoming coins and not the fine.
        var before = ScoreManager.GetCoinBalance();
        if (way == "pack")
        {
            shortage.offerHandlerList.Single().OnTapBuy();
            sim.Answer(PurchaseOutcome.Confirmed);
        }
        else
        {
            // The free video is the last entry in the popup's pack list; another pack added after
            // it would break this lookup.
            shortage.packContainer.Children[^1].Get<FreeVideoRewardPack>()!.WatchVideoToGetReward();
            PricedCar.WatchToTheEnd(sim);
        }
        var bought = ScoreManager.GetCoinBalance() - before;
        // The same button that opened the shortage popup now finds enough coins and pays the fine.
        bust.CoinButtonPressed();
        sim.Frames(3);
        return bought;
    }

    static (UIManager, GameManager) CrashOut(TestWorld sim, ChapterMode chapter)
    {
        sim.StartAnalytics();
        var hud = HudFixture.Start(sim, chapter: chapter);
        Stage.Register(sceneNameGameOver, scene => scene.Add("Game over"));
        var level = GameManager.gameManager!;
        level.maxDamage = 4;
        return (hud, level);
    }

    // What the controller does when the health has run out.
    static void Lose(TestWorld sim, UIManager hud, GameManager level)
    {
        (level.currentDamage, level.currentGameState) = (0, GameManager.AllGameStates.REVIVE);
        hud.ShowRevivePanel(true);
        sim.Frames(2);
        // Fails here if the offer did not open, before a caller acts on a popup that is not there.
        Assert.True(Popup.IsShowing);
    }

    /// <summary>
    /// Turns a line such as end_level source="home" level=3 into "end_level source level". It
    /// splits at spaces, so a value containing one would leave a stray word in the result.
    /// </summary>
    static string ParameterNames(string line) => string.Join(' ', line.Split(' ').Select(word => word.Split('=')[0]));

    /// <summary>
    /// The alert dialog is registered before the ad helper starts, and initialisation takes several
    /// frames, so the method waits for the SDK flag before returning.
    /// </summary>
    static void StartAds(TestWorld sim)
    {
        AlertDialog.Register();
        new Node("Ads").Spawn().Add<Z5RAdHelper>();
        Z5RAdHelper.instance!.InitiliseAdNetwork();
        sim.Until(() => Z5RAdHelper.isAdSDKInitilized);
        sim.Frames(3);
    }

    /// <summary>
    /// Clicks through the pointer and mouse key instead of calling the handler, so the control's
    /// own input handling is tested too. A control with no clickable point fails at once, and the
    /// three frames let the click take effect.
    /// </summary>
    static void Click(TestWorld sim, Control control)
    {
        sim.World.Input.Pointer = Assert.NotNull(control.PointToClick());
        sim.World.Input.Press(Key.Mouse);
        sim.World.Input.Release(Key.Mouse);
        sim.Frames(3);
    }
}
