/*
 * Checks the popup that offers a new car for coins, and the star thresholds of
 * CarAndLevelUnlockManager. The Popup helper prepares the fixture's content, spawns the popup with
 * a stand for its car and runs frames, so CarUnlockPopUpNumber has to be set before the helper is
 * called.
 */
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class NewCarUnlockedTests
{
    static NewCarUnlocked Popup(TestWorld sim)
    {
        GarageFixture.Content(sim);
        var popup = new Node("New car").Spawn().Add(new NewCarUnlocked { CarPos_Ros = new Node("Stand").Spawn() });
        sim.Frames();
        return popup;
    }

    [Fact]
    public void ThePopupOffersTheCarOfItsGarageNumberAndTakesItOnlyForEnoughCoins() =>
        Isolated.Run(sim =>
        {
            CarUnlockPopUpNumber = 1;
            var popup = Popup(sim);
            var car = CarDynamicData.carDynamicData!.SortedDynamicCars[1];
            Assert.Equal(1, popup.CarNoToinstantiate);
            Assert.Equal(car._CarName + "(Clone)", popup.CarToDisplay!.Name);

            // One coin short of the price, DriveNow must leave both the car and the balance as
            // they were.
            Stored.SaveInt(KEY_COINBALANCE, car._CoinValue - 1);
            popup.DriveNow();
            Assert.False(IsCarUnlocked(car._CarName));
            Assert.Equal(car._CoinValue - 1, ScoreManager.GetCoinBalance());

            // Exactly the price is enough: the balance falls to 0, the car becomes the current one
            // and level select is loaded.
            Stored.SaveInt(KEY_COINBALANCE, car._CoinValue);
            popup.DriveNow();
            sim.Frames(2);
            Assert.Equal((0, car._CarName), (ScoreManager.GetCoinBalance(), CurrentCar));
            Assert.True(Stage.IsLoaded(sceneNameLevelSelectSkolvar));
        });

    [Fact]
    public void OnlyTheFirstPopupStays() =>
        Isolated.Run(sim =>
        {
            var first = Popup(sim);
            // The second popup is made while the first is still there, and has to be gone by the
            // time the helper returns.
            var second = Popup(sim);
            Assert.True(first.Exists());
            Assert.False(second.Exists());
            Assert.True(first.CarUnlockPopUpActive);
        });

    /// <summary>
    /// A threshold that is just met counts as the lower one, so 10 gives 10, and with nothing above
    /// it the higher is 10000. Below all thresholds, -1 gives 0 for both.
    /// </summary>
    [Theory]
    [InlineData(7, 5, 10)]
    [InlineData(10, 10, 10000)]
    [InlineData(-1, 0, 0)]
    public void TheStarThresholdsNearestBelowAndAbove(int stars, int lower, int higher)
    {
        var thresholds = new CarAndLevelUnlockManager { carStars = [0, 5, 10] };
        Assert.Equal((lower, higher), (thresholds.GetNextLowerStars(stars), thresholds.GetNextHigherStars(stars)));
    }
}
