/*
 * Checks the shipped texts against the code, against one another and against the fonts. The first
 * test gathers text keys from the source files with WholeKey and looks up their English texts; the
 * second compares each file's table with the merged result; the third shapes the texts and looks
 * for letters without a glyph. Problems with keys and letters are collected and reported together,
 * so one run shows the whole list.
 */
using System.Text.RegularExpressions;

namespace Skolvar.Tests;

public partial class ShippedTextTests
{
    [Fact]
    public void EveryKeyInTheCodeHasAnEnglishText() =>
        Isolated.Run(sim =>
        {
            var root = new DirectoryInfo(AppContext.BaseDirectory);
            // The test starts in the build's output folder, so it climbs until a parent holds
            // src/game. It therefore has to run from inside the source tree.
            while (!Directory.Exists(Path.Combine(root.FullName, "src", "game")))
                root = root.Parent!;
            var used = new[] { "game", "scenes" }
                .SelectMany(project =>
                    Directory.GetFiles(Path.Combine(root.FullName, "src", project), "*.cs", SearchOption.AllDirectories)
                )
                .SelectMany(file =>
                    WholeKey()
                        .Matches(File.ReadAllText(file))
                        .Select(match => (Key: match.Groups[1].Value, File: Path.GetFileName(file)))
                )
                .ToList();
            // A key known to be in use proves that the search found the sources and that the
            // pattern still matches; with an empty list the check below would pass without testing
            // anything.
            Assert.Contains(used, use => use.Key == "Button.Ok");

            // An empty text counts as missing, just like an absent one.
            var missing = used.Where(use => string.IsNullOrEmpty(GlobalLocalisation.GetText(use.Key, "English")))
                .Distinct()
                .ToList();
            Assert.True(missing.Count == 0, "No text in data/texts/English for:\n" + string.Join('\n', missing));
        });

    [Fact]
    public void EveryFileIsReadableAndNoTwoDisagree() =>
        Isolated.Run(sim =>
        {
            GlobalLocalisation.Load();
            foreach (var file in Directory.GetFiles(Shipped.PathOf("texts"), "*.csv", SearchOption.AllDirectories))
            {
                var table = LocalisationData.FromCsv(File.ReadAllText(file));
                // FromCsv gives null for a file it cannot read and logs the reason, so the last
                // entry is put into the message.
                Assert.True(table is not null, $"{file}: {sim.Logged.LastOrDefault()}");
                // Only the chosen language is kept besides English, so each is chosen in turn.
                foreach (var language in table.Languages)
                {
                    GlobalLocalisation.Language = language;
                    // If two files hold the same key with different texts, the later one wins in
                    // the merged tables, and the comparison fails for the file that lost.
                    Assert.All(
                        table.Keys,
                        key => Assert.Equal(table.GetText(key, language), GlobalLocalisation.GetText(key, language))
                    );
                }
            }
        });

    // The CJK fonts are cut down to the letters that the texts use: a new text whose letter was not cut in would show
    // an empty box, in either weight.
    [Fact]
    public void EveryTextCanBeDrawnInTheShippedFonts() =>
        Isolated.Run(sim =>
        {
            var missing = new List<string>();
            foreach (var file in Directory.GetFiles(Shipped.PathOf("texts"), "*.csv", SearchOption.AllDirectories))
            {
                var table = LocalisationData.FromCsv(File.ReadAllText(file))!;
                foreach (var language in table.Languages)
                foreach (var key in table.Keys)
                foreach (var bold in (bool[])[false, true])
                {
                    // A key without a text in this language is shaped as an empty string, which
                    // has no glyphs and so passes.
                    var text = table.GetText(key, language) ?? "";
                    var shaped = new Engine.UI.ShapedText();
                    shaped.Shape(text, bold);
                    // An infinite width keeps the text from being broken for lack of room.
                    shaped.Wrap(float.PositiveInfinity);
                    // Glyph 0 is what a font gives for a letter it lacks. FindIndex returns -1
                    // when there is none; otherwise the glyph's Index leads back to the letter in
                    // the text. The first such letter of a text is reported, so another may show
                    // up once it is mended.
                    if (shaped.Glyphs.FindIndex(glyph => glyph.Id == 0) is >= 0 and var box)
                        missing.Add($"{language} {key}: '{text[shaped.Glyphs[box].Index]}'");
                }
            }
            // Distinct joins the entries of the two weights, which read the same when both lack a
            // letter.
            Assert.True(
                missing.Count == 0,
                "Letters that no shipped font has:\n" + string.Join('\n', missing.Distinct())
            );
        });

    // A literal of capitalised words joined by dots, unless more is added to it or it names code in a comment.
    [GeneratedRegex("""(?<!\+\s*|cref=)"([A-Z]\w*(?:\.\w+)*\.[A-Z]\w*)"(?!\s*\+)""")]
    private static partial Regex WholeKey();
}
