using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Screens;

/// <summary>
/// The entry pass, for the home screen's Free Drive lock screen: Free Drive in three lights, turning by themselves,
/// and under them the wait, the videos or the price that let the player in without unlocking it.
/// </summary>
public static class EntryPassPanel
{
    const float Width = 576;
    const float PageHeight = 216;

    static readonly string[] Lights =
    [
        "chapters/free-drive-day",
        "chapters/free-drive-dusk",
        "chapters/free-drive-night",
    ];

    // A first visit after five minutes, then one every four hours; or three videos.
    static readonly RewardUnlockData[] Waits =
    [
        new() { key = "ftime", count = 300 },
        new() { key = "time", count = 4 * 60 * 60 },
        new() { key = "video", count = 3 },
        new() { key = "coin", count = 2000 },
    ];

    /// <summary>The panel, to be placed by the lock screen, and its handler.</summary>
    public static (UiNode Panel, EntryPassTimerHandler Pass) Build()
    {
        var gallery = Gallery();
        var title = Kit.Paragraph("EntryPass.Title.Text", TextSize.Body, bold: true);

        var clock = Kit.Text(Caption.Blank, TextSize.Heading, bold: true).Tinted(Palette.Yellow);
        var timer = Kit.Column(
            0,
            Kit.Text("EntryPass.FreeIn.Text", TextSize.Small).Tinted(Palette.Muted).Node,
            clock.Node
        );
        timer.Name = "Timer";
        var or = Kit.Text("EntryPass.Or.Text", TextSize.Small).Tinted(Palette.Muted);
        var video = Kit.VideoButton(Caption.Blank);
        video.Node.Sized(200, 56);
        var coins = Kit.PriceButton("coin");
        coins.Node.Sized(160, 56);
        var drive = Kit.PrimaryButton("LevelEndScreen.DriveNow.Text");
        drive.Node.Sized(Width, 56);

        // Only one of the wait and the price shows, so "or" always stands between the videos and the other.
        var options = Kit.Row(24, video.Node, or.Node, timer, coins.Node);
        var panel = Kit.Column(16, gallery, title.Node, options, drive.Node);
        title.Node.Sized(Width, 0);
        title.Align = Anchor.Centre;

        var pass = panel.Add(
            new EntryPassTimerHandler
            {
                unlockConfig = new() { data = Waits },
                EntryPassTitle = title,
                EntryPassVideoText = LabelOf(video),
                timerText = clock,
                coinText = LabelOf(coins),
                orText = or,
                timerPanel = timer,
                videoOption = video.Node,
                driveOption = drive.Node,
                coinOption = coins.Node,
            }
        );
        video.Clicked += pass.WatchVideoToUnlockEntryPassFreeDrive;
        coins.Clicked += pass.FreeDriveEntryPassWithCoin;
        drive.Clicked += pass.Drive;
        return (panel, pass);
    }

    static UiNode Gallery()
    {
        var pages = Kit.Carousel(magnify: 1);
        foreach (var light in Lights)
        {
            var page = new UiNode("Page").Sized(Width, PageHeight);
            page.Masks = true;
            page.Add(new Image(Sprite.Load(light)) { Shape = ImageShape.Cover });
            pages.Content.AddChild(page);
        }
        pages.Node.Sized(Width, PageHeight);
        Graphic[] dots = [.. Lights.Select(_ => new UiNode("Dot").Sized(12, 12).Add(new Panel { Radius = 6 }))];
        var node = Kit.Column(8, pages.Node, Kit.Row(8, [.. dots.Select(dot => dot.Node)]));
        node.Add(
            new EntryPassGalary
            {
                scrollSnap = pages,
                dots = dots,
                selectionColor = Palette.Yellow,
            }
        );
        return node;
    }

    static Label LabelOf(Button button) => button.Node.GetInChildren<Label>()!;
}
