using HarfBuzzSharp;
using SkiaSharp;

namespace Skolvar.Engine.UI;

/// <summary>One font file, which shapes text and gives the outlines of its glyphs. Lengths are in ems.</summary>
sealed class Font : IDisposable
{
    const int Units = 1024;

    readonly Blob file;
    readonly HarfBuzzSharp.Font shaper;
    readonly string path;
    SKFont? outlines;

    public Font(string path)
    {
        this.path = path;
        file = Blob.FromFile(path);
        using var face = new Face(file, 0);
        shaper = new(face);
        shaper.SetScale(Units, Units);
    }

    public bool Has(int character) => shaper.TryGetNominalGlyph(character, out _);

    /// <summary>Shapes a stretch of one direction, and adds its glyphs in the order of reading.</summary>
    public void Shape(Fonts fonts, string text, int start, int end, int level, List<Glyph> glyphs)
    {
        var buffer = fonts.Buffer;
        buffer.ClearContents();
        buffer.AddUtf16(text, start, end - start);
        buffer.Direction = level % 2 == 1 ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.Language = fonts.Language;
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer);

        var first = glyphs.Count;
        var positions = buffer.GetGlyphPositionSpan();
        var shaped = buffer.GetGlyphInfoSpan();
        for (var i = 0; i < shaped.Length; i++)
            glyphs.Add(
                new(
                    this,
                    (ushort)shaped[i].Codepoint,
                    (int)shaped[i].Cluster,
                    level,
                    (float)positions[i].XAdvance / Units,
                    new Vector2(positions[i].XOffset, positions[i].YOffset) / Units
                )
            );
        if (level % 2 == 1)
            glyphs.Reverse(first, shaped.Length);
    }

    /// <summary>A glyph's outline at so many pixels to the em, with y running down from the baseline.</summary>
    public SKPath OutlineOf(ushort glyph, float size)
    {
        outlines ??= new(SKTypeface.FromFile(path)) { Hinting = SKFontHinting.None };
        outlines.Size = size;
        return outlines.GetGlyphPath(glyph) ?? new();
    }

    public void Dispose()
    {
        outlines?.Dispose();
        shaper.Dispose();
        file.Dispose();
    }
}

/// <param name="Font">The font that has it.</param>
/// <param name="Id">Its number there.</param>
/// <param name="Index">The first character of the text that it stands for.</param>
/// <param name="Level">How deep in changes of direction it lies; odd levels run from right to left.</param>
/// <param name="Advance">How far it moves the pen.</param>
/// <param name="Position">From the pen at first; once laid out, from the start of its line.</param>
readonly record struct Glyph(Font Font, ushort Id, int Index, int Level, float Advance, Vector2 Position);
