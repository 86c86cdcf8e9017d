using System.Text.Json.Nodes;
using static Skolvar.Z5R.CarUpsellDecisionTree.CarUpsellConstants;

namespace Skolvar.Z5R.CarUpsellDecisionTree;

/// <summary>
/// Whether the end screen offers three cars, and which: one just beyond the player's coins at a discount, one within
/// them at a discount and one below at full price. The cars offered are marked in the stored list, so that the next
/// offers go on to others.
/// </summary>
public static class CarUpsellManager
{
    /// <summary>Builds the categories from the catalogue, keeping the marks of <paramref name="oldCategoryListData"/>.</summary>
    public static CategoryListData SetCarCategoryList(
        List<_DynamicCarProperties> dynamicCarPropertiesList,
        CategoryListData? oldCategoryListData
    )
    {
        var list = new CategoryListData();
        foreach (var id in carNameListToShow)
        {
            var found = dynamicCarPropertiesList.Find(car => SameName(car._CarName, id));
            // A car without a coin price cannot be bought from the popup, and would upset the order by price.
            if (found is null || found._CoinValue <= 0)
                continue;
            var car = new CarData(found);
            if (car.CarAssetbundle)
                car.SetAssetbundleDownloadedStatus(IsThisAssetBundleCarDownloaded(car.CarName));
            if (
                oldCategoryListData
                    ?.categoryData.SelectMany(category => category.carList)
                    .FirstOrDefault(old => SameName(old.CarName, car.CarName)) is
                { } old
            )
                car.SetCarShonStatus(old.CarShown);
            var index = list.CategoryWithThisPrice(car.CarPrice);
            if (index >= 0)
                list.SetTheCarDataInTheCategory(car, index);
            else
                list.AddTheCarDataInTheNewCategory(car, car.CarPrice);
        }
        list.SortWithPrice();
        for (var i = list.categoryData.Count - 1; i >= 1; i--)
            list.categoryData[i].SetDiscountPriceValue(list.categoryData[i - 1].CarPrice);
        SetCarCategoryList(list);
        return list;
    }

    public static void SetCarCategoryList(CategoryListData categoryListData) =>
        Stored.SetString(fileNameToStore, Json.Write(categoryListData));

    /// <summary>The stored list, brought up to date with the catalogue when there is one.</summary>
    public static CategoryListData GetCarCategoryList()
    {
        var stored = StoredList();
        if (CarDynamicData.carDynamicData.IfExists()?.SortedDynamicCars is { Count: > 0 } cars)
            return SetCarCategoryList(cars, stored);
        return stored ?? new();
    }

    // A value that is not a list of ours is as good as none.
    static CategoryListData? StoredList()
    {
        try
        {
            if (JsonNode.Parse(Stored.GetString(fileNameToStore)) is not JsonObject data)
                return null;
            var list = new CategoryListData();
            list.LoadValues(data);
            return list;
        }
        catch (Exception error)
            when (error is System.Text.Json.JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    /// <summary>The offer, when enough levels have been won since the last one; the count then starts again.</summary>
    public static CarsSelectedResult CanShowPopup(int coinBalace)
    {
        var selected = new CarsSelectedResult();
        selected.SetResult(UpsellCarsSelectResultEnum.None);
        if (!CanFullfillTheShowCount())
            return selected;
        var list = GetCarCategoryList();
        if (IsAllCarPurchased(list))
        {
            ResetTheCurrentCount();
            return selected;
        }
        var k = list.MaxCategoryIndexWithThisPrice(coinBalace);
        if (k >= 1)
        {
            var s = k == list.categoryData.Count - 1 ? k : k + 1;
            var t = Search(list, s, CarUpsellType.HigherDiscount, selected) ?? s;
            var u = Search(list, t - 1, CarUpsellType.Discount, selected) ?? t - 1;
            Search(list, u - 1, CarUpsellType.NoDiscounted, selected);
        }
        if (selected.carUpsellDataList.Count == 3)
        {
            selected.SetResult(UpsellCarsSelectResultEnum.CarsSelected);
            MarkTheseCarsAsShown(list, selected);
        }
        SetCarCategoryList(list);
        ResetTheCurrentCount();
        return selected;
    }

    // From category `from` down, the first acceptable car; a category that has shown all its cars starts over.
    static int? Search(CategoryListData list, int from, CarUpsellType type, CarsSelectedResult selected)
    {
        for (var i = from; i >= 0; i--)
        {
            var category = list.categoryData[i];
            var car = GetCarNameFromTheCategory(category);
            if (car is null && IsAnyCarIsShown(category))
                car = GetCarNameFromTheCategory(MarkAllCarsAsNotShown(category));
            if (car is null)
                continue;
            var price = type == CarUpsellType.NoDiscounted ? category.CarPrice : category.DiscountCarPrice;
            selected.AddCarUpsellData(car, i, category.CarPrice, category.DiscountCarPrice, type, price);
            return i;
        }
        return null;
    }

    public static void IncreaseTheCurrentLevelCount(int increaseByCount) =>
        Stored.SetInt(
            CurrentCountToShowPopupKey,
            Math.Clamp(LevelCurrentCount() + increaseByCount, 0, CountToShowPopup)
        );

    public static int LevelCurrentCount() => Stored.GetInt(CurrentCountToShowPopupKey);

    public static bool CanFullfillTheShowCount() => LevelCurrentCount() > CountToShowPopup - 1;

    public static void ResetTheCurrentCount() => Stored.SetInt(CurrentCountToShowPopupKey, 0);

    /// <summary>Until the download facade is ready, a downloadable car counts as absent.</summary>
    public static bool IsThisAssetBundleCarDownloaded(string carAssetName) =>
        CarDynamicData.RecordOf(carAssetName) is { isAssetBundle: true }
        && AssetBundleDownloadManager.IsInitialised
        && AssetBundleDownloadManager.IsCarDownloaded(carAssetName);

    public static CarData? GetCarNameFromTheCategory(CategoryData category)
    {
        var tree = new CarSelectDecisionTree().CarSelect();
        return category.carList.Find(car => tree.Evaluate(new CarSelectData(car)));
    }

    public static bool IsAnyCarIsShown(CategoryData category) => category.carList.Exists(car => car.CarShown);

    public static CategoryData MarkAllCarsAsNotShown(CategoryData category)
    {
        foreach (var car in category.carList)
            car.SetCarShonStatus(false);
        return category;
    }

    public static bool IsAllCarPurchased(CategoryListData list) =>
        list.categoryData.All(category => category.carList.All(car => car.CarUnlocked));

    public static CategoryListData MarkTheseCarsAsShown(CategoryListData list, CarsSelectedResult selected)
    {
        foreach (var card in selected.carUpsellDataList)
            if (card.categoryCount >= 0 && card.categoryCount < list.categoryData.Count)
                list.categoryData[card.categoryCount]
                    .carList.Find(car => car.CarName == card.carData.CarName)
                    ?.SetCarShonStatus(true);
        return list;
    }

    static bool SameName(string a, string b) => string.Equals(a, b, StringComparison.OrdinalIgnoreCase);
}
