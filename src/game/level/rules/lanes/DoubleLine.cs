using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>A line the car must not cross, or a shoulder or lane it must keep off. It charges once, then goes.</summary>
public sealed class DoubleLine : Component
{
    // The level numbers whose lessons teach a divider.
    static readonly int[] DividerLevels = [94, 98];
    const int SecondDividerLevel = 74;

    public bool damageDone;
    public string headlightText = Violation.HeadlightsOffText;
    public string headlightText1 = Violation.HeadlightsDippedText;
    public bool isStayInLane;
    public string stayInLaneText = "Notification.CannotChangeLanes.Text";
    public bool isDontDriveOnShoulder;
    public string donotDriveOnShoulderText = "Notification.DoNotDriveShoulder.Text";
    public bool isDividerSign;
    public bool isDividerSign2;
    public string laneDividerReason = "Notification.DoNotCrossDivider.Text";

    public void ResetDamage() => damageDone = false;

    protected override void TriggerEnter(Collider other)
    {
        if (damageDone || !other.IsPlayerCar() || GameManager.gameManager is not { } level)
            return;
        var violation = Violation.Begin().Mark().IfHud(v => v.RefreshHealth());
        if (level.isFreeMode)
            return;
        var text = Text(level.thisLevelNumber);
        violation = violation.Charge().IfHud(v => v.Count().Notify(text).ReportToPolice());
        damageDone = true;
        violation = violation.Deducted();
        if (curMode == ChapterMode.NIGHT)
        {
            level.notificationTime = 5;
            violation.HintHeadlights(headlightText, headlightText1);
        }
        Node.Active = false;
        // An empty wallet shows at once, not at the next reward.
        if (ScoreManager.GetCoinBalance() is var balance and <= 0)
            UIManager.ui?.coinsText.Text = GlobalLocalisation.Grouped(balance);
    }

    string Text(int levelNumber) =>
        (DividerLevels.Contains(levelNumber) && isDividerSign) || (levelNumber == SecondDividerLevel && isDividerSign2)
            ? laneDividerReason
        : isStayInLane ? stayInLaneText
        : isDontDriveOnShoulder ? donotDriveOnShoulderText
        : "DoubleLineCrossed.Text";
}
