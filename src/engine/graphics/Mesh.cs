using System.Runtime.InteropServices;

namespace Skolvar.Engine;

/// <summary>
/// Triangles that never change once made. Seen from outside, a triangle's corners run clockwise, so that
/// <c>Cross(b - a, c - a)</c> points outwards.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    (Vertex[] Vertices, int[] Indices)? data = (vertices, indices);
    bool isOnlyForDrawing;

    public Vertex[] Vertices => Data.Vertices;
    public int[] Indices => Data.Indices;
    public Bounds Bounds { get; } =
        vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));

    /// <summary>True when nothing on it is glossy enough to mirror the sky, so that it can be drawn more cheaply.</summary>
    public bool IsMatte { get; } =
        Array.TrueForAll(vertices, vertex => Colour.Unpack(vertex.Surface) is { R: <= 0.25f, G: 0, A: 0 });

    public int TriangleCount { get; } = indices.Length / 3;

    (Vertex[] Vertices, int[] Indices) Data =>
        data
        ?? throw new InvalidOperationException("This mesh is only for drawing, and has gone to the graphics card.");

    /// <summary>Promises that only the renderer will read it, so that a large mesh need not be kept twice.</summary>
    public Mesh OnlyForDrawing()
    {
        isOnlyForDrawing = true;
        return this;
    }

    /// <summary>Lets go of the data of a mesh that is only for drawing, once the graphics card has it.</summary>
    /// <returns>The bytes let go of.</returns>
    public long MarkUploaded()
    {
        if (!isOnlyForDrawing || data is not var (vertices, indices))
            return 0;
        data = null;
        return (long)vertices.Length * Marshal.SizeOf<Vertex>() + (long)indices.Length * sizeof(int);
    }
}

/// <param name="Position">In the node's own space.</param>
/// <param name="Normal">Of length 1.</param>
/// <param name="Uv">A point of the material's texture, (0, 0) being its top left corner.</param>
/// <param name="Colour">See <see cref="Engine.Colour.Pack"/>.</param>
/// <param name="Surface">See <see cref="Engine.Surface.Pack"/>.</param>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Colour, uint Surface);
