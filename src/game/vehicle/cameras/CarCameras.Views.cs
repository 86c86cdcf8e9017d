/*
 * Answers the HUD's two camera buttons by moving a counter and turning it into a view on the car's
 * body and a heading for the follow. NormalCam toggles between looking back and following, while
 * BackCam steps through chase, in-car and bonnet, by a path that depends on whether the car has an
 * interiorPoint. Both raise OnCamPosSet, through which the body moves the main camera, since
 * setting currentCamPos moves nothing by itself. The flags isBackCam, isForcedBackCam and
 * saveFrontCamPos carry the state from one press to the next.
 */
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// The two camera buttons: the rear view toggle and the round of the front views (in the car, over the bonnet, behind
// it). The stored counter remembers the round's place across levels and launches.
public sealed partial class CarCameras
{
    public const int ChaseView = 0;
    public const int InCarView = 1;
    public const int BonnetView = 2;
    public const int RearView = 3;

    // Where the camera eases to when it looks back while held.
    const float LookingBackFrom = 0.67f;
    const float LookingBackHeight = 1.8f;
    const float LookingBackPitch = -0.5f;

    /// <summary>
    /// In rain FirstUpdate sets this to 1, and RestoreViewBeforeRain later puts the earlier value
    /// back, so presses made in a rainy level do not outlast it.
    /// </summary>
    static int camCounter
    {
        get => GameConstants.camCounter;
        set => GameConstants.camCounter = value;
    }

    /// <summary>Shows the view that the stored counter names.</summary>
    public void SetCamPos()
    {
        // RearView falls to the last arm and is treated as the chase view; the heading is left to
        // the caller.
        if (car is { } player)
        {
            (player.currentCamPos, overrideCam, isBackCam) = camCounter switch
            {
                InCarView => (Cars.allCamPos.interior, true, false),
                BonnetView => (Cars.allCamPos.bonet, false, isBackCam),
                4 => (Cars.allCamPos.normal, false, false),
                _ => (Cars.allCamPos.normal, false, true),
            };
        }
        Cars.instance.IfExists()?.OnCamPosSet?.Invoke();
    }

    /// <summary>Between looking back from before the car and following it.</summary>
    public void NormalCam()
    {
        saveFrontCamPos = true;
        camCounter = RearView;
        // SetCamPos writes isBackCam, so the toggle has to follow it. A first press finds
        // isForcedBackCam false and ends with yaw 180 and counter 3; a second ends with yaw 0 and
        // counter 0.
        SetCamPos();
        overrideCam = false;
        (isBackCam, isForcedBackCam) = isForcedBackCam ? (true, false) : (false, true);
        Report(isBackCam ? "camera_thrid_person_view" : "camera_rear");
        if (isBackCam)
        {
            yawAngle = 0;
            camCounter = ChaseView;
        }
        else
            LookBack();
    }

    /// <summary>The next of the front views.</summary>
    public void BackCam()
    {
        if (Cars.instance.IfExists() is not { } player)
            return;
        fogScreen ??= Stage.FindTagged("Fog");
        if (mycamera == Cameras.Interior)
            mycamera = Cameras.SmoothLookAt;
        // Makes the next press of the rear button look back, whatever it did last.
        isForcedBackCam = false;

        if (player.interiorPoint is null)
            NextWithoutCabin(player);
        else if (saveFrontCamPos)
        {
            // After the rear view, one press returns to the chase view instead of stepping on into
            // the cabin.
            saveFrontCamPos = false;
            if (camCounter == RearView)
                Show(player, Cars.allCamPos.normal, ChaseView, "camera_front_normal", isFoggy: true);
            else
                NextWithCabin(player);
        }
        else
            NextWithCabin(player);

        if (isBackCam)
            yawAngle = 0;
        else if (player.interior is not null)
            LookBack();
        player.OnCamPosSet?.Invoke();
    }

    void NextWithoutCabin(Cars player)
    {
        // The switch then starts from chase, so a counter of 3 leads straight to 1.
        if (camCounter == RearView)
            camCounter = ChaseView;
        switch (camCounter)
        {
            case ChaseView:
                Show(player, Cars.allCamPos.interior, InCarView, "camera_front_incar");
                // Without an interiorPoint the camera stays outside, so the yaw can show. It lasts
                // only if the car has no interior either; otherwise BackCam goes on to LookBack,
                // which makes it 180.
                yawAngle = 30;
                break;
            case InCarView:
                Show(player, Cars.allCamPos.bonet, BonnetView, "camera_front_bonnet");
                break;
            case BonnetView:
                Show(player, Cars.allCamPos.normal, ChaseView, "camera_front_normal");
                break;
        }
    }

    void NextWithCabin(Cars player)
    {
        // The counter can still be 3 here when an earlier level stored it, because saveFrontCamPos
        // starts false on a new camera.
        if (camCounter == RearView)
            camCounter = ChaseView;
        switch (camCounter)
        {
            case ChaseView:
                Show(player, Cars.allCamPos.interior, InCarView, "camera_front_incar", isFoggy: false);
                break;
            case InCarView:
                Show(player, Cars.allCamPos.bonet, BonnetView, "camera_front_bonnet", isFoggy: false);
                break;
            case BonnetView:
                Show(player, Cars.allCamPos.normal, ChaseView, "camera_front_normal", isFoggy: true);
                break;
        }
    }

    /// <summary>
    /// BackCam picks the heading from isBackCam after this. The bonnet view leaves that flag as it
    /// was, and a null isFoggy leaves the fog screen alone.
    /// </summary>
    void Show(Cars player, Cars.allCamPos view, int counter, string label, bool? isFoggy = null)
    {
        player.currentCamPos = view;
        if (view != Cars.allCamPos.bonet)
            isBackCam = view == Cars.allCamPos.normal;
        camCounter = counter;
        Report(label);
        if (isFoggy is { } shown && IsFogSeason)
            fogScreen.IfExists()?.Active = shown;
    }

    static bool IsFogSeason => curMode == ChapterMode.SEASONS && curSeason == SeasonsMode.FOG;

    // Held by a wall, the camera cannot swing round before the car, so it draws back from near the car instead.
    void LookBack()
    {
        yawAngle = 180;
        // Unless held, LateUpdate rewrites distance, height and pitch each frame for a type with a
        // preset, so values set below would be lost.
        if (!stopCameraUpdate)
            return;
        var farthest = GameConstants.constants.IfExists()?.currentMode
            is GameConstants.Modes.City_test
                or GameConstants.Modes.Snow
                or GameConstants.Modes.Rain
            ? 7
            : 5;
        // With the height and pitch set next, the point looked at is 1.8 - 0.5 = 1.3 above the
        // car's origin.
        Run(LerpDistance(LookingBackFrom, farthest));
        (height, pitchAngle) = (LookingBackHeight, LookingBackPitch);
    }

    static void Report(string label)
    {
        Z5RFirebaseHelper.LogFireBaseEvent("screen_button_tap", "source", "ingame_screen", false);
        Z5RFirebaseHelper.LogFireBaseEvent("screen_button_tap", "button_name", label, true);
    }
}
