using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// The level's opening shot: the car from the side, then a swing round behind it, and the HUD.
public sealed partial class CarCameras
{
    public const string HudScene = "HUD";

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
        if (!hasAddedHud)
            Stage.Load(HudScene, LoadMode.Additive);
        hasAddedHud = true;
    }

    /// <summary>Ends the side view: the heading's lag swings the camera round behind the car.</summary>
    public void CamReady()
    {
        (yawAngle, isCamReady) = (0, true);
        After(ControlsAfter, LoadingHUD_button);
    }

    void LoadingHUD_button()
    {
        var isFirstDrive = Level?.thisLevelNumber == 1 || curMode == ChapterMode.FREE;
        if (!isTutorialShown && isFirstDrive)
            isTutorialShown = true;
    }
}
