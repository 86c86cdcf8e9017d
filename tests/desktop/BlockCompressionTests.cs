/*
 * Packs pictures with BlockCompression, unpacks them with a decoder written here and measures how
 * far the pixels have moved; halving is checked on raw bytes instead. Pictures are arrays of four
 * bytes a pixel, red, green, blue and alpha, row by row. Pack adds a check that nothing is written
 * past the computed size, and Decode one on the order of a block's two end colours, so every round
 * trip tests those as well.
 */
using Skolvar.Desktop;

namespace Skolvar.Tests;

public sealed class BlockCompressionTests
{
    [Fact]
    public void GradientsAndEdgesComeBackCloseAndClearOrWholeAlphaExactly()
    {
        const int Size = 64;
        var pixels = new byte[Size * Size * 4];
        for (var y = 0; y < Size; y++)
        for (var x = 0; x < Size; x++)
        {
            // A glassy gradient on the left, bricks and mortar on the right, and a band fading out along the bottom.
            var alpha =
                y < 48 ? 255
                : x < 32 ? 0
                : 255 - (y - 48) * 16;
            var (r, g, b) =
                x < 32 ? (40 + x * 3, 90 + y * 2, 160 + x)
                : (x % 16 == 0 || y % 8 == 0) ? (200, 200, 190)
                : (150, 60, 40);
            // Colours are multiplied by their alpha, so a clear pixel is black, which the check on
            // clear pixels below relies on.
            Put(pixels, Size, x, y, [r * alpha / 255, g * alpha / 255, b * alpha / 255, alpha]);
        }

        var decoded = Decode(Pack(pixels, Size, Size), Size, Size);

        // Four colours on a line cannot follow both the bricks and their fading: there the misses are larger.
        var (worstOpaque, worstFading, totalColour) = (0, 0, 0L);
        for (var i = 0; i < pixels.Length; i += 4)
        {
            for (var part = i; part < i + 3; part++)
            {
                var miss = Math.Abs(pixels[part] - decoded[part]);
                // The byte offset divided by 4 is the pixel, and by Size its row; rows from 48 on
                // are the fading band.
                if (i / 4 / Size < 48)
                    worstOpaque = Math.Max(worstOpaque, miss);
                else
                    worstFading = Math.Max(worstFading, miss);
                totalColour += miss;
            }
            if (pixels[i + 3] is 0 or 255)
                Assert.Equal(pixels[i + 3], decoded[i + 3]);
            else
                Assert.InRange(Math.Abs(pixels[i + 3] - decoded[i + 3]), 0, 10);
            // A clear pixel that came out lighter would glow.
            if (pixels[i + 3] == 0)
                Assert.Equal([0, 0, 0], decoded[i..(i + 3)]);
        }
        Assert.InRange(worstOpaque, 0, 8);
        Assert.InRange(worstFading, 0, 32);
        // The divisor is the number of colour bytes, 12288 here, so this bounds the mean miss,
        // where the two checks above bound the worst.
        Assert.InRange(totalColour / (pixels.Length * 3 / 4.0), 0, 2);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(5, 2)]
    [InlineData(6, 7)]
    public void APictureOfNoWholeBlocksIsPaddedAndKeepsItsPixels(int width, int height)
    {
        // Only pure red and pure blue are used: both survive the cut to 5 and 6 bits exactly, and
        // two colours fit a block's two ends, so the result can be compared without tolerance.
        var pixels = new byte[width * height * 4];
        for (var i = 0; i < width * height; i++)
            Put(pixels, width, i % width, i / width, i % 2 == 0 ? [255, 0, 0, 255] : [0, 0, 255, 255]);

        Assert.Equal(pixels, Decode(Pack(pixels, width, height), width, height));
    }

    [Fact]
    public void HalvingAveragesEachFourPixelsAndStopsAtOne()
    {
        // The bytes count up in tens, so the first mean is (0 + 40 + 120 + 160) / 4 = 80.
        byte[] pixels = [.. Enumerable.Range(0, 3 * 2 * 4).Select(i => (byte)(i * 10))];

        var half = new byte[4];

        Assert.Equal((1, 1), BlockCompression.Half(3, 2));
        BlockCompression.Halve(pixels, 3, 2, half);
        // The mean of the first two pixels of each row; the third, odd one out, is left for the smaller copies.
        Assert.Equal([80, 90, 100, 110], half);
        Assert.Equal((1, 1), BlockCompression.Half(1, 1));
    }

    [Fact]
    public void HalvingInPlaceGivesWhatHalvingIntoAnotherDoes()
    {
        // Both sides are odd, so a column and a row are left over while the source is being
        // overwritten.
        const int Width = 37;
        const int Height = 23;
        var pixels = new byte[Width * Height * 4];
        new Random(5).NextBytes(pixels);
        var (halfWidth, halfHeight) = BlockCompression.Half(Width, Height);
        var apart = new byte[halfWidth * halfHeight * 4];

        BlockCompression.Halve(pixels, Width, Height, apart);
        // This must come second, since it destroys the source that the first call reads.
        BlockCompression.Halve(pixels, Width, Height, pixels);

        // Only the front of the array holds the smaller picture; what follows is left from before.
        Assert.Equal(apart, pixels[..apart.Length]);
    }

    static byte[] Pack(byte[] pixels, int width, int height)
    {
        // Room past the end shows whether packing keeps to its own.
        var packed = new byte[BlockCompression.Size(width, height) + 16];
        BlockCompression.Pack(pixels, width, height, packed);
        Assert.All(packed[^16..], spare => Assert.Equal(0, spare));
        // The spare bytes are cut off because Decode takes the number of blocks from the length.
        return packed[..^16];
    }

    static void Put(byte[] pixels, int width, int x, int y, int[] rgba)
    {
        for (var part = 0; part < 4; part++)
            pixels[(y * width + x) * 4 + part] = (byte)rgba[part];
    }

    /// <summary>Reads blocks as a graphics card does.</summary>
    static byte[] Decode(byte[] packed, int width, int height)
    {
        var pixels = new byte[width * height * 4];
        var across = (width + 3) / 4;
        for (var block = 0; block < packed.Length / 16; block++)
        {
            var data = packed.AsSpan(block * 16, 16);
            int[] alphas = Alphas(data[0], data[1]);
            // Six bytes, lowest first, hold sixteen 3-bit indices, one for each pixel of the
            // block.
            var alphaBits = 0UL;
            for (var i = 0; i < 6; i++)
                alphaBits |= (ulong)data[2 + i] << (8 * i);
            var (c0, c1) = (data[8] | data[9] << 8, data[10] | data[11] << 8);
            Assert.True(c0 >= c1, "A block of four colours begins with the greater end.");
            var (a, b) = (Expand(c0), Expand(c1));
            int[][] colours =
            [
                a,
                b,
                [.. a.Zip(b, (p, q) => (2 * p + q) / 3)],
                [.. a.Zip(b, (p, q) => (p + 2 * q) / 3)],
            ];
            var colourBits = BitConverter.ToUInt32(data[12..]);
            for (var i = 0; i < 16; i++)
            {
                // Blocks run row by row, and so do the pixels in each. In a picture 5 wide, two
                // blocks across, pixel 6 of block 3 lands at x 6, y 5, which is padding and
                // skipped.
                var (x, y) = (block % across * 4 + i % 4, block / across * 4 + i / 4);
                if (x >= width || y >= height)
                    continue;
                var colour = colours[(colourBits >> (2 * i)) & 3];
                Put(pixels, width, x, y, [.. colour, alphas[(alphaBits >> (3 * i)) & 7]]);
            }
        }
        return pixels;
    }

    /// <summary>
    /// The order of the ends chooses the table. 70 and 0 give six steps between them: 60, 50, 40,
    /// 30, 20, 10. 50 and 100 give four, 60 to 90, and then an exact 0 and 255, so a fading block
    /// can still hold clear and whole pixels.
    /// </summary>
    static int[] Alphas(int a0, int a1) =>
        a0 > a1
            ? [a0, a1, .. Enumerable.Range(1, 6).Select(k => ((7 - k) * a0 + k * a1) / 7)]
            : [a0, a1, .. Enumerable.Range(1, 4).Select(k => ((5 - k) * a0 + k * a1) / 5), 0, 255];

    /// <summary>
    /// The top bits are repeated at the bottom so that the range is filled: 31 becomes 248 | 7 =
    /// 255, where a shift alone would stop at 248.
    /// </summary>
    static int[] Expand(int packed)
    {
        var (r, g, b) = (packed >> 11, (packed >> 5) & 63, packed & 31);
        return [(r << 3) | (r >> 2), (g << 2) | (g >> 4), (b << 3) | (b >> 2)];
    }
}
