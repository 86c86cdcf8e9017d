/*
 * Puts a front on a BundlePackRequest for callers that think in assets rather than bundles. Send
 * refuses an empty bundle list, then passes the pack's callbacks on to its own and sends the pack,
 * which does the loading. AssetRequest picks the one bundle that holds its asset out of what
 * arrives, while AssetPackRequest hands on the whole list. Stop, progress and the status text are
 * the pack's own.
 */
using Skolvar.Z5R.Processes;

namespace Skolvar.Z5R.AssetBundleHandler;

/// <summary>Delivers the bundle that holds one asset, with all it needs. Follow it by its callbacks.</summary>
public sealed class AssetRequest(
    string assetName,
    string bundleName,
    List<string> bundlesRequired,
    BundlePackRequest bundlePackRequest
) : Request<AssetBundle?>
{
    public const string NoManifest = "Manifest Not Loaded";

    public string AssetName => assetName;

    public override void Send()
    {
        // An empty list is taken to mean that there was no manifest to look the bundles up in.
        if (bundlesRequired.Count == 0)
        {
            OnFailed?.Invoke(NoManifest);
            return;
        }
        if (AssetHandler.Instance.IsAssetCached(assetName, out var cached))
        {
            Log($"Asset {assetName} already cached");
            OnCompleted?.Invoke(cached);
            return;
        }
        Log($"Loading {assetName} from {bundleName}");
        bundlePackRequest.OnStarted += () => OnStarted?.Invoke();
        bundlePackRequest.OnProgress += (name, fraction) => OnProgress?.Invoke(name, fraction);
        bundlePackRequest.OnCompleted += bundles =>
        {
            // The pack can deliver other required bundles too, and entries may be null. With "ui"
            // wanted and "shared" and "ui" delivered, only "ui" is handed back; the match is
            // exact, case included.
            if (bundles.FirstOrDefault(bundle => bundle?.name == bundleName) is { } found)
                OnCompleted?.Invoke(found);
            else
                OnFailed?.Invoke($"{bundleName} was not delivered");
        };
        bundlePackRequest.OnFailed += message => OnFailed?.Invoke(message);
        bundlePackRequest.Send();
    }

    public override void Stop() => bundlePackRequest.Stop();

    public override float Progress => bundlePackRequest.Progress;

    public string AssetDownloadStatus => bundlePackRequest.PackDownloadStatus;
}

/// <summary>Delivers the bundles of several assets.</summary>
public sealed class AssetPackRequest(
    List<string> assetNames,
    List<string> bundlesRequired,
    BundlePackRequest bundlePackRequest
) : BatchBundleRequest
{
    public IReadOnlyList<string> AssetNames => assetNames;

    public override void Send()
    {
        if (bundlesRequired.Count == 0)
        {
            OnFailed?.Invoke(AssetRequest.NoManifest);
            return;
        }
        bundlePackRequest.OnStarted += () => OnStarted?.Invoke();
        bundlePackRequest.OnProgress += (name, fraction) => OnProgress?.Invoke(name, fraction);
        bundlePackRequest.OnCompleted += bundles => OnCompleted?.Invoke(bundles);
        bundlePackRequest.OnFailed += message => OnFailed?.Invoke(message);
        bundlePackRequest.Send();
    }

    public override void Stop() => bundlePackRequest.Stop();

    public override float Progress => bundlePackRequest.Progress;

    public override string? PackDownloadStatus => bundlePackRequest.PackDownloadStatus;

    /// <summary>
    /// Counts the bundles still queued, so a total for the whole pack has to be asked for before
    /// Send.
    /// </summary>
    public override void GetSize(IProgress<float>? progress, Action<long> OnContentLengthReceived) =>
        bundlePackRequest.GetSize(progress, OnContentLengthReceived);
}
