/*
 * Relays changes between senders and listeners through static events, each raised by a method of
 * this class because C# lets no other class invoke them. Listeners run at once, in the caller's
 * thread, and an event without listeners does nothing.
 */
namespace Skolvar;

/// <summary>Changes that a screen may want to follow without knowing who makes them.</summary>
public static class GameEvents
{
    public enum GameState
    {
        None,
        Intro,
        ChapterSelect,
        LevelSelect,
        Settings,
        Missions,
        Gift,
        LevelLoadingScreen,
        Gameplay,
        Pause,
        Interim,
        LevelEnd,
        Feedback,
        Max,
    }

    /// <summary>
    /// Static events keep their subscribers alive, so a screen has to unsubscribe when it goes
    /// away.
    /// </summary>
    public static event Action? OnCarFinishCountChangeEvent;
    public static event Action<GarageBlipType>? OnGarageBlipCountChangeEvent;
    public static event Action<GameState>? OnGameStateEvent;
    public static event Action? OnSettingsChangeEvent;

    public static void TiggerCarFinishCountChangeEvent() => OnCarFinishCountChangeEvent?.Invoke();

    public static void TiggerOnGarageBlipCountChangeEvent(GarageBlipType type) =>
        OnGarageBlipCountChangeEvent?.Invoke(type);

    public static void TiggerGameStateEvent(GameState state) => OnGameStateEvent?.Invoke(state);

    public static void TiggerSettingsChangeEvent(GameState state) => OnSettingsChangeEvent?.Invoke();
}
