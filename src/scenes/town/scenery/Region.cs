namespace Skolvar.Scenes.Town;

/// <summary>One kind of scenery over a large part of the map: one mesh, in which each chunk is a patch.</summary>
sealed class Region
{
    const float Size = 576;

    readonly SceneryKind kind;
    readonly Mesh mesh;
    readonly Patchwork patchwork;
    readonly SolidBox[] solids;

    public Region(SceneryKind kind, IReadOnlyList<(Mesh Near, Mesh Far, Mesh Both, List<SolidBox> Solids)> chunks)
    {
        this.kind = kind;
        solids = [.. chunks.SelectMany(chunk => chunk.Solids)];
        List<Mesh> parts = [.. chunks.SelectMany(chunk => new[] { chunk.Near, chunk.Both, chunk.Far })];
        var vertices = new Vertex[parts.Sum(part => part.Vertices.Length)];
        var indices = new int[parts.Sum(part => part.Indices.Length)];
        var (vertexCount, indexCount) = (0, 0);

        patchwork = new([.. chunks.Select(PatchOf)], kind.FarFrom ?? float.MaxValue);
        mesh = new(vertices, indices);
        if (!kind.IsGround)
            mesh.OnlyForDrawingSqueezed();

        // The near and far runs overlap in what they share.
        Patch PatchOf((Mesh Near, Mesh Far, Mesh Both, List<SolidBox>) chunk)
        {
            var (start, shared, farOnly, end) = (
                indexCount / 3,
                Append(chunk.Near),
                Append(chunk.Both),
                Append(chunk.Far)
            );
            var near = new TriangleRun(start, farOnly - start);
            var bounds = chunk.Near.Bounds.Including(chunk.Both.Bounds).Including(chunk.Far.Bounds);
            return new(bounds, near, kind.FarFrom is null ? near : new(shared, end - shared));
        }

        int Append(Mesh part)
        {
            foreach (var index in part.Indices)
                indices[indexCount++] = vertexCount + index;
            part.Vertices.CopyTo(vertices, vertexCount);
            vertexCount += part.Vertices.Length;
            return indexCount / 3;
        }
    }

    /// <summary>The same for all points of one region.</summary>
    public static Vector2 Of(Vector2 point) => Vector2.Round(point / Size);

    public void AddTo(Node parent, bool isDark)
    {
        if (kind.GlowsAfterDark)
            kind.Material.Glow = isDark ? 1 : 0;
        var node = parent.AddChild(kind.Name);
        if (mesh.IsSqueezed)
            node.Add(new Opener(mesh, patchwork, kind.DrawDistance));
        node.Add(
            new Model(mesh, kind.Material)
            {
                Patchwork = patchwork,
                Solids = solids,
                CastsShadow = kind.CastsShadow,
                DrawDistance = kind.DrawDistance,
            }
        );
        if (!kind.IsGround)
            return;
        node.Tag = Scenery.Street;
        node.Add(new MeshCollider(mesh));
    }

    /// <summary>
    /// Opens a squeezed region on another thread a moment before the camera can see any of it, so that it is ready when
    /// it is first drawn. A region that no camera comes near stays squeezed for the whole run.
    /// </summary>
    sealed class Opener(Mesh mesh, Patchwork patchwork, float drawDistance) : Component
    {
        // A second ahead at the fastest cars' top speed, and opening takes a few hundredths of that. Any more, and a
        // region that is only passed by would be opened for nothing.
        const float Lead = 40;

        protected override void LateUpdate()
        {
            if (Camera.Main is not { } camera)
                return;
            var (eye, ahead) = (camera.Node.Position, camera.Node.Forward);
            var reach = Math.Min(drawDistance, camera.Far) + Lead;
            foreach (ref readonly var patch in patchwork.Patches.AsSpan())
            {
                // The camera's view is narrower than the half of the world in front of it, so a patch comes into the
                // view only after some corner of it has come into that half: as the camera turns, that is early enough.
                var box = patch.Bounds;
                var distance = Vector3.Distance(eye, box.ClosestPoint(eye));
                var isAhead = Vector3.Dot(box.Centre - eye, ahead) + Vector3.Dot(box.Size / 2, Vector3.Abs(ahead)) > 0;
                if (distance <= reach && (isAhead || distance < Lead))
                {
                    Task.Run(mesh.Unsqueeze);
                    Enabled = false;
                    return;
                }
            }
        }
    }
}
