/*
 * Checks the list widgets of the legacy screens on small node trees built in code, without loading
 * a scene. Each tree is wired completely, put under a canvas and spawned, and then runs frames or
 * seconds so that the widget can start and move. Snapped and Pager do this for the snapping list
 * and the pager, while the button and the appearing levels are built inside their tests. Stored
 * values that a widget reads are written before it is spawned.
 */
using Skolvar.Engine.UI;

namespace Skolvar.Tests;

public sealed class LevelWidgetTests
{
    /// <summary>
    /// The places are 0, -500 and -1000. -260 is 260 away from the first and 240 from the second,
    /// so it goes to -500; -250 is 250 from both, and the tie goes to -500, the later entry. 40
    /// lies outside the range and comes back to 0.
    /// </summary>
    [Theory]
    [InlineData(-260f, -500f)]
    [InlineData(-250f, -500f)]
    [InlineData(-900f, -1000f)]
    [InlineData(40f, 0f)]
    public void ALetGoListSettlesOnTheNearestPlaceAndATieGoesToTheLater(float releasedAt, float settlesOn) =>
        Isolated.Run(sim =>
        {
            var (snap, content) = Snapped(sim);
            content.Offset = new(releasedAt, 0);
            // A frame without input must leave the list where it was put, which shows that it is
            // the release that makes it settle.
            sim.Frames();
            Assert.Equal(releasedAt, content.Offset.X);

            sim.World.Input.Press(Key.Mouse);
            // The frame between press and release lets the widget see the button held before it is
            // let go.
            sim.Frames();
            sim.World.Input.Release(Key.Mouse);
            sim.Seconds(3);

            // The slide has had three seconds and may end within half a unit of its place; the
            // vertical offset must not have moved at all.
            Assert.Equal(settlesOn, content.Offset.X, 0.5f);
            Assert.Equal(0, content.Offset.Y);
        });

    [Fact]
    public void APagersArrowsStopAtItsEndsAndASecondSlideWaitsForTheFirst() =>
        Isolated.Run(sim =>
        {
            Stored.SetInt("status4", 0);
            var pager = Pager(sim, pages: 3);
            Assert.Equal((false, true), (pager.left.Interactable, pager.right.Interactable));

            // The method is called directly although the left button is disabled, so it has to
            // stop at the first page by itself.
            pager.Leftbutton();
            Assert.Equal((0, 0), (pager.panelNum, pager.currentPanel));

            // The counter runs on while the first slide blocks the second.
            pager.RightBtn();
            pager.RightBtn();
            Assert.Equal((2, 1), (pager.panelNum, pager.currentPanel));
            // The wait lets the slide end: only then is the old page switched off and another step
            // accepted. The waits below serve the same purpose.
            sim.Seconds(0.4f);
            Assert.False(pager.panels[0].Node.Active);

            pager.Leftbutton();
            sim.Seconds(0.4f);
            pager.RightBtn();
            sim.Seconds(0.4f);
            pager.RightBtn();
            // One step left and two right take currentPanel from 1 through 0 and 1 to 2, the last
            // of three pages. Bare counting would bring panelNum from 2 to 3, but 2 is expected,
            // so the counter does not stay beyond the last page.
            Assert.Equal((2, 2, false), (pager.panelNum, pager.currentPanel, pager.right.Interactable));
            Assert.Equal("slideInRight", pager.panels[2].State);
        });

    // The stored state of the level: 0 locked, 1 open, and 2 to 4 for one to three stars.
    [Theory]
    [InlineData("1", 0, "open stars=0 anim=False")]
    [InlineData("2", 0, "locked stars=0 anim=False")]
    [InlineData("2", 1, "open stars=0 anim=True")]
    [InlineData("3", 3, "open stars=2 anim=False")]
    [InlineData("4", 4, "open stars=3 anim=False")]
    public void AnOlderButtonReadsItsStateFromOneValuePerLevel(string name, int state, string shown) =>
        Isolated.Run(sim =>
        {
            // A state above 1 shows one star fewer than its number, so 3 gives two stars. Level 1
            // is open even with state 0, yet only the row with state 1 expects the animation.
            Stored.SetInt("Level" + name, state);
            var gold = Sprite.Load("icons/star");
            Image[] stars = [.. Enumerable.Range(0, 3).Select(_ => new UiNode("Star").Add(new Image()))];
            var lockNode = new UiNode("Lock");
            var anim = new Animator(new Clip("idle"), new Clip("pingpong", 1) { Loops = true });
            // The order matters: the text node has to come second, because the button below takes
            // it from Children[1]. The node's name is the level number that myButtonNumber is
            // checked against.
            var node = new UiNode(name).With([lockNode, new UiNode("Text"), .. stars.Select(star => star.Node)]);
            node.Add(anim);
            var button = node.Add(
                new SelectLevelButtons
                {
                    star = gold,
                    star1 = stars[0],
                    star2 = stars[1],
                    star3 = stars[2],
                    locksprite = lockNode,
                    text = node.Children[1] as UiNode ?? lockNode,
                    button = node.Add<Button>(),
                    _anim = anim,
                }
            );
            new UiNode("Canvas").With(node).Add<Canvas>().Node.Spawn();
            sim.Frames(2);

            var open = lockNode.Active ? "locked" : "open";
            // A star counts when it carries the gold sprite. The images are created without one,
            // so a counted star was set by the button.
            Assert.Equal(
                shown,
                $"{open} stars={stars.Count(star => star.Sprite == gold)} anim={anim.State == "pingpong"}"
            );
            Assert.Equal(name, $"{button.myButtonNumber}");
        });

    [Fact]
    public void LevelsAppearOneAfterAnotherAndThePictureStays() =>
        Isolated.Run(sim =>
        {
            var container = new UiNode("Levels").With(
                new UiNode("Image"),
                new UiNode("1"),
                new UiNode("2"),
                new UiNode("3")
            );
            container.Add<AnimatedLevels>();
            new UiNode("Canvas").With(container).Add<Canvas>().Node.Spawn();

            List<int> shown = [];
            for (var frame = 0; frame < 8; frame++)
            {
                // The count is taken before the frame runs, so the first entry shows the levels
                // already hidden right after spawning. Each level then takes two frames to follow
                // the last. Skip(1) leaves out the picture, which is checked on its own.
                shown.Add(container.Children.Skip(1).Count(child => child.Active));
                sim.Frames(1);
            }
            Assert.Equal([0, 0, 1, 1, 2, 2, 3, 3], shown);
            Assert.True(container.Children[0].Active);
        });

    /// <summary>
    /// The frame at the end lets the widget start before a test moves the content, so that its
    /// start cannot overwrite the test's offset.
    /// </summary>
    static (Snap, UiNode) Snapped(TestWorld sim)
    {
        var content = new UiNode("Content");
        var node = new UiNode("Snap").With(content);
        var snap = node.Add(new Snap { scroller = content, snapPoints = [0, -500, -1000] });
        new UiNode("Canvas").With(node).Add<Canvas>().Node.Spawn();
        sim.Frames();
        return (snap, content);
    }

    /// <summary>
    /// Only the first page starts active, matching a pager that stands at page 0. The clips have to
    /// carry the names that the pager plays, such as slideInRight, which the test reads back as the
    /// state of the last page.
    /// </summary>
    static LevelSelectionAnim Pager(TestWorld sim, int pages)
    {
        Animator[] panels =
        [
            .. Enumerable
                .Range(0, pages)
                .Select(page =>
                    new UiNode($"Page {page}") { Active = page == 0 }.Add(
                        new Animator(
                            new Clip("idle"),
                            new Clip("slideOutLeft"),
                            new Clip("slideInRight"),
                            new Clip("SlideOutRight"),
                            new Clip("slideInLeft")
                        )
                    )
                ),
        ];
        var (left, right) = (new UiNode("Left").Add<Button>(), new UiNode("Right").Add<Button>());
        var node = new UiNode("Pager").With([left.Node, right.Node, .. panels.Select(panel => (UiNode)panel.Node)]);
        var pager = node.Add(
            new LevelSelectionAnim
            {
                panels = panels,
                left = left,
                right = right,
                isCity = true,
            }
        );
        new UiNode("Canvas").With(node).Add<Canvas>().Node.Spawn();
        sim.Frames();
        return pager;
    }
}
