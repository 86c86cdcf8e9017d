using Skolvar.Scenes.Town;

namespace Skolvar.Tests;

public sealed class TowTruckTests
{
    /// <summary>
    /// A car that rolls up behind the truck is not hitched while it moves; once it stands, the lift reaches it, and it is
    /// towed along the road, let go where the truck stops, and left a clear road as the truck drives off.
    /// </summary>
    [Fact]
    public void ACarThatStandsBehindTheTruckIsTowedAndLetGo() =>
        Isolated.Run(sim =>
        {
            var ground = new RuleGround(
                sim,
                new(
                    "Towed",
                    "\"kind\": \"tow-truck\", \"at\": \"station-1:32\", \"length\": 30",
                    ["station-1"],
                    new(12),
                    new(0, 0)
                )
            );
            var car = ground.Car;
            var hinge = Stage.FindAll<Hinge>().Single();
            var drive = hinge.Node.Get<Animator>()!;
            var stand = ground.Way.DistanceOf(TownMap.Current.Network.Place("station-1:26").Position);

            ground.Drive(new(12) { Until = stand - 4 });
            Assert.Null(hinge.ConnectedBody);
            ground.Drive(
                new(12)
                {
                    StopAt = "station-1:26",
                    Wait = 2.5f,
                    Until = stand - 2,
                }
            );
            car.CarAccelForward(0);
            car.CarAccelBack(0);
            sim.Until(() => hinge.ConnectedBody is not null, 5);
            var start = car.Node.Position;
            sim.Until(() => drive.State == "Sets down", 40);
            sim.Seconds(2);
            Assert.InRange(Vector3.Distance(start, car.Node.Position), 22, 40);
            Assert.False(hinge.Enabled);
            sim.Until(() => !hinge.Node.Active, 30);
        });
}
