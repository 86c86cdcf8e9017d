using Skolvar.Engine.UI;
using Skolvar.Services;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class PurchaseThanksTests
{
    static PurchaseThanks Note(TestWorld sim)
    {
        StoreFixture.Garage(sim);
        return Stage.Find<PurchaseThanks>()!;
    }

    // A pack bought at the checkout is thanked for in the checkout's own words and with its picture, once it has
    // been granted, and the note goes by itself; it never takes the pointer from the screen under it.
    [Fact]
    public void ABoughtPackIsThankedForInTheCheckoutsWordsAndTheNoteGoesByItself() =>
        Isolated.Run(sim =>
        {
            var note = Note(sim);
            var before = ScoreManager.GetCoinBalance();
            Z5RIAPHelper.BuyPack(IAP_StorePacks.IAP_PACK_1, "test");
            sim.Until(() => Backend.Purchases.OnScreen is not null, 2);
            var words = Backend.Purchases.OnScreen!.Title;
            Assert.False(note.card.Active);

            sim.Answer(PurchaseOutcome.Confirmed);
            sim.Frames(2);
            Assert.True(ScoreManager.GetCoinBalance() > before);
            Assert.Equal(words, note.Showing?.Contents);
            Assert.Equal((true, words), (note.card.Active, note.contents.Text));
            Assert.Same(GiveMeTheStoreUIDataForThisID(IAP_PACK_1).iapImage, note.picture.Sprite);
            Assert.True(note.card.IgnoresPointer);

            sim.Seconds(PurchaseThanks.ShownFor + 0.2f);
            Assert.Equal((false, null), (note.card.Active, note.Showing));
        });

    // A checkout closed unbought, by the player or by a failed payment, thanks for nothing.
    [Theory]
    [InlineData(PurchaseOutcome.Cancelled)]
    [InlineData(PurchaseOutcome.Failed)]
    public void NothingIsThankedForWhenNothingWasBought(PurchaseOutcome outcome) =>
        Isolated.Run(sim =>
        {
            var note = Note(sim);
            if (outcome == PurchaseOutcome.Failed)
                Backend.Switches.Purchases = ServiceSwitch.Fail;
            Z5RIAPHelper.BuyPack(IAP_StorePacks.IAP_No_Ads, "test");
            sim.Answer(outcome == PurchaseOutcome.Cancelled ? outcome : PurchaseOutcome.Confirmed);
            sim.Seconds(1);
            Assert.Equal((false, null), (note.card.Active, note.Showing));
        });

    // An offer names itself and brings its own picture; a second purchase made while the first is thanked for
    // waits its turn, and is then shown in full.
    [Fact]
    public void AnOffersOwnWordsAreShownAndASecondPurchaseWaitsItsTurn() =>
        Isolated.Run(sim =>
        {
            var note = Note(sim);
            var picture = Sprite.Load("store/starter_pack");
            Z5RIAPHelper.Buy(IAP_PACK_2, _ => { }, "A town cab + 10,000 Coins", "$ 5.99", picture);
            sim.Answer(PurchaseOutcome.Confirmed);
            sim.Frames(2);
            Assert.Equal(("A town cab + 10,000 Coins", picture), (note.contents.Text, note.picture.Sprite));

            sim.Seconds(1);
            Z5RIAPHelper.BuyPack(IAP_StorePacks.IAP_No_Ads, "test");
            sim.Answer(PurchaseOutcome.Confirmed);
            sim.Frames(2);
            Assert.Equal("A town cab + 10,000 Coins", note.contents.Text);

            sim.Seconds(PurchaseThanks.ShownFor - 1);
            Assert.Equal(Z5RIAPHelper.Contents(IAP_No_Ads), note.Showing?.Contents);
            sim.Seconds(PurchaseThanks.ShownFor - 0.5f);
            Assert.Equal(IAP_No_Ads, note.Showing?.ProductId);
        });
}
