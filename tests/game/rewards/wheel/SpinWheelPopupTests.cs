using Skolvar.Engine.UI;
using Skolvar.Z5R.Item;
using Skolvar.Z5R.Reward.Brain;
using Skolvar.Z5R.Reward.Data;
using Skolvar.Z5R.SpinWheel;

namespace Skolvar.Tests;

public class SpinWheelPopupTests
{
    sealed class Purse : IItemManager
    {
        public readonly Dictionary<int, int> Counts = new()
        {
            [1000] = 0,
            [1001] = 0,
            [1002] = 0,
        };

        public void AddItem(int itemId, int count) => Counts[itemId] += count;

        public void RemoveItem(int itemId, int count) => Counts[itemId] -= count;

        public int GetItemCount(int itemId) => Counts[itemId];
    }

    sealed record Rig(
        SpinWheelPopup Popup,
        SpinWheelController Wheel,
        SpinWheelStatusHandler Status,
        Purse Purse,
        UiNode Close
    );

    static readonly int[] Items = [1000, 1002, 1000, 1001, 1000, 1002, 1000, 1001];

    static Rig Open(TestWorld sim, float r)
    {
        var purse = new Purse();
        var root = new UiNode("Wheel popup");
        var wheel = root.Add<SpinWheelController>();
        wheel.CreateWheelWithData(
            new()
            {
                rewards =
                [
                    .. Items.Select(
                        (item, i) =>
                            new RewardData
                            {
                                itemId = item,
                                count = 100 + i,
                                probability = 0.125f,
                            }
                    ),
                ],
            }
        );
        wheel.Init(new RewardBrainWeighted(() => r));
        var status = root.Add(new SpinWheelStatusHandler { items = purse });
        var close = new UiNode("Close");
        var popup = root.Add(
            new SpinWheelPopup
            {
                wheelController = wheel,
                rewardHandler = root.Add(new SpinWheelRewardHandler { wheelController = wheel }),
                statusHandler = status,
                closeButton = close,
                items = purse,
                source = FirebaseEventSource.endscreen,
            }
        );
        Stage.ActiveScene.Add(root);
        sim.Frames(2);
        return new(popup, wheel, status, purse, close);
    }

    static void Stop(TestWorld sim, SpinWheelController wheel) => sim.Until(() => !wheel.IsSpinning, seconds: 60);

    [Fact]
    public void AFreeSpinPaysTheSectorUnderThePointerAndDoublingPaysItAgain() =>
        Isolated.Run(sim =>
        {
            var rig = Open(sim, r: 0.66f);
            Assert.True(rig.Wheel.SpinEnabled);
            rig.Wheel.Spin();
            Assert.False(rig.Close.Active);
            Stop(sim, rig.Wheel);

            var under = rig.Wheel.SectorUnderPointer();
            Assert.Equal(5, under);
            Assert.Equal(105, rig.Purse.Counts[Items[under]]);
            Assert.False(rig.Status.IsUnlockedWithTimerReset());
            Assert.False(rig.Close.Active);
            sim.Seconds(1.6f);
            Assert.True(rig.Close.Active);

            Assert.Equal("rv_double_minigame_levelend", SpinWheelRewardHandler.GetAdPlacementForDoubleReward());
            rig.Popup.rewardHandler.ApplyMultiplier();
            Assert.Equal(210, rig.Purse.Counts[Items[under]]);
        });

    [Fact]
    public void APaidSpinStartsWithoutATapAndPaysTheSectorUnderThePointer() =>
        Isolated.Run(sim =>
        {
            var rig = Open(sim, r: 0.3f);
            rig.Status.RewardSelected();
            rig.Status.UpdateUI();
            rig.Wheel.Lock();
            rig.Purse.Counts[1002] = 5;

            Assert.True(rig.Status.Unlock("key"));
            Assert.True(rig.Wheel.IsSpinning);
            Stop(sim, rig.Wheel);
            var under = rig.Wheel.SectorUnderPointer();
            Assert.Equal(2, under);
            Assert.Equal((102, 0), (rig.Purse.Counts[1000], rig.Purse.Counts[1002]));
            Assert.False(rig.Status.IsPurchaseUnlock);
            Assert.False(rig.Status.IsUnlockedWithTimerReset());
        });
}
