/*
 * Counts down the rewarded videos a player still has to watch for the car shown in the garage,
 * with one stored counter per car for unlocking it and another for test driving it. A watch method
 * raises its flag and hands OfferVideo a reward handler; the handler lowers the flag, saves one
 * video fewer, sends the reports and, on the last video, opens the car or its test drive. For a
 * car that unlocks by videos, a test-drive video also runs the unlock handler, so it pays both
 * counters.
 */
using System.Globalization;
using static Skolvar.Z5RFirebaseEventsManager;
using static Skolvar.Z5RFirebaseHelper;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// Cars, and test drives, that open after a number of rewarded videos.
public sealed partial class BaseGarage
{
    /// <summary>
    /// Both placement names go to the ad call and into the item reports as their type, so changing
    /// one changes both.
    /// </summary>
    const string UnlockPlacement = "car_video_catalogue";
    const string TestDrivePlacement = "test_drive_video_catalogue";

    /// <summary>
    /// The key is the car's name plus a fixed suffix. Changing either cuts the car off from its
    /// saved count, and VideosLeft starts again from the full number.
    /// </summary>
    public static string VideosLeftKey(string car) => car + KEY_NOADSWATCHED;

    public static string TestDriveVideosLeftKey(string car) => car + KEY_TESTDRIVEUNLOCKWATCHADSCOUNT;

    public static string TestDriveLevelsLeftKey(string car) => car + "_testDriveUnlockedLevelPlayedCount";

    /// <summary>
    /// With nothing stored yet, the car's own _AdsValue is the answer, so an untouched car needs
    /// its full number of videos.
    /// </summary>
    public static int VideosLeft(_DynamicCarProperties car) =>
        Stored.GetInt(VideosLeftKey(car._CarName), car._AdsValue);

    public static int TestDriveVideosLeft(_DynamicCarProperties car) =>
        Stored.GetInt(TestDriveVideosLeftKey(car._CarName), car._TestDriveAdsValue);

    public void WatchVideoToUnlockCar()
    {
        // Raised before the offer, since a refusal that came back during the call would otherwise
        // have its lowering overwritten.
        isWatchVideoForCarUnlock = true;
        OfferVideo(
            UnlockPlacement,
            UnlockCarbyAds,
            () => isWatchVideoForCarUnlock = false,
            () => DisplayNoAdsNoInternetFirebaseEvent("no_ads", UnlockPlacement)
        );
        VideoButtonTapFirebaseEvents("car_unlock_video", "catalogue");
    }

    public void WatchVideoToTestDriveCar()
    {
        isWatchVideoForTestDriveUnlock = true;
        OfferVideo(TestDrivePlacement, TestDriveCarbyAds, () => isWatchVideoForTestDriveUnlock = false);
        VideoButtonTapFirebaseEvents("test_drive_car_video", "catalogue");
    }

    // A garage video pays the shown car; a refusal or a close before the reward lowers the flag the offer raised.
    static void OfferVideo(string placement, Action<AdType> paid, Action lowerFlag, Action? noAds = null)
    {
        // The handlers below are added, not assigned, so those of an earlier offer must go first
        // or one video would pay twice.
        Z5RAdHelper.ClearRewardedVideoSubscribers();
        Z5RAdHelper.OnRewardedVideoWatched += paid;
        Z5RAdHelper.OnRewardedVideo_NoAds += () =>
        {
            lowerFlag();
            noAds?.Invoke();
        };
        Z5RAdHelper.OnRewardedVideo_NoInternet += lowerFlag;
        Z5RAdHelper.OnRewardedVideoClosed += lowerFlag;
        // Shown last, when the handlers for each outcome are already in place.
        Z5RAdHelper.ShowRewardedVideo(placement);
    }

    /// <summary>One video fewer to watch; the last unlocks the car. Owned cars count down without reports.</summary>
    public void UnlockCarbyAds(AdType adType)
    {
        // Lowered before the car is looked up, so that it drops even when no car is shown.
        isWatchVideoForCarUnlock = false;
        if (ShownCar is not { } car)
            return;
        var name = car._CarName;
        var left = VideosLeft(car);
        var counter = name + "_Unlock_AdFill";
        Z5RAdHelper.AdFill.AdWatched(counter, adType);
        // Read before UnlockCar below, after which the car would count as owned and its unlock
        // would go unreported.
        var owned = IsCarUnlocked(name);
        if (left > 0)
        {
            // The number of this video, counted from 1: with _AdsValue 5, left 5 gives 1 and left
            // 1 gives 5.
            var watched = car._AdsValue - left + 1;
            if (!owned)
            {
                CarUnlockedByVideo(name, Last_Current_Index, "garage", watched, CurrentCarCategory, track_adjust: true);
                UnlockItemAttemptFirebaseEvent(
                    "car",
                    source: "catalogue",
                    item_category: CurrentCarCategory,
                    item_name: name,
                    item_no: Number,
                    type: UnlockPlacement,
                    count: watched.ToString(CultureInfo.InvariantCulture),
                    action: Z5RAdHelper.lastVideoType
                );
            }
            if (left == 1)
            {
                UnlockCar(name);
                if (!owned)
                    ReportUnlockedByVideos(car, counter);
            }
            // Saved only while left is above 0, so the counter stops at 0.
            Stored.SaveInt(VideosLeftKey(name), left - 1);
        }
        ReInitNow();
    }

    /// <summary>One test-drive video fewer; the last opens the test drive, which for a video car starts at once.</summary>
    public void TestDriveCarbyAds(AdType adType)
    {
        isWatchVideoForTestDriveUnlock = false;
        if (ShownCar is not { } car)
            return;
        var name = car._CarName;
        var left = TestDriveVideosLeft(car);
        var counter = name + "_TestDrive_AdFill";
        Z5RAdHelper.AdFill.AdWatched(counter, adType);
        // With no test-drive videos left, the video does not reach UnlockCarbyAds either.
        if (left <= 0)
            return;
        var watched = car._TestDriveAdsValue - left + 1;
        // Sent for the last video too, which then sends test_drive_video as well.
        SendTestDriveVideo("test_drive_video_attempt", car, watched);
        UnlockItemAttemptFirebaseEvent(
            "test_drive",
            source: "catalogue",
            item_category: CurrentCarCategory,
            item_name: name,
            item_no: Number,
            type: TestDrivePlacement,
            count: watched.ToString(CultureInfo.InvariantCulture),
            action: Z5RAdHelper.lastVideoType
        );
        Stored.SaveInt(TestDriveVideosLeftKey(name), left - 1);
        var last = left == 1;
        if (last)
        {
            Stored.SaveInt(TestDriveLevelsLeftKey(name), testDriveLevelsCount);
            SendTestDriveVideo("test_drive_video", car, car._TestDriveAdsValue);
            UnlockItemFirebaseEvent(
                "test_drive",
                source: "catalogue",
                item_category: CurrentCarCategory,
                item_name: name,
                item_no: Number,
                type: TestDrivePlacement,
                count: car._TestDriveAdsValue.ToString(CultureInfo.InvariantCulture),
                action: Z5RAdHelper.AdFill.GetActionType(counter),
                count_rv: Z5RAdHelper.AdFill.GetCount(counter, AdType.Rewarded_Video),
                count_rv_to_interstitals_ads: Z5RAdHelper.AdFill.GetCount(counter, AdType.Interstitial)
            );
            SetTestDriveUnlockSource(name, "garage");
        }
        // Only this branch refreshes here; otherwise UnlockCarbyAds ends with the same refresh.
        if (!car._UnlockByAds)
        {
            ReInitNow();
            return;
        }
        // The same video counts towards the unlock: with 2 test-drive and 5 unlock videos to go,
        // the second one starts the test drive and leaves 3 for the unlock.
        UnlockCarbyAds(adType);
        if (last)
            TestDriveCar();
    }

    /// <summary>
    /// Expects the shown car, since the car number comes from Last_Current_Index and not from the
    /// record. The last video must already be entered under the counter, or the ad counts sent here
    /// would miss it.
    /// </summary>
    void ReportUnlockedByVideos(_DynamicCarProperties car, string counter)
    {
        var name = car._CarName;
        Send(
            "car_unlock",
            ("car_name", name),
            ("car_no", Last_Current_Index + 1),
            ("content_name", curMode.ToString().ToLowerInvariant()),
            ("level", lastPlayedLevelInt),
            ("source", "garage"),
            ("session", SessionCounter),
            ("days_since_install", DaysSinceInstall),
            ("gameplays", GamePlayCounter),
            ("videos", car._AdsValue),
            ("color", Stage.Find<Cars>() is null ? null : 1),
            ("vehicle_category", CurrentCarCategory)
        );
        Send(
            "car_unlocked_by_video_cumulative",
            ("content_name", GetTheCurrentModeStringForFirebaseEvents()),
            ("level", lastPlayedLevel),
            ("source", "garage"),
            ("car_name", name),
            ("car_no", Last_Current_Index + 1),
            ("video_count", car._AdsValue)
        );
        UnlockItemFirebaseEvent(
            "car",
            source: "catalogue",
            item_category: car._CarCategory.ToString(),
            item_name: name,
            item_no: Number,
            type: UnlockPlacement,
            count: car._AdsValue.ToString(CultureInfo.InvariantCulture),
            action: Z5RAdHelper.AdFill.GetActionType(counter),
            count_rv: Z5RAdHelper.AdFill.GetCount(counter, AdType.Rewarded_Video),
            count_rv_to_interstitals_ads: Z5RAdHelper.AdFill.GetCount(counter, AdType.Interstitial)
        );
    }

    /// <summary>
    /// The event name also picks the type of video_count: test_drive_video sends text, such as "3",
    /// and another name sends the number 3.
    /// </summary>
    void SendTestDriveVideo(string eventName, _DynamicCarProperties car, int videos) =>
        Send(
            eventName,
            ("source", "garage"),
            ("car_name", car._CarName),
            ("car_no", Last_Current_Index + 1),
            ("car_category", CurrentCarCategory),
            ("current_level", lastPlayedLevel),
            ("content_name", GetTheCurrentModeDetailedFreeDriveStringForFirebaseEvents()),
            ("video_count", eventName == "test_drive_video" ? videos.ToString(CultureInfo.InvariantCulture) : videos)
        );

    /// <summary>The shown car's place in its category, counted from 1, as the reports send it.</summary>
    static string Number => (Last_Current_Index + 1).ToString(CultureInfo.InvariantCulture);
}
