using Skolvar.Engine.UI;
using Skolvar.Scenes.Sounds;

namespace Skolvar.Scenes.Screens;

/// <summary>Lights a button under the pointer, sinks it when pressed, and dims it while it cannot be used.</summary>
sealed class ButtonFeel(Button button, Panel face) : UiComponent
{
    public const float Lip = 4;
    const float Speed = 12;

    readonly Colour colour = face.Colour;
    readonly Vector2 rest = face.Node.Offset;
    float lit;
    float sunk;

    protected override void Created() => button.Used += InterfaceSounds.PlayClick;

    protected override void LateUpdate()
    {
        lit = Maths.MoveTowards(lit, button.IsHovered ? 1 : 0, Speed * Time.RealDelta);
        sunk = button.IsPressed && button.IsHovered ? 1 : Maths.MoveTowards(sunk, 0, Speed * Time.RealDelta);

        // The node's own scale and alpha are left for the screen to animate.
        var body = (UiNode)face.Node.Parent!;
        body.LocalScale = new(1 + 0.03f * (lit - sunk));
        body.Alpha = button.Interactable ? 1 : 0.45f;
        face.Colour = colour.LerpTo(Palette.White, 0.22f * (lit - sunk));
        face.Node.Offset = rest - new Vector2(0, (Lip - 1) * sunk);
    }
}
