using Skolvar.Engine.UI;
using Skolvar.Scenes.Sounds;

namespace Skolvar.Scenes.Screens;

/// <summary>Eases a control's look between off (0) and on (1). Under the pointer it leans a little the other way.</summary>
sealed class ToggleLook(Control control, Func<bool> isOn, Action<float> show) : UiComponent
{
    const float Speed = 8;
    const float Lean = 0.15f;

    float share;

    public ToggleLook(Toggle toggle, Action<float> show)
        : this(toggle, () => toggle.IsOn, show) { }

    float Target => Math.Abs((isOn() ? 1 : 0) - (control.IsHovered ? Lean : 0));

    protected override void Created() => control.Used += InterfaceSounds.PlayClick;

    protected override void FirstUpdate() => share = Target;

    protected override void LateUpdate() => show(share = Maths.MoveTowards(share, Target, Speed * Time.RealDelta));
}
