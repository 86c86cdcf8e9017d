namespace Skolvar;

// Which gear the car is in. Gear 0 is reverse, or neutral in a box that does not shift by itself.
public partial class VehicleControl
{
    /// <summary>The car changes direction only below this speed.</summary>
    const float WalkingPace = 5;

    public int currentGear;
    public bool NeutralGear = true;

    /// <summary>The car has stood still in reverse, and so may now be driven backwards.</summary>
    public bool Backward;

    /// <summary>The player selects reverse with a switch, instead of by holding the brake.</summary>
    public bool manualGearDrive;
    public bool reverseGearActive;

    /// <summary>The time since the scene's load before which no gear may be changed.</summary>
    float shiftDelay;

    bool IsInManualReverse => manualGearDrive && reverseGearActive;

    public void UpdateManualDrive() => manualGearDrive = Z5RGameConstants.IsManualTransmission;

    public void ReverGearOn(bool isOn) => reverseGearActive = isOn;

    public void ShiftUp()
    {
        if (Time.SinceSceneLoad < shiftDelay)
            return;
        if (currentGear < carSetting.gears.Length - 1)
        {
            carSounds.switchGear?.Play();
            if (carSetting.automaticGear || currentGear != 0)
                currentGear++;
            else
                (currentGear, NeutralGear) = NeutralGear ? (1, false) : (0, true);
            HoldGear(seconds: 1);
        }
        if (currentGear != 0)
            SetReverseLights(false);
    }

    public void ShiftDown()
    {
        if (Time.SinceSceneLoad < shiftDelay)
            return;
        if (currentGear > 0 || NeutralGear)
        {
            if (carSetting.automaticGear || currentGear > 1)
                currentGear--;
            else if (currentGear == 0)
                NeutralGear = false;
            else if (!NeutralGear)
                (currentGear, NeutralGear) = (0, true);
            HoldGear(seconds: 0.1f);
        }
        if (currentGear == 0)
            SetReverseLights(true);
    }

    void HoldGear(float seconds)
    {
        shiftDelay = Time.SinceSceneLoad + seconds;
        shiftTime = ShiftTimeValue;
    }

    void WorkGearbox()
    {
        if (IsInManualReverse)
        {
            currentGear = 0;
            accel = -Math.Abs(accel);
            SetReverseLights(true);
        }
        else if (carSetting.automaticGear)
            ShiftByItself();
    }

    void ShiftByItself()
    {
        // Left in reverse with the switch at forward, the car would be driven backwards by its brake.
        if (currentGear == 0 && manualGearDrive)
            ShiftUp();
        else if (currentGear == 0 && accel > 0)
        {
            if (speed < WalkingPace)
                ShiftUp();
        }
        else if (currentGear == 1 && accel < 0)
        {
            // A brake that stopped the car holds it there; only one pressed afresh at a standstill backs it away.
            if (speed < WalkingPace && !manualGearDrive && isBrakeFromRest)
                ShiftDown();
        }
        else if (motorRPM > carSetting.shiftUpRPM && accel > 0 && speed > 10 && !brake)
            ShiftUp();
        else if (motorRPM < carSetting.shiftDownRPM && currentGear >= 2)
            ShiftDown();
    }

    /// <summary>Once the car has stopped in reverse, the brake drives it and the accelerator brakes it.</summary>
    void SwapPedalsInReverse()
    {
        Backward = currentGear == 0 && (Backward || speed < Standstill);
        if (Backward && speed < carSetting.gears[0] * -10)
            accel = -accel;
    }
}
