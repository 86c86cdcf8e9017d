/*
 * Decides when the banner ad is loaded, shown, hidden or destroyed. Each scene load asks for on or
 * off by scene name and night level, and ToggleBanner turns that into calls on Ads. A load ends in
 * one of two events: success hides the banner where the screen or IsInGameBannerOn forbids it, and
 * failure clears isBannerAdCreated so that a later switch-on loads again.
 */
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// The slim banner at the top: by scene, by screen, by entitlement and by remote switch.
public sealed partial class Z5RAdHelper
{
    public static bool isBannerAdCreated;
    static bool isBannerDisplayed;

    /// <summary>True while the current screen allows a banner.</summary>
    public static bool bannerScreenActive;

    public static bool IsBannerDisplayed => isBannerDisplayed;

    /// <summary>The one banner switch of every screen.</summary>
    public static void ToggleBanner(bool isOn)
    {
        if (NoAdsPurchased)
        {
            DestroyBannerAd();
            return;
        }
        // The first switch-on only starts a load. If CreateBanner refuses, isBannerAdCreated stays
        // false and the next switch-on comes here again.
        if (!isBannerAdCreated && isOn)
        {
            CreateBanner();
            return;
        }
        // Switching on while bannerScreenActive is false falls through and hides the banner.
        if (isOn && bannerScreenActive)
        {
            isBannerDisplayed = true;
            Ads.DisplayBanner();
            return;
        }
        isBannerDisplayed = false;
        Ads.HideBanner();
    }

    public static void CreateBanner()
    {
        if (!isAdSDKInitilized || NoAdsPurchased || IsAdFreePause || isBannerAdCreated)
            return;
        Ads.LoadBanner();
        // Set before the load has ended, so that a second call meanwhile does not ask for another
        // banner.
        isBannerAdCreated = true;
    }

    public static void DestroyBannerAd()
    {
        isBannerDisplayed = false;
        Ads.DestroyBanner();
    }

    static void OnSceneLoaded(Scene scene, LoadMode mode)
    {
        var needToShowAd = !HasAdFreeEntitlement;
        switch (scene.Name)
        {
            case "Intro" or "ChapterSelect" or "Garage" or "Store":
                ToggleBanner(false);
                break;
            case "roadsigns" or "roadsigns_night":
                NightBanner(needToShowAd);
                break;
            default:
                if (needToShowAd && !IsAdFreePause)
                    ToggleBanner(true);
                break;
        }
        // A night level ends every scene load with the night rule.
        if (LevelDataManager.isNight)
            NightBanner(needToShowAd);
    }

    static void NightBanner(bool needToShowAd)
    {
        // With a setting of 1, an ad-free entitlement or pause leaves the banner as it was, as
        // does any setting but 0 and 1.
        if (IsInGameBannerNight == 0)
            ToggleBanner(false);
        else if (IsInGameBannerNight == 1 && needToShowAd && !IsAdFreePause)
            ToggleBanner(true);
    }

    static void BannerAdLoadedEvent()
    {
        isBannerAdCreated = true;
        if (!bannerScreenActive || IsInGameBannerOn == 0)
            ToggleBanner(false);
    }

    static void BannerAdLoadFailedEvent(string error) => isBannerAdCreated = false;
}
