using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>The name over a traffic car. It stays upright, and turns so that the camera can read it.</summary>
public sealed class AIName : Component
{
    const float TurnRate = 500;

    /// <summary>The country, and the name among its names.</summary>
    public Vector2 nameIndex;
    public required WorldLabel aiName;
    public Node? target;

    protected override void Update()
    {
        target = target.IfExists() ?? Camera.Main?.Node;
        if (target is null)
            return;
        var away = Quaternion.LookAlong((Node.Position - target.Position).Flat);
        Node.Rotation = Node.Rotation.SlerpTo(away, Time.Delta * TurnRate);
    }
}
