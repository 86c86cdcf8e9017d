namespace Skolvar;

/// <summary>Keys of the notifications that analytics reports in English, whatever the player reads.</summary>
public static class LocalisationConstants
{
    public const string EngineStarted = "EngineStarted.Text";
    public const string SeatBelt = "SeatBelt.Text";
    public const string YieldFollowed = "YieldFollowed.Text";
    public const string StopFollowed = "StopFollowed.Text";
    public const string SeatbeltWarning = "Seatbelt.Warning";

    public static string? GetEnglishTextFromLocalisationKey(string key) =>
        GlobalLocalisation.GetText(key, GlobalLocalisation.English);
}
