using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// What the level writes into the car's steering once a frame, from the scheme that the player chose, and the
/// turn of the steering wheel in the car's cabin.
/// </summary>
public static class SteeringInput
{
    /// <summary>The arrow buttons are timed as at 30 frames a second, so a slow frame does not steer harder.</summary>
    const float ArrowFrameSeconds = 1f / 30;

    const float ModelWheelLock = 200;

    /// <summary>The tilt, in g, that steers as far as full lock of the wheel.</summary>
    static readonly float FullTilt = 1 / MathF.Sqrt(2);

    const float StickDeadZone = 0.08f;

    /// <summary>The steering keys and a gamepad's stick stand in for a tilted device.</summary>
    static readonly KeySteering tiltKeys = new();

    /// <summary>The factor of the player's chosen sensitivity.</summary>
    public static float Sensitivity => sensitivity[Math.Clamp(tiltSensitivity, 0, sensitivity.Length - 1)];

    /// <summary>Takes the car's own stored sensitivity, if the player ever chose one for it.</summary>
    public static void LoadSensitivity()
    {
        var key = "sensitivity" + CurrentCar;
        if (Stored.Has(key))
            tiltSensitivity = (int)Stored.GetFloat(key, 3);
    }

    /// <summary>Writes the steering into the level's car, and turns its cabin's wheel.</summary>
    public static void Apply(GameManager level)
    {
        if (level.myCar.IfExists() is not { } car)
            return;
        if (Target(level) is { } target)
            car.CarSteer(target);
        TurnModelWheel(level.curCar.IfExists(), car.steer, level.currentDriveLocal);
    }

    /// <summary>Null when the scheme's control is missing.</summary>
    public static float? Target(GameManager level) =>
        level.currentDriveLocal switch
        {
            GameManager.allDrivesLocal.STEERING => UIManager.ui?.steering.IfExists()?.GetAngle() * Sensitivity,
            GameManager.allDrivesLocal.ACCELEROMETER => TiltTarget(TiltX(level.myCar?.speed ?? 0)),
            GameManager.allDrivesLocal.BUTTONS => ButtonsTarget(level.buttonSensitivity),
            _ => null,
        };

    /// <param name="ax">The sideways tilt, in g.</param>
    public static float TiltTarget(float ax) => ax * Math.Abs(ax) * Sensitivity * 2;

    public static float ButtonsTarget(float buttonValue) =>
        Maths.Lerp(0, buttonValue * 10, 2 * ArrowFrameSeconds) * tiltSensitivityMultiplierTEMP * Sensitivity;

    /// <summary>The model turns with the steering as applied; arrow buttons at nearly full lock hold it there.</summary>
    public static void TurnModelWheel(Cars? body, float steer, GameManager.allDrivesLocal scheme)
    {
        if (body?.steeringWheel is not { } wheel)
            return;
        var z = -ModelWheelLock * steer;
        if (scheme == GameManager.allDrivesLocal.BUTTONS && steer * ModelWheelLock > 180)
            z = ModelWheelLock;
        else if (scheme == GameManager.allDrivesLocal.BUTTONS && steer * ModelWheelLock < -180)
            z = -ModelWheelLock;
        wheel.LocalAngles = wheel.LocalAngles with { Z = z };
    }

    // The stick tilts as a hand would. The keys turn, through the ramp that they share with the test driver, as far
    // as the wheel would; the tilt is what gives that turn once squared and doubled.
    static float TiltX(float speed)
    {
        if (Math.Abs(Input.Stick.X) > StickDeadZone)
            return Input.Stick.X * FullTilt;
        var keys =
            (Input.IsHeld(Key.D) || Input.IsHeld(Key.Right) ? 1 : 0)
            - (Input.IsHeld(Key.A) || Input.IsHeld(Key.Left) ? 1 : 0);
        var turn = tiltKeys.Follow(keys, speed);
        return Math.Sign(turn) * MathF.Sqrt(Math.Abs(turn) / 2);
    }
}
