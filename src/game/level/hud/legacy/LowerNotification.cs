namespace Skolvar;

/// <summary>Lets a notification panel's show animation say while it holds the floor.</summary>
public sealed class LowerNotification : Component
{
    public void NotificationShowing() => UIManager.ui?.isShowingImportantNotifiacation = true;

    public void NotificationDone() => UIManager.ui?.isShowingImportantNotifiacation = false;
}
