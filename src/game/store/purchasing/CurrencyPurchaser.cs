namespace Skolvar;

/// <summary>The one way in which something is paid for with coins, keys, blueprints or a video.</summary>
public static class CurrencyPurchaser
{
    /// <summary>One a currency, in the order of <see cref="PriceOptions"/>.</summary>
    static readonly ICurrencyPurchaser[] purchasers =
    [
        new VideoPurchaser(),
        new KeyPurchaser(),
        new CoinPurchaser(),
        new BlueprintPurchaser(),
    ];

    public static bool Purchase(PriceOptions option, int price) => purchasers[(int)option].Purchase(price);

    /// <summary>Reports whether the video paid, and how many videos that counts for.</summary>
    public static void PurchaseByVideo(
        int price,
        VideoPurchaser.VideoPlacement placement,
        Action<bool, int> purchaseResult
    ) => ((VideoPurchaser)purchasers[(int)PriceOptions.VIDEO]).Purchase(price, placement, purchaseResult);
}
