/*
 * Turns a press or drag on the strip into a colour of its palette texture, puts it on the car on
 * show, and stores the colour and the marker's place under keys made from the car's name. Enabling
 * the control looks up the car and restores its marker, or falls back to the default place and the
 * colour found there.
 */
using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>A paint spectrum on a strip: the marker moves only sideways, and keeps its height.</summary>
public sealed class ColorPickerXOnly : Control
{
    public bool isDraggable;
    public Colour pickedColor;
    public UiNode? pickerObj;
    public Vector2 defaultPositionTransform;

    /// <summary>The row of the strip that is sampled.</summary>
    public float YVal;
    public float yPositionDefault;
    public Cars? cars;

    Texture? palette;

    protected override bool TakesDrags => true;

    float HalfWidth => Node.Size.X / 2;

    public void SetPickerPosition()
    {
        if (TakeCar() is not { } car || pickerObj is null)
            return;
        // Matches exactly two stored numbers. The second is ignored, as the height comes from the
        // marker itself.
        if (Stored.GetFloats(car.carName + "_Color") is [var x, _])
            pickerObj.Offset = new(x, yPositionDefault);
        else
        {
            pickerObj.Offset = new(defaultPositionTransform.X, yPositionDefault);
            SetDefaultColor();
        }
    }

    public void SetDefaultColor()
    {
        // SetPickerPosition fills in cars, so it has to run first.
        if (palette is null || cars is null)
            return;
        pickedColor = Sample(defaultPositionTransform.X);
        ChangedTheColorIfPossible();
        Stored.SetColour(CarCustomisationUtility.SpectrumColourKey(cars.carName), pickedColor);
    }

    public void ChangedTheColorIfPossible() => CarCustomisation.instance.IfExists()?.ColorChangeInSpectrum(pickedColor);

    public void OnClick()
    {
        if (!isDraggable || cars is null || pickerObj is null || palette is null)
            return;
        // Offsets count from the strip's middle: on a strip 300 wide, a pointer at 180 puts the
        // marker at 150.
        var x = Math.Clamp(Pointer.X, -HalfWidth, HalfWidth);
        pickerObj.Offset = new(x, yPositionDefault);
        Stored.SetFloats(cars.carName + "_Color", [x, yPositionDefault]);
        Stored.Save();
        Z5RGameConstants.DebugLog("pickerObj.transform.position : " + pickerObj.Offset);
        pickedColor = Sample(x);
        Stored.SetColour(CarCustomisationUtility.SpectrumColourKey(cars.carName), pickedColor);
        ChangedTheColorIfPossible();
    }

    protected override void Created() => palette = Node.Get<Image>()?.Sprite?.Texture;

    protected override void OnEnabled()
    {
        // Must be read before SetPickerPosition, which places the marker at this height.
        yPositionDefault = pickerObj?.Offset.Y ?? 0;
        SetPickerPosition();
    }

    protected override void PointerDown()
    {
        isDraggable = true;
        OnClick();
    }

    protected override void Drag(Vector2 moved) => OnClick();

    protected override void PointerUp() => isDraggable = false;

    Colour Sample(float x)
    {
        var column = PaletteSampling.Column(x, HalfWidth, palette!.Width);
        // Callers check that palette is not null. The row is cut to a whole number and kept inside
        // the picture: with a height of 64, a YVal of 80 reads row 63.
        return palette[column, Math.Clamp((int)YVal, 0, palette.Height - 1)];
    }

    Cars? TakeCar() => cars = CarCustomisation.instance.IfExists()?.CarScript;
}
