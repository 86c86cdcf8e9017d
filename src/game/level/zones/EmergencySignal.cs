namespace Skolvar;

/// <summary>The way ahead of an emergency vehicle, which a car must leave at once: its time runs from the entry.</summary>
public sealed class EmergencySignal : TimedZone
{
    public EmergencySignal() => reason = "Notification.EmergencySignal.Text";

    protected override bool TimesFromEntry => true;
}
