namespace Skolvar.Services;

/// <summary>Learns which campaign brought a player, and what the player went on to do.</summary>
public interface IAttribution
{
    void Start(AttributionConfig config);

    void Track(AttributionEvent tracked);

    /// <summary>From now on events are kept, and none is answered.</summary>
    void GoOffline();

    void SetDeviceToken(string token);
}

public enum AttributionEnvironment
{
    Sandbox,
    Production,
}

public enum AttributionLogLevel
{
    Info,
    Suppress,
}

public sealed record AttributionConfig(string AppToken, AttributionEnvironment Environment)
{
    public AttributionLogLevel LogLevel { get; init; }
    public bool SendInBackground { get; init; }
    public bool EventBuffering { get; init; }
    public bool LaunchDeferredDeeplink { get; init; }
    public string? UrlStrategy { get; init; }

    public Action<AttributionReply>? EventTracked { get; init; }
    public Action<AttributionReply>? EventFailed { get; init; }
    public Action<AttributionReply>? SessionTracked { get; init; }
    public Action<AttributionReply>? SessionFailed { get; init; }
    public Action<PlayerOrigin>? AttributionChanged { get; init; }
}

public sealed record AttributionEvent(string Token)
{
    public IReadOnlyDictionary<string, string>? PartnerParameters { get; init; }
    public double? Revenue { get; init; }
    public string? Currency { get; init; }
    public string? TransactionId { get; init; }
}

/// <summary>The answer to a session or an event. What the service did not say is null.</summary>
public sealed record AttributionReply
{
    public string? Message { get; init; }
    public string? Timestamp { get; init; }
    public string? Adid { get; init; }
    public string? CallbackId { get; init; }
    public string? JsonResponse { get; init; }
    public bool WillRetry { get; init; }
}

/// <summary>Where the player came from. What the service does not know is null.</summary>
public sealed record PlayerOrigin
{
    public string? TrackerName { get; init; }
    public string? TrackerToken { get; init; }
    public string? Network { get; init; }
    public string? Campaign { get; init; }
    public string? Adgroup { get; init; }
    public string? Creative { get; init; }
    public string? ClickLabel { get; init; }
    public string? Adid { get; init; }
}
