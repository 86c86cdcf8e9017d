using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Skolvar.Scenes.Town;

/// <summary>
/// The sheet metal of a sign, read from its picture so that the two cannot differ: every path of the class "plate"
/// is one piece. Points are in the picture's units from its top left corner, and run clockwise.
/// </summary>
/// <param name="Rim">The colour at the edge of the first plate.</param>
sealed record SignShape(Vector2 Size, Vector2[][] Plates, SKColor Rim)
{
    public static SignShape Read(string svg)
    {
        var picture = XElement.Parse(svg);
        var box = picture.Attribute("viewBox")!.Value.Split(' ');
        var plates = picture.Elements().Where(part => part.Attribute("class")?.Value == "plate").ToList();
        return new(
            new(float.Parse(box[2], CultureInfo.InvariantCulture), float.Parse(box[3], CultureInfo.InvariantCulture)),
            [.. plates.Select(plate => Outline(plate.Attribute("d")!.Value))],
            SKColor.Parse(plates[0].Attribute("fill")!.Value)
        );
    }

    // A plate is straight edges between rounded corners. Three points do for a corner, and one for a tight one.
    static Vector2[] Outline(string pathData)
    {
        using var path = SKPath.ParseSvgPathData(pathData);
        using var steps = path.CreateRawIterator();
        List<Vector2> outline = [];
        var points = new SKPoint[4];
        for (SKPathVerb verb; (verb = steps.Next(points)) != SKPathVerb.Done; )
        {
            if (verb != SKPathVerb.Quad)
                continue;
            var (from, corner, to) = (Point(0), Point(1), Point(2));
            var middle = (from + 2 * corner + to) / 4;
            outline.AddRange(Vector2.Distance(from, to) < 4 ? [middle] : [from, middle, to]);
        }
        return [.. outline.Distinct()];

        Vector2 Point(int i) => new(points[i].X, points[i].Y);
    }
}
