using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// The level's opening shot: the car from the side, then a swing round behind it, and the HUD.
public sealed partial class CarCameras
{
    const float SwingAfter = 1;
    const float ControlsAfter = 1;

    bool hasAddedHud;

    static bool isTutorialShown
    {
        get => Stored.GetBool("istutorialPanel");
        set => Stored.SaveBool("istutorialPanel", value);
    }

    /// <summary>Starts the level's camera, and brings the HUD in. A second call adds no second HUD.</summary>
    public void StartCam()
    {
        Cancel(CamReady);
        if (Level?.isRainOn == true)
            CamReady();
        else
            After(SwingAfter, CamReady);
        if (!hasAddedHud && !Stage.IsLoaded(sceneNameHUD))
            Stage.Load(sceneNameHUD, LoadMode.Additive);
        hasAddedHud = true;
        UIManager.ui?.onScreenUIPanel.Active = false;
    }

    /// <summary>Ends the side view: the heading's lag swings the camera round behind the car.</summary>
    public void CamReady()
    {
        (yawAngle, isCamReady) = (0, true);
        After(ControlsAfter, LoadingHUD_button);
        AudioManager.aud.IfExists()?.AudioDefaultValuesSetForFadeInSFX();
    }

    void LoadingHUD_button()
    {
        var isFirstDrive = Level?.thisLevelNumber == 1 || curMode == ChapterMode.FREE;
        var hud = UIManager.ui;
        if (!isTutorialShown && isFirstDrive)
        {
            isTutorialShown = true;
            hud?.tutorialPanel?.Active = true;
            // The how-to-play panel fills the screen's middle; a banner over it would cover its pictures. It comes
            // back when the panel closes.
            hud?.bannerHiddenByTutorial = Z5RAdHelper.IsBannerDisplayed;
            Z5RAdHelper.ToggleBanner(false);
        }
        else
            hud?.tutorialPanel?.Active = false;
        // Figures on their way into the car bring the controls back themselves, once they are seated.
        if (Target?.Get<VehicleCharacterSettings>()?._characterManager is not { isGettingIn: true })
            hud?.ShowOnScreenUI();
        Level?.CarCameraSet();
    }
}
