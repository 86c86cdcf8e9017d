namespace Skolvar.Engine.Modelling;

/// <summary>How a skin over a series of sections is finished.</summary>
/// <param name="Closed">Each section is a ring, whose last point joins its first.</param>
/// <param name="Capped">The first and last rings are filled in.</param>
/// <param name="Crease">Faces that meet at a smaller angle than this are shaded as one curve.</param>
public readonly record struct Skin(bool Closed, bool Capped, float Crease = 40)
{
    public static Skin Solid => new(Closed: true, Capped: true);
    public static Skin Tube => new(Closed: true, Capped: false);
    public static Skin Sheet => new(Closed: false, Capped: false);
}

public sealed partial class MeshBuilder
{
    /// <summary>
    /// Stretches a skin over sections that have the same number of points. Looking from one section towards the
    /// next, the points run clockwise; so a sheet that runs from left to right faces up.
    /// </summary>
    public MeshBuilder Loft(IReadOnlyList<Vector3[]> sections, Skin skin)
    {
        var grid = new SkinGrid(sections, skin);
        Dictionary<(Vector3, Vector3), int> shared = [];
        for (var row = 0; row < grid.Rows; row++)
        for (var column = 0; column < grid.Columns; column++)
        {
            var (a, b, c, d) = (Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));
            AddUnlessFlattened(a, b, c);
            AddUnlessFlattened(a, c, d);

            int Corner(int along, int round)
            {
                var (point, normal) = grid.CornerOf(row, column, along, round);
                if (shared.TryAdd((point, normal), vertices.Count))
                    AddVertex(point, normal);
                return shared[(point, normal)];
            }
        }

        if (skin.Capped)
            Polygon(sections[0]).Polygon([.. Enumerable.Reverse(sections[^1])]);
        return this;
    }

    public MeshBuilder Add(Shell shell)
    {
        foreach (var facet in shell.Facets)
        {
            var first = vertices.Count;
            foreach (var point in facet)
                AddVertex(point.Position, point.Normal);
            for (var i = 2; i < facet.Length; i++)
                AddUnlessFlattened(first, first + i - 1, first + i);
        }
        return this;
    }

    /// <summary>
    /// A sheet of ready-made vertices, given by row and column. With rows running ahead and columns from left to
    /// right, it faces up.
    /// </summary>
    public MeshBuilder Sheet(int rows, int columns, Func<int, int, Vertex> vertexAt)
    {
        var first = vertices.Count;
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            vertices.Add(Placed(vertexAt(row, column)));
            if (row == 0 || column == 0)
                continue;
            var (ahead, behind) = (first + row * columns + column, first + (row - 1) * columns + column);
            AddUnlessFlattened(behind - 1, ahead - 1, ahead);
            AddUnlessFlattened(behind - 1, ahead, behind);
        }
        return this;
    }

    /// <summary>Draws a clockwise outline in x and y out along z.</summary>
    public MeshBuilder Extrude(IReadOnlyList<Vector2> outline, float fromZ, float toZ) =>
        Loft([outline.AtDepth(fromZ), outline.AtDepth(toZ)], Skin.Solid);

    /// <summary>Turns a profile of (radius, height), listed from the bottom up, about the y axis.</summary>
    public MeshBuilder Lathe(IReadOnlyList<Vector2> profile, int sides = 16, float crease = 50)
    {
        var ring = Outlines.Circle(1, sides);
        return Loft(
            [
                .. profile.Select(step =>
                    ring.Select(point => new Vector3(point.X * step.X, step.Y, -point.Y * step.X)).ToArray()
                ),
            ],
            Skin.Tube with
            {
                Crease = crease,
            }
        );
    }

    /// <summary>Carries an outline (x to the right, y up) along a path, keeping it upright.</summary>
    public MeshBuilder Sweep(IReadOnlyList<Vector2> outline, IReadOnlyList<Vector3> path, Skin skin)
    {
        return Loft([.. path.Select(SectionAt)], skin);

        Vector3[] SectionAt(Vector3 point, int i)
        {
            var heading =
                (point - path[Math.Max(i - 1, 0)]).Normalized
                + (path[Math.Min(i + 1, path.Count - 1)] - point).Normalized;
            var turn = Quaternion.LookAlong(heading);
            return [.. outline.Select(corner => point + turn * new Vector3(corner, 0))];
        }
    }

    // A section may close to a point, as at the pole of a ball.
    void AddUnlessFlattened(int a, int b, int c)
    {
        var corner = vertices[a].Position;
        if (Vector3.Cross(vertices[b].Position - corner, vertices[c].Position - corner).LengthSquared() > 1e-16f)
            AddTriangle(a, b, c);
    }
}
