/*
 * Builds the car card's node tree and returns, as a Card record, the parts that the rest of the
 * garage needs. CarCard puts it together from Kit's controls, with Gauge for the two rows of bars
 * and Notice for the two panels about cars that cannot be bought. BuildHud places the record in
 * the Hud, from which Interface and Wire hand its parts on and attach the clicks. Silhouette is a
 * separate template whose button is wired on the spot. Inner widths are CardWidth less 48, which
 * is the card's padding of 24 on both sides.
 */
using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;

namespace Skolvar.Scenes.Garage;

// The card of the shown car: its health and speed, and then either the ways to have it or the drive button.
public static partial class GarageScene
{
    const int HealthBars = 6;
    const int SpeedBars = 8;

    /// <summary>
    /// CarCard fills this by position, and many neighbours share a type: swapping Coins and Keys,
    /// for example, would still compile but send each click to the wrong purchase. Keep the order
    /// here and in that call the same.
    /// </summary>
    sealed record Card(
        UiNode Node,
        UiNode[] Details,
        Label Name,
        Label Speed,
        Graphic[] Health,
        Graphic[] SpeedBars,
        UiNode Locked,
        UiNode Ways,
        Button Coins,
        Button Blueprints,
        Button Keys,
        UiNode Or,
        Button Video,
        Button TestDriveVideo,
        Button TestDrive,
        Label TestDriveInfo,
        Button Select,
        Button Customise,
        UiNode MissionPanel,
        Label MissionText,
        UiNode CratePanel
    );

    static Card CarCard()
    {
        // With wrapping off the name keeps to one line, and its row has a fixed height, so a long
        // name does not push the gauges down.
        var name = Kit.FittedText(Caption.Blank, TextSize.Heading);
        (name.Align, name.Wraps) = (Anchor.Left, false);
        var nameRow = new UiNode("Name").Sized(CardWidth - 48, 36).With(name.Node);
        // Green here and blue for the speed are also what Interface passes as barON and
        // speedBarON; change them together, or bars will differ in colour once they are repainted.
        var (healthRow, health) = Gauge("Garage.Health.Text", Palette.Green, HealthBars, null);
        var speed = Kit.Text(Caption.Blank, TextSize.Small, bold: true);
        var (speedRow, speedBars) = Gauge("Garage.Speed.Text", Palette.Blue, SpeedBars, speed.Node);
        var locked = Kit.Row(
            8,
            Kit.Icon("lock", 24).Tinted(Palette.Yellow).Node,
            Kit.Text("Garage.Locked.Text", TextSize.Small, bold: true).Tinted(Palette.Yellow).Node
        );
        var (coins, blueprints, keys) = (Kit.PriceButton("coin"), Kit.PriceButton("blueprint"), Kit.PriceButton("key"));
        var or = Kit.Text("Garage.Or.Text", TextSize.Small).Tinted(Palette.Muted).Node;
        var video = Kit.VideoButton(Caption.Blank);
        var testDriveVideo = Kit.VideoButton(Caption.Blank);
        var testDrive = Kit.Button(Caption.Blank, "steering-wheel");
        var info = Kit.Paragraph(Caption.Blank, TextSize.Small).Tinted(Palette.Muted);
        info.Node.Active = false;
        foreach (var button in (Button[])[coins, blueprints, keys, video, testDriveVideo, testDrive])
            button.Node.Sized(CardWidth - 48, 56);
        (coins.Node.Name, blueprints.Node.Name, keys.Node.Name) = (
            "Buy with coins",
            "Buy with blueprints",
            "Buy with keys"
        );
        (video.Node.Name, testDriveVideo.Node.Name, testDrive.Node.Name) = (
            "Unlock video",
            "Test drive video",
            "Test drive"
        );
        // The lock row stands in this column with the buttons, so switching the column off hides
        // it too, while the drive and customise buttons lie outside and are switched on their own.
        var ways = Kit.Column(
            8,
            locked,
            coins.Node,
            blueprints.Node,
            keys.Node,
            or,
            video.Node,
            testDriveVideo.Node,
            testDrive.Node,
            info.Node
        );
        (ways.Fits, ways.Size) = (Fit.Height, new(CardWidth - 48, 0));
        var select = Kit.PrimaryButton("Garage.Drive.Button", "steering-wheel");
        var customise = Kit.Button("Garage.Customise.Button");
        foreach (var button in (Button[])[select, customise])
            button.Node.Sized(CardWidth - 48, 56);
        // The mission's label goes into the record because its text is blank here; the crate's
        // words are fixed, so only its panel is handed on.
        var missionText = Kit.Paragraph(Caption.Blank, TextSize.Small);
        var mission = Notice("mission", missionText);
        var crate = Notice("crate", Kit.Paragraph("Garage.CarLockedByCrate.Text", TextSize.Small));
        // Their places are ready for the missions and crates that give such cars.
        mission.Active = crate.Active = false;
        // A downloadable car whose model is still on its way is shown by its picture, low enough that the card
        // stays clear of the wallet above it.
        var picture = Kit.Picture("garage/silhouette", CardWidth - 48, (CardWidth - 48) / 3);
        picture.Node.Active = false;
        var node = Kit.Panel("Car card")
            .At(Anchor.Right, -Margin, -16)
            .Sized(CardWidth, 0)
            .With(picture.Node, nameRow, healthRow, speedRow, ways, select.Node, customise.Node, mission, crate);
        // The slot sits on the card and not on the picture, which starts inactive, so hiding the
        // picture does not switch the slot off as well. Its placeholder is the silhouette that the
        // picture was built with.
        node.Add(
            new CarPictureSlot
            {
                picture = picture,
                placeholder = picture.Sprite!,
                car = CarPictureSlot.AwaitedInGarage,
                delay = 0.5f,
            }
        );
        node.Layout = new Column { Spacing = 16, Padding = new(24) };
        // Replaces the height of 0 given above: the card is as tall as its visible content, and
        // BannerClearance measures the room under it from that.
        node.Fits = Fit.Height;
        node.Add(Entrance.Slide(new(40, 0)));
        return new(
            node,
            [nameRow, healthRow, speedRow],
            name,
            speed,
            health,
            speedBars,
            locked,
            ways,
            coins,
            blueprints,
            keys,
            or,
            video,
            testDriveVideo,
            testDrive,
            info,
            select,
            customise,
            mission,
            missionText,
            crate
        );
    }

    /// <summary>After the player's own cars: a car yet to come, and the way on to the cars that can be had.</summary>
    static readonly Template<AddCarInGarage> Silhouette = new(() =>
    {
        var picture = Kit.Picture("garage/silhouette", CardWidth - 48, (CardWidth - 48) / 2).Node;
        var words = Kit.Paragraph("Garage.AddCar.Text").Node;
        var more = Kit.PrimaryButton("Garage.AddCar.Button", "next");
        more.Node.Sized(CardWidth - 48, 56);
        var card = Kit.Column(16, picture, words, more.Node);
        (card.Fits, card.Size) = (Fit.Height, new(CardWidth - 48, 0));
        card.Add(Entrance.Pop());
        var add = card.Add<AddCarInGarage>();
        // The handler belongs to the component just added to this same card, so whichever copy the
        // template builds, its button calls its own AddCarInGarage.
        more.Clicked += add.AddCarButtonPressed;
        return add;
    });

    /// <summary>Why a car has no ways to buy it: its icon over a few words.</summary>
    static UiNode Notice(string icon, Label words)
    {
        // The width is fixed so that the words wrap within the card, and the height follows from
        // how many lines they take.
        var notice = Kit.Column(8, Kit.Icon(icon, 48).Node, words.Node);
        (notice.Fits, notice.Size) = (Fit.Height, new(CardWidth - 48, 0));
        return notice;
    }

    /// <summary>A caption over a row of bars, of which the car's own are lit; a reading may stand at its end.</summary>
    static (UiNode, Graphic[]) Gauge(Caption caption, Colour colour, int count, UiNode? reading)
    {
        // Shares the inner width of 288 among the bars after taking off the gaps of 4 between
        // them: six bars get (288 - 20) / 6, about 44.7 each, and eight get (288 - 28) / 8 = 32.5.
        // The 4 must match the spacing of the row below.
        var width = (CardWidth - 48 - (count - 1) * 4) / count;
        // Made into an array at once, since the row and the caller must share the same panels; a
        // lazy sequence would build new bars each time it was read.
        Graphic[] bars =
        [
            .. Enumerable
                .Range(0, count)
                .Select(_ =>
                    (Graphic)new UiNode("Bar").Sized(width, 12).Add(new Panel { Colour = colour, Radius = 6 })
                ),
        ];
        var title = Kit.Text(caption, TextSize.Small, bold: true).Tinted(Palette.Muted).Node;
        var head = new UiNode("Head").Sized(CardWidth - 48, 24).With(title.At(Anchor.Left));
        if (reading is not null)
            head.AddChild(reading.At(Anchor.Right));
        return (Kit.Column(8, head, Kit.Row(4, [.. bars.Select(bar => bar.Node)])), bars);
    }
}
