/*
 * Runs the picture panel and the page gallery of the entry pass screen in simulated time and
 * checks what they show at chosen moments. Both tests build a small node tree by hand, spawn it
 * under a canvas and then step the clock, so the assertions depend on the total time elapsed so
 * far. The first test reads sprites and alpha in the middle of and after a fade; the second reads
 * the scroll view's current page and the matching dot.
 */
using Skolvar.Engine.UI;

namespace Skolvar.Tests;

public sealed class EntryPassDressingTests
{
    [Fact]
    public void ThePicturesTakeTurnsRightFirstAndEachFadesIntoItsNext() =>
        Isolated.Run(sim =>
        {
            // The lists differ in length and share no icon, so a sprite identifies both its side
            // and its position.
            Sprite[] left = [Sprite.Load("icons/day"), Sprite.Load("icons/night")];
            Sprite[] right = [Sprite.Load("icons/star"), Sprite.Load("icons/lock"), Sprite.Load("icons/coin")];
            var images = Enumerable.Range(0, 4).Select(_ => new UiNode("Picture").Add(new Image())).ToArray();
            var node = new UiNode("Pictures").With([.. images.Select(image => image.Node)]);
            var changes = node.Add(
                new EntryPassImageChanges
                {
                    leftPanelSpriteList = left,
                    rightPanelSpriteList = right,
                    leftSideImage = images[0],
                    rightSideImage = images[1],
                    leftSideImageTransition = images[2],
                    rightSideImageTransition = images[3],
                }
            );
            new UiNode("Canvas").With(node).Add<Canvas>().Node.Spawn();
            sim.Frames();
            Assert.Equal((left[0], right[0], 0f), (images[0].Sprite, images[1].Sprite, images[3].Colour.A));

            // At 3.5 seconds the right side is mid-fade: the overlay already shows the next
            // picture at full alpha while the old one beneath is partly faded.
            sim.Seconds(3.5f);
            Assert.Equal((right[1], 1f), (images[3].Sprite, images[3].Colour.A));
            Assert.InRange(images[1].Colour.A, 0.3f, 0.7f);

            // At 4.5 seconds the fade is over. The main image has taken the new sprite at full
            // alpha and the overlay is back to 0, ready for reuse.
            sim.Seconds(1);
            Assert.Equal((right[1], 1f, 0f), (images[1].Sprite, images[1].Colour.A, images[3].Colour.A));
            Assert.Equal(left[0], images[0].Sprite);

            // At 7.2 seconds it is the left side that has moved on; the right keeps its second
            // picture.
            sim.Seconds(2.7f);
            Assert.Equal((left[1], right[1]), (images[0].Sprite, images[1].Sprite));

            // Switching the node off and on starts both sides again from their first pictures.
            node.Active = false;
            node.Active = true;
            sim.Frames();
            Assert.Equal((left[0], right[0]), (images[0].Sprite, images[1].Sprite));
        });

    [Fact]
    public void ThePagesTurnByThemselvesAndTheDotFollows() =>
        Isolated.Run(sim =>
        {
            var content = new UiNode("Content") { Layout = new Row(), Fits = Fit.Both }.At(Anchor.Left);
            for (var page = 0; page < 3; page++)
                content.AddChild(new UiNode($"Page {page}").Sized(200, 100));
            var pages = new UiNode("Pages")
                .Sized(200, 100)
                .With(content)
                .Add(new ScrollView(content, true) { Snaps = true });
            Image[] dots = [.. Enumerable.Range(0, 3).Select(_ => new UiNode("Dot").Add(new Image()))];
            var gallery = pages.Node.Add(new EntryPassGalary { scrollSnap = pages, dots = dots });
            new UiNode("Canvas").With(pages.Node).Add<Canvas>().Node.Spawn();
            sim.Frames();

            List<int> shown = [];
            for (var turn = 0; turn < 4; turn++)
            {
                shown.Add(pages.CurrentItem);
                Assert.Equal(gallery.selectionColor, dots[pages.CurrentItem].Colour);
                // Slightly more than three seconds per turn puts the samples at 0, 3.05, 6.1 and
                // 9.15 seconds, one page apart, with the fourth back on page 0.
                sim.Seconds(3.05f);
            }
            Assert.Equal([0, 1, 2, 0], shown);
        });
}
