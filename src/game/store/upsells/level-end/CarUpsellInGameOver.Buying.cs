/*
 * Sells the car on the stand, either at once from the coin wallet or through a store checkout that
 * answers later by callback. Both routes end in Own, then a save, then ResetTheCarUpsellButtons,
 * which turns the status and buttons to the owned state. When coins are short, a popup is opened
 * and remembered in shortfall, and Update polls until it is gone before it brings the car camera
 * back.
 */
using Skolvar.Z5R.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// The shown car bought for coins, which may be too few, or for money through the store's checkout.
public sealed partial class CarUpsellInGameOver
{
    public void CarUpsellCoinPurchaseButtonPressed()
    {
        if (currentShownUpsellCarProperties is not { _CarName: not "" } car || leaving)
            return;
        RightSideUpsellEvent("tap", eGameOverCarUpsellStatus, CarUpsellOption.Coins);
        var price = car._CoinValue;
        // A zero price means the car has no coin price, so it is not sold for nothing; the tap
        // event has been sent by then.
        if (price == 0 || !car._UnlockByCoin)
            return;
        if (ScoreManager.GetCoinBalance() < price)
        {
            NotEnoughCoinsEvent("shown");
            OpenNotEnoughPopup(car, price);
            return;
        }
        ScoreManager.UpdateCoinBalance(-price, ConsumableChangeType.Spent);
        fb_unlock_car++;
        Z5RFirebaseHelper.UserProperty("unlock_car", fb_unlock_car);
        var label = IsCoinsBought(price);
        // The wallet has counted the coins as spent already.
        CoinPurchaseEvents(car, price, label);
        // The purchased part of the balance is kept apart and drops only when it covers the whole
        // price: with 500 purchased and a price of 300 it becomes 200, with 200 purchased it stays
        // 200.
        if (ScoreManager.GetCoinBalancePurchased() >= price)
            Stored.SaveInt(KEY_COINSBALANCEPURCHASED, ScoreManager.GetCoinBalancePurchased() - price);
        Own(car);
        Stored.Save();
        ResetTheCarUpsellButtons(car);
    }

    /// <summary>Sells the shown car for money, through the store's checkout.</summary>
    public void CarUpsellIAPPurchaseButtonPressed()
    {
        if (currentShownUpsellCarProperties is not { _CarName: not "" } car || leaving)
            return;
        RightSideUpsellEvent("tap", eGameOverCarUpsellStatus, CarUpsellOption.IAP);
        RightSideUpsellEvent("car_get", eGameOverCarUpsellStatus, CarUpsellOption.IAP);
        if (!IsInternetAvailable)
        {
            ShowNoInternetPopup();
            return;
        }
        // A car without a matching pack ends here, after both events have gone out.
        if (!car._UnlockByIAP || Z5RIAPHelper.CarPackOf(car._CarName) is not { } pack)
            return;
        Z5RIAPHelper.BuyPack(
            pack.iap_StorePacks,
            "level_end_car",
            granted => CurrentShownUpsellCarPropertiesPurchaseNonConsumableProductResult(true, granted)
        );
    }

    /// <summary>The store's answer: the shown car is the player's once its own pack was granted.</summary>
    public void CurrentShownUpsellCarPropertiesPurchaseNonConsumableProductResult(bool result, string productId)
    {
        // The answer can come late, so the panel must still exist and the granted product must be
        // that of the car shown now, not of the one shown when checkout began.
        if (
            !result
            || currentShownUpsellCarProperties is not { _CarName: not "" } car
            || productId != car._IAP_id
            || !this.Exists()
        )
            return;
        Own(car);
        Stored.Save();
        ResetTheCarUpsellButtons(car);
        GameServicesHelper.UnlockAchievements(ACH_Collector);
        GameServicesHelper.UnlockAchievements(ACH_Owned_It);
        fb_bought_iap++;
        Z5RFirebaseHelper.UserProperty("bought_iap", fb_bought_iap);
        Z5RFirebaseHelper.UserProperty("intent_iap", "1");
        Z5RFirebaseEventsManager.CarBuy(car, currentCarPositionInThatCategory, productId);
    }

    static void Own(_DynamicCarProperties car)
    {
        // Clearing the three flags makes BuyOptions report no way to buy the car any more.
        car._UnlockByCoin = car._UnlockByAds = car._UnlockByIAP = false;
        car._IsCarUnlocked = true;
        UnlockCar(car._CarName);
    }

    // The popup that sells coins lies over the panel; the car comes back when it closes, however it closes.
    NotEnoughPopup.NotEnoughPopupData? shortfall;
    /// <summary>
    /// Tells a popup that has not yet appeared in the handler's list from one that has closed; both
    /// look absent to Update.
    /// </summary>
    bool shortfallShown;

    void OpenNotEnoughPopup(_DynamicCarProperties car, int price)
    {
        if (NotEnoughUIHandler.Instance is not { } handler || PopupManager.Instance is null)
            return;
        // The same object is kept here and handed to the handler, because Update recognises the
        // popup by comparing its data with this one.
        shortfall = new()
        {
            priceValue = price,
            storePreference = StorePreference.COINS,
            offerTarget = NotEnoughPopup.OfferTarget.ITEM,
            carName = car._CarName,
            sourceForEvent = firebaseEventSource,
        };
        shortfallShown = false;
        handler.ShowNotEnoughPopup(shortfall);
        Show(carCamera, false);
    }

    protected override void Update()
    {
        if (shortfall is null)
            return;
        // Null when there is no handler, which is treated below like a closed popup, so the camera
        // is not left off.
        var open = NotEnoughUIHandler.Instance?.popups.Exists(popup => popup.Exists() && popup.PopupData == shortfall);
        if (open == true)
        {
            shortfallShown = true;
            return;
        }
        // Not listed yet, so keep waiting; without this the car would return before the popup had
        // opened.
        if (!shortfallShown && open is not null)
            return;
        // Cleared first, so the return to the car happens once and later updates leave at the top.
        shortfall = null;
        Show(carCamera, true);
        ResetTheCarUpsellButtonsNow();
    }
}
