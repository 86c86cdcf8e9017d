/*
 * Checks how rewards are read from JSON and how one is drawn by weight. RewardBrainWeighted takes
 * a function that supplies the random number, so a test can fix the draw exactly or pass a seeded
 * generator and compare frequencies with the shares. The drawn result is an index into the array
 * that was passed in. The document tests cover the unlock prices, the wheel's sectors and a single
 * reward, including missing fields and text that cannot be read.
 */
using System.Text.Json;
using Skolvar.Z5R.Reward.Brain;
using Skolvar.Z5R.Reward.Data;

namespace Skolvar.Tests;

public class RewardDataTests
{
    /// <summary>
    /// Each count holds the reward's starting position, which makes rewards with equal shares
    /// distinguishable when the order is compared.
    /// </summary>
    static RewardData[] Chances(params float[] shares) =>
        [
            .. shares.Select(
                (share, i) =>
                    new RewardData
                    {
                        itemId = 1000,
                        count = i,
                        probability = share,
                    }
            ),
        ];

    /// <summary>
    /// Shares are added up from the smallest until the draw is covered. For 0.5, 0.1, 0.4 the
    /// running sums are 0.1 (index 1), 0.5 (index 2) and 1.0 (index 0), so 0.3 gives index 2. Equal
    /// shares keep their array order. A draw beyond the sum, as with 0.2, 0.2 and 0.9, still gives
    /// an index, and an empty array gives 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.5f, 0.1f, 0.4f }, 0.05f, 1)]
    [InlineData(new[] { 0.5f, 0.1f, 0.4f }, 0.3f, 2)]
    [InlineData(new[] { 0.5f, 0.1f, 0.4f }, 0.7f, 0)]
    [InlineData(new[] { 0.2f, 0.2f }, 0.9f, 0)]
    [InlineData(new[] { 0.3f, 0.3f, 0.4f }, 0.1f, 0)]
    [InlineData(new[] { 0.3f, 0.3f, 0.4f }, 0.35f, 1)]
    [InlineData(new float[0], 0.5f, 0)]
    public void TheDrawWalksTheChancesFromTheSmallest(float[] shares, float r, int chosen)
    {
        var rewards = Chances(shares);
        // The copy shows that the draw leaves the caller's array unsorted; otherwise the returned
        // index would point at the wrong reward.
        var order = rewards.ToArray();
        Assert.Equal(chosen, new RewardBrainWeighted(() => r).ChooseReward(rewards));
        Assert.Equal(order, rewards);
    }

    [Fact]
    public void SeededDrawsMatchTheShares()
    {
        var shares = new[] { 0.05f, 0.3f, 0.15f, 0.2f, 0.1f, 0.2f };
        var rng = new Rng(11);
        var brain = new RewardBrainWeighted(rng.Value);
        var rewards = Chances(shares);
        var counts = new int[shares.Length];
        const int draws = 60_000;
        for (var i = 0; i < draws; i++)
            counts[brain.ChooseReward(rewards)]++;
        // A share of 0.3 expects 18000 of the 60000 draws and may miss by 600, far more than
        // chance normally causes. The fixed seed makes the run repeatable.
        for (var i = 0; i < shares.Length; i++)
            Assert.Equal(shares[i], counts[i] / (float)draws, tolerance: 0.01f);
    }

    [Fact]
    public void DocumentsFillTheAssetsAndABadOneKeepsThem()
    {
        var config = new RewardUnlockConfigSO();
        // The first of two entries with the same key wins, so time is 14400 and not 9. Keys are
        // case-sensitive, and an unknown key counts as 0.
        config.Init("""{"data":[{"key":"time","count":14400},{"key":"key","count":5},{"key":"time","count":9}]}""");
        Assert.Equal(
            (14400, 5, 0),
            (config.CountForKey("time"), config.CountForKey("key"), config.CountForKey("Time"))
        );
        Assert.Throws<JsonException>(() => config.Init("{\"data\":[{"));
        Assert.Equal(14400, config.CountForKey("time"));
        Assert.False(RewardUnlockConfigSO.IsReadable("{\"data\":[{"));
        // IsReadable is stricter than Init: a document without data is refused here, yet Init
        // accepts it below and empties the config.
        Assert.False(RewardUnlockConfigSO.IsReadable("{}"));
        Assert.True(RewardUnlockConfigSO.IsReadable("""{"data":[{"key":"time"}]}"""));
        config.Init("{}");
        Assert.Equal(0, config.CountForKey("time"));

        var wheel = new RewardCollectionSO();
        wheel.Init("""{"rewards":[{"itemId":1002,"iconId":1,"count":3,"probability":0.25},{"count":7}]}""");
        Assert.Equal(
            (1002, 1, 3, 0.25f),
            (wheel.Rewards[0].ItemId, wheel.Rewards[0].IconId, wheel.Rewards[0].Count, wheel.Rewards[0].Probability)
        );
        Assert.Equal((0, 7, 0f), (wheel.Rewards[1].ItemId, wheel.Rewards[1].Count, wheel.Rewards[1].Probability));

        var single = new RewardSO();
        single.Init("""{"itemId":1001,"count":2}""");
        Assert.Equal((1001, 2), (single.Reward.ItemId, single.Reward.Count));
    }

    [Fact]
    public void ARemoteUnlockDocumentIsKeptOnlyWhenItCanBeReadAndAnEmptyOneGivesTheWheelItsOwn() =>
        Isolated.Run(_ =>
        {
            const string good = """{"data":[{"key":"time","count":600}]}""";
            Z5RGameConstants.SetSpinWheelUnlockData(good);
            // The three bad documents are cut off, without data, and an array at the top level.
            // None may replace the good one.
            foreach (var bad in new[] { "{\"data\":[", "{}", "[1,2]" })
                Z5RGameConstants.SetSpinWheelUnlockData(bad);
            Assert.Equal(good, Stored.GetString("spin_wheel_unlock"));
            Z5RGameConstants.SetSpinWheelUnlockData("");
            // The "unset" default shows that the empty text was stored and the key not merely
            // removed.
            Assert.Equal("", Stored.GetString("spin_wheel_unlock", "unset"));
        });

    [Fact]
    public void SeededSpinsOfTheWheelsOwnSectorsMatchTheirShares()
    {
        var rewards = Z5R.SpinWheel.SpinWheelRewards.Default().Rewards;
        // The shares must add up to 1, because a draw beyond the sum still lands on some sector
        // and would give it more than its stated share.
        Assert.Equal(1f, rewards.Sum(reward => reward.Probability), 4);
        Assert.All(rewards, reward => Assert.True(reward.Probability > 0 && reward.Count > 0));
        Assert.All(rewards, reward => Assert.InRange(reward.ItemId, 1000, 1002));

        var brain = new RewardBrainWeighted(new Rng(7).Value);
        var counts = new int[rewards.Length];
        const int spins = 50_000;
        for (var i = 0; i < spins; i++)
            counts[brain.ChooseReward(rewards)]++;
        for (var i = 0; i < rewards.Length; i++)
            Assert.Equal(rewards[i].Probability, counts[i] / (float)spins, tolerance: 0.01f);
    }
}
