/*
 * Paints each poster over a pair of bays, in layers from back to front. Every layer shines, so a
 * poster looks the same in the lights as by day, and even its dark colours are painted there
 * instead of cutting a hole. PosterArea picks a strip about the middle of the pair: poster 1 with
 * a share of 0.5 starts at bay 2.5 and is one bay wide.
 */
using static Skolvar.Scenes.Town.FacadePen;

namespace Skolvar.Scenes.Town;

// Posters without words, two bays wide. Each has its subject in the middle, so that a bus shelter can show a slice.
static partial class FacadeSheet
{
    public const int Posters = Bays / 2;

    /// <param name="share">How much of its width, about the middle.</param>
    public static Rect PosterArea(int poster, float share = 0.98f) =>
        Area(Facade.Posters, 2 * poster + 1 - share, 2 * share);

    static void DrawPoster(FacadePen pen, int poster)
    {
        switch (poster)
        {
            case 0:
                Paint("M0 0h256v128H0z", 0xF98F5A);
                Paint("M0 44h256v84H0z", 0xFDBA6B);
                pen.Disc(142, 72, 34, Hex(0xFFF0B8), shines: true);
                // Drawn after the sun, to hide its lower part.
                Paint("M0 88q16-8 32 0t32 0 32 0 32 0 32 0 32 0 32 0 32 0v40H0z", 0x1E88B8);
                Paint("M126 18v66h-28zM131 30l22 54h-22z", 0xFFFFFF);
                Paint("M98 88h60l-11 13h-40z", 0xC8382F);
                Paint("M0 112q16 8 32 0t32 0 32 0 32 0 32 0 32 0 32 0 32 0v16H0z", 0x17649A);
                break;
            case 1:
                Paint("M0 0h256v128H0z", 0x8FD0F2);
                Paint("M0 100l52-56 30 28 46-60 50 64 30-30 48 54z", 0x56709E);
                Paint("M128 12l22 28-13-4-9 10-8-10-13 4z", 0xFFFFFF);
                Paint("M0 92q70-22 128-8t128-2v46H0z", 0x4FA84F);
                Paint("M84 128q70-26 42-44h8q52 18 30 44z", 0x39424F);
                break;
            default:
                // First throws if no shop has the trade, so both names must stay in Shop.All.
                var shop = Shop.All.First(shop => shop.Trade == (poster == 2 ? "ice cream" : "music"));
                pen.Fill(0, 0, 2 * Cell, Cell, SkiaSharp.SKColor.Parse(shop.Colour), shines: true);
                pen.Fill(
                    "M128 64L0 0v34zM128 64L0 76v40zM128 64L44 0h50zM128 64l34-64h50zM128 64L256 0v34zM128 64l128 12v40zM128 64l-84 64h50zM128 64l34 64h50z",
                    Tint(0.22f),
                    shines: true
                );
                pen.Disc(128, 64, 46, Hex(0xFFC531), shines: true);
                // The emblem's point (12, 12) lands on (128, 63), about the middle of the disc,
                // which itself covers the tip where the rays meet.
                pen.At(98, 33, () => Paint(shop.Emblem, 0x3A2546), scale: 2.5f);
                break;
        }

        void Paint(string outline, uint rgb) => pen.Fill(outline, Hex(rgb), shines: true);
    }
}
