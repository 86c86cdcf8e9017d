using System.Globalization;
using Skolvar.Services;
using static Skolvar.Z5RFirebaseInitialize;

namespace Skolvar;

/// <summary>
/// The way of every analytics event and user property. An event gathers parameters until a call carries the send
/// flag or names another event. Calls made before the service is ready are held, and keep their order.
/// </summary>
public static class Z5RFirebaseHelper
{
    static readonly List<AnalyticsParameter> listOfParams = [];
    static string currentEvent = "";

    /// <summary>
    /// Sends a whole event of texts, ints and floats, leaving out the parameters whose value is null.
    /// </summary>
    public static void Send(string eventName, params (string Name, object? Value)[] parameters) =>
        LogFireBaseEvent(eventName, [.. parameters.Where(parameter => parameter.Value is not null)]);

    /// <summary>For a parameter of <see cref="Send"/> that is left out when it is empty.</summary>
    public static string? IfAny(string? text) => string.IsNullOrEmpty(text) ? null : text;

    public static void LogFireBaseEvent(
        string eventCategory,
        string eventAction,
        string? eventLabel,
        bool sendTrigger
    ) => Add(eventCategory, new(eventAction, eventLabel ?? ""), sendTrigger);

    public static void LogFireBaseEvent(string eventCategory, string eventAction, int eventLabel, bool sendTrigger) =>
        Add(eventCategory, new(eventAction, eventLabel), sendTrigger);

    public static void LogFireBaseEvent(string eventCategory, string eventAction, float eventLabel, bool sendTrigger) =>
        Add(eventCategory, new(eventAction, eventLabel), sendTrigger);

    /// <summary>A value that is no text, int or float is dropped, and its send flag with it.</summary>
    public static void LogFireBaseEvent(string eventCategory, string eventAction, object? eventLabel, bool sendTrigger)
    {
        if (eventLabel is string text)
            LogFireBaseEvent(eventCategory, eventAction, text, sendTrigger);
        else if (eventLabel is int whole)
            LogFireBaseEvent(eventCategory, eventAction, whole, sendTrigger);
        else if (eventLabel is float fraction)
            LogFireBaseEvent(eventCategory, eventAction, fraction, sendTrigger);
    }

    /// <summary>Adds each pair in turn, with the send flag on the last unless the event is to stay open.</summary>
    public static void LogFireBaseEvent(
        string eventCategory,
        (string Name, object? Value)[] pairs,
        bool sendTrigger = true
    )
    {
        for (var i = 0; i < pairs.Length; i++)
            LogFireBaseEvent(
                eventCategory,
                pairs[i].Name,
                pairs[i].Value,
                sendTrigger: sendTrigger && i == pairs.Length - 1
            );
    }

    /// <summary>Sends an event only the first time ever for this name and key.</summary>
    public static void LogFTUEEvent(string evt, string eventAction, string eventLabel, string key = "") =>
        LogFTUEEvent(evt, key, [(eventAction, eventLabel)]);

    public static void LogFTUEEvent(string evt, string key, (string Name, object? Value)[] pairs)
    {
        if (Stored.Has(evt + key))
            return;
        Stored.SetInt(evt + key, 1);
        LogFireBaseEvent(evt, pairs);
    }

    public static void UserProperty(string name, string property) =>
        WhenReady(() => Backend.Analytics.SetUserProperty(name, property));

    public static void UserProperty(string name, int property) => UserProperty(name, TextOf(property));

    public static void LogEvent() => WhenReady(() => Backend.Analytics.LogEvent(IAnalytics.LoginEvent));

    /// <summary>Sends alternating names and values as texts, past the pending event.</summary>
    public static void LogFirebaseEvent(string evtName, params object?[]? parameters)
    {
        AnalyticsParameter[] texts =
        [
            .. from pair in (parameters ?? []).Chunk(2)
            where pair.Length == 2
            select new AnalyticsParameter(Normalised(TextOf(pair[0])), TextOf(pair[1])),
        ];
        WhenReady(() => Backend.Analytics.LogEvent(Normalised(evtName), texts));
    }

    /// <summary>Sends an event past the pending one, and does not mind if the service refuses it.</summary>
    public static void LogFireBaseDirectly(string currentEvent, List<AnalyticsParameter> parameters) =>
        WhenReady(() =>
        {
            try
            {
                Backend.Analytics.LogEvent(currentEvent, parameters);
            }
            catch (ServiceException) { }
        });

    static void Add(string eventName, AnalyticsParameter parameter, bool send) =>
        WhenReady(() =>
        {
            if (currentEvent != "" && currentEvent != eventName)
                SendPending();
            currentEvent = eventName;
            listOfParams.Add(parameter);
            if (send)
                SendPending();
        });

    static void SendPending()
    {
        Backend.Analytics.LogEvent(currentEvent, listOfParams);
        currentEvent = "";
        listOfParams.Clear();
    }

    static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    static string Normalised(string name) => name.Trim().ToLowerInvariant().Replace(' ', '_');
}
