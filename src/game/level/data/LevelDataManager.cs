using Skolvar.Engine.UI;
using Skolvar.Z5R.Trace;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>Knows each chapter's level records, and starts levels by handing their scenes to the loader.</summary>
public sealed partial class LevelDataManager : Component
{
    public static LevelDataManager? instance;

    /// <summary>The chapter that was loaded last.</summary>
    public static ChapterData? chapterData;

    /// <summary>Stays as it is when a level has no record, so it may describe an earlier one.</summary>
    public static LevelData? levelData;

    public required Sprite dayImage;
    public required Sprite nightImage;
    public required Sprite duskImage;

    /// <summary>The number at the end of a name such as "Mission_1_12"; 0 if there is none.</summary>
    public static int NumberOf(string? levelName) => Numbers.IntOrZero(levelName?.Split('_')[^1]);

    public static void SetChapterData() => LoadChapter(curMode);

    public static void LoadNextLevel(int levelNum)
    {
        LoadLevel(levelNum);
        thisLevelNoForLoadingText = levelNum;
    }

    public static void RestartLevel(int levelNum)
    {
        LoadLevel(levelNum);
        Logger.Log("added loading scene");
        gameState = GameStates.GAME_PLAY;
    }

    public static void StartFreeDrive(bool isEntryPass)
    {
        if (!FreeDriveUnlocked && !isEntryPass)
        {
            gameState = GameStates.CHAPTER_SELECT;
            Stage.Load("ChapterSelect");
            return;
        }
        curMode = LastPlayedChapter = ChapterMode.FREE;
        gameState = GameStates.GAME_PLAY;
        Z5RFirebaseHelper.LogFireBaseEvent("select_chapter", "content_name", "free_drive_day", true);
        (freeDriveModeString, levelNo, lastPlayedLevel) = ("Day", "day", "1");
        RestartFreeDrive();
    }

    public static void RestartFreeDrive() => LoadingMultipleScenes.LoadScenes(GetScenesToLoad());

    /// <summary>A tester's aid. It counts from 0, so it stops one level short of <paramref name="upToLevel"/>.</summary>
    public static void UnlockLevels(ChapterMode mode, int upToLevel)
    {
        if (mode == ChapterMode.NIGHT)
            NightUnlocked = true;
        if (mode == ChapterMode.CHALLENGES)
            ChallengesUnlocked = true;
        for (var level = 0; level != upToLevel && level < ScoreManager.LevelCount(mode); level++)
            Stored.SaveBool(KEY_ISLEVELUNLOCKED + ScoreManager.LevelName(mode, level), true);
    }

    public Sprite GetDayNightImageAccordingToPara(int levelNumber)
    {
        if (chapterData is null)
            SetChapterData();
        var record = chapterData?.Of(Math.Max(levelNumber, 1));

        // A level without a record yet is driven in its chapter's light.
        return (record?.timePeriod, curMode) switch
        {
            (LevelDataDayNightEnum.Night, _) or (null, ChapterMode.NIGHT) => nightImage,
            (LevelDataDayNightEnum.Dusk, _) => duskImage,
            _ => dayImage,
        };
    }

    protected override void Created() => this.BecomeInstance(ref instance);

    static void LoadLevel(int levelNum)
    {
        if (ScoreManager.LevelCount(curMode) > 0)
            levelNo = ScoreManager.LevelName(curMode, levelNum);
        LoadingMultipleScenes.LoadScenes(GetScenesToLoad());
    }

    static void LoadChapter(ChapterMode mode) => chapterData = DataOf(mode);

    /// <summary>A chapter's records, such as a level list shows, without making them the chapter being played.</summary>
    public static ChapterData? DataOf(ChapterMode mode) =>
        Assets.Load<ChapterData>(
            mode switch
            {
                ChapterMode.CHALLENGES => "LevelData/CHALLENGES/mission",
                ChapterMode.NIGHT => "LevelData/NIGHT/night",
                ChapterMode.FREE => "LevelData/FREE/free",
                _ => "LevelData/SKOLVAR/skolvar",
            }
        );
}
