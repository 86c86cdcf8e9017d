using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;

namespace Skolvar.Scenes.Offers;

/// <summary>An offer on a card, for the store's offer section, the deals screen and the level-end panel.</summary>
public static class OfferCard
{
    public const float Width = 288;
    public const float Height = 360;

    /// <param name="screen">The screen's name, which decides how its rewards are written: "levelend" one to a line.</param>
    /// <param name="height">Below <see cref="Height"/> the card is compact, as the store's strip needs it.</param>
    public static SpecialOfferHandler Build(string screen, float width = Width, float height = Height)
    {
        // The level-end panel's card is smaller, and its pictures are the document's "end_" ones.
        var (card, parts) = screen == "levelend" ? Compose("end", 232, 304) : Compose("st", width, height);
        return card.Add(
            new SpecialOfferHandler
            {
                screen = screen,
                offerPercentage = parts.Percent,
                reward = parts.Rewards,
                iapButton = parts.Buy.Node.Add(new PurchaseButton { button = parts.Buy, value = parts.Price }),
                originalIAPButton = Original(parts),
                timer = parts.Timer,
            }
        );
    }

    /// <summary>The starter pack's card, which the not-enough popup and the deals screen place.</summary>
    public static StarterPackHandler Starter(string screen, float width = Width, float height = Height)
    {
        var (card, parts) = Compose("st", width, height);
        // The starter pack is on sale whenever it is shown: it has no countdown.
        parts.Timer.Node.Active = false;
        return card.Add(
            new StarterPackHandler
            {
                screen = screen,
                offerPercentage = parts.Percent,
                reward = parts.Rewards,
                iapButton = parts.Buy.Node.Add(new PurchaseButton { button = parts.Buy, value = parts.Price }),
                originalIAPButton = Original(parts),
            }
        );
    }

    static NormalIAPPackButton Original(Parts parts) =>
        parts.Original.Node.Add(
            new NormalIAPPackButton { _button = parts.Original, IAPPriceText = parts.OriginalPrice }
        );

    sealed record Parts(
        Label Percent,
        Label Rewards,
        Button Buy,
        Label Price,
        Button Original,
        Label OriginalPrice,
        Timer Timer
    );

    static (UiNode Card, Parts Parts) Compose(string prefix, float width, float height)
    {
        var compact = height < Height;
        var card = new UiNode("Offer card") { Masks = true, BlocksPointer = true }.Sized(width, height);
        card.Add(
            new Panel
            {
                Colour = Palette.Raised.Shaded(1.05f),
                FootColour = Palette.Raised,
                Radius = 20,
                Shadow = 16,
            }
        );
        var sceneHeight = compact ? 120 : 160;
        var scene = OfferArt.Creative("pop_bg", "pop-bg", width, sceneHeight, shape: ImageShape.Cover).At(Anchor.Top);
        var main = OfferArt.Creative("main", "main-bundle", sceneHeight - 8, sceneHeight - 8).At(Anchor.Top, y: -4);
        var ribbon = OfferArt
            .Creative(prefix + "_bd_title", "ribbon", width - 16, compact ? 44 : 56, shape: ImageShape.Stretch)
            .At(Anchor.Top, y: -(sceneHeight - 24));
        var title = OfferArt.Words("title", TextSize.Body).Tinted(Palette.Asphalt);
        title.Node.Fill(28, compact ? 12 : 16, 28, 6);
        ribbon.AddChild(title.Node);
        var (badge, percent) = OfferArt.Badge(prefix + "_bd_off", "badge-off", compact ? 72 : 80);
        badge.At(Anchor.TopRight, -8, -8);
        var rewards = Kit.Paragraph(Caption.Blank, compact ? TextSize.Small : TextSize.Body, bold: true);
        rewards.Node.At(Anchor.Top, y: -(sceneHeight + 36)).Sized(width - 24, compact ? 76 : 52);
        rewards.Node.Fits = Fit.None;
        rewards.BestFit = true;
        var (countdown, timer) = OfferArt.Countdown(176);
        countdown.At(Anchor.Bottom, y: 68);
        // A small card has no room for a countdown; the popup and the store show it.
        countdown.Active = !compact;
        var (original, originalPrice) = OfferArt.OriginalPrice(compact ? 84 : 104);
        var (buy, price) = OfferArt.OfferPrice(compact ? 124 : 144);
        original.Node.Sized(compact ? 84 : 104, 48);
        buy.Node.Sized(compact ? 124 : 144, 48);
        var prices = Kit.Row(8, original.Node, buy.Node).At(Anchor.Bottom, y: 12);
        card.With(scene, main, ribbon, badge, rewards.Node, countdown, prices);
        card.Add(Entrance.Pop());
        return (card, new(percent, rewards, buy, price, original, originalPrice, timer));
    }
}
