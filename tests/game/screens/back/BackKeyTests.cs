/*
 * Checks what one press of Escape does on each screen, in a level and with overlays open. Begin
 * spawns the dispatcher, Z5RBackButtonHelper, and a popup manager, registers stub screens, loads
 * one and adds a Watcher last. Press then sends the key, and the tests compare the active scene,
 * the static game state and the presses left to the Watcher. State such as curMode, the stored
 * stars and the open flags has to be set before the press, since the dispatcher decides by it.
 */
using Skolvar.Engine.UI;
using Skolvar.Z5R.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class BackKeyTests
{
    /// <summary>
    /// Begin registers each of these, so that a press can really load the screen it leads to.
    /// </summary>
    static readonly string[] Screens =
    [
        "Intro",
        "ChapterSelect",
        "LevelSelect",
        "LevelSelect_missions",
        "LevelSelect_night",
        "LevelSelect_FreeMode",
        "LevelSelect_fog",
        "GameOver",
        "Store",
        "Settings",
        "roadsigns",
    ];

    // Where Esc leads from each screen, and in which state. The end screen goes back to the list of the chapter
    // that was played, or home when that list is locked. "-" is a press that leaves the screen as it is.
    [Theory]
    [InlineData("ChapterSelect", ChapterMode.SKOLVAR, "", "Intro", GameStates.INTRO)]
    [InlineData("LevelSelect", ChapterMode.SKOLVAR, "", "-", GameStates.GAME_STATE_NONE)]
    [InlineData("LevelSelect", ChapterMode.SKOLVAR, "lesson done", "ChapterSelect", GameStates.CHAPTER_SELECT)]
    [InlineData("LevelSelect_missions", ChapterMode.CHALLENGES, "", "ChapterSelect", GameStates.CHAPTER_SELECT)]
    [InlineData("LevelSelect_night", ChapterMode.NIGHT, "", "ChapterSelect", GameStates.CHAPTER_SELECT)]
    [InlineData("LevelSelect_FreeMode", ChapterMode.FREE, "", "ChapterSelect", GameStates.CHAPTER_SELECT)]
    [InlineData("GameOver", ChapterMode.SKOLVAR, "", "LevelSelect", GameStates.LEVEL_SELECT)]
    [InlineData("GameOver", ChapterMode.SKOLVAR, "mission", "LevelSelect_missions", GameStates.LEVEL_SELECT)]
    [InlineData("GameOver", ChapterMode.NIGHT, "", "LevelSelect_night", GameStates.LEVEL_SELECT)]
    [InlineData("GameOver", ChapterMode.SEASONS, "", "LevelSelect_fog", GameStates.LEVEL_SELECT)]
    [InlineData("GameOver", ChapterMode.FREE, "free drive open", "LevelSelect_FreeMode", GameStates.LEVEL_SELECT)]
    [InlineData("GameOver", ChapterMode.FREE, "", "ChapterSelect", GameStates.CHAPTER_SELECT)]
    public void EachScreenGoesBackWhereThePlayerCameFrom(
        string screen,
        ChapterMode chapter,
        string marks,
        string next,
        GameStates state
    ) =>
        Isolated.Run(sim =>
        {
            var watcher = Begin(sim, screen);
            (curMode, isMissionMode, gameState) = (chapter, marks.Contains("mission"), GameStates.GAME_STATE_NONE);
            // The marks are searched as plain text. Two stars on the first lesson are what lets
            // Escape leave the level list; without them the press changes nothing.
            if (marks.Contains("lesson done"))
                Stored.SetInt("levelstars_Level_1_1", 2);
            FreeDriveUnlocked = marks.Contains("free drive open");

            Press(sim);

            // For "-" the starting screen is expected, and the state must still be the NONE set
            // above.
            Assert.Equal(next == "-" ? screen : next, Stage.ActiveScene.Name);
            Assert.Equal(state, gameState);
            // The dispatcher uses up the key even where it stays on the screen, so nothing is left
            // for the watcher.
            Assert.Equal(0, watcher.Presses);
        });

    [Fact]
    public void InALevelTheKeyIsLeftToThePauseAndWhileAnAlertShowsToTheAlert() =>
        Isolated.Run(sim =>
        {
            // On the road sign scene the dispatcher leaves the key alone, and the watcher gets it.
            var watcher = Begin(sim, "roadsigns");
            Press(sim);
            Assert.Equal(1, watcher.Presses);

            Stage.Load("GameOver");
            sim.Frames();
            Alert.Show("title", "message");
            sim.Frames();
            Press(sim);

            Assert.False(Alert.IsShowing);
            Assert.Equal("GameOver", Stage.ActiveScene.Name);
        });

    // Overlays close before the screen under them, one a press: a popup, then the store, then the settings.
    [Fact]
    public void OnePressClosesTheTopmostOverlay() =>
        Isolated.Run(sim =>
        {
            Begin(sim, "GameOver");
            Stage.Load("Store", LoadMode.Additive);
            // The stub scenes set no flags, so the test sets those that the dispatcher reads.
            isStoreLoaded = isStoreOpen = true;
            Stage.Load("Settings", LoadMode.Additive);
            SettingsOpen = true;
            sim.Frames();
            PopupManager.Instance!.AddPopup(new Template<Popup>(() => new UiNode("popup").Add<Popup>()), 0);
            sim.Frames();

            Press(sim);
            Assert.False(PopupManager.Instance.HasActivePopup);
            Assert.True(SettingsOpen && isStoreLoaded);

            // The settings were loaded over the store, so the second press closes them and leaves
            // the store for the third.
            Press(sim);
            Assert.False(SettingsOpen);
            Assert.True(isStoreLoaded && Stage.IsLoaded("Store"));

            Press(sim);
            Assert.False(isStoreLoaded || isStoreOpen || Stage.IsLoaded("Store"));
            Assert.Equal("GameOver", Stage.ActiveScene.Name);
        });

    /// <summary>
    /// The watcher is added last so that it updates after the dispatcher and sees only what that
    /// has left. The dispatcher and the popup manager come before the screen, whose canvas gives
    /// popups a place to go.
    /// </summary>
    static Watcher Begin(TestWorld sim, string screen)
    {
        Scenes.Startup.RegisterContent();
        new Node("dispatcher").Spawn().Add<Z5RBackButtonHelper>();
        new Node("popups").Spawn().Add<PopupManager>();
        foreach (var name in Screens)
            Stage.Register(name, scene => scene.Add(new UiNode(name)).Add(new PopupCanvas { screen = name }));
        Stage.Load(screen);
        sim.Frames();
        return new Node("watcher").Spawn().Add<Watcher>();
    }

    static void Press(TestWorld sim)
    {
        // The key is down for one frame only, which makes it a single press; the two frames after
        // the release let a scene change or a closing popup finish.
        sim.World.Input.Press(Key.Escape);
        sim.Frames();
        sim.World.Input.Release(Key.Escape);
        sim.Frames(2);
    }

    // Stands for a screen that watches the key itself, and is updated after the dispatcher.
    sealed class Watcher : Component
    {
        public int Presses;

        /// <summary>
        /// A press may load another screen, and the watcher with its count must outlive that.
        /// </summary>
        protected override void Created() => Node.KeepAcrossLoads();

        protected override void Update()
        {
            // Asking takes the key, so a press that the dispatcher has already taken does not
            // count here.
            if (Z5RBackButtonHelper.TakeBackKey())
                Presses++;
        }
    }
}
