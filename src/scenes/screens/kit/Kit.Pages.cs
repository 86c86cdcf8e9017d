using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Screens;

public static partial class Kit
{
    /// <summary>A dialog wide enough for a page of reading, at any shape of screen.</summary>
    public static UiNode WideDialog(UiNode parent, float width, params ReadOnlySpan<UiNode> contents)
    {
        var shade = Dialog(parent, contents);
        var panel = shade.Children.OfType<UiNode>().First();
        panel.Size = new(width, panel.Size.Y);
        return shade;
    }

    /// <summary>Text that scrolls within a height of its own, for more than a dialog can hold.</summary>
    public static (ScrollView List, Label Text) ScrollingText(float height, float size = TextSize.Body)
    {
        var list = List(new Column { Padding = new(16) });
        list.Node.Sized(0, height).FillWidth();
        list.Node.Masks = true;
        list.Node.Add(new Panel { Colour = Palette.Sunken.WithAlpha(0.45f), Radius = 12 });
        var text = Paragraph(Caption.Blank, size);
        text.Align = Anchor.TopLeft;
        list.Content.With(text.Node);
        return (list, text);
    }
}
