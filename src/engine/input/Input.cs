namespace Skolvar.Engine;

/// <summary>The keyboard, mouse and gamepad as they stand in this frame.</summary>
public static class Input
{
    /// <summary>In pixels from the bottom left corner.</summary>
    public static Vector2 Pointer => State.FramePointer;

    public static Vector2 PointerDelta => State.PointerDelta;

    /// <summary>Notches of the mouse wheel, positive away from the player.</summary>
    public static float Wheel => State.Wheel;

    /// <summary>The gamepad's left stick, each axis from -1 to 1.</summary>
    public static Vector2 Stick => State.Stick;

    public static string TypedText => State.Text;

    /// <summary>True when a key or the mouse button went down in this frame.</summary>
    public static bool AnyPressed => State.Pressed.Count > 0;

    static InputState State => World.Current.Input;

    public static bool IsHeld(Key key) => State.Held.Contains(key);

    public static bool WasPressed(Key key) => State.Pressed.Contains(key);

    /// <summary>Like <see cref="WasPressed"/>, but nobody who asks later in this frame sees the press.</summary>
    public static bool Take(Key key) => State.Pressed.Remove(key);

    /// <summary>
    /// Like <see cref="Take"/>, for the sheet that suspended the game: the keys pressed in this frame that the
    /// suspension keeps from everything else.
    /// </summary>
    public static bool TakeWithheld(Key key) => State.Withheld.Remove(key);

    public static bool WasReleased(Key key) => State.Released.Contains(key);
}
