/*
 * Builds a bare offer card by hand, buys its product through the button and the checkout, and
 * compares the purchase count, the logged events and the button's state with the row.
 */
using Skolvar.Engine.UI;
using Skolvar.Services;

namespace Skolvar.Tests;

public class OfferHandlerTests
{
    /// <summary>
    /// A coin pack ends with a count of 1 and one iap_buy, while removing ads ends with 2 and a
    /// second iap_buy.
    /// </summary>
    [Theory]
    [InlineData(Z5RGameConstants.IAP_PACK_2, 1, "iap_get iap_buy")]
    [InlineData(Z5RGameConstants.IAP_No_Ads, 2, "iap_get iap_buy iap_buy")]
    public void APackCardLogsTheGrantOnlyOfPacksWhoseGrantDoesNot(string product, int bought, string events) =>
        Isolated.Run(sim =>
        {
            sim.StartAnalytics();
            StoreFixture.Open(sim);
            var node = new UiNode("Card");
            var button = node.AddChild(new UiNode("Buy")).Add(new Button());
            var price = node.AddChild(new UiNode("Price")).Add(new Label());
            var card = node.Add(new OfferHandler { _button = button, IAPPriceText = price });
            Stage.ActiveScene.Add("Popup").AddChild(node);
            sim.Frames();
            card.init(1, product, "not_enough", FirebaseEventSource.store);

            button.Click();
            sim.Answer(PurchaseOutcome.Confirmed);
            sim.Seconds(1);

            Assert.Equal(bought, Z5RGameConstants.fb_bought_iap);
            // Keeps only the first word of each recorded line and only names starting with iap_,
            // so order and repeats count but parameters do not.
            Assert.Equal(
                events,
                string.Join(
                    ' ',
                    Recorded
                        .Events.Select(line => line.Split(' ')[0])
                        .Where(name => name.StartsWith("iap_", StringComparison.Ordinal))
                )
            );
            // Ads can be removed only once, so that button goes dead, while a coin pack can be
            // bought again.
            Assert.Equal(product == Z5RGameConstants.IAP_No_Ads, !button.Interactable);
        });
}
