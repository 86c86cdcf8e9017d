/*
 * Plays whole levels in a simulated world and checks how GameManager moves through its states,
 * from WAITING through INGAME to a win, a loss or an offered revive. TestLevel.Start leaves a
 * level in WAITING and Begin puts it into play. A test then reports goals through Parked, or
 * writes currentGameState itself, and steps frames, because the manager acts on a win or a loss
 * only in a later frame. Rule counts, stars and coins are static or stored values, so their order
 * of setting and reading matters.
 */
using static Skolvar.GameManager.AllGameStates;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class GameManagerTests
{
    [Fact]
    public void ALevelWaitsForTheHudTakesItsGoalsInOrderAndIsWonAndPaid() =>
        Isolated.Run(sim =>
        {
            // A count left over from earlier play; starting a level has to bring it back to 0.
            noOfRulesNotFollowed = 3;
            var level = TestLevel.Start(sim);
            var (first, last) = (level.allParkings[0], level.allParkings[1]);
            Assert.Equal((WAITING, 0), (level.currentGameState, noOfRulesNotFollowed));
            sim.Frames(10);
            // Only the HUD starts play: a key or a click during the introduction starts nothing.
            sim.World.Input.Press(Key.W);
            sim.World.Input.Press(Key.Mouse);
            sim.Frames(2);
            Assert.Equal(WAITING, level.currentGameState);
            sim.World.Input.Release(Key.W);
            sim.World.Input.Release(Key.Mouse);

            level.Begin(sim);
            // Goal 1 is reported while goal 0 is still the current one, so it must stay enabled.
            level.Parked(1, null, true);
            Assert.True(last.Enabled);
            level.Parked(0, null, true);
            Assert.Equal((false, true, last.Node), (first.Enabled, last.Node.Active, level.currentParkingspot));
            Assert.False(first.Node.Active);

            // Read before the win, since the payment is checked as a difference in balance.
            var coins = ScoreManager.GetCoinBalance();
            // Must be set before the last goal is reported: the frame after the win turns it into
            // stars and then clears it.
            noOfRulesNotFollowed = 1;
            level.Parked(1, null, true);
            Assert.Equal((GAMEWIN, true), (level.currentGameState, GameManager.levelEnd));
            sim.Frames();

            // Three rules of four followed is two stars, and the lesson's second column pays.
            var starValue = Stored.GetInts("city_driving_star_2")[5];
            // Index 5 is the sixth lesson, counted from zero. Coins gives the whole payment, so
            // the bonus is what remains after the star value.
            var paid = LevelRewards.Coins(starValue, Stored.GetFloats("city_driving_bonus")[5]);
            Assert.Equal(
                (OTHER, 2, 2),
                (level.currentGameState, currentStarCount, Stored.GetInt("levelstars_Level_1_6"))
            );
            Assert.Equal(
                (coins + paid, starValue, paid - starValue),
                (ScoreManager.GetCoinBalance(), rewardedCoinsEarned, bonusCoinsEarned)
            );
            Assert.Equal(
                (true, 7, 0),
                (Stored.GetBool("islevelunlocked_Level_1_7"), Stored.GetInt("LastUnlockedLevel"), noOfRulesNotFollowed)
            );
            Assert.Equal((true, 1, 4), (Level_win_lose, noOfRulesNotFollowedInLastLevel, noOfRulesTotalInLastLevel));

            // The interim screen comes one frame after the payment.
            sim.Frames();
            Assert.True(Stage.IsLoaded(sceneNameInterimScreen));
        });

    [Fact]
    public void ACarThatCannotComeLeavesTheDefaultCarToDrive() =>
        Isolated.Run(sim =>
        {
            // Set before the start, which picks the car. The health limit must then come from the
            // car that really stands there, not from the one asked for.
            CurrentCar = "ts_mus_010";
            var level = TestLevel.Start(sim);

            Assert.Equal(DefaultCar, level.myCar!.Node.Name);
            Assert.Equal(CarDynamicData.RecordOf(DefaultCar)!._Health, level.maxDamage);
        });

    [Fact]
    public void AGoalReportedWhileNotDrivingMarksNothing() =>
        Isolated.Run(sim =>
        {
            var level = TestLevel.Start(sim, goals: 1);

            // With a single goal, accepting this report would win the level at once.
            level.Parked(0, null, true);

            Assert.True(level.allParkings[0].Enabled);
            Assert.Equal(WAITING, level.currentGameState);
        });

    [Fact]
    public void AChallengeStartsOnOneHealthPointAndItsLossIsFinal() =>
        Isolated.Run(sim =>
        {
            var level = TestLevel.Start(sim, ChapterMode.CHALLENGES);
            // currentDamage holds the health left, so 1 means that little is needed to lose.
            Assert.Equal(1, level.currentDamage);
            level.Begin(sim);
            noOfRulesNotFollowed = 2;

            level.currentGameState = GAMELOSE;
            sim.Frames();

            Assert.Equal((OTHER, true, true), (level.currentGameState, GameManager.gameOver, GameManager.levelEnd));
            Assert.Equal((false, 0), (Level_win_lose, noOfRulesNotFollowed));
            sim.Frames();
            Assert.True(Stage.IsLoaded(sceneNameGameOver));
        });

    [Fact]
    public void ALossOutsideTheChallengesOffersARevive() =>
        Isolated.Run(sim =>
        {
            var level = TestLevel.Start(sim);
            Assert.Equal(level.maxDamage, level.currentDamage);
            level.Begin(sim);

            level.currentGameState = GAMELOSE;
            sim.Frames();
            // A challenge reaches the game-over scene within two frames, so a full second shows
            // that none follows here.
            sim.Seconds(1);

            Assert.Equal(REVIVE, level.currentGameState);
            Assert.True(level.myCarRigidbody!.Drag >= 250);
            Assert.False(Stage.IsLoaded(sceneNameGameOver));
        });

    [Fact]
    public void OnlyATimeTrialRunsOutOfTime() =>
        Isolated.Run(sim =>
        {
            var level = TestLevel.Start(sim);
            (level.hasTimer, level.maxTimeInSeconds) = (true, 1);
            level.Begin(sim);
            sim.Seconds(2);
            Assert.Equal(INGAME, level.currentGameState);

            // Waiting for the first change away from INGAME catches GAMELOSE before a later frame
            // can turn it into REVIVE.
            level.isTimetrial = true;
            sim.Until(() => level.currentGameState != INGAME, seconds: 2);
            Assert.Equal(GAMELOSE, level.currentGameState);
        });

    [Fact]
    public void DriversWearNamesThatNoOtherWearsUntilAllAreWorn() =>
        Isolated.Run(sim =>
        {
            var level = new Node("Game Manager").Spawn().Add(new GameManager());
            // Fewer names in the second country than in the first, which once made the draw go on for ever.
            level.aiNameDataManager = new([new("A", null!, ["Ann", "Abe"]), new("B", null!, ["Bo"])]);

            // Three draws use up all three names. X picks the country and Y the name in it; the
            // names are sorted because the order of drawing is not fixed.
            var worn = Enumerable.Range(0, 3).Select(_ => level.GetNewAINameIndex()).ToList();
            Assert.Equal(["Abe", "Ann", "Bo"], worn.Select(pair => level.GetAINameFromIndex(pair.X, pair.Y)).Order());
            var extra = level.GetNewAINameIndex();
            Assert.Contains(extra, worn);

            // A name drawn twice must be given back twice. If extra differs from worn[1], its one
            // return leaves it still worn; if they are the same, two returns free it. Either way
            // worn[1] is the only free name.
            level.ResetAINameIndex(worn[1].X, worn[1].Y);
            level.ResetAINameIndex(extra.X, extra.Y);
            Assert.Equal(worn[1], level.GetNewAINameIndex());
        });

    /// <summary>
    /// The upper limit decides the range: 30 still belongs to the first, while 30.5 is already in
    /// "31 - 60" although it is below 31.
    /// </summary>
    [Theory]
    [InlineData(0, "0 - 30")]
    [InlineData(30, "0 - 30")]
    [InlineData(30.5f, "31 - 60")]
    [InlineData(299.9f, "270 - 300")]
    [InlineData(300.5f, "300+")]
    public void APlayTimeFallsInOneRangeWithoutGaps(float seconds, string range) =>
        Assert.Equal(range, GameManager.GetDuration(seconds));
}
