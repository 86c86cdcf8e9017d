namespace Skolvar;

// The results of the level being played, or of the last one. Kept for one run.
public static partial class Z5RGameConstants
{
    public static int noOfRulesNotFollowed;
    public static int noOfRulesNotFollowedInLastLevel;
    public static int noOfRulesTotalInLastLevel;
    public static int currentStarCount;
    public static int carHealthInLastLevel;
    public static int carMaxHealthInLastLevel;
    public static bool gameOverByPedestrian;

    /// <summary>True when the level was won.</summary>
    public static bool Level_win_lose;

    public static int rewardedCoinsEarned;
    public static int bonusCoinsEarned;
    public static int totalCoinsRewarded;
    public static int currentMultiplier = 2;
    public static bool isLevelRewarded;
    public static bool doubleCoins;
    public static bool isDoubleCoin;
    public static int BluePrintsEarnedInThisLevel;
    public static int KeysEarnedInThisLevel;
    public static int TotalBluePrintsInThisLevel;
    public static int TotalKeysInThisLevel;
    public static float XPEarned;

    /// <summary>Revives bought with coins in this run, and so the index of the next one's price.</summary>
    public static int reviveCounter;

    public static int copBustingRuleBreakCountCurrent = copBustingRuleBreakCount;
    public static int copBustingRuleBreakCountInCurrentLevel;
    public static bool isCopBustingStarted;
    public static bool isCopBustingDoneForSession;
}
