/*
 * Shows the update popup when the home screen starts and handles its two answers, each of which
 * reports the choice and closes it.
 */
using static Skolvar.Z5RFirebaseEventsManager;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// The invitation to update, shown at most three times an install while a newer version exists.
public sealed partial class ChapterSelect
{
    const int UpdatePopupShowings = 3;

    public void ShowUpdatePopup()
    {
        // Equal versions show nothing. The stored count runs from 0, so the popup appears at 0, 1
        // and 2 and stops at 3.
        if (ApplicationVersion >= LatestAppVersion || TimesUpdatePopupShown >= UpdatePopupShowings)
            return;
        updateGamePopup.Active = true;
        DisplayUpdatePopupFirebaseEvent("shown", "shown");
        TimesUpdatePopupShown++;
    }

    public void UpdateNow()
    {
        if (IsInternetAvailable)
            StorePage.Open(
                StorePageLink,
                GlobalLocalisation.GetText("Home.Update.Title"),
                GlobalLocalisation.GetText("Home.Update.StorePage.Text")
            );
        else
            Z5RGameConstants.ShowNoInternetPopup();
        // Reported and closed even when offline, where the no-internet popup takes the place of
        // the store page.
        DisplayUpdatePopupFirebaseEvent("action", "update_now");
        updateGamePopup.Active = false;
    }

    /// <summary>
    /// The back button also comes here, so closing the popup that way is reported as "later".
    /// </summary>
    public void UpdateLater()
    {
        DisplayUpdatePopupFirebaseEvent("action", "later");
        updateGamePopup.Active = false;
    }
}
