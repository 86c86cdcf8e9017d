/*
 * Reports a finished level to analytics as the end screen opens. FirebaseLevelEndEvents is the
 * entry, called by Open for a win and a loss alike; it names the screen, branches on
 * Level_win_lose and ends with a parameter common to both. The parameter lists come from iterators
 * that the collection expressions run through on the spot, so balances, timing and loss reason are
 * read at the moment of the call, while the game's static state must still describe the level just
 * played.
 */
using Skolvar.Z5R.Trace;
using static Skolvar.Z5RFirebaseEventsManager;
using static Skolvar.Z5RFirebaseHelper;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// The level's end as analytics see it. A win's "end_level" was sent by the win summary; a loss's is sent here.
public sealed partial class GameOver
{
    /// <summary>Why a lost level ended.</summary>
    public static string LossReason => gameOverByPedestrian ? "lose_by_pedestrian" : "lose_by_health";

    /// <summary>The end screen's name for the chapter, or null where it names none.</summary>
    public static string? EndScreenName =>
        curMode switch
        {
            ChapterMode.SKOLVAR => "skolvar",
            ChapterMode.NIGHT => "night_driving",
            ChapterMode.CHALLENGES => "challenges",
            ChapterMode.FREE when levelNo is "day" or "dusk" or "night" => "free_drive_" + levelNo,
            _ => null,
        };

    public void FirebaseLevelEndEvents()
    {
        // A mode without a name, or free drive with a levelNo other than day, dusk or night, skips
        // this event only; the ones below are still logged.
        if (EndScreenName is { } name)
            Send("screen", ("end_screen", name));
        // One "game_over_screen", left open: it leaves with the screen's next event.
        if (Level_win_lose)
            LogFireBaseEvent(
                "game_over_screen",
                [("screen", "end_screen_win"), ("current_level", lastPlayedLevel), .. ClosingBalances()],
                sendTrigger: false
            );
        else
        {
            LogFireBaseEvent("end_level", [.. LossParameters()]);
            GetEndLevelControlsFirebaseEvent(LossReason);
            LogFireBaseEvent(
                "game_over_screen",
                [
                    ("screen", "end_screen_lose"),
                    ("current_level", lastPlayedLevel),
                    ("closing_coin_balance", ScoreManager.GetCoinBalance()),
                ],
                sendTrigger: false
            );
        }
        // Logged under the same name as in both branches, again without the send trigger, so
        // content_name joins the event already open.
        LogFireBaseEvent(
            "game_over_screen",
            "content_name",
            GetTheCurrentModeDetailedFreeDriveStringForFirebaseEvents(),
            false
        );
    }

    static IEnumerable<EventParameter> ClosingBalances()
    {
        yield return ("closing_coin_balance", ScoreManager.GetCoinBalance());
        yield return ("closing_bp_balance", ScoreManager.GetBluePrintsBalance());
        yield return ("closing_key_balance", ScoreManager.GetKeysBalance());
    }

    static IEnumerable<EventParameter> LossParameters()
    {
        yield return DetailedMode;
        yield return LevelNumber;
        foreach (var balance in ClosingBalances())
            yield return balance;
        yield return ("keys_earned", 0);
        yield return ("bp_earned", 0);
        yield return ("controls", CurrentSelectedControlForFirebaseEvents());
        yield return ("end_reason", LossReason);
        yield return ("coin_earned", GameManager.totalCoinsEarnedInThisLevel + bonusCoinsEarned);
        foreach (var timing in LevelTiming())
            yield return timing;
        yield return ("broken_rules_count", copBustingRuleBreakCountInCurrentLevel);
    }

    // A step that may fail on its own without costing the event the rest.
    static EventParameter[] LevelTiming()
    {
        // C# allows no yield return inside a try that has a catch, so the timings are built as an
        // array and LossParameters yields its items. Without level data only level_time comes
        // back, 90.5 for a level begun 90.5 seconds ago. If anything here throws, both timings are
        // left out.
        try
        {
            EventParameter[] period = LevelDataManager.levelData is { } data
                ? [("level_type", data.data.timePeriod.ToString())]
                : [];
            return [.. period, ("level_time", (float)(Clock.Now - levelStartTime).TotalSeconds)];
        }
        catch (Exception exception)
        {
            Logger.LogError(exception.ToString());
            return [];
        }
    }
}
