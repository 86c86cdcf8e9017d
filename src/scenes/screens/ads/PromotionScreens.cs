using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Screens;

/// <summary>
/// Our promotion of another game of ours: a full-screen page as the player leaves Free Drive, and a banner that the
/// pause overlay slides in from its left edge.
/// </summary>
public static class PromotionScreens
{
    const float BannerWidth = 384;
    const float BannerHeight = 120;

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
            .Add(new Image(Sprite.Load(Picture("full"))) { Shape = ImageShape.Cover });
        var close = Kit.IconButton("close", () => popup?.OnClickCloseButton());
        close.Node.At(Anchor.TopRight, -24, -24);

        var download = Kit.PrimaryButton("Promotion.Download.Button", () => popup?.OnClickDownloadButtonButton());
        download.Node.At(Anchor.Right, -32).Sized(280, 64);
        var name = Kit.Text(Name, TextSize.Display, bold: true);
        var about = Kit.Text($"Promotion.{InHousePromotion.Game}.Text", TextSize.Body).Tinted(Palette.Muted);
        var words = new UiNode("Words")
        {
            Layout = new Column { Spacing = 4, Align = Anchor.Left },
            Fits = Fit.Both,
        }.With(name.Node, about.Node);
        var bar = Kit.Panel("Offer")
            .At(Anchor.Bottom, y: 32)
            .Sized(960, 128)
            .With(Kit.Picture(Picture("icon"), 96, 96).Node.At(Anchor.Left, 16), words.At(Anchor.Left, 136), download);
        bar.Add(Entrance.Slide(new(0, -48), delay: 0.15f));

        root.With(picture, bar, close.Node);
        popup = root.Add(new InHouseInterstitialAdPopup());
        return popup;
    }

    /// <summary>The banner, placed off its parent's left edge; its <see cref="InHouseBanner.ShowBanner"/> brings it in.</summary>
    public static InHouseBanner Banner(UiNode parent, float y = 0)
    {
        var banner = Kit.Panel("Promotion").At(Anchor.Left, -BannerWidth - 32, y).Sized(BannerWidth, BannerHeight);
        var picture = new UiNode("Picture")
            .Fill(6)
            .Add(new Image(Sprite.Load(Picture("banner"))) { Shape = ImageShape.Cover });
        var name = Kit.Text(Name, TextSize.Heading, bold: true);
        name.Outline = Palette.Asphalt;
        banner.With(picture, name.Node.At(Anchor.BottomLeft, 20, 14), Arrow().At(Anchor.BottomRight, -16, 14));
        parent.AddChild(banner);
        var component = banner.Add(new InHouseBanner { thisRectTransform = banner, endValue = 24 });
        banner.Add<Button>().Clicked += component.OnClickBanner;
        return component;
    }

    // The back arrow, turned to point onward.
    static UiNode Arrow()
    {
        var arrow = Kit.Icon("back", 32).Node;
        arrow.LocalScale = new(-1, 1, 1);
        return arrow;
    }
}
