namespace Skolvar;

/// <summary>
/// Tells a driver on the wrong side of the road, once a level; it costs nothing. The volume faces the way that its
/// traffic goes.
/// </summary>
public sealed class WrongSide : Component
{
    // Shown briefly: the driver has the road to mind.
    const int NotificationTime = 2;

    public string msg = "";
    public bool isMsgShowed;

    protected override void TriggerEnter(Collider other)
    {
        if (isMsgShowed || !other.IsPlayerCar())
            return;
        if (Vector3.Dot(other.Node.Forward, Node.Forward) > 0)
            return;
        isMsgShowed = true;
        GameManager.gameManager?.notificationTime = NotificationTime;
        if (UIManager.ui is not { } hud)
            return;
        hud.ShowNotificationPanel(msg, false, false, false, false, false, InGameNotificationType.SignalNotFollowed);
        hud.instructorFace?.Sprite = hud.angryFace;
    }

    /// <summary>Costs the car a point of health, which may end the level.</summary>
    public void causeDamage()
    {
        if (GameManager.gameManager is not { } level)
            return;
        level.currentDamage--;
        Violation.Begin().RefreshHealth().CheckLoss();
    }
}
