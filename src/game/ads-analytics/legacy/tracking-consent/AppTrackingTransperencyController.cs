/*
 * Runs the rounds of asking for tracking consent and keeps the stored answer and count in step
 * with the panels. InitAppTracking wires the buttons and starts a round; a press returns through
 * the root to OnNotification, which hides the panels, then stores and reports the answer.
 * Model.Source must be set beforehand, as it picks the panel and labels the events.
 */
using static Skolvar.Z5RFirebaseEventsManager;
using static Skolvar.Z5RFirebaseHelper;

namespace Skolvar.Z5R.ATT;

/// <summary>Asks until the player allows tracking, or has denied it as often as they may be asked.</summary>
public sealed class AppTrackingTransperencyController : AppTrackingTransparencyElement
{
    static AppTrackingData Model => app.Model;
    static AppTrackginTransperencyView View => app.ATTView;
    static EventParameter Source => ("source", Model.Source.ToString());

    public void InitAppTracking()
    {
        View.Init();
        InitATT();
    }

    /// <summary>
    /// Shows a panel whose buttons respond only once View.Init has run.
    /// </summary>
    public void InitATT()
    {
        if (Model.IsCompleted)
            return;
        Model.AppTrackingTransparencyState = ATTPrimerState.Show;
        // Counted before reporting, so the first round sends 1; with a maximum of 3, the third
        // refusal completes the asking.
        Model.AppTrackingTransparencyPopUpCount++;
        Report("shown");
        OnNotification(ATTPrimerState.Show);
    }

    public void OnNotification(ATTPrimerState state)
    {
        if (state == ATTPrimerState.Show)
        {
            View.ToggleATTPopUp(true, Model.Source);
            View.EnableView();
            Model.AppTrackingTransparencySession = Z5RGameConstants.SessionCounter;
            return;
        }

        View.HideAllViews();
        if (state is not (ATTPrimerState.Accepted or ATTPrimerState.Denied))
            return;
        // The title screen's callback runs before the refusal is stored.
        if (state == ATTPrimerState.Denied)
            View.UpdateUIManager(Model.Source);
        Model.AppTrackingTransparencyState = state;
        Report("tap", state == ATTPrimerState.Accepted ? "allow" : "deny");
    }

    public bool CanShow()
    {
        if (Model.IsCompleted)
            return false;
        Send("get_device_settings_att", ("session_count", Z5RGameConstants.SessionCounter), Source, ("status", "deny"));
        return true;
    }

    /// <summary>
    /// Here session_count carries the number of rounds, whereas CanShow sends the session counter
    /// under that name.
    /// </summary>
    static void Report(string action, string? buttonName = null) =>
        Send(
            "display_att_popup_custom",
            Mode,
            LevelNumber,
            ("action", action),
            ("button_name", buttonName),
            Source,
            ("session_count", Model.AppTrackingTransparencyPopUpCount)
        );
}
