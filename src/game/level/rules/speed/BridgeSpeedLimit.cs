namespace Skolvar;

/// <summary>Fines a car that crosses the bridge too fast, once a visit.</summary>
public sealed class BridgeSpeedLimit : OnceAVisitRule
{
    public int speedLimit = 50;
    public string reason = "Notification.MinimumBridgeSpeed.Text";
    public string headlightText = Violation.HeadlightsOffText;
    public string headlightText1 = Violation.HeadlightsDippedText;

    protected override void Judge(VehicleControl car, GameManager _)
    {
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
}
