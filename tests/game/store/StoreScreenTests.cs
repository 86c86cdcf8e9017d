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
            offers.Deliver(Document(3, "a 2026-03-10T12:01"));
            Stage.Load(sceneNameStore, LoadMode.Additive);
            sim.Frames(3);
            var store = Store.Open!;
            var (offerTab, coinTab) = (store.storeCategoryTabData[0], store.storeCategoryTabData[1]);
            Assert.Equal(StorePreference.OFFERS, offerTab.storePreference);
            Assert.True(offerTab.storeCategory!.Node.Active);
            Assert.True(coinTab.scrollBarPosition > 0);

            store.SetTab(StorePreference.OFFERS);
            sim.Frames(2);
            Assert.Equal((0f, StorePreference.OFFERS), (store.scrollView.Position, store.currentStorePreference));

            // Once the offer has ended its tab goes, and the coins lead.
            sim.Seconds(62);
            Assert.False(offerTab.storeCategory.Node.Active);
            Assert.Equal(0f, coinTab.scrollBarPosition);
        });
}
