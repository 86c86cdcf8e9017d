using Skolvar.Engine.UI;
using Skolvar.Z5R.UI;
using static Skolvar.Z5RFirebaseEventsManager;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>The game's own question whether the player would rate it: rate now, not now, or close.</summary>
public sealed class RateUsPopup : Popup
{
    const string Source = "auto_levelend";

    public sealed class RateUsPopupData : IPopupData
    {
        /// <summary>The day of play on which it was asked, for the reports.</summary>
        public int count;
    }

    public required Button rateButton;
    public required Button laterButton;
    public Button? closeButton;

    /// <summary>Called after the close button or the back key has closed it.</summary>
    public Action? OnRateUsClosed;

    // The manager hands each copy the data that the prototype was given: one showing is one prompt.
    static RateUsPopupData? recorded;

    public int countForFirebase;
    bool answered;

    public override void Init(IPopupData? data)
    {
        base.Init(data);
        if (data is not RateUsPopupData asked)
            return;
        countForFirebase = asked.count;
        if (asked == recorded)
            return;
        recorded = asked;
        RateUs.ReviewPrompted();
    }

    public void TriggerShowEvent() => Report("display_custom_rateus_popup", "shown", null);

    protected override void Created()
    {
        rateButton.Clicked += RateGame;
        laterButton.Clicked += Later;
        closeButton?.Clicked += Close;
    }

    public void RateGame()
    {
        if (!Answerable())
            return;
        Tapped("rate_now");
        if (IsInternetAvailable)
        {
            RateUs.ReviewCompleted();
            OpenRatingPage();
        }
        else
        {
            DisplayNoAdsNoInternetFirebaseEvent("no_internet", "custom_rateus_popup");
            ShowNoInternetPopup();
        }
    }

    public void Later()
    {
        if (Answerable())
            Tapped("not_now");
    }

    /// <summary>The close button, and the back key through the popup manager.</summary>
    public override void Close()
    {
        if (!Answerable())
            return;
        Tapped("close");
        OnRateUsClosed?.Invoke();
    }

    // One answer a popup: a second click in the frame it closes does nothing.
    bool Answerable()
    {
        if (answered || CurrentState != State.Opened)
            return false;
        answered = true;
        base.Close();
        return true;
    }

    void Tapped(string button) => Report("tap_custom_rateus_popup", "tap", button);

    void Report(string name, string action, string? button)
    {
        EventParameter[] parameters =
        [
            ("action", action),
            ("source", Source),
            ("count", countForFirebase),
            .. button is null ? (EventParameter[])[] : [("button_name", button)],
            DetailedMode,
            LevelNumber,
        ];
        Z5RFirebaseHelper.Send(name, parameters);
    }
}
