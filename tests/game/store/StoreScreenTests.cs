/*
 * Opens the store scene over a simulated game and checks how its tabs, labels and panels follow
 * the game's state. Each test first sets what the store should find, such as a live offer, ads
 * already removed or a request for the coin panel, then loads the scene additively and runs a few
 * frames before reading Store.Open. From there it drives the store through its own methods or the
 * keyboard and reads back positions, texts and which panels are live.
 */
using Skolvar.Engine.UI;
using static Skolvar.Tests.OfferFixture;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class StoreScreenTests
{
    [Fact]
    public void TheOffersLeadTheStripUnderATabOfTheirOwnOnlyWhileOneIsOnSale() =>
        Isolated.Run(sim =>
        {
            StoreFixture.Open(sim);
            var offers = new OfferFixture(sim);
            offers.DeliverTexts();
            // The offer ends at 12:01, so the simulated clock must stand before that while the
            // store opens, and the 62 seconds further down must carry it past the end.
            offers.Deliver(Document(3, "a 2026-03-10T12:01"));
            Stage.Load(sceneNameStore, LoadMode.Additive);
            sim.Frames(3);
            var store = Store.Open!;
            var (offerTab, coinTab) = (store.storeCategoryTabData[0], store.storeCategoryTabData[1]);
            Assert.Equal(StorePreference.OFFERS, offerTab.storePreference);
            Assert.True(offerTab.storeCategory!.Node.Active);
            // With an offer on sale its tab comes first in the strip, so the coins start further
            // along; once the offer ends they move back to 0.
            Assert.True(coinTab.scrollBarPosition > 0);

            store.SetTab(StorePreference.OFFERS);
            sim.Frames(2);
            Assert.Equal((0f, StorePreference.OFFERS), (store.scrollView.Position, store.currentStorePreference));

            // Once the offer has ended its tab goes, and the coins lead.
            sim.Seconds(62);
            Assert.False(offerTab.storeCategory.Node.Active);
            Assert.Equal(0f, coinTab.scrollBarPosition);
        });

    // Once ads are gone the button says so across its whole face, with no video's icon, and at a readable size in
    // every language, the longest included.
    [Fact]
    public void TheRemoveAdsButtonSaysItIsBoughtAtAReadableSizeInEveryLanguage() =>
        Isolated.Run(sim =>
        {
            StoreFixture.Open(sim);
            // Set before the scene loads, so that the store opens with the purchase already made.
            NoAdsPurchased = true;
            Stage.Load(sceneNameStore, LoadMode.Additive);
            sim.Frames(3);
            var store = Store.Open!;
            store.SetTab(StorePreference.FREE);
            var owned = store.removeAdsOwned!.Get<Label>()!;
            Assert.Equal(
                (false, false, true),
                (store.removeAdsIcon!.IsLive, store.removeAdsLabel!.Node.IsLive, owned.Node.IsLive)
            );
            // Each pass switches the language, gives the label two frames to take the new text and
            // size, and keeps the language only if the text is too small. ToList runs the query
            // here, with the asserts inside it, and a failure then lists each language with its
            // text and size.
            var small = LocalisationConfiguration
                .OfferedLanguages.Select(language =>
                {
                    Assert.True(GlobalLocalisation.TrySetAllowedLanguage(language));
                    sim.Frames(2);
                    Assert.Equal(GlobalLocalisation.GetText("Store.Purchased.Text"), owned.Text);
                    return (language, owned.Text, owned.ShownSize);
                })
                .Where(shown => shown.ShownSize < Scenes.Screens.TextSize.Small)
                .ToList();
            Assert.Empty(small);
        });

    [Fact]
    public void TheSortTurnsEachCategoryRoundAndBackAndTheCarsPanelCountsEveryCategoryAndGivesWayToEsc() =>
        Isolated.Run(sim =>
        {
            StoreFixture.Open(sim);
            // A request left for the store to act on as it opens; it must be cleared by then, or
            // it would still stand at the next visit.
            openStoreCoinPanel = true;
            Stage.Load(sceneNameStore, LoadMode.Additive);
            sim.Frames(3);
            var store = Store.Open!;
            Assert.False(openStoreCoinPanel);
            // Joins each tile's name to its place, so that any move in the strip shows when two
            // lists are compared.
            List<string> Strip() =>
                [.. store.scrollView.Content.Children.Select(tile => tile.Name + tile.SiblingIndex)];
            string[] Keys() =>
                [
                    .. store
                        .storeCategoryTabData[2]
                        .storeItemsTransform.Select(tile => tile!.Get<StorePack>()!.pack.ToString()),
                ];
            var shipped = Strip();
            Assert.Equal(["KEY_PACK_1", "KEY_PACK_2", "KEY_PACK_3"], Keys());

            // The method works as a toggle: this call reverses the order within the category and
            // the second one restores it.
            store.SetPackToLowToHigh();
            sim.Frames();
            Assert.Equal(["KEY_PACK_3", "KEY_PACK_2", "KEY_PACK_1"], Keys());
            var keyTiles = store.storeCategoryTabData[2].storeItemsTransform;
            // Sorting must move the tiles on screen as well as in the list. Their sibling indexes,
            // read in list order, must therefore already be ascending.
            Assert.Equal(
                [.. keyTiles.Select(tile => tile!.SiblingIndex).Order()],
                keyTiles.Select(tile => tile!.SiblingIndex)
            );
            store.SetPackToLowToHigh();
            Assert.Equal(shipped, Strip());

            store.OpenCarsTab();
            sim.Frames();
            Assert.Equal(
                (false, true, true, false),
                (
                    store.coinPackPanel!.IsLive,
                    store.carPackPanel!.IsLive,
                    store.coinPanelButton!.Node.IsLive,
                    store.carPanelButton!.Node.IsLive
                )
            );
            var catalogue = CarDynamicData.carDynamicData!;
            // Assert.All passes on an empty array, so the number of rows is fixed first.
            Assert.Equal(13, store.categoryCountTexts.Length);
            Assert.All(
                store.categoryCountTexts,
                row => Assert.Equal($"{catalogue.CarsOf(row.Category).Count}", row.Count.Text)
            );
            Assert.Contains($"{catalogue.SortedDynamicCars.Count}", store.carCountText!.Text);

            // The key is held for one frame and then released, so it counts as one press. It must
            // close only the cars panel and bring back the coins, leaving the store scene loaded.
            sim.World.Input.Press(Key.Escape);
            sim.Frames();
            sim.World.Input.Release(Key.Escape);
            sim.Frames(2);
            Assert.Equal((true, false), (store.coinPackPanel.IsLive, store.carPackPanel.IsLive));
            Assert.True(Stage.IsLoaded(sceneNameStore));
        });
}
