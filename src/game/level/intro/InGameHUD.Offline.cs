/*
 * Shows the offline notice where the scene has one, and reports its showing, then its closing
 * through the callback handed to Show.
 */
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// The notice that a level starts offline. The first few levels may be played without a connection.
public sealed partial class InGameHUD
{
    const string Source = "IntroScreen";

    public void ShowNoInternetPopup(bool show)
    {
        if (!show || !noInternetPopup.Exists())
            return;
        noInternetPopup.Show(NoInternetPopupClosed);
        Z5RFirebaseEventsManager.DisplayNoInternetPopup("shown", 0, Source, "");
        if (thisLevelNoForLoadingText <= Grace_plays)
            Z5RFirebaseHelper.Send("graceplay_popup", ("popup_shown", "shown"));
    }

    static void NoInternetPopupClosed(bool isConnected)
    {
        Z5RFirebaseEventsManager.DisplayNoInternetPopup("tap", isConnected ? 1 : 0, Source, "ok");
        // Adding 1 lets the limit itself count: if Grace_plays were 3, level 3 gives 4 > 3 and
        // reports, level 2 does not.
        if (thisLevelNoForLoadingText + 1 > Grace_plays && isConnected)
            Z5RFirebaseHelper.Send("graceplay_popup", ("internet_on", "tap"));
    }
}
