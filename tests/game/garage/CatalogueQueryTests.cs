/*
 * Checks what a loaded catalogue answers about its lists, ownership, packs, downloads, test drives
 * and options to offer. Each test starts SmallCatalogue, some with a car table of their own, and
 * most then change ownership or progress through UnlockCar, a purchase flag or Stored keys.
 */
using static Skolvar.CustomisationUpsellState;
using static Skolvar.Tests.SmallCatalogue;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class CatalogueQueryTests
{
    [Fact]
    public void ListsFollowGarageOrderOwnershipAndThePopularNames() =>
        Isolated.Run(sim =>
        {
            PopularCars = ["e", "gone", "a", "e"];
            UnlockCar("b");
            // Entries go by position: the first unlocks a and the second prices b, which the save
            // already owns. Both are therefore in MYCARS, while GetUnlockedCarList has just the
            // stored b.
            var catalogue = Start(sim, """{ "Cardata": [{ "IsU": 1 }, { "Coin_V": 9, "BP_V": 9 }] }""");

            Assert.Equal("bacd", catalogue.CarsOf(VehicleCategory.SUV).Names());
            // The name "gone" matches no car and is skipped, while e appears twice because it is
            // named twice.
            Assert.Equal("eae", catalogue.CarsOf(VehicleCategory.POPULAR).Names());
            Assert.Equal("ba", catalogue.CarsOf(VehicleCategory.MYCARS).Names());
            Assert.Equal(["b"], catalogue.GetUnlockedCarList());
            // This lookup takes "B" for b, and blueprints win over coins when the table gives
            // both.
            Assert.True(catalogue.GetCarProperties("B", true) is { _UnlockByCoin: false, _UnlockByBluePrints: true });
            Assert.Equal(VehicleCategory.MUSCLE, CarDynamicData.GetTheVehicleCategoryOfThisCar("B"));
            Assert.Equal(2, catalogue.localCarDataSO.GetVehicleIndexinCategory("a"));
        });

    [Fact]
    public void AnOwnedPackIsGrantedAgainAtEachLoad() =>
        Isolated.Run(sim =>
        {
            var catalogue = Start(sim);
            Assert.False(catalogue.isAllCarUnlocked);

            AllInOnePurchased = true;
            catalogue.LoadValuesOffline();

            Assert.True(catalogue.isAllCarUnlocked && !catalogue.First()._UnlockByCoin);
            Assert.True(NoAdsPurchased && NightUnlocked && BUS_PackPurchased);
        });

    /// <summary>
    /// From d on, just d and e are downloads: enough for a batch of 2 but not of 3, so d then comes
    /// alone. Car a is built in and comes alone too.
    /// </summary>
    [Theory]
    [InlineData("d", 2, "de")]
    [InlineData("d", 3, "d")]
    [InlineData("a", 2, "a")]
    public void ABatchOfDownloadsIsFullOrJustTheCar(string from, int amount, string batch) =>
        Isolated.Run(sim => Assert.Equal(batch, string.Concat(Start(sim).GetNextAssetBundleCarNames(from, amount))));

    [Fact]
    public void ATestDriveOpensAfterItsLastVideo() =>
        Isolated.Run(sim =>
        {
            var catalogue = Start(sim, Table("1", "\"TDAds_V\": 1"));
            Assert.Equal(0, catalogue.GetTestDriveBalance("a"));

            // A stored 0 means that no videos are left to watch and opens one drive, whereas no
            // stored count gives none. Owning the car takes the balance back to 0.
            Stored.SetInt("a_testDriveUnlockWatchAdsCount", 0);
            Assert.Equal(1, catalogue.GetTestDriveBalance("a"));

            UnlockCar("a");
            catalogue.UpdateCategoryLists();
            Assert.Equal(0, catalogue.GetTestDriveBalance("a"));
        });

    [Fact]
    public void EachLockedOptionOfATierIsOfferedTwice() =>
        Isolated.Run(sim =>
        {
            var catalogue = Start(sim, Table("1", "\"DecalP\": \"1313\""));
            CustomisationUpsellState Ask() =>
                catalogue.IsCustomisationUnlockedForCar(
                    catalogue.First(),
                    CustomiseOptions.DECALS,
                    CustomOptionType.HOT,
                    default
                );

            // The tiers 1313 make decals 1 and 3, counted from 0, the HOT ones. Two locked options
            // offered twice give four answers, and the fifth is None.
            Assert.Equal(
                [NotUnlocked, NotUnlocked, NotUnlocked, NotUnlocked, None],
                [Ask(), Ask(), Ask(), Ask(), Ask()]
            );

            Stored.SetBool("a_DECALS_3", true);
            Stored.SetInt("aDecal Number", 3);
            Assert.Equal(Select, Ask());

            // An owned and chosen decal is Selected only once the paint mode is decal as well.
            Stored.SetInt("a_PaintMode", (int)CarPaintMode.DECAL);
            Assert.Equal(Selected, Ask());
        });
}
