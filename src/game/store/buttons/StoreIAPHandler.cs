/*
 * Runs one store tile: it shows what a product contains and its price, or that it is already
 * bought, and starts the purchase on a tap. A tap goes from OnTapBuy to Z5RIAPHelper.BuyPack,
 * whose granted callback is IAPPurchased; that reports the sale, refreshes the tile and the store,
 * then tells the tile's listeners. The price read by UpdateButtonStatus is kept in iapValue, which
 * both analytics reports send.
 */
using Skolvar.Engine.UI;
using static Skolvar.Z5RFirebaseHelper;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>A store tile that sells a product by its id: a coin pack, no ads, or one of the car packs.</summary>
public sealed class StoreIAPHandler : UiComponent
{
    public Label? IAPPriceText;
    public Label? descriptionText;
    public Label? bannerText;
    public Image? iapImage;
    public Image? bannerImage;
    public StorePreference iapType;
    public string iapValue = "";
    public string iapPackID = "";
    public string source = "";
    public Button? _button;
    public bool _hideButtonOnPurchase;
    public Store? storeRef;

    public int ID { get; set; }

    /// <summary>Raised with the product id once the tile's pack has been granted.</summary>
    public event Action<string>? OnPurchased;

    protected override void Created() => _button ??= Node.Get<Button>();

    protected override void OnEnabled()
    {
        // Removing the handler first leaves one subscription however often the tile is enabled;
        // removing one that is not there does nothing.
        Z5RIAPHelper.onProductPurchased -= AnyIAPPurchased;
        Z5RIAPHelper.onProductPurchased += AnyIAPPurchased;
    }

    protected override void OnDisabled() => Z5RIAPHelper.onProductPurchased -= AnyIAPPurchased;

    protected override void FirstUpdate() => UpdateButtonStatus();

    public void init(int i, string originalPackIDPara)
    {
        (iapPackID, ID) = (originalPackIDPara, i);
        // Needs iapPackID to be set already, as the refresh looks everything up by it.
        UpdateButtonStatus();
        DressStoreTile(originalPackIDPara, bannerText, bannerImage, iapImage);
    }

    /// <summary>
    /// The id is not compared with the tile's own, because one purchase can change other tiles: a
    /// coin pack also sets NoAdsPurchased.
    /// </summary>
    public void AnyIAPPurchased(string productID) => UpdateButtonStatus();

    public void UpdateButtonStatus()
    {
        descriptionText?.Text = Z5RIAPHelper.Contents(iapPackID);
        if (isIAPPurchased(GiveMeTheIAPNameFromTheIAPID(iapPackID)))
        {
            IAPPriceText?.Text = GlobalLocalisation.GetText("Store.Purchased.Text");
            _button?.Interactable = false;
            if (_hideButtonOnPurchase)
                _button?.Node.Active = false;
            // Leaves before the price is read, so iapValue keeps the last price it held.
            return;
        }
        _button?.Interactable = true;
        if (IAPPriceText is null || !Z5RIAPHelper.instance.Exists())
            return;
        // The lookup gives null while there is no pack list; the tile then shows an empty price.
        iapValue = Z5RIAPHelper.GetIAPValueOfThisID(iapPackID) ?? "";
        IAPPriceText.Text = iapValue;
    }

    public void OnTapBuy()
    {
        if (!Z5RIAPHelper.instance.Exists())
            return;
        // Sent before the checkout opens, so it counts taps, including those that end in a
        // cancelled purchase.
        IapGetFirebaseEvents(iapPackID);
        // An id outside PackOf's list opens no purchase, and BuyPack itself ignores the tap while
        // another purchase is open.
        if (PackOf(iapPackID) is { } pack)
            Z5RIAPHelper.BuyPack(pack, source, IAPPurchased);
    }

    /// <summary>The products that a tile can sell.</summary>
    public static IAP_StorePacks? PackOf(string productId) =>
        productId switch
        {
            IAP_All_In_One => IAP_StorePacks.IAP_All_In_One,
            IAP_No_Ads => IAP_StorePacks.IAP_No_Ads,
            IAP_Combo_MegaPack => IAP_StorePacks.IAP_Combo_MegaPack,
            IAP_PACK_1 => IAP_StorePacks.IAP_PACK_1,
            IAP_PACK_2 => IAP_StorePacks.IAP_PACK_2,
            IAP_PACK_3 => IAP_StorePacks.IAP_PACK_3,
            IAP_PACK_4 => IAP_StorePacks.IAP_PACK_4,
            IAP_PACK_5 => IAP_StorePacks.IAP_PACK_5,
            _ => null,
        };

    public void IapGetFirebaseEvents(string originalPackIDPara)
    {
        // An id that neither the fixed names nor the pack list knows gives an empty name, and
        // nothing is reported.
        var name = Z5RIAPHelper.GiveMeTheIAPNamefromOfferID(originalPackIDPara);
        if (name == "")
            return;
        LogFireBaseEvent(
            "iap_get",
            [
                ("iap_name", name),
                ("session", SessionCounter),
                ("days_since_install", (int)(DateMaster.instance?.returnDays() ?? 1)),
                ("content_name", GetTheCurrentModeStringForFirebaseEvents()),
                ("level", lastPlayedLevelInt),
                ("gameplays", GamePlayCounter),
                ("source", source),
                ("iap_price", iapValue),
                ("product_id", iapPackID),
            ]
        );
    }

    public void IAPPurchased(string purchasedIAPIDPara)
    {
        IapBuyFirebaseEvents(purchasedIAPIDPara);
        UpdateButtonStatus();
        storeRef.IfExists()?.UpdateTextAfterLocalization();
        // Listeners come last, when the tile and the store have already been refreshed.
        OnPurchased?.Invoke(purchasedIAPIDPara);
    }

    public void IapBuyFirebaseEvents(string originalPackIDPara)
    {
        var name = Z5RIAPHelper.GiveMeTheIAPNamefromOfferID(originalPackIDPara);
        if (name != "" && Z5RIAPHelper.instance.IfExists() is { } helper)
        {
            // IapBuy reads its source from the helper's shared sourceOfIAP, so this tile's source
            // is put there for the one call and the former value is restored afterwards.
            var source = helper.sourceOfIAP;
            helper.sourceOfIAP = this.source;
            helper.IapBuy(name, iapValue, null, iapPackID);
            helper.sourceOfIAP = source;
        }
    }
}
