/*
 * Brings one bundle to the caller from the download manager or from a local folder. Each class
 * serves two routes: Send reaches SetupBundleDownloadProcess after the base class has ruled out an
 * empty name and a cached bundle, while GetBundleAsync starts directly, without those checks. In
 * the downloading class Send follows the process by its events and GetBundleAsync polls it once a
 * frame, and both read the file through Open. The local class runs GetBundleAsync for both routes.
 */
using Skolvar.Z5R.Downloader;

namespace Skolvar.Z5R.AssetBundleHandler.AssetDeliveryRequests;

/// <summary>One bundle through the downloader: fetched into the cache when it is not there, then opened.</summary>
public sealed class ContentDeliveryBundleRequest(string bundleName, bool loadFromClient, bool isBundleCaching)
    : BundleRequest(bundleName, loadFromClient, isBundleCaching)
{
    /// <summary>What a bundle that arrived but would not open fails with.</summary>
    public const string Unreadable = "Error: the bundle is damaged";

    DownloadProcess? bundleDownloadProcess;

    protected override void SetupBundleDownloadProcess()
    {
        if (DownloadManager.Instance.Download(bundleName, loadFromClient) is not { } process)
        {
            BundleDownloadError(nameof(DownloadErrorResult.Error));
            return;
        }
        bundleDownloadProcess = process;
        // The handlers are attached before process.Send, so that no event raised while sending is
        // missed.
        process.OnStarted += () =>
        {
            Status = State.PROCESSING;
            OnStarted?.Invoke();
        };
        process.OnProgress += (_, fraction) =>
        {
            progress = fraction;
            OnProgress?.Invoke(bundleName, fraction);
        };
        process.OnFailed += BundleDownloadError;
        process.OnCompleted += path => Delivered(path).RunOn();
        process.Send();
    }

    async Task Delivered(string path)
    {
        // The download is over at this point, but a file that fails to open turns the state to
        // ERROR through Open.
        Status = State.COMPLETED;
        // Null here is a success, not a failure: the file is on the device and is left unopened.
        if (!isBundleCaching)
        {
            Log("Not caching bundle " + bundleName);
            progress = 1;
            OnCompleted?.Invoke(null);
            return;
        }
        // Send looked before the download began; the bundle may have been cached since, and that
        // copy is handed out instead of opening a second.
        if (AssetHandler.Instance.IsBundleCached(bundleName, out var cached))
        {
            progress = 1;
            OnCompleted?.Invoke(cached!.assetBundle);
            return;
        }
        if (await Open(path) is { } bundle)
        {
            progress = 1;
            OnCompleted?.Invoke(bundle);
        }
    }

    /// <summary>
    /// A bundle that will not open is no delivery: its file leaves the cache, so that the next request fetches it
    /// afresh, and the request fails.
    /// </summary>
    async Task<AssetBundle?> Open(string path)
    {
        var bundle = await LoadBundleFromFile(path, null);
        if (bundle is null)
        {
            // A request for the copy shipped with the game deletes nothing.
            if (!loadFromClient)
                DownloadManager.Instance.DeleteFile(bundleName);
            BundleDownloadError(Unreadable);
        }
        return bundle;
    }

    public override async Task<AssetBundle?> GetBundleAsync()
    {
        if (DownloadManager.Instance.Download(bundleName, loadFromClient) is not { } process)
        {
            BundleDownloadError(nameof(DownloadErrorResult.Error));
            return null;
        }
        bundleDownloadProcess = process;
        process.Send();
        Status = State.PROCESSING;
        // The first look at IsInProgress comes a frame after Send, and progress is reported at
        // least once even for a process that ends at once.
        do
        {
            await Wait.NextFrame;
            OnProgress?.Invoke(bundleName, process.Progress);
        } while (process.IsInProgress);
        if (!process.IsCompleted)
        {
            BundleDownloadError(process.Message);
            return null;
        }
        if (await Open(process.DownloadedDataPath) is not { } bundle)
            return null;
        BundleDownloadComplete(bundle);
        return bundle;
    }

    public override void Stop() => bundleDownloadProcess?.Stop();
}

/// <summary>One bundle read from a folder on the device.</summary>
public sealed class LocalBundleRequest(string bundleName, bool loadFromClient, bool isBundleCaching, string localPath)
    : BundleRequest(bundleName, loadFromClient, isBundleCaching)
{
    protected override void SetupBundleDownloadProcess() => GetBundleAsync().RunOn();

    public override async Task<AssetBundle?> GetBundleAsync()
    {
        var path = Path.Combine(localPath, bundleName);
        Status = State.PROCESSING;
        OnStarted?.Invoke();
        var bundle = await LoadBundleFromFile(
            path,
            new Reporter(fraction =>
            {
                progress = fraction;
                OnProgress?.Invoke(bundleName, fraction);
            })
        );
        if (bundle is null && !File.Exists(path))
        {
            BundleDownloadError("File not found on local: " + bundleName);
            return null;
        }
        BundleDownloadComplete(bundle);
        return bundle;
    }

    /// <summary>
    /// Calls back at once on the reporting thread, where the library's own Progress class would
    /// post the call, so progress is set before the outcome is announced.
    /// </summary>
    sealed class Reporter(Action<float> report) : IProgress<float>
    {
        public void Report(float value) => report(value);
    }
}
