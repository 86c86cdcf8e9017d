using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;

namespace Skolvar.Scenes.Offers;

/// <summary>An offer on a card, for the store's offer section, the deals screen and the level-end panel.</summary>
public static class OfferCard
{
    public const float Width = 288;
    public const float Height = 360;

    // The least height of a card that has room for its countdown.
    const float CountdownHeight = 312;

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

    // Composed as the kit's cards are: the document's scene inset across the top of the face, its main picture
    // within it, and the ribbon with the offer's name across the scene's foot.
    static (UiNode Card, Parts Parts) Compose(string prefix, float width, float height)
    {
        var compact = height < Height;
        var (card, face) = Kit.StillCard("Offer card", width, height);
        var sceneHeight = compact ? 112 : 152;
        var scene = OfferArt
            .Creative("pop_bg", "pop-bg", width, sceneHeight, shape: ImageShape.Cover)
            .AcrossCardTop(width, sceneHeight);
        scene.Masks = true;
        var main = OfferArt.Creative("main", "main-bundle", sceneHeight - 20, sceneHeight - 20).At(Anchor.Top, y: -4);
        scene.AddChild(main);
        // Over the scene's corner, whole: the scene's edge would cut its points.
        // Large enough for the word under the percentage in every language, not "OFF" alone.
        var (badge, percent) = OfferArt.Badge(prefix + "_bd_off", "badge-off", compact ? 80 : 88);
        badge.At(Anchor.TopRight, -10, -10);
        var ribbonHeight = compact ? 44 : 56;
        var ribbon = OfferArt
            .Creative(prefix + "_bd_title", "ribbon", width - 16, ribbonHeight, shape: ImageShape.Stretch)
            .At(Anchor.Top, y: -(sceneHeight - 16));
        var title = OfferArt.Words("title", TextSize.Body).Tinted(Palette.Asphalt);
        title.Node.Fill(28, compact ? 12 : 16, 28, 6);
        ribbon.AddChild(title.Node);
        // The rewards take the room between the ribbon and what stands at the foot: the countdown, where the card
        // is tall enough for one, over the prices.
        var (countdown, timer) = OfferArt.Countdown(176);
        countdown.At(Anchor.Bottom, y: 68);
        countdown.Active = height >= CountdownHeight;
        var rewardsTop = sceneHeight - 16 + ribbonHeight + 4;
        var rewardsHeight = height - ButtonFeel.Lip - rewardsTop - (countdown.Active ? 112 : 64);
        var rewards = Kit.Paragraph(Caption.Blank, compact ? TextSize.Small : TextSize.Body, bold: true);
        rewards.Node.At(Anchor.Top, y: -rewardsTop).Sized(width - 24, rewardsHeight);
        rewards.Node.Fits = Fit.None;
        rewards.BestFit = true;
        var (original, originalPrice) = OfferArt.OriginalPrice(compact ? 84 : 104);
        var (buy, price) = OfferArt.OfferPrice(compact ? 124 : 144);
        original.Node.Sized(compact ? 84 : 104, 48);
        buy.Node.Sized(compact ? 124 : 144, 48);
        var prices = Kit.Row(8, original.Node, buy.Node).At(Anchor.Bottom, y: 12);
        face.With(scene, ribbon, badge, rewards.Node, countdown, prices);
        card.Add(Entrance.Pop());
        return (card, new(percent, rewards, buy, price, original, originalPrice, timer));
    }
}
