namespace Skolvar.Engine;

// Metres and degrees; left-handed, with y up and z forward.
public partial class Node
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;

    Matrix4x4 worldMatrix;
    Quaternion worldRotation;
    bool worldPoseIsStale = true;
    uint poseVersion;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    /// <summary>Pitch, yaw and roll relative to the parent, each read as 0 to 360.</summary>
    public Vector3 LocalAngles
    {
        get => localRotation.Angles;
        set => LocalRotation = Quaternion.FromAngles(value);
    }

    public Vector3 Position
    {
        get => Fresh().worldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().worldRotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    /// <summary>Pitch, yaw and roll in the world, each read as 0 to 360.</summary>
    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.FromAngles(value);
    }

    /// <summary>The scales down to this node, multiplied. Exact unless a turned node is scaled unevenly.</summary>
    public Vector3 Scale => Parent is null ? localScale : Parent.Scale * localScale;

    public Vector3 Forward => Rotation * Vector3.UnitZ;
    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;

    public Matrix4x4 WorldMatrix => Fresh().worldMatrix;

    /// <summary>Differs from its last reading when the node, or one above it, has moved since.</summary>
    public uint PoseVersion => Fresh().poseVersion;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Parent is null ? UndoLocalPose(worldPoint) : UndoLocalPose(Parent.ToLocal(worldPoint));

    public Vector3 DirectionToLocal(Vector3 worldDirection) => Rotation.Inverted * worldDirection;

    public void Place(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void LookAt(Vector3 target)
    {
        if (target != Position)
            Rotation = Quaternion.LookAlong(target - Position);
    }

    /// <summary>Turns by pitch, yaw and roll about the node's own axes.</summary>
    public void Rotate(Vector3 angles) =>
        LocalRotation = Quaternion.Normalize(localRotation * Quaternion.FromAngles(angles));

    Vector3 UndoLocalPose(Vector3 point) => Unscale(localRotation.Inverted * (point - localPosition), localScale);

    void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Place(position, rotation);
        LocalScale = Parent is null ? scale : Unscale(scale, Parent.Scale);
    }

    // Flat things are often scaled by 0 in depth; such an axis is left as it is.
    static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        value / Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.One, scale);

    void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        PoseChanged();
    }

    void PoseChanged()
    {
        // Reading a node freshens all above it, so everything under a stale node is stale already.
        if (worldPoseIsStale)
            return;
        worldPoseIsStale = true;
        foreach (var child in children)
            child.PoseChanged();
    }

    Node Fresh()
    {
        if (worldPoseIsStale)
            ComputeWorldPose();
        return this;
    }

    void ComputeWorldPose()
    {
        worldMatrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        worldMatrix.Translation = localPosition;
        worldRotation = localRotation;
        if (Parent is not null)
        {
            worldMatrix *= Parent.WorldMatrix;
            worldRotation = Parent.worldRotation * localRotation;
        }
        worldPoseIsStale = false;
        poseVersion++;
    }
}
