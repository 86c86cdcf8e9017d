using System.Runtime.InteropServices;

namespace Skolvar.Engine;

/// <summary>
/// Triangles that never change once made. Seen from outside, a triangle's corners run clockwise, so that
/// <c>Cross(b - a, c - a)</c> points outwards.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices { get; } = vertices;
    public int[] Indices { get; } = indices;
    public Bounds Bounds { get; } =
        vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));

    /// <summary>True when nothing on it is glossy enough to mirror the sky, so that it can be drawn more cheaply.</summary>
    public bool IsMatte { get; } =
        Array.TrueForAll(vertices, vertex => Colour.Unpack(vertex.Surface) is { R: <= 0.25f, G: 0, A: 0 });

    public int TriangleCount => Indices.Length / 3;
}

/// <param name="Position">In the node's own space.</param>
/// <param name="Normal">Of length 1.</param>
/// <param name="Uv">A point of the material's texture, (0, 0) being its top left corner.</param>
/// <param name="Colour">See <see cref="Engine.Colour.Pack"/>.</param>
/// <param name="Surface">See <see cref="Engine.Surface.Pack"/>.</param>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Colour, uint Surface);
