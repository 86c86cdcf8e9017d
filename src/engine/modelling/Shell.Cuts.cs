/*
 * Cuts a shell by clipping its facets against the edges of a convex outline on the chart, with
 * position, normal and uv interpolated at each new corner. Edge.Round gives the edges, Clip trims
 * a facet by one after another, and PartOnSide makes either half of a single cut. Cut also keeps
 * the halves that fall outside. Walls expects a shell already cut to the same outline.
 */
namespace Skolvar.Engine.Modelling;

public sealed partial class Shell
{
    /// <summary>
    /// Chart distance within which a point is on an edge and belongs to both sides.
    /// </summary>
    const float OnTheLine = 1e-5f;

    /// <summary>What lies within a convex outline on the chart. The outline may run either way round.</summary>
    public Shell Inside(IReadOnlyList<Vector2> outline)
    {
        var edges = Edge.Round(outline);
        return new(Facets.Select(facet => Clip(facet, edges, offcuts: null)).OfType<ShellPoint[]>());
    }

    /// <summary>Cuts along a convex outline on the chart.</summary>
    public (Shell Inside, Shell Outside) Cut(IReadOnlyList<Vector2> outline)
    {
        var edges = Edge.Round(outline);
        List<ShellPoint[]> inside = [];
        List<ShellPoint[]> outside = [];
        List<ShellPoint[]> offcuts = [];
        foreach (var facet in Facets)
        {
            offcuts.Clear();
            // Clip can return null after filling some offcuts. They are then ignored and the facet
            // goes outside whole, or its area would be covered twice.
            if (Clip(facet, edges, offcuts) is { } piece)
            {
                inside.Add(piece);
                outside.AddRange(offcuts);
            }
            else
                outside.Add(facet);
        }
        return (new(inside), new(outside));
    }

    /// <summary>The walls between a piece that was cut along an outline and the same piece once it is lifted.</summary>
    public Shell Walls(IReadOnlyList<Vector2> outline, float lift)
    {
        var edges = Edge.Round(outline);
        List<ShellPoint[]> walls = [];
        foreach (var facet in Facets)
            for (var i = 0; i < facet.Length; i++)
            {
                var (a, b) = (facet[i], facet[(i + 1) % facet.Length]);
                // A side gets a wall if both ends lie on or beyond one edge. The wider tolerance
                // allows for rounding in cut points.
                if (!Array.Exists(edges, edge => edge.Beyond(a) > -10 * OnTheLine && edge.Beyond(b) > -10 * OnTheLine))
                    continue;
                // The lift's sign keeps the normal in step with the corner order, whether the
                // piece is raised or sunk. A lift of zero gives walls without area, which are
                // dropped below.
                var normal = Vector3.Cross(b.Position - a.Position, a.Normal * Math.Sign(lift)).Normalized;
                walls.Add([Corner(a, 0), Corner(b, 0), Corner(b, lift), Corner(a, lift)]);

                ShellPoint Corner(ShellPoint point, float height) =>
                    point with
                    {
                        Position = point.Position + point.Normal * height,
                        Normal = normal,
                    };
            }
        return new(walls.Where(HasArea));
    }

    static ShellPoint[]? Clip(ShellPoint[] facet, Edge[] edges, List<ShellPoint[]>? offcuts)
    {
        // Facets wholly outside one edge are refused before anything is cut.
        foreach (var edge in edges)
            if (!edge.HasOnSide(facet, -1))
                return null;
        foreach (var edge in edges)
        {
            if (!edge.HasOnSide(facet, 1))
                continue;
            // A facet near an outline's corner can pass the first test, yet have nothing left
            // inside once earlier edges have trimmed it.
            if (!edge.HasOnSide(facet, -1))
                return null;
            // Taken from what earlier edges left, so offcuts of one facet do not overlap.
            offcuts?.Add(edge.PartOnSide(facet, 1));
            facet = edge.PartOnSide(facet, -1);
        }
        return facet;
    }

    /// <summary>A line on the chart. Side 1 is outside the outline that it belongs to, and side -1 inside.</summary>
    readonly record struct Edge(Vector2 From, Vector2 Outwards)
    {
        public static Edge[] Round(IReadOnlyList<Vector2> outline)
        {
            // The mean of the corners lies inside a convex outline, so a normal that points
            // towards it is flipped. From corner (0, 0) along (0, 1), across is (1, 0); a middle
            // of (0.5, 0.5) turns it to (-1, 0).
            var middle = outline.Aggregate(Vector2.Add) / outline.Count;
            return
            [
                .. from corner in outline.Index()
                let along = (outline[(corner.Index + 1) % outline.Count] - corner.Item).Normalized
                where along != Vector2.Zero
                let across = new Vector2(along.Y, -along.X)
                select new Edge(corner.Item, Vector2.Dot(across, middle - corner.Item) > 0 ? -across : across),
            ];
        }

        /// <summary>
        /// Outwards has unit length, so this is a distance, negative inside.
        /// </summary>
        public float Beyond(in ShellPoint point) => Vector2.Dot(point.Chart - From, Outwards);

        public bool HasOnSide(ShellPoint[] facet, int side)
        {
            foreach (ref readonly var point in facet.AsSpan())
                if (Beyond(point) * side > OnTheLine)
                    return true;
            return false;
        }

        public ShellPoint[] PartOnSide(ShellPoint[] facet, int side)
        {
            // A line through a convex facet adds two corners at most and takes away at least one.
            List<ShellPoint> part = new(facet.Length + 1);
            for (var i = 0; i < facet.Length; i++)
            {
                var (point, next) = (facet[i], facet[(i + 1) % facet.Length]);
                var (here, there) = (Beyond(point) * side, Beyond(next) * side);
                if (here >= -OnTheLine)
                    part.Add(point);
                // An end on the line is already a corner of both halves, so it needs no crossing.
                // Distances of -1 and 3 give a share of 1/4 for either side, so the halves meet.
                if (here * there < 0 && Math.Min(Math.Abs(here), Math.Abs(there)) > OnTheLine)
                    part.Add(point.LerpTo(next, here / (here - there)));
            }
            return [.. part];
        }
    }
}
