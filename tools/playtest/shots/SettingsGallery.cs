/*
 * Pictures the pause overlay and the settings pages at three window shapes. Each shot launches the
 * game again, at a lesson or the home screen, and loads the overlay's scene additively, so that
 * what lies behind stays in view.
 */
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Playtest;

/// <summary>The pause overlay over a lesson, and the settings over the home screen with each of their pages.</summary>
sealed class SettingsGallery() : Gallery("settings")
{
    static readonly (string Name, (int, int) Size)[] Screens =
    [
        ("4x3", (1024, 768)),
        ("16x9", (1920, 1080)),
        ("21x9", (2560, 1080)),
    ];

    static readonly (string Name, Action<Settings> Open)[] Pages =
    [
        ("controls", settings => settings.ShowControlsPanel()),
        ("sound", settings => settings.ShowAudioPage()),
        ("instructor", settings => settings.ShowInstructorSelect(true)),
        ("help", settings => settings.ShowTutorials()),
        ("languages", settings => settings.ShowLanguageSelection()),
    ];

    /// <summary>
    /// Three pause shots come first, then each page at each size, 3 * 5 = 15, with names such as
    /// sound-16x9.
    /// </summary>
    public override IEnumerable<Shot> Shots() =>
        [
            .. from screen in Screens select new Shot($"pause-{screen.Name}", Paused, screen.Size),
            .. from screen in Screens
            from page in Pages
            select new Shot($"{page.Name}-{screen.Name}", game => OverHome(game, page.Open), screen.Size),
        ];

    static void Paused(Playthrough game)
    {
        game.Launch("Level_1_2");
        LevelDriving.LeaveIntroduction(game);
        game.Seconds(1);
        game.Load(sceneNamePause, LoadMode.Additive);
        game.Seconds(1.5f);
    }

    static void OverHome(Playthrough game, Action<Settings> open)
    {
        game.Launch(sceneNameChapterSelect);
        game.Seconds(1);
        game.Load(Settings.sceneNameSettings, LoadMode.Additive);
        game.Seconds(1);
        // The instance is read only here, a second after its scene was loaded, since the page is
        // opened on that very overlay.
        open(Settings.settings!);
        game.Seconds(1);
    }
}
