using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;

namespace Skolvar.Scenes.Garage;

// The interface over the stage: the bar along the top, with the categories in its middle, the card of the shown car
// at the right, and the arrows under the car.
public static partial class GarageScene
{
    const float Margin = 24;
    const float CardWidth = 336;
    const float ArrowSize = 64;
    const float BannerWidth = 360;

    sealed record Hud(
        Button Back,
        LocaliseText Title,
        Label Coins,
        Label Blueprints,
        Label Keys,
        UiNode Browsing,
        Button Previous,
        Button Next,
        Label Number,
        UiNode NumberParent,
        ScrollView Categories,
        CategoryButton[] CategoryButtons,
        Card Card,
        BaseGarageUIManager.IAPPackToDisplay[] Banners
    );

    static Hud BuildHud(UiNode screen)
    {
        var back = Kit.IconButton("back", size: 48);
        // In capitals whichever screen it names: the garage's, or the customise screen's over it.
        var title = Kit.Text(Caption.Blank, TextSize.Heading, bold: true);
        var titleText = title.Node.Add(new LocaliseText(BaseGarageUIManager.GarageTitle) { UpperCase = true });
        var top = Kit.Row(16, back.Node, title.Node).At(Anchor.TopLeft, Margin, -Margin);
        var (coins, blueprints, keys) = (
            Kit.CurrencyChip("coin"),
            Kit.CurrencyChip("blueprint"),
            Kit.CurrencyChip("key")
        );
        var wallet = Kit.Row(8, coins.Node, blueprints.Node, keys.Node).At(Anchor.TopRight, -Margin, -Margin - 4);
        var (categories, buttons) = CategoryBar();
        var card = CarCard();

        var (previous, next) = (Arrow(mirrored: true), Arrow(mirrored: false));
        var number = Kit.Text(Caption.Blank, TextSize.Body, bold: true);
        var numberParent = new UiNode("Number").Sized(96, ArrowSize).With(number.Node);
        var arrows = Kit.Row(16, previous.Node, numberParent, next.Node);
        // Under the car, in the middle of what the card leaves of the screen.
        arrows.At(Anchor.Bottom, -(CardWidth + Margin) / 2, Margin + 8);
        // The pack on offer, in a corner that the card or the arrows leave free.
        var (banner, banners) = StoreScreens.GarageBanners.Build(BannerWidth);
        var browsing = new UiNode("Browsing").Fill().With(card.Node, arrows, banner);
        browsing.Add(
            new BannerClearance(
                top,
                wallet,
                card.Node,
                arrows,
                banner,
                new(BannerWidth, StoreScreens.GarageBanners.Height)
            )
            {
                margin = Margin,
            }
        );
        screen.With(top, wallet, categories.Node, browsing);
        return new(
            back,
            titleText,
            coins.Label,
            blueprints.Label,
            keys.Label,
            browsing,
            previous,
            next,
            number,
            numberParent,
            categories,
            buttons,
            card,
            banners
        );
    }

    static Button Arrow(bool mirrored)
    {
        var arrow = Kit.IconButton("next", size: ArrowSize);
        if (mirrored)
            arrow.Node.GetInChildren<Image>()!.Node.LocalScale = new(-1, 1, 1);
        return arrow;
    }

    /// <summary>
    /// The categories in a sunken track, full from end to end: a drag or the wheel slides it, a click chooses, and the
    /// chosen one is brought as near to the middle as the ends allow.
    /// </summary>
    static (ScrollView, CategoryButton[]) CategoryBar()
    {
        var strip = Kit.Strip();
        // Over the stage, under the bar along the top, from the left edge to the card: wider screens show more.
        var (left, right) = (Margin, CardWidth + 2 * Margin);
        strip.Node.At(Anchor.Top, (left - right) / 2, -Margin - 64).Sized(-(left + right), 56);
        (strip.Node.AnchorMin, strip.Node.AnchorMax) = (Anchor.TopLeft, Anchor.TopRight);
        strip.Node.Add(new Panel { Colour = Palette.Sunken.WithAlpha(0.7f), Radius = 28 });
        var buttons = Enum.GetValues<VehicleCategory>()
            .Select(category =>
            {
                var tab = Kit.Tab(Caption.Plain(category.ToString()));
                // The strip scrolls, so a long name widens its tab rather than shrink or break: no tab is narrower
                // than the shortest names need, and every name keeps the size of the rest.
                (tab.Node.Layout, tab.Node.Fits) = (new Row { Padding = new(16, 0) }, Fit.Width);
                tab.Node.Sized(136, 40);
                var name = tab.Node.GetInChildren<Label>()!;
                (name.Wraps, name.BestFit, name.Node.Fits) = (false, false, Fit.Both);
                name.Node.At(Anchor.Centre);
                strip.Content.AddChild(tab.Node);
                return tab.Node.Add(new CategoryButton { CarCategory = category, _catButton = tab });
            })
            .ToArray();
        _ = new ToggleGroup(buttons.Select(button => button._catButton));
        return (strip, buttons);
    }
}
