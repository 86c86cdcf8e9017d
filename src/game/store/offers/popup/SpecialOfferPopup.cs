/*
 * Builds the carousel's pages from the offer document, tracks the chosen page, and closes the
 * popup when that page's offer runs out. Init stores the opening data and, on the live copy, calls
 * MakePages; FirstUpdate then scrolls to the first page and arms the closing timer. The arrows go
 * through Step, while the carousel reports arrivals to OfferShown, which moves the marker, shades
 * the other pages and logs the view. Both write offerIndex, from which Selected finds the offer
 * for the timer and the events. Created hides the ad banner and Destroyed puts it back.
 */
using Skolvar.Engine.UI;
using Skolvar.Z5R.UI;

namespace Skolvar;

/// <summary>
/// The live offers as pages of a carousel, starting with the one the manager chose. It closes by its button, after
/// a purchase, or by itself a second after the offer on the chosen page ends.
/// </summary>
public sealed class SpecialOfferPopup : Popup
{
    /// <summary>What a show hands the popup: the offer to start with, and the screen's name for analytics.</summary>
    public sealed record Opening(int OfferIndex, string Screen) : IPopupData;

    /// <summary>Page templates, by an offer's layout.</summary>
    public ITemplate<SpecialOfferView>?[] offerViews = [];
    public required Func<UiNode> pageIconNormal;
    public required Func<UiNode> pageIconSelected;
    public required UiNode pageIconHolder;
    public required Button prevBtn;
    public required Button nextBtn;
    public required Button closeBtn;
    public required ScrollView scrollSnap;

    /// <summary>
    /// Holds four pages when two offers are live, while pageIcons still holds two, so a page index
    /// must be reduced before it is used on the icons.
    /// </summary>
    readonly List<SpecialOfferView> views = [];
    readonly List<UiNode> pageIcons = [];
    UiNode? pageIconSelectedRef;
    /// <summary>
    /// Until the pages are made this is an index into the document's offers; FirstUpdate sets it to
    /// 0, and from then on it is an index into views.
    /// </summary>
    int offerIndex;
    string screen = "";
    /// <summary>
    /// Whether a banner was showing when the popup was created, so that closing does not bring up
    /// one that was not there.
    /// </summary>
    bool isBannerActive;

    public IReadOnlyList<SpecialOfferView> Views => views;

    /// <summary>The page chosen.</summary>
    public int SelectedPage => offerIndex;

    SpecialOfferDataModel.SpecialOffer? Selected => offerIndex < views.Count ? views[offerIndex].OfferData : null;

    public override void Init(IPopupData? data)
    {
        base.Init(data);
        if (data is Opening opening)
            (offerIndex, screen) = (opening.OfferIndex, opening.Screen);
        // The template holds only the data; the copy that is shown makes its pages.
        if (Node.IsLive && views.Count == 0)
            MakePages();
    }

    public override void Close()
    {
        // A call in any other state neither logs a close nor reaches the base.
        if (CurrentState != State.Opened)
            return;
        SendDisplayEvent("close");
        base.Close();
    }

    public void ShowNextOffer() => Step(1);

    public void ShowPrevOffer() => Step(-1);

    /// <summary>The carousel has come to a page.</summary>
    public void OfferShown(int index)
    {
        if (index < 0 || index >= views.Count)
            return;
        // With two offers on four pages, page 3 gives 3 % 2 = 1, the second icon's place.
        if (pageIcons.Count > 0 && pageIconSelectedRef is { } marker)
            marker.SiblingIndex = index % pageIcons.Count;
        foreach (var (page, view) in views.Index())
            view.Select(page == index);
        // Set before the event is sent, because the event reads its offer through Selected.
        offerIndex = index;
        SendDisplayEvent("shown");
    }

    public void ShowOffer() => ArmClose();

    protected override void Created()
    {
        // Read before the banner is turned off, or the earlier state would be lost.
        isBannerActive = Z5RAdHelper.IsBannerDisplayed;
        Z5RAdHelper.ToggleBanner(false);
        prevBtn.Clicked += ShowPrevOffer;
        nextBtn.Clicked += ShowNextOffer;
        closeBtn.Clicked += Close;
    }

    protected override void FirstUpdate()
    {
        if (views.Count == 0)
        {
            Close();
            return;
        }
        offerIndex = 0;
        scrollSnap.ScrollTo(0);
        // A single page is already in place after the jump in MakePages, so its arrival is
        // reported here directly.
        if (views.Count == 1)
            OfferShown(0);
        ArmClose();
    }

    protected override void AppPaused(bool paused)
    {
        // The time left is read afresh on return, and an offer that ended meanwhile closes the
        // popup at once.
        if (!paused)
            ArmClose();
    }

    protected override void Destroyed()
    {
        if (isBannerActive)
            Z5RAdHelper.ToggleBanner(true);
        Cancel(Close);
        SpecialOfferManager.Instance?.OfferClosed();
    }

    void MakePages()
    {
        if (SpecialOfferManager.Instance is not { DataModel: { } document } manager || document.offers.Count == 0)
            return;
        var count = document.offers.Count;
        // Wraps an index that is one step past either end: with three offers, -1 becomes 2 and 3
        // becomes 0.
        var start =
            offerIndex < 0 ? offerIndex + count
            : offerIndex >= count ? offerIndex - count
            : offerIndex;
        // Runs once round the document from the start, so start 2 of 3 gives 2, 0, 1. The
        // manager's check takes a document index and so comes before the offers are picked. Offers
        // whose layout has no template are dropped here, which AddPage relies on.
        var live = Enumerable
            .Range(0, count)
            .Select(step => (start + step) % count)
            .Where(manager.CanShowSpecialOffer)
            .Select(index => document.offers[index])
            .Where(offer =>
                offer.layout >= 0 && offer.layout < offerViews.Length && offerViews[offer.layout] is not null
            )
            .ToList();
        foreach (var (place, offer) in live.Index())
        {
            AddPage(offer);
            var marker = (place == 0 ? pageIconSelected : pageIconNormal)();
            pageIconHolder.AddChild(marker);
            pageIcons.Add(marker);
            if (place == 0)
                pageIconSelectedRef = marker;
        }

        if (live.Count > 1)
        {
            // With two, the pages come twice, so that the carousel can run round either way.
            if (live.Count == 2)
                live.ForEach(AddPage);
        }
        else
        {
            // Also reached with no live offer at all, in which case FirstUpdate asks for the popup
            // to close.
            prevBtn.Node.Active = nextBtn.Node.Active = false;
            pageIconHolder.Active = false;
        }
        // Joined after the jump, which is no page that the player has seen.
        scrollSnap.ScrollTo(views.Count - 1, atOnce: true);
        scrollSnap.ItemChosen += OfferShown;
    }

    void AddPage(SpecialOfferDataModel.SpecialOffer offer)
    {
        var view = offerViews[offer.layout]!.Spawn(scrollSnap.Content);
        // Joins the page's own close button and its completed purchase to the closing of the
        // popup.
        view.close += Close;
        view.PopulateView(offer, screen);
        views.Add(view);
    }

    void Step(int by)
    {
        if (views.Count < 2)
            return;
        // Adding the count keeps the remainder from going negative: back from page 0 of 4 gives (0
        // - 1 + 4) % 4 = 3.
        var page = (offerIndex + by + views.Count) % views.Count;
        scrollSnap.ScrollTo(page);
        // Set without waiting for the carousel to arrive, so that ArmClose measures the new page's
        // offer.
        offerIndex = page;
        ArmClose();
    }

    void ArmClose()
    {
        // Drops the earlier timer first, so that a page left behind cannot close the popup on its
        // own schedule. With 90 seconds left the close comes after 91; with no time or no selected
        // offer it is asked for immediately.
        Cancel(Close);
        var seconds = Selected is { } offer ? SpecialOfferManager.TimeLeft(offer) : 0;
        if (seconds > 0)
            After((float)seconds + 1, Close);
        else
            Close();
    }

    void SendDisplayEvent(string action)
    {
        if (Selected is not { } offer)
            return;
        Z5RFirebaseHelper.LogFireBaseEvent(
            "display_special_offers_popup",
            [
                ("source", screen),
                ("offers_shown", offer.name),
                ("product_id", offer.offer_iap_id),
                ("offers_rewards", offer.GetRewardsString()),
                ("content_name", Z5RGameConstants.GetTheCurrentModeDetailedFreeDriveStringForFirebaseEvents()),
                ("level", Z5RGameConstants.lastPlayedLevelInt),
                ("action", action),
            ]
        );
    }
}
