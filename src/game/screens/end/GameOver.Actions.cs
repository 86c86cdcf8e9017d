/*
 * Takes the player from the end screen to the next level, past a skipped one, or back into the
 * same one. The next and skip paths go to the chapter screen when NextLevelNumber is 0, and
 * otherwise ask GracePlayAllows before StartLevel. All of them share the leaving flag, which is
 * raised just before a load and turns later clicks away. A refused offline start does not raise
 * it, so the player can try again.
 */
using static Skolvar.Z5RFirebaseEventsManager;
using static Skolvar.Z5RFirebaseHelper;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// The ways on to another level: next, skip, replay. Each starts its level once, however often it is clicked.
public sealed partial class GameOver
{
    /// <summary>The last level of each chapter, after which a skip unlocks nothing.</summary>
    static readonly Dictionary<ChapterMode, (int Last, string Prefix)> SkippableChapters = new()
    {
        [ChapterMode.SKOLVAR] = (100, "Level_1_"),
        [ChapterMode.CHALLENGES] = (150, "Mission_1_"),
        [ChapterMode.NIGHT] = (100, "Night_1_"),
    };

    bool leaving;

    static string WinOrLose(string stem) => stem + (Level_win_lose ? "_win" : "_lose");

    public void OpenNextLevel()
    {
        if (leaving)
            return;
        levelFromSource = WinOrLose("next_end_screen");
        if (NextLevelNumber == 0)
            Leave(sceneNameChapterSelect);
        else if (GracePlayAllows(NextLevelNumber))
            StartLevel(NextLevelNumber);
    }

    /// <summary>
    /// Only offers the video; nothing is unlocked here. The connection rule is checked first, so no
    /// video is offered for a level that could not start.
    /// </summary>
    public void SkipLevelVideoButtonPressed()
    {
        if (leaving || !GracePlayAllows(NextLevelNumber))
            return;
        Z5RAdHelper.OfferFlaggedVideo(ref isWatchVideoForSkipLevel, "skip_level_video");
    }

    /// <summary>
    /// The skip without a video: the same unlock and start, but without the events for a watched
    /// video.
    /// </summary>
    public void SkipLevelButtonPressed()
    {
        if (!leaving && GracePlayAllows(NextLevelNumber))
            SkipLevelWatchAd(false);
    }

    /// <summary>Unlocks the next level and starts it; paid by a video when <paramref name="isTriggerEvent"/>.</summary>
    public void SkipLevelWatchAd(bool isTriggerEvent)
    {
        if (leaving)
            return;
        SkipLevelCount++;
        // The key is null for 0, past the last level, or for a chapter outside the table: in
        // SKOLVAR, 100 gives a key ending in "Level_1_100" and 101 gives none. It is saved before
        // the connection check below, so the unlock stays even when the start is refused.
        if (SkipUnlockKey(curMode, NextLevelNumber) is { } key)
            Stored.SaveInt(key, 1);
        if (isTriggerEvent)
            SkipPaidByVideoEvents();
        Send("skip_level", ("current_level", lastPlayedLevel), DetailedMode, ("skip_count", SkipLevelCount));
        levelFromSource = WinOrLose("skip_level_screen");
        if (NextLevelNumber == 0)
            Leave(sceneNameChapterSelect);
        else if (GracePlayAllows(NextLevelNumber))
            StartLevel(NextLevelNumber);
    }

    /// <summary>The stored key that unlocks <paramref name="next"/>, or null past the chapter's last level.</summary>
    public static string? SkipUnlockKey(ChapterMode chapter, int next) =>
        SkippableChapters.TryGetValue(chapter, out var skippable) && next is > 0 && next <= skippable.Last
            ? KEY_ISLEVELUNLOCKED + skippable.Prefix + next
            : null;

    static void SkipPaidByVideoEvents()
    {
        Send("skip_level_video_watched", ("current_level", lastPlayedLevel), DetailedMode);
        UnlockItemAttemptFirebaseEvent(
            "skip_level",
            source: "level_end",
            type: "skip_level_video",
            count: "1",
            endReason: LossReason,
            action: Z5RAdHelper.lastVideoType
        );
        UnlockItemFirebaseEvent(
            "skip_level",
            source: "level_end",
            type: "skip_level_video",
            count: "1",
            endReason: LossReason,
            action: Z5RAdHelper.AdFill.GetActionType("_SkipLevel_AdFill"),
            count_rv: -1,
            count_rv_to_interstitals_ads: -1
        );
    }

    public void Replay()
    {
        // A Free Drive that is still locked cannot be replayed. No connection is asked for here,
        // unlike on the ways to a next level.
        if (leaving || (isPlayingFreeDrive && !FreeDriveUnlocked))
            return;
        leaving = true;
        // A replay while the car's prices show keeps them for the next level end.
        if (
            eGameOverCarUpsellStatus == GameOverCarUpsellStatusEnum.UpsellOptionShown
            && CarUpsellInGameOver._inst.IfExists()?.rightCarUpsellCoinGO is { IsLive: true }
        )
            eGameOverCarUpsellStatus = GameOverCarUpsellStatusEnum.TestDriveNowButtonShownInterest;
        levelFromSource = WinOrLose("replay");
        // Free Drive restarts without a level number, and the return keeps the level restart below
        // from running as well.
        if (isPlayingFreeDrive)
        {
            LevelDataManager.RestartFreeDrive();
            return;
        }
        LevelDataManager.RestartLevel(ThisLevelNumber);
    }

    /// <summary>Offline, only the first few levels start; a refusal shows the screen's no-internet panel.</summary>
    bool GracePlayAllows(int level)
    {
        // The limit itself is included: with Grace_plays at 3, level 3 would start offline and
        // level 4 would not.
        if (level <= Grace_plays || IsInternetAvailable)
        {
            // Reports the return of the connection once after a refusal. A low level that starts
            // while still offline leaves the flag up, so the report waits for a later online
            // start.
            if (noInternetPopupShown && IsInternetAvailable)
            {
                LogFireBaseEvent("graceplay_popup", "internet_on", "tap", false);
                noInternetPopupShown = false;
            }
            return true;
        }
        if (noInternetPopup is not null)
            noInternetPopup.Active = true;
        // Set even when there is no panel to show, so that the next allowed start online still
        // reports the recovery.
        noInternetPopupShown = true;
        LogFireBaseEvent("graceplay_popup", "popup_shown", "shown", false);
        return false;
    }

    void StartLevel(int level)
    {
        leaving = true;
        LevelDataManager.LoadNextLevel(level);
    }

    void Leave(string scene)
    {
        leaving = true;
        Stage.Load(scene);
    }
}
