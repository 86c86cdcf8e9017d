using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;

namespace Skolvar.Scenes.Garage;

// The interface over the stage: the bar along the top, the category bar, the card of the shown car and the arrows.
public static partial class GarageScene
{
    const float Margin = 24;

    sealed record Hud(
        Button Back,
        Label Coins,
        Button Previous,
        Button Next,
        ScrollView Categories,
        CategoryButton[] CategoryButtons,
        Card Card
    );

    sealed record Card(
        UiNode Node,
        UiNode NumberParent,
        Label Number,
        Label Speed,
        Graphic[] Health,
        UiNode Locked,
        UiNode Ways,
        Button Coins,
        Button Blueprints,
        Button Keys,
        Button Video,
        Button TestDriveVideo,
        Button TestDrive,
        Label TestDriveInfo,
        Button Select,
        Button Customise,
        UiNode MissionPanel,
        UiNode CratePanel
    );

    static Hud BuildHud(UiNode screen)
    {
        var back = Kit.IconButton("back", size: 48);
        back.Node.At(Anchor.TopLeft, Margin, -Margin);
        var coins = Kit.CurrencyChip("coin");
        coins.Node.At(Anchor.TopRight, -Margin, -Margin - 4);
        var (categories, buttons) = CategoryBar();
        var previous = Kit.IconButton("next", size: 64);
        previous.Node.At(Anchor.Left, Margin);
        previous.Node.LocalScale = new(-1, 1, 1);
        var next = Kit.IconButton("next", size: 64);
        var card = CarCard();
        next.Node.At(Anchor.Right, -(Margin * 2 + CardWidth));
        screen.With(back.Node, coins.Node, categories.Node, previous.Node, next.Node, card.Node);
        return new(back, coins.Label, previous, next, categories, buttons, card);
    }

    static (ScrollView, CategoryButton[]) CategoryBar()
    {
        var strip = Kit.Carousel(magnify: 1.2f);
        strip.Node.At(Anchor.Top, y: -Margin).Sized(720, 64);
        var buttons = Enum.GetValues<VehicleCategory>()
            .Select(category =>
            {
                var tab = Kit.Tab(Caption.Plain(category.ToString()));
                strip.Content.AddChild(tab.Node);
                return tab.Node.Add(new CategoryButton { CarCategory = category, _catButton = tab });
            })
            .ToArray();
        _ = new ToggleGroup(buttons.Select(button => button._catButton));
        return (strip, buttons);
    }

    const float CardWidth = 320;

    static Card CarCard()
    {
        var number = Kit.Text(Caption.Blank, TextSize.Small, bold: true).Tinted(Palette.Muted);
        var numberParent = number.Node;
        var speed = Kit.Text(Caption.Blank, TextSize.Heading, bold: true);
        Graphic[] health =
        [
            .. Enumerable
                .Range(0, 6)
                .Select(_ =>
                    (Graphic)new UiNode("Bar").Sized(24, 12).Add(new Panel { Colour = Palette.Green, Radius = 4 })
                ),
        ];
        var healthRow = Kit.Row(4, [.. health.Select(bar => bar.Node)]);
        var locked = Kit.Text("Garage.Locked.Text", TextSize.Small, bold: true).Tinted(Palette.Yellow).Node;
        var (coinsButton, blueprints, keys) = (
            Kit.PriceButton("coin"),
            Kit.PriceButton("blueprint"),
            Kit.PriceButton("key")
        );
        var video = Kit.VideoButton(Caption.Blank);
        var testDriveVideo = Kit.VideoButton(Caption.Blank);
        var testDrive = Kit.Button(Caption.Blank, "steering-wheel");
        var info = Kit.Paragraph(Caption.Blank, TextSize.Small).Tinted(Palette.Muted);
        var ways = Kit.Column(
            8,
            coinsButton.Node,
            blueprints.Node,
            keys.Node,
            video.Node,
            testDriveVideo.Node,
            testDrive.Node
        );
        var select = Kit.PrimaryButton("Garage.Drive.Button");
        var customise = Kit.Button("Garage.Customise.Button");
        var mission = Kit.Paragraph(Caption.Blank).Node;
        var crate = Kit.Paragraph("Garage.CarLockedByCrate.Text").Node;
        mission.Active = crate.Active = false;
        var node = Kit.Panel("Car card")
            .At(Anchor.Right, -Margin)
            .Sized(CardWidth, 0)
            .With(
                numberParent,
                speed.Node,
                healthRow,
                locked,
                ways,
                info.Node,
                select.Node,
                customise.Node,
                mission,
                crate
            );
        node.Layout = new Column { Spacing = 12, Padding = new(24) };
        node.Fits = Fit.Height;
        return new(
            node,
            numberParent,
            number,
            speed,
            health,
            locked,
            ways,
            coinsButton,
            blueprints,
            keys,
            video,
            testDriveVideo,
            testDrive,
            info,
            select,
            customise,
            mission,
            crate
        );
    }

    static BaseGarageUIManager Interface(Hud hud)
    {
        var card = hud.Card;
        hud.Back.Node.Add(new BackButton { _button = hud.Back });
        return new()
        {
            CarSpeed = card.Speed,
            CoinButtonText = LabelOf(card.Coins),
            BluePrintsButtonText = LabelOf(card.Blueprints),
            KeysButtonText = LabelOf(card.Keys),
            WatchVideoButtonText = LabelOf(card.Video),
            TestDriveVideoButtonText = LabelOf(card.TestDriveVideo),
            TestDriveButtonText = LabelOf(card.TestDrive),
            TestDriveInfoText = card.TestDriveInfo,
            CarNumberParent = card.NumberParent,
            CarNumber = card.Number,
            purchaseButtonsVerticalLayoutGroup = card.Ways,
            CoinsButton = card.Coins,
            BluePrintsButton = card.Blueprints,
            KeysButton = card.Keys,
            WatchVideoButton = card.Video,
            SelectCurrentCar = card.Select,
            TestDriveVideoButton = card.TestDriveVideo,
            TestDriveButton = card.TestDrive,
            CustomisationButton = card.Customise,
            UnlockVehicleLabel = card.Locked,
            BottomCarUnlockByMissionPanel = card.MissionPanel,
            BottomCarUnlockByCratePanel = card.CratePanel,
            CarCategoryScrollPanel = hud.Categories.Node,
            healthBars = card.Health,
            barON = Palette.Green,
            barOFF = Palette.Sunken,
            coinBalance = hud.Coins,
        };
    }

    static Label LabelOf(Button button) => button.Node.GetInChildren<Label>()!;

    static void Wire(BaseGarage garage, Hud hud)
    {
        var card = hud.Card;
        hud.Next.Clicked += garage._Next;
        hud.Previous.Clicked += garage._Previous;
        hud.Next.Hotkey = Key.Right;
        hud.Previous.Hotkey = Key.Left;
        card.Coins.Clicked += garage.CoinPurchaseButton;
        card.Blueprints.Clicked += garage.BluePrintPurchaseButton;
        card.Keys.Clicked += garage.KeyPurchaseButton;
        card.Video.Clicked += garage.WatchVideoToUnlockCar;
        card.TestDriveVideo.Clicked += garage.WatchVideoToTestDriveCar;
        card.TestDrive.Clicked += garage.TestDriveCar;
        card.Select.Clicked += garage.SelectCar;
        var bar = hud.Categories.Node.Add(
            new CarCategoryScrolling
            {
                carCategoryScrollingPanel = hud.Categories,
                categoryButtons = hud.CategoryButtons,
            }
        );
        garage.categoryScroller = bar;
    }
}
