/*
 * Holds plain static fields through which screens and ad code share what a video is for and how
 * ads are paced. Nothing here is written to storage, so a launch starts them at false, 0, null or
 * the enum's zero value. The fields are independent: setting one clears no other.
 */
namespace Skolvar;

// What the pending rewarded video pays for, and the pacing of ads. Kept for one run.
public static partial class Z5RGameConstants
{
    // A screen sets one of these before it asks for a video; the ad wrapper clears them when the reward arrives.
    public static IsWatchVideoSource isWatchVideoSource;
    /// <summary>
    /// A new flag must also be cleared where the ad wrapper clears the others, or it would still
    /// stand when the next reward arrives.
    /// </summary>
    public static bool isWatchVideoForRewardScreen;
    public static bool isWatchVideoForRewardDoubleCoin;
    public static bool isWatchVideoForCarUnlock;
    public static bool isWatchVideoForCarUnlockFromGameOver;
    public static bool isWatchVideoForCarColorUnlock;
    public static bool isWatchVideoFormCarDecal;
    public static bool isWatchVideoFormCarPoliceDecal;
    public static bool isWatchVideoFormCarNeon;
    public static bool isWatchVideoFormCarSpoiler;
    public static bool isWatchVideoFormCarRim;
    public static bool isWatchVideoForChapterUnlockChallenge;
    public static bool isWatchVideoForChapterUnlockFreeDrive;
    /// <summary>
    /// Coins, keys and blueprints are separate balances, so each has a flag of its own.
    /// </summary>
    public static bool isWatchVideoForCarUnlockNotEnoughCoin;
    public static bool isWatchVideoForCarUnlockNotEnoughKey;
    public static bool isWatchVideoForCarUnlockNotEnoughBlueprint;
    public static bool isWatchVideoForChapterUnlockChallengeNotEnoughCoin;
    public static bool isWatchVideoForChapterUnlockFreeDriveNotEnoughCoin;
    public static bool isWatchVideoForCopBustingScreen;
    public static bool isWatchVideoForNoAdsUnlock;
    public static bool isWatchVideoForTestDriveUnlock;
    public static bool isWatchVideoForTestDriveUnlockFromGameOver;
    public static bool isWatchVideoForSkipLevel;
    public static bool isWatchVideoForFreeDriveBreak;
    public static bool isWatchVideoForMissionDoubleIt;
    public static bool isWatchReviveVideo;

    /// <summary>
    /// From here on the fields concern the pacing of ads, not what a video pays for.
    /// </summary>
    public static bool isInterstitialLoaded;
    public static bool isInterstitialRequested;
    public static bool callInterstitialFirstTime;
    public static bool startPauseAdsTimerInterim;
    public static bool startPauseAdsTimerEnd;
    public static bool isAdPauseEndScreen;
    public static bool isAdPauseInterimScreen;
    public static bool isAdPauseFreeDrive;
    public static bool isShowingAdBreak;
    public static bool OpenWorlDIntervalStarted;
    /// <summary>
    /// Counts within one run; it starts again at 0 with the next launch.
    /// </summary>
    public static int FreeDriveAdBreakVideoCounter;
    public static int canShowInterstitialInterim_1_2;
    /// <summary>
    /// Null until something sets it, so a reader must allow for that.
    /// </summary>
    public static string? advertising_ID;
}
