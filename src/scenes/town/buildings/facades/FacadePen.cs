/*
 * Paints every shape on two canvases in step, so that a facade and its light after dark stay
 * aligned. Fill and Disc pass their shape to Draw, which adds it to the lights or rubs them out
 * beneath it; Glass lays gradients of its own. One paint is shared and changed before each use,
 * and later shapes hide earlier ones, so callers draw from back to front.
 */
using SkiaSharp;

namespace Skolvar.Scenes.Town;

/// <summary>Draws a facade twice over: as it is, and the light that it gives after dark.</summary>
sealed class FacadePen(SKCanvas day, SKCanvas lights) : IDisposable
{
    readonly SKPaint paint = new() { IsAntialias = true };

    public static SKColor Hex(uint rgb) => new(rgb | 0xFF000000);

    public static SKColor Shade(float alpha) => SKColors.Black.WithAlpha((byte)(255 * alpha));

    public static SKColor Tint(float alpha) => SKColors.White.WithAlpha((byte)(255 * alpha));

    public void At(float x, float y, Action draw, float scale = 1)
    {
        using SKAutoCanvasRestore first = new(day),
            second = new(lights);
        // Points are scaled, then moved: at x = 98 and scale 2.5, a local x of 12 lands on 98 + 30
        // = 128.
        var move = SKMatrix.CreateScaleTranslation(scale, scale, x, y);
        day.Concat(move);
        lights.Concat(move);
        draw();
    }

    /// <summary>It blocks what light lies behind it, unless it shines itself.</summary>
    public void Fill(float x, float y, float width, float height, SKColor colour, bool shines = false) =>
        Draw(canvas => canvas.DrawRect(x, y, width, height, paint), colour, shines);

    /// <param name="outline">An SVG path.</param>
    public void Fill(string outline, SKColor colour, bool shines = false)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        path.FillType = SKPathFillType.EvenOdd;
        Draw(canvas => canvas.DrawPath(path, paint), colour, shines);
    }

    public void Disc(float x, float y, float radius, SKColor colour, bool shines = false) =>
        Draw(canvas => canvas.DrawCircle(x, y, radius, paint), colour, shines);

    /// <summary>A pane that mirrors the sky, and after dark shows a lamp's light if it has one.</summary>
    public void Glass(float x, float y, float width, float height, SKColor? lamp, uint sky = 0x86B4D6)
    {
        var pane = SKRect.Create(x, y, width, height);
        Gradient(day, pane, Hex(sky), Hex(0x2C4460));
        using (new SKAutoCanvasRestore(day))
        {
            day.ClipRect(pane);
            day.Skew(-0.45f, 0);
            paint.Color = Tint(0.13f);
            day.DrawRect(x + 0.45f * y + width * 0.5f, y, width * 0.3f, height, paint);
        }
        // Warm, (255, 217, 138), fades to (204, 143, 69) at the foot. Without a lamp the lights
        // stay as they were, so any shine already there remains.
        if (lamp is { } light)
            Gradient(
                lights,
                pane,
                light,
                new((byte)(light.Red * 0.8f), (byte)(light.Green * 0.66f), (byte)(light.Blue * 0.5f))
            );
        Fill(x, y, width, 4, Shade(0.35f));
    }

    public void Dispose() => paint.Dispose();

    static void Gradient(SKCanvas canvas, SKRect area, SKColor top, SKColor bottom)
    {
        using var shader = SKShader.CreateLinearGradient(
            new(0, area.Top),
            new(0, area.Bottom),
            [top, bottom],
            SKShaderTileMode.Clamp
        );
        using var brush = new SKPaint { Shader = shader };
        canvas.DrawRect(area, brush);
    }

    void Draw(Action<SKCanvas> shape, SKColor colour, bool shines)
    {
        paint.Color = colour;
        shape(day);
        // DstOut keeps 1 - alpha of the light beneath, whatever the colour: an opaque shape puts
        // it out, while Tint(0.42f) and Shade(0.42f) both dim it by 42%.
        paint.BlendMode = shines ? SKBlendMode.SrcOver : SKBlendMode.DstOut;
        shape(lights);
        paint.BlendMode = SKBlendMode.SrcOver;
    }
}
