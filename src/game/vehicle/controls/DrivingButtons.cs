using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>
/// A pedal's first-run hint: on the very first drive the accelerator pulses until it is pressed. The HUD marks the
/// first run over when it starts, so the hint judges by what was stored before the HUD came.
/// </summary>
public sealed class DrivingButtons : Component
{
    public bool isAcce;
    public bool isBrake;
    public bool isPressed;

    /// <summary>The pulse that draws the eye.</summary>
    public Animator? animator;

    public required Image image;

    bool isFirstRun;

    public void isDown()
    {
        isPressed = true;
        if (isFirstRun)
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
        isFirstRun = Stored.GetInt("First Time") != 1;
        if (Node.Get<HoldButton>() is { } button)
            button.Changed += held =>
            {
                if (held)
                    isDown();
                else
                    isUp();
            };
    }

    // The brake stays offered: the first lesson is about stopping as much as moving off.
    protected override void FirstUpdate()
    {
        if ((isAcce || isBrake) && !isFirstRun)
            StopAttention();
    }
}
