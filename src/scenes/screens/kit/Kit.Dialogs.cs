using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Screens;

public static partial class Kit
{
    const float DialogWidth = 480;

    /// <summary>The canvas on which a scene's managed popups show.</summary>
    public static UiNode PopupCanvas(Scene scene) =>
        Screen(scene, "Popups", CanvasOrder.Popup).Add(new Z5R.UI.PopupCanvas { screen = scene.Name });

    /// <summary>Dims its parent and slides in a panel, with a title over a column of contents.</summary>
    /// <returns>The dimming node, which holds the rest: deactivating it closes the dialog.</returns>
    public static UiNode Dialog(UiNode parent, Caption title, params ReadOnlySpan<UiNode> contents) =>
        Dialog(parent, [Heading(title), .. contents]);

    public static UiNode Dialog(UiNode parent, ReadOnlySpan<UiNode> contents)
    {
        var panel = Panel().Sized(DialogWidth, 0).With(contents);
        panel.Layout = new Column { Spacing = 16, Padding = new(32) };
        panel.Fits = Fit.Height;

        var shade = new UiNode("Dialog") { BlocksPointer = true }
            .Fill()
            .With(panel);
        shade.Add(new Panel { Colour = Palette.Sunken.WithAlpha(0.72f) });
        shade.Add(Entrance.Fade());
        panel.Add(Entrance.Slide(new(0, -32)));
        return parent.AddChild(shade);
    }
}
