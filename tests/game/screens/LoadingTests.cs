using Skolvar.Scenes;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class LoadingTests
{
    static string Loaded => string.Join(' ', Stage.LoadedScenes);

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void OnlyTheLatestListLoadsAndItsEndIsAnnouncedOnce(float earlierRequestSecondsAgo) =>
        Isolated.Run(sim =>
        {
            Begin("town", "level", "stars", "other");
            var done = 0;
            LoadingVisualiser.OnLoadingDone += () => done++;
            // A negative value means no earlier request. With 3 the first list has had time to
            // load its scenes but not to announce its end, so the second request must remove
            // "other" and silence that announcement.
            if (earlierRequestSecondsAgo >= 0)
            {
                LoadingMultipleScenes.LoadScenes("town", "other");
                sim.Seconds(earlierRequestSecondsAgo);
            }

            LoadingMultipleScenes.LoadScenes("town", "level", "stars");
            sim.Seconds(2);
            // Two seconds in, only the loading screen is there; at three the list is loaded but
            // not yet announced.
            Assert.Equal("Loading", Loaded);
            sim.Seconds(1);
            Assert.Equal(("town level stars", 0), (Loaded, done));
            sim.Seconds(6);

            Assert.Equal(1, done);
            Assert.Null(Stage.Find<LoadingTips>());
        });

    [Fact]
    public void TheScreenLeavesThoughTheLevelPausesBehindIt() =>
        Isolated.Run(sim =>
        {
            Begin();
            // The level stops scaled time as it loads, so a loading screen that waited on scaled
            // time would never leave.
            Stage.Register("level", _ => Time.Scale = 0);

            LoadingMultipleScenes.LoadScenes("level");
            sim.Seconds(7);

            Assert.Equal("level", Loaded);
            Assert.Null(Stage.Find<LoadingTips>());
        });

    [Theory]
    [InlineData("missing")]
    [InlineData("broken")]
    public void ASceneThatCannotLoadIsReportedAndLeadsHome(string scene) =>
        Isolated.Run(sim =>
        {
            Begin("town", "ChapterSelect");
            Stage.Register("broken", _ => throw new InvalidOperationException());
            // "missing" was never registered, whereas "broken" throws while it is built, and only
            // that throw counts as a fault.
            sim.FaultsAreExpected = scene == "broken";

            LoadingMultipleScenes.LoadScenes("town", scene);
            sim.Seconds(4);

            // "town" can load, yet it must not stay behind when its neighbour in the list fails.
            Assert.Equal("ChapterSelect", Loaded);
            Assert.Null(Stage.Find<LoadingTips>());
            Assert.NotNull(Stage.Find<Alert>());
            Assert.Contains(
                sim.Logged,
                entry => entry.Message.EndsWith($"could not load {scene}", StringComparison.Ordinal)
            );
        });

    [Theory]
    [InlineData(ChapterMode.SKOLVAR, "Level_1_2", "roadsigns_dusk Level_1_2")]
    [InlineData(ChapterMode.SKOLVAR, "Level_1_3", "Level_1_3")]
    [InlineData(ChapterMode.NIGHT, "Night_1_1", "roadsigns_night Night_1_1")]
    [InlineData(ChapterMode.FREE, "dusk", "roadsigns_dusk Level_free StarSpawn")]
    public void ALevelsScenesFollowItsChapterAndItsRecord(ChapterMode chapter, string level, string scenes) =>
        Isolated.Run(_ =>
        {
            // Two entries only, the second at dusk: Level_1_2 gets the dusk road signs, and
            // Level_1_3, which has no entry, loads alone.
            Assets.Register(
                "LevelData/SKOLVAR/skolvar",
                () => new ChapterData { data = [new(), new() { timePeriod = LevelDataDayNightEnum.Dusk }] }
            );
            (curMode, levelNo) = (chapter, level);

            Assert.Equal(scenes, string.Join(' ', LevelDataManager.GetScenesToLoad()));
        });

    static void Begin(params string[] emptyScenes)
    {
        Startup.RegisterContent();
        foreach (var name in emptyScenes)
            Stage.Register(name, _ => { });
    }
}
