namespace Skolvar;

/// <summary>A kerb kept for loading, where a car may pull in but not wait.</summary>
public sealed class LoadingZone : TimedZone
{
    public LoadingZone() => reason = "Notification.LoadingZone.Text";
}
