/*
 * Opens and closes the spectrum panels of the paint and neon palettes, and puts up the purchase
 * offers for both spectrums and the police decal. A tap on a spectrum slot goes to the car's
 * model; the Show methods open the panel, with an offer over it in their WithPurchase forms. A
 * spectrum bought from an offer comes back through CustomOptionUnlocked, which has the slot's lock
 * redrawn, the panel reopened as owned and the offer closed. An open panel hides its palette and
 * the row of buttons, so one of the closes has to follow. Knob places, neon colours and the
 * offers' turns live in Stored.
 */
using Skolvar.Engine.UI;
using static Skolvar.CustomiseOptions;

namespace Skolvar;

// The spectrum slots of the paint and neon palettes, and the offers of what is still locked.
public sealed partial class CarCustomisationUI
{
    public UiNode? _SpectrumPenalGO;
    /// <summary>
    /// The offer that MakeOffer built last, or null if it had nothing to build. Closing the popup
    /// does not clear this, so the closers go through IfExists.
    /// </summary>
    public ColorSpectrumPopup? colorSpectrumPopupRef;
    public UiNode? colorSpectrumParentPopupCanvas;
    public ITemplate<ColorSpectrumPopup>[] colorSpectrumPopupPrefab = [];

    public UiNode? _NeonSpectrumPanelGO;
    public NeonSpectrumPopup? neonSpectrumPopupRef;
    public UiNode? neonSpectrumParentPopupCanvas;
    public ITemplate<NeonSpectrumPopup>[] neonSpectrumPopupPrefab = [];
    /// <summary>
    /// If this is not set beforehand, FirstUpdate looks for it under the neon spectrum panel, even
    /// while that panel is inactive.
    /// </summary>
    public Z5R.UI.ColorPicker? colorPicker;

    public PoliceDecalPopup? policeDecalPopupRef;
    public ITemplate<PoliceDecalPopup>[] policeDecalPopupPerfabs = [];
    public UiNode? policeDecalParentPopupCanvas;

    // csharpier-ignore-start
    /// <summary>Which of the offer's variants shows next. They take turns.</summary>
    public int colorSpectrumPopupShowIndex { get => Turn("colorSpectrumPopupShowIndex"); set => SetTurn("colorSpectrumPopupShowIndex", value, colorSpectrumPopupPrefab.Length); }
    /// <summary>
    /// The turn is stored under this text, so changing the string loses the place in the order.
    /// </summary>
    public int neonSpectrumPopupShowIndex { get => Turn("neonSpectrumPopupShowIndex"); set => SetTurn("neonSpectrumPopupShowIndex", value, neonSpectrumPopupPrefab.Length); }
    public int policeDecalPopupShowIndex { get => Turn("policeDecalPopupShowIndex"); set => SetTurn("policeDecalPopupShowIndex", value, policeDecalPopupPerfabs.Length); }
    // csharpier-ignore-end

    /// <summary>The tap on the paint palette's spectrum slot.</summary>
    public void ColorOptionClickedForColorSpectrum()
    {
        Model?.ColorOptionClickedForColorSpectrum();
        Pricing?.IsShowing = false;
    }

    public void NeonOptionClickedForNeonSpectrum()
    {
        Model?.NeonOptionClickedForNeonSpectrum();
        Pricing?.IsShowing = false;
    }

    /// <summary>The spectrum is the player's: it becomes the car's paint, and its picker opens.</summary>
    public void ShowColorSpectrumPanel()
    {
        OpenColorSpectrum();
        // Only the owned spectrum is written as the stored paint. The purchase form leaves the
        // number alone, so SelectStored can still put the highlight back on the earlier paint.
        Model?._colorNumber = CarCustomisation.ColorSpectrumIndex;
    }

    public void ShowColorSpectrumPanelWithPurchase()
    {
        OpenColorSpectrum();
        ShowColorSpectrumPurchasePopup();
    }

    public void ShowNeonSpectrumPanel()
    {
        OpenNeonSpectrum(stored: true);
        ShowNeonPicker();
    }

    public void ShowNeonSpectrumPanelWithPurchase()
    {
        // Opened as not stored, so the model's neon number is left as it was while the offer is
        // up.
        OpenNeonSpectrum(stored: false);
        ShowNeonPicker();
        ShowNeonSpectrumPurchasePopup();
    }

    /// <summary>A colour from the neon picker lights the car and is kept, bought or not, with the knob's place.</summary>
    public void NeonColorPicked(Colour colour)
    {
        Model?.SetNeonLightFromSpectrum(colour, false);
        // The light has already changed by now; without a car or a knob there is just nothing to
        // keep it under.
        if (CurrentCar is not { } car || colorPicker?.picker is not { } knob)
            return;
        Stored.SetFloats(NeonKnobKey(car), [knob.Offset.X, knob.Offset.Y]);
        Stored.SetColour(CarCustomisationUtility.SpectrumNeonKey(car._CarName), colour);
    }

    /// <summary>
    /// A property cannot be passed by reference, so the turn goes to MakeOffer as a getter and a
    /// setter.
    /// </summary>
    public void ShowColorSpectrumPurchasePopup() =>
        colorSpectrumPopupRef = MakeOffer(
            colorSpectrumPopupRef,
            colorSpectrumPopupPrefab,
            colorSpectrumParentPopupCanvas,
            () => colorSpectrumPopupShowIndex,
            turn => colorSpectrumPopupShowIndex = turn
        );

    public void ShowNeonSpectrumPurchasePopup() =>
        neonSpectrumPopupRef = MakeOffer(
            neonSpectrumPopupRef,
            neonSpectrumPopupPrefab,
            neonSpectrumParentPopupCanvas,
            () => neonSpectrumPopupShowIndex,
            turn => neonSpectrumPopupShowIndex = turn
        );

    public void ShowPoliceDecalPurchasePopup() =>
        policeDecalPopupRef = MakeOffer(
            policeDecalPopupRef,
            policeDecalPopupPerfabs,
            policeDecalParentPopupCanvas,
            () => policeDecalPopupShowIndex,
            turn => policeDecalPopupShowIndex = turn
        );

    public void OpenColorPalletePanel() => _ColorPallete?.Node.Active = true;

    public void OpenNeonPalletePanel() => _NeonPallete?.Node.Active = true;

    /// <summary>The spectrum panel's own close: back to the paint palette and its finishes.</summary>
    public void CloseColorSpectrumPanel()
    {
        _SpectrumPenalGO?.Active = false;
        ButtonsPanel?.Active = true;
        Finishes?.Show();
        OpenColorPalletePanel();
    }

    /// <summary>
    /// InitialiseCustomiseButtons calls this just after hiding all the palettes, so the paint
    /// palette and its finishes are not brought back here.
    /// </summary>
    public void CloseColorSpectrumPanelOnly()
    {
        _SpectrumPenalGO?.Active = false;
        ButtonsPanel?.Active = true;
        colorSpectrumPopupRef.IfExists()?.Close();
    }

    public void CloseNeonSpectrumPanel()
    {
        // Unhooked before the panel goes, so later changes of the picker no longer light the car.
        if (colorPicker is not null)
            colorPicker.onColorPicked -= NeonColorPicked;
        _NeonSpectrumPanelGO?.Active = false;
        OpenNeonPalletePanel();
        ButtonsPanel?.Active = true;
        Stored.Save();
        neonSpectrumPopupRef.IfExists()?.Close();
    }

    public void CloseNeonSpectrumPanelOnly()
    {
        _NeonSpectrumPanelGO?.Active = false;
        ButtonsPanel?.Active = true;
        neonSpectrumPopupRef.IfExists()?.Close();
    }

    /// <summary>The colour spectrum has been bought, here or by a pack.</summary>
    public void ColorSpectrumPurchased()
    {
        // The slot's button listens to this event and redraws its lock.
        Model?.colorSpectrumUnlockedEvent?.Invoke();
        ShowColorSpectrumPanel();
        colorSpectrumPopupRef.IfExists()?.Close();
    }

    public void NeonSpectrumPurchased()
    {
        Model?.neonSpectrumUnlockedEvent?.Invoke();
        ShowNeonSpectrumPanel();
        neonSpectrumPopupRef.IfExists()?.Close();
    }

    /// <summary>An offer's price button has unlocked its option.</summary>
    public void CustomOptionUnlocked(int optionIndex, CustomiseOptions kind, CarPaintFinish.Type finish)
    {
        // The police decal has no panel, so it is put through the model like a tap. Neon and paint
        // matter here only at their spectrum's index; any other option passes through unchanged.
        if (kind == POLICE_DECAL)
        {
            Model?.PoliceDecalOptionClicked(optionIndex);
            if (IsPoliceDecalOfferOpen)
                policeDecalPopupRef!.Close();
        }
        else if (kind == NEONS && optionIndex == CarCustomisation.NeonSpectrumIndex)
            NeonSpectrumPurchased();
        else if (kind == COLORS && optionIndex == CarCustomisation.ColorSpectrumIndex)
            ColorSpectrumPurchased();
    }

    /// <summary>
    /// Despite its ending, this key holds the knob's X and Y. The colour itself is kept under
    /// SpectrumNeonKey.
    /// </summary>
    static string NeonKnobKey(_DynamicCarProperties car) => car._CarName + "_NeonColor";

    static int Turn(string key) => Stored.GetInt(key);

    /// <summary>Past the last variant, the turn goes back to the first.</summary>
    static void SetTurn(string key, int turn, int variants) => Stored.SaveInt(key, turn < variants ? turn : 0);

    void OpenColorSpectrum()
    {
        // The highlight passes through no option first, even if the spectrum slot was already the
        // chosen one.
        _ColorPallete?.Selected = CarCustomisationUtility.NoOption;
        _ColorPallete?.Selected = CarCustomisation.ColorSpectrumIndex;
        _SpectrumPenalGO?.Active = true;
        _ColorPallete?.Node.Active = false;
        Finishes?.Hide();
        ButtonsPanel?.Active = false;
    }

    void OpenNeonSpectrum(bool stored)
    {
        if (colorPicker is not null)
        {
            // CloseNeonSpectrumPanelOnly leaves the handler attached, so it is taken off before it
            // is added. Reopening then still gives one call for each colour picked.
            colorPicker.onColorPicked -= NeonColorPicked;
            colorPicker.onColorPicked += NeonColorPicked;
        }
        _NeonPallete?.Selected = CarCustomisationUtility.NoOption;
        _NeonPallete?.Selected = CarCustomisation.NeonSpectrumIndex;
        if (stored)
            Model?._neonNumber = CarCustomisation.NeonSpectrumIndex;
        // The knob goes back where it was left, which picks nothing.
        if (CurrentCar is { } car && Stored.GetFloats(NeonKnobKey(car)) is [var x, var y, ..])
            colorPicker?.SetPickerLocalPosition(new(x, y));
        else if (!stored)
            colorPicker?.SetDefaultColor();
    }

    void ShowNeonPicker()
    {
        _NeonSpectrumPanelGO?.Active = true;
        _NeonPallete?.Node.Active = false;
        ButtonsPanel?.Active = false;
    }

    /// <summary>Closes the offer's popup if any, and makes and opens its next variant.</summary>
    T? MakeOffer<T>(T? current, ITemplate<T>[] variants, UiNode? parent, Func<int> turn, Action<int> setTurn)
        where T : CustomisationOfferPopup
    {
        // The old offer closes even when no new one can be made, and the caller's reference then
        // becomes null.
        current.IfExists()?.Close();
        if (variants.Length == 0 || parent is null)
            return null;
        var index = turn();
        // The stored turn can be too high if there are now fewer variants. With 3 variants and a
        // stored 4, SetTurn is given 5, stores 0, and the first variant is built.
        if (index >= variants.Length)
        {
            setTurn(index + 1);
            index = turn();
        }
        var popup = variants[index].Build();
        // With 3 variants, showing index 2 passes 3 here, which SetTurn stores as 0. The turn
        // moves on as soon as the popup is built, whether or not the player buys.
        setTurn(index + 1);
        popup.Node.Root.Spawn(parent);
        popup.OpenPopup(CurrentCar);
        return popup;
    }
}
