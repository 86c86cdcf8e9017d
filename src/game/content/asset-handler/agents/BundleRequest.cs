using Skolvar.Z5R.Processes;

namespace Skolvar.Z5R.AssetBundleHandler;

/// <summary>Fetches one bundle and opens it. Either subscribe and <see cref="Send"/>, or await <see cref="GetBundleAsync"/>.</summary>
public abstract class BundleRequest(string bundleName, bool loadFromClient, bool isBundleCaching)
    : Request<AssetBundle?>
{
    protected readonly string bundleName = bundleName;
    protected readonly bool isBundleCaching = isBundleCaching;
    protected readonly bool loadFromClient = loadFromClient;
    protected long bundleSize;

    public string BundleName => bundleName;
    public long BundleSize => bundleSize;

    public async Task<long> GetSize(CancellationToken token) =>
        bundleSize = await AssetHandler.Instance.DeliveryAgent!.GetSize(bundleName, token);

    public override void Send()
    {
        if (string.IsNullOrEmpty(bundleName))
            BundleDownloadError(bundleName + " not present");
        else if (AssetHandler.Instance.IsBundleCached(bundleName, out var cached))
        {
            progress = 1;
            BundleDownloadComplete(cached!.assetBundle);
        }
        else
            SetupBundleDownloadProcess();
    }

    protected void BundleDownloadError(string? errorMessage)
    {
        Status = State.ERROR;
        OnFailed?.Invoke(errorMessage ?? "");
        LogError(errorMessage ?? "");
    }

    protected void BundleDownloadComplete(AssetBundle? bundle)
    {
        Status = State.COMPLETED;
        OnCompleted?.Invoke(bundle);
    }

    protected virtual void SetupBundleDownloadProcess() { }

    /// <summary>Fetches and opens the bundle; none when either fails, which the failure callback reports too.</summary>
    public abstract Task<AssetBundle?> GetBundleAsync();

    /// <summary>Opens a bundle file, checked against the manifest's hash when the manifest knows the bundle.</summary>
    protected async Task<AssetBundle?> LoadBundleFromFile(string path, IProgress<float>? reporter)
    {
        Log($"Load bundle from file: {path}");
        await Wait.NextFrame;
        var bundle = AssetBundle.LoadFromFile(path, AssetHandler.assetBundleManifest?.GetHash(bundleName));
        reporter?.Report(1);
        return bundle;
    }

    protected override void Log(string message) => Engine.Log.Info(Tag + ":- " + message);
}
