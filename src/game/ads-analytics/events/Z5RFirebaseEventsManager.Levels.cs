/*
 * Reports popups, panels and taps during a level, and the control settings at its end. Most
 * methods here pass their arguments straight to Send, adding the current level and mode.
 * TapModesTray and DisplayLevelIntro go through SendWithFirstTime, which sends one set of
 * parameters under two event names. The only state kept here is the tray counter, which
 * TapModesTray raises.
 */
using static Skolvar.AdjustEventHandler;
using static Skolvar.Z5RFirebaseHelper;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// What the player sees and taps during a level and at its end.
public static partial class Z5RFirebaseEventsManager
{
    /// <summary>Taps on the light-mode tray in this run.</summary>
    public static int lightModeChangeCounter;

    /// <summary>
    /// The settings are read at the moment of the call, not when the level began. A change the
    /// player made on the way is therefore what gets reported, and the call has to come before
    /// anything resets them.
    /// </summary>
    public static void GetEndLevelControlsFirebaseEvent(string end_reason)
    {
        Send(
            "get_end_level_controls",
            ("end_reason", IfAny(end_reason)),
            ("controls", CurrentSelectedControlForFirebaseEvents()),
            ("manual", CurrentManualDriveOptionForFirebaseEvents()),
            ("abs", CurrentABSOptionForFirebaseEvents()),
            ("music", CurrentMusicOptionForFirebaseEvents()),
            ("flip", CurrentFlipOptionForFirebaseEvents()),
            ("auto_parking", CurrentAutoParkingOptionForFirebaseEvents()),
            ("sfx", CurrentSFXOptionForFirebaseEvents()),
            LevelText,
            DetailedMode
        );
        TrackEvent(Adjust_event_name_end_level);
    }

    public static void RevivePopupShown(string action, string end_reason, string car_name) =>
        Send(
            "display_revive_popup",
            DetailedMode,
            LevelNumber,
            ("action", action),
            ("car_name", IfAny(car_name)),
            ("end_reason", end_reason)
        );

    public static void DisplayInGamePopUp(string action, string popupName, string popupText) =>
        Send(
            "display_ingame_popup",
            ChapterName,
            LevelText,
            ("popup_name", popupName),
            ("popup_shown_text", popupText),
            ("action", action)
        );

    /// <summary>
    /// The popup's name comes from notificationType, and popupName is sent as the text shown.
    /// DisplayInGamePopUp takes the two as separate arguments.
    /// </summary>
    public static void DisplayInGameMissedPopUp(
        string action,
        string popupName,
        InGameNotificationType notificationType
    ) =>
        Send(
            "display_ingame_notification_popup",
            ChapterName,
            ("popup_name", notificationType.ToString()),
            LevelNumber,
            ("popup_shown_text", popupName),
            ("action", action)
        );

    /// <summary>
    /// A multiplier goes through IfPositive, so 0 can be passed when the panel offers none.
    /// </summary>
    public static void DisplayInterimRightPanelFirebaseEvent(
        string action,
        string panelRight,
        string buttonName,
        int multipler
    ) =>
        Send(
            "display_interim_right_panel",
            ("action", IfAny(action)),
            ("button_name", IfAny(buttonName)),
            ("multipler", IfPositive(multipler)),
            ("panel_right", IfAny(panelRight)),
            LevelNumber,
            DetailedMode
        );

    /// <summary>
    /// Shares its event name with DisplayNoAdsNoInternetFirebaseEvent but sends other parameters,
    /// among them the action and status. Anything that reads display_no_internet has to expect both
    /// shapes.
    /// </summary>
    public static void DisplayNoInternetPopup(string action, int status, string source, string button_name) =>
        Send(
            "display_no_internet",
            Mode,
            LevelNumber,
            ("action", action),
            ("button_name", IfAny(button_name)),
            ("status", status),
            ("source", source)
        );

    /// <summary>
    /// The counter is raised once, while the parameters are being built. Both events therefore
    /// carry the same number, which is 1 for the first tap if nothing else has set the counter.
    /// </summary>
    public static void TapModesTray(string defaultMode, string changedMode, int lastModePlayTime) =>
        SendWithFirstTime(
            "ftue_tap_modes_tray",
            "tap_modes_tray",
            ("action", "tap"),
            ("default_mode", defaultMode),
            ("changed_mode", changedMode),
            ("count_mode_time", lastModePlayTime),
            ("session_count", SessionCounter),
            ("counter", ++lightModeChangeCounter)
        );

    public static void DisplayLevelIntro(string action, string button_name) =>
        SendWithFirstTime(
            "display_ftue_level_intro",
            "display_level_intro",
            ("action", action),
            ("button_name", button_name),
            LevelNumber,
            DetailedMode,
            ("source", levelFromSource)
        );

    /// <summary>
    /// Does not check whether this is the first time. LogFTUEEvent is called on every use, before
    /// the ordinary event, and both receive the same array.
    /// </summary>
    static void SendWithFirstTime(string firstTimeEvent, string eventName, params EventParameter[] parameters)
    {
        LogFTUEEvent(firstTimeEvent, "", parameters);
        Send(eventName, parameters);
    }
}
