/*
 * Checks that CarSpawn puts a car on its stand at the right place and scale, with its Interior
 * node switched off.
 */
using Skolvar.Z5R.CrateSystem;

namespace Skolvar.Tests;

public sealed class CarSpawnTests
{
    [Fact]
    public void TheStageShowsOneCarStandingOnItsSpawnPointLargerThanLifeWithoutItsCabin() =>
        Isolated.Run(sim =>
        {
            sim.Launch();
            var stage = new Node("Stage").Spawn();
            var stand = stage.AddChild("Stand", new Vector3(0, 2.5f, 0));
            var spawn = stage.Add(new CarSpawn { spwanPoint = stand });

            spawn.SpawnCar(Z5RGameConstants.DefaultCar, null, null);
            // The second car has to replace the first, or Assert.Single below would find two
            // children on the stand.
            spawn.SpawnCar("ts_spt_014", null, null);
            sim.Frames(1);

            var car = Assert.Single(stand.Children);
            Assert.True(Vector3.Distance(stand.Position, car.Position) < 0.001f, $"the car stands at {car.Position}");
            Assert.Equal(Vector3.One * 1.8f, car.LocalScale);
            Assert.False(car.Find("Interior")!.Active);
        });
}
