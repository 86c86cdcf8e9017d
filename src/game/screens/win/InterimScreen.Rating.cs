using Skolvar.Z5R.Trace;
using Skolvar.Z5R.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// In the first week, a good day's play may first ask for a rating; the summary plays once the question is answered.
public sealed partial class InterimScreen
{
    const int RatingWeek = 7;

    /// <summary>Applies the rule and shows the popup; true when it was shown.</summary>
    public bool ShowingRateUsPopup()
    {
        if (!IsInternetAvailable)
            return false;
        var day = (int)(DateMaster.instance.IfExists()?.returnDays() ?? 1);
        return day <= RatingWeek && AttemptsShowingRateUsPopupForDay(day);
    }

    /// <summary>Three wins on the first day, or one on each of the six after, and then once that day.</summary>
    public bool AttemptsShowingRateUsPopupForDay(int day)
    {
        var threshold = day == 1 ? 3 : 1;
        var (wins, shown, done) = (
            GetRateUs_StarCountForDay(day),
            GetRateUs_PopUpShownStatusForDay(day),
            RateUs.IsDone
        );
        Logger.Log(
            $"RATE_US: Attempt to show popup for Day: {day}\nStar Count: {wins} and {threshold}\nPopupShown: {shown}\n"
                + $"Rate Us Done: {done}"
        );
        if (wins < threshold || shown || done || rateUsPopup is null || PopupManager.Instance is null)
            return false;
        ShowRateUsPopUp(day);
        return true;
    }

    public void ShowRateUsPopUp(int popupCount)
    {
        Logger.Log($"RATE_US: showing popup for {popupCount} time");
        if (rateUsPopup is null || PopupManager.Instance is not { } popups)
            return;
        var prototype = (RateUsPopup)rateUsPopup.Prototype;
        prototype.Init(new RateUsPopup.RateUsPopupData { count = popupCount });
        prototype.TriggerShowEvent();
        popups.AddPopup(rateUsPopup, PopupManager.PopupOpenMode.Immediate);
        Run(PlayWhenClosed(popups));
        RateUsShown(true);
    }

    // The summary plays when the popup in front closes: the question itself, or one that it was queued behind.
    // Queued with none open in front, as behind an overlay or between screens, it may show a frame later; if not,
    // the summary plays at once, for nothing would ever start it.
    IEnumerable<Wait> PlayWhenClosed(PopupManager popups)
    {
        for (var look = 0; look < 2; look++)
        {
            if (popups.GetCurrentPopup() is { CurrentState: Popup.State.Opened } open)
            {
                open.popupClosed += RateUsClose;
                yield break;
            }
            yield return Wait.NextFrame;
        }
        RateUsClose();
    }

    public void RateUsShown(bool shown)
    {
        if (!shown || DateMaster.instance.IfExists() is not { } dates)
            return;
        SetRateUs_PopUpShownStatusForDay((int)dates.returnDays(), true);
    }

    public void RateUsClose()
    {
        Logger.Log("RateUsClose called");
        if (!this.Exists())
            return;
        Z5RAdHelper.bannerScreenActive = true;
        Z5RAdHelper.ToggleBanner(true);
        StartCoinAnim(true, 0);
    }
}
