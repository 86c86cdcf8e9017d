/*
 * Spawns a wheel with a caliper handed to DisableCaliberInGame, once before the garage opens and
 * once after it, and reads each time whether the caliper is still active after frames have run.
 */
using static Skolvar.Tests.GarageFixture;

namespace Skolvar.Tests;

public sealed class CaliperTests
{
    [Fact]
    public void CallipersShowInTheGarageAndNowhereElse() =>
        Isolated.Run(sim =>
        {
            bool Shown()
            {
                var wheel = new Node("Wheel").Spawn();
                var caliper = wheel.AddChild("Caliper");
                wheel.Add(new DisableCaliberInGame { CaliberObject = caliper });
                sim.Frames();
                return caliper.Active;
            }

            Assert.False(Shown());
            Open(sim);
            Assert.True(Shown());
        });
}
