/*
 * Checks the names and parameters of the game's own events, and the stored counters behind some of
 * them. Most tests start analytics, set the static mode and level fields that the event methods
 * read, call those methods and compare the lines in Recorded. Counts of videos are kept in Stored
 * as one long string of digits for each mode, so the tests compare that text as well.
 */
using Skolvar.Engine.UI;
using static Skolvar.Z5RFirebaseEventsManager;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class EventCatalogueTests
{
    [Fact]
    public void AnUnlockCarriesOnlyWhatAppliesToIt() =>
        Isolated.Run(sim =>
        {
            sim.StartAnalytics();
            sim.StartAttribution();
            (curMode, levelNo, lastPlayedLevel) = (ChapterMode.FREE, "dusk", "free_drive_dusk");
            UnlockItemFirebaseEvent(
                "car",
                curruncy_spent_type: CurruncySpentTypeForEvents.COINS,
                curruncy_spent: "500",
                discount_spend_actual_amount: 800
            );
            UnlockItemFirebaseEvent(
                "color",
                curruncy_spent_type: CurruncySpentTypeForEvents.VIDEO,
                curruncy_spent: "1",
                customise_option_type: CustomiseOptionsForEvent.COLORS,
                customise_option_no: "2",
                action: "video",
                tagName: CustomOptionType.HOT,
                typeName: CarPaintFinish.Type.MATTE,
                count_rv: 0,
                count_rv_to_interstitals_ads: 0
            );
            UnlockItemAttemptFirebaseEvent("", popup: "offer");
            // Each unlock queues a general attribution event and a more specific one. Four events
            // at half a second apiece need about 2 seconds, so 3 are enough.
            sim.Seconds(3);

            const string where = " level=2 content_name=\"free_drive_dusk\"";
            // Arguments that are not passed give no parameter, but a 0 or an empty item type that
            // is passed still appears. The level "dusk" is reported as the number 2.
            Assert.Equal(
                [
                    """unlock_item item_type="car" coins_spent="500" actual_count_coins=800""" + where,
                    """unlock_item item_type="color" color_no="2" type_name="matte" color_tag="HOT" action="video" """
                        + "count_rv=0 count_rv_to_interstitals_ads=0"
                        + where,
                    "unlock_item_attempt item_type=\"\" popup=\"offer\"" + where,
                ],
                Recorded.Events
            );
            Recorded.AssertAttributed("unlock_item", "car_unlock", "unlock_item", "color_unlock_by_video");
        });

    [Fact]
    public void PaidVideosAreCountedByLevelAndReachTheirMilestones() =>
        Isolated.Run(sim =>
        {
            sim.StartAnalytics();
            // No mode or level has been set yet, so this video is neither reported nor counted.
            GetVideoLevelWiseFirebaseEvent();
            Assert.Empty(Recorded.Events);

            (curMode, VideoLevelwiseLastMode, VideoLevelwiseLastLevel) = (ChapterMode.CHALLENGES, "CHALLENGES", "12");
            // The interstitial counts as one ad, so the total of 5 is reached on the fourth video,
            // one video before the milestone for videos alone.
            AdsWatchedFirebaseTrigger(AdType.Interstitial);
            for (var i = 0; i < 15; i++)
                GetVideoLevelWiseFirebaseEvent();

            // Each level has three digits: level 12 starts at 11 * 3 = 33 and holds 015. The 450
            // digits give room for 150 levels.
            Assert.Equal(new string('0', 33) + "015" + new string('0', 414), Stored.GetString("ADCountCHALLENGES"));
            Assert.Equal(
                [
                    "ads_watched_5 rewarded_video=4 rv_to_intersttials_ads=0 interstitial=1",
                    "watch_rewarded_video_5 action=\"video\"",
                    "ads_watched_10 rewarded_video=9 rv_to_intersttials_ads=0 interstitial=1",
                    "watch_rewarded_video_10 action=\"video\"",
                    "ads_watched_15 rewarded_video=14 rv_to_intersttials_ads=0 interstitial=1",
                ],
                Recorded.Events.Where(line => char.IsDigit(line.Split(' ')[0][^1]))
            );

            // A count of 999 has to stay as it is, since a fourth digit would push the later
            // levels out of place.
            Stored.SetString("ADCountCHALLENGES", new string('9', 450));
            GetVideoLevelWiseFirebaseEvent();
            Assert.Equal(new string('9', 450), Stored.GetString("ADCountCHALLENGES"));
        });

    [Fact]
    public void AVideoWatchedInFreeDrivesMenuLeavesRoomForEveryLesson() =>
        Isolated.Run(_ =>
        {
            (curMode, VideoLevelwiseLastMode, VideoLevelwiseLastLevel) = (ChapterMode.FREE, "SKOLVAR", "1");
            GetVideoLevelWiseFirebaseEvent();
            (curMode, VideoLevelwiseLastLevel) = (ChapterMode.SKOLVAR, "100");
            GetVideoLevelWiseFirebaseEvent();

            // Both videos are stored under SKOLVAR, though the first came while curMode was FREE.
            // The string therefore needs the room of the mode it is stored for: 300 digits, with
            // lesson 100 in the last three, from 297.
            Assert.Equal("001" + new string('0', 294) + "001", Stored.GetString("ADCountSKOLVAR"));
        });

    [Fact]
    public void OnlyTheFirstLaunchOfADayCountsTowardsRetention() =>
        Isolated.Run(sim =>
        {
            sim.StartAnalytics();
            // The steps add up, so the launches come at hours 0, 1, 25, 26, 226, 250 and 274. The
            // reported days run 1, 2, 3, without a jump for the gap of 200 hours.
            foreach (var hours in (int[])[0, 1, 24, 1, 200, 24, 24])
            {
                sim.Clock.Start += TimeSpan.FromHours(hours);
                new Node("Days").Spawn().Add<DayTrackEventHandler>();
            }
            Assert.Equal(
                [.. Enumerable.Range(1, 3).Select(day => $"get_user_day_{day} action=\"day_{day}\"")],
                Recorded.Events
            );
        });

    [Fact]
    public void AControlReportsItsChangesButNotItsFirstValue() =>
        Isolated.Run(sim =>
        {
            sim.StartAnalytics();
            var node = new UiNode("Music").Spawn();
            var slider = node.Add<Slider>();
            node.Add(
                new FirebaseEventForButton
                {
                    source = SourceForScreenButtonTap.setting_screen,
                    button_name = "music",
                    isSlider = true,
                }
            );
            // Set before the first frame, this counts as the starting value and sends nothing;
            // only the later 0.5 is reported, joined to the button's name.
            slider.Value = 1;
            sim.Frames();
            slider.Value = 0.5f;
            Assert.EndsWith("source=\"setting_screen\" button_name=\"music_0.5\"", Assert.Single(Recorded.Events));
        });

    [Fact]
    public void LifetimeRevenueIsReportedOnceOnEachThresholdThatItLandsOn() =>
        Isolated.Run(sim =>
        {
            sim.StartAnalytics();
            // In cents the total goes 4.5, 4.6, then 6.2 and 10.2, as the negative amount is
            // ignored. The second 4 is not repeated, 6 is no threshold, and 1 to 3 are passed over
            // without an event.
            foreach (var revenue in (double[])[0.045, 0.001, -1, 0.016, 0.04])
                AdRevenueTracker.TrackRevenue(AdType.Banner, revenue, "exact", "home");
            Assert.Equal(["ad_ltv_4", "ad_ltv_10"], Recorded.Events.Select(line => line.Split(' ')[0]));
        });
}
