using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// Pausing, by the button, the back key, or the window losing the player's attention; and the level's end by hand.
public sealed partial class UIManager
{
    const string sceneNameSettings = "Settings";

    /// <summary>Opens the pause screen over the level, once: a level that is paused already stays as it is.</summary>
    public void _Pause()
    {
        if (!Stage.CanLoad(sceneNamePause) || IsEscapePause || Pause.inPause)
            return;
        map?.Active = false;
        IsEscapePause = true;
        Car?.CarAccelForward(0);
        Time.Scale = 0;
        HideOnScreenUIForPause();
        Stage.Load(sceneNamePause, LoadMode.Additive);
    }

    public void OpenSettings() => AddScene(sceneNameSettings);

    public void ShowOfferWall() => AddScene("Offers");

    public void HideOnScreenUI() => onScreenUIPanel.Active = false;

    /// <summary>
    /// Brings back the controls that a pause put away. A pause in the opening shot, or while the figures get in,
    /// leaves them to the camera and the figures, which show them when they are done.
    /// </summary>
    public void ShowOnScreenUIAfterPause()
    {
        if (controlsShownBeforePause)
            ShowOnScreenUI();
        controlsShownBeforePause = false;
    }

    bool controlsShownBeforePause;

    void HideOnScreenUIForPause()
    {
        controlsShownBeforePause = onScreenUIPanel.Active;
        HideOnScreenUI();
    }

    /// <summary>The controls come back only to a level that is being played.</summary>
    public void ShowOnScreenUI()
    {
        controlsAskedFor = true;
        onScreenUIPanel.Active = Level?.currentGameState == GameManager.AllGameStates.INGAME;
    }

    public void WinLevel() => EndLevel(true, GameManager.AllGameStates.GAMEWIN);

    public void LoseLevel() => EndLevel(false, GameManager.AllGameStates.GAMELOSE);

    protected override void AppPaused(bool paused)
    {
        if (IsFreeDrive)
            return;
        FollowWithSound(!paused);
        if (IsLoading)
        {
            Time.Scale = 1;
            return;
        }
        if (paused)
            PauseForTheWindow();
    }

    protected override void AppFocused(bool focused)
    {
        if (IsFreeDrive)
            return;
        var paused = false;
        if (IsLoading)
            Time.Scale = 1;
        else if (!focused)
            paused = PauseForTheWindow();
        FollowWithSound(focused && !paused && !Stage.IsLoaded(sceneNamePause));
    }

    static bool IsLoading => Stage.Find<LoadingTips>() is not null;

    static void AddScene(string name)
    {
        if (Stage.CanLoad(name))
            Stage.Load(name, LoadMode.Additive);
    }

    static void EndLevel(bool won, GameManager.AllGameStates state)
    {
        GameData.levelWon = won;
        Level?.currentGameState = state;
        GameManager.levelEnd = true;
    }

    // Only a drive in full flow is paused: not a level that is loading or ending, nor one that offers a revive.
    bool PauseForTheWindow()
    {
        if (
            Level?.currentGameState != GameManager.AllGameStates.INGAME
            || Time.Scale != 1
            || !Stage.CanLoad(sceneNamePause)
        )
            return false;
        Time.Scale = 0;
        HideOnScreenUIForPause();
        IsEscapePause = true;
        Stage.Load(sceneNamePause, LoadMode.Additive);
        Stage.Unload(sceneNameSettings);
        return true;
    }

    // The level is heard only while it is being played.
    static void FollowWithSound(bool isHeard)
    {
        if (Level is not { } level)
            return;
        var on =
            isHeard
            && !GameManager.levelEnd
            && !isCopBustingStarted
            && !Stage.IsLoaded(sceneNamePause)
            && !Stage.IsLoaded(sceneNameSettings);
        level.Node.Get<AudioSource>()?.Enabled = on;
        AudioManager.aud.IfExists()?.TurnOnOffSFXAudio(on);
    }
}
