/*
 * Drives the interface through simulated frames and reads back rectangles, clicks, painted batches
 * and log entries. The constructor spawns one canvas on a 1024 by 600 screen and stops game time,
 * so layout, clicks and scrolling have to work during a pause. AddButton makes a button write its
 * name into the shared diary when clicked, so the diary shows which controls answered and in what
 * order. Rectangles are read after Sim.Frames, Click or Drag, since these run the frames that lay
 * nodes out. Screen y grows upwards.
 */
using Skolvar.Engine.UI;

namespace Skolvar.Tests;

public sealed class UiTests : EngineTest
{
    readonly UiNode canvas = new("canvas");
    readonly List<string> diary = [];

    public UiTests()
    {
        Sim.World.ScreenSize = new(1024, 600);
        Time.Scale = 0;
        canvas.Spawn().Add<Canvas>();
    }

    /// <summary>
    /// The canvas scales by the smaller of width / 1024 and height / 600. At 2560 by 1080 that is
    /// 1.8, so a button 100 wide and 100 from the left covers 180 to 360, which the mirror turns
    /// into 2200 to 2380.
    /// </summary>
    [Theory]
    [InlineData(1024, 600, 824, 924)]
    [InlineData(2560, 1080, 2200, 2380)]
    [InlineData(512, 384, 412, 462)]
    public void AnchorsHoldAtAnySizeAndThroughAMirror(int width, int height, float left, float right)
    {
        Sim.World.ScreenSize = new(width, height);
        var mirror = canvas.AddChild(new UiNode("mirror") { LocalScale = new(-1, 1, 0) }.Fill());
        var pedal = AddButton(mirror, "pedal");
        pedal.Node.At(Anchor.BottomLeft, 100, 0);
        Sim.Frames();

        Assert.Equal(left, pedal.Node.ScreenRect.Min.X, 0.01f);
        Assert.Equal(right, pedal.Node.ScreenRect.Max.X, 0.01f);
        // The pointer has to go through the same mirror as the drawing, or this click would miss.
        Click(pedal.Node.ScreenRect.Centre);
        Assert.Equal(["pedal"], diary);
    }

    [Fact]
    public void ALanguageReadFromRightToLeftMirrorsTheCanvasButNotWhatKeepsItsSides()
    {
        var (first, second) = (new UiNode("first").Sized(100, 40), new UiNode("second").Sized(50, 40));
        var row = new UiNode("row")
        {
            Layout = new Row { Spacing = 10 },
            Fits = Fit.Both,
        }.With(first, second);
        var pedal = AddButton(canvas.AddChild(new UiNode("controls") { KeepsSides = true }.Fill()), "pedal");
        pedal.Node.At(Anchor.BottomLeft, 100, 0);
        var (track, bar, handle) = (
            new UiNode("track").Sized(200, 20),
            new Panel(),
            new UiNode("handle").Sized(10, 10)
        );
        track.Add(bar);
        var slider = track.Add(new Slider { Bar = bar, Handle = handle });
        canvas.With(row.At(Anchor.TopLeft, 20, -20), track.With(handle).At(Anchor.Bottom, 0, 100));
        slider.Value = 0.25f;

        Ui.WriteIn("ar");
        Sim.Frames();

        // The mirrored row ends 20 from the right edge, at 1004, so the first item starts at 904
        // and the second, after a gap of 10, at 844.
        Assert.Equal((904f, 844f), (first.ScreenRect.Min.X, second.ScreenRect.Min.X));
        // KeepsSides on the parent leaves the pedal at 100; mirrored, its left edge would be at
        // 824.
        Assert.Equal(100, pedal.Node.ScreenRect.Min.X, 0.01f);
        // The value grows leftwards from the right end, from which the bar fills.
        Assert.Equal(562, handle.ScreenRect.Centre.X, 0.01f);
        // The track covers 412 to 612, so a quarter of its 200 lies between 562 and 612. The click
        // at 462 is 150 from the right end, hence 0.75.
        var filled = bar.FilledArea.Transformed(track.ToScreen);
        Assert.Equal((562f, 612f), (filled.Min.X, filled.Max.X));
        Click(new(462, track.ScreenRect.Centre.Y));
        Assert.Equal(0.75f, slider.Value, 0.01f);

        // Going back to English has to undo the mirroring of nodes that are already laid out.
        Ui.WriteIn("en");
        Sim.Frames();
        Assert.Equal(20, first.ScreenRect.Min.X, 0.01f);
    }

    // Arabic in a canvas that reads from the left lies at the right, unless its label keeps to the canvas's side.
    [Fact]
    public void ARightToLeftLineKeepsToTheCanvasSideWhereItsLabelAsks()
    {
        var (own, canvasSide) = (Name(false), Name(true));
        Sim.Frames();

        // Both labels ask for Anchor.Left. Without AlignsWithCanvas that means the side where the
        // line's own script begins, which for Arabic is the right.
        Assert.Equal(own.Node.Area.Max.X, own.FirstLine.Max.X, 0.01f);
        Assert.Equal(canvasSide.Node.Area.Min.X, canvasSide.FirstLine.Min.X, 0.01f);

        Label Name(bool alignsWithCanvas)
        {
            var node = canvas.AddChild(new UiNode("name").Sized(400, 48).At(Anchor.TopLeft, 0, 0));
            return node.Add(new Label("العربية") { Align = Anchor.Left, AlignsWithCanvas = alignsWithCanvas });
        }
    }

    [Fact]
    public void AMirroredStripStartsAtTheRightAndFollowsTheFingerTowardsItsEnd()
    {
        var content = new UiNode("content") { Layout = new Row(), Fits = Fit.Both }.At(Anchor.Left);
        var items = Enumerable.Range(0, 5).Select(item => AddButton(content, $"item {item}").Node).ToArray();
        var strip = canvas.AddChild(new UiNode("strip").Sized(300, 100).With(content));
        var view = strip.Add(new ScrollView(content, sideways: true));
        Ui.WriteIn("ar");
        Sim.Frames();
        Assert.Equal(strip.ScreenRect.Max.X, items[0].ScreenRect.Max.X, 0.01f);

        var last = items[^1].ScreenRect.Min.X;
        // Five items of 100 in a strip of 300 leave 200 to slide. Position grows as the content
        // moves right, so the last item's edge must shift by just that amount.
        Drag(new(450, 300), new(650, 300));
        Sim.Frames(30);
        Assert.True(view.Position > 100, $"slid {view.Position}");
        Assert.Equal(last + view.Position, items[^1].ScreenRect.Min.X, 0.5f);
    }

    [Fact]
    public void AColumnFitsItsActiveChildrenAndARowSharesOutItsRoom()
    {
        var (fixedPart, growing) = (new UiNode("fixed").Sized(50, 30), new UiNode("growing") { Grow = 1 }.Sized(0, 20));
        var row = new UiNode("row")
        {
            Layout = new Row { Spacing = 10 },
            Fits = Fit.Height,
        }
            .FillWidth()
            .With(fixedPart, growing);
        var text = new UiNode("text") { Fits = Fit.Height }
            .FillWidth()
            .Add(new Label("Give way to traffic on the main road"));
        var column = new UiNode("column")
        {
            Layout = new Column { Spacing = 8, Padding = new(16) },
            Fits = Fit.Height,
        }.Sized(232, 0);
        canvas.With(column.With(row, new UiNode("hidden") { Active = false }.Sized(9, 99), text));

        Sim.Frames();

        // The column's 232 less two paddings of 16 leaves 200 for the row; the fixed 50 and the
        // gap of 10 then leave 140.
        Assert.Equal(140, growing.Area.Width);
        // The sum is padding, the row's tallest child, one gap, two lines of text at 26 and
        // padding, 122 in all. The hidden node adds neither its 99 nor a second gap.
        Assert.Equal(16 + 30 + 8 + 2 * 26 + 16, column.Area.Height, 0.01f);
        Assert.True(row.ScreenRect.Min.Y > text.Node.ScreenRect.Max.Y);
    }

    [Fact]
    public void OnlyTheTopmostUsableUnmaskedControlIsClicked()
    {
        AddButton(canvas, "under");
        var mask = canvas.AddChild(new UiNode("mask") { Masks = true }.Sized(40, 40));
        AddButton(mask, "over");

        Click(new(512, 300));
        // The upper button shows only through the mask, from 492 to 532 across, so a click at 550
        // passes it and reaches the lower one, which covers 462 to 562.
        Click(new(550, 300));
        // A mask that is not interactable disables its button but leaves it in the way, so the
        // next click reaches nobody: four clicks, three diary entries. With IgnoresPointer the
        // click goes through to the button beneath.
        mask.Interactable = false;
        Click(new(512, 300));
        mask.IgnoresPointer = true;
        Click(new(512, 300));

        Assert.Equal(["over", "under", "under"], diary);
    }

    [Fact]
    public void DraggingAListScrollsItWithinItsEndsAndClicksNothing()
    {
        var list = AddList(rows: 10);
        Sim.Frames();

        // Rows 1000 high in a view of 300 leave 700 to scroll. The drag covers 240 of that, about
        // 0.34, so a progress of 0.5 needs the list to coast on after the release.
        Drag(new(512, 200), new(512, 440));
        Sim.Seconds(3);
        Assert.Empty(diary);
        Assert.InRange(list.Progress, 0.5f, 1);

        // However far the wheel turns, the list has to stop at its end, where row 9 covers y 150
        // to 250 and takes the click at 160.
        Sim.World.Input.Scroll(-50);
        Sim.Seconds(2);
        Click(new(512, 160));
        Assert.Equal(["row 9"], diary);
    }

    [Fact]
    public void AListCanBeScrolledInTheFrameThatFillsIt()
    {
        var list = AddList(rows: 10);

        // No frame has laid out the new rows yet, so the list must honour this once the height of
        // its content is known.
        list.Progress = 1;
        Sim.Frames();
        Click(new(512, 160));

        Assert.Equal(["row 9"], diary);
    }

    [Fact]
    public void AListThatSnapsPassesOverHiddenItems()
    {
        var list = AddList(rows: 4, snaps: true);
        // Rows 0 and 2 remain. The first notch brings row 2 to the middle and the second must
        // leave it there, as the hidden row 3 is no place to stop.
        list.Content.Children[1].Active = list.Content.Children[3].Active = false;
        Sim.World.Input.Pointer = new(512, 300);
        Sim.Frames();

        for (var notch = 0; notch < 2; notch++)
        {
            Sim.World.Input.Scroll(-1);
            Sim.Seconds(1);
            Click(new(512, 300));
        }

        Assert.Equal(["row 2", "row 2"], diary);
    }

    [Fact]
    public void AFullTextFieldNeverKeepsHalfACharacter()
    {
        var node = canvas.AddChild(new UiNode("field").Sized(100, 100));
        var field = node.Add(new TextField(node.Add(new Label())) { MaxLength = 3 });
        Click(new(512, 300));

        // The last character takes two UTF-16 units, which makes four with "ab". Cutting at a
        // MaxLength of 3 would leave half a surrogate pair, so the character is dropped whole.
        Sim.World.Input.Type("ab\U00020BB7");
        Sim.Frames();

        Assert.Equal("ab", field.Text);
    }

    [Fact]
    public void ACanvasThatCannotBeLaidOutIsLoggedAndTheOthersGoOn()
    {
        Sim.FaultsAreExpected = true;
        // A Canvas on a plain Node, not a UiNode, has no rectangle to lay out. Click runs many
        // frames, yet only one log entry may name this node.
        new Node("no rectangle").Spawn().Add(new Canvas { Order = -1 });
        AddButton(canvas, "button");

        Click(new(512, 300));
        Ui.Paint();

        Assert.Equal(["button"], diary);
        Assert.Single(Sim.Logged, entry => entry.Message.Contains("no rectangle"));
    }

    [Fact]
    public void ResizingDoesNotHoardEverySizeOfABackdrop()
    {
        canvas.With(new UiNode("backdrop").Fill().Add(new Image(Sprite.Load("icons/coin"))));

        // Weak references do not keep the textures alive, and PaintAt is a function of its own so
        // that no local here does either. ToList makes the lazy Select paint all 30 heights, 600
        // to 629, before the collection.
        var sizes = Enumerable.Range(600, 30).Select(PaintAt).ToList();
        GC.Collect();

        // The texture still in use accounts for the lower bound; the upper one allows a few older
        // sizes to linger.
        Assert.InRange(sizes.Count(texture => texture.IsAlive), 1, 4);

        WeakReference PaintAt(int height)
        {
            Sim.World.ScreenSize = new(1024, height);
            Sim.Frames();
            return new(Ui.Paint().Batches[0].Texture);
        }
    }

    [Fact]
    public void ChoosingASegmentFromCodeRaisesItsEventsOnce()
    {
        Toggle[] toggles = [new(isOn: true), new()];
        toggles[0].Changed += isOn => diary.Add($"first {isOn}");
        var segments = new SegmentedControl(toggles);
        segments.Changed += index => diary.Add($"segment {index}");

        // Choosing segment 1 switches the first toggle off, and that is heard before the control's
        // own event. The second assignment changes nothing, so it must stay silent.
        segments.Selected = 1;
        segments.Selected = 1;

        Assert.Equal(["first False", "segment 1"], diary);
    }

    [Fact]
    public void PicturesAndTextShareADrawCallAndASteadyFrameMakesNothingAnew()
    {
        canvas.With(
            new UiNode("panel").Sized(200, 80).Add(new Panel { Radius = 16, Shadow = 8 }),
            new UiNode("coin").Sized(40, 40).Add(new Image(Sprite.Load("icons/coin"))),
            new UiNode("text").Sized(200, 80).Add(new Label("25 mph") { BestFit = true })
        );
        Sim.Frames(2);
        Assert.Single(Ui.Paint().Batches);

        // Measured after the frames above, so that work done only once is not counted. The counter
        // covers this thread alone, which keeps the allocations of other threads out.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Sim.World.Frame();
        Ui.Paint();

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 512);
    }

    // A picture on a card takes the card's rounded corners: it reaches every edge, but none of its corners.
    [Fact]
    public void ARoundedPictureReachesItsEdgesButNotItsCorners()
    {
        canvas.With(
            new UiNode("picture")
                .Sized(200, 100)
                .Add(new Image(Sprite.Load("icons/coin")) { Shape = ImageShape.Cover, Radius = 24 })
        );
        Sim.Frames(2);

        var points = Ui.Paint().Vertices.Select(vertex => vertex.Position).ToList();
        var (min, max) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        Assert.Equal(2, (max.X - min.X) / (max.Y - min.Y), 0.01f);
        // The radius is taken from the painted width, 24 parts in 200, so the check does not
        // depend on the scale of the vertices.
        var radius = (max.X - min.X) * 24 / 200;
        // The nearest point of an arc of radius r lies r times the square root of 2 less 1, about
        // 0.41 r, from the square corner, and the ends of the arc lie r away. An unrounded corner
        // would give 0.
        foreach (var corner in (Vector2[])[min, max, new(min.X, max.Y), new(max.X, min.Y)])
            Assert.InRange(points.Min(point => Vector2.Distance(point, corner)), radius * 0.4f, radius);
    }

    ScrollView AddList(int rows, bool snaps = false)
    {
        var content = new UiNode("content") { Layout = new Column(), Fits = Fit.Both }.At(Anchor.Top);
        for (var row = 0; row < rows; row++)
            AddButton(content, $"row {row}");
        return canvas
            .AddChild(new UiNode("list").Sized(100, 300).With(content))
            .Add(new ScrollView(content, sideways: false) { Snaps = snaps });
    }

    Button AddButton(UiNode parent, string name)
    {
        var button = parent.AddChild(new UiNode(name).Sized(100, 100)).Add<Button>();
        button.Clicked += () => diary.Add(name);
        return button;
    }

    void Click(Vector2 point) => Drag(point, point);

    /// <summary>
    /// The frames before the press lay out new nodes, so that it meets them in place. Nine steps
    /// then carry the pointer from one end to the other in eighths; no frame runs between the press
    /// and the first step, so the press is seen at the starting point. A click is the case where
    /// both points are the same.
    /// </summary>
    void Drag(Vector2 from, Vector2 to)
    {
        Sim.Frames();
        Sim.World.Input.Press(Key.Mouse);
        for (var frame = 0; frame <= 8; frame++)
        {
            Sim.World.Input.Pointer = Vector2.Lerp(from, to, frame / 8f);
            Sim.Frames();
        }
        Sim.World.Input.Release(Key.Mouse);
        Sim.Frames();
    }
}
