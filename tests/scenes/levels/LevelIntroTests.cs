/*
 * Opens a lesson's introduction in a small scene and works it as a player would, checking the page
 * turns, the question about the wheel's side, what is stored and reported, and the start of the
 * level. Open sets the static chapter state before it loads the scene, because the introduction
 * behaves differently by chapter. It also registers a HUD scene holding only a marker, so that
 * scene being loaded is the sign that the level has started. Press and Click go through the
 * world's input and then run frames, so that the result can be asserted straight after.
 */
using Skolvar.Engine.UI;
using Skolvar.Scenes;
using Skolvar.Scenes.Levels;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class LevelIntroTests
{
    [Fact]
    public void ALessonIsReadPageByPageAndItsFirstDriveAsksOnceForTheWheelsSide() =>
        Isolated.Run(sim =>
        {
            var intro = Open(sim, ChapterMode.SKOLVAR, "first", "second");
            Assert.Equal(["Page 1"], ShownPages(intro));
            Assert.True(islevelIntroOn);

            Press(sim, Key.Enter);
            Assert.Equal(["Page 2"], ShownPages(intro));
            Press(sim, Key.Enter);

            // Enter on the last page does not start the level yet, as the question about the wheel
            // comes first.
            Assert.False(Stage.IsLoaded(sceneNameHUD));
            // The starting choice is stored while the question is still up, and so is the mark
            // that it has been put. The next test saves that same 2 to go without the question.
            Assert.Equal((2, true, 2), (Stored.GetInt("drive"), ControlsFlipped, Stored.GetInt("InitalControlSetup")));
            Click(sim, "Wheel on the right");
            Assert.Equal((1, false), (Stored.GetInt("drive"), ControlsFlipped));
            Press(sim, Key.Enter);

            Assert.True(Stage.IsLoaded(sceneNameHUD));
            Assert.True(InGameHUD.tutorialCompleted);
            Assert.False(intro.Node.IsLive);

            // A second lesson needs one Enter only: the question is not put again, and the choice
            // of 1 is kept.
            Open(sim, ChapterMode.SKOLVAR, "only");
            Press(sim, Key.Enter);
            Assert.True(Stage.IsLoaded(sceneNameHUD));
            Assert.Equal(1, Stored.GetInt("drive"));
        });

    [Fact]
    public void TurningPastTheLastPageStartsTheLevelOnceAndHidesEveryPage() =>
        Isolated.Run(sim =>
        {
            // With the question marked as put, nothing stands between the last page and the start.
            Stored.SaveInt("InitalControlSetup", 2);
            var intro = Open(sim, ChapterMode.SKOLVAR, "first", "second");
            // All three calls fall within one frame. The second goes past the last of the two
            // pages and starts the level, and the third must not start it again.
            intro.NextPage();
            intro.NextPage();
            intro.NextPage();
            sim.Frames(2);

            // A HUD loaded twice would leave two markers.
            Assert.Single(Stage.FindAll<HudMarker>());
            Assert.Empty(ShownPages(intro));
            Assert.Equal(3, intro.pageCounter);
        });

    // The last page's drive is a page turned: the first one ever is reported once, every one names its button, and
    // skip is reported as leaving the pages early.
    [Fact]
    public void DrivingOffFromTheLastPageIsReportedAsTheDriveButton() =>
        Isolated.Run(sim =>
        {
            sim.StartAnalytics();
            Open(sim, ChapterMode.SKOLVAR, "only");
            Press(sim, Key.Enter);
            // Only the first drive meets the question, so only here is there something to continue
            // from.
            Click(sim, "CONTINUE");
            Open(sim, ChapterMode.SKOLVAR, "only");
            Press(sim, Key.Enter);
            var intro = Open(sim, ChapterMode.SKOLVAR, "first", "second");
            // Called from the first of two pages, this is the skip.
            intro.StartGame();
            sim.Frames(2);

            var events = Recorded.Events;
            // Counting by the start of the text lets the parameters further on vary.
            int Sent(string start) => events.Count(sent => sent.StartsWith(start, StringComparison.Ordinal));
            Assert.Equal(1, Sent("ftue_tap_level_info"));
            Assert.Equal(2, Sent("display_level_intro action=\"tap\" button_name=\"drive\""));
            // With the level straight after the action, no button is named, which tells the skip
            // from the two drives.
            Assert.Equal(1, Sent("display_level_intro action=\"tap\" level="));
            Assert.True(Stage.IsLoaded(sceneNameHUD));
        });

    [Theory]
    [InlineData(ChapterMode.CHALLENGES)]
    [InlineData(ChapterMode.NIGHT)]
    public void ChallengesAndNightsSkipThePagesAndStartAfterAMoment(ChapterMode chapter) =>
        Isolated.Run(sim =>
        {
            var intro = Open(sim, chapter, "first");
            Assert.Empty(ShownPages(intro));
            // The start is pinned between 1.3 and 1.7 s: the introduction must still be there now
            // and be gone after the next wait.
            sim.Seconds(1.3f);
            Assert.True(intro.Exists());

            sim.Seconds(0.4f);
            Assert.True(Stage.IsLoaded(sceneNameHUD));
            Assert.False(intro.Exists());
            Assert.True(InGameHUD.tutorialCompleted);
        });

    // Read from the right, the card opens on its text there, the instructor stands on the right and skip waits left.
    [Fact]
    public void InArabicTheIntroductionIsMirrored() =>
        Isolated.Run(sim =>
        {
            // The English sides are measured first, before the language is switched, and the
            // Arabic pages are opened afresh after it.
            var english = Sides(Open(sim, ChapterMode.SKOLVAR, "first", "second"));
            Assert.True(english.Text < english.Button && english.Instructor < english.Skip);

            GlobalLocalisation.Load();
            Assert.True(GlobalLocalisation.TrySetAllowedLanguage("Arabic"));
            var arabic = Sides(Open(sim, ChapterMode.SKOLVAR, "أولى", "ثانية"));
            Assert.True(arabic.Text > arabic.Button && arabic.Instructor > arabic.Skip);
            // 640 is the middle of the 1280 wide screen that Open sets, so skip must lie in the
            // left half and not off the edge.
            Assert.InRange(arabic.Skip, 0, 640);
        });

    /// <summary>
    /// Gives the middle of each part across the screen, taken from the first page, so the test can
    /// compare order without fixing exact places.
    /// </summary>
    static (float Text, float Button, float Instructor, float Skip) Sides(InGameHUD intro)
    {
        var page = intro.allPages[0];
        var instructor = intro.Node.GetAllInChildren<Image>().First(image => image.Node.Name == "Instructor").Node;
        return (
            Middle(page.GetInChildren<Label>()!.Node),
            Middle(page.GetInChildren<Button>()!.Node),
            Middle(instructor),
            Middle(intro.driveButton!)
        );

        static float Middle(UiNode node) => node.ScreenRect.Centre.X;
    }

    sealed class HudMarker : Component;

    static InGameHUD Open(TestWorld sim, ChapterMode chapter, params string[] pages)
    {
        Startup.RegisterContent();
        // A fixed size keeps the measured places the same on every run.
        sim.World.ScreenSize = new(1280, 720);
        (curMode, LastPlayedChapter) = (chapter, chapter);
        Stage.Register(sceneNameHUD, scene => scene.Add("HUD").Add<HudMarker>());
        Stage.Register(
            "Lesson",
            scene =>
            {
                scene.Add("Camera").Add<CarCameras>();
                LevelIntro.Build(scene, [.. pages.Select(page => new IntroPage(page))]);
            }
        );
        Stage.Load("Lesson");
        // The scene gets a few frames to start and lay itself out before the introduction is
        // looked up.
        sim.Frames(3);
        return Stage.Find<InGameHUD>()!;
    }

    static string[] ShownPages(InGameHUD intro) =>
        [.. intro.allPages.Where(page => page.IsLive).Select(page => page.Name)];

    static void Press(TestWorld sim, Key key)
    {
        // The key is held for a whole frame before it is let go, and two more frames let the press
        // take effect.
        sim.World.Input.Press(key);
        sim.Frames();
        sim.World.Input.Release(key);
        sim.Frames(2);
    }

    static void Click(TestWorld sim, string text)
    {
        // Only a live label with exactly this text counts, and the nearest control above it is
        // what gets clicked. Labels outside a control are passed over, and finding none throws,
        // which fails the test.
        var control = Stage
            .FindAll<Label>()
            .Where(label => label.Text == text && label.Node.IsLive)
            .Select(label => label.Node.GetInParents<Control>())
            .OfType<Control>()
            .First();
        // A control that offers no point to click fails here rather than being clicked somewhere
        // else.
        sim.World.Input.Pointer = Assert.NotNull(control.PointToClick());
        // Press and release are both given before the next frame runs, unlike the keys in Press.
        sim.World.Input.Press(Key.Mouse);
        sim.World.Input.Release(Key.Mouse);
        sim.Frames(3);
    }
}
