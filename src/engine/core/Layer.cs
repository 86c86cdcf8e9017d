namespace Skolvar.Engine;

/// <summary>One of 32 groups that cameras, lights and physics can tell apart. The game names its own.</summary>
public readonly record struct Layer(int Index)
{
    public static Layer Default => default;
}

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);
    public static LayerMask None => default;

    public bool Contains(Layer layer) => (Bits & (1u << layer.Index)) != 0;

    public LayerMask With(LayerMask other) => new(Bits | other.Bits);

    public LayerMask Without(LayerMask other) => new(Bits & ~other.Bits);

    public static implicit operator LayerMask(Layer layer) => new(1u << layer.Index);
}
