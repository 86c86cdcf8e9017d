using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>Darkens the summary's left panel, so that a new player looks at the first free crate on the right.</summary>
public sealed class InterimHighlighter : UiComponent
{
    const float Darkness = 0.7f;

    public required Image leftPanelFader;
    bool isHighlightApplied;
    Tween? fading;

    public bool IsHighlightApplied => isHighlightApplied;

    public void HighlightRightPanel()
    {
        var fader = leftPanelFader;
        fader.Node.Active = true;
        fader.Colour = fader.Colour.WithAlpha(0);
        fading?.Kill();
        fading = Tween
            .Between(fader.Node, 0, Darkness, 0.5f, alpha => fader.Colour = fader.Colour.WithAlpha(alpha))
            .Delayed(0.5f);
        isHighlightApplied = true;
    }

    public void ResetHighlights()
    {
        if (!isHighlightApplied)
            return;
        fading?.Kill();
        leftPanelFader.Node.Active = false;
        isHighlightApplied = false;
    }
}
