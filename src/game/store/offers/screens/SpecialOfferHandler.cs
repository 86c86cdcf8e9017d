using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>
/// One offer on a card: its percentage, its rewards in a line, its price and the price of the pack it is compared
/// with. The store's offer section and the level-end screen's left panel carry it.
/// </summary>
public sealed class SpecialOfferHandler : LanguageFollower, IOfferCard
{
    /// <summary>"levelend" on the level-end panel, where the rewards go one to a line.</summary>
    public string screen = "store";
    public required Label offerPercentage;
    public required Label reward;
    public required PurchaseButton iapButton;
    public NormalIAPPackButton? originalIAPButton;
    public Timer? timer;

    public SpecialOfferDataModel.SpecialOffer? offer { get; private set; }
    public bool splitLine { get; private set; }

    public SpecialOfferDataModel.SpecialOffer? Offer => offer;

    /// <summary>Sets the card up for the offer of that product; with no such offer the card stays as it was.</summary>
    public void init(string? specialOfferPackID)
    {
        if (SpecialOfferManager.Instance?.GetOfferFromIAPID(specialOfferPackID) is not { } shown)
            return;
        offer = shown;
        splitLine = screen == "levelend";
        Z5RFirebaseHelper.LogFireBaseEvent(
            "display_special_offers_popup",
            [
                ("source", screen),
                ("offers_shown", shown.name),
                ("product_id", shown.offer_iap_id),
                ("offers_rewards", shown.GetRewardsString()),
                ("content_name", Z5RGameConstants.GetTheCurrentModeDetailedFreeDriveStringForFirebaseEvents()),
                ("level", Z5RGameConstants.lastPlayedLevelInt),
                ("action", "shown"),
            ]
        );
        OfferPurchase.SetUpOffer(iapButton, shown, "SpecialOfferPopup_" + screen);
        originalIAPButton?.init(this, "SpecialOfferPopup_" + screen);
        OfferPurchase.NameCreatives(Node, shown);
        timer?.SetTimer(shown.GetEndTime());
        Localise();
    }

    public void Localise()
    {
        if (offer is not null)
            OfferPurchase.WriteCard(offer, offerPercentage, reward, screen, splitLine);
    }

    protected override void LanguageChanged() => Localise();
}
