using Skolvar.Engine.UI;

namespace Skolvar.Z5R.ATT;

/// <summary>The primer's two panels, each with a button to allow and one to deny.</summary>
public sealed class AppTrackginTransperencyView : AppTrackingTransparencyElement
{
    public required Button[] btnEnableAtt;
    public required Button[] btnDisableAtt;
    public required Node gdprView;
    public required Node gameOverView;

    bool isWired;

    public void Init()
    {
        if (isWired)
            return;
        isWired = true;
        foreach (var (allow, deny) in btnEnableAtt.Zip(btnDisableAtt))
        {
            allow.Clicked += () => app.NotifyATTController(ATTPrimerState.Accepted);
            deny.Clicked += () => app.NotifyATTController(ATTPrimerState.Denied);
        }
    }

    public void ToggleATTPopUp(bool show, ATTPrimerSource source)
    {
        if (source == ATTPrimerSource.GDPR)
            gdprView.Active = show;
        else if (source == ATTPrimerSource.GameOver)
            gameOverView.Active = show;
    }

    public void HideAllViews() => Node.Active = gdprView.Active = gameOverView.Active = false;

    public void EnableView() => Node.Active = true;

    /// <summary>After a refusal the screen that asked goes on; only the title screen waits for the answer.</summary>
    public void UpdateUIManager(ATTPrimerSource source)
    {
        if (source == ATTPrimerSource.GDPR)
            Intro.instance.IfExists()?.AttPopupCallback();
    }
}
