using Skolvar.Z5R.UI;

namespace Skolvar;

/// <summary>
/// The full-screen promotion shown once in a run as the player leaves Free Drive from the revive dialog. Whichever
/// way it closes, the way out that it was given runs once.
/// </summary>
public sealed class InHouseInterstitialAdPopup : Popup
{
    public const string ResourcePath = "UI/Popups/InHouseInterstitialAdPopup";

    const string Source = "ow_revive_exit_ow";

    static Action? callbackEvent;

    // The popup goes at the end of the frame; a second press before then must not leave twice.
    bool closed;

    /// <summary>Takes the action to run on closing, and counts the popup as shown for this run.</summary>
    public void Init(Action? onClose)
    {
        callbackEvent = onClose;
        Game.GameManager.Instance.IfExists()?.inHouseInterstitialAdHandler.PopupShown();
        InHousePromotion.Shown(Source);
    }

    protected override void FirstUpdate() => Z5RAdHelper.ToggleBanner(false);

    // Esc is the close button; an alert over the popup answers it first.
    protected override void Update()
    {
        if (!closed && !Alert.IsShowing && Input.Take(Key.Escape))
            OnClickCloseButton();
    }

    public override void Close()
    {
        if (closed)
            return;
        closed = true;
        base.Close();
        var then = callbackEvent;
        callbackEvent = null;
        then?.Invoke();
    }

    public void OnClickCloseButton()
    {
        if (closed)
            return;
        Close();
        InHousePromotion.Tapped(Source, "close");
    }

    public void OnClickDownloadButtonButton()
    {
        if (closed || !InHousePromotion.Download())
            return;
        Close();
        InHousePromotion.Tapped(Source, "download_now");
    }
}
