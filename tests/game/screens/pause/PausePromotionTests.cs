/*
 * Starts a HUD at four screen sizes, pauses with Esc, waits three seconds for the promotion's card
 * to settle and compares its screen rectangle with the pause panel's.
 */
using Skolvar.Engine.UI;

namespace Skolvar.Tests;

/// <summary>Our promotion's card on the pause screen comes to rest beside the panel, never under it.</summary>
public sealed class PausePromotionTests
{
    [Theory]
    [InlineData(1024, 768, false)]
    [InlineData(1280, 720, true)]
    [InlineData(1920, 1080, true)]
    [InlineData(2560, 1080, true)]
    public void TheCardRestsInTheMarginLeftOfThePanelOrNotAtAll(int width, int height, bool shows) =>
        Isolated.Run(sim =>
        {
            sim.World.ScreenSize = new(width, height);
            HudFixture.Start(sim);
            sim.Frames();
            sim.World.Input.Press(Key.Escape);
            sim.Frames();
            sim.World.Input.Release(Key.Escape);
            sim.Seconds(3);

            var pause = Pause.pause_!;
            var card = pause.inHouseBanner!.thisRectTransform.ScreenRect;
            var panel = ((UiNode)pause.pausePanel.Find("Pause panel")!).ScreenRect;
            // A card whose right edge is not past x = 0 is off the screen. A shown one must end
            // before the panel starts: with a panel at 400 and a card 300 wide, its left edge may
            // lie from 1 to 100.
            Assert.Equal(shows, card.Max.X > 0);
            if (shows)
                Assert.InRange(card.Min.X, 1, panel.Min.X - card.Width);
        });
}
