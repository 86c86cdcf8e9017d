using SkiaSharp;

namespace Skolvar.Engine.UI;

/// <summary>A part of a texture.</summary>
/// <param name="Texture">Where it lies.</param>
/// <param name="Uv">From its bottom left to its top right; a texture's rows run down, so Min.Y is the greater.</param>
/// <param name="Pixels">Its pixels about its origin, with y up.</param>
readonly record struct Stamp(Texture Texture, Rect Uv, Rect Pixels)
{
    public static Stamp Whole(Texture texture) =>
        new(texture, new(Vector2.UnitY, Vector2.UnitX), new(0, 0, texture.Width, texture.Height));

    /// <summary>A part of it, by shares of its width and height.</summary>
    public Stamp Part(Rect shares) => this with { Uv = new(Uv.At(shares.Min), Uv.At(shares.Max)) };
}

/// <summary>
/// One texture, filled shelf by shelf with small pictures, so that most of a screen is one draw call. The graphics card
/// keeps all of its pixels from the start, so it is no larger than a screen's worth usually needs: another follows it
/// when it is full.
/// </summary>
sealed class Atlas
{
    public const int Width = 2048;
    public const int Height = 1024;
    const int Gap = 2;

    readonly List<(int Top, int Height, int Used)> shelves = [];
    readonly Collage texture = new(Width, Height) { HasMipmaps = false };

    /// <summary>Null when there is no room left.</summary>
    public Stamp? Add(SKRectI pixels, Action<SKCanvas> draw)
    {
        var (width, height) = (pixels.Width + Gap, pixels.Height + Gap);
        var shelf = shelves.FindIndex(each =>
            each.Height >= height && each.Height <= height * 1.4f + 4 && each.Used + width <= Width
        );
        if (shelf < 0)
        {
            var top = shelves is [.., var last] ? last.Top + last.Height : Gap;
            if (top + height > Height)
                return null;
            shelves.Add((top, height, Gap));
            shelf = shelves.Count - 1;
        }

        var place = SKRectI.Create(shelves[shelf].Used, shelves[shelf].Top, pixels.Width, pixels.Height);
        shelves[shelf] = shelves[shelf] with { Used = shelves[shelf].Used + width };
        var picture = new Texture(pixels.Width, pixels.Height).Draw(canvas =>
        {
            canvas.Translate(-pixels.Left, -pixels.Top);
            draw(canvas);
        });
        texture.Paste(picture, place.Left, place.Top);
        return new(
            texture,
            new(
                new Vector2(place.Left, place.Bottom) / new Vector2(Width, Height),
                new Vector2(place.Right, place.Top) / new Vector2(Width, Height)
            ),
            new(pixels.Left, -pixels.Bottom, pixels.Width, pixels.Height)
        );
    }
}
