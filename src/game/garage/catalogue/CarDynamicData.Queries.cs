using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// Looking cars up by their ids.
public sealed partial class CarDynamicData
{
    /// <summary>A car's record in the running catalogue; null without either.</summary>
    public static _DynamicCarProperties? RecordOf(string carName) =>
        carDynamicData.IfExists()?.GetCarProperties(carName);

    public static VehicleCategory GetTheVehicleCategoryOfThisCar(string carNamePara) =>
        RecordOf(carNamePara)?._CarCategory ?? VehicleCategory.MUSCLE;

    public static bool IsThisPopularCar(string carNamePara) =>
        RecordOf(carNamePara) is { } car && carDynamicData!.CarsOf(VehicleCategory.POPULAR).Contains(car);

    public _DynamicCarProperties? GetCarProperties(string carName) => Find(carName, StringComparison.Ordinal);

    /// <summary>Ignores the case of letters, whatever the flag's value.</summary>
    public _DynamicCarProperties? GetCarProperties(string carName, bool LowerCheck) =>
        Find(carName, StringComparison.OrdinalIgnoreCase);

    public bool IsCarExistInTheList(string carName) => GetCarProperties(carName) is not null;

    public VehicleTypes GetCurrentCarType(string carName) => Require(carName)._CarType;

    public VehicleCategory GetCurrentCarCategory(string carName) => Require(carName)._CarCategory;

    public int GetCurrentCarNumber(string carName) => Require(carName)._CarNumbInGarage;

    /// <summary>The cars that are built in.</summary>
    public List<_DynamicCarProperties> GetClientCars() => SortedDynamicCars.FindAll(car => !car.isAssetBundle);

    /// <summary>The cars that the player owns, which leaves out those that the car table makes free.</summary>
    public List<string> GetUnlockedCarList() => [.. DynamicCars.Where(IsOwned).Select(car => car._CarName)];

    /// <summary>The levels left of a test drive; 0 until its videos have been watched.</summary>
    public int GetTestDriveBalance(string CarName) =>
        GetCarProperties(CarName) is { _IsCarUnlocked: false, _IsTestDrive: true } car
        && Stored.GetInt(CarName + KEY_TESTDRIVEUNLOCKWATCHADSCOUNT, car._TestDriveAdsValue) <= 0
            ? Stored.GetInt(CarName + KEY_TESTDRIVEUNLOCKEDLEVELPLAYEDCOUNT, testDriveLevelsCount)
            : 0;

    /// <summary>A batch of cars to download, from this one on; this one alone when too few are left.</summary>
    public List<string> GetNextAssetBundleCarNames(string currentCar, int amount)
    {
        var downloads = SortedDynamicCars.Where(car => car.isAssetBundle).Select(car => car._CarName);
        List<string> batch = [.. downloads.SkipWhile(name => name != currentCar).Take(amount)];
        return batch is not [] && batch.Count == amount ? batch : [currentCar];
    }

    _DynamicCarProperties? Find(string carName, StringComparison comparison)
    {
        foreach (var car in SortedDynamicCars)
            if (car._CarName.Equals(carName, comparison))
                return car;
        return null;
    }

    _DynamicCarProperties Require(string carName) =>
        GetCarProperties(carName) ?? throw new KeyNotFoundException($"The catalogue has no car \"{carName}\".");
}
