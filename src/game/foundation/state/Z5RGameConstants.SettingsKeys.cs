/*
 * Fixes the text under which progress, balances and advert counts are stored, so changing a value
 * cuts players off from what they have already saved. Underscores show where the varying part
 * joins: a trailing one takes it after, a leading one before, and one at both ends takes a part on
 * each side.
 */
namespace Skolvar;

// Keys of the settings store, and the pieces from which per-car and per-level keys are made.
public static partial class Z5RGameConstants
{
    public const string KEY_ISCARUNLOCKED = "CarIsUnlock_";
    /// <summary>
    /// Needs text on both sides; leaving out either would let different entries share one key.
    /// </summary>
    public const string KEY_ISCOLORUNLOCKED = "_colorUnlocked_";
    public const string KEY_ISCOLORSPECTRUMUNLOCKEDCOUNT = "_colorSpectrumUnlockedCount_";
    public const string KEY_ISLEVELUNLOCKED = "islevelunlocked_";
    public const string KEY_LEVELSTARS = "levelstars_";
    public const string KEY_LEVELSCORE = "levelscore_";
    public const string KEY_LEVELBLUEPRINTCOLLECT = "bp_collect_";
    public const string KEY_LEVELKEYCOLLECT = "key_collect_";
    public const string KEY_COINBALANCE = "coinbalance";
    public const string KEY_BLUEPRINTBALANCE = "blueprintbalance";
    public const string KEY_KEYSBALANCE = "keybalance";
    public const string KEY_COINSBALANCEPURCHASED = "coinbalancepurchased";
    public const string KEY_FTUE_INTRO_OVER = "ftueIntroOver";
    /// <summary>
    /// Equals KEY_LEVELSTARS followed by Level_1_1, so it reads that level's star entry and must
    /// change together with the prefix.
    /// </summary>
    public const string KEY_FTUE_INTRO_OVER_LEVEL_1 = "levelstars_Level_1_1";
    public const string KEY_NOADSWATCHED = "_NoAdsWatched";
    public const string KEY_CARBEFORETESTDRIVE = "CarBeforeTestDrive";
    public const string KEY_OLDAPPVERSIONFOR2_1 = "oldAppVersionFor2_1";
    /// <summary>
    /// The stored text differs from the constant's name, so search for both when tracing this
    /// entry.
    /// </summary>
    public const string KEY_ISTESTDRIVEUNCLOCKFROM = "TDUnlockSource";
    public const string KEY_TESTDRIVEUNLOCKWATCHADSCOUNT = "_testDriveUnlockWatchAdsCount";
    public const string KEY_TESTDRIVEUNLOCKEDLEVELPLAYEDCOUNT = "_testDriveUnlockedLevelPlayedCount";
    public const string KEY_TESTDRIVELEVELPLAYED = "_testDriveLevelPlayed_";
    public const string KEY_INTERSTITIALADVIDEOWATCHEDINLIFETIME = "lifetimeInterstitialVideoWatched";
    public const string KEY_VIDEOWATCHEDINLIFETIME = "lifetimeVideoWatched";
    public const string KEY_VIDEOLEVELWISEADCOUNT = "ADCount";
    public const string KEY_VIDEOLEVELWISELASTLEVEL = "ADlastLevel";
    public const string KEY_VIDEOLEVELWISELASTMODE = "ADlastMode";
}
