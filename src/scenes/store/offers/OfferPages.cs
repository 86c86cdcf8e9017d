/*
 * Builds the pages of the offer popup, one template for each layout number from 0 to 4. Page makes
 * the parts with OfferArt and has Arrange place them; the row that Arrange hands back through its
 * out parameter, or null, decides which kind of view the page gets. The rows of rewards start
 * empty, and the view is given functions that make tiles and plus signs instead of finished nodes.
 * The choices by layout are spread over Page, Arrange, Background and Main, whose defaults take a
 * number they do not list, so a new layout has to be looked at in each of them.
 */
using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;

namespace Skolvar.Scenes.Offers;

/// <summary>
/// The offer popup's page templates, by an offer's layout: 0 and 1 a picture beside the rewards, 2 a bundle of
/// large rewards, 3 the starter pack, 4 more for the same price, the amounts of before struck out.
/// </summary>
static class OfferPages
{
    /// <summary>
    /// The popup also sizes its carousel and frame from these two, adding 32 to each.
    /// </summary>
    public const float Width = 608;
    public const float Height = 384;
    /// <summary>
    /// The number of templates made, so the highest layout is one less.
    /// </summary>
    public const int Layouts = 5;

    /// <summary>
    /// Built once, when the class is first used. A template's place in the array is its layout
    /// number, and no page is built until the template runs its function.
    /// </summary>
    public static ITemplate<SpecialOfferView>[] Templates { get; } =
    [.. Enumerable.Range(0, Layouts).Select(layout => new Template<SpecialOfferView>(() => Page(layout)))];

    static SpecialOfferView Page(int layout)
    {
        // Masks cuts the children at the page's edge, so whatever is to be seen whole, such as the
        // badge, has to be placed inside it.
        var page = new UiNode($"Offer page {layout}") { Masks = true }.Sized(Width, Height);
        page.Add(new Panel { Colour = Palette.Raised, Radius = 24 });
        var background = OfferArt.Creative("pop_bg", Background(layout), Width, Height, shape: ImageShape.Cover).Fill();
        var shade = new UiNode("Shade") { IgnoresPointer = true }
            .Fill()
            .Add(new Panel { Colour = Palette.Asphalt.WithAlpha(0.55f), Radius = 24 })
            .Node;
        // Sized returns the node and not the label, so the label is fetched again for its outline.
        // It cannot be missing, since Words has just made it.
        var title = OfferArt.Words("title", TextSize.Heading).Node.Sized(320, 40);
        title.Get<Label>()!.Outline = Palette.Asphalt.WithAlpha(0.6f);
        var subtitle = OfferArt.Words("subtitle", TextSize.Body, bold: false).Node.Sized(320, 28);
        subtitle.Get<Label>()!.Outline = Palette.Asphalt.WithAlpha(0.6f);
        // Layout 4 gives more instead of asking less, so picture key, fallback drawing and word
        // change together.
        var (badge, percent) = OfferArt.Badge(
            layout == 4 ? "pop_bd_sale" : "pop_bd_off",
            layout == 4 ? "badge-sale" : "badge-off",
            112,
            layout == 4 ? "Offer.More.Text" : "Offer.Off.Text"
        );
        // Over the picture's corner, clear of the words.
        badge.At(layout is 0 or 4 ? Anchor.TopLeft : Anchor.TopRight, layout is 0 or 4 ? 12 : -12, -12);
        var (countdown, timer) = OfferArt.Countdown(168);
        var (original, originalPrice) = OfferArt.OriginalPrice();
        var (buy, price) = OfferArt.OfferPrice();
        // More for the same price has no dearer pack to strike out.
        var prices = layout == 4 ? Kit.Row(16, buy.Node) : Kit.Row(16, original.Node, buy.Node);
        // The size also settles the lettering, since RewardTile picks it by tile: 112 gets heading
        // size, 80 body size and 72 small. The icon is 32 less than the tile, so 80, 48 and 40 in
        // turn.
        var tileSize = layout switch
        {
            2 => 112f,
            3 => 72f,
            _ => 80f,
        };
        // Fits its content in both directions, because the number of tiles is not known until the
        // view fills the row.
        var rewards = new UiNode("Rewards")
        {
            Layout = new Row { Spacing = 8 },
            Fits = Fit.Both,
        };
        var main = OfferArt.Creative("main", Main(layout), 256, 256);
        // Listed from back to front, with the shade over all the rest; it ignores the pointer, so
        // the buttons beneath can still be pressed. Arrange runs as an argument here, which is
        // what sets the row of before in time for the test that follows.
        page.With(
            background,
            Arrange(layout, main, title, subtitle, rewards, countdown, prices, out var before),
            badge,
            shade
        );

        // Both branches give a SpecialOfferView, the second a more special one that also fills the
        // struck row. That lets the lines after this set the shared members without asking which
        // it is.
        var view = before is null
            ? page.Add(
                new SpecialOfferView
                {
                    offerPercent = percent,
                    timer = timer,
                    rewardHolder = rewards.Add<RewardHolder>(),
                    rewardItem = type => OfferArt.RewardTile(type, tileSize),
                    plusItem = () => OfferArt.Plus(layout == 3 ? 24 : 32),
                    shade = shade,
                    iapButton = buy.Node.Add(new PurchaseButton { button = buy, value = price }),
                }
            )
            : page.Add(
                new SpecialOfferMoreValueView
                {
                    offerPercent = percent,
                    timer = timer,
                    rewardHolder = rewards.Add<RewardHolder>(),
                    rewardItem = type => OfferArt.RewardTile(type, tileSize),
                    plusItem = () => OfferArt.Plus(32),
                    shade = shade,
                    iapButton = buy.Node.Add(new PurchaseButton { button = buy, value = price }),
                    rewardHolderforOriginalReward = before.Add<RewardHolder>(),
                    originalRewardItem = type => OfferArt.RewardTile(type, 72, struck: true),
                }
            );
        // Follows the row of prices above: on layout 4 the original price was left out of the
        // page, so its button is bound to nothing and the view's member stays unset.
        if (layout != 4)
            view.originalIAPButton = original.Node.Add(
                new NormalIAPPackButton { _button = original, IAPPriceText = originalPrice }
            );
        // Layout 1 is the one arrangement with the picture to the right of the rewards; in the
        // others it stands on the left.
        view.pictureAfterRewards = layout == 1;
        return view;
    }

    // Each layout its own arrangement of the same parts; the more-value page also has the row of before.
    static UiNode Arrange(
        int layout,
        UiNode main,
        UiNode title,
        UiNode subtitle,
        UiNode rewards,
        UiNode countdown,
        UiNode prices,
        out UiNode? before
    )
    {
        // Stays null unless the default case below sets it, and Page reads that null as an
        // ordinary offer.
        before = null;
        var words = Kit.Column(4, title, subtitle);
        switch (layout)
        {
            // The two are mirror images. An offset from the right edge runs inwards when negative,
            // so each sign turns with its anchor: the picture sits 8 in from its side and the
            // column 24 in from the other.
            case 0 or 1:
                var column = Kit.Column(16, words, rewards, countdown, prices);
                main.At(layout == 0 ? Anchor.Left : Anchor.Right, layout == 0 ? 8 : -8, -8);
                column.At(layout == 0 ? Anchor.Right : Anchor.Left, layout == 0 ? -24 : 24, -8);
                return new UiNode("Arrangement").Fill().With(main, column);
            case 2:
                // Shrunk from the 256 that Page gives it, to leave room for this layout's tiles of
                // 112.
                main.Sized(176, 176).At(Anchor.Left, 16, -8);
                // Centred on the room that the badge in the right corner leaves.
                words.At(Anchor.Top, -56, -24);
                rewards.At(Anchor.Centre, 72, -8);
                countdown.At(Anchor.BottomLeft, 24, 32);
                prices.At(Anchor.BottomRight, -24, 24);
                return new UiNode("Arrangement").Fill().With(main, words, rewards, countdown, prices);
            case 3:
                main.Sized(232, 232).At(Anchor.Left, 16, -16);
                words.At(Anchor.TopLeft, 24, -20);
                // Rewards and countdown hang on the same anchor and are kept apart by height
                // alone: one 24 above the middle, the other 56 below it. Larger tiles would close
                // that gap.
                rewards.At(Anchor.Right, -24, 24);
                countdown.At(Anchor.Right, -24, -56);
                prices.At(Anchor.BottomRight, -24, 24);
                return new UiNode("Arrangement").Fill().With(main, words, rewards, countdown, prices);
            // Takes 4 and any number not listed above. Page tests for 4 itself when it picks the
            // badge and the prices, so another number landing here would get the row of before
            // with a discount's badge.
            default:
                before = new UiNode("Before")
                {
                    Layout = new Row { Spacing = 8 },
                    Fits = Fit.Both,
                };
                var then = Outlined(Kit.Text("Offer.Before.Text", TextSize.Small, bold: true).Tinted(Palette.White));
                var now = Outlined(Kit.Text("Offer.Now.Text", TextSize.Small, bold: true).Tinted(Palette.Yellow));
                var arrow = Kit.Icon("next", 32).Node;
                // Reads from left to right: the struck amounts, the arrow, then the usual rewards
                // row, which here holds what is given now.
                var amounts = Kit.Row(16, Kit.Column(4, then, before), arrow, Kit.Column(4, now, rewards));
                main.Sized(200, 200).At(Anchor.Left, 16, -8);
                var right = Kit.Column(14, words, amounts, countdown, prices).At(Anchor.Right, -24, -8);
                return new UiNode("Arrangement").Fill().With(main, right);
        }
    }

    static UiNode Outlined(Label label)
    {
        label.Outline = Palette.Asphalt.WithAlpha(0.6f);
        return label.Node;
    }

    /// <summary>
    /// This and Main name our own drawings, which OfferArt.Creative shows until the document's
    /// picture is in. The document's keys are the same for every layout.
    /// </summary>
    static string Background(int layout) =>
        layout is 0 or 1 ? "pop-bg"
        : layout == 2 ? "pop-bg-night"
        : "pop-bg-dusk";

    static string Main(int layout) =>
        layout switch
        {
            1 => "main-car",
            2 => "main-keys",
            3 => "main-starter",
            4 => "main-coins",
            _ => "main-bundle",
        };
}
