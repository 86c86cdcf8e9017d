using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;

namespace Skolvar.Scenes.Levels;

/// <summary>What a town gate shows for a moment while the part of the town ahead loads: a dimmed road and a word.</summary>
static class LoaderScene
{
    public static void Register() => Stage.Register(CityGate.LoaderScene, Build);

    static void Build(Scene scene)
    {
        var screen = Kit.Screen(scene, CityGate.LoaderScene, CanvasOrder.Loading);
        var shade = new UiNode("Shade").Fill().Add(new Panel { Colour = Palette.Asphalt.WithAlpha(0.55f) });
        var card = Kit.Panel("Card").At(Anchor.Bottom, y: 96).Sized(320, 72);
        card.With(Kit.Text("Loading.Text", TextSize.Heading, bold: true).Tinted(Palette.White).Node);
        screen.With(shade, card);
    }
}
