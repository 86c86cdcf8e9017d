using Skolvar.Engine.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// The summary after a won level: the stars, the rules followed and the car's health, what the level paid, the balance
/// counting up, and on the right an offer to multiply the reward by a video. The level's scenes are gone by now, so
/// everything comes from the results that the level controller left behind.
/// </summary>
public sealed partial class InterimScreen : UiComponent
{
    public enum RightSidePanelType
    {
        None,
        Multipler2x,
        Multipler3x,
        FreeCrateDirectlyAvailable,
        FreeCrateDirectlyNotAvailable,
        VIPCrateDirectlyAvailable,
        Max,
    }

    /// <summary>The rows of coins, blueprints and keys that a panel shows.</summary>
    public sealed class EarnedRewardUIClass
    {
        public required UiNode coinValueGO;
        public required UiNode blueprintValueGO;
        public required UiNode keyValueGO;
        public required Label coinValueText;
        public required Label blueprintValueText;
        public required Label keyValueText;
    }

    /// <summary>The look of the right panel for one multiplier.</summary>
    public sealed class RightSideBGData
    {
        public Colour colorOfFont = Colour.White;
        public Sprite? bgSprite;
    }

    const string DestroyTrigger = "DestroyTrigger";
    const string Set1 = "Set1";
    const string Set2 = "Set2";
    const string Set3 = "Set3";
    const string MoveLeft = "MoveLeft";
    const string MoveLeftFree = "MoveLeftFree";
    const string MoveLeftVip = "MoveLeftVip";
    const string CoinMultipleTrigger = "CoinMultipleTrigger";
    const string StartTrigger = "StartTrigger";
    const string MissItOnlyTrigger = "MissItOnlyTrigger";
    const string TurnOffButtonTrigger = "TurnOffButtonTrigger";
    const string DisplayInterimScreenEvent = "display_interim_screen";
    const float NextScreenDelay = 3;

    /// <summary>Never cleared: a destroyed screen counts as absent.</summary>
    public static InterimScreen? instance;

    public int score;
    public int coinsToAdd;

    /// <summary>The length of every count-up.</summary>
    public float duration = 2;

    /// <summary>Once true, the balance follows the wallet rather than <see cref="score"/>.</summary>
    public bool coinsUpdated;

    public bool coinsUpdatedMultiplier;
    public int multiplierDoneCount;
    public bool crateFTUEShown;
    public RightSidePanelType rightSidePanelType;

    public InterimHighlighter? highlighter;

    /// <summary>The rating popup that a win in the first week may open first.</summary>
    public ITemplate<Z5R.UI.Popup>? rateUsPopup;

    public required EarnedRewardUIClass earnedRewardUIClass;
    public required EarnedRewardUIClass coinMultiplierEarnedRewardUIClass;

    public required Label coinBalanceText;
    public required Label captionText;
    public required Label ruleFollowedText;
    public required Label carHealthText;
    public required Label starDeductionReasonText;
    public required Label claimNowMultiplierButtonMessageText;
    public required Label earnedCoins;
    public required Label youEarnedCoinsText;
    public required Label coinMultiplierTitleText;

    public required UiNode earnedCoinParentGO;
    public required Button RewardVideoButton;
    public required UiNode coinCollectedGO;
    public required UiNode DoubleCoinPopUp;
    public required UiNode rewardMultiplierPanel;

    // Where the crates will show, hidden until there are crates.
    public UiNode? freeCratePanel;
    public UiNode? vipCratePanel;
    public UiNode? crateRewardPanel;

    public Animator? star1Animator;
    public Animator? star2Animator;
    public Animator? star3Animator;
    public Animator? leftPanelLevelScroreStatusAnimator;
    public Animator? rightPanelCoinMultiplerAnimator;
    public Animator? nextReplayPanelLeftPanelAnimator;

    public Image? multiplierCountImage;
    public Sprite? image2X;
    public Sprite? image3X;
    public Image? rightSideBG;
    public RightSideBGData rightSideBGData2X = new();
    public RightSideBGData rightSideBGData3X = new();

    /// <summary>Where a scene draws the multiplier as a number on a badge of the look's colour.</summary>
    public Label? multiplierCountText;

    public Graphic? multiplierBadge;

    // Each timed routine stops its earlier run before it starts again.
    Routine? balanceCountUp;
    Routine? earnedCoinsReveal;
    Routine? panelSlide;
    Routine? nextReplayReveal;
    Routine? multipliedCountUp;

    bool opened;
    double loadedAt;
    int shownBalance;

    static GameManager? Level => GameManager.gameManager;

    protected override void Created()
    {
        instance = this;
        loadedAt = Time.RealNow;
        // A purchase that the drive's own rewards paid for could leave the start below 0, which no balance shows.
        shownBalance = score = Math.Max(0, Level?.oldCoinsBalance ?? ScoreManager.GetCoinBalance());
        coinBalanceText.Text = Z5RGameConstants.ConvertNumber(score);
        totalCoinsRewarded = 0;
        Z5RAdHelper.bannerScreenActive = true;
        Z5RAdHelper.ToggleBanner(true);
    }

    protected override void Destroyed()
    {
        StopWatchingCrates();
        Z5RAdHelper.bannerScreenActive = false;
        Z5RAdHelper.ToggleBanner(false);
    }

    protected override void Update()
    {
        var balance = coinsUpdated ? ScoreManager.GetCoinBalance() : score;
        if (balance != shownBalance)
            coinBalanceText.Text = Z5RGameConstants.ConvertNumber(shownBalance = balance);
    }

    static void Trigger(Animator? animator, string trigger) => animator.IfExists()?.SetTrigger(trigger);
}
