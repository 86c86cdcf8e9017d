using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>Puts the colour of another colour control on the car on show, as the spectrum's palettes do.</summary>
public sealed class ColorPickerManager : UiComponent
{
    public Colour pickedColor;
    public string carNameLocal = "";
    public Cars? cars;

    /// <summary>Keeps the colour where the paint reads it; the palettes keep their markers' places elsewhere.</summary>
    public void ColorChangeInSpectrum(Colour colour)
    {
        if (cars is null)
            return;
        pickedColor = colour;
        Stored.SetColour(CarCustomisationUtility.SpectrumColourKey(cars.carName), pickedColor);
        ChangedTheColorIfPossible();
    }

    public void SetDefaultColor()
    {
        if (cars is null)
            return;
        carNameLocal = cars.Node.Name;
        ChangedTheColorIfPossible();
    }

    public void ChangedTheColorIfPossible() => CarCustomisation.instance.IfExists()?.ColorChangeInSpectrum(pickedColor);

    protected override void OnEnabled() => cars = CarCustomisation.instance.IfExists()?.CarScript;
}
