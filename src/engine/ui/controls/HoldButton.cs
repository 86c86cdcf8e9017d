namespace Skolvar.Engine.UI;

/// <summary>
/// A button that matters while it is held, like a pedal: it reports going down and coming up, and nothing between.
/// A key can hold it as the pointer does; it comes up only when neither holds it.
/// </summary>
public sealed class HoldButton : Control
{
    bool byPointer;
    bool byKey;

    /// <summary>True when it goes down, false when it comes up.</summary>
    public event Action<bool>? Changed;

    public bool IsHeld => byPointer || byKey;

    public bool IsHeldByKey => byKey;

    /// <summary>Holds it by a key, or lets it go; a key cannot press a button that the pointer could not.</summary>
    public void HoldByKey(bool isHeld)
    {
        if (isHeld && PointToClick() is null)
            return;
        Set(ref byKey, isHeld);
    }

    protected internal override void PointerDown() => Set(ref byPointer, IsUsable);

    protected internal override void PointerUp() => Set(ref byPointer, false);

    // Hidden or disabled, it would otherwise hold the car's pedal down for ever.
    protected override void OnDisabled()
    {
        Set(ref byPointer, false);
        Set(ref byKey, false);
    }

    void Set(ref bool holder, bool isHeld)
    {
        var wasHeld = IsHeld;
        holder = isHeld;
        if (IsHeld != wasHeld)
            Changed?.Invoke(IsHeld);
    }
}
