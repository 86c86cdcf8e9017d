using System.Runtime.InteropServices;

namespace Skolvar.Engine;

/// <summary>
/// A mesh as the graphics card keeps it: a fifth smaller a vertex, and half as large an index wherever there are few
/// enough vertices for two bytes to count them.
/// </summary>
public sealed class PackedMesh
{
    public PackedMesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        Vertices = new PackedVertex[vertices.Length];
        Pack(vertices, Vertices);
        IndexSize = IndexSizeFor(vertices.Length);
        Indices = new byte[indices.Length * IndexSize];
        Pack(indices, Indices, IndexSize);
    }

    internal PackedMesh(PackedVertex[] vertices, byte[] indices, int indexSize) =>
        (Vertices, Indices, IndexSize) = (vertices, indices, indexSize);

    public PackedVertex[] Vertices { get; }

    /// <summary>Each index in <see cref="IndexSize"/> bytes, in the machine's order.</summary>
    public byte[] Indices { get; }

    /// <summary>Two or four.</summary>
    public int IndexSize { get; }

    public long Bytes => (long)Vertices.Length * Marshal.SizeOf<PackedVertex>() + Indices.LongLength;

    public static int IndexSizeFor(int vertexCount) =>
        vertexCount <= ushort.MaxValue + 1 ? sizeof(ushort) : sizeof(int);

    public static void Pack(ReadOnlySpan<Vertex> vertices, Span<PackedVertex> into)
    {
        for (var i = 0; i < vertices.Length; i++)
            into[i] = new(vertices[i]);
    }

    /// <param name="indices">The mesh's.</param>
    /// <param name="into">Room for each in <paramref name="size"/> bytes.</param>
    /// <param name="size">See <see cref="IndexSizeFor"/>.</param>
    public static void Pack(ReadOnlySpan<int> indices, Span<byte> into, int size)
    {
        if (size == sizeof(int))
        {
            MemoryMarshal.AsBytes(indices).CopyTo(into);
            return;
        }
        var shorts = MemoryMarshal.Cast<byte, ushort>(into);
        for (var i = 0; i < indices.Length; i++)
            shorts[i] = (ushort)indices[i];
    }
}

/// <summary>A <see cref="Vertex"/> whose normal is three signed numbers of ten bits, x lowest.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct PackedVertex(Vector3 Position, uint Normal, Vector2 Uv, uint Colour, uint Surface)
{
    const int Steps = 511;

    public PackedVertex(in Vertex vertex)
        : this(vertex.Position, Pack(vertex.Normal), vertex.Uv, vertex.Colour, vertex.Surface) { }

    static uint Pack(Vector3 normal) => Ten(normal.X) | Ten(normal.Y) << 10 | Ten(normal.Z) << 20;

    static uint Ten(float value) => (uint)(int)MathF.Round(Math.Clamp(value, -1, 1) * Steps) & 0x3FF;
}
