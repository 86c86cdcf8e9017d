using Skolvar.Scenes;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

/// <summary>
/// The levels that the game treats apart by their number, loaded as level select loads them: the town and the level
/// together, so that what stands in the town learns the level only once both are there.
/// </summary>
public sealed class NumberedLevelsTests
{
    [Theory]
    [InlineData(ChapterMode.SKOLVAR, 73, true)]
    [InlineData(ChapterMode.NIGHT, 73, true)]
    [InlineData(ChapterMode.SKOLVAR, 72, false)]
    public void OnlyLevelSeventyThreeRecoloursTheTrain(ChapterMode chapter, int level, bool recoloured) =>
        Isolated.Run(sim =>
        {
            Play(sim, chapter, level);

            var train = Stage.Find<TrainColorChange>()!;
            Assert.Equal(recoloured, train.ren1.All(model => model.Material == train.mat1));
            Assert.Equal(recoloured, train.ren2.All(model => model.Material == train.mat2));
        });

    // Its stop is out of use while the works last, and a flagger directs instead: driving past it charges nothing.
    [Theory]
    [InlineData(ChapterMode.SKOLVAR)]
    [InlineData(ChapterMode.CHALLENGES)]
    [InlineData(ChapterMode.NIGHT)]
    public void LevelEightyNineLiftsItsStop(ChapterMode chapter) =>
        Isolated.Run(sim =>
        {
            Play(sim, chapter, 89);

            var manager = Stage.Find<SignManager>()!;
            Assert.False(manager.stopCollider!.Active);
        });

    static void Play(TestWorld sim, ChapterMode chapter, int level)
    {
        Startup.RegisterContent();
        curMode = chapter;
        LevelDataManager.LoadNextLevel(level);
        sim.Until(() => Stage.Find<GameManager>() is { thisLevelNumber: var number } && number == level);
        sim.Frames(3);
    }
}
