using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;

namespace Skolvar.Scenes.Offers;

/// <summary>The button that opens the offer popup, on the screens that carry one. It shows only while an offer is live.</summary>
public static class OfferButton
{
    public static UiNode Build(string screen)
    {
        var button = Kit.Button("Offers.Button", "gift");
        button.Node.Sized(176, 64);
        button.Node.GetInChildren<Image>()?.Tinted(Palette.Yellow);
        button.Node.AddChild(Kit.Badge(Caption.Plain("%")));
        var holder = new UiNode("Offers button") { Fits = Fit.Both, Layout = new Row() }.With(button.Node);
        holder.Add(new SpecialOfferButton { specialOfferButton = button, screen = screen });
        return holder;
    }
}
