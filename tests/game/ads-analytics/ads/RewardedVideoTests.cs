/*
 * Runs rewarded videos and interstitials through the ad helper against the simulated backend, and
 * checks what is paid, which events are raised in which order, and which flags remain. A test
 * calls StartAds, sets the video's purpose in static fields, then shows an ad, usually through
 * Watch, which also lets time pass and closes it. An ad closed after 6 seconds pays and one closed
 * after 2 does not. The reward reaches the game either through the static events or through a flag
 * that the helper looks up, and the tests cover both ways.
 */
using Skolvar.Scenes;
using Skolvar.Scenes.Screens;
using Skolvar.Services;
using static Skolvar.Z5RAdHelper;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class RewardedVideoTests
{
    /// <summary>
    /// The ways a video request can end. The test turns each one into backend switches, the
    /// interstitial's loaded flag or the time before the ad is closed.
    /// </summary>
    public enum Outcome
    {
        Watched,
        LeftEarly,
        NoFill,
        /// <summary>
        /// No video fills, but the interstitial loaded at start-up is still there: it is shown in
        /// the video's place and pays like one.
        /// </summary>
        InterstitialInstead,
        /// <summary>
        /// The interstitial is chosen while the switch says NoFill, and the switch turns to
        /// ShowFail before the frames in which it would come on screen.
        /// </summary>
        InterstitialInsteadFailedToShow,
        FailedToShow,
        Offline,
    }

    // What the screen hears, in order, and whether the reward arrived once or not at all.
    public static TheoryData<Outcome, string[]> Outcomes =>
        new()
        {
            { Outcome.Watched, ["open", "paid", "close", "closed paid"] },
            { Outcome.LeftEarly, ["open", "close", "closed unpaid"] },
            { Outcome.NoFill, ["no ads"] },
            { Outcome.InterstitialInstead, ["open", "paid", "closed paid", "close"] },
            { Outcome.InterstitialInsteadFailedToShow, ["closed unpaid"] },
            { Outcome.FailedToShow, ["open", "close", "closed unpaid"] },
            { Outcome.Offline, ["no internet"] },
        };

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void TheRewardIsPaidOnceOrNotAtAllAndTheGameComesBack(Outcome outcome, string[] heard) =>
        Isolated.Run(sim =>
        {
            sim.StartAnalytics();
            StartAds(sim);
            // Holds every event in the order it is raised, so one comparison with the expected
            // list catches a missing reward, a second one and a wrong order.
            List<string> said = [];
            // These two are subscribed before ClearRewardedVideoSubscribers runs and must survive
            // it, since the expected lists contain "open" and "close".
            OnInterstitialOrRewardedVideoOpen += () => said.Add("open");
            OnInterstitialOrRewardedVideoClose += () => said.Add("close");
            // Switched only after StartAds, so that start-up has already loaded an interstitial to
            // fall back on when videos have no fill.
            Backend.Switches.Ads = outcome switch
            {
                Outcome.NoFill or Outcome.InterstitialInstead or Outcome.InterstitialInsteadFailedToShow =>
                    AdsSwitch.NoFill,
                Outcome.FailedToShow => AdsSwitch.ShowFail,
                _ => AdsSwitch.Ok,
            };
            if (outcome == Outcome.Offline)
                Backend.Switches.Network = NetworkSwitch.Offline;
            // With the interstitial's flag down as well there is nothing to show in the video's
            // place, and the request goes on to the search for an ad.
            if (outcome == Outcome.NoFill)
                isInterstitialLoaded = false;

            isWatchVideoSource = IsWatchVideoSource.Revive;
            ClearRewardedVideoSubscribers();
            OnRewardedVideoWatched += _ => said.Add("paid");
            OnRewardedVideoWatched_Closed += () => said.Add("closed paid");
            OnRewardedVideoClosed += () => said.Add("closed unpaid");
            OnRewardedVideo_NoAds += () => said.Add("no ads");
            OnRewardedVideo_NoInternet += () => said.Add("no internet");
            // Only the frame's own changes may be undone: the game's time scale is its own.
            Time.Scale = 0.5f;
            ShowRewardedVideo("revive_video");
            // The interstitial in the video's place is chosen, and then cannot show.
            if (outcome == Outcome.InterstitialInsteadFailedToShow)
                Backend.Switches.Ads = AdsSwitch.ShowFail;
            sim.Frames(2);
            if (outcome == Outcome.NoFill)
            {
                // The search popup gives up, as its close button does.
                isAdSearchFailed = true;
                AdsNotAvailable();
            }
            // Entered only when an ad is really on screen: Watched, LeftEarly and
            // InterstitialInstead. The other outcomes go straight to the final checks.
            if (Backend.Ads.OnScreen is { } ad)
            {
                // Suspended as a phone would be: game time stands, the scale keeps its value, and Esc goes nowhere.
                var now = Time.Now;
                sim.World.Input.Press(Key.Escape);
                sim.Frames();
                Assert.False(Input.WasPressed(Key.Escape));
                Assert.Equal(now, Time.Now);
                Assert.Equal(0.5f, Time.Scale);
                // The simulated seconds still run the ad while game time stands. Two are too few
                // for the reward, six are enough.
                sim.Seconds(outcome == Outcome.LeftEarly ? 2 : 6);
                ad.Close();
            }
            sim.Frames(3);

            // Order counts: a watched video raises "close" before "closed paid", while an
            // interstitial in its place raises them the other way round.
            Assert.Equal(heard, said);
            Assert.False(isInterstitialOrVideoAdOpen);
            Assert.False(Time.Suspended);
            Assert.Null(Backend.Ads.OnScreen);
            // The mixer must stand at the MasterVolume setting once the ad is over, whatever its
            // outcome.
            Assert.Equal(MasterVolume, AudioManager.aud!.audioMaster.MasterVolume.Decibels);
            Assert.False(isAdSearchFailed);
            // Each ad that really came on screen reports its opening once.
            var opened = outcome is Outcome.Watched or Outcome.LeftEarly or Outcome.InterstitialInstead ? 1 : 0;
            // FailedToShow hears "open" and still expects 0 here, because its ad never reached the
            // screen.
            Assert.Equal(
                opened,
                Recorded.Events.Count(line =>
                    line.StartsWith("get_ads_status ", StringComparison.Ordinal) && line.Contains("AdOpened")
                )
            );
            // An unpaid close leaves no purpose behind for the next video.
            if (heard[^1] == "closed unpaid")
                Assert.Equal((IsWatchVideoSource.None, false), (isWatchVideoSource, isRewardedInterstitial));
        });

    // A paid video is one ad watched, counted through its level; one paid before any level was recorded is not
    // counted at all.
    [Fact]
    public void APaidVideoIsCountedOnceThroughItsLevel() =>
        Isolated.Run(sim =>
        {
            sim.StartAnalytics();
            sim.StartAttribution();
            StartAds(sim);
            // Six videos are watched in all, this one and the five of the loop, yet the totals
            // below stand at 5.
            Watch(sim, "", seconds: 6);
            (curMode, VideoLevelwiseLastMode, VideoLevelwiseLastLevel) = (ChapterMode.CHALLENGES, "CHALLENGES", "12");
            for (var video = 0; video < 5; video++)
                Watch(sim, "", seconds: 6);
            // The attribution queue sends one a half second of game time, which stands while an ad is on screen.
            sim.Seconds(8);

            // Sorted by name, so the order of recording plays no part here. The second prefix ends
            // in an underscore and so lets in only the numbered milestone, not the plain
            // "watch_rewarded_video" event.
            Assert.Equal(
                [.. Enumerable.Repeat("ads_watched", 5), "ads_watched_5", "watch_rewarded_video_5"],
                Recorded
                    .Events.Select(line => line.Split(' ')[0])
                    .Where(name =>
                        name.StartsWith("ads_watched", StringComparison.Ordinal)
                        || name.StartsWith("watch_rewarded_video_", StringComparison.Ordinal)
                    )
                    .Order(StringComparer.Ordinal)
            );
            Assert.Equal((5, 5, 5), (totalVideosWatched, totalRewardedVideosWatched, LifetimeAdsWatched));
            string[] eachVideo = ["watch_rewarded_video", "ads_watched"];
            // Four videos send two names each and the fifth sends four, 12 in all. At one each
            // half second that takes about 6 seconds of game time, which the 8 seconds above
            // cover.
            Recorded.AssertAttributed([
                .. Enumerable.Repeat(eachVideo, 4).SelectMany(names => names),
                "watch_rewarded_video",
                "watch_rewarded_video_5",
                "ads_watched",
                "ads_watched_5",
            ]);
        });

    /// <summary>
    /// Read from storage rather than from a static field, so the test also proves that the count
    /// was saved.
    /// </summary>
    static int LifetimeAdsWatched => Stored.GetInt("lifetimeInterstitialVideoWatched");

    /// <summary>
    /// The multiplier's reward goes by flag. Closed after 2 seconds, the video must pay nothing and
    /// drop both flags, or the next paid video would find them set and pay for this one.
    /// </summary>
    [Fact]
    public void AnUnpaidMultiplierVideoLeavesNoFlagForTheNextVideo() =>
        Isolated.Run(sim =>
        {
            StartAds(sim);
            (isDoubleCoin, doubleCoins, currentMultiplier, totalCoinsRewarded) = (true, true, 3, 300);
            Watch(sim, "", seconds: 2);
            Assert.False(doubleCoins || isDoubleCoin);
            // Still 0 here, so the 200 further down comes from the second video alone.
            Assert.Equal(0, CoinsEarned);

            // Without a placement the screen's callback is not raised: only the flag's bookkeeping pays.
            (isDoubleCoin, doubleCoins) = (true, true);
            var raised = 0;
            ClearRewardedVideoSubscribers();
            OnRewardedVideoWatched += _ => raised++;
            Watch(sim, "", seconds: 6);
            Assert.Equal(0, raised);
            Assert.Equal(200, CoinsEarned);
            Assert.False(doubleCoins || isDoubleCoin);
        });

    // The flags of the screens that take their reward by flag, in the order of the dispatch. A paid video clears the
    // first one set even when its screen has gone, so that it cannot pay again with the next video, and leaves the
    // rest for their own videos.
    [Fact]
    public void APaidVideoClearsTheFirstFlagSetAndOnlyThatOneEvenWithItsScreenGone() =>
        Isolated.Run(sim =>
        {
            StartAds(sim);
            (string Name, Func<bool> IsSet, Action<bool> Set)[] rows =
            [
                ("double coins", () => doubleCoins, value => doubleCoins = value),
                (
                    "car short of coins",
                    () => isWatchVideoForCarUnlockNotEnoughCoin,
                    value => isWatchVideoForCarUnlockNotEnoughCoin = value
                ),
                (
                    "level-end car",
                    () => isWatchVideoForCarUnlockFromGameOver,
                    value => isWatchVideoForCarUnlockFromGameOver = value
                ),
                (
                    "Challenges",
                    () => isWatchVideoForChapterUnlockChallenge,
                    value => isWatchVideoForChapterUnlockChallenge = value
                ),
                (
                    "Free Drive",
                    () => isWatchVideoForChapterUnlockFreeDrive,
                    value => isWatchVideoForChapterUnlockFreeDrive = value
                ),
                (
                    "Challenges short of coins",
                    () => isWatchVideoForChapterUnlockChallengeNotEnoughCoin,
                    value => isWatchVideoForChapterUnlockChallengeNotEnoughCoin = value
                ),
                (
                    "Free Drive short of coins",
                    () => isWatchVideoForChapterUnlockFreeDriveNotEnoughCoin,
                    value => isWatchVideoForChapterUnlockFreeDriveNotEnoughCoin = value
                ),
                ("no ads", () => isWatchVideoForNoAdsUnlock, value => isWatchVideoForNoAdsUnlock = value),
                (
                    "level-end test drive",
                    () => isWatchVideoForTestDriveUnlockFromGameOver,
                    value => isWatchVideoForTestDriveUnlockFromGameOver = value
                ),
                ("skip level", () => isWatchVideoForSkipLevel, value => isWatchVideoForSkipLevel = value),
            ];
            // The skip-level flag is last in the dispatch, which makes it the witness for all the
            // other rows. In the "double coins" round both doubleCoins and this flag are set, and
            // the video may clear only doubleCoins.
            var last = rows[^1];
            // Gathers the names instead of asserting inside the loop, so that one run reports
            // every row that went wrong.
            List<string> left = [];
            foreach (var row in rows)
            {
                last.Set(true);
                row.Set(true);
                Watch(sim, "", seconds: 6);
                if (row.IsSet())
                    left.Add(row.Name);
                // The last row is left out because there the witness is the flag under test, and
                // its own video has to clear it.
                if (row != last && !last.IsSet())
                    left.Add("skip level taken for " + row.Name);
                // Lowered by hand, because a correct round leaves it set; it must not outlast its
                // round.
                last.Set(false);
            }
            Assert.Empty(left);
        });

    // A customisation's video asked for without a placement is shown under the garage's placement of its kind.
    [Theory]
    [InlineData(CustomiseOptions.COLORS)]
    [InlineData(CustomiseOptions.DECALS)]
    [InlineData(CustomiseOptions.NEONS)]
    [InlineData(CustomiseOptions.RIMS)]
    [InlineData(CustomiseOptions.SPOILERS)]
    public void ACustomisationVideoWithoutAPlacementShowsItsKinds(CustomiseOptions kind) =>
        Isolated.Run(sim =>
        {
            StartAds(sim);
            // Just the flag of the kind under test is set, because the placement has to be worked
            // out from these flags when the caller names none.
            isWatchVideoForCarColorUnlock = kind == CustomiseOptions.COLORS;
            isWatchVideoFormCarDecal = kind == CustomiseOptions.DECALS;
            isWatchVideoFormCarNeon = kind == CustomiseOptions.NEONS;
            isWatchVideoFormCarRim = kind == CustomiseOptions.RIMS;
            isWatchVideoFormCarSpoiler = kind == CustomiseOptions.SPOILERS;
            ShowRewardedVideo("");
            sim.Frames(2);
            var placement = CarCustomisation.AdPlacementForCatalog(kind);
            // Two empty names would be equal as well, so the expected name is checked before it is
            // compared.
            Assert.NotEmpty(placement);
            Assert.Equal(placement, Backend.Ads.OnScreen?.Placement);
        });

    [Fact]
    public void WithAdsRemovedThereIsNoBannerOrInterstitialButVideosStillPay() =>
        Isolated.Run(sim =>
        {
            // Set before the ads start, so that start-up already runs under the entitlement and
            // has no reason to load an interstitial.
            NoAdsPurchased = true;
            StartAds(sim);
            // The screen allows the banner, which leaves the entitlement as the one thing that can
            // hold it back.
            bannerScreenActive = true;
            ToggleBanner(true);
            instance!.CheckForInterstitial(0);
            sim.Seconds(3);
            Assert.False(Backend.Ads.IsBannerShown);
            Assert.False(Backend.Ads.IsInterstitialReady);

            var paid = 0;
            isWatchVideoSource = IsWatchVideoSource.Revive;
            ClearRewardedVideoSubscribers();
            OnRewardedVideoWatched += _ => paid++;
            Watch(sim, "revive_video", seconds: 6);
            Assert.Equal(1, paid);
        });

    [Fact]
    public void InterstitialsWaitForTheirIntervalOfGameTime() =>
        Isolated.Run(sim =>
        {
            // The interval in seconds of game time, set before StartAds so that it holds from the
            // start.
            InterstitialTimer = 60;
            StartAds(sim);
            var opened = 0;
            // Rewarded videos raise this same event, so the ad's format is checked to count
            // interstitials alone.
            OnInterstitialOrRewardedVideoOpen += () =>
                opened += Backend.Ads.OnScreen?.Format == AdFormat.Interstitial ? 1 : 0;
            foreach (var (at, shows) in new[] { (20f, false), (50f, false), (61f, true) })
            {
                // The rows give absolute game times. Subtracting Time.Now takes off what starting
                // the ads and the earlier rows have used: the second row waits about 30 seconds,
                // not 50.
                sim.Seconds(at - Time.Now);
                instance!.CheckForInterstitial(0);
                sim.Frames(2);
                Assert.Equal(shows ? 1 : 0, opened);
            }
            Backend.Ads.OnScreen!.Close();
            sim.Frames(2);

            // Paused time does not count, and a paid video starts the interval again.
            Time.Scale = 0;
            // These 70 seconds would fill the interval if they counted. With the scale at 0 they
            // do not, so the check after 30 more seconds is still short of 60.
            sim.Seconds(70);
            Time.Scale = 1;
            sim.Seconds(30);
            instance!.CheckForInterstitial(0);
            sim.Frames(2);
            Assert.Equal(1, opened);
            isWatchVideoSource = IsWatchVideoSource.Revive;
            Watch(sim, "revive_video", seconds: 6);
            // Without a new start, 30 + 40 = 70 seconds would be past the interval and an
            // interstitial would open. Counted from the video it is only about 40, so the total
            // stays at 1.
            sim.Seconds(40);
            instance!.CheckForInterstitial(0);
            sim.Frames(2);
            Assert.Equal(1, opened);
        });

    /// <summary>
    /// Spawns the helper and waits for the SDK's flag; instance can be used only after the helper
    /// has been added. Whatever start-up should take into account, such as NoAdsPurchased or
    /// InterstitialTimer, has to be set before this call.
    /// </summary>
    static void StartAds(TestWorld sim)
    {
        AudioServices.AddTo(Stage.ActiveScene);
        AlertDialog.Register();
        new Node("Ads").Spawn().Add<Z5RAdHelper>();
        instance!.InitiliseAdNetwork();
        sim.Until(() => isAdSDKInitilized);
        sim.Frames(3);
    }

    /// <summary>
    /// Shows an ad for the given seconds and closes it, with frames on both sides for the opening
    /// and the closing to take effect. An ad must be on screen within the first two frames, or the
    /// close has nothing to act on. Game time stands meanwhile, so the seconds add nothing to the
    /// interstitial interval.
    /// </summary>
    static void Watch(TestWorld sim, string placement, float seconds)
    {
        ShowRewardedVideo(placement);
        sim.Frames(2);
        sim.Seconds(seconds);
        Backend.Ads.OnScreen!.Close();
        sim.Frames(2);
    }
}
