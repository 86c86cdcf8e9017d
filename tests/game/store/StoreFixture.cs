using Skolvar.Scenes;
using Skolvar.Scenes.StoreScreens;
using Skolvar.Services;

namespace Skolvar.Tests;

/// <summary>The shipped pack list and catalogue, and a player's answer to the checkout.</summary>
static class StoreFixture
{
    public static void Open(TestWorld sim)
    {
        GarageFixture.Content(sim);
        StoreServices.AddTo(Stage.ActiveScene);
        sim.Frames(2);
    }

    /// <summary>Waits for the checkout, answers it, and lets the answer arrive.</summary>
    public static void Answer(this TestWorld sim, PurchaseOutcome answer)
    {
        sim.Until(() => Backend.Purchases.OnScreen is not null, 2);
        if (answer == PurchaseOutcome.Cancelled)
            Backend.Purchases.OnScreen!.Cancel();
        else
            Backend.Purchases.OnScreen!.Confirm();
        sim.Frames(3);
        Assert.Null(Backend.Purchases.OnScreen);
    }
}
