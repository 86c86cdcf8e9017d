/*
 * Checks how pack buttons write their amounts, how they look once a pack is owned, and what is
 * reported when one is bought. The number tests need only the localisation, while the others open
 * the store or the garage and then build a button with Spawned. Such a button sets itself up, so a
 * test lets frames run before it reads the texts.
 */
namespace Skolvar.Tests;

public sealed class PackButtonTests
{
    /// <summary>
    /// The change comes at exactly one million: 999,999 is still written out in full. Above it a
    /// fraction is kept, 1,500,000 giving 1.5, and a whole number has no decimals; the decimal mark
    /// follows the language.
    /// </summary>
    [Theory]
    [InlineData(1_500_000, "English", "1.5 MILLION")]
    [InlineData(2_000_000, "English", "2 MILLION")]
    [InlineData(750_000, "English", "750,000")]
    [InlineData(999_999, "English", "999,999")]
    [InlineData(1_500_000, "German", "1,5 MILLIONEN")]
    [InlineData(2_000_000, "Russian", "2 МЛН")]
    public void AStorePackWritesItsCoinsInMillionsOnceThereAreAMillion(int coins, string language, string written) =>
        Isolated.Run(_ =>
        {
            GlobalLocalisation.Load();
            GlobalLocalisation.Language = language;
            Assert.Equal(written, IAPStorePackButton.InMillions(coins));
        });

    /// <summary>
    /// Unlike the store button, this one drops the fraction: 2,500,000 becomes 2 million, where
    /// InMillions would keep the half.
    /// </summary>
    [Theory]
    [InlineData(2_500_000, "English", "2 million")]
    [InlineData(45_000, "English", "45,000")]
    [InlineData(2_500_000, "Spanish", "2 millones")]
    public void AnOfferPackWritesWholeMillions(int coins, string language, string written) =>
        Isolated.Run(_ =>
        {
            GlobalLocalisation.Load();
            GlobalLocalisation.Language = language;
            Assert.Equal(written, IAPSpecialOfferPackButton.CoinText(coins));
        });

    [Fact]
    public void AnOwnedPackShowsPurchasedAndCannotBeTappedWhileCurrencyStaysForSale() =>
        Isolated.Run(sim =>
        {
            StoreFixture.Open(sim);
            // Both packs get the same unlocked flag, so a difference between the buttons can only
            // come from the kind of pack: currency can be bought again, the removal of ads cannot.
            Z5RIAPHelper.GetIAPPack(IAP_StorePacks.IAP_No_Ads)!._isUnlocked = true;
            Z5RIAPHelper.GetIAPPack(IAP_StorePacks.KEY_PACK_1)!._isUnlocked = true;
            var (noAds, keys) = (
                Spawned(new IAPStorePackButton(), IAP_StorePacks.IAP_No_Ads),
                Spawned(new IAPStorePackButton(), IAP_StorePacks.KEY_PACK_1)
            );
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
            // The tuple's order is coins, keys, blueprints. The bare "{0} {1} {2}" formats below
            // reveal the order in which each button passes these amounts.
            var (coins, keys, blueprints) = IAPPackButton.StarterContents(starter);
            var store = Spawned(
                new IAPStorePackButton { DescriptionFormat = "{0} {1} {2}" },
                IAP_StorePacks.STARTER_PACK
            );
            var spectrum = Spawned(
                new IAPColorSpectrum { DescriptionFormat = "{0} {1} {2}" },
                IAP_StorePacks.STARTER_PACK
            );
            var pack = Spawned(new IAPStorePackButton { DescriptionFormat = "{0}" }, IAP_StorePacks.IAP_PACK_5);
            sim.Frames(2);

            // The store tile keeps that order and runs the coins through ConvertNumber; the
            // spectrum button writes the plain number and puts blueprints before keys.
            Assert.Equal($"{Z5RGameConstants.ConvertNumber(coins)} {keys} {blueprints}", store._descriptionText!.Text);
            Assert.Equal($"{coins} {blueprints} {keys}", spectrum._descriptionText!.Text);
            Assert.Equal(
                IAPStorePackButton.InMillions(
                    Z5RIAPHelper.GetIAPPack(IAP_StorePacks.IAP_PACK_5)!.Amount(IAPRewardOptions.COINS)
                ),
                pack._descriptionText!.Text
            );
        });

    [Fact]
    public void TheSpectrumBoughtInTheGarageIsReportedWithTheCarOnShowAndTurnsItsButtonOwned() =>
        Isolated.Run(sim =>
        {
            var garage = StoreFixture.Garage(sim);
            var spectrum = Spawned(new IAPColorSpectrum { SourceForGA = "catalogue" }, IAP_StorePacks.COLOR_SPECTRUM);
            // The same label and button are read before and after the purchase, so the owned state
            // has to reach the existing button without it being built again.
            var (button, price) = (spectrum._button!, spectrum._IAPValue!);
            sim.Frames(2);
            Assert.Equal("$ 3.99", price.Text);

            button.Click();
            sim.Answer(Services.PurchaseOutcome.Confirmed);
            // The car is looked up by the garage's current index, not by a fixed name, and each of
            // the two events must have been sent exactly once with it.
            var car = garage.LocalGarageOrder[Z5RGameConstants.Last_Current_Index]._CarName;
            foreach (var name in (string[])["iap_get", "iap_buy"])
                Assert.Contains($"item_name=\"{car}\"", Assert.Single(GarageFixture.EventsNamed(name)));
            Assert.True(Z5RIAPHelper.IsPurchasedStore(IAP_StorePacks.COLOR_SPECTRUM));
            Assert.Equal(("Purchased", false), (price.Text, button.Interactable));
        });

    /// <summary>A pack button of its own on a tile with a price and a description, written with the format as it stands.</summary>
    static T Spawned<T>(T button, IAP_StorePacks pack)
        where T : IAPPackButton
    {
        // The fields are filled before the button joins the node and the node is spawned, because
        // with autoInit on it sets itself up from them. With descriptionIsKey off the format is
        // used literally, not looked up as a localisation key.
        var node = new Engine.UI.UiNode(pack.ToString());
        (button._button, button._packToPurchase, button.autoInit, button.descriptionIsKey) = (
            node.Add<Engine.UI.Button>(),
            pack,
            true,
            false
        );
        // The children are named so that the two labels can be found again by name and handed to
        // the button.
        foreach (var part in (string[])["Price", "Description"])
            node.AddChild(new Engine.UI.UiNode(part).Add(new Engine.UI.Label()).Node);
        (button._IAPValue, button._descriptionText) = (
            node.Find("Price")!.Get<Engine.UI.Label>(),
            node.Find("Description")!.Get<Engine.UI.Label>()
        );
        node.Add(button);
        node.Spawn();
        return button;
    }
}
