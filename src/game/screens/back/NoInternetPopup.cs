using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>
/// Tells the player that a connection is needed, and reports whether one is there when they go on. It sits
/// hidden on its own node in the scenes that need it.
/// </summary>
public sealed class NoInternetPopup : UiComponent
{
    /// <summary>True when the player may go on, false while still offline.</summary>
    public Action<bool>? CloseCallbackEvent;

    public bool IsShown => Node.Active;

    /// <summary>Shows the panel, if it is not shown yet, with the callback that the next answer goes to.</summary>
    public void Show(Action<bool>? callback)
    {
        CloseCallbackEvent = callback;
        Node.Active = true;
    }

    /// <summary>Lets the player on only once the connection is back.</summary>
    public void OkButtonPressed()
    {
        var isOnline = Z5RGameConstants.IsInternetAvailable;
        if (isOnline)
            Node.Active = false;
        CloseCallbackEvent?.Invoke(isOnline);
    }

    public void Close()
    {
        if (!Node.Active)
            return;
        Node.Active = false;
        CloseCallbackEvent?.Invoke(true);
    }

    // Esc is its close button, as on every dialog.
    protected override void Update()
    {
        if (Z5RBackButtonHelper.TakeBackKey())
            Close();
    }
}
