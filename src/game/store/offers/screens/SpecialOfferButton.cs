using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>Shows while an offer can be sold, and opens the offer popup.</summary>
public sealed class SpecialOfferButton : UiComponent
{
    public required Button specialOfferButton;

    /// <summary>The screen's name, for the popup's analytics.</summary>
    public string screen = "";

    public void ShowOffer()
    {
        if (Z5RGameConstants.IsInternetAvailable)
            SpecialOfferManager.Instance?.ShowOffer(screen);
        else
            Z5RGameConstants.ShowNoInternetPopup();
    }

    protected override void Created()
    {
        SpecialOfferManager.SpecialOfferReady += Refresh;
        specialOfferButton.Clicked += ShowOffer;
    }

    protected override void OnEnabled() => SpecialOfferManager.SpecialOfferPurchased += Refresh;

    protected override void FirstUpdate() => Refresh();

    protected override void OnDisabled()
    {
        SpecialOfferManager.SpecialOfferPurchased -= Refresh;
        Cancel(UpdateStatus);
    }

    protected override void Destroyed() => SpecialOfferManager.SpecialOfferReady -= Refresh;

    protected override void AppPaused(bool paused)
    {
        if (!paused)
            Arm();
    }

    // Arming again too: a button that came up with the offers would otherwise outlive the last of them.
    void Refresh()
    {
        UpdateStatus();
        Arm();
    }

    // The button itself stays, so that it can come back.
    void UpdateStatus()
    {
        var shown = SpecialOfferManager.Instance?.CanShowSpecialOffer() == true;
        foreach (var child in Node.Children)
            child.Active = shown;
    }

    void Arm()
    {
        Cancel(UpdateStatus);
        if (SpecialOfferManager.Instance is not { IsReady: true } manager)
            return;
        var seconds = manager.LongestOfferTimeInSecs();
        if (seconds > 0)
            After((float)seconds + 1, UpdateStatus);
        else if (Node.IsLive)
            UpdateStatus();
    }
}
