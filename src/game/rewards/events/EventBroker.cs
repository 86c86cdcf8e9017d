namespace Skolvar.Z5R.Events;

/// <summary>Callbacks by event name, for widgets that do not know each other.</summary>
public static class EventBroker
{
    static readonly Dictionary<string, List<Action>> eventListeners = [];

    public static void AddListener(string eventName, Action listener)
    {
        if (!eventListeners.TryGetValue(eventName, out var listeners))
            eventListeners[eventName] = listeners = [];
        if (!listeners.Contains(listener))
            listeners.Add(listener);
    }

    public static void RemoveListener(string eventName, Action listener) =>
        eventListeners.GetValueOrDefault(eventName)?.Remove(listener);

    public static void RaiseEvent(string eventName)
    {
        if (!eventListeners.TryGetValue(eventName, out var listeners))
            return;
        // By position, because a listener may add or remove listeners.
        for (var i = 0; i < listeners.Count; i++)
            listeners[i]();
    }
}
