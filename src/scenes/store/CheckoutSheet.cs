/*
 * Lays out the checkout dialog on a screen of its own and hands its parts to a CheckoutOverlay. No
 * click handler is attached here: the overlay receives both buttons, along with the sheet, the
 * picture and the two labels. The labels start blank.
 */
using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;

namespace Skolvar.Scenes.StoreScreens;

/// <summary>
/// The store's checkout: the pack's picture, what it grants and its price over a practice-store notice, then
/// Confirm and Cancel. It lies over everything but a full-screen ad.
/// </summary>
public static class CheckoutSheet
{
    public static void AddTo(Scene scene)
    {
        // The order is 50 above Alert, so the sheet is drawn over alerts too.
        var screen = Kit.Screen(scene, "Checkout", CanvasOrder.Alert + 50);
        var picture = Kit.Picture("store/coins_1", 160, 120);
        var product = Kit.Paragraph(Caption.Blank, TextSize.Heading, bold: true);
        var price = Kit.Text(Caption.Blank, TextSize.Display, bold: true).Tinted(Palette.Yellow);
        var notice = Kit.Row(
            12,
            Kit.Icon("info", 28).Node,
            Kit.Paragraph("Checkout.NoMoney.Text", TextSize.Small).Tinted(Palette.Muted).Node.Sized(340, 0)
        );
        var confirm = Kit.PrimaryButton("Checkout.Confirm.Button");
        var cancel = Kit.Button("Checkout.Cancel.Button");
        var dialog = Kit.Dialog(
            screen,
            "Checkout.Title.Text",
            Kit.Row(0, picture.Node),
            product.Node,
            Kit.Row(0, price.Node),
            notice,
            Kit.Row(16, cancel.Node.Sized(200, 56), confirm.Node.Sized(200, 56))
        );
        // Hidden from the start. The overlay is added to the screen and not to the dialog, so
        // hiding the sheet doesn't switch the overlay off with it.
        dialog.Active = false;
        product.Align = Anchor.Centre;
        screen.Add(
            new CheckoutOverlay
            {
                sheet = dialog,
                picture = picture,
                product = product,
                price = price,
                confirm = confirm,
                cancel = cancel,
            }
        );
    }
}
