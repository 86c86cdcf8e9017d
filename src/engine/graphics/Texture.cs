using System.Runtime.InteropServices;
using SkiaSharp;

namespace Skolvar.Engine;

/// <summary>A picture in memory: rows from the top, four bytes a pixel (red, green, blue, alpha), premultiplied.</summary>
public class Texture
{
    byte[]? pixels;

    // Makes the pixels again; null once they have been changed, since then only the changed ones are right.
    Func<byte[]>? remake;

    public Texture(int width, int height)
        : this(width, height, new byte[width * height * 4]) { }

    /// <summary>
    /// A picture that can be made again whenever its pixels are wanted, so that they are let go once the graphics
    /// card has them. Its pixels are only to be read: drawing on it keeps them for good.
    /// </summary>
    public Texture(int width, int height, Func<byte[]> make)
        : this(width, height, (byte[]?)null) => remake = make;

    protected Texture(int width, int height, byte[]? pixels) => (Width, Height, this.pixels) = (width, height, pixels);

    public int Width { get; }
    public int Height { get; }

    public byte[] Pixels => pixels ??= remake!();

    /// <summary>Whether its pixels can be made again, and so need not be kept anywhere while it is not shown.</summary>
    public bool CanBeMadeAgain => remake is not null;

    /// <summary>Whether its pixels are in memory now.</summary>
    public bool HoldsPixels => pixels is not null;

    /// <summary>Tiles beyond its edges, instead of stretching them.</summary>
    public bool Repeats { get; init; }

    /// <summary>
    /// Opaque, and in colours plain enough to be kept in half the room: five bits of red and of blue, and six of green.
    /// </summary>
    public bool HasPlainColours { get; init; }

    /// <summary>Opaque and only in shades of grey, which are kept in a quarter of the room: its red alone.</summary>
    public bool IsGrey { get; init; }

    /// <summary>
    /// May be kept in a quarter of the room, in blocks of four by four pixels that each hold four colours on a line and
    /// eight levels of alpha: for a large sheet of fine detail, seen only in the world, that looks the same so.
    /// </summary>
    public bool MayBePacked { get; init; }

    /// <summary>Keeps smaller copies for when it is seen from afar. The UI's textures need none.</summary>
    public bool HasMipmaps { get; init; } = true;

    /// <summary>Set by drawing, and cleared when the renderer takes the pixels.</summary>
    public bool HasChanged { get; set; }

    /// <summary>The renderer has the pixels: those that can be made again need not be kept as well.</summary>
    /// <returns>The bytes let go of.</returns>
    public long Taken()
    {
        HasChanged = false;
        if (remake is null || pixels is null)
            return 0;
        var bytes = pixels.LongLength;
        pixels = null;
        return bytes;
    }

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
            remake = null;
            HasChanged = true;
        }
    }

    /// <summary>Draws on the picture.</summary>
    public Texture Draw(Action<SKCanvas> draw)
    {
        Draw(Pixels, Width, Height, draw);
        remake = null;
        HasChanged = true;
        return this;
    }

    /// <summary>
    /// A picture drawn now, so that it costs nothing when first shown, and drawn again whenever its pixels are wanted
    /// after the graphics card has them; see <see cref="Texture(int, int, Func{byte[]})"/>.
    /// </summary>
    public static Texture Drawing(int width, int height, Action<SKCanvas> draw, bool hasMipmaps = true)
    {
        var texture = new Texture(width, height, () => Draw(new byte[width * height * 4], width, height, draw))
        {
            HasMipmaps = hasMipmaps,
        };
        _ = texture.Pixels;
        return texture;
    }

    static byte[] Draw(byte[] pixels, int width, int height, Action<SKCanvas> draw)
    {
        var pinned = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, pinned.AddrOfPinnedObject());
            draw(surface.Canvas);
        }
        finally
        {
            pinned.Free();
        }
        return pixels;
    }
}

/// <summary>A picture that a <see cref="Camera"/> draws. It lives on the graphics card and has no pixels here.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height, []);
