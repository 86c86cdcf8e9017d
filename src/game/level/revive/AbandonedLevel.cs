using static Skolvar.Z5RFirebaseEventsManager;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>The report of a level that the player leaves unfinished, to play it again.</summary>
public static class AbandonedLevel
{
    public static void Report(string endReason)
    {
        Z5RFirebaseHelper.Send(
            "end_level",
            DetailedMode,
            LevelNumber,
            ("closing_coin_balance", ScoreManager.GetCoinBalance()),
            ("closing_bp_balance", ScoreManager.GetBluePrintsBalance()),
            ("closing_key_balance", ScoreManager.GetKeysBalance()),
            ("coin_earned", 0),
            ("keys_earned", 0),
            ("bp_earned", 0),
            ("end_reason", endReason),
            ("broken_rules_count", copBustingRuleBreakCountInCurrentLevel),
            ("controls", CurrentSelectedControlForFirebaseEvents()),
            ("level_type", LevelDataManager.levelData?.data.timePeriod.ToString()),
            ("level_time", (int)(Clock.Now - levelStartTime).TotalSeconds)
        );
    }

    /// <summary>The end of a Free Drive that the player left, which has no level number.</summary>
    public static void ReportFreeDriveLeft(string endReason, string source) =>
        Z5RFirebaseHelper.Send(
            "end_level",
            DetailedMode,
            FreeDriveMode,
            ("session_count", SessionCounter),
            ("end_reason", endReason),
            ("source", source)
        );

    /// <summary>The end of a Free Drive that starts over, from where the continue came.</summary>
    public static void ReportFreeDriveContinued(string endReason, string source, string sourceType) =>
        Z5RFirebaseHelper.Send(
            "end_level",
            DetailedMode,
            FreeDriveMode,
            ("session_count", SessionCounter),
            ("source", source),
            ("end_reason", endReason),
            ("source_type", sourceType)
        );

    static EventParameter FreeDriveMode =>
        ("content_mode", GetTheCurrentModeDetailedFreeDriveStringForFirebaseEvents());
}
