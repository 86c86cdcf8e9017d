using Skolvar.Engine.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>An offer card, as the button of the pack that it is compared with sees it.</summary>
public interface IOfferCard
{
    /// <summary>The offer on the card; none until the card is given one.</summary>
    SpecialOfferDataModel.SpecialOffer? Offer { get; }
}

/// <summary>
/// The price of the ordinary pack that an offer card compares its own with: it buys that pack, and once a pack
/// owned for good is bought it says so. An offer of more for the same price has nothing to strike out, and hides it.
/// </summary>
public sealed class NormalIAPPackButton : UiComponent
{
    public Label? IAPPriceText;
    public Button? _button;
    public string source = "";
    public IOfferCard? specialOfferHandler;
    public string originalIAPValue = "";

    string? OriginalId => specialOfferHandler?.Offer?.original_iap_id;

    // Bound once, so that a card set up again for another offer still asks only once a tap.
    protected override void Created()
    {
        _button ??= Node.GetInChildren<Button>(includeInactive: true);
        if (_button is null)
            return;
        _button.ClearListeners();
        _button.Clicked += OnTapBuy;
    }

    protected override void OnEnabled()
    {
        OnDisabled();
        SpecialOfferManager.SpecialOfferPurchased += UpdateButtonStatus;
        Z5RSpecialOfferManager.OnNormalOfferPurchaseEvent += UpdateButtonStatus;
        Z5RIAPHelper.onProductPurchased += AnyIAPPurchased;
    }

    protected override void OnDisabled()
    {
        SpecialOfferManager.SpecialOfferPurchased -= UpdateButtonStatus;
        Z5RSpecialOfferManager.OnNormalOfferPurchaseEvent -= UpdateButtonStatus;
        Z5RIAPHelper.onProductPurchased -= AnyIAPPurchased;
    }

    public void init(IOfferCard specialOfferHandlerPara, string sourcePara)
    {
        specialOfferHandler = specialOfferHandlerPara;
        source = sourcePara;
        UpdateButtonStatus();
    }

    public void UpdateButtonStatus()
    {
        if (specialOfferHandler?.Offer is not { } offer)
            return;
        originalIAPValue = SpecialOfferManager.OriginalPrice(offer);
        Node.Active = originalIAPValue != SpecialOfferManager.OfferPrice(offer);
        if (isIAPPurchased(GiveMeTheIAPNameFromTheIAPID(offer.original_iap_id)))
        {
            IAPPriceText?.Text = GlobalLocalisation.GetText("Store.Purchased.Text") ?? "";
            _button?.Interactable = false;
            return;
        }
        IAPPriceText?.Text = originalIAPValue;
        // A product that the store does not sell cannot be asked for.
        _button?.Interactable = StoreIAPHandler.PackOf(offer.original_iap_id) is not null;
    }

    public void OnTapBuy()
    {
        if (!Z5RIAPHelper.instance.Exists() || StoreIAPHandler.PackOf(OriginalId ?? "") is not { } pack)
            return;
        Z5RIAPHelper.BuyPack(pack, source, IAPPurchased);
    }

    public void IAPPurchased(string purchasedIAPIDPara)
    {
        UpdateButtonStatus();
        if (purchasedIAPIDPara == OriginalId)
            Z5RSpecialOfferManager.instance.IfExists()?.NormalIAPPurchased();
    }

    public void AnyIAPPurchased(string productID) => UpdateButtonStatus();
}
