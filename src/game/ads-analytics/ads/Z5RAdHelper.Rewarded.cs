using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// Asking for a rewarded video: a video, an interstitial in its place, the search popup, or no ad at all.
public sealed partial class Z5RAdHelper
{
    static string currentRewardedAdPlacement = "";

    /// <summary>The search popup gave up; the next request ends on the no-ad path.</summary>
    public static bool isAdSearchFailed;

    /// <summary>The interstitial on screen stands in for a rewarded video, and pays when it closes.</summary>
    public static bool isRewardedInterstitial;

    public static string CurrentPlacementID => currentRewardedAdPlacement;

    public static event Action<AdType>? OnRewardedVideoWatched;
    public static event Action? OnRewardedVideoWatched_Closed;
    public static event Action<AdType>? OnRewardedVideoWatched_Closed_Adtype;
    public static event Action? OnRewardedVideoClosed;
    public static event Action? OnRewardedVideo_NoInternet;
    public static event Action? OnRewardedVideo_NoAds;

    public static void ClearRewardedVideoSubscribers()
    {
        OnRewardedVideoWatched = null;
        OnRewardedVideoWatched_Closed = null;
        OnRewardedVideoWatched_Closed_Adtype = null;
        OnRewardedVideo_NoInternet = null;
        OnRewardedVideo_NoAds = null;
        OnRewardedVideoClosed = null;
    }

    public static bool IsRewardedReady() => Ads.IsRewardedAvailable;

    public static void ShowRewardedVideoAfterSearch() => ShowRewardedVideo(currentRewardedAdPlacement);

    public static void AdsNotAvailable() => ShowRewardedVideo(currentRewardedAdPlacement);

    /// <summary>
    /// Shows a video for the purpose that the caller's flag or source names. Only a request with a placement name
    /// raises <see cref="OnRewardedVideoWatched"/>.
    /// </summary>
    public static void ShowRewardedVideo(string placementName)
    {
        currentRewardedAdPlacement = placementName;
        if (!IsInternetAvailable)
        {
            RefuseOffline();
            return;
        }
        if (!isAdSearchFailed && Ads.IsRewardedAvailable)
        {
            Silence();
            var placement = placementName.Length > 0 ? placementName : PlacementByPurpose();
            currentRewardedAdPlacement = placementName;
            Ads.ShowRewarded(placement);
            return;
        }
        if (!isAdSearchFailed && isInterstitialLoaded && Ads.IsInterstitialReady)
        {
            isRewardedInterstitial = true;
            ShowInterstitial(placementName);
            return;
        }
        if (!isAdSearchFailed)
        {
            VideoSearchPopup.Open();
            return;
        }
        isAdSearchFailed = false;
        if (OnRewardedVideo_NoAds is { } noAds)
        {
            OnRewardedVideo_NoAds = null;
            noAds();
            return;
        }
        OnRewardedVideoWatched = null;
        OnRewardedVideoWatched_Closed = null;
        RefusalAnalytics(AdRefusal.NoAds);
        ResetAdFlag();
    }

    static void RefuseOffline()
    {
        OnRewardedVideoWatched = null;
        OnRewardedVideoWatched_Closed_Adtype = null;
        OnRewardedVideoWatched_Closed = null;
        if (OnRewardedVideo_NoInternet is { } noInternet)
        {
            OnRewardedVideo_NoInternet = null;
            noInternet();
        }
        else
        {
            RefusalAnalytics(AdRefusal.NoInternet);
            ResetAdFlag();
        }
        ShowNoInternetPopup();
    }

    // The game falls silent while the video plays; the close brings it back.
    static void Silence()
    {
        if (GameManager.gameManager.IfExists()?.Node.Get<AudioSource>() is { } levelAudio)
            levelAudio.Enabled = false;
        if (AudioManager.aud.IfExists() is { } audio)
        {
            audio.TurnOnOffSFXAudio(false);
            OnInterstitialOrRewardedVideoOpenTigger();
        }
        if (CopBustingScript.Instance.IfExists()?.policeSirenAudioSource is { } bustSiren)
            bustSiren.Enabled = false;
        if (GameManager.gameManager.IfExists()?.curCar.IfExists()?.PoliceSiren is { } siren)
            siren.Enabled = false;
    }

    /// <summary>Clears every watch-video flag and the source, after an unpaid close, an offline request or no ad.</summary>
    public static void ResetAdFlag()
    {
        // The multiplier's second flag goes too: left set, it would take the next video's reward.
        doubleCoins = false;
        isDoubleCoin = false;
        startPauseAdsTimerEnd = false;
        startPauseAdsTimerInterim = false;
        isWatchVideoForFreeDriveBreak = false;
        isWatchVideoForRewardDoubleCoin = false;
        isWatchVideoForRewardScreen = false;
        isWatchVideoForCarUnlock = false;
        isWatchVideoForCarUnlockFromGameOver = false;
        isWatchVideoForCarColorUnlock = false;
        isWatchVideoForChapterUnlockChallenge = false;
        isWatchVideoForChapterUnlockFreeDrive = false;
        isWatchVideoForCarUnlockNotEnoughCoin = false;
        isWatchVideoForCarUnlockNotEnoughKey = false;
        isWatchVideoForCarUnlockNotEnoughBlueprint = false;
        isWatchVideoForChapterUnlockChallengeNotEnoughCoin = false;
        isWatchVideoForChapterUnlockFreeDriveNotEnoughCoin = false;
        isWatchVideoForCopBustingScreen = false;
        isWatchVideoForNoAdsUnlock = false;
        isWatchVideoForTestDriveUnlock = false;
        isWatchVideoForTestDriveUnlockFromGameOver = false;
        isWatchVideoForSkipLevel = false;
        isWatchVideoFormCarDecal = false;
        isWatchVideoFormCarPoliceDecal = false;
        isWatchVideoFormCarNeon = false;
        isWatchVideoFormCarSpoiler = false;
        isWatchVideoFormCarRim = false;
        isWatchVideoForMissionDoubleIt = false;
        isWatchVideoSource = IsWatchVideoSource.None;
    }
}
