namespace Skolvar.Engine.UI;

/// <summary>A value along its node's width. A change raises <see cref="Changed"/>, also one made by code.</summary>
public sealed class Slider : Control
{
    public event Action<float>? Changed;

    public float Min { get; init; }
    public float Max { get; init; } = 1;
    public bool WholeNumbers { get; init; }

    /// <summary>Is filled as far as the value.</summary>
    public Graphic? Bar { get; init; }

    /// <summary>Is anchored at the value.</summary>
    public UiNode? Handle { get; init; }

    public float Value
    {
        get => Math.Clamp(field, Min, Max);
        set
        {
            var before = Value;
            field = WholeNumbers ? MathF.Round(value) : value;
            Show();
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    protected internal override bool TakesDrags => true;

    protected internal override void PointerDown() => FollowPointer();

    protected internal override void Drag(Vector2 moved) => FollowPointer();

    protected override void Created() => Show();

    // Mirrored, its handle hangs from the right, so the value grows leftwards.
    void FollowPointer() =>
        Value = float.Lerp(
            Min,
            Max,
            Node.IsMirrored
                ? Maths.InverseLerp(Node.Area.Max.X, Node.Area.Min.X, Pointer.X)
                : Maths.InverseLerp(Node.Area.Min.X, Node.Area.Max.X, Pointer.X)
        );

    void Show()
    {
        var share = Maths.InverseLerp(Min, Max, Value);
        Bar?.Fill = share;
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = new(share, 0.5f);
    }
}
