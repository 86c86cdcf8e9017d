namespace Skolvar;

/// <summary>Ends the level in play at once, won or lost, when the in-game cheats are on.</summary>
public sealed class WinLoseButtonsCheat : CheatModeButtonBase
{
    public Node? winButton;
    public Node? loseButton;

    protected override void Update()
    {
        var shown = CHEATINGAME.InGameCheats && CheatPanelHandler.LevelInPlay is not null;
        winButton?.Active = shown;
        loseButton?.Active = shown;
    }

    public void Win() => End(GameManager.AllGameStates.GAMEWIN);

    public void Lose() => End(GameManager.AllGameStates.GAMELOSE);

    static void End(GameManager.AllGameStates state)
    {
        if (CheatPanelHandler.LevelInPlay is { } level)
            level.currentGameState = state;
    }
}
