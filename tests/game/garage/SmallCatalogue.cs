/*
 * Builds a small catalogue with known cars and prices for the garage tests. Start registers the
 * car table as the shipped asset and then adds the CarDynamicData that loads it, and Relaunch
 * destroys that one and calls Start again. First and Names keep the tests' assertions short.
 */
using static Skolvar.CustomiseOptions;

namespace Skolvar.Tests;

/// <summary>A catalogue of five cars, "a" to "e", of which the last three are downloads.</summary>
static class SmallCatalogue
{
    /// <summary>
    /// The rows hold edge cases: a missing label means BASIC1, the first of two HOT rows counts,
    /// 1.9 is cut to 1, and the lower-case "hot" is not a known label.
    /// </summary>
    public const string Prices = """
        { "Version": 1,
          "ColorPrc": [{ "C": 10 }, { "Lab": "BASIC2", "C": 20 }, { "Lab": "HOT", "C": 30 }],
          "DecalPrc": [{ "Lab": "HOT", "V": 3, "K": 1.9 }, { "Lab": "HOT", "V": 9 }, { "Lab": "hot", "B": 7 }],
          "NeonPrc": [{ "Lab": "6", "C": 600 }] }
        """;

    /// <summary>A car table that says something of car "a" alone.</summary>
    public static string Table(string version, string entry) =>
        $$"""{ "Version": {{version}}, "Cardata": [{ {{entry}} }] }""";

    public static CarDynamicData Start(TestWorld sim, string? table = null)
    {
        // The table has to be registered before the catalogue is added, since the catalogue reads
        // it while loading.
        Assets.Register(
            Z5RGameConstants.CarsDynamicDataLocalFileResourcesPath,
            () => table ?? Table("6.1", "\"Coin_V\": 100")
        );
        var catalogue = new Node("Catalogue")
            .Spawn()
            .Add(
                new CarDynamicData
                {
                    localCarDataSO = new() { cardata = [.. "abcde".Select(Car)], txtCD_android = "{}" },
                    localCustomisationPricingDataSO = new(TableJson.Parse(Prices)),
                }
            );
        sim.Frames();
        return catalogue;
    }

    public static CarDynamicData Relaunch(TestWorld sim)
    {
        // Cache files and stored values are left alone, so the new catalogue finds what the last
        // one kept.
        CarDynamicData.carDynamicData!.Node.Destroy();
        sim.Frames();
        return Start(sim);
    }

    public static _DynamicCarProperties First(this CarDynamicData catalogue) => catalogue.GetCarProperties("a")!;

    /// <summary>
    /// One-letter names joined together show both the members and their order, as in "bacd".
    /// </summary>
    public static string Names(this IEnumerable<_DynamicCarProperties> cars) =>
        string.Concat(cars.Select(car => car._CarName));

    // The garage order is b, a, c, d, e.
    static _DynamicCarProperties Car(char name) =>
        new()
        {
            _CarName = $"{name}",
            _CarNumbInGarage = name == 'b' ? 1 : 2,
            _CarCategory = name == 'e' ? VehicleCategory.BUS : VehicleCategory.SUV,
            _CoinValue = 5,
            _CustomiseOption = COLORS | DECALS | NEONS | POLICE_DECAL,
            isAssetBundle = name >= 'c',
        };
}
