/*
 * Drives a car through the loaded town by the pedals and steering keys a player has. Each test
 * registers the content, makes a TestTrack, loads the day town over the track's own scene, and
 * only then has With spawn the car into it. The traffic is destroyed so that nothing else stands
 * in the way. TestTrack.Until then steps the world and calls the driver before each frame.
 */
using Skolvar.Engine.Roads;
using Skolvar.Scenes;
using Skolvar.Scenes.CarModels;
using Skolvar.Scenes.Town;

namespace Skolvar.Tests;

public sealed class TownDriveTests
{
    // A key is up or down, and the player makes up their mind about seven times a second.
    const int FramesToReact = 4;

    [Theory]
    [InlineData(Z5RGameConstants.DefaultCar, 1.2f)]
    [InlineData("Topsy_Turvy_Bus", 1.8f)]
    public void KeysAreEnoughToKeepInLaneFromTheCentreOverTheHill(string id, float mostOffLane) =>
        Isolated.Run(sim =>
        {
            Startup.RegisterContent();
            var track = new TestTrack(sim);
            Stage.Load(TownScene.Day);
            sim.Frames();
            Stage.Find<TownTraffic>()!.Node.Destroy();
            var network = TownMap.Current.Network;
            var path = network.RouteBetween(network.Place("main-3:10"), network.Place("hill-4:170"))!.Path;
            var car = track.With(id).Car;
            car.Node.Place(path.Start.Beside(0, CarRig.OriginHeight), path.Start.Rotation);
            var scrapes = car.Node.Add<Scrapes>();

            // The search for the car's place starts at the path's beginning, with no key held.
            var (steering, along, worst, frame, key) = (new KeySteering(), 0f, 0f, 0, 0);
            // Stopping 20 short of the end leaves room for the aim point, which at a speed of 35
            // lies 11 ahead.
            Assert.True(track.Until(() => along > path.Length - 20, 300, Drive) < 300, $"It stopped at {track.Foot}.");
            Assert.InRange(worst, 0, mostOffLane);
            Assert.Empty(scrapes.Touched);

            void Drive()
            {
                // Searching only 5 either way of the last distance keeps the result from leaping
                // to another stretch that passes close by.
                along = path.DistanceOf(track.Foot, along - 5, along + 5);
                worst = Math.Max(worst, Math.Abs(path.At(along).OffsetOf(track.Foot)));
                // The key is chosen on frames 0, 4, 8 and so on, but the steering follows the held
                // key on every frame.
                if (frame++ % FramesToReact == 0)
                    Decide();
                car.CarSteer(steering.Follow(key, car.speed));
            }

            void Decide()
            {
                var aim = path.At(along + 4 + car.speed / 5).Position - track.Foot;
                var turning = car.MyRigidbody.AngularVelocity.Y * Maths.ToDegrees;
                // The turn of the next 0.4 s is taken off, so the key is let go before the car
                // faces the aim: 10 degrees off and turning at 20 a second leaves 2, still above
                // the dead band of 1.5.
                var error = Maths.DeltaAngle(car.Node.Angles.Y, aim.Yaw) - 0.4f * turning;
                key = Math.Abs(error) < 1.5f ? 0 : Math.Sign(error);

                // The sharpest of eight points, from 0 to 28 ahead, sets the pace, so braking
                // begins before the bend.
                var bend = Enumerable.Range(0, 8).Max(step => Math.Abs(path.CurvatureAt(along + 4 * step)));
                // This holds the sideways acceleration to 2.5: a curvature of 0.1 allows 5 m/s
                // before conversion. On a straight the division gives infinity and the cap of 35
                // applies.
                var pace = Math.Min(35, VehicleControl.SpeedUnit * MathF.Sqrt(2.5f / bend));
                track.Tap(pace);
                // Between the pace and 5 above it the car coasts, so the two pedals do not fight.
                car.CarAccelBack(car.speed > pace + 5 ? -1 : 0);
            }
        });

    // Nosed up to a kerb and stopped, the car climbs it on the first lessons' half pedal and backs down off it again.
    [Fact]
    public void AtAKerbTheHalfPedalClimbsItAndTheBrakePedalBacksOffIt() =>
        Isolated.Run(sim =>
        {
            Startup.RegisterContent();
            var track = new TestTrack(sim);
            Stage.Load(TownScene.Day);
            sim.Frames();
            Stage.Find<TownTraffic>()!.Node.Destroy();
            var network = TownMap.Current.Network;
            var lane = network.RouteBetween(network.Place("main-3:10"), network.Place("hill-4:170"))!.Path.Start;
            var car = track.With().Car;
            car.Node.Place(lane.Beside(0, CarRig.OriginHeight), Quaternion.FromYaw(90) * lane.Rotation);
            track.Run(1);
            var (road, front) = (track.Foot.Y, car.carWheels.wheels.frontLeft);

            track.Until(() => IsKerbAt(front.Position + track.Node.Forward * 0.45f), 10, () => track.Tap(2));
            track.Controls();
            track.Run(1.5f);
            // The hub's height at rest on the road is the measure for both the climb and the way
            // back.
            var hub = front.Position.Y;
            Assert.False(IsKerbAt(front.Position), "It rolled onto the kerb before it stopped.");

            track.Controls(accelerator: 0.5f);
            Assert.True(track.Until(() => front.Position.Y > hub + 0.08f, 2) < 2, "The pedal does not take it up.");
            track.Controls();
            track.Run(1);
            track.Controls(brake: 0.5f);
            Assert.True(track.Until(() => front.Position.Y < hub + 0.03f, 3) < 3, "The brake does not back it off.");

            // The ray starts 1 above the point and passes over the car's own body, which would
            // otherwise be hit first.
            bool IsKerbAt(Vector3 point) =>
                Physics.RaycastPast(car.MyRigidbody, point + Vector3.Up, Vector3.Down, 2, _ => true, out var ground)
                && ground.Point.Y > road + 0.06f;
        });

    sealed class Scrapes : Component
    {
        public List<string> Touched { get; } = [];

        protected override void CollisionEnter(Collision collision) =>
            Touched.Add($"{collision.Other} at {collision.Point}");
    }
}
