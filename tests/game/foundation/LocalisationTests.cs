/*
 * Checks how language files are parsed, merged, kept in memory and chosen from.
 * LocalisationData.FromCsv turns a file into a table, a LocalisationConfiguration holds the tables
 * in order, and Reload or ReloadFrom hands them to GlobalLocalisation, whose static members answer
 * the lookups. That state is shared, so the tests that load tables or read the log run within
 * Isolated.Run. Choosing a language takes effect on lookups at once, while listeners hear of it
 * when a frame has passed.
 */
using static Skolvar.GlobalLocalisation;

namespace Skolvar.Tests;

public class LocalisationTests
{
    /// <summary>
    /// The rows cover a byte order mark with blank lines and CRLF, cells in double or single quotes
    /// with the quote doubled inside, and a repeated key, where the later row wins even with an
    /// empty cell. An apostrophe inside an unquoted cell is plain text. A row that ends before the
    /// English column gives null, not an empty text.
    /// </summary>
    [Theory]
    [InlineData("\uFEFFKEY,English\r\n\r\nk,it's plain\r\n", "it's plain")]
    [InlineData("KEY,English\nk,\"a, \"\"b\"\"\nc\"", "a, \"b\"\nc")]
    [InlineData("KEY,English\nk,'it''s, fine'\n", "it's, fine")]
    [InlineData("KEY,English\nk,first\nk,", "")]
    [InlineData("KEY,French,English\nk,un", null)]
    public void LanguageFilesAreRead(string file, string? text) =>
        Isolated.Run(sim => Assert.Equal(text, Skolvar.LocalisationData.FromCsv(file)!.GetText("k", English)));

    /// <summary>
    /// In turn: a header without a language column, a row with more cells than the header, and a
    /// quote that is never closed.
    /// </summary>
    [Theory]
    [InlineData("KEY\nk", "at least 2 columns")]
    [InlineData("KEY,English\nk,one,two", "An error occurred")]
    [InlineData("KEY,English\nk,\"cut off", "An error occurred")]
    public void BadFilesGiveAWarningAndNoTable(string file, string warning) =>
        Isolated.Run(sim =>
        {
            Assert.Null(Skolvar.LocalisationData.FromCsv(file));
            // Assert.Single also makes sure that one bad file logs one entry and no more.
            Assert.Contains(warning, Assert.Single(sim.Logged).Message);
        });

    [Fact]
    public void LaterTablesWinAndTheChosenLanguageOutlastsAReload() =>
        Isolated.Run(sim =>
        {
            // The second file replaces the English text of k but has no Arabic column, so the
            // Arabic text of the first must survive the merge.
            string[] files = ["KEY,Arabic,English\nk,واحد {0},one {0}", "KEY,English\nk,ONE {0}"];
            var configuration = new LocalisationConfiguration(
                [.. files.Select(file => Skolvar.LocalisationData.FromCsv(file)!)],
                LocalisationConfiguration.OfferedLanguages
            );
            List<LocalisationChangedMessage> heard = [];
            LanguageChanged += heard.Add;

            Reload(configuration);
            Assert.Equal("ONE 1.5", FormatText("k", 1.5f));
            // A key without a text gives null from FormatText, while GetText with true as its last
            // argument gives the key itself back.
            Assert.Equal((null, "x", ""), (FormatText("x"), GetText("x", null, true), GetText("", null, true)));
            // Thai is refused because neither table has it; choosing Arabic a second time still
            // counts as a success.
            Assert.Equal([false, true, true], new[] { "Thai", "Arabic", "Arabic" }.Select(TrySetAllowedLanguage));
            Assert.Empty(heard);
            sim.Frames();
            // The first message comes from the reload, with no language before it, and the second
            // from the move to Arabic. The repeated choice of Arabic adds none.
            Assert.Equal([new(English, null), new("Arabic", English)], heard);

            Reload(configuration);
            Assert.Equal("واحد 2", FormatText("k", 2));
            Assert.Equal(-1, Z5RGameConstants.LineSpaceMultiplierForTranslationArabic);
            // Only a choice through the panel's call moves the line spacing.
            Language = English;
            Assert.Equal((English, -1), (Language, Z5RGameConstants.LineSpaceMultiplierForTranslationArabic));
            // English leads the list although the first file's header names Arabic before it.
            Assert.Equal([English, "Arabic"], SupportedLanguages);
            Assert.Contains(sim.Logged, entry => entry.Message.EndsWith("language 'Thai'", StringComparison.Ordinal));
        });

    [Fact]
    public void TheTablesReadAheadAreThoseOfEveryFileInOrder() =>
        Isolated.Run(sim =>
        {
            // ReadAhead has to come before Packed is used, so that the tables compared are those
            // it read.
            LocalisationConfiguration.ReadAhead();
            var ahead = LocalisationConfiguration.Packed.Tables;
            var files = Directory.GetFiles(Shipped.PathOf("texts"), "*.csv", SearchOption.AllDirectories);
            // Ordinal order keeps the sequence the same on any machine, whatever order the file
            // system lists the files in.
            var oneByOne = files
                .Order(StringComparer.Ordinal)
                .Select(file => Skolvar.LocalisationData.FromCsv(File.ReadAllText(file))!)
                .ToList();

            // Later tables win, so the order counts as much as the texts.
            static IEnumerable<string> Cells(IEnumerable<Skolvar.LocalisationData> tables) =>
                from table in tables
                from language in table.Languages
                from key in table.Keys
                select $"{language} {key} {table.GetText(key, language)}";
            Assert.Equal(files.Length, ahead.Count);
            Assert.Equal(Cells(oneByOne), Cells(ahead));
        });

    [Fact]
    public void OnlyEnglishAndTheChosenLanguageAreKeptAndAnotherIsReadAgainWhenChosen() =>
        Isolated.Run(sim =>
        {
            var reads = 0;
            // ReloadFrom takes a function rather than finished tables, so that texts dropped from
            // memory can be read again; the counter shows when that happens.
            ReloadFrom(() =>
            {
                reads++;
                const string File =
                    "KEY,English,Finnish,German\nLanguage.LocalisedName,English,Suomi,Deutsch\nk,stop,seis,halt";
                return new([Skolvar.LocalisationData.FromCsv(File)!], LocalisationConfiguration.OfferedLanguages);
            });
            Assert.Equal([English, "Finnish", "German"], SupportedLanguages);
            // After one read Finnish has no text for k, yet its own name is there, since a
            // language menu needs the names of languages that are not loaded.
            Assert.Equal(
                (1, "stop", null, "Suomi"),
                (reads, GetText("k"), GetText("k", "Finnish"), GetText("Language.LocalisedName", "Finnish"))
            );

            Language = "Finnish";
            // Choosing Finnish costs a second read, which again leaves German out except for its
            // name.
            Assert.Equal(
                (2, "seis", "stop", null, "Deutsch"),
                (
                    reads,
                    GetText("k"),
                    GetText("k", English),
                    GetText("k", "German"),
                    GetText("Language.LocalisedName", "German")
                )
            );
            Language = English;
            // English was never dropped, so going back to it needs no third read, and Finnish
            // stays in memory until another read replaces it.
            Assert.Equal((2, "stop", "seis"), (reads, GetText("k"), GetText("k", "Finnish")));
        });

    // Turkish has a dotted and a dotless i, each with its own capital; the machine's culture has no say.
    [Fact]
    public void TextsInCapitalsKeepTheLanguagesOwnCapitals() =>
        Isolated.Run(sim =>
        {
            var table = Skolvar.LocalisationData.FromCsv("KEY,Turkish,English\nk,çizgide ağzında,in it");
            Reload(new LocalisationConfiguration([table!], LocalisationConfiguration.OfferedLanguages));
            // The goal holds the key and not the text, so the same object must give new capitals
            // after the language changes.
            var goal = new MainParker { NotificationMessage = "k" };

            Language = "Turkish";
            Assert.Equal("ÇİZGİDE AĞZINDA", goal.notificationText);
            Language = English;
            Assert.Equal("IN IT", goal.notificationText);
        });

    /// <summary>
    /// Both separators are accepted, fil and tl mean the same language, and for Chinese the script
    /// part decides: Hant gives the traditional texts. An empty locale gives null, which leaves the
    /// choice to the caller.
    /// </summary>
    [Theory]
    [InlineData("fi_FI", "Finnish")]
    [InlineData("fil-PH", "Filipino")]
    [InlineData("tl_PH", "Filipino")]
    [InlineData("zh-CN", "ChineseSimplified")]
    [InlineData("zh-Hant-TW", "ChineseTraditional")]
    [InlineData("", null)]
    public void ALocaleNamesItsLanguage(string locale, string? language) => Assert.Equal(language, LanguageOf(locale));
}
