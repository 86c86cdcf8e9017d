using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Screens;

// Buttons whose icon says at a glance where they lead, before their caption says it in words.
public static partial class Kit
{
    public static Button Button(Caption caption, string icon, Action? clicked = null) =>
        TextButton(caption, Palette.Raised, Palette.White, icon, clicked);

    /// <summary>A screen's one main action, with its icon in the ink of its caption. It also answers to Enter.</summary>
    public static Button PrimaryButton(Caption caption, string icon, Action? clicked = null)
    {
        var button = TextButton(caption, Palette.Yellow, Palette.Asphalt, icon, clicked);
        button.Node.GetInChildren<Image>()?.Tinted(Palette.Asphalt);
        button.Hotkey = Key.Enter;
        return button;
    }
}
