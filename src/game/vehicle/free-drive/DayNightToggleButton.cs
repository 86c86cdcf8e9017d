using Skolvar.Engine.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// Free Drive's lighting tray on the HUD: its handle opens it onto a day and a night button, either of which, after a
/// video, reloads the town in that light. It closes by itself after a few idle seconds, and shows itself off once.
/// </summary>
public sealed partial class DayNightToggleButton : Component
{
    public const string ftueKey = "WaToD_Ftue";
    public const string DAY_MODE = "Day";
    public const string NIGHT_MODE = "Night";

    public required UiNode openTrayButton;
    public required UiNode closeTrayButton;

    /// <summary>The part that slides out; its tween runs forwards to close and backwards to open.</summary>
    public required UiNode trayAnimation;

    public required UiNode videoIconDay;
    public required UiNode videoIconNight;
    public required Button dayButton;
    public required Button nightButton;

    /// <summary>
    /// The key that works the tray as a thumb would: it opens the tray, and pressed again while it is open, takes the
    /// other lighting; at dusk, which has no other lighting, it closes the tray again.
    /// </summary>
    public Key? key;
    public float trayIdleTime = 3;
    public float initialDelay = 2;
    public float animationDuration = 3;
    public int noOfBlinks = 3;
    public DateTime timeWhenLastConfigChanged;
    public bool isAnimationOn;

    /// <summary>Game time of the last touch on the tray, from which its idle close counts.</summary>
    public static float timeOfLastInteraction;

    UiNode canvasGroup = null!;
    Button openButton = null!;
    Button closeButton = null!;
    Routine? idleClose;
    Tween? hint;
    bool isTrayOpen = true;

    /// <summary>Whether the tray is out, as far as its last animation goes.</summary>
    public bool IsTrayOpen => isTrayOpen;

    protected override void Created()
    {
        canvasGroup = (UiNode)Node;
        (openButton, closeButton) = (openTrayButton.Get<Button>()!, closeTrayButton.Get<Button>()!);
        timeWhenLastConfigChanged = Clock.Now;
        timeOfLastInteraction = 0;
    }

    protected override void FirstUpdate()
    {
        CloseTray();
        ToggleTrayIconVisibility(curMode == ChapterMode.FREE);
        canvasGroup.BlocksPointer = curMode == ChapterMode.FREE;
        dayButton.Clicked += OnClickDayButton;
        nightButton.Clicked += OnClickNightButton;
    }

    protected override void OnEnabled() => CheckTrayAnimation();

    protected override void Destroyed() => LoadingVisualiser.OnLoadingDone -= AttemptToPlayFTUEAnimation;

    public void ToggleTrayIconVisibility(bool status)
    {
        canvasGroup.Alpha = status ? 1 : 0;
        canvasGroup.Interactable = status;
        if (!status)
            return;
        videoIconDay.Active = freeDriveModeString == DAY_MODE;
        videoIconNight.Active = freeDriveModeString == NIGHT_MODE;
        // At dusk neither lighting is the other's, so neither button works.
        dayButton.Interactable = freeDriveModeString == NIGHT_MODE;
        nightButton.Interactable = freeDriveModeString == DAY_MODE;
        PassKey();
        LoadingVisualiser.OnLoadingDone -= AttemptToPlayFTUEAnimation;
        LoadingVisualiser.OnLoadingDone += AttemptToPlayFTUEAnimation;
    }

    void AttemptToPlayFTUEAnimation()
    {
        LoadingVisualiser.OnLoadingDone -= AttemptToPlayFTUEAnimation;
        if (Stored.GetInt(ftueKey) != 0)
            return;
        PlayFTUEAnimation();
        Stored.SaveInt(ftueKey, 1);
        Stored.Save();
    }

    /// <summary>A few elastic pulses of the whole element, and then the tray opens to show what it holds.</summary>
    void PlayFTUEAnimation()
    {
        try
        {
            var rest = canvasGroup.LocalScale;
            hint = Tween
                .Over(
                    Node,
                    animationDuration,
                    t =>
                        canvasGroup.LocalScale =
                            rest + Vector3.One * (0.1f * MathF.Sin(t * noOfBlinks * 2 * MathF.PI) * (1 - t))
                )
                .Delayed(initialDelay)
                .Then(() =>
                {
                    canvasGroup.LocalScale = rest;
                    OpenTray();
                    Z5RFirebaseHelper.LogFTUEEvent("ftue_display_light_toggle_icon", "action", "shown");
                });
        }
        catch (Exception error)
        {
            Log.Error("WaToDConfigTray: PlayFTUEAnimation=> " + error.Message);
        }
    }

    public void StopFTUEAnimation()
    {
        hint?.Complete();
        hint = null;
    }

    public void OpenTray()
    {
        openTrayButton.Active = false;
        closeTrayButton.Active = true;
        PlayTray(closing: false);
        StopFTUEAnimation();
        TrayInteractionEvent();
        idleClose?.Stop();
        idleClose = Run(CloseWhenIdle());
    }

    public void CloseTray()
    {
        openTrayButton.Active = true;
        closeTrayButton.Active = false;
        PlayTray(closing: true);
        idleClose?.Stop();
        idleClose = null;
        isAnimationOn = false;
    }

    IEnumerable<Wait> CloseWhenIdle()
    {
        isAnimationOn = true;
        yield return Wait.Until(() => Time.Now - timeOfLastInteraction >= trayIdleTime);
        CloseTray();
        isAnimationOn = false;
    }

    public void CheckTrayAnimation()
    {
        if (!isAnimationOn)
            return;
        isAnimationOn = false;
        CloseTray();
    }

    public void TrayInteractionEvent() => timeOfLastInteraction = Time.Now;

    /// <summary>The tray's handle.</summary>
    public void OnClickToggleTray(bool state)
    {
        if (state)
            OpenTray();
        else
            CloseTray();
        Z5RFirebaseHelper.LogFTUEEvent("ftue_tap_light_toggle_icon", "action", "tap", "tap");
        Z5RFirebaseHelper.Send("tap_light_toggle_icon", ("action", "tap"));
    }

    const float TraySlide = 0.25f;

    void PlayTray(bool closing)
    {
        isTrayOpen = !closing;
        PassKey();
        Tween.KillAll(trayAnimation);
        var from = trayAnimation.Alpha;
        Tween.Between(trayAnimation, from, closing ? 0 : 1, TraySlide, SetTray);
    }

    // The key belongs to one button at a time, the one that a thumb would press next, and that button shows it.
    void PassKey()
    {
        var next =
            !isTrayOpen ? openButton
            : nightButton.Interactable ? nightButton
            : dayButton.Interactable ? dayButton
            : closeButton;
        foreach (var button in (ReadOnlySpan<Button>)[openButton, closeButton, dayButton, nightButton])
            button.Hotkey = button == next ? key : null;
    }

    void SetTray(float shown)
    {
        trayAnimation.Alpha = shown;
        trayAnimation.Active = shown > 0;
        trayAnimation.LocalScale = new(shown, 1, 1);
    }
}
