using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>Points at controls of the screen, one pointer each, that move with what they point at.</summary>
public sealed class TutorialPointer : Component
{
    /// <summary>What a pointer points at, and the point of it where the pointer stands, (0, 0) at the bottom left.</summary>
    public sealed record PointerTarget(UiNode target, Vector2 anchorPoint);

    public required ITemplate<UiComponent> pointer;
    public List<PointerTarget> targetData = [];
    public List<UiNode> pointers = [];

    public void Show()
    {
        foreach (var data in targetData)
        {
            var made = pointer.Spawn(data.target).Node;
            (made.AnchorMin, made.AnchorMax, made.Offset) = (data.anchorPoint, data.anchorPoint, default);
            pointers.Add(made);
        }
    }

    public void Hide()
    {
        foreach (var made in pointers)
            made.Active = false;
    }

    public void Clear()
    {
        foreach (var made in pointers)
            made.Destroy();
        pointers.Clear();
    }
}
