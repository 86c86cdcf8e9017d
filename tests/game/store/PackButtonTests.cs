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

    // The store's tile and the older spectrum button write the starter pack's amounts each in its own order.
    [Fact]
    public void TheStarterPackIsWrittenInEachButtonsOwnOrderAndACoinPackInMillions() =>
        Isolated.Run(sim =>
        {
            StoreFixture.Open(sim);
            var starter = Z5RIAPHelper.GetIAPPack(IAP_StorePacks.STARTER_PACK)!;
            var (coins, keys, blueprints) = IAPPackButton.StarterContents(starter);
            var store = Described(new IAPStorePackButton(), IAP_StorePacks.STARTER_PACK, "{0} {1} {2}");
            var spectrum = Described(new IAPColorSpectrum(), IAP_StorePacks.STARTER_PACK, "{0} {1} {2}");
            var pack = Described(new IAPStorePackButton(), IAP_StorePacks.IAP_PACK_5, "{0}");
            sim.Frames(2);

            Assert.Equal($"{Z5RGameConstants.ConvertNumber(coins)} {keys} {blueprints}", store.Text);
            Assert.Equal($"{coins} {blueprints} {keys}", spectrum.Text);
            Assert.Equal(
                IAPStorePackButton.InMillions(
                    Z5RIAPHelper.GetIAPPack(IAP_StorePacks.IAP_PACK_5)!.Amount(IAPRewardOptions.COINS)
                ),
                pack.Text
            );
        });

    static Engine.UI.Label Described<T>(T button, IAP_StorePacks pack, string format)
        where T : IAPButton
    {
        var node = new Engine.UI.UiNode(pack.ToString());
        var description = new Engine.UI.UiNode("Description").Add(new Engine.UI.Label());
        node.AddChild(description.Node);
        node.Add(button);
        switch (button)
        {
            case IAPStorePackButton store:
                (store._packToPurchase, store.autoInit, store._descriptionText) = (pack, true, description);
                (store.DescriptionFormat, store.descriptionIsKey) = (format, false);
                break;
            case IAPColorSpectrum spectrum:
                (spectrum._packToPurchase, spectrum.autoInit, spectrum._descriptionText) = (pack, true, description);
                (spectrum.DescriptionFormat, spectrum.descriptionIsKey) = (format, false);
                break;
        }
        node.Spawn();
        return description;
    }

    [Fact]
    public void TheSpectrumBoughtInTheGarageIsReportedWithTheCarOnShowAndTurnsItsButtonOwned() =>
        Isolated.Run(sim =>
        {
            var garage = StoreFixture.Garage(sim);
            var node = new Engine.UI.UiNode("Spectrum");
            var button = node.Add<Engine.UI.Button>();
            var price = new Engine.UI.UiNode("Price").Add(new Engine.UI.Label());
            node.AddChild(price.Node);
            var spectrum = node.Add(
                new IAPColorSpectrum
                {
                    _button = button,
                    _IAPValue = price,
                    autoInit = true,
                    SourceForGA = "catalogue",
                }
            );
            node.Spawn();
            sim.Frames(2);
            Assert.Equal("$ 3.99", price.Text);

            button.Click();
            sim.Answer(Services.PurchaseOutcome.Confirmed);
            var car = garage.LocalGarageOrder[Z5RGameConstants.Last_Current_Index]._CarName;
            foreach (var name in (string[])["iap_get", "iap_buy"])
                Assert.Contains($"item_name=\"{car}\"", Assert.Single(GarageFixture.EventsNamed(name)));
            Assert.True(Z5RIAPHelper.IsPurchasedStore(IAP_StorePacks.COLOR_SPECTRUM));
            Assert.Equal(("Purchased", false), (price.Text, button.Interactable));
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
