/*
 * Checks how the JSON tables of cars and prices become records, and how records become JSON again.
 * Two tests load small tables through SmallCatalogue and read car a, and one converts prices and
 * colours with no catalogue at all. The last two start the shipped catalogue through StartShipped,
 * to compare its tables with their records and to check that its cars, categories and prices are
 * complete.
 */
using System.Text.Json.Nodes;
using Skolvar.Scenes;
using Skolvar.Scenes.CarModels;
using static Skolvar.CustomiseOptions;
using static Skolvar.Tests.SmallCatalogue;
using Finish = Skolvar.CarPaintFinish.Type;

namespace Skolvar.Tests;

public sealed class CarTableTests
{
    [Fact]
    public void AnEntrySwitchesTheWaysToUnlock() =>
        Isolated.Run(sim =>
        {
            // An IsU of 0.9 does not unlock the car, and a BP_V of 7.8 is cut to 7. The entry
            // names no coin value, so the 5 from SmallCatalogue stays, though unlocking by coins
            // is off. A Key_V of 0 switches keys off, and TDAds_V allows a test drive.
            var car = Start(sim, Table("1", """ "IsU": 0.9, "BP_V": 7.8, "Key_V": 0, "TDAds_V": 2 """)).First();

            Assert.False(car._IsCarUnlocked);
            Assert.Equal((false, 5), (car._UnlockByCoin, car._CoinValue));
            Assert.Equal((true, 7), (car._UnlockByBluePrints, car._BluePrintsValue));
            Assert.Equal((false, true), (car._UnlockByKeys, car._IsTestDrive));
        });

    [Fact]
    public void TiersArePricedFromTheTable() =>
        Isolated.Run(sim =>
        {
            const string entry = """
                "ColorP": { "Gls": 32221, "Mtl": 11113, "Chr": 44444, "Mtt": 2 }, "DecalP": "3x5", "NeonP": "66"
                """;
            var car = Start(sim, Table("1", entry)).First();

            // Colour digits are read from the right: 32221 gives tiers 1, 2, 2, 2, 3, which cost
            // 10, 20, 20, 20 and 30. The matte prices follow the 11113 under Mtl in the same way,
            // not the 2 under Mtt.
            Assert.Equal([10, 20, 20, 20, 30], car.PricesOf(COLORS, Finish.GLOSSY).Select(price => price.Coins));
            Assert.Equal([30, 10, 10, 10, 10], car.PricesOf(COLORS, Finish.MATTE).Select(price => price.Coins));
            Assert.Equal([false, false, false, false, true], car._ColorPricing.Select(slot => slot.isSpectrum));
            // Decal characters are read from the left, unlike the colour digits.
            Assert.Equal(
                [
                    "V:3,K:1,C:0,B:0,Label:HOT", // the first row of its tier, converted by name
                    "V:0,K:0,C:0,B:7,Label:NONE", // no digit, which finds the row with no known label
                    "V:0,K:0,C:0,B:0,Label:BASIC1", // a tier that the table lacks
                    "V:2,K:0,C:0,B:0,Label:NONE", // beyond the digits
                ],
                car._DecalsPricing.Select(price => $"{price}")
            );
            Assert.Equal([true, true], car._NeonPricing.Select(price => price.unlockByIAP));
        });

    [Fact]
    public void PricesAndColoursSurviveTheirJson()
    {
        const string list = """[{"V":1,"C":20,"Lab":"HOT","Col":"FF8000FF"},{"K":3}]""";
        var prices = CarDynamicData.GetColorOptionPricings(JsonNode.Parse(list)!.AsArray());

        // Values of zero and the default label are left out of the export, so {"K":3} comes back
        // as it went in.
        Assert.Equal(list, CarDynamicData.OptionPricingtoArrayList(prices).ToJsonString());
        Assert.True(prices[1].isSpectrum);
        // A colour without alpha becomes opaque, an alpha of 80 also comes out as FF, and NULL
        // gives all zeros.
        Assert.Equal(
            "[FF8000FF,FF8000FF,00000000]",
            CarDynamicData.ColorArrayToStringJson(
                CarDynamicData.StringArrayToColorArray(["#FF8000", "0xFF800080", "NULL"])
            )
        );
    }

    [Fact]
    public void TheShippedTablesAreWhatTheirRecordsExport() =>
        Isolated.Run(sim =>
        {
            var catalogue = StartShipped(sim);
            var (cars, prices) = (catalogue._dynamicCarDataSO, catalogue._dynamicCustomisationPricingDataSO);

            // An entry out of place would be exported under another car's name.
            cars.SetPriceFromPriceData();
            cars.UpdateValues();
            prices.UpdateValues();

            // DeepEquals ignores spacing and the order of an object's members, but not the order
            // of entries in an array.
            Assert.True(JsonNode.DeepEquals(TableJson.Parse(cars.txtCD), cars._carDynamicData));
            Assert.True(JsonNode.DeepEquals(TableJson.Parse(prices.txtCD), prices._priceDynamic_Data));
        });

    [Fact]
    public void TheShippedCatalogueIsWhole() =>
        Isolated.Run(sim =>
        {
            var catalogue = StartShipped(sim);
            string[] named = [.. Z5RGameConstants.GameOverCarUpsellOrder, .. Z5RGameConstants.PopularCars];

            Assert.All(named, name => Assert.Single(catalogue.DynamicCars, car => car._CarName == name));
            // Comparing the sorted names catches a car with no design as well as a design with no
            // car.
            Assert.Equal(
                CarDesigns.All.Select(design => design.Id).Order(),
                catalogue.DynamicCars.Select(car => car._CarName).Order()
            );
            Assert.All(catalogue.SortedCategoryCars, category => Assert.NotEmpty(category._SortedCarsList));
            Assert.Equal(Z5RGameConstants.CurrentCar, catalogue.CarsOf(VehicleCategory.MYCARS).Names());
            Assert.Equal(0, catalogue.GetCurrentCarNumber(Z5RGameConstants.DefaultCar));
            Assert.All(catalogue.DynamicCars, car => Assert.InRange(car._Health, 3, 6));
            // All is true of an empty list, so an option without prices has to be ruled out
            // separately.
            Assert.All(
                from car in catalogue.DynamicCars
                from kind in Enum.GetValues<CustomiseOptions>().Where(car.Offers)
                from finish in Enum.GetValues<Finish>()
                select car.PricesOf(kind, finish),
                prices => Assert.True(prices is not [] && prices.All(price => price.Coins > 0))
            );
        });

    static CarDynamicData StartShipped(TestWorld sim)
    {
        Startup.RegisterContent();
        var catalogue = Catalogue.AddTo(Stage.ActiveScene);
        sim.Frames();
        return catalogue;
    }
}
