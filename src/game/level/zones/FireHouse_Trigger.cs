namespace Skolvar;

/// <summary>The fire station's apron, which its engines must always find clear: a car that stops on it is fined.</summary>
public sealed class FireHouse_Trigger : Component
{
    const float Stopped = 1;

    public VehicleControl? vCar;
    public string reason = "Fire House";
    bool fined;

    protected override void FirstUpdate() => vCar = GameManager.gameManager?.myCar;

    protected override void TriggerStay(Collider other)
    {
        if (fined || !other.IsPlayerCar())
            return;
        if (!vCar.Exists())
        {
            vCar = GameManager.gameManager?.myCar;
            return;
        }
        if (vCar.speed > Stopped)
            return;
        fined = true;
        Violation.Begin().Charge().Count().Notify(reason).ReportToPolice();
    }

    protected override void TriggerExit(Collider other)
    {
        if (other.IsPlayerCar())
            fined = false;
    }
}
