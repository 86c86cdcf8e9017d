/*
 * Draws white text with a black rim into a texture and shows it on a flat, unlit quad. Setting
 * Text redraws the texture through Write, before or after Created builds the model, since both
 * work on one shared material.
 */
using SkiaSharp;
using Skolvar.Engine.Modelling;

namespace Skolvar.Engine.UI;

/// <summary>A short line of outlined text in the world, read by whoever looks along its node's forward axis.</summary>
/// <param name="height">Of the line, in metres.</param>
public sealed class WorldLabel(float height) : Component
{
    const int Width = 256;
    const int Height = 48;
    const float Size = 34;
    const float Baseline = 36;

    readonly Material material = new() { Unlit = true, Blend = Blend.SeeThrough };

    public string Text
    {
        get;
        set
        {
            field = value;
            material.Texture = new Texture(Width, Height).Draw(Write);
        }
    } = "";

    protected override void Created()
    {
        // The quad keeps the texture's 256 to 48 shape: a height of 0.3 gives half extents of 0.8
        // and 0.15.
        var (x, y) = (height * Width / Height / 2, height / 2);
        var quad = new MeshBuilder().Quad(new(-x, -y, 0), new(-x, y, 0), new(x, y, 0), new(x, -y, 0), Rect.Unit);
        // The initial empty text bypasses the setter, so there is no texture yet unless Text was
        // set earlier.
        material.Texture ??= new(1, 1);
        Node.Add(new Model(quad.ToMesh(), material));
    }

    void Write(SKCanvas canvas)
    {
        var shaped = new ShapedText();
        shaped.Shape(Text, bold: true);
        shaped.Wrap(float.MaxValue);
        using var rim = new SKPaint
        {
            Color = SKColors.Black,
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = 5,
        };
        using var fill = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // All rims go down before any fill, or a letter's rim could cut into its neighbour's fill.
        foreach (var paint in new[] { rim, fill })
        foreach (var glyph in shaped.Glyphs)
        {
            using var outline = glyph.Font.OutlineOf(glyph.Id, Size);
            outline.Offset(
                Width / 2f + (glyph.Position.X - shaped.Width / 2) * Size,
                Baseline - glyph.Position.Y * Size
            );
            canvas.DrawPath(outline, paint);
        }
    }
}
