using Skolvar.Engine.Modelling;

namespace Skolvar.Scenes.Town;

/// <summary>
/// Collects all that stands still, merging its meshes by kind into square chunks. It is filled once, and can then be
/// added to any number of scenes.
/// </summary>
public sealed class Scenery
{
    /// <summary>The tag of what a car may touch without its being a crash.</summary>
    public const string Street = nameof(Street);

    readonly Dictionary<(SceneryKind Kind, int X, int Z), Chunk> chunks = [];
    readonly List<(Vector3 Position, Quaternion Rotation, string Tag, Func<Collider> Make)> solids = [];
    readonly List<Action<Node, bool>> fixtures = [];

    /// <summary>The heads of the lamps that throw a pool of light after dark.</summary>
    public List<Vector3> Lamps { get; } = [];

    /// <summary>The mesh of the chunk that holds a point, to build on in the world's own space.</summary>
    public MeshBuilder At(SceneryKind kind, Vector3 point) => ChunkAt(kind, point).Near;

    /// <summary>Places a thing whole. Where its kind has far meshes and it has none, it vanishes with distance.</summary>
    public void Add(SceneryKind kind, Mesh mesh, Matrix4x4 placement, Mesh? far = null)
    {
        var chunk = ChunkAt(kind, placement.Translation);
        chunk.Near.Within(placement, () => chunk.Near.Merge(mesh));
        if (far is not null)
            chunk.Far.Within(placement, () => chunk.Far.Merge(far));
    }

    /// <summary>Shares something long out among the chunks that its triangles lie in.</summary>
    public void Spread(SceneryKind kind, Mesh mesh)
    {
        foreach (
            var part in mesh.Indices.Chunk(3).GroupBy(corners => ChunkAt(kind, mesh.Vertices[corners[0]].Position))
        )
        {
            var indices = part.SelectMany(corners => corners).ToArray();
            var used = indices.Distinct().Order().ToList();
            part.Key.Near.Merge(
                new([.. used.Select(i => mesh.Vertices[i])], [.. indices.Select(i => used.BinarySearch(i))])
            );
        }
    }

    public void AddBox(Vector3 centre, Vector3 size, Quaternion rotation, string tag = "") =>
        solids.Add((centre, rotation, tag, () => new BoxCollider(size)));

    /// <summary>An upright collider for a trunk or a pole.</summary>
    public void AddPost(Vector3 foot, float radius, float height, string tag = "") =>
        solids.Add(
            (
                foot + Vector3.Up * (height / 2 - radius),
                Quaternion.Identity,
                tag,
                () => new CapsuleCollider(radius, height)
            )
        );

    /// <summary>For what needs nodes of its own: each scene calls it with the town's node, and whether it is dark.</summary>
    public void AddFixture(Action<Node, bool> build) => fixtures.Add(build);

    public void AddTo(Node town, bool isDark)
    {
        var meshes = town.AddChild("Scenery");
        foreach (var ((kind, _, _), chunk) in chunks)
        {
            if (kind.GlowsAfterDark)
                kind.Material.Glow = isDark ? 1 : 0;
            chunk.AddTo(meshes.AddChild(kind.Name), kind);
        }

        var colliders = town.AddChild("Solids");
        foreach (var (position, rotation, tag, make) in solids)
            colliders
                .AddChild(
                    new Node("Solid")
                    {
                        LocalPosition = position,
                        LocalRotation = rotation,
                        Tag = tag,
                    }
                )
                .Add(make());

        foreach (var build in fixtures)
            build(town, isDark);
    }

    Chunk ChunkAt(SceneryKind kind, Vector3 point)
    {
        var key = (kind, (int)MathF.Floor(point.X / kind.ChunkSize), (int)MathF.Floor(point.Z / kind.ChunkSize));
        return chunks.TryGetValue(key, out var chunk) ? chunk : chunks[key] = new();
    }

    sealed class Chunk
    {
        (Mesh Near, Mesh Far)? finished;

        public MeshBuilder Near { get; private set; } = new();
        public MeshBuilder Far { get; private set; } = new();

        public void AddTo(Node node, SceneryKind kind)
        {
            var (near, far) = finished ??= Finish();
            node.Add(
                new Model(near, kind.Material)
                {
                    CastsShadow = kind.CastsShadow,
                    DrawDistance = kind.DrawDistance,
                    Details = kind.FarFrom is { } from ? [new(from, far)] : [],
                    ShadowMesh = kind.FarFrom is null ? null : far,
                }
            );
            if (!kind.IsGround)
                return;
            node.Tag = Street;
            node.Add(new MeshCollider(near));
        }

        // The builders are let go, since they hold a second copy of the whole town.
        (Mesh, Mesh) Finish()
        {
            var meshes = (Near.ToMesh(), Far.ToMesh());
            (Near, Far) = (new(), new());
            return meshes;
        }
    }
}
