using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Screens;

/// <summary>
/// Our promotion of another game of ours: a full-screen page as the player leaves Free Drive, and a banner that the
/// pause overlay slides in from its left edge.
/// </summary>
public static class PromotionScreens
{
    // Narrow enough for the margin beside the pause panel on a 4:3 screen.
    const float BannerWidth = 112;
    const float BannerHeight = 152;

    static string Picture(string kind) => $"promo/{InHousePromotion.Game}-{kind}";

    static Caption Name => Caption.Plain(InHousePromotion.Name ?? "");

    public static void Register() =>
        Assets.Register<ITemplate<Z5R.UI.Popup>>(
            InHouseInterstitialAdPopup.ResourcePath,
            () => new Template<InHouseInterstitialAdPopup>(BuildPopup)
        );

    static InHouseInterstitialAdPopup BuildPopup()
    {
        var root = new UiNode(nameof(InHouseInterstitialAdPopup)) { BlocksPointer = true }.Fill();
        root.Add(new Panel { Colour = Palette.Asphalt });
        root.Add(Entrance.Fade());
        InHouseInterstitialAdPopup? popup = null;

        var picture = new UiNode("Picture")
            .Fill()
            .Add(
                new Image(Sprite.Load(Picture("full")))
                {
                    Shape = ImageShape.Cover,
                    // The van on its road stays whole; a wide screen loses sky.
                    Align = Anchor.Bottom,
                }
            );
        var close = Kit.IconButton("close", () => popup?.OnClickCloseButton());
        close.Node.At(Anchor.TopRight, -24, -24);

        var download = Kit.PrimaryButton("Promotion.Download.Button", () => popup?.OnClickDownloadButtonButton());
        download.Node.Sized(272, 64);
        var name = Kit.Text(Name, TextSize.Display, bold: true);
        var about = Kit.Paragraph($"Promotion.{InHousePromotion.Game}.Text").Tinted(Palette.Muted);
        about.Align = Anchor.TopLeft;
        var heading = Kit.Row(24, Kit.Picture(Picture("icon"), 96, 96).Node, name.Node);
        var card = Kit.Panel("Offer").At(Anchor.TopLeft, 40, -40).Sized(432, 0);
        card.Layout = new Column
        {
            Spacing = 16,
            Padding = new(32),
            Align = Anchor.Left,
        };
        card.Fits = Fit.Height;
        card.With(heading, about.Node, download.Node);
        card.Add(Entrance.Slide(new(-48, 0), delay: 0.15f));

        root.With(picture, card, close.Node);
        popup = root.Add(new InHouseInterstitialAdPopup());
        return popup;
    }

    /// <summary>
    /// The banner, an upright card placed off its parent's left edge, for the margin beside a centred panel; its
    /// <see cref="InHouseBanner.ShowBanner"/> brings it in.
    /// </summary>
    public static InHouseBanner Banner(UiNode parent)
    {
        var banner = Kit.Panel("Promotion").At(Anchor.Left, -BannerWidth - 32).Sized(BannerWidth, BannerHeight);
        // The wide picture, cut down to its middle: the van, under the name on the sky.
        var picture = new UiNode("Picture")
            .Fill(4)
            .Add(new Image(Sprite.Load(Picture("banner"))) { Shape = ImageShape.Cover, Radius = Kit.CardRadius - 4 });
        var name = Kit.FittedText(Name, TextSize.Small);
        name.Node.Fill(6, 4, 22, 4);
        var arrow = Kit.Icon("next", 16).Node.At(Anchor.Right, -6);
        var plate = new UiNode("Name").At(Anchor.Top, y: -4).Sized(BannerWidth - 8, 32).With(name.Node, arrow);
        plate.Add(new Panel { Colour = Palette.Asphalt.WithAlpha(0.85f), Radius = 12 });
        banner.With(picture, plate);
        parent.AddChild(banner);
        var component = banner.Add(new InHouseBanner { thisRectTransform = banner, endValue = 12 });
        banner.Add<Button>().Clicked += component.OnClickBanner;
        return component;
    }
}
