namespace Skolvar.Scenes.Town;

/// <summary>One kind of scenery over a large part of the map: one mesh, in which each chunk is a patch.</summary>
sealed class Region
{
    const float Size = 576;

    readonly SceneryKind kind;
    readonly Mesh mesh;
    readonly Mesh? ground;
    readonly Patchwork patchwork;

    public Region(SceneryKind kind, IReadOnlyList<(Mesh Near, Mesh Far)> chunks)
    {
        this.kind = kind;
        var vertices = new Vertex[chunks.Sum(chunk => chunk.Near.Vertices.Length + chunk.Far.Vertices.Length)];
        var indices = new int[chunks.Sum(chunk => chunk.Near.Indices.Length + chunk.Far.Indices.Length)];
        var (vertexCount, indexCount) = (0, 0);

        var near = chunks.Select(chunk => Append(chunk.Near)).ToList();
        ground = kind.IsGround ? new(vertices, indices[..indexCount]) : null;
        var far = kind.FarFrom is null ? near : [.. chunks.Select(chunk => Append(chunk.Far))];
        mesh = new(vertices, indices);
        patchwork = new(
            [.. chunks.Select((chunk, i) => new Patch(chunk.Near.Bounds.Including(chunk.Far.Bounds), near[i], far[i]))],
            kind.FarFrom ?? float.MaxValue
        );

        TriangleRun Append(Mesh part)
        {
            var run = new TriangleRun(indexCount / 3, part.TriangleCount);
            foreach (var index in part.Indices)
                indices[indexCount++] = vertexCount + index;
            part.Vertices.CopyTo(vertices, vertexCount);
            vertexCount += part.Vertices.Length;
            return run;
        }
    }

    /// <summary>The same for all points of one region.</summary>
    public static Vector2 Of(Vector2 point) => Vector2.Round(point / Size);

    public void AddTo(Node parent, bool isDark)
    {
        if (kind.GlowsAfterDark)
            kind.Material.Glow = isDark ? 1 : 0;
        var node = parent.AddChild(kind.Name);
        node.Add(
            new Model(mesh, kind.Material)
            {
                Patchwork = patchwork,
                CastsShadow = kind.CastsShadow,
                DrawDistance = kind.DrawDistance,
            }
        );
        if (ground is null)
            return;
        node.Tag = Scenery.Street;
        node.Add(new MeshCollider(ground));
    }
}
