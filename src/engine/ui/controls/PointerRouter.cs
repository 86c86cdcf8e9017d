/*
 * Works out from the pointer and mouse button which control is hovered, pressed, dragged or
 * clicked. Each Route finds the hovered control, starts a press, then holds or releases the
 * pressed one, and last hands on the wheel. Pressed, pressedAt and isDragging carry a press from
 * one Route to the next. A drag may pass the press to an ancestor that takes drags, and a press
 * that became a drag ends without a click.
 */
namespace Skolvar.Engine.UI;

/// <summary>Hands the pointer's presses, drags and wheel to the controls under it.</summary>
sealed class PointerRouter
{
    // In canvas units. A press that strays less than this is still a click.
    const float DragThreshold = 8;

    Vector2 pressedAt;
    bool isDragging;

    public Control? Hovered { get; private set; }
    public Control? Pressed { get; private set; }

    public static Control? ControlAt(Vector2 pixel) => Nearest(World.System<Canvases>().HitAt(pixel));

    public void Route()
    {
        try
        {
            // An unusable control leaves this null; nothing behind it is hovered instead.
            Hovered = ControlAt(Input.Pointer) is { IsUsable: true } control ? control : null;
            if (Input.WasPressed(Key.Mouse))
                Press();
            if (Pressed is not null && Input.IsHeld(Key.Mouse) && Pressed.IsRunning)
                Hold(Pressed);
            else if (Pressed is not null)
                Release(Pressed);
            if (Input.Wheel != 0)
                Scroll();
        }
        catch (Exception fault)
        {
            Log.Fault(fault, $"the pointer on {Pressed ?? Hovered}");
        }
    }

    void Press()
    {
        // A press on a locked card still drags the list that it lies in.
        (Pressed, pressedAt, isDragging) = (Hovered ?? DragTaker(ControlAt(Input.Pointer)), Input.Pointer, false);
        Pressed?.PointerDown();
    }

    void Hold(Control pressed)
    {
        // The drag begins past the threshold, 16 pixels at a scale of 2. Its first step is
        // measured from pressedAt, so the distance already covered is not lost.
        if (isDragging)
            pressed.Drag(Moved(pressed, Input.Pointer - Input.PointerDelta));
        else if (
            Vector2.Distance(Input.Pointer, pressedAt) > DragThreshold * Canvas.Scale
            && DragTaker(pressed) is { } taker
        )
        {
            (Pressed, isDragging) = (taker, true);
            if (taker != pressed)
            {
                pressed.PointerUp();
                taker.PointerDown();
            }
            taker.Drag(Moved(taker, pressedAt));
        }
    }

    void Release(Control pressed)
    {
        // Cleared first, so that a fault in PointerUp cannot make the next Route release it again.
        Pressed = null;
        if (!pressed.Exists())
            return;
        pressed.PointerUp();
        if (!isDragging && pressed == Hovered && pressed.IsUsable && App.HasFocus)
            pressed.Use();
    }

    static void Scroll()
    {
        // The innermost control is asked first; one that returns false leaves the wheel to its
        // ancestors.
        for (var control = ControlAt(Input.Pointer); control is not null; control = Nearest(control.Node.Parent))
            if (control.IsUsable && control.Scroll(Input.Wheel))
                return;
    }

    /// <summary>
    /// Both ends are converted before subtracting, which gives the movement in the control's own
    /// units.
    /// </summary>
    static Vector2 Moved(Control control, Vector2 from) =>
        control.Node.FromScreen(Input.Pointer) - control.Node.FromScreen(from);

    static Control? DragTaker(Control? control) =>
        control is null or { TakesDrags: true, IsUsable: true } ? control : DragTaker(Nearest(control.Node.Parent));

    static Control? Nearest(Node? node) =>
        node is null ? null
        : node.Get<Control>() is { Enabled: true } control ? control
        : Nearest(node.Parent);
}
