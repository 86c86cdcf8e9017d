namespace Skolvar.Engine.UI;

/// <summary>Where a line may be broken.</summary>
static class LineBreaks
{
    const char ZeroWidthSpace = '\u200B';
    const string NeverBegin = "、。，．：；！？）」』】〉》…ーっゃゅょぁぃぅぇぉッャュョァィゥェォ々・,.:;!?)%";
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

    /// <summary>A Chinese character, kana, or a full-width sign.</summary>
    public static bool IsIdeographic(char letter) =>
        letter is (>= '\u3000' and <= '\u9FFF') or (>= '\uFF01' and <= '\uFF5E');

    static bool IsThai(char letter) => letter is >= '\u0E00' and <= '\u0E7F';
}
