namespace Skolvar.Engine.UI;

/// <summary>Something that answers to the pointer in its node's rectangle. It has behaviour, and no look of its own.</summary>
public abstract class Control : UiComponent
{
    /// <summary>Raised whenever the player works it, before its own event: for the sound of a click.</summary>
    public event Action? Used;

    /// <summary>When false it still stops the pointer, but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsUsable
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent as UiNode)
                if (!node.Interactable)
                    return false;
            return IsRunning && Interactable;
        }
    }

    public bool IsHovered => World.System<PointerRouter>().Hovered == this;
    public bool IsPressed => World.System<PointerRouter>().Pressed == this;

    /// <summary>Whether it takes over a drag that begins on it, or on a control inside it that takes none.</summary>
    protected internal virtual bool TakesDrags => false;

    /// <summary>Where the pointer is, in the node's area.</summary>
    protected Vector2 Pointer => Node.FromScreen(Input.Pointer);

    /// <summary>A pixel at which a click reaches it; null while it is covered or cannot be used.</summary>
    public Vector2? PointToClick()
    {
        var visible = Node.Clip.Intersection(Node.ScreenRect);
        foreach (
            var share in (ReadOnlySpan<Vector2>)[Anchor.Centre, new(0.2f, 0.3f), new(0.8f, 0.7f), new(0.03f, 0.97f)]
        )
            if (IsUsable && PointerRouter.ControlAt(visible.At(share)) == this)
                return visible.At(share);
        return null;
    }

    internal void Use()
    {
        Used?.Invoke();
        Click();
    }

    protected internal virtual void PointerDown() { }

    /// <summary>Follows every <see cref="PointerDown"/>, wherever the pointer is by then.</summary>
    protected internal virtual void PointerUp() { }

    /// <summary>The pointer was let go over the control on which it went down.</summary>
    protected internal virtual void Click() { }

    /// <summary>In each frame of a drag, with how far the pointer has moved in the node's units.</summary>
    protected internal virtual void Drag(Vector2 moved) { }

    /// <summary>True if it has used the mouse wheel; otherwise the control round it is asked.</summary>
    protected internal virtual bool Scroll(float notches) => false;
}
