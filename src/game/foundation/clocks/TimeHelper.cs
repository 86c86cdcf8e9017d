namespace Skolvar.Z5RPlugin;

/// <summary>Epoch time: milliseconds since 1970 began, in UTC.</summary>
public static class TimeHelper
{
    public static long GetCurrentEpochTime() => new DateTimeOffset(Clock.UtcNow).ToUnixTimeMilliseconds();

    public static DateTime FromUnixTime(long epoch) => DateTimeOffset.FromUnixTimeMilliseconds(epoch).UtcDateTime;
}
