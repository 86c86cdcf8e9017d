/*
 * Brings a returning player's stored data up to date at launch. RepairLevelUnlocks runs for new
 * and returning players alike, WelcomeBack for returning ones. WelcomeBack calls MigrateFrom when
 * the stored version is below ApplicationVersion, so that must be set first.
 */
using Skolvar.MissionSystem;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

public sealed partial class MainController
{
    const string LastVersionKey = "currentAppVersion";

    // Each of these was once a chapter's last level, so winning it unlocked nothing.
    static readonly (ChapterMode Chapter, int Level)[] FormerLastLevels =
    [
        (ChapterMode.SKOLVAR, 50),
        (ChapterMode.SKOLVAR, 80),
        (ChapterMode.NIGHT, 25),
        (ChapterMode.CHALLENGES, 25),
    ];

    static void RepairLevelUnlocks()
    {
        // A stored stars key stands for a win: stars for NIGHT 25 unlock NIGHT 26. Repeating this
        // at each launch does no harm.
        foreach (var (chapter, level) in FormerLastLevels)
            if (Stored.Has(KEY_LEVELSTARS + ScoreManager.LevelName(chapter, level)))
                Stored.SetBool(KEY_ISLEVELUNLOCKED + ScoreManager.LevelName(chapter, level + 1), true);
    }

    static void WelcomeBack()
    {
        isNewUser = false;
        if (ScoreManager.GetStarsFor(ChapterMode.SKOLVAR, 1) >= 2)
            OnboardingTutorial.OnboardingTutorialDone = true;
        // With no version stored the check passes, but MigrateFrom is given the current version,
        // so a reset whose threshold is not above it is skipped.
        if (Stored.GetFloat(LastVersionKey) < ApplicationVersion)
            MigrateFrom(Stored.GetFloat(LastVersionKey, ApplicationVersion));

        // Having launched before is no consent.
        if (Z5RGDPRPopupShown)
            Z5RConsentShown = 2;
        MissionManager.StartTheFirstMissionSet(forUpdate: true);
    }

    /// <summary>
    /// Each threshold is tested on its own, so a player who skipped several versions gets every
    /// reset that is due.
    /// </summary>
    static void MigrateFrom(float version)
    {
        Z5RFirebaseEventsManager.UnlockChaptersByLevelIfPossible("update");
        if (version < ApplicationVersionWhenAssetBundleChange)
        {
            dynamicVersionDynamicCars = 0;
            AssetBundleDownloadManager.DeleteAssetBundleCache();
        }
        if (version < ApplicationVersionWhenCarCustomisationPriceDataChange)
            dynamicCarCustomisationPriceDataVersion = 0;
        if (version < ApplicationVersionWhenSpecialOfferChanged)
            Special_Offer_Data = "";
    }
}
