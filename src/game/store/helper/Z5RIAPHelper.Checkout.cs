using Skolvar.Engine.UI;
using Skolvar.Services;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// Asking the store for a product. One purchase is open at a time, and its answer is handled once.
public sealed partial class Z5RIAPHelper
{
    string? pending;
    Sprite? pendingPicture;

    /// <summary>Whether a purchase waits for the player's answer.</summary>
    public static bool IsPurchasing => instance.IfExists()?.pending is not null;

    /// <summary>The picture that the open purchase's seller gave it, if any: else the checkout shows its pack's.</summary>
    public static Sprite? CheckoutPicture => instance.IfExists()?.pendingPicture;

    /// <summary>What a purchase added, in the checkout's words, with the picture that the checkout showed.</summary>
    public sealed record Receipt(string ProductId, string Contents, Sprite? Picture);

    /// <summary>Raised once a bought product has been granted, so that the player is thanked for it.</summary>
    public static event Action<Receipt>? Bought;

    /// <summary>
    /// Asks for a product; the completion hears whether it was bought, and grants it itself. A request made while
    /// another is open is ignored.
    /// </summary>
    /// <param name="title">What the checkout calls it, when its seller knows better than the pack list: an offer.</param>
    /// <param name="price">Its price, likewise.</param>
    /// <param name="picture">Its picture, likewise.</param>
    public static void Buy(
        string productId,
        Action<bool> completion,
        string? title = null,
        string? price = null,
        Sprite? picture = null
    )
    {
        if (instance.IfExists() is not { pending: null } helper)
            return;
        (helper.pending, helper.pendingPicture) = (productId, picture);
        var contents = title ?? Contents(productId);
        Backend.Purchases.Buy(productId, contents, price ?? GetIAPValueOfThisID(productId) ?? "", Answered);

        void Answered(PurchaseOutcome outcome)
        {
            (helper.pending, helper.pendingPicture) = (null, null);
            if (outcome == PurchaseOutcome.Failed)
                Alert.Show(
                    GlobalLocalisation.GetText("Checkout.Failed.Title"),
                    GlobalLocalisation.GetText("Checkout.Failed.Text")
                );
            var bought = outcome == PurchaseOutcome.Confirmed;
            completion(bought);
            if (!bought)
                return;
            RaiseProductPurchased(productId);
            Bought?.Invoke(new(productId, contents, picture ?? GiveMeTheStoreUIDataForThisID(productId).iapImage));
        }
    }

    /// <summary>
    /// Asks for a pack of the list and, once bought, grants it; the granted callback then hears its product id.
    /// </summary>
    public static void BuyPack(IAP_StorePacks pack, string source, Action<string>? granted = null)
    {
        if (GetIAPPack(pack) is not { } record || instance.IfExists() is not { pending: null } helper)
            return;
        Buy(
            record._productID,
            bought =>
            {
                if (!bought)
                    return;
                helper.sourceOfIAP = source;
                helper.normalIAPPurchasedAction = granted;
                record.IsPurchased = true;
            }
        );
    }

    /// <summary>What a product grants, in the player's words: the checkout and the tiles say the same.</summary>
    public static string Contents(string productId)
    {
        var pack = PackOfProduct(productId);
        var cars = CarDynamicData.carDynamicData?.SortedDynamicCars.Count ?? 0;
        return pack?.iap_StorePacks switch
        {
            >= IAP_StorePacks.IAP_PACK_1 and <= IAP_StorePacks.IAP_PACK_5 => CountText(
                "Store.CoinsAndNoAds.Text",
                pack.Amount(IAPRewardOptions.COINS)
            ) ?? "",
            >= IAP_StorePacks.KEY_PACK_1 and <= IAP_StorePacks.KEY_PACK_3 => CountText(
                "IAP.KeysReward",
                pack.Amount(IAPRewardOptions.KEY)
            ) ?? "",
            >= IAP_StorePacks.BLUEPRINT_PACK_1 and <= IAP_StorePacks.BLUEPRINT_PACK_3 => CountText(
                "IAP.BluePrintsReward",
                pack.Amount(IAPRewardOptions.BLUEPRINT)
            ) ?? "",
            IAP_StorePacks.IAP_No_Ads => Format("Store.RemoveAds.Text"),
            IAP_StorePacks.IAP_Combo_MegaPack => CountText("Store.CarsAndNoAds.Text", cars) ?? "",
            IAP_StorePacks.IAP_All_In_One => CountText("Store.CarsAndChaptersAndNoAds.Text", cars) ?? "",
            IAP_StorePacks.VIP_PACK => Format("Store.VipContents.Text"),
            >= IAP_StorePacks.CAR_PACK_1 and <= IAP_StorePacks.CAR_PACK_5 => Format(
                "Store.CarContents.Text",
                BaseGarageUIManager.DisplayNameOf(pack!.car) ?? pack.car
            ),
            IAP_StorePacks.COLOR_SPECTRUM => Format("Store.SpectrumContents.Text"),
            IAP_StorePacks.STARTER_PACK => Format(
                "Store.StarterContents.Text",
                ConvertNumber(pack.Amount(IAPRewardOptions.COINS)),
                pack.Amount(IAPRewardOptions.KEY),
                pack.Amount(IAPRewardOptions.BLUEPRINT)
            ),
            _ => Format("Checkout.Offer.Text"),
        };

        static string Format(string key, params object[] values) =>
            GlobalLocalisation.FormatText(key, values) ?? GlobalLocalisation.GetText(key) ?? "";
    }
}
