using Skolvar.Engine.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// The settings that can be changed mid-drive: the hand that steers, tilt sensitivity, the two volumes.
public sealed partial class Pause
{
    const string sceneNameSettings = "Settings";

    /// <summary>The two ways round of the drive-side choice, each in its normal and its chosen look.</summary>
    public UiNode? lhcSelectBtn;

    public UiNode? lhcSelectedBtn;
    public UiNode? rhcSelectBtn;
    public UiNode? rhcSelectedBtn;

    /// <summary>Pictures of the current control scheme, on each side.</summary>
    public Image? buttonControlsLeftImage;

    public Image? buttonControlsRightImage;
    public Sprite? leftButton;
    public Sprite? rightButton;
    public Sprite? leftSteering;
    public Sprite? rightSteering;
    public Sprite? leftTilt;
    public Sprite? rightTilt;

    /// <summary>1 steers with the right hand, 2 with the left; the HUD lays itself out again at once.</summary>
    public void SelectControl(int num)
    {
        Z5RFirebaseHelper.LogFireBaseEvent(
            "pause_screen",
            "controls",
            num == 1 ? "sterring_rhd" : "sterring_lhd",
            false
        );
        ShowDriveSide(num);
        Stored.SaveInt("drive", num);
        UIManager.ui.IfExists()?.UpdateDrive();
        ControlsFlipped = num == 2;
    }

    public void ChangeSensitivity()
    {
        if (sensitivitySlider is not null)
            TiltSensitivity.Store(sensitivitySlider.Value);
    }

    public void UpdateSFX()
    {
        Z5RFirebaseHelper.LogFireBaseEvent("pause_screen", "sfx", "tap", false);
        if (sfxSlider is not null)
            Volumes.SetSfx(sfxSlider.Value);
    }

    public void UpdateMusic()
    {
        Z5RFirebaseHelper.LogFireBaseEvent("pause_screen", "music", "tap", false);
        if (musicSlider is not null)
            Volumes.SetMusic(musicSlider.Value);
    }

    /// <summary>
    /// The settings screen takes the pause over, and brings this screen back when it closes. The level stays
    /// stopped meanwhile, and stays marked as paused, so that Esc cannot pause it a second time.
    /// </summary>
    public void OpenSettings()
    {
        Z5RFirebaseHelper.LogFireBaseEvent("settings", "source", "pause", false);
        settingClickedFrom = "pause";
        if (Stage.CanLoad(sceneNameSettings) && !Stage.IsLoaded(sceneNameSettings))
            Stage.Load(sceneNameSettings, LoadMode.Additive);
        UIManager.ui.IfExists()?.HideOnScreenUI();
        Stage.Unload(sceneNamePause);
    }

    /// <summary>A developer's field: how far the arrow buttons steer.</summary>
    public void ChangeSensitivityOfButtonSteerTEMP(string text) =>
        tiltSensitivityMultiplierTEMP = float.TryParse(
            text,
            System.Globalization.NumberStyles.Float,
            System.Globalization.CultureInfo.InvariantCulture,
            out var value
        )
            ? value
            : 1;

    public void ChangePoliceSirenEffectToggleTEMP(bool isOn) => policeSirenToggleTEMP = isOn;

    void ShowDriveSide(int drive)
    {
        var isRight = drive == 1;
        lhcSelectBtn?.Active = isRight;
        rhcSelectedBtn?.Active = isRight;
        lhcSelectedBtn?.Active = !isRight;
        rhcSelectBtn?.Active = !isRight;
    }

    void ShowControlPictures()
    {
        var (left, right) = CurrentControl switch
        {
            2 => (leftTilt, rightTilt),
            1 => (leftButton, rightButton),
            _ => (leftSteering, rightSteering),
        };
        buttonControlsLeftImage?.Sprite = left;
        buttonControlsRightImage?.Sprite = right;
    }
}
