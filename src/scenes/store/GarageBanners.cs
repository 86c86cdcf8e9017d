using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Scenes.StoreScreens;

/// <summary>
/// The packs that the garage offers in turn beside its cars: the car packs as strips of a card, each with its
/// picture, what it holds and its price, and the day's offer by its own button. All are hidden until the garage
/// picks one.
/// </summary>
public static class GarageBanners
{
    public const float Height = 56;

    public static (UiNode Place, BaseGarageUIManager.IAPPackToDisplay[] Banners) Build(float width)
    {
        var place = new UiNode("Pack banner") { Fits = Fit.Both, Layout = new Row() };
        var offer = Offers.OfferButton.Build("garage");
        BaseGarageUIManager.IAPPackToDisplay[] banners =
        [
            new("musthave", Pack(IAP_Combo_MegaPack, width)),
            new("allinone", Pack(IAP_All_In_One, width)),
            new("special_offer", offer),
        ];
        foreach (var banner in banners)
        {
            banner.iapGO.Active = false;
            place.AddChild(banner.iapGO);
        }
        return (place, banners);
    }

    // The picture at the left, what the pack holds in up to two lines, and the price at the right; a tap anywhere
    // buys. The strip is too short for the pack's name as well.
    static UiNode Pack(string productId, float width)
    {
        var picture = Kit.Picture("store/all_cars_no_ads", Height - 8, Height - 8);
        picture.Node.At(Anchor.Left, 8);
        var contents = Kit.Paragraph(Caption.Blank, TextSize.Small, bold: true);
        const float PriceWidth = 104;
        contents.Node.Fill(Height + 8, 4, PriceWidth + 20, 4);
        var buy = Kit.BuyButton(Caption.Blank);
        buy.Node.At(Anchor.Right, -8).Sized(PriceWidth, Height - 12);
        var banner = Kit.Tile(productId, width, Height, picture.Node, contents.Node, buy.Node);
        var tile = banner.Node.Add(
            new StoreIAPHandler
            {
                IAPPriceText = buy.Node.GetInChildren<Label>(),
                descriptionText = contents,
                iapImage = picture,
                iapPackID = productId,
                source = "garage",
                _button = buy,
            }
        );
        buy.Clicked += tile.OnTapBuy;
        banner.Clicked += tile.OnTapBuy;
        // Owned now: the garage puts the banner away.
        tile.OnPurchased += _ => BaseGarageUIManager.instance.IfExists()?.UIRefresh();
        tile.init(0, productId);
        return banner.Node;
    }
}
