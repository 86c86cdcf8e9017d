using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// Finding packs, their price rows, names and price texts.
public sealed partial class Z5RIAPHelper
{
    static IEnumerable<IAPPack> Packs => instance.IfExists()?.Store_IAPPacks ?? [];

    public static IAPPack? GetIAPPack(IAP_StorePacks _packToPurchase) =>
        Packs.FirstOrDefault(pack => pack.iap_StorePacks == _packToPurchase);

    /// <summary>The pack that sells this car for money, if any does.</summary>
    public static IAPPack? CarPackOf(string carName) =>
        carName == "" ? null : Packs.FirstOrDefault(pack => pack.car == carName);

    public static IAPPack? PackOfProduct(string productId) =>
        Packs.FirstOrDefault(pack => pack._productID == productId);

    public static StoreIAPDiscountPriceData? GetIAPPackDiscountData(IAP_StorePacks _packToPurchase) =>
        instance
            .IfExists()
            ?.storeIAPsDiscountPriceData.iapsData.FirstOrDefault(row => row.iapStorePacks == _packToPurchase);

    public static bool IsPurchasedStore(IAP_StorePacks IAP_StorePacksPara)
    {
        if (GetIAPPack(IAP_StorePacksPara) is { } pack)
            return pack.IsPurchased;
        DebugLogError($"The store has no pack {IAP_StorePacksPara}.");
        return false;
    }

    /// <summary>The name under which analytics know a pack.</summary>
    public static string GiveMeTheIAPNamefromOfferID(string offerIAPIDPara) =>
        offerIAPIDPara switch
        {
            IAP_PACK_1 => "budget",
            IAP_PACK_2 => "bargain",
            IAP_PACK_3 => "best_buy",
            IAP_PACK_4 => "steal",
            IAP_PACK_5 => "hot_del",
            IAP_No_Ads => "essential",
            IAP_Combo_MegaPack => "all_car+no_ads",
            IAP_All_In_One => "all_car+no_ads+chapters",
            _ => PackOfProduct(offerIAPIDPara)?.iap_StorePacks.ToString() ?? "",
        };

    /// <summary>The price to show for a product; null while there is no pack list.</summary>
    public static string? GetIAPValueOfThisID(string id)
    {
        if (Packs.FirstOrDefault() is null)
            return null;
        return PackOfProduct(id)?.IAPValue
            ?? StoredPrices.Values.FirstOrDefault(price => price.ProductId == id).Get?.Invoke()
            ?? "";
    }

    /// <summary>The size of coin pack n, 1 to 5.</summary>
    public static int CoinPackSize(int n) => CoinPackSizes[CoinPackIndex(n)].Get();

    static string CoinPackPrice(int n) => StoredPrices[IAP_StorePacks.IAP_PACK_1 + CoinPackIndex(n)].Get();

    static string CoinPackId(int n) => IAPPrefix + "pack_" + n;

    // Any other number is the last pack.
    static int CoinPackIndex(int n) => n is >= 1 and <= 4 ? n - 1 : 4;

    /// <summary>The stored size of each coin pack, pack 1 first, which its price row sets.</summary>
    static readonly (Func<int> Get, Action<int> Set)[] CoinPackSizes =
    [
        (() => CoinPack_1, value => CoinPack_1 = value),
        (() => CoinPack_2, value => CoinPack_2 = value),
        (() => CoinPack_3, value => CoinPack_3 = value),
        (() => CoinPack_4, value => CoinPack_4 = value),
        (() => CoinPack_5, value => CoinPack_5 = value),
    ];

    /// <summary>The packs whose price texts are kept for the store-wide texts, with their product ids.</summary>
    static readonly Dictionary<IAP_StorePacks, (string ProductId, Func<string> Get, Action<string> Set)> StoredPrices =
        new()
        {
            [IAP_StorePacks.IAP_PACK_1] = (IAP_PACK_1, () => Coin_Pack_1_IAP, value => Coin_Pack_1_IAP = value),
            [IAP_StorePacks.IAP_PACK_2] = (IAP_PACK_2, () => Coin_Pack_2_IAP, value => Coin_Pack_2_IAP = value),
            [IAP_StorePacks.IAP_PACK_3] = (IAP_PACK_3, () => Coin_Pack_3_IAP, value => Coin_Pack_3_IAP = value),
            [IAP_StorePacks.IAP_PACK_4] = (IAP_PACK_4, () => Coin_Pack_4_IAP, value => Coin_Pack_4_IAP = value),
            [IAP_StorePacks.IAP_PACK_5] = (IAP_PACK_5, () => Coin_Pack_5_IAP, value => Coin_Pack_5_IAP = value),
            [IAP_StorePacks.IAP_No_Ads] = (IAP_No_Ads, () => NOADS, value => NOADS = value),
            [IAP_StorePacks.IAP_Combo_MegaPack] = (
                IAP_Combo_MegaPack,
                () => Combo_Pack_IAP,
                value => Combo_Pack_IAP = value
            ),
            [IAP_StorePacks.IAP_All_In_One] = (
                IAP_All_In_One,
                () => AllInOne_Pack_IAP,
                value => AllInOne_Pack_IAP = value
            ),
        };
}
