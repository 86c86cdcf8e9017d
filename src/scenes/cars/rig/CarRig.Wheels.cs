/*
 * Builds the vehicle control with its wheels, tyre smoke and ground. The model gives one hub for
 * each axle, and BuildRunningGear makes a right and a left wheel from it. Settings come from the
 * car's tuning, and Build adds the steering wheel to them afterwards.
 */
using Skolvar.Scenes.Sounds;
using Skolvar.Scenes.Town;

namespace Skolvar.Scenes.CarModels;

// The first and the last axle bear the car; any between them only follow.
public sealed partial class CarRig
{
    static readonly Template<Particles> SkidSmoke = new(() =>
        new Node("Smoke").Add(
            new Particles
            {
                Capacity = 32,
                Rate = 30,
                Region = new(0.2f, 0.2f, 0.4f),
                Velocity = new(0, 0.5f, 0),
                Scatter = 0.45f,
                StartSize = 0.45f,
                EndSize = 1.5f,
            }
        )
    );

    /// <summary>
    /// Makes a new object at each read, so cars do not share one.
    /// </summary>
    static HitGround Tarmac =>
        new()
        {
            tag = Scenery.Street,
            brakeSound = CarSoundEffects.Skid,
            groundSound = CarSoundEffects.Rolling,
            brakeColor = Colour.White.WithAlpha(0.3f),
        };

    VehicleControl BuildRunningGear()
    {
        // Level with the shell, so that hubs, measured from the ground, can be used as they are.
        var wheels = root.AddChild("Wheels", shell.LocalPosition);
        // Hubs run from front to back. With two, the range 1..^1 further down is empty; with
        // three, it gives one middle pair.
        var (front, back) = (model.Hubs[0], model.Hubs[^1]);
        var setting = tuning.Setting();
        setting.hitGround = [Tarmac];
        return new()
        {
            currentGear = 1,
            carSetting = setting,
            carWheels = new()
            {
                setting = tuning.Wheels(),
                wheels = new()
                {
                    frontRight = Wheel("FrontRight", front),
                    frontLeft = Wheel("FrontLeft", Left(front)),
                    backRight = Wheel("BackRight", back),
                    backLeft = Wheel("BackLeft", Left(back)),
                },
            },
            secondaryWheels =
            [
                .. model
                    .Hubs[1..^1]
                    .SelectMany(hub => new[] { Wheel("MiddleRight", hub), Wheel("MiddleLeft", Left(hub)) }),
            ],
            carParticles = new() { brakeParticlePerfab = SkidSmoke },
        };

        static Vector3 Left(Vector3 hub) => hub with { X = -hub.X };

        // The one wheel mesh is turned half round on the left, where X is below 0. The turn is on
        // the inner hub, so the node returned keeps its own angles plain.
        Node Wheel(string name, Vector3 place)
        {
            var wheel = wheels.AddChild(name, place);
            Show(
                Hang(wheel, "Hub", new(default, new(0, place.X < 0 ? 180 : 0, 0))),
                "Rim",
                model.Wheel,
                CarMaterials.Trim
            );
            return wheel;
        }
    }
}
