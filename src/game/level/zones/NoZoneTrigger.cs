namespace Skolvar;

/// <summary>A truck's blind zone, beside and behind it, where its driver cannot see a car that stays.</summary>
public sealed class NoZoneTrigger : TimedZone
{
    public NoZoneTrigger() => reason = "Notification.MaintainDistanceFromTruck.Text";
}
