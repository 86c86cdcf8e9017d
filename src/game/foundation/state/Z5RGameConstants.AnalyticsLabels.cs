/*
 * Turns the game's state into the fixed words that analytics events carry. The methods read modes
 * and settings at the moment of the call, and each switch ends in a default, so an unexpected
 * value still yields a word. Changing a word would split the recorded data between the old and the
 * new one.
 */
namespace Skolvar;

// The words in which analytics events describe the game.
public static partial class Z5RGameConstants
{
    // csharpier-ignore-start
    public static string VideoLevelwiseLastLevel { get => Stored.GetString(KEY_VIDEOLEVELWISELASTLEVEL, "0"); set => Stored.SaveString(KEY_VIDEOLEVELWISELASTLEVEL, value); }
    /// <summary>
    /// "None" means that no mode has been stored yet, as "0" does for the level.
    /// </summary>
    public static string VideoLevelwiseLastMode { get => Stored.GetString(KEY_VIDEOLEVELWISELASTMODE, "None"); set => Stored.SaveString(KEY_VIDEOLEVELWISELASTMODE, value); }
    // csharpier-ignore-end

    public static string GetActiveScene => Stage.ActiveScene.Name;

    /// <summary>
    /// A mode that is not listed, SKOLVAR included, is reported as "skolvar".
    /// </summary>
    public static string GetTheModeNameStringForFirebaseEvents(ChapterMode mode) =>
        mode switch
        {
            ChapterMode.CHALLENGES => "challenges",
            ChapterMode.NIGHT => "night_driving",
            ChapterMode.FREE => "free_drive",
            _ => "skolvar",
        };

    public static string GetTheCurrentModeStringForFirebaseEvents() => GetTheModeNameStringForFirebaseEvents(curMode);

    /// <summary>
    /// In Free Drive, "dusk" gives "free_drive_dusk", and a level outside the three gives plain
    /// "free_drive". The mode test applies to all three words.
    /// </summary>
    public static string GetTheCurrentModeDetailedFreeDriveStringForFirebaseEvents() =>
        curMode == ChapterMode.FREE && levelNo is "day" or "dusk" or "night"
            ? "free_drive_" + levelNo
            : GetTheCurrentModeStringForFirebaseEvents();

    public static string CurrentSelectedControlForFirebaseEvents() =>
        CurrentControl switch
        {
            2 => "tilt",
            1 => "arrow",
            _ => "steering",
        };

    public static string CurrentManualDriveOptionForFirebaseEvents() => OnOrOff(IsManualTransmission);

    public static string CurrentABSOptionForFirebaseEvents() => OnOrOff(ABSOn);

    public static string CurrentFlipOptionForFirebaseEvents() => OnOrOff(ControlsFlipped);

    public static string CurrentAutoParkingOptionForFirebaseEvents() => OnOrOff(AutoParkingOn);

    /// <summary>
    /// Music and sfx are numbers: 1 or more is on, anything lower is off.
    /// </summary>
    public static string CurrentMusicOptionForFirebaseEvents() => OnOrOff(music >= 1);

    public static string CurrentSFXOptionForFirebaseEvents() => OnOrOff(sfx >= 1);

    static string OnOrOff(bool on) => on ? "on" : "off";
}
