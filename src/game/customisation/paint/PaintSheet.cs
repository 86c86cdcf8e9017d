using SkiaSharp;
using static Skolvar.PaintProperties;

namespace Skolvar;

/// <summary>
/// Lays a paint's wraps and decal layers into the one picture that is drawn over it. The sheet is the body
/// unrolled: its rows run from one sill, over the roof in the middle, to the other.
/// </summary>
static class PaintSheet
{
    const float DegreesFromRoofToSill = 90;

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
        var sides = new Reach(1 - paint.Get(WrapFadeY), paint.Get(WrapFadeYWidth));
        var top = new Reach(
            paint.Get(WrapFadeAngle) / DegreesFromRoofToSill,
            paint.Get(WrapFadeWidth) / DegreesFromRoofToSill
        );
        yield return new(paint.Get(WrapSide), Colour.White, place, turn, sides);
        yield return new(paint.Get(WrapTop), Colour.White, place, turn, top);
        for (var n = 1; n <= DecalLayers; n++)
        {
            (place, turn) = (paint.Get(DecalPlace(n)), paint.Get(DecalRotation(n)));
            yield return new(paint.Get(DecalPicture(n)), paint.Get(DecalColour(n)), place, turn, new(1, 0));
        }
    }

    static void Draw(SKCanvas canvas, SheetLayer layer)
    {
        using var picture = ShaderOf(layer.Picture);
        using var tint = SKColorFilter.CreateBlendMode(ToSkia(layer.Tint), SKBlendMode.Modulate);
        using var fade = FadeOf(layer.Reach);
        using var brush = new SKPaint { Shader = picture, ColorFilter = tint };
        using var eraser = new SKPaint { Shader = fade, BlendMode = SKBlendMode.DstIn };

        canvas.SaveLayer();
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

    static SKShader FadeOf(Reach reach) =>
        SKShader.CreateLinearGradient(
            new(0, 0.5f),
            new(0, 1),
            [SKColors.White, SKColors.Transparent],
            [Maths.Clamp01(reach.End - reach.Fade), Maths.Clamp01(reach.End)],
            SKShaderTileMode.Mirror
        );

    static SKColor ToSkia(Colour colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);

    /// <summary>How far a layer goes from the roof (0) to the sills (1), and over how much of that it fades out.</summary>
    readonly record struct Reach(float End, float Fade);

    sealed record SheetLayer(PaintPicture Picture, Colour Tint, Vector4 Place, float Degrees, Reach Reach);
}
