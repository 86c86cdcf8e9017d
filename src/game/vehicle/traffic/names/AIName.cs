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

    GameManager? level;

    protected override void Destroyed() => level?.ResetAINameIndex(nameIndex.X, nameIndex.Y);

    protected override void Update()
    {
        TakeAName();
        target = target.IfExists() ?? Camera.Main?.Node;
        if (target is null)
            return;
        var away = Quaternion.LookAlong((Node.Position - target.Position).Flat);
        Node.Rotation = Node.Rotation.SlerpTo(away, Time.Delta * TurnRate);
    }

    // Each driver wears a name that no other wears while it drives, and hands it back when it goes. The town's
    // traffic may start before the level does, so the name is taken once there is a level to give it.
    void TakeAName()
    {
        if (level is not null || GameManager.gameManager.IfExists() is not { } running)
            return;
        level = running;
        nameIndex = level.GetNewAINameIndex();
        aiName.Text = level.GetAINameFromIndex(nameIndex.X, nameIndex.Y);
    }
}
