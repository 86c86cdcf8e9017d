namespace Skolvar.Z5R.CarUpsellDecisionTree;

/// <summary>One car that the popup may offer, as the stored list keeps it.</summary>
public sealed class CarData
{
    public string CarName = "";
    public int CarPrice;
    public bool CarUnlocked;
    public bool CarAssetbundle;
    public bool CarAssetbundleDownloaded;
    public bool CarShown;
    public int Speed;
    public int Health;

    public CarData() { }

    public CarData(_DynamicCarProperties car)
    {
        CarName = car._CarName;
        CarPrice = car._CoinValue;
        // The record learns of a purchase only when its lists are rebuilt; the stored flag knows at once.
        CarUnlocked = car._IsCarUnlocked || Z5RGameConstants.IsCarUnlocked(car._CarName);
        CarAssetbundle = car.isAssetBundle;
        Speed = car._Speed;
        Health = car._Health;
    }

    public void SetAssetbundleDownloadedStatus(bool downloaded) => CarAssetbundleDownloaded = downloaded;

    public void SetCarShonStatus(bool shown) => CarShown = shown;
}

/// <summary>The cars of one coin price, and the price of the category below it, which a discount falls to.</summary>
public sealed class CategoryData
{
    public int CarPrice;
    public int DiscountCarPrice;
    public List<CarData> carList = [];

    public void SetPriceValue(int price) => CarPrice = DiscountCarPrice = price;

    public void SetDiscountPriceValue(int price) => DiscountCarPrice = price;

    public bool IsThisTheSamePrice(int price) => CarPrice == price;

    public void AddTheCarData(CarData car) => carList.Add(car);
}

/// <summary>What the acceptance tree asks of a car.</summary>
public sealed class CarSelectData
{
    public bool CarUnlocked { get; }
    public bool CarAssetbundle { get; }
    public bool CarAssetbundleDownloaded { get; }
    public bool CarShown { get; }

    public CarSelectData(bool unlocked, bool assetBundle, bool downloaded, bool shown) =>
        (CarUnlocked, CarAssetbundle, CarAssetbundleDownloaded, CarShown) = (unlocked, assetBundle, downloaded, shown);

    public CarSelectData(CarSelectData other)
        : this(other.CarUnlocked, other.CarAssetbundle, other.CarAssetbundleDownloaded, other.CarShown) { }

    public CarSelectData(CarData car)
        : this(car.CarUnlocked, car.CarAssetbundle, car.CarAssetbundleDownloaded, car.CarShown) { }
}
