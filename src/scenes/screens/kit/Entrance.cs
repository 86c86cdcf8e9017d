using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Screens;

/// <summary>Brings its node in each time that it is shown, in real time, since menus open over a paused game.</summary>
public sealed class Entrance : UiComponent
{
    readonly float seconds;
    readonly float delay;
    readonly Func<float, float> ease;
    readonly Func<UiNode, Action<float>> plan;
    Tween? tween;

    Entrance(float seconds, float delay, Func<float, float> ease, Func<UiNode, Action<float>> plan) =>
        (this.seconds, this.delay, this.ease, this.plan) = (seconds, delay, ease, plan);

    public static Entrance Fade(float delay = 0) => new(0.2f, delay, Ease.Out, node => share => node.Alpha = share);

    /// <summary>From so far off its place.</summary>
    public static Entrance Slide(Vector2 from, float delay = 0) => new(0.3f, delay, Ease.Pop, MoveFrom(from));

    /// <summary>From far off its place, slowing gently to a stop.</summary>
    public static Entrance Drive(Vector2 from) => new(1.1f, 0, Ease.Out, MoveFrom(from));

    /// <summary>From nothing to the scale that it has been given, which may mirror it.</summary>
    public static Entrance Pop(float delay = 0) => new(0.35f, delay, Ease.Pop, Grow);

    protected override void OnEnabled()
    {
        var apply = plan(Node);
        apply(0);
        tween = Tween.Over(Node, seconds, apply).Eased(ease).Delayed(delay).InRealTime();
    }

    protected override void OnDisabled() => tween?.Complete();

    static Action<float> Grow(UiNode node)
    {
        var rest = node.LocalScale;
        return share => node.LocalScale = rest * share;
    }

    static Func<UiNode, Action<float>> MoveFrom(Vector2 from) =>
        node =>
        {
            var rest = node.Offset;
            return share => node.Offset = rest + from * (1 - share);
        };
}
