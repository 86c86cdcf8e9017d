/*
 * Starts the same two-button screen three times in one simulated run: online, offline and online
 * again. The third start has a connection yet must still show the purchase button, so the switch
 * has to outlive the screen.
 */
using Skolvar.Engine.UI;
using Skolvar.Services;

namespace Skolvar.Tests;

public sealed class RateButtonsTests
{
    // One start offline switches rating off: that start and every later one shows the purchase button instead.
    [Fact]
    public void AScreenSeenOfflineShowsThePurchaseButtonFromThenOn() =>
        Isolated.Run(sim =>
        {
            List<bool> rateShown = [];
            foreach (var online in (bool[])[true, false, true])
            {
                Backend.Switches.Network = online ? NetworkSwitch.Online : NetworkSwitch.Offline;
                var screen = new UiNode("Screen");
                var (rate, buy) = (screen.AddChild(new UiNode("Rate")), screen.AddChild(new UiNode("Buy")));
                screen.Spawn();
                screen.Add(new DynamicRateUs { rateUsButton = rate, puchaseButton = buy });
                sim.Frames(2);
                // A screen that shows both buttons, or neither, counts as false.
                rateShown.Add(rate.Active && !buy.Active);
                screen.Destroy();
                sim.Frames();
            }
            Assert.Equal([true, false, false], rateShown);
        });
}
