/*
 * Checks which car and price tables take effect at the start, when remote ones arrive and after a
 * relaunch. The tests start SmallCatalogue, where car a costs 100 coins, and bring in remote text
 * through the catalogue's populate methods, its own remote load or the online services. Relaunch
 * starts from the shipped table again, so a remote value that is still there afterwards must have
 * come from the cache files.
 */
using Skolvar.Scenes;
using Skolvar.Services;
using static Skolvar.CustomisationPricingData;
using static Skolvar.Tests.SmallCatalogue;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class CatalogueLoadTests
{
    const string DearPrices = """{ "Version": 2, "ColorPrc": [{ "C": 77 }] }""";

    [Fact]
    public void NewerRemoteTablesAreAppliedPricesFirstAndOutliveTheRun() =>
        Isolated.Run(sim =>
        {
            var catalogue = Start(sim);
            // With all digits 1, each colour slot takes the BASIC1 price: 77 if the remote prices
            // go in first, but still 10 if the cars were applied before them.
            const string entry = """ "Coin_V": 200, "ColorP": { "Gls": 11111, "Mtl": 11111, "Chr": 11111 } """;
            (CarsDynamicData, CarsCustomisationPricingDynamicData) = (Table("6.2", entry), DearPrices);

            Backend.Switches.Network = NetworkSwitch.Offline;
            LoadRemote();
            Assert.Equal(100, catalogue.First()._CoinValue);

            Backend.Switches.Network = default;
            LoadRemote();
            Assert.Equal((200, 77), Costs(catalogue.First()));
            Assert.Equal((6.2f, 2f), (dynamicVersionDynamicCars, dynamicCarCustomisationPriceDataVersion));
            Assert.Equal((200, 77), Costs(Relaunch(sim).First()));

            void LoadRemote()
            {
                // The task is not awaited, so the frames have to carry it to its end.
                _ = catalogue.LoadGarageData();
                sim.Frames(4);
            }

            static (int, int) Costs(_DynamicCarProperties car) =>
                (car._CoinValue, car._ColorPricing[0].glossyPricing.Coins);
        });

    [Fact]
    public void AFetchOfTheRemoteValuesBringsInTheirCarTable() =>
        Isolated.Run(sim =>
        {
            Backend.RemoteDocument.Override("car_dynamic_data_url", Table("6.2", "\"Coin_V\": 200"));
            var catalogue = Start(sim);
            OnlineServices.AddTo(Stage.ActiveScene);

            // Nothing here calls LoadGarageData, so the table must come in by way of the online
            // services.
            sim.Until(() => isCarsDynamicDataLoaded);

            Assert.Equal(200, catalogue.First()._CoinValue);
        });

    /// <summary>
    /// Against a cached 6.2 with 200 coins, an equal version or none changes nothing, while 6.3
    /// gives 300 both now and after a relaunch. With the cache file deleted, 6.2 goes live again at
    /// 300 but is not kept, so the relaunch finds the shipped 100.
    /// </summary>
    [Theory]
    [InlineData("6.2", true, 200, 200)]
    [InlineData("null", true, 200, 200)]
    [InlineData("6.2", false, 300, 100)]
    [InlineData("6.3", true, 300, 300)]
    public void OnlyANewerTableReplacesTheCache(string version, bool hasCache, int now, int afterRelaunch) =>
        Isolated.Run(sim =>
        {
            var catalogue = Start(sim);
            catalogue.PopulateValues(false, Table("6.2", "\"Coin_V\": 200"));
            if (!hasCache)
                Z5RHandleTextFile.DeleteFile(CarDynamicData.fileNameCarData);

            catalogue.PopulateValues(false, Table(version, "\"Coin_V\": 300"));

            Assert.Equal(now, catalogue.First()._CoinValue);
            Assert.Equal(afterRelaunch, Relaunch(sim).First()._CoinValue);
        });

    /// <summary>
    /// Four of the texts claim version 7, so they cannot be turned down as old. The first has a
    /// good coin value ahead of a bad BP_V, which shows that a table is not applied in part. In the
    /// second, Gls has four digits where the others have five.
    /// </summary>
    [Theory]
    [InlineData("""{ "Version": 7, "Cardata": [{ "Coin_V": 1, "BP_V": "2" }] }""")]
    [InlineData("""{ "Version": 7, "Cardata": [{ "ColorP": { "Gls": 1111, "Mtl": 11111, "Chr": 11111 } }] }""")]
    [InlineData("""{ "Version": 7, "Cardata": [{ "RimP": "1111" }] }""")]
    [InlineData("""{ "Version": 7 }""")]
    [InlineData("<html>")]
    public void ABadRemoteTableChangesNothing(string text) =>
        Isolated.Run(sim =>
        {
            var catalogue = Start(sim);
            var before = catalogue.First();

            catalogue.PopulateValues(false, text);

            Assert.Same(before, catalogue.First());
            Assert.Contains(before, catalogue.CarsOf(VehicleCategory.SUV));
            Assert.Equal((100, 0f), (before._CoinValue, dynamicVersionDynamicCars));
            Assert.Contains("CARDATA-->PopulateValues ", sim.Logged[^1].Message);
        });

    [Fact]
    public void AnEmptyRemoteTableLeavesTheShippedOne() =>
        Isolated.Run(sim =>
        {
            var catalogue = Start(sim);
            catalogue.PopulateValues(false, "");
            Assert.Equal((true, 100), (catalogue.First()._UnlockByCoin, catalogue.First()._CoinValue));
        });

    /// <summary>
    /// Without the early relaunch, the second download has the version already live and must still
    /// repair the files. With it, the damaged files are read first and the shipped 100 and 10 apply
    /// until the download.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DamagedCachesAreDroppedAndFilledAgain(bool relaunchFirst) =>
        Isolated.Run(sim =>
        {
            var catalogue = Start(sim);
            var remote = Table("6.2", "\"Coin_V\": 200");
            Download();
            // Cut to 20 characters, the car table is no longer JSON; the [] for the prices is
            // JSON, but not an object.
            Z5RHandleTextFile.WriteFile(CarDynamicData.fileNameCarData, remote[..20]);
            Z5RHandleTextFile.WriteFile(CarDynamicData.fileNameCarCustomisationData, "[]");
            if (relaunchFirst)
            {
                catalogue = Relaunch(sim);
                Assert.Equal((100, 10), (catalogue.First()._CoinValue, ColourPrice(catalogue)));
            }

            Download();
            catalogue = Relaunch(sim);
            Assert.Equal((200, 77), (catalogue.First()._CoinValue, ColourPrice(catalogue)));

            void Download()
            {
                catalogue.PopulateCarCustomisationPriceValues(false, DearPrices);
                catalogue.PopulateValues(false, remote);
            }
        });

    [Fact]
    public void UnreadablePricesNeitherGoLiveNorAreCached() =>
        Isolated.Run(sim =>
        {
            var catalogue = Start(sim);
            catalogue.PopulateCarCustomisationPriceValues(false, "not found");
            Assert.Equal((10, 0f), (ColourPrice(catalogue), dynamicCarCustomisationPriceDataVersion));

            catalogue.PopulateCarCustomisationPriceValues(false, DearPrices);
            // Version 3 is newer than 2, so it is the price "x" that gets this table refused, and
            // the 77 stays both live and cached.
            catalogue.PopulateCarCustomisationPriceValues(false, """{ "Version": 3, "ColorPrc": [{ "C": "x" }] }""");
            Assert.Equal(77, ColourPrice(catalogue));
            Assert.Equal(77, ColourPrice(Relaunch(sim)));
        });

    /// <summary>
    /// A price row without a label counts as BASIC1, so this reads 10 from the shipped prices and
    /// 77 from DearPrices.
    /// </summary>
    static int ColourPrice(CarDynamicData catalogue) =>
        catalogue.GetPricingDataFromType(CustomiseOptions.COLORS, PricingType.BASIC1).Coins;
}
