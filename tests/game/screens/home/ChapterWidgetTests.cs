/*
 * Checks the small pieces that present a chapter: its progress bar, its introduction texts and
 * scene choices, and the tile with stars or a lock. The bar and tile tests open the home screen,
 * store progress, then spawn a hand-built widget and read it after two frames. The two
 * configuration tests need no simulated world, as they only query a ChapterConfig filled in
 * memory.
 */
using Skolvar.Engine.UI;
using Skolvar.Z5R.UI;
using static Skolvar.Tests.HomeFixture;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class ChapterWidgetTests
{
    [Theory]
    [InlineData(ChapterMode.CHALLENGES, 75, "50% complete", 50f)]
    [InlineData(ChapterMode.SKOLVAR, 7, "7% complete", 7f)]
    [InlineData(ChapterMode.NIGHT, 30, "0% complete", 0f)]
    public void TheProgressBarShowsTheWholePercentageWon(ChapterMode chapter, int won, string shown, float sent) =>
        Isolated.Run(sim =>
        {
            Open(sim);
            Win(chapter, won);
            var (fill, text) = (new UiNode("Fill").Add<Panel>(), new UiNode("Text").Add(new Label()));
            var bar = new UiNode("Bar").With(fill, text).Add(new ProgressBar { fill = fill, progressText = text });
            // Attached before the bar is spawned, so it starts with both its bar and its chapter
            // set.
            bar.Node.Add(new ChapterProgression { progressBar = bar, chapterMode = chapter });

            bar.Node.Spawn();
            sim.Frames(2);

            Assert.Equal(shown, text.Text);
            // The event carries the bare number, 50 where the label says "50% complete". Single
            // also fails if a later frame logs the display again.
            Assert.Contains($"chapter_completion_percentage={sent}", EventsNamed("display_level_select").Single());
        });

    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "first")]
    [InlineData(20, "last")]
    [InlineData(21, "")]
    public void AnIntroductionIsLookedUpOnlyForTheLevelsItHas(int level, string intro)
    {
        // Levels count from 1 and the settings from 0, so level 1 reads entry 0 and level 20 entry
        // 19. Levels 0 and 21 lie outside and give an empty text instead of an index error.
        var chapter = new ChapterConfig();
        (chapter.IntroSettings[0].IntroText, chapter.IntroSettings[19].IntroText) = ("first", "last");

        Assert.Equal(intro, chapter.GetIntroTexts(level));
    }

    [Fact]
    public void TheSecondCityWinsAndEitherCaseOfLevelCounts()
    {
        // Scene names join the chapter's name and the level, with "Level" or "level" between.
        // Level 3 is listed only for the first city, level 4 for both and level 9 for neither; the
        // last two give the second environment, "hills".
        var chapter = new ChapterConfig
        {
            name = "Bus",
            _environmentScenes = ["harbour", "hills"],
            _City1Scenes = ["Bus_Level_3", "Bus_level_4"],
            _City2Scenes = ["Bus_level_4"],
            _TrafficLevels = ["Bus_level_3"],
            _vehicleCategory = VehicleCategory.BUS,
        };

        Assert.Equal(
            ("harbour", "hills", "hills"),
            (chapter.GetCityScene(3), chapter.GetCityScene(4), chapter.GetCityScene(9))
        );
        Assert.Equal((true, false), (chapter.hasTraffic(3), chapter.hasTraffic(4)));
        Assert.Equal(
            (true, false),
            (chapter.isVehicleCategory(VehicleCategory.BUS), chapter.isVehicleCategory(VehicleCategory.SEDAN))
        );
    }

    [Theory]
    [InlineData("unlockFree", 1, false, false)]
    [InlineData("unlockNight", 1, false, true)]
    [InlineData("unlockFree", 0, true, true)]
    public void ATileShowsItsStarsOrItsLock(string key, int unlocked, bool locked, bool statusShown) =>
        Isolated.Run(sim =>
        {
            Open(sim);
            // Stored before the tile is spawned, so that the tile starts from this lock state.
            Stored.SaveInt(key, unlocked);
            var (lockImage, status, toast) = (new UiNode("Lock"), new UiNode("Status"), new UiNode("Toast"));
            Label[] texts = [new UiNode("Stars").Add(new Label()), new UiNode("Need").Add(new Label())];
            var tile = new UiNode("Tile").With(lockImage, status, toast, texts[0], texts[1]);
            tile.Add(
                new ChapterStatus
                {
                    settings_key = key,
                    lockImage = lockImage,
                    lockStatus = status,
                    toast = toast,
                    lockcondition = texts,
                    stars_required = 40,
                    Stars_achived = 12,
                }
            );

            tile.Spawn();
            sim.Frames(2);

            // A locked tile shows both lock and status. Once unlocked the lock goes, and the
            // status stays for "unlockNight" but not for "unlockFree". The toast stays hidden in
            // all three cases.
            Assert.Equal((locked, statusShown, false), (lockImage.Active, status.Active, toast.Active));
            // The first label changes meaning with the lock: the stars required while locked, the
            // stars achieved out of the total once open.
            Assert.Equal(locked ? "40" : "12/60", texts[0].Text);
        });
}
