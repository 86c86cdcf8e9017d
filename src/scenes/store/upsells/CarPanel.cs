/*
 * Builds the panel that offers a car, for the end screen or the revive offer as the revive flag
 * says. Build lays the heading over a column that holds the car's view and one group of controls
 * for each way to get the car, all hidden at first, and hands every part to CarUpsellInGameOver,
 * to which it then ties the buttons. Customisation and Swatch make the prices and the badge for an
 * option; their two components are joined in Build, since the badge hangs on the car's view. Most
 * words start blank and are passed on as labels to be written later.
 */
using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;

namespace Skolvar.Scenes.Upsells;

/// <summary>
/// The car panel beside the end screen and the revive offer: a title, the car turning in its own small showroom, and
/// under it the buttons of what is offered, which stack so that hidden ones leave no gap. A customisation offer puts
/// the option's swatch on the view and its prices in place of the car's buttons.
/// </summary>
public static class CarPanel
{
    const float Margin = 16;
    const float TitleHeight = 40;
    const float ViewHeight = 180;
    const float ButtonHeight = 44;

    /// <summary>Fills <paramref name="place"/>, which keeps its size; the panel shows once there is a car to offer.</summary>
    public static CarUpsellInGameOver Build(Scene scene, UiNode place, bool revive)
    {
        // The place is switched on while the panel inside it starts hidden. The component is added
        // to the place, so hiding the panel never switches off the node it lives on.
        place.Active = true;
        // Read once, so the place must have its size before this is called. A place 320 wide
        // leaves 288 for the contents.
        var width = place.Size.X - 2 * Margin;
        var panel = Kit.Panel("Car panel").Fill();
        panel.Active = false;
        panel.Add(Entrance.Slide(new(40, 0), delay: 0.15f));
        place.AddChild(panel);

        var title = Kit.FittedText(Caption.Blank, TextSize.Heading).Tinted(Palette.Yellow);
        title.Node.At(Anchor.Top, y: -Margin).Sized(width, TitleHeight);
        var upper = Kit.FittedText(Caption.Blank, TextSize.Small, bold: false).Tinted(Palette.Muted);
        // The upper and lower lines take the same room as the title: it runs from 16 to 56 below
        // the top, they from 14 to 30 and from 34 to 58. Words in the title and in these two at
        // once would lie over each other.
        upper.Node.At(Anchor.Top, y: -Margin + 2).Sized(width, 16);
        var lower = Kit.FittedText(Caption.Blank, TextSize.Body).Tinted(Palette.Yellow);
        lower.Node.At(Anchor.Top, y: -Margin - 18).Sized(width, 24);

        // The stage is named by the flag, so that the panels of both kinds can have their own in
        // one scene.
        var (spawnPoint, view, closeUp) = CarStage.Build(
            scene,
            revive ? "Revive car" : "End car",
            new(width, ViewHeight)
        );
        // The view takes what the buttons leave.
        var window = CarStage.Window(view).Sized(width, 0);
        // It starts from a height of 0 and is the one item of the body's column that is told to
        // grow, so each group that is hidden gives its height to the car.
        window.Grow = 1;

        var testDrive = Kit.VideoButton(Caption.Blank);
        // Its words change from showing to showing; its name does not.
        testDrive.Node.Name = "Test drive video";
        var testDriveLevels = Kit.FittedText(Caption.Blank, TextSize.Small, bold: false).Tinted(Palette.Muted);
        testDriveLevels.Node.Sized(width, 24);
        var testDriveGroup = Group("Test drive", width, testDrive, testDriveLevels.Node);
        var coins = Kit.PriceButton("coin");
        // Placed in the body beside the coin group and not in it, so that it can be shown or
        // hidden apart from the coin button.
        var note = Kit.FittedText("LevelEndScreen.CoinsOnly.Text", TextSize.Small, bold: false).Tinted(Palette.Muted);
        note.Node.Sized(width, 24);
        var coinGroup = Group("Coins", width, coins);
        var money = Kit.PriceButton("store");
        money.Node.Name = "Buy for money";
        var moneyGroup = Group("Money", width, money);
        var videos = Kit.VideoButton(Caption.Blank);
        var videoGroup = Group("Videos", width, videos);
        var drive = Kit.Button(Caption.Blank, "steering-wheel");
        var driveGroup = Group("Drive", width, drive);

        var customisation = Customisation(width, out var sub);
        // The inset at the top clears the title: 16 of margin, 40 of title and 8 of gap make 64.
        var body = new UiNode("Body") { Layout = new Column { Spacing = 6 } }
            .Fill(Margin, Margin, Margin, Margin + TitleHeight + 8)
            .With(window, testDriveGroup, coinGroup, note.Node, moneyGroup, videoGroup, driveGroup, customisation);
        // Nothing is on offer until the component says so. A group added to the body has to be
        // listed here as well, or it shows from the start.
        foreach (
            var group in (UiNode[])
                [testDriveGroup, coinGroup, note.Node, moneyGroup, videoGroup, driveGroup, customisation]
        )
            group.Active = false;

        var swatch = Swatch(out var display);
        window.AddChild(swatch);
        // Set afterwards because the handler was made along with the prices, before there was a
        // badge to give it.
        sub.carCustomOptionDisplay = display;
        panel.With(title.Node, upper.Node, lower.Node, body);

        // The labels are looked up with includeInactive because their groups have just been
        // switched off. The flag also sets isAutoInit, which is true for the end panel and false
        // for the revive one.
        var car = place.Add(
            new CarUpsellInGameOver
            {
                carUpsellPosition = revive
                    ? CarUpsellInGameOver.CarUpsellPosition.Revive
                    : CarUpsellInGameOver.CarUpsellPosition.GameOver,
                isAutoInit = !revive,
                panelRoot = panel,
                rightCarUpsellTestDriveGO = testDriveGroup,
                rightCarUpsellCoinGO = coinGroup,
                rightCarUpsellVideoGO = videoGroup,
                rightCarUpsellIAPGO = moneyGroup,
                rightCarUpsellIAPText = Kit.LabelOf(money, includeInactive: true),
                rightCarUpsellDriveButtonGO = driveGroup,
                rightCarUpsellTitleText = title,
                rightCarUpsellTitleUpperText = upper,
                rightCarUpsellTitleBottomText = lower,
                rightCarUpsellCoinText = Kit.LabelOf(coins, includeInactive: true),
                rightCarUpsellVideoText = Kit.LabelOf(videos, includeInactive: true),
                rightCarUpsellTestDriveText = Kit.LabelOf(testDrive, includeInactive: true),
                rightCarUpsellTestDriveLevelPlayCountText = testDriveLevels,
                rightCarUpsellDriveText = Kit.LabelOf(drive, includeInactive: true),
                rightCarUpsellSubText = note,
                carCamera = window,
                carSpawnPoint = spawnPoint,
                closeUp = closeUp,
                carCustomisationUpsellUIHandler = sub,
                currentCarCategory = VehicleCategory.MUSCLE,
            }
        );
        // Wired last, since the handlers are methods of the component made just above.
        testDrive.Clicked += car.CarUpsellWatchVideoToTestDrivePressed;
        coins.Clicked += car.CarUpsellCoinPurchaseButtonPressed;
        videos.Clicked += car.CarUpsellWatchVideoToUnlockCarButtonPressed;
        money.Clicked += car.CarUpsellIAPPurchaseButtonPressed;
        drive.Clicked += car.CarUpsellDriveButtonPressed;
        return car;
    }

    /// <summary>
    /// Sizes the button and stacks whatever goes with it, so that hiding the group hides both. With
    /// nothing more it is the button alone.
    /// </summary>
    static UiNode Group(string name, float width, Button button, params ReadOnlySpan<UiNode> more)
    {
        button.Node.Sized(width, ButtonHeight);
        var group = Kit.Column(2, [button.Node, .. more]);
        group.Name = name;
        return group;
    }

    // The option's prices: a video over the word "or" and a row of currencies, then Select or the mark that the
    // option is worn.
    static UiNode Customisation(float width, out CarCustomisationUpsellUIHandler sub)
    {
        var videos = Kit.VideoButton(Caption.Blank);
        // The name and the size have to be set before the local Group is called: it names its node
        // after the button, here "Option video price", and takes the button's width.
        videos.Node.Name = "Option video";
        videos.Node.Sized(width, ButtonHeight);
        var videoGroup = Group(videos);
        var (coins, keys, blueprints) = (Small("coin"), Small("key"), Small("blueprint"));
        // Coins are the widest of the three amounts.
        coins.Node.Grow = 2f;
        (coins.Node.Name, keys.Node.Name, blueprints.Node.Name) = ("Option coins", "Option keys", "Option blueprints");
        // The three buttons have no width of their own, so the row is shared by Grow, 2 to 1 to 1.
        // In a row 288 wide, two gaps of 8 leave 272: 136 for coins and 68 for each of the others.
        // With one hidden, the rest divide its room.
        var prices = new UiNode("Prices") { Layout = new Row { Spacing = 8 } }
            .Sized(width, ButtonHeight)
            .With(Group(coins), Group(keys), Group(blueprints));
        var or = Kit.Text("Customise.Or.Text", TextSize.Small).Tinted(Palette.Muted);
        // The word, Select and the mark start hidden like the price groups, and the handler is
        // given each of them to switch.
        or.Node.Active = false;
        var select = Kit.Button("Upsells.Select.Button", "check");
        select.Node.Sized(width, ButtonHeight);
        select.Node.Active = false;
        var selected = Kit.FittedText("Upsells.Selected.Text").Tinted(Palette.Green);
        selected.Node.Sized(width, ButtonHeight).Active = false;
        var column = Kit.Column(4, videoGroup, or.Node, prices, select.Node, selected.Node);
        column.Name = "Customisation";
        // Added to the column that it also holds as its parent node, and handed out so that Build
        // can give it the badge's display.
        sub = column.Add(
            new CarCustomisationUpsellUIHandler
            {
                carCustomisationGOParent = column,
                orText = or.Node,
                selectButtonGO = select.Node,
                selectedTextGO = selected.Node,
                CoinButton = coins,
                VideoAdsButton = videos,
                KeysButton = keys,
                BlueprintButton = blueprints,
                _coinButtonText = Kit.LabelOf(coins, includeInactive: true),
                _videoAdButtonText = Kit.LabelOf(videos, includeInactive: true),
                _keyButtonText = Kit.LabelOf(keys, includeInactive: true),
                _blueprintButtonText = Kit.LabelOf(blueprints, includeInactive: true),
            }
        );
        // The panel's component does not exist yet when this is wired, so it is looked up at the
        // moment of the click. If there is none by then, the click does nothing.
        select.Clicked += () => CarUpsellInGameOver._inst.IfExists()?.CarCustomisationSelectButtonPressed();
        return column;

        // Each price stands in a group of its own, which is what is shown and hidden; those shown share the row.
        static UiNode Group(Button button)
        {
            var group = new UiNode(button.Node.Name + " price") { Active = false }.Sized(
                button.Node.Size.X,
                ButtonHeight
            );
            // The group stands in the row in the button's stead, so it has to carry the button's
            // share. A button with none set counts as 1.
            group.Grow = button.Node.Grow > 0 ? button.Node.Grow : 1;
            // Comes after the button's width and Grow have been read, as from here on the button
            // takes its size from the group.
            button.Node.Fill();
            return group.With(button.Node);
        }
    }

    // A price button narrow enough for three in a row: a small icon and the amount.
    static Button Small(string currency)
    {
        var button = Kit.PriceButton(currency);
        // No width of its own: the group's share of the row decides it.
        button.Node.Sized(0, ButtonHeight);
        var label = Kit.LabelOf(button, includeInactive: true);
        label.Size = TextSize.Small;
        // The left inset of 28 clears the icon, which starts at 6 and is 20 wide, and so ends at
        // 26.
        label.Node.Fill(28, 4, 6, 4);
        button.Node.GetInChildren<Image>(includeInactive: true)!.Node.At(Anchor.Left, 6).Sized(20, 20);
        return button;
    }

    // A round badge in the view's corner: the colour, the wrap, the rims, the spoiler or the neon on offer.
    static UiNode Swatch(out CarCustomOptionDisplay display)
    {
        // Half of this is the badge's corner radius, which turns the square into a circle.
        const float Size = 48;
        var badge = new UiNode("Option").At(Anchor.TopLeft, 8, -8).Sized(Size, Size);
        badge.Add(
            new Panel
            {
                Colour = Palette.White,
                Radius = Size / 2,
                Shadow = 8,
            }
        );
        var custom = new UiNode("Swatch").Fill(4).Add(new Image(Sprite.Load("upsells/swatch")));
        var overlay = new UiNode("Finish") { Active = false }
            .Fill(10)
            .Add(new Image());
        // An image with no sprite yet; the display is handed it to fill.
        Image Picture(string name) => new UiNode(name).Fill(6).Add(new Image());
        var rim = Picture("Rim");
        var spoiler = Picture("Spoiler");
        // Inset by 6 on each side, the node is 36 wide, and the radius of 24 less 6 is half of
        // that, so it stays round.
        var neon = new UiNode("Neon").Fill(6).Add(new Panel { Colour = Palette.White, Radius = Size / 2 - 6 });
        var neonImage = neon.Node.Add(new Image(Sprite.Load("upsells/swatch")));
        var police = Kit.Picture("upsells/police", Size - 12, Size - 12).Node;
        // The finish was made hidden already, which leaves the plain swatch as the one layer
        // showing when the badge is switched on.
        foreach (var node in (UiNode[])[rim.Node, spoiler.Node, neon.Node, police])
            node.Active = false;
        badge.With(custom.Node, overlay.Node, rim.Node, spoiler.Node, neon.Node, police);
        badge.Active = false;
        // One image serves as both the small and the big rim, so whichever of the two is set last
        // is what the badge shows. The component sits on the badge itself, which starts hidden.
        display = badge.Add(
            new CarCustomOptionDisplay
            {
                customImage = custom,
                colorOverlayImage = overlay,
                carRimGO = rim.Node,
                carRimImage = rim,
                carRimBigImage = rim,
                carSpoilerGO = spoiler.Node,
                carSpoilerImage = spoiler,
                carNeonGO = neon.Node,
                carNeonImage = neonImage,
                carPoliceDecalGO = police,
            }
        );
        return badge;
    }
}
