/*
 * Checks the level reward tables as they end up in storage. One test launches the game with its
 * shipped tables and weighs payouts against car prices; the other replaces two tables and runs the
 * loader alone. Both read the stored arrays, one entry per level.
 */
using Skolvar.Scenes;

namespace Skolvar.Tests;

public sealed class LevelRewardTests
{
    [Fact]
    public void EveryLevelPaysAndTenLessonsBuyTheFirstCar() =>
        Isolated.Run(sim =>
        {
            sim.Launch();

            foreach (var (chapter, levels) in new[] { ("city_driving_", 100), ("mission_", 150), ("night_", 100) })
                Assert.Equal(levels, Coins(chapter, stars: 1).Count(coins => coins > 0));
            var cheapest = CarDynamicData
                .carDynamicData!.localCarDataSO.cardata.Select(car => car._CoinValue)
                .Where(price => price > 0)
                .Min();
            // Ten two-star wins on top of 300 coins must reach the cheapest priced car, while five
            // three-star wins must not; free cars are filtered out above.
            Assert.True(300 + Coins("city_driving_", stars: 2).Take(10).Sum() >= cheapest);
            Assert.True(300 + Coins("city_driving_", stars: 3).Take(5).Sum() < cheapest);
        });

    [Fact]
    public void AnOlderOrUnreadableTableLeavesWhatIsStoredAndAMissingFieldIsZero() =>
        Isolated.Run(sim =>
        {
            Startup.RegisterContent();
            Assets.Register(
                Z5RGameConstants.SkolvarLevelDataLocalFileResourcesPath,
                () => """{ "Version": 2, "2": { "Star_3": 70 } }"""
            );
            Assets.Register(LoadDynamicData.NightTablePath, () => "{ broken");
            // A stored version of 3 makes the mission table count as older, so no mission bonus is
            // written.
            Z5RGameConstants.dynamicVersionMission = 3;

            new Node("rewards").Spawn().Add<LoadDynamicData>();
            sim.Frames();

            // Level "2" lands at index 1, and its neighbours, absent from the table, read as zero.
            Assert.Equal([0, 70, 0], Stored.GetInts("city_driving_star_3")[..3]);
            Assert.Equal(2, Z5RGameConstants.dynamicVersionCityDriving);
            Assert.False(Stored.Has("mission_bonus") || Stored.Has("night_bonus"));
        });

    /// <summary>
    /// Star value and bonus are paired by level index; Zip stops at the shorter array.
    /// </summary>
    static IEnumerable<float> Coins(string chapter, int stars) =>
        Stored
            .GetInts($"{chapter}star_{stars}")
            .Zip(Stored.GetFloats(chapter + "bonus"), (value, bonus) => value * bonus);
}
