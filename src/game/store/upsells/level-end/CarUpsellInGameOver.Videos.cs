/*
 * Counts rewarded videos towards a test drive of the shown car or towards owning it. The button
 * methods set an interest status and offer the video; UnlockTestDriveByAds and
 * CarUnlockByVideoAdsDecrease then lower the stored numbers of videos left. A test-drive video
 * goes through both, and the last one also grants the test-drive levels and starts the next level.
 * The ad-fill keys gather which kinds of ad were watched, for the unlock events.
 */
using static Skolvar.Z5RFirebaseEventsManager;
using static Skolvar.Z5RGameConstants;
using Status = Skolvar.Z5RGameConstants.GameOverCarUpsellStatusEnum;

namespace Skolvar;

// The panel's videos: a test drive of the shown car, or the car itself.
public sealed partial class CarUpsellInGameOver
{
    /// <summary>
    /// Both keys follow the car shown at the moment of reading, so the button methods copy the key
    /// before the video starts.
    /// </summary>
    string TestDriveAdFillKey => ShownName + "_TestDrive_AdFill";
    string UnlockAdFillKey => ShownName + "_Unlock_AdFill";
    string TestDrivePlacement => IsRevive ? "test_drive_video_revive" : "test_drive_video_levelend";
    string UnlockPlacement => IsRevive ? "car_video_revive" : "car_video_levelend";

    public void CarUpsellWatchVideoToTestDrivePressed()
    {
        if (ShownName == "" || leaving)
            return;
        if (!IsRevive)
            RightSideUpsellEvent("tap", eGameOverCarUpsellStatus, CarUpsellOption.None);
        // Set before the video runs; TestDriveRule offers the car again for this status while
        // videos are left.
        eGameOverCarUpsellStatus = Status.TestDriveShownInterest;
        var car = currentShownUpsellCarProperties!;
        var key = TestDriveAdFillKey;
        if (IsRevive)
        {
            // On the revive offer the callback does the whole job: the fill is counted first,
            // because UnlockTestDriveByAds lowers the number left and may delete the key.
            Z5RAdHelper.OfferVideo(
                IsWatchVideoSource.ReviveScreenCarTestDrive,
                TestDrivePlacement,
                paid =>
                {
                    TestDriveAdFill(key, car, paid);
                    isWatchVideoSource = IsWatchVideoSource.None;
                    UnlockTestDriveByAds();
                }
            );
            return;
        }
        isWatchVideoSource = IsWatchVideoSource.None;
        // Here the callback only counts the fill and does not unlock anything; the flag passed by
        // reference marks what the video was for.
        Z5RAdHelper.OfferFlaggedVideo(
            ref isWatchVideoForTestDriveUnlockFromGameOver,
            TestDrivePlacement,
            paid => TestDriveAdFill(key, car, paid)
        );
    }

    static void TestDriveAdFill(string key, _DynamicCarProperties car, AdType paid)
    {
        // Passes the number watched before this one: with 3 needed and 2 left that is 1. The video
        // just paid is then added with its own type.
        Z5RAdHelper.AdFill.AdWatched(
            key,
            AdType.Rewarded_Video,
            car._TestDriveAdsValue - BaseGarage.TestDriveVideosLeft(car)
        );
        Z5RAdHelper.AdFill.AdWatched(key, paid);
    }

    /// <summary>One test-drive video paid: after the last, the car is driven into the next level.</summary>
    public void UnlockTestDriveByAds()
    {
        if (currentShownUpsellCarProperties is not { } car || car._CarName == "")
            return;
        var left = BaseGarage.TestDriveVideosLeft(car);
        if (left <= 0)
            return;
        // The number of this attempt, counted from 1: of 3 videos, 3 left gives 1 and 1 left gives
        // 3.
        TestDriveVideoEvent("test_drive_video_attempt", car, car._TestDriveAdsValue - left + 1);
        UnlockItemAttemptFirebaseEvent(
            "test_drive",
            source: SourceForFirebaseEvent,
            item_category: car._CarCategory.ToString(),
            item_name: car._CarName,
            item_no: $"{currentCarPositionInThatCategory + 1}",
            type: TestDrivePlacement,
            count: $"{car._TestDriveAdsValue - left + 1}",
            action: Z5RAdHelper.lastVideoType
        );
        Stored.SaveInt(car._CarName + KEY_TESTDRIVEUNLOCKWATCHADSCOUNT, left - 1);
        if (left - 1 > 0)
        {
            // More videos are needed for the test drive, but this one still counts towards owning
            // the car.
            CarUnlockByVideoAdsDecrease();
            return;
        }
        // Grants the levels before LoadNextLevel, where TakeTheWheel checks that some are left.
        Stored.SaveInt(car._CarName + KEY_TESTDRIVEUNLOCKEDLEVELPLAYEDCOUNT, testDriveLevelsCount);
        TestDriveVideoEvent("test_drive_video", car, car._TestDriveAdsValue);
        UnlockItemFirebaseEvent(
            "test_drive",
            source: SourceForFirebaseEvent,
            item_category: car._CarCategory.ToString(),
            item_name: car._CarName,
            item_no: $"{currentCarPositionInThatCategory + 1}",
            type: TestDrivePlacement,
            count: $"{car._TestDriveAdsValue}",
            action: Z5RAdHelper.AdFill.GetActionType(TestDriveAdFillKey),
            count_rv: Z5RAdHelper.AdFill.GetCount(TestDriveAdFillKey, AdType.Rewarded_Video),
            count_rv_to_interstitals_ads: Z5RAdHelper.AdFill.GetCount(TestDriveAdFillKey, AdType.Interstitial)
        );
        // Deleted only after the event above has read its counts.
        Stored.Delete(TestDriveAdFillKey);
        SetTestDriveUnlockSource(car._CarName, IsRevive ? "revive_popup" : "endscreen");
        CarUnlockByVideoAdsDecrease();
        LoadNextLevel();
        // Must come last: the call to CarUnlockByVideoAdsDecrease resets the buttons and sets a
        // status of its own, which would overwrite this one. TestDriveRule needs it to offer the
        // car for sale at the next showing.
        eGameOverCarUpsellStatus = Status.TestDriveNowButtonShownInterest;
    }

    public void CarUpsellWatchVideoToUnlockCarButtonPressed()
    {
        if (ShownName == "" || leaving)
            return;
        RightSideUpsellEvent("tap", eGameOverCarUpsellStatus, CarUpsellOption.VideoAds);
        // ResetTheCarUpsellButtons leaves this status alone while the car is not owned, so the
        // ways to buy stay on show after a video.
        eGameOverCarUpsellStatus = Status.UpsellOptionShownInterest;
        var car = currentShownUpsellCarProperties!;
        var key = UnlockAdFillKey;
        isWatchVideoSource = IsWatchVideoSource.None;
        Z5RAdHelper.OfferFlaggedVideo(
            ref isWatchVideoForCarUnlockFromGameOver,
            "car_video_levelend",
            _ =>
            {
                Z5RAdHelper.AdFill.AdWatched(key, AdType.Rewarded_Video, car._AdsValue - BaseGarage.VideosLeft(car));
                Z5RAdHelper.AdFill.AdWatched(key, AdType.Rewarded_Video);
            }
        );
    }

    public void UnlockCarbyAds() => CarUnlockByVideoAdsDecrease();

    /// <summary>One video towards the car itself; a test-drive video counts too.</summary>
    public void CarUnlockByVideoAdsDecrease()
    {
        if (currentShownUpsellCarProperties is not { } car || car._CarName == "")
            return;
        var left = BaseGarage.VideosLeft(car);
        // Read before Own can change it, so that the unlock events go out only for a car that was
        // not owned yet.
        var owned = IsCarUnlocked(car._CarName);
        if (left > 0)
        {
            // Lowered first, so the events count this video: with 5 needed and 3 left, 2 remain
            // and the count sent is 3.
            left--;
            if (!owned)
            {
                CarUnlockedByVideo(
                    car._CarName,
                    currentCarPositionInThatCategory,
                    SourceForFirebaseEvent,
                    car._AdsValue - left,
                    car._CarCategory.ToString(),
                    true
                );
                UnlockItemAttemptFirebaseEvent(
                    "car",
                    source: SourceForFirebaseEvent,
                    item_category: car._CarCategory.ToString(),
                    item_name: car._CarName,
                    item_no: $"{currentCarPositionInThatCategory + 1}",
                    type: UnlockPlacement,
                    count: $"{car._AdsValue - left}",
                    action: Z5RAdHelper.lastVideoType
                );
            }
            if (left < 1)
            {
                Own(car);
                if (!owned)
                    UnlockedByVideosEvents(car);
            }
            Stored.SaveInt(car._CarName + KEY_NOADSWATCHED, left);
        }
        // Runs even when no videos were left, so the buttons match the car in either case.
        ResetTheCarUpsellButtons(car);
    }
}
