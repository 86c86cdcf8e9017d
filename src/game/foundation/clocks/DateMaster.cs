namespace Skolvar;

/// <summary>The run's date keeper, which also measures the gap since the last day of play.</summary>
public sealed class DateMaster : DateKeeper
{
    public const string LastPlayedDayKey = "lastSavedDateString";

    public static DateMaster? instance;

    /// <summary>Calendar days since the last counted day of play; 0 when there is none.</summary>
    public double ConsecutiveDays() => StoredDate.Get(LastPlayedDayKey) is { } day ? (Clock.Now.Date - day).Days : 0;

    protected override void Created() => this.BecomeInstance(ref instance);
}
