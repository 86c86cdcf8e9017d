using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;

namespace Skolvar.Scenes.StoreScreens;

/// <summary>
/// The note that thanks the player for a purchase: the pack's picture, a green tick, and what it added, in the words
/// of the checkout. It comes down over the store's tabs, clear of the balances that the purchase has just raised and
/// above the cards.
/// </summary>
public static class PurchaseThanksNote
{
    const float Width = 448;
    const float Height = 80;
    const float TextLeft = 100;

    public static void AddTo(Scene scene)
    {
        var picture = Kit.Picture("store/coins_1", 72, 64);
        picture.Node.At(Anchor.Left, 12);
        var tick = Kit.Icon("check", 24).Tinted(Palette.Green);
        tick.Node.At(Anchor.TopLeft, TextLeft, -10);
        var heading = Kit.ToastLine(
                "Checkout.Thanks.Title",
                TextSize.Small,
                Anchor.TopLeft,
                new(TextLeft + 30, -10),
                new(Width - TextLeft - 30 - 16, 24)
            )
            .Tinted(Palette.Green);
        var contents = Kit.ToastLine(
            Caption.Blank,
            TextSize.Body,
            Anchor.BottomLeft,
            new(TextLeft, 6),
            new(Width - TextLeft - 16, 40)
        );
        // Over the popups that sell packs, under the alerts that would report a failure and under full-screen ads.
        var (root, card) = Kit.Toast(
            scene,
            "Purchase thanks",
            CanvasOrder.Alert - 5,
            y: -100,
            new(Width, Height),
            picture.Node,
            tick.Node,
            heading.Node,
            contents.Node
        );
        root.Add(
            new PurchaseThanks
            {
                card = card,
                picture = picture,
                contents = contents,
            }
        );
    }
}
