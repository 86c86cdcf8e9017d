using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>
/// Slides a screen's bottom panel in from where it was placed, 4 s after the screen opens, so that the screen is
/// seen before it. Ads on the way do not move it.
/// </summary>
public sealed class AdBasedAnimatedPanel : Component
{
    const float Delay = 4;
    const float Duration = 1;

    public required UiNode bottomPanelToAnimate;
    public Vector2 targetPos;
    public bool ResetOnDisable;

    Vector2 home;
    Routine? motion;
    bool started;

    protected override void FirstUpdate()
    {
        home = bottomPanelToAnimate.Offset;
        started = true;
        Slide();
    }

    protected override void OnEnabled()
    {
        if (!started || !ResetOnDisable)
            return;
        home = bottomPanelToAnimate.Offset;
        Slide();
    }

    protected override void OnDisabled()
    {
        if (!ResetOnDisable)
            return;
        motion?.Stop();
        bottomPanelToAnimate.Offset = home;
    }

    void Slide()
    {
        motion?.Stop();
        bottomPanelToAnimate.Offset = home;
        motion = Run(Move());
    }

    // In game time, so the panel waits while the game stands still.
    IEnumerable<Wait> Move()
    {
        yield return Wait.Seconds(Delay);
        for (var t = 0f; t < Duration; t += Time.Delta)
        {
            bottomPanelToAnimate.Offset = Vector2.Lerp(home, targetPos, t / Duration);
            yield return Wait.NextFrame;
        }
        bottomPanelToAnimate.Offset = targetPos;
    }
}
