/*
 * Checks the ways chapters open from the home screen: by levels won, by coins, by rewarded videos
 * and by tapping Free Drive. Tests open the home through HomeFixture, set wins or a balance, call
 * the game's own methods and then compare the unlock flags with the logged analytics events.
 * Repeated calls are part of several tests, since an unlock must be paid and logged only once.
 * Value picks single fields out of an event line.
 */
using static Skolvar.Tests.HomeFixture;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class ChapterUnlockTests
{
    // Levels won by chapter, the chapter whose levels open Challenges and how many, and the chapters then open.
    [Theory]
    [InlineData(24, 69, 0, ChapterMode.SKOLVAR, 25, "")]
    [InlineData(25, 0, 0, ChapterMode.SKOLVAR, 25, "challenges:25")]
    [InlineData(25, 70, 0, ChapterMode.SKOLVAR, 25, "challenges:25 free_drive:70")]
    [InlineData(0, 0, 10, ChapterMode.NIGHT, 10, "challenges:10")]
    [InlineData(0, 0, 9, ChapterMode.NIGHT, 10, "")]
    public void WinsOpenChallengesThenFreeDrive(
        int lessons,
        int challenges,
        int night,
        ChapterMode rule,
        int count,
        string opened
    ) =>
        Isolated.Run(sim =>
        {
            // The rule is set after the home opens and before any unlock check runs, so the check
            // uses the case's chapter and count.
            Open(sim);
            (UnlockChallenge_LevelChapterName, UnlockChallenge_LevelCount) = (rule, count);
            Win(ChapterMode.SKOLVAR, lessons);
            Win(ChapterMode.CHALLENGES, challenges);
            Win(ChapterMode.NIGHT, night);

            // One call can open both chapters: with 25 lessons and 70 challenges it logs
            // Challenges first, then Free Drive. At 24 and 69 both fall one short and nothing
            // opens.
            Z5RFirebaseEventsManager.UnlockChaptersByLevelIfPossible("levels");
            // A second run finds nothing more to open.
            Z5RFirebaseEventsManager.UnlockChaptersByLevelIfPossible("levels");

            // Each event becomes "chapter:levels", where the number is the count that met the
            // rule: 25 for Challenges, 70 for Free Drive.
            var unlocks = EventsNamed("chapter_unlock")
                .Select(line => $"{Value(line, "chapter_unlocked")}:{Value(line, "level_complete")}");
            Assert.Equal(opened, string.Join(' ', unlocks));
            // The flags must agree with the events, so an unlock that is logged but not stored, or
            // stored but not logged, fails.
            Assert.Equal(
                (opened.Contains("challenges"), opened.Contains("free_drive")),
                (ChallengesUnlocked, FreeDriveUnlocked)
            );
            Assert.All(EventsNamed("chapter_unlock"), line => Assert.Contains("source=\"levels\"", line));
        });

    // The balance, which chapter, and the balance after. A short balance spends nothing and says so.
    [Theory]
    [InlineData(ChapterMode.CHALLENGES, 9999, 9999, false)]
    [InlineData(ChapterMode.CHALLENGES, 10000, 0, true)]
    [InlineData(ChapterMode.FREE, 59999, 59999, false)]
    [InlineData(ChapterMode.FREE, 60000, 0, true)]
    [InlineData(ChapterMode.FREE, 75000, 15000, true)]
    public void CoinsOpenAChapterOnlyWhenTheyCoverItsPrice(ChapterMode chapter, int coins, int left, bool opens) =>
        Isolated.Run(sim =>
        {
            var home = Open(sim, coins);
            var congratulations = chapter == ChapterMode.FREE ? home.CongratsPopUp : home.ChallengeCongratsPopUp;

            // A second tap, as from a double click, pays nothing more.
            for (var tap = 0; tap < 2; tap++)
                if (chapter == ChapterMode.FREE)
                    home.FreeDriveUnlockWithCoin();
                else
                    home.ChallengeUnlockedNowUnlocked();
            sim.Frames();

            Assert.Equal(left, ScoreManager.GetCoinBalance());
            Assert.Equal(opens, ScoreManager.IsChapterUnlocked(chapter));
            Assert.Equal(opens, congratulations.Active);
            Assert.Equal(opens ? 1 : 0, EventsNamed("chapter_unlock").Count);
            Assert.Equal(opens ? coins - left : 0, fb_total_coins_spent);
            // Only Free Drive answers a short balance with the not-enough popup, and two short
            // taps still leave just one.
            Assert.Equal(!opens && chapter == ChapterMode.FREE, NotEnoughUIHandler.Instance!.popups.Count == 1);
        });

    [Theory]
    [InlineData(ChapterMode.CHALLENGES, 10)]
    [InlineData(ChapterMode.FREE, 25)]
    public void TheLastOfTheVideosOpensTheChapterAndALaterRewardChangesNothing(ChapterMode chapter, int videos) =>
        Isolated.Run(sim =>
        {
            var home = Open(sim);
            home.currentModeForRewardVideo = chapter;
            List<bool> openAfter = [];
            // Runs one reward past the number needed, to show that the extra one is ignored. The
            // method is called directly, as if an ad had just paid out.
            for (var paid = 1; paid <= videos + 1; paid++)
            {
                home.UnlockChapterByWatchAd();
                openAfter.Add(ScoreManager.IsChapterUnlocked(chapter));
            }

            // IndexOf counts from zero, so adding one gives the number of the reward that opened
            // the chapter. If it never opened, the result is 0 and the check fails.
            Assert.Equal(videos, openAfter.IndexOf(true) + 1);
            // The extra reward is not logged as a watched video either.
            Assert.Equal(videos, EventsNamed("chapter_unlock_video_watched").Count);
            Assert.Single(EventsNamed("chapter_unlock"));
            Assert.Contains("video_watched_cumulative=" + videos, EventsNamed("chapter_unlock")[0]);
            var left =
                chapter == ChapterMode.FREE
                    ? chapterUnlockFreeDriveByAdsCountCurrent
                    : chapterUnlockChallengesByAdsCountCurrent;
            // The remaining count stops at 0 and does not go negative on the extra reward.
            Assert.Equal(0, left);
        });

    [Fact]
    public void NightDrivingIsNoChapterForVideos() =>
        Isolated.Run(sim =>
        {
            var home = Open(sim);
            // Has to be set before the call, since a reward for a chapter without videos is
            // reported as a fault.
            sim.FaultsAreExpected = true;
            home.currentModeForRewardVideo = ChapterMode.NIGHT;

            home.UnlockChapterByWatchAd();

            Assert.Empty(EventsNamed("chapter_unlock_video_watched"));
            Assert.False(ChallengesUnlocked || FreeDriveUnlocked);
        });

    // Tapping Free Drive counts the levels of every chapter together, where the rule counts only Challenges'.
    [Theory]
    [InlineData(40, 29, 0, false)]
    [InlineData(40, 20, 10, true)]
    public void FreeDriveOpensOnATapOnceAllChaptersTogetherHaveSeventyWins(
        int lessons,
        int challenges,
        int night,
        bool opens
    ) =>
        Isolated.Run(sim =>
        {
            var home = Open(sim);
            Win(ChapterMode.SKOLVAR, lessons);
            Win(ChapterMode.CHALLENGES, challenges);
            Win(ChapterMode.NIGHT, night);

            // 40 + 29 + 0 is 69 wins and stays locked; 40 + 20 + 10 is 70 and opens, although only
            // 20 of those are Challenges.
            home.OpenFreeDrive();

            Assert.Equal(opens, FreeDriveUnlocked);
            // When it opens, the tap also enters Free Drive with the lock popup hidden; otherwise
            // at least one of the two must not hold.
            Assert.Equal(opens, curMode == ChapterMode.FREE && !home.FreeDriveLockedPopUp.Active);
        });

    /// <summary>
    /// Finds the first word that starts with the name and an equals sign, and strips its quotes:
    /// chapter_unlocked="free_drive" gives free_drive. The equals sign keeps a longer name with the
    /// same beginning from matching. A missing field gives an empty string, and a value containing
    /// spaces would be cut at the first.
    /// </summary>
    static string Value(string line, string name) =>
        line.Split(' ')
            .FirstOrDefault(word => word.StartsWith(name + "=", StringComparison.Ordinal))
            ?.Split('=')[1]
            .Trim('"')
        ?? "";
}
