/*
 * Builds a drivable car from engine parts and steers it from the keyboard. Build hangs the
 * collider, the model, four wheels and the headlights on one node and fills the body and corners
 * that the two overrides read, so a car has to come from there. PhysicsStep turns held keys into
 * torque and steering for each wheel, and Update poses the rims from what the wheels then report.
 */
namespace Skolvar.Playtest;

/// <summary>The plainest car that drives: W and S work the motor and the brakes, A and D the front wheels.</summary>
sealed class TestCar : Component
{
    const float MotorTorque = 420;
    const float BrakeTorque = 1800;
    const float FullLock = 32;

    readonly List<(Wheel Wheel, Node Rim, Particles Smoke)> corners = [];
    float roll;
    Body body = null!;
    float steer;

    public static TestCar Build(bool lightsOn)
    {
        var node = new Node("Car") { Position = new(0, 0.5f, 0) };
        var car = node.Add<TestCar>();
        car.body = node.Add(new Body { Mass = 1200, Drag = 0.12f });
        node.Add(new BoxCollider(new(1.76f, 1.1f, 4.1f)) { Centre = new(0, 0.35f, 0) });
        node.Add(
            new Model(
                TestCarShape.Body(),
                new() { Paint = new(Colour.Hex(0xE5484D), Gloss: 0.95f), Glow = lightsOn ? 1 : 0.1f }
            )
        );

        var tyre = new Model(TestCarShape.Wheel(), new());
        foreach (
            var place in (Vector3[])[new(0.8f, 0, 1.3f), new(-0.8f, 0, 1.3f), new(0.8f, 0, -1.3f), new(-0.8f, 0, -1.3f)]
        )
        {
            var hub = node.AddChild("Wheel", place);
            var smoke = hub.AddChild("Smoke", new(0, -0.35f, 0))
                .Add(
                    new Particles
                    {
                        Rate = 30,
                        Scatter = 0.5f,
                        EndSize = 1.6f,
                        Colour = Colour.White.WithAlpha(0.35f),
                    }
                );
            car.corners.Add(
                (hub.Add<Wheel>(), hub.AddChild("Rim").Add(new Model(tyre.Mesh, tyre.Material)).Node, smoke)
            );
        }

        var beam = node.AddChild("Headlights", new(0, 0.5f, 1.6f));
        beam.LocalAngles = new(7, 0, 0);
        beam.Add(
            new Light
            {
                Colour = Colour.Hex(0xFFF3D6),
                Intensity = 5,
                Range = 42,
                Spread = 70,
                Enabled = lightsOn,
            }
        );
        return car;
    }

    protected override void PhysicsStep()
    {
        // Signed speed along the nose, negative when the car rolls backwards.
        var speed = Vector3.Dot(body.Velocity, Node.Forward);
        var pedal = Axis(Key.S, Key.W);
        // Pedal and motion pull opposite ways when their product is negative. S at speed 10 gives
        // -10 and brakes; at 0.4 it gives -0.4, so the motor takes over and reverses.
        var isBraking = pedal * speed < -0.5f;
        // Steer stays between -1 and 1 and moves by 3 a second, a third of a second from centre to
        // full lock.
        steer = Maths.MoveTowards(steer, Axis(Key.A, Key.D), 3 * Time.Delta);
        foreach (var (wheel, _, smoke) in corners)
        {
            wheel.MotorTorque = isBraking ? 0 : pedal * MotorTorque;
            wheel.BrakeTorque =
                isBraking ? BrakeTorque
                : pedal == 0 ? 60
                : 0;
            // Only wheels ahead of the centre steer. The lock shrinks above speed 6, so 32 degrees
            // become 16 at 12; the floor of 1 also keeps the divisor from reaching zero.
            wheel.SteerAngle = wheel.Node.LocalPosition.Z > 0 ? steer * FullLock / Math.Max(1, Math.Abs(speed) / 6) : 0;
            smoke.Emitting = wheel.Ground is { } ground && float.Hypot(ground.ForwardSlip, ground.SidewaysSlip) > 0.5f;
        }
    }

    protected override void Update()
    {
        // One turn a minute is 6 degrees a second. The first wheel's roll serves all the rims.
        roll = Maths.Repeat(roll + corners[0].Wheel.Rpm * 6 * Time.Delta, 360);
        foreach (var (wheel, rim, _) in corners)
        {
            rim.LocalPosition = Vector3.Down * wheel.Drop;
            rim.LocalAngles = new(roll, wheel.SteerAngle, 0);
        }
    }

    /// <summary>
    /// Holding both keys cancels out to 0.
    /// </summary>
    static int Axis(Key negative, Key positive) => (Input.IsHeld(positive) ? 1 : 0) - (Input.IsHeld(negative) ? 1 : 0);
}
