using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Screens;

// Each list is empty and has no size: add to its Content, and size its node.
public static partial class Kit
{
    /// <summary>Scrolls up and down, with a bar at its side that shows how much more there is, while there is more.</summary>
    public static ScrollView List(Layout? layout = null)
    {
        var content = new UiNode("Content")
        {
            Layout = layout ?? new Column { Spacing = 8, Padding = new(8) },
            Fits = Fit.Height,
        }
            .At(Anchor.Top)
            .FillWidth();
        var thumb = new UiNode("Thumb") { IgnoresPointer = true };
        thumb.Add(new Panel { Colour = Palette.White.WithAlpha(0.35f), Radius = 2 });
        var bar = new UiNode("Scroll bar") { IgnoresPointer = true }.With(thumb);
        (bar.AnchorMin, bar.AnchorMax, bar.Pivot) = (Anchor.BottomRight, Anchor.TopRight, Anchor.Right);
        (bar.Offset, bar.Size) = (new(-2, 0), new(4, -16));
        var view = new UiNode("List").With(content, bar).Add(new ScrollView(content, sideways: false));
        bar.Add(new ScrollBar(view, thumb));
        return view;
    }

    /// <summary>
    /// A list's thumb, as long as the share of the list that shows and as far down as the list has come. It is hidden
    /// while everything shows.
    /// </summary>
    sealed class ScrollBar(ScrollView view, UiNode thumb) : UiComponent
    {
        protected override void LateUpdate()
        {
            var (shown, whole) = (view.Node.Area.Height, view.Content.Area.Height);
            thumb.Active = whole > shown + 1;
            if (!thumb.Active)
                return;
            var share = shown / whole;
            var top = 1 - view.Progress * (1 - share);
            (thumb.AnchorMin, thumb.AnchorMax) = (new(0, top - share), new(1, top));
        }
    }

    /// <summary>Scrolls sideways, and fades what its ends cut.</summary>
    public static ScrollView Strip()
    {
        var content = SidewaysContent();
        var strip = new UiNode("Strip").With(content).Add(new ScrollView(content, sideways: true));
        strip.Node.Add(new StripFade(strip));
        return strip;
    }

    /// <summary>Scrolls sideways, and comes to rest with one item in the middle, magnified.</summary>
    public static ScrollView Carousel(float magnify = 1.15f)
    {
        var content = SidewaysContent();
        return new UiNode("Carousel")
            .With(content)
            .Add(new ScrollView(content, sideways: true) { Snaps = true, Magnify = magnify });
    }

    static UiNode SidewaysContent() =>
        new UiNode("Content")
        {
            Layout = new Row { Spacing = 24, Padding = new(16) },
            Fits = Fit.Both,
        }.At(Anchor.Left);
}
