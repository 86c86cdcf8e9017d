/*
 * Finds the normal of a polygon and splits the polygon into triangles of corner indices. Both rest
 * on one sign: a cross product that points along the normal means a clockwise turn. Corners
 * without area get a zero normal, and with that Triangulate finds every turn to be zero and
 * returns no triangles.
 */
namespace Skolvar.Engine.Modelling;

static class Polygons
{
    /// <summary>The side from which the corners run clockwise.</summary>
    public static Vector3 NormalOf(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        // Each triangle of the fan counts with its sign, so what a concave outline covers twice
        // cancels out.
        for (var i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum == Vector3.Zero ? sum : Vector3.Normalize(sum);
    }

    /// <summary>Cuts a polygon into triangles by clipping off, one by one, the corners that jut out.</summary>
    public static List<(int, int, int)> Triangulate(ReadOnlySpan<Vector3> corners, Vector3 normal)
    {
        var left = Enumerable.Range(0, corners.Length).ToList();
        List<(int, int, int)> triangles = [];
        // A full round of misses ends the loop, so a tangled outline may come back only partly
        // covered. A square gives (3, 0, 1), then (1, 2, 3).
        for (int i = 0, misses = 0; left.Count >= 3 && misses < left.Count; i++)
        {
            i %= left.Count;
            var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            var turn = Turn(corners[a], corners[b], corners[c], normal);
            if (turn < 0 || (turn > 0 && HoldsAnother(corners, left, (corners[a], corners[b], corners[c]), normal)))
            {
                misses++;
                continue;
            }
            // A straight corner has no area, so it goes without a triangle.
            if (turn > 0)
                triangles.Add((a, b, c));
            left.RemoveAt(i);
            misses = 0;
        }
        return triangles;
    }

    static bool HoldsAnother(
        ReadOnlySpan<Vector3> corners,
        List<int> left,
        (Vector3, Vector3, Vector3) triangle,
        Vector3 normal
    )
    {
        var (a, b, c) = triangle;
        // Compared by place, not index, so that a repeated point does not block its twin's
        // triangle.
        foreach (var index in left)
            if (
                corners[index] is var p
                && p != a
                && p != b
                && p != c
                && Turn(a, b, p, normal) >= 0
                && Turn(b, c, p, normal) >= 0
                && Turn(c, a, p, normal) >= 0
            )
                return true;
        return false;
    }

    static float Turn(Vector3 a, Vector3 b, Vector3 c, Vector3 normal) =>
        Vector3.Dot(Vector3.Cross(b - a, c - a), normal);
}
