using Skolvar.Engine.UI;
using Skolvar.Z5R.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>The game's own question whether the player would rate it: rate, later, or close.</summary>
public sealed class RateUsPopup : Popup
{
    public sealed class RateUsPopupData : IPopupData
    {
        /// <summary>The day of play on which it was asked, for the reports.</summary>
        public int count;
    }

    public required Button rateButton;
    public required Button laterButton;
    public Button? closeButton;

    // The manager hands each copy the data that the prototype was given: one prompt is recorded once.
    static RateUsPopupData? recorded;

    int count;

    public override void Init(IPopupData? data)
    {
        base.Init(data);
        if (data is not RateUsPopupData asked)
            return;
        count = asked.count;
        if (asked == recorded)
            return;
        recorded = asked;
        RateUs.RecordPrompt();
    }

    public void TriggerShowEvent() => Report("shown");

    protected override void Created()
    {
        rateButton.Clicked += Rate;
        laterButton.Clicked += Later;
        if (closeButton is not null)
            closeButton.Clicked += Later;
    }

    void Rate()
    {
        if (CurrentState != State.Opened)
            return;
        Report("rate");
        if (IsInternetAvailable)
        {
            RateUs.MarkReviewed();
            OpenRatingPage();
        }
        else
            ShowNoInternetPopup();
        Close();
    }

    void Later()
    {
        if (CurrentState != State.Opened)
            return;
        Report("later");
        Close();
    }

    void Report(string action) =>
        Z5RFirebaseHelper.Send("display_custom_rateus_popup", ("action", action), ("count", count));
}
