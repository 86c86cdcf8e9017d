/*
 * Puts two coin widgets into one simulated scene, one left as a store button and one with
 * isStoreButton turned off, and checks that only the first answers a click by loading the store.
 * The store scene is a stub, so Stage can tell whether it was loaded and how often. Both widgets
 * get two frames to set themselves up before a click.
 */
using Skolvar.Engine.UI;

namespace Skolvar.Tests;

public class CoinBalanceTests
{
    [Fact]
    public void AStoreButtonOpensTheStoreOnceAndAPlainLabelOnlyShowsTheCoins() =>
        Isolated.Run(sim =>
        {
            Stage.Register(Z5RGameConstants.sceneNameStore, scene => scene.Add("Store"));
            var store = new UiNode("Coins").With(new UiNode("Amount").Add(new Label()).Node);
            var button = store.Add<Button>();
            var opens = store.Add<CoinBalance>();
            var plain = new UiNode("Plain coins").With(new UiNode("Amount").Add(new Label()).Node);
            var plainButton = plain.Add<Button>();
            var shows = plain.Add(new CoinBalance { isStoreButton = false });
            Stage.ActiveScene.Add(store);
            Stage.ActiveScene.Add(plain);
            sim.Frames(2);

            plainButton.Click();
            sim.Frames(2);
            Assert.False(Stage.IsLoaded(Z5RGameConstants.sceneNameStore));
            Assert.Null(shows.PlusStoreButton);
            shows.UpdateDisplayCoins();
            Assert.Equal(
                ScoreManager.GetCoinBalance().ToString(System.Globalization.CultureInfo.InvariantCulture),
                shows.CoinValue!.Text
            );

            // No frame runs between the two clicks, so a widget that loaded the store per click
            // would fail Assert.Single below.
            button.Click();
            button.Click();
            sim.Frames(2);
            Assert.True(Stage.IsLoaded(Z5RGameConstants.sceneNameStore));
            Assert.Single(Stage.LoadedScenes, scene => scene.Name == Z5RGameConstants.sceneNameStore);
            Assert.Equal("gift_screen_store_button", Z5RGameConstants.storeComingFrom);
            Assert.Same(button, opens.PlusStoreButton);
        });
}
