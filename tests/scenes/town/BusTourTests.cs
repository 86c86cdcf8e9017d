/*
 * Drives the longest car design through the stops in one unbroken run, by simulated keys. For each
 * leg the network gives a route and a RouteFollower steers along it, one call to Drive before each
 * frame, until it has arrived. A Feeler on the bus keeps the diary in which collisions are looked
 * for after each frame.
 */
using Skolvar.Engine.Roads;
using Skolvar.Playtest;
using Skolvar.Scenes.CarModels;
using Skolvar.Scenes.Town;

namespace Skolvar.Tests;

public sealed class BusTourTests
{
    // By way of the roundabout, a dead end, the car park, the narrow bridge, the drawbridge, the hairpin, the toll
    // plaza and the loop.
    static readonly string[] Stops =
    [
        "grand-7:end-10",
        "-oak-6:20",
        "market-3:20",
        "car-park-2:4",
        "mill-2:end-4",
        "dock-1:Drawbridge",
        "hill-4:170",
        "toll-2:20",
        "loop-entry:120",
        "highway-south-4:10",
    ];

    [Fact]
    public void TheLongestBusIsDrivenByKeysThroughTheTightestPlacesAndHitsNothing() =>
        Isolated.Run(sim =>
        {
            // The car is chosen before the scene loads, since the scene brings it in.
            Z5RGameConstants.CurrentCar = CarDesigns.All.MaxBy(design => design.Length)!.Id;
            sim.Launch();
            TestDrive.Register();
            Stage.Load(TestDrive.Day);
            sim.Frames();
            foreach (var others in (string[])["Traffic Manager", "TrafficCarsContainer", "Railway"])
                Stage.Find(others)!.Active = false;
            var (network, bus) = (TownMap.Current.Network, Stage.Find<VehicleControl>()!);
            var bumper = bus.Node.Add<Feeler>();

            // Pairs each stop with the one before it, the first with the drive's start.
            foreach (var (from, to) in Stops.Prepend(TestDrive.Start).Zip(Stops))
            {
                var driver = new RouteFollower(
                    sim.World.Input,
                    bus,
                    network.RouteBetween(network.Place(from), network.Place(to))!
                );
                // Each leg has 400 seconds of game time, counted in frames, so a slow machine does
                // not shorten it.
                for (var left = 400 * Time.FramesPerSecond; !driver.HasArrived; left--)
                {
                    driver.Drive();
                    sim.Frames();
                    if (left == 0 || bumper.Diary.Any(entry => entry.StartsWith("collision", StringComparison.Ordinal)))
                        Assert.Fail(
                            $"Stopped on {network.Nearest(bus.Node.Position).Lane.Road.Name} at {bus.Node.Position}, on the way to {to}: {bumper.Hit.Other}"
                        );
                }
                driver.LetGo();
            }
        });
}
