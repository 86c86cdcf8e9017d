using System.Text.RegularExpressions;
using Skolvar.Engine.UI;

namespace Skolvar.Tests;

/// <summary>
/// Every shipped language against English: none falls back to it, so each needs every text, with the same
/// placeholders, in characters that the shipped fonts can draw.
/// </summary>
public partial class TranslationTests
{
    [Fact]
    public void EveryShippedLanguageIsWholeKeepsThePlaceholdersAndCanBeDrawn() =>
        Isolated.Run(sim =>
        {
            GlobalLocalisation.Load();
            var table = new LocalisationData();
            foreach (var file in LocalisationConfiguration.Packed.Tables)
                table.Merge(file);
            var faults = table.Languages.SelectMany(language => Faults(table, language)).ToList();
            Assert.True(faults.Count == 0, string.Join('\n', faults.Take(40)) + $"\n({faults.Count} in all)");
            Assert.Equal(table.Languages.Order(), GlobalLocalisation.SupportedLanguages.Order());
        });

    [Theory]
    [InlineData("{0} coins", "{0} Münzen", "")]
    [InlineData("{0} of {1}", "{1} von {0}", "")]
    [InlineData("Win {0:N0}", "{0:N0} gewinnen", "")]
    [InlineData("{0} coins", "Münzen", "placeholders")]
    [InlineData("Coins", "{0} Münzen", "placeholders")]
    [InlineData("{0} coins", "{1} Münzen", "placeholders")]
    [InlineData("Stop", "", "no text")]
    [InlineData("Stop at the line", "\"\"Halte an der Linie\"\"", "wrapped in quotation marks")]
    [InlineData("Stop", "Stopp \u0F00", "cannot draw 'ༀ'")]
    [InlineData("Give way to people crossing", "ให้ทางแก่คนข้ามถนนเสมอเมื่อเห็นทางม้าลาย", "no word breaks")]
    public void AFaultyTextIsFound(string english, string translated, string fault) =>
        Isolated.Run(sim =>
        {
            var language = translated.Any(letter => letter is >= 'ก' and <= '๛') ? "Thai" : "German";
            var table = LocalisationData.FromCsv($"KEY,English,{language}\nk,\"{english}\",\"{translated}\"")!;
            var found = string.Join('\n', Faults(table, language));
            if (fault == "")
                Assert.Empty(found);
            else
                Assert.Contains(fault, found);
        });

    // A language may give a count forms that English lacks, but only forms that the language has.
    [Theory]
    [InlineData("Arabic", "k.Few", "{0} دروس", "")]
    [InlineData("Arabic", "k.Two", "{1} درسين", "placeholders")]
    [InlineData("Romanian", "k.Few", "{0} lecții", "")]
    [InlineData("Romanian", "k.Two", "{0} lecții", "a text that English lacks")]
    [InlineData("German", "k.Few", "{0} Lektionen", "a text that English lacks")]
    [InlineData("Arabic", "other.Few", "{0} دروس", "a text that English lacks")]
    public void ACountsOwnFormIsKeptToTheLanguagesForms(string language, string key, string text, string fault) =>
        Isolated.Run(sim =>
        {
            var table = LocalisationData.FromCsv($"KEY,English,{language}\nk,{{0}} lessons,{{0}} x\n{key},,{text}")!;
            var found = string.Join('\n', Faults(table, language));
            if (fault == "")
                Assert.Empty(found);
            else
                Assert.Contains(fault, found);
        });

    [Fact]
    public void EveryScriptOfTheGameCanBeDrawn() =>
        Isolated.Run(sim =>
        {
            // A sample of each script's own letters and marks, beyond what today's texts happen to use.
            string[] samples =
            [
                "ĂÂÎȘȚăâîșț",
                "ĞİŞğış",
                "ĄĆĘŁŃÓŚŹŻąćęłńóśźż",
                "ÆØÅæøåÄÖäö",
                "ẠẢẤẦẨẪẬẮẰẲẴẶẸẺẼẾỀỂỄỆỈỊỌỎỐỒỔỖỘỚỜỞỠỢỤỦỨỪỬỮỰỲỴỶỸđơư",
                "ЁЖЩЪЫЭЮЯёжщъыэюя",
                "ҐЄІЇґєії",
                "ӘҒҚҢӨҰҮҺәғқңөұүһ",
                "ابتثجحخدذرزسشصضطظعغفقكلمنهوي٠١٢٣٤٥٦٧٨٩،؟",
                "กขคงจฉชซญณดตถทนบปผพฟภมยรลวศษสหอฮะาำเแโใไ่้๊๋็์",
                "日本語のテキスト、ひらがなカタカナ。",
                "简体中文汽车驾驶",
                "繁體中文汽車駕駛",
                "한국어 운전 면허",
            ];
            var lacking = samples
                .SelectMany(sample => sample.EnumerateRunes())
                .Where(letter => !Ui.CanShow(letter.ToString()));
            Assert.Empty(lacking.Select(letter => letter.ToString()));
        });

    /// <summary>The most letters of Thai that may go without a mark between words: less than a narrow line.</summary>
    const int ThaiLine = 24;

    /// <summary>What is wrong with a language's texts, one line a fault.</summary>
    internal static IEnumerable<string> Faults(LocalisationData table, string language)
    {
        foreach (var key in table.KeysMissingIn(language, GlobalLocalisation.English))
            yield return $"{language} {key}: no text";
        foreach (var key in table.Keys)
        {
            if (table.GetText(key, language) is not { Length: > 0 } text)
                continue;
            var english = table.GetText(key, GlobalLocalisation.English) ?? "";
            if (english == "")
            {
                // A count's own form, as Arabic's ".Two", which English has no need of.
                if (
                    Stem(key, language) is not { } stem
                    || table.GetText(stem, GlobalLocalisation.English) is not { } of
                )
                {
                    yield return $"{language} {key}: a text that English lacks";
                    continue;
                }
                english = of;
            }
            // A quoted field written out with its quotes, which the player would see.
            if (text is ['"', .., '"'] && english is not ['"', .., '"'])
                yield return $"{language} {key}: wrapped in quotation marks";
            if (!Placeholders(text).SetEquals(Placeholders(english)))
                yield return $"{language} {key}: placeholders {Shown(text)} where English has {Shown(english)}";
            foreach (var letter in text.EnumerateRunes().Distinct().Where(letter => !Ui.CanShow(letter.ToString())))
                yield return $"{language} {key}: the fonts cannot draw '{letter}' (U+{letter.Value:X4}); tools/fonts cuts them anew";
            // Thai has no spaces between words, so a line can break only where the text marks one.
            if (language == "Thai" && text.Length > ThaiLine && !text.Contains('\u200B'))
                yield return $"{language} {key}: no word breaks (U+200B) in {text.Length} letters";
        }
    }

    /// <summary>The key of the count whose form the key is, where the language has that form.</summary>
    static string? Stem(string key, string language) =>
        GlobalLocalisation
            .PluralFormsOf(language)
            .Select(form => $".{form}")
            .FirstOrDefault(suffix => key.EndsWith(suffix, StringComparison.Ordinal))
            is { } suffix
            ? key[..^suffix.Length]
            : null;

    static HashSet<string> Placeholders(string text) =>
        [.. Placeholder().Matches(text).Select(match => match.Groups[1].Value)];

    static string Shown(string text) => "{" + string.Join("} {", Placeholders(text).Order()) + "}";

    [GeneratedRegex(@"\{(\d+)(?:[,:][^{}]*)?\}")]
    private static partial Regex Placeholder();
}
