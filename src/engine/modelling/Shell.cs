namespace Skolvar.Engine.Modelling;

/// <param name="Uv">Where it lay on the sheet that the shell was made from.</param>
/// <param name="Chart">Where it lies on the flat chart on which outlines are drawn.</param>
public readonly record struct ShellPoint(Vector3 Position, Vector3 Normal, Vector2 Uv, Vector2 Chart)
{
    public ShellPoint LerpTo(ShellPoint other, float share) =>
        new(
            Vector3.Lerp(Position, other.Position, share),
            Vector3.Lerp(Normal, other.Normal, share),
            Vector2.Lerp(Uv, other.Uv, share),
            Vector2.Lerp(Chart, other.Chart, share)
        );
}

/// <summary>
/// A curved sheet that can be cut like metal. It is charted flat, convex outlines are drawn on the chart, and what
/// lies inside or outside them is a shell again, which fits the first exactly and is shaded like it.
/// </summary>
public sealed partial class Shell(IEnumerable<ShellPoint[]> facets)
{
    public static Shell Empty { get; } = new([]);

    /// <summary>Flat and convex, with their corners running clockwise.</summary>
    public IReadOnlyList<ShellPoint[]> Facets { get; } = [.. facets];

    public Bounds Bounds =>
        Facets.SelectMany(facet => facet).Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point.Position));

    /// <summary>The sheet that <see cref="MeshBuilder.Loft"/> would stretch over some sections.</summary>
    /// <param name="uv">The place of each point, by its section and its number in it.</param>
    public static Shell Over(IReadOnlyList<Vector3[]> sections, float crease, Func<int, int, Vector2> uv)
    {
        var grid = new SkinGrid(sections, Skin.Sheet with { Crease = crease });
        List<ShellPoint[]> facets = [];
        for (var row = 0; row < grid.Rows; row++)
        for (var column = 0; column < grid.Columns; column++)
        {
            var (a, b, c, d) = (Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));

            // Every cut across a face adds triangles, so one that is as good as flat is left whole.
            if (IsFlat(a.Position, b.Position, c.Position, d.Position))
                facets.Add([a, b, c, d]);
            else
                facets.AddRange([a, b, c], [a, c, d]);

            ShellPoint Corner(int along, int round)
            {
                var (point, normal) = grid.CornerOf(row, column, along, round);
                var place = uv(row + along, column + round);
                return new(point, normal, place, place);
            }
        }
        return new(facets.Where(HasArea));
    }

    public static Shell operator +(Shell a, Shell b) => new(a.Facets.Concat(b.Facets));

    public Shell Select(Func<ShellPoint, ShellPoint> change) =>
        new(Facets.Select(facet => Array.ConvertAll(facet, point => change(point))));

    /// <summary>Parts the facets that have a corner which passes a test from all the others.</summary>
    public (Shell Chosen, Shell Others) Partition(Predicate<ShellPoint> test)
    {
        var groups = Facets.ToLookup(facet => Array.Exists(facet, test));
        return (new(groups[true]), new(groups[false]));
    }

    public Shell Charted(Func<ShellPoint, Vector2> chart) => Select(point => point with { Chart = chart(point) });

    /// <summary>Moved outwards everywhere, or inwards by a negative distance.</summary>
    public Shell Lifted(float distance) =>
        Select(point => point with { Position = point.Position + point.Normal * distance });

    public Shell InsideOut() =>
        new(
            Facets.Select(facet =>
                Enumerable.Reverse(facet).Select(point => point with { Normal = -point.Normal }).ToArray()
            )
        );

    /// <summary>The point at a place on the chart; null where the shell does not reach.</summary>
    public ShellPoint? At(Vector2 place)
    {
        const float Speck = 2e-3f;
        return Inside([place, place + new Vector2(0, Speck), place + new Vector2(Speck, 0)]).Facets is [var facet, ..]
            ? facet[0]
            : null;
    }

    static bool IsFlat(Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
        Math.Abs(Vector3.Dot(Vector3.Cross(c - a, d - b).Normalized, b - a)) < 7e-4f;

    static bool HasArea(ShellPoint[] facet)
    {
        var doubled = 0f;
        for (var i = 2; i < facet.Length; i++)
            doubled += Vector3
                .Cross(facet[i - 1].Position - facet[0].Position, facet[i].Position - facet[0].Position)
                .Length();
        return doubled > 1e-7f;
    }
}
