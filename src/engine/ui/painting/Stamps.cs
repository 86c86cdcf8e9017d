using SkiaSharp;

namespace Skolvar.Engine.UI;

/// <summary>A rounded rectangle: filled, a border inside its edge, blurred, or all but it.</summary>
readonly record struct RoundedShape(float Radius, float Stroke = 0, float Blur = 0, bool IsHole = false);

/// <summary>Rasterises drawings, glyphs and shapes at the size in which they are shown, and keeps them.</summary>
sealed class Stamps
{
    // Larger drawings get a texture of their own, which is dropped when it has not been shown for a while.
    const int LargestInAtlas = 400;
    const int LargestDrawing = 4096;
    const float KeepSeconds = 5;
    const int SizesKept = 3;

    // A fifth atlas begun means that most of what the four hold was drawn for another size of window.
    const int AtlasesKept = 4;

    readonly Dictionary<(Sprite, Vector2), (Stamp Stamp, float ShownAt)> drawings = [];
    readonly Dictionary<(Font, ushort, float, float, float), Stamp> glyphs = [];
    readonly Dictionary<RoundedShape, Stamp> shapes = [];
    Atlas atlas = new();
    int atlases = 1;

    /// <summary>Plain white.</summary>
    public Stamp Solid => Of(new RoundedShape(0)).Part(new(Anchor.Centre, Anchor.Centre));

    /// <summary>Forgets what is no longer shown: after a resize, that is everything in the atlas.</summary>
    public void BeginFrame()
    {
        if (atlases > AtlasesKept)
        {
            (atlas, atlases) = (new(), 1);
            drawings.Clear();
            glyphs.Clear();
            shapes.Clear();
        }
        foreach (var (key, (_, shownAt)) in drawings)
            if (IsLarge(key.Item2) && Time.RealNow - shownAt > KeepSeconds)
                drawings.Remove(key);
    }

    public Stamp Of(Sprite sprite, Vector2 pixels)
    {
        if (sprite.Texture is { } texture)
            return Stamp.Whole(texture);
        var size = Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new(LargestDrawing));
        var stamp = drawings.TryGetValue((sprite, size), out var kept) ? kept.Stamp : Rasterise(sprite, size);
        drawings[(sprite, size)] = (stamp, Time.RealNow);
        return stamp;
    }

    /// <param name="glyph">What to draw.</param>
    /// <param name="size">Pixels to the em.</param>
    /// <param name="shift">How far past a whole pixel the pen stands.</param>
    /// <param name="rim">How many pixels fatter it is to be all round.</param>
    public Stamp Of(Glyph glyph, float size, float shift, float rim) =>
        glyphs.TryGetValue((glyph.Font, glyph.Id, size, shift, rim), out var stamp)
            ? stamp
            : glyphs[(glyph.Font, glyph.Id, size, shift, rim)] = Rasterise(glyph, size, shift, rim);

    /// <summary>The smallest such shape, measured in pixels, whose middle row and column can be stretched.</summary>
    public Stamp Of(RoundedShape shape) =>
        shapes.TryGetValue(shape, out var stamp) ? stamp : shapes[shape] = Rasterise(shape);

    static bool IsLarge(Vector2 size) => Math.Max(size.X, size.Y) > LargestInAtlas;

    Stamp Rasterise(Sprite sprite, Vector2 size) =>
        IsLarge(size)
            ? RasteriseAlone(sprite, size)
            : Add(new(0, 0, (int)size.X, (int)size.Y), canvas => sprite.Draw(canvas, size.X, size.Y));

    Stamp RasteriseAlone(Sprite sprite, Vector2 size)
    {
        // While the window is being resized, a backdrop has a new size in every frame, and each takes megabytes.
        var surplus = drawings
            .Where(each => each.Key.Item1 == sprite && IsLarge(each.Key.Item2) && each.Value.ShownAt < Time.RealNow)
            .OrderByDescending(each => each.Value.ShownAt)
            .Skip(SizesKept - 1);
        foreach (var (key, _) in surplus.ToList())
            drawings.Remove(key);

        // Its pixels go once the graphics card has them, and are drawn again should the card let it go while shown.
        var texture = Texture.Drawing(
            (int)size.X,
            (int)size.Y,
            canvas => sprite.Draw(canvas, size.X, size.Y),
            hasMipmaps: false
        );
        return Stamp.Whole(texture);
    }

    Stamp Rasterise(Glyph glyph, float size, float shift, float rim)
    {
        using var outline = glyph.Font.OutlineOf(glyph.Id, size);
        using var paint = White(rim > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, 2 * rim);
        var bounds = SKRectI.Ceiling(SKRect.Inflate(outline.Bounds, rim + 1, rim + 1), outwards: true);
        if (outline.IsEmpty)
            return default;
        return Add(
            bounds,
            canvas =>
            {
                canvas.Translate(shift, 0);
                canvas.DrawPath(outline, paint);
            }
        );
    }

    Stamp Rasterise(RoundedShape shape)
    {
        var (radius, stroke, blur, isHole) = shape;
        var half = (int)MathF.Ceiling(Math.Max(radius, stroke) + blur) + 2;
        var (body, reach) = (new SKRect(-half, -half, half, half), half + (int)MathF.Ceiling(blur));
        using var paint = White(stroke > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill, stroke);
        paint.MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2.5f) : null;
        paint.BlendMode = isHole ? SKBlendMode.DstOut : SKBlendMode.SrcOver;
        return Add(
            new(-reach, -reach, reach, reach),
            canvas =>
            {
                canvas.Clear(isHole ? SKColors.White : SKColors.Transparent);
                canvas.DrawRoundRect(
                    SKRect.Inflate(body, -stroke / 2, -stroke / 2),
                    radius - stroke / 2,
                    radius - stroke / 2,
                    paint
                );
            }
        );
    }

    Stamp Add(SKRectI pixels, Action<SKCanvas> draw)
    {
        if (atlas.Add(pixels, draw) is { } stamp)
            return stamp;
        (atlas, atlases) = (new(), atlases + 1);
        return atlas.Add(pixels, draw) ?? throw new InvalidOperationException($"{pixels.Size} is too large to draw.");
    }

    static SKPaint White(SKPaintStyle style, float stroke) =>
        new()
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = style,
            StrokeWidth = stroke,
            StrokeJoin = SKStrokeJoin.Round,
        };
}
