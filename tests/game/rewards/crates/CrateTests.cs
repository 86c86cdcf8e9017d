/*
 * Checks the rules beneath the crate screens: how a reward table is read, kept and repaired, how a
 * reward is drawn from it, and when a crate may be opened. CrateRewardData.Parse turns text into a
 * table or refuses it, and CrateSystemManager.Init puts the stored table to use. GetRewardForCrate
 * then picks a slot by the stored open count and an entry within that slot. Tests that touch
 * stored values or owned cars launch the game inside Isolated.Run; the others call static methods
 * directly.
 */
using Skolvar.Z5R.CrateSystem;

namespace Skolvar.Tests;

public sealed class CrateTests
{
    /// <summary>
    /// A kind is read from a whole number or from its exact name. Other spellings such as "car" and
    /// fractions such as 3.5 fall back to COIN without spoiling the table. Amounts lose their
    /// fraction towards zero, so 12.9 gives 12 and -2.5 gives -2, not -3.
    /// </summary>
    [Theory]
    [InlineData("""{"Type":3}""", RewardType.CAR, 0)]
    [InlineData("""{"Type":"CAR"}""", RewardType.CAR, 0)]
    [InlineData("""{"Type":"car","RewardAmount":12.9}""", RewardType.COIN, 12)]
    [InlineData("""{"Type":3.5,"RewardAmount":-2.5}""", RewardType.COIN, -2)]
    public void EntriesAreReadByTheTablesRules(string entry, RewardType type, int amount)
    {
        var table = CrateRewardData.Parse($$"""{"CrateRewardsCollection":[{"RewardDataList":[{{entry}}]}]}""")!;
        var slot = table.CrateRewardsCollection[0];
        Assert.Equal(
            (type, amount, false),
            (slot.RewardDataList[0].Type, slot.RewardDataList[0].RewardAmount, slot.UseProbability)
        );
        // Neither value is in the text, so these are the defaults of a table that leaves them out.
        Assert.Equal((3, 15f), (table.CrateOpenCountLimit, table.RewardIntervalTimePost));
        // A table written out must be readable again, since Init reads back what was stored as
        // text.
        var again = CrateRewardData.Parse(table.ToJson())!;
        Assert.Single(again.CrateRewardsCollection[0].RewardDataList);
    }

    /// <summary>
    /// The refused texts are, in order, not JSON, an array at the root, no collection, a slot
    /// without its reward list, and a flag of the wrong type. Unlike an odd entry, any one of these
    /// rejects the whole table.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("[1,2]")]
    [InlineData("""{"UseProbability":true}""")]
    [InlineData("""{"CrateRewardsCollection":[{"UseProbability":true}]}""")]
    [InlineData("""{"CrateRewardsCollection":[],"UseProbability":"yes"}""")]
    public void TextThatIsNotATableIsNeverStoredAndTheLastGoodOneStays(string bad) =>
        Isolated.Run(sim =>
        {
            sim.Launch();
            var crates = Game.GameManager.CrateSystemManager;
            var good = Stored.GetString(CrateSystemManager.FreeTableKey);
            Assert.NotNull(CrateRewardData.Parse(good));

            // Both the bad text and the empty one must be turned away before they reach the store,
            // so Init still finds the good table.
            Z5RGameConstants.SetFreeCrateData(bad);
            Z5RGameConstants.SetFreeCrateData("");
            crates.Init();
            Assert.Equal(good, Stored.GetString(CrateSystemManager.FreeTableKey));

            // A save damaged some other way gives way to the table in use.
            Stored.SetString(CrateSystemManager.FreeTableKey, bad);
            crates.Init();
            Assert.Equal(3, crates.FreeCratCrateRewardData.CrateRewardsCollection.Count);
            Assert.NotNull(CrateRewardData.Parse(Stored.GetString(CrateSystemManager.FreeTableKey)));
        });

    [Fact]
    public void ADamagedSaveGivesBackTheWholeVipTableAfterItsCarSlotHasDroppedOut() =>
        Isolated.Run(sim =>
        {
            sim.Launch();
            var crates = Game.GameManager.CrateSystemManager;
            // With each of its cars owned, the car slot has nothing to give. It leaves the table
            // in memory only when a draw is made, which is why GetRewardForCrate is called next.
            foreach (var car in crates.carNamesToUnlockInVipCrate)
                Z5RGameConstants.UnlockCar(car);
            crates.GetRewardForCrate(CrateType.VIP);
            Assert.Equal(2, crates.VIPCratCrateRewardData.CrateRewardsCollection.Count);

            Stored.SetString(CrateSystemManager.VipTableKey, "not json");
            crates.Init();

            // Three slots, not two: the repair must not be made from the shortened table in
            // memory, or the car slot would be lost for good.
            Assert.Equal(3, crates.VIPCratCrateRewardData.CrateRewardsCollection.Count);
        });

    [Fact]
    public void ChancesWalkInOrder()
    {
        var slot = new RewardCollectionData
        {
            UseProbability = true,
            RewardDataList =
            [
                new() { RewardProbability = 50 },
                new() { RewardProbability = 30 },
                new() { RewardProbability = 20 },
            ],
        };
        // The chances add up to bounds at 50, 80 and 100, and a roll takes the first entry whose
        // bound lies above it. So 49.9 gives the first, 50 already the second, and 80 the third.
        Assert.Equal(
            [0, 1, 2],
            new[] { 49.9f, 50f, 80f }.Select(r => slot.RewardDataList.IndexOf(CrateSystemManager.Draw(slot, r)))
        );
    }

    [Fact]
    public void SeededDrawsTakeTurnsBySlotAndMatchTheShippedOdds() =>
        Isolated.Run(sim =>
        {
            sim.Launch();
            var crates = Game.GameManager.CrateSystemManager;
            var slots = crates.FreeCratCrateRewardData.CrateRewardsCollection;
            const int Draws = 6000;
            // One pass more than there are slots, so the last pass shows the turn coming round to
            // the first slot again.
            for (var n = 0; n < slots.Count + 1; n++)
            {
                var slot = slots[n % slots.Count];
                // Drawing does not move the count on, so all the draws of a pass come from the
                // same slot.
                Stored.SetInt("freeCrateOpenCount", n);
                var counts = slot.RewardDataList.ToDictionary(entry => entry, _ => 0);
                for (var i = 0; i < Draws; i++)
                    counts[crates.GetRewardForCrate(CrateType.FREE)]++;
                // For an even chance, 6000 draws have a standard error of about 0.65 points, so a
                // margin of 2.5 is nearly four times that.
                foreach (var (entry, count) in counts)
                    Assert.InRange(count * 100.0 / Draws, entry.RewardProbability - 2.5, entry.RewardProbability + 2.5);
            }
        });

    [Fact]
    public void TheVipCarSlotGivesUnownedCarsThenDropsOut() =>
        Isolated.Run(sim =>
        {
            sim.Launch();
            var crates = Game.GameManager.CrateSystemManager;
            // An open count of 1 gives the turn to the car slot.
            Stored.SetInt("vipCrateOpenCount", 1);
            var won = new HashSet<string>();
            for (var i = 0; i < crates.carNamesToUnlockInVipCrate.Count; i++)
            {
                var car = crates.GetRewardForCrate(CrateType.VIP);
                Assert.Equal(RewardType.CAR, car.Type);
                // Add returns false for a name already in the set, so a car given twice fails
                // here.
                Assert.True(won.Add(car.RewardName!));
                Z5RGameConstants.UnlockCar(car.RewardName!);
            }
            Assert.True(crates.IsAllCarPurchased());
            Assert.NotEqual(RewardType.CAR, crates.GetRewardForCrate(CrateType.VIP).Type);
            Assert.Equal(2, crates.VIPCratCrateRewardData.CrateRewardsCollection.Count);
            // Init brings the car slot back even though the cars are still owned; it drops out
            // again at the next draw.
            crates.Init();
            Assert.Equal(3, crates.VIPCratCrateRewardData.CrateRewardsCollection.Count);
        });

    /// <summary>
    /// The first slot holds one car that is owned and one that is not downloaded, so neither can be
    /// given. The turn passes to the second slot, which can only give 5 keys.
    /// </summary>
    [Fact]
    public void ACarSlotWhoseOnlyUnownedCarIsNotYetDownloadedGivesWayToTheNextSlot() =>
        Isolated.Run(sim =>
        {
            sim.Launch();
            Z5RGameConstants.SetVIPCrateData(
                """{"CrateRewardsCollection":[{"RewardDataList":[{"Type":3,"RewardName":"ts_mus_010"},{"Type":3,"RewardName":"ts_mus_012"}]},{"UseProbability":true,"RewardDataList":[{"Type":2,"RewardAmount":5,"RewardProbability":100}]}]}"""
            );
            var crates = Game.GameManager.CrateSystemManager;
            crates.Init();
            Z5RGameConstants.UnlockCar("ts_mus_012");

            Assert.False(AssetBundleDownloadManager.IsCarDownloaded("ts_mus_010"));
            var reward = crates.GetRewardForCrate(CrateType.VIP);
            Assert.Equal((RewardType.KEYS, 5), (reward.Type, reward.RewardAmount));
        });

    [Fact]
    public void TheFreeCrateWaitsItsIntervalOrItsVideosAndTheVipCrateFillsWithWins() =>
        Isolated.Run(sim =>
        {
            sim.Launch();
            var crates = Game.GameManager.CrateSystemManager;
            Assert.True(crates.IsFreeCrateReady());
            Assert.Equal(3, Stored.GetInt("freeCrateVideoCount"));
            crates.OnFreeCrateCollected();
            var claimed = crates._lastClaimedTime;
            Assert.False(crates.IsFreeCrateReady());
            // The claim time is moved back instead of letting time pass. A wait of 599,999 is one
            // short and 600,000 is enough, so the bound is included.
            crates.UpdateFreeCrateClaimTime(claimed - 599_999);
            Assert.False(crates.IsFreeCrateReady());
            crates.UpdateFreeCrateClaimTime(claimed - 600_000);
            Assert.True(crates.IsFreeCrateReady());
            // A claim time that can't be read counts as no wait at all, so a damaged save does not
            // lock the crate.
            Stored.SetString("freeCrateClaimedTime", "garbage");
            Assert.True(crates.IsFreeCrateReady());
            // Whole days are left out of the countdown: a day, an hour, two minutes and three
            // seconds show as 01:02:03.
            Assert.Equal("01:02:03", FreeCrateUIHandler.Countdown(new TimeSpan(1, 1, 2, 3)));

            // Five wins fill the crate. A sixth is refused and returns false.
            for (var win = 0; win < 5; win++)
                Assert.True(crates.VIPCrateUnlockByCountIncrease(1));
            Assert.False(crates.VIPCrateUnlockByCountIncrease(1));
            Assert.True(crates.isVIPCrateAvailable() && crates.isVIPPreviousCountAndCurrentCountSame());
            crates.OnVIPCrateCollected();
            Assert.False(crates.isVIPCrateAvailable());
        });

    [Theory]
    [InlineData(
        CrateType.VIP,
        RewardType.COIN,
        new[] { RewardType.BLUEPRINTS, RewardType.KEYS, RewardType.COIN, RewardType.CAR }
    )]
    [InlineData(CrateType.FREE, RewardType.KEYS, new[] { RewardType.KEYS, RewardType.COIN, RewardType.BLUEPRINTS })]
    public void TheStripPutsTheDrawnKindWhereItStops(CrateType type, RewardType drawn, RewardType[] kinds)
    {
        var strip = CrateSystemUIHandler.StripKinds(type, drawn);
        Assert.Equal(kinds, strip);
        // The strip repeats its kinds, so the remainder picks the kind under the pointers. The
        // rows need activeCrateID to leave 2 when divided by four and 0 when divided by three;
        // another value changes the expected orders.
        Assert.Equal(drawn, strip[CrateSystemUIHandler.activeCrateID % strip.Count]);
    }
}
