using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Skolvar.Engine;

/// <summary>
/// A packed mesh squeezed for keeping while it waits to be drawn. Its vertices go through the compressor a byte at a
/// time, every vertex's first byte, then every second and so on, so that like lies by like and is found again.
/// </summary>
sealed class SqueezedMesh
{
    static readonly int VertexSize = Marshal.SizeOf<PackedVertex>();

    readonly byte[] bytes;
    readonly int vertexCount;
    readonly int indexCount;
    readonly int indexSize;

    public SqueezedMesh(PackedMesh packed)
    {
        (vertexCount, indexCount, indexSize) = (packed.Vertices.Length, packed.Indices.Length, packed.IndexSize);
        // Scenery squeezes to a third or less: room for half is seldom outgrown, and so leaves less behind.
        var into = new MemoryStream((int)(packed.Bytes / 2));
        using (var squeezing = new ZLibStream(into, CompressionLevel.Fastest))
        {
            var vertices = MemoryMarshal.AsBytes(packed.Vertices.AsSpan());
            var run = new byte[vertexCount];
            for (var b = 0; b < VertexSize; b++)
            {
                for (var v = 0; v < vertexCount; v++)
                    run[v] = vertices[v * VertexSize + b];
                squeezing.Write(run);
            }
            squeezing.Write(packed.Indices);
        }
        bytes = into.ToArray();
    }

    public long Bytes => bytes.LongLength;

    public PackedMesh Open()
    {
        var (vertices, indices) = (new PackedVertex[vertexCount], new byte[indexCount]);
        using var opening = new ZLibStream(new MemoryStream(bytes), CompressionMode.Decompress);
        var into = MemoryMarshal.AsBytes(vertices.AsSpan());
        var run = new byte[vertexCount];
        for (var b = 0; b < VertexSize; b++)
        {
            opening.ReadExactly(run);
            for (var v = 0; v < vertexCount; v++)
                into[v * VertexSize + b] = run[v];
        }
        opening.ReadExactly(indices);
        return new(vertices, indices, indexSize);
    }
}
