using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Screens;

/// <summary>
/// Our ads are road-safety tips: a full-screen card with a drawing, and a slim banner at the top that stays clear of
/// the HUD's buttons and of the road ahead.
/// </summary>
public static class AdScreens
{
    const float CardWidth = 640;
    const float PictureHeight = 300;

    static readonly string[] Tips = ["belt", "crossing", "distance", "school"];

    /// <summary>Adds the overlay to the boot scene, so that it lasts for the run.</summary>
    public static void AddTo(Scene scene)
    {
        var screen = Kit.Screen(scene, "Ads", CanvasOrder.Ad);
        var (fullScreen, parts) = FullScreen();
        var (banner, bannerText) = Banner();
        screen.With(fullScreen, banner);
        screen.Add(
            new AdOverlay
            {
                tips = [.. Tips.Select(Tip)],
                fullScreen = fullScreen,
                picture = parts.Picture,
                title = parts.Title,
                body = parts.Body,
                countdown = parts.Countdown,
                countdownBar = parts.Bar,
                closeButton = parts.Close,
                banner = banner,
                bannerText = bannerText,
            }
        );
    }

    static AdOverlay.Tip Tip(string name) =>
        new(Sprite.Load("ads/" + name), $"Ads.Tip.{name}.Title", $"Ads.Tip.{name}.Text");

    static (UiNode, (Image Picture, Label Title, Label Body, Label Countdown, Graphic Bar, Button Close)) FullScreen()
    {
        var root = new UiNode("Full screen") { Active = false, BlocksPointer = true }
            .Fill()
            .Add(new Panel { Colour = Palette.Asphalt, FootColour = Palette.Asphalt.LerpTo(Palette.Blue, 0.2f) })
            .Node;
        var picture = new Image { Shape = ImageShape.Cover };
        var frame = new UiNode("Picture").At(Anchor.Top, y: -24).Sized(CardWidth - 48, PictureHeight).Add(picture);
        var title = Kit.Text(Caption.Blank, TextSize.Heading, bold: true).Tinted(Palette.Yellow);
        // Three lines of a tip, which most languages need, fit under the title; a longer one shrinks to fit.
        var body = Kit.FittedText(Caption.Blank, bold: false).Tinted(Palette.White);
        var countdown = Kit.Text(Caption.Blank, TextSize.Body, bold: true).Tinted(Palette.White);
        var (track, bar) = Kit.ProgressBar(Palette.Green);
        var card = Kit.Panel("Card").At(Anchor.Centre).Sized(CardWidth, PictureHeight + 248);
        card.With(
            frame.Node,
            title.Node.At(Anchor.Bottom, y: 172).Sized(CardWidth - 64, 40),
            body.Node.At(Anchor.Bottom, y: 64).Sized(CardWidth - 64, 100),
            Kit.Row(16, track, countdown.Node).At(Anchor.Bottom, y: 24)
        );

        var close = Kit.IconButton("close");
        close.Node.At(Anchor.TopRight, -24, -24);
        root.With(
            card,
            close.Node,
            // As wide as its word, which is longer in most languages than "Ad".
            new UiNode("Ad mark")
            {
                Layout = new Row { Padding = new(14, 0) },
                Fits = Fit.Width,
            }
                .At(Anchor.TopLeft, 24, -24)
                .Sized(56, 28)
                .Add(new Panel { Colour = Palette.Yellow, Radius = 8 })
                .Node.With(Kit.Text("Ads.Label.Text", TextSize.Small, bold: true).Tinted(Palette.Asphalt).Node)
        );
        return (root, (picture, title, body, countdown, bar, close));
    }

    // Slim and high: above the HUD's top row of buttons, which keep to the corners, and above the signs, which stand
    // lower down the picture. Narrow enough to leave a gap either side of a 4:3 menu's title and its buttons.
    // The mark's word is longer in some languages than in others, so the tip takes what room the row leaves it.
    static (UiNode, Label) Banner()
    {
        var text = Kit.FittedText(Caption.Blank, TextSize.Small).Tinted(Palette.White);
        text.Align = Anchor.Left;
        text.Wraps = false;
        text.Node.Sized(0, 30).Grow = 1;
        var banner = new UiNode("Banner")
        {
            Active = false,
            Layout = new Row { Padding = new(10, 0), Spacing = 8 },
        }
            .At(Anchor.Top, y: -2)
            .Sized(352, 30)
            .Add(
                new Panel
                {
                    Colour = Palette.Panel,
                    Radius = 8,
                    Shadow = 4,
                }
            )
            .Node;
        banner.With(
            Kit.Icon("warning", 20).Node,
            text.Node,
            new UiNode("Ad mark")
            {
                Layout = new Row { Padding = new(6, 0) },
                Fits = Fit.Width,
            }
                .Sized(28, 18)
                .Add(new Panel { Colour = Palette.Yellow, Radius = 4 })
                .Node.With(Kit.Text("Ads.Label.Text", 12, bold: true).Tinted(Palette.Asphalt).Node)
        );
        return (banner, text);
    }
}
