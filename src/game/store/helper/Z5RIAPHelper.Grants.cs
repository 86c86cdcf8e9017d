/*
 * Pays out what packs contain: balances, ownership flags, chapters and cars. The coin, no-ads,
 * combo and all-in-one grants also report through IapBuy, refresh the open store and then call
 * normalIAPPurchasedAction, the buyer's callback. BuyPack sets that callback and sourceOfIAP
 * before it marks a pack bought, so both are ready when a grant reads them. Grants of the whole
 * car list go through GrantEveryCar, which sets the category flags too.
 */
using static Skolvar.Z5RFirebaseHelper;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// What each pack pays once it is granted.
public sealed partial class Z5RIAPHelper
{
    public void GiveCoins(int coinsToGive, string offerIAPIDPara, string IAPValuePara, bool events)
    {
        // Raised here so that a grant without a report is counted as well; IapBuy is told counted:
        // true and does not raise it again.
        fb_bought_iap++;
        if (events)
            IapBuy(GiveMeTheIAPNamefromOfferID(offerIAPIDPara), IAPValuePara, null, offerIAPIDPara, counted: true);
        ScoreManager.UpdateCoinBalance(coinsToGive, ConsumableChangeType.Bought);
        Stored.SaveInt(KEY_COINSBALANCEPURCHASED, ScoreManager.GetCoinBalancePurchased() + coinsToGive);
        CoinsBought += coinsToGive;
        // Every pack of coins also ends the ads, and says so on its tile.
        NoAdsPurchased = true;
        Store.Open?.UpdateTextAfterLocalization();
        if (normalIAPPurchasedAction is { } granted)
        {
            // Cleared before the call, so the callback runs once and a purchase that it starts can
            // leave its own callback here.
            normalIAPPurchasedAction = null;
            granted(offerIAPIDPara);
        }
    }

    /// <summary>A coin product granted by its id alone, as an offer's contents are: no analytics of its own.</summary>
    public void GiveCoins(string offerIAPIDPara)
    {
        // This check must stay ahead of the index test: an unknown id has index -1, which also
        // passes "< 5", and CoinPackSize(0) falls to the last pack, so it would be paid as pack 5.
        if (!coinsIAPList.Contains(offerIAPIDPara))
            return;
        // Indexes 0 to 4 are coin packs 1 to 5, so index 2 pays the size of pack 3. Later ids in
        // the list are granted by marking their pack bought; the matches are copied first, so the
        // loop does not depend on the pack list staying unchanged.
        if (Array.IndexOf(coinsIAPList, offerIAPIDPara) is var index and < 5)
            GiveCoins(CoinPackSize(index + 1), offerIAPIDPara, CoinPackPrice(index + 1), events: false);
        else
            foreach (var pack in Store_IAPPacks.Where(pack => pack._productID == offerIAPIDPara).ToList())
                pack.IsPurchased = true;
    }

    public void GiveKeys(int amounttoGive)
    {
        // Keys bought are totalled apart from the balance, which also goes down as keys are spent.
        TotalKeysBought += amounttoGive;
        ScoreManager.UpdateKeysBalance(amounttoGive, ConsumableChangeType.Bought);
    }

    public void GiveBlueprints(int amounttoGive)
    {
        TotalBlueprintsBought += amounttoGive;
        ScoreManager.UpdateBluePrintBalance(amounttoGive, ConsumableChangeType.Bought);
    }

    /// <summary>Pays the starter pack's contents. Ads stay as they are.</summary>
    public void GiveStarterPackReward(int amounttoGive)
    {
        // The amounts come from the pack's own reward rows. Rows of zero are skipped, such as
        // those that SetStarterPack makes from a number it cannot read.
        foreach (var pack in Store_IAPPacks.Where(pack => pack._productID == IAP_STARTER_Pack))
        foreach (var reward in pack.rewards.Where(reward => reward.rewardValue != 0))
            switch (reward.rewardOption)
            {
                case IAPRewardOptions.KEY:
                    GiveKeys(reward.rewardValue);
                    break;
                case IAPRewardOptions.BLUEPRINT:
                    GiveBlueprints(reward.rewardValue);
                    break;
                case IAPRewardOptions.COINS:
                    // Coins are added directly because GiveCoins would also set NoAdsPurchased,
                    // raise the count of packs bought and call the buyer's callback.
                    ScoreManager.UpdateCoinBalance(reward.rewardValue, ConsumableChangeType.Bought);
                    Stored.SaveInt(
                        KEY_COINSBALANCEPURCHASED,
                        ScoreManager.GetCoinBalancePurchased() + reward.rewardValue
                    );
                    CoinsBought += reward.rewardValue;
                    break;
            }
    }

    /// <summary>
    /// Expects n from 1 to 5: for any other number the size and price are those of pack 5, while
    /// the product id still ends in n.
    /// </summary>
    void GrantCoinPack(int n) => GiveCoins(CoinPackSize(n), CoinPackId(n), CoinPackPrice(n), events: true);

    void GrantNoAds()
    {
        Z5RAdHelper.DestroyBannerAd();
        NoAdsPurchased = true;
        IapBuy("essential", NOADS, "essential", IAP_No_Ads);
        Store.Open?.UpdateTextAfterLocalization();
        normalIAPPurchasedAction?.Invoke(IAP_No_Ads);
    }

    void GrantCombo()
    {
        Z5RAdHelper.DestroyBannerAd();
        ComboPurchased = true;
        ComboPurchasedVersion = ApplicationVersion;
        // While the catalogue has not been read the list is empty, yet GrantEveryCar still sets
        // the category flags and saves.
        GrantEveryCar(CarDynamicData.carDynamicData?.DynamicCars ?? []);
        // Comes after the cars are marked, so the garage is set up again with the new ownership.
        StartGarageRefresh();
        IapBuy("all_car+no_ads", Combo_Pack_IAP, "mustHave", IAP_Combo_MegaPack);
        NoAdsPurchased = true;
        CarUpsellInGameOver._inst.IfExists()?.ResetTheCarUpsellButtonsNow();
        Store.Open?.UpdateTextAfterLocalization();
        normalIAPPurchasedAction?.Invoke(IAP_Combo_MegaPack);
    }

    void GrantAllInOne()
    {
        Z5RAdHelper.DestroyBannerAd();
        ComboPurchased = NoAdsPurchased = AllInOnePurchased = true;
        AllInOnePurchasedVersion = ApplicationVersion;
        // Called here as well as inside GrantEveryCar, because that call is skipped below when
        // there is no catalogue.
        GrantEveryCategory();
        // Read once before anything is unlocked, so the chapter reports and the final "iap_buy"
        // carry the same content name.
        var mode = GetTheCurrentModeStringForFirebaseEvents();
        (string Label, bool Unlocked)[] chapters =
        [
            ("night_driving", NightUnlocked),
            ("challenges", ChallengesUnlocked),
            ("free_drive", FreeDriveUnlocked),
        ];
        // The array holds the chapter flags as they were before this grant, so chapters already
        // open are not reported. With night driving open, only "challenges" and "free_drive" go
        // out. The flags must therefore be set after the array is built.
        foreach (var (label, _) in chapters.Where(chapter => !chapter.Unlocked))
        {
            LogFireBaseEvent(
                "chapter_unlock",
                [
                    ("content_name", mode),
                    ("level", lastPlayedLevelInt),
                    ("chapter_unlocked", label),
                    ("source", "chapter_select_screen"),
                    ("type", "iap"),
                ]
            );
            Z5RFirebaseEventsManager.UnlockItemFirebaseEvent(
                "chapter",
                "chapter_select_screen",
                item_name: label,
                type: "iap",
                count: AllInOne_Pack_IAP
            );
        }
        NightUnlocked = ChallengesUnlocked = FreeDriveUnlocked = true;
        MissionSystem.MissionEventTracker.ChapterUnlock(curMode);
        if (CarDynamicData.carDynamicData is { } catalogue)
        {
            GrantEveryCar(catalogue.DynamicCars);
            // Follows the marking of the cars, so the category lists are updated from the new
            // ownership.
            catalogue.UpdateCategoryLists();
        }
        StartGarageRefresh();
        IapBuy("all_car+no_ads+chapters", AllInOne_Pack_IAP, "allinone", IAP_All_In_One, contentName: mode);
        CarUpsellInGameOver._inst.IfExists()?.ResetTheCarUpsellButtonsNow();
        Store.Open?.UpdateTextAfterLocalization();
        normalIAPPurchasedAction?.Invoke(IAP_All_In_One);
    }

    public void IAP_VIPPack()
    {
        // A missing VIP pack is only logged; the spectrum, the end of ads, the customisation
        // options and the cars are granted all the same.
        if (GetIAPPack(IAP_StorePacks.VIP_PACK) is { } vip)
            vip._isUnlocked = true;
        else
            DebugLogError("The store has no VIP pack.");
        ColorSpectrumPurchased();
        Z5RAdHelper.DestroyBannerAd();
        ComboPurchased = NoAdsPurchased = true;
        foreach (var car in CarDynamicData.carDynamicData?.DynamicCars ?? [])
            UnlockAllCarCustomisationOption(car._CarName);
        GrantEveryCar(CarDynamicData.carDynamicData?.DynamicCars ?? []);
    }

    public void ColorSpectrumPurchased()
    {
        if (GetIAPPack(IAP_StorePacks.COLOR_SPECTRUM) is not { } spectrum)
        {
            DebugLogError("The store has no colour spectrum pack.");
            return;
        }
        // Set before the customisation screen is told, so the screen finds the pack unlocked.
        // IAP_VIPPack relies on this method too.
        spectrum._isUnlocked = true;
        CarCustomisationUI.instance.IfExists()?.ColorSpectrumPurchased();
    }

    // A car pack's car is the player's from now on, however else it was sold.
    void GrantCar(IAPPack pack)
    {
        // The car may be missing from the catalogue, or the catalogue not read yet; UnlockCar
        // below still runs with the name that the pack holds.
        if (
            (CarDynamicData.carDynamicData?.DynamicCars ?? []).FirstOrDefault(car => car._CarName == pack.car) is
            { } car
        )
            car.MarkOwned();
        UnlockCar(pack.car);
        Stored.Save();
        CarDynamicData.carDynamicData?.UpdateCategoryLists();
        var granted = normalIAPPurchasedAction;
        // Taken and cleared before it is called, as in GiveCoins, and only after the car has been
        // saved.
        normalIAPPurchasedAction = null;
        granted?.Invoke(pack._productID);
    }

    // The twelve categories are owned whether or not the catalogue has been read yet.
    static void GrantEveryCategory()
    {
        SPORTS_PackPurchased = CONCEPT_PackPurchased = SUV_PackPurchased = VINTAGE_PackPurchased = true;
        TRUCKS_PackPurchased = MUSCLE_PackPurchased = SEDAN_PackPurchased = _911_PackPurchased = true;
        HATCH_PackPurchased = CRAZY_PackPurchased = BUS_PackPurchased = DESIGNER_PackPurchased = true;
    }

    static void GrantEveryCar(IEnumerable<_DynamicCarProperties> cars)
    {
        GrantEveryCategory();
        foreach (var car in cars)
        {
            car.MarkOwned();
            UnlockCar(car._CarName);
        }
        // One save after the loop covers all the cars, and the categories when the list is empty.
        Stored.Save();
    }

    void StartGarageRefresh()
    {
        // Does nothing while there is no garage, so a grant can call it from any screen.
        if (BaseGarage.inst.IfExists() is { } garage)
            Run(garage.ReInit());
    }

    /// <summary>The "iap_buy" report of a grant, with the count of packs bought raised first.</summary>
    internal void IapBuy(
        string name,
        string price,
        string? positionKey,
        string productId,
        string? contentName = null,
        bool counted = false
    )
    {
        // Raised before the property is sent, so the count includes this pack: 2 before the grant
        // is sent as "3".
        if (!counted)
            fb_bought_iap++;
        UserProperty("bought_iap", fb_bought_iap.ToString(System.Globalization.CultureInfo.InvariantCulture));
        UserProperty("intent_iap", "1");
        // The source is whatever sourceOfIAP holds now, so it has to be set before the grant. A
        // given contentName replaces the current mode, and without a DateMaster the days since
        // install are sent as 1.
        List<(string, object?)> pairs =
        [
            ("iap_name", name),
            ("session", SessionCounter),
            ("days_since_install", (int)(DateMaster.instance?.returnDays() ?? 1)),
            ("content_name", contentName ?? GetTheCurrentModeStringForFirebaseEvents()),
            ("level", lastPlayedLevelInt),
            ("gameplays", GamePlayCounter),
            ("source", sourceOfIAP),
            ("iap_price", price),
        ];
        // positionKey names a stored number and is not itself sent: a stored 0 is reported as
        // position 1. Without a key the report has no position, as for coin packs.
        if (positionKey is not null)
            pairs.Add(("position_no", Stored.GetInt(positionKey) + 1));
        pairs.Add(("product_id", productId));
        LogFireBaseEvent("iap_buy", [.. pairs]);
    }
}
