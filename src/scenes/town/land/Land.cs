namespace Skolvar.Scenes.Town;

/// <summary>The height of the bare ground, on a grid. It lies just under the roads and rolls between them.</summary>
public sealed partial class Land
{
    public const float Cell = 8;

    /// <summary>The grid's squares along each side.</summary>
    public const int Cells = 216;

    /// <summary>From the middle to each edge: a camera's far plane beyond the town's boundary.</summary>
    public const float Extent = Cell * Cells / 2;

    readonly float[,] heights = new float[Cells + 1, Cells + 1];

    /// <summary>Exactly as it is drawn.</summary>
    public float HeightAt(Vector2 point)
    {
        var (a, b, c) = TriangleAt(point);
        return heights[a.X, a.Z] * a.Share + heights[b.X, b.Z] * b.Share + heights[c.X, c.Z] * c.Share;
    }

    public Vector3 At(Vector2 point) => point.AtHeight(HeightAt(point));

    public Vector3 NormalAt(Vector2 point)
    {
        return new Vector3(Fall(Vector2.UnitX * Cell), 2 * Cell, Fall(Vector2.UnitY * Cell)).Normalized;

        float Fall(Vector2 step) => HeightAt(point - step) - HeightAt(point + step);
    }

    public static Vector2 PointOf(int x, int z) => new(x * Cell - Extent, z * Cell - Extent);

    // The triangle that holds a point.
    static (GridCorner, GridCorner, GridCorner) TriangleAt(Vector2 point)
    {
        var grid = Vector2.Clamp((point + new Vector2(Extent)) / Cell, Vector2.Zero, new(Cells - 1e-3f));
        var (x, z) = ((int)grid.X, (int)grid.Y);
        var (u, v) = (grid.X - x, grid.Y - z);
        return u > v
            ? (new(x, z, 1 - u), new(x + 1, z, u - v), new(x + 1, z + 1, v))
            : (new(x, z, 1 - v), new(x, z + 1, v - u), new(x + 1, z + 1, u));
    }

    /// <summary>A corner of a triangle of the grid, and its share in the height of a point there.</summary>
    readonly record struct GridCorner(int X, int Z, float Share);
}
