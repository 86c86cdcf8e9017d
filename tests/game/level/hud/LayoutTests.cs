/*
 * Starts the real HUD for each mix of driving hand, control scheme and screen size, and checks
 * where its parts land. Screen size, the stored "drive" value and CurrentControl are set before
 * HudFixture.Start, so the HUD starts with them. Controls then gathers the working controls from
 * the node tree.
 */
using Skolvar.Engine.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class LayoutTests
{
    /// <summary>
    /// Two hands, three schemes and three screen shapes (4:3, 16:9 and ultra-wide) make 18 cases.
    /// </summary>
    public static TheoryData<int, int, int, int> Layouts =>
        new(
            from hand in new[] { 1, 2 }
            from scheme in new[] { 0, 1, 2 }
            from size in new[] { (1024, 768), (1920, 1080), (2560, 1080) }
            select (hand, scheme, size.Item1, size.Item2)
        );

    [Theory]
    [MemberData(nameof(Layouts))]
    public void EveryControlAndReadoutIsOnScreenAndNoneOverlaps(int hand, int scheme, int width, int height) =>
        Isolated.Run(sim =>
        {
            sim.World.ScreenSize = new(width, height);
            Stored.SetInt("drive", hand);
            CurrentControl = scheme;
            IsManualTransmission = true;
            var hud = HudFixture.Start(sim);
            hud.onScreenUIPanel.Active = true;
            hud.highLowHeadlightButton.Active = hud.wiperBtn.Active = true;
            hud.camButton.Active = hud.camButton2!.Active = false;
            sim.Frames();

            hud.notificationPanel.Active = true;
            sim.Frames();
            UiNode[] readouts =
            [
                (UiNode)hud.speedText!.Node.Parent!,
                hud.coinsPanel,
                hud.objectsToHideOnInstructorPopUp[0],
                (UiNode)hud.instructorFace!.Node.Parent!,
                hud.notificationPanel,
            ];
            var controls = Controls(hud.onScreenUIPanel).Concat(readouts).ToList();
            var screen = new Rect(default, new(width, height));
            // A rectangle equals its overlap with the screen only when it lies wholly inside it.
            Assert.All(controls, node => Assert.Equal(node.ScreenRect, screen.Intersection(node.ScreenRect)));
            // Skip(i + 1) compares each pair once and no node with itself.
            foreach (var (a, i) in controls.Select((node, i) => (node, i)))
            foreach (var b in controls.Skip(i + 1))
                Assert.True(a.ScreenRect.Intersection(b.ScreenRect).IsEmpty, $"{a.Path} overlaps {b.Path}");
            Assert.Equal(
                hand == 1 ? GameManager.allDrives.RIGHT_HAND : GameManager.allDrives.LEFT_HAND,
                GameManager.gameManager!.currentDrive
            );
        });

    [Theory]
    [InlineData(2, 2, true)]
    [InlineData(1, 2, false)]
    public void WithTiltTheAcceleratorIsUnderTheWheelsHand(int hand, int scheme, bool isAcceleratorRight) =>
        Isolated.Run(sim =>
        {
            Stored.SetInt("drive", hand);
            CurrentControl = scheme;
            var hud = HudFixture.Start(sim);
            // An AnchorMin.X of 1 pins a pedal to its parent's right edge; the brake must be on
            // the other side.
            Assert.Equal(isAcceleratorRight, hud.acc.AnchorMin.X == 1);
            Assert.Equal(!isAcceleratorRight, hud.brakes.AnchorMin.X == 1);
        });

    /// <summary>
    /// Stops at the first running control on each branch, so parts nested in a control are not
    /// reported as overlapping it. A node without one is searched through its active children.
    /// </summary>
    static IEnumerable<UiNode> Controls(UiNode node) =>
        node.Get<Control>() is { IsRunning: true }
            ? [node]
            : node.Children.OfType<UiNode>().Where(child => child.Active).SelectMany(Controls);
}
