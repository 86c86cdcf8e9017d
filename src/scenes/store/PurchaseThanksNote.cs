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
        // Over the popups that sell packs, under the alerts that would report a failure and under full-screen ads.
        var root = Kit.Screen(scene, "Purchase thanks", CanvasOrder.Alert - 5);
        var picture = Kit.Picture("store/coins_1", 72, 64);
        picture.Node.At(Anchor.Left, 12);
        var tick = Kit.Icon("check", 24).Tinted(Palette.Green);
        tick.Node.At(Anchor.TopLeft, TextLeft, -10);
        var heading = Kit.FittedText("Checkout.Thanks.Title", TextSize.Small).Tinted(Palette.Green);
        heading.Align = Anchor.Left;
        heading.Node.At(Anchor.TopLeft, TextLeft + 30, -10).Sized(Width - TextLeft - 30 - 16, 24);
        var contents = Kit.FittedText(Caption.Blank, TextSize.Body);
        contents.Align = Anchor.Left;
        contents.Node.At(Anchor.BottomLeft, TextLeft, 6).Sized(Width - TextLeft - 16, 40);
        var card = Kit.Panel("Card").At(Anchor.Top, y: -100).Sized(Width, Height);
        card.With(picture.Node, tick.Node, heading.Node, contents.Node);
        card.IgnoresPointer = true;
        card.BlocksPointer = false;
        card.Add(Entrance.Slide(new(0, 48)));
        root.With(card);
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
