using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Screens;

// Each list is empty and has no size: add to its Content, and size its node.
public static partial class Kit
{
    /// <summary>Scrolls up and down.</summary>
    public static ScrollView List(Layout? layout = null)
    {
        var content = new UiNode("Content")
        {
            Layout = layout ?? new Column { Spacing = 8, Padding = new(8) },
            Fits = Fit.Height,
        }
            .At(Anchor.Top)
            .FillWidth();
        return new UiNode("List").With(content).Add(new ScrollView(content, sideways: false));
    }

    /// <summary>Scrolls sideways.</summary>
    public static ScrollView Strip()
    {
        var content = SidewaysContent();
        return new UiNode("Strip").With(content).Add(new ScrollView(content, sideways: true));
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
