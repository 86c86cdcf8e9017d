using static Skolvar.Z5RFirebaseHelper;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// Free Drive's screen: the day, dusk and night drives, and the two season screens.
public sealed partial class LevelSelect
{
    static readonly (string Label, string ModeString, string Level, string LastPlayed)[] Drives =
    [
        ("free_drive_day", "Day", "day", "1"),
        ("free_drive_dusk", "Dusk", "dusk", "2"),
        ("free_drive_night", "Night", "night", "3"),
    ];

    /// <summary>1 day, 2 dusk, 3 night: a drive, which needs a connection; 4 fog and 5 snow: their screens.</summary>
    public void OpenFreeDrive(int DriveMode)
    {
        if (isStarting)
            return;
        if (FreeDriveUnlocked)
            levelFromSource = "level_select";
        if (!IsInternetAvailable)
        {
            ShowNoInternet();
            return;
        }
        noInternetPopupShown = false;
        gameState = GameStates.GAME_PLAY;
        switch (DriveMode)
        {
            case >= 1 and <= 3:
                var (label, modeString, level, lastPlayed) = Drives[DriveMode - 1];
                isStarting = true;
                LogFireBaseEvent("select_chapter", "content_name", label, true);
                (freeDriveModeString, levelNo, lastPlayedLevel) = (modeString, level, lastPlayed);
                LoadingMultipleScenes.LoadScenes(LevelDataManager.GetScenesToLoad());
                FirstLevelTap(label);
                break;
            case 4:
                Stage.Load("LevelSelect_fog");
                break;
            case 5:
                Stage.Load("LevelSelect_snow");
                break;
        }
    }

    /// <summary>Turns the free-drive label between day and dusk.</summary>
    public void LightOnOff()
    {
        if (LightText is null)
            return;
        LightText.Text = LightText.Text switch
        {
            "Day" => "Dusk",
            "Dusk" => "Day",
            var other => other,
        };
    }
}
