using Skolvar.Engine.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// Where each control stands, for a driver who steers with the left hand or with the right. The places are those of
// a canvas of 1024 by 600 units, measured from a corner or an edge, so they hold at any width from 4:3 to 21:9.
public sealed partial class UIManager
{
    /// <summary>A control's centre, so far from a point of the canvas: (0, 0) is bottom left, (1, 1) top right.</summary>
    public readonly record struct Place(float AnchorX, float AnchorY, float X, float Y)
    {
        public void Apply(UiNode node)
        {
            node.AnchorMin = node.AnchorMax = new(AnchorX, AnchorY);
            node.Pivot = Engine.UI.Anchor.Centre;
            node.Offset = new(X, Y);
        }
    }

    // The wheel is drawn small and scaled up. The engine's nodes keep z at 1, where a scale of 0 would flatten them.
    const float WheelScale = 2.1f;

    /// <summary>The places of the wheel's hand, and those of the other, for each control that moves.</summary>
    public static readonly (string Control, Place Left, Place Right)[] Places =
    [
        (nameof(steeringWheel), new(0, 0, 137, 137), new(1, 0, -137, 137)),
        (nameof(acc), new(1, 0, -66.9f, 99), new(0, 0, 65, 99)),
        (nameof(brakes), new(1, 0, -190, 84.3f), new(0, 0, 188, 84.3f)),
        (nameof(leftBlinkerButton), new(0, 1, 50.8f, -251.2f), new(1, 1, -118.7f, -251.2f)),
        (nameof(rightBlinkerButton), new(0, 1, 119.8f, -251.2f), new(1, 1, -43, -251.2f)),
        (nameof(engineStartButton), new(0, 1, 50.8f, -180), new(0, 1, 50.8f, -180)),
        (nameof(seatBeltButton), new(0, 1, 119.8f, -180), new(1, 1, -119, -180)),
        (nameof(seatBeltWarning), new(0, 1, 160, -180), new(1, 1, -160, -180)),
        (nameof(headlightButton), new(1, 0.5f, -179, -48), new(0, 0.5f, 202, -48)),
        (nameof(highLowHeadlightButton), new(0, 1, 121.1f, -109.3f), new(1, 1, -118.8f, -109.3f)),
        (nameof(manualGearButton), new(1, 0.5f, -48, -48), new(0, 1, 52, -340.4f)),
        (nameof(camButton), new(1, 1, -108.4f, -251.2f), new(0, 1, 48, -251.2f)),
        (nameof(camButton2), new(1, 1, -39.4f, -251.2f), new(0, 1, 121.4f, -251.2f)),
        (nameof(wiperBtn), new(1, 1, -66, -250), new(0, 1, 70, -250)),
        (nameof(pauseButton), new(1, 1, -42, -109.6f), new(0, 1, 50.6f, -106.6f)),
        (nameof(honkButton), new(0, 1, 50.801f, -107.7002f), new(1, 1, -41.9f, -109.2f)),
        (nameof(mapButton), new(1, 1, -108.4f, -109.6f), new(0, 1, 121, -107)),
    ];

    /// <summary>With tilt the pedals take both lower corners, the accelerator under the wheel's hand.</summary>
    public static readonly (string Control, Place Left, Place Right)[] TiltPlaces =
    [
        (nameof(acc), new(1, 0, -58.8f, 91.5f), new(0, 0, 67, 79.6f)),
        (nameof(brakes), new(0, 0, 67, 79.6f), new(1, 0, -58.8f, 91.5f)),
    ];

    static readonly Vector3 Hidden = new(0, 0, 1);
    static readonly Place FreeDriveHorn = new(0, 1, 50.801f, -180);

    // Further in than the older layout's, which hung the coins off the screen's edge.
    static readonly Place LeftHandCoins = new(1, 1, -200, -36);

    /// <summary>Lays the controls out for the stored hand and steering.</summary>
    public void UpdateDrive()
    {
        if (Level is not { isTimetrial: true })
            (timer?.Node.Parent)?.Active = false;
        steeringWheel.Active = false;

        manualGearButton.Active = IsManualTransmission;
        Car?.UpdateManualDrive();

        var isRightHand = Stored.GetInt("drive", 2) == 1;
        var hand = isRightHand ? GameManager.allDrives.RIGHT_HAND : GameManager.allDrives.LEFT_HAND;
        Level?.currentDrive = hand;
        nightTutorial.IfExists()?.SwitchPanel();

        PlaceAll(Places, isRightHand);
        steeringWheel.LocalScale = new(WheelScale, WheelScale, 1);
        if (IsFreeDrive && !isRightHand)
            FreeDriveHorn.Apply(honkButton!);
        if (!isRightHand)
            LeftHandCoins.Apply(coinsPanel);
        leftStartEngineNotification.LocalScale = isRightHand ? Hidden : Vector3.One;
        rightStartEngineNotification.LocalScale = isRightHand ? new(-1, 1, 1) : Hidden;
        MirrorSeatBeltWarning(isRightHand);

        ChooseSteering(isRightHand);
        brakeButton.Sprite = IsManualTransmission ? ManualBrakeSprite : AutomaticBrakeSprite;
    }

    void ChooseSteering(bool isRightHand)
    {
        switch (CurrentControl)
        {
            case 0:
                (touchButtonsLeft.Active, touchButtonsRight.Active, steeringWheel.Active) = (false, false, true);
                Level?.currentDriveLocal = GameManager.allDrivesLocal.STEERING;
                break;
            case 1:
                (touchButtonsLeft.Active, touchButtonsRight.Active, steeringWheel.Active) = (
                    !isRightHand,
                    isRightHand,
                    false
                );
                Level?.currentDriveLocal = GameManager.allDrivesLocal.BUTTONS;
                break;
            case 2:
                (touchButtonsLeft.Active, touchButtonsRight.Active, steeringWheel.Active) = (false, false, false);
                Level?.currentDriveLocal = GameManager.allDrivesLocal.ACCELEROMETER;
                PlaceAll(TiltPlaces, isRightHand);
                break;
        }
    }

    void PlaceAll((string Control, Place Left, Place Right)[] places, bool isRightHand)
    {
        foreach (var (control, left, right) in places)
            if (ControlNamed(control) is { } node)
                (isRightHand ? right : left).Apply(node);
    }

    // Its text reads the right way round whichever way the bubble points.
    void MirrorSeatBeltWarning(bool isRightHand)
    {
        var size = Math.Abs(seatBeltWarning.LocalScale.X);
        seatBeltWarning.LocalScale = seatBeltWarning.LocalScale with { X = isRightHand ? -size : size };
        seatBeltWarningText?.Node.LocalScale = isRightHand ? new(-1, 1, 1) : Vector3.One;
        seatBeltWarningEndScale = isRightHand ? new(-1, 1, 1) : Vector3.One;
    }

    /// <summary>The control that a row of the layout names; null for one that this HUD does not have.</summary>
    public UiNode? ControlNamed(string control) =>
        control switch
        {
            nameof(steeringWheel) => steeringWheel,
            nameof(acc) => acc,
            nameof(brakes) => brakes,
            nameof(leftBlinkerButton) => leftBlinkerButton,
            nameof(rightBlinkerButton) => rightBlinkerButton,
            nameof(engineStartButton) => engineStartButton,
            nameof(seatBeltButton) => seatBeltButton,
            nameof(seatBeltWarning) => seatBeltWarning,
            nameof(headlightButton) => headlightButton,
            nameof(highLowHeadlightButton) => highLowHeadlightButton,
            nameof(manualGearButton) => manualGearButton,
            nameof(camButton) => camButton,
            nameof(camButton2) => camButton2,
            nameof(wiperBtn) => wiperBtn,
            nameof(pauseButton) => pauseButton,
            nameof(honkButton) => honkButton,
            nameof(mapButton) => mapButton,
            _ => null,
        };
}
