using Skolvar.Scenes.CarModels;
using static Skolvar.CustomiseOptions;

namespace Skolvar.Scenes;

/// <summary>The shipped cars and prices of <c>data/tables</c>.</summary>
public static class Catalogue
{
    const CustomiseOptions EveryKind = COLORS | DECALS | RIMS | SPOILERS | NEONS | POLICE_DECAL;

    // The garage's picture is about three times as high as the car in it, which leaves room round it for the stand.
    const float GarageMargin = 3;

    /// <summary>Every car's id, with the table's figure for its speed.</summary>
    public static IEnumerable<(string Id, int Speed)> Speeds => Rows.Select(row => (row.Id, row.Speed));

    static Row[] Rows => field ??= Shipped.ReadJson<Row[]>("tables/cars.json");

    static string CarTable => Shipped.ReadText("tables/car-prices.json");

    public static void Register() =>
        Assets.Register(Z5RGameConstants.CarsDynamicDataLocalFileResourcesPath, () => CarTable);

    /// <summary>Puts the catalogue in a scene. It has its cars from its first frame on, and outlives the scene.</summary>
    public static CarDynamicData AddTo(Scene scene)
    {
        var prices = Prices();
        return scene
            .Add("Car catalogue")
            .Add(new CarDynamicData { localCarDataSO = Records(prices), localCustomisationPricingDataSO = prices });
    }

    static CustomisationPricingData Prices()
    {
        var text = Shipped.ReadText("tables/customisation-prices.json");
        return new(TableJson.Parse(text)) { txtPD_android = text };
    }

    // The records start with the shipped prices, so that a car stays on sale when a remote table stops short of it.
    static CarData Records(CustomisationPricingData prices)
    {
        var records = new CarData { cardata = [.. Rows.Select(Record)], txtCD_android = CarTable };
        records.LoadValues(prices);
        return records;
    }

    static _DynamicCarProperties Record(Row row, int place) =>
        new()
        {
            _CarName = row.Id,
            _CarAssetName = row.Id,
            _CarNumbInGarage = place,
            _CarCategory = row.Category,
            _CarType = row.Type,
            _Health = row.Health,
            _Speed = row.Speed,
            _CustomiseOption = row.Offers,
            _ColorOption = row.Offers.HasFlag(COLORS) ? ColorOption.ALL_COLOR : ColorOption.NO_COLOR,
            _ColorPricing = row.Offers.HasFlag(COLORS) ? ColourSlots(row.Id) : [],
            _GarageCamMargin = GarageMargin,
            isAssetBundle = row.Download,
        };

    static FinishOptionPricing[] ColourSlots(string id) =>
        [
            .. CarPaints.ColoursOf(CarDesigns.Find(id)).Select(colour => new FinishOptionPricing { color = colour }),
            new(isSpectrum: true) { color = Colour.White },
        ];

    sealed record Row(
        string Id,
        VehicleCategory Category,
        VehicleTypes Type,
        int Health,
        int Speed,
        CustomiseOptions Offers = EveryKind,
        bool Download = false
    );
}
