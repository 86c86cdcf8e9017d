/*
 * Carries a popup from show to hide. ShowPopup switches the node on, reports the opening and hides
 * the ad banner; HidePopup reports the closing, destroys the node and asks for the banner again.
 * The back button takes the same way out.
 */
using Skolvar.Engine.UI;
using static Skolvar.MissionSystem.MissionSystemUIEventData;

namespace Skolvar.MissionSystem;

/// <summary>What the four mission popups share: showing, hiding, and saying so.</summary>
public abstract class MissionPopupBase : UiComponent
{
    public PopupType popupType;

    /// <summary>Where the popup was opened from, for the analytics.</summary>
    public string source = "";

    public int missionSetNumber;

    public virtual void PopupOpenFirebaseEventTrigger() { }

    public virtual void PopupCloseFirebaseEventTrigger() { }

    public void ShowPopup()
    {
        Node.Active = true;
        PopupOpenFirebaseEventTrigger();
        MissionSystemUIManager.instance.IfExists()?.PopupOpen(popupType);
        Z5RAdHelper.ToggleBanner(false);
    }

    /// <summary>
    /// Set before anything else in HidePopup, so a second call, such as a back press after a close,
    /// reports nothing twice.
    /// </summary>
    bool closed;

    public void HidePopup()
    {
        if (closed)
            return;
        closed = true;
        PopupCloseFirebaseEventTrigger();
        Node.Active = false;
        Node.Destroy();
        MissionSystemUIManager.instance.IfExists()?.PopupClosed(popupType);
        Z5RAdHelper.ToggleBanner(true);
    }

    public bool isShowing() => !closed && Node.IsLive;

    /// <summary>For a popup that found nothing to show.</summary>
    protected void Discard()
    {
        // Raises no close event and leaves the banner alone, so it suits a popup that ShowPopup
        // has not run for.
        closed = true;
        Node.Destroy();
    }

    public void BackButtonPressed() => HidePopup();

    protected static string Upper(string? text) => (text ?? "").InCapitals();

    protected static void Say(Label? label, string? text)
    {
        label?.Show(text);
        Z5RGameConstants.SetLineSpaceIfItIsArabic(label);
    }
}
