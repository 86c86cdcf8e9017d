namespace Skolvar;

/// <summary>
/// A place a car has no business in. Its warning is given once a level, and takes away whatever the place held for
/// the driver; a dodged signal only counts a hit; running into its walls earns a word.
/// </summary>
public sealed class RestrictedArea : Component
{
    public const string BumpedText = "Notification.RestrictedArea.Text";

    // A dodged signal's mark is brief; the warning stays long enough to be read.
    const int DodgeNotificationTime = 1;
    const int WarningNotificationTime = 5;

    /// <summary>A text's key, set for each volume.</summary>
    public string msg = "";

    public Node?[] relatedObj = [];
    public bool msgDisplayed;
    public bool signalDodge;

    protected override void CollisionEnter(Collision collision)
    {
        if (collision.Other.IsPlayerCar())
            Say(BumpedText, UIManager.ui?.happyFace);
    }

    protected override void TriggerEnter(Collider other)
    {
        if (!other.IsPlayerCar())
            return;
        if (signalDodge)
        {
            GameConstants.signaldemage++;
            GameManager.gameManager?.notificationTime = DodgeNotificationTime;
            Violation.Begin().RefreshHealth().CheckLoss();
            return;
        }
        if (msgDisplayed)
            return;
        msgDisplayed = true;
        foreach (var related in relatedObj)
            related?.Active = false;
        GameManager.gameManager?.notificationTime = WarningNotificationTime;
        Say(msg, UIManager.ui?.angryFace);
    }

    static void Say(string key, Engine.UI.Sprite? face)
    {
        if (UIManager.ui is not { } hud)
            return;
        hud.ShowNotificationPanel(key, false, false, false, false, false, InGameNotificationType.SignalNotFollowed);
        hud.instructorFace?.Sprite = face;
    }
}
