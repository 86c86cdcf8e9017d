using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;

namespace Skolvar.Scenes.StoreScreens;

/// <summary>
/// The not-enough popup: the short currency's heading and how much is missing, a row of up to three ways to more,
/// and for a car or a chapter the videos that unlock it instead.
/// </summary>
public static class NotEnoughPopupScene
{
    const float StarterWidth = 272;

    // As tall as the pack cards beside it, which leaves the screen's edges clear of the panel with the video row.
    const float StarterHeight = PackCards.Height;

    // Two pack cards and the wider starter card between them, with the row's spacing and the panel's padding.
    const float PanelWidth = 2 * PackCards.Width + StarterWidth + 2 * 16 + 2 * 32;

    public static ITemplate<NotEnoughPopup> Template { get; } = new Template<NotEnoughPopup>(Build);

    public static void AddTo(Scene scene) =>
        scene.Add(nameof(NotEnoughUIHandler)).Add(new NotEnoughUIHandler { template = Template });

    static NotEnoughPopup Build()
    {
        var root = new UiNode("NotEnoughPopup") { BlocksPointer = true }.Fill();
        root.Add(new Panel { Colour = Palette.Sunken.WithAlpha(0.72f) });
        root.Add(Entrance.Fade());

        var icon = Kit.Icon("coin", 40);
        var title = Kit.Text(Caption.Blank, TextSize.Heading, bold: true);
        var heading = new UiNode("Heading")
            .Sized(0, 48)
            .FillWidth()
            .With(Kit.Row(12, icon.Node, title.Node).At(Anchor.Centre));
        var description = Kit.Paragraph(Caption.Blank).Tinted(Palette.Muted);
        description.Align = Anchor.Centre;
        var packs = Kit.Row(16);
        var videos = new UiNode("Videos") { Layout = new Column(), Fits = Fit.Both };
        var panel = Kit.Panel().Sized(PanelWidth, 0).With(heading, description.Node, packs, videos);
        panel.Layout = new Column { Spacing = 16, Padding = new(32, 24) };
        panel.Fits = Fit.Height;
        panel.Add(Entrance.Slide(new(0, -32)));
        var close = Kit.IconButton("close", size: 48);
        close.Node.At(Anchor.TopRight, -12, -12).Floats = true;
        panel.AddChild(close.Node);
        root.AddChild(panel.At(Anchor.Centre));

        var popup = root.Add(
            new NotEnoughPopup
            {
                Priority = 10,
                packContainer = packs,
                description = description,
                title = title,
                currencyIcon = icon,
                videoContainer = videos,
                offerHandlerTemplate = new Template<StoreIAPHandler>(() => PackCards.MoneyCard()),
                storePackTemplate = new Template<StorePack>(() => PackCards.CoinPricedCard()),
                starterPackTemplate = new Template<StarterPackHandler>(() =>
                    Offers.OfferCard.Starter("", StarterWidth, StarterHeight)
                ),
                videoHandlerTemplate = new Template<VideoHandler>(VideoRow),
                freeVideoRewardTemplate = new Template<FreeVideoRewardPack>(PackCards.FreeVideoCard),
            }
        );
        close.Clicked += popup.Close;
        return popup;
    }

    // A strip across the panel: the video sign, what the videos unlock and how many remain, and the button.
    static VideoHandler VideoRow()
    {
        var description = Kit.Paragraph(Caption.Blank, TextSize.Small).Tinted(Palette.Muted);
        var count = Kit.Text(Caption.Blank, TextSize.Heading, bold: true);
        var watch = Kit.VideoButton("NotEnough.Watch.Button");
        watch.Node.Sized(176, 56);
        var words = Kit.Column(2, count.Node, description.Node.Sized(PanelWidth - 64 - 176 - 96, 0));
        var row = new UiNode("Video row")
            .Sized(PanelWidth - 64, 80)
            .Add(new Panel { Colour = Palette.Sunken.WithAlpha(0.6f), Radius = 16 })
            .Node.With(
                Kit.Icon("video", 48).Node.At(Anchor.Left, 16),
                words.At(Anchor.Left, 80),
                watch.Node.At(Anchor.Right, -12)
            );
        return row.Add(
            new VideoHandler
            {
                descriptionText = description,
                videoText = count,
                button = watch,
            }
        );
    }
}
