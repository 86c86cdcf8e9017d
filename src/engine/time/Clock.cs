namespace Skolvar.Engine;

/// <summary>The date and time of day, from the host's clock.</summary>
public static class Clock
{
    public static DateTime UtcNow => World.Current.Setup.Clock.GetUtcNow().UtcDateTime;

    public static DateTime Now =>
        DateTime.SpecifyKind(World.Current.Setup.Clock.GetLocalNow().DateTime, DateTimeKind.Local);
}
