namespace Skolvar;

// A goal raced for is lost to the traffic car that gets there first.
public sealed partial class MainParker
{
    /// <summary>A traffic car has taken the goal: the level is lost, unless it is already over.</summary>
    public void AIwin()
    {
        if (!GameManager.levelEnd && GameManager.gameManager.IfExists() is { } level)
            level.currentGameState = GameManager.AllGameStates.GAMELOSE;
    }
}
