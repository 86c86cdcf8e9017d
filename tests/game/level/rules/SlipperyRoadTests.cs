/*
 * Drives one car through a slippery stretch in three legs and reads the tyre stiffness after each:
 * 0.5 without grip, 3 with it.
 */
namespace Skolvar.Tests;

public sealed class SlipperyRoadTests
{
    [Fact]
    public void TheTyresLoseTheirGripAboveAWalkingPaceAndGetItBackOutOfTheStretch() =>
        Isolated.Run(sim =>
        {
            var row = new RuleCase(
                "Slippery",
                "\"kind\": \"slippery\", \"at\": \"station-2:20\"",
                ["station-2", "station-3"],
                new(30) { Until = 45 },
                new(0, 0)
            );
            var ground = new RuleGround(sim, row);
            ground.Drive();
            Assert.Equal(0.5f, ground.Car.carSetting.stiffness);
            // Until counts from the start of the way, so this leg runs from 45 to 70.
            ground.Drive(new(10) { Until = 70 });
            Assert.Equal(3f, ground.Car.carSetting.stiffness);
            ground.Drive(new(30) { Until = 95 });
            Assert.Equal(3f, ground.Car.carSetting.stiffness);
        });
}
