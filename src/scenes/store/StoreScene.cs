/*
 * Builds the store overlay and leaves its behaviour to the Store component. Build lays out two
 * panels in one place, the packs and the cars, fills a single strip with every section's cards,
 * and then creates Store with references to them. Tiles, tab categories and click handlers are
 * tied to it only afterwards, since they need the Store itself. Offers, coins, keys, blueprints
 * and free keep one order throughout: Categories, the tab captions, the strip's contents and the
 * places array are matched by position, so a section that is added or moved must change in all
 * four.
 */
using Skolvar.Engine.UI;
using Skolvar.Scenes.Rewards;
using Skolvar.Scenes.Screens;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Scenes.StoreScreens;

/// <summary>
/// The store overlay: the balances across the top, the categories' tabs, and one strip of cards that the tabs
/// follow: the day's offers while any is on sale, coins and the car packs, keys, blueprints, and what is free.
/// </summary>
public static class StoreScene
{
    const float StripHeight = 344;
    const float OfferWidth = 264;
    /// <summary>
    /// Equal to CrateHeight, 344 - 32 = 312, but written out on its own, so a change to StripHeight
    /// alone would leave the offers at a different height from the crates.
    /// </summary>
    const float OfferHeight = 312;

    /// <summary>
    /// Read by index beside the toggles and the places array in Build: index 2 gives KEYS, the
    /// third tab and the key tiles. A different order here would put the wrong preference on a tab
    /// without any error.
    /// </summary>
    static readonly StorePreference[] Categories =
    [
        StorePreference.OFFERS,
        StorePreference.COINS,
        StorePreference.KEYS,
        StorePreference.BLUEPRINTS,
        StorePreference.FREE,
    ];

    /// <summary>
    /// Hands over only the builder; no node of the store exists until Build is run with a scene.
    /// </summary>
    public static void Register() => Stage.Register(sceneNameStore, Build);

    static void Build(Scene scene)
    {
        var screen = Kit.Screen(scene, "Store", CanvasOrder.Overlay);
        screen.With(Kit.Backdrop());
        Kit.PopupCanvas(scene);

        var back = Kit.IconButton("back");
        back.Hotkey = null;
        var title = Kit.Text("Store.Title.Text", TextSize.Display, bold: true);
        var (coins, keys, blueprints) = (
            Kit.CurrencyChip("coin"),
            Kit.CurrencyChip("key"),
            Kit.CurrencyChip("blueprint")
        );
        screen.With(
            Kit.Row(16, back.Node, title.Node).At(Anchor.TopLeft, 24, -24),
            Kit.Row(12, coins.Node, keys.Node, blueprints.Node).At(Anchor.TopRight, -24, -32)
        );

        var tabs = Kit.Tabs(
            "Store.Tab.Offers",
            "Store.Tab.Coins",
            "Store.Tab.Keys",
            "Store.Tab.Blueprints",
            "Store.Tab.Free"
        );
        // The packs, with their tabs, and in their place the cars that the car packs hold.
        var packs = new UiNode("Packs").Fill();
        var cars = new UiNode("Cars") { Active = false }.Fill();
        screen.With(packs, cars);
        packs.With(tabs.Node.At(Anchor.Top, y: -104));

        var strip = Kit.Strip();
        strip.Node.At(Anchor.Centre, y: -24).Sized(0, StripHeight).FillWidth();
        packs.With(strip.Node);

        var garage = Kit.Button("Store.Garage.Button");
        screen.With(Offers.DealsScreen.OpenButton().At(Anchor.BottomRight, -24, 24));
        var allCars = Kit.Button("Store.Cars.Button", "garage");
        var backToPacks = Kit.Button("Store.Title.Text", "back");
        // Matches the cars panel, which also starts hidden: the packs show first, so there is
        // nothing to go back to yet.
        backToPacks.Node.Active = false;
        // Placed outside the row of the other buttons, at 24 + 2 * (208 + 16) = 472, which is the
        // row's third slot. The row fills two slots while either allCars or backToPacks is hidden.
        // A new button width or row spacing must be repeated in that sum.
        var sort = Kit.Button("Store.Sort.Button", "chevron-down");
        // Narrow enough for the row and the deals' button to share the foot of a 4:3 screen.
        foreach (var button in (Button[])[garage, allCars, backToPacks, sort])
            button.Node.Sized(208, 56);
        screen.With(Kit.Row(16, garage.Node, allCars.Node, backToPacks.Node).At(Anchor.BottomLeft, 24, 24));
        // The order is the packs' own, and goes with them.
        packs.With(sort.Node.At(Anchor.BottomLeft, 24 + 2 * (208 + 16), 24));

        // The number is the tile's position in coinTiles. init runs here, before the Store exists,
        // so storeRef is still unset at that point and is filled in further down.
        StoreIAPHandler Money(string productId, int number)
        {
            var tile = PackCards.MoneyCard(productId, "store");
            tile.init(number, productId);
            return tile;
        }
        // The first two positions are fixed: Store takes coinTiles[0] as allinone and coinTiles[1]
        // as mustHave. Putting another pack ahead of them would hand Store the wrong cards.
        StoreIAPHandler[] coinTiles =
        [
            Money(IAP_All_In_One, 0),
            Money(IAP_Combo_MegaPack, 1),
            Money(IAP_PACK_1, 2),
            Money(IAP_PACK_2, 3),
            Money(IAP_PACK_3, 4),
            Money(IAP_PACK_4, 5),
            Money(IAP_PACK_5, 6),
            Money(IAP_No_Ads, 7),
        ];
        StorePack[] keyTiles =
        [
            Coined(IAP_StorePacks.KEY_PACK_1),
            Coined(IAP_StorePacks.KEY_PACK_2),
            Coined(IAP_StorePacks.KEY_PACK_3),
        ];
        StorePack[] blueprintTiles =
        [
            Coined(IAP_StorePacks.BLUEPRINT_PACK_1),
            Coined(IAP_StorePacks.BLUEPRINT_PACK_2),
            Coined(IAP_StorePacks.BLUEPRINT_PACK_3),
        ];
        var offerTiles = OfferTiles(strip);
        var removeAds = RemoveAdsCard();
        var (freeCrate, vipCrate) = (CratePlace("Free crate"), CratePlace("VIP crate"));
        UiNode[] freeTiles = [removeAds.Card, freeCrate, vipCrate];
        // Sets the order of the cards along the strip. It has to follow the order of the tabs,
        // because each tab is later given its section's nodes from this same strip.
        strip.Content.With([
            .. offerTiles,
            .. coinTiles.Select(tile => tile.Node),
            .. keyTiles.Select(tile => tile.Node),
            .. blueprintTiles.Select(tile => tile.Node),
            .. freeTiles,
        ]);

        var (carCount, allInOneCount, categoryCounts) = CarsPanel(cars);
        // Created once all cards exist, as it takes references to them. The tab data and the crate
        // handler are assigned after Add, because building them needs the store or comes later, so
        // they are still unset while Add runs.
        var store = screen.Add(
            new Store
            {
                coinPackPanel = packs,
                carPackPanel = cars,
                coinPanelButton = backToPacks,
                carPanelButton = allCars,
                carCountText = carCount,
                AllInOneCarCountText = allInOneCount,
                categoryCountTexts = categoryCounts,
                TotalCoins = coins.Label,
                TotalKeys = keys.Label,
                TotalBlueprints = blueprints.Label,
                scrollView = strip,
                allinone = coinTiles[0].Node,
                mustHave = coinTiles[1].Node,
                tiles = coinTiles,
                removeAdsVideos = removeAds.Watched,
                removeAdsProgress = removeAds.Bar,
                removeAdsButton = removeAds.Watch,
                removeAdsLabel = removeAds.Label,
                removeAdsIcon = removeAds.Icon,
                removeAdsOwned = removeAds.Owned,
            }
        );
        foreach (var tile in coinTiles)
            tile.storeRef = store;
        foreach (var tile in keyTiles.Concat(blueprintTiles))
            tile.source = "store";
        // One array of nodes for each tab, in the order of Categories. These are the same nodes
        // that the strip holds, not copies.
        UiNode[][] places =
        [
            offerTiles,
            [.. coinTiles.Select(tile => tile.Node)],
            [.. keyTiles.Select(tile => tile.Node)],
            [.. blueprintTiles.Select(tile => tile.Node)],
            freeTiles,
        ];
        // Relies on the tab bar having one child with a Toggle for each section, in caption order.
        // With fewer children than places, the indexing below would throw.
        var toggles = tabs.Node.Children.Select(child => child.Get<Toggle>()!).ToArray();
        store.storeCategoryTabData =
        [
            .. places.Select(
                (tiles, index) =>
                    new Store.StoreCategoryData
                    {
                        storePreference = Categories[index],
                        storeItemsTransform = [.. tiles],
                        storeCategory = toggles[index]
                            .Node.Add(
                                new StoreCategory
                                {
                                    _catButton = toggles[index],
                                    storePreference = Categories[index],
                                    storeRef = store,
                                }
                            ),
                    }
            ),
        ];
        back.Clicked += store.BackButton;
        allCars.Clicked += store.OpenCarsTab;
        backToPacks.Clicked += store.OpenCoinsTab;
        sort.Clicked += store.SetPackToLowToHigh;
        garage.Clicked += store.GarageBtn;
        removeAds.Watch.Clicked += store.IAP_NoAds_WatchVideo;
        // Comes last because it fills the two crate places, which until now are bare panels in the
        // strip, and its result goes to the store.
        store.crateSystemUIHandler = CrateScreen.Build(
            scene,
            screen,
            freeCrate,
            vipCrate,
            Z5R.CrateSystem.CrateSource.Store
        );
    }

    // The offer section's cards: the starter pack first, then one for each other offer on sale. Each stays hidden
    // until the section gives it an offer, and hides again when that offer ends.
    static UiNode[] OfferTiles(ScrollView strip)
    {
        // A function rather than a value, so that each call gives a separate card.
        SpecialOfferHandler Card() => Offers.OfferCard.Build("store", OfferWidth, OfferHeight);
        var starter = Card();
        SpecialOfferHandler[] cards = [Card(), Card(), Card()];
        UiNode[] tiles = [.. cards.Prepend(starter).Select(card => (UiNode)card.Node)];
        foreach (var tile in tiles)
            tile.Active = false;
        // The handler sits on the strip and not on a card, since the cards start inactive. The
        // starter is passed separately and left out of specialOfferHandlers, although it leads the
        // returned tiles.
        strip.Node.Add(new SpecialOfferUIHandlerStore { specialOfferHandlers = cards, starterPackHandler = starter });
        return tiles;
    }

    /// <summary>What the two car packs hold: every car of the garage, counted category by category.</summary>
    static (Label Combo, Label AllInOne, (VehicleCategory, Label)[] Counts) CarsPanel(UiNode cars)
    {
        var combo = Kit.Heading(Caption.Blank);
        // As wide as the grid and one spacing more: 5 * (168 + 12) = 900, against 5 * 168 + 4 * 12
        // = 888 for the grid.
        combo.Node.Sized(CategoryColumns * (CategoryWidth + 12), 0);
        var allInOne = Kit.Paragraph(Caption.Blank).Tinted(Palette.Muted);
        allInOne.Node.Sized(CategoryColumns * (CategoryWidth + 12), 0);
        var grid = new UiNode("Categories")
        {
            Layout = new Grid(CategoryColumns, new(CategoryWidth, CategoryHeight)) { Spacing = 12 },
            Fits = Fit.Both,
        };
        // Category adds a card to the grid as it makes each label, so ToArray is what builds the
        // cards, once. Left as a lazy query, the cards would be missing until someone read it, and
        // doubled on a second reading. MYCARS gets no card.
        var counts = Enum.GetValues<VehicleCategory>()
            .Where(category => category != VehicleCategory.MYCARS)
            .Select(category => (category, Category(grid, category)))
            .ToArray();
        // The same heights as the tabs (-104) and the strip (-24), so the content stays in place
        // when the panels change over.
        cars.With(Kit.Column(8, combo.Node, allInOne.Node).At(Anchor.Top, y: -104), grid.At(Anchor.Centre, y: -24));
        return (combo, allInOne, counts);
    }

    const int CategoryColumns = 5;
    const float CategoryWidth = 168;
    const float CategoryHeight = 88;

    // A category's card: its name, and its number of cars beside the garage's sign.
    static Label Category(UiNode grid, VehicleCategory category)
    {
        var card = new UiNode(category + " cars").Add(
            new Panel
            {
                Colour = Palette.Raised,
                Radius = 16,
                Shadow = 8,
            }
        );
        var name = Kit.FittedText($"Garage.Category.{category}", TextSize.Small);
        name.Node.At(Anchor.Top, y: -10).Sized(CategoryWidth - 24, 24);
        var picture = Kit.Icon("garage", 32).Tinted(Palette.Muted);
        picture.Node.At(Anchor.BottomLeft, 16, 14);
        // Blank here; the label goes back through CarsPanel to Store's categoryCountTexts, paired
        // with its category.
        var count = Kit.Text(Caption.Blank, TextSize.Heading, bold: true).Tinted(Palette.Yellow);
        count.Node.At(Anchor.BottomRight, -16, 10);
        grid.With(card.Node.With(name.Node, picture.Node, count.Node));
        return count;
    }

    static StorePack Coined(IAP_StorePacks pack)
    {
        var tile = PackCards.CoinPricedCard(pack);
        // A pack that the helper does not know gets an empty product id instead of throwing, and
        // its card is still shown.
        tile.Init(Z5RIAPHelper.GetIAPPack(pack)?._productID ?? "", "store", FirebaseEventSource.store);
        return tile;
    }

    // Ads go for good once enough videos have been watched, a count that survives relaunches. The card says what it
    // sells as the paid one does, over the bar and the count, and so stands as tall as the crates beside it.
    static (
        UiNode Card,
        Label Watched,
        Graphic Bar,
        Button Watch,
        Label Label,
        UiNode Icon,
        UiNode Owned
    ) RemoveAdsCard()
    {
        // The extra height makes room for the bar and the count. The body is 312 - 142 - 12 = 158
        // tall, and the 48 of the button leave 110; the count ends at 66 + 42 = 108. At the usual
        // height of 272 only 70 would be left.
        var parts = PackCards.Card("no_ads", "Store.Essential.Text", CrateHeight);
        parts.Ribbon.Sprite = Sprite.Load("store/banner/essential");
        parts.Contents.Node.Add(new LocaliseText("Store.RemoveAds.Text"));
        parts.Contents.Node.Sized(PackCards.Width - 32, 40);
        var (track, bar) = Kit.ProgressBar(Palette.Green);
        track.At(Anchor.Top, y: -48).Sized(PackCards.Width - 48, 16);
        // The count takes a second line, between the bar and the button, in the languages that say it at length.
        var watched = Kit.FittedText(Caption.Blank, TextSize.Small, bold: false).Tinted(Palette.Muted);
        watched.Node.At(Anchor.Top, y: -66).Sized(PackCards.Width - 8, 42);
        parts.Body.With(track, watched.Node);
        var watch = parts.Foot(Kit.VideoButton(Caption.Blank));
        var label = Kit.LabelOf(watch);
        var icon = watch.Node.GetInChildren<Image>()!.Node;
        // Shares the label's parent, so it can stand in the button where the label and icon are.
        // It starts hidden, and Store receives all three.
        var owned = Kit.FittedText("Store.Purchased.Text").Node.Fill(16, 4, 16, 4);
        owned.Active = false;
        ((UiNode)label.Node.Parent!).AddChild(owned);
        return (parts.Card.Node, watched, bar, watch, label, icon, owned);
    }

    const float CrateHeight = StripHeight - 32;

    static UiNode CratePlace(string name) =>
        new UiNode(name)
            .Sized(296, CrateHeight)
            .Add(
                new Panel
                {
                    Colour = Palette.Raised,
                    Radius = 16,
                    Shadow = 8,
                }
            )
            .Node;
}
