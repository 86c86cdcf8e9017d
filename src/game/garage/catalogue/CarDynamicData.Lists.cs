namespace Skolvar;

// The live records, in garage order and by category.
public sealed partial class CarDynamicData
{
    public static readonly int NoOfCategories = Enum.GetValues<VehicleCategory>().Length;
    public static int maxCarCount;

    /// <summary>In the order of the shipped records, which is that of the car table.</summary>
    public _DynamicCarProperties[] DynamicCars { get; private set; } = [];

    /// <summary>In garage order.</summary>
    public List<_DynamicCarProperties> SortedDynamicCars { get; private set; } = [];

    /// <summary>Indexed by <see cref="VehicleCategory"/>.</summary>
    public _SortedCarsPerCategory[] SortedCategoryCars { get; private set; } = Categories(_ => []);

    public List<_DynamicCarProperties> CarsOf(VehicleCategory category) =>
        SortedCategoryCars[(int)category]._SortedCarsList;

    /// <summary>Marks the cars that the player owns, and makes every list anew.</summary>
    public void UpdateCategoryLists()
    {
        foreach (var car in DynamicCars.Where(IsOwned))
            car.MarkOwned();
        SortedDynamicCars = [.. DynamicCars.OrderBy(car => car._CarNumbInGarage)];
        SortedCategoryCars = Categories(MembersOf);
        maxCarCount = NoOfCategories;
    }

    static bool IsOwned(_DynamicCarProperties car) => Z5RGameConstants.IsCarUnlocked(car._CarName);

    static _SortedCarsPerCategory[] Categories(Func<VehicleCategory, IEnumerable<_DynamicCarProperties>> membersOf) =>
        Array.ConvertAll(
            Enum.GetValues<VehicleCategory>(),
            category => new _SortedCarsPerCategory
            {
                _categoryName = $"{category}",
                _SortedCarsList = [.. membersOf(category)],
            }
        );

    IEnumerable<_DynamicCarProperties> MembersOf(VehicleCategory category) =>
        category switch
        {
            VehicleCategory.POPULAR => Z5RGameConstants
                .PopularCars.Select(name => GetCarProperties(name))
                .OfType<_DynamicCarProperties>(),
            VehicleCategory.MYCARS => SortedDynamicCars.Where(car => car._IsCarUnlocked),
            _ => SortedDynamicCars.Where(car => car._CarCategory == category),
        };
}
