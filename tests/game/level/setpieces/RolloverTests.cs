using static Skolvar.Tests.RuleGround;

namespace Skolvar.Tests;

public sealed class RolloverTests
{
    /// <summary>Too fast into the bend and the level is over four seconds later, however the driver brakes.</summary>
    [Theory]
    [InlineData(17, false)]
    [InlineData(32, true)]
    public void ALorryTakenTooFastRollsOverAndTheLevelIsLost(float speed, bool lost) =>
        Isolated.Run(sim =>
        {
            var row = new RuleCase(
                "Rollover bend",
                "\"kind\": \"truck-rollover\", \"at\": \"station-1:30\", \"limit\": 20",
                ["station-1", "station-2"],
                new(speed) { Until = 70 },
                new(0, 0)
            );
            var ground = new RuleGround(sim, row);
            // The end screens are not ours: an empty scene of that name stands in for them.
            Stage.Register(Z5RGameConstants.sceneNameGameOver, _ => { });
            var level = Level!;
            ground.Drive();
            sim.Seconds(4.5f);
            Assert.Equal(
                (lost, lost),
                (
                    Stage.IsLoaded(Z5RGameConstants.sceneNameGameOver),
                    level.currentGameState == GameManager.AllGameStates.GAMELOSE
                )
            );
        });
}
