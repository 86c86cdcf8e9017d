/*
 * Drives a four-wheeled car over a wide ground and compares its motion with hand-worked mechanics.
 * The constructor builds the scene afresh for each test: a body with a box hull, a Feeler and four
 * wheels on child nodes. Tests set torque, brake, friction or steering on the wheels, let the
 * simulation run and measure the car. An empty diary means that the hull has touched nothing and
 * the wheels alone bore the car.
 */
using Skolvar.Engine.Modelling;

namespace Skolvar.Tests;

public sealed class WheelTests : EngineTest
{
    const float CarMass = 1200;

    readonly Body car;
    readonly List<Wheel> wheels = [];
    readonly Node ground;

    public WheelTests()
    {
        ground = new Node("ground").Spawn();
        ground.Add(new MeshCollider(new MeshBuilder().Box(Vector3.Down, new(900, 2, 900)).ToMesh()));

        var node = new Node("car") { Position = new(0, 0.5f, 0) };
        car = node.Add(new Body { Mass = CarMass });
        node.Add(new BoxCollider(new(1.8f, 1, 4.2f)) { Centre = new(0, 0.35f, 0) });
        node.Add<Feeler>();
        // Front pair first: the steering test turns wheels 0 and 1.
        foreach (
            var corner in (Vector3[])
                [new(0.8f, 0, 1.3f), new(-0.8f, 0, 1.3f), new(0.8f, 0, -1.3f), new(-0.8f, 0, -1.3f)]
        )
            wheels.Add(node.AddChild("wheel", corner).Add<Wheel>());
        node.Spawn();
    }

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(7, 0, 1)]
    [InlineData(0, 7, 1)]
    [InlineData(7, 7, 200)]
    public void ABrakedCarRestsWithoutCreepOrJitter(float pitch, float roll, float stiffness)
    {
        ground.Angles = car.Node.Angles = new(pitch, 0, roll);
        foreach (var wheel in wheels)
        {
            wheel.BrakeTorque = 1000;
            wheel.ForwardFriction = new(2, 1, 20, 5000, stiffness);
            wheel.SidewaysFriction = new(0.2f, 1, 2, 7500, stiffness);
        }
        // Three seconds to settle on the wheels, so that what follows measures creep alone.
        Sim.Seconds(3);
        var parked = car.Position;

        Sim.Seconds(30);

        Assert.InRange(Vector3.Distance(parked, car.Position), 0, 0.003f);
        Assert.InRange(car.AngularVelocity.Length(), 0, 0.001f);
        // On a slope the wheels bear the weight times the cosine: with 7 degrees both ways about
        // 0.985 of it.
        Assert.InRange(wheels.Sum(wheel => wheel.Ground!.Value.Load) / (CarMass * 9.81f), 0.97f, 1.01f);
        Assert.Empty(car.Node.Require<Feeler>().Diary);
    }

    [Theory]
    [InlineData(1, 20)]
    [InlineData(-1, 20)]
    [InlineData(1, 1000)]
    public void TorqueDrivesTheCarAndItsWheelsInAStraightLine(int direction, float wheelMass)
    {
        Sim.Seconds(1);
        wheels.ForEach(wheel => (wheel.MotorTorque, wheel.Mass) = (direction * 250, wheelMass));

        Sim.Seconds(4);

        // Speed is force times time over mass. Torque 250 at radius 0.35 on four wheels is 2857 N.
        // A wheel spinning as a solid disc adds half its mass again, which gives 1240 kg and 9.2
        // m/s after 4 s, or 3200 kg and 3.6 m/s with the heavy wheels.
        var expected = direction * 4 * (4 * 250 / 0.35f) / (CarMass + 4 * wheelMass / 2);
        Assert.InRange(car.Velocity.Z / expected, 0.97f, 1.01f);
        // Driven wheels turn a little faster than the road passes, hence the wider upper bound.
        Assert.InRange(wheels[0].Rpm / (expected / 0.35f * 60 / MathF.Tau), 0.97f, 1.06f);
        Assert.InRange(car.Position.X, -0.02f, 0.02f);
    }

    [Fact]
    public void LockedWheelsSlideToAStopWithinWhatFrictionAllows()
    {
        Cruise(20);
        var start = car.Position;
        wheels.ForEach(wheel => wheel.BrakeTorque = 8000);

        Sim.Seconds(0.5f);
        // Slip -1 is a wheel that stands still while the car moves on.
        Assert.InRange(wheels[0].Ground!.Value.ForwardSlip, -1.01f, -0.99f);
        Sim.Seconds(4);

        Assert.InRange(car.Velocity.Length(), 0, 0.01f);
        // Stopping from 20 m/s in 22 to 28 m means a mean braking of 9.1 to 7.1 m/s².
        Assert.InRange(car.Position.Z - start.Z, 22, 28);
    }

    [Fact]
    public void SteeringRightTurnsClockwiseOnTheCircleThatTheWheelbaseGives()
    {
        Cruise(3);
        wheels[0].SteerAngle = wheels[1].SteerAngle = 20;

        Sim.Seconds(2);

        // Speed over turning rate is the radius. The axles are 2.6 apart: 2.6 / tan 20 = 7.14 at
        // the rear axle, and 7.26 at the car's middle.
        Assert.InRange(car.Velocity.Length() / car.AngularVelocity.Y, 7, 7.8f);
        Assert.InRange(car.Node.Angles.Y, 20, 60);
    }

    [Fact]
    public void AKerbIsMountedWithoutACollision()
    {
        // Centred on the ground's surface, so half of its 0.24 stands out. Its edge is at z = 110
        // - 100 = 10, which the car hasn't reached when the height is taken.
        new Node("pavement") { Position = new(0, 0, 110) }
            .Spawn()
            .Add(new BoxCollider(new(20, 0.24f, 200)));
        Cruise(8);
        var height = car.Position.Y;

        Sim.Seconds(4);

        Assert.InRange(car.Position.Y - height, 0.11f, 0.13f);
        Assert.Empty(car.Node.Require<Feeler>().Diary);
    }

    void Cruise(float speed)
    {
        Sim.Seconds(1);
        // The speed is set anew each frame because spinning up the wheels takes some of it away.
        for (var frame = 0; frame < 20; frame++)
        {
            car.Velocity = new(0, 0, speed);
            Sim.Frames();
        }
    }
}
