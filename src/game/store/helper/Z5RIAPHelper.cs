using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// The store's packs, their price rows and the grant of each. It lasts for the run; buttons, screens and popups
/// reach it through <see cref="instance"/>.
/// </summary>
public sealed partial class Z5RIAPHelper : Component
{
    public delegate void ProductPurchased(string productId);

    public static Z5RIAPHelper? instance;

    /// <summary>Raised with the product id after any pack is granted, so that the buttons that show it refresh.</summary>
    public static event ProductPurchased? onProductPurchased;

    public List<IAPPack> Store_IAPPacks = [];

    /// <summary>The source and the granted callback that the latest request left.</summary>
    public string sourceOfIAP = "";
    public Action<string>? normalIAPPurchasedAction;

    public StoreIAPsDiscountPriceData originalStoreIAPsDiscountPriceData = new();
    public StoreIAPsDiscountPriceData storeIAPsDiscountPriceData = new();

    public string[] coinsIAPList =
    [
        IAP_PACK_1,
        IAP_PACK_2,
        IAP_PACK_3,
        IAP_PACK_4,
        IAP_PACK_5,
        IAP_Special_Offer_4,
        IAP_Special_Offer_5,
    ];
    public string[] blueprintsIAPList = [IAP_Blueprint_Pack_1, IAP_Blueprint_Pack_2, IAP_Blueprint_Pack_3];
    public string[] keysIAPList = [IAP_Keys_Pack_1, IAP_Keys_Pack_2, IAP_Keys_Pack_3];

    protected override void Created()
    {
        if (!this.BecomeInstance(ref instance))
            return;
        WireGrants();
        CachePrices();
        LoadStoreIAPsDiscountPriceData();
    }

    protected override void OnEnabled() =>
        Z5RFirebaseRemoteConfig.OnFirebaseRemoteConfigDataFetched += OnRemoteConfigReady;

    protected override void OnDisabled() =>
        Z5RFirebaseRemoteConfig.OnFirebaseRemoteConfigDataFetched -= OnRemoteConfigReady;

    /// <summary>Each pack's purchase event reaches the routine that pays it.</summary>
    void WireGrants()
    {
        foreach (var pack in Store_IAPPacks)
            if (pack.car != "")
                pack.OnPurchase += _ => GrantCar(pack);
            else if (Grant(pack.iap_StorePacks) is { } grant)
                pack.OnPurchase += grant;
    }

    Action<int>? Grant(IAP_StorePacks pack) =>
        pack switch
        {
            >= IAP_StorePacks.IAP_PACK_1 and <= IAP_StorePacks.IAP_PACK_5 => _ =>
                GrantCoinPack(pack - IAP_StorePacks.IAP_PACK_1 + 1),
            >= IAP_StorePacks.KEY_PACK_1 and <= IAP_StorePacks.KEY_PACK_3 => GiveKeys,
            >= IAP_StorePacks.BLUEPRINT_PACK_1 and <= IAP_StorePacks.BLUEPRINT_PACK_3 => GiveBlueprints,
            IAP_StorePacks.IAP_No_Ads => _ => GrantNoAds(),
            IAP_StorePacks.IAP_Combo_MegaPack => _ => GrantCombo(),
            IAP_StorePacks.IAP_All_In_One => _ => GrantAllInOne(),
            IAP_StorePacks.VIP_PACK => _ => IAP_VIPPack(),
            IAP_StorePacks.COLOR_SPECTRUM => _ => ColorSpectrumPurchased(),
            IAP_StorePacks.STARTER_PACK => GiveStarterPackReward,
            // The offers pay through their own completion.
            _ => null,
        };

    // The store's product list is where price texts come from; ours is the pack list, which the store-wide texts
    // follow.
    void CachePrices()
    {
        foreach (var pack in Store_IAPPacks.Where(pack => pack._IAPValue != ""))
        {
            pack.IAPValue = pack._IAPValue;
            if (StoredPrices.TryGetValue(pack.iap_StorePacks, out var price))
                price.Set(pack._IAPValue);
        }
    }

    internal static void RaiseProductPurchased(string productId) => onProductPurchased?.Invoke(productId);
}
