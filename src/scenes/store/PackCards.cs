using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;

namespace Skolvar.Scenes.StoreScreens;

/// <summary>
/// The cards that sell packs, in the store's strip and in the not-enough popup: a ribbon with the pack's name over
/// its picture, what it grants, and the button that buys it.
/// </summary>
public static class PackCards
{
    public const float Width = 208;
    public const float Height = 272;
    const float PictureHeight = 124;

    /// <summary>The parts of a card that its component fills.</summary>
    public sealed record Parts(Button Card, Image Picture, Image Ribbon, Label Name, Label Contents, UiNode Body);

    /// <param name="height">Taller than the others for a card with more to hold, such as a bar under its contents.</param>
    public static Parts Card(string picture, Caption name, float height = Height)
    {
        var (card, image, body) = Kit.PictureCard("store/" + picture, Caption.Blank, Width, height, PictureHeight);
        var face = (UiNode)card.Node.Find("Body/Face")!;
        face.Find("Text")!.Active = false;
        var ribbonName = Kit.FittedText(name, TextSize.Small).Tinted(Palette.White);
        ribbonName.Node.Fill(20, 4, 20, 8);
        var ribbon = new UiNode("Ribbon")
            .At(Anchor.Top, y: 8)
            .Sized(Width - 24, 36)
            .Add(new Image(Sprite.Load("store/banner/budget")));
        ribbon.Node.With(ribbonName.Node);
        face.AddChild(ribbon.Node);
        var contents = Kit.FittedText(Caption.Blank, TextSize.Body);
        contents.Node.At(Anchor.Top, y: 0).Sized(Width - 32, 52);
        body.Fill(16, 12, 16, PictureHeight + 18);
        body.With(contents.Node);
        return new(card, image.Get<Image>()!, ribbon, ribbonName, contents, body);
    }

    /// <summary>Places a button at the foot of a card's body.</summary>
    public static T Foot<T>(this Parts parts, T button)
        where T : UiComponent
    {
        button.Node.At(Anchor.Bottom, y: 0).Sized(Width - 32, 48);
        parts.Body.AddChild(button.Node);
        return button;
    }

    /// <summary>A pack sold for money, by its product id.</summary>
    public static StoreIAPHandler MoneyCard(string productId = Z5RGameConstants.IAP_PACK_2, string source = "")
    {
        var parts = Card("coins_2", Caption.Blank);
        var buy = parts.Foot(Kit.BuyButton(Caption.Blank));
        var tile = parts.Card.Node.Add(
            new StoreIAPHandler
            {
                IAPPriceText = buy.Node.GetInChildren<Label>(),
                descriptionText = parts.Contents,
                bannerText = parts.Name,
                iapImage = parts.Picture,
                bannerImage = parts.Ribbon,
                iapPackID = productId,
                source = source,
                _button = buy,
            }
        );
        buy.Clicked += tile.OnTapBuy;
        parts.Card.Clicked += tile.OnTapBuy;
        if (
            StoreIAPHandler.PackOf(productId)
            is { } pack
                and >= IAP_StorePacks.IAP_PACK_1
                and <= IAP_StorePacks.IAP_PACK_5
        )
        {
            var (flash, more) = MoreValue();
            ((UiNode)parts.Card.Node.Find("Body/Face")!).AddChild(flash);
            parts.Card.Node.Add(
                new CurrencyDiscountAutoHandler
                {
                    isAutoInit = true,
                    pack = pack,
                    currencyDiscountText = flash.Add(new CurrencyDiscountText { bannerMoreValueText = more }),
                }
            );
        }
        return tile;
    }

    /// <summary>A pack of keys or blueprints sold for coins.</summary>
    public static StorePack CoinPricedCard(IAP_StorePacks pack = IAP_StorePacks.KEY_PACK_1)
    {
        var parts = Card(
            pack.ToString().StartsWith("KEY", StringComparison.Ordinal) ? "key_1" : "blueprint_1",
            Caption.Blank
        );
        var price = parts.Foot(Kit.PriceButton("coin"));
        var (discount, more) = MoreValue();
        ((UiNode)parts.Card.Node.Find("Body/Face")!).AddChild(discount);
        return parts.Card.Node.Add(
            new StorePack
            {
                pack = pack,
                reward = parts.Contents,
                purchaseButton = price.Node.Add(
                    new CurrencyPurchaseButton { button = price, value = price.Node.GetInChildren<Label>() }
                ),
                bannerImage = parts.Ribbon,
                packImage = parts.Picture,
                bannerText = parts.Name,
                CurrencyDiscountText = discount.Add(new CurrencyDiscountText { bannerMoreValueText = more }),
            }
        );
    }

    /// <summary>A little of the short currency for one video, as often as the player likes.</summary>
    public static FreeVideoRewardPack FreeVideoCard()
    {
        var parts = Card("coins_1", "NotEnough.FreeVideo.Text");
        parts.Ribbon.Sprite = Sprite.Load("store/banner/bargain");
        var watch = parts.Foot(Kit.VideoButton("NotEnough.Watch.Button"));
        return parts.Card.Node.Add(
            new FreeVideoRewardPack
            {
                descriptionText = parts.Contents,
                packImage = parts.Picture,
                button = watch,
            }
        );
    }

    // A corner flash: how much more the pack gives, over the figure it beats.
    static (UiNode Flash, Label More) MoreValue()
    {
        var more = Kit.Text(Caption.Blank, TextSize.Body, bold: true).Tinted(Palette.Asphalt);
        var word = Kit.Text("Store.MoreValue.Text", 12, bold: true).Tinted(Palette.Asphalt);
        var flash = new UiNode("More value") { Active = false }
            .At(Anchor.TopRight, -4, -48)
            .Sized(72, 44)
            .Add(
                new Panel
                {
                    Colour = Palette.Yellow,
                    Radius = 12,
                    Shadow = 6,
                }
            )
            .Node;
        flash.With(Kit.Column(0, more.Node, word.Node).At(Anchor.Centre));
        return (flash, more);
    }
}
