namespace Skolvar.Engine;

/// <summary>Where the host reports what the player does. It takes effect with the next frame.</summary>
public sealed class InputState
{
    readonly Queue<(Key Key, bool Down)> changes = [];
    float nextWheel;
    string nextText = "";

    /// <summary>In pixels from the bottom left corner.</summary>
    public Vector2 Pointer { get; set; }

    /// <summary>The gamepad's left stick, each axis from -1 to 1.</summary>
    public Vector2 Stick { get; set; }

    internal HashSet<Key> Held { get; } = [];
    internal HashSet<Key> Pressed { get; } = [];
    internal HashSet<Key> Released { get; } = [];

    /// <summary>The keys pressed in this frame that a suspension kept from the game.</summary>
    internal HashSet<Key> Withheld { get; } = [];
    internal Vector2 FramePointer { get; private set; }
    internal Vector2 PointerDelta { get; private set; }
    internal float Wheel { get; private set; }
    internal string Text { get; private set; } = "";

    public void Press(Key key) => changes.Enqueue((key, true));

    public void Release(Key key) => changes.Enqueue((key, false));

    public void Scroll(float notches) => nextWheel += notches;

    public void Type(string text) => nextText += text;

    internal void ReleaseAll()
    {
        changes.Clear();
        foreach (var key in Held)
            Release(key);
    }

    /// <summary>Lets only the pointer through: whatever suspends the game takes every key, Esc among them.</summary>
    internal void KeepOnlyPointer()
    {
        Withheld.UnionWith(Pressed);
        Withheld.Remove(Key.Mouse);
        Held.RemoveWhere(key => key != Key.Mouse);
        Pressed.RemoveWhere(key => key != Key.Mouse);
        Released.RemoveWhere(key => key != Key.Mouse);
        (Wheel, Text) = (0, "");
    }

    internal void BeginFrame()
    {
        Pressed.Clear();
        Released.Clear();
        Withheld.Clear();

        // A key changes once a frame at most, so that a tap shorter than a frame is still held for one.
        while (changes.TryPeek(out var change) && !Pressed.Contains(change.Key) && !Released.Contains(change.Key))
        {
            changes.Dequeue();
            if (change.Down && Held.Add(change.Key))
                Pressed.Add(change.Key);
            else if (!change.Down && Held.Remove(change.Key))
                Released.Add(change.Key);
        }

        (PointerDelta, FramePointer) = (Pointer - FramePointer, Pointer);
        (Wheel, nextWheel) = (nextWheel, 0);
        (Text, nextText) = (nextText, "");
    }
}
