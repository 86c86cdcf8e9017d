/*
 * Checks the level list screens in a simulated world: what a button shows, when a level may start,
 * where the list stands and how the player leaves it. Most tests store progress first, then load a
 * list through Open or OpenSelect, act on its buttons or on LevelSelect, and read back the state
 * that the screen leaves in static fields such as levelNo and lastPlayedLevel. Progress has to be
 * stored before the list is opened, because Open loads the scene and runs its first frames. Events
 * and scene loads are read only after an action has had its frames or a further event has been
 * sent.
 */
using Skolvar.Engine.UI;
using Skolvar.Scenes;
using Skolvar.Services;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class LevelSelectTests
{
    // A level's button as the player sees it: whether it can be tapped, its lock, its gold stars, whether it
    // breathes as the one to play next, and whether it is darkened.
    [Theory]
    [InlineData(ChapterMode.SKOLVAR, 1, 0, false, "open lock=False stars=0 animates=True tinted=False")]
    [InlineData(ChapterMode.SKOLVAR, 2, 2, true, "open lock=False stars=2 animates=False tinted=True")]
    [InlineData(ChapterMode.SKOLVAR, 3, 3, true, "open lock=False stars=3 animates=False tinted=True")]
    [InlineData(ChapterMode.SKOLVAR, 4, 0, false, "shut lock=True stars=0 animates=False tinted=True")]
    [InlineData(ChapterMode.SKOLVAR, 4, 2, false, "shut lock=True stars=0 animates=False tinted=True")]
    [InlineData(ChapterMode.CHALLENGES, 1, 0, false, "open lock=False stars=0 animates=True tinted=False")]
    [InlineData(ChapterMode.NIGHT, 7, 1, true, "open lock=False stars=1 animates=False tinted=True")]
    public void AButtonShowsItsLevelsLockAndStars(
        ChapterMode chapter,
        int level,
        int stars,
        bool unlocked,
        string shown
    ) =>
        Isolated.Run(sim =>
        {
            // Both keys end in the name that LevelName gives for chapter and number, so the same
            // number in two chapters keeps separate stars and locks.
            var name = ScoreManager.LevelName(chapter, level);
            Stored.SetInt(KEY_LEVELSTARS + name, stars);
            // The rows for level 1 store false here and still expect an open button, so the first
            // level does not depend on its stored lock. Level 4 with two stored stars expects
            // none, so a locked button hides the stars it has.
            Stored.SetBool(KEY_ISLEVELUNLOCKED + name, unlocked);
            // Single also fails the test when two buttons carry the same number or when none does.
            var button = Open(sim, chapter).Single(each => each.CurrentLevelNumber == level);

            // A star counts as gold only if it is both active and drawn with the StarON sprite.
            // One that is switched off, or active with another sprite, is left out.
            var gold = button.star.Count(star => star.Active && star.Require<Image>().Sprite == button.StarON);
            var open = button.button.Interactable ? "open" : "shut";
            var animates = button.animator!.Enabled;
            // Darkening is read from the alpha of the button's image alone, so a change of its
            // red, green or blue would not count as tinted.
            var tinted = button.buttonImage.Colour.A < 1;
            // All five readings go into one string, so a failing row shows the whole state of the
            // button at once.
            Assert.Equal(
                $"{open} lock={button.LockImg!.Active} stars={gold} animates={animates} tinted={tinted}",
                shown
            );
        });

    /// <summary>
    /// A name without digits gives 0 instead of failing, and so does one with the digits 70000, so
    /// 0 has to be read as no usable number.
    /// </summary>
    [Theory]
    [InlineData("Level12", 12)]
    [InlineData("Level", 0)]
    [InlineData("Level70000", 0)]
    public void AButtonsNumberIsTheDigitsOfItsName(string name, int number) =>
        Assert.Equal(number, LevelStatus.NumberIn(name));

    // With three grace plays: the level, whether online, whether it starts, and what the grace event says.
    [Theory]
    [InlineData(3, false, true, "")]
    [InlineData(4, false, false, "graceplay_popup popup_shown=\"shown\"")]
    [InlineData(4, true, true, "")]
    public void BeyondTheGracePlaysALevelStartsOnlyOnline(int level, bool online, bool starts, string graceEvent) =>
        Isolated.Run(sim =>
        {
            // The level is stored as unlocked so that a refusal below can come from the missing
            // connection and not from the lock.
            Stored.SetBool(KEY_ISLEVELUNLOCKED + ScoreManager.LevelName(ChapterMode.SKOLVAR, level), true);
            sim.StartAnalytics();
            var select = OpenSelect(sim, ChapterMode.SKOLVAR);
            // The network is switched after the list has opened, so what counts is the connection
            // at the moment StartLevel is called.
            Backend.Switches.Network = online ? NetworkSwitch.Online : NetworkSwitch.Offline;

            select.StartLevel($"Level_1_{level}");
            // The helper holds the latest event back until another one is sent. This extra event
            // pushes the grace event out to Recorded.Events; without it the row for level 4
            // offline would not find it.
            Z5RFirebaseHelper.Send("after", ("pending", "sent"));
            sim.Frames(2);

            // A start shows as the loader scene being loaded, a refusal as the notice being
            // active. Each row expects exactly one of the two.
            Assert.Equal(starts, Stage.IsLoaded(LoadingMultipleScenes.SceneLoaderName));
            Assert.Equal(!starts, select.noInternetPopup.Active);
            Assert.Equal(
                graceEvent,
                Recorded.Events.FirstOrDefault(e => e.StartsWith("graceplay", StringComparison.Ordinal)) ?? ""
            );
            // This holds for the refused row as well: level 4 offline still leaves "4" and 4
            // behind, so these fields tell which level was asked for, not that it was started.
            Assert.Equal(($"{level}", level), (lastPlayedLevel, thisLevelNoForLoadingText));
        });

    /// <summary>
    /// noInternetPopupShown carries the refusal from one call to the next: the offline call sets
    /// it, and the online call clears it and reports internet_on. Level 5 serves because it lies
    /// beyond the three grace plays; a level up to 3 would start offline and leave the flag unset.
    /// </summary>
    [Fact]
    public void TheFirstStartOnlineAfterARefusalSaysSoOnce() =>
        Isolated.Run(sim =>
        {
            sim.StartAnalytics();
            var select = OpenSelect(sim, ChapterMode.SKOLVAR);
            Backend.Switches.Network = NetworkSwitch.Offline;
            select.StartLevel("Level_1_5");
            Assert.True(noInternetPopupShown);

            Backend.Switches.Network = NetworkSwitch.Online;
            select.StartLevel("Level_1_5");
            Z5RFirebaseHelper.Send("after", ("pending", "sent"));

            Assert.False(noInternetPopupShown);
            Assert.Single(Recorded.Events, e => e.Contains("internet_on", StringComparison.Ordinal));
        });

    /// <summary>
    /// Level 5 is refused and sets the flag, then level 2 starts as a grace play. The flag has to
    /// survive that start, since the connection has not come back and the next online start still
    /// has to report it.
    /// </summary>
    [Fact]
    public void AGracePlayOfflineKeepsTheRefusalInMind() =>
        Isolated.Run(sim =>
        {
            var select = OpenSelect(sim, ChapterMode.SKOLVAR);
            Backend.Switches.Network = NetworkSwitch.Offline;
            select.StartLevel("Level_1_5");
            select.StartLevel("Level_1_2");

            Assert.Equal(("Level_1_2", true), (levelNo, noInternetPopupShown));
        });

    [Fact]
    public void AChallengeKeepsItsFullNameForTheLevelAndItsNumberForTheRecord() =>
        Isolated.Run(sim =>
        {
            var select = OpenSelect(sim, ChapterMode.CHALLENGES);
            select.StartLevel("Mission_1_7");

            // Mission_1_7 is kept whole in levelNo, while lastPlayedLevel takes only the 7 after
            // the last underscore. The chapter is recorded beside it because a bare 7 fits the
            // other chapters too.
            Assert.Equal(("Mission_1_7", "7", ChapterMode.CHALLENGES), (levelNo, lastPlayedLevel, LastPlayedChapter));
            Assert.Equal(GameStates.GAME_PLAY, gameState);
        });

    [Fact]
    public void TappingALevelTwiceStartsItOnce() =>
        Isolated.Run(sim =>
        {
            var buttons = Open(sim, ChapterMode.SKOLVAR);
            var loads = 0;
            // The handler is added after Open, so loading the list itself is not seen, and it
            // counts the loader scene alone.
            Stage.SceneLoaded += (scene, _) => loads += scene.Name == LoadingMultipleScenes.SceneLoaderName ? 1 : 0;

            var first = buttons.Single(button => button.CurrentLevelNumber == 1).button;
            Click(sim, first);
            Click(sim, first);
            // A third try goes through the play button's method. The list may already be gone by
            // now, hence the null check.
            Stage.Find<LevelSelect>()?.StartFurthestLevel();
            sim.Frames(2);

            Assert.Equal(1, loads);
        });

    // The play button names the furthest open level as its chapter calls it, and starts it. A Challenge's or a night
    // drive's tile has no title of its own, so its caption names it by its number.
    [Theory]
    [InlineData(ChapterMode.SKOLVAR, "Level_1_", "PLAY LESSON 3", "Steering")]
    [InlineData(ChapterMode.CHALLENGES, "Mission_1_", "PLAY CHALLENGE 3", "Challenge 3")]
    [InlineData(ChapterMode.NIGHT, "Night_1_", "PLAY NIGHT DRIVE 3", "Night drive 3")]
    public void ThePlayButtonStartsTheFurthestOpenLevel(
        ChapterMode chapter,
        string prefix,
        string play,
        string third
    ) =>
        Isolated.Run(sim =>
        {
            (ChallengesUnlocked, NightUnlocked) = (true, true);
            // With 1 to 3 unlocked the furthest open level is 3, which the play button has to name
            // and which completes the prefix, as in Mission_1_3.
            foreach (var level in (int[])[1, 2, 3])
                Stored.SetBool(KEY_ISLEVELUNLOCKED + prefix + level, true);
            var select = OpenSelect(sim, chapter);

            Assert.Equal(play, select.playButtonText!.Text);
            var tile = Stage.FindAll<LevelStatus>().Single(tile => tile.CurrentLevelNumber == 3);
            Assert.Contains(third, tile.Node.GetAllInChildren<Label>().Select(label => label.Text));
            select.StartFurthestLevel();
            Assert.Equal(prefix + 3, levelNo);
        });

    // The list's content for the furthest open level; null leaves it where the screen put it.
    [Theory]
    [InlineData(ChapterMode.SKOLVAR, 1, 4179f)]
    [InlineData(ChapterMode.SKOLVAR, 3, 4179f)]
    [InlineData(ChapterMode.SKOLVAR, 4, null)]
    [InlineData(ChapterMode.SKOLVAR, 5, 4089f)]
    [InlineData(ChapterMode.SKOLVAR, 100, -4461f)]
    [InlineData(ChapterMode.CHALLENGES, 4, null)]
    [InlineData(ChapterMode.CHALLENGES, 145, -6254.6f)]
    [InlineData(ChapterMode.CHALLENGES, 150, -6435.4f)]
    [InlineData(ChapterMode.NIGHT, 10, 3903f)]
    [InlineData(ChapterMode.FREE, 1, 812f)]
    public void TheListStandsWhereTheFurthestOpenLevelIsInView(ChapterMode chapter, int level, float? x) =>
        Assert.Equal(x, LevelSelectContainerPosition.AnchoredX(chapter, level));

    [Fact]
    public void TheListSlidesOnePitchALevelBeyondTheFourth() =>
        Isolated.Run(sim =>
        {
            // Level 1 is left out because it is open without a stored lock.
            for (var level = 2; level <= 9; level++)
                Stored.SetBool(KEY_ISLEVELUNLOCKED + $"Level_1_{level}", true);
            Open(sim, ChapterMode.SKOLVAR);
            var list = Stage.Find<LevelSelectContainerPosition>()!;

            Assert.Equal(9, list.CurrentLevelNumber);
            // Level 9 lies 9 - 4 = 5 places beyond the fourth, so the list has moved five pitches.
            Assert.Equal(5 * list.layoutPitch, list.levelSelectContainerRectTransform.Position, 0.5f);
        });

    // One press closes one thing: the notice, else the screen, to where it was opened from.
    [Theory]
    [InlineData("LevelSelect_missions", true, "LevelSelect_missions")]
    [InlineData("LevelSelect_fog", false, "LevelSelect_Seasons")]
    [InlineData("LevelSelect_Seasons", false, "ChapterSelect")]
    public void EscClosesTheNoticeFirstAndThenLeaves(string scene, bool noticeShown, string next) =>
        Isolated.Run(sim =>
        {
            Startup.RegisterContent();
            new Node("Back key").Spawn().Add<Z5RBackButtonHelper>();
            Stage.Load(scene);
            sim.Frames(3);
            var select = Stage.Find<LevelSelect>()!;
            // Set in both directions, so a row without the notice does not depend on how the scene
            // starts.
            select.noInternetPopup.Active = noticeShown;

            sim.World.Input.Press(Key.Escape);
            sim.Frames(2);

            // The popup is read only in the row that showed it. In the other rows Escape has left
            // the scene, so select belongs to a screen that is gone.
            Assert.Equal((next, false), (Stage.ActiveScene.Name, noticeShown && select.noInternetPopup.Active));
        });

    // The Challenges list tells a returning player of its new levels, once; the lessons' list says how far they are.
    [Fact]
    public void TheListsShowTheirProgressAndNewChallengesOnlyUntilSeen()
    {
        Isolated.Run(sim =>
        {
            NewChallengesLevelBannerShown = false;
            Open(sim, ChapterMode.CHALLENGES);
            Assert.True(NewLevelsShown());
            Assert.True(NewChallengesLevelBannerShown);

            // Opening the list again in the same run keeps the flag that the first visit set, and
            // that flag is what hides the banner now.
            Open(sim, ChapterMode.CHALLENGES);
            Assert.False(NewLevelsShown());
        });
        Isolated.Run(sim =>
        {
            sim.StartAnalytics();
            HomeFixture.Win(ChapterMode.SKOLVAR, 7);
            Open(sim, ChapterMode.SKOLVAR);
            Assert.Equal("7% complete", Stage.Find<ChapterProgression>()!.progressBar.progressText.Text);
            Assert.Single(Recorded.Events, line => line.StartsWith("display_level_select", StringComparison.Ordinal));
        });
    }

    /// <summary>
    /// Inactive nodes have to be searched too: a hidden banner would otherwise not be found, and
    /// Single would throw instead of this returning false.
    /// </summary>
    static bool NewLevelsShown() =>
        Stage.FindAll<NewLevelAddedBannerOneTime>(includeInactive: true).Single().Node.Active;

    /// <summary>
    /// Sets curMode before the load, so the chapter is known when the screen starts, and runs three
    /// frames before it collects the buttons. A chapter other than CHALLENGES and NIGHT falls
    /// through to the lessons' list.
    /// </summary>
    static List<LevelStatus> Open(TestWorld sim, ChapterMode chapter)
    {
        Startup.RegisterContent();
        curMode = chapter;
        Stage.Load(
            chapter switch
            {
                ChapterMode.CHALLENGES => sceneNameLevelSelectMissions,
                ChapterMode.NIGHT => "LevelSelect_night",
                _ => sceneNameLevelSelectSkolvar,
            }
        );
        sim.Frames(3);
        return Stage.FindAll<LevelStatus>();
    }

    /// <summary>
    /// Gives the screen itself, for tests that call StartLevel directly. Such a call goes past the
    /// button and its lock, so Level_1_5 can be asked for without being unlocked first.
    /// </summary>
    static LevelSelect OpenSelect(TestWorld sim, ChapterMode chapter)
    {
        Open(sim, chapter);
        return Stage.Find<LevelSelect>()!;
    }

    static void Click(TestWorld sim, Control control)
    {
        // A control without a point to click fails the test here. The pointer has to be in place
        // before the press, and press and release both fall into the one frame that follows.
        sim.World.Input.Pointer = Assert.NotNull(control.PointToClick());
        sim.World.Input.Press(Key.Mouse);
        sim.World.Input.Release(Key.Mouse);
        sim.Frames(1);
    }
}
