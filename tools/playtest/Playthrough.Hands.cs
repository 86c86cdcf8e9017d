namespace Skolvar.Playtest;

// What a player's hands can do. Points are pixels from the bottom left corner.
sealed partial class Playthrough
{
    const int DragFrames = 10;

    public void Tap(Key key) => Hold([key], 1f / Time.FramesPerSecond);

    public void Hold(IReadOnlyList<Key> keys, float seconds)
    {
        foreach (var key in keys)
            World.Input.Press(key);
        Seconds(seconds);
        foreach (var key in keys)
            World.Input.Release(key);
        Frames();
    }

    public void Type(string text)
    {
        World.Input.Type(text);
        Frames();
    }

    public void MovePointer(Vector2 point)
    {
        World.Input.Pointer = point;
        Frames();
    }

    public void Click(Vector2 point)
    {
        MovePointer(point);
        Tap(Key.Mouse);
    }

    /// <summary>Clicks the control that shows a text or has a name, once it can be reached and has come to rest.</summary>
    public void Click(string name)
    {
        Vector2? point = null;
        Until(IsAtRest, $"\"{name}\" to click", seconds: 10);
        Click(point!.Value);

        bool IsAtRest()
        {
            var before = point;
            point = Sight.ControlCalled(name)?.PointToClick();
            return (point - before)?.Length() < 2;
        }
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        MovePointer(from);
        World.Input.Press(Key.Mouse);
        for (var frame = 0; frame <= DragFrames; frame++)
            MovePointer(Vector2.Lerp(from, to, (float)frame / DragFrames));
        World.Input.Release(Key.Mouse);
        Frames();
    }
}
