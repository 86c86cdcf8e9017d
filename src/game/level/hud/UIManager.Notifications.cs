using Skolvar.Engine.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// The instructor's two panels. An important message holds them for a while; one ordinary message may wait behind
// it, and a later one takes its place. The panels' show animation decides when they actually go.
public sealed partial class UIManager
{
    public const string NotificationPanelState = "NotificationPanel";

    public required UiNode notificationPanel;
    public required Label notificationTextCenter;
    public required Image characterImageCenterPanel;
    public HideNotification? notificationPanelHideNotification;
    public required UiNode rewardPenaltyObj;
    public required Label rewardText;
    public required Image rewardPenaltyImage;
    public required Image rewardPenaltyCharacter;
    public HideNotification? rewardPenaltyObjHideNotification;
    public Sprite? rewardNotificationPanel;
    public Sprite? penaltyNotificationPanel;
    public bool isShowingImportantNotifiacation;
    public string pendingNotification = "";
    public required UiNode notificationPanelFull;
    public required Label FullNotificationText;
    public UiNode[] objectsToHideOnInstructorPopUp = [];

    /// <summary>Shows an instructor's message.</summary>
    /// <param name="message">A text's key, or with <paramref name="isLocalise"/> the text itself.</param>
    /// <param name="isImportant">It holds the panels, and ordinary messages wait behind it.</param>
    /// <param name="rewardOrPenalty">On the coins panel rather than the instructor's.</param>
    /// <param name="rewardPopup">A reward: on the reward background, and never in Free Drive.</param>
    /// <param name="isCopBusting">It speaks during a police bust, which silences every other.</param>
    public void ShowNotificationPanel(
        string? message,
        bool isImportant,
        bool rewardOrPenalty,
        bool rewardPopup,
        bool isLocalise,
        bool isCopBusting,
        InGameNotificationType notificationType
    )
    {
        if (string.IsNullOrEmpty(message) || (rewardOrPenalty && rewardPopup && IsFreeDrive))
            return;
        var english = isLocalise ? message : GlobalLocalisation.GetText(message, "English") ?? message;
        var shown = isLocalise ? message : GlobalLocalisation.GetText(message) ?? message;
        if (isCopBustingStarted && !isCopBusting)
            return;

        LoadInstructorFaces();
        rewardPenaltyImage.Sprite = rewardPopup ? rewardNotificationPanel : penaltyNotificationPanel;
        characterImageCenterPanel.Sprite = rewardPenaltyCharacter.Sprite = happyFace;
        var (target, text, other, otherHider) = rewardOrPenalty
            ? (rewardPenaltyObj, rewardText, notificationPanel, notificationPanelHideNotification)
            : (notificationPanel, notificationTextCenter, rewardPenaltyObj, rewardPenaltyObjHideNotification);

        float holdSeconds;
        if (isImportant)
            holdSeconds = NotificationSeconds - 1;
        else if (isShowingImportantNotifiacation)
        {
            pendingNotification = shown;
            Report(english, notificationType);
            return;
        }
        else
            holdSeconds = NotificationSeconds - 2;
        Cancel(HideNotificationPanel);
        if (other.Active)
            otherHider?.HideNotificationPanel();

        target.Active = true;
        target.Get<Animator>()?.Play(NotificationPanelState);
        text.Text = shown.InCapitals();
        After(holdSeconds, HideNotificationPanel);
        isShowingImportantNotifiacation = isImportant;
        pendingNotification = "";
        Report(english, notificationType);
    }

    /// <summary>Ends an important message's hold, and shows the message that waited behind it.</summary>
    public void HideNotificationPanel()
    {
        ShowHealth(true);
        Cancel(HideNotificationPanel);
        isShowingImportantNotifiacation = false;
        if (pendingNotification == "")
            return;
        var waiting = pendingNotification;
        pendingNotification = "";
        ShowNotificationPanel(waiting, false, false, false, true, false, InGameNotificationType.NONE);
    }

    /// <summary>Coins won, or a rule's reminder, on the coins panel.</summary>
    public void ShowRewardPenaltyNotification(int reward, string? reason)
    {
        var text = "";
        if (!string.IsNullOrEmpty(reason))
        {
            text = (GlobalLocalisation.FormatText(reason) ?? reason).InCapitals();
            if (reward > 0)
                text += "\n" + Z5RGameConstants.CountText("Addition.Text", reward);
        }
        RefreshCoins();
        ShowNotificationPanel(text, true, true, true, true, false, InGameNotificationType.NONE);
    }

    public void HideReward()
    {
        rewardPenaltyObj.Active = false;
        Cancel(HideReward);
    }

    /// <summary>
    /// A notice over the whole screen, which waits for OK. It shows the key's text, and follows a change of language
    /// made while it waits.
    /// </summary>
    public void ShowNotificationFull(string key)
    {
        var node = FullNotificationText.Node;
        (node.Get<LocaliseText>() ?? node.Add(new LocaliseText { UpperCase = true })).Key = key;
        notificationPanelFull.Active = true;
    }

    public void OKOnFullNotification()
    {
        CarCameras.instance.IfExists()?.isWaiting = false;
        notificationPanelFull.Active = false;
    }

    /// <summary>Shows or hides what an instructor's popup would cover.</summary>
    public void ShowHealth(bool show)
    {
        foreach (var hidden in objectsToHideOnInstructorPopUp)
            hidden.Active = show;
    }

    int NotificationSeconds => Level?.notificationTime ?? 3;

    void FindNotificationHiders()
    {
        notificationPanelHideNotification ??= notificationPanel.Get<HideNotification>();
        rewardPenaltyObjHideNotification ??= rewardPenaltyObj.Get<HideNotification>();
    }

    void Report(string english, InGameNotificationType type)
    {
        if (type is not (InGameNotificationType.NONE or InGameNotificationType.MAX))
            Z5RFirebaseEventsManager.DisplayInGameMissedPopUp("shown", english, type);
        SetLineSpaceIfItIsArabic(notificationTextCenter);
        SetLineSpaceIfItIsArabic(rewardText);
    }
}
