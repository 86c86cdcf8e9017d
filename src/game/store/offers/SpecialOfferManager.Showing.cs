using Skolvar.Z5R.UI;

namespace Skolvar;

// Opening the popup, each time with the next live offer.
public sealed partial class SpecialOfferManager
{
    /// <summary>The show a screen makes by itself when it opens: never in the first run, and a few times a run.</summary>
    public void ShowOffer()
    {
        if (
            Z5RGameConstants.isNewUser
            || !isReady
            || offerDispCount >= (dataModel?.disp_count ?? 0)
            || IsOfferTriggered
            || !CanShowSpecialOffer()
        )
            return;
        ShowOffer("auto");
        offerDispCount++;
    }

    /// <summary>The offer button's show, which starts with the next live offer and moves the turn on.</summary>
    public void ShowOffer(string screen)
    {
        if (!CanShowSpecialOffer())
            return;
        var index = FirstLiveFrom(offerIndex);
        Open(index, screen);
        offerIndex = IncrementOfferIndexBy(index, 1);
    }

    /// <summary>As the button's show, from a given offer, leaving the turn where it is.</summary>
    public void ShowOffer(int index, string screen)
    {
        if (CanShowSpecialOffer())
            Open(FirstLiveFrom(index), screen);
    }

    public void OfferClosed() => IsOfferTriggered = false;

    // A stored place beyond a list that has since shrunk comes back into it.
    int FirstLiveFrom(int index)
    {
        index = ((index % Offers.Count) + Offers.Count) % Offers.Count;
        while (!CanShowSpecialOffer(index))
            index = IncrementOfferIndexBy(index, 1);
        return index;
    }

    void Open(int index, string screen)
    {
        if (specialOfferPopup is null)
            return;
        specialOfferPopup.Prototype.Init(new SpecialOfferPopup.Opening(index, screen));
        PopupManager.Instance?.AddPopup(specialOfferPopup, PopupManager.PopupOpenMode.Immediate);
        IsOfferTriggered = true;
    }
}
