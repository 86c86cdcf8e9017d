/*
 * Supplies bundles through the shared download manager or straight from a folder on the device,
 * both behind IAssetDeliveryAgent. The download agent keeps no state of its own beyond its paths:
 * Initialise hands them to DownloadManager.Instance, and sizes, cache checks and clearing then go
 * through that same instance. Both agents only build a BundleRequest; the fetching and opening
 * begin when the caller sends or awaits it.
 */
using Skolvar.Z5R.Downloader;

namespace Skolvar.Z5R.AssetBundleHandler;

/// <summary>Bundles from the content host, kept in the downloader's cache, or the copies shipped with the game.</summary>
public sealed class ContentDeliveryAgent(string baseUrl, string relativeDownloadPath, string clientPath)
    : IAssetDeliveryAgent
{
    public async Task<bool> Initialise()
    {
        Log("Initialising Agent");
        await DownloadManager.Instance.Initialize();
        // An empty base URL leaves the manager's remote address as it was.
        if (baseUrl.Length > 0)
            DownloadManager.Instance.SetRemoteBaseUrl(baseUrl);
        DownloadManager.Instance.SetClientPath(clientPath);
        DownloadManager.Instance.SetRelativeDownloadPath(relativeDownloadPath);
        return true;
    }

    public bool IsDownloaded(string assetName) => DownloadManager.Instance.IsFileDownloaded(assetName);

    public async Task<long> GetSize(string assetName, CancellationToken token)
    {
        // Nothing to ask about gives 0, which a pack's size measurement treats as unknown and
        // reports as -1.
        if (DownloadManager.Instance.GetContentSize(assetName) is not { } process)
            return 0;
        await process.GetDownloadLength(token);
        return process.DownloadLength;
    }

    public BundleRequest GetBundleRequest(string assetName, bool loadFromClient, bool isBundleCaching) =>
        new AssetDeliveryRequests.ContentDeliveryBundleRequest(assetName, loadFromClient, isBundleCaching);

    public void ClearCache() => DownloadManager.Instance.ClearAllCache();

    public void Quit() => DownloadManager.Instance.OnQuit();

    static void Log(string message) => Engine.Log.Info("Z5R.ASSETBUNDLEHANDLER.CONTENTDELIVERYAGENT:- " + message);
}

/// <summary>Bundles that lie in a folder on the device.</summary>
public sealed class LocalDeliveryAgent(string localPath) : IAssetDeliveryAgent
{
    public async Task<bool> Initialise()
    {
        Engine.Log.Info("Z5R.ASSETBUNDLEHANDLER.LOCALDELIVERYAGENT:- Initialising Agent");
        await Wait.NextFrame;
        return true;
    }

    public bool IsDownloaded(string assetName) => File.Exists(Path.Combine(localPath, assetName));

    public async Task<long> GetSize(string assetName, CancellationToken token)
    {
        await Wait.NextFrame;
        // A missing file throws FileNotFoundException here instead of giving 0.
        return new FileInfo(Path.Combine(localPath, assetName)).Length;
    }

    public BundleRequest GetBundleRequest(string assetName, bool loadFromClient, bool isBundleCaching) =>
        new AssetDeliveryRequests.LocalBundleRequest(assetName, loadFromClient, isBundleCaching, localPath);

    /// <summary>
    /// The bundles are read where they lie, so there is no cached copy to remove.
    /// </summary>
    public void ClearCache() { }

    public void Quit() { }
}
