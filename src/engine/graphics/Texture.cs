using System.Runtime.InteropServices;
using SkiaSharp;

namespace Skolvar.Engine;

/// <summary>A picture in memory: rows from the top, four bytes a pixel (red, green, blue, alpha), premultiplied.</summary>
public class Texture
{
    public Texture(int width, int height)
        : this(width, height, new byte[width * height * 4]) { }

    protected Texture(int width, int height, byte[] pixels) => (Width, Height, Pixels) = (width, height, pixels);

    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels { get; }

    /// <summary>Tiles beyond its edges, instead of stretching them.</summary>
    public bool Repeats { get; init; }

    /// <summary>Keeps smaller copies for when it is seen from afar. The UI's textures need none.</summary>
    public bool HasMipmaps { get; init; } = true;

    /// <summary>Set by drawing, and cleared when the renderer takes the pixels.</summary>
    public bool HasChanged { get; set; }

    /// <summary>The colour at a pixel counted from the top left.</summary>
    public Colour this[int x, int y]
    {
        get
        {
            var c = Colour.Unpack(MemoryMarshal.Cast<byte, uint>(Pixels.AsSpan())[y * Width + x]);
            return c.A > 0 ? c.Shaded(1 / c.A) : c;
        }
        set
        {
            MemoryMarshal.Cast<byte, uint>(Pixels.AsSpan())[y * Width + x] = value.Shaded(value.A).Pack();
            HasChanged = true;
        }
    }

    /// <summary>Draws on the picture.</summary>
    public Texture Draw(Action<SKCanvas> draw)
    {
        var pinned = GCHandle.Alloc(Pixels, GCHandleType.Pinned);
        try
        {
            var format = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, pinned.AddrOfPinnedObject());
            draw(surface.Canvas);
        }
        finally
        {
            pinned.Free();
        }
        HasChanged = true;
        return this;
    }
}

/// <summary>A picture that a <see cref="Camera"/> draws. It lives on the graphics card and has no pixels here.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height, []);
