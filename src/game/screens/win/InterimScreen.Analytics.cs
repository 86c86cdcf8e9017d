using Skolvar.Z5R.Trace;
using static Skolvar.Z5RFirebaseEventsManager;
using static Skolvar.Z5RFirebaseHelper;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// The reports of a won level, and the count of a car on test drive.
public sealed partial class InterimScreen
{
    void ReportEndOfLevel()
    {
        Send(
            "end_level",
            DetailedMode,
            LevelNumber,
            ("closing_coin_balance", ScoreManager.GetCoinBalance()),
            ("closing_bp_balance", ScoreManager.GetBluePrintsBalance()),
            ("closing_key_balance", ScoreManager.GetKeysBalance()),
            ("keys_earned", KeysEarnedInThisLevel),
            ("bp_earned", BluePrintsEarnedInThisLevel),
            ("end_reason", "win"),
            ("stars", currentStarCount),
            ("coin_earned", coinsToAdd),
            ("rules_followed", RulesFollowed),
            ("car_health", CarHealth),
            ("controls", CurrentSelectedControlForFirebaseEvents()),
            ("level_type", LevelDataManager.levelData?.data.timePeriod.ToString()),
            ("level_time", LevelTime()),
            ("broken_rules_count", copBustingRuleBreakCountInCurrentLevel)
        );
        GetEndLevelControlsFirebaseEvent("win");
    }

    static int? LevelTime()
    {
        try
        {
            return checked((int)(Clock.Now - levelStartTime).TotalSeconds);
        }
        catch (OverflowException)
        {
            Logger.Log("Error end_level level_time error ");
            return null;
        }
    }

    void ReportShown()
    {
        Send("interim_screen", [("action", "shown"), .. ChapterAndLevel(), ("xp_level_up", xpLevel)]);
        Send(DisplayInterimScreenEvent, ("action", "shown"), ChapterName, LevelNumber);
    }

    /// <summary>Only the lessons, Night Driving and Challenges name themselves in the summary's events.</summary>
    static EventParameter[] ChapterAndLevel() =>
        curMode switch
        {
            ChapterMode.SKOLVAR => [("content_name", "skolvar"), LevelNumber],
            ChapterMode.NIGHT => [("content_name", "night_driving"), LevelNumber],
            ChapterMode.CHALLENGES => [("content_name", "challenges"), LevelNumber],
            _ => [],
        };

    /// <summary>
    /// A borrowed car is driven for so many different levels; after the last it goes back to the garage.
    /// A level played again is not counted twice.
    /// </summary>
    static void CheckTestDriveOver()
    {
        if (CarOnTestDrive() is not { } car)
            return;
        var levelKey = car + KEY_TESTDRIVELEVELPLAYED + curMode + "_" + levelNo;
        if (Stored.GetBool(levelKey))
            return;
        FireEndLevelTestDriveEvent();
        var countKey = car + KEY_TESTDRIVEUNLOCKEDLEVELPLAYEDCOUNT;
        var levelsLeft = Stored.GetInt(countKey, testDriveLevelsCount) - 1;
        Stored.SaveInt(countKey, levelsLeft);
        if (levelsLeft <= 0)
            CurrentCar = Stored.GetString(KEY_CARBEFORETESTDRIVE, DefaultCar);
        Stored.SaveBool(levelKey, true);
    }
}
