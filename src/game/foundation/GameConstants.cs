/*
 * Holds state that outlives a single screen and a few device helpers. The static fields live in
 * memory for the run of the process, while the properties read and write Stored at each use and so
 * keep no copy of their own. The component hands itself to the static constants when it is
 * created, which gives other code a way to its instance fields, such as the carried pose.
 */
namespace Skolvar;

/// <summary>The older of the game's two stores, which the rule triggers and the HUD still use.</summary>
public sealed class GameConstants : Component
{
    public enum Scenes
    {
        MAIN_MENU,
        LEVEL_SELECT,
        CAR_SELECT,
        MODE_SELECT,
        FREE,
        INTRO,
    }

    public enum Modes
    {
        Licence_test,
        Parking_garage,
        Car_test,
        City_test,
        Snow,
        Rain,
        Road_Signs,
        Free,
        New_City1,
        New_City2,
        New_City3,
    }

    public static GameConstants? constants;

    public static int signaldemage;
    public static int citydamage;
    public static bool isReviveOn;

    /// <summary>Where the player came from: "city", "free" or "Home".</summary>
    public static string fromScreen = "";
    public static string currentNotificationText = "";
    public static int gameplayCount;
    public static int gamesPlayed;
    public static int restartCount;
    public static int themeNumber;
    public static int carCounterOverride;
    public static int popupNumber;
    public static bool comingFromCarUnlockPopUp;
    public static bool homeFromLevelEnd;

    public Scenes currentScene;
    public Modes currentMode;

    // The car's and the camera's pose, carried by the older flow from one scene into the next.
    public bool keepPlayerStats;
    public Vector3 playerPos;
    public Vector3 playerRot;
    public Vector3 cameraPos;
    public Vector3 cameraRot;
    public Vector3 playerVelocity;

    // csharpier-ignore-start
    public static int collectedStars { get => Stored.GetInt("coll stars"); set => Stored.SaveInt("coll stars", value); }
    public static int camCounter { get => Stored.GetInt("cam"); set => Stored.SaveInt("cam", value); }
    /// <summary>
    /// The default of -1 tells a value never saved from a saved 0. The key is the property's own
    /// name, here and in the flags below, so renaming the property would lose the saved value.
    /// </summary>
    public static int instructor { get => Stored.GetInt(nameof(instructor), -1); set => Stored.SaveInt(nameof(instructor), value); }
    public static bool dynamic_rateus { get => Stored.GetBool(nameof(dynamic_rateus), true); set => Stored.SaveBool(nameof(dynamic_rateus), value); }
    public static bool ShowNewxCarBlip { get => Stored.GetBool(nameof(ShowNewxCarBlip)); set => Stored.SaveBool(nameof(ShowNewxCarBlip), value); }
    /// <summary>
    /// True until something saves false, unlike the car blip above, which starts as false.
    /// </summary>
    public static bool ShowNewChapterBlip { get => Stored.GetBool(nameof(ShowNewChapterBlip), true); set => Stored.SaveBool(nameof(ShowNewChapterBlip), value); }
    // csharpier-ignore-end

    public static float screenWidth => DeviceSize.Inches.X;
    public static float screenHeight => DeviceSize.Inches.Y;
    /// <summary>
    /// The diagonal in inches, from the width and height: a screen of 3 by 4 gives 5, which counts
    /// as a phone.
    /// </summary>
    public static double androidDevSize => DeviceSize.Inches.Length();

    public static bool IsAndroidPhone() => androidDevSize <= 6;

    /// <summary>
    /// Sorts by the diagonal: 5 gives the phone name, 7 and 10 give the two tablet names, and 12
    /// falls to the last case.
    /// </summary>
    public static string androidDevType() =>
        androidDevSize switch
        {
            < 6 => "androidPhone",
            > 6 and < 8 => "androidTAB7inches",
            > 8 and < 11 => "androidTAB10inches",
            _ => "checkforkindle",
        };

    /// <summary>Tells the player when there is no network.</summary>
    public static bool isNetConnected()
    {
        // The check has a visible effect, so code that only wants the answer should read
        // IsInternetAvailable instead.
        if (!Z5RGameConstants.IsInternetAvailable)
            Z5RGameConstants.ShowNoInternetPopup();
        return Z5RGameConstants.IsInternetAvailable;
    }

    /// <summary>
    /// The answer is dropped; what remains is the popup when there is no network.
    /// </summary>
    public static void OnGameCenter() => isNetConnected();

    public static void ShowRateUsPopUp() => Stored.SetInt("OnceRatePopedUp", 1);

    public static void ShowNotification(string text) => currentNotificationText = text;

    public static void ShowNotificationChapter(string text)
    {
        // The text is stored before the stage is loaded, so it is already in place when that stage
        // starts.
        ShowNotification(text);
        Stage.Load("ChapterUnlocked", LoadMode.Additive);
    }

    protected override void Created() => this.BecomeInstance(ref constants);
}
