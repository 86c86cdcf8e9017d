/*
 * Holds the fixed values that the rest of the game refers to by name: level counts, default
 * choices, data paths, language and scene names. It also forwards log messages to Logger, so that
 * callers with a static import of this class can log without naming it. The strings are
 * identifiers to be matched exactly, not text for the player, so their spelling must agree with
 * the scenes, resources and saved data they refer to.
 */
using Skolvar.Z5R.Trace;

namespace Skolvar;

/// <summary>
/// The game's one global store: constants, the state that screens hand to each other within a run, and the
/// properties kept in the settings store. Each topic has a file of its own beside this one.
/// </summary>
public static partial class Z5RGameConstants
{
    /// <summary>
    /// ScoreManager.LevelCount answers with these three counts, and levels run from 1 up to them.
    /// Raising one also raises what IsChapterCompleted asks for: at 100, all 100 levels must be
    /// unlocked and have a star.
    /// </summary>
    public const int noOfLevelsInSkolvar = 100;
    public const int noOfLevelsInChallenges = 150;
    public const int noOfLevelsInNighDriving = 100;

    public const string DefaultCar = "Ford_Mustang";
    public const string defaultSelectedChatacter = "Katie";
    public const string LAYERNAME_CopBusting = "CopBusting";
    public const string CarsDynamicDataLocalFileResourcesPath = "Android/Car_Data_Android_6_1_1";
    public const string SkolvarLevelDataLocalFileResourcesPath = "Android/Skolvar_Level_Data_Android_3_5";
    public const string MissionLevelDataLocalFileResourcesPath = "Android/Mission_Level_Data_Android_3_5";
    public const string LanguageNameJapanese = "Japanese";
    public const string LanguageNameThai = "Thai";
    public const string LanguageNameArabic = "Arabic";

    public const int OnStatus = 1;
    public const int OffStatus = 0;
    public const int SkipLevelFreeMaxCount = 0;
    public const int InterimMultiplerMaxTimesCount = 1;

    public const string sceneNameIntro = "Intro";
    public const string sceneNameChapterSelect = "ChapterSelect";
    public const string sceneNameLevelSelectSkolvar = "LevelSelect";
    public const string sceneNameLevelSelectMissions = "LevelSelect_missions";
    public const string sceneNameLevelSelectNight = "LevelSelect_night";
    public const string sceneNameLevelSelectFree = "LevelSelect_FreeMode";
    public const string sceneNameStore = "Store";
    public const string sceneNameGarage = "Garage";
    public const string sceneNameGameOver = "GameOver";
    public const string sceneNameInterimScreen = "InterimScreen";
    public const string sceneNameHUD = "HUD";
    public const string sceneNamePause = "Pause";
    public const string sceneNameRoadsignsDay = "roadsigns";
    public const string sceneNameRoadsignsDusk = "roadsigns_dusk";
    public const string sceneNameRoadsignsNight = "roadsigns_night";

    public static void DebugLog(string text) => Logger.Log(text);

    public static void DebugLogWarning(string text) => Logger.LogWarning(text);

    public static void DebugLogError(string text) => Logger.LogError(text);

    /// <summary>
    /// Takes a format and its values separately, while the methods above expect finished text.
    /// </summary>
    public static void DebugLogErrorFormat(string format, params object?[] args) => Logger.LogErrorFormat(format, args);
}
