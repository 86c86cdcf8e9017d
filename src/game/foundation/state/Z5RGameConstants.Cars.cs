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
