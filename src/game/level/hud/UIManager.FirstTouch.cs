using Skolvar.Engine.UI;

namespace Skolvar;

// A player's very first lesson stands still until they are ready: until a press on the road or one of the driving
// keys, once the camera has brought the controls in and nothing lies over the road. A press that answers a panel, a
// notice or a dialog, or one made while the introduction or the wheel-side question still shows, starts nothing.
// Esc pauses the waiting lesson as it pauses any other, and a resume leaves it waiting.
public sealed partial class UIManager
{
    static readonly Key[] StartKeys =
    [
        Key.W,
        Key.Up,
        Key.S,
        Key.Down,
        Key.A,
        Key.Left,
        Key.D,
        Key.Right,
        Key.B,
        Key.I,
        Key.Enter,
        Key.Space,
    ];

    bool waitsForFirstTouch;

    /// <summary>Says how to begin, while the level waits for the first touch and nothing covers the road.</summary>
    public UiNode? firstTouchHint;

    /// <summary>Whether the level stands still until the player's first touch or driving key.</summary>
    public bool WaitsForFirstTouch => waitsForFirstTouch;

    /// <summary>Set once the camera, or a figure taking its seat, has asked for the controls.</summary>
    bool controlsAskedFor;

    void FollowFirstTouch()
    {
        if (waitsForFirstTouch && IsReadyForTheFirstTouch && Input.WasPressed(Key.Escape))
            _Pause();
        else if (waitsForFirstTouch && IsFirstTouch())
        {
            waitsForFirstTouch = false;
            StartGame2();
        }
        firstTouchHint?.Active = waitsForFirstTouch && IsReadyForTheFirstTouch;
    }

    bool IsReadyForTheFirstTouch => controlsAskedFor && !IsRoadCovered;

    bool IsFirstTouch() =>
        IsReadyForTheFirstTouch && (Input.WasPressed(Key.Mouse) ? !Ui.IsUnderPointer : StartKeys.Any(Input.WasPressed));

    /// <summary>A panel, a notice, a dialog or a pause lies over the road.</summary>
    bool IsRoadCovered =>
        Time.Suspended
        || Time.Scale == 0
        || IsEscapePause
        || tutorialPanel is { Active: true }
        || notificationPanelFull.Active
        || Alert.IsShowing
        || CheckoutOverlay.IsShowing
        || CheatPanelHandler.IsOpen
        || Z5R.Dialogs.Dialog.Top is not null
        || Z5R.UI.PopupManager.Instance.IfExists()?.HasActivePopup == true;
}
