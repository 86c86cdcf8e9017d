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
    readonly int indexCount;

    public GpuMesh(Mesh mesh)
    {
        indexCount = mesh.Indices.Length;
        vertices.Fill<Vertex>(mesh.Vertices, Gl.StaticDraw);
        Gl.BindBuffer(Gl.IndexBuffer, indices);
        Gl.Fill<int>(Gl.IndexBuffer, mesh.Indices, Gl.StaticDraw);
    }

    public void Draw()
    {
        vertices.Bind();
        Gl.DrawElements(Gl.Triangles, indexCount, Gl.UnsignedInt, null);
    }

    public void Dispose()
    {
        vertices.Dispose();
        Gl.Free(Gl.DeleteBuffers, indices);
    }
}
