using Skolvar.Scenes.CarModels;
using Skolvar.Scenes.Levels;
using Skolvar.Scenes.Town;

namespace Skolvar.Tests;

public sealed class TowTruckTests
{
    /// <summary>A car that rolls onto the hitch is towed along the road, and let go where the truck stops.</summary>
    [Fact]
    public void ACarOnTheHitchIsTowedAndLetGo() =>
        Isolated.Run(sim =>
        {
            var level = TestLevel.Start(sim);
            level.Begin(sim);
            var car = level.myCar!;
            var network = TownMap.Current.Network;
            var at = network.Place("elm-1:40");
            var parent = new Node("Tow").Spawn();
            var drive = TowTruck.Build(parent, at.Lane.Path.Slice(at.Distance, at.Distance + 30));
            drive.Node.Add<Tow_Trigger>();
            drive.Node.Add(new Cue { actors = [drive] });
            var hinge = drive.Node.Require<Hinge>();
            sim.Frames(2);

            var behind = network.Place("elm-1:31").Pose;
            car.StopVehicle();
            car.Node.Place(behind.Position + Vector3.Up * CarRig.OriginHeight, behind.Rotation);
            sim.Frames(2);
            car.StartVehicle();
            car.CarAccelForward(0.3f);
            sim.Until(() => hinge.ConnectedBody is not null, 10);
            car.CarAccelForward(0);
            var start = car.Node.Position;

            sim.Until(() => drive.State == Drives.Arrived, 40);
            Assert.InRange(Vector3.Distance(start, car.Node.Position), 22, 40);
            Assert.False(hinge.Enabled);
        });
}
