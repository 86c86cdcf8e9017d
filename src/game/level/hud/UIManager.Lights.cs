namespace Skolvar;

// The headlight buttons. The car goes through its beams itself and tells the HUD which one is on.
public sealed partial class UIManager
{
    const float HeadlightBlinkSeconds = 4;

    public void ToggleHeadlights()
    {
        Car?.HeadlightsOn(!headlightsOn);
        headlightsOn = !headlightsOn;
    }

    /// <summary>The beam button: off, dipped, full and off again.</summary>
    public void ToggleUpperDipper()
    {
        if (IsNightTutorialShowing)
            nightTutorial!.UpdateText();
        Car?.ToggleUpperDipper();
        if (headlightBlink is not { Enabled: true })
            return;
        StopHeadlightBlink();
        FTUIButtonEvents("tap", "headlight");
    }

    /// <summary>Leaves the car's beam at a status of its own.</summary>
    public void ToggleUpperDipper(VehicleControl.HeadlightStatus status)
    {
        // One step of the cycle short of the status, so that the step below lands on it.
        if (Car is { } car)
            car.isUpperHeadlight = status switch
            {
                VehicleControl.HeadlightStatus.Off => 2,
                VehicleControl.HeadlightStatus.Dim => 0,
                VehicleControl.HeadlightStatus.High => 1,
                _ => car.isUpperHeadlight,
            };
        Car?.ToggleUpperDipper();
    }

    /// <param name="state">0 full beam, 1 dipped, 2 off.</param>
    public void UpdateHeadlightButton(int state)
    {
        switch (state)
        {
            case 0:
                headlightButtonImage.Sprite = headlightUpper;
                CarCameras.instance.IfExists()?.headlightsOn = true;
                break;
            case 1:
                headlightButtonImage.Sprite = headlightDipper;
                CarCameras.instance.IfExists()?.headlightsOn = true;
                break;
            case 2:
                headlightButtonImage.Sprite = headlightOff;
                CarCameras.instance.IfExists()?.headlightsOn = false;
                break;
        }
    }

    /// <summary>Draws the eye to the headlights, for a while.</summary>
    public void BlinkHeadlightsButton()
    {
        headlightBlink?.Enabled = true;
        Cancel(StopHeadlightBlink);
        After(HeadlightBlinkSeconds, StopHeadlightBlink);
    }

    public void StopHeadlightBlink()
    {
        headlightBlink?.Enabled = false;
        headlightButtonImage.Colour = Colour.White;
        headlightButtonImage.Node.LocalScale = Vector3.One;
    }

    /// <summary>At night the lights are taught first: until then the car starts dark and the button calls.</summary>
    public void UpdateUpperDipperButtonForNight(bool done)
    {
        highLowHeadlightButton.Active = done;
        SetBeamsForNight(done);
    }

    /// <summary>
    /// The beams of a night, for a car that came after the HUD, as in Free Drive: the HUD has laid its buttons out by
    /// then, and the beam button that it shows stays, for the key that the instructor asks for.
    /// </summary>
    public void SetBeamsForNight(bool done)
    {
        ToggleUpperDipper(done ? VehicleControl.HeadlightStatus.High : VehicleControl.HeadlightStatus.Off);
        if (headlightButtonImage.Sprite == headlightOff)
        {
            if (headlightBlink is not { Enabled: true })
                FTUIButtonEvents("shown", "headlight");
            headlightBlink?.Enabled = true;
        }
        else
            StopHeadlightBlink();
    }

    public void FTUIButtonEvents(string action, string name) =>
        Z5RFirebaseHelper.Send(
            "get_ftue_icon",
            ("content_name", Z5RGameConstants.GetTheCurrentModeDetailedFreeDriveStringForFirebaseEvents()),
            Z5RFirebaseEventsManager.LevelNumber,
            ("action", action),
            ("button_name", name)
        );
}
