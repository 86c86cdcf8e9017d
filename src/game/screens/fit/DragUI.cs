using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>Lets a widget be dragged about its canvas, keeping it under the pointer.</summary>
public sealed class DragUI : Control
{
    /// <summary>Where it may go; the screen when none is given.</summary>
    public UiNode? canvas;

    protected override bool TakesDrags => true;

    protected override void Drag(Vector2 moved) => DragHandler(Input.Pointer);

    /// <summary>Puts the widget's pivot at a pixel, or at the nearest pixel of its canvas.</summary>
    public void DragHandler(Vector2 pixel)
    {
        if (Node.Parent is not UiNode parent)
            return;
        if (canvas.Exists())
            pixel = Vector2.Clamp(pixel, canvas.ScreenRect.Min, canvas.ScreenRect.Max);
        var moved = parent.FromScreen(pixel) - Node.Spot;
        // A mirrored widget's offset is turned round as it is laid out.
        Node.Offset += Node.IsMirrored ? moved with { X = -moved.X } : moved;
    }
}
