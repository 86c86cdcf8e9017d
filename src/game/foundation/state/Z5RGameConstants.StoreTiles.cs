/*
 * Maps a store product's id to the name, ribbon, picture and description of its tile.
 * DressStoreTile asks GiveMeTheStoreUIDataForThisID for the data and copies it into the widgets
 * only if there is a description, which it leaves for the caller to show. Descriptions come in two
 * kinds: finished text for most products, and a bare localisation key for packs of keys and
 * blueprints, which the caller must still translate and fill with the amount.
 */
using Skolvar.Engine.UI;
using static Skolvar.GlobalLocalisation;

namespace Skolvar;

// What the store's tile of each product shows.
public static partial class Z5RGameConstants
{
    /// <summary>A tile whose description is empty is not to be shown.</summary>
    public sealed class StoreUIDataClass
    {
        public Sprite? iapImage;
        public Sprite? bannerImage;
        public string? bannerText;

        /// <summary>For packs of keys and blueprints, the key of a text that takes their amount.</summary>
        public string? iapDescriptionText;
    }

    /// <summary>
    /// Gives a tile the product's name, ribbon and picture, and answers what it describes; a product that has no tile
    /// leaves it as it was and answers null.
    /// </summary>
    public static StoreUIDataClass? DressStoreTile(string productId, Label? name, Image? ribbon, Image? picture)
    {
        // The description is tested before any widget is touched, so a tile without one keeps its
        // former name, ribbon and picture together instead of a mixture.
        var tile = GiveMeTheStoreUIDataForThisID(productId);
        if (string.IsNullOrEmpty(tile.iapDescriptionText))
            return null;
        // Each widget is optional: a null one is skipped and the others are still set.
        name?.Text = tile.bannerText;
        ribbon?.Sprite = tile.bannerImage;
        picture?.Sprite = tile.iapImage;
        return tile;
    }

    /// <summary>
    /// An id with no arm of its own takes the last one and so gets the tile of CoinPack_1. The
    /// description can be null, as for car packs while the car catalogue is not loaded.
    /// </summary>
    public static StoreUIDataClass GiveMeTheStoreUIDataForThisID(string productId)
    {
        const string everything = "Store.CarsAndChaptersAndNoAds.Text";
        // Passed on untranslated, because the amount in the pack is not known here.
        const string keys = GetKeysDescriptionLocaliseKey;
        const string blueprints = GetBlueprintDescriptionLocaliseKey;

        // csharpier-ignore
        var (bannerKey, banner, icon, description) = productId switch
        {
            IAP_All_In_One           => ("Store.AllInOne.Text", "banner8", "all_cars_no_ads_and_chapter", Cars(everything)),
            IAP_Combo_MegaPack       => ("Store.MustHave.Text", "musthave", "all_cars_no_ads", Cars("Store.CarsAndNoAds.Text")),
            IAP_VIP_Pack             => ("Store.VIP.Text", "banner8", "vip_pack", GetText("Store.VipContents.Text")),
            IAP_STARTER_Pack         => ("Store.StarterPackBanner.Text", "banner7", "starter_pack", Z5RIAPHelper.Contents(productId)),
            IAP_No_Ads               => ("Store.Essential.Text", "essential", "no_ads", GetText("Store.RemoveAds.Text")),
            IAP_PACK_2               => ("Store.Bargain.Text", "bargain", "coins_2", Coins(CoinPack_2)),
            IAP_PACK_3               => ("Store.BestBuy.Text", "banner8", "coins_3", Coins(CoinPack_3)),
            IAP_PACK_4               => ("Store.Steal.Text", "steal", "coins_4", Coins(CoinPack_4)),
            IAP_PACK_5               => ("Store.HotDeal.Text", "banner7", "coins_5", Coins(CoinPack_5)),
            IAP_ColorSpectrum        => ("Store.Spectrum.Text", "musthave", "spectrum", GetText("Store.SpectrumContents.Text")),
            IAP_Keys_Pack_1          => ("Store.Budget.Text", "budget", "key_1", keys),
            IAP_Keys_Pack_2          => ("Store.Bargain.Text", "bargain", "key_2", keys),
            IAP_Keys_Pack_3          => ("Store.BestBuy.Text", "banner8", "key_3", keys),
            IAP_Keys_PackSingle      => ("Store.Budget.Text", "budget", "key_1single", keys),
            IAP_Blueprint_Pack_1     => ("Store.Budget.Text", "budget", "blueprint_1", blueprints),
            IAP_Blueprint_Pack_2     => ("Store.Bargain.Text", "bargain", "blueprint_2", blueprints),
            IAP_Blueprint_Pack_3     => ("Store.BestBuy.Text", "banner8", "blueprint_3", blueprints),
            IAP_Blueprint_PackSingle => ("Store.Budget.Text", "budget", "blueprint_1single", blueprints),
            _                        => ("Store.Budget.Text", "budget", "coins_1", Coins(CoinPack_1)),
        };
        // Both sprites are loaded on every call, even when the description turned out null.
        return new()
        {
            iapDescriptionText = description,
            bannerText = GetText(bannerKey),
            iapImage = Assets.Load<Sprite>("Store/" + icon),
            bannerImage = Assets.Load<Sprite>("Store/Banner/" + banner),
        };

        // From a million up the amount is worded in millions: 1,000,000 is shown as 1 with the
        // million text, while 500,000 gives 0.5 and takes the plain counted text.
        static string? Coins(int amount) => GiveMeTheLocaliseCoinTextAccordingToPara(amount);

        // The count comes from the catalogue at the time of the call, so the text follows the
        // number of cars; without a catalogue there is nothing to count and the answer is null.
        static string? Cars(string key) =>
            CarDynamicData.carDynamicData is { } catalogue ? CountText(key, catalogue.SortedDynamicCars.Count) : null;
    }
}
