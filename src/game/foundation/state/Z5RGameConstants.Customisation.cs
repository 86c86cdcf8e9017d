/*
 * Tracks which paints and fittings a car owns, as one stored flag per item, and counts how often a
 * locked item was offered. CustomisationKey builds the name that the reads, the unlocks and the
 * offer counter share, so a change to its format orphans what players have unlocked. Colours are
 * keyed by finish as well as number, which is why they are unlocked by their own loop over the
 * finishes and not through the Fittings table.
 */
namespace Skolvar;

// The paints and fittings that are unlocked for each car, and how often the locked ones were offered.
public static partial class Z5RGameConstants
{
    public const int MaxCustomisationUnlockedForCarCounter = 2;
    public const int MaxCustomisationUnlockedForCarCounterPoliceDecal = 32;

    const int ColoursPerFinish = 5;
    /// <summary>
    /// The last of the five colour numbers 0 to 4, so UnlockCarColors covers the spectrum too.
    /// </summary>
    const int SpectrumColour = 4;

    /// <summary>
    /// Item numbers run from 0 to Count - 1. COLORS is absent because its keys also need a finish.
    /// </summary>
    static readonly (CustomiseOptions Kind, int Count)[] Fittings =
    [
        (CustomiseOptions.DECALS, 4),
        (CustomiseOptions.RIMS, 4),
        (CustomiseOptions.SPOILERS, 4),
        (CustomiseOptions.NEONS, 5),
        (CustomiseOptions.POLICE_DECAL, 1),
    ];

    /// <summary>The key of an item's unlock flag. The finish matters only for colours.</summary>
    public static string CustomisationKey(
        string carName,
        CustomiseOptions option,
        int optionNumber,
        CarPaintFinish.Type finish = default
    ) =>
        option == CustomiseOptions.COLORS
            ? $"{carName}{KEY_ISCOLORUNLOCKED}{finish}{optionNumber}"
            : $"{carName}_{option}_{optionNumber}";

    /// <summary>
    /// Colour 0 in GLOSSY counts as unlocked on any car without a stored flag.
    /// </summary>
    public static bool IsCustomisationUnlockedForCar(
        string carName,
        CustomiseOptions option,
        int optionNumber,
        CarPaintFinish.Type finish
    ) =>
        (option, optionNumber, finish) is (CustomiseOptions.COLORS, 0, CarPaintFinish.Type.GLOSSY)
        || Stored.GetBool(CustomisationKey(carName, option, optionNumber, finish));

    /// <summary>Counts an offer of a locked item. False once it has been offered often enough.</summary>
    public static bool IsCounterOverForCarCustomisationCounter(
        string carName,
        CustomiseOptions option,
        int optionNumber,
        CarPaintFinish.Type finish,
        int increment
    )
    {
        // The suffix keeps the offer count apart from the unlock flag of the same item.
        var key = CustomisationKey(carName, option, optionNumber, finish) + "_c";
        var limit =
            option == CustomiseOptions.POLICE_DECAL
                ? MaxCustomisationUnlockedForCarCounterPoliceDecal
                : MaxCustomisationUnlockedForCarCounter;
        // With a limit of 2 and an increment of 1, the first two calls return true and store 1 and
        // 2; the third returns false and writes nothing.
        var offers = Stored.GetInt(key);
        if (offers >= limit)
            return false;
        Stored.SetInt(key, offers + increment);
        return true;
    }

    public static void UnlockCarColors(string carName)
    {
        for (var colour = 0; colour < ColoursPerFinish; colour++)
            UnlockInEveryFinish(carName, colour);
    }

    public static void UnlockCarColorSpectrum(string carName) => UnlockInEveryFinish(carName, SpectrumColour);

    public static void UnlockCarColorSpectrumForAllCars() =>
        CarDynamicData.carDynamicData?.SortedDynamicCars.ForEach(car => UnlockCarColorSpectrum(car._CarName));

    public static void UnlockAllCarCustomisationOption(string carName)
    {
        UnlockCarColors(carName);
        foreach (var (kind, count) in Fittings)
            for (var number = 0; number < count; number++)
                Stored.SaveBool(CustomisationKey(carName, kind, number), true);
    }

    static void UnlockInEveryFinish(string carName, int colour)
    {
        // Walks the finishes that exist now. A finish added to the enum later stays locked for
        // cars unlocked before, until the unlock runs again.
        foreach (var finish in Enum.GetValues<CarPaintFinish.Type>())
            Stored.SaveBool(CustomisationKey(carName, CustomiseOptions.COLORS, colour, finish), true);
    }
}
