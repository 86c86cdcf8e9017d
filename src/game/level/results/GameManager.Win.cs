/*
 * Settles a won level in one pass, started by WinLevel. The stars are worked out first, because
 * the records, coins, keys and blueprints all follow from them. Progress is then written to the
 * store, the count of broken rules is cleared, and the results scene is loaded last. The steps
 * share the class's fields, so their order matters: several read a value that a later step
 * overwrites.
 */
using Skolvar.Z5R.Trace;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// A won level is graded, paid and unlocks the next; then the results screen takes over.
public sealed partial class GameManager
{
    void WinLevel()
    {
        gameOver = true;
        HideMap();
        Level_win_lose = true;
        RaiseLastUnlockedLevel();

        // Outside the first lessons, 10 rules with 3 broken give a share of 70, which is held
        // against the two star thresholds; a level without rules earns two stars.
        var stars = currentStarCount = LevelRewards.Stars(
            curMode,
            thisLevelNumber,
            totalNoOfRules,
            noOfRulesNotFollowed
        );
        if (DateMaster.instance.IfExists() is { } dates)
        {
            var day = (int)dates.returnDays();
            SetRateUs_StarCountForDay(day, GetRateUs_StarCountForDay(day) + 1);
        }
        // Copies the count of broken rules, so it has to run before that count is set to zero
        // further down.
        RecordLastLevel(stars);
        UnlockAchievementOfLevel();
        // Read before the new result is saved, or the win would be compared with itself.
        var best = Stored.GetInt(KEY_LEVELSTARS + BestSoFarName());
        PayCoins(stars);
        if (stars >= best && BestStarsKey() is { } bestKey)
            Stored.SaveInt(bestKey, stars);
        // The star value alone; the bonus is kept apart in bonusCoinsEarned.
        totalCoinsEarnedInThisLevel = rewardedCoinsEarned;
        GiveKeysAndBlueprintsAccordingToStar(stars, curMode, thisLevelNumber);
        UIManager.ui.IfExists()?.bGameWon = true;
        // Has to come before the unlock is saved: it looks for a next level that is still locked,
        // and would otherwise find it open.
        NoteUnlockedLevel();
        if (nextLevelNumber > 0 && UnlockKey(nextLevelNumber) is { } unlock)
            Stored.SaveBool(unlock, true);
        Stored.Save();
        if (UIManager.ui.IfExists() is { } hud)
        {
            hud.HideNotificationPanel();
            hud.HideOnScreenUI();
        }
        noOfRulesNotFollowed = 0;
        // A failure here is only logged, so that the results scene still loads.
        try
        {
            Z5RFirebaseEventsManager.UnlockChaptersByLevelIfPossible("levels");
        }
        catch (Exception error)
        {
            Logger.LogError("Hey Programmer, Error UnlockChaptersByStarIfPossible have error : " + error.Message);
        }

        currentGameState = AllGameStates.OTHER;
        Level_win_lose = true;
        Game.GameManager.CrateSystemManager.VIPCrateUnlockByCountIncrease(1);
        Stage.Load("InterimScreen");
    }

    // Milestones of any chapter: the fifth, the twenty-sixth and the fiftieth level.
    void UnlockAchievementOfLevel()
    {
        if (
            thisLevelNumber switch
            {
                5 => ACH_Pro_Driver,
                26 => ACH_City_Driver,
                50 => ACH_License_Holder,
                _ => null,
            } is
            { } id
        )
            GameServicesHelper.UnlockAchievements(id);
    }

    /// <summary>
    /// Moves the mark only upwards: with 8 stored, replaying level 3, whose next is 4, leaves 8.
    /// Missions keep a mark of their own.
    /// </summary>
    void RaiseLastUnlockedLevel()
    {
        var key = isMissionMode ? "LastUnlockedLevelMission" : "LastUnlockedLevel";
        if (Stored.GetInt(key) < nextLevelNumber)
            Stored.SaveInt(key, nextLevelNumber);
        Stored.Save();
    }

    void RecordLastLevel(int stars)
    {
        noOfRulesNotFollowedInLastLevel = noOfRulesNotFollowed;
        noOfRulesTotalInLastLevel = totalNoOfRules;
        carHealthInLastLevel = currentDamage;
        carMaxHealthInLastLevel = maxDamage;
        // XP is replaced with each win, while the star total grows, replays included.
        XPEarned = XPMultiplier * stars;
        totalStarCount += stars;
    }

    // One guarded step: a table that lacks the level pays what it can, and the win goes on.
    void PayCoins(int stars)
    {
        var starValue = 0;
        try
        {
            // Throws for a level beyond the table, which leaves starValue at 0. If only the bonus
            // is missing, starValue is already set and is kept.
            starValue = LevelRewards.StarValue(curMode, thisLevelNumber, stars);
            isLevelRewarded = true;
            totalCoinEarned = LevelRewards.Coins(starValue, LevelRewards.Bonus(curMode, thisLevelNumber));
        }
        catch (IndexOutOfRangeException error)
        {
            Logger.LogError("GameManager star count error : " + error.Message);
        }
        // With a star value of 50 and a bonus of 1.25, 62.5 is 12.5 fives, rounded to 12, so the
        // total is 60 and the bonus part 10.
        bonusCoinsEarned = totalCoinEarned - starValue;
        rewardedCoinsEarned = starValue;
        // EarnedLevel is not among the store's reasons, so MoveStartingBalance leaves the starting
        // balance alone and the pay shows as gain.
        ScoreManager.UpdateCoinBalance(totalCoinEarned, ConsumableChangeType.EarnedLevel);
        TotalCreditsEarned += totalCoinEarned;
        CoinsEarned += totalCoinEarned;
        Z5RFirebaseHelper.UserProperty("total_coins_earned", CoinsEarned);
    }

    public void GiveKeysAndBlueprintsAccordingToStar(int stars, ChapterMode chapter, int level)
    {
        // Tier 0 pays nothing, but the level's totals are still worked out for it.
        var tier = Math.Clamp(stars, 0, 3);
        KeysEarnedInThisLevel = BluePrintsEarnedInThisLevel = 0;
        if (!LevelRewards.PaysKeysAndBlueprints(chapter))
            return;
        try
        {
            var index = Math.Max(level - 1, 0);
            // Only the one-star arrays are measured here; a shorter array of another tier throws
            // below and ends in the catch.
            if (index >= LevelRewards.Keys(chapter, 1).Length || index >= LevelRewards.Blueprints(chapter, 1).Length)
                return;
            int[] tiers = [1, 2, 3];
            // Every table is read before a balance changes, so a missing entry cannot leave keys
            // paid without their blueprints. Level 4 reads index 3.
            var keys = tier == 0 ? 0 : LevelRewards.Keys(chapter, tier)[index];
            var blueprints = tier == 0 ? 0 : LevelRewards.Blueprints(chapter, tier)[index];
            // Adds up all three tiers, whatever was earned: entries of 1, 2 and 3 give 6.
            TotalKeysInThisLevel = tiers.Sum(each => LevelRewards.Keys(chapter, each)[index]);
            TotalBluePrintsInThisLevel = tiers.Sum(each => LevelRewards.Blueprints(chapter, each)[index]);
            (KeysEarnedInThisLevel, BluePrintsEarnedInThisLevel) = (keys, blueprints);
            if (keys > 0)
            {
                ScoreManager.UpdateKeysBalance(keys, ConsumableChangeType.EarnedLevel);
                TotalKeysEarned += keys;
                Z5RFirebaseHelper.UserProperty("total_keys_earned", TotalKeysEarned);
            }
            if (blueprints > 0)
            {
                ScoreManager.UpdateBluePrintBalance(blueprints, ConsumableChangeType.EarnedLevel);
                TotalBlueprintsEarned += blueprints;
                Z5RFirebaseHelper.UserProperty("total_blueprint_earned", TotalBlueprintsEarned);
            }
        }
        catch (IndexOutOfRangeException error)
        {
            Logger.LogError("blueprint and keys are not won: " + error.Message);
            KeysEarnedInThisLevel = BluePrintsEarnedInThisLevel = 0;
        }
    }

    /// <summary>The level whose best stars are compared: a night level, a challenge while one is played, else a lesson.</summary>
    string BestSoFarName() =>
        curMode == ChapterMode.NIGHT ? "Night_1_" + thisLevelNumber
        : isMissionMode ? "Mission_1_" + thisLevelNumber
        : "Level_1_" + thisLevelNumber;

    /// <summary>Null in a season that keeps no stars.</summary>
    string? BestStarsKey() => LevelKey(KEY_LEVELSTARS, thisLevelNumber);

    /// <summary>
    /// Null where LevelKey keeps no record, in which case WinLevel saves no unlock.
    /// </summary>
    string? UnlockKey(int level) => LevelKey(KEY_ISLEVELUNLOCKED, level);

    /// <summary>
    /// Seasons other than fog and snow get no key, so neither stars nor unlocks are stored for
    /// them.
    /// </summary>
    static string? LevelKey(string prefix, int level) =>
        curMode is ChapterMode.SEASONS && curSeason is not (SeasonsMode.FOG or SeasonsMode.SNOW)
            ? null
            : prefix + ScoreManager.LevelName(curMode, level);

    // Named by the chapter that was played, so that a night level already open is not taken for a lesson.
    void NoteUnlockedLevel()
    {
        var (chapter, label) = curMode switch
        {
            ChapterMode.NIGHT => (ChapterMode.NIGHT, "NIGHT"),
            ChapterMode.CHALLENGES => (ChapterMode.CHALLENGES, "CHALLENGES"),
            _ => (ChapterMode.SKOLVAR, "SKOLVAR"),
        };
        if (!Stored.GetBool(KEY_ISLEVELUNLOCKED + ScoreManager.LevelName(chapter, nextLevelNumber)))
            lastUnlockedLevelGA = label + " : Level " + nextLevelNumber;
    }
}
