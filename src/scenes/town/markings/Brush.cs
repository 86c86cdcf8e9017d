using Skolvar.Engine.Modelling;
using Skolvar.Engine.Roads;

namespace Skolvar.Scenes.Town;

/// <summary>Paints on the road in one colour, in a space whose x runs across a line and whose y runs along it.</summary>
/// <param name="Mesh">What takes the paint; see <see cref="NewMesh"/>.</param>
/// <param name="Along">The line.</param>
/// <param name="Colour">The paint.</param>
public readonly record struct Brush(MeshBuilder Mesh, Polyline Along, Colour Colour)
{
    public const float LineWidth = 0.16f;
    const float Lift = 0.012f;

    public static Colour WhitePaint => Colour.Hex(0xF4F4EE);
    public static Colour YellowPaint => Colour.Hex(0xF7C334);

    public Brush White => this with { Colour = WhitePaint };
    public Brush Yellow => this with { Colour = YellowPaint };

    /// <summary>A coat above the usual one.</summary>
    public Brush Raised(float height = 0.008f) => this with { Along = Along.Offset(0, height) };

    /// <summary>For <see cref="SceneryKinds.Markings"/>.</summary>
    public static MeshBuilder NewMesh() => new() { Mapping = point => point.XZ / 4 };

    public void Line(float x, float from, float to, float width = LineWidth)
    {
        if (to - from < 0.05f)
            return;
        Mesh.Use(Colour)
            .Loft(
                [
                    .. Along
                        .Slice(from, to)
                        .Divided(32)
                        .Poses.Select(pose =>
                            new[] { pose.Beside(x - width / 2, Lift), pose.Beside(x + width / 2, Lift) }
                        ),
                ],
                Skin.Sheet
            );
    }

    /// <summary>Spaced so that it begins and ends with half a gap.</summary>
    public void Dashes(float x, float from, float to, float dash = 3, float gap = 5, float width = LineWidth)
    {
        var count = Maths.RoundToInt((to - from) / (dash + gap));
        for (var i = 0; i < count; i++)
        {
            var middle = Maths.Lerp(from, to, (i + 0.5f) / count);
            Line(x, middle - dash / 2, middle + dash / 2, width);
        }
    }

    public void Bar(float left, float right, float y, float depth) =>
        Shape(new(0, y), [new(left, -depth / 2), new(left, depth / 2), new(right, depth / 2), new(right, -depth / 2)]);

    /// <summary>Fills an outline, which may run either way round.</summary>
    public void Shape(Vector2 origin, IEnumerable<Vector2> outline)
    {
        var along = Along;
        var corners = outline.Select(corner => PointOf(along, origin + corner)).ToArray();
        var area = corners
            .Select((corner, i) => Vector3.Cross(corner - corners[0], corners[(i + 1) % corners.Length] - corners[0]).Y)
            .Sum();
        if (area < 0)
            Array.Reverse(corners);
        Mesh.Use(Colour).Polygon(corners);
    }

    /// <summary>A line through points, drawn with a pen that may be deeper than it is wide.</summary>
    public void Stroke(Vector2 origin, IReadOnlyList<Vector2> points, Vector2 pen)
    {
        for (var i = 1; i < points.Count; i++)
        {
            var heading = ((points[i] - points[i - 1]) / pen).Normalized;
            var (ahead, aside) = (heading * pen * 0.35f, new Vector2(heading.Y, -heading.X) * pen / 2);
            var (from, to) = (points[i - 1] - ahead, points[i] + ahead);
            Shape(origin, [from - aside, to - aside, to + aside, from + aside]);
        }
    }

    public void Stroke(Vector2 from, Vector2 to, float width = LineWidth) => Stroke(default, [from, to], new(width));

    // Beyond its ends the line runs straight on.
    static Vector3 PointOf(Polyline along, Vector2 at) =>
        along.At(at.Y).Moved(at.X, Lift, at.Y - Math.Clamp(at.Y, 0, along.Length)).Position;
}
