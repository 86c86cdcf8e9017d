/*
 * RuleBreak counts a broken rule down and, at zero, starts the CopBusting routine, which plays the
 * siren, the notice, slow motion and a fade before ShowCopBustingPopup moves the game to
 * COPBUSTING. Until that change, CancelBustOnLevelEnd can stop the routine and undo its effects if
 * the level is won or lost. The flags isCopBustingStarted and isCopBustingDoneForSession keep a
 * second bust from starting through RuleBreak.
 */
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// Broken rules count towards one police bust a run; the bust is a short scene that ends on the bust's panel.
public sealed partial class GameManager
{
    const float SlowMotion = 0.3f;

    Routine? copBusting;

    /// <summary>A broken rule, after its trigger has recorded it.</summary>
    public void RuleBreak()
    {
        if (!CountsTowardsBust)
            return;
        copBustingRuleBreakCountInCurrentLevel++;
        // From an allowance of 3 the count runs 2, 1, 0, and the third broken rule starts the
        // bust.
        copBustingRuleBreakCountCurrent--;
        if (CanGameOverCopBustingPossible())
            StartCopBusting();
    }

    public bool CanGameOverCopBustingPossible() => copBustingRuleBreakCountCurrent <= 0;

    public void StartCopBusting()
    {
        if (isCopBustingStarted)
            return;
        copBusting?.Stop();
        copBusting = Run(CopBusting());
    }

    public void ShowCopBustingPopup()
    {
        // Without a HUD the state is left alone, so the game never enters COPBUSTING with no panel
        // to show for it.
        if (UIManager.ui.IfExists() is not { } hud)
            return;
        currentGameState = AllGameStates.COPBUSTING;
        CopBustingScript.Instance?.ShowCopBustingScene();
        hud.ShowCopBustingPanel(true);
    }

    public void TriggerCopBustingStatusEvent(bool show) => OnCopBustingStatusChange?.Invoke(show);

    /// <summary>
    /// The grace applies only in the SKOLVAR chapter and includes its last level: with a grace of
    /// 5, levels 1 to 5 are spared and level 6 counts.
    /// </summary>
    bool CountsTowardsBust =>
        !isFreeMode
        && copBustingOn == 1
        && !(curMode == ChapterMode.SKOLVAR && thisLevelNumber <= copBustingSkolvarGracePlay)
        && !isCopBustingStarted
        && !isCopBustingDoneForSession
        && !isPlayerCarIsPoliceCar;

    bool LevelIsEnding => currentGameState is AllGameStates.GAMEWIN or AllGameStates.GAMELOSE;

    /// <summary>Before its panel shows, a bust gives way to a level that ends, and takes its slow motion with it.</summary>
    void CancelBustOnLevelEnd()
    {
        // Once the panel is up the state is COPBUSTING, so LevelIsEnding is false and the rest of
        // the routine can no longer be cancelled here.
        if (copBusting is not { IsDone: false } || !LevelIsEnding)
            return;
        copBusting.Stop();
        Time.Scale = 1;
        // The done flag stays set, so a cancelled bust still uses up the one that the run allows.
        isCopBustingStarted = false;
        CopBustingScript.Instance?.StopCopBustingPoliceSiren();
        UIManager.ui.IfExists()?.FadeOut();
        TriggerCopBustingStatusEvent(false);
    }

    IEnumerable<Wait> CopBusting()
    {
        // The second before the notice, one pause at full speed and two in slow motion add up to
        // notificationTime: for 4 seconds, 1 + 1 + 2.
        var pause = (notificationTime - 1) / 3;
        // Both flags are set before the first wait, so rules broken while the siren rises are not
        // counted.
        isCopBustingDoneForSession = isCopBustingStarted = true;
        copBustingRuleBreakCountCurrent = copBustingRuleBreakCount;
        TriggerCopBustingStatusEvent(true);
        CopBustingScript.Instance?.PlayPoliceSirenFromLowToHigh();
        Z5RAdHelper.ToggleBanner(false);
        yield return Wait.Seconds(notificationTime);

        if (UIManager.ui.IfExists() is { } hud)
        {
            hud.HideOnScreenUI();
            hud.Brake(0);
            hud.Accelerator(0);
            hud.HideNotificationPanel();
        }
        yield return Wait.Seconds(1);

        CopBustingScript.Instance?.PlayPoliceRadio();
        UIManager
            .ui.IfExists()
            ?.ShowNotificationPanel(
                "Notification.CopBusting.Text",
                true,
                true,
                false,
                false,
                true,
                InGameNotificationType.NONE
            );
        // These waits are in real seconds so that slow motion does not stretch them.
        yield return Wait.RealSeconds(pause);

        Time.Scale = SlowMotion;
        yield return Wait.RealSeconds(2 * pause);

        UIManager.ui.IfExists()?.HideNotificationPanel();
        UIManager.ui.IfExists()?.FadeIn();
        yield return Wait.RealSeconds(0.5f);

        // A level that ended in this frame, after the controller's own update, would lose its end to the panel.
        if (LevelIsEnding)
        {
            CancelBustOnLevelEnd();
            // Stopping a routine from inside does not leave the method, so without this break the
            // panel would still be shown in the same pass.
            yield break;
        }
        myCar.IfExists()?.StopVehicle();
        ShowCopBustingPopup();
        CopBustingScript.Instance?.PlayPoliceSiren();
        Time.Scale = 1;
        yield return Wait.Seconds(0.2f);

        UIManager.ui.IfExists()?.FadeOut();
        yield return Wait.Seconds(3.5f);

        UIManager.ui.IfExists()?.CopBustingBottomPanelShow();
        Z5RAdHelper.ToggleBanner(false);
    }
}
