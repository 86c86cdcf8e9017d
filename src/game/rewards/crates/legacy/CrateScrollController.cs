using Skolvar.Engine.UI;

namespace Skolvar.Z5R.CrateSystem;

/// <summary>A strip content that moves right by itself, four times its container's width, and stops there.</summary>
public sealed class CrateScrollController : UiComponent
{
    public UiNode? containerTransfom;

    Vector2 target;

    protected override void FirstUpdate()
    {
        var width = containerTransfom?.Size.X ?? 0;
        target = Node.Offset + new Vector2(4 * width, 0);
    }

    protected override void Update()
    {
        if (Node.Offset.X >= target.X)
            return;
        Node.Offset += new Vector2(5, 0);
        if (Node.Offset.X >= target.X)
            Node.Offset = target;
    }

    public void resetPosition() => Node.Offset = target;
}
