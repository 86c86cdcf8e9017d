/*
 * Exercises the special offer popup from its opening to the purchase made on one of its pages.
 * Open builds the store, the popup manager and the canvas, then delivers a document and insists
 * that it is ready; Popup opens the offers by placement and returns what appeared. ShowOffer
 * without a placement is the popup opening by itself and obeys the document's limit, while a named
 * placement opens it regardless. The manager's offerIndex decides which live offer comes first and
 * moves on with each showing. The purchase tests click a page's buttons and answer the simulated
 * checkout.
 */
using System.Text.RegularExpressions;
using Skolvar.Scenes.Offers;
using Skolvar.Scenes.Screens;
using Skolvar.Services;
using static Skolvar.Tests.OfferFixture;

namespace Skolvar.Tests;

public class SpecialOfferPopupTests
{
    const string Later = "2026-03-10T15:00";
    const string Gone = "2026-03-10T11:00";

    [Fact]
    public void ShowsTakeTurnsAndOpenByThemselvesAtMostAsOftenAsTheDocumentSays() =>
        Isolated.Run(sim =>
        {
            // The 2 allows two openings by itself. Offer b has already ended and must be skipped
            // in the turns.
            var offers = Open(sim, Document(3, 2, true, $"a {Later}", $"b {Gone}", $"c {Later}", $"d {Later}"));
            var first = new List<string>();
            // Records the first page's offer and closes the popup again. A refused opening adds
            // nothing to the list, which is how the limit becomes visible.
            void Show(Action show)
            {
                show();
                sim.Frames(2);
                if (Stage.Find<SpecialOfferPopup>() is { } popup)
                {
                    first.Add(popup.Views[0].OfferData!.name);
                    popup.Close();
                    sim.Frames(2);
                }
            }

            foreach (var _ in Enumerable.Range(0, 3))
                Show(offers.Manager.ShowOffer);
            // The third call is refused, so the index stays at 3, one past c, and d is still next
            // in turn.
            Assert.Equal(["a", "c"], first);
            Assert.Equal(3, offers.Manager.offerIndex);
            // A named placement opens although both automatic showings are used up. It shows d,
            // then wraps round to a, which leaves the index at 1.
            Show(() => offers.Manager.ShowOffer("home"));
            Show(() => offers.Manager.ShowOffer("home"));
            Assert.Equal(["a", "c", "d", "a"], first);
            Assert.Equal(1, offers.Manager.offerIndex);

            // Never by itself in the first run, nor over a popup already open.
            Z5RGameConstants.isNewUser = true;
            offers.Deliver(Document(4, $"a {Later}"));
            Show(offers.Manager.ShowOffer);
            Z5RGameConstants.isNewUser = false;
            offers.Manager.ShowOffer("home");
            sim.Frames(2);
            offers.Manager.ShowOffer();
            sim.Frames(2);
            Assert.Single(Stage.FindAll<SpecialOfferPopup>());
        });

    [Fact]
    public void PagesRunFromTheChosenOfferAndTwoComeTwiceSoThatTheCarouselCanGoRound() =>
        Isolated.Run(sim =>
        {
            var offers = Open(sim, Document(3, $"a {Later}", $"b {Later}", $"c {Later}"));
            // Starting at index 1, the pages wrap round the document's order: b, c, a.
            offers.Manager.offerIndex = 1;
            var popup = Popup(sim, offers);
            Assert.Equal(["b", "c", "a"], popup.Views.Select(view => view.OfferData!.name));
            Assert.Equal(3, popup.pageIconHolder.Children.Count);
            popup.ShowNextOffer();
            sim.Seconds(1);
            // The page in front loses its shade and the one just left gets it back.
            Assert.Equal(
                (1, false, true),
                (popup.SelectedPage, popup.Views[1].shade.Active, popup.Views[0].shade.Active)
            );
            popup.Close();
            sim.Frames(2);

            offers.Deliver(Document(4, $"a {Later}", $"b {Later}"));
            popup = Popup(sim, offers);
            Assert.Equal(["a", "b", "a", "b"], popup.Views.Select(view => view.OfferData!.name));
            // Four pages but two icons: the icons count offers, not the repeated pages.
            Assert.Equal(2, popup.pageIconHolder.Children.Count);
            // Going back from page 0 wraps to the last of the four pages, index 3, which is the
            // second copy of b.
            popup.ShowPrevOffer();
            sim.Seconds(1);
            Assert.Equal(3, popup.SelectedPage);
        });

    [Fact]
    public void ALonePageHasNoArrowsAndThePopupClosesASecondAfterItsOfferEnds() =>
        Isolated.Run(sim =>
        {
            // Offer a has ended, so b is the lone page, and it ends a minute after the world's
            // noon start.
            var offers = Open(sim, Document(3, $"a {Gone}", "b 2026-03-10T12:01"));
            var popup = Popup(sim, offers);

            Assert.Single(popup.Views);
            Assert.False(popup.prevBtn.Node.Active || popup.nextBtn.Node.Active || popup.pageIconHolder.Active);
            sim.Seconds(56);
            Assert.True(popup.Exists());
            sim.Seconds(4);
            Assert.False(popup.Exists());
            // The flag has to fall when the popup closes on its own, not just when the player
            // closes it.
            Assert.False(offers.Manager.IsOfferTriggered);
        });

    [Theory]
    [InlineData(PurchaseOutcome.Confirmed, true)]
    [InlineData(PurchaseOutcome.Cancelled, false)]
    [InlineData(PurchaseOutcome.Failed, false)]
    public void AnOfferBoughtAtTheCheckoutPaysItsRewardsOnce(PurchaseOutcome answer, bool pays) =>
        Isolated.Run(sim =>
        {
            // Just the failed purchase is expected to log faults; a fault in the other two cases
            // should still fail the test.
            sim.FaultsAreExpected = answer == PurchaseOutcome.Failed;
            var offers = Open(sim, Document(3, $"summer {Later}"));
            var popup = Popup(sim, offers);
            var (coins, keys) = (ScoreManager.GetCoinBalance(), ScoreManager.GetKeysBalance());
            var granted = 0;
            SpecialOfferManager.SpecialOfferPurchased += () => granted++;
            if (answer == PurchaseOutcome.Failed)
                Backend.Switches.Purchases = ServiceSwitch.Fail;

            var buy = popup.Views[0].iapButton;
            buy.button!.Click();
            // The second click lands before the checkout is answered, so a confirmed purchase must
            // still pay 10,000 coins and 18 keys once.
            buy.button.Click();
            Assert.Equal(
                ("$ 1.99", "10,000\u00A0Coins + 18\u00A0Keys"),
                (Backend.Purchases.OnScreen?.Price, Backend.Purchases.OnScreen?.Title)
            );
            sim.Answer(answer);
            sim.Seconds(1);

            // The tuples hold coins, keys, purchase events, the car and the stored mark of the
            // offer. Without a confirmed purchase all five stay as they were.
            Assert.Equal(
                pays ? (coins + 10_000, keys + 18, 1, true, 4) : (coins, keys, 0, false, 0),
                (
                    ScoreManager.GetCoinBalance(),
                    ScoreManager.GetKeysBalance(),
                    granted,
                    Z5RGameConstants.IsCarUnlocked("Fenwick"),
                    Stored.GetInt("spl_offer_skolvar.summer")
                )
            );
            // A purchase closes the popup; a cancelled or failed one leaves it open, so the player
            // can try again.
            Assert.Equal(!pays, popup.Exists());
        });

    [Fact]
    public void ThePriceOfThePackItIsComparedWithBuysThatPackOnceATapHoweverOftenItIsSetUp() =>
        Isolated.Run(sim =>
        {
            var offers = Open(sim, Document(3, $"summer {Later}"));
            var relayed = 0;
            Stage.ActiveScene.Add("Relay").Add<Z5RSpecialOfferManager>();
            Z5RSpecialOfferManager.OnNormalOfferPurchaseEvent += () => relayed++;
            var popup = Popup(sim, offers);
            var coins = ScoreManager.GetCoinBalance();
            var original = popup.Views[0].originalIAPButton!;
            // A second init on the same button must not add a second click handler, or one tap
            // would be handled twice and the relayed count below would exceed 1.
            original.init(popup.Views[0], "again");
            Assert.Equal("$ 4.99", original.IAPPriceText!.Text);

            original._button!.Click();
            sim.Answer(PurchaseOutcome.Cancelled);
            Assert.Equal((coins, 0), (ScoreManager.GetCoinBalance(), relayed));
            // The same button has to work again after the cancelled checkout.
            original._button.Click();
            sim.Answer(PurchaseOutcome.Confirmed);
            sim.Frames(3);

            Assert.Equal(coins + Z5RIAPHelper.CoinPackSize(2), ScoreManager.GetCoinBalance());
            // The compared pack was bought, not the offer, so the offer must not be marked as
            // purchased.
            Assert.Equal(0, Stored.GetInt("spl_offer_skolvar.summer"));
            // A pack of coins is sold again and again, so its price stays.
            Assert.Equal((1, "$ 4.99", true), (relayed, original.IAPPriceText.Text, original._button.Interactable));
        });

    // The car among the rewards is the page's picture, so the plus that joins it to the tiles stands on its side.
    [Theory]
    [InlineData(0, "+ tile + tile")]
    [InlineData(1, "tile + tile +")]
    public void ThePlusThatJoinsTheCarStandsOnThePicturesSide(int layout, string row) =>
        Isolated.Run(sim =>
        {
            // The document is written with layout 0 and the pattern swaps in the layout under
            // test, with or without spaces around the colon.
            var document = Regex.Replace(Document(3, $"a {Later}"), @"""layout""\s*:\s*0", $"\"layout\":{layout}");
            var view = Popup(sim, Open(sim, document)).Views[0];

            // A child of the row without a RewardItem is taken for a plus. The two tiles are the
            // coins and the keys; the car has none.
            var shown = view.rewardHolder.Node.Children.Select(part => part.Get<RewardItem>() is null ? "+" : "tile");
            Assert.Equal(row, string.Join(' ', shown));
        });

    /// <summary>
    /// The order matters: the store and popup services come before the fixture, and the template is
    /// set before anything is shown. Readiness is asserted here so that a bad document fails at
    /// once and not later as a missing popup.
    /// </summary>
    static OfferFixture Open(TestWorld sim, string document)
    {
        StoreFixture.Open(sim);
        Stage.ActiveScene.Add("Popups").Add<Z5R.UI.PopupManager>();
        Kit.PopupCanvas(Stage.ActiveScene);
        var offers = new OfferFixture(sim);
        offers.Manager.specialOfferPopup = OfferPopup.Template;
        offers.DeliverTexts();
        offers.Deliver(document);
        Assert.True(offers.Manager.IsReady);
        return offers;
    }

    /// <summary>
    /// Uses a placement so that the document's limit on automatic openings cannot hold the popup
    /// back. The two frames let it appear before it is looked up.
    /// </summary>
    static SpecialOfferPopup Popup(TestWorld sim, OfferFixture offers)
    {
        offers.Manager.ShowOffer("store");
        sim.Frames(2);
        return Stage.Find<SpecialOfferPopup>()!;
    }
}
