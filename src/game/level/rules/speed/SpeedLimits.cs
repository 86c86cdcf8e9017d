namespace Skolvar;

/// <summary>Fines a car that is too fast inside the volume, once a visit; Free Drive only keeps count of visits.</summary>
public sealed class SpeedLimits : OnceAVisitRule
{
    public int speedLimit = 50;
    public string reason = "SpeedLimitExceed.Text";
    public bool isSchoolSpeedLimit;
    public string schoolLimitText = "Notification.SpeedLimitNotFollowed.Text";

    protected override void Judge(VehicleControl car, GameManager level)
    {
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
        fined = true;
        violation.RefreshHealth().CheckLoss();
    }
}
