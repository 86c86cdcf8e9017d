namespace Skolvar;

/// <summary>
/// A place where the car has turned back the way it came. It costs no coins; the instructor says what it cost the
/// car, and it can end the level at once.
/// </summary>
public sealed class UTurn : Component
{
    readonly Visit visit = new();

    /// <summary>Markers on either side; they judge nothing.</summary>
    public bool isCorrectSide;

    public bool isWrongSide;
    public bool instantDeath;
    public string msg1 = "";
    public string msg2 = "";

    protected override void FirstUpdate() =>
        (msg1, msg2) =
            GameManager.gameManager?.CompanionSelect.justin ?? false
                ? ("Notification.LifeLoseDontFollowSign.Text", "Notification.LastLife.Text")
                : (Z5RGameConstants.GetLocaliseTextKeyForTheCarDamage[0], "Notification.LifeLoseMissSign.Text");

    protected override void TriggerEnter(Collider other)
    {
        if (isCorrectSide || isWrongSide || !visit.Enter(other) || GameManager.gameManager is not { } level)
            return;
        var violation = Violation.Begin().Mark();
        if (level.currentDamage == 3 || level.maxDamage == 4)
            Say(msg1, happy: true);
        if (level.currentDamage == 2)
            Say(msg1, happy: true);
        else if (level.currentDamage == 1)
            Say(msg2, happy: false);
        if (instantDeath)
            violation = violation.EmptyHealth();
        violation.RefreshHealth().CheckLoss();
    }

    protected override void TriggerExit(Collider other) => visit.Leave(other);

    static void Say(string key, bool happy)
    {
        if (UIManager.ui is not { } hud)
            return;
        hud.ShowNotificationPanel(key, false, false, false, false, false, InGameNotificationType.NONE);
        hud.instructorFace?.Sprite = happy ? hud.happyFace : hud.angryFace;
    }
}
