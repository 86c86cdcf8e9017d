/*
 * Sells a pack for a price in game currency and hands out its rewards. Init ties the tile to a
 * product, and must come before FirstUpdate to count, as that reads the pack's price row once and
 * arms the purchase button. A press makes the button take the payment through CurrencyPurchaser
 * and then call Completed, which grants the rewards or opens the not-enough popup. The
 * localisation event rewrites the labels while the tile is enabled.
 */
using System.Globalization;
using Skolvar.Engine.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>A pack of keys or blueprints sold for coins, in the store and in the not-enough popup.</summary>
public sealed class StorePack : UiComponent
{
    static readonly Dictionary<IAP_StorePacks, string> packKeys = new()
    {
        [IAP_StorePacks.KEY_PACK_1] = "key_pack_1",
        [IAP_StorePacks.KEY_PACK_2] = "key_pack_2",
        [IAP_StorePacks.KEY_PACK_3] = "key_pack_3",
        [IAP_StorePacks.BLUEPRINT_PACK_1] = "blueprint_pack_1",
        [IAP_StorePacks.BLUEPRINT_PACK_2] = "blueprint_pack_2",
        [IAP_StorePacks.BLUEPRINT_PACK_3] = "blueprint_pack_3",
    };

    public IAP_StorePacks pack;
    public PriceOptions priceOption = PriceOptions.COINS;
    public Label? reward;
    public required CurrencyPurchaseButton purchaseButton;
    public Image? bannerImage;
    public Image? packImage;
    public Label? bannerText;
    public CurrencyDiscountText? CurrencyDiscountText;
    public string source = "";
    public FirebaseEventSource sourceForEvent;
    public string packID = "";
    public StoreIAPDiscountPriceData? storeIAPDiscountPriceData;

    /// <summary>
    /// Null for a pack that packKeys doesn't list.
    /// </summary>
    public static string? KeyOf(IAP_StorePacks pack) => packKeys.GetValueOrDefault(pack);

    protected override void OnEnabled()
    {
        // Removing first keeps a single subscription however often the tile is enabled; removing
        // an absent handler does nothing.
        LocalisationListener.localisationChanged -= Localise;
        LocalisationListener.localisationChanged += Localise;
    }

    protected override void OnDisabled() => LocalisationListener.localisationChanged -= Localise;

    public void Init(string productID, string source, FirebaseEventSource sourceForEvent)
    {
        (packID, this.source, this.sourceForEvent) = (productID, source, sourceForEvent);
        // An unknown product leaves pack as it was, though packID has already changed.
        if (Z5RIAPHelper.PackOfProduct(productID) is { } found)
            pack = found.iap_StorePacks;
    }

    protected override void FirstUpdate()
    {
        storeIAPDiscountPriceData = Z5RIAPHelper.GetIAPPackDiscountData(pack);
        // Without a row, the zeros of a new one stand in: the price is 0 and the discount banner
        // is left alone.
        var row = storeIAPDiscountPriceData ?? new();
        // Cleared before Init, since Init subscribes Purchase to this same button.
        purchaseButton.button?.ClearListeners();
        purchaseButton.Init(priceOption, row.value, VideoPurchaser.VideoPlacement.NONE, Completed);
        CurrencyDiscountText?.Init(row.discountValue, (int)row.discountPercentage);
        Localise();
    }

    public void Localise()
    {
        // A pack that isn't found gives an empty label; one with two rewards joins both with a
        // plus sign.
        var rewards = Z5RIAPHelper.GetIAPPack(pack)?.rewards ?? [];
        reward?.Text = string.Join(
            " + ",
            rewards.Select(item =>
                CountText(
                    item.rewardOption == IAPRewardOptions.BLUEPRINT ? "IAP.BluePrintsReward" : "IAP.KeysReward",
                    item.rewardValue,
                    IAPStorePackButton.InMillions(item.rewardValue)
                )
            )
        );
        if (packID != "")
            DressStoreTile(packID, bannerText, bannerImage, packImage);
    }

    /// <summary>
    /// The price has already been taken when success is true, so only the rewards are left to give.
    /// </summary>
    void Completed(bool success)
    {
        var row = storeIAPDiscountPriceData ?? new();
        // Logged for a refused press too.
        Z5RFirebaseEventsManager.VideoButtonTapFirebaseEvents(priceOption + "_video", source);
        if (!success)
        {
            // The first reward alone picks the currency the popup is about; anything but
            // blueprints, even no reward, counts as keys.
            var first = Z5RIAPHelper.GetIAPPack(pack)?.rewards.FirstOrDefault();
            NotEnoughUIHandler.Instance?.ShowNotEnoughPopup(
                new()
                {
                    priceValue = row.value,
                    offerTarget = NotEnoughPopup.OfferTarget.CURRENCY,
                    targetCurrency =
                        first?.rewardOption == IAPRewardOptions.BLUEPRINT
                            ? StorePreference.BLUEPRINTS
                            : StorePreference.KEYS,
                    storePreference = StorePreference.COINS,
                    sourceForEvent = sourceForEvent,
                    itemNumber = -1,
                }
            );
            return;
        }
        var word = "";
        // Each reward is granted while its tuple is evaluated, and the last one sets word: keys
        // then blueprints grants both, but the event reports blueprints and blueprints_coins.
        foreach (var item in Z5RIAPHelper.GetIAPPack(pack)?.rewards ?? [])
            if (item.rewardOption == IAPRewardOptions.KEY)
                (word, _) = ("keys", Grant(helper => helper.GiveKeys(item.rewardValue)));
            else if (item.rewardOption == IAPRewardOptions.BLUEPRINT)
                (word, _) = ("blueprints", Grant(helper => helper.GiveBlueprints(item.rewardValue)));
        Z5RFirebaseEventsManager.UnlockItemFirebaseEvent(
            word,
            source + "_" + sourceForEvent,
            item_name: pack.ToString(),
            type: word + "_coins",
            count: row.value.ToString(CultureInfo.InvariantCulture),
            curruncy_spent_type: CurruncySpentTypeForEvents.COINS,
            curruncy_spent: IsCoinsBought(row.value),
            discount_spend_actual_amount: row.discountValue
        );
        NotEnoughUIHandler.Instance?.Refresh();
        // A pack can be bought again.
        purchaseButton.button?.Interactable = true;

        static bool Grant(Action<Z5RIAPHelper> grant)
        {
            if (Z5RIAPHelper.instance.IfExists() is { } helper)
                grant(helper);
            return true;
        }
    }
}
