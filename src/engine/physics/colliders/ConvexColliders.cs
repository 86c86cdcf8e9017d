using Jitter2.Collision;

namespace Skolvar.Engine;

/// <summary>A collider without hollows, which can therefore move with a body or be a trigger.</summary>
public abstract class ConvexCollider : Collider
{
    /// <summary>The middle of the shape in its node's space. It may be moved at any time.</summary>
    public Vector3 Centre
    {
        get;
        set
        {
            field = value;
            Proxy?.Reshaped();
        }
    }

    /// <summary>The point of the shape that lies farthest in a direction, both in the node's own space.</summary>
    internal abstract Vector3 Farthest(Vector3 direction);

    internal override bool Raycast(Vector3 origin, Vector3 direction, float limit, out float along, out Vector3 normal)
    {
        var hit = NarrowPhase.RayCast(
            new Convex(this, Matrix4x4.Identity),
            origin,
            direction,
            out along,
            out var outwards
        );
        normal = outwards;
        return hit && along > 0 && along < limit;
    }
}

public sealed class BoxCollider(Vector3 size) : ConvexCollider
{
    public Vector3 Size => size;

    /// <summary>
    /// The radius to which its four upright edges are rounded, as a car's corners are, so that what meets a corner is
    /// turned aside instead of caught on it. No more than half its width or its length.
    /// </summary>
    public float Rounding
    {
        get;
        init => field = Math.Clamp(value, 0, Math.Min(size.X, size.Z) / 2);
    }

    internal override Bounds LocalBounds => Bounds.Around(Centre, size);

    internal override Vector3 Farthest(Vector3 direction)
    {
        if (Rounding == 0)
            return Centre + Vector3.CopySign(size / 2, direction);
        var inner = size / 2 - new Vector3(Rounding, 0, Rounding);
        var flat = direction.Flat;
        var round = flat == Vector3.Zero ? Vector3.Zero : flat.Normalized * Rounding;
        return Centre + Vector3.CopySign(inner, direction) + round;
    }

    internal override bool Raycast(Vector3 origin, Vector3 direction, float limit, out float along, out Vector3 normal)
    {
        if (Rounding > 0)
            return base.Raycast(origin, direction, limit, out along, out normal);
        var entries = (Farthest(-direction) - origin) / direction;
        (along, var leaves) = LocalBounds.Crossing(origin, Vector3.One / direction);
        var face =
            entries.X >= entries.Y && entries.X >= entries.Z ? Vector3.UnitX
            : entries.Y >= entries.Z ? Vector3.UnitY
            : Vector3.UnitZ;
        normal = Vector3.CopySign(face, -direction);
        return along > 0 && along <= leaves && along < limit;
    }
}

/// <summary>An upright pill. With no height of its own it is a ball.</summary>
public sealed class CapsuleCollider(float radius, float height = 0) : ConvexCollider
{
    readonly float stem = Math.Max(0, height / 2 - radius);

    internal override Bounds LocalBounds => Bounds.Around(Centre, 2 * new Vector3(radius, radius + stem, radius));

    internal override Vector3 Farthest(Vector3 direction) =>
        Centre + direction.Normalized * radius + Vector3.Up * float.CopySign(stem, direction.Y);
}
