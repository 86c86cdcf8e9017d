/*
 * Runs the wheel popup, and the widget that opens it, through whole spins and checks payment,
 * closing and the wait for the next free spin. Open builds a popup directly around a wheel with a
 * fixed draw, while Widget builds the countdown widget with a template that makes the popup on
 * demand. A test makes a spin available, lets frames run until the wheel stops, then compares the
 * sector under the pointer with the purse. The popup and its status handler share one Purse, so
 * the key price and the prize show up in the same counts.
 */
using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;
using Skolvar.Z5R.Item;
using Skolvar.Z5R.Reward.Brain;
using Skolvar.Z5R.Reward.Data;
using Skolvar.Z5R.SpinWheel;
using Skolvar.Z5R.UI;

namespace Skolvar.Tests;

public class SpinWheelPopupTests
{
    /// <summary>
    /// An in-memory purse that knows three item IDs. Another ID throws, so a reward with a wrong
    /// item fails the test instead of going unnoticed. Item 1002 is the one that pays for a spin.
    /// </summary>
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

    /// <summary>
    /// Item per sector, in wheel order. Together with the count of 100 plus the index, the amount
    /// paid identifies the sector: 105 can come only from sector 5.
    /// </summary>
    static readonly int[] Items = [1000, 1002, 1000, 1001, 1000, 1002, 1000, 1001];

    /// <summary>
    /// Eight equal shares keep their order in the draw, so the sector is the whole part of r times
    /// 8: 0.66 gives 5 and 0.3 gives 2. All references are set before the root joins the scene, and
    /// two frames then let the components start up.
    /// </summary>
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

    /// <summary>
    /// The limit of 60 simulated seconds bounds the wait for a wheel that does not stop.
    /// </summary>
    static void Stop(TestWorld sim, SpinWheelController wheel) => sim.Until(() => !wheel.IsSpinning, seconds: 60);

    [Fact]
    public void AFreeSpinPaysTheSectorUnderThePointerAndDoublingPaysItAgain() =>
        Isolated.Run(sim =>
        {
            var rig = Open(sim, r: 0.66f);
            Assert.True(rig.Wheel.SpinEnabled);
            rig.Wheel.Spin();
            Assert.False(rig.Close.Active);
            // Esc closes the popup the way its button does: not while the wheel turns.
            rig.Popup.Close();
            // Closing takes effect over a frame, so the popup is checked after one has passed;
            // checking at once would prove nothing.
            sim.Frames(1);
            Assert.True(rig.Popup.Exists());
            Stop(sim, rig.Wheel);

            var under = rig.Wheel.SectorUnderPointer();
            Assert.Equal(5, under);
            Assert.Equal(105, rig.Purse.Counts[Items[under]]);
            Assert.False(rig.Status.IsUnlockedWithTimerReset());
            // The close button stays hidden for a while after the wheel has stopped and the prize
            // is paid, and is back 1.6 seconds later.
            Assert.False(rig.Close.Active);
            sim.Seconds(1.6f);
            Assert.True(rig.Close.Active);

            Assert.Equal("rv_double_minigame_levelend", SpinWheelRewardHandler.GetAdPlacementForDoubleReward());
            // Doubling adds the same prize a second time: 105 becomes 210.
            rig.Popup.rewardHandler.ApplyMultiplier();
            Assert.Equal(210, rig.Purse.Counts[Items[under]]);
            rig.Popup.Close();
            sim.Frames(1);
            Assert.False(rig.Popup.Exists());
        });

    [Fact]
    public void APaidSpinStartsWithoutATapAndPaysTheSectorUnderThePointer() =>
        Isolated.Run(sim =>
        {
            var rig = Open(sim, r: 0.3f);
            // Uses up the free spin so that the wait is running, then locks the wheel that was
            // enabled on opening. Only the keys can start the spin after this.
            rig.Status.RewardSelected();
            rig.Status.UpdateUI();
            rig.Wheel.Lock();
            rig.Purse.Counts[1002] = 5;

            Assert.True(rig.Status.Unlock("key"));
            Assert.True(rig.Wheel.IsSpinning);
            Stop(sim, rig.Wheel);
            var under = rig.Wheel.SectorUnderPointer();
            Assert.Equal(2, under);
            // All five keys are spent, and sector 2 pays 102 of item 1000. The purchase lasts for
            // one spin, so afterwards the wheel is neither bought nor free.
            Assert.Equal((102, 0), (rig.Purse.Counts[1000], rig.Purse.Counts[1002]));
            Assert.False(rig.Status.IsPurchaseUnlock);
            Assert.False(rig.Status.IsUnlockedWithTimerReset());
        });

    sealed class WidgetRig
    {
        public required SpinWheelUIHandler Widget;
        public required SpinWheelStatusHandler Status;
        public required Purse Purse;
        /// <summary>
        /// Opened is the popup built last and Built counts the builds, both set by the popup
        /// template as it runs.
        /// </summary>
        public SpinWheelPopup? Opened;
        public int Built;
    }

    // A widget with its countdown, whose popup spins to the middle of the wheel's own sectors.
    static WidgetRig Widget()
    {
        // The popup manager and its canvas must be in place before the widget can open anything.
        new Node("Popups").Spawn().Add<PopupManager>();
        Kit.PopupCanvas(Stage.ActiveScene);
        var purse = new Purse();
        var widgetNode = new UiNode("Widget");
        var status = new UiNode("Status");
        var countdown = status.Add(new Timer { time = status.Add(new Label()) });
        var statusHandler = status.Add(new SpinWheelStatusHandler { items = purse, timer = countdown });
        widgetNode.AddChild(status);
        WidgetRig? rig = null;
        var widget = widgetNode.Add(
            new SpinWheelUIHandler
            {
                statusHandler = statusHandler,
                source = FirebaseEventSource.endscreen,
                spinWheelPopup = source => new Template<Popup>(() =>
                {
                    // The template reads rig, which is assigned when Widget returns. It therefore
                    // must not be built before that.
                    rig!.Built++;
                    var root = new UiNode("Wheel popup");
                    var wheel = root.Add<SpinWheelController>();
                    wheel.CreateWheelWithData(SpinWheelRewards.Default());
                    wheel.Init(new RewardBrainWeighted(() => 0.5f));
                    // The popup has a status handler of its own beside the widget's. The two meet
                    // through the shared purse and the stored time of the last spin, which is how
                    // a spin in the popup restarts the widget's wait.
                    var popupStatus = root.Add(new SpinWheelStatusHandler { items = purse });
                    return rig.Opened = root.Add(
                        new SpinWheelPopup
                        {
                            wheelController = wheel,
                            rewardHandler = root.Add(new SpinWheelRewardHandler { wheelController = wheel }),
                            statusHandler = popupStatus,
                            items = purse,
                            source = source,
                        }
                    );
                }),
            }
        );
        Stage.ActiveScene.Add(widgetNode);
        return rig = new()
        {
            Widget = widget,
            Status = statusHandler,
            Purse = purse,
        };
    }

    /// <summary>
    /// Needs a popup that is already open with its wheel unlocked. It spins to a stop and checks
    /// that popup, wheel and pointer agree on the reward before handing the popup back.
    /// </summary>
    static SpinWheelPopup SpinToTheEnd(TestWorld sim, WidgetRig rig)
    {
        var opened = rig.Opened!;
        opened.wheelController.Spin();
        sim.Until(() => !opened.wheelController.IsSpinning, seconds: 60);
        var won = opened.reward!;
        Assert.Equal(won, opened.wheelController.giftedReward);
        Assert.Equal(opened.wheelController.rewardIndex, opened.wheelController.SectorUnderPointer());
        return opened;
    }

    [Fact]
    public void KeysPaidOnTheWidgetOpenThePopupOnceAndItsSpinRestartsTheWait() =>
        Isolated.Run(sim =>
        {
            var rig = Widget();
            rig.Purse.Counts[1002] = 5;
            rig.Status.RewardSelected();
            sim.Frames(2);
            Assert.True(rig.Status.timerUpdated);

            // Paying is enough to open the popup; the widget's Spin is not called until later,
            // when a second call must not open another one.
            Assert.True(rig.Status.Unlock("key"));
            sim.Frames(3);
            Assert.NotNull(rig.Opened);
            Assert.Equal(0, rig.Purse.Counts[1002]);
            Assert.True(rig.Opened.wheelController.SpinEnabled);
            rig.Widget.Spin();
            sim.Frames(2);
            Assert.Same(rig.Opened, PopupManager.Instance!.GetCurrentPopup());
            // The template's prototype, and one popup.
            Assert.Equal(2, rig.Built);

            var won = SpinToTheEnd(sim, rig).reward!;
            // Every count is zero once the five keys are paid, so the purse holds exactly the
            // prize, even if the prize is keys.
            Assert.Equal(won.Count, rig.Purse.Counts[won.ItemId]);
            Assert.False(rig.Widget.isPopupTriggeredForPurchase);
            Assert.True(rig.Status.Node.Active);
            Assert.True(rig.Status.timerUpdated);
        });

    [Fact]
    public void ACountdownThatRanOutOnTheWidgetDoesNotFreeTheWheelAgainAfterItsSpin() =>
        Isolated.Run(sim =>
        {
            var rig = Widget();
            rig.Status.RewardSelected();
            sim.Frames(2);
            // Moves the clock beyond the wait without running four hours of frames. The two
            // seconds after it let the widget notice and hide its countdown.
            sim.Clock.Start = sim.Clock.Start.AddHours(4);
            sim.Seconds(2);
            Assert.False(rig.Status.Node.Active);

            rig.Widget.Spin();
            sim.Frames(3);
            var opened = SpinToTheEnd(sim, rig);
            // Gives the widget's expired countdown time to act. It must take up the new spin time
            // and not enable the wheel again while the reward is shown.
            sim.Seconds(2);
            Assert.False(opened.wheelController.SpinEnabled);
            Assert.True(opened.rewardHandler.IsShown);
            Assert.True(rig.Status.Node.Active);
            Assert.False(rig.Status.IsUnlockedWithTimerReset());
        });

    // The wheel's own chips stand in for the screen's while it is up, so that no balance shows twice, and the
    // screen's come back as it goes.
    [Fact]
    public void TheWheelsChipsStandInForTheScreensWhileItIsUp() =>
        Isolated.Run(sim =>
        {
            // Content and store services are set up first because the real wheel screen is built
            // here, not a hand-made rig.
            Scenes.Startup.RegisterContent();
            Scenes.StoreScreens.StoreServices.AddTo(Stage.ActiveScene);
            var popups = new Node("Popups").Spawn().Add<PopupManager>();
            var coins = Kit.Screen(Stage.ActiveScene, "End screen").AddChild(Kit.CurrencyChip("coin").Node);
            Kit.PopupCanvas(Stage.ActiveScene);
            sim.Frames(2);

            popups.AddPopup(
                Scenes.Rewards.SpinWheelScreen.Popup(FirebaseEventSource.endscreen),
                PopupManager.PopupOpenMode.Immediate
            );
            sim.Frames(2);
            var wheel = (SpinWheelPopup)popups.GetCurrentPopup()!;
            Assert.False(coins.Active);
            Assert.All(wheel.Node.GetAllInChildren<Counter>(), counter => Assert.True(counter.Node.IsLive));

            wheel.Close();
            // The popup needs frames to go away before the screen's chip is shown again.
            sim.Frames(2);
            Assert.True(coins.Active);
        });
}
