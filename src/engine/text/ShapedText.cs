using System.Runtime.InteropServices;
using System.Text;

namespace Skolvar.Engine.UI;

/// <summary>One line of <see cref="ShapedText"/>: a range of its laid-out glyphs, and where in the text it begins.</summary>
readonly record struct TextLine(int First, int End, int Index, float Width, bool IsRightToLeft);

/// <summary>A text's glyphs, shaped once and then wrapped to any width. Lengths are in ems, so any size will do.</summary>
sealed class ShapedText
{
    readonly List<Glyph> shaped = [];
    readonly List<(int End, int Index, bool IsRightToLeft)> paragraphs = [];
    string text = "";
    bool? isBold;
    int edition = -1;
    float? wrappedTo;

    /// <summary>Line by line, and in each line from left to right.</summary>
    public List<Glyph> Glyphs { get; } = [];

    public List<TextLine> Lines { get; } = [];
    public float Width { get; private set; }

    /// <summary>True when a word was too long for a line, and had to be cut.</summary>
    public bool CutsAWord { get; private set; }

    public void Shape(string newText, bool bold)
    {
        var fonts = World.System<Fonts>();
        if (newText == text && bold == isBold && fonts.Edition == edition)
            return;
        (text, isBold, edition, wrappedTo) = (newText, bold, fonts.Edition, null);
        shaped.Clear();
        paragraphs.Clear();
        foreach (var paragraph in text.AsSpan().Split('\n'))
        {
            var (start, letters) = (paragraph.Start.Value, text.AsSpan(paragraph).TrimEnd('\r').Length);
            var isRightToLeft = Directions.IsRightToLeft(text.AsSpan(paragraph), fonts.WritesRightToLeft);
            ShapeParagraph(start, letters, bold, isRightToLeft);
            paragraphs.Add((shaped.Count, start, isRightToLeft));
        }
    }

    public void Wrap(float width)
    {
        if (wrappedTo == width)
            return;
        (wrappedTo, Width, CutsAWord) = (width, 0, false);
        Glyphs.Clear();
        Lines.Clear();
        var first = 0;
        foreach (var (end, index, isRightToLeft) in paragraphs)
        {
            do
            {
                var lineEnd = EndOfLine(first, end, width);
                AddLine(first, lineEnd, first < end ? shaped[first].Index : index, isRightToLeft, trims: lineEnd < end);
                first = lineEnd;
            } while (first < end);
        }
    }

    void ShapeParagraph(int start, int length, bool bold, bool isRightToLeft)
    {
        var fonts = World.System<Fonts>();
        var levels = length <= 256 ? stackalloc int[length] : new int[length];
        Directions.Resolve(text.AsSpan(start, length), levels, isRightToLeft);

        var (runStart, runFont) = (0, fonts.Main(bold));
        for (int i = 0, size; i < length; i += size)
        {
            Rune.DecodeFromUtf16(text.AsSpan(start + i), out var letter, out size);
            var font = letter.Value is ' ' or (>= 0x200B and <= 0x200F)
                ? runFont
                : fonts.For(letter.Value, bold) ?? fonts.Main(bold);
            if (i > runStart && (font != runFont || levels[i] != levels[runStart]))
            {
                runFont.Shape(fonts, text, start + runStart, start + i, levels[runStart], shaped);
                runStart = i;
            }
            runFont = font;
        }
        if (length > 0)
            runFont.Shape(fonts, text, start + runStart, start + length, levels[runStart], shaped);
        NarrowSpacesBesideIdeographs(start, length);
    }

    // Chinese and Japanese set a Latin letter, such as a key's, among their own with a little air, not a word space:
    // their characters' boxes already leave some room on each side.
    void NarrowSpacesBesideIdeographs(int start, int length)
    {
        const float Air = 0.125f;
        for (var i = shaped.Count - 1; i >= 0 && shaped[i].Index >= start; i--)
        {
            var at = shaped[i].Index;
            if (
                text[at] == ' '
                && (
                    at > start && LineBreaks.IsIdeographic(text[at - 1])
                    || at + 1 < start + length && LineBreaks.IsIdeographic(text[at + 1])
                )
            )
                shaped[i] = shaped[i] with { Advance = Math.Min(shaped[i].Advance, Air) };
        }
    }

    // A break that reads well is taken if it leaves the line at least this share full; else any allowed one. It is
    // taken from half full where what follows it fits on the next line, since then the lines are as many either way
    // and the last word is not torn for a character or two: "車133台と|広告なし", not "車133台と広告な|し".
    const float WellFilled = 0.75f;
    const float HalfFilled = 0.5f;

    int EndOfLine(int first, int end, float width)
    {
        var (used, lastBreak, lastCluster, wellPlaced, usedBefore) = (0f, first, first, first, 0f);
        for (var i = first; i < end; i++)
        {
            if (i > first && shaped[i].Index != shaped[i - 1].Index)
            {
                lastCluster = i;
                if (LineBreaks.IsAllowedBefore(text, shaped[i].Index))
                {
                    lastBreak = i;
                    if (LineBreaks.IsWellPlacedBefore(text, shaped[i].Index))
                        (wellPlaced, usedBefore) = (i, used);
                }
            }
            used += shaped[i].Advance;
            if (used <= width + 1e-3f || IsSpace(i) || lastCluster == first)
                continue;
            CutsAWord |= lastBreak == first;
            var isWellFilled =
                usedBefore >= WellFilled * width
                || usedBefore >= HalfFilled * width && Advance(wellPlaced, end) <= width + 1e-3f;
            return wellPlaced > first && isWellFilled ? wellPlaced
                : lastBreak > first ? lastBreak
                : lastCluster;
        }
        return end;
    }

    float Advance(int first, int end)
    {
        var advance = 0f;
        for (var i = first; i < end; i++)
            advance += shaped[i].Advance;
        return advance;
    }

    void AddLine(int first, int end, int index, bool isRightToLeft, bool trims)
    {
        while (trims && end > first && IsSpace(end - 1))
            end--;
        var start = Glyphs.Count;
        Glyphs.AddRange(CollectionsMarshal.AsSpan(shaped)[first..end]);
        var line = CollectionsMarshal.AsSpan(Glyphs)[start..];
        Directions.Reorder(line);

        var pen = 0f;
        foreach (ref var glyph in line)
        {
            glyph = glyph with { Position = glyph.Position + new Vector2(pen, 0) };
            pen += glyph.Advance;
        }
        Lines.Add(new(start, Glyphs.Count, index, pen, isRightToLeft));
        Width = Math.Max(Width, pen);
    }

    bool IsSpace(int glyph) => text[shaped[glyph].Index] == ' ';
}
