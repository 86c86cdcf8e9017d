using Skolvar.Engine.UI;

namespace Skolvar.Z5R.UI;

/// <summary>Whatever a popup is handed to show.</summary>
public interface IPopupData;

/// <summary>A modal panel that the <see cref="PopupManager"/> shows from a template.</summary>
public class Popup : UiComponent
{
    public enum State
    {
        Dormant,
        Opened,
        Closed,
    }

    public event Action? popupClosed;

    public IPopupData? PopupData { get; set; }
    public State CurrentState { get; private set; }

    /// <summary>Called on a template's prototype to pass data, and then by the manager on each copy.</summary>
    public virtual void Init(IPopupData? data) => PopupData = data;

    /// <summary>The popup still counts as open until the end of the frame.</summary>
    public virtual void Close()
    {
        popupClosed?.Invoke();
        Node.Destroy();
    }

    protected override void OnEnabled()
    {
        CurrentState = State.Opened;
        PopupManager.Instance?.PopupOpened();
    }

    protected override void OnDisabled()
    {
        CurrentState = State.Closed;
        PopupManager.Instance?.PopupClosed();
    }
}

/// <summary>A popup that shows over the normal ones.</summary>
public class OverlayPopup : Popup
{
    /// <summary>Of those that wait, the highest shows first.</summary>
    public int Priority { get; init; }
}
