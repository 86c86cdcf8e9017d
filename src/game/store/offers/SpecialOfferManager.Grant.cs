namespace Skolvar;

// What a bought offer gives. The store has already been paid; this runs once for each confirmed purchase.
public sealed partial class SpecialOfferManager
{
    /// <summary>Gives the rewards of the offer of that product, and says so.</summary>
    public void OnSpecialOfferPurchased(string offerID)
    {
        if (GetOfferFromIAPID(offerID) is not { } offer)
            return;
        var helper = Z5RIAPHelper.instance;
        foreach (var reward in offer.rewards_c)
            switch (reward.type)
            {
                case SpecialOfferDataModel.Reward.RewardType.KEY:
                    helper?.GiveKeys(reward.count);
                    break;
                case SpecialOfferDataModel.Reward.RewardType.COIN:
                    helper?.GiveCoins(reward.count, offerID, OfferPrice(offer), events: false);
                    break;
                case SpecialOfferDataModel.Reward.RewardType.BLUEPRINT:
                    helper?.GiveBlueprints(reward.count);
                    break;
            }
        foreach (
            var car in offer.rewards_nc.Where(reward => reward.type == SpecialOfferDataModel.Reward.RewardType.CAR)
        )
            Z5RGameConstants.UnlockCar(car.name);
        SetOfferPurchased(offer.ver, offerID);
        SpecialOfferPurchased?.Invoke();
    }

    public void SetOfferPurchased(int version, string offerID) => Stored.SaveInt("spl_offer_" + offerID, version);

    /// <summary>An offer stays on offer after it has been bought.</summary>
    public bool IsOfferPurchased(int version, string offerID) => false;

    /// <summary>The offer's own price, as its document writes it.</summary>
    public static string OfferPrice(SpecialOfferDataModel.SpecialOffer offer) => offer.offer_value;

    /// <summary>The price of the pack that the offer is compared with: the store's, or else the document's.</summary>
    public static string OriginalPrice(SpecialOfferDataModel.SpecialOffer offer) =>
        Z5RIAPHelper.GetIAPValueOfThisID(offer.original_iap_id) is { Length: > 0 } price ? price : offer.original_value;
}
