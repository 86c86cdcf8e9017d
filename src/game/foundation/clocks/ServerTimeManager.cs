namespace Skolvar.Z5RPlugin;

/// <summary>The clock of timers that outlast a run. It is the device's own, so it needs no network.</summary>
public static class ServerTimeManager
{
    public static long NOW => TimeHelper.GetCurrentEpochTime();
}
