/*
 * Checks four small reward widgets, each in its own isolated run: a coin label, key pickups, the
 * free drive coin label and the gift badge. What they show comes from a ScoreManager event, from
 * Stored values or through the static FreeDriveCoin.instance, so the order of storing, spawning
 * and running frames matters.
 */
using Skolvar.Engine.UI;
using Pickup = Skolvar.Z5R.Pickups.Key;

namespace Skolvar.Tests;

public class CurrencyWidgetTests
{
    [Fact]
    public void ACoinLabelFollowsTheWalletAndOneWithoutALabelIgnoresIt() =>
        Isolated.Run(sim =>
        {
            var label = new UiNode("Coins").Add(new Label());
            var shown = label.Node.Add(new CoinBalanceUpdate { coinValueText = label });
            var bare = new UiNode("Bare").Add<CoinBalanceUpdate>();
            Stage.ActiveScene.Add(label.Node);
            Stage.ActiveScene.Add(bare.Node);
            sim.Frames(2);
            Assert.Equal(GlobalLocalisation.Grouped(ScoreManager.GetCoinBalance()), label.Text);
            // The event itself carries the amount, so the label reads 1,234 whatever the wallet
            // holds. The bare widget, which has no label, must get through it too.
            ScoreManager.TiggerCoinValueUpdateEvent(1234);
            Assert.Equal("1,234", label.Text);
            // A disabled widget must no longer follow the event: 5 is sent and 1,234 stays.
            shown.Enabled = false;
            ScoreManager.TiggerCoinValueUpdateEvent(5);
            Assert.Equal("1,234", label.Text);
        });

    [Fact]
    public void AKeyCollectedOnceStaysGoneAndKeysOfOneNumberShareIt() =>
        Isolated.Run(sim =>
        {
            // Stored before the keys spawn. Both keys numbered 3 read this one entry, while key 4
            // has none and stays.
            Stored.SetInt("key3", 1);
            var taken = Stage.ActiveScene.Add("Key 3").Add(new Pickup { myNumber = 3 });
            var twin = Stage.ActiveScene.Add("Key 3 again").Add(new Pickup { myNumber = 3 });
            var other = Stage.ActiveScene.Add("Key 4").Add(new Pickup { myNumber = 4 });
            sim.Seconds(1);
            Assert.False(taken.Exists());
            Assert.False(twin.Exists());
            Assert.True(other.Exists());
            Assert.Equal(10, other.Node.LocalAngles.Y, 1);
        });

    [Fact]
    public void OnlyTheFirstFreeDriveCoinLabelShowsThePickedUpCoins() =>
        Isolated.Run(sim =>
        {
            FreeDriveCoin Coin(string name)
            {
                var label = new UiNode(name).Add(new Label());
                return Stage.ActiveScene.Add(label.Node).Add(new FreeDriveCoin { coinText = label });
            }
            var first = Coin("First");
            var second = Coin("Second");
            sim.Frames(1);
            Assert.Same(first, FreeDriveCoin.instance);
            // Both labels hide themselves at the start, and only PlayCoinAnimation brings the
            // first one back.
            Assert.False(first.Node.Active || second.Node.Active);
            FreeDriveCoin.instance!.PlayCoinAnimation(25);
            Assert.Equal("+25", first.coinText.Text);
            Assert.True(first.Node.Active);
        });

    [Fact]
    public void AnOldGiftBadgeStaysClearEvenWhenShownAgain() =>
        Isolated.Run(sim =>
        {
            var picture = new UiNode("Gift badge").Add(new Image());
            picture.Node.Add<FreeGiftBlip>();
            Stage.ActiveScene.Add(picture.Node);
            sim.Frames();
            Assert.Equal(0, picture.Colour.A);

            picture.Colour = Colour.White;
            // Switching the node off and on makes the badge be shown anew, which must undo the
            // white set above.
            picture.Node.Active = false;
            picture.Node.Active = true;
            Assert.Equal(0, picture.Colour.A);
        });
}
