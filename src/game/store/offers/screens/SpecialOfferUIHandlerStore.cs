/*
 * Hands live offers to the store's cards and takes the cards away again as time runs out.
 * FirstUpdate arms a timer and fills the cards, and runs again when the manager reports its offers
 * ready. The timer leads to CheckExpiry, which hides ended cards and arms the next wait while a
 * live one remains. A special offer purchase runs the same check at once and then refreshes the
 * garage, upsell and store texts.
 */
namespace Skolvar;

/// <summary>The store's special offers: a card for each live offer, hidden one by one as they end.</summary>
public sealed class SpecialOfferUIHandlerStore : Component
{
    /// <summary>In the order in which they are given offers.</summary>
    public SpecialOfferHandler[] specialOfferHandlers = [];

    /// <summary>Kept for the offer named "starter_pack".</summary>
    public SpecialOfferHandler? starterPackHandler;

    /// <summary>
    /// Evaluated afresh at each use; OfType drops the starter card when none is assigned.
    /// </summary>
    IEnumerable<SpecialOfferHandler> Shown =>
        specialOfferHandlers.Append(starterPackHandler).OfType<SpecialOfferHandler>().Where(card => card.Node.Active);

    public void OpenUI() { }

    protected override void OnEnabled()
    {
        // A section opened before the offers were ready fills when they are.
        SpecialOfferManager.SpecialOfferReady += FirstUpdate;
        SpecialOfferManager.SpecialOfferPurchased += OfferPurchased;
        Z5RSpecialOfferManager.OnNormalOfferPurchaseEvent += RefreshBackground;
    }

    protected override void OnDisabled()
    {
        SpecialOfferManager.SpecialOfferReady -= FirstUpdate;
        SpecialOfferManager.SpecialOfferPurchased -= OfferPurchased;
        Z5RSpecialOfferManager.OnNormalOfferPurchaseEvent -= RefreshBackground;
    }

    /// <summary>
    /// Disabling the section removes its event handlers but leaves the timer running, so it is
    /// cancelled here.
    /// </summary>
    protected override void Destroyed() => Cancel(CheckExpiry);

    protected override void FirstUpdate()
    {
        Arm();
        if (SpecialOfferManager.Instance?.CanShowSpecialOffer() == true)
            Fill();
    }

    protected override void AppPaused(bool paused)
    {
        if (!paused)
            Arm();
    }

    void Fill()
    {
        if (SpecialOfferManager.Instance is not { DataModel: { } document } manager)
            return;
        // The enumerator lives across the loop and moves on only for a live offer that is not the
        // starter pack. With offers live, ended, live, the first and third take cards 0 and 1,
        // leaving no gap.
        var cards = specialOfferHandlers.AsEnumerable().GetEnumerator();
        foreach (var (index, offer) in document.offers.Index())
        {
            if (!manager.CanShowSpecialOffer(index))
                continue;
            var card =
                offer.IsStarterPack ? starterPackHandler
                : cards.MoveNext() ? cards.Current
                : null;
            // Once the ordinary cards run out, further offers are passed over, but a later starter
            // pack can still get its own card.
            if (card is null)
                continue;
            card.init(offer.offer_iap_id);
            card.Node.Active = true;
        }
    }

    void Arm()
    {
        Cancel(CheckExpiry);
        if (SpecialOfferManager.Instance is not { IsReady: true } manager)
            return;
        var seconds = manager.ShortestOfferTimeInSecs();
        // The largest double means there is no end to wait for, so no timer is set.
        if (seconds == double.MaxValue)
            return;
        // The shortest time is used so that the first offer to end is caught; 30 seconds left
        // gives a check after 31.
        if (seconds > 0)
            After((float)seconds + 1, CheckExpiry);
        else
            CheckExpiry();
    }

    void CheckExpiry()
    {
        var live = false;
        // Copied to a list first, because hiding a card changes what Shown yields. A card that was
        // never given an offer is hidden too.
        foreach (var card in Shown.ToList())
        {
            if (card.offer is { } offer && SpecialOfferManager.TimeLeft(offer) > 0)
                live = true;
            else
                card.Node.Active = false;
        }
        if (live)
            Arm();
    }

    void OfferPurchased()
    {
        // The pending check is dropped because the one below arms its own successor if a card is
        // still live.
        Cancel(CheckExpiry);
        CheckExpiry();
        RefreshBackground();
    }

    static void RefreshBackground()
    {
        BaseGarage.inst.IfExists()?.ReInitNow();
        // The car upsell buttons are reset only once one of these two bundles is owned.
        if (Z5RGameConstants.AllInOnePurchased || Z5RGameConstants.ComboPurchased)
            CarUpsellInGameOver._inst.IfExists()?.ResetTheCarUpsellButtonsNow();
        if (Z5RGameConstants.isStoreLoaded)
            Store.Open?.UpdateTextAfterLocalization();
    }
}
