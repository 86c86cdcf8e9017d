using static Skolvar.Z5RGameConstants;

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
            switch (row.iapStorePacks)
            {
                case IAP_StorePacks.IAP_PACK_1:
                    CoinPack_1 = row.value;
                    break;
                case IAP_StorePacks.IAP_PACK_2:
                    CoinPack_2 = row.value;
                    break;
                case IAP_StorePacks.IAP_PACK_3:
                    CoinPack_3 = row.value;
                    break;
                case IAP_StorePacks.IAP_PACK_4:
                    CoinPack_4 = row.value;
                    break;
                default:
                    CoinPack_5 = row.value;
                    break;
            }
        }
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
