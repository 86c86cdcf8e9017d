/*
 * Checks when the wheel may be spun: free after a wait, or at once for keys. The time of the last
 * spin is kept as text in Stored, and SpinWheelStatusHandler compares it with the clock and the
 * wait in its unlock config. Status creates a handler with known prices and a log of its events;
 * Pass moves the clock so that a wait of hours takes no frames. RewardSelected starts a wait, and
 * UpdateUI brings the countdown and events up to date.
 */
using Skolvar.Z5R.Events;
using Skolvar.Z5R.Item;
using Skolvar.Z5R.SpinWheel;

namespace Skolvar.Tests;

public class SpinWheelStatusTests
{
    sealed class Purse(int keys) : IItemManager
    {
        public int Keys = keys;

        public void AddItem(int itemId, int count) => Keys += count;

        public void RemoveItem(int itemId, int count) => Keys -= count;

        /// <summary>
        /// Only item 1002 is reported as held, so a price taken from another item would find
        /// nothing.
        /// </summary>
        public int GetItemCount(int itemId) => itemId == 1002 ? Keys : 0;
    }

    static (SpinWheelStatusHandler Status, List<string> Heard) Status(TestWorld sim, int keys = 0)
    {
        var heard = new List<string>();
        // Both listeners write to one list, which records the order of events as well as their
        // number. They are added before the handler exists so that nothing it announces is missed.
        EventBroker.AddListener(SpinWheelStatusHandler.spinWheelUnlockedEvent, () => heard.Add("unlocked"));
        EventBroker.AddListener(SpinWheelStatusHandler.spinWheelRewardedEvent, () => heard.Add("rewarded"));
        var status = Stage.ActiveScene.Add("Status").Add<SpinWheelStatusHandler>();
        status.items = new Purse(keys);
        status.rewardUnlockConfig.Init("""{"data":[{"key":"time","count":14400},{"key":"key","count":5}]}""");
        return (status, heard);
    }

    static void Pass(TestWorld sim, double seconds) => sim.Clock.Start = sim.Clock.Start.AddSeconds(seconds);

    [Fact]
    public void AFreeSpinIsDueAWholeWaitAfterTheLastOne() =>
        Isolated.Run(sim =>
        {
            var (status, heard) = Status(sim);
            // With no spin stored the last time is 0, so the first spin is free at once.
            Assert.Equal(0, SpinWheelStatusHandler.GetLastUnlockedTime());
            Assert.True(status.IsUnlockedWithTimerReset());

            status.RewardSelected();
            Assert.Equal(SpinWheelStatusHandler.EpochSeconds(Clock.Now), SpinWheelStatusHandler.GetLastUnlockedTime());
            Assert.Equal(["rewarded"], heard);
            status.UpdateUI();
            Assert.True(status.timerUpdated);
            // The limit is inclusive: half a second short of 14400 the wheel is still locked, and
            // at exactly 14400 it is free.
            Pass(sim, 14399.5);
            Assert.False(status.IsUnlockedWithTimerReset());
            Pass(sim, 0.5);
            Assert.True(status.IsUnlockedWithTimerReset());
            status.UpdateUI();
            Assert.False(status.timerUpdated);
            Assert.Equal(["rewarded", "unlocked"], heard);
        });

    [Theory]
    [InlineData(5, true, 0)]
    [InlineData(4, false, 4)]
    [InlineData(10, true, 5)]
    public void KeysBuyASpinAtOnceOnlyWhenThereAreEnoughAndOnlyOnce(int held, bool paid, int left) =>
        Isolated.Run(sim =>
        {
            var (status, heard) = Status(sim, held);
            status.RewardSelected();
            heard.Clear();
            var before = SpinWheelStatusHandler.GetLastUnlockedTime();

            Assert.Equal(paid, status.Unlock("key"));
            // A second call still reports success but takes no more keys and announces nothing, so
            // ten keys leave five.
            Assert.Equal(paid, status.Unlock("key"));
            Assert.Equal(left, status.items.GetItemCount(1002));
            Assert.Equal(paid, status.IsPurchaseUnlock);
            Assert.Equal(paid ? ["unlocked"] : [], heard);
            Assert.Equal(paid, status.IsUnlockedWithTimerReset());
            // A purchase moves the stored spin time back by the wait plus one second, 14400 + 1,
            // so the ordinary time check passes. A refused purchase leaves it alone.
            Assert.Equal(paid ? before - 14401 : before, SpinWheelStatusHandler.GetLastUnlockedTime());
        });

    /// <summary>
    /// A readable document replaces the defaults as a whole. Without a time entry the wait is 0 and
    /// the wheel is free at once; without a key entry the price is 0. The cut-off document leaves
    /// the default wait and the price of 5.
    /// </summary>
    [Theory]
    [InlineData("""{"data":[{"key":"key","count":5}]}""", true, 5)]
    [InlineData("""{"data":[{"key":"time","count":600}]}""", false, 0)]
    [InlineData("""{"data":[""", false, 5)]
    public void TheRemoteDocumentReplacesTheWheelsOwnWhenItCanBeRead(string remote, bool endless, int price) =>
        Isolated.Run(sim =>
        {
            // Written before the handler is created, because it picks the document up while
            // starting.
            Stored.SetString("spin_wheel_unlock", remote);
            Stored.SetString(SpinWheelStatusHandler.unlockKey, "" + SpinWheelStatusHandler.EpochSeconds(Clock.Now));
            var status = Stage.ActiveScene.Add("Status").Add<SpinWheelStatusHandler>();
            sim.Frames(2);
            Assert.Equal(endless, status.IsUnlockedWithTimerReset());
            Assert.Equal(price, status.rewardUnlockConfig.CountForKey("key"));
        });

    [Fact]
    public void ADamagedSpinTimeKeepsTheLastGoodOneOrStartsTheWait() =>
        Isolated.Run(sim =>
        {
            var (status, _) = Status(sim);
            // No good time has been seen yet, so the damaged one is replaced by the current time
            // and a full wait begins.
            Stored.SetString(SpinWheelStatusHandler.unlockKey, "12:00 yesterday");
            Assert.False(status.IsUnlockedWithTimerReset());
            var started = SpinWheelStatusHandler.GetLastUnlockedTime();
            Assert.Equal(SpinWheelStatusHandler.EpochSeconds(Clock.Now), started);

            Pass(sim, 60);
            Stored.SetString(SpinWheelStatusHandler.unlockKey, "-1");
            // A good time is now known and wins over the current one, which is 60 seconds later.
            // The stored text is repaired as well.
            Assert.Equal(started, SpinWheelStatusHandler.GetLastUnlockedTime());
            Assert.Equal("" + started, Stored.GetString(SpinWheelStatusHandler.unlockKey));
        });
}
