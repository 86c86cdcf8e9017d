using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// The driving model. In every physics step it turns the pedals and the steering into torques and angles at the
/// wheels, and works the gearbox, the lamps and the engine's sound.
/// </summary>
public partial class VehicleControl : Component
{
    /// <summary>What a metre a second is in the unit of <see cref="speed"/>.</summary>
    public const float SpeedUnit = 2.7f;

    const float Standstill = 1;

    public required CarWheels carWheels;
    public CarSetting carSetting = new();
    public CarSounds carSounds = new();
    public CarParticles carParticles = new();

    /// <summary>While false, the driver's inputs count for nothing.</summary>
    public bool active;

    /// <summary>Never negative, whichever way the car moves.</summary>
    public float speed;

    /// <summary>The catalogue's top speed, for those who show it. It limits nothing.</summary>
    public int maxSpeed = 100;

    float lastSpeed = -10;

    // The tyres are as soft as these two are large: the first follows the driving, the second comes of collisions.
    float slip;
    float slip2;

    public Body MyRigidbody => field ??= Node.Require<Body>();

    /// <summary>Freezes the car where it is, until <see cref="StartVehicle"/>.</summary>
    public void StopVehicle()
    {
        active = false;
        Halt();
        MyRigidbody.IsKinematic = true;
    }

    public void StartVehicle()
    {
        active = true;
        MyRigidbody.IsKinematic = false;
    }

    /// <summary>Stops the car dead for an ad break, and lets go of the HUD's pedals so that it stays stopped.</summary>
    public void StopVehicleForAdBrake()
    {
        Halt();
        UIManager.ui?.ReleasePedals();
    }

    public void MoveVehicleToPosition(float x, float y, float z) => MyRigidbody.MoveTo(new(x, y, z));

    protected override void Created()
    {
        isnightScene = Stage.ActiveScene.Name == sceneNameRoadsignsNight;
        After(0.2f, CheckForNight);
        if (carSetting.automaticGear)
            NeutralGear = false;
        BuildWheels();
        steerCurAngle = carSetting.carSteer?.LocalAngles ?? default;
    }

    protected override void OnEnabled() => SetBlinkerLamps(false);

    protected override void FirstUpdate()
    {
        active = true;
        InitialiseAudio();
        InitialiseLights();
        UpdateManualDrive();
    }

    protected override void PhysicsStep()
    {
        PullOnSnow();
        PlaceSecondaryWheels();
        MeasureSpeed();
        RightWhenTipped();
        MyRigidbody.CentreOfMass = carSetting.shiftCentre;
        ReadInputs();
        WorkGearbox();
        SwapPedalsInReverse();
        if (GameManager.gameManager.Exists() || isnightScene)
            SetTailLights(accelBack != 0 || pedalHoldsBrake);

        wantedRPM = accel * 550 + 0.9f * wantedRPM;
        var torque = RunEngine(RollWheels());
        foreach (var wheel in wheels)
        {
            Drive(wheel, torque);
            Steer(wheel);
        }
        SoundEngine();
    }

    protected override void CollisionEnter(Collision collision)
    {
        // Any knock clears the mark of a broken rule, which then no longer picks the level's lose text.
        GameManager.gameManager.IfExists()?.ignoredRule = false;
        if (OtherCar(collision) is not { } other)
            return;
        other.slip2 = Math.Min(collision.RelativeVelocity.Length(), 10);
        MyRigidbody.AngularVelocity *= new Vector3(-0.5f, 0.5f, -0.5f);
        MyRigidbody.Velocity *= new Vector3(1, 0.5f, 1);
    }

    protected override void CollisionStay(Collision collision) => OtherCar(collision)?.slip2 = 5;

    static VehicleControl? OtherCar(Collision collision) => collision.Other.Node.Root.Get<VehicleControl>();

    void Halt() => MyRigidbody.Velocity = MyRigidbody.AngularVelocity = Vector3.Zero;

    void PullOnSnow()
    {
        if (curMode != ChapterMode.SEASONS || curSeason != SeasonsMode.SNOW)
            return;
        // In a level the car has the power to pull through snow, and its grip fades as it goes faster.
        if (GameManager.gameManager.Exists())
        {
            carSetting.carPower = 1000;
            carSetting.stiffness = speed > 10 ? Math.Clamp(3 - 0.3f * speed, 0.6f, 2) : 2;
        }
        MyRigidbody.AddTorque(new(0, -70000 * accel * Time.Step, 0));
    }

    void MeasureSpeed()
    {
        speed = MyRigidbody.Velocity.Length() * SpeedUnit;

        // A sudden stop makes the tyres slide.
        if (speed < lastSpeed - 10 && slip < 10)
            slip = lastSpeed / 15;
        lastSpeed = speed;
        slip2 = Maths.MoveTowards(slip2, 0, 0.1f);
    }
}
