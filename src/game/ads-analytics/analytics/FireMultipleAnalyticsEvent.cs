using Skolvar.Engine.UI;

namespace Skolvar;

public readonly record struct EventParameters(string parameter, string value);

/// <summary>Sends a fixed event when its node's button is clicked and, if asked, when it first appears.</summary>
public sealed class FireMultipleAnalyticsEvent : Component
{
    public required string EventLabel;
    public List<EventParameters> Parameters = [];
    public bool FireOnStart;

    public void FireAnEvent() =>
        Z5RFirebaseHelper.Send(EventLabel, [.. Parameters.Select(entry => (entry.parameter, (object?)entry.value))]);

    protected override void Created() => Node.Get<Button>()?.Clicked += FireAnEvent;

    protected override void FirstUpdate()
    {
        if (FireOnStart)
            FireAnEvent();
    }
}
