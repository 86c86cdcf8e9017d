namespace Skolvar.Scenes.CarModels;

/// <summary>
/// Works out a car's settings from how it should drive. The driving model holds every coasting car back with the same
/// torque, so the mass is whatever makes that a gentle slowing, several times a real car's, and all forces are scaled
/// to it. A design's own weight shows in how briskly the car pulls and stops.
/// </summary>
/// <param name="tableSpeed">The catalogue's figure, which is 1.3 times the top speed.</param>
sealed class CarTuning(CarModel model, int tableSpeed)
{
    // Accelerations, in metres a second squared. Coasting is a gentle roll to a stop that leaves the stopping to the
    // brake pedal, and yet enough to hold a released car on a slope of one in eight.
    const float Gravity = 9.81f;
    const float Coasting = 0.9f;

    /// <summary>The spinning wheels' share of the inertia. They smooth out a brake that bites in every other step.</summary>
    const float WheelShare = 0.25f;

    // How far the springs give under the standing car, and how much farther they can.
    const float Sag = 0.1f;
    const float Rise = 0.09f;
    const float Damping = 0.5f;

    const int ForwardGears = 5;
    const float ReverseSpeed = 10;
    const float ShiftUpRpm = 2500;
    const float TopSpeedRpm = 2200;

    /// <summary>The driving model builds its torque up to ten times the engine's, at each of four wheels.</summary>
    const float TorqueGain = 10 * 4;

    float Radius => model.Design.WheelRadius;
    float TopSpeed => tableSpeed / 1.3f;

    /// <summary>From 0 for a car to 1 for a bus.</summary>
    float Heaviness => Maths.InverseLerp(2000, 8000, model.Design.Mass);

    /// <summary>At its best, in first gear.</summary>
    float Acceleration => Maths.Lerp(Maths.Lerp(3.7f, 6.2f, Maths.InverseLerp(80, 200, TopSpeed)), 3, Heaviness);

    float Braking => Maths.Lerp(8.6f, 7, Heaviness);

    /// <summary>The mass that a push has to move, the wheels' spin included.</summary>
    float Inertia => 4 * VehicleControl.CoastingBrake / Radius / Coasting;

    float FirstGear => RatioFor(ShiftUpRpm, Math.Clamp(0.3f * TopSpeed, 20, 40));
    float TopGear => RatioFor(TopSpeedRpm, TopSpeed);

    public float Mass => Inertia * (1 - WheelShare);

    /// <summary>Just enough to match the engine at the top speed.</summary>
    public float AirResistance =>
        Inertia
        * Acceleration
        * TopGear
        / FirstGear
        * VehicleControl.EfficiencyAt(TopSpeedRpm)
        / MathF.Pow(TopSpeed / VehicleControl.SpeedUnit, 2);

    public CarSetting Setting()
    {
        var spring = Mass / 4 * Gravity / Sag;
        var power = Inertia * Acceleration * Radius / (TorqueGain * FirstGear);
        return new()
        {
            springs = spring,
            dampers = 2 * Damping * MathF.Sqrt(spring * Mass / 4),
            carPower = power,
            shiftPower = 1.25f * power,

            // A held brake alternates with the coasting one.
            brakePower = Inertia * (2 * Braking - Coasting) * Radius / 4,

            // Low enough that the tyres slide before the car tips, and midway between the axles so that it sits level.
            shiftCentre = new(
                0,
                0.48f * model.Hubs[0].X - CarRig.OriginHeight,
                (model.Hubs[0].Z + model.Hubs[^1].Z) / 2
            ),
            maxSteerAngle = Maths.Lerp(37, 45, Heaviness),
            shiftUpRPM = ShiftUpRpm,

            // What a slippery stretch of road leaves behind it.
            stiffness = 3,
            gears = [-0.72f * FirstGear, .. Enumerable.Range(0, ForwardGears).Select(Gear)],
            // About 13 km/h: a learner backs into a bay or round a corner slowly.
            LimitBackwardSpeed = ReverseSpeed,

            // Never reached: the speed from which hard steering slows the car is a share of it.
            LimitForwardSpeed = Math.Max(220, 2.2f * TopSpeed),
        };
    }

    // The back tyres hold better than the front ones, so that a car taken too fast runs wide and does not spin.
    public WheelSetting Wheels() =>
        new()
        {
            Radius = Radius,
            Weight = 2 * Inertia * WheelShare / 4,
            Distance = Sag + Rise,
            Rise = Rise,
            FrontTyre = new(Forward: 14, Sideways: 2.2f, Grip: 1.1f),
            BackTyre = new(Forward: 14, Sideways: 6, Grip: 1.35f),
        };

    float Gear(int index) => FirstGear * MathF.Pow(TopGear / FirstGear, index / (ForwardGears - 1f));

    float RatioFor(float engineRpm, float speed) =>
        engineRpm / (speed / VehicleControl.SpeedUnit / (MathF.Tau * Radius) * 60);
}
