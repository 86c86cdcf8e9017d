namespace Skolvar.Tests;

public sealed class RightingTests
{
    // Laid down at rest on its side, its roof or its nose, and again once it has been stood up, the car is stood back
    // on its wheels where it lay after a few seconds, facing the way it did.
    [Theory]
    [InlineData(0, 90)]
    [InlineData(0, -90)]
    [InlineData(0, 180)]
    [InlineData(-90, 0)]
    public void ACarLeftLyingOverIsStoodBackOnItsWheels(float pitch, float roll) =>
        Isolated.Run(sim =>
        {
            var track = new TestTrack(sim).With();
            foreach (var yaw in (float[])[30, 250])
            {
                var car = LayDown(track, Vector3.Zero, Quaternion.FromAngles(pitch, yaw, roll));
                var place = car.Node.Position.Flat;
                track.Run(VehicleControl.RightingDelay - 0.3f);
                Assert.True(car.Tilt > 60, $"It was stood up before it had lain for {VehicleControl.RightingDelay} s.");

                track.Run(2);
                Assert.InRange(car.Tilt, 0, 4);
                Assert.InRange(car.speed, 0, 0.5f);
                Assert.InRange(Vector3.Distance(car.Node.Position.Flat, place), 0, 2.5f);
                var heading = Maths.DeltaAngle(yaw, car.Node.Angles.Y);
                Assert.InRange(Math.Abs(heading), 0, pitch == 0 ? 2 : 180);
            }
        });

    // Lying against a post, on its floor's side or its roof's, it is stood up beside the post, without
    // knocking it afresh, and drives away.
    [Theory]
    [InlineData(90)]
    [InlineData(-90)]
    public void ACarLyingAgainstAPostIsStoodUpClearOfIt(float roll) =>
        Isolated.Run(sim =>
        {
            var track = new TestTrack(sim).With();
            var car = LayDown(track, TestTrack.Post + new Vector3(0.45f, 0, 0), Quaternion.FromAngles(0, 0, roll));
            track.Run(VehicleControl.RightingDelay - 0.2f);
            var knocks = car.Node.Add<Knocks>();
            track.Run(2.2f);
            Assert.InRange(car.Tilt, 0, 4);
            Assert.Empty(knocks.Felt);
            Assert.InRange(car.MyRigidbody.AngularVelocity.Length(), 0, 0.2f);

            track.Controls(accelerator: 1);
            Assert.True(track.Until(() => track.Speed > 5, 4) < 4, $"It stays at the post, at {track.Foot}.");
            Assert.InRange(car.Tilt, 0, 5);
        });

    // Tipped up on two wheels against a post, its floor wedged on it, it would lean there for good.
    [Fact]
    public void ACarProppedOnTwoWheelsAgainstAPostIsStoodDown() =>
        Isolated.Run(sim =>
        {
            var track = new TestTrack(sim).With();
            var car = LayDown(track, TestTrack.Post + new Vector3(0.7f, -0.3f, 0), Quaternion.FromAngles(0, 0, -30));
            track.Run(VehicleControl.RightingDelay - 0.3f);
            Assert.InRange(car.Tilt, 25, 50);
            track.Run(2);
            Assert.InRange(car.Tilt, 0, 4);
        });

    static VehicleControl LayDown(TestTrack track, Vector3 place, Quaternion turn)
    {
        track.Controls();
        track.Node.Place(place + Vector3.Up * 1.2f, turn);
        track.Car.StopVehicle();
        track.Run(0.1f);
        track.Car.StartVehicle();
        return track.Car;
    }

    sealed class Knocks : Component
    {
        public List<string> Felt { get; } = [];

        protected override void CollisionEnter(Collision collision) =>
            Felt.Add($"{collision.Other} at {collision.Point}");
    }
}
