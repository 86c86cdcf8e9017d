namespace Skolvar;

/// <summary>
/// The room to keep from a school bus that has stopped, or from a cyclist. A bus's room goes when the bus does, and
/// costs once; a cyclist's goes with the cyclist and costs on every entry.
/// </summary>
public sealed class ColliderGeneric : Component
{
    public const string CyclistText = "MaintainDistance.Text";
    public const string SchoolBusText = "Notification.SchoolbusStop.Text";

    /// <summary>In seconds: how long the bus stands.</summary>
    public int selfDestroyTime = 10;

    public bool isCycling;

    protected override void FirstUpdate()
    {
        if (!isCycling)
            After(selfDestroyTime, DisableObj);
    }

    protected override void TriggerEnter(Collider other)
    {
        if (!other.IsPlayerCar())
            return;
        // A fine like any other, not a purchase, so that the level's end counts it with the rest.
        Violation.Begin().Charge().Notify(isCycling ? CyclistText : SchoolBusText, InGameNotificationType.NONE);
        if (!isCycling)
            DisableObj();
    }

    public void DisableObj() => Node.Active = false;
}
