using System.Buffers.Binary;

namespace Skolvar.Desktop;

/// <summary>
/// Packs pictures into the sixteen-byte blocks that graphics cards read as they are: each four by four pixels keep
/// eight levels of alpha between two of their own, and four colours on a line between two of five, six and five bits.
/// A quarter of the room of four bytes a pixel.
/// </summary>
static class BlockCompression
{
    public const int BlockBytes = 16;

    /// <summary>The bytes that a picture takes, its edges padded out to whole blocks.</summary>
    public static int Size(int width, int height) => (width + 3) / 4 * ((height + 3) / 4) * BlockBytes;

    /// <summary>Packs premultiplied pixels, rows from the top, four bytes each, into <see cref="Size"/> bytes.</summary>
    public static unsafe void Pack(ReadOnlySpan<byte> pixels, int width, int height, Span<byte> packed)
    {
        var across = (width + 3) / 4;
        fixed (byte* source = pixels)
        fixed (byte* target = packed)
        {
            var (from, to, length) = ((nint)source, (nint)target, pixels.Length);
            Parallel.For(
                0,
                (height + 3) / 4,
                row =>
                {
                    var picture = new ReadOnlySpan<byte>((void*)from, length);
                    var blocks = new Span<byte>((byte*)to + row * across * BlockBytes, across * BlockBytes);
                    Span<byte> block = stackalloc byte[64];
                    for (var column = 0; column < across; column++)
                    {
                        Gather(picture, width, height, column * 4, row * 4, block);
                        PackBlock(block, blocks.Slice(column * BlockBytes, BlockBytes));
                    }
                }
            );
        }
    }

    /// <summary>The size of a picture at half the width and height, though never less than one pixel.</summary>
    public static (int Width, int Height) Half(int width, int height) =>
        (Math.Max(width / 2, 1), Math.Max(height / 2, 1));

    /// <summary>
    /// The picture at the size that <see cref="Half"/> gives, each pixel the mean of the four below it. It may be made in
    /// the place of the picture itself, since no pixel is written before those it is made of have been read.
    /// </summary>
    public static void Halve(ReadOnlySpan<byte> pixels, int width, int height, Span<byte> half)
    {
        var (halfWidth, halfHeight) = Half(width, height);
        for (var y = 0; y < halfHeight; y++)
        {
            var (top, bottom) = (Math.Min(2 * y, height - 1) * width, Math.Min(2 * y + 1, height - 1) * width);
            for (var x = 0; x < halfWidth; x++)
            {
                var (left, right) = (Math.Min(2 * x, width - 1), Math.Min(2 * x + 1, width - 1));
                for (var part = 0; part < 4; part++)
                {
                    var sum =
                        pixels[(top + left) * 4 + part]
                        + pixels[(top + right) * 4 + part]
                        + pixels[(bottom + left) * 4 + part]
                        + pixels[(bottom + right) * 4 + part];
                    half[(y * halfWidth + x) * 4 + part] = (byte)((sum + 2) / 4);
                }
            }
        }
    }

    // A block past the picture's edge repeats its last row and column.
    static void Gather(ReadOnlySpan<byte> pixels, int width, int height, int left, int top, Span<byte> block)
    {
        for (var y = 0; y < 4; y++)
        for (var x = 0; x < 4; x++)
        {
            var at = (Math.Min(top + y, height - 1) * width + Math.Min(left + x, width - 1)) * 4;
            pixels.Slice(at, 4).CopyTo(block[((y * 4 + x) * 4)..]);
        }
    }

    static void PackBlock(ReadOnlySpan<byte> block, Span<byte> packed)
    {
        PackAlpha(block, packed[..8]);
        PackColours(block, packed[8..]);
    }

    // The two ends are the least and the most alpha, so that clear and whole pixels stay exactly so.
    static void PackAlpha(ReadOnlySpan<byte> block, Span<byte> packed)
    {
        var (least, most) = (255, 0);
        for (var i = 3; i < 64; i += 4)
            (least, most) = (Math.Min(least, block[i]), Math.Max(most, block[i]));
        packed[0] = (byte)most;
        packed[1] = (byte)least;

        ulong indices = 0;
        if (most > least)
            for (var i = 0; i < 16; i++)
            {
                // Steps of a seventh from the least; the ends are numbered 1 and 0, the steps between 7 down to 2.
                var step = ((block[i * 4 + 3] - least) * 14 + (most - least)) / (2 * (most - least));
                var index = step switch
                {
                    0 => 1,
                    7 => 0,
                    _ => 8 - step,
                };
                indices |= (ulong)index << (3 * i);
            }
        for (var i = 0; i < 6; i++)
            packed[2 + i] = (byte)(indices >> (8 * i));
    }

    // The ends lie on the line along which the block's colours spread most, at its outermost colours, so that the
    // darkest stays as dark: a clear pixel that came out a little light would glow. Then the ends are fitted once more
    // to the colours that chose them.
    static void PackColours(ReadOnlySpan<byte> block, Span<byte> packed)
    {
        Span<Vector3> colours = stackalloc Vector3[16];
        var mean = Vector3.Zero;
        for (var i = 0; i < 16; i++)
            mean += colours[i] = new(block[i * 4], block[i * 4 + 1], block[i * 4 + 2]);
        mean /= 16;

        var axis = Spread(colours, mean);
        var (near, far) = (float.MaxValue, float.MinValue);
        foreach (var colour in colours)
        {
            var along = Vector3.Dot(colour - mean, axis);
            (near, far) = (Math.Min(near, along), Math.Max(far, along));
        }
        var (first, second) = (Quantise(mean + axis * far), Quantise(mean + axis * near));

        Span<byte> choices = stackalloc byte[16];
        var error = Choose(colours, first, second, choices);
        if (error > 0 && Refit(colours, choices, out var refitFirst, out var refitSecond))
        {
            Span<byte> refitChoices = stackalloc byte[16];
            var refitError = Choose(colours, refitFirst, refitSecond, refitChoices);
            if (refitError < error)
            {
                (first, second) = (refitFirst, refitSecond);
                refitChoices.CopyTo(choices);
            }
        }

        // The first end must be the greater, or a card reads the block as three colours and a clear one.
        if (first < second)
        {
            (first, second) = (second, first);
            for (var i = 0; i < 16; i++)
                choices[i] = choices[i] switch
                {
                    0 => 1,
                    1 => 0,
                    2 => 3,
                    _ => 2,
                };
        }
        else if (first == second)
            choices.Clear();

        BinaryPrimitives.WriteUInt16LittleEndian(packed, first);
        BinaryPrimitives.WriteUInt16LittleEndian(packed[2..], second);
        uint indices = 0;
        for (var i = 0; i < 16; i++)
            indices |= (uint)choices[i] << (2 * i);
        BinaryPrimitives.WriteUInt32LittleEndian(packed[4..], indices);
    }

    /// <summary>The direction in which the colours vary most, from a few rounds of the power method.</summary>
    static Vector3 Spread(ReadOnlySpan<Vector3> colours, Vector3 mean)
    {
        float rr = 0,
            rg = 0,
            rb = 0,
            gg = 0,
            gb = 0,
            bb = 0;
        foreach (var colour in colours)
        {
            var d = colour - mean;
            (rr, rg, rb, gg, gb, bb) = (
                rr + d.X * d.X,
                rg + d.X * d.Y,
                rb + d.X * d.Z,
                gg + d.Y * d.Y,
                gb + d.Y * d.Z,
                bb + d.Z * d.Z
            );
        }
        // Begun from the colour that varies most, since from any fixed start two colours that vary against each other,
        // such as red and blue, could cancel out.
        var axis =
            rr >= gg && rr >= bb ? new Vector3(rr, rg, rb)
            : gg >= bb ? new Vector3(rg, gg, gb)
            : new Vector3(rb, gb, bb);
        for (var round = 0; round < 6; round++)
        {
            axis = new(
                rr * axis.X + rg * axis.Y + rb * axis.Z,
                rg * axis.X + gg * axis.Y + gb * axis.Z,
                rb * axis.X + gb * axis.Y + bb * axis.Z
            );
            var length = axis.Length();
            if (length < 1e-6f)
                return new Vector3(1, 1, 1) / MathF.Sqrt(3);
            axis /= length;
        }
        return axis;
    }

    /// <summary>Gives each colour the nearest of the four that two ends give.</summary>
    /// <returns>The sum of the squared misses.</returns>
    static float Choose(ReadOnlySpan<Vector3> colours, ushort first, ushort second, Span<byte> choices)
    {
        var (a, b) = (Expand(first), Expand(second));
        Span<Vector3> palette = [a, b, Third(a, b), Third(b, a)];
        var total = 0f;
        for (var i = 0; i < 16; i++)
        {
            var (best, miss) = (0, float.MaxValue);
            for (var choice = 0; choice < 4; choice++)
                if (Vector3.DistanceSquared(colours[i], palette[choice]) is var distance && distance < miss)
                    (best, miss) = (choice, distance);
            choices[i] = (byte)best;
            total += miss;
        }
        return total;
    }

    /// <summary>The two ends that, by least squares, best give the colours as they have chosen.</summary>
    static bool Refit(ReadOnlySpan<Vector3> colours, ReadOnlySpan<byte> choices, out ushort first, out ushort second)
    {
        ReadOnlySpan<float> shares = [1, 0, 2 / 3f, 1 / 3f];
        float aa = 0,
            ab = 0,
            bb = 0;
        Vector3 ax = default,
            bx = default;
        for (var i = 0; i < 16; i++)
        {
            var (a, b) = (shares[choices[i]], 1 - shares[choices[i]]);
            (aa, ab, bb) = (aa + a * a, ab + a * b, bb + b * b);
            (ax, bx) = (ax + a * colours[i], bx + b * colours[i]);
        }
        var determinant = aa * bb - ab * ab;
        (first, second) = (0, 0);
        if (Math.Abs(determinant) < 1e-6f)
            return false;
        first = Quantise((ax * bb - bx * ab) / determinant);
        second = Quantise((bx * aa - ax * ab) / determinant);
        return true;
    }

    /// <summary>A third of the way from one end to the other, in whole steps as a card reckons it.</summary>
    static Vector3 Third(Vector3 near, Vector3 far)
    {
        var sum = 2 * near + far;
        return new((int)sum.X / 3, (int)sum.Y / 3, (int)sum.Z / 3);
    }

    static ushort Quantise(Vector3 colour)
    {
        var c = Vector3.Clamp(colour, Vector3.Zero, new(255));
        return (ushort)(
            (int)((c.X * 31 + 127.5f) / 255) << 11
            | (int)((c.Y * 63 + 127.5f) / 255) << 5
            | (int)((c.Z * 31 + 127.5f) / 255)
        );
    }

    static Vector3 Expand(ushort packed)
    {
        var (r, g, b) = (packed >> 11, (packed >> 5) & 63, packed & 31);
        return new((r << 3) | (r >> 2), (g << 2) | (g >> 4), (b << 3) | (b >> 2));
    }
}
