/*
 * Builds the pop-up with one button for each way to pay, stacked in a column above a small arrow,
 * and hands them to the PricingPanel component on the same node. No amounts are set here.
 */
using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;

namespace Skolvar.Scenes.Customise;

// The panel that opens over a locked option, with a button for each way to pay for it.
public static partial class CustomiseScreen
{
    static PricingPanel PricingPanelNode()
    {
        var video = Kit.VideoButton(Caption.Blank);
        var coins = Kit.PriceButton("coin");
        var keys = Kit.PriceButton("key");
        var blueprints = Kit.PriceButton("blueprint");
        foreach (
            var (button, name) in new[]
            {
                (video, "Watch a video"),
                (coins, "Pay coins"),
                (keys, "Pay keys"),
                (blueprints, "Pay blueprints"),
            }
        )
        {
            button.Node.Sized(200, 48);
            button.Node.Name = name;
        }
        var column = Kit.Column(8, video.Node, coins.Node, keys.Node, blueprints.Node);
        var arrow = new UiNode("Arrow").At(Anchor.Bottom, y: -10).Sized(24, 24);
        arrow.Add(new Panel { Colour = Palette.Panel.Shaded(1.1f), Radius = 4 });
        // Turning the 24 by 24 square by 45 degrees makes its lower corner the arrow's tip.
        arrow.LocalAngles = new(0, 0, 45);
        var node = Kit.Panel("Pricing panel").With(arrow, column);
        // The panel takes its size from what it holds: with all four buttons showing, 200 + 24 =
        // 224 wide and 4 × 48 + 3 × 8 + 24 = 240 high.
        node.Layout = new Column { Padding = new(12) };
        node.Fits = Fit.Both;
        // Takes the arrow out of the column layout; otherwise it would be stacked as one more item
        // and stretch the panel.
        arrow.Floats = true;
        return node.Add(
            new PricingPanel
            {
                CoinButton = coins,
                VideoAdsButton = video,
                KeysButton = keys,
                BlueprintButton = blueprints,
                DownArrow = arrow,
            }
        );
    }
}
