using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// What the summary does when the right panel holds a crate rather than the multiplier, and the highlight that points
// a new player at the first free crate.
public sealed partial class InterimScreen
{
    /// <summary>A crate's reward is up: the next and replay buttons make way for it.</summary>
    public void OnCrateRewardAvailable() => Trigger(nextReplayPanelLeftPanelAnimator, TurnOffButtonTrigger);

    public void OnCrateRewardClaimed() => coinCollectedGO.Active = true;

    public void HighlightRightPanel()
    {
        highlighter.IfExists()?.HighlightRightPanel();
        ReportFirstCrate("shown");
    }

    public void OnCrateClaimed()
    {
        highlighter.IfExists()?.ResetHighlights();
        ReportFirstCrate("tap");
    }

    static void ReportFirstCrate(string action) =>
        Z5RFirebaseHelper.Send(
            "display_ftue_level",
            ("content_name", curMode.ToString().ToLowerInvariant()),
            Z5RFirebaseEventsManager.LevelNumber,
            ("action", action),
            ("ftue_flow", "free_crate")
        );
}
