/*
 * Fills a single-pack card with price, text and pictures, and carries its purchase through to the
 * analytics and popup refresh. The owner calls init first, since the other methods work from the
 * product id it stores. A tap runs OnTapBuy, which hands IAPPurchased to the purchase helper as
 * the callback. That callback logs the sale, brings the button up to date and tells the not-enough
 * popup. The price last shown is kept in originalIAPValue and goes out with the analytics events.
 */
using Skolvar.Engine.UI;
using Skolvar.Z5R.Trace;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// An older card of one pack sold for money, by product id, that refreshes the not-enough popups once the pack is
/// granted. The popup now shows the store's own tiles.
/// </summary>
public sealed class OfferHandler : UiComponent
{
    public Label? IAPPriceText;
    public Label? descriptionText;
    public Label? bannerText;
    public Image? offerImage;
    public Image? bannerImage;
    public Button? _button;
    public bool _hideButtonOnPurchase;
    public CurrencyDiscountAutoHandler? currencyDiscountAutoHandler;

    public int ID { get; private set; }
    public string originalIAPValue { get; private set; } = "";
    public string originalPackID { get; private set; } = "";
    public string source { get; private set; } = "";
    public FirebaseEventSource sourceForEvent { get; private set; }

    /// <summary>
    /// The combined tag goes to the purchase request and to the "source" parameter of the events,
    /// so a change here alters both.
    /// </summary>
    string Source => source + "_" + sourceForEvent;

    public void init(
        int i,
        string originalPackIDPara,
        string sourceFirebaseEvent,
        FirebaseEventSource sourceForEventPara
    )
    {
        (originalPackID, ID, source, sourceForEvent) = (originalPackIDPara, i, sourceFirebaseEvent, sourceForEventPara);
        Logger.Log("OFFER INIT" + originalPackID + " , sourceFirebaseEvent : " + source);
        // The assignment inside the argument also keeps the price for the events; with no label
        // the argument is not evaluated and the kept price stays as it was.
        if (Z5RIAPHelper.instance.Exists())
            IAPPriceText?.Show(originalIAPValue = Z5RIAPHelper.GetIAPValueOfThisID(originalPackID) ?? "");
        var tile = GiveMeTheStoreUIDataForThisID(originalPackID);
        // A tile without a description key leaves the labels and images as they were drawn.
        if (!string.IsNullOrEmpty(tile.iapDescriptionText))
        {
            // A key with no translation is shown as it stands.
            descriptionText?.Show(GlobalLocalisation.GetText(tile.iapDescriptionText) ?? tile.iapDescriptionText);
            bannerText?.Show(tile.bannerText ?? "");
            bannerImage?.Sprite = tile.bannerImage;
            offerImage?.Sprite = tile.iapImage;
        }
        if (StoreIAPHandler.PackOf(originalPackID) is { } pack)
            currencyDiscountAutoHandler?.Init(pack);
        UpdateButtonStatus();
    }

    public void UpdateButtonStatus()
    {
        Logger.Log("UpdateButtonStatus called : ");
        if (_button is null)
            return;
        // Ownership is looked up by the pack's name, so the product id is turned into one first.
        // The early return keeps the owned text from being overwritten by the price below.
        if (isIAPPurchased(GiveMeTheIAPNameFromTheIAPID(originalPackID)))
        {
            IAPPriceText?.Show(GlobalLocalisation.GetText("Store.Purchased.Text") ?? "");
            _button.Interactable = false;
            if (_hideButtonOnPurchase)
                _button.Node.Active = false;
            return;
        }
        _button.Interactable = true;
        if (IAPPriceText is not null && Z5RIAPHelper.instance.Exists())
            IAPPriceText.Show(originalIAPValue = Z5RIAPHelper.GetIAPValueOfThisID(originalPackID) ?? "");
    }

    /// <summary>Asks for the pack; only the coin packs and the three that are owned once are sold this way.</summary>
    public void OnTapBuy()
    {
        if (!Z5RIAPHelper.instance.Exists() || StoreIAPHandler.PackOf(originalPackID) is not { } pack)
            return;
        // The range test relies on the declared order of the enum: IAP_PACK_3 lies between the
        // first and fifth coin packs and goes on to the purchase, while a value outside the range
        // must be one of the three named packs.
        if (
            pack
            is not (>= IAP_StorePacks.IAP_PACK_1 and <= IAP_StorePacks.IAP_PACK_5)
                and not IAP_StorePacks.IAP_All_In_One
                and not IAP_StorePacks.IAP_No_Ads
                and not IAP_StorePacks.IAP_Combo_MegaPack
        )
            return;
        // Logged before the purchase starts, so it counts taps and not completed sales. A missing
        // name skips the event but not the purchase.
        if (Z5RIAPHelper.GiveMeTheIAPNamefromOfferID(originalPackID) is { Length: > 0 } name)
            Z5RFirebaseHelper.LogFireBaseEvent("iap_get", Parameters(name));
        Z5RIAPHelper.BuyPack(pack, Source, IAPPurchased);
    }

    /// <summary>The coin packs log their own grant; the others are logged here.</summary>
    public void IAPPurchased(string purchasedIAPIDPara)
    {
        // A grant for another product leaves this card and its counters alone.
        if (purchasedIAPIDPara != originalPackID)
            return;
        var coins =
            StoreIAPHandler.PackOf(originalPackID) is >= IAP_StorePacks.IAP_PACK_1 and <= IAP_StorePacks.IAP_PACK_5;
        if (!coins && Z5RIAPHelper.GiveMeTheIAPNamefromOfferID(originalPackID) is { Length: > 0 } name)
        {
            // Raised before it is sent, so the user property includes this purchase.
            fb_bought_iap++;
            Z5RFirebaseHelper.UserProperty("bought_iap", fb_bought_iap);
            Z5RFirebaseHelper.UserProperty("intent_iap", "1");
            Z5RFirebaseHelper.LogFireBaseEvent("iap_buy", Parameters(name));
        }
        UpdateButtonStatus();
        NotEnoughUIHandler.Instance?.NornalIAPPurchased();
        NotEnoughUIHandler.Instance?.Refresh();
    }

    protected override void Created()
    {
        // A button that is already assigned wins; otherwise one is searched for below this node,
        // inactive ones included.
        _button ??= Node.GetInChildren<Button>(includeInactive: true);
        _button?.Clicked += OnTapBuy;
        foreach (var child in Node.Children)
            Logger.Log("transform child name " + child.Name);
    }

    (string Name, object? Value)[] Parameters(string name) =>
        [
            ("iap_name", name),
            ("session", SessionCounter),
            ("days_since_install", (int)(DateMaster.instance?.returnDays() ?? 1)),
            ("content_name", GetTheCurrentModeStringForFirebaseEvents()),
            ("level", lastPlayedLevelInt),
            ("gameplays", GamePlayCounter),
            ("source", Source),
            ("iap_price", originalIAPValue),
            ("product_id", originalPackID),
        ];
}
