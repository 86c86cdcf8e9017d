using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Screens;

public static partial class Kit
{
    /// <summary>
    /// A card that slides down from the top of the screen on a canvas of its own, and lets every click through to what
    /// lies under it. The caller shows and hides it.
    /// </summary>
    /// <param name="y">Down from the top edge to the card's, which is negative.</param>
    public static (UiNode Root, UiNode Card) Toast(
        Scene scene,
        string name,
        int order,
        float y,
        Vector2 size,
        params ReadOnlySpan<UiNode> parts
    )
    {
        var root = Screen(scene, name, order);
        var card = Panel("Card").At(Anchor.Top, y: y).Sized(size.X, size.Y).With(parts);
        card.IgnoresPointer = true;
        card.BlocksPointer = false;
        card.Add(Entrance.Slide(new(0, 48)));
        root.With(card);
        return (root, card);
    }

    /// <summary>A line of a toast, read from its left edge, in a place of its own.</summary>
    public static Label ToastLine(Caption caption, float size, Vector2 corner, Vector2 at, Vector2 room)
    {
        var line = FittedText(caption, size);
        line.Align = Anchor.Left;
        line.Node.At(corner, at.X, at.Y).Sized(room.X, room.Y);
        return line;
    }
}
