/*
 * Sends the game's events and revenue to the attribution service. The one-argument TrackEvent only
 * fills a static queue and makes sure that the live handler is running SendQueued, which drains it
 * through the two-argument overload. That overload and TrackRevenue look up a token with
 * EventNamed and hand the result to Submit. The queue belongs to no instance, so names can wait in
 * it before a handler exists. The service itself is started in the handler's first update.
 */
using Skolvar.Services;
using Skolvar.Z5R.Trace;

namespace Skolvar;

/// <summary>The game's link to the attribution service. Named events queue, and one leaves every half second.</summary>
public sealed partial class AdjustEventHandler : Component
{
    const float SecondsBetweenEvents = 0.5f;

    static readonly Queue<string> eventNameList = [];
    static AdjustEventHandler? m_instance;

    public required string appToken;
    public bool eventBuffering;
    public bool sendInBackground;
    public bool launchDeferredDeeplink = true;

    /// <summary>
    /// Null until the handler first sends from the queue. A finished routine stays here, so IsDone
    /// has to be tested as well as null.
    /// </summary>
    Routine? sending;

    /// <summary>
    /// Queues an event. Names queued before the handler exists go out with the first one queued after.
    /// </summary>
    public static void TrackEvent(string eventName)
    {
        eventNameList.Enqueue(eventName);
        // The pattern matches both a missing and a finished routine, so only a running one
        // prevents a start. Two routines at once would break the half-second spacing.
        if (m_instance.Exists() && m_instance.sending is not { IsDone: false })
            m_instance.sending = m_instance.Run(SendQueued());
    }

    /// <summary>Sends an event at once, past the queue.</summary>
    public static void TrackEvent(string eventName, IReadOnlyDictionary<string, string>? partnerParameters)
    {
        // EventNamed has already logged an unknown name, so the event is simply dropped.
        if (EventNamed(eventName) is not { } named)
            return;
        Note("Event Name: " + eventName);
        Submit(named with { PartnerParameters = partnerParameters });
    }

    public static void TrackRevenue(string eventName, double amount, string currency, string? transactionId)
    {
        if (EventNamed(eventName) is { } named)
            Submit(
                named with
                {
                    Revenue = amount,
                    Currency = currency,
                    TransactionId = Z5RFirebaseHelper.IfAny(transactionId),
                }
            );
    }

    public static void SetDeviceToken(string deviceToken)
    {
        Note("Set Token: ");
        Backend.Attribution.SetDeviceToken(deviceToken);
    }

    /// <summary>Offline mode, once on, lasts for the run.</summary>
    public static void InitOfflineMode()
    {
        // Submit runs this before each event, so a lost connection is noticed at the next event
        // and not when it happens.
        if (!Backend.Network.IsReachable)
            Backend.Attribution.GoOffline();
    }

    public static void DeferredDeeplinkCallback(string? link)
    {
        Note("Deferred deeplink reported!");
        Note(link is null ? "Deeplink URL is null!" : "Deeplink URL: " + link);
        App.OpenLink(link);
    }

    protected override void Created()
    {
        // Set before FirstUpdate starts the service, so TrackEvent can already start the sending
        // routine on this handler.
        m_instance = this;
        Node.KeepAcrossLoads();
    }

    protected override void FirstUpdate() => InitAdjustSDK();

    void InitAdjustSDK() =>
        Backend.Attribution.Start(
            new AttributionConfig(appToken, AttributionEnvironment.Production)
            {
                LogLevel = AttributionLogLevel.Suppress,
                SendInBackground = sendInBackground,
                EventBuffering = eventBuffering,
                LaunchDeferredDeeplink = launchDeferredDeeplink,
                UrlStrategy = "india",
                EventTracked = reply => NoteReply("Event tracked successfully!", reply),
                EventFailed = reply => NoteFailure("Event tracking failed!", reply),
                SessionTracked = reply => NoteReply("Session tracked successfully!", reply),
                SessionFailed = reply => NoteFailure("Session tracking failed!", reply),
                AttributionChanged = NoteOrigin,
            }
        );

    static IEnumerable<Wait> SendQueued()
    {
        // Three names queued together on an idle handler leave after about 0.5, 1.0 and 1.5
        // seconds. The routine ends near 2.0, and a name queued during that last wait is picked up
        // by the same loop.
        yield return Wait.Seconds(SecondsBetweenEvents);
        while (eventNameList.TryDequeue(out var eventName))
        {
            // The second argument selects the overload that sends. The one-argument overload would
            // put the name back in the queue, and the loop would never empty it.
            TrackEvent(eventName, partnerParameters: null);
            yield return Wait.Seconds(SecondsBetweenEvents);
        }
    }

    static AttributionEvent? EventNamed(string eventName)
    {
        // The pattern rejects an empty token and names an accepted one in a single test. Null
        // tells the callers to send nothing.
        if (GetEventToken(eventName) is not "" and var token)
            return new(token);
        Logger.LogError($"{LogTag}Event Name: {eventName} is not in eventTokenIdDict Dictionary");
        return null;
    }

    static void Submit(AttributionEvent tracked)
    {
        // Must come before Track, so that the offline switch is made before the event is handed
        // over.
        InitOfflineMode();
        Backend.Attribution.Track(tracked);
    }
}
