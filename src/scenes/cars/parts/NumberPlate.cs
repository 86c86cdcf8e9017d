/*
 * Draws a plate with five digits worked out from the car's id. Add lays the plate, its frame and a
 * blue band, then AddDigit draws each digit as flat rectangles along the strokes in Digits. Layers
 * lie 0.002 apart towards -z, so that none flickers against the one behind.
 */
using Skolvar.Engine.Modelling;

namespace Skolvar.Scenes.CarModels;

static class NumberPlate
{
    const float Stroke = 0.009f;
    static readonly Vector2 DigitSize = new(0.034f, 0.066f);

    // The strokes of each digit, from point to point of a grid that is numbered 0 1 / 2 3 / 4 5 from the top.
    static readonly string[] Digits =
    [
        "01540",
        "15",
        "013245",
        "0154 23",
        "023 15",
        "102354",
        "104532",
        "015",
        "01540 23",
        "451023",
    ];

    /// <summary>Adds a plate that faces -z, with a number that is always the same for one car.</summary>
    public static void Add(MeshBuilder mesh, string carId, Detail detail)
    {
        mesh.Use(Colour.Hex(0xF4F4EE), new(Gloss: 0.3f, Glow: 1));
        if (detail != Detail.Full)
        {
            mesh.Polygon(Outlines.Rectangle(new(0.4f, 0.11f)).AtDepth(-0.03f));
            return;
        }
        mesh.Polygon(Outlines.RoundedRectangle(new(0.4f, 0.11f), 0.012f, 1).AtDepth(-0.047f));
        mesh.Use(Coat.Plastic).Box(new(0, 0, -0.005f), new(0.425f, 0.132f, 0.08f));
        mesh.Use(Coat.Blue).Polygon(Outlines.Between(-0.194f, -0.05f, -0.16f, 0.05f).AtDepth(-0.049f));

        mesh.Use(Colour.Hex(0x1B2333));
        // Overflow wraps round, which does no harm here. string.GetHashCode would not do, as it
        // differs from run to run.
        var number = carId.Aggregate(17u, (hash, letter) => hash * 7919 + letter);
        // Takes the lowest digit first, so 12345 is laid out as 54321 from -x. The extra 0.022
        // leaves a gap after the second digit.
        for (var place = 0; place < 5; place++, number /= 10)
            AddDigit(
                mesh,
                Digits[number % 10],
                new(-0.13f + 0.059f * place + (place > 1 ? 0.022f : 0), DigitSize.Y / 2)
            );
    }

    static void AddDigit(MeshBuilder mesh, string strokes, Vector2 corner)
    {
        // A space lifts the pen: "0154 23" gives 01, 15, 54 and 23.
        foreach (var (from, to) in strokes.Zip(strokes.Skip(1)).Where(pair => pair is (not ' ', not ' ')))
        {
            // The rectangle fills the whole box between two points, so strokes must run straight
            // across or down. Half a stroke added all round closes the corners.
            var low = Vector2.Min(Point(from), Point(to)) - new Vector2(Stroke / 2);
            var high = Vector2.Max(Point(from), Point(to)) + new Vector2(Stroke / 2);
            mesh.Polygon(Outlines.Between(low.X, low.Y, high.X, high.Y).AtDepth(-0.049f));
        }

        // Point 3 is in column 1 and row 1, so it lies 0.034 across and 0.033 down from the
        // corner.
        Vector2 Point(char name) => corner + DigitSize * new Vector2((name - '0') % 2, (name - '0') / 2 * -0.5f);
    }
}
