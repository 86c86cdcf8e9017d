using Skolvar.Engine.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// The end screen, after a lost level or after the win summary: the level's result, a feature on the left after a
/// win, and the ways on. The level's scenes are gone by now, so it reads what the level controller left behind,
/// which stays readable after its scene is unloaded.
/// </summary>
public sealed partial class GameOver : UiComponent
{
    /// <summary>The live end screen, or null.</summary>
    public static GameOver? inst;

    public static GameOver? _inst => inst;

    public GameOverHighlighter? highlighter;

    public required Label coinBalance;

    /// <summary>The loss message, and the key it came from, for a change of language.</summary>
    public required Label LevelStatusText;

    public string LevelStatusTextKeyForLocalise = "";

    /// <summary>Over the loss message: what ended, a lesson, a challenge or a drive.</summary>
    public Label? lossTitle;

    /// <summary>The message of the screen's own no-internet panel.</summary>
    public Label? gracePlayMsg;

    public required UiNode gameOverGOPopupParent;

    /// <summary>The win's title and stars, in the place of the loss panel.</summary>
    public UiNode? winPanel;

    public Label? levelTitle;
    public UiNode[] earnedStars = [];

    /// <summary>What the lesson brought in, fines and bought revives taken off; hidden when it brought nothing.</summary>
    public Label? coinsEarned;

    public Image? replayButtonImage;
    public Sprite? ReplayLevelOn;
    public Sprite? ReplayLevelOff;
    public required UiNode nextButton;
    public required UiNode skipButton;
    public required UiNode skipVideoButton;
    public required UiNode feedbackButtonGO;
    public required UiNode moreOfOurGamesButtonGO;
    public UiNode[] objectsToHideForFreeDrive = [];
    public UiNode[] objectsToHideForFreeDriveEntryPass = [];
    public UiNode[] objectsToShowForFreeDriveEntryPass = [];

    // Older car-upsell controls, hidden whenever a scene still carries them.
    public Button? nextUpsellCarButton;
    public Button? preUpsellCarButton;
    public Label? preUpsellCarNumberText;
    public UiNode? testCarUpsellCarNotThereUI;

    public UiNode? noInternetPopup;

    bool opened;

    /// <summary>The controller of the level just played; destroyed, and still readable.</summary>
    static GameManager? Level => GameManager.gameManager;

    static int ThisLevelNumber => Level?.thisLevelNumber ?? lastPlayedLevelInt;

    /// <summary>The level that follows the one just played, or 0 when none does.</summary>
    static int NextLevelNumber => Level?.nextLevelNumber ?? 0;

    protected override void Created()
    {
        inst = this;
        foreach (
            var older in (UiNode?[])
                [
                    nextUpsellCarButton?.Node,
                    preUpsellCarButton?.Node,
                    preUpsellCarNumberText?.Node,
                    testCarUpsellCarNotThereUI,
                ]
        )
            if (older is not null)
                older.Active = false;
        yoyoClickURL = BuiltInPromotionLink;
        yoyoCampaignId = BuiltInPromotionCampaign;
        ShowCoinBalance();
        Z5RAdHelper.bannerScreenActive = true;
        Z5RAdHelper.ToggleBanner(true);
    }

    protected override void OnEnabled()
    {
        Z5RIAPHelper.onProductPurchased += RefreshLeftsideIfPossible;
        if (!opened)
        {
            opened = true;
            Open();
        }
    }

    protected override void OnDisabled() => Z5RIAPHelper.onProductPurchased -= RefreshLeftsideIfPossible;

    protected override void Update()
    {
        ShowCoinBalance();
        // The car offer shows the balance beside its prices; the screen's own, behind it, would be a second one.
        var isCarOfferOpen = Z5R.UI.PopupManager.Instance.IfExists()?.GetCurrentPopup() is CarUpsellPopupUIHandler;
        if (coinBalance.Node.Parent is UiNode chip)
            chip.Alpha = isCarOfferOpen ? 0 : 1;
    }

    protected override void Destroyed()
    {
        if (inst == this)
            inst = null;
        Z5RAdHelper.bannerScreenActive = false;
        Z5RAdHelper.ToggleBanner(false);
    }

    void ShowCoinBalance() => coinBalance.Text = ConvertNumber(ScoreManager.GetCoinBalance());
}
