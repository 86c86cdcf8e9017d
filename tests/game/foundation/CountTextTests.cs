/*
 * Checks how numbers are written into texts: which plural form a count takes, how thousands are
 * grouped and how the two meet in whole sentences. PluralOf and Grouped are given the language
 * directly, while CountText and FormatText use the current one, so those tests call Load and then
 * set Language when they need another than English. The rules don't follow from size alone: in
 * Russian 1 and 101 take One but 11 takes Many, and Spanish leaves 1500 ungrouped but writes
 * 12.500.
 */
namespace Skolvar.Tests;

public sealed class CountTextTests
{
    [Theory]
    [InlineData(1, "+1 coin")]
    [InlineData(0, "+0 coins")]
    [InlineData(2, "+2 coins")]
    [InlineData(1500, "+1,500 coins")]
    public void OneTakesTheSingularAndEveryOtherCountThePlural(long count, string text) =>
        Isolated.Run(_ => Assert.Equal(text, Z5RGameConstants.CountText("Addition.Text", count)));

    // Forms by the counts 0, 1, 2, 3, 11, 20, 25, 100, 101 and 133: Z(ero), O(ne), T(wo), F(ew), M(any) or o(ther).
    [Theory]
    [InlineData("English", "oOoooooooo")]
    [InlineData("French", "OOoooooooo")]
    [InlineData("Japanese", "oooooooooo")]
    [InlineData("Romanian", "FOFFFoooFo")]
    [InlineData("Russian", "MOFFMMMMOF")]
    [InlineData("Polish", "MOFFMMMMMF")]
    [InlineData("Arabic", "ZOTFMMMooM")]
    public void EachLanguageGivesACountItsOwnForm(string language, string forms) =>
        Assert.Equal(
            forms,
            string.Concat(
                new long[] { 0, 1, 2, 3, 11, 20, 25, 100, 101, 133 }.Select(count =>
                    GlobalLocalisation.PluralOf(count, language) switch
                    {
                        PluralForm.Other => 'o',
                        var form => form.ToString()[0],
                    }
                )
            )
        );

    // Home's count of lessons to go, as Arabic and Romanian write it.
    [Theory]
    [InlineData("Arabic", 2, "اربح 2 درسين آخرين للفتح")]
    [InlineData("Arabic", 7, "اربح 7 دروس أخرى للفتح")]
    [InlineData("Arabic", 25, "اربح 25 درسًا آخر للفتح")]
    [InlineData("Arabic", 100, "اربح 100 درس آخر للفتح")]
    [InlineData("Romanian", 1, "Mai câștigă 1 lecție ca să deschizi")]
    [InlineData("Romanian", 19, "Mai câștigă 19 lecții ca să deschizi")]
    [InlineData("Romanian", 20, "Mai câștigă 20 de lecții ca să deschizi")]
    [InlineData("English", 25, "Win 25 more lessons to open")]
    public void ACountTakesTheFormOfItsNumber(string language, long count, string text) =>
        Isolated.Run(_ =>
        {
            // The texts are loaded before the language is chosen, so that the choice finds its
            // table.
            GlobalLocalisation.Load();
            GlobalLocalisation.Language = language;
            // This overload names the key of the singular itself, since "TextSingle" can't be had
            // by adding ".One" to the plural's key. Romanian shows the forms at work: 19 takes
            // Few, "lecții", and 20 takes Other, "de lecții".
            Assert.Equal(
                text,
                Z5RGameConstants.CountText("Home.Challenges.Locked.Text", "Home.Challenges.Locked.TextSingle", count)
            );
        });

    // Each language groups the thousands its own way; the spaces never break, so that a number keeps to one line.
    [Theory]
    [InlineData("English", 1_250_000, "1,250,000")]
    [InlineData("Japanese", 12_500, "12,500")]
    [InlineData("German", 12_500, "12.500")]
    [InlineData("German", -1_500, "-1.500")]
    [InlineData("French", 12_500, "12\u202F500")]
    [InlineData("Russian", 1_250_000, "1\u00A0250\u00A0000")]
    [InlineData("Spanish", 1_500, "1500")]
    [InlineData("Spanish", 12_500, "12.500")]
    [InlineData("Polish", 12_500, "12\u00A0500")]
    [InlineData("Turkish", 999, "999")]
    public void AmountsAreGroupedAsTheLanguageWritesThem(string language, long number, string text) =>
        Assert.Equal(text, GlobalLocalisation.Grouped(number, language));

    /// <summary>
    /// German swaps the two marks of English: a point groups the thousands and a comma starts the
    /// fraction. Only the number and the space after it are compared, so the wording can change
    /// freely.
    /// </summary>
    [Fact]
    public void CountsAndFractionsInATextFollowTheLanguage() =>
        Isolated.Run(_ =>
        {
            GlobalLocalisation.Load();
            GlobalLocalisation.Language = "German";
            Assert.StartsWith("+1.500 ", Z5RGameConstants.CountText("Addition.Text", 1500));
            Assert.StartsWith("1,5 ", GlobalLocalisation.FormatText("Store.AmountMillionCoins.Text", 1.5f));
        });

    [Fact]
    public void ANamedSingularValuesOfTheirOwnAndDaysAllFollowTheCount() =>
        Isolated.Run(_ =>
        {
            Assert.Equal("1 VIDEO", Z5RGameConstants.CountText("Text.Videos", "Text.Video", 1));
            // The first number picks the form and the rest fill the text: 3, 0, 3 gives the plural
            // for 3 and prints "0 of 3". Choosing by the videos watched would go wrong at 1 of 3.
            Assert.Equal("1 of 1 video watched", Z5RGameConstants.CountText("Store.VideosWatched.Text", 1, 1, 1));
            Assert.Equal("0 of 3 videos watched", Z5RGameConstants.CountText("Store.VideosWatched.Text", 3, 0, 3));
            Assert.Equal(("1 day", "21 days"), (Z5RGameConstants.DaysText(1), Z5RGameConstants.DaysText(21)));
        });

    // The singulars lie apart from their plurals, so that a plural reworded alone would leave its singular behind.
    [Fact]
    public void EverySingularIsItsPluralButForTheCountedWord() =>
        Isolated.Run(_ =>
        {
            var data = Shipped.ReadText("texts/English/counts.csv");
            // Skips the header and the empty piece after a final line break, and takes the key up
            // to the first comma.
            foreach (var key in data.Split('\n').Skip(1).Where(line => line != "").Select(line => line.Split(',')[0]))
            {
                Assert.EndsWith(".One", key);
                // Cutting ".One" off gives the plural's key. A missing plural leaves null here,
                // which the length check below turns into a message that names the key.
                var plural = GlobalLocalisation.GetText(key[..^".One".Length], "English")?.Split(' ');
                var singular = GlobalLocalisation.GetText(key, "English")!.Split(' ');
                // Zip stops at the shorter list, so without this check an extra word at the end
                // would go unnoticed.
                Assert.True(plural?.Length == singular.Length, $"{key} and its plural differ in length.");
                var differ = plural.Zip(singular).Where(words => words.First != words.Second).ToList();
                // Exactly one pair may differ, and the plural has to begin with the singular, as
                // "lessons" does with "lesson". A plural that changes its stem would fail here,
                // even if it were right.
                Assert.True(
                    differ is [var (many, one)] && many.StartsWith(one, StringComparison.Ordinal),
                    $"{key} is not its plural with one word in the singular."
                );
            }
        });
}
