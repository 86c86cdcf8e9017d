/*
 * Works out the normal of each face between neighbouring sections once, in the constructor, and
 * blends them when a corner is asked for. CornerOf leaves out faces turned further from its own
 * than the crease angle, so one point can have a different normal for each face that shares it.
 */
namespace Skolvar.Engine.Modelling;

/// <summary>The four-sided faces between a loft's sections, and the normals at their corners.</summary>
sealed class SkinGrid
{
    /// <summary>
    /// Held, not copied: changing a section later would leave the face normals stale.
    /// </summary>
    readonly IReadOnlyList<Vector3[]> sections;
    readonly Vector3[,] faceNormals;
    /// <summary>
    /// Joins each section's last point to its first: four points make four columns, not three.
    /// </summary>
    readonly bool closed;
    readonly float smoothAbove;

    public SkinGrid(IReadOnlyList<Vector3[]> sections, Skin skin)
    {
        if (sections.Count < 2 || sections.Any(section => section.Length != sections[0].Length))
            throw new ArgumentException("A loft needs two or more sections with the same number of points.");
        this.sections = sections;
        closed = skin.Closed;
        // Compared with dot products of unit normals. The slack lets level faces blend despite
        // rounding, even at a crease of zero.
        smoothAbove = MathF.Cos(skin.Crease * Maths.ToRadians) - 1e-4f;
        (Rows, Columns) = (sections.Count - 1, sections[0].Length - (closed ? 0 : 1));

        faceNormals = new Vector3[Rows, Columns];
        for (var row = 0; row < Rows; row++)
        for (var column = 0; column < Columns; column++)
            faceNormals[row, column] = Polygons.NormalOf([
                Point(row, column),
                Point(row + 1, column),
                Point(row + 1, column + 1),
                Point(row, column + 1),
            ]);
    }

    public int Rows { get; }
    public int Columns { get; }

    /// <summary>A face's corner, with the mean normal of the faces there that no crease parts from it.</summary>
    public (Vector3 Point, Vector3 Normal) CornerOf(int row, int column, int along, int round)
    {
        var (own, sum) = (faceNormals[row, column], Vector3.Zero);
        // The two rows and two columns that meet at the corner: for row 2, along 1 takes rows 2
        // and 3. Faces beyond the rim have zero normals and add nothing.
        for (var r = row + along - 1; r <= row + along; r++)
        for (var c = column + round - 1; c <= column + round; c++)
            if (FaceNormal(r, c) is var other && Vector3.Dot(own, other) >= smoothAbove)
                sum += other;
        return (Point(row + along, column + round), sum.Normalized);
    }

    Vector3 Point(int row, int column) => sections[row][column % sections[row].Length];

    Vector3 FaceNormal(int row, int column)
    {
        // Column -1 becomes the last and Columns becomes 0. Rows do not wrap.
        if (closed)
            column = (column + Columns) % Columns;
        return row >= 0 && row < Rows && column >= 0 && column < Columns ? faceNormals[row, column] : Vector3.Zero;
    }
}
