using Skolvar.Engine.UI;
using Skolvar.MissionSystem;
using static Skolvar.Z5RFirebaseEventsManager;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Z5R.CrateSystem;

/// <summary>
/// The crate screen: it hosts the two crates' views, opens a crate (the chest bursts, a strip of rewards slides and
/// stops on the one drawn), shows the reward, pays it once when it is collected or doubled, and for a car offers to
/// drive it now or later. The win summary has one; the store will have another.
/// </summary>
public sealed partial class CrateSystemUIHandler : UiComponent
{
    public const int activeCrateID = 30;
    public const int maxCrateID = 40;

    public CrateSource crateSource = CrateSource.Interim;
    public bool isAutoInit = true;

    /// <summary>What covers the screen from a crate's opening until its reward has been dealt with.</summary>
    public UiNode? Opening;

    public UiNode? CrateRewardsView;
    public UiNode? CrateRewardCollectedView;
    public UiNode? CrateAnimationBlockerView;
    public UiNode? UIParent;

    public CrateChestController? FreeCrateModel;
    public CrateChestController? VipCrateModel;
    public CrateRewardsViewController? rewardController;

    public UiNode? CashRewardPanel;
    public Label? CashRewardText;
    public Label? CollectRewardTxt;
    public Label? CashRewardMultiplierText;
    public UiNode? RewardsMultipier;
    public UiNode? MultipliedConfirmation;
    public Button? CollectBtn;
    public Button? CloseBtn;
    public Image? RewardShowImage;
    public Sprite? CoinRewardShowImageSprite;
    public Sprite? KeyRewardShowImageSprite;
    public Sprite? BlueprintRewardShowImageSprite;

    public UiNode? CarRewardPanel;
    public Label? CarNameText;
    public CarSpawn? CarSpawnScriptRef;

    /// <summary>What of the host covers the car stage, put away while a car shows.</summary>
    public UiNode[] HiddenWhileCarShows = [];

    public FreeCrateUIHandler? FreeCrateUIHandler;
    public VIPCrateUIHandler? VIPCrateUIHandler;
    public VIPCrateProgressionUIHandler? VIPCrateProgressionUIHandler;

    public CrateType crateType;
    public CRewardData? _rewardData;
    public _DynamicCarProperties? car;
    public bool isAnimationWorking;

    // One opened crate is paid, marked collected, reported and closed once, whichever control asks first.
    bool paid;
    bool collected;
    bool reported;
    bool closed;
    DelayedCall? autoInit;

    public static event Action<CrateSystemUIHandler>? OnRewardPanelCloseButtonPressedEvent;
    public static event Action<CrateSystemUIHandler>? OnDriveLaterButtonPressedEvent;

    static CrateSystemManager Crates => Game.GameManager.CrateSystemManager;

    protected override void OnEnabled()
    {
        CrateSystemManager.OnUpdateCrateSystemUIEvent += UpdateCrateSystemUI;
        CrateSystemManager.OnClaimRewardEvent += ClaimRewardEvent;
        if (!isAutoInit)
            return;
        autoInit?.Cancel();
        autoInit = After(0.01f, () => Init(true));
    }

    protected override void OnDisabled()
    {
        CrateSystemManager.OnUpdateCrateSystemUIEvent -= UpdateCrateSystemUI;
        CrateSystemManager.OnClaimRewardEvent -= ClaimRewardEvent;
    }

    // Esc answers for the opening and its panels; otherwise it is the host's.
    protected override void Update()
    {
        var showing = isAnimationWorking || CarRewardPanel is { IsLive: true } || CashRewardPanel is { IsLive: true };
        if (showing && Z5RBackButtonHelper.TakeBackKey())
            DeviceBackButtonPressed();
    }

    public void Init(bool triggerEvents)
    {
        InitVIPCrate(triggerEvents);
        InitFreeCrate(triggerEvents);
    }

    public void InitVIPCrate(bool triggerEvents)
    {
        if (VIPCrateUIHandler.IfExists() is not { } view)
            return;
        view.Init(this);
        if (triggerEvents)
            ReportCrate("shown", CrateType.VIP);
    }

    public void InitFreeCrate(bool triggerEvents)
    {
        if (FreeCrateUIHandler.IfExists() is not { } view)
            return;
        view.Init(this);
        view.InitTimer();
        if (triggerEvents)
            ReportCrate("shown", CrateType.FREE);
    }

    public void initVIProgression() => VIPCrateProgressionUIHandler.IfExists()?.Init(this, true);

    public int VIPCrateMaxLevelCount() => Crates.VIPCrateMaxLevelCount();

    public void UpdateCrateSystemUI(CrateSystemUIHandler screen) => Init(false);

    public void ClaimRewardEvent(int multipler, CrateSystemUIHandler screen)
    {
        if (screen != this || collected)
            return;
        ClaimReward(multipler, true);
        OnCrateCollected();
    }

    public void UnlockFreeCrate()
    {
        Crates.WatchVideoForFreeCrate(this);
        if (crateSource == CrateSource.Interim)
            DisplayInterimRightPanelFirebaseEvent("tap", "crate_free", "video", 0);
    }

    public void UnlockVIPCrate()
    {
        Crates.WatchVideoForVIPCrate(this);
        if (crateSource == CrateSource.Interim)
            DisplayInterimRightPanelFirebaseEvent("tap", "crate_vip", "video", 0);
    }

    public static string GetAdPlacementForFreeCrate(CrateSource source) =>
        source == CrateSource.Interim ? IronsourcePlacementId_free_crate_interim : IronsourcePlacementId_free_crate;

    public static string GetAdPlacementForDoubleReward(CrateType type, CrateSource source) =>
        (type, source) switch
        {
            (CrateType.VIP, CrateSource.Interim) => IronsourcePlacementId_vip_crate_double_it_for_interim,
            (CrateType.VIP, _) => IronsourcePlacementId_vip_crate_double_it,
            (_, CrateSource.Interim) => IronsourcePlacementId_free_crate_double_it_for_interim,
            _ => IronsourcePlacementId_free_crate_double_it,
        };

    public CrateSource SourceForEvents() => crateSource;

    public bool isActive => Node.IsLive;

    // The opening.

    public void OpenCrate(CrateType type)
    {
        if (isAnimationWorking)
            return;
        isAnimationWorking = true;
        (paid, collected, reported, closed) = (false, false, false, false);
        crateType = type;
        Opening?.Active = true;
        var model = type == CrateType.VIP ? VipCrateModel : FreeCrateModel;
        TurnOnTheBlockerImage();
        Crates.CrateReward = Crates.GetRewardForCrate(type);
        ShowAllRewards(type == CrateType.VIP ? Crates.VIPCratCrateRewardData : Crates.FreeCratCrateRewardData, type);
        if (type == CrateType.FREE)
            Stored.SetInt(CrateSystemManager.FreeVideosToWatchKey, Stored.GetInt(CrateSystemManager.FreeVideoCountKey));
        Z5RAdHelper.ToggleBanner(false);
        if (model.IfExists() is { } chest)
            chest.Burst(this);
        else
            CrateAnimationOver();
        if (crateSource == CrateSource.Interim)
            DisplayInterimRightPanelFirebaseEvent(
                "tap",
                type == CrateType.VIP ? "crate_vip" : "crate_free",
                "claim",
                0
            );
    }

    // The strip is filled at once, and shows when the chest has burst.
    void ShowAllRewards(CrateRewardData table, CrateType type) => ShowCrateRewards(table, type);

    /// <summary>Fills the strip: the kinds of reward in turn, with the draw at the place where the strip stops.</summary>
    public void ShowCrateRewards(CrateRewardData table, CrateType type)
    {
        crateType = type;
        _rewardData = Crates.CrateReward;
        var kinds = StripKinds(type, _rewardData.Type);
        if (rewardController.IfExists() is { } strip)
            for (var k = 0; k < strip.Items.Length && k < maxCrateID; k++)
                strip
                    .Items[k]
                    .SetUI(k == activeCrateID ? _rewardData.Type : kinds[k % kinds.Count], k == activeCrateID);
        After(6, EnableActiveCrate);
    }

    /// <summary>The kinds of the strip; the drawn kind is moved to where item 30 falls.</summary>
    public static List<RewardType> StripKinds(CrateType type, RewardType drawn)
    {
        List<RewardType> kinds =
            type == CrateType.VIP
                ? [RewardType.COIN, RewardType.BLUEPRINTS, RewardType.KEYS, RewardType.CAR]
                : [RewardType.COIN, RewardType.BLUEPRINTS, RewardType.KEYS];
        if (kinds.Remove(drawn))
            kinds.Insert(type == CrateType.VIP ? 2 : 0, drawn);
        return kinds;
    }

    void EnableActiveCrate()
    {
        rewardController.IfExists()?.Items[activeCrateID].Enable();
        After(2, () => ClaimReward(1, false));
    }

    /// <summary>The chest has burst: the strip slides to the drawn reward.</summary>
    public void CrateAnimationOver()
    {
        CrateRewardBlockerView(false);
        CrateRewardsView?.Active = true;
        rewardController.IfExists()?.SetActiveObject(activeCrateID);
    }

    public void TurnOnTheBlockerImage()
    {
        CrateRewardBlockerView(true);
        UIParent?.Active = false;
    }

    public void CrateRewardBlockerView(bool active) => CrateAnimationBlockerView?.Active = active;

    void ReportCrate(string action, CrateType type) =>
        Z5RFirebaseHelper.Send(
            "display_crate_rewards",
            ("source", crateSource.ToString()),
            ("source_type", Stage.ActiveScene.Name),
            ("action", action),
            ("type", type.ToString()),
            ("level", lastPlayedLevelInt),
            ("content_name", GetTheCurrentModeDetailedFreeDriveStringForFirebaseEvents())
        );

    // The reward.

    /// <summary>
    /// Shows the drawn reward. A multiplier of 1 is the first showing, with the offer to double it; 2 is the
    /// doubled claim. With <paramref name="addReward"/> it also pays.
    /// </summary>
    public void ClaimReward(int multiplier, bool addReward)
    {
        if (_rewardData is not { } reward)
            return;
        CrateRewardsView?.Active = false;
        CrateRewardCollectedView?.Active = true;
        MultipliedConfirmation?.Active = false;
        var doubled = multiplier != 1;
        var change = (crateType, doubled) switch
        {
            (CrateType.VIP, true) => ConsumableChangeType.EarnedVIPCrateDoubleIt,
            (CrateType.VIP, false) => ConsumableChangeType.EarnedVIPCrate,
            (_, true) => ConsumableChangeType.EarnedFreeCrateDoubleIt,
            _ => ConsumableChangeType.EarnedFreeCrate,
        };
        if (reward.Type == RewardType.CAR)
        {
            CashRewardPanel?.Active = false;
            if (!doubled)
                ShowCar(reward);
        }
        else
        {
            if (RewardShowImage.IfExists() is { } picture)
                picture.Sprite = reward.Type switch
                {
                    RewardType.KEYS => KeyRewardShowImageSprite,
                    RewardType.BLUEPRINTS => BlueprintRewardShowImageSprite,
                    _ => CoinRewardShowImageSprite,
                };
            CashRewardText?.Text = ConvertNumber(reward.RewardAmount * multiplier);
            CollectRewardTxt?.Text = ConvertNumber(reward.RewardAmount);
            RewardsMultipier?.Active = !doubled;
            // The video doubles: the offer shows what it pays.
            CashRewardMultiplierText?.Text =
                GlobalLocalisation.FormatText("Crate.Double.Button", ConvertNumber(reward.RewardAmount * 2)) ?? "";
            ReportOpened();
            if (addReward)
                PayOnce(multiplier, change);
            if (doubled)
                ShowRewardConfirmation();
            CashRewardPanel?.Active = true;
            if (!doubled)
                CollectBtn?.Node.Active = true;
            isAnimationWorking = false;
            ReportEarned(reward, multiplier, doubled);
        }
        if (crateSource == CrateSource.Store)
            Init(false);
    }

    void ReportOpened()
    {
        if (reported)
            return;
        reported = true;
        MissionEventTracker.CrateOpenEvent(
            crateType == CrateType.VIP
                ? CrateDataForMissionEvent.CrateDataType.CrateVip
                : CrateDataForMissionEvent.CrateDataType.CrateFree
        );
    }

    void ReportEarned(CRewardData reward, int multiplier, bool doubled)
    {
        Z5RFirebaseHelper.LogFireBaseEvent("unlock_item", "source_type", Stage.ActiveScene.Name, false);
        var vip = crateType == CrateType.VIP;
        var type =
            !doubled ? ""
            : vip
                ? (crateSource == CrateSource.Interim ? "rv_double_it_vipcrate_interim" : "rv_double_it_vipcrate_store")
            : crateSource == CrateSource.Interim ? "rv_double_it_freecrate_interim"
            : "freegift_rewards_video";
        UnlockItemFirebaseEvent(
            "crate_reward",
            crateSource.ToString(),
            "reward",
            vip ? "vip_gift" : "free_gift",
            "0",
            type,
            action: doubled
                ? Z5RAdHelper.AdFill.GetActionType(vip ? "CrateVIPDouble_AdFill" : "CrateFreeDouble_AdFill")
                : "claim",
            curruncy_earned_type: Earned(reward.Type),
            curruncy_earned: reward.RewardAmount * multiplier
        );
    }

    static CurruncySpentTypeForEvents Earned(RewardType type) =>
        type switch
        {
            RewardType.COIN => CurruncySpentTypeForEvents.COINS,
            RewardType.BLUEPRINTS => CurruncySpentTypeForEvents.BLUEPRINTS,
            RewardType.KEYS => CurruncySpentTypeForEvents.KEY,
            _ => CurruncySpentTypeForEvents.NONE,
        };

    void PayOnce(int multiplier, ConsumableChangeType change)
    {
        if (paid)
            return;
        paid = true;
        UpdateReward(multiplier, change);
    }

    /// <summary>Pays the shown reward, <paramref name="m"/> times over.</summary>
    public void UpdateReward(int m, ConsumableChangeType change = ConsumableChangeType.EarnedFreeCrate)
    {
        if (_rewardData is not { } reward)
            return;
        var amount = m * reward.RewardAmount;
        switch (reward.Type)
        {
            case RewardType.KEYS:
                ScoreManager.UpdateKeysBalance(amount, change);
                TotalKeysEarned += amount;
                break;
            case RewardType.BLUEPRINTS:
                ScoreManager.UpdateBluePrintBalance(amount, change);
                TotalBlueprintsEarned += amount;
                break;
            case RewardType.COIN:
                ScoreManager.UpdateCoinBalance(amount, change);
                CoinsEarned += amount;
                break;
            default:
                return;
        }
        UnlockItemFirebaseEvent(
            "crate_reward",
            crateSource.ToString(),
            "reward",
            crateType.ToString(),
            "0",
            action: "collect",
            curruncy_earned_type: Earned(reward.Type),
            curruncy_earned: amount
        );
    }

    /// <summary>The collect control: pays once, marks the crate collected and confirms.</summary>
    public void CollectReward()
    {
        if (paid || collected || _rewardData is null or { Type: RewardType.CAR })
            return;
        var change =
            crateType == CrateType.VIP ? ConsumableChangeType.EarnedVIPCrate : ConsumableChangeType.EarnedFreeCrate;
        PayOnce(1, change);
        OnCrateCollected();
        ShowRewardConfirmation();
    }

    /// <summary>The double-it control: once per crate, and only while nothing has been paid.</summary>
    public void WatchVideoForDoubleReward()
    {
        if (paid || collected || Z5RAdHelper.isInterstitialOrVideoAdOpen)
            return;
        Crates.Source = crateSource;
        if (crateType == CrateType.VIP)
            Crates.WatchVideoForVIPCrateDoubleReward(this);
        else
            Crates.WatchVideoForFreeCrateDoubleReward(this);
    }

    public void OnCrateCollected()
    {
        if (collected)
            return;
        collected = true;
        if (crateType == CrateType.FREE)
        {
            Crates.OnFreeCrateCollected();
            InitFreeCrate(false);
        }
        else
        {
            Crates.OnVIPCrateCollected();
            InitVIPCrate(true);
        }
        Stored.Save();
    }

    public void ShowRewardConfirmation()
    {
        MultipliedConfirmation?.Active = true;
        RewardsMultipier?.Active = false;
        CollectBtn?.Node.Active = false;
        CloseBtn?.Node.Active = false;
        After(
            2,
            () =>
            {
                RewardPanelCloseButtonPressed();
                ShowAllCrates();
            }
        );
    }

    public void RewardPanelCloseButtonPressed()
    {
        if (closed)
            return;
        closed = true;
        Opening?.Active = false;
        ReportCrate("close", crateType);
        OnRewardPanelCloseButtonPressedEvent?.Invoke(this);
    }

    public void ShowAllCrates()
    {
        CrateRewardsView?.Active = false;
        CrateRewardCollectedView?.Active = false;
        CashRewardPanel?.Active = false;
        UIParent?.Active = true;
    }

    public void CloseAllCrateRewardPanel()
    {
        ShowHost(true);
        CarRewardPanel?.Active = false;
        CarSpawnScriptRef.IfExists()?.TurnOff();
        CashRewardPanel?.Active = false;
        CrateRewardBlockerView(false);
        Opening?.Active = false;
    }

    public void CloseAndResetVideoCount()
    {
        Stored.SetInt(
            CrateSystemManager.FreeVideosToWatchKey,
            Stored.GetInt(CrateSystemManager.FreeVideosToWatchKey) - 1
        );
        Stored.Save();
        Crates.UpdateCrateSystemUI(this);
    }

    /// <summary>The back key: swallowed while a crate opens; on a reward it leaves the way the panel's own button does.</summary>
    public bool DeviceBackButtonPressed()
    {
        if (isAnimationWorking)
            return true;
        if (CarRewardPanel is { IsLive: true })
        {
            DriveLaterButtonPressed();
            return true;
        }
        if (CashRewardPanel is { IsLive: true })
        {
            if (!collected)
                CollectReward();
            else
                RewardPanelCloseButtonPressed();
            return true;
        }
        return false;
    }
}
