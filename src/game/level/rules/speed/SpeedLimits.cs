namespace Skolvar;

/// <summary>Fines a car that is too fast inside the volume, once a visit; Free Drive only keeps count of visits.</summary>
public sealed class SpeedLimits : Component
{
    readonly Visit visit = new();

    public int speedLimit = 50;
    public bool damageReceived;
    public string reason = "SpeedLimitExceed.Text";
    public bool isSchoolSpeedLimit;
    public string schoolLimitText = "Notification.SpeedLimitNotFollowed.Text";
    public VehicleControl? car;

    protected override void FirstUpdate() => car = GameManager.gameManager?.myCar;

    protected override void TriggerStay(Collider other)
    {
        if (damageReceived || !other.IsPlayerCar() || GameManager.gameManager is not { } level)
            return;
        if (!car.Exists())
        {
            car = RuleCar.Find();
            return;
        }
        if (RuleSpeed.Of(car) <= speedLimit)
            return;
        var violation = Violation.Begin();
        if (!level.isFreeMode)
            violation
                .Charge()
                .Deducted()
                .Count()
                .Notify(isSchoolSpeedLimit ? schoolLimitText : reason)
                .ReportToPolice()
                .Mark();
        damageReceived = true;
        violation.RefreshHealth().CheckLoss();
    }

    protected override void TriggerEnter(Collider other)
    {
        if (other.IsPlayerCar())
            visit.Enter();
    }

    protected override void TriggerExit(Collider other)
    {
        if (other.IsPlayerCar() && visit.Leave())
            damageReceived = false;
    }
}
