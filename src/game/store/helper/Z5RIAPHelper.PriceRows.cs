namespace Skolvar;

// The price rows: built in, replaced by the remote ones when they read, and the coin pack sizes they set.
public sealed partial class Z5RIAPHelper
{
    public void LoadStoreIAPsDiscountPriceData()
    {
        storeIAPsDiscountPriceData = originalStoreIAPsDiscountPriceData.Copy();
        if (!string.IsNullOrEmpty(Z5RGameConstants.StoreIAPsDiscountPriceData))
            ApplyRemoteRows(Z5RGameConstants.StoreIAPsDiscountPriceData);
        SetStoreValues();
    }

    public void OnRemoteConfigReady()
    {
        if (string.IsNullOrEmpty(Z5RGameConstants.StoreIAPsDiscountPriceData))
            return;
        ApplyRemoteRows(Z5RGameConstants.StoreIAPsDiscountPriceData);
        SetStoreValues();
    }

    /// <summary>Each coin pack's row sets its size, and its contents when the list has the pack.</summary>
    public void SetStoreValues()
    {
        foreach (var row in storeIAPsDiscountPriceData.iapsData)
        {
            if (row.iapStorePacks is < IAP_StorePacks.IAP_PACK_1 or > IAP_StorePacks.IAP_PACK_5)
                continue;
            GetIAPPack(row.iapStorePacks)?.SetSingleRewards(IAPRewardOptions.COINS, row.value);
            CoinPackSizes[row.iapStorePacks - IAP_StorePacks.IAP_PACK_1].Set(row.value);
        }
    }

    /// <summary>The starter pack's coins, blueprints and keys, as three numbers with commas between them.</summary>
    public static void SetStarterPack(string text)
    {
        if (GetIAPPack(IAP_StorePacks.STARTER_PACK) is not { } starter)
            return;
        var parts = text.Split(',');
        if (parts.Length != 3)
        {
            Log.Info($"The remote starter pack \"{text}\" is not three numbers, so it holds what it held.");
            return;
        }
        starter.SetTheRewards([
            new(IAPRewardOptions.COINS, Number(parts[0])),
            new(IAPRewardOptions.BLUEPRINT, Number(parts[1])),
            new(IAPRewardOptions.KEY, Number(parts[2])),
        ]);

        static int Number(string part) =>
            int.TryParse(part.Trim(), System.Globalization.CultureInfo.InvariantCulture, out var value) ? value : 0;
    }

    // Rows that do not read leave the built-in ones.
    void ApplyRemoteRows(string json)
    {
        try
        {
            storeIAPsDiscountPriceData.Init(json);
        }
        catch (FormatException error)
        {
            Log.Warning($"The store's remote price rows do not read, so the built-in ones are used. {error.Message}");
            storeIAPsDiscountPriceData = originalStoreIAPsDiscountPriceData.Copy();
        }
    }
}
