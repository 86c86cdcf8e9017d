using System.Runtime.CompilerServices;

namespace Skolvar.Engine;

/// <summary>Scenery of any shape: roads and land. Its triangles are solid only from the front.</summary>
public sealed class MeshCollider(Mesh mesh) : Collider
{
    // A town's meshes outlive its scenes, and so does the work of sorting their triangles.
    static readonly ConditionalWeakTable<Mesh, TriangleTree> Trees = [];

    internal TriangleTree Triangles => field ??= Trees.GetValue(mesh, static mesh => new(mesh));

    internal override Bounds LocalBounds => mesh.Bounds;

    internal override bool Raycast(
        Vector3 origin,
        Vector3 direction,
        float limit,
        out float along,
        out Vector3 normal
    ) => Triangles.Raycast(origin, direction, limit, out along, out normal);
}
