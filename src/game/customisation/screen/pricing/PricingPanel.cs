using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>
/// The panel that opens over a locked option with a button for each way to pay. Its buttons act on whichever car
/// is on show when they are pressed.
/// </summary>
public sealed class PricingPanel : UiComponent
{
    /// <summary>How far the panel stays from the edges of its parent.</summary>
    const float Margin = 8;

    public static PricingPanel? instance;

    public Button? CoinButton;
    public Button? VideoAdsButton;
    public Button? KeysButton;
    public Button? BlueprintButton;

    /// <summary>The arrow that points down at the option.</summary>
    public UiNode? DownArrow;

    Label? _coinButtonText;
    Label? _videoAdButtonText;
    Label? _keyButtonText;
    Label? _blueprintButtonText;
    CustomOptionPricing _pricing = new();
    bool _isShowing;

    public int AdsRequired
    {
        get;
        set
        {
            field = value;
            if (value >= 1)
                _videoAdButtonText?.Text = Z5RGameConstants.GetTheLocaliseTextOfRemainingVideoAds(value, false) ?? "";
        }
    }

    public CustomOptionPricing Pricing
    {
        set => _pricing = value;
    }

    public bool IsShowing
    {
        get => _isShowing;
        set
        {
            (Node.Interactable, Node.BlocksPointer, Node.Alpha) = (value, value, value ? 1 : 0);
            _isShowing = value;
            // The paint's clear button shows too, so that a bought colour can be taken off as the other kinds can.
            if (CarCustomisationUI.instance.IfExists() is { } screen && CarCustomisation.instance.Exists())
                screen.ClearButtonPanel?.Active = screen.CurrentMode != CustomiseOptions.POLICE_DECAL && !value;
        }
    }

    public void SetupPricingPanel(CustomiseOptions customiseOptions, int currentOpNumber, UiNode? callingButton)
    {
        UpdatePricingPanel(customiseOptions, currentOpNumber);
        if (callingButton is not null)
            AlignPanel(callingButton);
    }

    public void UpdatePricingPanel(CustomiseOptions option, int currentOpNumber)
    {
        Z5RGameConstants.DebugLog($"CUSTOMISE --> Update {option} Option Pricing panel for  option {currentOpNumber}");
        UpdateUI(option, currentOpNumber);
        Wire(CoinButton, car => car.SpendCoinsToSetOption(currentOpNumber, option));
        Wire(KeysButton, car => car.SpendKeysToSetOption(currentOpNumber, option));
        Wire(BlueprintButton, car => car.SpendBlueprintsToSetOption(currentOpNumber, option));
        Wire(VideoAdsButton, car => car.WatchVideoToSetOption(currentOpNumber, option));
    }

    /// <summary>The videos still to watch, and the prices; a way to pay that the option is not sold for is hidden.</summary>
    public void UpdateUI(CustomiseOptions option, int currentOpNumber)
    {
        Z5RGameConstants.DebugLog($"CUSTOMISE --> Update {option} Option Pricing UI for  option {currentOpNumber}");
        AdsRequired =
            CarCustomisation.instance.IfExists()?.GetVideoCountRequired(option, currentOpNumber, _pricing.VideoAds)
            ?? _pricing.VideoAds;
        _coinButtonText?.Text = Number(_pricing.Coins);
        _keyButtonText?.Text = Number(_pricing.Keys);
        _blueprintButtonText?.Text = Number(_pricing.Blueprints);
        VideoAdsButton?.Node.Active = AdsRequired > 0;
        CoinButton?.Node.Active = _pricing.Coins > 0;
        KeysButton?.Node.Active = _pricing.Keys > 0;
        BlueprintButton?.Node.Active = _pricing.Blueprints > 0;
    }

    /// <summary>Puts the panel over the button with its arrow pointing at it, and keeps it inside its parent.</summary>
    public void AlignPanel(UiNode parent)
    {
        if (Node.Parent is not UiNode room)
            return;
        var top = room.FromScreen(Vector2.Transform(new(parent.Area.Centre.X, parent.Area.Max.Y), parent.ToScreen));
        var (half, limit) = (Node.Area.Width / 2, room.Area.Width / 2 - Margin);
        var x = Math.Clamp(top.X, -limit + half, limit - half);
        (Node.AnchorMin, Node.AnchorMax, Node.Pivot) = (Anchor.Centre, Anchor.Centre, Anchor.Bottom);
        // Offsets are turned round as a mirrored panel is laid out, and these are measured where it is seen.
        var side = Node.IsMirrored ? -1 : 1;
        Node.Offset = new(side * x, top.Y);
        DownArrow?.Offset = new(side * (top.X - x), DownArrow.Offset.Y);
    }

    protected override void Created()
    {
        instance = this;
        _coinButtonText = CoinButton?.Node.GetInChildren<Label>();
        _videoAdButtonText = VideoAdsButton?.Node.GetInChildren<Label>();
        _keyButtonText = KeysButton?.Node.GetInChildren<Label>();
        _blueprintButtonText = BlueprintButton?.Node.GetInChildren<Label>();
        IsShowing = false;
    }

    static string Number(int amount) => Z5RGameConstants.ConvertNumber(amount);

    static void Wire(Button? button, Action<CarCustomisation> pay)
    {
        if (button is null)
            return;
        button.ClearListeners();
        button.Clicked += () =>
        {
            if (CarCustomisation.instance.IfExists() is { } car)
                pay(car);
        };
    }
}
