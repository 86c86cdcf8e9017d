using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// The consequences of a broken rule, each written once. The rules have no common base: each states its condition
/// and then its own order of these steps, from <see cref="Begin"/>, as in
/// <c>Violation.Begin().Charge().IfHud(v => v.Count().Notify(reason).ReportToPolice()).Mark().HintHeadlights()</c>.
/// </summary>
public readonly struct Violation
{
    /// <summary>The hint at night with the headlights off, and with them dipped.</summary>
    public const string HeadlightsOffText = "Night.Caution2.Text";

    public const string HeadlightsDippedText = "Night.Caution.Text";

    // Long enough to read the instructor's words before the next notification takes their place.
    const int MarkedNotificationTime = 5;

    // The hint replaces the violation's text and hides a second later.
    const int HintNotificationTime = 2;

    readonly GameManager? level;

    Violation(GameManager? level) => this.level = level;

    /// <summary>A violation in the running level; without one the steps that need it are skipped.</summary>
    public static Violation Begin() => new(GameManager.gameManager);

    /// <summary>Takes the fine, read from the store at this moment; the wallet stops at 0.</summary>
    public Violation Charge(ConsumableChangeType type = ConsumableChangeType.Penalty) =>
        Charge(RoadSignsCoinsPenalty, type);

    public Violation Charge(int coins, ConsumableChangeType type = ConsumableChangeType.Penalty)
    {
        ScoreManager.UpdateCoinBalance(-coins, type);
        return this;
    }

    /// <summary>Adds the fine to what the level's end shows was deducted.</summary>
    public Violation Deducted()
    {
        level?.totalCreditsDeducted += RoadSignsCoinsPenalty;
        return this;
    }

    /// <summary>Counts a broken rule against the level's stars.</summary>
    public Violation Count()
    {
        noOfRulesNotFollowed++;
        return this;
    }

    /// <summary>The instructor's penalty panel with the text of <paramref name="key"/>, or the text itself.</summary>
    public Violation Notify(
        string key,
        InGameNotificationType type = InGameNotificationType.SignalNotFollowed,
        bool isLocalise = false
    )
    {
        UIManager.ui?.ShowNotificationPanel(key, true, true, false, isLocalise, false, type);
        return this;
    }

    /// <summary>The reward popup with the fine as a negative amount.</summary>
    public Violation PenaltyPopup(string key)
    {
        UIManager.ui?.ShowRewardPenaltyNotification(-RoadSignsCoinsPenalty, key);
        return this;
    }

    /// <summary>Counts towards the police bust, which may start it.</summary>
    public Violation ReportToPolice()
    {
        level?.RuleBreak();
        return this;
    }

    /// <summary>The level's marks of a broken rule: the lose screen's older text, and a hit.</summary>
    public Violation Mark()
    {
        level?.ignoredRule = true;
        return MarkHit(MarkedNotificationTime);
    }

    /// <summary>A hit without the broken-rule mark, and how long the next notification stays up.</summary>
    public Violation MarkHit(int notificationTime)
    {
        GameConstants.signaldemage++;
        level?.notificationTime = notificationTime;
        return this;
    }

    /// <summary>Ends the level at the next loss check: the rule costs the car's whole health.</summary>
    public Violation EmptyHealth()
    {
        level?.currentDamage = 0;
        return this;
    }

    public Violation RefreshHealth()
    {
        UIManager.ui?.UpdateDamage();
        return this;
    }

    /// <summary>
    /// At night, tells a driver without full beams to use them, in place of the violation's text, and blinks the
    /// headlight button.
    /// </summary>
    public Violation HintHeadlights(
        string offText = HeadlightsOffText,
        string dippedText = HeadlightsDippedText,
        InGameNotificationType type = InGameNotificationType.NONE
    )
    {
        if (curMode != ChapterMode.NIGHT || level?.myCar is not { } car)
            return this;
        if (car.isUpperHeadlight == 0)
            Hint(offText, type);
        if (car.isUpperHeadlight == 1)
            Hint(dippedText, type);
        Stage.Find<NightTutorial>()?.HidePopUp();
        if (car.isUpperHeadlight is 0 or 1)
            UIManager.ui?.BlinkHeadlightsButton();
        return this;
    }

    /// <summary>Loses the level whose health is used up, unless the player chose to be offered a revive.</summary>
    public Violation CheckLoss()
    {
        if (level is { currentDamage: <= 0 } && !GameConstants.isReviveOn)
            level.currentGameState = GameManager.AllGameStates.GAMELOSE;
        return this;
    }

    /// <summary>Runs <paramref name="steps"/> only while the HUD is there: some rules skip them without it.</summary>
    public Violation IfHud(Func<Violation, Violation> steps) => UIManager.ui is null ? this : steps(this);

    void Hint(string text, InGameNotificationType type)
    {
        level!.notificationTime = HintNotificationTime;
        UIManager.ui?.ShowNotificationPanel(text, true, false, false, false, false, type);
    }
}
