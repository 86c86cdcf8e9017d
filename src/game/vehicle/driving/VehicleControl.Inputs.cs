namespace Skolvar;

// The pedals and the steering. What is set here takes effect in the next physics step.
public partial class VehicleControl
{
    const float PedalRate = 0.45f;
    const float HardSteering = 0.2f;

    /// <summary>The most drag that the anti-lock brakes add in a hard turn.</summary>
    const float AntiLockDrag = 5;

    /// <summary>The steering as it is applied: positive to the right, and 1 at full lock.</summary>
    public float steer;

    /// <summary>A power shift is asked for.</summary>
    public bool shift;

    float accel;
    float accelFwd;
    float accelBack;
    float steerAmount;
    Vector3 steerCurAngle;

    /// <summary>The handbrake.</summary>
    bool brake;

    /// <summary>In manual reverse the brake pedal works the handbrake.</summary>
    bool pedalHoldsBrake;

    /// <summary>The brake pedal went down while the car stood still, and so may select reverse.</summary>
    bool isBrakeFromRest;

    /// <summary>The throttle as it is applied. Below 0 it brakes.</summary>
    public float acc => accel;

    /// <summary>Above this speed, anti-lock brakes slow a car that is steered hard.</summary>
    float CorneringSpeed => (CarDynamicData.carDynamicData?.dragfactor ?? 0.4f) * carSetting.LimitForwardSpeed * 0.5f;

    /// <param name="amount">From 0, released, to 1.</param>
    public void CarAccelForward(float amount)
    {
        brake = pedalHoldsBrake = false;
        accelFwd = amount;
    }

    /// <param name="amount">From 0, released, to -1.</param>
    public void CarAccelBack(float amount)
    {
        if (amount != 0 && IsInManualReverse)
        {
            HoldBrakeByPedal();
            return;
        }
        if (pedalHoldsBrake)
            brake = pedalHoldsBrake = false;
        if (accelBack == 0)
            isBrakeFromRest = amount != 0 && speed < Standstill;
        accelBack = amount;
    }

    public void CarSteer(float amount) => steerAmount = amount;

    public void CarHandBrake(bool isOn) => brake = isOn;

    public void CarShift(bool isOn) => shift = isOn;

    void HoldBrakeByPedal()
    {
        brake = pedalHoldsBrake = true;
        accelBack = 0;
        SetTailLights(true);
    }

    void ReadInputs()
    {
        // A pedal that was down when reverse was selected would otherwise drive the car backwards.
        if (accelBack != 0 && IsInManualReverse)
            HoldBrakeByPedal();

        if (!active)
            (shift, brake, steer, accel) = (false, false, 0, 0);
        else if (Z5RGameConstants.ABSOn)
            ReadWithAntiLock();
        else
        {
            FollowPedals(brakeRate: 0.75f);
            steer = Maths.MoveTowards(steer, steerAmount, 0.45f);
        }

        if (carWheels.wheels is { frontWheelDrive: false, backWheelDrive: false })
            accel = 0;
        carSetting.carSteer?.LocalAngles = steerCurAngle + new Vector3(0, 0, -120 * steer);
    }

    void ReadWithAntiLock()
    {
        steer = Maths.MoveTowards(steer, steerAmount, 0.07f);
        // More drag than its own is the level's end braking the car to a stop, which it leaves alone.
        if (MyRigidbody.Drag > AntiLockDrag)
            FollowPedals(brakeRate: PedalRate);
        else if (Math.Abs(steer) > HardSteering && speed > CorneringSpeed)
            MyRigidbody.Drag = Math.Min(MyRigidbody.Drag + 0.5f, AntiLockDrag);
        else
        {
            MyRigidbody.Drag = 0;
            FollowPedals(brakeRate: PedalRate);
        }
    }

    // Off the accelerator the value changes sign in every step, so that a held brake bites and lets go in turn.
    void FollowPedals(float brakeRate) =>
        accel =
            accelFwd != 0
                ? Maths.MoveTowards(accel, accelFwd, PedalRate)
                : -Maths.MoveTowards(accel, -accelBack, brakeRate);
}
