using System.Text;
using Skolvar.Engine.UI;

namespace Skolvar.Tests;

/// <summary>The offers' language file on the content host, which the remote value "loc_assets" lists.</summary>
public sealed class OfferTextsTests
{
    static string HostedFile => File.ReadAllText(Shipped.PathOf("host/offers/special_offers.csv"));

    // Downloaded texts fall back to none, so the file speaks every language on offer, each text whole and drawable.
    [Fact]
    public void TheHostedFileHasEveryOfferedLanguageAndEachTextCanBeShown() =>
        Isolated.Run(sim =>
        {
            var table = LocalisationData.FromCsv(HostedFile)!;
            Assert.Equal(LocalisationConfiguration.OfferedLanguages, table.Languages);
            var faults = table.Languages.SelectMany(language => TranslationTests.Faults(table, language)).ToList();
            Assert.True(faults.Count == 0, string.Join('\n', faults));
        });

    // The file as served, or without a language's column: an offer speaks the player's language, and where the file
    // lacks it, the words that every offer shares in that language, never English.
    [Theory]
    [InlineData("German", true, "Sommer-Roadtrip", "Münzen und Schlüssel für lange Fahrten")]
    [InlineData("Japanese", true, "夏のロードトリップ", "長いドライブに役立つコインとキー")]
    [InlineData("German", false, "Sonderangebot", "Nur für kurze Zeit")]
    public void AnOfferIsWordedInTheChosenLanguage(string language, bool inFile, string title, string subtitle) =>
        Isolated.Run(sim =>
        {
            var offers = new OfferFixture(sim, texts: false);
            offers.Files["special_offers.csv"] = Encoding.UTF8.GetBytes(inFile ? HostedFile : Without(language));
            offers.DeliverTexts();
            Label Words(string key)
            {
                var label = Stage.ActiveScene.Add(new UiNode(key)).Add(new Label());
                label.Node.Add(new SpecialOfferText { key = key }).SetPrefix("summer_road_trip");
                return label;
            }
            var (shownTitle, shownSubtitle) = (Words("title"), Words("subtitle"));
            Assert.Equal("Summer road trip", shownTitle.Text);

            Assert.True(GlobalLocalisation.TrySetAllowedLanguage(language));
            sim.Frames(2);
            Assert.Equal((title, subtitle), (shownTitle.Text, shownSubtitle.Text));
        });

    static string Without(string language)
    {
        var table = LocalisationData.FromCsv(HostedFile)!;
        var kept = table.Languages.Where(other => other != language).ToList();
        var rows = table.Keys.Select(key =>
            key + string.Concat(kept.Select(other => $",\"{table.GetText(key, other)}\"")) + "\n"
        );
        return $"KEY,{string.Join(',', kept)}\n" + string.Concat(rows);
    }
}
