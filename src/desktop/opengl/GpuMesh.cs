/*
 * Copies a mesh to the card once, in the constructor, then draws chosen runs of its triangles from
 * there. A mesh that is already packed is uploaded as it stands, and one that is not is packed
 * into native memory first. Both ways settle the index size, on which the packing, the offsets and
 * the index type of each draw depend.
 */
using System.Runtime.InteropServices;

namespace Skolvar.Desktop;

/// <summary>A mesh's copy on the graphics card, packed.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// The order and sizes must match PackedVertex in memory: 12 + 4 + 8 + 4 + 4 bytes, a stride of
    /// 32.
    /// </summary>
    readonly VertexArray vertices = new(
        Attribute.Floats(3),
        Attribute.TenBitNormal,
        Attribute.Floats(2),
        Attribute.Bytes,
        Attribute.Bytes
    );
    readonly int indices = Gl.Make(Gl.GenBuffers);
    readonly int indexSize;

    /// <param name="mesh">The original.</param>
    /// <param name="letGo">The bytes of data that the original no longer keeps.</param>
    public GpuMesh(Mesh mesh, out long letGo)
    {
        if (mesh.Packed is { } packed)
        {
            indexSize = packed.IndexSize;
            Fill(packed.Vertices, packed.Indices);
            // Marked only once Fill has read the packed data, which the mesh then no longer keeps.
            mesh.MarkUploaded();
            letGo = packed.Bytes;
            return;
        }

        // Packed outside the collected heap, so that a mesh that comes into view mid-drive leaves no garbage.
        var (whole, wholeIndices) = (mesh.Vertices, mesh.Indices);
        indexSize = PackedMesh.IndexSizeFor(whole.Length);
        var bytes = (nuint)(whole.Length * sizeof(PackedVertex) + wholeIndices.Length * indexSize);
        var room = (byte*)NativeMemory.Alloc(bytes);
        try
        {
            var into = new Span<PackedVertex>(room, whole.Length);
            var intoIndices = new Span<byte>(
                room + whole.Length * sizeof(PackedVertex),
                wholeIndices.Length * indexSize
            );
            PackedMesh.Pack(whole, into);
            PackedMesh.Pack(wholeIndices, intoIndices, indexSize);
            Fill(into, intoIndices);
        }
        finally
        {
            NativeMemory.Free(room);
        }
        // The mesh still holds its own arrays, so nothing awaits collection.
        letGo = 0;
    }

    public void Draw(ReadOnlySpan<TriangleRun> runs)
    {
        var counts = stackalloc int[runs.Length];
        var offsets = stackalloc nint[runs.Length];
        // Runs count whole triangles, but the card wants indices and byte offsets: with two-byte
        // indices, First 10 and Count 4 become 12 indices from byte 60.
        for (var i = 0; i < runs.Length; i++)
            (counts[i], offsets[i]) = (3 * runs[i].Count, 3 * indexSize * runs[i].First);
        vertices.Bind();
        var type = indexSize == sizeof(ushort) ? Gl.UnsignedShort : Gl.UnsignedInt;
        Gl.MultiDrawElements(Gl.Triangles, counts, type, offsets, runs.Length);
    }

    public void Dispose()
    {
        vertices.Dispose();
        Gl.Free(Gl.DeleteBuffers, indices);
    }

    void Fill(ReadOnlySpan<PackedVertex> packed, ReadOnlySpan<byte> packedIndices)
    {
        vertices.Fill(packed, Gl.StaticDraw);
        // A vertex array remembers the index buffer bound while it is bound itself. Filling the
        // vertices first leaves the array bound, which is why Draw need bind nothing else.
        Gl.BindBuffer(Gl.IndexBuffer, indices);
        Gl.Fill(Gl.IndexBuffer, packedIndices, Gl.StaticDraw);
    }
}
