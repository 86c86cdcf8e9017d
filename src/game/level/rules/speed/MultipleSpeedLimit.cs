using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>A speed limit that is lower at night, chosen when the level starts; fines once a visit.</summary>
public sealed class MultipleSpeedLimit : OnceAVisitRule
{
    public int daySpeedLimit = 50;
    public int nightSpeedLimit = 30;
    public int speedLimit;

    /// <summary>Whether the level is driven at night, whatever its chapter; a Night chapter's levels always are.</summary>
    public bool isNightLevel;
    public string dayReason = "Notification.MinimumDaySpeed.Text";
    public string nightReason = "Notification.MinimumNightSpeed.Text";
    public string reason = "";
    public string headlightText = Violation.HeadlightsOffText;
    public string headlightText1 = Violation.HeadlightsDippedText;

    protected override void FirstUpdate()
    {
        base.FirstUpdate();
        (speedLimit, reason) =
            curMode == ChapterMode.NIGHT || isNightLevel ? (nightSpeedLimit, nightReason) : (daySpeedLimit, dayReason);
    }

    protected override void Judge(VehicleControl car, GameManager _)
    {
        if (RuleSpeed.Of(car) <= speedLimit)
            return;
        fined = true;
        Violation
            .Begin()
            .Charge()
            .IfHud(v => v.Count().Notify(reason).ReportToPolice())
            .Mark()
            .HintHeadlights(headlightText, headlightText1);
    }
}
