namespace Skolvar;

/// <summary>A lane kept for cars with passengers, which a car with only its driver is fined for, once a visit.</summary>
public sealed class HOVL : OnceAVisitRule
{
    /// <summary>Set by levels whose car carries a passenger.</summary>
    public bool isPassengerMoreThanOne;

    public string reason = "Notification.HOVL.Text";
    public string headlightText = Violation.HeadlightsOffText;
    public string headlightText1 = Violation.HeadlightsDippedText;

    protected override bool Applies => !isPassengerMoreThanOne;

    protected override void Judge(VehicleControl car, GameManager _)
    {
        fined = true;
        Violation
            .Begin()
            .Charge()
            .IfHud(v => v.Count().Notify(reason).ReportToPolice())
            .Mark()
            .HintHeadlights(headlightText, headlightText1);
    }
}
