/*
 * Judge fines a car whose scaled speed is under the limit, picks the message from the volume's
 * flags, and sets the inherited fined flag.
 */
namespace Skolvar;

/// <summary>Fines a car that dawdles inside the volume, once a visit, in every mode.</summary>
public sealed class MinSpeedLimit : OnceAVisitRule
{
    public int speedLimit = 50;
    public bool isDontBlockRoad;
    public bool slowTraffic;
    public string reason = "MinimumSpeedLimit.Text";
    public string headlightText = Violation.HeadlightsOffText;
    public string headlightText1 = Violation.HeadlightsDippedText;

    /// <summary>
    /// slowTraffic wins when both flags are set; reason serves only when neither is.
    /// </summary>
    string Reason =>
        slowTraffic ? "Notification.SlowTraffic.Text"
        : isDontBlockRoad ? "BlockTheBox.Text"
        : reason;

    protected override void Judge(VehicleControl car, GameManager _)
    {
        // At the default scale of 1.3 and a limit of 50, a raw speed of 38 reads 49.4 and is
        // fined; 39 reads 50.7 and passes.
        if (RuleSpeed.Of(car) >= speedLimit)
            return;
        var violation = Violation.Begin().Charge().IfHud(v => v.Count().Notify(Reason).ReportToPolice()).Mark();
        fined = true;
        violation.IfHud(v => v.RefreshHealth()).HintHeadlights(headlightText, headlightText1).CheckLoss();
    }
}
