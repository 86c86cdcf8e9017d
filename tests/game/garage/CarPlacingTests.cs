/*
 * Checks that InstantiateVehicle puts a live car under its spawn point, and returns null for a
 * download or an unknown name.
 */
namespace Skolvar.Tests;

public sealed class CarPlacingTests
{
    [Fact]
    public void ABuiltInCarStandsOnTheSpawnPointAndADownloadDoesNotYet() =>
        Isolated.Run(sim =>
        {
            SmallCatalogue.Start(sim);
            // Car c gets a prefab too, so a missing asset cannot be what makes its result null.
            foreach (var name in (string[])["a", "c"])
                Assets.Register("CarsPrefab/" + name, () => new Template<tempCar>(() => new Node(name).Add<tempCar>()));
            var stage = new Node("Stage") { LocalPosition = new(5, 0, 0) }.Spawn();
            var point = stage.AddChild("Point", new(0, 1, 0));
            var placer = stage.Add(new InstantiateVehicle { spawnpoint = point });

            var car = placer.InstantiateVehiclePrefab("a")!;

            // The stage at (5, 0, 0) and the point's own (0, 1, 0) add up to (5, 1, 0).
            Assert.Equal((point, new Vector3(5, 1, 0), true), (car.Parent, car.Position, car.IsLive));
            Assert.Null(placer.InstantiateVehiclePrefab("c"));
            Assert.Null(placer.InstantiateVehiclePrefab("unknown"));
        });
}
