/*
 * Moves the older flow between its states by the static gameState, which outlives the scenes
 * loaded here. Escape or a direct call switches between play and pause. The endings, the retry and
 * the level list set the state before they load their scene.
 */
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>The older flow's pause and result controller. It leaves the time scale alone.</summary>
public sealed class GamePlay : Component
{
    /// <summary>What the older flow calls its level scene.</summary>
    public const string SceneName = "GamePlay";

    public Node? pauseScreenPanel;

    protected override void Update()
    {
        if (!Input.WasPressed(Key.Escape))
            return;
        // The state is tested before Take, so a press in any other state is not taken here; the
        // else keeps one press from pausing and resuming at once.
        if (gameState == GameStates.GAME_PLAY && Input.Take(Key.Escape))
            PauseGame();
        else if (gameState == GameStates.GAME_PAUSE && Input.Take(Key.Escape))
            ResumeGame();
    }

    public void PauseGame()
    {
        pauseScreenPanel?.Active = true;
        gameState = GameStates.GAME_PAUSE;
    }

    public void ResumeGame()
    {
        pauseScreenPanel?.Active = false;
        gameState = GameStates.GAME_PLAY;
    }

    public void GameOverWin() => EndAs(GameStates.GAME_WIN);

    public void GameOverLose() => EndAs(GameStates.GAME_LOSE);

    public void OpenLevelSelect()
    {
        gameState = GameStates.LEVEL_SELECT;
        // Without a helper the check is skipped and the scene still loads.
        Z5RAdHelper.instance.IfExists()?.CheckForInterstitial(0);
        Stage.Load(isMissionMode ? "LevelSelect_missions" : "LevelSelect");
    }

    public void Retry()
    {
        gameState = GameStates.GAME_PLAY;
        Z5RAdHelper.instance.IfExists()?.CheckForInterstitial(0);
        Stage.Load(SceneName);
    }

    static void EndAs(GameStates state)
    {
        gameState = state;
        Stage.Load("GameOver");
    }
}
