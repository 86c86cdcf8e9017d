/*
 * Decides what the right panel of the win summary offers, and reacts when the player claims a
 * crate there. AttemptToShowCratePanel picks the panel from the level just won, stored progress
 * and freeCrateAndMultiplerToggle. The crate panels then set rightSidePanelType, from which the
 * slide-in and the next button's reveal choose their triggers, and subscribe to the crate screen.
 * A claim turns off the next and replay buttons, and closing the reward panel leads to
 * GoToNextScreen. Where the crate screen or its panel is missing, the multiplier takes its place.
 */
using Skolvar.Z5R.CrateSystem;
using static Skolvar.Z5RFirebaseEventsManager;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// What the summary does when the right panel holds a crate rather than the multiplier, and the highlight that points
// a new player at the first free crate.
public sealed partial class InterimScreen
{
    /// <summary>The crate screen in this scene.</summary>
    public CrateSystemUIHandler? crateSystemUIHandler;

    public CrateSystemUIHandler? CrateSystemUIHandler => crateSystemUIHandler;

    static CrateSystemManager Crates => Game.GameManager.CrateSystemManager;

    /// <summary>
    /// The right panel: the multiplier and a crate by turns; a VIP crate filled by this win comes first, and after
    /// lesson 2 a new player is shown the first free crate.
    /// </summary>
    public void AttemptToShowCratePanel()
    {
        // Both paths below write the stored key, whose mere presence closes this branch, so the
        // introduction gets one chance even when no crate was ready.
        if (FinishedLevel == 2 && !Stored.Has("FTUE_start_level_2"))
        {
            if (!isNewUser || !Crates.IsFreeCrateReady())
            {
                Stored.SetInt("FTUE_start_level_2", 0);
                SetUpMultiplierPanel();
                // True means that a crate has the next turn, since this win has used the
                // multiplier's.
                freeCrateAndMultiplerToggle = true;
                return;
            }
            // Makes Leave start the next level, after an interstitial check, where the end screen
            // would otherwise follow.
            crateFTUEShown = true;
            Stored.SetInt("FTUE_start_level_2", 1);
            ShowFreeCratePanel(true);
            HighlightRightPanel();
            if (Stage.Find<CrateFTUEHandler>() is { } tutorial)
                tutorial.OnCrateClaimedEvent += OnCrateClaimed;
            freeCrateAndMultiplerToggle = false;
            return;
        }
        // A VIP crate whose count has changed jumps the queue whatever the toggle says, and the
        // win after it gets the multiplier.
        if (Crates.isVIPCrateAvailable() && !Crates.isVIPPreviousCountAndCurrentCountSame())
        {
            ShowVipCratePanel();
            freeCrateAndMultiplerToggle = false;
            return;
        }
        // The turn is read before it is flipped: false shows the multiplier and leaves true, so
        // the next win shows a crate, a VIP one if available and otherwise the free one.
        var crateNext = freeCrateAndMultiplerToggle;
        if (!crateNext)
            SetUpMultiplierPanel();
        else if (Crates.isVIPCrateAvailable())
            ShowVipCratePanel();
        else
            ShowFreeCratePanel(false);
        freeCrateAndMultiplerToggle = !crateNext;
    }

    public void ShowFreeCratePanel(bool isFTUE)
    {
        if (crateSystemUIHandler.IfExists() is not { } crates || freeCratePanel is null)
        {
            SetUpMultiplierPanel();
            return;
        }
        DoubleCoinPopUp.Active = false;
        crates.InitFreeCrate(true);
        freeCratePanel.Active = true;
        var ready = Crates.IsFreeCrateReady();
        // A crate that is not ready is still shown; the type and the reported claim or video tell
        // the two cases apart.
        rightSidePanelType = ready
            ? RightSidePanelType.FreeCrateDirectlyAvailable
            : RightSidePanelType.FreeCrateDirectlyNotAvailable;
        DisplayInterimRightPanelFirebaseEvent("show", "crate_free", ready ? "claim" : "video", 0);
        WatchCrateScreen(crates);
    }

    public void ShowVipCratePanel()
    {
        if (crateSystemUIHandler.IfExists() is not { } crates || vipCratePanel is null)
        {
            SetUpMultiplierPanel();
            return;
        }
        DoubleCoinPopUp.Active = false;
        crates.InitVIPCrate(true);
        vipCratePanel.Active = true;
        rightSidePanelType = RightSidePanelType.VIPCrateDirectlyAvailable;
        DisplayInterimRightPanelFirebaseEvent("show", "crate_vip", "claim", 0);
        WatchCrateScreen(crates);
    }

    /// <summary>
    /// Null unless the free crate's panel is live and the crate screen exists, so callers must
    /// expect null while the multiplier is up.
    /// </summary>
    public FreeCrateUIHandler? GetFreeCrateUIHandler() =>
        freeCratePanel is { IsLive: true } ? crateSystemUIHandler.IfExists()?.FreeCrateUIHandler : null;

    public VIPCrateUIHandler? GetVipCrateUIHandler() =>
        vipCratePanel is { IsLive: true } ? crateSystemUIHandler.IfExists()?.VIPCrateUIHandler : null;

    /// <summary>
    /// Set on the first subscription and not cleared, so that showing a second crate panel cannot
    /// attach the handlers twice and run each claim twice.
    /// </summary>
    bool watchingCrates;

    // Once a crate's reward is claimed the ways on make room, and the summary leaves when its panel closes.
    void WatchCrateScreen(CrateSystemUIHandler crates)
    {
        if (watchingCrates)
            return;
        watchingCrates = true;
        CrateSystemUIHandler.OnRewardPanelCloseButtonPressedEvent += CrateScreenGoToNextScreen;
        CrateSystemUIHandler.OnDriveLaterButtonPressedEvent += CrateScreenGoToNextScreen;
        // Both kinds are watched whichever panel is shown; the timer is hidden half a second after
        // a free claim.
        if (crates.FreeCrateUIHandler is { } free)
            free.onRewardClaimedEvent += () =>
            {
                OnCrateRewardAvailable();
                coinCollectedGO.Active = true;
                After(0.5f, () => free.HideTimer());
            };
        if (crates.VIPCrateUIHandler is { } vip)
            vip.onRewardClaimedEvent += () =>
            {
                OnCrateRewardAvailable();
                OnCrateRewardClaimed();
            };
    }

    /// <summary>
    /// Removes just the two handlers that lead on to the next screen; the claim handlers stay on
    /// the free and VIP handlers.
    /// </summary>
    void StopWatchingCrates()
    {
        CrateSystemUIHandler.OnRewardPanelCloseButtonPressedEvent -= CrateScreenGoToNextScreen;
        CrateSystemUIHandler.OnDriveLaterButtonPressedEvent -= CrateScreenGoToNextScreen;
    }

    public void CrateScreenGoToNextScreen(CrateSystemUIHandler screen)
    {
        // Compares the sender with this summary's own crate screen, so that another one closing
        // its panel does not make the summary leave.
        if (screen == crateSystemUIHandler)
            GoToNextScreen(1);
    }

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
        // Detaches itself first, so a later claim neither resets the highlight nor reports the tap
        // again.
        if (Stage.Find<CrateFTUEHandler>() is { } tutorial)
            tutorial.OnCrateClaimedEvent -= OnCrateClaimed;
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
