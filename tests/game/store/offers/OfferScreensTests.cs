/*
 * Checks the places that advertise special offers: the store's section, the garage banner, the
 * offer button, the level end card and the rotating banners. Most tests deliver an offer document
 * through OfferFixture, build one piece of interface on the active scene, and read what it shows.
 * Offers ending at 12:01 are live at first and over after 62 simulated seconds, which shows
 * whether a piece reacts to an offer's end by itself.
 */
using Skolvar.Engine.UI;
using Skolvar.Scenes.Offers;
using static Skolvar.Tests.OfferFixture;

namespace Skolvar.Tests;

public class OfferScreensTests
{
    /// <summary>
    /// An end far beyond the seconds these tests simulate, so such an offer stays live throughout.
    /// </summary>
    const string Later = "2026-03-10T15:00";

    [Fact]
    public void TheSectionGivesEachLiveOfferACardAndHidesEachAsItEnds() =>
        Isolated.Run(sim =>
        {
            // The document mixes a starter pack, a short offer and one, d, that ended at 11:00
            // before the test began and must get no card.
            var offers = Ready(
                sim,
                Document(
                    3,
                    $"a {Later}",
                    "starter_pack 2026-03-10T14:00",
                    "b 2026-03-10T12:01",
                    $"c {Later}",
                    "d 2026-03-10T11:00"
                )
            );
            var section = Stage.ActiveScene.Add("Section");
            var strip = OfferSection.Build("store");
            section.AddChild(strip);
            sim.Frames(2);
            var store = strip.Get<SpecialOfferUIHandlerStore>()!;
            // Lists the starter pack's own card first, wherever it stands in the document, and
            // gives null for a hidden card.
            string?[] Shown() =>
                [
                    .. store
                        .specialOfferHandlers.Prepend(store.starterPackHandler!)
                        .Select(card => card.Node.Active ? card.offer?.name : null),
                ];

            Assert.Equal(["starter_pack", "a", "b", "c"], Shown());
            Assert.Equal("10,000\u00A0Coins + 18\u00A0Keys", store.specialOfferHandlers[0].reward.Text);
            sim.Seconds(62);
            // The ended offer's card is hidden in place, so c stays in its own slot and does not
            // move up.
            Assert.Equal(["starter_pack", "a", null, "c"], Shown());
        });

    [Fact]
    public void TheGaragesPackBannerTakesItsTurnForTheOffersOnlyWhileOneCanBeSold() =>
        Isolated.Run(sim =>
        {
            var offers = new OfferFixture(sim);
            Z5RGameConstants.GarageIAPUpsell = ["musthave", "special_offer"];
            (string?, int) Shown()
            {
                // Each call starts from index 1, the turn of special_offer, with a new manager.
                // With no offer on sale the turn passes round to musthave at index 0 and leaves 1
                // stored; with one on sale it shows special_offer and leaves 2.
                Z5RGameConstants.GarageIAPUpsellIndex = 1;
                var banners = new BaseGarageUIManager
                {
                    iAPPackToDisplays =
                    [
                        new("musthave", new UiNode("Combo")),
                        new("special_offer", new UiNode("Offer")),
                    ],
                };
                banners.ShowIAPDisplayIfPossible();
                return (banners.currentSelectedIAPPackToDisplay?.name, Z5RGameConstants.GarageIAPUpsellIndex);
            }

            // The offers' turn passes while none is on sale.
            Assert.Equal(("musthave", 1), Shown());
            offers.DeliverTexts();
            offers.Deliver(Document(3, $"a {Later}"));
            Assert.Equal(("special_offer", 2), Shown());
        });

    [Fact]
    public void TheOfferButtonShowsOnlyWhileAnOfferCanBeSold() =>
        Isolated.Run(sim =>
        {
            var offers = new OfferFixture(sim);
            var holder = OfferButton.Build("home");
            Stage.ActiveScene.Add("Screen").AddChild(holder);
            sim.Frames(2);
            // The holder stays in place, and only the button inside it is switched on and off.
            var button = holder.Children[0];
            Assert.False(button.Active);

            offers.DeliverTexts();
            offers.Deliver(Document(3, "a 2026-03-10T12:01"));
            Assert.True(button.Active);
            sim.Seconds(62);
            Assert.False(button.Active);
        });

    [Fact]
    public void OnTheLevelEndPanelTheRewardsGoOneToALine() =>
        Isolated.Run(sim =>
        {
            Ready(sim, Document(3, $"a {Later}"));
            var card = OfferCard.Build("levelend");
            Stage.ActiveScene.Add("Panel").AddChild(card.Node);
            sim.Frames();
            // The card finds its offer by product id, which the fixture makes from "skolvar." and
            // the offer's name.
            card.init("skolvar.a");
            Assert.Equal("10,000\u00A0Coins\n+ 18\u00A0Keys", card.reward.Text);
            Assert.Equal("30%", card.offerPercentage.Text);
        });

    [Fact]
    public void EachVisitShowsTheNextBannerInTurn() =>
        Isolated.Run(sim =>
        {
            // The stored number equals the count of banners, so the turn must wrap round: the
            // first banner is shown and 1 is saved.
            Stored.SaveInt("SpecialOfferBannerIndex", 3);
            Node[] banners = [new("1") { Active = false }, new("2") { Active = false }, new("3") { Active = false }];
            var place = Stage.ActiveScene.Add("Banners");
            foreach (var banner in banners)
                place.AddChild(banner);
            place.Add(new SpecialOfferBannerTrunOnOffAlternate { bannerGOList = banners });
            sim.Frames();
            Assert.Equal([true, false, false], banners.Select(banner => banner.Active));
            Assert.Equal(1, Stored.GetInt("SpecialOfferBannerIndex"));
        });

    /// <summary>
    /// Opens the store services, then the offer manager, and delivers the texts before the
    /// document, so that the offers' language file is there when the offers arrive. Each delivery
    /// also runs a simulated second, which counts towards an offer's end.
    /// </summary>
    static OfferFixture Ready(TestWorld sim, string document)
    {
        StoreFixture.Open(sim);
        var offers = new OfferFixture(sim);
        offers.DeliverTexts();
        offers.Deliver(document);
        return offers;
    }
}
