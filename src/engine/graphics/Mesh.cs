using System.Runtime.InteropServices;

namespace Skolvar.Engine;

/// <summary>
/// Triangles that never change once made. Seen from outside, a triangle's corners run clockwise, so that
/// <c>Cross(b - a, c - a)</c> points outwards.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    (Vertex[] Vertices, int[] Indices)? data = (vertices, indices);

    // What a mesh only for drawing keeps until the graphics card has it, squeezed until it is wanted.
    PackedMesh? packed;
    SqueezedMesh? squeezed;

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
        ?? throw new InvalidOperationException("This mesh is only for drawing, and keeps only what the card takes.");

    /// <summary>
    /// Promises that only the renderer will read it, so that a large mesh is kept only as the graphics card takes it,
    /// and not at all once the card has it.
    /// </summary>
    public Mesh OnlyForDrawing()
    {
        if (data is var (vertices, indices))
            packed = new(vertices, indices);
        data = null;
        return this;
    }

    /// <summary>
    /// As <see cref="OnlyForDrawing"/>, for a large mesh that may be long in coming into view, if ever: until it is
    /// <see cref="Unsqueeze"/>d, or first drawn, it keeps only a fraction of the bytes that the card would take.
    /// </summary>
    public Mesh OnlyForDrawingSqueezed()
    {
        OnlyForDrawing();
        if (packed is not null)
            (squeezed, packed) = (new(packed), null);
        return this;
    }

    /// <summary>True while the mesh waits squeezed; see <see cref="OnlyForDrawingSqueezed"/>.</summary>
    public bool IsSqueezed => Volatile.Read(ref squeezed) is not null;

    /// <summary>
    /// What a mesh only for drawing keeps until the graphics card has it; null for one that is kept whole. A squeezed
    /// mesh is opened for it, if it has not been already.
    /// </summary>
    public PackedMesh? Packed
    {
        get
        {
            Unsqueeze();
            return packed;
        }
    }

    /// <summary>Opens a squeezed mesh, so that it is ready to be drawn. Any thread may do it, for it takes a while.</summary>
    public void Unsqueeze()
    {
        if (Volatile.Read(ref squeezed) is not { } waiting)
            return;
        lock (waiting)
        {
            if (squeezed is null)
                return;
            packed = waiting.Open();
            Volatile.Write(ref squeezed, null);
        }
    }

    /// <summary>Lets go of the data of a mesh that is only for drawing, once the graphics card has it.</summary>
    public void MarkUploaded() => packed = null;
}

/// <param name="Position">In the node's own space.</param>
/// <param name="Normal">Of length 1.</param>
/// <param name="Uv">A point of the material's texture, (0, 0) being its top left corner.</param>
/// <param name="Colour">See <see cref="Engine.Colour.Pack"/>.</param>
/// <param name="Surface">See <see cref="Engine.Surface.Pack"/>.</param>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Colour, uint Surface);
