/*
 * Brings the engine's input up to date, once per call of Read. Read looks for a waiting click,
 * polls the window's events, then sets size and focus, and last the keys, mouse and stick. The
 * keys and button that it has reported as down are remembered between calls, so that the engine
 * hears of changes only.
 */
using Raylib_cs;

namespace Skolvar.Desktop;

/// <summary>Turns the window's keyboard, mouse, gamepad and focus into the engine's input.</summary>
sealed class InputReader
{
    const float StickDeadZone = 0.12f;

    /// <summary>
    /// Letters and the like pair up by equal names; digits are named differently in the two enums,
    /// so they pair by offset: Zero + 7 with D0 + 7.
    /// </summary>
    static readonly (KeyboardKey Physical, Key Key)[] Bindings =
    [
        .. Enum.GetValues<Key>()
            .Where(key => Enum.IsDefined(typeof(KeyboardKey), $"{key}"))
            .Select(key => (Enum.Parse<KeyboardKey>($"{key}"), key)),
        .. Enumerable.Range(0, 10).Select(digit => (KeyboardKey.Zero + digit, Key.D0 + digit)),
        (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.LeftShift, Key.Shift),
        (KeyboardKey.RightShift, Key.Shift),
        (KeyboardKey.LeftControl, Key.Control),
        (KeyboardKey.RightControl, Key.Control),
    ];

    readonly HashSet<KeyboardKey> keysDown = [];
    bool mouseIsDown;
    bool hasHadFocus;

    public void Read(World world)
    {
        // Must come before the poll, which empties the queue. SetMouse ignores an unchanged state,
        // so the release makes way for a new press; ReadMouse releases it below if the button is
        // up again.
        if (QuickClicks.IsPressWaiting())
        {
            SetMouse(world.Input, down: false);
            SetMouse(world.Input, down: true);
        }
        Raylib.PollInputEvents();
        if (!Raylib.IsWindowMinimized())
            world.ScreenSize = Vector2.Max(Vector2.One, new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()));

        // Without a window manager a window may never be given the focus; that is no reason to pause.
        hasHadFocus |= Raylib.IsWindowFocused();
        world.SetFocus(Raylib.IsWindowFocused() || !hasHadFocus);

        ReadKeys(world.Input);
        ReadMouse(world.Input, world.ScreenSize);
        world.Input.Stick = Raylib.IsGamepadAvailable(0)
            ? new(Axis(GamepadAxis.LeftX), -Axis(GamepadAxis.LeftY))
            : default;
    }

    void ReadKeys(InputState input)
    {
        // The queue of presses also holds the keys that are up again already.
        for (KeyboardKey pressed; (pressed = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null; )
        {
            if (pressed == KeyboardKey.F11)
                Raylib.ToggleBorderlessWindowed();
            foreach (var (physical, key) in Bindings)
                if (physical == pressed)
                {
                    // Still noted as down, the key was let go and pressed again between two reads,
                    // so the engine gets the release first.
                    if (!keysDown.Add(physical))
                        input.Release(key);
                    input.Press(key);
                }
        }

        // Runs after the presses, so a key tapped between two reads is both pressed and released
        // in this one.
        foreach (var (physical, key) in Bindings)
            if (!Raylib.IsKeyDown(physical) && keysDown.Remove(physical))
                input.Release(key);

        for (int letter; (letter = Raylib.GetCharPressed()) != 0; )
            input.Type(char.ConvertFromUtf32(letter));
    }

    void ReadMouse(InputState input, Vector2 screen)
    {
        // A share of the window, because mouse and render sizes can differ in scale. Y is flipped
        // to count from the bottom.
        var share = Raylib.GetMousePosition() / new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (!Raylib.IsWindowMinimized())
            input.Pointer = screen * share with { Y = 1 - share.Y };
        input.Scroll(Raylib.GetMouseWheelMove());
        SetMouse(input, Raylib.IsMouseButtonDown(MouseButton.Left));
    }

    void SetMouse(InputState input, bool down)
    {
        if (mouseIsDown == down)
            return;
        mouseIsDown = down;
        if (down)
            input.Press(Key.Mouse);
        else
            input.Release(Key.Mouse);
    }

    static float Axis(GamepadAxis axis)
    {
        var tilt = Raylib.GetGamepadAxisMovement(0, axis);
        // Rescaled so that the stick starts from 0 at the dead zone's edge: a tilt of -0.56 gives
        // -(0.56 - 0.12) / 0.88 = -0.5.
        return Math.Sign(tilt) * Maths.InverseLerp(StickDeadZone, 1, Math.Abs(tilt));
    }
}
