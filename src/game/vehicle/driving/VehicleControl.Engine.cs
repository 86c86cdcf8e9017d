namespace Skolvar;

// Revolutions and torque.
public partial class VehicleControl
{
    const float efficiencyTableStep = 250;
    const float FullReserve = 100;

    // csharpier-ignore
    static readonly float[] efficiencyTable =
    [
        0.6f, 0.65f, 0.7f, 0.75f, 0.8f, 0.85f, 0.9f, 1, 1, 0.95f, 0.8f,
        0.7f, 0.6f, 0.5f, 0.45f, 0.4f, 0.36f, 0.33f, 0.3f, 0.2f, 0.1f, 0.05f,
    ];

    public float motorRPM;

    /// <summary>The torque before gearing and efficiency.</summary>
    public float curTorque = 100;

    /// <summary>What is left for power shifts.</summary>
    public float powerShift = FullReserve;

    /// <summary>A wheel that turns faster than this gets no torque.</summary>
    float wantedRPM;

    /// <summary>False from when the reserve has run out until some of it is back.</summary>
    bool shifmotor;

    /// <summary>The share of its torque that an engine gives at so many revolutions a minute.</summary>
    public static float EfficiencyAt(float rpm) =>
        efficiencyTable[Math.Clamp((int)(rpm / efficiencyTableStep), 0, efficiencyTable.Length - 1)];

    /// <summary>Brings the engine towards the speed of the driven wheels, and returns its torque at each.</summary>
    float RunEngine(float wheelRpm)
    {
        var ratio = carSetting.gears[currentGear];
        motorRPM = 0.95f * motorRPM + 0.05f * Math.Abs(wheelRpm * ratio);
        if (motorRPM > 5500)
            motorRPM = 5200;
        return curTorque * ratio * EfficiencyAt(motorRPM);
    }

    void Drive(WheelComponent wheel, float torque)
    {
        if (!wheel.drive)
            return;
        var collider = wheel.collider;
        if (Math.Abs(collider.Rpm) > Math.Abs(wantedRPM) || brake || accel == 0 || NeutralGear)
            collider.MotorTorque = 0;
        else if (speed < (currentGear > 0 ? carSetting.LimitForwardSpeed : carSetting.LimitBackwardSpeed))
        {
            // Builds up to ten times the torque, as far as the pedal is down: a pedal half down pulls half as hard.
            collider.MotorTorque = torque * Math.Abs(accel) + 0.9f * collider.MotorTorque;
        }
        else
            (collider.MotorTorque, collider.BrakeTorque) = (0, 2000);
    }

    void WorkPowerShift()
    {
        var isAsked = shift && currentGear >= 2 && speed > 50 && shifmotor && Math.Abs(steer) < HardSteering;
        shifmotor = isAsked ? powerShift > 0 : shifmotor || powerShift > 20;
        powerShift = isAsked
            ? Maths.MoveTowards(powerShift, 0, 10 * Time.Step)
            : Maths.MoveTowards(powerShift, FullReserve, 5 * Time.Step);

        var isBoosting = isAsked && powerShift > 0;
        curTorque = isBoosting ? carSetting.shiftPower : carSetting.carPower;
        foreach (var exhaust in (ReadOnlySpan<Particles?>)[carParticles.shiftParticle1, carParticles.shiftParticle2])
            exhaust?.Rate = Maths.Lerp(exhaust.Rate, isBoosting ? 50 : 0, 10 * Time.Step);
    }
}
