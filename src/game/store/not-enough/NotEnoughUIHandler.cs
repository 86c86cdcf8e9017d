using Skolvar.Z5R.UI;

namespace Skolvar;

/// <summary>
/// Opens the not-enough popup for any screen whose spend was refused, and keeps the open ones in the order in which
/// they opened: video results, taps and purchases of money go to the newest, refreshes to all.
/// </summary>
public sealed class NotEnoughUIHandler : Component
{
    static NotEnoughUIHandler? instance;

    public required ITemplate<NotEnoughPopup> template;

    public readonly List<NotEnoughPopup> popups = [];

    public static NotEnoughUIHandler? Instance => instance.IfExists();

    NotEnoughPopup? Newest => popups is [.., var last] && last.Exists() ? last : null;

    protected override void Created() => this.BecomeInstance(ref instance);

    public void ShowNotEnoughPopup(NotEnoughPopup.NotEnoughPopupData data)
    {
        // A double click asks twice for the same thing; one popup says it.
        if (Newest?.Data is { } open && Same(open, data))
            return;
        // Each opening keeps its own record, even while another waits to show.
        var opening = new Template<NotEnoughPopup>(template.Build);
        opening.Prototype.Init(data);
        PopupManager.Instance?.AddPopup(opening, PopupManager.PopupOpenMode.Immediate);
    }

    static bool Same(NotEnoughPopup.NotEnoughPopupData a, NotEnoughPopup.NotEnoughPopupData b) =>
        (
            a.offerTarget,
            a.storePreference,
            a.targetCurrency,
            a.priceValue,
            a.carName,
            a.chapterMode,
            a.customiseOptions,
            a.itemNumber
        )
        == (
            b.offerTarget,
            b.storePreference,
            b.targetCurrency,
            b.priceValue,
            b.carName,
            b.chapterMode,
            b.customiseOptions,
            b.itemNumber
        );

    public void PopupOpened(NotEnoughPopup popup) => popups.Add(popup);

    public void PopupClosed(NotEnoughPopup popup) => popups.Remove(popup);

    public void NornalIAPPurchased() => Newest?.BackgroundRefresh();

    public void Refresh()
    {
        foreach (var popup in popups.Where(popup => popup.Exists()).ToList())
            popup.Refresh();
    }

    public void UnlockChapterByWatchAd() => Newest?.UnlockChapterByWatchAd();

    public void UnlockCarbyAds() => Newest?.UnlockCarbyAds();

    public void WatchVideoButtonPressed() => Newest?.WatchVideoButtonPressed();
}
