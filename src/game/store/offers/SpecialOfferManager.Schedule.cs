namespace Skolvar;

// Which offers are live, and for how long.
public sealed partial class SpecialOfferManager
{
    IReadOnlyList<SpecialOfferDataModel.SpecialOffer> Offers => dataModel?.offers ?? [];

    bool IsSelling => Z5RGameConstants.IsInternetAvailable && isReady && dataModel is { is_enabled: true };

    /// <summary>Online, ready, and with an offer live.</summary>
    public bool CanShowSpecialOffer() => IsSelling && Enumerable.Range(0, Offers.Count).Any(CanShowSpecialOffer);

    /// <summary>Whether the offer at that place is on and has time left.</summary>
    public bool CanShowSpecialOffer(int index) =>
        index >= 0 && index < Offers.Count && Offers[index].is_enabled && OfferTimeInSecs(index) > 0;

    /// <summary>Online, ready, and an offer of that product live.</summary>
    public bool CanShowSpecialOffer(string offerID) =>
        IsSelling
        && Enumerable
            .Range(0, Offers.Count)
            .Any(index => Offers[index].offer_iap_id == offerID && CanShowSpecialOffer(index));

    public double OfferTimeInSecs(int index) => TimeLeft(Offers[index]);

    /// <summary>0 when nothing is live.</summary>
    public double LongestOfferTimeInSecs() => TimesLeft().DefaultIfEmpty(0).Max();

    /// <summary>The largest double when nothing is live.</summary>
    public double ShortestOfferTimeInSecs() => TimesLeft().DefaultIfEmpty(double.MaxValue).Min();

    public static double TimeLeft(SpecialOfferDataModel.SpecialOffer offer)
    {
        var now = Now;
        return offer.EndAt(now) is { } end ? (end - now).TotalSeconds : 0;
    }

    public string? GetIAPIDFromName(string name) => Offers.FirstOrDefault(offer => offer.name == name)?.offer_iap_id;

    public SpecialOfferDataModel.SpecialOffer? GetOfferFromIAPID(string? iapID) =>
        Offers.FirstOrDefault(offer => offer.offer_iap_id == iapID);

    public bool IsSpecialOffer(string offerID) => GetOfferFromIAPID(offerID) is not null;

    /// <summary>The place after <paramref name="index"/> by <paramref name="inc"/>, round the list.</summary>
    public int IncrementOfferIndexBy(int index, int inc) =>
        index + inc >= Offers.Count ? index + inc - Offers.Count : index + inc;

    IEnumerable<double> TimesLeft() =>
        dataModel is { is_enabled: true }
            ? Offers.Where(offer => offer.is_enabled).Select(TimeLeft).Where(seconds => seconds > 0)
            : [];
}
