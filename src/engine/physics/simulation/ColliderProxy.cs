using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Skolvar.Engine;

/// <summary>One spell of a collider's being switched on. Switched off and on again, it touches things anew.</summary>
sealed class ColliderProxy(Collider collider, int id) : IDynamicTreeProxy, IRayCastable
{
    uint? poseVersion;

    public Collider Collider => collider;
    public int Id => id;
    public bool IsCurrent => collider.Proxy == this;
    public Bounds Bounds { get; private set; }
    public Matrix4x4 WorldToLocal { get; private set; }

    public int NodePtr { get; set; }
    public int SetIndex { get; set; } = -1;
    public JVector Velocity => default;
    public JBoundingBox WorldBoundingBox => new(Bounds.Min, Bounds.Max);

    /// <summary>The shape has changed within its node: the next <see cref="Follow"/> catches up.</summary>
    public void Reshaped() => poseVersion = null;

    /// <summary>Catches up with the node. False if it has not moved.</summary>
    public bool Follow()
    {
        if (poseVersion == collider.Node.PoseVersion)
            return false;
        poseVersion = collider.Node.PoseVersion;
        Bounds = collider.WorldBounds.Grown(ContactFinder.Cling);
        Matrix4x4.Invert(collider.Node.WorldMatrix, out var inverse);
        WorldToLocal = inverse;
        return true;
    }

    public bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var hit = collider.Raycast(
            Vector3.Transform(origin, WorldToLocal),
            Vector3.TransformNormal(direction, WorldToLocal),
            1,
            out lambda,
            out var outwards
        );
        normal = Vector3.TransformNormal(outwards, Matrix4x4.Transpose(WorldToLocal)).Normalized;
        return hit;
    }
}
