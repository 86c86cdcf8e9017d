/*
 * Created finds the car among the parents, and FirstUpdate then writes this component's sounds and
 * figures over the car's own. It also puts a ControlCarSoundSFX beside each source. Values changed
 * here after that first update are not passed on.
 */
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>Gives the car above it an engine: its sounds, and the revolutions and gears that they were made for.</summary>
public sealed class CarSoundSettings : Component
{
    public required AudioSource Idle;
    public required AudioSource Low;
    public required AudioSource High;
    public required AudioSource Gear;
    public required AudioSource Crash;

    public float shiftDownRPM = 1500;
    public float shiftUpRPM = 2500;
    public float idleRPM = 500;
    public float[] Gears = [-10, 9, 6, 4.5f, 3, 2.5f];
    public float initialPitch = 1.2f;
    public float ShiftTimeValue = 2;

    VehicleControl? car;

    protected override void Created()
    {
        car = Node.GetInParents<VehicleControl>();
        // In these two scenes the whole node is switched off, not just this component.
        if (Stage.ActiveScene.Name is sceneNameGarage or sceneNameGameOver)
            Node.Active = false;
    }

    protected override void FirstUpdate()
    {
        // Without a car above, nothing is handed over and the sources get no effects component.
        if (car is null)
            return;
        var (sounds, setting) = (car.carSounds, car.carSetting);
        (sounds.IdleEngine, sounds.LowEngine, sounds.HighEngine, sounds.CrashSound) = (Idle, Low, High, Crash);
        (setting.idleRPM, setting.shiftUpRPM, setting.shiftDownRPM) = (idleRPM, shiftUpRPM, shiftDownRPM);
        (setting.gears, car.initialPitch, car.ShiftTimeValue) = (Gears, initialPitch, ShiftTimeValue);
        // Gear is not among the sounds handed to the car above, but is routed like the rest.
        foreach (var source in (AudioSource[])[Idle, Low, High, Gear, Crash])
            source.Node.Add<ControlCarSoundSFX>();
    }
}
