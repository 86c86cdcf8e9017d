/*
 * Checks how often the tracking primer is shown. The test builds the node tree by hand, with one
 * button for each answer, and spawns it only when the view and controller are linked. It then asks
 * the controller five times and answers whenever the panel is up: one "allow" ends the showings,
 * while "deny" lets it return until three are used up.
 */
using Skolvar.Engine.UI;
using Skolvar.Z5R.ATT;

namespace Skolvar.Tests;

public sealed class TrackingPrimerTests
{
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 3)]
    public void ThePrimerAsksUntilItIsAllowedOrItsShowingsRunOut(bool allows, int showings) =>
        Isolated.Run(sim =>
        {
            sim.StartAnalytics();
            var root = new UiNode("Primer");
            var panel = root.AddChild(new UiNode("Panel"));
            var allow = panel.AddChild(new UiNode("Allow")).Add<Button>();
            var deny = panel.AddChild(new UiNode("Deny")).Add<Button>();
            var controller = root.Add<AppTrackingTransperencyController>();
            var view = root.AddChild("View")
                .Add(
                    new AppTrackginTransperencyView
                    {
                        btnEnableAtt = [allow],
                        btnDisableAtt = [deny],
                        gdprView = panel,
                        gameOverView = root.AddChild("Other"),
                    }
                );
            root.Add(new AppTrackingTransparencyApplication { ATTView = view, Controller = controller });
            root.Spawn();

            for (var i = 0; i < 5; i++)
            {
                controller.InitAppTracking();
                Assert.Equal(i < showings, panel.Active);
                if (panel.Active)
                    (allows ? allow : deny).Click();
            }
            // Each showing with its answer leaves two events, so a refused request that showed
            // nothing must add none.
            Assert.Equal(2 * showings, Recorded.Events.Count);
            Assert.False(controller.CanShow());
        });
}
