namespace Skolvar;

/// <summary>Fines a car that crosses the bridge too fast, once a visit.</summary>
public sealed class BridgeSpeedLimit : Component
{
    readonly Visit visit = new();

    public int speedLimit = 50;
    public VehicleControl? car;
    public string reason = "Notification.MinimumBridgeSpeed.Text";
    public string headlightText = Violation.HeadlightsOffText;
    public string headlightText1 = Violation.HeadlightsDippedText;
    bool fined;

    protected override void FirstUpdate() => car = GameManager.gameManager?.myCar;

    protected override void TriggerStay(Collider other)
    {
        if (fined || !other.IsPlayerCar() || GameManager.gameManager is null)
            return;
        if (!car.Exists())
        {
            car = RuleCar.Find();
            return;
        }
        if (RuleSpeed.Of(car) <= speedLimit)
            return;
        fined = true;
        // The police hear of it before the instructor speaks, and the hint is a penalty's too.
        Violation
            .Begin()
            .Charge()
            .IfHud(v => v.Count().ReportToPolice().Notify(reason))
            .Mark()
            .HintHeadlights(headlightText, headlightText1, InGameNotificationType.SignalNotFollowed);
    }

    protected override void TriggerEnter(Collider other)
    {
        if (other.IsPlayerCar())
            visit.Enter();
    }

    protected override void TriggerExit(Collider other)
    {
        if (other.IsPlayerCar() && visit.Leave())
            fined = false;
    }
}
