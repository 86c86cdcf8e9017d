/*
 * Turns calls from the game into mission events, keeping only the record of the level being
 * played. LevelStarted opens the record, the sign, rule and seat belt calls fill it, and WinLevel
 * or EndLevelForFreeDrive sends it; the start must come first, or the counts fall to the level
 * before. The other reports are passed on at once, and how the chapters stand is read afresh from
 * ScoreManager each time.
 */
using static Skolvar.MissionSystem.MissionEventManager;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.MissionSystem;

/// <summary>The one way by which the rest of the game tells the missions what the player has done.</summary>
public static class MissionEventTracker
{
    /// <summary>
    /// A chapter not listed here is left out of the reports, so an objective for it would not
    /// count.
    /// </summary>
    static readonly ChapterMode[] Chapters =
    [
        ChapterMode.SKOLVAR,
        ChapterMode.NIGHT,
        ChapterMode.CHALLENGES,
        ChapterMode.FREE,
    ];

    /// <summary>
    /// One record for the whole game, so only one level can be followed at a time.
    /// </summary>
    static LevelCompleteDataForEvent levelCompleteDataForEvent;
    static bool isFreeDriveReported;

    /// <summary>
    /// A new record puts the star, rule and sign counts back to 0, and clearing the flag lets the
    /// next visit be reported.
    /// </summary>
    public static void LevelStarted(
        ChapterMode chapterMode,
        int levelNumber,
        string carName,
        VehicleCategory vehicleCategory
    ) =>
        (levelCompleteDataForEvent, isFreeDriveReported) = (
            new(levelNumber, chapterMode, carName, vehicleCategory),
            false
        );

    public static void YieldSignFollowed()
    {
        levelCompleteDataForEvent.yieldSignFollowed++;
        ReportPopUp("yield_followed", LocalisationConstants.YieldFollowed);
    }

    public static void StopSignFollowed()
    {
        levelCompleteDataForEvent.stopSignFollowed++;
        ReportPopUp("stop_followed", LocalisationConstants.StopFollowed);
    }

    public static void RuleFollowed(int ruleFollowedCount) =>
        levelCompleteDataForEvent.rulesFollowed += ruleFollowedCount;

    public static void SeatBealtRuleFollowed() => levelCompleteDataForEvent.searbeltFollowed = true;

    public static void WinLevel(int starCount)
    {
        // Set before raising, because the event hands over a copy of the record.
        levelCompleteDataForEvent.starCount = starCount;
        TiggerLevelCompleteEvent(levelCompleteDataForEvent);
        // Follows the win because that may have changed how a chapter stands.
        ChapterUnlockChapterCompleteEvent();
    }

    /// <summary>Counts once a visit, however many of the ways out report it.</summary>
    public static void EndLevelForFreeDrive()
    {
        if (isFreeDriveReported)
            return;
        // Set before raising, so that a call made by a handler is ignored too.
        isFreeDriveReported = true;
        TiggerLevelCompleteEvent(levelCompleteDataForEvent);
    }

    public static void CustomiseUnlocked(
        string carName,
        VehicleCategory category,
        CustomiseOptions kind,
        CustomOptionType tier
    ) => TiggerCustomisationUnlockForMissionEvent(new(carName, category, kind, tier));

    public static void ConsumableItemEarnedEvent(
        int coinsEarned,
        int keysEarned,
        int blueprintsEarned,
        ConsumableChangeType source
    ) => TiggerConsumableItemEvent(new(coinsEarned, keysEarned, blueprintsEarned, source));

    /// <summary>Whichever chapter it was, the objectives are told how all of them stand.</summary>
    public static void ChapterUnlock(ChapterMode chapterMode) => ChapterUnlockChapterCompleteEvent();

    /// <summary>
    /// Also called by ChapterUnlockCompleteObjective when it subscribes; the report then reaches
    /// every objective listening for chapters, not just that one.
    /// </summary>
    public static void ChapterUnlockChapterCompleteEvent() =>
        TiggerChapterCompleteEvent(new([.. Chapters.Select(GetChapterDataForMissionEvent)]));

    public static ChapterDataForMissionEvent.ChapterData GetChapterDataForMissionEvent(ChapterMode mode) =>
        new(mode, ScoreManager.IsChapterUnlocked(mode), ScoreManager.IsChapterCompleted(mode));

    public static void CrateOpenEvent(CrateDataForMissionEvent.CrateDataType crate) => TiggerCrateOpenEvent(new(crate));

    public static void MultiplerCollectEvent(MultiplerDataForMissionEvent.MultiplerType multipler) =>
        TiggerMultiplerCollectEvent(new(multipler));

    static void ReportPopUp(string name, string textKey) =>
        Z5RFirebaseEventsManager.DisplayInGamePopUp(
            "shown",
            name,
            LocalisationConstants.GetEnglishTextFromLocalisationKey(textKey) ?? ""
        );
}
