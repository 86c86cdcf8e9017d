namespace Skolvar;

/// <summary>Fines a car that is too slow or too fast inside the volume, once a visit, in every mode.</summary>
public sealed class MinMaxSpeedLimit : Component
{
    readonly Visit visit = new();

    const string BlockingText = "Notification.DontBlockRoad.Text";

    public int minSpeedLimit = 30;
    public int maxSpeedLimit = 80;
    public bool damageReceived;
    public bool isDontBlockRoad;
    public VehicleControl? car;
    public string reason = "Notification.DontBreakSpeedLimit.Text";
    public string headlightText = Violation.HeadlightsOffText;
    public string headlightText1 = Violation.HeadlightsDippedText;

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
        var speed = RuleSpeed.Of(car, RuleSpeed.RangeScale);
        if (speed >= minSpeedLimit && speed <= maxSpeedLimit)
            return;
        // Only the speed's own text comes with the fine's popup.
        var violation = Violation
            .Begin()
            .Charge()
            .IfHud(v =>
                isDontBlockRoad
                    ? v.Count().Notify(BlockingText).ReportToPolice()
                    : v.Count().PenaltyPopup(reason).Notify(reason).ReportToPolice()
            )
            .Mark();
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
