using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class LeavingTests
{
    // After the first two lessons the summary goes straight on; after the rest, to the end screen. The last level of
    // a chapter has no next and leads home.
    [Theory]
    [InlineData(ChapterMode.SKOLVAR, 1, 2, "Next", "Loading", "next_interim_win")]
    [InlineData(ChapterMode.SKOLVAR, 2, 0, "Next", sceneNameChapterSelect, "next_interim_win")]
    [InlineData(ChapterMode.SKOLVAR, 3, 4, "Next", sceneNameGameOver, "")]
    [InlineData(ChapterMode.CHALLENGES, 1, 2, "Next", sceneNameGameOver, "next_level_interim")]
    [InlineData(ChapterMode.SKOLVAR, 3, 4, "Replay", "Loading", "replay_interim")]
    public void EachWayOnLeadsWhereItShould(
        ChapterMode chapter,
        int level,
        int next,
        string button,
        string scene,
        string source
    ) =>
        Isolated.Run(sim =>
        {
            Won(sim, chapter, level, next);
            WonLesson.Click(sim, button);
            sim.Until(() => Stage.IsLoaded(scene));
            Assert.False(Stage.IsLoaded(sceneNameInterimScreen));
            Assert.Equal(source, levelFromSource);
        });

    [Fact]
    public void NextWaitsForAnAdOnScreenAndLeavesOnce() =>
        Isolated.Run(sim =>
        {
            Won(sim, ChapterMode.SKOLVAR, 3, 4);
            var loads = 0;
            Stage.SceneLoaded += (loaded, _) => loads += loaded.Name == sceneNameGameOver ? 1 : 0;
            Z5RAdHelper.isInterstitialOrVideoAdOpen = true;
            WonLesson.Click(sim, "Next");
            WonLesson.Click(sim, "Next");
            sim.Seconds(2);
            Assert.True(Stage.IsLoaded(sceneNameInterimScreen));

            Z5RAdHelper.isInterstitialOrVideoAdOpen = false;
            sim.Seconds(1);
            Assert.Equal(1, loads);
        });

    // Both ways on stand side by side: once one is taken, a second click of either, in the same moment, does nothing.
    [Theory]
    [InlineData("Replay Replay")]
    [InlineData("Replay Next")]
    [InlineData("Next Replay")]
    public void TheFirstWayOnTakenIsTheOnlyOne(string clicks) =>
        Isolated.Run(sim =>
        {
            Won(sim, ChapterMode.SKOLVAR, 3, 4);
            var loads = new List<string>();
            Stage.SceneLoaded += (loaded, _) => loads.Add(loaded.Name);
            var summary = InterimScreen.instance!;
            foreach (var button in clicks.Split(' '))
                (button == "Replay" ? (Action)summary.Replay : summary.NextButtonPressed)();
            sim.Seconds(2);
            var first = clicks.StartsWith("Replay", StringComparison.Ordinal) ? "Loading" : sceneNameGameOver;
            Assert.Equal([first], loads.Where(name => name is "Loading" or sceneNameGameOver));
        });

    // The level's controller is gone with its scene by now; what it recorded is still read.
    static void Won(TestWorld sim, ChapterMode chapter, int level, int next)
    {
        var controller = TestLevel.Start(sim, chapter, level);
        controller.nextLevelNumber = next;
        (Level_win_lose, levelFromSource, canShowInterstitialInterim_1_2) = (true, "", 1);
        if (!Stage.CanLoad(sceneNameChapterSelect))
            Stage.Register(sceneNameChapterSelect, home => home.Add("Chapters"));
        WonLesson.Open(sim, level, chapter);
        WonLesson.Arrive(sim);
    }
}
