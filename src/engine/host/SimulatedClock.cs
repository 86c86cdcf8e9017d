namespace Skolvar.Engine;

/// <summary>A calendar that moves with the frames and not with the wall clock, for repeatable runs.</summary>
public sealed class SimulatedClock(DateTimeOffset start) : TimeProvider
{
    /// <summary>The moment of launch. Moving it lets hours or days pass at once.</summary>
    public DateTimeOffset Start { get; set; } = start;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Start.AddSeconds(World.Current.Time.RealNow);
}
