namespace Skolvar.Engine;

/// <summary>A turned box that a model's triangles close in on every side, so that nothing behind it shows through.</summary>
/// <param name="Clearance">
/// How far from its sides, on each axis, the eye must keep for it to hide anything: a box that lies a little inside
/// walls hides nothing from an eye that has come inside them, nor from one so near them that the view's near plane
/// cuts them open.
/// </param>
public readonly record struct SolidBox(Vector3 Centre, Vector3 Size, Quaternion Rotation, Vector3 Clearance = default)
{
    /// <summary>The same box after it has been moved, turned and evenly scaled.</summary>
    public SolidBox Transformed(in Matrix4x4 matrix)
    {
        var (x, y, z) = (
            new Vector3(matrix.M11, matrix.M12, matrix.M13),
            new Vector3(matrix.M21, matrix.M22, matrix.M23),
            new Vector3(matrix.M31, matrix.M32, matrix.M33)
        );
        var scale = new Vector3(x.Length(), y.Length(), z.Length());
        var (i, j, k) = (x / scale.X, y / scale.Y, z / scale.Z);
        var turn = Quaternion.CreateFromRotationMatrix(
            new(i.X, i.Y, i.Z, 0, j.X, j.Y, j.Z, 0, k.X, k.Y, k.Z, 0, 0, 0, 0, 1)
        );
        return new(Vector3.Transform(Centre, matrix), Size * scale, turn * Rotation, Clearance * scale);
    }

    /// <summary>The smallest box along the axes that holds it.</summary>
    public Bounds Bounds
    {
        get
        {
            var half = Size / 2;
            var reach =
                Vector3.Abs(Rotation * new Vector3(half.X, 0, 0))
                + Vector3.Abs(Rotation * new Vector3(0, half.Y, 0))
                + Vector3.Abs(Rotation * new Vector3(0, 0, half.Z));
            return new(Centre - reach, Centre + reach);
        }
    }
}

/// <summary>
/// A coarse picture of how far away the solid boxes in front of a camera are, against which other boxes are tested
/// before they are drawn. It errs one way only: a box is said to be hidden only when every point of it lies behind a
/// solid box along every line of sight that could meet it.
/// </summary>
/// <remarks>
/// Each cell keeps the greatest depth at which a solid box's front covers the whole of it. A box's front is the nearer
/// half of a convex shape, so over a cell it lies deepest at one of the cell's corners: the rays through the corners
/// say it all. A cell that only part of a box covers keeps nothing of it.
/// </remarks>
public sealed class OcclusionBuffer
{
    /// <summary>The cells across the view.</summary>
    public const int Columns = 128;

    // A box is tested against the finest level on which it spans no more cells than this each way.
    const int MostCellsAcross = 8;

    // Each level halves the one before it, keeping the farthest of four cells.
    readonly List<float[]> levels = [];
    readonly List<(int Columns, int Rows)> sizes = [];
    float[] cornerRow = [],
        lastCornerRow = [];
    Vector3 eye,
        right,
        up,
        forward;
    float spreadX,
        spreadY,
        near,
        far;
    int columns,
        rows;
    bool hidesAny;

    /// <summary>Starts a picture for a view with perspective, empty: until boxes are added, it hides nothing.</summary>
    /// <param name="fieldOfView">The vertical angle, in degrees.</param>
    public void Begin(Vector3 position, Quaternion turn, float fieldOfView, float aspect, float nearest, float farthest)
    {
        (eye, near, far, hidesAny) = (position, nearest, farthest, false);
        (right, up, forward) = (turn * Vector3.UnitX, turn * Vector3.UnitY, turn * Vector3.UnitZ);
        spreadY = MathF.Tan(fieldOfView / 2 * Maths.ToRadians);
        spreadX = spreadY * aspect;

        var height = Math.Clamp(Maths.RoundToInt(Columns / Math.Max(aspect, 1e-3f)), 1, Columns);
        if (rows != height || levels.Count == 0)
            LayOut(height);
        levels[0].AsSpan(0, columns * rows).Fill(float.PositiveInfinity);
    }

    public void Begin(Camera camera) =>
        Begin(camera.Node.Position, camera.Node.Rotation, camera.FieldOfView, camera.Aspect, camera.Near, camera.Far);

    /// <summary>Draws a solid box in. One that reaches out of the view's depth, or is too near the eye, is left out.</summary>
    public void Add(in SolidBox box)
    {
        var half = box.Size / 2;
        var inverse = box.Rotation.Inverted;
        var origin = inverse * (eye - box.Centre);
        if (Vector3.LessThanAll(Vector3.Abs(origin), half + box.Clearance))
            return;

        // The triangles may stand as far out as the clearance, and the near plane must not cut them.
        var nearest = near + Math.Max(box.Clearance.X, Math.Max(box.Clearance.Y, box.Clearance.Z));
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var seen = View(box.Centre + box.Rotation * (half * Sign(corner)));
            if (seen.Z <= nearest || seen.Z >= far)
                return;
            var cell = CellOf(seen);
            (low, high) = (Vector2.Min(low, cell), Vector2.Max(high, cell));
        }

        // Only the corners of cells that lie within the box's outline on the screen can be covered by it.
        var (left, top) = (Math.Max(0, (int)MathF.Ceiling(low.X)), Math.Max(0, (int)MathF.Ceiling(low.Y)));
        var (rightmost, bottom) = (
            Math.Min(columns, (int)MathF.Floor(high.X)),
            Math.Min(rows, (int)MathF.Floor(high.Y))
        );
        if (rightmost <= left || bottom <= top)
            return;

        // The ray through a cell's corner, in the box's space, so made that how far along it is how deep.
        var ahead = inverse * forward;
        var (acrossStep, downStep) = (inverse * right * (2 * spreadX / columns), inverse * up * (2 * spreadY / rows));
        var first = ahead - inverse * right * spreadX - inverse * up * spreadY;
        var solid = new Bounds(-half, half);
        var depths = levels[0];
        for (var y = top; y <= bottom; y++)
        {
            (lastCornerRow, cornerRow) = (cornerRow, lastCornerRow);
            var direction = first + downStep * y + acrossStep * left;
            for (var x = left; x <= rightmost; x++, direction += acrossStep)
            {
                var (enters, leaves) = solid.Crossing(origin, Vector3.One / direction);
                cornerRow[x] = enters <= leaves && enters > 0 ? enters : float.PositiveInfinity;
            }
            if (y == top)
                continue;
            var row = (y - 1) * columns;
            for (var x = left; x < rightmost; x++)
            {
                var deepest = Math.Max(
                    Math.Max(cornerRow[x], cornerRow[x + 1]),
                    Math.Max(lastCornerRow[x], lastCornerRow[x + 1])
                );
                if (deepest < depths[row + x])
                {
                    depths[row + x] = deepest;
                    hidesAny = true;
                }
            }
        }
    }

    /// <summary>Readies the picture for <see cref="Hides"/>, once all solid boxes are in.</summary>
    public void Finish()
    {
        for (var level = 1; level < sizes.Count; level++)
        {
            var (finer, coarser) = (levels[level - 1], levels[level]);
            var ((finerColumns, finerRows), (coarserColumns, coarserRows)) = (sizes[level - 1], sizes[level]);
            for (var y = 0; y < coarserRows; y++)
            for (var x = 0; x < coarserColumns; x++)
            {
                var (x0, y0) = (2 * x, 2 * y);
                var (x1, y1) = (Math.Min(x0 + 1, finerColumns - 1), Math.Min(y0 + 1, finerRows - 1));
                coarser[y * coarserColumns + x] = Math.Max(
                    Math.Max(finer[y0 * finerColumns + x0], finer[y0 * finerColumns + x1]),
                    Math.Max(finer[y1 * finerColumns + x0], finer[y1 * finerColumns + x1])
                );
            }
        }
    }

    /// <summary>True when every point of a box lies behind the solid boxes drawn in.</summary>
    public bool Hides(in Bounds box)
    {
        if (!hidesAny)
            return false;
        var (low, high, nearest) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), float.MaxValue);
        var (centre, half) = (box.Centre, box.Size / 2);
        for (var corner = 0; corner < 8; corner++)
        {
            var seen = View(centre + half * Sign(corner));
            if (seen.Z <= near)
                return false;
            nearest = Math.Min(nearest, seen.Z);
            var cell = CellOf(seen);
            (low, high) = (Vector2.Min(low, cell), Vector2.Max(high, cell));
        }

        var (left, top) = (Math.Max(0, (int)MathF.Floor(low.X)), Math.Max(0, (int)MathF.Floor(low.Y)));
        var (right, bottom) = (
            Math.Min(columns, (int)MathF.Ceiling(high.X)) - 1,
            Math.Min(rows, (int)MathF.Ceiling(high.Y)) - 1
        );
        if (right < left || bottom < top)
            return false;

        var level = 0;
        while (
            level < sizes.Count - 1
            && (
                (right >> level) - (left >> level) >= MostCellsAcross
                || (bottom >> level) - (top >> level) >= MostCellsAcross
            )
        )
            level++;
        var (cells, across) = (levels[level], sizes[level].Columns);
        for (var y = top >> level; y <= bottom >> level; y++)
        for (var x = left >> level; x <= right >> level; x++)
            if (cells[y * across + x] >= nearest)
                return false;
        return true;
    }

    /// <summary>Across, down and ahead of the eye.</summary>
    Vector3 View(Vector3 point)
    {
        var offset = point - eye;
        return new(Vector3.Dot(offset, right), Vector3.Dot(offset, up), Vector3.Dot(offset, forward));
    }

    /// <summary>Where a point in front of the eye falls, in cells from the view's first corner.</summary>
    Vector2 CellOf(Vector3 seen) =>
        new((seen.X / (seen.Z * spreadX) + 1) / 2 * columns, (seen.Y / (seen.Z * spreadY) + 1) / 2 * rows);

    static Vector3 Sign(int corner) =>
        new((corner & 1) == 0 ? -1 : 1, (corner & 2) == 0 ? -1 : 1, (corner & 4) == 0 ? -1 : 1);

    // Views of every shape share the same arrays, made once as large as the squarest needs them.
    void LayOut(int newRows)
    {
        (columns, rows) = (Columns, newRows);
        sizes.Clear();
        for (var (c, r) = (columns, rows); ; (c, r) = ((c + 1) / 2, (r + 1) / 2))
        {
            sizes.Add((c, r));
            if (c == 1 && r == 1)
                break;
        }
        if (levels.Count > 0)
            return;
        for (var c = Columns; ; c = (c + 1) / 2)
        {
            levels.Add(new float[c * c]);
            if (c == 1)
                break;
        }
        (cornerRow, lastCornerRow) = (new float[Columns + 1], new float[Columns + 1]);
    }
}
