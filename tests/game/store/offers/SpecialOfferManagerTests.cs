/*
 * Follows an offer document from delivery to the moment its offers may be sold. OfferFixture
 * delivers documents, text files and pictures, and records in Asked which files were requested. A
 * document has to carry a new version, and its pictures and texts have to be in, before IsReady
 * turns true and CanShowSpecialOffer can answer yes. The later tests cover what is kept on disk
 * between launches and how an offer's end time is read.
 */
using System.Globalization;
using static Skolvar.Tests.OfferFixture;

namespace Skolvar.Tests;

public class SpecialOfferManagerTests
{
    /// <summary>
    /// Three hours after the simulated noon start, so an offer with this end is live, while Gone
    /// ended an hour before it.
    /// </summary>
    const string Later = "2026-03-10T15:00";
    const string Gone = "2026-03-10T11:00";

    [Fact]
    public void WithoutADocumentTheBuiltInOneIsHeldAndSellsNothing() =>
        Isolated.Run(sim =>
        {
            var offers = new OfferFixture(sim);
            offers.DeliverTexts();
            // None, empty, malformed and version 0: each has to leave the built-in document,
            // version 2, in place.
            foreach (var document in (string?[])[null, "", "{ not json", Document(0, $"summer {Later} bg")])
            {
                offers.Deliver(document!);
                Assert.Equal(2, offers.Manager.DataModel?.ver);
                Assert.False(offers.Manager.IsReady || offers.Manager.CanShowSpecialOffer());
                // Names still resolve to product ids from the built-in document, although nothing
                // in it is ready to sell.
                Assert.Equal(Z5RGameConstants.IAP_STARTER_Pack, offers.Manager.GetIAPIDFromName("starter_pack"));
            }

            // The built-in document's version, delivered, is the one already held.
            offers.Deliver(Document(2, $"summer {Later} bg"));
            // The first offer is still starter_pack and not summer, which shows that an equal
            // version is ignored and not merged or swapped in.
            Assert.Equal(("starter_pack", false), (offers.Manager.DataModel!.offers[0].name, offers.Manager.IsReady));
            Assert.DoesNotContain(offers.Asked, file => file.EndsWith(".png", StringComparison.Ordinal));
        });

    [Fact]
    public void ADocumentIsReadyOnlyOnceEveryPictureAndItsTextsAreIn() =>
        Isolated.Run(sim =>
        {
            var offers = new OfferFixture(sim);
            // The words after an end time are the offer's pictures, and a leading minus switches
            // the offer off, so snow must be missing from the requests.
            offers.Deliver(Document(3, $"summer {Later} bg main", $"-winter {Later} snow"));

            // The pictures of an offer that is off are not fetched.
            Assert.Equal(["ic_coin.png", "ic_key.png", "bg.png", "main.png"], offers.Asked);
            // A texture is looked up by offer name, underscore and picture name. The pictures are
            // in at this point, and the texts alone hold readiness back.
            Assert.NotNull(offers.Manager.GetTexture("summer_bg"));
            Assert.False(offers.Manager.IsReady);

            // Another language file first: the wait goes on.
            DynamicLocalisation.Instance!.AddLocalisations([
                new()
                {
                    name = "other",
                    ver = 1,
                    type = AssetType.CSV,
                },
            ]);
            offers.Files["other.csv"] = "KEY,English\nA,B"u8.ToArray();
            sim.Seconds(1);
            Assert.False(offers.Manager.IsReady);

            offers.DeliverTexts();
            // Readied stands at 1, so neither the finished pictures nor the unrelated language
            // file had announced the document too early.
            Assert.Equal((true, 1), (offers.Manager.CanShowSpecialOffer(), offers.Readied));
            Assert.Equal("Summer", GlobalLocalisation.GetText("summer.title"));
        });

    [Fact]
    public void ASwitchedOffDocumentSellsNothingEvenAfterAnEarlierOneWasReady() =>
        Isolated.Run(sim =>
        {
            var offers = new OfferFixture(sim);
            offers.DeliverTexts();
            offers.Deliver(Document(3, $"summer {Later} bg"));
            Assert.True(offers.Manager.CanShowSpecialOffer());

            // Version 4 replaces the ready version 3. The offer inside is unchanged and still
            // live, so the document's own switch is what stops the sale.
            offers.Deliver(Document(4, 3, enabled: false, $"summer {Later} bg"));

            Assert.False(offers.Manager.CanShowSpecialOffer() || offers.Manager.CanShowSpecialOffer("skolvar.summer"));
            // With nothing on sale the longest time is 0 and the shortest is double.MaxValue, so a
            // caller must not take the latter for a real time left.
            Assert.Equal(
                (0, double.MaxValue),
                (offers.Manager.LongestOfferTimeInSecs(), offers.Manager.ShortestOfferTimeInSecs())
            );
        });

    [Fact]
    public void PicturesAreKeptByVersionAndOnlyWhatDecodesIsKept() =>
        Isolated.Run(sim =>
        {
            var offers = new OfferFixture(sim);
            offers.DeliverTexts();
            // The download succeeds but its bytes are no picture, so it must leave neither a file
            // nor a stored version that would pass for a kept picture at the next launch.
            offers.Files["bg.png"] = "<html>busy</html>"u8.ToArray();
            offers.Deliver(Document(3, $"summer {Later} bg main"));
            Assert.False(offers.Manager.IsReady);
            Assert.False(File.Exists(Path.Combine(Folder, "summer_bg.offer")));
            Assert.Equal(0, Stored.GetInt("offer_summer_bg"));

            // The next launch fetches only what it lacks.
            offers.Files["bg.png"] = Convert.FromBase64String(Picture);
            sim.Restart();
            offers = new OfferFixture(sim);
            // Cleared after the fixture is set up, so that the list holds just what this delivery
            // asks for.
            offers.Asked.Clear();
            offers.DeliverTexts();
            offers.Deliver(Document(3, $"summer {Later} bg main"));
            Assert.True(offers.Manager.IsReady);
            // The other three pictures were kept by the first launch, although its document never
            // became ready.
            Assert.Equal(["bg.png"], offers.Asked);
            Assert.Equal(1, Stored.GetInt("offer_summer_bg"));

            // A kept file that no longer decodes, or whose version has moved, is fetched again.
            File.WriteAllText(Path.Combine(Folder, "ic_coin.offer"), "broken");
            // The file of ic_key is still whole here, so the differing version number alone causes
            // the fetch.
            Stored.SaveInt("offer_ic_key", 7);
            offers.Asked.Clear();
            // The version has to rise from 3, since a document with the version already held is
            // ignored and would fetch nothing.
            offers.Deliver(Document(5, $"summer {Later} bg main"));
            Assert.Equal(["ic_coin.png", "ic_key.png"], offers.Asked);
            Assert.True(offers.Manager.IsReady);
        });

    [Fact]
    public void APictureWhoseNameIsNoFileNameIsNeitherFetchedNorWritten() =>
        Isolated.Run(sim =>
        {
            var offers = new OfferFixture(sim);
            offers.DeliverTexts();
            // The replacement changes the picture's name and leaves its address, bg.png, so that
            // file would be requested if the name were not checked first.
            offers.Deliver(Document(3, $"summer {Later} bg").Replace("summer_bg", "../../settings"));

            Assert.DoesNotContain("bg.png", offers.Asked);
            Assert.False(offers.Manager.IsReady);
            // The name would lead out of Folder, so the whole data folder is searched.
            Assert.DoesNotContain(
                Directory.GetFiles(App.DataFolder, "*", SearchOption.AllDirectories),
                file => file.Contains("settings.offer", StringComparison.Ordinal)
            );
        });

    [Fact]
    public void TimesLeftCountOnlyLiveOffersAndAnUnreadableEndHasEnded() =>
        Isolated.Run(sim =>
        {
            var offers = new OfferFixture(sim);
            offers.DeliverTexts();
            // In order: ended, one minute left, three hours left, an unreadable end, and switched
            // off with two days left.
            offers.Deliver(
                Document(3, $"a {Gone} bg", "b 2026-03-10T12:01", $"c {Later} bg", "d tomorrow", $"-e 2026-03-12T12:00")
            );

            Assert.Equal(
                [false, true, true, false, false],
                Enumerable.Range(0, 5).Select(offers.Manager.CanShowSpecialOffer)
            );
            // The minute belongs to b, less what the setup used up. The ended and unreadable
            // offers do not pull the shortest time down to zero.
            Assert.InRange(offers.Manager.ShortestOfferTimeInSecs(), 55, 60);
            // The three hours of c are 10,800 seconds. If e counted although it is off, the
            // longest would be near 172,800.
            Assert.InRange(offers.Manager.LongestOfferTimeInSecs(), 3 * 3600 - 5, 3 * 3600);
            Assert.True(offers.Manager.CanShowSpecialOffer("skolvar.c"));
            Assert.False(offers.Manager.CanShowSpecialOffer("skolvar.a"));

            sim.Seconds(60);
            Assert.False(offers.Manager.CanShowSpecialOffer(1));
        });

    /// <summary>
    /// An asterisk takes that part of the date from the clock, 10 March 2026 at noon. A day beyond
    /// the month's end is pulled back when part of the date is open, so *-02-31 gives 28 February,
    /// but the same day in a fully written date is unreadable. The result may lie before the clock:
    /// that February is not moved to the next year.
    /// </summary>
    [Theory]
    [InlineData("*-*-*T23:59", "2026-03-10 23:59")]
    [InlineData("*-*-31T18:00", "2026-03-31 18:00")]
    [InlineData("*-02-31T18:00", "2026-02-28 18:00")]
    [InlineData("*-12-31T23:59", "2026-12-31 23:59")]
    [InlineData("2026-02-31T18:00", null)]
    [InlineData("2026-03-10 12:00", null)]
    [InlineData("*-*-*T25:00", null)]
    public void AnEndMayTakeItsDateFromTheClock(string written, string? meant) =>
        Isolated.Run(sim =>
        {
            var offer = new SpecialOfferDataModel.SpecialOffer { end_time = written };
            Assert.Equal(
                meant,
                offer
                    .EndAt(new DateTime(2026, 3, 10, 12, 0, 0))
                    ?.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture)
            );
        });
}
