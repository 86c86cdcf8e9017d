using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;

namespace Skolvar.Scenes.Offers;

/// <summary>An offer on a card, for the store's offer section, the deals screen and the level-end panel.</summary>
public static class OfferCard
{
    public const float Width = 288;
    public const float Height = 392;

    /// <param name="screen">The screen's name, which decides how its rewards are written: "levelend" one to a line.</param>
    public static SpecialOfferHandler Build(string screen)
    {
        var (card, parts) = Compose("st");
        return card.Add(
            new SpecialOfferHandler
            {
                screen = screen,
                offerPercentage = parts.Percent,
                reward = parts.Rewards,
                iapButton = parts.Buy.Node.Add(new PurchaseButton { button = parts.Buy, value = parts.Price }),
                originalIAPButton = parts.Original,
                originalPriceLabel = parts.OriginalPrice,
                timer = parts.Timer,
            }
        );
    }

    /// <summary>The starter pack's card, which the not-enough popup and the deals screen place.</summary>
    public static StarterPackHandler Starter(string screen)
    {
        var (card, parts) = Compose("st");
        return card.Add(
            new StarterPackHandler
            {
                screen = screen,
                offerPercentage = parts.Percent,
                reward = parts.Rewards,
                iapButton = parts.Buy.Node.Add(new PurchaseButton { button = parts.Buy, value = parts.Price }),
                originalIAPButton = parts.Original,
                originalPriceLabel = parts.OriginalPrice,
            }
        );
    }

    sealed record Parts(
        Label Percent,
        Label Rewards,
        Button Buy,
        Label Price,
        Button Original,
        Label OriginalPrice,
        Timer Timer
    );

    static (UiNode Card, Parts Parts) Compose(string prefix)
    {
        var card = new UiNode("Offer card") { Masks = true, BlocksPointer = true }.Sized(Width, Height);
        card.Add(
            new Panel
            {
                Colour = Palette.Raised.Shaded(1.05f),
                FootColour = Palette.Raised,
                Radius = 20,
                Shadow = 16,
            }
        );
        var scene = OfferArt.Creative("pop_bg", "pop-bg", Width, 176, shape: ImageShape.Cover).At(Anchor.Top);
        var main = OfferArt.Creative("main", "main-bundle", 168, 168).At(Anchor.Top, y: -8);
        var ribbon = OfferArt
            .Creative(prefix + "_bd_title", "ribbon", Width - 24, 56, shape: ImageShape.Stretch)
            .At(Anchor.Top, y: -156);
        var title = OfferArt.Words("title", TextSize.Body).Tinted(Palette.Asphalt);
        title.Node.Fill(28, 16, 28, 6);
        ribbon.AddChild(title.Node);
        var (badge, percent) = OfferArt.Badge(prefix + "_bd_off", "badge-off", 80);
        badge.At(Anchor.TopRight, -8, -8);
        var rewards = Kit.Paragraph(Caption.Blank, TextSize.Body, bold: true);
        rewards.Node.At(Anchor.Top, y: -220).Sized(Width - 32, 64);
        rewards.Node.Fits = Fit.None;
        rewards.BestFit = true;
        var (countdown, timer) = OfferArt.Countdown(176);
        countdown.At(Anchor.Bottom, y: 80);
        var (original, originalPrice) = OfferArt.OriginalPrice(104);
        var (buy, price) = OfferArt.OfferPrice(144);
        original.Node.Sized(104, 48);
        buy.Node.Sized(144, 48);
        var prices = Kit.Row(8, original.Node, buy.Node).At(Anchor.Bottom, y: 16);
        card.With(scene, main, ribbon, badge, rewards.Node, countdown, prices);
        card.Add(Entrance.Pop());
        return (card, new(percent, rewards, buy, price, original, originalPrice, timer));
    }
}
