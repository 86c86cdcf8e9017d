/*
 * Holds what the garage remembers between visits: the category and position it opens on, the lists
 * of promoted cars and packs, and the counters that decide when a badge stops showing.
 * GetCarCategoryForGarage prefers MYCARS, either because it is the stored category or because an
 * existing garage has not finished its my-car introduction; after that it asks whether the current
 * car is popular, and last for the car's own category. Some properties mirror their value in a
 * public field, and the badge setters raise an event after saving.
 */
namespace Skolvar;

// The garage's lists, its position and its badges.
public static partial class Z5RGameConstants
{
    public const int GarageBlipShowCount = 3;
    /// <summary>
    /// Limits the count kept per badge type, while GarageBlipShowCount limits the number of garage
    /// visits.
    /// </summary>
    public const int GarageBlipShowMaxCount = 3;
    public const int GarageBlipForColorFinishShowMaxCount = 3;
    public const int GarageBlipForPoliceDecalShowMaxCount = 3;
    public const int CarsWithUnlockPopUp = 49;

    /// <summary>
    /// A mirror of GarageIAPUpsell, refreshed when that property is read or written. Until then it
    /// is empty, so read the property first.
    /// </summary>
    public static string[] _garageIAPUpsell = [];
    public static string[] _popularCars = [];
    public static int garageEnterCount;

    // csharpier-ignore
    static readonly string[] BuiltInPopularCars =
    [
        "Renault_Alpine_Vision_Gran_Turismo", "Lambo_Hurracan", "hm_spt_006", "BMW_i8", "GMC_Yukov",
        "Minibird_Bus", "Zonvord_Wraith", "Raptor", "Lamborghini_PoliceCar", "Shark",
    ];

    // csharpier-ignore-start
    public static int GarageIAPUpsellIndex { get => Stored.GetInt(nameof(GarageIAPUpsellIndex)); set => Stored.SaveInt(nameof(GarageIAPUpsellIndex), value); }
    public static int Last_Current_Index { get => Stored.GetInt(nameof(Last_Current_Index), 30); set => Stored.SaveInt(nameof(Last_Current_Index), value); }
    public static int CarUnlockPopUpNumber { get => Stored.GetInt(nameof(CarUnlockPopUpNumber)); set => Stored.SaveInt(nameof(CarUnlockPopUpNumber), value); }
    public static int DownloadedCarCount { get => Stored.GetInt(nameof(DownloadedCarCount)); set => Stored.SetInt(nameof(DownloadedCarCount), value); }
    public static int testDriveShowInGarage { get => Stored.GetInt(nameof(testDriveShowInGarage), 1); set => Stored.SaveInt(nameof(testDriveShowInGarage), value); }
    public static bool CarUnlockBlip { get => Stored.GetBool(nameof(CarUnlockBlip)); set => Stored.SaveBool(nameof(CarUnlockBlip), value); }
    public static string GarageSource { get => Stored.GetString(nameof(GarageSource)); set => Stored.SaveString(nameof(GarageSource), value); }
    public static string[] GarageIAPUpsell { get => _garageIAPUpsell = SeededList(nameof(GarageIAPUpsell), ["mustHave"]); set => Stored.SetStrings(nameof(GarageIAPUpsell), _garageIAPUpsell = value); }
    public static string[] PopularCars { get => _popularCars = SeededList(nameof(PopularCars), BuiltInPopularCars); set => Stored.SetStrings(nameof(PopularCars), _popularCars = value); }
    /// <summary>
    /// Reading also refreshes garageEnterCount, and writing sets the field before the store, so the
    /// two agree after either access.
    /// </summary>
    public static int GarageEnterCount { get => garageEnterCount = Stored.GetInt(nameof(GarageEnterCount)); set => Stored.SaveInt(nameof(GarageEnterCount), garageEnterCount = value); }
    // csharpier-ignore-end

    public static string CurrentCarCategory
    {
        get => Stored.GetString(nameof(CurrentCarCategory), nameof(VehicleCategory.POPULAR));
        set
        {
            DebugLog("Set CurrentCarCategory called: " + value);
            Stored.SaveString(nameof(CurrentCarCategory), value);
        }
    }

    /// <summary>
    /// Turns the stored name into the enum, with POPULAR as the fallback passed for the conversion.
    /// </summary>
    public static VehicleCategory CurrentCarCategoryEnum =>
        EnumHelper.ToEnum(CurrentCarCategory, VehicleCategory.POPULAR);

    /// <summary>The name of the category that the garage opens on: one that holds the current car.</summary>
    public static string GetCarCategoryForGarage =>
        CurrentCarCategoryEnum == VehicleCategory.MYCARS || BaseGarage.inst.Exists() && !BaseGarage.isMyCarFtueDone
            ? nameof(VehicleCategory.MYCARS)
        : CarDynamicData.IsThisPopularCar(CurrentCar) ? nameof(VehicleCategory.POPULAR)
        : CarDynamicData.GetTheVehicleCategoryOfThisCar(CurrentCar).ToString();

    public static bool[] isCarUnlockPopUpShown
    {
        // With nothing stored this returns a fresh array of 49 false values that is not saved. To
        // record a popup, change the element and assign the array back.
        get =>
            Stored.GetBools(nameof(isCarUnlockPopUpShown)) is { Length: > 0 } shown
                ? shown
                : new bool[CarsWithUnlockPopUp];
        set
        {
            Stored.SetBools(nameof(isCarUnlockPopUpShown), value);
            Stored.Save();
        }
    }

    public static int GarageBlipForColorFinishEnterCount
    {
        get => Stored.GetInt(nameof(GarageBlipForColorFinishEnterCount));
        set
        {
            // Saved before the event is raised, so a listener that reads the count sees the new
            // one.
            Stored.SaveInt(nameof(GarageBlipForColorFinishEnterCount), value);
            GameEvents.TiggerCarFinishCountChangeEvent();
        }
    }

    /// <summary>
    /// Shows at 0, 1 and 2 visits and stops at 3.
    /// </summary>
    public static bool GarageBlipShow => GarageEnterCount < GarageBlipShowCount;
    public static bool GarageBlipForColorFinishShow =>
        GarageBlipForColorFinishEnterCount < GarageBlipForColorFinishShowMaxCount;

    public static bool GarageBlipForShow(GarageBlipType type) => GarageBlipCountFor(type) < GarageBlipShowMaxCount;

    /// <summary>
    /// The enum member's name is part of the key, so renaming a badge type starts its count afresh.
    /// </summary>
    public static int GarageBlipCountFor(GarageBlipType type) => Stored.GetInt($"blip{type}");

    public static void SetGarageBlipCountFor(GarageBlipType type, int value)
    {
        Stored.SaveInt($"blip{type}", value);
        GameEvents.TiggerOnGarageBlipCountChangeEvent(type);
    }
}
