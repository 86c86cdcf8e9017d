/*
 * Pictures what a new player meets before and around the first lesson, mostly at three screen
 * shapes. Each method launches the scene it needs, opens the panel or page directly through the
 * scene's own component, and waits briefly before the picture. Only the no-internet shot goes
 * through a real level load.
 */
namespace Skolvar.Playtest;

/// <summary>A new player's way to lesson 1: the privacy terms, the exit question, the welcome's pages.</summary>
sealed class FirstRunGallery() : Gallery("first-run")
{
    static readonly (string Name, (int, int)? Size)[] Sizes =
    [
        ("", null),
        ("-narrow", (1024, 768)),
        ("-wide", (2560, 1080)),
    ];

    public override IEnumerable<Shot> Shots() =>
        [
            .. Sizes.Select(size => new Shot("privacy" + size.Name, ShowPrivacy, size.Size)),
            .. Sizes.Select(size => new Shot("exit" + size.Name, ShowExit, size.Size)),
            .. Enumerable.Range(1, 5).Select(page => new Shot($"welcome-{page}", game => ShowWelcome(game, page))),
            new("welcome-1-narrow", game => ShowWelcome(game, 1), (1024, 768)),
            new("welcome-5-wide", game => ShowWelcome(game, 5), (2560, 1080)),
            .. Sizes.Select(size => new Shot("no-internet" + size.Name, ShowNoInternet, size.Size)),
            .. Sizes.Select(size => new Shot("challenges-tutorial" + size.Name, ShowChallengesTutorial, size.Size)),
        ];

    static void ShowChallengesTutorial(Playthrough game)
    {
        game.Launch();
        Z5RGameConstants.curMode = Z5RGameConstants.ChapterMode.CHALLENGES;
        // Marked as not yet seen before the scene loads, or the tutorial might not open.
        ChallengesTutorial.challengesTutorialDone = false;
        game.Load(Z5RGameConstants.sceneNameLevelSelectMissions);
        game.Seconds(1);
    }

    static void ShowPrivacy(Playthrough game)
    {
        game.Launch("Intro");
        game.Seconds(2);
    }

    /// <summary>
    /// Starts from the privacy screen, since the exit question lies over it.
    /// </summary>
    static void ShowExit(Playthrough game)
    {
        ShowPrivacy(game);
        Stage.Find<Intro>()!.exitGamePanel.Active = true;
        game.Seconds(0.5f);
    }

    static void ShowWelcome(Playthrough game, int page)
    {
        game.Launch("Welcome");
        var welcome = Stage.Find<OnboardingTutorial>()!;
        // The welcome opens on page 1, so page 1 needs no turn and page 5 needs four.
        for (var turned = 1; turned < page; turned++)
            welcome.NextPage();
        game.Seconds(0.5f);
    }

    static void ShowNoInternet(Playthrough game)
    {
        game.Launch();
        LevelDataManager.LoadNextLevel(1);
        // Waits for the loading screen to appear first; otherwise the next check for its absence
        // could pass before loading has begun.
        game.Until(() => Stage.Find<LoadingTips>() is not null, "the loading screen");
        game.Until(() => Stage.Find<InGameHUD>() is not null && Stage.Find<LoadingTips>() is null, "the introduction");
        // Opens the popup by hand, so the network itself need not be cut.
        Stage.Find<InGameHUD>()!.ShowNoInternetPopup(true);
        game.Seconds(0.5f);
    }
}
