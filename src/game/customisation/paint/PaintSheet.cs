using SkiaSharp;
using static Skolvar.PaintProperties;

namespace Skolvar;

/// <summary>
/// Lays a paint's wraps and decal layers into the one picture that is drawn over it. The sheet's upper half
/// shows the car from above, and its lower half shows either side from the waist down to the sill.
/// </summary>
static class PaintSheet
{
    const float DegreesFromMiddleToEdge = 90;

    static readonly Band Top = new(From: 0, Origin: 0.25f, To: 0.5f);
    static readonly Band Side = new(From: 0.5f, Origin: 0.5f, To: 1);
    static readonly Band Whole = new(From: 0, Origin: 0, To: 1);

    /// <summary>Null for paint without pictures.</summary>
    public static Texture? Of(PaintMaterial paint)
    {
        var layers = LayersOf(paint).Where(layer => layer.Picture.Texture is not null).ToList();
        if (layers is [])
            return null;
        var width = layers.Max(layer => layer.Picture.Texture!.Width);
        var height = layers.Max(layer => layer.Picture.Texture!.Height);
        return new Texture(width, height).Draw(canvas =>
        {
            canvas.Scale(width, height);
            layers.ForEach(layer => Draw(canvas, layer));
        });
    }

    static IEnumerable<SheetLayer> LayersOf(PaintMaterial paint)
    {
        var (place, turn) = (paint.Get(WrapPlace), paint.Get(WrapRotation));
        var sides = Side with { Reach = 1 - paint.Get(WrapFadeY), Fade = paint.Get(WrapFadeYWidth) };
        var top = Top with
        {
            Reach = paint.Get(WrapFadeAngle) / DegreesFromMiddleToEdge,
            Fade = paint.Get(WrapFadeWidth) / DegreesFromMiddleToEdge,
        };
        yield return new(paint.Get(WrapSide), Colour.White, place, turn, sides);
        yield return new(paint.Get(WrapTop), Colour.White, place, turn, top);
        for (var n = 1; n <= DecalLayers; n++)
        {
            (place, turn) = (paint.Get(DecalPlace(n)), paint.Get(DecalRotation(n)));
            yield return new(paint.Get(DecalPicture(n)), paint.Get(DecalColour(n)), place, turn, Whole);
        }
    }

    static void Draw(SKCanvas canvas, SheetLayer layer)
    {
        using var picture = ShaderOf(layer.Picture);
        using var tint = SKColorFilter.CreateBlendMode(ToSkia(layer.Tint), SKBlendMode.Modulate);
        using var fade = FadeOf(layer.Band);
        using var brush = new SKPaint { Shader = picture, ColorFilter = tint };
        using var eraser = new SKPaint { Shader = fade, BlendMode = SKBlendMode.DstIn };

        canvas.SaveLayer(new SKRect(0, layer.Band.From, 1, layer.Band.To), null);
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.Translate(0.5f + layer.Place.X, 0.5f + layer.Place.Y);
            canvas.RotateDegrees(layer.Degrees);
            canvas.Scale(layer.Place.Z, layer.Place.W);
            canvas.Translate(-0.5f, -0.5f);
            canvas.DrawRect(0, 0, 1, 1, brush);
        }
        canvas.DrawPaint(eraser);
        canvas.Restore();
    }

    static SKShader ShaderOf(PaintPicture picture)
    {
        var texture = picture.Texture!;
        var format = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(format, texture.Pixels);
        var areaToPixels = SKMatrix
            .CreateScaleTranslation(picture.Tiling.X, picture.Tiling.Y, picture.Offset.X, picture.Offset.Y)
            .PostConcat(SKMatrix.CreateScale(texture.Width, texture.Height));
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        return image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, smooth, areaToPixels.Invert());
    }

    static SKShader FadeOf(Band band) =>
        SKShader.CreateLinearGradient(
            new(0, band.Origin),
            new(0, band.To),
            [SKColors.White, SKColors.Transparent],
            [Maths.Clamp01(band.Reach - band.Fade), Maths.Clamp01(band.Reach)],
            SKShaderTileMode.Mirror
        );

    static SKColor ToSkia(Colour colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);

    /// <summary>The rows of the sheet that a layer may cover.</summary>
    /// <param name="Reach">The share of the way from the origin to the band's edges that the layer covers.</param>
    /// <param name="Fade">The share over which it fades out before that.</param>
    readonly record struct Band(float From, float Origin, float To, float Reach = 1, float Fade = 0);

    sealed record SheetLayer(PaintPicture Picture, Colour Tint, Vector4 Place, float Degrees, Band Band);
}
