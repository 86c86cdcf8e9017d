using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>
/// The starter pack beside the not-enough popup's pack tiles: whatever offer the document holds by that name,
/// live or not, with its price and the price of the pack it is compared with.
/// </summary>
public sealed class StarterPackHandler : UiComponent, IOfferCard
{
    /// <summary>The popup's label; "levelend" puts the rewards one to a line.</summary>
    public string screen = "";
    public required Label offerPercentage;
    public required Label reward;
    public required PurchaseButton iapButton;
    public NormalIAPPackButton? originalIAPButton;

    public SpecialOfferDataModel.SpecialOffer? offer { get; private set; }
    public bool splitLine { get; private set; }

    public SpecialOfferDataModel.SpecialOffer? Offer => offer;

    /// <summary>Hides the card when the document has no such offer.</summary>
    public void init(string? specialOfferPackID, string source)
    {
        offer = SpecialOfferManager.Instance?.GetOfferFromIAPID(specialOfferPackID);
        if (offer is null)
        {
            Node.Active = false;
            return;
        }
        splitLine = screen == "levelend";
        OfferPurchase.SetUpOffer(iapButton, offer, source, () => NotEnoughUIHandler.Instance?.Refresh());
        originalIAPButton?.init(this, source);
        OfferPurchase.NameCreatives(Node, offer);
        Localise();
    }

    public void Localise()
    {
        if (offer is not null)
            OfferPurchase.WriteCard(offer, offerPercentage, reward, screen, splitLine);
    }

    protected override void OnEnabled() => LocalisationListener.localisationChanged += Localise;

    protected override void OnDisabled() => LocalisationListener.localisationChanged -= Localise;
}
