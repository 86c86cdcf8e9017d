/*
 * Shapes text in several scripts and checks line breaks, reading order, letter forms, spacing and
 * best fit. All but the best-fit test go through Shape, which shapes and then wraps a string. The
 * result holds a line's glyphs from left to right as seen, and a glyph's Index points back to its
 * character in the text. Han forms and the direction of a sentence also depend on the language
 * last set with Ui.WriteIn.
 */
using Skolvar.Engine.UI;

namespace Skolvar.Tests;

public sealed class TextTests : EngineTest
{
    [Theory]
    [InlineData("Stop at the line\n\nthen go", 5.5f, "Stop at the|line||then go")]
    [InlineData("止まれ。右へ曲がる", 3.2f, "止ま|れ。右|へ曲が|る")]
    [InlineData("AとDでハンドル操作です", 8f, "AとDでハンドル|操作です")]
    [InlineData("W を押します。ベルトを締めます", 8.5f, "W を押します。|ベルトを締めます")]
    [InlineData("車133台と広告なし", 8f, "車133台と|広告なし")]
    [InlineData("ลดความเร็วเหลือ", 5.5f, "ลดความเร็ว|เหลือ")]
    [InlineData("ลด\u200Bความเร็ว\u200Bลง", 4.2f, "ลด\u200B|ความเร็ว\u200B|ลง")]
    [InlineData("รถ\u200Bช้า ๆ", 2.5f, "รถ\u200B|ช้า ๆ")]
    public void LinesBreakWhereTheScriptAllows(string text, float width, string lines)
    {
        var shaped = Shape(text, width);
        // The text's length closes the last line, so n lines give n pieces. An empty line holds
        // just its newline, which is trimmed away and leaves two bars together.
        var starts = shaped.Lines.Select(line => line.Index).Append(text.Length).ToArray();

        Assert.Equal(lines, string.Join('|', starts.Zip(starts[1..], (from, to) => text[from..to].TrimEnd(' ', '\n'))));
        // Glyph 0 is what a font gives for a character it lacks.
        Assert.DoesNotContain(shaped.Glyphs, glyph => glyph.Id == 0);
    }

    [Theory]
    [InlineData("درس 12.5% go هم", "مه go 12.5% سرد")]
    [InlineData("go درس 12 هم!", "go مه 12 سرد!")]
    public void ArabicRunsLeftwardsWhileNumbersAndLatinKeepTheirOrder(string text, string seen) =>
        Assert.Equal(seen, string.Concat(Shape(text).Glyphs.Select(glyph => text[glyph.Index])));

    // A key's letter that opens an Arabic sentence stands at its right, where the sentence starts.
    [Theory]
    [InlineData("en", 2)]
    [InlineData("ar", 0)]
    public void AnArabicSentenceRunsFromTheRightThoughItOpensWithAKey(string language, int rightmost)
    {
        Ui.WriteIn(language);
        // The last glyph is the rightmost: the W at 0 when writing Arabic, the first Arabic letter
        // at 2 when writing English.
        Assert.Equal(rightmost, Shape("W للتسارع").Glyphs[^1].Index);
    }

    /// <summary>
    /// This letter has its own shape at the start, middle and end of a word, so three in a row need
    /// three glyphs.
    /// </summary>
    [Fact]
    public void ArabicLettersJoin() => Assert.Equal(3, Shape("ععع").Glyphs.DistinctBy(glyph => glyph.Id).Count());

    [Fact]
    public void AChineseCharacterTakesTheFormOfTheLanguageItIsWrittenIn()
    {
        // 直 and 骨 are drawn differently in mainland China, Taiwan and Japan.
        ushort[] FormsIn(string tag)
        {
            Ui.WriteIn(tag);
            return [.. Shape("直骨").Glyphs.Select(glyph => glyph.Id)];
        }
        var (japanese, simplified, traditional) = (FormsIn("ja"), FormsIn("zh-Hans"), FormsIn("zh-Hant"));

        Assert.NotEqual(japanese, simplified);
        Assert.NotEqual(simplified, traditional);
        // Asked again after the others, so forms kept from another language would show up.
        Assert.Equal(japanese, FormsIn("ja"));
    }

    /// <summary>
    /// OK keeps 20; the middle word has to shrink to fit a width of 120; the longest stops at 12
    /// and is reported as overflowing rather than made smaller.
    /// </summary>
    [Theory]
    [InlineData("OK", 20, 20, false)]
    [InlineData("Geschwindigkeit", 13, 16, false)]
    [InlineData("Geschwindigkeitsbegrenzung", 12, 12, true)]
    public void BestFitShrinksAWordRatherThanCutIt(string text, float least, float most, bool overflows)
    {
        var label = new UiNode("label").Sized(120, 60).Add(new Label(text) { BestFit = true });
        new UiNode("canvas").With(label).Spawn().Add<Canvas>();
        Sim.Frames();

        Assert.InRange(label.ShownSize, least, most);
        Assert.Equal(overflows, label.Overflows);
    }

    // A key's letter among Japanese or Chinese takes a little air, not a whole word space; elsewhere a space stays.
    [Theory]
    [InlineData("W を押す", "Wを押す", 0.125f)]
    [InlineData("按 W 键", "按W键", 0.25f)]
    [InlineData("W to go", "Wto go", 0.26f)]
    [InlineData("Q 와 E", "Q와 E", 0.26f)]
    public void ASpaceBesideAnIdeographIsNarrow(string spaced, string unspaced, float air) =>
        Assert.Equal(air, Shape(spaced).Width - Shape(unspaced).Width, 0.02f);

    /// <summary>
    /// Without a width the text stays on one line, which the tests of order and spacing rely on.
    /// </summary>
    static ShapedText Shape(string text, float width = float.PositiveInfinity)
    {
        var shaped = new ShapedText();
        shaped.Shape(text, bold: false);
        shaped.Wrap(width);
        return shaped;
    }
}
