/*
 * Serves bundles from the store's asset packs through AssetPackStore, so the agent itself holds
 * just two lists of names. Install-time packs are loaded together by
 * LoadInstallTimeAssetBundlePacks through the asset handler; on-demand packs are the ones
 * ClearCache removes. Size queries and pack loading are followed by polling until they settle.
 */
namespace Skolvar.Z5R.AssetBundleHandler;

/// <summary>Bundles delivered as the store's asset packs, one pack a bundle, named like it.</summary>
public sealed class PlayAssetDeliveryAgent(List<string> installTimeAssetPackNames, List<string> onDemandAssetPackNames)
    : IAssetDeliveryAgent
{
    public Task<bool> Initialise()
    {
        Log("Initialising Agent");
        return Task.FromResult(true);
    }

    public bool IsDownloaded(string assetName) => AssetPackStore.IsDownloaded(assetName);

    public async Task<long> GetSize(string assetName, CancellationToken token)
    {
        var query = AssetPackStore.GetDownloadSize(assetName);
        // Polled every 0.1 seconds rather than awaited outright, so that a cancelled token ends
        // the wait; the store's query itself is not cancelled.
        while (!query.IsCompleted)
        {
            await Wait.RealSeconds(0.1f);
            token.ThrowIfCancellationRequested();
        }
        var (succeeded, size) = await query;
        return succeeded ? size : 0;
    }

    /// <summary>A pack is always handed back loaded.</summary>
    public BundleRequest GetBundleRequest(string assetName, bool loadFromClient, bool isBundleCaching) =>
        new AssetDeliveryRequests.PlayAssetDeliveryBundleRequest(assetName, loadFromClient, true);

    public void ClearCache() => RemoveOnDemandAssetPacks().RunOn();

    public void Quit() { }

    async Task RemoveOnDemandAssetPacks()
    {
        // A pack that cannot be removed is logged and the rest are still tried.
        foreach (var name in onDemandAssetPackNames)
        {
            if (await AssetPackStore.RemoveAssetPack(name) == AssetPackStore.ErrorCode.NoError)
                Log("Removed " + name + " Successfully");
            else
                LogError("Error removing " + name);
        }
    }

    public async Task<bool> LoadInstallTimeAssetBundlePacks()
    {
        var pack = AssetHandler.Instance.LoadBundlePackRequest(installTimeAssetPackNames, true, true);
        pack.Send();
        // The pack stays ready until its first bundle starts, so a loop on IsInProgress alone
        // could end at once.
        while (pack.IsReady || pack.IsInProgress)
            await Wait.NextFrame;
        if (pack.IsCompleted)
            Log("Install-time asset packs loaded");
        else if (pack.IsFailed)
            LogError("Install-time asset packs loading error");
        return pack.IsCompleted;
    }

    const string Tag = "Z5R.ASSETBUNDLEHANDLER.PLAYASSETDELIVERYAGENT:- ";

    static void Log(string message) => Engine.Log.Info(Tag + message);

    static void LogError(string message) => Engine.Log.Error(Tag + message);
}
