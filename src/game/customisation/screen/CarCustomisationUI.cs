using Skolvar.Engine.UI;
using static Skolvar.CustomiseOptions;

namespace Skolvar;

/// <summary>
/// The garage's customise screen: a bar of the kinds that the car on show offers, and for the open kind its palette,
/// its clear button and the camera on the part it changes. It keeps nothing of its own: every pick goes to the car's
/// <see cref="CarCustomisation"/>, and leaving a kind puts the stored look back on, so only what was bought stays.
/// </summary>
public sealed partial class CarCustomisationUI : UiComponent
{
    public const string LightsName = "Lights";
    public const string LightsOnParameter = "isLightOn";

    /// <summary>That of the garage that is loaded.</summary>
    public static CarCustomisationUI? instance;

    /// <summary>The palettes, the clear button and the spectrum panels: shown while a kind is open.</summary>
    public UiNode? _CustomiseButtonsPanel;
    public UiNode? _CustomisePanel;

    /// <summary>The kind bar.</summary>
    public UiNode? _CustomiseOptionPanel;

    /// <summary>The kind that is open; 0 while the kind bar shows.</summary>
    public CustomiseOptions CurrentMode = COLORS;

    public Button? ResetButton;
    public Button? ResetAllButton;
    public UiNode? ClearButtonPanel;

    /// <summary>The screen's row of buttons, hidden while a spectrum panel is open.</summary>
    public UiNode? ButtonsPanel;

    /// <summary>The showroom's lights, which go down while the neon is open.</summary>
    public Animator? LightControls;

    public SegmentedControl? _ColorPallete;
    public Toggle? _color;
    public SegmentedControl? _DecalPallete;
    public Toggle? _decal;
    public SegmentedControl? _RimPallete;
    public Toggle? _rim;
    public SegmentedControl? _NeonPallete;
    public Toggle? _neon;
    public SegmentedControl? _SpoilerPallete;
    public Toggle? _spoiler;

    /// <summary>The police decal has no palette: its toggle puts it on the car, or offers it.</summary>
    public Toggle? _policeDecal;

    /// <summary>The garage's own interface, which steps aside while a kind is open.</summary>
    public UiNode? garageInterface;

    /// <summary>How far up the screen the car's views put it while a kind's panel covers the bottom.</summary>
    public float framingLift;

    /// <summary>Names the open kind.</summary>
    public Label? KindTitle;

    readonly Dictionary<SegmentedControl, Action<int>?> picks = [];

    /// <summary>The record of the car on show, which is also its model's.</summary>
    public _DynamicCarProperties? CurrentCar
    {
        get => field ?? Model?.ThisCar;
        set;
    }

    /// <summary>A kind is open, or the bar of kinds is up in the garage's place: either way back is this screen's.</summary>
    public bool isShowingButtons => _CustomiseButtonsPanel?.IsLive == true || _CustomiseOptionPanel?.IsLive == true;
    public bool isShowingPanel => _CustomisePanel?.IsLive == true;

    static CarCustomisation? Model => CarCustomisation.instance.IfExists();

    static bool IsGarageBrowsing => BaseGarageUIManager.instance.IfExists()?.CarCategoryScrollPanel is { IsLive: true };
    static CarCameraSystem? Cameras => CarCameraSystem.instance.IfExists();
    static GarageCameraSwitcher? Switcher => GarageCameraSwitcher.instance.IfExists();
    static PricingPanel? Pricing => PricingPanel.instance.IfExists();
    static CarPaintFinishOptionPanel? Finishes => CarPaintFinishOptionPanel.Instance.IfExists();

    (Toggle? Toggle, CustomiseOptions Kind, Action<bool> Open)[] Kinds =>
        [
            (_color, COLORS, ShowColorButtons),
            (_decal, DECALS, ShowDecalButtons),
            (_rim, RIMS, ShowRimButtons),
            (_spoiler, SPOILERS, ShowSpoilerButtons),
            (_neon, NEONS, ShowNeonButtons),
            (_policeDecal, POLICE_DECAL, ShowPoliceDecal),
        ];

    SegmentedControl?[] Palettes => [_ColorPallete, _DecalPallete, _RimPallete, _NeonPallete, _SpoilerPallete];

    /// <summary>Shows the kind bar with the kinds that the car offers.</summary>
    public void ShowCustomiseOptions()
    {
        // The prices belong to an option of the kind that closes; left up, they would sell it for whatever car the
        // garage went on to show.
        Pricing?.IsShowing = false;
        _CustomisePanel?.Active = CurrentCar is { _CustomiseOption: not 0 };
        // The kind bar takes the place of the garage's browsing, which its customise button puts away.
        _CustomiseOptionPanel?.Active = !IsGarageBrowsing;
        foreach (var (toggle, _, _) in Kinds)
            toggle?.IsOn = false;
        if (ResetAllButton is not null && Model is { } model)
            ResetAllButton.Node.Active = model.isAnyCustomisationApplied;
        _CustomiseButtonsPanel?.Active = false;
        StepAside(false);
        InitialiseCustomiseButtons();
        CurrentMode = 0;
    }

    public void InitialiseCustomiseButtons()
    {
        var offered = Model?._modes ?? 0;
        foreach (var (toggle, kind, _) in Kinds)
            toggle?.Node.Active = offered.HasFlag(kind);
        foreach (var palette in Palettes)
            palette?.Node.Active = false;
        CloseColorSpectrumPanelOnly();
        ResetButton?.Node.Active = false;
    }

    /// <summary>The garage's add-a-car panel takes the customise panel's place.</summary>
    public void AddCarUIShowAndHide(bool isShow) => _CustomisePanel?.Active = !isShow;

    public void ConfigureCarCustomisation(_DynamicCarProperties car)
    {
        Z5RGameConstants.DebugLog($"CUSTOMISE --> Configuring mode {car._CustomiseOption} for {car._CarName}");
        if (Model is not { } model)
            return;
        model._modes = car._CustomiseOption;
        if (model.isColor)
            model._ColorPalletes = [.. car._ColorPricing.Select(slot => slot.color)];
    }

    /// <summary>Puts a palette's highlight back on the option that is stored, off one that was only tried on.</summary>
    public void SelectStored(CustomiseOptions kind)
    {
        if (Model is not { } model)
            return;
        var (palette, stored) = kind switch
        {
            COLORS => (_ColorPallete, model._colorNumber),
            DECALS => (_DecalPallete, model._decalNumber),
            RIMS => (_RimPallete, model._rimNumber),
            SPOILERS => (_SpoilerPallete, model._spoilerNumber),
            NEONS => (_NeonPallete, model._neonNumber),
            _ => (null, CarCustomisationUtility.NoOption),
        };
        palette?.Selected = stored;
    }

    protected override void Created()
    {
        instance = this;
        foreach (var (toggle, _, open) in Kinds)
            toggle?.Changed += open;
        foreach (var palette in Palettes)
            if (palette is not null)
                palette.Changed += index => picks.GetValueOrDefault(palette)?.Invoke(index);
    }

    protected override void OnEnabled() => BaseGarage.OnAddCarPanelEvent += AddCarUIShowAndHide;

    protected override void OnDisabled() => BaseGarage.OnAddCarPanelEvent -= AddCarUIShowAndHide;

    protected override void FirstUpdate()
    {
        HideEntirePanel();
        CarPaintFinishOptionPanel.Initialise();
        LightControls ??= Stage.Find(LightsName)?.Get<Animator>();
        colorPicker ??= _NeonSpectrumPanelGO?.GetInChildren<Z5R.UI.ColorPicker>(includeInactive: true);
    }

    protected override void Destroyed()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>Shows what is stored, whatever was being tried on.</summary>
    public void HideEntirePanel() => Model?.ApplyCustomOptions(false);

    readonly Dictionary<Viewpoint, Vector2> framings = [];

    /// <summary>The garage's interface hides while a kind is open, and stays awake to hear the back key.</summary>
    void StepAside(bool aside)
    {
        Frame(aside);
        if (garageInterface is null)
            return;
        garageInterface.Alpha = aside ? 0 : 1;
        garageInterface.Interactable = !aside;
    }

    /// <summary>Lifts the car above the open kind's panel in every view round it, or puts the views back.</summary>
    void Frame(bool lifted)
    {
        foreach (var (view, framing) in framings)
            view.IfExists()?.ScreenPosition = framing;
        framings.Clear();
        if (!lifted || framingLift == 0)
            return;
        Viewpoint?[] views = Cameras is { } car
            ? [car.FreeLookCam, car.WheelCam, car.SpoilerCam, car.DecalCam, Switcher?.ClassicCam]
            : [Switcher?.ClassicCam];
        foreach (var view in views.Distinct())
            if (view.IfExists() is { } shown)
            {
                framings[shown] = shown.ScreenPosition;
                shown.ScreenPosition += new Vector2(0, framingLift);
            }
    }

    /// <summary>What a palette's pick does, in place of whatever it did before.</summary>
    void OnPick(SegmentedControl? palette, Action<int> pick)
    {
        if (palette is not null)
            picks[palette] = pick;
    }
}
