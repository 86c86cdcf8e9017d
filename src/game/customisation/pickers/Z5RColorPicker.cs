/*
 * Lets the pointer drag a marker over a palette image and raises an event with the colour beneath
 * it; nothing is stored. A press sets isDraggable and picks at once, each drag picks again, and
 * release clears the flag, without which OnClick does nothing. SetUp has to run before an offset
 * is clamped or sampled, because both use its half sizes.
 */
using Skolvar.Engine.UI;

namespace Skolvar.Z5R.UI;

/// <summary>A palette with a marker that the pointer moves. It only tells its listeners the colour under it.</summary>
public sealed class ColorPicker : Control
{
    public UiNode? picker;
    public bool disableHorizontalMotion;
    public bool disableVerticalMotion;
    public Texture? colorPallette;
    public bool isDraggable;
    public float halfX;
    public float halfY;
    public int palletteWidth;
    public int palletteHeight;

    public event Action<Colour>? onColorPicked;

    protected override bool TakesDrags => true;

    /// <summary>Moves the marker there without picking a colour.</summary>
    public void SetPickerLocalPosition(Vector2 position) => picker?.Offset = position;

    /// <summary>The marker goes to the middle, and picks the colour there for whoever listens.</summary>
    public void SetDefaultColor()
    {
        SetUp();
        if (picker is null)
            return;
        // A disabled axis keeps its present offset, so a marker that only moves sideways stays at
        // its height.
        picker.Offset = new(disableHorizontalMotion ? picker.Offset.X : 0, disableVerticalMotion ? picker.Offset.Y : 0);
        if (onColorPicked is not null)
            Pick();
    }

    public void OnEnter() => isDraggable = true;

    public void OnExit() => isDraggable = false;

    public void OnClick()
    {
        if (!isDraggable || picker is null)
            return;
        SetUp();
        var point = Pointer;
        // Offsets count from the centre: on a node 200 wide halfX is 100, and a pointer at 130
        // leaves the marker at 100.
        picker.Offset = new(
            disableHorizontalMotion ? picker.Offset.X : Math.Clamp(point.X, -halfX, halfX),
            disableVerticalMotion ? picker.Offset.Y : Math.Clamp(point.Y, -halfY, halfY)
        );
        Pick();
    }

    protected override void Created() => SetUp();

    protected override void PointerDown()
    {
        OnEnter();
        OnClick();
    }

    protected override void Drag(Vector2 moved) => OnClick();

    protected override void PointerUp() => OnExit();

    void SetUp()
    {
        // A texture once found is kept, while the node's size is read again on each call, so
        // clamping follows a resized palette.
        colorPallette ??= Node.Get<Image>()?.Sprite?.Texture;
        (palletteWidth, palletteHeight) = (colorPallette?.Width ?? 0, colorPallette?.Height ?? 0);
        (halfX, halfY) = (Node.Size.X / 2, Node.Size.Y / 2);
    }

    void Pick()
    {
        if (colorPallette is not null && picker is not null)
            onColorPicked?.Invoke(PaletteSampling.Sample(colorPallette, picker.Offset, new(halfX, halfY)));
    }
}
