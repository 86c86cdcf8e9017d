/*
 * Lays out the home screen's top and bottom strips and hands back their controls in two records,
 * Bar and Bottom. No click is connected here and the level and coin labels get no values, so the
 * caller must do both through those records. BuiltInPromotions supplies a set of promoted games
 * from OurGames, tied to the six picture tiles by position.
 */
using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Screens;

// The bar along the top, with the logo and the coins, and the row along the bottom, with play more and the
// promoted games.
public static partial class HomeScreen
{
    const float Margin = 24;
    const float TileSize = 56;

    /// <summary>
    /// The parts of the top bar that its user needs after the layout is done.
    /// </summary>
    sealed record Bar(
        UiNode Node,
        Label Coins,
        Button Settings,
        Button Achievements,
        Button Garage,
        Button Store,
        Button Missions
    );

    sealed record Bottom(UiNode Node, Button PlayMore, Label Level, (Button Tile, Image Image)[] Tiles);

    static Bar TopBar()
    {
        var coins = Kit.CurrencyChip("coin");
        coins.Node.Sized(152, 40);
        var (settings, achievements) = (Kit.IconButton("settings", size: 48), Kit.IconButton("trophy", size: 48));
        var (garage, store) = (Kit.Button("Home.Garage.Button", "garage"), Kit.Button("Home.Store.Button", "store"));
        // Narrow enough to leave the logo its room on every screen from 4:3 up.
        garage.Node.Sized(168, 56);
        store.Node.Sized(168, 56);
        // Their screens come later: the buttons keep their places, hidden until then.
        garage.Node.Active = store.Node.Active = false;
        Rewards.CrateScreen.Badge(store);
        // Unlike the garage and the store, it is not hidden here.
        var missions = MissionsButton.Build(Z5RGameConstants.SourceForScreenButtonTap.chapter_select_screen);
        var right = Kit.Row(16, garage, store, coins.Node, missions, achievements, settings).At(Anchor.Right, -Margin);
        var logo = Kit.Picture("screens/logo", 208, 56).Node.At(Anchor.Left, Margin);
        // The width of 0 is only a placeholder: FillWidth stretches the bar across the screen, and
        // 64 is its height.
        var node = new UiNode("Top bar").At(Anchor.Top, y: -16).Sized(0, 64).FillWidth().With(logo, right);
        return new(node, coins.Label, settings, achievements, garage, store, missions);
    }

    static Bottom BottomRow()
    {
        var playMore = Kit.PrimaryButton("Home.PlayMore.Button");
        playMore.Node.At(Anchor.Right, -Margin).Sized(256, 64);
        var level = Kit.Text(Caption.Blank, TextSize.Small, bold: true).Tinted(Palette.Asphalt.WithAlpha(0.7f));
        // Keeps 24 free at the button's foot for the level's line, which leaves the main label 64
        // - 24 - 4 = 36 of height.
        Kit.LabelOf(playMore).Node.Fill(16, 24, 16, 4);
        // Added beside the button's own label, under the same parent, so that both are placed
        // within the same area.
        playMore.Node.GetInChildren<Label>()!.Node.Parent!.AddChild(level.Node.At(Anchor.Bottom, y: 10));
        (Button Tile, Image Image)[] tiles = [.. Enumerable.Range(1, 6).Select(_ => Kit.PictureTile(TileSize))];
        var caption = Kit.Text("Home.MoreGames.Text", TextSize.Small, bold: true).Tinted(Palette.Muted);
        // The six tiles and their caption form one block, shown or hidden as a whole: a single
        // missing picture hides them all.
        var promotions = Kit.Column(8, caption.Node, Kit.Row(8, [.. tiles.Select(tile => tile.Tile.Node)]))
            .At(Anchor.Left, Margin);
        // Until the promoted games have their pictures, their tiles stay hidden.
        promotions.Active = OurGames.All.All(game => Shipped.Exists($"pictures/{Icon(game)}.svg"));
        // Between the promoted games and play more, where even a narrow screen has room.
        var offers = Offers.OfferButton.Build("chapter_select").At(Anchor.Right, -Margin - 256 - 24);
        var node = new UiNode("Bottom row")
            .At(Anchor.Bottom, y: 20)
            .Sized(0, 88)
            .FillWidth()
            .With(promotions, offers, playMore);
        return new(node, playMore, level, tiles);
    }

    /// <summary>
    /// Copies the first six games into the numbered fields. The same index gives a game's name,
    /// link and picture, so the three must keep one order.
    /// </summary>
    static AlsoPlayDataClass BuiltInPromotions()
    {
        // Needs at least six entries: with fewer, the indexing throws, and any beyond the sixth
        // are left out.
        var campaigns = OurGames.All;
        var set = new AlsoPlayDataClass();
        (set.alsoPlay1Campaign, set.alsoPlay2Campaign, set.alsoPlay3Campaign) = (
            campaigns[0],
            campaigns[1],
            campaigns[2]
        );
        (set.alsoPlay4Campaign, set.alsoPlay5Campaign, set.alsoPlay6Campaign) = (
            campaigns[3],
            campaigns[4],
            campaigns[5]
        );
        var links = campaigns.Select(OurGames.StoreLink).ToArray();
        (set.alsoPlay1Url, set.alsoPlay2Url, set.alsoPlay3Url) = (links[0], links[1], links[2]);
        (set.alsoPlay4Url, set.alsoPlay5Url, set.alsoPlay6Url) = (links[3], links[4], links[5]);
        // An entry is null where the game's picture is not shipped.
        var images = campaigns.Select(PromotionPicture).ToArray();
        (set.alsoPlay1Image, set.alsoPlay2Image, set.alsoPlay3Image) = (images[0], images[1], images[2]);
        (set.alsoPlay4Image, set.alsoPlay5Image, set.alsoPlay6Image) = (images[3], images[4], images[5]);
        return set;
    }

    /// <summary>
    /// A name without folder or extension, as Sprite.Load takes it; the checks for the file add
    /// "pictures/" and ".svg".
    /// </summary>
    static string Icon(string game) => $"promo/{game}-icon";

    static Sprite? PromotionPicture(string game) =>
        Shipped.Exists($"pictures/{Icon(game)}.svg") ? Sprite.Load(Icon(game)) : null;
}
