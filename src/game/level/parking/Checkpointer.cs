using System.Globalization;

namespace Skolvar;

/// <summary>
/// A chain of checkpoint volumes, named 1, 2, 3… in order under this node, which itself comes first in the chain. The
/// arrow over the car points at the one after the last that the car went through, and goes once the chain is run.
/// </summary>
public sealed class Checkpointer : Component
{
    public const string ArrowName = "CheckpointArrow";

    const float Period = 0.05f;

    /// <summary>This node, and then all under it in order.</summary>
    public List<Node> cp = [];

    public Vector3 cpPosition;
    public int lookAtIndex;
    public Node? arrow;

    protected override void FirstUpdate()
    {
        arrow = Stage.Find(ArrowName);
        if (arrow is null)
            Log.Warning("No Checkpoint Arrow found.");
        cp = [.. Node.Tree()];
        Every(Period, Aim);
    }

    /// <summary>The car went through the volume named <paramref name="name"/>.</summary>
    public void SetLast(string name)
    {
        if (!int.TryParse(name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var passed))
        {
            Log.Warning($"The checkpoint \"{name}\" has no number.");
            return;
        }
        lookAtIndex = passed + 1;
        if (lookAtIndex >= cp.Count)
        {
            arrow?.Active = false;
            return;
        }
        cpPosition = cp[lookAtIndex].Position;
        arrow?.Active = true;
    }

    void Aim()
    {
        if (arrow is null || lookAtIndex >= cp.Count)
            return;
        var look = cpPosition - arrow.Position;
        if (look != Vector3.Zero)
            arrow.Rotation = arrow.Rotation.SlerpTo(Quaternion.LookAlong(look), Time.Delta * 5);
    }
}
