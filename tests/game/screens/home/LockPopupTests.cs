/*
 * Checks which popup the home screen shows for a closed or newly opened chapter, what it says, and
 * how it is left. HomeFixture opens the screen and writes wins into the store; the tests then call
 * the button methods and ask Shown for the popup on view. Shown joins the names of the active
 * popups among the five it looks at, so two at once would give a longer string and fail the
 * comparison. Where a chapter opens instead, its level selection scene and curMode are checked.
 */
using Skolvar.Engine.UI;
using static Skolvar.Tests.HomeFixture;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class LockPopupTests
{
    /// <summary>
    /// The two rows sit on either side of the price: 9,999 is one coin short, and exactly 10,000 is
    /// enough.
    /// </summary>
    [Theory]
    [InlineData(9999, "ChallengesLocked")]
    [InlineData(10000, "ChallengesUnlockable")]
    public void ChallengesLockOffersTheCoinUnlockOnlyWhenTheBalanceCoversIt(int coins, string shown) =>
        Isolated.Run(sim =>
        {
            var home = Open(sim, coins);

            home.OpenMission();
            sim.Frames();

            Assert.Equal(shown, Shown(home));
            // The two states have popups of their own with the same texts, so the labels are read
            // from the one that shows.
            var popup = shown == "ChallengesLocked" ? home.ChallengeLockedPopUp : home.ChallengeUnLockedPopUp;
            var texts = popup.GetAllInChildren<Label>().Select(label => label.Text).ToList();
            Assert.Contains("Win 25 lessons to open Challenges", texts);
            Assert.Contains("10,000", texts);
            Assert.Contains("10 VIDEOS", texts);
            Assert.Contains("select_chapter content_name=\"challenges\" chapter_state=\"locked\"", Recorded.Events);
        });

    // Wins over all chapters, the chapter whose wins the rule names, and the lock's sentence.
    [Theory]
    [InlineData(69, ChapterMode.CHALLENGES, "WIN 1 MORE LEVEL TO OPEN FREE DRIVE")]
    [InlineData(60, ChapterMode.CHALLENGES, "WIN 10 MORE LEVELS TO OPEN FREE DRIVE")]
    [InlineData(60, ChapterMode.SKOLVAR, "WIN 10 MORE LESSONS TO OPEN FREE DRIVE")]
    public void FreeDrivesLockCountsTheLevelsStillToWin(int won, ChapterMode rule, string sentence) =>
        Isolated.Run(sim =>
        {
            var home = Open(sim);
            // The named chapter changes only the wording, LESSONS for SKOLVAR and LEVELS for
            // CHALLENGES. The count itself runs over the wins of both chapters filled below.
            UnlockFD_LevelChapterName = rule;
            // Whole-number division drops the half and the second chapter takes the rest: 69 gives
            // 34 and 35, so the sum stays 69 and 70 - 69 = 1 level is missing.
            Win(ChapterMode.SKOLVAR, won / 2);
            Win(ChapterMode.NIGHT, won - won / 2);

            home.OpenFreeDrive();
            sim.Frames();

            Assert.Equal("FreeDriveLocked", Shown(home));
            Assert.Equal(sentence, home.RequiredLevelTextFreeDriveLOCKED.Text);
        });

    [Fact]
    public void EachWayOutClosesOnlyItsOwnPopupAndTheBackKeyClosesOneAtATime() =>
        Isolated.Run(sim =>
        {
            // 500 coins are below the price of Challenges, so OpenMission shows the locked popup,
            // the one that ChallegneLaterLocked closes.
            var home = Open(sim, coins: 500);
            // False means that there was no popup to close; the same answer is expected again
            // after the loop.
            Assert.False(home.HandleBackButton());

            (Action Open, Action Close)[] popups =
            [
                (home.OpenMission, home.ChallegneLaterLocked),
                (home.OpenFreeDrive, home.LaterLocked),
                (home.ShowChallengeCongratsPopup, home.ChallengeLaterCongrats),
                (home.ShowFreeDriveUCongratsPopup, home.LaterCongrats),
            ];
            foreach (var (open, close) in popups)
            {
                // The popup is opened twice, once for its own button and once for the back key.
                // The second opening also shows that closing it left it usable.
                open();
                Assert.NotEqual("", Shown(home));
                close();
                Assert.Equal("", Shown(home));
                open();
                Assert.True(home.HandleBackButton());
                Assert.Equal("", Shown(home));
            }
            Assert.False(home.HandleBackButton());
        });

    [Fact]
    public void TheCongratulationsLeadIntoTheChapterThatOpened() =>
        Isolated.Run(sim =>
        {
            var home = Open(sim);
            ChallengesUnlocked = true;
            home.ShowChallengeCongratsPopup();

            // Both buttons are called before a frame runs. The outcome must still be Night's level
            // selection in mission mode, so the second call must not lead elsewhere.
            home.ChallengeDriveNowCongratsNight();
            home.ChallengeDriveNowCongrats();
            sim.Frames(2);

            Assert.True(Stage.IsLoaded("LevelSelect_night"));
            Assert.Equal((ChapterMode.NIGHT, true), (curMode, isMissionMode));
        });

    // Night Driving has no lock of its own: until Challenges opens, it shows Challenges'.
    [Theory]
    [InlineData(false, false, "ChallengesLocked")]
    [InlineData(true, false, "LevelSelect_night")]
    [InlineData(false, true, "LevelSelect_night")]
    public void NightDrivingOpensWithChallengesOrItsOwnUnlock(bool challenges, bool night, string shown) =>
        Isolated.Run(sim =>
        {
            var home = Open(sim);
            (ChallengesUnlocked, NightUnlocked) = (challenges, night);

            home.OpenNight();
            sim.Frames(2);

            // The expected string names either a scene or a popup: the popups are asked only when
            // Night's scene is not loaded.
            Assert.Equal(shown, Stage.IsLoaded("LevelSelect_night") ? "LevelSelect_night" : Shown(home));
            Assert.Equal(shown == "LevelSelect_night", curMode == ChapterMode.NIGHT);
        });

    /// <summary>The name of the one popup that shows, or "" when none does.</summary>
    static string Shown(ChapterSelect home) =>
        string.Join(
            ' ',
            new[]
            {
                home.ChallengeLockedPopUp,
                home.ChallengeUnLockedPopUp,
                home.ChallengeCongratsPopUp,
                home.FreeDriveLockedPopUp,
                home.CongratsPopUp,
            }
                .Where(popup => popup.Active)
                .Select(popup => popup.Name)
        );
}
