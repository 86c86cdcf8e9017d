using Skolvar.Services;

namespace Skolvar.Z5R.UI;

/// <summary>Shows normal popups one at a time in the order asked, and overlays over them by priority.</summary>
public sealed class PopupManager : Component
{
    public enum PopupOpenMode
    {
        Immediate,
        NextFrame,
    }

    static PopupManager? instance;

    readonly Queue<ITemplate<Popup>> popupQueue = [];
    readonly List<Overlay> overlayQueue = [];
    PopupCanvas? popupCanvas;
    Popup? currentPopup;
    int popupCount;

    public static PopupManager? Instance => instance;

    public bool HasActivePopup => popupCount != 0;

    // Popups wait while there is no canvas at all, as between two screens.
    PopupCanvas? Canvas => popupCanvas.IfExists() ?? Stage.Find<PopupCanvas>();

    /// <summary>The normal popup that was shown last, open or not.</summary>
    public Popup? GetCurrentPopup() => currentPopup;

    public void AddPopup(ITemplate<Popup> popup, PopupOpenMode openMode)
    {
        var isImmediate = openMode == PopupOpenMode.Immediate;
        if (popup.Prototype is OverlayPopup { Priority: var priority })
        {
            var overlay = new Overlay(popup, priority);
            var index = overlayQueue.TakeWhile(listed => listed.Priority > priority).Count();
            overlayQueue.Insert(index, overlay);
            if (isImmediate && overlayQueue[^1] == overlay && Canvas is { } canvas)
                overlay.Copy = Show(popup, canvas);
        }
        else if (isImmediate && !HasActivePopup && popupQueue.Count == 0 && Canvas is { } canvas)
            currentPopup = Show(popup, canvas);
        else
            popupQueue.Enqueue(popup);
    }

    /// <summary>Closes the first overlay or, with none listed, the normal popup.</summary>
    public void Close()
    {
        if ((overlayQueue is [var head, ..] ? head.Copy : currentPopup) is { CurrentState: Popup.State.Opened } top)
            top.Close();
    }

    public void SetPopupCanvas(PopupCanvas? canvas)
    {
        canvas = canvas.IfExists();
        if (canvas is not null && canvas != popupCanvas)
            popupCanvas.IfExists()?.CanvasOverlayed(canvas);
        popupCanvas = canvas;
        Backend.Crashes.SetKey("popup_canvas", canvas?.screen ?? "null");
    }

    internal void PopupOpened() => popupCount++;

    internal void PopupClosed()
    {
        popupCount--;

        // Wherever it stands: left in the list, a closed overlay would block all behind it.
        overlayQueue.RemoveAll(overlay => overlay.Copy is { CurrentState: Popup.State.Closed });
    }

    protected override void Created() => this.BecomeInstance(ref instance);

    protected override void Update()
    {
        if (!HasActivePopup && popupQueue.Count > 0 && Canvas is { } canvas)
            currentPopup = Show(popupQueue.Dequeue(), canvas);
        if (overlayQueue is [{ Copy: null } head, ..] && Canvas is { } overlayCanvas)
            head.Copy = Show(head.Template, overlayCanvas);
    }

    static Popup Show(ITemplate<Popup> template, PopupCanvas canvas)
    {
        var copy = template.Spawn(canvas.Node);
        copy.Init(template.Prototype.PopupData);
        return copy;
    }

    sealed class Overlay(ITemplate<Popup> template, int priority)
    {
        public ITemplate<Popup> Template => template;
        public int Priority => priority;

        /// <summary>Null until it is shown.</summary>
        public Popup? Copy { get; set; }
    }
}
