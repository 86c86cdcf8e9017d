using Skolvar.Engine.Roads;
using Skolvar.Scenes;
using Skolvar.Scenes.CarModels;
using Skolvar.Scenes.Town;

namespace Skolvar.Tests;

public sealed class VergeTests
{
    const float WalkingPace = 4;

    // Standing beside the kerb on the inside of the bend before lesson 14's bay, on the road and then on the verge, the
    // car crosses the kerb at walking pace with the key that turns it towards the other side: down in no longer than
    // it took to go up. Its body touches nothing on the way, since the kerb is for the wheels alone.
    [Fact]
    public void AtWalkingPaceTheKeysTakeACarDownOffTheVergeAsReadilyAsUpOntoIt() =>
        Isolated.Run(sim =>
        {
            Startup.RegisterContent();
            var track = new TestTrack(sim);
            Stage.Load(TownScene.Day);
            sim.Frames();
            Stage.Find<TownTraffic>()!.Node.Destroy();
            var at = TownMap.Current.Network.Place("birch-2:46");
            var car = track.With().Car;
            var scrapes = car.Node.Add<Scrapes>();
            var wheels = car.Node.GetAllInChildren<Wheel>();

            var up = Cross(beyondKerb: -1.3f, key: 1, wheelsUp: 4);
            var down = Cross(beyondKerb: 1.3f, key: -1, wheelsUp: 0);
            Assert.InRange(up, 0, 4);
            Assert.InRange(down, 0, up + 0.2f);
            Assert.Empty(scrapes.Touched);

            float Cross(float beyondKerb, int key, int wheelsUp)
            {
                var stand = at.Roadside(beyondKerb);
                var height = beyondKerb > 0 ? CrossSection.KerbHeight : 0;
                track.Controls();
                car.Node.Place(stand.Beside(0, CarRig.OriginHeight + height), stand.Rotation);
                car.StopVehicle();
                track.Run(0.1f);
                car.StartVehicle();
                track.Run(1);
                Assert.Equal(4 - wheelsUp, UpOnTheVerge());
                var steering = new KeySteering();
                return track.Until(
                    () => UpOnTheVerge() == wheelsUp,
                    8,
                    () =>
                    {
                        track.Tap(WalkingPace);
                        car.CarSteer(steering.Follow(key, car.speed));
                    }
                );
            }

            int UpOnTheVerge() =>
                wheels.Count(wheel => wheel.Ground is { } ground && ground.Point.Y > at.Position.Y + 0.08f);
        });

    sealed class Scrapes : Component
    {
        public List<string> Touched { get; } = [];

        protected override void CollisionEnter(Collision collision) =>
            Touched.Add($"{collision.Other} at {collision.Point}");
    }
}
