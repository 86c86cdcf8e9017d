namespace Skolvar;

/// <summary>Fines a car that dawdles inside the volume, once a visit, in every mode.</summary>
public sealed class MinSpeedLimit : Component
{
    readonly Visit visit = new();

    public int speedLimit = 50;
    public bool damageReceived;
    public bool isDontBlockRoad;
    public bool slowTraffic;
    public VehicleControl? car;
    public string reason = "MinimumSpeedLimit.Text";
    public string headlightText = Violation.HeadlightsOffText;
    public string headlightText1 = Violation.HeadlightsDippedText;

    string Reason =>
        slowTraffic ? "Notification.SlowTraffic.Text"
        : isDontBlockRoad ? "BlockTheBox.Text"
        : reason;

    protected override void FirstUpdate() => car = GameManager.gameManager?.myCar;

    protected override void TriggerStay(Collider other)
    {
        if (damageReceived || !other.IsPlayerCar() || GameManager.gameManager is null)
            return;
        if (!car.Exists())
        {
            car = RuleCar.Find();
            return;
        }
        if (RuleSpeed.Of(car) >= speedLimit)
            return;
        var violation = Violation.Begin().Charge().IfHud(v => v.Count().Notify(Reason).ReportToPolice()).Mark();
        damageReceived = true;
        violation.IfHud(v => v.RefreshHealth()).HintHeadlights(headlightText, headlightText1).CheckLoss();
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
