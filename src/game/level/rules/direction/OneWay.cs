namespace Skolvar;

/// <summary>
/// A way that the car must not take: a one-way street, a banned turn, a lane it may not use, or the road past a stop
/// line that it did not stop at. A marker child (<see cref="isTrigger"/>) at the allowed entry lets a car through.
/// </summary>
public sealed class OneWay : Component
{
    const string MissedStopText = "Missed.Text";

    /// <summary>The car came in through the marker, the allowed way.</summary>
    public bool isTriggered;

    /// <summary>This is the marker at the allowed entry, under its volume.</summary>
    public bool isTrigger;

    public bool instantGameOver;
    public bool isTurnRestriction;
    public bool isCentralLane;
    public bool isDoNotPass;
    public bool isNoUTurn;

    /// <summary>A banned turn charges only while the car is inside this junction.</summary>
    public TurnRestriction? myTurnDetector;

    public bool isTurnOnlyLane;
    public bool isCenterOnlyLane;
    public bool keepRight;
    public bool isNoLeftTurnAcrossTracks;
    public bool isDontDriveonTracks;

    /// <summary>Past a stop line: it charges a missed stop, once, and takes down the sign's group.</summary>
    public bool isStopSign;

    /// <summary>Set once it has charged; a banned turn never sets it, so it charges every time.</summary>
    public bool rewarded;

    public string headlightText = Violation.HeadlightsOffText;
    public string headlightText1 = Violation.HeadlightsDippedText;

    OneWay? Volume => Node.Parent?.Get<OneWay>();

    protected override void TriggerEnter(Collider other)
    {
        if (!other.IsPlayerCar())
            return;
        if (isTrigger)
        {
            Volume?.isTriggered = true;
            return;
        }
        if (isTriggered || rewarded || GameManager.gameManager is not { } level)
            return;
        rewarded = !isTurnRestriction;
        level.ignoredRule = true;
        if (!isTurnRestriction || myTurnDetector is { isActive: true })
            Charge(level);
        GameConstants.signaldemage++;
        // The collision that so often follows a wrong turn costs nothing more.
        RuleCar.Of(other)?.Node.Get<CustomPlayerController>()?.noDamage = true;
    }

    protected override void TriggerExit(Collider other)
    {
        if (!other.IsPlayerCar())
            return;
        if (isTrigger)
            Volume?.isTriggered = false;
        else
            isTriggered = false;
    }

    void Charge(GameManager level)
    {
        level.notificationTime = 5;
        var violation = Violation.Begin();
        if (!level.isFreeMode)
        {
            violation = violation.Charge().Deducted().HintHeadlights(headlightText, headlightText1);
            var (text, isKey) = Text;
            violation = violation.Count().Notify(text, isLocalise: !isKey).ReportToPolice();
            if (text == MissedStopText)
                Node.Parent?.Active = false;
        }
        if (instantGameOver)
            violation = violation.EmptyHealth();
        violation.RefreshHealth().CheckLoss();
    }

    (string Text, bool IsKey) Text =>
        this switch
        {
            { isCentralLane: true } => ("Notification.CentralLaen.Text", true),
            { isTurnRestriction: true } => ("TurnRestriction.Text", true),
            { isDoNotPass: true } => ("SkolvarL15.Overtaking.Text", true),
            { isNoUTurn: true } => ("Notification.UTurnNotAllowed.Text", true),
            { isTurnOnlyLane: true } => ("Notification.TurnOnlyLane.Text", true),
            { isCenterOnlyLane: true } => ("Notification.CenterLane.Text", true),
            { keepRight: true } => ("Notification.KeepRight.Text", true),
            { isStopSign: true, isNoLeftTurnAcrossTracks: true } => ("No Left Turn Across Tracks!", false),
            { isStopSign: true, isDontDriveonTracks: true } => ("Don't Drive on Tracks!", false),
            { isStopSign: true } => (MissedStopText, true),
            _ => ("NoEntry.Text", true),
        };
}
