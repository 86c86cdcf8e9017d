using static Skolvar.Z5R.CarUpsellDecisionTree.CarUpsellConstants;

namespace Skolvar.Z5R.CarUpsellDecisionTree;

/// <summary>One card of the offer: a car, its category's prices, and what buying it costs.</summary>
public sealed class CarUpsellDataToShow
{
    public CarData carData = new();
    public int categoryCount;
    public int originalPrice;
    public int discountedPrice;
    public CarUpsellType carUpsellType;
    public int carPurchasePrice;
}

public sealed class CarsSelectedResult
{
    public UpsellCarsSelectResultEnum result;

    /// <summary>Dearest first: the higher discount, the discount, the full price.</summary>
    public List<CarUpsellDataToShow> carUpsellDataList = [];

    public void AddCarUpsellData(
        CarData carData,
        int categoryIndex,
        int price,
        int discountedPrice,
        CarUpsellType carUpsellType,
        int carPurchasePrice
    ) =>
        carUpsellDataList.Add(
            new()
            {
                carData = carData,
                categoryCount = categoryIndex,
                originalPrice = price,
                discountedPrice = discountedPrice,
                carUpsellType = carUpsellType,
                carPurchasePrice = carPurchasePrice,
            }
        );

    public void SetResult(UpsellCarsSelectResultEnum carSelectResult) => result = carSelectResult;
}
