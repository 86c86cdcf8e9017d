/*
 * Counts down the videos that unlock a car or a chapter and reports each step. UnlockCarbyAds and
 * UnlockChapterByWatchAd each handle one watched video: they check that some are left, store the
 * lower count, send the events and, at zero, grant the unlock and close the popup. Both finish by
 * refreshing the screen behind the popup and the video handler. They are to be called once per
 * paid video, since each call takes one off.
 */
using static Skolvar.Z5RFirebaseEventsManager;
using static Skolvar.Z5RFirebaseHelper;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// What a watched video pays: one fewer to go, and the last unlocks the car or the chapter.
public sealed partial class NotEnoughPopup
{
    /// <summary>A video for the car has paid: one fewer to go, and the last unlocks it.</summary>
    public void UnlockCarbyAds()
    {
        // An unknown car, or one with no videos left, ends here, so an extra call cannot bring the
        // count below zero or unlock twice.
        if (Car(Data.carName) is not { } car || CarVideosLeft(car) <= 0)
            return;
        // The currency that was short only changes the names in the reports; the countdown is the
        // same for all.
        var (source, garageLabel, type) = Data.storePreference switch
        {
            StorePreference.KEYS => (
                "not_enough_key_popup",
                "not_enough_keys_popup_garage",
                "car_video_catalogue_no_keys"
            ),
            StorePreference.BLUEPRINTS => (
                "not_enough_bp_popup",
                "not_enough_bp_popup_garage",
                "car_video_catalogue_no_bp"
            ),
            _ => ("not_enough_coins_popup", "not_enough_coin_popup_garage", "car_video_catalogue_no_coins"),
        };
        var videoSource = GameOver.inst.Exists() ? "not_enough_coin_popup_endscreen" : garageLabel;
        var name = car._CarName;
        // Read before the car is unlocked below. Read afterwards it would be true on the last
        // video, and the unlock events would be skipped.
        var owned = IsCarUnlocked(name);
        var wasLeft = CarVideosLeft(car);
        var left = wasLeft - 1;
        // With 5 videos needed and 3 left before this one, left becomes 2 and watched becomes 3,
        // this video included.
        var watched = car._AdsValue - left;
        var number = (Last_Current_Index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        var category = CurrentCarCategory;
        // A car that is already owned still counts down, but sends no events.
        if (!owned)
        {
            CarUnlockedByVideo(name, Last_Current_Index, videoSource, watched, category, true);
            CarUnlockedByVideo(name, Last_Current_Index, "garage", watched, category, false);
            UnlockItemAttemptFirebaseEvent(
                "car",
                source,
                category,
                name,
                number,
                type,
                $"{watched}",
                action: Z5RAdHelper.lastVideoType
            );
            Unlocked("catalogue", category, "car_video_catalogue", watched);
        }
        // Despite the key's name, the value stored is the number of videos still to go. It is
        // saved before the unlock, so the progress is kept whatever follows.
        Stored.SaveInt(name + KEY_NOADSWATCHED, left);
        Stored.Save();
        // One left before this video means that it was the last.
        if (wasLeft == 1)
        {
            UnlockCar(name);
            if (!owned)
            {
                CarUnlock(name, Last_Current_Index, "garage", "videos", car._AdsValue, "", "", category);
                LogFireBaseEvent(
                    "car_unlocked_by_video_cumulative",
                    [
                        ("content_name", GetTheCurrentModeStringForFirebaseEvents()),
                        ("level", lastPlayedLevelInt),
                        ("source", videoSource),
                        ("car_name", name),
                        ("car_no", Last_Current_Index + 1),
                        ("video_count", car._AdsValue),
                    ]
                );
                Unlocked("catalogue", car._CarCategory.ToString(), type, car._AdsValue);
                Unlocked("catalogue", category, "car_video_catalogue", watched);
            }
            CarUpsellInGameOver._inst.IfExists()?.ResetTheCarUpsellButtonsNow();
            Close();
        }
        // Runs after every video, the last included, so the garage and the video handler show the
        // new count or the unlocked car.
        BaseGarage.inst.IfExists()?.ReInitNow();
        videoHandlerRef.IfExists()?.RefreshVideo(left);

        // Takes the car's name and number from the method around it, so the calls differ only in
        // source, category, kind and count.
        void Unlocked(string from, string itemCategory, string kind, int count) =>
            UnlockItemFirebaseEvent(
                "car",
                from,
                itemCategory,
                name,
                number,
                kind,
                $"{count}",
                action: Z5RAdHelper.lastVideoType
            );
    }

    /// <summary>A video for the chapter has paid: one fewer to go, and the last opens it.</summary>
    public void UnlockChapterByWatchAd()
    {
        var chapter = Data.chapterMode;
        // Only free drive and challenges have a video countdown; another chapter is logged and
        // left untouched, before anything is counted.
        if (chapter is not (ChapterMode.FREE or ChapterMode.CHALLENGES))
        {
            DebugLogError($"Videos do not unlock the chapter {chapter}.");
            return;
        }
        var free = chapter == ChapterMode.FREE;
        var total = free ? chapterUnlockFreeDriveByAdsCount : chapterUnlockChallengesByAdsCount;
        var remaining = free ? chapterUnlockFreeDriveByAdsCountCurrent : chapterUnlockChallengesByAdsCountCurrent;
        // Nothing is left to watch, so nothing is reported or opened a second time.
        if (remaining < 1)
            return;
        remaining--;
        // The lower count goes back to the chapter it was read from, ahead of the events and the
        // unlock.
        if (free)
            chapterUnlockFreeDriveByAdsCountCurrent = remaining;
        else
            chapterUnlockChallengesByAdsCountCurrent = remaining;
        var label = free ? "free_drive" : "challenges";
        var source = Data.storePreference switch
        {
            StorePreference.COINS => "not_enough_coins_popup",
            StorePreference.KEYS => "not_enough_key_popup",
            StorePreference.BLUEPRINTS => "not_enough_bp_popup",
            _ => "",
        };
        var videoType = free ? "chapter_video_fd_no_coins" : "chapter_video_chlng_no_coins";
        // Videos watched so far: with 5 in total and 3 remaining before this one, remaining is now
        // 2 and the count is "3".
        var count = $"{total - remaining}";
        LogFireBaseEvent(
            "chapter_unlock_video_watched",
            [
                ("content_name", GetTheCurrentModeStringForFirebaseEvents()),
                ("level", lastPlayedLevelInt),
                ("chapter_unlocked", label),
                ("source", source),
                ("video_watched_count", total - remaining),
            ]
        );
        UnlockItemAttemptFirebaseEvent(
            "chapter",
            source,
            item_name: label,
            type: videoType,
            count: count,
            action: Z5RAdHelper.lastVideoType
        );
        // Sent for each video, not just for the one that opens the chapter; the completed unlock
        // has events of its own below.
        UnlockItemFirebaseEvent(
            "chapter",
            "home",
            item_name: label,
            type: free ? "chapter_video_freedrive_home" : "chapter_video_chlng_no_coins",
            count: count,
            action: Z5RAdHelper.lastVideoType
        );
        if (remaining == 0)
        {
            LogFireBaseEvent(
                "chapter_unlock",
                [
                    ("content_name", GetTheCurrentModeStringForFirebaseEvents()),
                    ("level", lastPlayedLevelInt),
                    ("chapter_unlocked", label),
                    ("source", source),
                    ("type", "video"),
                    ("video_watched_cumulative", total),
                ]
            );
            // The finished unlock is reported twice, once under the popup's source and once under
            // the chapter screen, both with the full number of videos.
            UnlockItemFirebaseEvent("chapter", source, item_name: label, type: videoType, count: $"{total}");
            UnlockItemFirebaseEvent(
                "chapter",
                "chapter_select_screen",
                item_name: label,
                type: free ? "chapter_video_freedrive_home" : "chapter_video_challenges_home",
                count: $"{total}"
            );
            // The opened chapter becomes the current mode, and its flag is set and saved before
            // the congratulations appear.
            curMode = chapter;
            LastUnlockedChapter = label;
            if (free)
                FreeDriveUnlocked = true;
            else
                ChallengesUnlocked = true;
            Stored.Save();
            // The unlock stands without the chapter screen; only the congratulations need it.
            if (ChapterSelect.inst.IfExists() is { } home)
            {
                if (free)
                    home.ShowFreeDriveUCongratsPopup();
                else
                    home.ShowChallengeCongratsPopup();
            }
            MissionSystem.MissionEventTracker.ChapterUnlock(chapter);
            Close();
        }
        // Reached after every counted video, so the chapter screen follows both a lower count and
        // an opened chapter.
        ChapterSelect.inst.IfExists()?.RefreshPopupAccordingToCurrentStatus(chapter);
        videoHandlerRef.IfExists()?.RefreshVideo(remaining);
    }
}
