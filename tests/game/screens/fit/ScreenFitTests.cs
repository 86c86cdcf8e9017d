/*
 * Checks how the interface adapts to the size of the screen: canvas scaling, widgets moved or
 * resized on larger screens, and dragging within bounds. The tests set the world's screen size
 * first, build and spawn their nodes, run frames so that layout settles, and then compare the
 * resulting areas. The drag test sends pointer input through Drag, which spreads the movement over
 * several frames.
 */
using Skolvar.Engine.UI;

namespace Skolvar.Tests;

public sealed class ScreenFitTests
{
    // The canvas's size in units at 4:3, 16:9 and 21:9. Only 21:9 is wide enough to count as a very wide screen,
    // as start-up decides. By default a canvas fits 1024 by 600 units; a match keeps a width or a height.
    [Theory]
    [InlineData(1024, 768, "none", 1024, 768)]
    [InlineData(1024, 768, "normal 1", 800, 600)]
    [InlineData(1920, 1080, "normal 0", 1024, 576)]
    [InlineData(1920, 1080, "wide 1", 1024, 576)]
    [InlineData(2560, 1080, "normal 0", 1207, 509)]
    [InlineData(2560, 1080, "forced", 1422, 600)]
    [InlineData(2560, 1080, "off", 1422, 600)]
    public void TheCanvasKeepsTheWidthOrHeightItIsToldTo(int width, int height, string fit, float units, float high) =>
        Isolated.Run(sim =>
        {
            // Set before Launch, because start-up classifies the screen by its size. At 2560 by
            // 1080 the width scale is 2560 / 1024 = 2.5 and the height scale 1080 / 600 = 1.8. The
            // wide match of 0.5 gives their geometric mean, about 2.12, hence 1207 by 509 units;
            // "forced" and "off" both end at 1.8, hence 1422 by 600.
            sim.World.ScreenSize = new(width, height);
            sim.Launch();
            var canvas = new UiNode("canvas").Spawn().Add<Canvas>();
            // With "none" the canvas keeps its default fit, which uses the smaller scale: at 1024
            // by 768 that is 1, not 1.28.
            if (fit != "none")
                canvas.Node.Add(
                    new SetCanvasBounds
                    {
                        matchWidth = fit != "off",
                        isForceMatchWidth = fit == "forced",
                        matchValueNormal = fit == "normal 1" ? 1 : 0,
                        matchValueHDPhone = fit == "wide 1" ? 1 : 0.5f,
                    }
                );
            sim.Frames(2);

            // The expected sizes are rounded to whole units, hence the tolerance of one.
            Assert.Equal(units, canvas.Node.Area.Width, 1f);
            Assert.Equal(high, canvas.Node.Area.Height, 1f);
        });

    [Theory]
    [InlineData(1024, 768, "both", 10, 20, 300, 40)]
    [InlineData(1024, 768, "size", 0, 0, 300, 40)]
    [InlineData(1024, 768, "place", 10, 20, 100, 50)]
    [InlineData(480, 320, "both", 0, 0, 100, 50)]
    public void ALargerScreenThanAPhonesMovesOrResizesTheWidget(
        int width,
        int height,
        string change,
        float x,
        float y,
        float wide,
        float high
    ) =>
        Isolated.Run(sim =>
        {
            sim.World.ScreenSize = new(width, height);
            var widget = new UiNode("widget").Sized(100, 50);
            // The flags select the change: the notification flag gives both place and size, the
            // anchor flag size alone, and neither flag place alone. At 480 by 320 nothing changes,
            // even with the flag for both.
            widget.Add(
                new IpadPositionChanger
                {
                    xposition = 10,
                    yposition = 20,
                    width = 300,
                    height = 40,
                    isIngameNotificationPanel = change == "both",
                    setAnchorPosition = change == "size",
                }
            );
            new UiNode("canvas").With(widget).Spawn().Add<Canvas>();
            sim.Frames();

            Assert.Equal((new Vector2(x, y), new Vector2(wide, high)), (widget.Offset, widget.Size));
        });

    [Fact]
    public void ADraggedWidgetStaysUnderThePointerAndOnItsCanvas() =>
        Isolated.Run(sim =>
        {
            // The same size as the canvas's default fit, so one unit is one pixel and pointer
            // positions compare directly with rectangles.
            sim.World.ScreenSize = new(1024, 600);
            var widget = new UiNode("widget").Sized(100, 100);
            var area = new UiNode("area").Sized(600, 400).With(widget);
            new UiNode("canvas").With(area).Spawn().Add<Canvas>();
            widget.Add(new DragUI { canvas = area });
            sim.Frames();

            Drag(sim, widget.ScreenRect.Centre, new(700, 250));
            Assert.Equal(new Vector2(700, 250), widget.ScreenRect.Centre);
            // The target lies beyond the area on both axes. The widget's centre stops at the edge,
            // so half of the widget may hang outside.
            Drag(sim, widget.ScreenRect.Centre, new(1000, 20));
            Assert.Equal(area.ScreenRect.Max.X, widget.ScreenRect.Centre.X, 0.5f);
            Assert.Equal(area.ScreenRect.Min.Y, widget.ScreenRect.Centre.Y, 0.5f);
        });

    /// <summary>
    /// The pointer rests on the start for a frame before the press, then visits nine positions from
    /// start to target inclusive. Releasing earlier would end the drag short of the target.
    /// </summary>
    static void Drag(TestWorld sim, Vector2 from, Vector2 to)
    {
        sim.World.Input.Pointer = from;
        sim.Frames();
        sim.World.Input.Press(Key.Mouse);
        for (var frame = 0; frame <= 8; frame++)
        {
            sim.World.Input.Pointer = Vector2.Lerp(from, to, frame / 8f);
            sim.Frames();
        }
        sim.World.Input.Release(Key.Mouse);
        sim.Frames();
    }
}
