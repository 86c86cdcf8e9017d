/*
 * Builds the rating question as a dialog and exposes it as a popup template. The stars, message
 * and two buttons go into the dialog, and a close button is put in its corner afterwards. No click
 * is handled here: the three buttons are handed to RateUsPopup, which is also the popup returned.
 */
using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Screens;

/// <summary>The question whether the player would rate the game: five stars over it, rate now or later.</summary>
static class RatingPopup
{
    public static readonly Template<Z5R.UI.Popup> Template = new(Build);

    static Z5R.UI.Popup Build()
    {
        var root = new UiNode("Rating").Fill();
        var (stars, _) = Kit.StarRow(earned: 3, size: 48);
        var message = Kit.Paragraph("RateUs.Message.Text").Tinted(Palette.Muted);
        var rate = Kit.PrimaryButton("RateUs.Rate.Button");
        var later = Kit.Button("RateUs.Later.Button");
        later.Node.Sized(200, 56);
        rate.Node.Sized(200, 56);
        var buttons = Kit.Row(16, later.Node, rate.Node);
        var dialog = Kit.Dialog(root, "RateUs.Title.Text", stars, message.Node, buttons);
        var close = Kit.IconButton("close", size: 40);
        close.Node.At(Anchor.TopRight, -16, -16);
        close.Node.Floats = true;
        // The button goes inside the dialog's first UiNode child, whose top right corner it takes.
        // First() throws if there is none, so this depends on how Kit.Dialog arranges its
        // children.
        dialog.Children.OfType<UiNode>().First().With(close.Node);
        return root.Add(
            new RateUsPopup
            {
                rateButton = rate,
                laterButton = later,
                closeButton = close,
            }
        );
    }
}
