using System.Text.Json;
using System.Text.Json.Nodes;

namespace Skolvar;

/// <summary>The records of all cars. The catalogue keeps the shipped set and applies car tables to copies.</summary>
public sealed class CarData
{
    const string CarsKey = "Cardata";

    /// <summary>The version of the car table last applied.</summary>
    public float version = 1;
    public List<_DynamicCarProperties> cardata = [];
    public string txtCD_android = "";
    public JsonObject? _carDynamicData;

    public string txtCD => txtCD_android;

    public CarData Copy()
    {
        var copy = (CarData)MemberwiseClone();
        copy.cardata = cardata.ConvertAll(car => car.Copy());
        return copy;
    }

    /// <summary>Applies a car table. An entry that is wrong is an error, and leaves the records half changed.</summary>
    public void LoadValues(JsonObject data)
    {
        version = data.Version() ?? version;
        Overlay(data, priceTable: null);
    }

    /// <summary>Applies this set's own table, without its version.</summary>
    public void LoadValues(CustomisationPricingData? priceTable = null)
    {
        Overlay(TableJson.Parse(txtCD), priceTable);
        Z5RGameConstants.DebugLog("cardata");
    }

    /// <summary>Exports the records as a car table, into <see cref="_carDynamicData"/>.</summary>
    public void UpdateValues()
    {
        UpdatePricingData();
        _carDynamicData = TableJson.Export(txtCD, version, (CarsKey, cardata.ToJson(car => car.Serialize())));
    }

    public void UpdatePricingData() => cardata.ForEach(car => car.FillMissingPrices());

    public void SetPriceFromPriceData() => cardata.ForEach(car => car.DeriveTiers());

    public void LoadPricingFromOldJSON() => SetPriceFromPriceData();

    /// <summary>The car's place in its category, from 1; 0 for an unknown car.</summary>
    public int GetVehicleIndexinCategory(string carName)
    {
        var category = cardata.Find(car => car._CarName == carName)?._CarCategory;
        var neighbours = cardata.Where(car => car._CarCategory == category).OrderBy(car => car._CarNumbInGarage);
        return neighbours.ToList().FindIndex(car => car._CarName == carName) + 1;
    }

    // Entries belong to records by position alone; their names are only for whoever reads the table.
    void Overlay(JsonObject table, CustomisationPricingData? priceTable)
    {
        _carDynamicData = table;
        var entries = table[CarsKey]?.AsArray() ?? throw new JsonException($"The table has no \"{CarsKey}\".");
        foreach (var (car, entry) in cardata.Zip(entries.Objects()))
        {
            Z5RGameConstants.isAssetBundleCars |= car.isAssetBundle;
            car.LoadDynamicCarProperties(entry, priceTable);
        }
        // Prices may have changed, so the popup's categories start again, with no car counted as offered.
        Z5R.CarUpsellDecisionTree.CarUpsellManager.SetCarCategoryList(cardata, oldCategoryListData: null);
    }
}
