namespace Skolvar.Playtest;

/// <summary>Keys that a driver holds, or taps for a frame.</summary>
sealed class Hands(InputState keys)
{
    readonly HashSet<Key> held = [];
    readonly List<Key> tapped = [];

    public void Hold(Key key, bool down)
    {
        if (down && held.Add(key))
            keys.Press(key);
        else if (!down && held.Remove(key))
            keys.Release(key);
    }

    public bool IsHeld(Key key) => held.Contains(key);

    public void Tap(Key key)
    {
        keys.Press(key);
        tapped.Add(key);
    }

    /// <summary>Call it after each frame: a tap lasts one.</summary>
    public void Lift()
    {
        foreach (var key in tapped)
            keys.Release(key);
        tapped.Clear();
    }

    public void LetGo()
    {
        Lift();
        foreach (var key in held)
            keys.Release(key);
        held.Clear();
    }
}
