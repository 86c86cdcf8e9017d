namespace Skolvar.Z5R.AssetBundleHandler;

public enum AssetDeliveryAgentTypes
{
    /// <summary>From the content host, through the downloader.</summary>
    CONTENT_DELIVERY,

    /// <summary>As the store's asset packs.</summary>
    GOOGLE_PLAY_ASSET_DELIVERY,
}

/// <summary>What brings bundles onto the device.</summary>
public interface IAssetDeliveryAgent
{
    Task<bool> Initialise();
    bool IsDownloaded(string assetName);
    Task<long> GetSize(string assetName, CancellationToken token);

    /// <param name="loadFromClient">The copy shipped with the game.</param>
    /// <param name="isBundleCaching">Whether the loaded bundle is handed back, or only made sure of on the device.</param>
    BundleRequest GetBundleRequest(string assetName, bool loadFromClient, bool isBundleCaching);
    void ClearCache();
    void Quit();
}
