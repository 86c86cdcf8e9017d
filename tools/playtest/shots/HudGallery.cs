using Skolvar.Scenes.Levels;

namespace Skolvar.Playtest;

/// <summary>
/// The HUD over a lesson, in both hands and all three schemes, from 4:3 to 21:9, by day and at night. A real level is
/// driven, so that the health bar shows the car's points as a learner sees them.
/// </summary>
sealed class HudGallery() : Gallery("hud")
{
    static string Day => LevelChapter.Lessons.SceneOf(LevelChapter.Lessons.Plans[11]);
    static string Dark => LevelChapter.Night.SceneOf(LevelChapter.Night.Plans[0]);

    public override IEnumerable<Shot> Shots() =>
        [
            new("left-wheel-16x9", game => Drive(game, Day, hand: 2, scheme: 0), (1280, 720)),
            new("right-wheel-16x9", game => Drive(game, Day, hand: 1, scheme: 0), (1280, 720)),
            new("left-arrows-4x3", game => Drive(game, Day, hand: 2, scheme: 1), (1024, 768)),
            new("right-tilt-21x9", game => Drive(game, Day, hand: 1, scheme: 2), (2560, 1080)),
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
        // The loading screen takes the place of the last shot's level before the level comes again.
        game.Until(() => UIManager.ui.IfExists() is null, "the last level to close");
        LevelDriving.LeaveIntroduction(game);
        game.Seconds(0.5f);
        game.Hold([Key.W, Key.D], 1);
        return game;
    }

    static void Notify(Playthrough game)
    {
        Drive(game, Day, 2, 0);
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
        Drive(game, Day, 2, 0);
        UIManager.ui!.tutorialPanel!.Active = true;
        game.Seconds(0.5f);
    }

    // In the night chapter the beam button stands in for the plain light switch.
    static void Night(Playthrough game)
    {
        Drive(game, Dark, hand: 2, scheme: 0, Z5RGameConstants.ChapterMode.NIGHT);
    }
}
