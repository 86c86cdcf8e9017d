/*
 * Gives the Jitter2 narrow phase its two kinds of shape, a posed collider and a single mesh
 * triangle, each of which answers with its farthest point in a direction and its middle.
 * ContactFinder poses both relative to the moving collider's node. TriangleTree keeps triangles in
 * mesh space and casts rays at them without the library.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Skolvar.Engine;

/// <summary>A convex collider at a pose, as the contact finder wants it.</summary>
readonly struct Convex(ConvexCollider collider, Matrix4x4 pose) : ISupportMappable
{
    /// <summary>
    /// The transpose, not the inverse, takes the direction into the collider's space, so that the
    /// farthest point is still the right one under a scaled pose.
    /// </summary>
    public Vector3 Farthest(Vector3 direction) =>
        Vector3.Transform(collider.Farthest(Vector3.TransformNormal(direction, Matrix4x4.Transpose(pose))), pose);

    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public void GetCenter(out JVector point) => point = Vector3.Transform(collider.Centre, pose);
}

readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C) : ISupportMappable
{
    // A ray along the seam between two triangles must not slip through it.
    const float Seam = 1e-4f;

    public Vector3 Centre => (A + B + C) / 3;
    public Vector3 Normal => Vector3.Cross(B - A, C - A).Normalized;
    public Bounds Bounds => new Bounds(A, A).Including(B).Including(C);

    public Triangle Transformed(in Matrix4x4 pose) =>
        new(Vector3.Transform(A, pose), Vector3.Transform(B, pose), Vector3.Transform(C, pose));

    /// <summary>Where a ray meets the front, as a multiple of its direction.</summary>
    public float? Raycast(Vector3 origin, Vector3 direction)
    {
        var (side, across) = (B - A, Vector3.Cross(direction, C - A));
        // Positive only when the ray runs against Normal, so a ray from behind, or one along the
        // plane, ends here. With A (0,0,0), B (1,0,0), C (0,1,0), origin (0.25,0.25,2) and
        // direction (0,0,-1), facing is 1, u and v are 0.25 and along is 2.
        var facing = Vector3.Dot(side, across);
        if (facing <= 0)
            return null;
        var lifted = Vector3.Cross(origin - A, side);
        var (u, v) = (Vector3.Dot(origin - A, across) / facing, Vector3.Dot(direction, lifted) / facing);
        var along = Vector3.Dot(C - A, lifted) / facing;
        return u >= -Seam && v >= -Seam && u + v <= 1 + Seam && along >= 0 ? along : null;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        var (a, b, c) = (Vector3.Dot(A, direction), Vector3.Dot(B, direction), Vector3.Dot(C, direction));
        result =
            a >= b && a >= c ? A
            : b >= c ? B
            : C;
    }

    public void GetCenter(out JVector point) => point = Centre;
}
