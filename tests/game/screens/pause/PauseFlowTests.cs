/*
 * Pauses a simulated level, walks through the pause and settings screens and checks what state the
 * level is left in. Do turns a step's word into a key press or a call on the HUD, Pause or
 * Settings, then runs frames so that the next step finds its screen loaded. The tests reach the
 * level and the screens through the statics GameManager.gameManager, Pause.pause_ and
 * Settings.settings, which hold something only once the HUD has started or the screen has opened.
 * Those that pause a level first put it in INGAME.
 */
using Skolvar.Scenes;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

/// <summary>Pausing, the settings screen over a pause, and Esc: the level stays stopped and is paused only once.</summary>
public sealed class PauseFlowTests
{
    // Steps: "esc" (with the menus' back key at work too), "button" (the HUD's pause button), "settings" (from the
    // pause screen), "back" (the settings screen's back button), "home" and "garage" (the pause screen's questions). After them: the time scale, how
    // many pause screens there are, whether the settings screen is there, and whether the main pause panel shows.
    public static TheoryData<string, float, int, bool, bool> Cases =>
        new()
        {
            { "esc", 0, 1, false, true },
            { "button", 0, 1, false, true },
            { "button button esc", 1, 0, false, false },
            { "esc esc", 1, 0, false, false },
            { "esc settings", 0, 0, true, false },
            { "esc settings esc", 0, 1, false, true },
            { "esc settings esc esc", 1, 0, false, false },
            { "esc settings button", 0, 0, true, false },
            { "esc settings back", 0, 1, false, true },
            { "esc settings back esc", 1, 0, false, false },
            { "esc home", 0, 1, false, false },
            { "esc home esc", 0, 1, false, true },
            { "esc home esc esc", 1, 0, false, false },
            { "esc garage esc", 1, 0, false, false },
        };

    /// <summary>
    /// The pause screen gives way to the settings and returns after them: "esc settings" ends with
    /// no pause screen and time still at 0, and one more Esc brings the screen back. In "button
    /// button esc" the second button press must be ignored, since a single Esc then resumes. The
    /// two questions differ: Esc over "home" returns to the main panel, while Esc over "garage"
    /// resumes the level.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void TheLevelStaysPausedUntilResumedAndIsPausedOnce(
        string steps,
        float timeScale,
        int pauses,
        bool settingsShow,
        bool mainPanelShows
    ) =>
        Isolated.Run(sim =>
        {
            var hud = HudFixture.Start(sim);
            // With this helper listening beside the HUD, one press of Esc could be acted on twice;
            // the single "esc" case would then pause and resume in one go and end at time scale 1.
            new Node("Back key").Spawn().Add<Z5RBackButtonHelper>();
            var level = GameManager.gameManager!;
            level.currentGameState = GameManager.AllGameStates.INGAME;
            // The last assertion expects this panel to show exactly when time runs, so it has to
            // be up before the first pause hides it.
            hud.onScreenUIPanel.Active = true;
            sim.Frames();
            foreach (var step in steps.Split(' '))
                Do(sim, hud, step);
            // Read after the last step and compared a simulated second later: an unchanged timer
            // means that the level itself has stopped, not just that the time scale reads 0.
            var clock = level.timer;
            sim.Seconds(1);

            Assert.Equal(timeScale, Time.Scale);
            Assert.Equal(pauses, Stage.LoadedScenes.Count(scene => scene.Name == sceneNamePause));
            Assert.Equal(settingsShow, Stage.IsLoaded(Settings.sceneNameSettings));
            // Pause.pause_ can be null when no pause screen is loaded, and that counts as the
            // panel not showing.
            Assert.Equal(mainPanelShows, Pause.pause_?.pausePanel.Active ?? false);
            Assert.Equal(timeScale == 0, clock == level.timer);
            Assert.Equal(timeScale == 0, UIManager.IsEscapePause);
            Assert.Equal(timeScale == 1, hud.onScreenUIPanel.Active);
        });

    // A pause stops the drive but changes nothing the driver set: the blinker and the lights are as they were.
    [Theory]
    [InlineData("esc")]
    [InlineData("resume")]
    public void AResumeKeepsTheBlinkerAndTheLightsTheDriverSwitchedOn(string resume) =>
        Isolated.Run(sim =>
        {
            var hud = HudFixture.Start(sim);
            new Node("Back key").Spawn().Add<Z5RBackButtonHelper>();
            GameManager.gameManager!.currentGameState = GameManager.AllGameStates.INGAME;
            hud.onScreenUIPanel.Active = true;
            sim.Frames();
            // Each key is held over a Frames call and released before the next, so the two arrive
            // as separate presses.
            foreach (var key in new[] { Key.E, Key.L })
            {
                sim.World.Input.Press(key);
                sim.Frames();
                sim.World.Input.Release(key);
            }
            sim.Frames(3);
            var lit = hud.rightBlinkerButton.Tree().First(node => node.Name == "On");
            var set = (Blinker: lit.Active, Lights: hud.headlightsOn);
            // Proves that the keys did switch both on. Without it, a blinker and lights that were
            // off before and after the pause would pass as kept.
            Assert.Equal((true, true), set);

            Do(sim, hud, "esc");
            if (resume == "esc")
                Do(sim, hud, "esc");
            else
                Pause.pause_!.Resume();
            sim.Seconds(0.5f);

            Assert.Equal((1f, set), (Time.Scale, (lit.Active, hud.headlightsOn)));
        });

    /// <summary>
    /// The counterpart of the cases where the panel returns: here it was hidden before the pause,
    /// so resuming must leave it hidden. A resume that simply showed the panel would pass those
    /// cases and fail this one.
    /// </summary>
    [Fact]
    public void APauseInTheOpeningShotLeavesTheControlsForTheCameraToShow() =>
        Isolated.Run(sim =>
        {
            var hud = HudFixture.Start(sim);
            GameManager.gameManager!.currentGameState = GameManager.AllGameStates.INGAME;
            hud.HideOnScreenUI();
            Do(sim, hud, "esc");
            Do(sim, hud, "esc");
            Assert.Equal(1, Time.Scale);
            Assert.False(hud.onScreenUIPanel.Active);
        });

    [Fact]
    public void ThePausedLevelIsSilentAndItsSoundsComeBackOnResume() =>
        Isolated.Run(sim =>
        {
            var hud = HudFixture.Start(sim);
            AudioServices.AddTo(Stage.ActiveScene);
            var level = GameManager.gameManager!;
            level.currentGameState = GameManager.AllGameStates.INGAME;
            // Uses the source on the level's node if there is one and adds one otherwise, so that
            // the test has music to watch either way.
            var music = level.Node.Get<AudioSource>() ?? level.Node.Add(new AudioSource());
            var effect = new Node("Effect").Spawn().Add<ControlSFX>().Node.Add(new AudioSource());
            sim.Frames();

            Do(sim, hud, "esc");
            Assert.Equal((false, false), (music.Enabled, effect.Enabled));
            // The visit to the settings takes the pause screen away and brings it back, so the
            // silence has to outlast the screen that began it. Resume is then called on the Pause
            // that is current after the return.
            Do(sim, hud, "settings");
            Do(sim, hud, "back");
            Assert.False(music.Enabled || effect.Enabled);
            Pause.pause_!.Resume();
            sim.Frames();
            Assert.True(music.Enabled && effect.Enabled);
        });

    [Fact]
    public void LeavingForTheLevelListReportsTheAbandonedLevelOnceAndLoadsTheChaptersList() =>
        Isolated.Run(sim =>
        {
            // Analytics start before the level does, so that the events counted at the end are
            // recorded.
            sim.StartAnalytics();
            curMode = ChapterMode.NIGHT;
            var hud = HudFixture.Start(sim, chapter: ChapterMode.NIGHT);
            GameManager.gameManager!.currentGameState = GameManager.AllGameStates.INGAME;
            sim.Frames();
            Do(sim, hud, "esc");
            var pause = Pause.pause_!;
            pause.LevelSelect();
            // The list is registered with an empty builder, which gives the load a scene to reach
            // without building the real one.
            Stage.Register("LevelSelect_night", _ => { });
            // The second Yes stands for a double click. Both Assert.Single checks below fail if it
            // reports the abandoned level again.
            pause.Yes();
            pause.Yes();
            sim.Frames(2);

            Assert.Equal(1, Time.Scale);
            Assert.True(Stage.IsLoaded("LevelSelect_night"));
            Assert.False(Pause.inPause);
            // The reason is matched letter for letter, quotes included, so the spelling here has
            // to change together with the one that is sent.
            Assert.Single(
                Recorded.Events,
                line =>
                    line.StartsWith("end_level", StringComparison.Ordinal)
                    && line.Contains("\"abondon_pause_level_select\"")
            );
            Assert.Single(Recorded.Events, line => line.StartsWith("get_end_level_controls", StringComparison.Ordinal));
        });

    /// <summary>
    /// Calls LevelListOf directly, with no simulated world. SKOLVAR and SEASONS share one list, so
    /// a mode cannot be told from the name of its list.
    /// </summary>
    [Theory]
    [InlineData(ChapterMode.SKOLVAR, "LevelSelect")]
    [InlineData(ChapterMode.CHALLENGES, "LevelSelect_missions")]
    [InlineData(ChapterMode.NIGHT, "LevelSelect_night")]
    [InlineData(ChapterMode.FREE, "LevelSelect_FreeMode")]
    [InlineData(ChapterMode.SEASONS, "LevelSelect")]
    public void EachChapterLeadsBackToItsOwnList(ChapterMode mode, string list) =>
        Assert.Equal(list, Pause.LevelListOf(mode));

    /// <summary>
    /// Performs one step and lets three frames pass. The steps that use Pause.pause_ or
    /// Settings.settings need that screen to be open already, or they fail on null. A word without
    /// a case only passes the frames, so a misspelt step shows up as a wrong end state and not as
    /// an error.
    /// </summary>
    static void Do(TestWorld sim, UIManager hud, string step)
    {
        switch (step)
        {
            case "esc":
                // The key stays down while a frame runs, so that code polling the input sees it,
                // and is released so that the next "esc" is a new press.
                sim.World.Input.Press(Key.Escape);
                sim.Frames();
                sim.World.Input.Release(Key.Escape);
                break;
            case "button":
                hud._Pause();
                break;
            case "settings":
                Pause.pause_!.OpenSettings();
                break;
            case "back":
                Settings.settings!.GoBack();
                break;
            case "home":
                Pause.pause_!.Home();
                break;
            case "garage":
                Pause.pause_!.AskGoToGarage();
                break;
        }
        sim.Frames(3);
    }
}
