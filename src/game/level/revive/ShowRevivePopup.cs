using Skolvar.Engine.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// The offer that follows a crash-out: revive by a video, or leave for the end screen, the garage or a replay.
/// In Free Drive it also offers to drive on from the start by a video, and its skip leaves for the home screen.
/// </summary>
public sealed partial class ShowRevivePopup : UiComponent
{
    public static ShowRevivePopup? Instance { get; private set; }

    /// <summary>Holds the rest; deactivating it closes the offer.</summary>
    public required UiNode dialog;

    public required UiNode titleTextPanel;
    public required Label titleText;
    public required Button skipBtn;
    public required Label skipButtonText;
    public required Button continueBtn;
    public required Button garageBtn;
    public required Button replayBtn;

    public string reviveMainTitle = "Revive.Title.Damaged";
    public string reviveMainTitle_Pedestrain = "Revive.Title.Pedestrian";
    public string skipButton = "Revive.Skip.Button";
    public string skipButtonFreeDrive = "Revive.Exit.Button";

    public required Image Character;
    public Sprite? pedestrianHitSprite;
    public Sprite? carDamageSprite;
    public required Label reviveTitle;
    public required Label reviveMessage;
    public required Label reviveNowButtonText;
    public string genericReviveTitle = "Revive.Generic.Title";
    public string pedestrianHitTitle = "Revive.Pedestrian.Title";
    public string[] genericReviveMessages = [];
    public string[] pedestrianHitReviveMessage = [];
    public string genericReviveNowButtonText = "Revive.Generic.Button";
    public string pedestrianHitButtonText = "Revive.Pedestrian.Button";

    /// <summary>The coin revive of the HUD, with its price.</summary>
    public Button? coinReviveBtn;

    public Label? coinRevivePrice;

    /// <summary>The car panel to the right, which chooses again each time the offer opens.</summary>
    public CarUpsellInGameOver? rightPanel;

    public UiNode PopUp => dialog;

    public bool IsShowing => dialog.IsLive;

    Vector2 skipPlace;

    protected override void Created()
    {
        Instance = this;
        skipPlace = skipBtn.Node.Offset;
        dialog.Active = false;
    }

    protected override void Destroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    public void Show()
    {
        eGameOverCarUpsellStatus = GameOverCarUpsellStatusEnum.None;
        ShowTitleAndButtons();
        ShowLeftPanel();
        ShowCoinPrice();
        dialog.Active = true;
        rightPanel?.ShowRightSideCarUpsell(CarShown);
        var audio = AudioManager.aud.IfExists();
        audio?.TurnOnOffSFXAudio(false);
        audio?.MuteSfx(false);
    }

    // The car beside the offer is reported once it stands there.
    static void CarShown(string carName) => UIManager.ui.IfExists()?.FirebaseEventDisplayRevivePopup("shown", carName);

    void ShowTitleAndButtons()
    {
        titleTextPanel.Active = true;
        titleText.Show(Text(gameOverByPedestrian ? reviveMainTitle_Pedestrain : reviveMainTitle).InCapitals());

        continueBtn.Node.Active = isPlayingFreeDrive;
        // Free Drive has no level to replay, and room for only two ways out.
        replayBtn.Node.Active = garageBtn.Node.Active = !isPlayingFreeDrive;
        var continueAt = continueBtn.Node.Offset;
        skipBtn.Node.Offset = isPlayingFreeDrive
            ? new(continueAt.X - (continueBtn.Node.Size.X + 100), skipPlace.Y)
            : skipPlace;
        skipButtonText.Show(Text(isPlayingFreeDrive ? skipButtonFreeDrive : skipButton).InCapitals());
    }

    void ShowLeftPanel()
    {
        var byPedestrian = gameOverByPedestrian;
        Character.Sprite = byPedestrian ? pedestrianHitSprite : carDamageSprite;
        reviveTitle.Show(byPedestrian ? Text(pedestrianHitTitle) : Text(genericReviveTitle).InCapitals());
        var messages = byPedestrian ? pedestrianHitReviveMessage : genericReviveMessages;
        reviveMessage.Show(messages.Length > 0 ? Text(Rng.Shared.Pick(messages)) : "");
        reviveNowButtonText.Show(Text(byPedestrian ? pedestrianHitButtonText : genericReviveNowButtonText));
        foreach (var text in (ReadOnlySpan<Label>)[reviveTitle, reviveMessage, reviveNowButtonText])
            SetLineSpaceIfItIsArabic(text);
    }

    // A revive that the player cannot afford is shown, but cannot be bought.
    void ShowCoinPrice()
    {
        var (price, balance) = (UIManager.RevivePrice, ScoreManager.GetCoinBalance());
        coinRevivePrice?.Show(GlobalLocalisation.Grouped(price));
        coinReviveBtn?.Interactable = balance >= price;
    }

    /// <summary>The coin revive's button: nothing happens unless the player can pay.</summary>
    public void ReviveByCoins()
    {
        if (UIManager.ui.IfExists()?.ReviveUsingCoins() == true)
            Resume();
    }

    /// <summary>After a paid revive the sounds come back, the offer closes and the drive goes on.</summary>
    void Resume()
    {
        var audio = AudioManager.aud.IfExists();
        audio?.TurnOnOffSFXAudio(true);
        audio?.MuteSfx(true);
        rightPanel?.DestroyShownCar();
        dialog.Active = false;
        Time.Scale = 1;
    }

    static string Text(string key) => GlobalLocalisation.GetText(key) ?? key;
}
