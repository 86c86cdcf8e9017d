using System.Buffers;

namespace Skolvar.Engine.UI;

/// <summary>Which way each character of a paragraph runs: enough of the Unicode rules for text without overrides.</summary>
static class Directions
{
    enum Kind
    {
        Neutral,
        LeftToRight,
        RightToLeft,
        Number,
    }

    /// <summary>
    /// A paragraph runs as its first letter does; in a language written from right to left, one with any letter of
    /// that language does, though it begin with a key's letter or a name: "W للتسارع" starts at the right.
    /// </summary>
    public static bool IsRightToLeft(ReadOnlySpan<char> paragraph, bool inRightToLeftLanguage = false)
    {
        foreach (var letter in paragraph)
            if (KindOf(letter) is var kind and (Kind.LeftToRight or Kind.RightToLeft))
                return kind == Kind.RightToLeft || inRightToLeftLanguage && paragraph.ContainsAny(RightToLeftLetters);
        return false;
    }

    /// <summary>Gives each character 0 (left to right), 1 (right to left) or 2 (left to right within that).</summary>
    public static void Resolve(ReadOnlySpan<char> paragraph, Span<int> levels, bool isRightToLeft)
    {
        var kinds = paragraph.Length <= 256 ? stackalloc Kind[paragraph.Length] : new Kind[paragraph.Length];
        for (var i = 0; i < paragraph.Length; i++)
            kinds[i] = IsInNumber(paragraph, i) ? Kind.Number : KindOf(paragraph[i]);

        var outer = isRightToLeft ? Kind.RightToLeft : Kind.LeftToRight;
        var last = outer;
        for (var i = 0; i < kinds.Length; i++)
        {
            // A number goes with the letters before it; a space or sign, with its neighbours if they agree.
            var kind = kinds[i];
            if (kind == Kind.Neutral)
                kind = NextDirection(kinds[i..], last, outer) == last ? last : outer;
            else if (kind != Kind.Number)
                last = kind;

            levels[i] =
                kind == Kind.RightToLeft ? 1
                : outer == Kind.RightToLeft || (kind == Kind.Number && last == Kind.RightToLeft) ? 2
                : 0;
        }
    }

    /// <summary>Puts a line's glyphs in the order in which they are seen, from left to right.</summary>
    public static void Reorder(Span<Glyph> line)
    {
        for (var level = 2; level >= 1; level--)
        for (int start = 0, end; start < line.Length; start = end + 1)
        {
            for (end = start; end < line.Length && line[end].Level >= level; )
                end++;
            line[start..end].Reverse();
        }
    }

    static Kind NextDirection(ReadOnlySpan<Kind> rest, Kind last, Kind outer)
    {
        var next = rest.IndexOfAnyExcept(Kind.Neutral);
        return next < 0 ? outer
            : rest[next] == Kind.Number ? last
            : rest[next];
    }

    static bool IsInNumber(ReadOnlySpan<char> text, int i)
    {
        var (before, after) = (i > 0 && char.IsDigit(text[i - 1]), i + 1 < text.Length && char.IsDigit(text[i + 1]));
        return text[i] switch
        {
            '.' or ',' or ':' or '/' or '٫' or '٬' => before && after,
            '%' or '$' or '€' or '+' or '-' or '×' => before || after,
            _ => char.IsDigit(text[i]),
        };
    }

    static readonly SearchValues<char> RightToLeftLetters = SearchValues.Create(
        string.Concat(Enumerable.Range(0x0590, 0x08FF - 0x0590 + 1).Select(code => (char)code))
    );

    static Kind KindOf(char letter) =>
        char.IsDigit(letter) ? Kind.Number
        : letter
            is (>= '\u0590' and <= '\u08FF')
                or (>= '\uFB1D' and <= '\uFDFF')
                or (>= '\uFE70' and <= '\uFEFC')
                or '\u200F'
            ? Kind.RightToLeft
        : char.IsLetter(letter) || letter is '\u200E' or (>= '\u0300' and <= '\u036F') or (>= '\u0E00' and <= '\u0E7F')
            ? Kind.LeftToRight
        : Kind.Neutral;
}
