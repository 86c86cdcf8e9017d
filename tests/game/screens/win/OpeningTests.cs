/*
 * Opens the win summary and checks what it shows and what it records: stars, balance, results, the
 * first win's event and the levels of a test drive. Many of its inputs are statics such as
 * currentStarCount, levelNo and CurrentCar, so a test has to set them before the summary reads
 * them. Some do so before WonLesson.Open; others open with frames: 0 and set them before the first
 * frame runs. Opening a summary counts as a win, so opening it twice stands for winning twice.
 */
using System.Globalization;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class OpeningTests
{
    // Each channel of the star row in turn: a star won rings in, one not won only knocks.
    [Theory]
    [InlineData(3, "Lit1 Lit2 Lit3", "Superb!", "A PERFECT DRIVE: EVERY STAR IS YOURS")]
    [InlineData(2, "Lit1 Missed Lit2", "Great driving!", "SO CLOSE! MIND EVERY RULE FOR THREE STARS")]
    [InlineData(1, "Missed Missed Lit1", "Good job!", "FOLLOW MORE RULES TO EARN MORE STARS")]
    public void TheStarsArriveOneByOneWithTheirCaption(int stars, string channels, string caption, string reason) =>
        Isolated.Run(sim =>
        {
            WonLesson.Launch(sim);
            // With no frames run, the summary hasn't yet read the star count set on the next line.
            WonLesson.Open(sim, frames: 0);
            currentStarCount = stars;
            sim.Seconds(1);
            var summary = InterimScreen.instance!;
            Animator?[] row = [summary.star1Animator, summary.star2Animator, summary.star3Animator];
            // The number after Lit counts the stars won so far, not the column: with two stars the
            // first and third columns light, and the third plays Lit2.
            Assert.Equal(channels, string.Join(' ', row.Select(channel => channel!.State)));
            Assert.Equal((caption, reason), (summary.captionText.Text, summary.starDeductionReasonText.Text));
        });

    [Fact]
    public void TheBalanceWaitsThreeSecondsAndThenCountsUpToTheWallet() =>
        Isolated.Run(sim =>
        {
            // The balance at the level's start is the level controller's to remember.
            TestLevel.Start(sim, level: 3);
            // Read before the summary opens, because the level's pay is in the wallet from then on
            // while the label still shows the old balance.
            var before = ScoreManager.GetCoinBalance();
            var summary = WonLesson.Open(sim)!;
            // The label is read at 2.8 s, just before the wait ends, at 3.8 s in mid-count and at
            // 5.3 s when the count is done.
            sim.Seconds(2.8f);
            Assert.Equal(ConvertNumber(before), summary.coinBalanceText.Text);
            sim.Seconds(1);
            // Both ends are shut out: the count must have left the old balance but not yet have
            // reached the 120 coins that the level pays. The label may contain thousands
            // separators, which the parse has to allow.
            Assert.InRange(
                int.Parse(summary.coinBalanceText.Text, NumberStyles.AllowThousands, CultureInfo.InvariantCulture),
                before + 1,
                before + 119
            );
            sim.Seconds(1.5f);
            Assert.Equal(ConvertNumber(before + WonLesson.Coins + WonLesson.Bonus), summary.coinBalanceText.Text);
        });

    // A level whose keys come only with more stars still shows its key row, at 0; a challenge's health is out of 1.
    [Fact]
    public void TheResultsShowWhatTheLevelOffersAndHowTheCarFared() =>
        Isolated.Run(sim =>
        {
            WonLesson.Launch(sim);
            (carHealthInLastLevel, carMaxHealthInLastLevel) = (7, 4);
            var summary = WonLesson.Open(sim, keys: 0, chapter: ChapterMode.CHALLENGES, frames: 0)!;
            // Set after opening but before the first frames, so that the rows are built with it: 3
            // keys on offer and 0 won show the row with "0".
            TotalKeysInThisLevel = 3;
            sim.Frames(2);
            summary = InterimScreen.instance!;
            var rows = summary.earnedRewardUIClass;
            Assert.Equal((true, "0"), (rows.keyValueGO.Active, rows.keyValueText.Text));
            Assert.False(rows.blueprintValueGO.Active);
            // The car's 7 is cut to its maximum of 4, while the figure after the slash is the
            // challenge's 1 and not that maximum.
            Assert.Equal("HEALTH 4/1", summary.carHealthText.Text);
        });

    // Whichever panel stands beside them, the multiplier's or a crate's, the amounts won have their title.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheAmountsWonAreTitledBesideTheMultiplierOrACrate(bool crateNext) =>
        Isolated.Run(sim =>
        {
            WonLesson.Launch(sim);
            // The toggle is read as the summary opens and decides which panel it gets, so it must
            // be set first.
            freeCrateAndMultiplerToggle = crateNext;
            var summary = WonLesson.Open(sim)!;
            WonLesson.Arrive(sim);
            Assert.Equal(
                (crateNext, true, "You earned"),
                (summary.freeCratePanel!.Active, summary.earnedCoinParentGO.Active, summary.youEarnedCoinsText.Text)
            );
        });

    [Fact]
    public void OnlyTheFirstWinEverIsReportedAsTheFirstLevelsEnd() =>
        Isolated.Run(sim =>
        {
            WonLesson.Launch(sim);
            sim.StartAnalytics();
            WonLesson.Open(sim);
            WonLesson.Open(sim);
            // This stored mark outlives the first win, and the second finds it there and sends no
            // further first-level event.
            Assert.Equal("oneTime", Stored.GetString("FTUE_end_level_1"));
            // The space at the end of the prefix keeps out events whose names merely begin the
            // same way.
            Assert.Single(Recorded.Events, line => line.StartsWith("ftue_end_level_1 ", StringComparison.Ordinal));
            // The ordinary end-of-level event is separate and comes with both wins.
            Assert.Equal(
                2,
                Recorded.Events.Count(line => line.StartsWith("end_level content_name", StringComparison.Ordinal))
            );
            Assert.Equal(2, GamePlayWinCounter);
        });

    // A borrowed car counts the different levels won with it; after its last it goes back, and a replay is not counted.
    [Fact]
    public void ATestDriveEndsAfterItsLevelsAndAReplayIsNotCounted() =>
        Isolated.Run(sim =>
        {
            WonLesson.Launch(sim);
            const string car = "Dodge_Charger";
            (CurrentCar, levelNo) = (car, "3");
            // The car starts with no videos left to watch and two levels to drive.
            Stored.SetInt(car + KEY_TESTDRIVEUNLOCKWATCHADSCOUNT, 0);
            Stored.SetInt(car + KEY_TESTDRIVEUNLOCKEDLEVELPLAYEDCOUNT, 2);
            // Level 3 is won twice: the first win takes the count from 2 to 1, and the replay
            // leaves it at 1.
            WonLesson.Open(sim);
            WonLesson.Open(sim);
            Assert.Equal((car, 1), (CurrentCar, Stored.GetInt(car + KEY_TESTDRIVEUNLOCKEDLEVELPLAYEDCOUNT)));

            // A different level uses up the last one: the count falls to 0 and CurrentCar returns
            // to DefaultCar.
            levelNo = "4";
            WonLesson.Open(sim);
            Assert.Equal((DefaultCar, 0), (CurrentCar, Stored.GetInt(car + KEY_TESTDRIVEUNLOCKEDLEVELPLAYEDCOUNT)));
        });
}
