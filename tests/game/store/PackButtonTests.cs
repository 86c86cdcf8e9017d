namespace Skolvar.Tests;

public sealed class PackButtonTests
{
    [Theory]
    [InlineData(1_500_000, "1.5 MILLION")]
    [InlineData(2_000_000, "2 MILLION")]
    [InlineData(750_000, "750,000")]
    [InlineData(999_999, "999,999")]
    public void AStorePackWritesItsCoinsInMillionsOnceThereAreAMillion(int coins, string written) =>
        Assert.Equal(written, IAPStorePackButton.InMillions(coins));

    [Theory]
    [InlineData(2_500_000, "2 million")]
    [InlineData(45_000, "45,000")]
    public void AnOfferPackWritesWholeMillions(int coins, string written) =>
        Assert.Equal(written, IAPSpecialOfferPackButton.CoinText(coins));

    [Fact]
    public void AnOwnedPackShowsPurchasedAndCannotBeTappedWhileCurrencyStaysForSale() =>
        Isolated.Run(sim =>
        {
            StoreFixture.Open(sim);
            Z5RIAPHelper.GetIAPPack(IAP_StorePacks.IAP_No_Ads)!._isUnlocked = true;
            Z5RIAPHelper.GetIAPPack(IAP_StorePacks.KEY_PACK_1)!._isUnlocked = true;
            var (noAds, keys) = (Button(IAP_StorePacks.IAP_No_Ads), Button(IAP_StorePacks.KEY_PACK_1));
            sim.Frames(2);

            Assert.Equal(("Purchased", false), (noAds._IAPValue!.Text, noAds._button!.Interactable));
            Assert.Equal(("", true), (keys._IAPValue!.Text, keys._button!.Interactable));
        });

    static IAPStorePackButton Button(IAP_StorePacks pack)
    {
        var node = new Engine.UI.UiNode(pack.ToString());
        var button = node.Add<Engine.UI.Button>();
        var price = new Engine.UI.UiNode("Price").Add(new Engine.UI.Label());
        node.AddChild(price.Node);
        var store = node.Add(
            new IAPStorePackButton
            {
                _button = button,
                _IAPValue = price,
                autoInit = true,
                _packToPurchase = pack,
            }
        );
        node.Spawn();
        return store;
    }
}
