using Skolvar.Services;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// The game's only door to the ad service. One instance lives for the run; its state and events are class-wide, so
/// that screens call it without holding a reference.
/// </summary>
public sealed partial class Z5RAdHelper : Component
{
    public static Z5RAdHelper? instance;

    public static bool isAdSDKInitilized;
    public static bool HasAskedForPermission;

    public string advertisingID = "";

    static IAds Ads => Backend.Ads;

    /// <summary>An owned pack that removes ads: no interstitials and no banner.</summary>
    public static bool HasAdFreeEntitlement =>
        ComboPurchased || Deal1Purchased || SUV_DealPurchased || PoliceCars_DealPurchased || NoAdsPurchased;

    /// <summary>The win summary's ad-free video stops banners until the app restarts.</summary>
    public static bool IsAdFreePause => isAdPauseEndScreen || isAdPauseInterimScreen || isAdPauseFreeDrive;

    protected override void Created()
    {
        if (!this.BecomeInstance(ref instance))
            return;
        // The device's advertising id; this build has no advertising-id client, so the device names itself.
        advertisingID = Stored.GetString("adid") is { Length: > 0 } known ? known : NewId();
        Z5RFirebaseHelper.UserProperty("advertising_id", advertisingID);
        Stored.SetString("adid", advertisingID);
        advertising_ID = advertisingID;
    }

    // From the clock, not the shared random numbers, which a seeded run keeps for the game.
    static string NewId() => $"skolvar-{Clock.UtcNow.Ticks:x}";

    protected override void OnEnabled()
    {
        Stage.SceneLoaded += OnSceneLoaded;
        Subscribe(true);
    }

    protected override void OnDisabled()
    {
        Stage.SceneLoaded -= OnSceneLoaded;
        Subscribe(false);
    }

    protected override void Update() => interstitialTimer += Time.Delta;

    void Subscribe(bool on)
    {
        if (on)
        {
            Ads.Impression += ImpressionSuccessEvent;
            Ads.BannerLoaded += BannerAdLoadedEvent;
            Ads.BannerLoadFailed += BannerAdLoadFailedEvent;
            Ads.InterstitialReady += InterstitialReadyEvent;
            Ads.InterstitialLoadFailed += InterstitialLoadFailedEvent;
            Ads.InterstitialShowFailed += InterstitialShowFailEvent;
            Ads.InterstitialOpened += InterstitialAdOpenedEvent;
            Ads.InterstitialClosed += InterstitialAdClosedEvent;
            Ads.RewardedOpened += RewardedVideoAdOpenedEvent;
            Ads.Rewarded += RewardedVideoAdRewardedEvent;
            Ads.RewardedClosed += RewardedVideoAdClosedEvent;
            Ads.RewardedShowFailed += OnRewardedAdFailedToDisplayEvent;
            return;
        }
        Ads.Impression -= ImpressionSuccessEvent;
        Ads.BannerLoaded -= BannerAdLoadedEvent;
        Ads.BannerLoadFailed -= BannerAdLoadFailedEvent;
        Ads.InterstitialReady -= InterstitialReadyEvent;
        Ads.InterstitialLoadFailed -= InterstitialLoadFailedEvent;
        Ads.InterstitialShowFailed -= InterstitialShowFailEvent;
        Ads.InterstitialOpened -= InterstitialAdOpenedEvent;
        Ads.InterstitialClosed -= InterstitialAdClosedEvent;
        Ads.RewardedOpened -= RewardedVideoAdOpenedEvent;
        Ads.Rewarded -= RewardedVideoAdRewardedEvent;
        Ads.RewardedClosed -= RewardedVideoAdClosedEvent;
        Ads.RewardedShowFailed -= OnRewardedAdFailedToDisplayEvent;
    }

    Routine? initRetry;

    /// <summary>Passes consent given offline, and starts the ad service once. Offline it tries again each second.</summary>
    public void InitiliseAdNetwork()
    {
        if (!IsInternetAvailable)
        {
            initRetry?.Stop();
            initRetry = Run(RetryInitialise());
            return;
        }
        if (Z5RConsentShown == 1)
        {
            SetConsent(true);
            Z5RConsentShown = 2;
        }
        if (isAdSDKInitilized)
            return;
        Ads.Initialised += OnInitSDKCallback;
        Ads.Initialise(Backend.AppKeys.Ads, advertisingID);
        advertising_ID = advertisingID;
        initRetry?.Stop();
    }

    IEnumerable<Wait> RetryInitialise()
    {
        yield return Wait.Seconds(1);
        InitiliseAdNetwork();
    }

    void OnInitSDKCallback()
    {
        Ads.Initialised -= OnInitSDKCallback;
        isAdSDKInitilized = true;
        CheckForInterstitial(0);
        CreateBanner();
        ToggleBanner(false);
    }

    public static void SetConsent(bool value) => Ads.SetConsent(value);

    /// <summary>Nothing to ask on this device.</summary>
    public void CheckPermission() { }
}
