/*
 * Takes pictures of the level lists, the entry pass and the loading cards, each from progress and
 * settings stored just before its scene opens. ShowList is the common base: it sets the chapter,
 * marks levels as won and launches a list scene. The loading shots go on from there to start a
 * level, and ShowOffline cuts the network under an open list. ShowEntryPass goes by the home
 * screen instead.
 */
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Playtest;

/// <summary>The level lists, Free Drive's choices, the entry pass and a lesson's loading card.</summary>
sealed class LevelSelectGallery() : Gallery("level-select")
{
    /// <summary>
    /// The free-drive and seasons shots share a chapter and differ only in the scene they open.
    /// </summary>
    public override IEnumerable<Shot> Shots() =>
        [
            .. Sizes("lessons", game => ShowList(game, ChapterMode.SKOLVAR, "LevelSelect", won: 2)),
            new("challenges", game => ShowList(game, ChapterMode.CHALLENGES, "LevelSelect_missions", won: 30)),
            new("night", game => ShowList(game, ChapterMode.NIGHT, "LevelSelect_night", won: 0), (1024, 768)),
            new("fog", game => ShowList(game, ChapterMode.SEASONS, "LevelSelect_fog", won: 0)),
            .. Sizes("free-drive", game => ShowList(game, ChapterMode.FREE, "LevelSelect_FreeMode", won: 0)),
            new("seasons", game => ShowList(game, ChapterMode.FREE, "LevelSelect_Seasons", won: 0), (2560, 1080)),
            new("offline", ShowOffline),
            .. Sizes(
                "entry-pass-wait",
                game =>
                    ShowEntryPass(
                        game,
                        """{"data":[{"key":"ftime","count":600},{"key":"time","count":86400},{"key":"video","count":3}]}"""
                    )
            ),
            new(
                "entry-pass-coins",
                game =>
                    ShowEntryPass(
                        game,
                        """{"data":[{"key":"ftime","count":600},{"key":"video","count":2},{"key":"coin","count":500}]}"""
                    )
            ),
            new(
                "entry-pass-ready",
                game => ShowEntryPass(game, """{"data":[{"key":"ftime","count":3},{"key":"time","count":60}]}""")
            ),
            .. Sizes("loading-lesson", ShowLessonLoading),
            new("loading-night-limits", ShowNightLoading),
            new("loading-challenge", ShowChallengeLoading),
        ];

    static IEnumerable<Shot> Sizes(string name, Action<Playthrough> arrange) =>
        [new(name, arrange), new(name + "-narrow", arrange, (1024, 768)), new(name + "-wide", arrange, (2560, 1080))];

    /// <summary>
    /// Opens a list as a player sees it who has won the first levels of a chapter.
    /// </summary>
    static void ShowList(Playthrough game, ChapterMode chapter, string scene, int won)
    {
        // The network switch outlives a shot, so it is put back here after the offline one.
        Online();
        curMode = chapter;
        // With 2 won, levels 1 and 2 get 2 and 3 stars, and levels 2 and 3 are unlocked. With 0
        // won, nothing is written and what is already stored stands.
        for (var level = 1; level <= won; level++)
        {
            Stored.SetInt(KEY_LEVELSTARS + ScoreManager.LevelName(chapter, level), 1 + level % 3);
            Stored.SetBool(KEY_ISLEVELUNLOCKED + ScoreManager.LevelName(chapter, level + 1), true);
        }
        game.Launch(scene);
        game.Seconds(1.5f);
    }

    static void Online() => Services.Backend.Switches.Network = Services.NetworkSwitch.Online;

    static void ShowOffline(Playthrough game)
    {
        ShowList(game, ChapterMode.SKOLVAR, "LevelSelect", won: 5);
        // Switched off only now, since ShowList goes online first and the list is to open as
        // usual. With 5 lessons won, lesson 6 is the newest one unlocked, and its button is the
        // one clicked.
        Services.Backend.Switches.Network = Services.NetworkSwitch.Offline;
        game.Click(GlobalLocalisation.FormatText("LevelSelect.PlayLesson.Button", 6)!);
        game.Seconds(1);
    }

    // The pass as the home screen's Free Drive lock carries it.
    static void ShowEntryPass(Playthrough game, string counts)
    {
        Online();
        // The counts and the start time are in place before the home screen launches and the timer
        // is set up from them.
        OpenWorldEntryData = counts;
        // Counted back from the server's clock, so that the time already waited is the same on
        // every run.
        Stored.SetString("OWEntryPassStartTime", $"{Z5RPlugin.ServerTimeManager.NOW - 1000}");
        game.Launch(sceneNameChapterSelect);
        game.Seconds(0.5f);
        // The timer is set up before the lock that shows it is opened.
        ChapterSelect.inst!.entryPassTimerHandler.InitEntryPassTimer();
        ChapterSelect.inst.OpenFreeDrive();
        game.Seconds(3);
    }

    // Two limits of their own numbers, a give-way sign and a camera: each tile as it stands by the road.
    static void ShowNightLoading(Playthrough game)
    {
        // A loading shot ends while its level is still on the way, so the next one lets that
        // finish before it launches a list.
        game.Until(() => !LoadingVisualiser.instance.Exists(), "an earlier level to load");
        // Wins 50 levels to unlock the 51st, which is the one started below.
        ShowList(game, ChapterMode.NIGHT, "LevelSelect", won: 50);
        Stage.Find<LevelSelect>()!.StartLevel("Night_1_51");
        // Short enough to catch the loading card before the level replaces it.
        game.Seconds(1.5f);
    }

    static void ShowLessonLoading(Playthrough game)
    {
        game.Until(() => !LoadingVisualiser.instance.Exists(), "an earlier level to load");
        ShowList(game, ChapterMode.SKOLVAR, "LevelSelect", won: 0);
        // The first lesson needs no wins before it.
        Stage.Find<LevelSelect>()!.StartLevel("Level_1_1");
        game.Seconds(1.5f);
    }

    static void ShowChallengeLoading(Playthrough game)
    {
        game.Until(() => !LoadingVisualiser.instance.Exists(), "an earlier level to load");
        // Wins 11 challenges, so that the twelfth can be started.
        ShowList(game, ChapterMode.CHALLENGES, "LevelSelect", won: 11);
        Stage.Find<LevelSelect>()!.StartLevel("Mission_1_12");
        game.Seconds(1.5f);
    }
}
