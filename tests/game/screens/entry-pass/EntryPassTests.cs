/*
 * Checks the ways past the Free Drive lock on the home screen: waiting, paying coins or watching
 * videos. A test puts its counts in OpenWorldEntryData as JSON, and often a stored start time too,
 * before Open shows the lock and returns its handler; later steps call that handler or click its
 * buttons. Outcomes are read from stored keys, the coin balance, static game fields and whether
 * the loader scene was loaded. Network and ads are driven through Backend switches, and the video
 * tests must run StartAds before they open the screen.
 */
using System.Globalization;
using Skolvar.Engine.UI;
using Skolvar.Scenes;
using Skolvar.Services;
using Skolvar.Z5RPlugin;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class EntryPassTests
{
    /// <summary>
    /// The first wait takes "ftime", 600 seconds; once a pass has been used the wait takes "time",
    /// 86400 seconds.
    /// </summary>
    const string Waits =
        """{"data":[{"key":"ftime","count":600},{"key":"time","count":86400},{"key":"video","count":3}]}""";
    /// <summary>
    /// Has no wait keys, so no countdown is offered, and lists "coin" twice to show that 500 wins
    /// over 9.
    /// </summary>
    const string Priced =
        """{"data":[{"key":"video","count":3},{"key":"coin","count":500},{"key":"coin","count":9}]}""";
    const string VideosOnly = """{"data":[{"key":"video","count":2}]}""";
    /// <summary>
    /// Started 3599 seconds ago, the first wait has 90000 - 3599 = 86401 seconds left, one second
    /// over a day, which reads as "1 day".
    /// </summary>
    const string Long = """{"data":[{"key":"ftime","count":90000},{"key":"time","count":60}]}""";

    // What the lock screen offers, for the counts, whether a pass was used by waiting or videos, and how long ago
    // the wait began: the countdown or drive-now, the videos, the price, and "or" between two of them.
    [Theory]
    [InlineData(Waits, 0, 0, "timer=00:10:00 video=3 VIDEOS or")]
    [InlineData(Waits, 0, 599, "timer=00:00:01 video=3 VIDEOS or")]
    [InlineData(Waits, 0, 600, "drive")]
    [InlineData(Waits, 1, 600, "timer=23:50:00 video=3 VIDEOS or")]
    [InlineData(Waits, 1, 1, "timer=23:59:59 video=3 VIDEOS or")]
    [InlineData(Long, 0, 3599, "timer=1 day")]
    [InlineData(Priced, 0, 0, "video=3 VIDEOS coins=500 or")]
    [InlineData(VideosOnly, 0, 0, "video=2 VIDEOS")]
    public void TheLockScreenOffersWhatTheCountsAllow(
        string counts,
        int usedBefore,
        int startedSecondsAgo,
        string shown
    ) =>
        Isolated.Run(sim =>
        {
            // Stored state goes in before Open. With one pass used and 600 seconds gone, 86400 -
            // 600 leaves 85800 seconds, shown as 23:50:00; with none used, the same 600 seconds
            // finish the first wait and only drive-now is offered.
            Stored.SetInt("OWEntryPassFT", usedBefore);
            StartedAgo(startedSecondsAgo);
            var pass = Open(sim, counts);

            // Parts are added in a fixed order, so one string checks both what is shown and what
            // is hidden.
            List<string> parts = [];
            if (pass.timerPanel.Active)
                parts.Add($"timer={pass.timerText.Text}");
            if (pass.driveOption.Active)
                parts.Add("drive");
            if (pass.videoOption.Active)
                parts.Add($"video={pass.EntryPassVideoText.Text}");
            if (pass.coinOption.Active)
                parts.Add($"coins={pass.coinText.Text}");
            if (pass.orText.Node.Active)
                parts.Add("or");
            Assert.Equal(shown, string.Join(' ', parts));
        });

    [Fact]
    public void TheFirstListedCountOfAKeyIsThePrice() =>
        Isolated.Run(sim =>
        {
            Open(sim, Priced);
            Assert.Equal(500, EntryPassFreeDrive_Coins);
        });

    [Theory]
    [InlineData("")]
    [InlineData("{\"data\": 7}")]
    [InlineData("not json")]
    public void WithoutAReadableRemoteTextTheScreensOwnCountsApply(string remote) =>
        Isolated.Run(sim =>
        {
            var pass = Open(sim, remote);
            // The fallback is a first wait of 300 seconds, later waits of 14400 seconds and three
            // videos, whether the text is empty, malformed or has "data" of the wrong type.
            Assert.Equal(
                (300, 14400, 3),
                (pass.GetTimerSeconds, pass.unlockConfig.CountForKey("time"), pass.entryPassVideoAdMaxCount)
            );
        });

    [Fact]
    public void ALaunchStartsTheFirstWaitAndLaterOnesLeaveIt() =>
        Isolated.Run(sim =>
        {
            EntryPassTimerHandler.SetStartTime();
            var first = Stored.GetString("OWEntryPassStartTime");
            sim.Seconds(5);
            EntryPassTimerHandler.SetStartTime();

            // The second call finds a start already stored and leaves it, so the start is about
            // 5000 milliseconds old by now.
            Assert.Equal(first, Stored.GetString("OWEntryPassStartTime"));
            Assert.InRange(ServerTimeManager.NOW - StartTime(), 4900, 5100);
        });

    [Fact]
    public void ACoinPassIsPaidOnceAndCountedOnceHoweverOftenItIsTapped() =>
        Isolated.Run(sim =>
        {
            var pass = Open(sim, Priced);
            // The balance is changed by a difference, so adding 3000 minus the current balance
            // lands on exactly 3000 whatever the home screen began with.
            ScoreManager.UpdateCoinBalance(3000 - ScoreManager.GetCoinBalance(), ConsumableChangeType.None);
            var spentBefore = fb_total_coins_spent;
            pass.FreeDriveEntryPassWithCoin();
            // One frame between the taps lets the first purchase get under way, so the second tap
            // meets a pass already being opened.
            sim.Frames();
            pass.FreeDriveEntryPassWithCoin();
            sim.Seconds(0.5f);

            Assert.Equal((2500, spentBefore + 500), (ScoreManager.GetCoinBalance(), fb_total_coins_spent));
            Assert.Equal(("day", ChapterMode.FREE, "ow_entry_pass_coins_home"), (levelNo, curMode, levelFromSource));
            Assert.True(Stage.IsLoaded(LoadingMultipleScenes.SceneLoaderName));
        });

    [Fact]
    public void OfflineNoPassIsTakenAndFreeDriveDoesNotStart() =>
        Isolated.Run(sim =>
        {
            // The start is set 600 seconds back so that Drive is tried as well as the coin
            // purchase; neither may go through offline.
            StartedAgo(600);
            var pass = Open(sim, Priced);
            ScoreManager.UpdateCoinBalance(3000 - ScoreManager.GetCoinBalance(), ConsumableChangeType.None);
            Backend.Switches.Network = NetworkSwitch.Offline;

            pass.FreeDriveEntryPassWithCoin();
            pass.Drive();
            sim.Seconds(0.5f);

            // The coins are untouched and the used-pass count stays 0, so a failed attempt costs
            // the player nothing.
            Assert.Equal(
                (3000, 0, true),
                (ScoreManager.GetCoinBalance(), Stored.GetInt("OWEntryPassFT"), noInternetPopupShown)
            );
            Assert.False(Stage.IsLoaded(LoadingMultipleScenes.SceneLoaderName));
            Assert.True(ChapterSelect.inst!.noInternetPopup.Active);

            // The same handler must work again once the network returns: the refused tap may not
            // leave it blocked, and 3000 - 500 gives 2500.
            Backend.Switches.Network = NetworkSwitch.Online;
            pass.FreeDriveEntryPassWithCoin();
            sim.Seconds(0.5f);
            Assert.Equal(2500, ScoreManager.GetCoinBalance());
        });

    [Fact]
    public void TooFewCoinsSayHowManyMoreAndSpendNothing() =>
        Isolated.Run(sim =>
        {
            var pass = Open(sim, Priced);
            // 420 coins against a price of 500 leaves the 80 named in the message.
            ScoreManager.UpdateCoinBalance(420 - ScoreManager.GetCoinBalance(), ConsumableChangeType.None);

            pass.FreeDriveEntryPassWithCoin();
            sim.Frames(2);

            Assert.Equal(420, ScoreManager.GetCoinBalance());
            Assert.Equal(
                "YOU NEED 80 MORE COINS FOR A FREE DRIVE PASS.",
                NotEnoughUIHandler.Instance!.popups.Single().description.Text
            );
        });

    [Fact]
    public void DriveNowUsesTheFirstWaitAndTheNextWaitRunsFromTheEndOfTheVisit() =>
        Isolated.Run(sim =>
        {
            // Exactly the length of the first wait, so drive-now is on offer when the screen
            // opens.
            StartedAgo(600);
            var pass = Open(sim, Waits);
            sim.Seconds(1.1f);
            Click(sim, pass.driveOption.GetInChildren<Button>()!);
            sim.Seconds(0.5f);

            // Using the pass raises the stored count to 1, which switches the wait from "ftime" to
            // "time".
            Assert.Equal(
                (1, 86400, "entry_pass_timer"),
                (Stored.GetInt("OWEntryPassFT"), pass.GetTimerSeconds, levelFromSource)
            );
            // These 30 seconds stand for the visit. The next SetStartTime must store a fresh
            // start; had the wait run from the moment of driving, the difference would be over
            // 30000 milliseconds instead of at most 100.
            sim.Seconds(30);
            EntryPassTimerHandler.SetStartTime();
            Assert.InRange(ServerTimeManager.NOW - StartTime(), 0, 100);
        });

    [Fact]
    public void VideosCountDownAcrossVisitsAndTheLastOpensThePass() =>
        Isolated.Run(sim =>
        {
            StartAds(sim);
            var pass = Open(sim, Priced);
            Watch(sim, pass);
            Watch(sim, pass);
            // Two of the three videos are watched. With one left the button already reads "DRIVE
            // NOW", although a video still has to be seen.
            Assert.Equal((1, "DRIVE NOW"), (pass.freeDriveEntryPassByAdsCountCurrent, pass.EntryPassVideoText.Text));

            // Opening the home screen again shows that the remaining count outlives the screen.
            pass = Open(sim, Priced);
            Assert.Equal("DRIVE NOW", pass.EntryPassVideoText.Text);
            Watch(sim, pass);
            sim.Seconds(0.5f);

            // The last video uses up the pass, so the remaining count returns to 3 for the next
            // one.
            Assert.Equal(
                (3, 1, "ftue_ow_entry_pass_video_home"),
                (pass.freeDriveEntryPassByAdsCountCurrent, Stored.GetInt("OWEntryPassFT"), levelFromSource)
            );
            Assert.True(Stage.IsLoaded(LoadingMultipleScenes.SceneLoaderName));
            Assert.False(Stored.Has("OWEntryPass_AdFill"));
        });

    [Fact]
    public void APassWhoseLastVideoEndsOfflineIsKeptForLater() =>
        Isolated.Run(sim =>
        {
            StartAds(sim);
            var pass = Open(sim, VideosOnly);
            Watch(sim, pass);
            // Called directly rather than through Watch, because the network has to drop while the
            // ad is still on screen, before it is closed.
            pass.WatchVideoToUnlockEntryPassFreeDrive();
            sim.Seconds(6);
            Backend.Switches.Network = NetworkSwitch.Offline;
            Backend.Ads.OnScreen!.Close();
            sim.Seconds(0.5f);
            // The count stays at 0 instead of returning to 2, and that 0 is what records the
            // earned pass.
            Assert.Equal((0, true), (pass.freeDriveEntryPassByAdsCountCurrent, noInternetPopupShown));
            Assert.False(Stage.IsLoaded(LoadingMultipleScenes.SceneLoaderName));

            Backend.Switches.Network = NetworkSwitch.Online;
            pass.WatchVideoToUnlockEntryPassFreeDrive();
            sim.Seconds(0.5f);
            // At 0 the same call opens the pass without showing another ad, and only then does the
            // count return to 2.
            Assert.Null(Backend.Ads.OnScreen);
            Assert.Equal(2, pass.freeDriveEntryPassByAdsCountCurrent);
            Assert.True(Stage.IsLoaded(LoadingMultipleScenes.SceneLoaderName));
        });

    [Theory]
    [InlineData(25 * 3600, "1 day")]
    [InlineData(50 * 3600, "2 days")]
    [InlineData(24 * 3600 - 1, "23:59:59")]
    [InlineData(61, "00:01:01")]
    public void TheCountdownShowsDaysOnlyBeyondADay(int seconds, string text) =>
        Isolated.Run(_ =>
        {
            // No home screen is opened here, so the content is registered by hand before Countdown
            // is asked for its text.
            Startup.RegisterContent();
            Assert.Equal(text, EntryPassTimerHandler.Countdown(TimeSpan.FromSeconds(seconds)));
        });

    /// <summary>
    /// Milliseconds, on the same clock as ServerTimeManager.NOW. Parsing throws if the stored text
    /// is not a number.
    /// </summary>
    static long StartTime() => long.Parse(Stored.GetString("OWEntryPassStartTime"), CultureInfo.InvariantCulture);

    /// <summary>
    /// Writes the start in the form StartTime reads. The long factor keeps the multiplication out
    /// of int range limits.
    /// </summary>
    static void StartedAgo(int seconds) =>
        Stored.SetString(
            "OWEntryPassStartTime",
            (ServerTimeManager.NOW - seconds * 1000L).ToString(CultureInfo.InvariantCulture)
        );

    // The pass on the home screen's Free Drive lock, shown.
    static EntryPassTimerHandler Open(TestWorld sim, string counts)
    {
        // Must be set before the home screen opens, so that the handler finds these counts.
        OpenWorldEntryData = counts;
        var home = HomeFixture.Open(sim);
        home.FreeDriveLockedPopUp.Active = true;
        sim.Frames(2);
        return home.entryPassTimerHandler;
    }

    /// <summary>
    /// The helper has to be spawned before its static instance can be used, and initialising takes
    /// simulated time, so this waits for the flag before going on.
    /// </summary>
    static void StartAds(TestWorld sim)
    {
        new Node("Ads").Spawn().Add<Z5RAdHelper>();
        Z5RAdHelper.instance!.InitiliseAdNetwork();
        sim.Until(() => Z5RAdHelper.isAdSDKInitilized);
        sim.Frames(3);
    }

    /// <summary>
    /// Plays one video through the real button. The six seconds must be enough for the ad to come
    /// on screen, as closing it fails if none is there.
    /// </summary>
    static void Watch(TestWorld sim, EntryPassTimerHandler pass)
    {
        Click(sim, pass.videoOption.GetInChildren<Button>()!);
        sim.Seconds(6);
        Backend.Ads.OnScreen!.Close();
        sim.Frames(3);
    }

    /// <summary>
    /// Goes through the input system instead of invoking the button, so a control that offers no
    /// point to click fails the test. Press and release both fall before the one frame that handles
    /// them.
    /// </summary>
    static void Click(TestWorld sim, Control control)
    {
        sim.World.Input.Pointer = Assert.NotNull(control.PointToClick());
        sim.World.Input.Press(Key.Mouse);
        sim.World.Input.Release(Key.Mouse);
        sim.Frames(1);
    }
}
