namespace Skolvar.Engine.UI;

public sealed partial class Label
{
    // From the top of a line to its baseline, such that capitals sit in the middle.
    const float Ascent = 1.01f;
    const float OutlineWidth = 0.09f;

    /// <summary>When set, a caret shows before this character.</summary>
    internal int? Caret { get; set; }

    /// <summary>The rectangle of the first line, in the node's area.</summary>
    public Rect FirstLine
    {
        get
        {
            var size = LayOutText();
            var start = StartOf(0, size);
            return new(
                start.X,
                start.Y - (LineHeight - Ascent) * size,
                shaped.Lines[0].Width * size,
                LineHeight * size
            );
        }
    }

    internal override void Paint(Brush brush)
    {
        var size = LayOutText();
        if (Outline is { } rim)
            PaintGlyphs(brush, size, OutlineWidth, rim.WithAlpha(rim.A * Colour.A));
        PaintGlyphs(brush, size, 0, Colour);
        if (Caret is { } index)
            brush.Quad(CaretAt(index, size), brush.Stamps.Solid, Colour, Colour);
    }

    void PaintGlyphs(Brush brush, float size, float rim, Colour colour)
    {
        for (var line = 0; line < shaped.Lines.Count; line++)
        {
            var start = StartOf(line, size);
            for (var i = shaped.Lines[line].First; i < shaped.Lines[line].End; i++)
                brush.Glyph(shaped.Glyphs[i], start + shaped.Glyphs[i].Position * size, size, rim, colour);
        }
    }

    /// <summary>
    /// The left end of a line's baseline. A line that reads from right to left, unless the label keeps to the
    /// canvas's direction, or any line of a mirrored node, is aligned as its mirror image: one aligned to the left
    /// starts at the right.
    /// </summary>
    Vector2 StartOf(int line, float size)
    {
        var mirrored = shaped.Lines[line].IsRightToLeft && !AlignsWithCanvas || Node.IsMirrored;
        var (area, across) = (Node.Area, mirrored ? 1 - Align.X : Align.X);
        var top = area.Max.Y - (area.Height - HeightInEms * size) * (1 - Align.Y);
        return new(
            area.Min.X + (area.Width - shaped.Lines[line].Width * size) * across,
            top - (Ascent + line * Pitch) * size
        );
    }

    Rect CaretAt(int index, float size)
    {
        var number = shaped.Lines.FindLastIndex(each => each.Index <= index);
        var line = shaped.Lines[number];
        var along = line.IsRightToLeft ? 0 : line.Width;
        for (var i = line.First; i < line.End; i++)
            if (shaped.Glyphs[i] is var glyph && glyph.Index == index)
                along = glyph.Position.X + glyph.Level % 2 * glyph.Advance;
        var foot = StartOf(number, size) + new Vector2(along, -0.2f) * size;
        return new(foot.X - 0.5f, foot.Y, 1.5f, 1.15f * size);
    }
}
