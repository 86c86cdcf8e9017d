using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Screens;

public static partial class Kit
{
    /// <summary>A raised face of its own size, for a screen to lay out: a level, say, with its number and stars.</summary>
    public static Button Tile(string name, float width, float height, params ReadOnlySpan<UiNode> parts) =>
        Pressable(new UiNode(name).Sized(width, height), Palette.Raised, Corner, null, parts);
}
