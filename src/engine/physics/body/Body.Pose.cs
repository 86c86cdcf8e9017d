namespace Skolvar.Engine;

public sealed partial class Body
{
    // A kinematic body that code has not moved for this long stands still. It spans a slow frame.
    const float StillAfter = 0.09f;

    (Vector3 Position, Quaternion Rotation) before;
    (Vector3 Position, Quaternion Rotation) now;
    (Vector3 Position, Quaternion Rotation) shown;
    (Vector3 Position, Quaternion Rotation)? target;
    float lastMovedAt;

    /// <summary>Where the last step left the node's origin.</summary>
    public Vector3 Position => now.Position;

    internal Vector3 WorldCentre => now.Position + now.Rotation * (CentreOfMass * Node.Scale);

    /// <summary>Carries the body to a pose in the next step, smoothly to the eye.</summary>
    public void MoveTo(Vector3 position, Quaternion? rotation = null) => target = (position, rotation ?? Node.Rotation);

    /// <summary>Takes over whatever code has done to the node, and gives the node the true pose.</summary>
    internal void SettlePose()
    {
        if (Node.Position != shown.Position)
        {
            NoteMove(Node.Position);
            before.Position = now.Position = Node.Position;
        }
        if (Node.Rotation != shown.Rotation)
            before.Rotation = now.Rotation = Node.Rotation;
        Show(now);
    }

    internal void ShowBetweenSteps(float share)
    {
        SettlePose();
        if (before != now)
            Show((Vector3.Lerp(before.Position, now.Position, share), before.Rotation.SlerpTo(now.Rotation, share)));
    }

    void BeginMove()
    {
        SettlePose();
        before = now;
        if (target is { } pose)
        {
            NoteMove(pose.Position);
            Show(now = pose);
            target = null;
        }
        if (IsKinematic && Time.Now - lastMovedAt > StillAfter)
            Velocity = Vector3.Zero;
    }

    void NoteMove(Vector3 to)
    {
        if (IsKinematic)
            Velocity = Time.Now - lastMovedAt is var gap and <= StillAfter
                ? (to - now.Position) / Math.Max(gap, Time.Step)
                : default;
        lastMovedAt = Time.Now;
    }

    void Teleport()
    {
        before = now = shown = (Node.Position, Node.Rotation);
        lastMovedAt = float.MinValue;
    }

    void Show((Vector3 Position, Quaternion Rotation) pose)
    {
        if (pose.Position != shown.Position)
            Node.Position = pose.Position;
        if (pose.Rotation != shown.Rotation)
            Node.Rotation = pose.Rotation;
        shown = (Node.Position, Node.Rotation);
    }
}
