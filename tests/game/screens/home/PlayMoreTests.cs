/*
 * Covers starting a level from the home screen, with and without a connection, and the popup that
 * offers an update. The tests open the screen through HomeFixture, set static state such as
 * LastPlayedChapter or LatestAppVersion, and call the button methods. A start shows as the loader
 * scene with levelNo set, a refusal as an alert with noInternetPopupShown. LatestAppVersion has to
 * be set before the screen opens, since the popup is decided as it opens.
 */
using static Skolvar.Tests.HomeFixture;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class PlayMoreTests
{
    // The chapter played last, how far it is open, whether online, and what play more starts.
    [Theory]
    [InlineData(ChapterMode.SKOLVAR, 3, false, "Level_1_3")]
    [InlineData(ChapterMode.SKOLVAR, 4, false, "")]
    [InlineData(ChapterMode.SKOLVAR, 4, true, "Level_1_4")]
    [InlineData(ChapterMode.CHALLENGES, 6, true, "Mission_1_6")]
    [InlineData(ChapterMode.FREE, 1, true, "")]
    public void PlayMoreStartsTheNextLevelOfTheLastChapterWithinTheGracePlaysOffline(
        ChapterMode chapter,
        int open,
        bool online,
        string started
    ) =>
        Isolated.Run(sim =>
        {
            var home = Open(sim);
            LastPlayedChapter = chapter;
            // Win also unlocks the levels it wins, so the next one has to be unlocked separately.
            // For open = 3, levels 1 and 2 get a star, level 3 is only unlocked, and Level_1_3 is
            // the one to start.
            Win(chapter, open - 1);
            Stored.SaveBool(KEY_ISLEVELUNLOCKED + ScoreManager.LevelName(chapter, open), true);
            // The two offline rows mark the limit of the grace plays: lesson 3 still starts,
            // lesson 4 is refused.
            Offline = !online;

            home.OpenLastPlayedChapter();
            // A second tap before a frame runs must not change what was started or refused.
            home.OpenLastPlayedChapter();
            sim.Frames();

            // levelNo counts only when the loader is up, so a value left in it without a start
            // reads as nothing.
            Assert.Equal(started, Stage.IsLoaded(LoadingMultipleScenes.SceneLoaderName) ? levelNo : "");
            // Only the offline refusal raises the alert. Free Drive played last starts nothing
            // either, but it is online and must stay quiet.
            Assert.Equal(started == "" && chapter == ChapterMode.SKOLVAR, Alert.IsShowing && noInternetPopupShown);
            Assert.Equal(chapter == ChapterMode.CHALLENGES, isMissionMode);
        });

    [Fact]
    public void AStartWithTheConnectionBackAfterARefusalIsReportedOnce() =>
        Isolated.Run(sim =>
        {
            var home = Open(sim);
            Offline = true;
            home.StartLevel("Level_1_5");
            Offline = false;

            home.StartLevel("Level_1_5");
            // One more event is sent after the successful start, and the report of the returned
            // connection must still be found only once.
            Z5RFirebaseHelper.Send("next", ("after", 1));

            Assert.Single(EventsNamed("graceplay_popup"), line => line.Contains("internet_on=\"tap\""));
            Assert.False(noInternetPopupShown);
        });

    /// <summary>
    /// 6.8 does not count as newer than the running version and 6.9 does. Five openings would show
    /// the popup five times without the limit of 3.
    /// </summary>
    [Theory]
    [InlineData(6.8f, 0)]
    [InlineData(6.9f, 3)]
    public void TheUpdatePopupShowsOnlyForANewerVersionAndAtMostThreeTimes(float latest, int showings) =>
        Isolated.Run(sim =>
        {
            LatestAppVersion = latest;
            var shown = 0;
            for (var opening = 0; opening < 5; opening++)
            {
                // The scene is loaded anew at each turn, so the number of showings has to outlive
                // the screen.
                var home = Open(sim);
                shown += home.updateGamePopup.Active ? 1 : 0;
            }

            Assert.Equal(showings, shown);
        });

    // Online the update leads to the game's own store page, which is a dialog of ours on this computer; offline it
    // says so. Neither sends anything to the browser.
    [Theory]
    [InlineData(false, "A new version is ready", "your lessons, coins and cars stay as they are")]
    [InlineData(true, "No internet", "switch on your internet")]
    public void UpdateNowShowsTheGamesStorePageAndOpensNothingOutside(bool offline, string title, string says) =>
        Isolated.Run(sim =>
        {
            // One above the running version makes the popup show when the screen opens, which
            // gives UpdateNow something to close.
            LatestAppVersion = ApplicationVersion + 1;
            var home = Open(sim);
            Offline = offline;

            home.UpdateNow();
            sim.Frames(2);

            // Online the store page is a page of ours; offline an alert says why there is none.
            var (heading, text) = WebPage.Current is { } page
                ? (page.title.Text, page.text.Text)
                : (Stage.Find<Alert>()!.title.Text, Stage.Find<Alert>()!.message.Text);
            Assert.Equal(title, heading);
            Assert.Contains(says, text, StringComparison.OrdinalIgnoreCase);
            Assert.Empty(sim.OpenedLinks);
            Assert.False(home.updateGamePopup.Active);
        });
}
