/*
 * Each stay callback tests the car's unscaled speed and fines the first reading of 1 or less; the
 * fined flag then blocks further fines until the visit ends.
 */
namespace Skolvar;

/// <summary>Fines a car that stands still in the lane, once a visit.</summary>
public sealed class NoParkingLane : Component
{
    readonly Visit visit = new();

    const float Standing = 1;

    public VehicleControl? vCar;
    public string reason = "Notification.NoParking.Text";
    bool fined;

    protected override void FirstUpdate() => vCar = GameManager.gameManager?.myCar;

    protected override void TriggerStay(Collider other)
    {
        if (fined || !other.IsPlayerCar())
            return;
        if (!vCar.Exists())
        {
            // The car may not exist yet at the first update, so it is looked up again here and
            // judged from the next callback on.
            vCar = GameManager.gameManager?.myCar;
            return;
        }
        if (vCar.speed > Standing)
            return;
        fined = true;
        Violation.Begin().Charge().Count().Notify(reason).ReportToPolice();
    }

    protected override void TriggerEnter(Collider other) => visit.Enter(other);

    protected override void TriggerExit(Collider other)
    {
        if (visit.Leave(other))
            fined = false;
    }
}
