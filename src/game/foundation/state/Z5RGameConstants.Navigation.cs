namespace Skolvar;

// Where the player is, and where each screen was opened from. Kept for one run.
public static partial class Z5RGameConstants
{
    public static GameStates gameState = GameStates.GAME_STATE_NONE;
    public static ChapterMode curMode = ChapterMode.SKOLVAR;
    public static SeasonsMode curSeason = SeasonsMode.FOG;
    public static FreeDriveMode CurFreeDriveMode = FreeDriveMode.DAY;
    public static string freeDriveModeString = "";

    /// <summary>The name of the level being played, such as "Level_1_12".</summary>
    public static string? levelNo;
    public static int thisLevelNoForLoadingText;
    public static bool isMissionMode;
    public static bool isPlayingFreeDrive;
    public static bool islevelIntroOn;
    public static bool isThisDuskScene;
    public static DateTime levelStartTime;

    // Written by the screen that navigates; read by the one that opens, or by analytics.
    public static string levelFromSource = "";
    public static string fromSourceType = "";
    public static string settingClickedFrom = "level_select_screen";
    public static string rewardsystemClickedFrom = "interim_Screen";
    public static string storeComingFrom = "";
    public static string garageComingFrom = "";
    public static string garageSource = "garage";
    public static bool GarageFromLevelSelect;
    public static bool GarageFromLevelEnd;
    public static bool GarageFromSkolvar;
    public static bool GarageFromPause;
    public static bool GarageFromFreeDrive;
    public static bool GarageFromInterimScreen;
    public static bool openStoreCoinPanel;
    public static bool isNeedToOpenTheMoreOurGamesDirectly;
    public static StorePreference storepreference = StorePreference.COINS;
    public static CacheingType cacheingType;

    // Open overlays, which decide what the back key does.
    public static bool isStoreLoaded;
    public static bool isStoreOpen;
    public static bool isRewardedScreenOpen;
    public static bool SettingsOpen;
    public static bool ShowingDailyRewardsFromFreeGift;
    public static bool isExitGamePopupActive;
    public static bool noInternetPopupShown;
    public static bool DailyRewardOpen;
    public static bool RewardsOpen;
}
