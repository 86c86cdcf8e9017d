using Skolvar.Engine.UI;

namespace Skolvar.Z5R.UI;

/// <summary>Where a screen's popups go. The newest takes them; when it goes, the one that it covered does again.</summary>
public sealed class PopupCanvas : UiComponent
{
    /// <summary>The name under which crash reports know this screen.</summary>
    public required string screen;

    event Action? overlayRemoved;

    public void SetCanvas() => PopupManager.Instance?.SetPopupCanvas(this);

    public void CanvasOverlayed(PopupCanvas popupCanvas) => popupCanvas.overlayRemoved += SetCanvas;

    protected override void Created() => SetCanvas();

    protected override void Destroyed()
    {
        PopupManager.Instance?.SetPopupCanvas(null);
        overlayRemoved?.Invoke();
    }
}
