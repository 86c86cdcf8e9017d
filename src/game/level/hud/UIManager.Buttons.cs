namespace Skolvar;

// The buttons that do one thing each: gear, horn, wipers, cameras, map and the arrows.
public sealed partial class UIManager
{
    const float NoMapHintSeconds = 3;
    const float BlinkersHintSeconds = 5;

    /// <summary>The manual gearbox's lever: forward and reverse.</summary>
    public void SwitchGear()
    {
        var isReverse = currentGear == 0;
        Car?.reverseGearActive = isReverse;
        currentGear = isReverse ? 1 : 0;
        gearOn.Active = !isReverse;
        gearReverse.Active = isReverse;
    }

    public void Honk() => Level?.curCar.IfExists()?.Honk();

    public void ToggleWiper()
    {
        if (CleanUpController.toggleWiperEvent is not { } wipe)
            return;
        ShowWiper(wiperCount == 0 ? 1 : 0);
        wipe();
    }

    void ShowWiper(int index)
    {
        wiperCount = index;
        if (index < wiperBtnSprites.Length)
            wiperBtnImage.Sprite = wiperBtnSprites[index];
    }

    public void BackCam() => CarCameras.instance.IfExists()?.BackCam();

    public void NormalCam() => CarCameras.instance.IfExists()?.NormalCam();

    /// <summary>Opens the level's map, or closes it; a level without one says so for a moment.</summary>
    public void ShowMap()
    {
        var levelMap = Level?.map ?? map;
        if (levelMap is null)
        {
            noMapNotification?.Active = true;
            Cancel(HideNoMap);
            After(NoMapHintSeconds, HideNoMap);
            return;
        }
        map = levelMap;
        map.Active = !levelMap.Active;
    }

    public void HideNoMap()
    {
        noMapNotification?.Active = false;
        Cancel(HideNoMap);
    }

    /// <summary>Reminds the driver to signal, beside the blinkers of the wheel's side.</summary>
    public void ShowBlinkersNotification()
    {
        var isRightHand = Level?.currentDrive == GameManager.allDrives.RIGHT_HAND;
        blinkersNotificationPanel?.Active = true;
        leftBlinkersNotification?.Active = !isRightHand;
        rightBlinkersNotification?.Active = isRightHand;
        Cancel(HideBlinkersNotification);
        After(BlinkersHintSeconds, HideBlinkersNotification);
    }

    void HideBlinkersNotification() => blinkersNotificationPanel?.Active = false;

    /// <summary>What the arrow that is held passes, with its sign.</summary>
    float arrowHeld;

    readonly KeySteering arrowHands = new();

    public void TurnLeftButton(float value) => arrowHeld = value;

    public void TurnRightButton(float value) => arrowHeld = value;

    // A held arrow winds its value on, and a released one lets it go, as the keys turn the wheel: as far as the car's
    // speed allows, so that the arrows too steer gently at speed.
    void FollowArrows() =>
        Level?.buttonSensitivity = arrowHands.Follow(Math.Sign(arrowHeld), Car?.speed ?? 0) * Math.Abs(arrowHeld);

    /// <summary>Writes the car's steering straight, for controls bound to it.</summary>
    public void Turn(float amount) => Car?.steer = amount;
}
