namespace Skolvar;

/// <summary>The kind of an instructor's notification. Analytics sends the member's name.</summary>
public enum InGameNotificationType
{
    NONE,
    SignalNotFollowed,
    CrashWarning,
    Seatbelt,
    SignalFollowed,
    SignFollowed,
    StopSignFollowed,
    YeildSignFollowed,
    EngineStart,
    SeatbeltFollowed,
    SignNotFollowed,
    StopSignNotFollowed,
    YeildSignNotFollowed,
    EngineNotStart,
    SeatbeltNotFollowed,
    MAX,
}
