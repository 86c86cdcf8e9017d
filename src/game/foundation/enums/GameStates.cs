namespace Skolvar;

/// <summary>The screen that the player is on.</summary>
public enum GameStates
{
    INTRO,
    CHAPTER_SELECT,
    SKOLVAR_SELECT,
    LEVEL_SELECT,
    SKOLVAR_PAGE,
    STORE,
    GARAGE,
    GAME_PLAY,
    GAME_PAUSE,
    GAME_WIN,
    GAME_LOSE,
    GAME_STATE_NONE,
}
