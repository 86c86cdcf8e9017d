using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Screens;

// The dialogs over the home screen: the chapters' locks and congratulations, the update and the lost connection.
public static partial class HomeScreen
{
    /// <summary>A chapter's lock: what it waits for, and its unlocks by coins and by videos.</summary>
    sealed record Lock(UiNode Dialog, Label Levels, Label Coins, Label Videos, Button Coin, Button Video, Button Later);

    sealed record Congratulations(UiNode Dialog, Button DriveNow, Button Later, Button? Night = null);

    sealed record Ask(UiNode Dialog, Button Yes, Button? No = null);

    sealed record Locks(
        Lock ChallengesShort,
        Lock ChallengesEnough,
        Congratulations ChallengesOpen,
        Lock FreeDrive,
        Button EntryPassCoins,
        EntryPassTimerHandler EntryPass,
        Congratulations FreeDriveOpen
    );

    static Locks LockPopups(UiNode parent)
    {
        var (freeDrive, entryPassCoins, entryPass) = FreeDriveLock(parent);
        return new(
            ChallengesLock(parent, "ChallengesLocked", affordable: false),
            ChallengesLock(parent, "ChallengesUnlockable", affordable: true),
            Congratulate(
                parent,
                "challenges",
                "Home.Challenges.Unlocked.Title",
                "Home.Challenges.Unlocked.Text",
                night: true
            ),
            freeDrive,
            entryPassCoins,
            entryPass,
            Congratulate(parent, "free-drive-day", "Home.FreeDrive.Unlocked.Title", "Home.FreeDrive.Unlocked.Text")
        );
    }

    // While the balance is short, the coins lead to where coins come from and the video is the main way.
    static Lock ChallengesLock(UiNode parent, string name, bool affordable)
    {
        var levels = Requirement();
        var (coin, video, later) = (
            Kit.PriceButton("coin"),
            Kit.VideoButton(Caption.Blank),
            Kit.Button("Home.Later.Button")
        );
        (affordable ? coin : video).Hotkey = Key.Enter;
        var dialog = Kit.Dialog(
            parent,
            "Home.Challenges.Locked.Title",
            Banner("challenges"),
            levels.Node,
            Kit.Text("Home.UnlockNow.Text", TextSize.Small).Tinted(Palette.Muted).Node,
            Options(coin, video),
            later
        );
        return Closed(new(dialog.Named(name), levels, Kit.LabelOf(coin), Kit.LabelOf(video), coin, video, later));
    }

    // The lock of Free Drive is wider: Free Drive's picture and what it waits for on the left, and on the right the
    // entry pass, one drive once its wait is over, for videos or for coins, over the unlocks for good.
    static (Lock Lock, Button EntryPassCoins, EntryPassTimerHandler EntryPass) FreeDriveLock(UiNode parent)
    {
        var levels = Kit.FittedText(Caption.Blank);
        levels.Node.At(Anchor.Centre).Sized(FreeDrivePicture, 56);
        var (coin, video, later) = (
            Kit.PriceButton("coin"),
            Kit.VideoButton(Caption.Blank),
            Kit.Button("Home.Later.Button")
        );
        var (pass, passCoins, entryPass) = EntryPass();
        var left = Kit.Column(16, FreeDriveGallery(), levels.Node);
        var right = Kit.Column(
            16,
            pass,
            Kit.Text("Home.UnlockForGood.Text", TextSize.Small).Tinted(Palette.Muted).Node,
            Options(coin, video),
            later
        );
        var dialog = Kit.Dialog(parent, "Home.FreeDrive.Locked.Title", Kit.Row(24, left, right));
        ((UiNode)dialog.Children[0]).Size = new(FreeDrivePicture + 24 + 416 + 64, 0);
        var locked = new Lock(
            dialog.Named("FreeDriveLocked"),
            levels,
            Kit.LabelOf(coin),
            Kit.LabelOf(video),
            coin,
            video,
            later
        );
        return (Closed(locked), passCoins, entryPass);
    }

    const float FreeDrivePicture = 304;

    // Free Drive by day, at dusk and by night, a page each, which turn by themselves and can be swiped.
    static UiNode FreeDriveGallery()
    {
        var content = new UiNode("Content") { Layout = new Row(), Fits = Fit.Both }.At(Anchor.Left);
        foreach (var time in (string[])["day", "dusk", "night"])
        {
            var picture = new Image(Sprite.Load(Illustration("free-drive-" + time))) { Shape = ImageShape.Cover };
            content.AddChild(new UiNode(time).Sized(FreeDrivePicture, 224).Add(picture).Node);
        }
        var pages = new UiNode("Pictures")
            .Sized(FreeDrivePicture, 224)
            .With(content)
            .Add(new ScrollView(content, sideways: true) { Snaps = true });
        Graphic[] dots =
        [
            .. content.Children.Select(_ => new UiNode("Dot").Sized(10, 10).Add(new Panel { Radius = 5 })),
        ];
        var gallery = Kit.Column(12, pages.Node, Kit.Row(8, [.. dots.Select(dot => dot.Node)]));
        gallery.Add(new EntryPassGalary { scrollSnap = pages, dots = dots });
        return gallery;
    }

    // A sunken panel: the videos first, then "or" and the wait, or "or" and the price of one drive (a price is
    // offered only where there is no wait), so "or" always stands between the two ways; drive-now ends the wait.
    static (UiNode Panel, Button Coins, EntryPassTimerHandler Handler) EntryPass()
    {
        var (timer, title) = (
            Kit.Text(Caption.Blank, TextSize.Heading, bold: true).Tinted(Palette.Yellow),
            PassText("Home.EntryPass.Video.Text")
        );
        var timerPanel = PassLine("Wait", PassText("Home.EntryPass.Wait.Text"), timer.Node.At(Anchor.Right));
        var driveNow = Kit.PrimaryButton("Home.DriveNow.Button");
        var driveOption = PassLine(
            "Drive now",
            PassText("Home.EntryPass.Ready.Text"),
            driveNow.Node.At(Anchor.Right).Sized(160, 48)
        );
        var or = Kit.Text("Home.Or.Text", TextSize.Small).Tinted(Palette.Muted);
        var passVideo = Kit.VideoButton(Caption.Blank);
        passVideo.Node.Sized(176, 48);
        var videoOption = PassLine("Videos", title, passVideo.Node.At(Anchor.Right));
        var passCoins = Kit.PriceButton("coin");
        passCoins.Node.Sized(176, 48);
        var coinOption = PassLine("Coins", PassText("Home.EntryPass.Coins.Text"), passCoins.Node.At(Anchor.Right));
        driveNow.Hotkey = passVideo.Hotkey = passCoins.Hotkey = Key.Enter;

        var panel = new UiNode("Entry pass")
        {
            Layout = new Column { Spacing = 8, Padding = new(16, 12) },
            Fits = Fit.Height,
        }
            .Sized(416, 0)
            .With(
                Kit.Text("Home.EntryPass.Title", TextSize.Small, bold: true).Tinted(Palette.Muted),
                videoOption,
                or,
                timerPanel,
                driveOption,
                coinOption
            );
        panel.Add(new Panel { Colour = Palette.Sunken.WithAlpha(0.6f), Radius = 16 });
        var handler = panel.Add(
            new EntryPassTimerHandler
            {
                unlockConfig = DefaultEntryPass(),
                EntryPassTitle = title,
                EntryPassVideoText = Kit.LabelOf(passVideo),
                timerText = timer,
                coinText = Kit.LabelOf(passCoins),
                orText = or,
                timerPanel = timerPanel,
                videoOption = videoOption,
                driveOption = driveOption,
                coinOption = coinOption,
            }
        );
        driveNow.Clicked += handler.Drive;
        passVideo.Clicked += handler.WatchVideoToUnlockEntryPassFreeDrive;
        return (panel, passCoins, handler);
    }

    /// <summary>
    /// A first wait of five minutes from the first launch, then four hours from the end of each free visit, or
    /// three videos. Remote values replace these; without a wait, Free Drive would always be free.
    /// </summary>
    static RewardUnlockConfigSO DefaultEntryPass() =>
        new()
        {
            data =
            [
                new() { key = "ftime", count = 300 },
                new() { key = "time", count = 4 * 60 * 60 },
                new() { key = "video", count = 3 },
                new() { key = "coin", count = 0 },
            ],
        };

    static Label PassText(Caption caption)
    {
        var label = Kit.FittedText(caption, TextSize.Small, bold: false);
        label.Align = Anchor.Left;
        label.Node.At(Anchor.Left).Sized(200, 48);
        return label;
    }

    static UiNode PassLine(string name, Label text, UiNode right) => new UiNode(name).Sized(384, 48).With(text, right);

    static Congratulations Congratulate(UiNode parent, string picture, Caption title, Caption text, bool night = false)
    {
        var (driveNow, later) = (Kit.PrimaryButton("Home.DriveNow.Button"), Kit.Button("Home.Later.Button"));
        var nightButton = night ? Kit.Button("Home.Night.Button") : null;
        var dialog = Kit.Dialog(
            parent,
            title,
            Banner(picture),
            Kit.Paragraph(text).Tinted(Palette.Muted).Node,
            nightButton is null ? driveNow : Options(driveNow, nightButton),
            later
        );
        dialog.Active = false;
        return new(dialog.Named(night ? "ChallengesOpen" : "FreeDriveOpen"), driveNow, later, nightButton);
    }

    static Ask UpdatePopup(UiNode parent)
    {
        var (now, later) = (Kit.PrimaryButton("Home.UpdateNow.Button"), Kit.Button("Home.Later.Button"));
        var dialog = Kit.Dialog(
            parent,
            "Home.Update.Title",
            Kit.Paragraph("Home.Update.Text").Tinted(Palette.Muted).Node,
            now,
            later
        );
        dialog.Active = false;
        return new(dialog.Named("Update"), now, later);
    }

    static Label Requirement() => Kit.Paragraph(Caption.Blank, bold: true);

    static UiNode Options(Button first, Button second)
    {
        first.Node.Sized(200, 56);
        second.Node.Sized(200, 56);
        return Kit.Row(16, first, second);
    }

    static UiNode Banner(string picture)
    {
        var image = new Image(Sprite.Load(Illustration(picture))) { Shape = ImageShape.Cover };
        return new UiNode("Picture").Sized(416, 112).Add(image).Node;
    }

    static Lock Closed(Lock popup)
    {
        popup.Dialog.Active = false;
        return popup;
    }

    static UiNode Named(this UiNode node, string name)
    {
        node.Name = name;
        return node;
    }
}
