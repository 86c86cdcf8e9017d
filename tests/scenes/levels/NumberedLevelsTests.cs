using Skolvar.Scenes;
using Skolvar.Scenes.Levels;
using Skolvar.Scenes.Town;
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

    // Its stop is out of use while the works last, and a flagger directs instead: its sign is covered, stopping at it
    // pays nothing, driving past it charges nothing, and it is no rule of the level's stars.
    [Theory]
    [InlineData(ChapterMode.SKOLVAR)]
    [InlineData(ChapterMode.CHALLENGES)]
    [InlineData(ChapterMode.NIGHT)]
    public void LevelEightyNineLiftsItsStop(ChapterMode chapter) =>
        Isolated.Run(sim =>
        {
            Play(sim, chapter, 89);

            var manager = Stage.Find<SignManager>()!;
            var stop = manager.stopCollider!;
            Assert.False(stop.Active);
            Assert.DoesNotContain(
                manager.Node.Tree(),
                node => node.IsLive && node.Components.Any(rule => rule is StopSign or OneWay or CorrectEntryForStop)
            );
            var line = stop.Tree().First(node => node.Components.Any(rule => rule is StopSign)).Position;
            var signs = Stage
                .Find<Signage>()!
                .Posts.Where(post =>
                    Vector3.Distance(post.Foot, line) < 20 && post.Faces.Contains(SignFace.Of(Roadsigns.Stop))
                )
                .ToList();
            Assert.NotEmpty(signs);
            Assert.All(signs, post => Assert.True(post.IsCovered));
            var plan = LevelChapter.All.First(each => each.Mode == chapter).Plans.First(each => each.Level == 89);
            var others = plan.Situations.Where(each => each.Kind != "stop" || !each.Values.ContainsKey("managed"));
            Assert.Equal(
                1 + others.Sum(each => Situations.Find(each.Kind)?.RulesOf(each) ?? 0),
                Stage.Find<GameManager>()!.totalNoOfRules
            );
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
