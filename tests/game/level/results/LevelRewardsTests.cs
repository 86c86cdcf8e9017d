/*
 * Checks what a finished level pays: stars from the share of rules followed, coins from the star
 * value and a bonus, and keys and blueprints from stored tables. The first two are plain
 * calculations called directly. The others run on a started level and compare the stored values
 * and balances before and after.
 */
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class LevelRewardsTests
{
    /// <summary>
    /// With four rules, none broken gives 3 stars, one or two broken (3/4 and 2/4 followed) give 2,
    /// and three broken (1/4) give 1. With no rules there is no share to take, and the result is 2.
    /// </summary>
    [Theory]
    [InlineData(ChapterMode.SKOLVAR, 3, 4, 4, 3)] // the first lessons are always worth three stars
    [InlineData(ChapterMode.SKOLVAR, 4, 4, 4, 1)]
    [InlineData(ChapterMode.CHALLENGES, 2, 0, 0, 2)] // a level that counts no rules
    [InlineData(ChapterMode.NIGHT, 9, 4, 0, 3)]
    [InlineData(ChapterMode.NIGHT, 9, 4, 1, 2)]
    [InlineData(ChapterMode.NIGHT, 9, 4, 2, 2)]
    [InlineData(ChapterMode.NIGHT, 9, 4, 3, 1)]
    [InlineData(ChapterMode.SKOLVAR, 9, 2, 5, 1)] // more broken than counted is still a star
    public void StarsAreTheShareOfRulesFollowed(ChapterMode chapter, int level, int rules, int broken, int stars) =>
        Isolated.Run(_ => Assert.Equal(stars, LevelRewards.Stars(chapter, level, rules, broken)));

    /// <summary>
    /// The product is rounded to whole fives, halves going to the even neighbour: 15 × 1.5 = 22.5
    /// is 4.5 fives, so 4 and 20 coins, where rounding halves up would pay 25.
    /// </summary>
    [Theory]
    [InlineData(15, 1.5f, 20)] // 4.5 fives go to 4
    [InlineData(25, 1.5f, 40)] // 7.5 fives go to 8
    [InlineData(100, 1, 100)]
    [InlineData(0, 2, 0)]
    public void CoinsAreTheStarValueTimesTheBonusInFives(int starValue, float bonus, int coins) =>
        Assert.Equal(coins, LevelRewards.Coins(starValue, bonus));

    [Fact]
    public void KeysAndBlueprintsComeByStarsAndATableTooShortPaysNothing() =>
        Isolated.Run(sim =>
        {
            var level = TestLevel.Start(sim, ChapterMode.NIGHT);
            // Each table belongs to one star count and is indexed by level number minus one, so
            // level 6 reads the sixth entry.
            Stored.SetInts("night_key_1", [0, 0, 0, 0, 0, 1]);
            Stored.SetInts("night_key_2", [0, 0, 0, 0, 0, 2]);
            Stored.SetInts("night_key_3", [0, 0, 0, 0, 0, 4]);
            Stored.SetInts("night_blueprint_1", [0, 0, 0, 0, 0, 0]);
            Stored.SetInts("night_blueprint_2", [0, 0, 0, 0, 0, 3]);
            Stored.SetInts("night_blueprint_3", [0, 0, 0, 0, 0, 5]);
            var (keys, blueprints) = (ScoreManager.GetKeysBalance(), ScoreManager.GetBluePrintsBalance());

            level.GiveKeysAndBlueprintsAccordingToStar(2, ChapterMode.NIGHT, 6);
            Assert.Equal(
                (2, 3),
                (Z5RGameConstants.KeysEarnedInThisLevel, Z5RGameConstants.BluePrintsEarnedInThisLevel)
            );
            Assert.Equal(
                (keys + 2, blueprints + 3),
                (ScoreManager.GetKeysBalance(), ScoreManager.GetBluePrintsBalance())
            );

            // Two entries cannot serve level 6. The blueprint table for three stars still holds 5,
            // yet both amounts come out as 0.
            Stored.SetInts("night_key_3", [0, 0]);
            level.GiveKeysAndBlueprintsAccordingToStar(3, ChapterMode.NIGHT, 6);
            Assert.Equal(
                (0, 0),
                (Z5RGameConstants.KeysEarnedInThisLevel, Z5RGameConstants.BluePrintsEarnedInThisLevel)
            );
            Assert.Equal(keys + 2, ScoreManager.GetKeysBalance());

            level.GiveKeysAndBlueprintsAccordingToStar(3, ChapterMode.FREE, 6);
            Assert.Equal(keys + 2, ScoreManager.GetKeysBalance());
        });

    [Fact]
    public void AReplayWithFewerStarsKeepsTheBestButPaysItsOwn() =>
        Isolated.Run(sim =>
        {
            var level = TestLevel.Start(sim, goals: 1);
            Stored.SaveInt("levelstars_Level_1_6", 3);
            level.Begin(sim);
            // Three broken rules bring this run down to one star, below the stored three.
            Z5RGameConstants.noOfRulesNotFollowed = 3;
            var coins = ScoreManager.GetCoinBalance();

            level.Parked(0, null, true);
            sim.Frames();

            Assert.Equal((1, 3), (Z5RGameConstants.currentStarCount, Stored.GetInt("levelstars_Level_1_6")));
            Assert.Equal(coins + level.totalCoinEarned, ScoreManager.GetCoinBalance());
            // Without this, the balance check above would also pass if nothing had been paid.
            Assert.True(level.totalCoinEarned > 0);
        });
}
