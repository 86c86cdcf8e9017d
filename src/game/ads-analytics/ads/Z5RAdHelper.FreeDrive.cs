using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// The interstitial's part in Free Drive's ad break.
public sealed partial class Z5RAdHelper
{
    static bool IsBreakAd =>
        curMode == ChapterMode.FREE && OpenWorldVariables.IsOpenWorldInterstitialWatched && !NoAdsPurchased;

    static void FreeDriveAdBreakClosed()
    {
        if (!IsBreakAd)
            return;
        OpenWorldVariables.IsOpenWorldInterstitialWatched = false;
        var manager = FreeDriveGameplayIntervalManager.instance.IfExists();
        manager?.StartTimer();
        Pause.pause_?.Resume();
        manager?.ShowNoAdsNotification();
        if (!Ads.IsInterstitialReady)
        {
            OpenWorldVariables.isInterstitialReady = false;
            isInterstitialLoaded = false;
            isInterstitialRequested = true;
            LoadInterstitial();
        }
        if (GameManager.gameManager.Exists())
            levelFromSource = "ads_popup_ingame";
    }

    // A break whose ad cannot show goes back to counting, instead of waiting for an ad that never closes.
    static void FreeDriveAdBreakFailed()
    {
        if (IsBreakAd)
            FreeDriveGameplayIntervalManager.instance.IfExists()?.BreakWithoutAd();
    }
}
