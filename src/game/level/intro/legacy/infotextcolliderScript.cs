namespace Skolvar;

/// <summary>
/// On an obstacle: a touch warns the player, and from then on the instructor's messages stay up longer.
/// It costs nothing and counts as no rule.
/// </summary>
public sealed class infotextcolliderScript : Component
{
    const string Warning = "Info.Collider.Text";

    protected override void CollisionEnter(Collision collision)
    {
        if (collision.Other.Node.Tag != "Car" || GameManager.gameManager is not { } level || !level.Exists())
            return;
        level.notificationTime = 5;
        if (!level.isFreeMode)
            UIManager
                .ui.IfExists()
                ?.ShowNotificationPanel(
                    Warning,
                    isImportant: true,
                    rewardOrPenalty: true,
                    rewardPopup: false,
                    isLocalise: false,
                    isCopBusting: false,
                    InGameNotificationType.SignalNotFollowed
                );
    }
}
