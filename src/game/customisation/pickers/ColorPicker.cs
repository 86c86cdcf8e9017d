using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>
/// The paint spectrum's palette. It remembers where its marker was left on each car, and puts the colour under it
/// on the car on show: stored if the spectrum is bought, only tried on if not.
/// </summary>
public sealed class ColorPicker : Control
{
    public bool isDraggable;
    public Colour pickedColor;
    public UiNode? pickerObj;

    /// <summary>Where the marker starts on a car that has none stored.</summary>
    public Vector2 defaultPositionTransform;
    public string carNameLocal = "";
    public Cars? cars;

    Texture? palette;

    protected override bool TakesDrags => true;

    Vector2 Half => Node.Size / 2;

    /// <summary>Puts the colour under the marker on the car.</summary>
    public void SetDefaultColor()
    {
        if (TakeCar() is not { } car || pickerObj is null || palette is null)
            return;
        carNameLocal = car.carName;
        pickerObj.Offset = StoredPlace(car) ?? defaultPositionTransform;
        pickedColor = PaletteSampling.Sample(palette, pickerObj.Offset, Half);
        ChangedTheColorIfPossible();
    }

    public void ChangedTheColorIfPossible() => CarCustomisation.instance.IfExists()?.ColorChangeInSpectrum(pickedColor);

    public void OnEnter() => isDraggable = true;

    public void OnExit() => isDraggable = false;

    public void OnClick()
    {
        if (!isDraggable || cars is null || pickerObj is null || palette is null)
            return;
        var half = Half;
        pickerObj.Offset = Vector2.Clamp(Pointer, -half, half);
        Stored.SetFloats(PlaceKey(cars), [pickerObj.Offset.X, pickerObj.Offset.Y]);
        pickedColor = PaletteSampling.Sample(palette, pickerObj.Offset, half);
        Stored.SetColour(CarCustomisationUtility.SpectrumColourKey(cars.carName), pickedColor);
        ChangedTheColorIfPossible();
    }

    protected override void Created() => palette = Node.Get<Image>()?.Sprite?.Texture;

    protected override void OnEnabled()
    {
        if (TakeCar() is { } car && pickerObj is not null)
            pickerObj.Offset = StoredPlace(car) ?? defaultPositionTransform;
    }

    protected override void PointerDown()
    {
        OnEnter();
        OnClick();
    }

    protected override void Drag(Vector2 moved) => OnClick();

    protected override void PointerUp()
    {
        OnExit();
        Stored.Save();
    }

    static string PlaceKey(Cars car) => car.carName + "_Color";

    static Vector2? StoredPlace(Cars car) =>
        Stored.GetFloats(PlaceKey(car)) is [var x, var y] ? new Vector2(x, y) : null;

    /// <summary>The car on show in the garage; without one the picker does nothing.</summary>
    Cars? TakeCar() => cars = CarCustomisation.instance.IfExists()?.CarScript;
}
