/*
 * Checks the popup that sells a car on the end screen: its wording, its card, and what a purchase
 * does to coins, ownership and the next scene. Offer sets up content, end screen and popup in that
 * order and hands back the popup. Tests then read its first card or pass that card's data to
 * BuyButtonPressed. The coin balance lives in the store, so a test can change it after the popup
 * has opened.
 */
using Skolvar.Z5R.CarUpsellDecisionTree;
using Skolvar.Z5R.UI;
using static Skolvar.Tests.EndScreenFixture;
using static Skolvar.Z5R.CarUpsellDecisionTree.CarUpsellConstants;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class CarUpsellPopupTests
{
    const string Car = "Mclaren_MP4";

    // The popup of the end screen after a lesson, offering one car at this price.
    static CarUpsellPopupUIHandler Offer(
        TestWorld sim,
        int price,
        int level = 3,
        int next = 4,
        string car = Car,
        bool won = true
    )
    {
        // The content must be in place before the end screen opens, and the end screen before the
        // popup, which is spawned under GameOver's node.
        GarageFixture.Content(sim);
        Open(sim, won: won, level: level, next: next);
        var offer = new CarsSelectedResult();
        offer.AddCarUpsellData(
            new()
            {
                CarName = car,
                CarAssetbundle = CarDynamicData.RecordOf(car)?.isAssetBundle == true,
                CarPrice = 12500,
                Speed = 131,
                Health = 3,
            },
            2,
            12500,
            price,
            CarUpsellType.Discount,
            price
        );
        var popup = Assets.Load<ITemplate<Popup>>(CarUpsellPopupUIHandler.ResourcePath)!.Spawn(GameOver.inst!.Node);
        ((CarUpsellPopupUIHandler)popup).Init(offer, ScoreManager.GetCoinBalance());
        // The popup gets two frames to run before a test looks at it.
        sim.Frames(2);
        return (CarUpsellPopupUIHandler)popup;
    }

    // The offer comes at the end screen after the fifth win since the last, which may be the end screen of a loss:
    // then it speaks of the next try, not of the wins.
    [Theory]
    [InlineData(true, "Five more wins! Pick a car, and it drives your next level.")]
    [InlineData(false, "Try again in a new car! Pick one, and drive it on your next go.")]
    public void TheOfferSpeaksOfTheWinsOnlyAfterAWin(bool won, string says) =>
        Isolated.Run(sim =>
        {
            var popup = Offer(sim, price: 10000, won: won);
            // Only the won flag differs between the two cases, so the wording cannot come from the
            // car, the price or the level.
            Assert.Equal(says, popup.subtitle!.Node.Require<Engine.UI.Label>().Text);
        });

    [Fact]
    public void ACardShowsItsSpeedHealthAndBothPrices() =>
        Isolated.Run(sim =>
        {
            var card = Offer(sim, price: 10000).upsellHandlers[0];

            // The first text comes from the Speed of 131 given in Offer. The price to pay and the
            // original price each have their own label, with a comma at the thousands.
            Assert.Equal(
                ("101 mph", "10,000", "12,500"),
                (card.carSpeedText!.Text, card.priceText!.Text, card.slashPriceText!.Text)
            );
            // A health of 3 lights the first three of the five bars. A bar counts as lit when it
            // carries the card's barON sprite.
            Assert.Equal([true, true, true, false, false], card.healthBars.Select(bar => bar.Sprite == card.barON));
            Assert.NotNull(card.CarToDisplay);
        });

    /// <summary>A downloadable car that is not on the device has no model for the stand: its picture stands there.</summary>
    [Theory]
    [InlineData(Car, false)]
    [InlineData("ts_mus_010", true)]
    public void ACarWithoutAModelShowsItsPictureInstead(string car, bool pictured) =>
        Isolated.Run(sim =>
        {
            var card = Offer(sim, price: 10000, car: car).upsellHandlers[0];

            // The same flag is expected plain here and negated below, so a card shows either the
            // picture or the model, never both and never an empty stand.
            Assert.Equal(pictured, card.Node.Get<CarPictureSlot>()!.picture.Node.Active);
            Assert.Equal(!pictured, card.CarToDisplay.Exists());
        });

    [Fact]
    public void ARefusedPurchaseNeitherPaysNorDrivesAndASecondTapPaysNothingMore() =>
        Isolated.Run(sim =>
        {
            var popup = Offer(sim, price: 10000);
            // The same card data serves all three presses, as it would for repeated taps on one
            // button.
            var card = popup.upsellHandlers[0].GetCarUpsellData()!;

            // One coin short of the price of 10000. The balance is changed after Init, and the
            // same popup refuses now and sells at 30000 below, so the purchase goes by the stored
            // balance at the press.
            Stored.SaveInt(KEY_COINBALANCE, 9999);
            popup.BuyButtonPressed(card);
            Assert.Equal((9999, false, DefaultCar), (ScoreManager.GetCoinBalance(), IsCarUnlocked(Car), CurrentCar));

            Stored.SaveInt(KEY_COINBALANCE, 30000);
            popup.BuyButtonPressed(card);
            popup.BuyButtonPressed(card);
            // 30000 less one price is 20000. The coins would have covered a second payment, which
            // would leave 10000, so it is not lack of money that stops the second tap.
            Assert.Equal((20000, true, Car), (ScoreManager.GetCoinBalance(), IsCarUnlocked(Car), CurrentCar));
            // The refused press and the second tap must not report an unlock either.
            Assert.Single(EventsNamed("car_unlock"));
        });

    [Fact]
    public void AfterAChaptersLastLevelTheBoughtCarGoesToTheChaptersListAndNoLevelStarts() =>
        Isolated.Run(sim =>
        {
            // Level 100 with 0 as the next level stands for the end of a chapter, where there is
            // no level to drive the new car in.
            var popup = Offer(sim, price: 10000, level: 100, next: 0);
            // Exactly the price: a balance that the purchase brings to zero is still enough.
            Stored.SaveInt(KEY_COINBALANCE, 10000);

            popup.BuyButtonPressed(popup.upsellHandlers[0].GetCarUpsellData()!);
            // The scene change needs some frames before the level list counts as loaded.
            sim.Frames(3);

            Assert.True(Stage.IsLoaded(sceneNameLevelSelectSkolvar));
            Assert.Equal(GameStates.LEVEL_SELECT, gameState);
        });

    /// <summary>
    /// The space after the name keeps out events whose longer names merely begin with it.
    /// </summary>
    static List<string> EventsNamed(string name) =>
        [.. Recorded.Events.Where(line => line.StartsWith(name + " ", StringComparison.Ordinal))];
}
