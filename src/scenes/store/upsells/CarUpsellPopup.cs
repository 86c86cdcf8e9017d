/*
 * Builds a popup entirely in code and registers it as a template, together with a JSON table,
 * under the paths that their own classes name. Build lays out the shade and the panel, calls Card
 * three times, then puts the popup's handler on the shade and joins it to the buttons. Card makes
 * one column of widgets with a stage of its own, and gives an UpsellHandler the labels, bars and
 * nodes that it works on. No price, speed or car is set here: the layout only hands over the
 * places for them.
 */
using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;

namespace Skolvar.Scenes.Upsells;

/// <summary>
/// The three-car offer: over the dimmed end screen, a panel with the player's coins and three cards side by side,
/// dearest first, each with its car turning on a stand, its speed, its health and its price.
/// </summary>
public static class CarUpsellPopup
{
    const float CardWidth = 256;
    const float CardHeight = 320;
    const float Gap = 24;
    const int HealthBars = 5;

    public static void Register()
    {
        // The type is spelled out so that the template is registered as an ITemplate of the base
        // popup; inferred from the lambda, it would be the concrete Template type instead.
        Assets.Register<ITemplate<Z5R.UI.Popup>>(
            CarUpsellPopupUIHandler.ResourcePath,
            () => new Template<CarUpsellPopupUIHandler>(Build)
        );
        Assets.Register(
            CarCustomisationUpsellOrderData.ResourcePath,
            () => Shipped.ReadJson<CarCustomisationUpsellOrderData>("tables/customisation-upsell-order.json")
        );
    }

    static CarUpsellPopupUIHandler Build()
    {
        var shade = new UiNode("Car offer") { BlocksPointer = true }.Fill();
        shade.Add(new Panel { Colour = Palette.Sunken.WithAlpha(0.78f) });
        shade.Add(Entrance.Fade());

        var title = Kit.Text("Upsells.Popup.Title", TextSize.Display, bold: true).Tinted(Palette.Yellow);
        var subtitle = Kit.Text("Upsells.Popup.Text").Tinted(Palette.Muted);
        var heading = Kit.Column(4, title.Node, subtitle.Node).At(Anchor.Top, y: -32);
        var balance = Kit.CurrencyChip("coin");
        balance.Node.At(Anchor.TopRight, -88, -32);
        var close = Kit.IconButton("close", size: 48);
        close.Node.At(Anchor.TopRight, -24, -32);

        // The array matters: the cards are gone through three times below, and a lazy Select would
        // run Card afresh each time, with new stages and with handlers that belong to no card on
        // the panel.
        var cards = Enumerable.Range(0, 3).Select(Card).ToArray();
        var row = Kit.Row(Gap, [.. cards.Select(card => card.Node)]).At(Anchor.Bottom, y: 32);
        // The width is three cards, two gaps and 32 points at either side: 768 + 48 + 64 = 880.
        // The height is 480, of which the cards take 320 and the margin under them 32, which
        // leaves 128 for the heading, the balance and the close button.
        var panel = Kit.Panel("Offer")
            .Sized(3 * CardWidth + 2 * Gap + 64, CardHeight + 160)
            .With(heading, row, balance.Node, close.Node);
        panel.Add(Entrance.Slide(new(0, -32)));
        shade.With(panel);

        var popup = shade.Add(
            new CarUpsellPopupUIHandler
            {
                CurrentBalanceText = balance.Label,
                subtitle = subtitle.Node.Require<LocaliseText>(),
                upsellHandlers = [.. cards.Select(card => card.Handler)],
            }
        );
        close.Clicked += popup.CloseButtonPressed;
        foreach (var card in cards)
            card.Buy.Clicked += card.Handler.BuyButtonPressed;
        return popup;
    }

    static (UiNode Node, UpsellHandler Handler, Button Buy) Card(int place)
    {
        // The card's padding takes 16 points on each side, which leaves 224. Downwards the column
        // fits exactly: 160 + 28 + 20 + 56 for its four children, three gaps of 8 and 32 of
        // padding make the 320 of CardHeight, so a taller child needs a taller card.
        var width = CardWidth - 32;
        var card = new UiNode($"Car {place + 1}")
        {
            Layout = new Column { Spacing = 8, Padding = new(16) },
        }.Sized(CardWidth, CardHeight);
        card.Add(
            new Panel
            {
                Colour = Palette.Raised,
                FootColour = Palette.Raised.Shaded(0.85f),
                Radius = 20,
                Shadow = 12,
            }
        );

        // This overload leaves the stage outside any scene and outside the card's own tree, so the
        // handler is given it below, beside the spawn point.
        var (stage, spawnPoint, view) = CarStage.Build($"Offered car {place + 1}", new(width, 160));
        var window = CarStage.Window(view).Sized(width, 160);
        // A downloadable car that is not on the device has no model for the stand: its picture stands there instead.
        var picture = Kit.Picture("garage/silhouette", width, width / 2);
        picture.Node.Active = false;
        window.AddChild(picture.Node.At(Anchor.Centre));

        var speed = Kit.Text(Caption.Blank, TextSize.Body, bold: true);
        var bars = Enumerable
            .Range(0, HealthBars)
            // Narrow enough to leave room for the speed beside them, in any unit.
            .Select(_ => new UiNode("Bar").Sized(16, 12).Add(new Image(Sprite.Load("upsells/bar"))))
            .ToArray();
        // Five bars of 16 with four gaps of 4 take 96 of the 224 points, so 128 are left for the
        // speed.
        var health = Kit.Row(4, [.. bars.Select(bar => bar.Node)]);
        var facts = new UiNode("Facts").Sized(width, 28).With(speed.Node.At(Anchor.Left), health.At(Anchor.Right));

        var was = Kit.Text(Caption.Blank, TextSize.Small).Tinted(Palette.Muted);
        var strike = new UiNode("Strike") { IgnoresPointer = true }
            .Fill(-2, 9, -2, 9)
            .Add(new Panel { Colour = Palette.Red });
        // As a child of the label, the strike follows the width of the old price, sticking out 2
        // points at each end.
        was.Node.AddChild(strike.Node);
        var cut = Kit.Row(8, Kit.Icon("coin", 18).Node, was.Node);
        cut.Name = "Was";
        // The line keeps its 20 points whether or not the row in it is active, so the button below
        // stays level with those of the other cards.
        var wasLine = new UiNode("Was line").Sized(width, 20).With(cut);

        var buy = Kit.PriceButton("coin");
        buy.Node.Sized(width, 56);
        card.With(window, facts, wasLine, buy.Node);

        var handler = card.Add(
            new UpsellHandler
            {
                priceText = buy.Node.GetInChildren<Label>(includeInactive: true),
                slashPriceText = was,
                slashPriceParentGO = cut,
                carSpeedText = speed,
                healthBars = bars,
                barON = Sprite.Load("upsells/bar"),
                barOFF = Sprite.Load("upsells/bar-off"),
                carSpawnPoint = spawnPoint,
                stage = stage,
            }
        );
        // The car is asked for through the handler on each call, because no offer is known while
        // the card is built; until there is one, the name passed on is null. The placeholder is
        // the silhouette that the picture was made with.
        card.Add(
            new CarPictureSlot
            {
                picture = picture,
                placeholder = picture.Sprite!,
                car = () => CarPictureSlot.NotOnDevice(handler.GetCarUpsellData()?.carData.CarName),
            }
        );
        return (card, handler, buy);
    }
}
