/*
 * Builds the named shots of the game before play starts, each pairing a name with a function that
 * arranges the screen, and some with a picture size. The functions run only when a shot is taken.
 * The loading shots all end in ShowLoading, which sets the chapter mode, asks for level 1 and runs
 * the game on; lessons and challenges first register the sample data for that level.
 */
using Skolvar.Engine.UI;
using Skolvar.Scenes;
using static Skolvar.Roadsigns;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Playtest;

/// <summary>The screens between launch and a level. The loading screens show sample levels.</summary>
sealed class StartUpGallery() : Gallery("start-up")
{
    public override IEnumerable<Shot> Shots() =>
        [
            new("splash", game => game.Load(BootScenes.First)),
            new("intro", ShowIntro),
            new("intro-narrow", ShowIntro, (1024, 768)),
            new("intro-wide", ShowIntro, (2560, 1080)),
            new("loading-lesson", ShowLesson),
            new("loading-three-signs", game => ShowChallenge(game, Stop, RoundAbout, NoUTurn), (1024, 768)),
            new(
                "loading-six-signs",
                game => ShowChallenge(game, Stop, Yield, RightCurve, SchoolAhead, DoNotEnter, BumpTraffic)
            ),
            new("loading-free-drive", game => ShowLoading(game, ChapterMode.FREE), (2560, 1080)),
            new(
                "alert",
                game =>
                {
                    // Removes a loading screen that is still on the stage before the intro is
                    // launched; with none there, nothing happens.
                    Stage.Find("Loading")?.Destroy();
                    ShowIntro(game);
                    ShowNoInternetPopup();
                    game.Seconds(1);
                }
            ),
        ];

    static void ShowIntro(Playthrough game)
    {
        game.Launch("Intro");
        game.Seconds(1);
    }

    static void ShowLesson(Playthrough game)
    {
        var sign = Sprite.Load("signs/stop");
        // Registered before ShowLoading, so that the sample is in place when the level is asked
        // for.
        Assets.Register(
            nameof(LevelIntroData),
            () => new LevelIntroData { skolvarIntroImages = [sign], skolvarIntroData = [new() { image = sign }] }
        );
        ShowLoading(game, ChapterMode.SKOLVAR);
        // The labels are there to find only once the loading screen is up, and there must be at
        // least two: the first takes the sign's name, the second its explanation.
        var texts = Stage.FindAll<LevelIntroLocalisationScript>();
        texts[0].Node.Require<Label>().Text = "STOP";
        texts[1].Node.Require<Label>().Text =
            "Come to a full stop at the line, even when the road is empty. Go on only when it is clear.";
    }

    static void ShowChallenge(Playthrough game, params Roadsigns[] signs)
    {
        Assets.Register(
            "LevelData/CHALLENGES/mission",
            () => new ChapterData { data = [new() { roadSignsToDisplay = signs }] }
        );
        ShowLoading(game, ChapterMode.CHALLENGES);
    }

    static void ShowLoading(Playthrough game, ChapterMode chapter)
    {
        // Static, so it outlasts the shot; set before the level is asked for, since level 1 alone
        // does not say which chapter.
        curMode = chapter;
        LevelDataManager.LoadNextLevel(1);
        game.Seconds(1.5f);
    }
}
