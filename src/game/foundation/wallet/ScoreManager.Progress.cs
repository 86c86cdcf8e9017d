using static Skolvar.Z5RGameConstants;

namespace Skolvar;

public sealed partial class ScoreManager
{
    static readonly ChapterMode[] ChaptersWithLevels = [ChapterMode.SKOLVAR, ChapterMode.CHALLENGES, ChapterMode.NIGHT];

    /// <summary>The name that a level's stored keys end in, such as "Mission_1_12".</summary>
    public static string LevelName(ChapterMode mode, int levelNum) =>
        mode switch
        {
            ChapterMode.CHALLENGES => "Mission_1_",
            ChapterMode.NIGHT => "Night_1_",
            ChapterMode.SEASONS => curSeason == SeasonsMode.FOG ? "Fog_1_" : "Snow_1_",
            _ => "Level_1_",
        } + levelNum;

    /// <summary>0 for a chapter without numbered levels.</summary>
    public static int LevelCount(ChapterMode mode) =>
        mode switch
        {
            ChapterMode.SKOLVAR => noOfLevelsInSkolvar,
            ChapterMode.CHALLENGES => noOfLevelsInChallenges,
            ChapterMode.NIGHT => noOfLevelsInNighDriving,
            _ => 0,
        };

    public static bool IsLevelUnlocked(int levelNum) => IsLevelUnlocked(curMode, levelNum);

    public static bool IsLevelUnlocked(ChapterMode mode, int levelNum) =>
        levelNum == 1 || mode == ChapterMode.SEASONS || Stored.GetBool(KEY_ISLEVELUNLOCKED + LevelName(mode, levelNum));

    /// <summary>Of the level that is running, whatever number is passed.</summary>
    public static bool isNextLevelUnlocked(int levelNum) => IsLevelUnlocked(NextLogicalLevel(levelNum));

    /// <summary>The level that the running one unlocks, whatever number is passed; 0 outside a level.</summary>
    public static int NextLogicalLevel(int levelNum) => GameManager.gameManager?.nextLevelNumber ?? 0;

    public static int GetStarsFor(int levelNum) => GetStarsFor(curMode, levelNum);

    public static int GetStarsFor(ChapterMode mode, int levelNum) =>
        Stored.GetInt(KEY_LEVELSTARS + LevelName(mode, levelNum));

    public static float GetScoreFor(int levelNum) => Stored.GetFloat(KEY_LEVELSCORE + LevelName(curMode, levelNum));

    /// <summary>Levels won before the first locked one. A chapter without levels gives the sum of the others.</summary>
    public static int GetCompletedLevelForChapter(ChapterMode mode) =>
        LevelCount(mode) > 0
            ? UnlockedRun(mode).Count(level => GetStarsFor(mode, level) > 0)
            : ChaptersWithLevels.Sum(GetCompletedLevelForChapter);

    public static int GetLastUnlockLevelForChapter(ChapterMode mode) => UnlockedRun(mode).LastOrDefault(1);

    public static bool IsChapterUnlocked(ChapterMode mode) =>
        mode switch
        {
            ChapterMode.SKOLVAR => true,
            ChapterMode.CHALLENGES => ChallengesUnlocked,
            ChapterMode.NIGHT => NightUnlocked,
            ChapterMode.FREE => FreeDriveUnlocked,
            _ => false,
        };

    public static bool IsChapterCompleted(ChapterMode mode) =>
        IsChapterUnlocked(mode) && GetCompletedLevelForChapter(mode) >= LevelCount(mode);

    static IEnumerable<int> UnlockedRun(ChapterMode mode) =>
        Enumerable.Range(1, LevelCount(mode)).TakeWhile(level => IsLevelUnlocked(mode, level));
}
