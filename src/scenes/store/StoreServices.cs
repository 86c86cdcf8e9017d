/*
 * Prepares what the store needs before it is opened, in two steps. Register makes the store scene
 * and its pictures available by name, while AddTo puts the lasting parts into a scene: the helper
 * with its packs and prices, then the checkout, the thanks note and the not-enough popup.
 */
using Skolvar.Engine.UI;

namespace Skolvar.Scenes.StoreScreens;

/// <summary>
/// The boot scene's store: the pack list and price rows of <c>data/tables/packs*.json</c>, the checkout and the
/// not-enough popup's handler, all lasting for the run.
/// </summary>
public static class StoreServices
{
    /// <summary>
    /// Rewards and Car may be missing from a row; Pack turns them into an empty list and an empty
    /// string.
    /// </summary>
    sealed record PackRow(
        IAP_StorePacks Pack,
        string Product,
        bool Consumable,
        string Price,
        int Position,
        Dictionary<IAPRewardOptions, int>? Rewards,
        string? Car
    );

    sealed record PackList(PackRow[] Packs);

    /// <summary>The pack pictures, under the names by which the store's tiles ask for them.</summary>
    public static void Register()
    {
        StoreScene.Register();
        // Only file names are read here; each sprite loads when its function is called. The search
        // does not enter subfolders, so the banners need their own loop.
        foreach (var picture in Pictures("store"))
            Assets.Register("Store/" + picture, () => Sprite.Load("store/" + picture));
        foreach (var picture in Pictures("store/banner"))
            Assets.Register("Store/Banner/" + picture, () => Sprite.Load("store/banner/" + picture));
    }

    static IEnumerable<string> Pictures(string folder) =>
        Directory
            .EnumerateFiles(Shipped.PathOf("pictures/" + folder), "*.svg")
            .Select(Path.GetFileNameWithoutExtension)!;

    public static void AddTo(Scene scene)
    {
        // The packs and prices are set in the initialiser, so the helper already has them when it
        // joins the scene.
        scene
            .Add(nameof(Z5RIAPHelper))
            .Add(
                new Z5RIAPHelper
                {
                    Store_IAPPacks = [.. Shipped.ReadJson<PackList>("tables/packs.json").Packs.Select(Pack)],
                    originalStoreIAPsDiscountPriceData = PriceRows(),
                }
            );
        CheckoutSheet.AddTo(scene);
        PurchaseThanksNote.AddTo(scene);
        NotEnoughPopupScene.AddTo(scene);
    }

    /// <summary>The built-in price rows.</summary>
    public static StoreIAPsDiscountPriceData PriceRows()
    {
        // Each call reads the file again and returns a new object, so callers do not share rows.
        var rows = new StoreIAPsDiscountPriceData();
        rows.Init(Shipped.ReadText("tables/packs-prices.json"));
        return rows;
    }

    static IAPPack Pack(PackRow row) =>
        new()
        {
            IAP = row.Pack.ToString(),
            iap_StorePacks = row.Pack,
            _productID = row.Product,
            _isConsumable = row.Consumable,
            _IAPValue = row.Price,
            _storePosition = row.Position,
            car = row.Car ?? "",
            rewards = [.. (row.Rewards ?? []).Select(reward => new IAPPack.IAPReward(reward.Key, reward.Value))],
        };
}
