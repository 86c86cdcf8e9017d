namespace Skolvar.Engine.Modelling;

/// <summary>Flat shapes and curves for the mesh builder. Shapes are centred and run clockwise, with y up.</summary>
public static class Outlines
{
    public static Vector2[] Rectangle(Vector2 size) =>
        [size * new Vector2(-0.5f, -0.5f), size * new Vector2(-0.5f, 0.5f), size / 2, size * new Vector2(0.5f, -0.5f)];

    public static Vector2[] Circle(float radius, int sides) =>
        [.. Enumerable.Range(0, sides).Select(side => Bearing(360f * side / sides) * radius)];

    public static Vector2[] RoundedRectangle(Vector2 size, float radius, int steps = 3) =>
        [
            .. from corner in Rectangle(size - new Vector2(2 * radius)).Index()
            from step in Enumerable.Range(0, steps + 1)
            select corner.Item + Bearing(180 + 90 * (corner.Index + (float)step / steps)) * radius,
        ];

    /// <summary>Points from a list of their x and y in turn.</summary>
    public static Vector2[] FromPairs(params float[] numbers) =>
        [.. numbers.Chunk(2).Select(pair => new Vector2(pair))];

    /// <summary>The rectangle between two opposite corners.</summary>
    public static Vector2[] Between(float left, float bottom, float right, float top) =>
        [new(left, bottom), new(left, top), new(right, top), new(right, bottom)];

    /// <summary>Rounds off every corner of an outline, starting so far before it.</summary>
    public static Vector2[] Rounded(this Vector2[] outline, float reach, int steps = 2)
    {
        return reach <= 0 || steps == 0 ? outline : [.. outline.SelectMany(Bend)];

        IEnumerable<Vector2> Bend(Vector2 corner, int i)
        {
            var (from, to) = (Towards(i + outline.Length - 1), Towards(i + 1));
            return Enumerable
                .Range(0, steps + 1)
                .Select(step => (float)step / steps)
                .Select(t => Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t));

            Vector2 Towards(int neighbour)
            {
                var edge = outline[neighbour % outline.Length] - corner;
                return corner + edge * Math.Min(0.45f, reach / edge.Length());
            }
        }
    }

    /// <summary>A smooth curve through points, in so many pieces from each to the next.</summary>
    public static Vector3[] Through(IReadOnlyList<Vector3> points, int pieces)
    {
        return
        [
            .. Enumerable
                .Range(0, (points.Count - 1) * pieces + 1)
                .Select(i => Between(i / pieces, (float)(i % pieces) / pieces)),
        ];

        Vector3 Between(int i, float t)
        {
            var (before, from, to, after) = (Point(i - 1), Point(i), Point(i + 1), Point(i + 2));
            return from
                + t
                    * (
                        to
                        - before
                        + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before))
                    )
                    / 2;
        }

        Vector3 Point(int i) => points[Math.Clamp(i, 0, points.Count - 1)];
    }

    /// <summary>Stands an outline up across the z axis.</summary>
    public static Vector3[] AtDepth(this IEnumerable<Vector2> outline, float z) =>
        [.. outline.Select(point => new Vector3(point, z))];

    /// <summary>The direction so many degrees clockwise from straight up.</summary>
    public static Vector2 Bearing(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new(sin, cos);
    }
}
