/*
 * Shows panels over a drive in three ways. Lesson plays the real first lesson from its loading
 * screen. Over launches a test drive and lays a scene holding just the wanted panel on top, for
 * the shots that build a panel alone. InHud loads the real HUD over the drive and opens the same
 * kinds of panel through its UIManager, so that both forms can be compared.
 */
using Skolvar.Engine.UI;
using Skolvar.Scenes.Levels;
using Skolvar.Scenes.Screens;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Playtest;

/// <summary>What shows over a drive at times: a level's introduction, the tutorials, the revive offer and the bust.</summary>
sealed class PanelsGallery() : Gallery("panels")
{
    /// <summary>
    /// The name under which Over registers its scene and then loads it.
    /// </summary>
    const string Panels = "Panels gallery";

    static readonly (string Suffix, (int, int) Size)[] Screens =
    [
        ("", (1280, 720)),
        ("-narrow", (1024, 768)),
        ("-wide", (2560, 1080)),
    ];

    public override IEnumerable<Shot> Shots() =>
        [
            new("lesson-1-intro", game => Lesson(game)),
            new("lesson-1-side", game => Lesson(game, Key.Enter)),
            new("lesson-1-drive", game => Lesson(game, Key.Enter, Key.Enter), (1024, 768)),
            .. Sizes("intro", game => Intro(game, ChapterMode.SKOLVAR, 0)),
            new("intro-picture", game => Intro(game, ChapterMode.SKOLVAR, 1), (1024, 768)),
            new("intro-last-page", game => Intro(game, ChapterMode.SKOLVAR, 2)),
            .. Sizes("controls-side", ControlsSide),
            .. Sizes("revive", game => Revive(game, byPedestrian: false, isFreeDrive: false)),
            new("revive-pedestrian", game => Revive(game, byPedestrian: true, isFreeDrive: false)),
            new("revive-free-drive", game => Revive(game, byPedestrian: false, isFreeDrive: true), (1024, 768)),
            .. Sizes("bust", Bust),
            new("bust-word", game => Bust(game, withOffer: false)),
            .. Sizes("how-to-play", HowToPlayOverlay),
            .. Sizes("night-tutorial", NightWord),
            .. Sizes("hud-revive", game => InHud(game, TestDrive.Day, ReviveInHud)),
            new("hud-bust", game => InHud(game, TestDrive.Day, BustInHud)),
            new("hud-how-to-play", game => InHud(game, TestDrive.Day, hud => hud.tutorialPanel!.Active = true)),
            .. Sizes("hud-night-tutorial", game => InHud(game, TestDrive.Night, NightInHud)),
        ];

    /// <summary>
    /// One shot for each screen; the empty suffix keeps the plain name for the 1280 by 720 one.
    /// </summary>
    static IEnumerable<Shot> Sizes(string name, Action<Playthrough> arrange) =>
        Screens.Select(screen => new Shot(name + screen.Suffix, arrange, screen.Size));

    /// <summary>
    /// Three pages, of which only the second has a picture, so the page numbers 0 to 2 in the intro
    /// shots depend on this order.
    /// </summary>
    static IntroPage[] SamplePages =>
        [new("Tutorial.SeatBelt"), new("Tutorial.Keys.Driving", "tutorials/stop-sign"), new("Tutorial.EngineStart")];

    /// <summary>The first lesson as a new player meets it, through the loading screen.</summary>
    static void Lesson(Playthrough game, params Key[] keys)
    {
        game.Launch();
        // Both marks are removed after the launch and before the level loads, so that the lesson
        // starts as if they had never been stored.
        Stored.Delete("InitalControlSetup");
        Stored.Delete("istutorialPanel");
        curMode = ChapterMode.SKOLVAR;
        LevelDataManager.LoadNextLevel(1);
        // The loading screen has to be seen first: without this wait, the next one could be met by
        // a HUD from before the load.
        game.Until(() => Stage.Find<LoadingTips>() is not null, "the loading screen");
        game.Until(() => Stage.Find<InGameHUD>() is not null && Stage.Find<LoadingTips>() is null, "the introduction");
        game.Seconds(1.5f);
        // Each key moves on one step and gets a second to take effect: no Enter stays on the
        // introduction, one leads to the choice of side, two to the drive.
        foreach (var key in keys)
        {
            game.Tap(key);
            game.Seconds(1);
        }
        game.Seconds(2);
    }

    /// <summary>
    /// Opens the introduction on the given page, counted from 0, and returns it so that
    /// ControlsSide can press on from there.
    /// </summary>
    static InGameHUD Intro(Playthrough game, ChapterMode chapter, int page)
    {
        curMode = LastPlayedChapter = chapter;
        thisLevelNoForLoadingText = 4;
        Over(game, TestDrive.Day, scene => LevelIntro.Build(scene, SamplePages));
        var intro = Stage.Find<InGameHUD>()!;
        // Turned page by page, as a player does: page 2 takes two turns.
        for (var i = 0; i < page; i++)
            intro.NextPage();
        game.Seconds(1);
        return intro;
    }

    static void ControlsSide(Playthrough game)
    {
        // Starting the game from the introduction is what brings up the choice of side.
        Intro(game, ChapterMode.SKOLVAR, 0).StartGame();
        game.Seconds(1);
    }

    static void Revive(Playthrough game, bool byPedestrian, bool isFreeDrive)
    {
        (gameOverByPedestrian, isPlayingFreeDrive) = (byPedestrian, isFreeDrive);
        // The balance and the two flags are set before the panel is built and shown, so that it
        // opens with them.
        ScoreManager.UpdateCoinBalance(250, ConsumableChangeType.None);
        Over(game, TestDrive.Day, scene => RevivePanel.Build(Kit.Screen(scene, "Panels", CanvasOrder.Overlay), scene));
        // The instance comes with the panel built above, so this has to follow Over.
        ShowRevivePopup.Instance!.Show();
        game.Seconds(1);
    }

    /// <summary>
    /// Takes no option, so that it fits the Action that Sizes expects.
    /// </summary>
    static void Bust(Playthrough game) => Bust(game, withOffer: true);

    /// <summary>
    /// Slides in the word alone, or the word and then the offer below it.
    /// </summary>
    static void Bust(Playthrough game, bool withOffer)
    {
        // Filled in by the build callback, which runs while Over loads the scene, so it can be
        // used only once Over has returned.
        CopBustingPanel.Parts? bust = null;
        Over(
            game,
            TestDrive.Day,
            scene => bust = CopBustingPanel.Build(Kit.Screen(scene, "Panels", CanvasOrder.Overlay))
        );
        bust!.Panel.Active = true;
        bust.Handler.reviveUsingCoinsText!.Text = "1000";
        // The word comes first and gets a second to slide in before the trigger brings up the
        // bottom panel.
        bust.Slides.SetBool("show", true);
        game.Seconds(1);
        if (withOffer)
            bust.Slides.SetTrigger("showBottomPanelTrigger");
        game.Seconds(1);
    }

    static void HowToPlayOverlay(Playthrough game)
    {
        UiNode? overlay = null;
        Over(
            game,
            TestDrive.Day,
            scene => overlay = HowToPlay.Build(Kit.Screen(scene, "Panels", CanvasOrder.Overlay), () => { })
        );
        // Built with an empty callback, so closing it would do nothing here; the shot only needs
        // it shown.
        overlay!.Active = true;
        game.Seconds(1);
    }

    static void NightWord(Playthrough game)
    {
        NightTutorial? tutorial = null;
        Over(
            game,
            TestDrive.Night,
            scene => tutorial = NightTutorialPanels.Build(Kit.Screen(scene, "Panels", CanvasOrder.Overlay))
        );
        // Outside the night's own scene it hides at once; the picture wants it shown.
        game.Frames(2);
        // The tutorial and its first panel are both switched on, and the text is filled in by
        // hand, since the tutorial's own run has been cut short.
        tutorial!.Node.Active = true;
        tutorial.panel1.Active = true;
        tutorial.instructionsText.Text = GlobalLocalisation.GetText("Night.Tutorial1.Text") ?? "";
        game.Seconds(1);
    }

    /// <summary>The real HUD over a drive, once its controls are in.</summary>
    static void InHud(Playthrough game, string drive, Action<UIManager> arrange)
    {
        game.Launch(drive);
        game.Seconds(2);
        // Additive, so that the drive stays in view under the HUD.
        game.Load(sceneNameHUD, LoadMode.Additive);
        game.Seconds(0.5f);
        var hud = UIManager.ui!;
        // Switched on before arrange runs, so that the panel opens over a HUD with its controls
        // showing.
        hud.onScreenUIPanel.Active = true;
        arrange(hud);
        game.Seconds(1.5f);
    }

    static void ReviveInHud(UIManager hud)
    {
        (gameOverByPedestrian, isPlayingFreeDrive) = (false, false);
        // The flags above are cleared first, since they are shared and an earlier revive shot may
        // have left either one set.
        hud.ShowRevivePanel(true);
    }

    static void BustInHud(UIManager hud)
    {
        // The panel is shown before its bottom part is called for, the same order as in Bust.
        hud.ShowCopBustingPanel(true);
        hud.CopBustingBottomPanelShow();
    }

    static void NightInHud(UIManager hud)
    {
        // The search takes in hidden nodes, since the tutorial may have hidden itself. Single
        // throws unless the scene holds exactly one.
        var tutorial = Stage.FindAll<NightTutorial>(includeInactive: true).Single();
        tutorial.Node.Active = true;
        tutorial.panel1.Active = true;
        tutorial.instructionsText.Text = GlobalLocalisation.GetText("Night.Tutorial1.Text") ?? "";
    }

    /// <summary>A drive in the town, with a scene of panels over it.</summary>
    static void Over(Playthrough game, string drive, Action<Scene> build)
    {
        // The launch comes first because the panels are added to what is already loaded. Two
        // seconds let the drive settle before they cover it.
        game.Launch(drive);
        game.Seconds(2);
        // Registered again for each shot, as the panels differ while the name stays the same.
        Stage.Register(Panels, build);
        game.Load(Panels, LoadMode.Additive);
        // Two frames let the new scene's scripts start before the caller touches its panels.
        game.Frames(2);
    }
}
