/*
 * Checks how the car upsell picks up to three discounted cars for a player's coins, and when it
 * may do so. Tests store a category list with SetCarCategoryList, raise the won-level count, then
 * ask CanShowPopup, in that order, because the decision reads both the list and the count. Decide
 * does the last two steps, and Offer flattens the result into a string that can be compared. The
 * count, the list and the marks of shown cars outlast a call, so a second decision in one test
 * starts from what the first left.
 */
using Skolvar.Z5R.CarUpsellDecisionTree;
using static Skolvar.Z5R.CarUpsellDecisionTree.CarUpsellConstants;

namespace Skolvar.Tests;

public sealed class CarUpsellManagerTests
{
    // Cars of the upsell's list, named by their price in this fixture.
    static readonly string[] Ids = [.. Z5RGameConstants.GameOverCarUpsellOrder.Take(6)];

    /// <summary>
    /// The index picks the car's place in the fixed upsell order, and the price picks its category.
    /// Speed and health are the same for every car, so neither can explain a difference between
    /// results.
    /// </summary>
    static _DynamicCarProperties Car(int index, int price, bool owned = false) =>
        new()
        {
            _CarName = Ids[index],
            _CoinValue = price,
            _IsCarUnlocked = owned,
            _Speed = 130,
            _Health = 3,
        };

    /// <summary>
    /// One car at each price makes five categories. The sixth id stays free for a test that needs
    /// an extra car.
    /// </summary>
    static List<_DynamicCarProperties> FivePrices() =>
        [Car(0, 1000), Car(1, 2000), Car(2, 5000), Car(3, 10000), Car(4, 20000)];

    /// <summary>
    /// Each card reads as original price, price to pay and type, so "5000:2000:HigherDiscount" is a
    /// 5000 car sold for 2000. A result other than CarsSelected becomes "none", whatever its list
    /// holds.
    /// </summary>
    static string Offer(CarsSelectedResult result) =>
        result.result != UpsellCarsSelectResultEnum.CarsSelected
            ? "none"
            : string.Join(
                ", ",
                result.carUpsellDataList.Select(card =>
                    $"{card.originalPrice}:{card.carPurchasePrice}:{card.carUpsellType}"
                )
            );

    static CarsSelectedResult Decide(int coins)
    {
        // Without a full count CanShowPopup would answer "none" for the count alone, and a test of
        // coins or ownership would pass for the wrong reason.
        CarUpsellManager.IncreaseTheCurrentLevelCount(CountToShowPopup);
        return CarUpsellManager.CanShowPopup(coins);
    }

    /// <summary>
    /// A category's discount price is the price of the one below it, which is how the offer reaches
    /// one beyond the coins. With 5000 coins the 10000 car costs 5000, the 5000 car 2000, and the
    /// 2000 car its full price. With 1500 coins the reach ends at 2000, which leaves two categories
    /// where three are needed. With 25000 nothing lies beyond, so the three dearest are offered.
    /// </summary>
    [Theory]
    [InlineData(500, "none")]
    [InlineData(1500, "none")]
    [InlineData(2000, "5000:2000:HigherDiscount, 2000:1000:Discount, 1000:1000:NoDiscounted")]
    [InlineData(5000, "10000:5000:HigherDiscount, 5000:2000:Discount, 2000:2000:NoDiscounted")]
    [InlineData(25000, "20000:10000:HigherDiscount, 10000:5000:Discount, 5000:5000:NoDiscounted")]
    public void TheOfferReachesOneCategoryBeyondTheCoinsAndTheCountStartsAgain(int coins, string expected) =>
        Isolated.Run(_ =>
        {
            CarUpsellManager.SetCarCategoryList(FivePrices(), null);

            Assert.Equal(expected, Offer(Decide(coins)));
            // This holds for the "none" rows too: a decision made at a full count uses it up even
            // when it finds no offer.
            Assert.Equal(0, CarUpsellManager.LevelCurrentCount());
        });

    [Fact]
    public void NothingIsWeighedUntilFiveLevelsAreWonAndTheCountStopsThere() =>
        Isolated.Run(_ =>
        {
            CarUpsellManager.SetCarCategoryList(FivePrices(), null);
            CarUpsellManager.IncreaseTheCurrentLevelCount(4);

            Assert.Equal("none", Offer(CarUpsellManager.CanShowPopup(5000)));
            // Asking too early costs nothing: the four wins are still there afterwards.
            Assert.Equal(4, CarUpsellManager.LevelCurrentCount());
            CarUpsellManager.IncreaseTheCurrentLevelCount(3);
            // Four and three would make seven, but the count is held at five.
            Assert.Equal(5, CarUpsellManager.LevelCurrentCount());
            Assert.NotEqual("none", Offer(CarUpsellManager.CanShowPopup(5000)));
        });

    [Fact]
    public void ACarWithoutACoinPriceIsLeftOutAndTheOthersKeepTheirOrder() =>
        Isolated.Run(_ =>
        {
            // The car without a price is put first, so leaving it out must not shift the five
            // behind it.
            var list = CarUpsellManager.SetCarCategoryList([Car(5, 0), .. FivePrices()], null);

            Assert.Equal([1000, 2000, 5000, 10000, 20000], list.categoryData.Select(c => c.CarPrice));
            // Each discount price is the price of the category before it. The cheapest has none
            // below and keeps its own 1000.
            Assert.Equal([1000, 1000, 2000, 5000, 10000], list.categoryData.Select(c => c.DiscountCarPrice));
            Assert.DoesNotContain(list.categoryData.SelectMany(c => c.carList), car => car.CarName == Ids[5]);
        });

    /// <summary>
    /// With 5000 coins the offer takes one car from each of the 10000, 5000 and 2000 categories,
    /// dearest first. A car once offered is marked as shown and passed over while its category has
    /// another.
    /// </summary>
    [Fact]
    public void OfferedCarsWaitUntilTheirCategoriesHaveShownEveryOtherCar() =>
        Isolated.Run(_ =>
        {
            // Two cars at each price; the earlier in the fixed list comes first.
            var cars = new List<_DynamicCarProperties>
            {
                Car(0, 2000),
                Car(1, 2000),
                Car(2, 5000),
                Car(3, 5000),
                Car(4, 10000),
                Car(5, 10000),
            };
            CarUpsellManager.SetCarCategoryList(cars, null);
            // Turns the offered cars back into their indexes, so "4 2 0" means the first car of
            // each category. Each call is a whole new decision and moves the marks on.
            string Names() =>
                string.Join(
                    " ",
                    Decide(5000).carUpsellDataList.Select(card => Array.IndexOf(Ids, card.carData.CarName))
                );

            Assert.Equal("4 2 0", Names());
            Assert.Equal("5 3 1", Names());
            // By now both cars of each category have been shown, so the round begins again with
            // the first ones.
            Assert.Equal("4 2 0", Names());
        });

    [Fact]
    public void OwnedCarsAreNeverOfferedAndTwoCategoriesMakeNoOffer() =>
        Isolated.Run(_ =>
        {
            // Only the 2000 and 5000 cars can still be bought. The 25000 coins used below would
            // pay for any car here, so it is the number of categories that prevents the offer.
            CarUpsellManager.SetCarCategoryList(
                [
                    Car(0, 1000, owned: true),
                    Car(1, 2000),
                    Car(2, 5000),
                    Car(3, 10000, owned: true),
                    Car(4, 20000, owned: true),
                ],
                null
            );

            Assert.Equal("none", Offer(Decide(25000)));
        });

    [Fact]
    public void WhenEveryCarIsOwnedTheCountStartsAgainWithoutAnOffer() =>
        Isolated.Run(_ =>
        {
            CarUpsellManager.SetCarCategoryList([Car(0, 1000, owned: true), Car(1, 2000, owned: true)], null);

            Assert.Equal("none", Offer(Decide(5000)));
            Assert.Equal(0, CarUpsellManager.LevelCurrentCount());
        });

    [Fact]
    public void TheStoredListReadsBackWholeNumbersAndAsksAfreshWhetherADownloadIsHere() =>
        Isolated.Run(_ =>
        {
            // The stored text has fractional prices, no discount price, and a download flag set to
            // true for a car named "a".
            Stored.SetString(
                fileNameToStore,
                """{"categoryData":[{"CarPrice":1500.7,"carList":[{"CarName":"a","CarPrice":1500.7,"CarShown":true,"CarAssetbundle":true,"CarAssetbundleDownloaded":true}]}]}"""
            );

            var list = CarUpsellManager.GetCarCategoryList();
            var car = list.categoryData.Single().carList.Single();
            // 1500.7 loses its fraction and is not rounded up to 1501. The missing discount price
            // reads as 0.
            Assert.Equal(
                (1500, 0, 1500),
                (list.categoryData[0].CarPrice, list.categoryData[0].DiscountCarPrice, car.CarPrice)
            );
            Assert.True(car.CarShown && car.CarAssetbundle);
            // The stored true does not survive the reading, unlike the two flags checked above.
            // Whether a bundle is on the device can change between sessions, so the saved answer
            // must not be relied on.
            Assert.False(car.CarAssetbundleDownloaded);
        });

    [Fact]
    public void AStoredValueThatIsNotAListReadsAsAnEmptyOne() =>
        Isolated.Run(_ =>
        {
            Stored.SetString(fileNameToStore, "not json");
            Assert.Empty(CarUpsellManager.GetCarCategoryList().categoryData);
            // The empty list must also pass through a whole decision and end in "none", not in an
            // exception.
            Assert.Equal("none", Offer(Decide(5000)));
        });

    /// <summary>
    /// The columns are owned, bundle, downloaded, shown and accepted. The download flag matters
    /// only for a bundle: the first row is accepted without it, the third is refused for lack of
    /// it. Having been shown refuses a car even when it is on the device.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false, true)]
    [InlineData(true, false, false, false, false)]
    [InlineData(false, true, false, false, false)]
    [InlineData(false, true, true, false, true)]
    [InlineData(false, false, false, true, false)]
    [InlineData(false, true, true, true, false)]
    public void ACarIsAcceptedWhenNotOwnedOnTheDeviceAndNotShown(
        bool owned,
        bool bundle,
        bool downloaded,
        bool shown,
        bool accepted
    ) =>
        Isolated.Run(_ =>
            Assert.Equal(
                accepted,
                new CarSelectDecisionTree().CarSelect().Evaluate(new(owned, bundle, downloaded, shown))
            )
        );
}
