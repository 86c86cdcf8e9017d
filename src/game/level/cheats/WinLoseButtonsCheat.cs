namespace Skolvar;

/// <summary>Ends the level in play at once, won or lost, when the in-game cheats are on.</summary>
public sealed class WinLoseButtonsCheat : CheatModeButtonBase
{
    public Node? winButton;
    public Node? loseButton;

    /// <summary>A level that is being driven, which a cheat may end.</summary>
    static GameManager? LevelInPlay =>
        GameManager.gameManager.IfExists() is { currentGameState: GameManager.AllGameStates.INGAME } level
        && !GameManager.levelEnd
            ? level
            : null;

    protected override void Update()
    {
        var shown = CHEATINGAME.InGameCheats && LevelInPlay is not null;
        winButton?.Active = shown;
        loseButton?.Active = shown;
    }

    public void Win() => End(GameManager.AllGameStates.GAMEWIN);

    public void Lose() => End(GameManager.AllGameStates.GAMELOSE);

    static void End(GameManager.AllGameStates state)
    {
        if (LevelInPlay is { } level)
            level.currentGameState = state;
    }
}
