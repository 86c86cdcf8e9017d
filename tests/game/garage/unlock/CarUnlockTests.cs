/*
 * Checks the ways to get a car in the garage: paying for it, watching videos for it, or taking it
 * on a test drive. Each test shows a car first, because the purchase and video methods take no car
 * and work on the one shown. The results are read from ownership, balances, stored counters and
 * logged events. The price test runs one body for three currencies, with Way supplying the calls
 * that differ.
 */
using static Skolvar.Tests.GarageFixture;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class CarUnlockTests
{
    /// <summary>Dodge_Charger costs 4000 coins or 8 blueprints, hm_mus_001 4000 coins or 6 keys.</summary>
    [Theory]
    [InlineData("coins", "Dodge_Charger", 4000, "coin_used")]
    [InlineData("blueprints", "Dodge_Charger", 8, "blueprints_used")]
    [InlineData("keys", "hm_mus_001", 6, "keys_used")]
    public void APriceIsPaidOnceWhenTheBalanceCoversItAndNeverWhenItFallsShort(
        string currency,
        string car,
        int price,
        string label
    ) =>
        Isolated.Run(sim =>
        {
            var (balance, set, buy) = Way(currency);
            var garage = Open(sim);
            garage.Show(sim, car);

            set(price - 1);
            // The first call only picks the garage's method for this currency, and the second pair
            // of brackets runs it. One short of the price, nothing may change and no event may be
            // logged.
            buy(garage)();
            Assert.Equal((price - 1, false), (balance(), IsCarUnlocked(car)));
            Assert.Empty(EventsNamed("car_unlock"));

            set(price * 2);
            buy(garage)();
            // The wallet held twice the price, so a second payment would have gone through if it
            // were allowed. For 4000 coins, 8000 less one payment leaves the 4000 expected below.
            buy(garage)();
            sim.Frames(10);
            Assert.Equal((price, true), (balance(), IsCarUnlocked(car)));
            // Assert.Single returns the one event it finds, so this checks both that the car was
            // unlocked once and which currency the event names.
            Assert.Contains(label + "=", Assert.Single(EventsNamed("car_unlock")));
            Assert.Equal(car, garage.Shown());
            // Buying a car does not select it: the garage goes on showing it, while the current
            // car stays another one.
            Assert.NotEqual(car, CurrentCar);
        });

    /// <summary>
    /// Gives the calls that read a balance, set it and buy with it. Buy takes the garage later
    /// because the table is made before a garage is open, and it returns the method without running
    /// it. Any name other than coins and blueprints means keys.
    /// </summary>
    static (Func<int> Balance, Action<int> Set, Func<BaseGarage, Action> Buy) Way(string currency) =>
        currency switch
        {
            "coins" => (
                ScoreManager.GetCoinBalance,
                value => Stored.SaveInt(KEY_COINBALANCE, value),
                garage => garage.CoinPurchaseButton
            ),
            "blueprints" => (
                ScoreManager.GetBluePrintsBalance,
                ScoreManager.SetBluePrintsBalance,
                garage => garage.BluePrintPurchaseButton
            ),
            _ => (ScoreManager.GetKeysBalance, ScoreManager.SetKeysBalance, garage => garage.KeyPurchaseButton),
        };

    [Fact]
    public void EachVideoCountsDownAndTheLastUnlocksTheCar() =>
        Isolated.Run(sim =>
        {
            var garage = Open(sim);
            var car = garage.Show(sim, "Dodge_Charger");
            for (var video = 1; video <= car._AdsValue; video++)
            {
                // The car is still locked before every video, the last one included, so the unlock
                // can only come from the final call.
                Assert.False(IsCarUnlocked(car._CarName));
                garage.UnlockCarbyAds(AdType.Rewarded_Video);
            }
            Assert.True(IsCarUnlocked(car._CarName));
            Assert.Equal(0, BaseGarage.VideosLeft(car));
            var attempts = EventsNamed("unlock_item_attempt");
            // The count in the events goes up from 1 while the videos left go down, and the four
            // entries mean that this car takes four videos.
            Assert.Equal(
                ["count=\"1\"", "count=\"2\"", "count=\"3\"", "count=\"4\""],
                attempts.Select(line =>
                    line.Split(' ').First(part => part.StartsWith("count=", StringComparison.Ordinal))
                )
            );
            Assert.Single(EventsNamed("car_unlock"));

            // A car that is had already only counts down.
            Stored.SaveInt(BaseGarage.VideosLeftKey(car._CarName), 2);
            garage.UnlockCarbyAds(AdType.Rewarded_Video);
            Assert.Equal(1, BaseGarage.VideosLeft(car));
            Assert.Single(EventsNamed("car_unlock"));
        });

    /// <summary>ua_mus_001 takes 2 videos for a test drive and 9 for good.</summary>
    [Fact]
    public void TheLastTestDriveVideoStartsTheTestDriveAndKeepsTheCarToGoBackTo() =>
        Isolated.Run(sim =>
        {
            var garage = Open(sim);
            var car = garage.Show(sim, "ua_mus_001");
            garage.TestDriveCarbyAds(AdType.Rewarded_Video);
            // A test-drive video counts towards owning the car as well: the two counters go from 2
            // to 1 and from 9 to 8.
            Assert.Equal((1, 8), (BaseGarage.TestDriveVideosLeft(car), BaseGarage.VideosLeft(car)));
            Assert.True(Stage.IsLoaded(sceneNameGarage));

            garage.TestDriveCarbyAds(AdType.Rewarded_Video);
            Assert.Equal((0, 7), (BaseGarage.TestDriveVideosLeft(car), BaseGarage.VideosLeft(car)));
            // Once the counter reaches 0, the car gets its allowance of levels and becomes the
            // current one, and the car driven until now is stored as the one to return to.
            Assert.Equal(testDriveLevelsCount, Stored.GetInt(BaseGarage.TestDriveLevelsLeftKey(car._CarName)));
            Assert.Equal((car._CarName, DefaultCar), (CurrentCar, Stored.GetString(KEY_CARBEFORETESTDRIVE)));
            Assert.Equal("garage", GetTestDriveUnlockSource(car._CarName));
            sim.Frames(3);
            Assert.True(Stage.IsLoaded(sceneNameChapterSelect));
        });

    [Fact]
    public void ATestDriveGoesBackToTheOwnedCarDrivenBeforeIt() =>
        Isolated.Run(sim =>
        {
            UnlockCar("Dodge_Charger");
            // The car to go back to is whichever was current when the test drive began, so it is
            // set before the garage opens.
            CurrentCar = "Dodge_Charger";
            var garage = Open(sim);
            garage.Show(sim, "hm_mus_005");
            garage.TestDriveCarbyAds(AdType.Rewarded_Video);
            Assert.Equal(("hm_mus_005", "Dodge_Charger"), (CurrentCar, Stored.GetString(KEY_CARBEFORETESTDRIVE)));
        });
}
