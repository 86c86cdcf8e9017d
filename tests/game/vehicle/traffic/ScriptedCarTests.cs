/*
 * Runs scripted cars along routes in the town and checks when they wait, halt, are released and
 * arrive. A test names a route by places on the road network, has ScriptedCars build a car for it,
 * spawns the car and advances the simulation until the expected state comes. Where a car heeds the
 * player, the test moves the player's node to set it off or to block it.
 */
using Skolvar.Engine.Roads;
using Skolvar.Scenes.Town;
using static Skolvar.Tests.StreetScene;

namespace Skolvar.Tests;

public class ScriptedCarTests
{
    [Fact]
    public void ACarWaitsForThePlayerThenDrivesItsRouteAndHaltsAtTheEnd() =>
        Isolated.Run(sim =>
        {
            var route = Between("main-2:5", "grand-6:40");
            var car = ScriptedCars.OnRoute(sim.LoadStreets().Traffic, TrafficCars.Design("van"), route, isDark: false);
            car.Node.Spawn();
            var player = PutPlayer(route.Path.Start.Moved(90));
            sim.Seconds(3);
            // The player is still 90 away from the start, so the car must not have moved, and its
            // locked position keeps it from being pushed.
            Assert.Equal((0, Locks.Position), (car.Travelled, car.Node.Require<Body>().Locks));

            // Twenty to the side of the start is near enough to set the car off while leaving its
            // route free.
            player.Position = route.Path.Start.Beside(20);
            sim.Until(car.HasArrived, seconds: 80);
            sim.Seconds(1);
            Assert.False(car.Enabled);
            Assert.InRange(Vector3.Distance(car.Node.Position, route.Path.End.Position), 0, 1.5f);
        });

    [Fact]
    public void BlockingAnEmergencyVehicleHaltsItAndIsFinedEachTime() =>
        Isolated.Run(sim =>
        {
            var route = Between("kiln-2:5", "kiln-2:200");
            var car = ScriptedCars.Emergency(sim.LoadStreets().Traffic, TrafficCars.Design("ambulance"), route, false);
            car.Node.Spawn();
            // Coins are added before the balance is read, so that there is something to take three
            // fines from and the baseline includes them.
            ScoreManager.UpdateCoinBalance(1000, ConsumableChangeType.EarnedRoadsignFollow);
            var (coins, player) = (ScoreManager.GetCoinBalance(), PutPlayer(route.Path.Start.Moved(20)));
            for (var blocked = 1; blocked <= 3; blocked++)
            {
                // Waiting for the car to pick up speed makes each block a new one. The fines add
                // up: after the third pass the balance is down by three penalties.
                sim.Until(() => car.Speed > 2);
                player.Place(car.Node.ToWorld(new(0, 0, 10)), car.Node.Rotation);
                sim.Seconds(1);
                Assert.Equal(0, car.Speed);
                Assert.Equal(coins - blocked * Z5RGameConstants.RoadSignsCoinsPenalty, ScoreManager.GetCoinBalance());
                // Clears the way, without which the car would not reach the speed that the next
                // pass waits for.
                player.Position += player.Right * 20;
            }
        });

    [Fact]
    public void AStopSignReleasesEachCarThatItHolds() =>
        Isolated.Run(sim =>
        {
            var traffic = sim.LoadStreets().Traffic;
            var sign = ScriptedCars.StopSign(Network.Place("main-3:40").Pose.Moved(-1.8f));
            sign.Node.LocalScale = new(3, 1, 1);
            // This sign is turned 30 degrees and stands before the other on the cars' way, and it
            // must not hold them. A car held here would be about 15 short of place 40, outside the
            // range checked below.
            var across = ScriptedCars.StopSign(Network.Place("main-3:25").Pose);
            across.Node.Rotate(new(0, 30, 0));
            // The first car starts 26 short of the sign at 40 and the second 32, so they reach it
            // at different times.
            WaypointCar[] cars = [Car("main-3:14", "main-3:80"), Car("main-3/2:8", "main-3/2:80")];
            foreach (var node in new[] { sign.Node, across.Node, cars[0].Node, cars[1].Node })
                node.Spawn();
            PutPlayer(Network.Place("main-3:30").Pose.Moved(15));

            sim.Until(() => cars.All(car => car is { Travelled: > 0, Enabled: false }));
            Assert.All(cars, car => Assert.InRange(car.GapTo("main-3:40"), 1, 3));
            // The first car is let go while the second is still held, which shows that the sign
            // times each car for itself.
            sim.Until(() => cars[0].Enabled, seconds: 3);
            Assert.False(cars[1].Enabled);
            sim.Until(() => cars.All(car => car.HasArrived()), seconds: 20);

            WaypointCar Car(string from, string to) =>
                ScriptedCars.OnRoute(traffic, TrafficCars.Design("hatch"), Between(from, to), isDark: false);
        });

    [Fact]
    public void ACarOnAPathGathersPaceAndSteersIntoItsBends() =>
        Isolated.Run(sim =>
        {
            // A left turn from heading north, which takes its yaw from 0 to 359.
            var path = Between("bank-4:5", "-park-1:40").Path;
            var car = ScriptedCars.OnPath(TrafficCars.Design("coupe"), path, seconds: 12);
            var follower = car.Node.Spawn().Require<PathFollower>();
            sim.Frames();
            // Seconds is the time for the whole path, so a large value means a slow car. It falls
            // to the 12 asked for as the car gathers pace.
            Assert.InRange(follower.Seconds, 250, 360);
            sim.Seconds(5);
            Assert.Equal(12, follower.Seconds);

            List<float> locks = [];
            // DeltaAngle turns a yaw of 350 into -10, so that left is negative and the extremes
            // can be compared. A wrong turn at the wrap from 0 to 359 would show as a large lock
            // to one side.
            for (; follower.Progress < 1; sim.Frames())
                locks.Add(Maths.DeltaAngle(0, car.wheels[0].LocalAngles.Y));
            Assert.InRange(locks.Min(), -31, -10);
            Assert.InRange(locks.Max(), -1, 3);
        });
}
