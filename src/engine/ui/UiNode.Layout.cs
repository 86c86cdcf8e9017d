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

    /// <summary>
    /// Keeps its place, and all it holds, when the canvas is laid out from right to left: the pedals and the wheel
    /// stay under the hands, and a choice between the left hand and the right stays the right way round.
    /// </summary>
    public bool KeepsSides { get; set; }

    /// <summary>
    /// Its drawing faces the way that lines read, as a car that drives along a bar does, so it is turned over where
    /// they read from right to left. Other drawings, and all texts, keep their faces.
    /// </summary>
    public bool FacesReading { get; set; }

    /// <summary>
    /// Whether it was laid out from right to left, with all it holds: a canvas is, in a language read that way, and so
    /// is everything on it that does not keep its sides. Its anchors, pivot, offset and roll are then those of its
    /// mirror image, and a row runs from the right.
    /// </summary>
    public bool IsMirrored { get; private set; }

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
        var (mirrored, pivot, offset, turn) = (parent.IsMirrored && !KeepsSides, Pivot, Offset, 1);
        if (mirrored)
        {
            // The mirror image in the parent's area, whose centre line stays where it is.
            var across = parent.Area.Min.X + parent.Area.Max.X;
            slot = new(slot.Min with { X = across - slot.Max.X }, slot.Max with { X = across - slot.Min.X });
            (pivot.X, offset.X, turn) = (1 - pivot.X, -offset.X, -1);
        }
        Spot = slot.At(pivot) + offset;
        var roll = LocalRotation.IsIdentity
            ? Matrix3x2.Identity
            : Matrix3x2.CreateRotation(turn * LocalAngles.Z * Maths.ToRadians);
        // A drawing that faces the way of reading is turned over about its middle, where it stays.
        var face =
            mirrored && FacesReading
                ? Matrix3x2.CreateScale(-1, 1, new Vector2(slot.Size.X * (0.5f - pivot.X), 0))
                : Matrix3x2.Identity;
        var toParent =
            face * Matrix3x2.CreateScale(LocalScale.X, LocalScale.Y) * roll * Matrix3x2.CreateTranslation(Spot);
        Settle(
            slot.Size,
            toParent * parent.ToScreen,
            parent.Masks ? parent.Clip.Intersection(parent.ScreenRect) : parent.Clip,
            parent.ShownAlpha,
            mirrored,
            pivot
        );
    }

    internal void Settle(Vector2 size, Matrix3x2 toScreen, Rect clip, float alphaAbove, bool mirrored, Vector2 pivot)
    {
        (Area, ToScreen, Clip, ShownAlpha, IsMirrored) = (
            new(-size * pivot, size * (Vector2.One - pivot)),
            toScreen,
            clip,
            alphaAbove * Maths.Clamp01(Alpha),
            mirrored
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
