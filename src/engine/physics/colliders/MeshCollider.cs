using System.Runtime.CompilerServices;

namespace Skolvar.Engine;

/// <summary>Scenery of any shape: roads and land. Its triangles are solid only from the front.</summary>
public sealed class MeshCollider(MeshCollider.Surface surface) : Collider
{
    // A town's meshes outlive its scenes, and so does the work of sorting their triangles.
    static readonly ConditionalWeakTable<Mesh, Surface> Surfaces = [];

    public MeshCollider(Mesh mesh)
        : this(Surfaces.GetValue(mesh, static mesh => new(mesh))) { }

    internal TriangleTree Triangles => surface.Triangles;

    internal override Bounds LocalBounds => surface.Bounds;

    internal override bool Raycast(
        Vector3 origin,
        Vector3 direction,
        float limit,
        out float along,
        out Vector3 normal
    ) => Triangles.Raycast(origin, direction, limit, out along, out normal);

    /// <summary>
    /// All that a collider keeps of a mesh: where the corners of its triangles are. One surface serves the colliders
    /// of every scene, and the mesh itself may then be kept only for drawing.
    /// </summary>
    public sealed class Surface(Mesh mesh)
    {
        (Vector3[] Positions, int[] Indices)? corners = (
            [.. mesh.Vertices.Select(vertex => vertex.Position)],
            mesh.Indices
        );

        public Bounds Bounds { get; } = mesh.Bounds;

        // Sorted when something first comes near, after which the tree holds the corners.
        internal TriangleTree Triangles
        {
            get
            {
                if (field is null && corners is var (positions, indices))
                    (field, corners) = (new(positions, indices), null);
                return field!;
            }
        }
    }
}
