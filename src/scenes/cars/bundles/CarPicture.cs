/*
 * Draws a car's side view as SVG text, working from the numbers of its design and needing no
 * model. `Side` fits the car to the canvas, and its local `At` turns a place on the car into a
 * point of the drawing; the helpers for pillars and lamps are handed that same function, so
 * everything shares one scale. SVG paints in document order, so the order of the appends decides
 * what covers what: light and shadow, cabin, glass, pillars, hull, flank line, lamps and last the
 * wheels.
 */
using System.Globalization;
using System.Text;

namespace Skolvar.Scenes.CarModels;

/// <summary>
/// A downloadable car drawn from the side, from its design alone: the picture its bundle carries for the garage's
/// card and the dialogs, which must show the car before its model can be built.
/// </summary>
public static class CarPicture
{
    /// <summary>
    /// The canvas in SVG units, where y grows downwards: `Ground` is the line the tyres stand on,
    /// with 22 units left below it.
    /// </summary>
    const float Width = 320;
    const float Height = 160;
    const float Ground = 138;
    const float Margin = 18;

    /// <summary>The asset name of a car's picture in its bundle.</summary>
    public static string AssetOf(string car) => car + "_Image";

    /// <summary>An SVG drawing of the car facing right, on a soft pool of light.</summary>
    public static string Side(CarDesign car)
    {
        // The tighter of the two fits wins, so the car keeps its proportions. A car 4 long and 1.5
        // high could be scaled by 284 / 4 = 71 or 126 / 1.5 = 84; it gets 71, and its tail then
        // lies at x = 18.
        var scale = Math.Min((Width - 2 * Margin) / car.Length, (Ground - 12) / car.Height);
        var tail = (Width - car.Length * scale) / 2;
        // Places along the car are shares of its length from the nose, and the nose points right.
        Vector2 At(float share, float height) => new(tail + (1 - share) * car.Length * scale, Ground - height * scale);

        // From 0.2 of the car's own units at a softness of 0 to 0.9 at 1, brought to the drawing's
        // scale. `Rounded` lowers it where an edge is too short.
        var round = (4 + 14 * car.Softness) * scale / 20;
        // Runs from the foot of the tail up, forward over the waist and down the nose. `Waist` and
        // `Cabin` are both ordered from the nose, so their last entries come first here.
        Vector2[] hull =
        [
            At(1, car.Clearance),
            At(1, car.Waist[3]),
            At(car.Cabin[3], car.Waist[2]),
            At(car.Cabin[0], car.Waist[1]),
            At(0, car.Waist[0]),
            At(0, car.Clearance),
        ];
        // The cabin's feet reach 0.02 below the waist, so that the hull, painted later, covers the
        // join.
        Vector2[] cabin =
        [
            At(car.Cabin[3], car.Waist[2] - 0.02f),
            At(car.Cabin[2], car.Height),
            At(car.Cabin[1], car.Height),
            At(car.Cabin[0], car.Waist[1] - 0.02f),
        ];
        var (paint, shade) = (Hex(car.Paint.Shaded(1.12f)), Hex(car.Paint.Shaded(0.72f)));
        var svg = new StringBuilder();
        // The invariant culture keeps the decimal point a full stop; a comma would be read as a
        // separator between numbers.
        svg.Append(
            CultureInfo.InvariantCulture,
            $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 {Width} {Height}\">"
        );
        svg.Append("<defs><linearGradient id=\"paint\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\">");
        svg.Append(
            CultureInfo.InvariantCulture,
            $"<stop offset=\"0\" stop-color=\"{paint}\"/><stop offset=\"1\" stop-color=\"{shade}\"/>"
        );
        svg.Append("</linearGradient><radialGradient id=\"pool\" cx=\"0.5\" cy=\"0.5\" r=\"0.5\">");
        svg.Append("<stop offset=\"0\" stop-color=\"#2F7DE1\" stop-opacity=\"0.45\"/>");
        svg.Append("<stop offset=\"1\" stop-color=\"#2F7DE1\" stop-opacity=\"0\"/></radialGradient></defs>");
        svg.Append(
            CultureInfo.InvariantCulture,
            $"<ellipse cx=\"{Width / 2}\" cy=\"{Ground + 2}\" rx=\"{Width / 2 - 8}\" ry=\"14\" fill=\"url(#pool)\"/>"
        );
        svg.Append(
            CultureInfo.InvariantCulture,
            $"<ellipse cx=\"{Width / 2}\" cy=\"{Ground}\" rx=\"{car.Length * scale / 2}\" ry=\"5\" fill=\"#0B0F17\" opacity=\"0.55\"/>"
        );

        svg.Append(
            CultureInfo.InvariantCulture,
            $"<path d=\"{Rounded(cabin, round * 1.4f)}\" fill=\"{Hex(car.Paint.Shaded(0.9f))}\"/>"
        );
        // The glass is the cabin's outline drawn in by 11%, which leaves a painted frame around
        // it.
        svg.Append(
            CultureInfo.InvariantCulture,
            $"<path d=\"{Rounded(Inset(cabin, 0.11f), round)}\" fill=\"#1E2A3F\"/>"
        );
        Pillars(svg, car, At, scale);
        // A thin light edge keeps a dark car apart from a dark panel.
        svg.Append(
            CultureInfo.InvariantCulture,
            $"<path d=\"{Rounded(hull, round)}\" fill=\"url(#paint)\" stroke=\"#8FA3C7\" stroke-opacity=\"0.35\" stroke-width=\"1.5\"/>"
        );
        // A line of the car's second colour runs along its flank.
        var (waistRear, waistFront) = (At(0.97f, car.Waist[3] - 0.1f), At(0.03f, car.Waist[0] - 0.1f));
        svg.Append(Line(waistRear, waistFront, Hex(car.Accent), 2.5f, 0.85f));
        Lamps(svg, car, At, scale);
        foreach (var axle in car.Axles)
            Wheel(svg, car, At(axle, car.WheelRadius), car.WheelRadius * scale);
        return svg.Append("</svg>").ToString();
    }

    static void Pillars(StringBuilder svg, CarDesign car, Func<float, float, Vector2> at, float scale)
    {
        // Pillars stand between windows, so three windows take two, at a third and two thirds of
        // the roof, and one window or fewer takes none.
        var windows = Math.Max(1, car.Windows);
        for (var pillar = 1; pillar < windows; pillar++)
        {
            var share = float.Lerp(car.Cabin[2], car.Cabin[1], (float)pillar / windows);
            var (foot, head) = (at(share, car.Waist[1]), at(share, car.Height - 0.08f));
            svg.Append(Line(foot, head, Hex(car.Paint.Shaded(0.85f)), 0.1f * scale, 1));
        }
    }

    static void Lamps(StringBuilder svg, CarDesign car, Func<float, float, Vector2> at, float scale)
    {
        // `Box` takes its left edge, so the headlamp is set back by its width to end at the nose,
        // while the rear lamp starts at the tail.
        var (head, rear) = (at(0, car.Waist[0] - 0.16f), at(1, car.Waist[3] - 0.16f));
        var (width, height) = (0.1f * scale, 0.14f * scale);
        svg.Append(Box(head.X - width, head.Y - height / 2, width, height, "#FFF1C2"));
        svg.Append(Box(rear.X, rear.Y - height / 2, width, height, "#E5484D"));
    }

    /// <summary>
    /// Painted from the largest circle to the smallest, since a later one covers those before it.
    /// </summary>
    static void Wheel(StringBuilder svg, CarDesign car, Vector2 hub, float radius)
    {
        svg.Append(Circle(hub, radius * 1.16f, Hex(car.Paint.Shaded(0.3f))));
        svg.Append(Circle(hub, radius, "#171B23"));
        svg.Append(Circle(hub, radius * 0.58f, Hex(car.RimColour)));
        svg.Append(Circle(hub, radius * 0.2f, "#5B6475"));
    }

    /// <summary>A closed outline whose corners are cut round by up to the given radius.</summary>
    static string Rounded(Vector2[] points, float radius)
    {
        var path = new StringBuilder();
        for (var i = 0; i < points.Length; i++)
        {
            // The indices wrap round, so the first point has the last as its neighbour and the
            // outline closes.
            var (before, corner, after) = (
                points[(i + points.Length - 1) % points.Length],
                points[i],
                points[(i + 1) % points.Length]
            );
            // Two corners share each edge, so neither may take more than 0.45 of it: an edge 10
            // long loses at most 4.5 at each end and keeps 1 straight. Neighbouring points must
            // differ, as an edge of no length has no direction.
            var cut = Math.Min(radius, 0.45f * Math.Min((before - corner).Length(), (after - corner).Length()));
            var (from, to) = (
                corner + Vector2.Normalize(before - corner) * cut,
                corner + Vector2.Normalize(after - corner) * cut
            );
            // The corner is the control point of a curve between the two cuts, so the path bends
            // towards it without reaching it.
            path.Append(i == 0 ? "M" : "L")
                .Append(Point(from))
                .Append(" Q")
                .Append(Point(corner))
                .Append(' ')
                .Append(Point(to))
                .Append(' ');
        }
        return path.Append('Z').ToString();
    }

    /// <summary>The outline drawn in towards its middle by a share of its size.</summary>
    static Vector2[] Inset(Vector2[] points, float share)
    {
        // The middle is the mean of the corners, not the centre of the area, so it leans towards
        // where corners crowd.
        var middle = points.Aggregate(Vector2.Zero, (sum, point) => sum + point) / points.Length;
        return [.. points.Select(point => point + (middle - point) * share)];
    }

    static string Line(Vector2 from, Vector2 to, string colour, float width, float opacity) =>
        $"<line x1=\"{N(from.X)}\" y1=\"{N(from.Y)}\" x2=\"{N(to.X)}\" y2=\"{N(to.Y)}\" stroke=\"{colour}\" stroke-width=\"{N(width)}\" stroke-linecap=\"round\" opacity=\"{N(opacity)}\"/>";

    static string Circle(Vector2 centre, float radius, string colour) =>
        $"<circle cx=\"{N(centre.X)}\" cy=\"{N(centre.Y)}\" r=\"{N(radius)}\" fill=\"{colour}\"/>";

    static string Box(float x, float y, float width, float height, string colour) =>
        $"<rect x=\"{N(x)}\" y=\"{N(y)}\" width=\"{N(width)}\" height=\"{N(height)}\" rx=\"{N(height / 3)}\" fill=\"{colour}\"/>";

    static string Point(Vector2 point) => N(point.X) + " " + N(point.Y);

    /// <summary>
    /// One decimal at most, to keep the text short: 12.34 becomes 12.3 and 12 stays 12.
    /// </summary>
    static string N(float value) => value.ToString("0.#", CultureInfo.InvariantCulture);

    /// <summary>
    /// Keeps the six digits of red, green and blue and drops any that follow.
    /// </summary>
    static string Hex(Colour colour) => "#" + colour.ToHex()[..6];
}
