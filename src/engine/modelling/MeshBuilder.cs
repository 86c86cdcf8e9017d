using System.Runtime.InteropServices;

namespace Skolvar.Engine.Modelling;

/// <summary>
/// Builds a <see cref="Mesh"/> shape by shape. Each shape takes the colour, surface and placement that are
/// current when it is added. Corners are given clockwise as seen from outside.
/// </summary>
public sealed partial class MeshBuilder
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    Matrix4x4 placement = Matrix4x4.Identity;
    Matrix4x4 normalPlacement = Matrix4x4.Identity;
    bool mirrored;
    uint colour = Colour.White.Pack();
    uint surface;

    /// <summary>Gives each vertex its point of the texture, from where it ends up in the mesh.</summary>
    public Func<Vector3, Vector2>? Mapping { get; set; }

    public int TriangleCount => indices.Count / 3;

    /// <summary>Sets the colour and surface of the shapes that follow.</summary>
    public MeshBuilder Use(Colour newColour, Surface newSurface = default)
    {
        (colour, surface) = (newColour.Pack(), newSurface.Pack());
        return this;
    }

    /// <summary>Builds shapes somewhere else, in a space of their own.</summary>
    public MeshBuilder At(Vector3 position, Vector3 angles, Action build) =>
        Within(
            Matrix4x4.CreateFromQuaternion(Quaternion.FromAngles(angles)) * Matrix4x4.CreateTranslation(position),
            build
        );

    /// <summary>Builds shapes, and their mirror images across x = 0.</summary>
    public MeshBuilder BothSides(Action build)
    {
        build();
        return Within(Matrix4x4.CreateScale(-1, 1, 1), build);
    }

    public MeshBuilder Within(Matrix4x4 space, Action build)
    {
        var outer = placement;
        Place(space * outer);
        build();
        Place(outer);
        return this;
    }

    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c) => Polygon([a, b, c]);

    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d) => Polygon([a, b, c, d]);

    /// <summary>A quad that shows part of the texture, its corners running from the bottom left.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Rect uv)
    {
        Quad(a, b, c, d);
        var corners = CollectionsMarshal.AsSpan(vertices)[^4..];
        (corners[0].Uv, corners[1].Uv) = (uv.At(Vector2.UnitY), uv.Min);
        (corners[2].Uv, corners[3].Uv) = (uv.At(Vector2.UnitX), uv.Max);
        return this;
    }

    /// <summary>A flat face of any outline that does not cross itself.</summary>
    public MeshBuilder Polygon(ReadOnlySpan<Vector3> corners)
    {
        var (first, normal) = (vertices.Count, Polygons.NormalOf(corners));
        foreach (var corner in corners)
            AddVertex(corner, normal);
        foreach (var (a, b, c) in Polygons.Triangulate(corners, normal))
            AddTriangle(first + a, first + b, first + c);
        return this;
    }

    /// <summary>A flat face whose corners each take a point of the texture, from where they are given.</summary>
    public MeshBuilder Polygon(ReadOnlySpan<Vector3> corners, Func<Vector3, Vector2> uvOf)
    {
        Polygon(corners);
        var added = CollectionsMarshal.AsSpan(vertices)[^corners.Length..];
        for (var i = 0; i < corners.Length; i++)
            added[i].Uv = uvOf(corners[i]);
        return this;
    }

    /// <summary>Adds a finished mesh with its own colours, surfaces and texture points.</summary>
    public MeshBuilder Merge(Mesh mesh)
    {
        var first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
            vertices.Add(Placed(vertex));
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        return this;
    }

    /// <summary>Adds some of a finished mesh's triangles.</summary>
    public MeshBuilder Merge(Mesh mesh, TriangleRun run)
    {
        var corners = mesh.Indices[(3 * run.First)..(3 * (run.First + run.Count))];
        var (lowest, highest) = (corners.Min(), corners.Max());
        var shift = vertices.Count - lowest;
        for (var i = lowest; i <= highest; i++)
            vertices.Add(Placed(mesh.Vertices[i]));
        for (var i = 0; i < corners.Length; i += 3)
            AddTriangle(shift + corners[i], shift + corners[i + 1], shift + corners[i + 2]);
        return this;
    }

    /// <summary>Bakes shading into what has been built so far, such as walls that darken towards their feet.</summary>
    public MeshBuilder Shade(Func<Vertex, float> brightness)
    {
        foreach (ref var vertex in CollectionsMarshal.AsSpan(vertices))
            vertex.Colour = Colour.Unpack(vertex.Colour).Shaded(brightness(vertex)).Pack();
        return this;
    }

    public Mesh ToMesh() => new([.. vertices], [.. indices]);

    void Place(Matrix4x4 space)
    {
        placement = space;
        mirrored = space.GetDeterminant() < 0;
        Matrix4x4.Invert(space, out var inverse);
        normalPlacement = Matrix4x4.Transpose(inverse);
    }

    Vertex Placed(Vertex vertex) =>
        vertex with
        {
            Position = Vector3.Transform(vertex.Position, placement),
            Normal = Vector3.TransformNormal(vertex.Normal, normalPlacement).Normalized,
        };

    void AddVertex(Vector3 position, Vector3 normal)
    {
        var vertex = Placed(new(position, normal, default, colour, surface));
        vertices.Add(vertex with { Uv = Mapping?.Invoke(vertex.Position) ?? default });
    }

    void AddTriangle(int a, int b, int c) => indices.AddRange(mirrored ? [a, c, b] : [a, b, c]);
}
