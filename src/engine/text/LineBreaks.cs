namespace Skolvar.Engine.UI;

/// <summary>Where a line may be broken.</summary>
static class LineBreaks
{
    const char ZeroWidthSpace = '\u200B';
    const string NeverBegin = "ๆฯ、。，．：；！？）」』】〉》…ーっゃゅょぁぃぅぇぉッャュョァィゥェォ々・,.:;!?)%";
    const string NeverEnd = "（「『【〈《(";

    public static bool IsAllowedBefore(string text, int index)
    {
        var (before, next) = (text[index - 1], text[index]);
        if (next is ' ' or ZeroWidthSpace || NeverBegin.Contains(next) || NeverEnd.Contains(before))
            return false;
        if (before is ' ' or ZeroWidthSpace || (before is '-' or '–' or '—' && char.IsLetter(next)))
            return true;
        if (IsIdeographic(before) || IsIdeographic(next))
            return true;

        // Thai has no spaces between words. A text can mark them; failing that, these letters begin or end a syllable.
        return !text.Contains(ZeroWidthSpace)
            && IsThai(before)
            && IsThai(next)
            && (next is >= 'เ' and <= 'ไ' || (before is 'ะ' or 'ำ' or 'ๆ' && next is >= 'ก' and <= 'ฮ'));
    }

    /// <summary>
    /// Whether a break that <see cref="IsAllowedBefore"/> allows also reads well. Japanese may break between any two
    /// characters, but a word is kept whole where the line has room: a break comes after a comma or full stop, or
    /// where a word in kanji, katakana or letters begins after kana, and never between a kanji and the kana that
    /// ends it, as in 押|します.
    /// </summary>
    public static bool IsWellPlacedBefore(string text, int index)
    {
        var (before, next) = (text[index - 1], text[index]);
        if (!text.AsSpan().ContainsAny(Kana) || before is '、' or '。' or '：' or '！' or '？' or '」' or '）' or ' ')
            return true;
        var (from, to) = (ScriptOf(before), ScriptOf(next));
        return from != to && to != Script.Hiragana && from != Script.Other;
    }

    enum Script
    {
        Other,
        Han,
        Hiragana,
        Katakana,
        Latin,
    }

    static Script ScriptOf(char letter) =>
        letter switch
        {
            (>= '\u3040' and <= '\u309F') => Script.Hiragana,
            (>= '\u30A0' and <= '\u30FF') => Script.Katakana,
            (>= '\u4E00' and <= '\u9FFF') or (>= '\u3400' and <= '\u4DBF') or '々' => Script.Han,
            _ when char.IsAsciiLetterOrDigit(letter) => Script.Latin,
            _ => Script.Other,
        };

    static readonly System.Buffers.SearchValues<char> Kana = System.Buffers.SearchValues.Create(
        string.Concat(Enumerable.Range(0x3041, 0x30FA - 0x3041 + 1).Select(code => (char)code))
    );

    /// <summary>A Chinese character, kana, or a full-width sign.</summary>
    public static bool IsIdeographic(char letter) =>
        letter is (>= '\u3000' and <= '\u9FFF') or (>= '\uFF01' and <= '\uFF5E');

    static bool IsThai(char letter) => letter is >= '\u0E00' and <= '\u0E7F';
}
