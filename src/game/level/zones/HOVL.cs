namespace Skolvar;

/// <summary>A lane kept for cars with passengers, which a car with only its driver is fined for, once a visit.</summary>
public sealed class HOVL : Component
{
    readonly Visit visit = new();

    /// <summary>Set by levels whose car carries a passenger.</summary>
    public bool isPassengerMoreThanOne;

    public VehicleControl? car;
    public string reason = "Notification.HOVL.Text";
    public string headlightText = Violation.HeadlightsOffText;
    public string headlightText1 = Violation.HeadlightsDippedText;
    bool fined;

    protected override void FirstUpdate() => car = GameManager.gameManager?.myCar;

    protected override void TriggerStay(Collider other)
    {
        if (fined || !other.IsPlayerCar() || isPassengerMoreThanOne || GameManager.gameManager is null)
            return;
        if (!car.Exists())
        {
            car = RuleCar.Find();
            return;
        }
        fined = true;
        Violation
            .Begin()
            .Charge()
            .IfHud(v => v.Count().Notify(reason).ReportToPolice())
            .Mark()
            .HintHeadlights(headlightText, headlightText1);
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
