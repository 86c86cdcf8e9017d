/*
 * Builds the strip of four finish tabs and the CarPaintFinishOptionPanel that receives them.
 * FinishPanel makes one toggle for each entry of FinishLooks, joins them in a ToggleGroup and
 * hands them over by position. FinishTab draws a single tab and leaves its colours to a
 * ToggleLook.
 */
using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;

namespace Skolvar.Scenes.Customise;

// The four finishes, which slide in over the paint's panel.
public static partial class CustomiseScreen
{
    /// <summary>
    /// The order is a contract with FinishPanel, which takes index 0 as glossy, 1 as metallic, 2 as
    /// chrome and 3 as matte.
    /// </summary>
    static readonly (string Picture, string Caption)[] FinishLooks =
    [
        ("finish-glossy", "Customise.Glossy.Text"),
        ("finish-metallic", "Customise.Metallic.Text"),
        ("finish-chrome", "Customise.Chrome.Text"),
        ("finish-matte", "Customise.Matte.Text"),
    ];

    static CarPaintFinishOptionPanel FinishPanel()
    {
        Toggle[] toggles = [.. FinishLooks.Select(look => FinishTab(look.Picture, look.Caption))];
        _ = new ToggleGroup(toggles);
        // Sized by its content: 4 tabs of 128, 3 gaps of 4 and 4 of padding at each end make 532,
        // which fits the 560 of the node around it.
        var tabs = new UiNode("Finishes")
        {
            Layout = new Row { Spacing = 4, Padding = new(4) },
            Fits = Fit.Both,
        }.With([.. toggles.Select(toggle => toggle.Node)]);
        tabs.Add(
            new Panel
            {
                Colour = Palette.Sunken.WithAlpha(0.9f),
                Radius = 100,
                Shadow = 8,
            }
        );
        tabs.At(Anchor.Left);
        // With the pivot on the left, x places the left edge and not the middle: -912 / 2 + 16 =
        // -440, which is 16 in from the left side of the centred options panel.
        var node = new UiNode("Finish panel")
            .At(Anchor.Bottom, x: -PanelWidth / 2 + 16, y: Margin + PanelHeight + 12)
            .Sized(560, 56)
            .With(tabs);
        node.Pivot = Anchor.Left;
        return node.Add(
            new CarPaintFinishOptionPanel
            {
                optionsPanel = tabs,
                glossyOption = toggles[0],
                metalOption = toggles[1],
                chromeOption = toggles[2],
                matteOption = toggles[3],
            }
        );
    }

    /// <summary>A pill with the finish's sheen and its name, blue while it is the chosen one.</summary>
    static Toggle FinishTab(string picture, Caption caption)
    {
        var sheen = Kit.Picture("customise/" + picture, 28, 28).Tinted(Palette.White);
        var dot = new UiNode("Dot").Sized(28, 28).With(sheen.Node.Fill());
        dot.Add(new Panel { Colour = Palette.Muted, Radius = 14 });
        var label = Kit.Text(caption, TextSize.Small, bold: true);
        var row = Kit.Row(8, dot, label.Node).At(Anchor.Centre);
        var node = new UiNode(picture).Sized(128, 48).With(row);
        var pill = node.Add(new Panel { Colour = Palette.Blue.WithAlpha(0), Radius = 100 });
        var tab = node.Add(new Toggle());
        // At share 0 the pill is transparent and the label muted; at 1 the pill is solid blue and
        // the label white.
        node.Add(
            new ToggleLook(
                tab,
                share =>
                {
                    pill.Colour = Palette.Blue.WithAlpha(share);
                    label.Colour = Palette.Muted.LerpTo(Palette.White, share);
                }
            )
        );
        return tab;
    }
}
