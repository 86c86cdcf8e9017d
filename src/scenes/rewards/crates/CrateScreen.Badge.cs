using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;
using Skolvar.Z5R.CrateSystem;

namespace Skolvar.Scenes.Rewards;

public static partial class CrateScreen
{
    /// <summary>A yellow dot on a button that leads to the crates, while one of them can be opened.</summary>
    public static void Badge(Button button)
    {
        var dot = new UiNode("Crate dot") { Active = false, Floats = true }
            .At(Anchor.TopRight, 4, 4)
            .Sized(16, 16);
        dot.Add(
            new Panel
            {
                Colour = Palette.Yellow,
                Radius = 8,
                BorderWidth = 2,
                BorderColour = Palette.Panel,
            }
        );
        button.Node.AddChild(dot);
        button.Node.Add(new CrateButtonBlipShow { blipImage = dot });
    }
}
