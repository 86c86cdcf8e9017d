using Skolvar.Engine.UI;
using Skolvar.Services;
using Skolvar.Z5R.Trace;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// A tester's walk through the levels: after its key, each level is won five seconds in and the end screen opens the
/// next, which is won thirty seconds after it starts, and so on until the stop flag is set or the key is pressed with
/// Shift, wherever the walk has got to. It lives for the walk, and a copy in a later level takes itself away.
/// </summary>
public sealed class LevelStartCheckAutomation : Component
{
    const float ForceStopPeriod = 2;
    const float TestPeriod = 5;
    const float FirstTestInALevel = 30;

    public bool autoStart;
    public bool localKeyPressAgain;
    public bool forceStopBool;
    public Key keyCodeToStart = Key.O;

    static LevelStartCheckAutomation? walking;

    DelayedCall? tests;

    protected override void Created() => this.BecomeInstance(ref walking);

    protected override void FirstUpdate() => Every(ForceStopPeriod, ForceStopCheck, firstAfter: ForceStopPeriod);

    void ForceStopCheck()
    {
        if (forceStopBool)
            tests?.Cancel();
    }

    protected override void Update()
    {
        var pressed = Backend.IsDeveloper && !TextField.IsTyping && Input.WasPressed(keyCodeToStart);
        if (pressed && Input.IsHeld(Key.Shift))
            Stop();
        else if (pressed || localKeyPressAgain)
        {
            localKeyPressAgain = false;
            Schedule(TestPeriod);
        }
    }

    /// <summary>
    /// Ends the walk where it is, in a level, on the end screen or between them: nothing more is won or opened until
    /// the key starts it again. A tester who has left for the menus stays there.
    /// </summary>
    public void Stop()
    {
        tests?.Cancel();
        StopRoutines();
        localKeyPressAgain = false;
        Logger.Log("<color=blue> Level walk-through stopped </color>");
    }

    void Schedule(float firstAfter)
    {
        tests?.Cancel();
        if (!forceStopBool)
            tests = Every(TestPeriod, StartTest, firstAfter);
    }

    void StartTest()
    {
        tests?.Cancel();
        GameManager.gameManager.IfExists()?.currentGameState = GameManager.AllGameStates.GAMEWIN;
        Level_win_lose = true;
        Stage.Load(sceneNameGameOver);
        Run(LoadNextLevel());
    }

    IEnumerable<Wait> LoadNextLevel()
    {
        yield return Wait.Seconds(2);
        if (GameOver._inst.IfExists() is { } end)
        {
            end.OpenNextLevel();
            Run(Start_StartTest());
            yield break;
        }
        Stage.Load(sceneNameGameOver);
        yield return Wait.Seconds(2);
        GameOver._inst.IfExists()?.OpenNextLevel();
        yield return Wait.Seconds(40);
        keyPress();
    }

    IEnumerable<Wait> Start_StartTest()
    {
        yield return Wait.Seconds(5);
        Time.Scale = 1;
        Schedule(FirstTestInALevel);
        Logger.Log(
            "<color=blue> Level Num : "
                + (GameManager.gameManager.IfExists()?.thisLevelNumber ?? 0)
                + "------------------------------------------------ </color>"
        );
    }

    void keyPress()
    {
        if (autoStart)
            localKeyPressAgain = true;
    }
}
