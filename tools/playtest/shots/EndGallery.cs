using static Skolvar.Z5RGameConstants;

namespace Skolvar.Playtest;

/// <summary>
/// The end screen after a win, a crash-out, a pedestrian and a bust, its offline refusal, and its card that promotes
/// another game of ours.
/// </summary>
sealed class EndGallery() : Gallery("end")
{
    public enum Ending
    {
        Win,
        /// <summary>
        /// Has no flag of its own: End leaves win, pedestrian and bust all false.
        /// </summary>
        Damage,
        Pedestrian,
        Bust,
        FreeDrive,
    }

    static readonly (string Name, (int, int) Size)[] Screens =
    [
        ("4x3", (1024, 768)),
        ("16x9", (1920, 1080)),
        ("21x9", (2560, 1080)),
    ];

    public override IEnumerable<Shot> Shots() =>
        [
            .. from screen in Screens
            from ending in (Ending[])[Ending.Win, Ending.Damage, Ending.Bust]
            select new Shot(
                $"{ending.ToString().ToLowerInvariant()}-{screen.Name}",
                game => End(game, ending),
                screen.Size
            ),
            new("pedestrian-16x9", game => End(game, Ending.Pedestrian), (1920, 1080)),
            new("free-drive-locked-16x9", game => End(game, Ending.FreeDrive), (1920, 1080)),
            new("offline-16x9", Offline, (1920, 1080)),
            new("promotion-16x9", Promotion, (1920, 1080)),
            new("offline-4x3", Offline, (1024, 768)),
        ];

    // A promotion that the cache holds, in its turn on the left.
    static void Promotion(Playthrough game) =>
        End(
            game,
            Ending.Win,
            () =>
            {
                Stored.SetInt("yoyoCount", 1);
                // Puts a shipped picture into the first slot of the promotion cache. Overwriting
                // matters because an earlier run may have left a file there, and the copy would
                // fail.
                File.Copy(
                    Shipped.PathOf("host/promotion/pinepost-promo.png"),
                    Z5RYoYocaching.SlotFile(0, video: false),
                    overwrite: true
                );
                GameOver.LeftPanelFeature = GameOver.LeftPanelFeatureOrder.Yoyo;
            }
        );

    // What a level leaves behind when it ends.
    static void End(Playthrough game, Ending ending, Action? arrange = null)
    {
        game.Launch();
        // Runs after the launch but before the end screen loads, so that the screen finds what it
        // prepares.
        arrange?.Invoke();
        Stage.Register(
            "Ended lesson",
            scene => scene.Add("Level").Add(new GameManager { thisLevelNumber = 5, nextLevelNumber = 6 })
        );
        game.Load("Ended lesson");
        // Lets the level start before the results are set, so that its start cannot overwrite
        // them.
        game.Seconds(0.2f);
        (lastPlayedLevel, levelNo) = ("5", "Level_1_5");
        // A win opens the following level, here 6 after 5.
        if (ending == Ending.Win)
            Stored.SetBool(KEY_ISLEVELUNLOCKED + "Level_1_6", true);
        Stored.SetInt(KEY_LEVELSTARS + "Level_1_5", 2);
        // All three flags are assigned each time, which also clears those of the shot before.
        Level_win_lose = ending == Ending.Win;
        gameOverByPedestrian = ending == Ending.Pedestrian;
        isCopBustingStarted = ending == Ending.Bust;
        // Replaces the level name set above with a free drive's.
        if (ending == Ending.FreeDrive)
            (curMode, levelNo, isPlayingFreeDrive) = (ChapterMode.FREE, "dusk", true);
        game.Load(sceneNameGameOver);
        game.Seconds(1.5f);
    }

    static void Offline(Playthrough game)
    {
        End(game, Ending.Win);
        // Cut only once the end screen is up, so that the request for the next level is what meets
        // the missing network.
        Services.Backend.Switches.Network = Services.NetworkSwitch.Offline;
        GameOver.inst!.OpenNextLevel();
        game.Seconds(1);
    }
}
