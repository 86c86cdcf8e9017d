/*
 * Assembles the whole crate screen and connects it. Build makes the two views, the opening's
 * layers and the car stage, passes them by reference to one CrateSystemUIHandler on the screen's
 * node, and then subscribes the buttons to that handler and to the two views' handlers. The
 * opening and the layers in it, apart from the shade, start inactive, so showing one takes both
 * the opening and the layer itself. Register is separate from Build: it ties each crate type's
 * asset path to the shipped table that answers for it.
 */
using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;
using Skolvar.Z5R.CrateSystem;

namespace Skolvar.Scenes.Rewards;

/// <summary>
/// The crate screen, built into a host: the free and VIP crate views go into the places the host keeps for them,
/// and the opening (the chest, the sliding strip, the reward and the car) covers the whole screen above it.
/// </summary>
public static partial class CrateScreen
{
    /// <summary>
    /// Sets both a tile's size and, with the gap from CrateRewardsViewController, the distance
    /// between tiles, so the strip stays evenly spaced if it changes.
    /// </summary>
    const float TileSize = 96;
    const float StripHeight = 136;

    public static void Register()
    {
        // The table is passed as a function, so its text is read when that function is called and
        // not while the arguments are put together.
        Assets.Register(ShippedTable(CrateType.FREE), () => Shipped.ReadText("tables/crates-free.json"));
        Assets.Register(ShippedTable(CrateType.VIP), () => Shipped.ReadText("tables/crates-vip.json"));
    }

    /// <summary>
    /// Builds the key from the crate system's own folder and file name, so that the registered path
    /// stays equal to theirs if either changes.
    /// </summary>
    static string ShippedTable(CrateType type) =>
        CrateRewardData.AssetPath + "/" + CrateSystemManager.GetFilePathFromType(type);

    /// <summary>Builds a crate screen on <paramref name="screen"/>, its views in the two places.</summary>
    public static CrateSystemUIHandler Build(
        Scene scene,
        UiNode screen,
        UiNode freePlace,
        UiNode vipPlace,
        CrateSource source
    )
    {
        // Must be taken before the opening joins the screen, and as an array, because OfType alone
        // would be evaluated later and include it. These nodes are hidden while a won car shows;
        // with the opening among them, the car's own panel, which lies inside it, would vanish
        // too. The shade is added to that list separately, as it would darken the stage.
        var host = screen.Children.OfType<UiNode>().ToArray();
        var free = FreeView(freePlace);
        var vip = VipView(vipPlace);
        var opening = new UiNode("Crate opening") { Active = false, BlocksPointer = true }.Fill();
        var shade = new UiNode("Shade").Fill();
        shade.Add(new Panel { Colour = Palette.Sunken.WithAlpha(0.86f) });
        // Has nothing to draw: while active it only keeps the pointer from what lies beneath it.
        var blocker = new UiNode("Blocker") { Active = false, BlocksPointer = true }.Fill();
        var freeChest = Chest("Free chest", "free");
        var vipChest = Chest("VIP chest", "vip");
        var strip = Strip();
        var cash = CashPanel();
        var carPanel = CarPanel();
        // Holds both reward panels, which are also inactive themselves, so a reward appears only
        // when this view and the right panel are both switched on.
        var collectedView = new UiNode("Reward") { Active = false }
            .Fill()
            .With(cash.Panel, carPanel.Panel);
        // The order is the layering, from back to front: the shade has to come first to lie behind
        // the chests and panels, and the blocker last to cover all their buttons.
        opening.With(shade, freeChest.Node, vipChest.Node, strip.View, collectedView, blocker);
        screen.With(opening);

        var handler = screen.Add(
            new CrateSystemUIHandler
            {
                crateSource = source,
                Opening = opening,
                CrateRewardsView = strip.View,
                CrateRewardCollectedView = collectedView,
                CrateAnimationBlockerView = blocker,
                FreeCrateModel = freeChest,
                VipCrateModel = vipChest,
                rewardController = strip.Controller,
                CashRewardPanel = cash.Panel,
                CashRewardText = cash.Amount,
                CollectRewardTxt = cash.CollectAmount,
                CashRewardMultiplierText = cash.DoubleAmount,
                RewardsMultipier = cash.Double.Node,
                MultipliedConfirmation = cash.Confirmation,
                CollectBtn = cash.Collect,
                RewardShowImage = cash.Picture,
                CoinRewardShowImageSprite = Sprite.Load("icons/coin"),
                KeyRewardShowImageSprite = Sprite.Load("icons/key"),
                BlueprintRewardShowImageSprite = Sprite.Load("icons/blueprint"),
                CarRewardPanel = carPanel.Panel,
                CarNameText = carPanel.Name,
                CarSpawnScriptRef = CarStage(scene),
                HiddenWhileCarShows = [.. host, shade],
                FreeCrateUIHandler = free.View,
                VIPCrateUIHandler = vip.View,
                VIPCrateProgressionUIHandler = vip.View.viprogression,
            }
        );
        screen.Add<CrateFTUEHandler>();
        // Opening and unlocking go to the handler of the view that was pressed; collecting,
        // doubling and the choices about the car go to the screen's main handler. Each
        // subscription is made once for the buttons of this one build.
        free.Open.Clicked += free.View.OnFreeCrate;
        vip.Open.Clicked += vip.View.OnVipCrate;
        free.Video.Clicked += free.View.UnlockFreeCrate;
        vip.Video.Clicked += vip.View.UnlockVIPCrate;
        cash.Collect.Clicked += handler.CollectReward;
        cash.Double.Clicked += handler.WatchVideoForDoubleReward;
        carPanel.Drive.Clicked += handler.DriveButtonPressed;
        carPanel.Later.Clicked += handler.DriveLaterButtonPressed;
        return handler;
    }

    /// <summary>
    /// The look becomes part of the sprite names, so each look needs both a closed and an open
    /// picture. The two bursts start hidden and are handed over separately; only the larger one
    /// turns.
    /// </summary>
    static CrateChestController Chest(string name, string look)
    {
        var glow = Kit.Picture("crates/burst", 360, 360).Node;
        glow.Active = false;
        glow.Add(new Spin());
        var light = Kit.Picture("crates/burst", 240, 240).Node;
        light.Active = false;
        var picture = Kit.Picture($"crates/{look}-closed", 256, 224);
        var chest = new UiNode(name) { Active = false }
            .At(Anchor.Centre, y: 40)
            .Sized(360, 360)
            .With(glow, light, picture.Node);
        return chest.Add(
            new CrateChestController
            {
                CrateObject = picture,
                closedSprite = Sprite.Load($"crates/{look}-closed"),
                openSprite = Sprite.Load($"crates/{look}-open"),
                CrateOpen = light,
                CrateEffects = glow,
            }
        );
    }

    /// <summary>Turns the rays of light slowly.</summary>
    sealed class Spin : UiComponent
    {
        /// <summary>
        /// The angle comes from the clock and isn't added up frame by frame, so the speed doesn't
        /// depend on the frame rate. At 0.6 radians a second a full turn takes about 10.5 seconds.
        /// </summary>
        protected override void Update() =>
            Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, (float)Time.RealNow * 0.6f);
    }

    static (UiNode View, CrateRewardsViewController Controller) Strip()
    {
        // Needs no width, since the tiles are placed by their distance from its left edge and may
        // reach beyond it.
        var content = new UiNode("Strip content").At(Anchor.Left).Sized(0, StripHeight);
        // There is one tile for each index below maxCrateID, and a tile's place in the array is
        // also its place in the strip.
        var items = new CrateRewardUIHandler[CrateSystemUIHandler.maxCrateID];
        for (var k = 0; k < items.Length; k++)
        {
            var back = new Image(Sprite.Load("crates/tile"));
            var icon = new Image();
            // The offset is to the tile's middle, as its pivot is the centre: tile 0 has its
            // middle at 48 and covers 0 to 96, and tile 1 has its middle at 144 plus the gap.
            var tile = new UiNode($"Reward {k}")
                .At(Anchor.Left, TileSize / 2 + k * (TileSize + CrateRewardsViewController.spaceBetweenObjects))
                .Sized(TileSize, TileSize);
            // About its middle, so that the chosen one grows in place.
            tile.Pivot = Anchor.Centre;
            tile.Add(back);
            tile.With(new UiNode("Icon").Fill(18).Add(icon).Node);
            items[k] = tile.Add(
                new CrateRewardUIHandler
                {
                    rewardBg = back,
                    rewardItem = icon,
                    activeSprite = Sprite.Load("crates/tile-lit"),
                    inactiveSprite = Sprite.Load("crates/tile"),
                    coinSprite = Sprite.Load("icons/coin"),
                    keySprite = Sprite.Load("icons/key"),
                    blueprintSprite = Sprite.Load("icons/blueprint"),
                    carSprite = Sprite.Load("screens/car"),
                }
            );
            content.With(tile);
        }
        // Cuts off the tiles that lie outside its 832 units. The pointers are put beside it in the
        // panel and not inside it, or they would be cut off as well.
        var window = new UiNode("Strip window") { Masks = true }
            .At(Anchor.Centre)
            .Sized(832, StripHeight)
            .With(content);
        // The middle, where the strip stops, is marked above and below the window.
        var above = Kit.Picture("crates/pointer", 40, 28).Node.At(Anchor.Top, y: 14);
        var below = Kit.Picture("crates/pointer", 40, 28).Node.At(Anchor.Bottom, y: -14);
        // The negative height turns the same sprite upside down, so that both pointers aim at the
        // strip.
        below.LocalScale = new(1, -1, 1);
        var view = Kit.Panel("Strip")
            .At(Anchor.Centre, y: -120)
            .Sized(880, StripHeight + 16)
            .With(window, above, below);
        view.Active = false;
        var controller = view.Add(
            new CrateRewardsViewController
            {
                ContainTransform = content,
                ScrollRectTransform = window,
                Items = items,
            }
        );
        return (view, controller);
    }
}
