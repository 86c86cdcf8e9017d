using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>Moves or resizes a widget on a screen larger than a phone's, where it would otherwise sit too small.</summary>
public sealed class IpadPositionChanger : UiComponent
{
    public float xposition;
    public float yposition;
    public float width;
    public float height;

    /// <summary>Resize only. (Its name is older than its meaning.)</summary>
    public bool setAnchorPosition;

    /// <summary>Both move and resize, as the in-level notice needs.</summary>
    public bool isIngameNotificationPanel;

    protected override void FirstUpdate()
    {
        if (DeviceSize.isPhone())
            return;
        var (moves, resizes) = (
            isIngameNotificationPanel || !setAnchorPosition,
            isIngameNotificationPanel || setAnchorPosition
        );
        if (moves)
            Node.Offset = new(xposition, yposition);
        if (resizes)
            Node.Size = new(width, height);
    }
}
