/*
 * Computes grey textures from formulas. Each public method gives Pattern a side in pixels and a
 * function for a texel's brightness, which the private Paint evaluates pixel by pixel and clamps
 * to between 0 and 1. The formulas mix Speck, which is looked up per pixel, with Blotch, whose
 * count of humps sets how coarse it is.
 */
using System.Runtime.InteropServices;

namespace Skolvar.Scenes.Town;

/// <summary>Tiling patterns of light and dark, which take their colour from the vertices.</summary>
public static class GroundTextures
{
    public const int SlabsAcross = 4;

    public static Texture Asphalt() =>
        Pattern(
            512,
            at => 0.88f + 0.055f * at.Speck + 0.03f * at.Blotch(150) + 0.018f * at.Blotch(19) + 0.022f * at.Blotch(4)
        );

    /// <summary>Worn thin here and there.</summary>
    public static Texture Paint() =>
        Pattern(
            128,
            at => 0.97f + 0.03f * at.Speck - 0.22f * Math.Max(0, at.Blotch(48) * 0.7f + at.Blotch(7) * 0.6f - 0.45f)
        );

    public static Texture Grass() =>
        Pattern(
            512,
            at => 0.87f + 0.045f * at.Speck + 0.06f * at.Blotch(170) + 0.04f * at.Blotch(43) + 0.035f * at.Blotch(9)
        );

    public static Texture Paving()
    {
        const int Slab = 64;
        // Joints take the first two pixels of each slab, on two sides only, as the next slab or
        // the next repeat brings the others. Whole-number division gives all of a slab one shade.
        return Pattern(
            Slab * SlabsAcross,
            at =>
                (at.X % Slab < 2 || at.Y % Slab < 2 ? 0.77f : 0.93f + 0.035f * Noise.Speck(at.X / Slab, at.Y / Slab))
                + 0.02f * at.Speck
                + 0.015f * at.Blotch(13)
        );
    }

    public static Texture Ripples() =>
        Pattern(
            256,
            at =>
                0.84f
                + 0.04f * at.Blotch(5)
                + 0.16f * Maths.SmoothStep(0.25f, 0, Math.Abs(at.Blotch(14) + 0.5f * at.Blotch(31)))
        );

    /// <summary>Worked out with the town, and again only should the graphics card let it go.</summary>
    internal static Texture Pattern(int size, Func<Texel, float> brightness)
    {
        var texture = new Texture(size, size, () => Paint(size, brightness)) { Repeats = true, IsGrey = true };
        // Read only for its effect: it makes the texture paint its pixels now.
        _ = texture.Pixels;
        return texture;
    }

    static byte[] Paint(int size, Func<Texel, float> brightness)
    {
        var bytes = new byte[size * size * 4];
        var pixels = MemoryMarshal.Cast<byte, uint>(bytes.AsSpan());
        // Multiplying by 0x010101 copies one byte into three channels, below a full fourth: a
        // brightness of 0.88 gives 224, and so 0xFFE0E0E0.
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = 0xFF000000 | 0x010101u * (byte)(255 * Maths.Clamp01(brightness(new(i % size, i / size, size))));
        return bytes;
    }

    /// <summary>
    /// Size lets Blotch scale its noise to the whole side and wrap it after the same count, so that
    /// opposite edges match: four humps across 512 pixels are 128 wide.
    /// </summary>
    internal readonly record struct Texel(int X, int Y, int Size)
    {
        public float Speck => Noise.Speck(X, Y);

        /// <summary>Noise with so many humps across the texture.</summary>
        public float Blotch(int humps) => Noise.At(new Vector2(X, Y) * humps / Size, humps);
    }
}
