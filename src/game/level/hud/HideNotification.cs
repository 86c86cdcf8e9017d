namespace Skolvar;

/// <summary>Lets a notification panel's show animation put the panel away when it ends.</summary>
public sealed class HideNotification : Component
{
    public void HideNotificationPanel() => Node.Active = false;
}
