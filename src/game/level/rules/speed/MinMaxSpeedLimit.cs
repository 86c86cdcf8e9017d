namespace Skolvar;

/// <summary>Fines a car that is too slow or too fast inside the volume, once a visit, in every mode.</summary>
public sealed class MinMaxSpeedLimit : OnceAVisitRule
{
    const string BlockingText = "Notification.DontBlockRoad.Text";

    public int minSpeedLimit = 30;
    public int maxSpeedLimit = 80;
    public bool isDontBlockRoad;
    public string reason = "Notification.DontBreakSpeedLimit.Text";
    public string headlightText = Violation.HeadlightsOffText;
    public string headlightText1 = Violation.HeadlightsDippedText;

    protected override void Judge(VehicleControl car, GameManager _)
    {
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
        fined = true;
        violation.IfHud(v => v.RefreshHealth()).HintHeadlights(headlightText, headlightText1).CheckLoss();
    }
}
