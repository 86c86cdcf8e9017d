using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Screens;

public static partial class Kit
{
    const float ButtonWidth = 240;
    const float ButtonHeight = 56;

    /// <summary>A screen's one main action. It also answers to Enter.</summary>
    public static Button PrimaryButton(Caption caption, Action? clicked = null)
    {
        var button = TextButton(caption, Palette.Yellow, Palette.Asphalt, null, clicked);
        button.Hotkey = Key.Enter;
        return button;
    }

    public static Button Button(Caption caption, Action? clicked = null) =>
        TextButton(caption, Palette.Raised, Palette.White, null, clicked);

    /// <summary>For whatever is had by watching a video.</summary>
    public static Button VideoButton(Caption caption, Action? clicked = null) =>
        TextButton(caption, Palette.Blue, Palette.White, "video", clicked);

    /// <summary>For what cannot be undone.</summary>
    public static Button DangerButton(Caption caption, Action? clicked = null) =>
        TextButton(caption, Palette.Red, Palette.White, "warning", clicked);

    /// <summary>For what is bought: the icon of its currency, then its price.</summary>
    public static Button PriceButton(string currency, Action? clicked = null) =>
        TextButton(Caption.Blank, Palette.Green, Palette.White, currency, clicked);

    public static Button IconButton(string icon, Action? clicked = null, float size = ButtonHeight) =>
        Pressable(new UiNode(icon).Sized(size, size), Palette.Raised, Corner, clicked, Icon(icon, size / 2));

    /// <summary>A picture with a caption under it, which can be chosen.</summary>
    public static Button Card(string picture, Caption caption, Action? clicked = null)
    {
        var image = Picture(picture, 0, 0);
        image.Node.Fill(16, 56, 16, 16);
        var title = FittedText(caption).Node.At(Anchor.Bottom, y: 8).Sized(0, 40).FillWidth();
        title.Size -= new Vector2(16, 0);
        return Pressable(new UiNode("Card").Sized(160, 176), Palette.Raised, Corner, clicked, image, title);
    }

    /// <summary>The text on a button the kit made; hidden parts are searched too when asked.</summary>
    public static Label LabelOf(Button button, bool includeInactive = false) =>
        button.Node.GetInChildren<Label>(includeInactive)!;

    static Button TextButton(Caption caption, Colour colour, Colour ink, string? icon, Action? clicked)
    {
        var label = FittedText(caption).Tinted(ink).Node.Fill(icon is null ? 16 : 52, 4, 16, 4);
        UiNode[] parts = icon is null ? [label] : [Icon(icon).Node.At(Anchor.Left, 16), label];
        return Pressable(new UiNode("Button").Sized(ButtonWidth, ButtonHeight), colour, Corner, clicked, parts);
    }

    // A face that stands on a darker lip, and sinks onto it when pressed.
    static Button Pressable(
        UiNode node,
        Colour colour,
        float radius,
        Action? clicked,
        params ReadOnlySpan<UiNode> parts
    )
    {
        var button = node.Add<Button>();
        button.Clicked += clicked;
        var face = Faced(node, colour, radius, parts);
        node.Add(new ButtonFeel(button, face));
        return button;
    }

    // The face on its lip, which a pressable part and a still card share.
    static Panel Faced(UiNode node, Colour colour, float radius, params ReadOnlySpan<UiNode> parts)
    {
        var face = new UiNode("Face")
            .Fill(0, ButtonFeel.Lip, 0, 0)
            .With(parts)
            .Add(
                new Panel
                {
                    Colour = colour.Shaded(1.08f),
                    FootColour = colour,
                    Radius = radius,
                }
            );
        var body = new UiNode("Body")
            .Fill()
            .With(face)
            .Add(
                new Panel
                {
                    Colour = colour.Shaded(0.66f),
                    Radius = radius,
                    Shadow = 8,
                }
            );
        node.With(body);
        return face;
    }
}
