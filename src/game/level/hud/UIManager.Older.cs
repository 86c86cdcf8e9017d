using Skolvar.Engine.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// Operations that older level scenes and test benches bind; those that never did anything are kept so that such
// scenes still find them.
public sealed partial class UIManager
{
    const float OldPauseX = -73;
    const float OldPauseY = -69;
    const float TestCarLift = 0.55f;

    /// <summary>The start button of an older level scene that carried a HUD of its own.</summary>
    public void StartGame()
    {
        if (Level is not { } level)
            return;
        happyFace = level.happyInstructorImage ?? happyFace;
        angryFace = level.angryInstructorImage ?? angryFace;
        if (!level.addedNewHud && !Stage.IsLoaded(sceneNameHUD))
        {
            ui = null;
            Stage.Load(IsFreeDrive ? sceneNameHUDFree : sceneNameHUD, LoadMode.Additive);
            level.addedNewHud = true;
            Destroy();
        }
        CarCameras.instance.IfExists()?.isWaiting = false;
        StartGame2();
        if (Stage.Find(sceneNamePause) is UiNode pause)
            pause.Offset = new(OldPauseX, OldPauseY);
        ShowNotificationPanel(
            GlobalLocalisation.GetText(level.startupKey),
            true,
            false,
            false,
            true,
            false,
            InGameNotificationType.NONE
        );
    }

    /// <summary>A test bench's button: swaps the player's car for the next one of the car container.</summary>
    public void PlayTest()
    {
        if (Level is not { carsContainer: { } container } level || counter >= container.allCars.Length)
            return;
        var next = container.allCars[counter++];
        if (level.myCar.IfExists()?.Node.Root is { } old)
        {
            next.Place(old.Position + Vector3.Up * TestCarLift, old.Rotation);
            old.Active = false;
        }
        next.Active = true;
        (level.myCar, level.curCar, level.myCarRigidbody) = (
            next.Get<VehicleControl>(),
            next.Get<Cars>(),
            next.Get<Body>()
        );
        CarCameras.instance.IfExists()?.Target = next;
    }

    public void DeleteAllForTesting()
    {
        foreach (
            var key in (string[])
                ["city_driving_star_3", "city_driving_star_2", "city_driving_star_1", "city_driving_bonus"]
        )
            Stored.Delete(key);
    }

    /// <summary>The older feedback and invincibility buttons: offline they say so, and online they do nothing.</summary>
    public void ShowFeedbackPanel() => SayIfOffline();

    public void BuyInvincibility() => SayIfOffline();

    /// <summary>Empties the feedback form's message once the form has been sent.</summary>
    public static void HideFeedbackPanel() => FeedbackScript.feedbackScript.IfExists()?.feedbackText.Text = "";

    static void SayIfOffline()
    {
        if (!IsInternetAvailable)
            ShowNoInternetPopup();
    }

    public void ShowGoodText() { }

    public void HideGoodText() { }

    public void Next() { }

    public void MoreGames() { }

    public void ShowEngineStartNotification() { }

    public void LevelWin() { }

    public void HideBanner() { }

    public void temp() { }
}
