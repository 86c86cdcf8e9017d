/*
 * Registers a builder for the deals scene and, when that scene is built, puts together its tree of
 * nodes. Build makes the views first, then the Deals component that is handed the coin label, the
 * main page and the three pack pages, and last ties the buttons' clicks to that component, which
 * must exist by then. The tiles from MainScreen and the pages in Build's array are matched by
 * position alone, so a change of order in one needs the same change in the other. The helpers
 * return what Build still has to wire: tiles, out buttons, or a component not yet added to a node.
 */
using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;
using Skolvar.Scenes.Upsells;
using Sprite = Skolvar.Engine.UI.Sprite;

namespace Skolvar.Scenes.Offers;

/// <summary>
/// The deals screen, over the store: the seasonal sale's banner, and three deals that each open a screen of their
/// own: the day's offers, the starter pack and the car of the week.
/// </summary>
public static class DealsScreen
{
    const float Margin = 24;

    public static void Register() => Stage.Register(Deals.SceneName, Build);

    /// <summary>The store's way to the deals, which it adds over itself.</summary>
    public static UiNode OpenButton()
    {
        // The additive load leaves the store in place beneath, and the name is the one that
        // Register ties to Build, so the two must stay the same.
        var button = Kit.Button("Deals.Title", "gift", () => Stage.Load(Deals.SceneName, LoadMode.Additive));
        button.Node.Sized(176, 56);
        button.Node.GetInChildren<Image>()?.Tinted(Palette.Yellow);
        return button.Node;
    }

    static void Build(Scene scene)
    {
        var screen = Kit.Screen(scene, "Deals", CanvasOrder.Overlay);
        // Covers the whole screen to darken the town behind the deals. It ignores the pointer, so
        // that a node of this size does not take the clicks.
        var shade = new UiNode("Shade") { IgnoresPointer = true }
            .Fill()
            .Add(new Panel { Colour = Palette.Asphalt.WithAlpha(0.55f), FootColour = Palette.Asphalt.WithAlpha(0.92f) })
            .Node;
        var back = Kit.IconButton("back", size: 48);
        var title = Kit.Text("Deals.Title", TextSize.Display, bold: true);
        var coins = Kit.CurrencyChip("coin");
        coins.Node.Sized(152, 40);
        var store = Kit.Button("Deals.Store.Button", "store");
        store.Node.Sized(176, 48);
        var settings = Kit.IconButton("settings", size: 48);
        // Sized fixes only the height here: the width of 0 gives way to FillWidth. Margin is
        // negated for the row on the right, since an offset from that edge runs inwards when it is
        // negative.
        var bar = new UiNode("Top bar")
            .At(Anchor.Top, y: -16)
            .Sized(0, 64)
            .FillWidth()
            .With(
                Kit.Row(16, back.Node, title.Node).At(Anchor.Left, Margin),
                Kit.Row(16, coins.Node, store.Node, settings.Node).At(Anchor.Right, -Margin)
            );

        var (banner, sale) = SaleBanner();
        // The bar starts 16 below the top and is 64 high, so it ends at 80 and the banner starts 8
        // under it. The banner's 90 takes it to 178, which is why the body is inset by 184 at the
        // top. A change to one of these heights has to be carried through the others.
        banner.At(Anchor.Top, y: -88);
        var (main, tiles) = MainScreen(scene);
        // The order is that of the tiles in MainScreen: 0 the offers, 1 the starter pack, 2 the
        // car. CarScreen hands out its two buttons because their clicks need the Deals component,
        // which is made further down.
        UiNode[] packs = [OffersScreen(), StarterScreen(), CarScreen(scene, out var garage, out var inThreeD)];
        // The pack pages share the body with the main page, so they start hidden and the main page
        // alone is seen first.
        foreach (var pack in packs)
            pack.Active = false;
        var body = new UiNode("Body").Fill(0, 0, 0, 184).With([main, .. packs]);
        // Listed from back to front: the town, the shade that darkens it, then what the player
        // reads and presses.
        screen.With(Kit.Town(), shade, bar, banner, body);
        bar.Add(Entrance.Slide(new(0, 40)));

        var deals = screen.Add(
            new Deals
            {
                coinBalance = coins.Label,
                DealsMainScreen = main,
                packScreens = packs,
            }
        );
        // Put on the screen and not on the banner that it holds as its panel, so that switching
        // the banner off does not switch off the component's own node.
        screen.Add(sale);
        back.Clicked += deals.BackFromDeals;
        store.Clicked += deals.OpenStore;
        settings.Clicked += deals.SettingsBtn;
        garage.Clicked += deals.GarageBtn;
        // A lambda, unlike its neighbours, because the handler takes the car's name. It is the
        // same constant that CarPicture shows, so the 3D view opens on the car in the picture.
        inThreeD.Clicked += () => deals.ViewCarin3D(CarOfTheWeek);
        // The loop's variables are new on each pass, so each handler keeps its own index: a click
        // on the third tile calls OpenPack(2), the car's place in the array of pages.
        foreach (var (index, tile) in tiles.Index())
            tile.Clicked += () => deals.OpenPack(index);
        Kit.PopupCanvas(scene);
    }

    static (UiNode Banner, SummerSpeciaManager Sale) SaleBanner()
    {
        var picture = new UiNode("Picture")
            .Fill()
            .Add(new Image(Sprite.Load("offers/sale-banner")) { Shape = ImageShape.Stretch });
        var name = Kit.Text("Sale.Title", TextSize.Heading, bold: true);
        name.Outline = Palette.Asphalt.WithAlpha(0.5f);
        var endsIn = Kit.Text("Sale.EndsIn.Text", TextSize.Small, bold: true).Tinted(Palette.Asphalt);
        var time = Kit.Text(Caption.Blank, TextSize.Heading, bold: true).Tinted(Palette.Asphalt);
        var clock = Kit.Column(0, endsIn.Node, time.Node).At(Anchor.Left, 240);
        var banner = new UiNode("Seasonal sale")
            .Sized(600, 90)
            .With(picture.Node, name.Node.At(Anchor.Left, 24, 8), clock);
        banner.Add(Entrance.Slide(new(0, 24)));
        // Made here but not added to a node: the caller owns that step, and Build does it once the
        // banner is in the tree. The time label starts blank and is handed over for the component
        // to write.
        var sale = new SummerSpeciaManager
        {
            summerSpecialAdPanel = banner,
            timeLeftText = time,
            summerSaleImgSp = picture,
        };
        return (banner, sale);
    }

    static (UiNode Node, Button[] Tiles) MainScreen(Scene scene)
    {
        (string Picture, string Title, string Text)[] deals =
        [
            ("offers/main-bundle", "Deals.Offers.Button", "Offer.subtitle"),
            ("offers/main-starter", "Deals.Starter.Button", "Deals.Starter.Text"),
            ("offers/main-car", "Deals.Car.Button", "Deals.Car.Text"),
        ];
        // ToArray matters: the cards are gone through twice, for the row and for the clicks. A
        // lazy query would build a second set, and the clicks would be tied to cards that are not
        // on the screen.
        var tiles = deals
            .Select(deal =>
            {
                var (card, picture, body) = Kit.PictureCard(deal.Picture, deal.Title, 272, 320, 184);
                // The drawing stands on a sunken tile of its own, which lies under it.
                var drawing = picture.Get<Image>()!;
                // Takes the sprite from the card's own image, so it has to come before that image
                // is emptied below.
                picture.AddChild(
                    new UiNode("Drawing").Fill().Add(new Image(drawing.Sprite) { Shape = ImageShape.Cover }).Node
                );
                // Without this the drawing would be shown twice, once by the card's picture and
                // once by the child that now carries it.
                drawing.Sprite = null;
                picture.Add(new Panel { Colour = Palette.Sunken.WithAlpha(0.5f), Radius = 12 });
                body.AddChild(Kit.Paragraph(deal.Text, TextSize.Body).Tinted(Palette.Muted).Node);
                // The car's tile is known by its title key, so a change of that key in the table
                // above must be made here too, or the tile quietly keeps the flat drawing. The
                // view is added after the drawing and so lies over it, at the picture's own 272 by
                // 184.
                if (deal.Title == "Deals.Car.Button")
                    picture.AddChild(CarPicture(scene, "Car of the week tile", new(272, 184)).Fill());
                return card;
            })
            .ToArray();
        var row = Kit.Row(24, [.. tiles.Select(tile => tile.Node)]);
        return (new UiNode("Main").Fill().With(row), tiles);
    }

    static UiNode OffersScreen()
    {
        var section = OfferSection.Build("store").FillWidth();
        section.Offset = new(0, 0);
        // The strip is built with no width, so FillWidth is called after At to have the last word
        // on it.
        return new UiNode("Today's offers").Fill().With(section.At(Anchor.Centre).FillWidth());
    }

    static UiNode StarterScreen()
    {
        var card = OfferCard.Starter("deals");
        var words = Kit.Column(
            12,
            Kit.Text("Deals.Starter.Button", TextSize.Display, bold: true).Node,
            Kit.Text("Deals.Starter.Text", TextSize.Body).Tinted(Palette.Muted).Node
        );
        var node = new UiNode("Starter pack").Fill().With(Kit.Row(48, words, card.Node).At(Anchor.Centre));
        node.Add(new StarterCardOpener { card = card });
        return node;
    }

    /// <summary>The muscle car that the deal's picture and words tell of.</summary>
    const string CarOfTheWeek = "Dodge_Charger";

    static UiNode CarScreen(Scene scene, out Button garage, out Button inThreeD)
    {
        garage = Kit.PrimaryButton("Deals.Garage.Button", "garage");
        inThreeD = Kit.Button("Deals.View3D.Button", "spin");
        // Framed like the deals' cards, whose corners the picture's own cut cannot round.
        var car = new UiNode("Car picture")
            .Sized(416, 416)
            .With(CarPicture(scene, "Car of the week", new(400, 400)).Fill(8));
        // The panel shows as a border around the picture: 416 less 8 on each side leaves the 400
        // by 400 that the car's stage is built for.
        car.Add(new Panel { Colour = Palette.Panel, Radius = 16 });
        var words = Kit.Column(
            16,
            Kit.Text("Deals.Car.Button", TextSize.Display, bold: true).Node,
            Kit.Text("Deals.Car.Text", TextSize.Body).Tinted(Palette.Muted).Node,
            Kit.Row(16, garage.Node, inThreeD.Node)
        );
        return new UiNode("Car of the week").Fill().With(Kit.Row(32, car, words).At(Anchor.Centre));
    }

    /// <summary>The car itself, seen on a stage of its own, so that its picture is always the car that is sold.</summary>
    static UiNode CarPicture(Scene scene, string name, Vector2 size)
    {
        // Each call builds another stage in the scene, so the tile and the car's page pass
        // different names. The third result, the close-up that the car panel uses, is not needed
        // here.
        var (stand, view, _) = CarStage.Build(scene, name, size);
        var window = CarStage.Window(view);
        window.Add(new DealsCarPicture { stand = stand, car = CarOfTheWeek });
        return window;
    }
}
