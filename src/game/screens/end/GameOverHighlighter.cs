/*
 * Fades covers over the end screen around one upsell panel. Highlight raises three covers and
 * hides the bottom buttons, and FadeIn darkens those covers after a delay through tweens kept in a
 * shared list. ResetHighlights undoes the covers at whatever stage the fade has reached, but
 * leaves the buttons hidden, so the flow must also call one of the Enable methods.
 */
using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>
/// Draws the eye to one upsell panel of the end screen in a first-time flow: dims the rest of the screen and hides
/// the bottom buttons until the flow shows them again.
/// </summary>
public sealed class GameOverHighlighter : UiComponent
{
    public const int BTM_PANEL_NEXT = 0;
    const float FadeDelay = 1;
    const float FadeSeconds = 0.5f;

    public float fadeThreshold = 0.7f;

    /// <summary>The bottom buttons, the next button first.</summary>
    public UiNode[] bottomPanelItems = [];

    public required Graphic bgFader;
    public required Graphic leftUpsellFader;
    public required Graphic rightUpsellFader;
    public required Graphic bottomPanelFader;
    public required Graphic topPanelFader;

    bool isHighlightApplied;
    bool screenFadeInProgress;
    Routine? fadeRoutine;
    readonly List<Tween> tweens = [];

    public bool IsHighlightApplied => isHighlightApplied;

    public void HighlightRightUpsell() => Highlight(leftUpsellFader);

    public void HighlightLeftUpsell() => Highlight(rightUpsellFader);

    /// <summary>
    /// Takes the panel to be dimmed, not the one to stand out, so each public method passes the
    /// opposite side's cover.
    /// </summary>
    void Highlight(Graphic dimmedUpsell)
    {
        Graphic[] faders = [bgFader, dimmedUpsell, topPanelFader];
        foreach (var fader in faders)
        {
            // Starts clear, so that switching the cover on shows nothing until the fade begins.
            fader.Colour = fader.Colour.WithAlpha(0);
            fader.Node.Active = true;
        }
        fadeRoutine = Run(FadeIn(faders));
        foreach (var item in bottomPanelItems)
            item.Active = false;
        isHighlightApplied = true;
    }

    IEnumerable<Wait> FadeIn(Graphic[] faders)
    {
        screenFadeInProgress = true;
        yield return Wait.Seconds(FadeDelay);
        tweens.Clear();
        foreach (var fader in faders)
        {
            // Only the tint matters here, as each step replaces the alpha: with a threshold of
            // 0.7, half way through gives 0.35.
            var colour = fader.Colour;
            tweens.Add(
                Tween.Over(fader.Node, FadeSeconds, share => fader.Colour = colour.WithAlpha(share * fadeThreshold))
            );
        }
        screenFadeInProgress = false;
    }

    public void ResetHighlights()
    {
        if (!isHighlightApplied)
            return;
        // The flag holds only during the delay; stopping the routine then keeps it from starting
        // tweens after the reset.
        if (screenFadeInProgress)
            fadeRoutine?.Stop();
        screenFadeInProgress = false;
        foreach (var tween in tweens)
            tween.Kill();
        tweens.Clear();
        foreach (var fader in (Graphic[])[bgFader, leftUpsellFader, rightUpsellFader, bottomPanelFader, topPanelFader])
            fader.Node.Active = false;
        isHighlightApplied = false;
    }

    public void EnableItemInBottomPanel(int index)
    {
        if (index >= 0 && index < bottomPanelItems.Length)
            bottomPanelItems[index].Active = true;
    }

    public void EnableAllItemsInBottomPanel()
    {
        foreach (var item in bottomPanelItems)
        {
            var node = item;
            // Made clear before it is switched on, so the button does not flash at full strength.
            node.Alpha = 0;
            Tween.Over(node, FadeSeconds, share => node.Alpha = share);
            node.Active = true;
        }
    }
}
