global using EventParameter = (string Name, object? Value);
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// The catalogue of named analytics events, a file for each topic. This one holds the labels that they share.
/// Events differ in how they spell the chapter, the level and the screen, and reports rely on each as it is.
/// </summary>
public static partial class Z5RFirebaseEventsManager
{
    /// <summary>The first of these that is loaded names the screen.</summary>
    static readonly (string Scene, string Label)[] ScreensByPriority =
    [
        (sceneNameStore, "store"),
        (sceneNameChapterSelect, "home_screen"),
        (sceneNameHUD, "ingame"),
        (sceneNameInterimScreen, "interim"),
        (sceneNameGameOver, "level_end"),
        (sceneNameGarage, "catalogue"),
    ];

    public static EventParameter Mode => ("content_name", GetTheCurrentModeStringForFirebaseEvents());

    /// <summary>Like <see cref="Mode"/>, with Free Drive's time of day.</summary>
    public static EventParameter DetailedMode =>
        ("content_name", GetTheCurrentModeDetailedFreeDriveStringForFirebaseEvents());

    public static EventParameter ChapterName => ("content_name", GetCurrentChapterName());
    public static EventParameter LevelNumber => ("level", lastPlayedLevelInt);
    public static EventParameter LevelText => ("level", lastPlayedLevel);

    /// <summary>The label of the active scene, which an overlay does not change.</summary>
    public static string GetCurrentGameScreen() =>
        Stage.ActiveScene.Name switch
        {
            sceneNameChapterSelect => "home",
            sceneNameLevelSelectSkolvar => "levelSelectSkolvar",
            sceneNameLevelSelectMissions => "levelSelectMission",
            sceneNameLevelSelectFree => "levelSelectFree",
            sceneNameGarage => "garage",
            sceneNameStore => "store",
            sceneNamePause => "pause",
            sceneNameRoadsignsDay or sceneNameRoadsignsDusk or sceneNameRoadsignsNight or sceneNameHUD => "ingame",
            sceneNameInterimScreen => "interim",
            sceneNameGameOver => "levelend",
            _ => "",
        };

    public static string GetSceneNameForAnalytics() =>
        Array.Find(ScreensByPriority, screen => Stage.IsLoaded(screen.Scene)).Label ?? "home_screen";

    static int? IfPositive(int number) => number > 0 ? number : null;

    static int? IfNotNegative(int number) => number >= 0 ? number : null;

    static string LowerCase(Enum member) => member.ToString().ToLowerInvariant();

    static string LockState(bool isUnlocked) => isUnlocked ? "unlocked" : "locked";
}
