/*
 * Checks that a panel rests where it was placed for about four seconds after each showing, then
 * reaches its target, and returns as soon as its screen is deactivated.
 */
using Skolvar.Engine.UI;

namespace Skolvar.Tests;

public sealed class AdBasedAnimatedPanelTests
{
    [Fact]
    public void ThePanelSlidesIn4SecondsAfterEachShowingFromWhereItWasPlaced() =>
        Isolated.Run(sim =>
        {
            var (home, target) = (new Vector2(0, -120), new Vector2(0, 24));
            var screen = new UiNode("Screen").Spawn();
            var panel = screen.AddChild(new UiNode("Bottom panel") { Offset = home });
            screen.Add(
                new AdBasedAnimatedPanel
                {
                    bottomPanelToAnimate = panel,
                    targetPos = target,
                    ResetOnDisable = true,
                }
            );

            foreach (var showing in new[] { "opened", "shown again" })
            {
                sim.Seconds(3.9f);
                Assert.True(panel.Offset == home, $"{showing}: moved early, to {panel.Offset}");
                // The total is now 5.1 seconds, so the slide must have both begun after 3.9 and
                // finished.
                sim.Seconds(1.2f);
                Assert.True(panel.Offset == target, $"{showing}: at {panel.Offset}");
                // No frame runs before the next check, so the reset has to happen during
                // deactivation itself.
                screen.Active = false;
                Assert.True(panel.Offset == home, $"{showing}: not put back, at {panel.Offset}");
                screen.Active = true;
            }
        });
}
