namespace Skolvar;

/// <summary>A speed camera: it judges the speed at which the car comes in, on every entry.</summary>
public sealed class PhotoEnforced_Trigger : Component
{
    // The camera's fine is brief, so that the road ahead is soon in view again.
    const int NotificationTime = 1;

    public VehicleControl? vCar;
    public int allowedSpeedLimit;
    public string reason = "Notification.SpeedLimit.Text";

    protected override void FirstUpdate() => vCar = GameManager.gameManager?.myCar;

    protected override void TriggerEnter(Collider other)
    {
        if (!other.IsPlayerCar())
            return;
        // The car comes after the camera wakes, and a camera is passed once: it is judged at the first pass too.
        if (!vCar.Exists())
            vCar = GameManager.gameManager?.myCar;
        if (!vCar.Exists() || RuleSpeed.Of(vCar) <= allowedSpeedLimit)
            return;
        Violation.Begin().Charge().Count().Notify(reason).MarkHit(NotificationTime).ReportToPolice();
    }

    /// <summary>The flash of older cameras; this one has none.</summary>
    public void ScreenshotEffect() { }
}
