namespace Skolvar.Engine.UI;

/// <summary>A way to place a node's active children.</summary>
public abstract class Layout
{
    /// <summary>Between neighbours.</summary>
    public float Spacing { get; init; }

    /// <summary>Kept clear inside the node: x at each side, y at the top and the bottom.</summary>
    public Vector2 Padding { get; init; }

    /// <summary>Where the children go when there is room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; init; } = Anchor.Centre;

    /// <summary>The size that the children need, given a width that may be infinite.</summary>
    internal abstract Vector2 Measure(UiNode node, float width);

    internal abstract void Arrange(UiNode node);

    private protected static UiNode? Placed(UiNode node, int index) =>
        node.Children[index] is UiNode { Active: true, Floats: false } child ? child : null;
}
