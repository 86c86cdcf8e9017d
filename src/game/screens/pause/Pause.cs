using Skolvar.Engine.UI;
using Skolvar.Services;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// The screen over a paused level: the way back to the drive, the ways out of it behind a question each, and the
/// settings that matter mid-drive. The HUD stops time and adds it; it silences the level while it exists.
/// </summary>
public sealed partial class Pause : UiComponent
{
    /// <summary>The open pause screen; the ad wrapper, the settings screen and the HUD ask for it.</summary>
    public static Pause? pause;

    /// <summary>The same screen, by the name that the level's HUD and car read; null once it is gone.</summary>
    public static Pause? pause_ => pause.IfExists();

    /// <summary>The level is paused: set when this screen opens, cleared by resuming.</summary>
    public static bool inPause;

    public required UiNode pausePanel;
    public required UiNode reallyWantToQuitPanel;
    public required UiNode reallyWantToRestartPanel;
    public UiNode? reallyWantToGoToGaragePanel;

    /// <summary>The quit question was asked by the home button, not by the level list's.</summary>
    public bool OnClickedLevelHome;

    public Slider? sensitivitySlider;
    public Slider? sfxSlider;
    public Slider? musicSlider;

    /// <summary>Hidden in Free Drive played on an entry pass, which has no level list or garage to leave for.</summary>
    public UiNode[] ObjectsToTurnOffForFreeDriveEntryPass = [];

    /// <summary>Developer controls, shown only with the developer switch.</summary>
    public TextField? steerMultiplerTEMPInputField;

    public Toggle? sirenToggle;

    static GameManager? Level => GameManager.gameManager.IfExists();

    protected override void Created()
    {
        pause = this;
        steerMultiplerTEMPInputField?.Node.Active = Backend.IsDeveloper;
        sirenToggle?.Node.Active = Backend.IsDeveloper;
        SilenceTheLevel();
        inPause = true;
        pausePanel.Active = true;
        sensitivitySlider?.Value = TiltSensitivity.Load();
        if (Level?.curCar.IfExists() is { } car)
        {
            car.PoliceSiren?.Stop();
            car.GamePaused();
        }
        sfxSlider?.Value = sfx;
        musicSlider?.Value = music;
        ShowDriveSide(Stored.GetInt("drive", 2));
        ShowControlPictures();
        if (isPlayingFreeDrive && !FreeDriveUnlocked)
            foreach (var node in ObjectsToTurnOffForFreeDriveEntryPass)
                node.Active = false;

        // Only the player's own moves of the sliders count, not the values shown at opening.
        sfxSlider?.Changed += _ => UpdateSFX();
        musicSlider?.Changed += _ => UpdateMusic();
        sensitivitySlider?.Changed += _ => ChangeSensitivity();
    }

    protected override void Destroyed()
    {
        if (pause == this)
            pause = null;
    }

    /// <summary>Back to the drive, as it was.</summary>
    public void Resume()
    {
        UIManager.IsEscapePause = false;
        Z5RFirebaseHelper.LogFireBaseEvent("pause_screen", "resume", "tap", false);
        Level?.Node.Get<AudioSource>()?.Enabled = true;
        AudioManager.aud.IfExists()?.TurnOnOffSFXAudio(true);
        Time.Scale = 1;
        if (UIManager.ui.IfExists() is { } hud)
        {
            hud.ShowOnScreenUIAfterPause();
            hud.steering.ResetSteeringWheel();
        }
        inPause = false;
        if (Level?.curCar.IfExists() is { } car)
        {
            if (policeSirenToggleTEMP)
                car.PoliceSiren?.Play();
            car.GameResumed();
        }
        ShowBannerAgain();
        Stage.Unload(sceneNamePause);
    }

    protected override void Update()
    {
        // One Esc closes one thing: an open question first, then the pause itself.
        if (isShowingAdBreak || !Z5RBackButtonHelper.TakeBackKey())
            return;
        if (reallyWantToQuitPanel.Active || reallyWantToRestartPanel.Active)
        {
            reallyWantToQuitPanel.Active = reallyWantToRestartPanel.Active = false;
            pausePanel.Active = true;
        }
        else if (UIManager.IsEscapePause)
        {
            Resume();
            UIManager.IsEscapePause = false;
        }
    }

    static void SilenceTheLevel()
    {
        Level?.Node.Get<AudioSource>()?.Enabled = false;
        AudioManager.aud.IfExists()?.TurnOnOffSFXAudio(false);
    }

    // The banner comes back over the drive only where a level shows one, and never during an ad-free pause.
    static void ShowBannerAgain()
    {
        var scene = Stage.ActiveScene.Name;
        var showsBanner =
            (scene is sceneNameRoadsignsDay or sceneNameRoadsignsDusk && IsInGameBannerOn == 1)
            || (scene == sceneNameRoadsignsNight && IsInGameBannerNight == 1);
        if (showsBanner && !Z5RAdHelper.IsAdFreePause)
            Z5RAdHelper.ToggleBanner(UIManager.ui.IfExists()?.tutorialPanel is not { Active: true });
    }
}
