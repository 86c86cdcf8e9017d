/*
 * Checks that the end screen's highlighter can be reset at any point of its fade. Each test opens
 * a won end screen through Open and uses the highlighter found there, reading node activity and
 * the alpha of the background fader.
 */
using static Skolvar.Tests.EndScreenFixture;

namespace Skolvar.Tests;

public sealed class GameOverHighlighterTests
{
    [Theory]
    [InlineData(0.5f, 0f, 0f)]
    [InlineData(1.25f, 0.1f, 0.65f)]
    [InlineData(2f, 0.7f, 0.7f)]
    public void AResetHidesTheFadersWhereverTheirFadeHadGotAndNoFadeGoesOnAfterIt(
        float after,
        float least,
        float most
    ) =>
        Isolated.Run(sim =>
        {
            var highlighter = Open(sim, won: true).highlighter!;
            highlighter.HighlightRightUpsell();
            Assert.All(highlighter.bottomPanelItems, item => Assert.False(item.Active));
            sim.Seconds(after);
            var dimmed = highlighter.bgFader.Colour.A;
            // The background is still clear at 0.5 seconds, partly dimmed at 1.25 and at its full
            // 0.7 by 2.
            Assert.InRange(dimmed, least - 0.01f, most + 0.01f);

            highlighter.ResetHighlights();
            // Time enough for a fade that survived the reset to move the alpha away from the value
            // noted above.
            sim.Seconds(2);

            Assert.False(highlighter.IsHighlightApplied);
            Assert.False(highlighter.bgFader.Node.Active);
            Assert.False(highlighter.leftUpsellFader.Node.Active);
            Assert.Equal(dimmed, highlighter.bgFader.Colour.A);
            // The caller brings the buttons back.
            highlighter.EnableItemInBottomPanel(GameOverHighlighter.BTM_PANEL_NEXT);
            Assert.True(highlighter.bottomPanelItems[0].Active);
        });

    [Fact]
    public void AResetWithoutAHighlightChangesNothing() =>
        Isolated.Run(sim =>
        {
            var highlighter = Open(sim, won: true).highlighter!;
            // ToList takes the states now; a lazy query would run after the reset and compare it
            // with itself.
            var shown = highlighter.bottomPanelItems.Select(item => item.Active).ToList();
            highlighter.ResetHighlights();

            Assert.Equal(shown, highlighter.bottomPanelItems.Select(item => item.Active));
            Assert.False(highlighter.IsHighlightApplied);
        });
}
