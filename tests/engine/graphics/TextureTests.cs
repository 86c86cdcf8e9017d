/*
 * Checks when a texture may let go of its pixels once the renderer has taken them, and how it gets
 * them back. A texture decoded from a file or made by a drawing can be built again from that
 * source, so reading it after Taken gives the same picture. Painting over it breaks that link, and
 * its pixels must then stay in memory.
 */
using SkiaSharp;
using Skolvar.Engine.UI;

namespace Skolvar.Tests;

public sealed class TextureTests : EngineTest
{
    // A picture of four pixels: red, green, blue and half-clear white.
    static readonly byte[] File = Encode();
    static readonly Colour Red = new(1, 0, 0);
    static readonly Colour Blue = new(0, 0, 1);

    [Fact]
    public void ADecodedPictureHoldsItsPixelsOnlyUntilTheRendererHasThem()
    {
        var texture = Sprite.Decode(File)!.Texture!;
        Assert.False(texture.HoldsPixels);
        Assert.Equal((2, 2), (texture.Width, texture.Height));

        // Reading is what fills the pixels in, and the copy outlives their release, so the two
        // readings can be compared.
        var first = texture.Pixels.ToArray();
        Assert.True(texture.HoldsPixels);
        texture.Taken();

        Assert.False(texture.HoldsPixels);
        Assert.Equal(first, texture.Pixels);
        Assert.Equal(Red, texture[0, 0]);
        // Alpha 128 of 255 is 0.502, within the hundredth allowed.
        Assert.Equal(0.5f, texture[1, 1].A, 0.01f);
    }

    [Fact]
    public void WhatIsDrawnOnAPictureThatCanBeMadeAgainIsKept()
    {
        var drawn = 0;
        var texture = Texture.Drawing(
            2,
            2,
            canvas =>
            {
                drawn++;
                canvas.Clear(SKColors.Blue);
            }
        );
        Assert.Equal(1, drawn);
        Assert.Equal(Blue, texture[1, 0]);
        texture.Taken();
        Assert.False(texture.HoldsPixels);
        Assert.Equal(Blue, texture[1, 0]);
        Assert.Equal(2, drawn);

        // From here the drawing alone would give back a blue picture and lose both red points, so
        // Taken must leave the pixels and the count must stay at 2.
        texture[1, 0] = Red;
        texture.Draw(canvas => canvas.DrawPoint(0, 1, SKColors.Red));
        texture.Taken();

        Assert.True(texture.HoldsPixels);
        Assert.Equal((Red, Blue), (texture[1, 0], texture[1, 1]));
        Assert.Equal(2, drawn);
    }

    [Fact]
    public void ACutShortFileIsNoPicture() => Assert.Null(Sprite.Decode(File[..(File.Length / 2)]));

    static byte[] Encode()
    {
        using var bitmap = new SKBitmap(new SKImageInfo(2, 2, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        bitmap.SetPixel(0, 0, SKColors.Red);
        bitmap.SetPixel(1, 0, SKColors.Lime);
        bitmap.SetPixel(0, 1, SKColors.Blue);
        bitmap.SetPixel(1, 1, SKColors.White.WithAlpha(128));
        using var image = SKImage.FromBitmap(bitmap);
        return image.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }
}
