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
    List<Region>? regions;

    // Made once and lent to each town in turn, so that a level's load does not make thousands of colliders again.
    Node? solidsToLend;

    /// <summary>The heads of the lamps that throw a pool of light after dark.</summary>
    public List<Vector3> Lamps { get; } = [];

    /// <summary>The mesh of the chunk that holds a point, to build on in the world's own space.</summary>
    public MeshBuilder At(SceneryKind kind, Vector3 point) => ChunkAt(kind, point).Near;

    /// <summary>Places a thing whole. Where its kind has far meshes and it has none, it vanishes with distance.</summary>
    public void Add(SceneryKind kind, Mesh mesh, Matrix4x4 placement, Mesh? far = null)
    {
        var chunk = ChunkAt(kind, placement.Translation);
        var near = far == mesh ? chunk.Both : chunk.Near;
        near.Within(placement, () => near.Merge(mesh));
        if (far is not null && far != mesh)
            chunk.Far.Within(placement, () => chunk.Far.Merge(far));
    }

    /// <summary>Shares something long out among the chunks that its triangles lie in.</summary>
    public void Spread(SceneryKind kind, Mesh mesh)
    {
        for (var first = 0; first < mesh.TriangleCount; )
        {
            var (chunk, end) = (ChunkOf(first), first + 1);
            while (end < mesh.TriangleCount && ChunkOf(end) == chunk)
                end++;
            chunk.Near.Merge(mesh, new TriangleRun(first, end - first));
            first = end;
        }

        Chunk ChunkOf(int triangle) => ChunkAt(kind, mesh.Vertices[mesh.Indices[3 * triangle]].Position);
    }

    /// <summary>A box that what was placed whole with <see cref="Add"/> closes in, in the thing's own space.</summary>
    /// <param name="clearance">How far from its sides the eye must keep for it to hide anything.</param>
    public void AddSolid(SceneryKind kind, Bounds box, Matrix4x4 placement, float clearance) =>
        ChunkAt(kind, placement.Translation)
            .Solids.Add(new SolidBox(box.Centre, box.Size, Quaternion.Identity, new(clearance)).Transformed(placement));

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
        if (regions is null)
        {
            regions = Finish();
            Assets.ReleaseUnused();
        }

        var meshes = town.AddChild("Scenery");
        foreach (var region in regions)
            region.AddTo(meshes, isDark);

        // Should two towns stand at once, the second has colliders of its own.
        if (solidsToLend is not { IsFree: true })
            solidsToLend = MakeSolids();
        town.Lend(solidsToLend);

        foreach (var build in fixtures)
            build(town, isDark);
    }

    Node MakeSolids()
    {
        var made = new Node("Solids");
        foreach (var (position, rotation, tag, make) in solids)
            made.AddChild(
                    new Node("Solid")
                    {
                        LocalPosition = position,
                        LocalRotation = rotation,
                        Tag = tag,
                    }
                )
                .Add(make());
        return made;
    }

    Chunk ChunkAt(SceneryKind kind, Vector3 point)
    {
        var key = (kind, (int)MathF.Floor(point.X / kind.ChunkSize), (int)MathF.Floor(point.Z / kind.ChunkSize));
        return chunks.TryGetValue(key, out var chunk) ? chunk : chunks[key] = new(new(), new(), new(), []);
    }

    // The builders hold a second copy of the whole town, so each region's are let go as soon as it is made.
    List<Region> Finish()
    {
        var regionsOfChunks = chunks
            .Keys.GroupBy(key => (key.Kind, Region.Of(new Vector2(key.X + 0.5f, key.Z + 0.5f) * key.Kind.ChunkSize)))
            .ToList();
        List<Region> made =
        [
            .. regionsOfChunks.Select(region => new Region(region.Key.Kind, [.. region.Select(Take)])),
        ];
        chunks.TrimExcess();
        return made;

        (Mesh Near, Mesh Far, Mesh Both, List<SolidBox> Solids) Take((SceneryKind, int, int) key)
        {
            chunks.Remove(key, out var chunk);
            return (chunk.Near.ToMesh(), chunk.Far.ToMesh(), chunk.Both.ToMesh(), chunk.Solids);
        }
    }

    // What looks the same from any distance is kept once, in Both.
    readonly record struct Chunk(MeshBuilder Near, MeshBuilder Far, MeshBuilder Both, List<SolidBox> Solids);
}
