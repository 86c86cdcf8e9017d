/*
 * Builds the free and VIP crate views and the two reward panels as node trees, and returns records
 * of the parts that Build needs for its handlers and click subscriptions. FreeView and VipView
 * fill a place the caller owns and put their handler on that place, while CashPanel and CarPanel
 * make panels of their own that start inactive. Buttons get no click handlers here, so a new
 * button also has to travel through its record to Build. Offsets count upwards: a negative y goes
 * down from a top anchor, a positive one up from a bottom anchor.
 */
using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;
using Skolvar.Z5R.CrateSystem;

namespace Skolvar.Scenes.Rewards;

// The two crates' views in their host's places, and the panels that show what a crate paid.
public static partial class CrateScreen
{
    const float ViewWidth = 296;

    // A view's title takes its top; its chest has what is left between that and the controls beneath.
    const float TitleRoom = 56;
    /// <summary>
    /// Follows from the countdown in FreeView, the highest control there: it starts 88 up and is 64
    /// high, so it ends at 152. Move or resize it and this has to change too, or the chest overlaps
    /// it.
    /// </summary>
    const float FreeControlsRoom = 152;
    /// <summary>
    /// Reaches the top of the trophy count in VipView, which starts 140 up and is 24 high.
    /// </summary>
    const float VipControlsRoom = 164;

    /// <summary>The summary's card, for a place that is laid out by its parent.</summary>
    const float UsualPlaceHeight = 344;

    /// <summary>
    /// The handler is given the video button only as a node and the open button only inside its
    /// ready group, so the buttons come along here for Build to subscribe to.
    /// </summary>
    sealed record FreeParts(FreeCrateUIHandler View, Button Open, Button Video);

    /// <summary>
    /// Open is the same button that the handler holds as btnClaim; Video is known to the handler
    /// only by its node.
    /// </summary>
    sealed record VipParts(VIPCrateUIHandler View, Button Open, Button Video);

    /// <summary>
    /// The ready group and the video button share one rectangle, 24 to 80 above the bottom, and the
    /// ready text lies within the countdown's height. They can't be read together, so the handler
    /// receives each as a separate node to switch.
    /// </summary>
    static FreeParts FreeView(UiNode place)
    {
        var title = Kit.FittedText("Crate.Free.Title", TextSize.Heading).Tinted(Palette.Yellow);
        title.Node.At(Anchor.Top, y: -20).Sized(ViewWidth, 36);
        var chest = ChestPicture("free", place, FreeControlsRoom);

        // Enter and the yellow stay the summary's way on; the panels that a crate opens take them.
        var open = Kit.Button("Crate.Open.Button", "crate");
        open.Node.At(Anchor.Bottom, y: 24).Sized(ViewWidth - 32, 56);
        var readyText = Kit.FittedText("Crate.Ready.Text").Tinted(Palette.Green);
        readyText.Node.At(Anchor.Bottom, y: 92).Sized(ViewWidth, 28);
        // Fills the whole place so that its two children keep their distances from the place's
        // bottom edge while one node switches both.
        var ready = new UiNode("Ready").Fill().With(open.Node, readyText.Node);

        // The caption over the time, each with the whole width.
        var timerText = Kit.FittedText(Caption.Plain("00:00:00"), TextSize.Heading).Tinted(Palette.White);
        timerText.Node.At(Anchor.Bottom, y: 4).Sized(ViewWidth - 64, 34);
        var timerLabel = Kit.FittedText("Crate.NextIn.Text", TextSize.Small, bold: false).Tinted(Palette.Muted);
        timerLabel.Node.At(Anchor.Top, y: -6).Sized(ViewWidth - 64, 20);
        // The two lines meet without overlapping: the time takes 4 to 38 above the bottom, and the
        // label, 6 below the top and 20 high, takes 38 to 58 of the 64.
        var timer = new UiNode("Countdown")
            .At(Anchor.Bottom, y: 88)
            .Sized(ViewWidth - 32, 64)
            .With(timerLabel.Node, timerText.Node);
        timer.Add(new Panel { Colour = Palette.Sunken.WithAlpha(0.7f), Radius = 14 });
        // Starts without words because its label goes to the handler as
        // FreeCrateUnlockByVideoText.
        var video = Kit.VideoButton(Caption.Blank);
        video.Node.At(Anchor.Bottom, y: 24).Sized(ViewWidth - 32, 56);

        place.With(title.Node, chest, ready, timer, video.Node);
        var view = place.Add(
            new FreeCrateUIHandler
            {
                ReadyGroup = ready,
                FreeCrateTimer = timer,
                FreeCrateUnlockByVideo = video.Node,
                FreeCrateTimerText = timerText,
                FreeCrateUnlockByVideoText = Kit.LabelOf(video),
            }
        );
        return new(view, open, video);
    }

    static VipParts VipView(UiNode place)
    {
        var title = Kit.FittedText("Crate.VIP.Title", TextSize.Heading).Tinted(Palette.Yellow);
        title.Node.At(Anchor.Top, y: -20).Sized(ViewWidth, 36);
        var chest = ChestPicture("vip", place, VipControlsRoom, 0.8f);

        // The same ten images are children of the row's slots and the handler's TrophieHolder, in
        // the same order from left to right, so index k means the same trophy in both.
        var slots = new Image?[10];
        var row = new UiNode("Trophies").At(Anchor.Bottom, y: 98).Sized(ViewWidth, 40);
        row.Layout = new Row { Spacing = 6 };
        for (var k = 0; k < slots.Length; k++)
        {
            var slot = new UiNode($"Trophy {k}").Sized(36, 36);
            slots[k] = slot.Add(new Image(Sprite.Load("crates/trophy-empty")));
            row.With(slot);
        }
        var count = Kit.FittedText(Caption.Blank, TextSize.Small).Tinted(Palette.Muted);
        count.Node.At(Anchor.Bottom, y: 140).Sized(ViewWidth, 24);
        var glow = Kit.Picture("crates/burst", 56, 56).Node;
        glow.Active = false;
        // Lives on the row but is reached through the view: Build reads viprogression to give this
        // same component to the screen's main handler.
        var progress = row.Add(
            new VIPCrateProgressionUIHandler
            {
                UnlockedSprite = Sprite.Load("crates/trophy-won"),
                LockedSprite = Sprite.Load("crates/trophy-empty"),
                VIPProgessCount = count,
                TrophieHolder = slots,
                glowTransform = glow,
            }
        );

        // Enter and the yellow stay the summary's way on; the panels that a crate opens take them.
        var open = Kit.Button("Crate.Open.Button", "crate");
        open.Node.At(Anchor.Bottom, y: 24).Sized(ViewWidth - 32, 56);
        var ready = new UiNode("Ready").Fill().With(open.Node);
        var video = Kit.VideoButton("Crate.VIP.SkipLevel.Button");
        video.Node.At(Anchor.Bottom, y: 24).Sized(ViewWidth - 32, 56);

        place.With(title.Node, chest, row, count.Node, ready, video.Node);
        var view = place.Add(
            new VIPCrateUIHandler
            {
                ReadyGroup = ready,
                VIPCrateUnlockByVideo = video.Node,
                VIPCrateUnlockByVideoText = Kit.LabelOf(video),
                viprogression = progress,
                btnClaim = open,
            }
        );
        return new(view, open, video);
    }

    /// <summary>The closed chest, as large as it may be up to its own size, in the middle of the room it has.</summary>
    static UiNode ChestPicture(string look, UiNode place, float controlsRoom, float scale = 1)
    {
        // A place with no height yet counts as 344 high. The free chest then has 344 - 56 - 152 =
        // 136 of room, so its height is min(140, 128) = 128, its width about 146, and it starts 60
        // down, 4 below the title's room. The VIP chest has 124 of room, is held to 140 * 0.8 =
        // 112, and starts 62 down. A place that has its own height must exceed 216 for the free
        // view and 228 for the VIP one, or no positive height is left for the picture.
        var room = (place.Size.Y > 0 ? place.Size.Y : UsualPlaceHeight) - TitleRoom - controlsRoom;
        var height = MathF.Min(140 * scale, room - 8);
        var chest = Kit.Picture($"crates/{look}-closed", height * 160 / 140, height)
            .Node.At(Anchor.Top, y: -(TitleRoom + (room - height) / 2));
        chest.Add(Entrance.Pop(0.2f));
        return chest;
    }

    /// <summary>
    /// DoubleAmount is the label inside the Double button, not a text beside it, so hiding the
    /// button hides the amount as well.
    /// </summary>
    sealed record CashParts(
        UiNode Panel,
        Image Picture,
        Label Amount,
        Label CollectAmount,
        Label DoubleAmount,
        Button Collect,
        Button Double,
        UiNode Confirmation
    );

    static CashParts CashPanel()
    {
        var heading = Kit.FittedText("Crate.YouWon.Text", TextSize.Heading).Tinted(Palette.Yellow);
        heading.Node.At(Anchor.Top, y: -24).Sized(400, 36);
        // Turning about its middle, which is the picture's.
        var rays = Kit.Picture("crates/burst", 176, 176).Node.At(Anchor.Top, y: -164);
        // With a centre pivot the offset places the middle of the rays, so 164 down has to equal
        // the picture's top plus half its height: 108 + 112 / 2. Moving or resizing the picture
        // means moving the rays.
        rays.Pivot = Anchor.Centre;
        rays.Add(new Spin());
        var picture = Kit.Picture("icons/coin", 112, 112);
        picture.Node.At(Anchor.Top, y: -108);
        picture.Node.Add(Entrance.Pop(0.1f));
        var amount = Kit.FittedText(Caption.Blank, TextSize.Display).Tinted(Palette.White);
        amount.Node.At(Anchor.Top, y: -248).Sized(400, 56);

        var collect = Kit.PrimaryButton("Crate.Collect.Button");
        collect.Hotkey = Key.Enter;
        collect.Node.At(Anchor.BottomLeft, 32, 32).Sized(192, 56);
        // Has no place or size and starts hidden: it gives the handler a label for
        // CollectRewardTxt, while the visible sum is the large one above.
        var collectAmount = Kit.FittedText(Caption.Blank, TextSize.Small);
        collectAmount.Node.Active = false;
        var doubled = Kit.VideoButton(Caption.Blank);
        doubled.Node.At(Anchor.BottomRight, -32, 32).Sized(192, 56);
        var doubleAmount = Kit.LabelOf(doubled);

        var mark = Kit.FittedText("Crate.Collected.Text").Tinted(Palette.White);
        // Covers exactly the strip of the two buttons, from 32 to 432 of the panel's 464 and at
        // the same height, so it can stand in for both once it is shown.
        var confirmation = new UiNode("Collected") { Active = false }
            .At(Anchor.Bottom, y: 32)
            .Sized(400, 56)
            .With(Kit.Icon("check", 32).Node.At(Anchor.Left, 20), mark.Node.Fill(64, 4, 16, 4));
        confirmation.Add(new Panel { Colour = Palette.Green, Radius = 16 });
        confirmation.Add(Entrance.Pop());

        var panel = Kit.Panel("Crate reward")
            .At(Anchor.Centre)
            .Sized(464, 400)
            .With(
                rays,
                heading.Node,
                picture.Node,
                amount.Node,
                collect.Node,
                doubled.Node,
                collectAmount.Node,
                confirmation
            );
        panel.Active = false;
        panel.Add(Entrance.Slide(new(0, -40)));
        return new(panel, picture, amount, collectAmount, doubleAmount, collect, doubled, confirmation);
    }

    sealed record CarParts(UiNode Panel, Label Name, Button Drive, Button Later);

    // A bar beneath the stage, so that the car itself is the picture.
    static CarParts CarPanel()
    {
        var heading = Kit.FittedText("Crate.NewCar.Title", TextSize.Heading).Tinted(Palette.Yellow);
        // At places only the 400 wide box; the alignment is what starts the words at its left
        // edge, in line with the name beneath.
        heading.Align = Anchor.Left;
        heading.Node.At(Anchor.TopLeft, 32, -24).Sized(400, 36);
        var name = Kit.FittedText(Caption.Blank, TextSize.Body, bold: false).Tinted(Palette.Muted);
        name.Align = Anchor.Left;
        name.Node.At(Anchor.TopLeft, 32, -64).Sized(400, 28);
        var drive = Kit.PrimaryButton("Crate.DriveNow.Button", "play");
        // The right side is measured from the panel's right edge: this button takes 32 to 256, and
        // the next one 280 to 440. That leaves 440 on the left, where the texts end at 432, so a
        // wider button needs narrower texts.
        drive.Node.At(Anchor.Right, -32).Sized(224, 56);
        var later = Kit.Button("Crate.DriveLater.Button");
        later.Node.At(Anchor.Right, -280).Sized(160, 56);
        var panel = Kit.Panel("Car reward")
            .At(Anchor.Bottom, y: 40)
            .Sized(880, 120)
            .With(heading.Node, name.Node, drive.Node, later.Node);
        panel.Active = false;
        panel.Add(Entrance.Slide(new(0, -64)));
        return new(panel, name, drive, later);
    }
}
