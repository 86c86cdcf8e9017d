/*
 * Paints a single texture with one row for each kind of lace, and tells callers which part of it
 * to show. Draw hands every row to DrawStrip, which composes it from SVG outlines through the
 * stamp callback, and Stamp moves each outline to its row and wraps it at the sides. Area finds
 * the same rows again as texture coordinates, so both must use the same pitch and margin. Within a
 * row y runs downwards from 0 to Strip, and later stamps cover earlier ones.
 */
using SkiaSharp;
using static Skolvar.Scenes.Town.FacadePen;

namespace Skolvar.Scenes.Town;

/// <summary>One picture with a strip of every <see cref="Lace"/>, each of which repeats sideways.</summary>
static class LaceSheet
{
    /// <summary>
    /// The length of one repeat for a strip of height 1, about 2.46. Stretch divides by it to keep
    /// the pictures in proportion.
    /// </summary>
    public const float Aspect = (float)Width / Strip;

    const int Width = 256;
    const int Strip = 104;

    // Clear rows above and below a strip keep its neighbours from bleeding into it from afar.
    const int Margin = 12;
    const int Pitch = Strip + 2 * Margin;

    const string Bough = "M-9 0l-5 22 6-3-3 15 6-3 5 19 5-19 6 3-3-15 6 3-5-22z";
    const string Dot = "M-4 0a4 4 0 0 1 8 0a4 4 0 0 1-8 0z";
    const string Petals = "M-4-5a4.2 5 0 1 1 8 0a5 4.2 0 1 1 2 7a4.5 4.5 0 1 1-6 5a4.5 4.5 0 1 1-6-5a5 4.2 0 1 1 2-7z";

    static readonly string[] LeafShapes =
    [
        "M-7 0q7-8 14 0q-7 8-14 0z",
        "M0-7q8 7 0 14q-8-7 0-14z",
        "M-5-5q11-1 10 10q-11 1-10-10z",
        "M5-5q1 11-10 10q-1-11 10-10z",
    ];
    /// <summary>
    /// The number of rows sets the height of the texture, while the value of a lace picks its row.
    /// The enum must therefore count up from 0 without gaps.
    /// </summary>
    static readonly Lace[] Rows = Enum.GetValues<Lace>();
    static readonly uint[] Greens = [0x3B8A3C, 0x4F9F42, 0x6BB34A];

    /// <summary>
    /// The leaves fill only a square at the left of their row, so this takes 104 of the 256 columns
    /// instead of a whole repeat.
    /// </summary>
    public static Rect Spray => Area(Lace.Leaves, 0, 1 / Aspect);

    /// <summary>
    /// Lavender has the value 6, so its top is (6 * 128 + 12) / 1280, or about 0.61. Repeats may
    /// exceed 1 and the remainder of a negative start is negative; both work because the texture
    /// repeats.
    /// </summary>
    public static Rect Area(Lace lace, float start, float repeats) =>
        new(
            start % 1,
            (float)((int)lace * Pitch + Margin) / (Rows.Length * Pitch),
            repeats,
            (float)Strip / (Rows.Length * Pitch)
        );

    public static Texture Draw() =>
        new Texture(Width, Rows.Length * Pitch) { Repeats = true }.Draw(canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true };
            // Each row has dice seeded with its own number, so the picture is the same on every
            // run and a change to one row leaves the others as they were.
            foreach (var lace in Rows)
                DrawStrip(lace, new Rng((int)lace), (outline, x, y, rgb) => Stamp(lace, outline, x, y, rgb));

            // Whatever runs off one side comes back in at the other.
            void Stamp(Lace lace, string outline, float x, float y, uint rgb)
            {
                using var path = SKPath.ParseSvgPathData(outline);
                paint.Color = Hex(rgb);
                // A bloom at x = 252 is also drawn at -4, which supplies the part that ran off the
                // right. This holds for outlines that overrun by less than one width.
                for (var shift = -Width; shift <= Width; shift += Width)
                {
                    // Setting the matrix replaces the last one, so the shifts do not add up.
                    canvas.SetMatrix(SKMatrix.CreateTranslation(x + shift, (int)lace * Pitch + Margin + y));
                    canvas.DrawPath(path, paint);
                }
            }
        });

    static void DrawStrip(Lace lace, Rng dice, Action<string, float, float, uint> stamp)
    {
        switch (lace)
        {
            case Lace.Pickets:
                stamp("M0 30h256v9H0zM0 74h256v9H0z", 0, 0, 0xCFCCC4);
                Repeat("M0 108V12l6-10 6 10v96z", 12, [0xFBFAF5]);
                break;
            case Lace.Railings:
                stamp("M0 22h256v6H0zM0 88h256v6H0z", 0, 0, 0x26332F);
                Repeat("M0 108V14l-2-2 4.5-11 4.5 11-2 2v94z", 18, [0x26332F]);
                break;
            case Lace.Netting:
                Repeat("M0 104V6h2.5v98z", 32, [0x3C6B58]);
                stamp("M0 8h256v4H0zM0 52h256v4H0zM0 96h256v4H0z", 0, 0, 0x3C6B58);
                Repeat("M0 108V0h7v108z", 2, [0x2E5546]);
                break;
            case Lace.Bunting:
                stamp("M0 2h256v7H0z", 0, 0, 0xF4F2EC);
                // The number of flags is a multiple of the number of colours, so the colours carry
                // on in order across the seam.
                Repeat("M3 8h58L32 100z", 4, [0xE5484D, 0xFFC531, 0x2F7DE1, 0xF4F2EC]);
                break;
            case Lace.Tulips:
                Grow("M-9-10l5 5 4-7 4 7 5-5q3 21-9 21t-9-21z", 34, [0xE8384A, 0xF2546B, 0xFFC531]);
                break;
            case Lace.Daisies:
                Grow(Petals, 36, [0xFFFFFF, 0xFFD23E, 0xFF9A2E], heart: 0xB8741E);
                break;
            case Lace.Lavender:
                Grow("M0-13q11 26 0 34q-11-8 0-34z", 48, [0x9A6FE0, 0xB98CF0, 0xEE8CC8]);
                break;
            case Lace.Leaves:
                // A spiral from the rim inwards, so that the leaves overlap as tiles do.
                for (var leaf = 110; leaf >= 0; leaf--)
                {
                    // Turning by the golden angle keeps the leaves from lining up in spokes. The
                    // outermost centre lies at most 4.2 * √110, or about 44, from the middle, so a
                    // leaf reaching 7 further stays inside the half strip of 52.
                    var at =
                        Quaternion.FromYaw(137.5f * leaf) * Vector3.Forward * MathF.Sqrt(leaf) * dice.Range(3.3f, 4.2f);
                    stamp(
                        dice.Pick(LeafShapes),
                        Strip / 2 + at.X,
                        Strip / 2 + at.Z,
                        0x010101u * (uint)dice.Range(205, 256)
                    );
                }
                break;
            case Lace.Needles:
                stamp("M0-4h256v60H0z", 0, 0, 0xC8C8C8);
                // Each tier is stamped 19 higher over the one before it, half a bough along and 14
                // darker. The last boughs start beyond the right side and rely on the wrapping.
                for (var tier = 0; tier < 4; tier++)
                for (var bough = 0; bough < 12; bough++)
                    stamp(
                        Bough,
                        Width * (bough + tier / 2f) / 12,
                        52 - 19 * tier - dice.Range(0, 12),
                        0x010101u * (uint)(dice.Range(225, 256) - 14 * tier)
                    );
                break;
            case Lace.Meadow:
                Blades(70, [0x6CAB48, 0x82B850, 0x9CC45C], lowest: 55);
                for (var i = 0; i < 9; i++)
                    stamp(Dot, dice.Range(0f, Width), dice.Range(30f, 65), dice.Pick<uint>([0xFFFFFF, 0xFFD23E]));
                break;
        }

        void Repeat(string outline, int count, uint[] colours)
        {
            for (var i = 0; i < count; i++)
                stamp(outline, (float)Width * i / count, 0, colours[i % colours.Length]);
        }

        void Blades(int count, uint[] colours, int lowest)
        {
            for (var i = 0; i < count; i++)
            {
                // The shortest blade is half of lowest: 55 gives heights from 27 to 99. Blades
                // root 4 below the strip, so the tallest still ends inside it.
                var (lean, height) = (dice.Range(-22, 23), dice.Range(lowest / 2, lowest + 45));
                stamp(
                    FormattableString.Invariant($"M-6 0Q-6 {-height / 2} {lean} {-height}Q4 {-height / 2} 6 0z"),
                    dice.Range(0f, Width),
                    Strip + 4,
                    dice.Pick(colours)
                );
            }
        }

        void Grow(string bloom, int count, uint[] colours, uint? heart = null)
        {
            // One head falls at random within each of count equal slots, so there are no large
            // gaps. The list must be made here: a lazy query would roll the dice again in the
            // second loop and part the blooms from their stems.
            var heads = Enumerable
                .Range(0, count)
                .Select(i => (X: Width * (i + dice.Value()) / count, Y: dice.Range(15f, 62)))
                .ToList();
            foreach (var (x, y) in heads)
                stamp("M-1.5 0h3v48h-3z", x, y, Greens[1]);
            // The blades go between the two loops, so that they cover stems but never blooms.
            Blades(90, Greens, lowest: 40);
            foreach (var (x, y) in heads)
            {
                stamp(bloom, x, y, dice.Pick(colours));
                if (heart is { } middle)
                    stamp(Dot, x, y, middle);
            }
        }
    }
}
