namespace Skolvar.Playtest;

/// <summary>The HUD over a drive, in both hands and all three schemes, from 4:3 to 21:9, by day and at night.</summary>
sealed class HudGallery() : Gallery("hud")
{
    public override IEnumerable<Shot> Shots() =>
        [
            new("left-wheel-16x9", game => Drive(game, TestDrive.Day, hand: 2, scheme: 0), (1280, 720)),
            new("right-wheel-16x9", game => Drive(game, TestDrive.Day, hand: 1, scheme: 0), (1280, 720)),
            new("left-arrows-4x3", game => Drive(game, TestDrive.Day, hand: 2, scheme: 1), (1024, 768)),
            new("right-tilt-21x9", game => Drive(game, TestDrive.Day, hand: 1, scheme: 2), (2560, 1080)),
            new("left-wheel-night", Night, (1280, 720)),
            new("notification", Notify, (1280, 720)),
            new("tutorial", Tutorial, (1280, 720)),
        ];

    static Playthrough Drive(
        Playthrough game,
        string scene,
        int hand,
        int scheme,
        Z5RGameConstants.ChapterMode chapter = Z5RGameConstants.ChapterMode.SKOLVAR
    )
    {
        Z5RGameConstants.curMode = chapter;
        Stored.SetInt("drive", hand);
        Stored.SetInt(nameof(Z5RGameConstants.CurrentControl), scheme);
        game.Launch(scene);
        game.Load(Z5RGameConstants.sceneNameHUD, LoadMode.Additive);
        game.Seconds(0.5f);
        UIManager.ui!.onScreenUIPanel.Active = true;
        game.Hold([Key.W, Key.D], 1);
        return game;
    }

    static void Notify(Playthrough game)
    {
        Drive(game, TestDrive.Day, 2, 0);
        UIManager.ui!.ShowNotificationPanel(
            "Seatbelt.Warning",
            true,
            false,
            false,
            false,
            false,
            InGameNotificationType.NONE
        );
        UIManager.ui!.StartSeatBeltWarn();
        game.Seconds(0.6f);
    }

    static void Tutorial(Playthrough game)
    {
        Drive(game, TestDrive.Day, 2, 0);
        UIManager.ui!.tutorialPanel!.Active = true;
        game.Seconds(0.5f);
    }

    // In the night chapter the beam button stands in for the plain light switch.
    static void Night(Playthrough game)
    {
        Drive(game, TestDrive.Night, hand: 2, scheme: 0, Z5RGameConstants.ChapterMode.NIGHT);
    }
}
