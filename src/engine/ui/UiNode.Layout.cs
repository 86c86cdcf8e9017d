namespace Skolvar.Engine.UI;

[Flags]
public enum Fit
{
    None = 0,
    Width = 1,
    Height = 2,
    Both = Width | Height,
}

// Canvases are laid out at the end of every frame. What is read here is as the player last saw it.
public sealed partial class UiNode
{
    /// <summary>Places the children, in place of their anchors.</summary>
    public Layout? Layout { get; set; }

    /// <summary>Along which axes it takes the size of its layout's children, or of its label's text.</summary>
    public Fit Fits { get; set; }

    /// <summary>Its share of the room that is left over in its parent's row or column.</summary>
    public float Grow { get; set; }

    /// <summary>Keeps to its anchors although its parent has a layout: a badge, or a backdrop.</summary>
    public bool Floats { get; set; }

    /// <summary>The rectangle that it came to, about its pivot.</summary>
    public Rect Area { get; private set; }

    /// <summary>Where its pivot came to, in its parent's <see cref="Area"/>.</summary>
    public Vector2 Spot { get; private set; }

    /// <summary>Takes points of <see cref="Area"/> to the screen's pixels.</summary>
    public Matrix3x2 ToScreen { get; private set; }

    /// <summary>The upright rectangle of pixels that holds it.</summary>
    public Rect ScreenRect { get; private set; }

    /// <summary>What the masks above it leave of the screen.</summary>
    internal Rect Clip { get; private set; }

    /// <summary>Its alpha with those above it.</summary>
    internal float ShownAlpha { get; private set; }

    /// <summary>Not a number when the node is scaled to nothing.</summary>
    public Vector2 FromScreen(Vector2 pixel)
    {
        Matrix3x2.Invert(ToScreen, out var inverse);
        return Vector2.Transform(pixel, inverse);
    }

    /// <summary>The size that it wants, in a parent or a slot of a given size.</summary>
    internal Vector2 Measure(Vector2 room)
    {
        var size = (AnchorMax - AnchorMin) * room + Size;
        if (Fits == Fit.None)
            return size;
        var width = (Fits & Fit.Width) != 0 ? float.PositiveInfinity : size.X;
        var content = Layout?.Measure(this, width) ?? Get<Label>()?.Measure(width) ?? size;
        return new(
            (Fits & Fit.Width) != 0 ? Math.Max(size.X, content.X) : size.X,
            (Fits & Fit.Height) != 0 ? Math.Max(size.Y, content.Y) : size.Y
        );
    }

    /// <summary>Takes a rectangle of its parent's area, and lays out all under it.</summary>
    internal void Occupy(Rect slot, UiNode parent)
    {
        Spot = slot.At(Pivot) + Offset;
        var roll = LocalRotation.IsIdentity
            ? Matrix3x2.Identity
            : Matrix3x2.CreateRotation(LocalAngles.Z * Maths.ToRadians);
        var toParent = Matrix3x2.CreateScale(LocalScale.X, LocalScale.Y) * roll * Matrix3x2.CreateTranslation(Spot);
        Settle(
            slot.Size,
            toParent * parent.ToScreen,
            parent.Masks ? parent.Clip.Intersection(parent.ScreenRect) : parent.Clip,
            parent.ShownAlpha
        );
    }

    internal void Settle(Vector2 size, Matrix3x2 toScreen, Rect clip, float alphaAbove)
    {
        (Area, ToScreen, Clip, ShownAlpha) = (
            new(-size * Pivot, size * (Vector2.One - Pivot)),
            toScreen,
            clip,
            alphaAbove * Maths.Clamp01(Alpha)
        );
        ScreenRect = Area.Transformed(toScreen);

        Layout?.Arrange(this);
        for (var i = 0; i < Children.Count; i++)
            if (Children[i] is UiNode { Active: true } child && (Layout is null || child.Floats))
                child.HangFrom(this);
    }

    void HangFrom(UiNode parent)
    {
        var size = Measure(parent.Area.Size);
        var corner = parent.Area.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot) - size * Pivot;
        Occupy(new(corner, corner + size), parent);
    }
}
