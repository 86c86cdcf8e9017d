using Skolvar.Engine.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// The settings screen, over a menu or, by way of the pause screen, over a paused level: controls, sound,
/// language, instructor, help and links. Over a level it keeps the level stopped and silent, and brings the pause
/// screen back when it closes.
/// </summary>
public sealed partial class Settings : UiComponent
{
    public const string sceneNameSettings = "Settings";

    /// <summary>The settings screen while it exists; the car keeps its blinker quiet meanwhile.</summary>
    public static Settings? settings;

    public required UiNode controlsPanel;
    public UiNode? tutorialsPanel;
    public UiNode? audioPanel;
    public UiNode? selectInstructorPanel;
    public UiNode? languageSelectionPanel;

    /// <summary>The page tabs, which the open page lights up.</summary>
    public Toggle? controlsTab;

    public Toggle? audioTab;
    public Toggle? tutorialsTab;
    public Toggle? instructorTab;

    /// <summary>The revive switch, a developer's: while it is on, a wrecked car drives on.</summary>
    public Toggle? switchButton;

    /// <summary>The language panel is open: closing the screen waits until it has closed.</summary>
    public bool isLanguageSelection;

    // A level that is being played: not the destroyed controller that an end screen still reads, nor one that ended.
    static GameManager? Level => GameManager.levelEnd ? null : GameManager.gameManager.IfExists();

    protected override void Created()
    {
        settings = this;
        tiltSensitivitySlider?.Value = TiltSensitivity.Load();
        sfxSlider?.Value = sfx;
        musicSlider?.Value = music;

        // Only the player's own moves of the sliders count, not the values shown at opening.
        tiltSensitivitySlider?.Changed += _ => ChangeSensitivity();
        sfxSlider?.Changed += _ => UpdateSFX();
        musicSlider?.Changed += _ => UpdateMusic();
    }

    protected override void FirstUpdate()
    {
        // The switch stands in a row with its caption; both show only with the developer switch.
        if (switchButton?.Node.Parent is UiNode row)
            row.Active = Services.Backend.IsDeveloper;
        ShowReviveSwitch();
        if (Level is not null)
            KeepTheLevelPaused();
        ShowControlsPanel();
        if (Level is not null)
            UIManager.ui.IfExists()?.HideOnScreenUI();
        SetSelectorsFromStoredChoice();
        FlipControls();
        ShowMuteLook();
        Manual_on?.Active = IsManualTransmission;
        Manual_off?.Active = !IsManualTransmission;
        Z5RAdHelper.ToggleBanner(false);
        SettingsOpen = true;
        ControlSelectionButtonUpdate();
    }

    protected override void Update()
    {
        controlsTab?.IsOn = controlsPanel.Active;
        audioTab?.IsOn = audioPanel is { Active: true };
        tutorialsTab?.IsOn = tutorialsPanel is { Active: true };
        instructorTab?.IsOn = selectInstructorPanel is { Active: true };
        Z5RAdHelper.ToggleBanner(false);
    }

    protected override void OnDisabled()
    {
        if (ScenesWithBanner.Contains(Stage.ActiveScene.Name) && !Z5RAdHelper.IsAdFreePause)
            Z5RAdHelper.ToggleBanner(true);
        SettingsOpen = false;
    }

    protected override void Destroyed()
    {
        if (settings == this)
            settings = null;
    }

    /// <summary>Closes the screen; over a level, the pause screen comes back, once.</summary>
    public void GoBack()
    {
        if (isLanguageSelection)
            return;
        if (Level is { currentGameState: not GameManager.AllGameStates.OTHER } && !Stage.IsLoaded(sceneNamePause))
            Stage.Load(sceneNamePause, LoadMode.Additive);
        if (Stage.ActiveScene.Name == sceneNameChapterSelect)
            ChapterSelect.inst.IfExists()?.ShowUpdatePopup();
        if (Stage.IsLoaded(sceneNameStore))
            Z5RAdHelper.ToggleBanner(false);
        Stage.Unload(sceneNameSettings);
    }

    /// <summary>Flips the developer's revive switch, which shows green while a wrecked car drives on.</summary>
    public void SwitchRevive()
    {
        GameConstants.isReviveOn = !GameConstants.isReviveOn;
        ShowReviveSwitch();
    }

    static readonly string[] ScenesWithBanner =
    [
        sceneNameLevelSelectSkolvar,
        sceneNameLevelSelectMissions,
        sceneNameLevelSelectNight,
        sceneNameLevelSelectFree,
        sceneNameGameOver,
    ];

    // Opened from the pause screen, the level stays stopped and silent: it must not run on behind this screen.
    static void KeepTheLevelPaused()
    {
        Level?.Node.Get<AudioSource>()?.Enabled = false;
        AudioManager.aud.IfExists()?.TurnOnOffSFXAudio(false);
        Pause.inPause = UIManager.IsEscapePause = true;
        Time.Scale = 0;
    }

    void ShowReviveSwitch() => switchButton?.IsOn = GameConstants.isReviveOn;
}
