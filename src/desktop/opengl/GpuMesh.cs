namespace Skolvar.Desktop;

/// <summary>A mesh's copy on the graphics card.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    readonly VertexArray vertices = new(
        Attribute.Floats(3),
        Attribute.Floats(3),
        Attribute.Floats(2),
        Attribute.Bytes,
        Attribute.Bytes
    );
    readonly int indices = Gl.Make(Gl.GenBuffers);

    /// <param name="mesh">The original.</param>
    /// <param name="letGo">The bytes of data that the original no longer keeps.</param>
    public GpuMesh(Mesh mesh, out long letGo)
    {
        vertices.Fill<Vertex>(mesh.Vertices, Gl.StaticDraw);
        Gl.BindBuffer(Gl.IndexBuffer, indices);
        Gl.Fill<int>(Gl.IndexBuffer, mesh.Indices, Gl.StaticDraw);
        letGo = mesh.MarkUploaded();
    }

    public void Draw(ReadOnlySpan<TriangleRun> runs)
    {
        var counts = stackalloc int[runs.Length];
        var offsets = stackalloc nint[runs.Length];
        for (var i = 0; i < runs.Length; i++)
            (counts[i], offsets[i]) = (3 * runs[i].Count, 3 * sizeof(int) * runs[i].First);
        vertices.Bind();
        Gl.MultiDrawElements(Gl.Triangles, counts, Gl.UnsignedInt, offsets, runs.Length);
    }

    public void Dispose()
    {
        vertices.Dispose();
        Gl.Free(Gl.DeleteBuffers, indices);
    }
}
