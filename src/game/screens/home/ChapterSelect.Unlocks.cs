/*
 * Opens Challenges or Free Drive, either by spending coins or by counting down rewarded videos.
 * Both routes take an UnlockableChapter, which supplies the price, counters, flags and labels, so
 * the steps are written once for the two chapters. The coin route checks, charges, marks the
 * chapter open, reports and congratulates in one call. The video route takes two calls:
 * WatchVideoToUnlockChapter stores the mode in currentModeForRewardVideo and shows the ad, and
 * UnlockChapterByWatchAd later reads that field to know which chapter the video paid for.
 */
using Skolvar.MissionSystem;
using Skolvar.Z5R.Trace;
using static Skolvar.Z5RFirebaseEventsManager;
using static Skolvar.Z5RFirebaseHelper;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// Opening Challenges or Free Drive for coins or for videos. The rule by levels is the analytics catalogue's.
public sealed partial class ChapterSelect
{
    /// <summary>
    /// Written when a video is asked for and read when it is paid, so it must keep its value in
    /// between.
    /// </summary>
    public ChapterMode currentModeForRewardVideo;

    /// <summary>The enough-coins popup's unlock.</summary>
    public void ChallengeUnlockedNowUnlocked() => UnlockWithCoins(UnlockableChapter.Challenges);

    /// <summary>
    /// Chooses between the popup for too few coins and the purchase. A balance equal to the price
    /// is enough: at a price of 500, 499 coins lead to the popup and 500 to the unlock.
    /// </summary>
    public void FreeDriveUnlockWithCoin()
    {
        if (FreeDriveUnlocked)
            return;
        if (ScoreManager.GetCoinBalance() < UnlockFreeDrive_Coins)
            FreeDriveNotEnoughCoinLocked();
        else
            UnlockNowFreeDriveWithCoin();
    }

    public void UnlockNowFreeDriveWithCoin() => UnlockWithCoins(UnlockableChapter.FreeDrive);

    // A chapter already open, or a balance that no longer covers the price, spends nothing: a second tap, or a
    // popup left open while the coins went elsewhere.
    void UnlockWithCoins(UnlockableChapter chapter)
    {
        // Read once, so the check, the charge and the events all use the same amount.
        var price = chapter.Price();
        if (chapter.IsUnlocked() || ScoreManager.GetCoinBalance() < price)
            return;
        ScoreManager.UpdateCoinBalance(-price, ConsumableChangeType.Spent);
        chapter.SetUnlocked(true);
        LastUnlockedChapter = chapter.Label;
        var coinSource = IsCoinsBought(price);
        Send(
            "spend_virtual_currency",
            ("item_name", "unlock_chapter"),
            ("virtual_currency_name", "coins"),
            ("coins", price),
            ("coin_source", coinSource),
            Mode,
            LevelNumber
        );
        Send(
            "chapter_unlock",
            Mode,
            LevelNumber,
            ("chapter_unlocked", chapter.Label),
            ("source", "chapter_select_screen"),
            ("type", "coins"),
            ("coins_used", price),
            ("coin_source", coinSource)
        );
        UnlockItemFirebaseEvent(
            "chapter",
            "chapter_select_screen",
            item_name: chapter.Label,
            type: "chapter_coins",
            count: $"{price}",
            curruncy_spent_type: CurruncySpentTypeForEvents.COINS,
            curruncy_spent: coinSource
        );
        // The mode moves to the opened chapter before the mission tracker is called, since the
        // tracker is passed curMode.
        curMode = chapter.Mode;
        Stored.Save();
        ShowCongratulations(chapter);
        Send("chapter_conrgats_popup_shown", ("content_name", chapter.Label), ("action", "shown"));
        // Redraws the balance at once instead of waiting for the next Update.
        ShowBalance();
        MissionEventTracker.ChapterUnlock(curMode);
    }

    public void WatchVideoToUnlockChapterChallenge() => WatchVideoToUnlockChapter(ChapterMode.CHALLENGES);

    public void WatchVideoToUnlockChapterFreeDrive() => WatchVideoToUnlockChapter(ChapterMode.FREE);

    /// <summary>Only Challenges and Free Drive open by videos: Night Driving opens with Challenges.</summary>
    public void WatchVideoToUnlockChapterNightDriving() => WatchVideoToUnlockChapter(ChapterMode.NIGHT);

    /// <summary>
    /// Remembers the chapter, raises its video flag and shows the ad under the chapter's placement.
    /// The count of videos left is not touched here; it falls only in UnlockChapterByWatchAd.
    /// </summary>
    public void WatchVideoToUnlockChapter(ChapterMode currentMode)
    {
        currentModeForRewardVideo = currentMode;
        var chapter = UnlockableChapter.Of(currentMode);
        // Must spell the same key as UnlockableChapter.AdFillKey, for example
        // CHALLENGES_Unlock_AdFill, because UnlockByVideos reads back under that key what is
        // counted here.
        var adFillKey = $"{currentMode}_Unlock_AdFill";
        if (chapter is null)
            Logger.LogError($"{currentMode} is not unlocked by videos");
        chapter?.SetVideoFlag(true);
        // Earlier handlers are dropped before the new one is added; otherwise each request would
        // add another, and one video would be counted several times.
        Z5RAdHelper.ClearRewardedVideoSubscribers();
        Z5RAdHelper.OnRewardedVideoWatched += adType => Z5RAdHelper.AdFill.AdWatched(adFillKey, adType);
        Z5RAdHelper.ShowRewardedVideo(chapter?.Placement ?? "");
    }

    /// <summary>A paid video for the chapter last asked for: one fewer to watch, and at none it opens.</summary>
    public void UnlockChapterByWatchAd()
    {
        if (UnlockableChapter.Of(currentModeForRewardVideo) is not { } chapter)
        {
            Logger.LogError($"A video paid for {currentModeForRewardVideo}, which is not unlocked by videos");
            return;
        }
        var (total, left) = (chapter.Videos(), chapter.VideosLeft());
        // With none left the chapter has had its videos, so a further reward neither takes the
        // count below zero nor repeats the unlock.
        if (left <= 0)
            return;
        // The lowered count is stored and also kept in the local, which the events and the test
        // below use. With 3 videos in total and 3 left, it becomes 2 and the events report 3 - 2 =
        // 1 watched.
        chapter.SetVideosLeft(--left);
        Send(
            "chapter_unlock_video_watched",
            Mode,
            LevelNumber,
            ("chapter_unlocked", chapter.Label),
            ("source", "home"),
            ("video_watched_count", total - left)
        );
        UnlockItemAttemptFirebaseEvent(
            "chapter",
            "home",
            item_name: chapter.Label,
            type: chapter.Placement,
            count: $"{total - left}",
            action: Z5RAdHelper.lastVideoType
        );
        if (left <= 0)
            UnlockByVideos(chapter, total);
        // Runs after an unlock too, so the texts also follow the count down to zero.
        UpdateVideoTexts();
    }

    /// <summary>
    /// Reached from UnlockChapterByWatchAd when the last video is paid. No coins are spent, and
    /// total is reported as the number watched.
    /// </summary>
    void UnlockByVideos(UnlockableChapter chapter, int total)
    {
        Send(
            "chapter_unlock",
            Mode,
            LevelNumber,
            ("chapter_unlocked", chapter.Label),
            ("source", "chapter_select_screen"),
            ("type", "video"),
            ("video_watched_cumulative", total)
        );
        // Only Challenges reports its counts by ad type; Free Drive sends the plain action "video"
        // and -1 for both counts.
        var isChallenges = chapter == UnlockableChapter.Challenges;
        var key = chapter.AdFillKey;
        UnlockItemFirebaseEvent(
            "chapter",
            "chapter_select_screen",
            item_name: chapter.Label,
            type: chapter.Placement,
            count: $"{total}",
            action: isChallenges ? Z5RAdHelper.AdFill.GetActionType(key) : "video",
            count_rv: isChallenges ? Z5RAdHelper.AdFill.GetCount(key, AdType.Rewarded_Video) : -1,
            count_rv_to_interstitals_ads: isChallenges ? Z5RAdHelper.AdFill.GetCount(key, AdType.Interstitial) : -1
        );
        curMode = chapter.Mode;
        chapter.SetUnlocked(true);
        LastUnlockedChapter = chapter.Label;
        Stored.Save();
        ShowCongratulations(chapter);
        MissionEventTracker.ChapterUnlock(curMode);
    }

    void ShowCongratulations(UnlockableChapter chapter)
    {
        if (chapter == UnlockableChapter.Challenges)
            ShowChallengeCongratsPopup();
        else
            ShowFreeDriveUCongratsPopup();
    }
}
