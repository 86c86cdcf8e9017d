namespace Skolvar.Engine.UI;

/// <summary>Points of a rectangle, as shares of its width and height from its bottom left corner.</summary>
public static class Anchor
{
    public static Vector2 TopLeft => new(0, 1);
    public static Vector2 Top => new(0.5f, 1);
    public static Vector2 TopRight => new(1, 1);
    public static Vector2 Left => new(0, 0.5f);
    public static Vector2 Centre => new(0.5f, 0.5f);
    public static Vector2 Right => new(1, 0.5f);
    public static Vector2 BottomLeft => new(0, 0);
    public static Vector2 Bottom => new(0.5f, 0);
    public static Vector2 BottomRight => new(1, 0);
}

/// <summary>
/// A rectangle of a <see cref="Canvas"/>, in canvas units with y up. It hangs between two anchors on its parent.
/// Its local scale, which may mirror, and its roll apply about its pivot; its position in the world means nothing.
/// </summary>
public sealed partial class UiNode(string name) : Node(name)
{
    public Vector2 AnchorMin { get; set; } = Anchor.Centre;
    public Vector2 AnchorMax { get; set; } = Anchor.Centre;
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>From the anchors, or from the place that a parent's layout gives it, to the pivot.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Its size, over and above the span between its anchors.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Fades this node and all under it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>When false, no control here or under here can be used.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When true, the pointer passes through this node and all under it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>Keeps the pointer from what lies behind. A node with a control does so anyway.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Cuts off whatever under it reaches outside it.</summary>
    public bool Masks { get; set; }

    /// <summary>Hangs it by one of its points from the same point of its parent.</summary>
    public UiNode At(Vector2 anchor, float x = 0, float y = 0)
    {
        (AnchorMin, AnchorMax, Pivot, Offset) = (anchor, anchor, anchor, new(x, y));
        return this;
    }

    public UiNode Sized(float width, float height)
    {
        Size = new(width, height);
        return this;
    }

    public UiNode Fill(float inset = 0) => Fill(inset, inset, inset, inset);

    public UiNode Fill(float left, float bottom, float right, float top)
    {
        (AnchorMin, AnchorMax, Pivot) = (Anchor.BottomLeft, Anchor.TopRight, Anchor.Centre);
        (Offset, Size) = (new Vector2(left - right, bottom - top) / 2, -new Vector2(left + right, bottom + top));
        return this;
    }

    /// <summary>Spans its parent, or its column, from side to side.</summary>
    public UiNode FillWidth()
    {
        (AnchorMin, AnchorMax, Size) = (AnchorMin with { X = 0 }, AnchorMax with { X = 1 }, Size with { X = 0 });
        Fits &= ~Fit.Width;
        return this;
    }

    public UiNode With(params ReadOnlySpan<UiNode> parts)
    {
        foreach (var part in parts)
            AddChild(part);
        return this;
    }

    public Tween TweenAlpha(float to, float seconds) => Tween.Between(this, Alpha, to, seconds, alpha => Alpha = alpha);
}

/// <summary>A component that belongs on a <see cref="UiNode"/>.</summary>
public abstract class UiComponent : Component
{
    public new UiNode Node => (UiNode)base.Node;

    /// <summary>Lets a builder hand over a label or a button wherever its node is wanted.</summary>
    public static implicit operator UiNode(UiComponent component) => component.Node;
}
