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

    /// <summary>The garage, with the popup manager and the store's and offers' services over it.</summary>
    public static BaseGarage Garage(TestWorld sim)
    {
        GarageFixture.Content(sim);
        new Node("Popups").Spawn().Add<Z5R.UI.PopupManager>();
        StoreServices.AddTo(Stage.ActiveScene);
        Scenes.Offers.OfferServices.AddTo(Stage.ActiveScene);
        var garage = GarageFixture.Open(sim);
        sim.Frames(2);
        return garage;
    }

    /// <summary>Opens the not-enough popup and waits for it to lay out its cards.</summary>
    public static NotEnoughPopup ShortOf(this TestWorld sim, NotEnoughPopup.NotEnoughPopupData data)
    {
        var before = NotEnoughUIHandler.Instance!.popups.Count;
        NotEnoughUIHandler.Instance.ShowNotEnoughPopup(data);
        sim.Frames(3);
        Assert.Equal(before + 1, NotEnoughUIHandler.Instance.popups.Count);
        return NotEnoughUIHandler.Instance.popups[^1];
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
