/*
 * Draws the price panel for one customisation option and turns its buttons into payments. Init
 * remembers the option, fills in the prices, subscribes to the model event that fits the kind and
 * shows the panel. A pressed button calls the CarCustomisation model, whose event leads back
 * through CarCustomisationApplied to UpdateUI, which reads prices and ownership afresh. UpdateUI
 * draws from the model and the saved selection, not from currentState. The selection events are
 * dropped when the component is disabled or Init runs again.
 */
using System.Globalization;
using Skolvar.Engine.UI;
using static Skolvar.Z5RGameConstants;
using Finish = Skolvar.CarPaintFinish.Type;

namespace Skolvar;

/// <summary>
/// Beside an owned car with a locked option previewed on it: the option's picture, its prices, and once it is
/// unlocked a Select button or the mark that it is worn. Paying goes through the car's customisation, whose events
/// redraw the panel.
/// </summary>
public sealed class CarCustomisationUpsellUIHandler : UiComponent
{
    /// <summary>
    /// One way to pay for the option. The constructor used sets either the number or the text and
    /// leaves the other at its default, so an entry made from text has a count of 0.
    /// </summary>
    public sealed class OptionToUnlockShow
    {
        public string unlockByOption = "";
        public int unlockByOptionCount;
        public string unlockByOptionString = "";

        public OptionToUnlockShow(string way, int amount) => (unlockByOption, unlockByOptionCount) = (way, amount);

        public OptionToUnlockShow(string way, string text) => (unlockByOption, unlockByOptionString) = (way, text);
    }

    public UiNode? carCustomisationGOParent;
    public CarCustomOptionDisplay? carCustomOptionDisplay;
    public UiNode? orText;
    public UiNode? selectButtonGO;
    public UiNode? selectedTextGO;
    public Button? CoinButton;
    public Button? VideoAdsButton;
    public Button? KeysButton;
    public Button? BlueprintButton;

    /// <summary>The police decal's price in money, in its group of price buttons.</summary>
    public Button? PoliceDecalButton;
    public Label? _coinButtonText;
    public Label? _videoAdButtonText;
    public Label? _keyButtonText;
    public Label? _blueprintButtonText;
    public Label? _PoliceDecalButtonText;
    public CurrencyButtonController? currencyButtonController;

    /// <summary>
    /// Ways to pay for a locked option. The level-end report turns each entry into a count
    /// parameter, and more than one brings up orText.
    /// </summary>
    public List<OptionToUnlockShow> optionToUnlockShowList = [];

    /// <summary>
    /// Read by callers through CurrentState; it does not decide which buttons UpdateUI shows.
    /// </summary>
    CustomisationUpsellState currentState;
    CustomiseOptions currentCustomiseOptions;
    int currentOptionNumber;
    Finish finishType;
    int _AdsRequired;
    /// <summary>
    /// The model that Init subscribed to, kept so that StopListening detaches from that object even
    /// if CarCustomisation.instance has changed since.
    /// </summary>
    CarCustomisation? listened;

    public CustomisationUpsellState CurrentState => currentState;

    /// <summary>Videos still needed; the video button says so.</summary>
    public int AdsRequired
    {
        get => _AdsRequired;
        set
        {
            // At 0 the label keeps its former text, but UpdateUI leaves the video button hidden
            // then.
            _AdsRequired = value;
            if (value >= 1)
                _videoAdButtonText?.Show(GetTheLocaliseTextOfRemainingVideoAds(value, true));
        }
    }

    static CarCustomisation? Model => CarCustomisation.instance.IfExists();

    public void Init(
        CustomisationUpsellState state,
        CustomiseOptions kind,
        int optionNumber,
        Finish finish,
        Action? callback
    )
    {
        (currentState, currentCustomiseOptions, currentOptionNumber, finishType) = (state, kind, optionNumber, finish);
        // The fields must be set before this call, because UpdateUI takes the finish from
        // finishType and not from an argument.
        UpdatePricingPanel(kind, optionNumber);
        // Without this, a second Init on the same model would make one selection run the handler
        // twice.
        StopListening();
        if (Model is { } model)
        {
            listened = model;
            // COLORS has a handler of its own because its event carries the finish; the other
            // selection events carry nothing.
            switch (kind)
            {
                case CustomiseOptions.COLORS:
                    model.ColorSelected += CarColorCustomisationApplied;
                    break;
                case CustomiseOptions.DECALS:
                    model.DecalSelected += CarCustomisationApplied;
                    break;
                case CustomiseOptions.RIMS:
                    model.RimSelected += CarCustomisationApplied;
                    break;
                case CustomiseOptions.SPOILERS:
                    model.SpoilerSelected += CarCustomisationApplied;
                    break;
                case CustomiseOptions.NEONS:
                    model.NeonSelected += CarCustomisationApplied;
                    break;
                case CustomiseOptions.POLICE_DECAL when currencyButtonController is not null:
                    // The police decal is sold through its own button group, so news of the
                    // purchase comes by the group's callback instead of a selection event.
                    currencyButtonController.successCallback = IAPPurchaseSuccessCallback;
                    break;
            }
            // Assigned, not added, so repeated calls of Init replace the handler instead of piling
            // up copies.
            model.VideoCountUpdated = CarCustomisationApplied;
        }
        carCustomOptionDisplay?.Init(kind, optionNumber, finish);
        if (carCustomisationGOParent is not null)
            carCustomisationGOParent.Active = true;
    }

    public void UpdatePricingPanel(CustomiseOptions kind, int optionNumber)
    {
        // UpdateUI only appends to the list, so a newly shown option starts with an empty one.
        optionToUnlockShowList = [];
        UpdateUI(kind, optionNumber);
        if (Model is not { } model)
            return;
        // Each action captures the option and kind passed in, so a button pays for the option it
        // was last bound to.
        Bind(CoinButton, () => model.SpendCoinsToSetOption(optionNumber, kind));
        Bind(VideoAdsButton, () => model.WatchVideoToSetOption(optionNumber, kind));
        Bind(KeysButton, () => model.SpendKeysToSetOption(optionNumber, kind));
        Bind(BlueprintButton, () => model.SpendBlueprintsToSetOption(optionNumber, kind));

        static void Bind(Button? button, Action pay)
        {
            if (button is null)
                return;
            // Every call makes new lambdas, which -= could not find later. Emptying the button
            // keeps one press from also paying for options shown earlier.
            button.ClearListeners();
            button.Clicked += pay;
        }
    }

    public void SetupPricingPanel(CustomiseOptions kind, int optionNumber) => UpdatePricingPanel(kind, optionNumber);

    public void ChangeState(CustomisationUpsellState state)
    {
        currentState = state;
        UpdateUI(currentCustomiseOptions, currentOptionNumber);
    }

    /// <summary>
    /// Redraws the whole panel: the worn mark or the Select button for an unlocked option, the ways
    /// to pay for a locked one. Without a model it changes nothing.
    /// </summary>
    public void UpdateUI(CustomiseOptions kind, int optionNumber)
    {
        if (Model is not { } model)
            return;
        // Hiding everything first means that each branch below only has to turn on what it needs,
        // and nothing is left over from the option drawn before.
        foreach (
            var node in (UiNode?[])
                [
                    Group(CoinButton),
                    Group(VideoAdsButton),
                    Group(KeysButton),
                    Group(BlueprintButton),
                    selectedTextGO,
                    selectButtonGO,
                    currencyButtonController?.Node,
                    orText,
                ]
        )
            Show(node, false);
        // An index outside the price list gives a fresh price object instead of an exception.
        var price = model.GetCustomOptionPricings(kind, finishType).ElementAtOrDefault(optionNumber) ?? new();
        AdsRequired = model.GetVideoCountRequired(kind, optionNumber, price.VideoAds);
        if (model.isOptionUnlocked(optionNumber, kind))
        {
            // For paint, the saved number is not enough, since the car wears either a colour or a
            // decal. With decal 3 saved but the paint mode at COLOR, decal 3 gets the Select
            // button and not the mark. Other kinds go by the number alone.
            var worn =
                CarCustomisationUtility.GetSelectedCustomisationNumber(model.CarName, kind, finishType) == optionNumber
                && kind switch
                {
                    CustomiseOptions.DECALS => CarDynamicData.CurrentPaintModeForTheCar(model.CarName)
                        == CarPaintMode.DECAL,
                    CustomiseOptions.COLORS => CarDynamicData.CurrentPaintModeForTheCar(model.CarName)
                        == CarPaintMode.COLOR,
                    _ => true,
                };
            Show(worn ? selectedTextGO : selectButtonGO, true);
            return;
        }
        _coinButtonText?.Show(ConvertNumber(price.Coins));
        _keyButtonText?.Show(price.Keys.ToString(CultureInfo.InvariantCulture));
        _blueprintButtonText?.Show(price.Blueprints.ToString(CultureInfo.InvariantCulture));
        if (price.SoldForMoney)
            _PoliceDecalButtonText?.Show(price.iapValue);
        // The group has its own price buttons, so this branch returns before the ordinary ones are
        // offered. Without a controller, the police decal falls through to the ordinary buttons.
        if (kind == CustomiseOptions.POLICE_DECAL && currencyButtonController is { } group)
        {
            Show(group.Node, true);
            // Comes before the children are read, so the entries below reflect the group after its
            // set-up.
            group.ForceInit();
            foreach (var option in group.Node.GetAllInChildren<CurrencyCustomiseOption>(includeInactive: true))
                optionToUnlockShowList.Add(
                    new(
                        UnlockOptionFromPriceOption(option.PriceOption),
                        option.PriceOption == PriceOptions.VIDEO ? option.RemainingPrice : option.Price
                    )
                );
            return;
        }
        Way(VideoAdsButton, AdsRequired, "video");
        Way(CoinButton, price.Coins, "coin");
        Way(KeysButton, price.Keys, "key");
        Way(BlueprintButton, price.Blueprints, "bp");
        // Starting from an empty list, a price of 2 videos and 500 coins with no keys or
        // blueprints gives two entries and shows orText; coins alone give one entry and leave it
        // hidden.
        Show(orText, optionToUnlockShowList.Count > 1);

        void Way(Button? button, int amount, string way)
        {
            if (amount <= 0 || button is null)
                return;
            Show(Group(button), true);
            optionToUnlockShowList.Add(new(way, amount));
        }
    }

    // A price button is shown and hidden with its parent, which holds its label and icon.
    static UiNode? Group(Button? button) => button?.Node.Parent as UiNode;

    static void Show(UiNode? node, bool shown)
    {
        if (node is not null)
            node.Active = shown;
    }

    /// <summary>
    /// The words match those that UpdateUI passes to Way, so reports use the same parameter names
    /// for either set of buttons.
    /// </summary>
    public static string UnlockOptionFromPriceOption(PriceOptions option) =>
        option switch
        {
            PriceOptions.VIDEO => "video",
            PriceOptions.KEY => "key",
            PriceOptions.COINS => "coin",
            PriceOptions.BLUEPRINT => "bp",
            PriceOptions.IAP => "iap",
            _ => "",
        };

    public void CarColorCustomisationApplied(Finish finish)
    {
        if (Model is { } model)
            model.CurrentFinish = finish;
        CarCustomisationApplied();
    }

    /// <summary>
    /// Redraws after a payment or selection. If the option is now unlocked while the level-end
    /// highlight is still on, the tutorial step counts as tapped and the highlight is taken away.
    /// </summary>
    public void CarCustomisationApplied()
    {
        UpdateUI(currentCustomiseOptions, currentOptionNumber);
        if (
            Model?.isOptionUnlocked(currentOptionNumber, currentCustomiseOptions) == true
            && GameOver.inst.IfExists()?.highlighter is { IsHighlightApplied: true } highlighter
        )
        {
            CarUpsellInGameOver._inst.IfExists()?.CustomisationFTUEEvent("tap");
            highlighter.ResetHighlights();
        }
    }

    public void IAPPurchaseSuccessCallback()
    {
        // The callback stays on the button group after the panel moves to another kind, so the
        // kind is checked again here.
        if (currentCustomiseOptions == CustomiseOptions.POLICE_DECAL)
            CarUpsellInGameOver._inst.IfExists()?.CarCustomisationSelectButtonPressed();
    }

    /// <summary>
    /// Sets the state that reports read; the mark itself appears only if the saved selection
    /// already names this option.
    /// </summary>
    public void MarkSelected()
    {
        currentState = CustomisationUpsellState.Selected;
        UpdateUI(currentCustomiseOptions, currentOptionNumber);
    }

    protected override void OnDisabled() => StopListening();

    void StopListening()
    {
        if (listened.IfExists() is not { } model)
            return;
        // Removing a handler that was not added does nothing, so all five events are cleared
        // without asking which kind was shown.
        model.ColorSelected -= CarColorCustomisationApplied;
        model.DecalSelected -= CarCustomisationApplied;
        model.NeonSelected -= CarCustomisationApplied;
        model.RimSelected -= CarCustomisationApplied;
        model.SpoilerSelected -= CarCustomisationApplied;
        listened = null;
    }

    public void ResetTheButtonUIForTesting()
    {
        Show(carCustomisationGOParent, false);
        carCustomOptionDisplay?.ResetTheButtonUIForTesting();
    }
}
