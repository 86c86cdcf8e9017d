/*
 * Opens the challenges and free drive chapters once enough levels of a set chapter are complete.
 * UnlockChaptersByLevelIfPossible asks the rule about a chapter that is still closed, sets its
 * flag and reports it. The rule can also be asked alone, as it sets no flag.
 */
using Skolvar.MissionSystem;
using static Skolvar.Z5RFirebaseHelper;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// The rule that opens chapters as levels are won.
public static partial class Z5RFirebaseEventsManager
{
    public static void UnlockChaptersByLevelIfPossible(string sourcePara)
    {
        // The flag is tested first, so an open chapter is not reported again.
        if (!ChallengesUnlocked && IsThisChapterUnlockableWithCurrentCompletedLevelCount(ChapterMode.CHALLENGES))
        {
            ChallengesUnlocked = true;
            ReportUnlockByLevels("challenges", sourcePara, UnlockChallenge_LevelCount);
        }
        if (!FreeDriveUnlocked && IsThisChapterUnlockableWithCurrentCompletedLevelCount(ChapterMode.FREE))
        {
            FreeDriveUnlocked = true;
            ReportUnlockByLevels("free_drive", sourcePara, UnlockFD_LevelCount);
        }
        // Runs even when no chapter was opened.
        MissionEventTracker.ChapterUnlock(curMode);
    }

    public static bool IsThisChapterUnlockableWithCurrentCompletedLevelCount(ChapterMode chapterModePara) =>
        chapterModePara switch
        {
            ChapterMode.CHALLENGES => ScoreManager.GetCompletedLevelForChapter(UnlockChallenge_LevelChapterName)
                >= UnlockChallenge_LevelCount,
            ChapterMode.FREE => ScoreManager.GetCompletedLevelForChapter(UnlockFD_LevelChapterName)
                >= UnlockFD_LevelCount,
            _ => false,
        };

    static void ReportUnlockByLevels(string chapter, string source, int levels)
    {
        // If both chapters open in one call, free_drive is the one left here.
        LastUnlockedChapter = chapter;
        Send(
            "chapter_unlock",
            Mode,
            LevelNumber,
            ("chapter_unlocked", chapter),
            ("source", source),
            ("type", "level"),
            ("level_complete", levels)
        );
        // Also queues the attribution events for an unlocked item and an unlocked chapter.
        UnlockItemFirebaseEvent("chapter", source, item_name: chapter, type: "level", count: $"{levels}");
    }
}
