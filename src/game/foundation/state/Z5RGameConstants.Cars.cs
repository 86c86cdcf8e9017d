using Skolvar.Z5R.Trace;

namespace Skolvar;

// The car that the player drives, and the cars that they own.
public static partial class Z5RGameConstants
{
    // csharpier-ignore-start
    public static string CarNameForCarCustomisationInLevelEnd { get => Stored.GetString("carNameCarCustomLevelEnd", DefaultCar); set => Stored.SaveString("carNameCarCustomLevelEnd", value); }
    public static int CarCustomisationOptionsForLevelEndCustomise { get => Stored.GetInt("customOptionsForLevelEnd"); set => Stored.SaveInt("customOptionsForLevelEnd", value); }
    public static int isUnlockingCarUnlockColors { get => Stored.GetInt(nameof(isUnlockingCarUnlockColors)); set => Stored.SaveInt(nameof(isUnlockingCarUnlockColors), value); }
    public static int testDriveLevelsCount { get => Stored.GetInt(nameof(testDriveLevelsCount), 1); set => Stored.SaveInt(nameof(testDriveLevelsCount), value); }
    // csharpier-ignore-end

    public static string CurrentCar
    {
        get => Stored.GetString(nameof(CurrentCar), DefaultCar);
        set
        {
            if (value != "" && value != CurrentCar)
                OfferCustomisationFor(value);
            Stored.SaveString(nameof(CurrentCar), value);
        }
    }

    public static bool IsCarUnlocked(string carName) => Stored.GetBool(KEY_ISCARUNLOCKED + carName);

    /// <summary>
    /// The car driven now when it is borrowed for a test drive whose videos are watched; otherwise null. A car that
    /// is owned, or whose videos are still to watch, is no test drive, and is logged as a fault.
    /// </summary>
    public static string? CarOnTestDrive()
    {
        var car = CurrentCar;
        if (
            car == Stored.GetString(KEY_CARBEFORETESTDRIVE, DefaultCar)
            || CarDynamicData.RecordOf(car) is not { } record
        )
            return null;
        if (IsCarUnlocked(car))
        {
            Logger.LogError(
                "ERROR, Hey programmer, Here is the error current car is unlocked already currentSelectedCarName : "
                    + car
            );
            return null;
        }
        var videosLeft = Stored.GetInt(car + KEY_TESTDRIVEUNLOCKWATCHADSCOUNT, record._TestDriveAdsValue);
        if (videosLeft > 0)
        {
            Logger.LogError(
                "ERROR, Hey programmer, Here is the error user using the car and user not watched the test videos currentSelectedCarName :"
                    + car
                    + " testVideoAdsRemaining : "
                    + videosLeft
            );
            return null;
        }
        return car;
    }

    public static void UnlockCar(string carName)
    {
        Stored.SaveBool(KEY_ISCARUNLOCKED + carName, true);
        if (isUnlockingCarUnlockColors == OnStatus)
            UnlockCarColors(carName);
    }

    public static string GetTestDriveUnlockSource(string carName) =>
        Stored.GetString(KEY_ISTESTDRIVEUNCLOCKFROM + carName, "none");

    public static void SetTestDriveUnlockSource(string carName, string source) =>
        Stored.SetString(KEY_ISTESTDRIVEUNCLOCKFROM + carName, source);

    // A car on a test drive cannot be customised, so the offer stays with the one driven before it.
    static void OfferCustomisationFor(string carName)
    {
        var owned = IsCarUnlocked(carName) ? carName : Stored.GetString(KEY_CARBEFORETESTDRIVE, DefaultCar);
        if (owned == "")
            return;
        CarNameForCarCustomisationInLevelEnd = owned;
        CarCustomisationOptionsForLevelEndCustomise = 0;
    }
}
