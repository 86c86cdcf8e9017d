using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Screens;

public static partial class Kit
{
    /// <summary>For what is bought with money: green, with its price and no currency's icon.</summary>
    public static Button BuyButton(Caption price, Action? clicked = null) =>
        TextButton(price, Palette.Green, Palette.White, null, clicked);
}
