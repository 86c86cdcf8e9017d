using System.Text.Json.Nodes;

namespace Skolvar.Z5R.CarUpsellDecisionTree;

/// <summary>Every upsell car in categories of one coin price each, cheapest first.</summary>
public sealed class CategoryListData
{
    public List<CategoryData> categoryData = [];

    /// <summary>The first category of exactly this price, or -1.</summary>
    public int CategoryWithThisPrice(int price) =>
        categoryData.FindIndex(category => category.IsThisTheSamePrice(price));

    /// <summary>The dearest category that this many coins buy, or -1.</summary>
    public int MaxCategoryIndexWithThisPrice(int price) =>
        categoryData.FindLastIndex(category => category.CarPrice <= price);

    public void SetTheCarDataInTheCategory(CarData car, int index)
    {
        if (index >= 0 && index < categoryData.Count)
            categoryData[index].AddTheCarData(car);
    }

    public void AddTheCarDataInTheNewCategory(CarData car, int price)
    {
        var category = new CategoryData();
        category.SetPriceValue(price);
        category.AddTheCarData(car);
        categoryData.Add(category);
    }

    /// <summary>Cheapest first; a category keeps its place among those of equal price.</summary>
    public void SortWithPrice()
    {
        var sorted = categoryData.Order(Comparer<CategoryData>.Create(Compare)).ToList();
        categoryData.Clear();
        categoryData.AddRange(sorted);
    }

    public static int Compare(CategoryData x, CategoryData y) =>
        x.CarPrice == 0 || y.CarPrice == 0 ? 0 : x.CarPrice.CompareTo(y.CarPrice);

    /// <summary>Reads a stored list; what is missing keeps its default.</summary>
    public void LoadValues(JsonObject data)
    {
        if (data["categoryData"] is not JsonArray categories)
            return;
        categoryData.Clear();
        foreach (var item in categories.OfType<JsonObject>())
        {
            var category = new CategoryData();
            category.CarPrice = Whole(item["CarPrice"], category.CarPrice);
            category.DiscountCarPrice = Whole(item["DiscountCarPrice"], category.DiscountCarPrice);
            foreach (var entry in (item["carList"] as JsonArray ?? []).OfType<JsonObject>())
                category.AddTheCarData(CarFrom(entry));
            categoryData.Add(category);
        }
    }

    // Whether a downloadable car is on the device is asked afresh, never read back.
    static CarData CarFrom(JsonObject entry)
    {
        var car = new CarData
        {
            CarName = entry["CarName"] is JsonValue name && name.TryGetValue(out string? text) ? text : "",
            CarPrice = Whole(entry["CarPrice"], 0),
            Speed = Whole(entry["Speed"], 0),
            Health = Whole(entry["Health"], 0),
            CarUnlocked = Flag(entry["CarUnlocked"]),
            CarAssetbundle = Flag(entry["CarAssetbundle"]),
            CarShown = Flag(entry["CarShown"]),
        };
        if (car.CarAssetbundle)
            car.SetAssetbundleDownloadedStatus(CarUpsellManager.IsThisAssetBundleCarDownloaded(car.CarName));
        return car;
    }

    static int Whole(JsonNode? value, int otherwise) =>
        value is JsonValue number && number.TryGetValue(out double read) ? (int)read : otherwise;

    static bool Flag(JsonNode? value) => value is JsonValue flag && flag.TryGetValue(out bool read) && read;
}
