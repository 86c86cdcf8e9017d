/*
 * Takes each car that has its own store pack through the end screen's purchase button. One theory
 * walks a single car through an offline tap, a cancelled checkout, a failed one and a confirmed
 * one, in that order, and compares Holdings after the refusals and after the success. The
 * simulated backend's switches choose the outcome, and a restart at the end shows that the
 * purchase was stored. The steps build on each other: the car must still be unowned when the
 * confirmed purchase begins.
 */
using Skolvar.Engine.UI;
using Skolvar.Services;
using Skolvar.Z5R.UI;
using static Skolvar.Tests.EndScreenFixture;
using static Skolvar.Z5RGameConstants;
using Status = Skolvar.Z5RGameConstants.GameOverCarUpsellStatusEnum;

namespace Skolvar.Tests;

/// <summary>The cars that the end screen's car panel sells for money, each through its own pack.</summary>
public sealed class CarMoneyTests
{
    /// <summary>
    /// Each row joins a pack, the catalogue name of the car it grants and the price text expected
    /// on the button.
    /// </summary>
    public static TheoryData<IAP_StorePacks, string, string> Cars =>
        new()
        {
            { IAP_StorePacks.CAR_PACK_1, "hm_spt_041", "$ 3.99" },
            { IAP_StorePacks.CAR_PACK_2, "ts_suv_003", "$ 2.99" },
            { IAP_StorePacks.CAR_PACK_3, "ts_txi_001", "$ 3.99" },
            { IAP_StorePacks.CAR_PACK_4, "ts_mus_005", "$ 3.99" },
            { IAP_StorePacks.CAR_PACK_5, "z5r_trk_001", "$ 4.99" },
        };

    /// <summary>
    /// A group that is missing counts as hidden, just like one that is not live.
    /// </summary>
    static bool Visible(UiNode? group) => group is { IsLive: true };

    static (bool Owned, bool Collector, bool OwnedIt) Holdings(string car) =>
        (IsCarUnlocked(car), Stored.Has(ACH_Collector), Stored.Has(ACH_Owned_It));

    // Offline the checkout never opens; cancelled or failed the car stays for sale; confirmed, a double tap pays
    // once, the car is the player's, both achievements are had, and all of it outlasts a relaunch.
    [Theory]
    [MemberData(nameof(Cars))]
    public void ACarBoughtForMoneyOnTheEndScreenIsGrantedOnceAndOnlyWhenConfirmed(
        IAP_StorePacks pack,
        string name,
        string price
    ) =>
        Isolated.Run(sim =>
        {
            GarageFixture.Content(sim);
            // The store services and the popup manager go into the persistent scene, not the end
            // screen's own.
            var lasting = World.Current.Scenes.Persistent;
            Scenes.StoreScreens.StoreServices.AddTo(lasting);
            lasting.Add("Popups").Add<PopupManager>();
            GameServicesHelper.authenticate();
            sim.Frames(3);
            Open(sim, won: true, level: 3, next: 4);
            // The panel offers the car's prices, as after its test drive.
            eGameOverCarUpsellStatus = Status.UpsellOptionShown;
            var panel = CarUpsellInGameOver._inst!;
            var car = CarDynamicData.carDynamicData!.DynamicCars.Single(record => record._CarName == name);
            // The catalogue's product id must match the pack's, since the panel sells by the car's
            // record while ownership is later asked by pack.
            Assert.Equal(Z5RIAPHelper.GetIAPPack(pack)!._productID, car._IAP_id);
            // Redraws the buttons for the chosen car from the status set above, so that status has
            // to be in place first.
            panel.ResetTheCarUpsellButtons(car);
            Assert.True(Visible(panel.rightCarUpsellIAPGO));
            Assert.Equal(price, panel.rightCarUpsellIAPText!.Text);
            Assert.Contains(BaseGarageUIManager.DisplayNameOf(name)!, Z5RIAPHelper.Contents(car._IAP_id));
            var unbought = Holdings(name);
            Assert.Equal((false, false, false), unbought);

            Backend.Switches.Network = NetworkSwitch.Offline;
            panel.CarUpsellIAPPurchaseButtonPressed();
            sim.Frames(3);
            Assert.Null(Backend.Purchases.OnScreen);
            Backend.Switches.Network = NetworkSwitch.Online;

            panel.CarUpsellIAPPurchaseButtonPressed();
            sim.Answer(PurchaseOutcome.Cancelled);
            // The switch makes the shop fail even though the player confirms, so this covers a
            // failure after consent, not another cancel.
            Backend.Switches.Purchases = ServiceSwitch.Fail;
            panel.CarUpsellIAPPurchaseButtonPressed();
            sim.Answer(PurchaseOutcome.Confirmed);
            sim.Frames(3);
            Assert.Equal(unbought, Holdings(name));
            Assert.True(Visible(panel.rightCarUpsellIAPGO));

            Backend.Switches.Purchases = ServiceSwitch.Ok;
            var purchases = 0;
            // Subscribed after the refused attempts, so the count covers the double tap alone.
            Z5RIAPHelper.onProductPurchased += _ => purchases++;
            panel.CarUpsellIAPPurchaseButtonPressed();
            panel.CarUpsellIAPPurchaseButtonPressed();
            sim.Answer(PurchaseOutcome.Confirmed);
            sim.Frames(5);
            Assert.Equal(1, purchases);
            Assert.Equal((true, true, true), Holdings(name));
            // The earlier cancelled and failed attempts must not have raised this counter.
            Assert.Equal(1, fb_bought_iap);
            Assert.Equal(Status.DriveButtonShown, eGameOverCarUpsellStatus);
            Assert.False(Visible(panel.rightCarUpsellIAPGO));
            Assert.True(Visible(panel.rightCarUpsellDriveButtonGO));

            sim.Restart();
            StoreFixture.Open(sim);
            Assert.Equal((true, true, true), Holdings(name));
            Assert.True(Z5RIAPHelper.IsPurchasedStore(pack));
            // Once the car is owned, the reloaded catalogue no longer marks it as unlockable by
            // purchase.
            Assert.False(
                CarDynamicData.carDynamicData!.DynamicCars.Single(record => record._CarName == name)._UnlockByIAP
            );
        });
}
