using Skolvar.Z5R.Trace;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// Interstitials, one loaded ahead and shown only once enough game time has passed since the last ad.
public sealed partial class Z5RAdHelper
{
    /// <summary>Game time since the last ad closed or the last video paid.</summary>
    public static float interstitialTimer;

    public static float interstitalDelayTime = 2;

    /// <summary>A full-screen ad is on screen.</summary>
    public static bool isInterstitialOrVideoAdOpen;

    /// <summary>"video" until an interstitial is shown; screens pass it as the action of unlock events.</summary>
    public static string lastVideoType = "video";

    public int interstitialRetryAttempt;
    Routine? delayedCheck;
    Routine? retryWait;

    public static event Action? OnInterstitialOrRewardedVideoOpen;
    public static event Action? OnInterstitialOrRewardedVideoClose;
    public static event Action? OnInterstitialOrRewardedVideoFailed;
    public static event Action? OnInterstitialOrRewardedVideoDisplayFailed;

    // Several handlers of one ad mark it open or closed; listeners hear of each change once.
    static void OnInterstitialOrRewardedVideoOpenTigger()
    {
        if (isInterstitialOrVideoAdOpen)
            return;
        isInterstitialOrVideoAdOpen = true;
        OnInterstitialOrRewardedVideoOpen?.Invoke();
    }

    static void OnInterstitialOrRewardedVideoCloseTigger()
    {
        if (!isInterstitialOrVideoAdOpen)
            return;
        isInterstitialOrVideoAdOpen = false;
        OnInterstitialOrRewardedVideoClose?.Invoke();
    }

    /// <summary>Loads an interstitial, or shows the loaded one when the pacing allows, after a delay of game time.</summary>
    public void CheckForInterstitial(float delayTimePara)
    {
        callInterstitialFirstTime = true;
        if (HasAdFreeEntitlement)
            return;
        delayedCheck?.Stop();
        delayedCheck = Run(DelayedCheck(delayTimePara));
    }

    IEnumerable<Wait> DelayedCheck(float delay)
    {
        yield return delay > 0 ? Wait.Seconds(delay) : Wait.NextFrame;
        if (!isInterstitialRequested && !isInterstitialLoaded)
        {
            // Offline the load is still asked for: it fails, and the retry wait comes round again.
            if (IsInternetAvailable)
                isInterstitialRequested = true;
            OpenWorldVariables.isInterstitialReady = false;
            LoadInterstitial();
        }
        else if (isInterstitialLoaded && IsInterstitialReady() && interstitialTimer >= InterstitialTimer)
            ShowInterstitial("");
    }

    public void RequestForInterstitial()
    {
        if (HasAdFreeEntitlement || isInterstitialRequested || isInterstitialLoaded)
            return;
        if (IsInternetAvailable)
            isInterstitialRequested = true;
        LoadInterstitial();
    }

    public static void LoadInterstitial() => Ads.LoadInterstitial();

    public static bool IsInterstitialReady() => Ads.IsInterstitialReady;

    public static void ShowInterstitial(string placement)
    {
        if (!Ads.IsInterstitialReady)
            return;
        lastVideoType = "";
        Ads.ShowInterstitial(placement);
    }

    /// <summary>Marks the next level start as coming from an ad.</summary>
    public static void SetSourceForLevelAfterAds(string source)
    {
        void Mark()
        {
            OnInterstitialOrRewardedVideoOpen -= Mark;
            levelFromSource = "ads_popup";
        }
        OnInterstitialOrRewardedVideoOpen += Mark;
    }

    void InterstitialReadyEvent()
    {
        OpenWorldVariables.isInterstitialReady = true;
        isInterstitialLoaded = true;
        isInterstitialRequested = false;
        delayedCheck?.Stop();
    }

    void InterstitialLoadFailedEvent(string error)
    {
        OnInterstitialOrRewardedVideoCloseTigger();
        ForgetInterstitial();
        StartRetryWait();
        Interlocked.Exchange(ref OnInterstitialOrRewardedVideoFailed, null);
    }

    void InterstitialShowFailEvent(string error)
    {
        Logger.Log($"Interstitial failed to show: {error}");
        // A stand-in for a video that cannot show closes the request unpaid, so that no flag is left waiting.
        if (isRewardedInterstitial)
        {
            isRewardedInterstitial = false;
            CloseUnpaid();
        }
        ForgetInterstitial();
        StartRetryWait();
        Interlocked.Exchange(ref OnInterstitialOrRewardedVideoDisplayFailed, null);
        OnInterstitialOrRewardedVideoCloseTigger();
        FreeDriveAdBreakFailed();
    }

    static void ForgetInterstitial()
    {
        isInterstitialLoaded = false;
        isInterstitialRequested = false;
        OpenWorldVariables.isInterstitialReady = false;
    }

    void StartRetryWait()
    {
        retryWait?.Stop();
        retryWait = Run(RetryWait());
    }

    IEnumerable<Wait> RetryWait()
    {
        interstitialRetryAttempt++;
        yield return Wait.Seconds(MathF.Pow(2, Math.Min(6, interstitialRetryAttempt)));
        CheckForInterstitial(0);
    }

    void InterstitialAdOpenedEvent()
    {
        if (AudioManager.aud.IfExists() is { } audio)
        {
            audio.audioMaster.MasterVolume.Decibels = MixerGroup.Silence;
            OnInterstitialOrRewardedVideoOpenTigger();
        }
        Z5RFirebaseEventsManager.GetAdsStatusFirebaseEvent(AdType.Interstitial, AdStatus.AdOpened);
        Z5RFirebaseEventsManager.AdsWatchedFirebaseTrigger(AdType.Interstitial);
    }

    void InterstitialAdClosedEvent()
    {
        if (isRewardedInterstitial)
        {
            RewardedInterstitialAdRewardedEvent();
            isRewardedInterstitial = false;
        }
        FreeDriveAdBreakClosed();
        interstitialTimer = 0;
        ForgetInterstitial();
        CheckForInterstitial(interstitalDelayTime);
        if (AudioManager.aud.IfExists() is { } audio)
        {
            OnInterstitialOrRewardedVideoCloseTigger();
            audio.audioMaster.MasterVolume.Decibels = MasterVolume;
        }
    }
}
