using Skolvar.Engine.UI;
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
}
