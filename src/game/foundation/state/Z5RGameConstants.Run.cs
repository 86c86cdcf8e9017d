/*
 * Holds plain static values for the running process: none are written to the settings store here,
 * so they return to these initial values at the next launch. QLevel is the exception, worked out
 * from the device's memory at each read: 1024 MB gives 0, 1025 to 2047 give 1, and 2048 or more
 * gives 2.
 */
namespace Skolvar;

// The app, the player and the data that this run has loaded.
public static partial class Z5RGameConstants
{
    /// <summary>
    /// A float, so compare it with float literals: 6.1f widened to double is not equal to 6.1. A
    /// version 6.10 would also be the same number as 6.1.
    /// </summary>
    public static float ApplicationVersion = 6.8f;
    public static int ApplicationVersionCode = 8000218;

    // The versions at which stored data changed its format.
    public static float ApplicationVersionWhenAssetBundleChange = 6.1f;
    public static float ApplicationVersionWhenCarCustomisationPriceDataChange = 5.5f;
    public static float ApplicationVersionWhenSpecialOfferChanged = 3.1f;
    public static float ApplicationVersionWhenNightChallengesMerged = 2.9f;

    public static bool isNewUser = true;
    public static bool isPhoneX;
    public static int DefaultCoinBalance = 300;
    public static int DefaultKeyBalance = 3;
    public static int DefaultBlueprintBalance = 3;
    public static float XPMultiplier = 0.1f;
    public static float TrafficSignalActivateTime = 150;
    public static bool policeSirenToggleTEMP = true;
    public static bool GA_LastUnlockedLevelOFMission;
    public static int LineSpaceMultiplierForTranslationArabic = 1;

    /// <summary>
    /// This and the loaded flags below start false, so code that depends on the data must check
    /// them first.
    /// </summary>
    public static bool isRemoteConfigDataReady;
    public static bool isLevelDynamicDataLoaded;
    public static bool isCarsDynamicDataLoaded;
    public static bool isCarCustomisationDynamicDataLoaded;
    public static bool MoreGamesDataReady;
    public static bool isAssetBundleCars;
    public static string? CarsDynamicData;
    public static string? CarsCustomisationPricingDynamicData;

    public static CustomiseOptionsForEvent currentcustomisation;
    public static int currentcustomisationnumber;
    public static GameOverCarUpsellStatusEnum eGameOverCarUpsellStatus;
    public static CarUpsellOption carUpsellOption = CarUpsellOption.CoinsAndIAP;

    /// <summary>An index into <see cref="sensitivity"/>.</summary>
    public static int tiltSensitivity = 5;
    public static float tiltSensitivityMultiplierTEMP = 1.8f;
    /// <summary>
    /// Twelve rising factors, so tiltSensitivity must stay within 0 to 11; its initial 5 selects
    /// the factor 1.
    /// </summary>
    public static readonly float[] sensitivity = [0.4f, 0.5f, 0.6f, 0.8f, 0.9f, 1, 1.1f, 1.6f, 1.7f, 1.8f, 1.9f, 2];

    /// <summary>The device's quality tier, 0 to 2. Graphics are taken to share the machine's memory.</summary>
    public static int QLevel =>
        App.Device.MemoryMegabytes switch
        {
            >= 2048 => 2,
            > 1024 => 1,
            _ => 0,
        };
}
