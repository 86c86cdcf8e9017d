using System.Globalization;
using Skolvar.Engine.UI;
using static Skolvar.Z5RFirebaseHelper;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// Free Drive's timed ad break: a countdown over the interval, the car held through its last three seconds when an
/// ad is loaded, a coin reward at zero, and the interstitial four seconds later.
/// </summary>
public sealed class FreeDriveGameplayIntervalManager : Component
{
    public static FreeDriveGameplayIntervalManager? instance;

    public bool IsTimerActive;
    public float countDownTimer;

    public UiNode? reviveDialog;
    public NoInternetPopup? noInternetPopup;
    public required Label timerText;
    public Graphic? countFillImage;
    public required UiNode CountDownTimerObject;
    public required UiNode RewardPanel;
    public required Label RewardText;
    public required UiNode removeAdsPanel;
    public required Button removeAdsButton;
    public required Label LocalizedRemoveAds;

    Routine? offerHide;

    protected override void Created()
    {
        if (curMode != ChapterMode.FREE)
        {
            Node.Destroy();
            return;
        }
        instance = this;
        countDownTimer = OpenWorldVariables.OpenWorldInterstitialTimer;
    }

    protected override void Destroyed()
    {
        if (instance == this)
            instance = null;
        RewardSystem.instance.IfExists()?.StopUpdateTimer();
    }

    protected override void FirstUpdate()
    {
        RewardText.Text = OpenWorldVariables.OpenWorldInterstitialRewardAmount.ToString(CultureInfo.InvariantCulture);
        removeAdsButton.Clicked += RemoveAdstap;
        if (!IsInternetAvailable)
        {
            ShowNoInternetPopup();
            return;
        }
        if (!Z5RAdHelper.IsInterstitialReady())
            RequestInterstitial();
        StartTimer();
    }

    public void StartTimer()
    {
        if (!NoAdsPurchased)
            IsTimerActive = true;
    }

    // The drive's revive dialog belongs to the HUD, which is loaded after the drive's own scene.
    UiNode? ReviveDialog => reviveDialog ?? ShowRevivePopup.Instance.IfExists()?.dialog;

    /// <summary>The countdown moves only while nothing else holds the game.</summary>
    bool IsCounting =>
        curMode == ChapterMode.FREE
        && IsInternetAvailable
        && IsTimerActive
        && ReviveDialog?.Active != true
        && !isCopBustingStarted
        && !Z5RAdHelper.isInterstitialOrVideoAdOpen
        && !NoAdsPurchased;

    protected override void Update()
    {
        if (curMode == ChapterMode.FREE && !IsInternetAvailable)
        {
            if (noInternetPopup.Exists() && !noInternetPopup.IsShown)
                noInternetPopup.Show(null);
            return;
        }
        if (!IsCounting)
            return;
        countDownTimer -= Time.Delta;
        timerText.Text = ((int)countDownTimer + 1).ToString(CultureInfo.InvariantCulture);
        if (countDownTimer < 3 && countFillImage is not null)
            countFillImage.Fill = 1 - countDownTimer / 3;
        if (countDownTimer <= 0)
            BeginBreak();
    }

    void BeginBreak()
    {
        countDownTimer = OpenWorldVariables.OpenWorldInterstitialTimer;
        IsTimerActive = false;
        CountDownTimerObject.Active = false;
        OpenWorldVariables.IsOpenWorldInterstitialWatched = true;
        ScoreManager.UpdateCoinBalance(
            OpenWorldVariables.OpenWorldInterstitialRewardAmount,
            ConsumableChangeType.EarnedFreeDriveAdBrake
        );
        RewardPanel.Active = OpenWorldVariables.isInterstitialReady;
        Run(ShowBreak());
    }

    // The car is held only while the countdown really runs, so that a countdown stopped in its last seconds (by the
    // revive dialog, a bust, the remove-ads pack or a lost connection) never leaves it held.
    protected override void PhysicsStep()
    {
        if ((int)countDownTimer > 2 || !OpenWorldVariables.isInterstitialReady || !IsCounting)
        {
            CountDownTimerObject.Active = false;
            return;
        }
        CountDownTimerObject.Active = true;
        GameManager.gameManager.IfExists()?.myCar.IfExists()?.StopVehicleForAdBrake();
        OpenWorldVariables.IsOpenWorldInterstitialWatched = true;
    }

    IEnumerable<Wait> ShowBreak()
    {
        yield return Wait.Seconds(4);
        RewardPanel.Active = false;
        if (Z5RAdHelper.IsInterstitialReady())
        {
            OpenWorldVariables.InterstitialAdsCount++;
            Send(
                "display_ads_break_popup",
                Mode,
                LevelNumber,
                ("count_timer", OpenWorldVariables.InterstitialAdsCount),
                ("count_coins", OpenWorldVariables.OpenWorldInterstitialRewardAmount),
                ("action", "shown")
            );
            Z5RAdHelper.ShowInterstitial("");
            yield break;
        }
        BreakWithoutAd();
    }

    /// <summary>No ad to show, or it failed to: the countdown runs again from the full interval.</summary>
    public void BreakWithoutAd()
    {
        OpenWorldVariables.IsOpenWorldInterstitialWatched = false;
        StartTimer();
        RequestInterstitial();
    }

    static void RequestInterstitial()
    {
        isInterstitialRequested = true;
        isInterstitialLoaded = false;
        OpenWorldVariables.isInterstitialReady = false;
        Z5RAdHelper.LoadInterstitial();
    }

    /// <summary>The remove-ads offer, for 7 s after a break's ad.</summary>
    public void ShowNoAdsNotification()
    {
        OpenWorldVariables.NoAdsCounter++;
        removeAdsPanel.Active = true;
        IapEvent("shown");
        LocalizedRemoveAds.Text = NOADS;
        DisableNOADSIAPPanel();
    }

    public void DisableNOADSIAPPanel()
    {
        offerHide?.Stop();
        offerHide = Run(HideOffer());
    }

    IEnumerable<Wait> HideOffer()
    {
        yield return Wait.Seconds(7);
        removeAdsPanel.Active = false;
    }

    public void RemoveAdstap()
    {
        IapEvent("tap");
        if (!IsInternetAvailable)
        {
            ShowNoInternetPopup();
            return;
        }
        Z5RIAPHelper.BuyPack(IAP_StorePacks.IAP_No_Ads, "free_drive_break", _ => NoAdsGranted());
    }

    /// <summary>The no-ads pack was granted through the offer.</summary>
    public void NoAdsGranted()
    {
        LocalizedRemoveAds.Text = GlobalLocalisation.GetText("Store.Purchased.Text");
        SetLineSpaceIfItIsArabic(LocalizedRemoveAds);
        removeAdsButton.Interactable = false;
    }

    static EventParameter Mode => ("content_name", GetTheCurrentModeDetailedFreeDriveStringForFirebaseEvents());
    static EventParameter LevelNumber => ("level", lastPlayedLevelInt);

    static void IapEvent(string action) =>
        Send(
            "display_iap",
            Mode,
            LevelNumber,
            ("action", action),
            ("counter", OpenWorldVariables.NoAdsCounter),
            ("product_id", IAP_No_Ads),
            ("iap_name", "no_ads")
        );
}
