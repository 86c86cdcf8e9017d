using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>
/// A pedal's first-run hint. On the very first run only the accelerator is offered, and it pulses until pressed;
/// the HUD marks the first run over when it starts.
/// </summary>
public sealed class DrivingButtons : Component
{
    public bool isAcce;
    public bool isBrake;
    public bool isPressed;

    /// <summary>The pulse that draws the eye.</summary>
    public Animator? animator;

    public required Image image;

    static bool IsFirstRunOver => Stored.GetInt("First Time") == 1;

    public void isDown()
    {
        isPressed = true;
        if (!IsFirstRunOver)
            StopAttention();
    }

    public void isUp() => isPressed = false;

    /// <summary>Ends the pulse, and shows the pedal as it always looks.</summary>
    public void StopAttention()
    {
        animator?.Enabled = false;
        image.Colour = Colour.White;
        image.Node.LocalScale = Vector3.One;
    }

    protected override void Created()
    {
        if (Node.Get<HoldButton>() is { } button)
            button.Changed += held =>
            {
                if (held)
                    isDown();
                else
                    isUp();
            };
    }

    protected override void FirstUpdate()
    {
        if (!isAcce && !isBrake)
            return;
        if (IsFirstRunOver)
            StopAttention();
        else if (isBrake)
            Node.Active = false;
    }
}
