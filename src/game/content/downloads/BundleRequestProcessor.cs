/*
 * Subscribes to a request's events, sends it, and passes each outcome to the caller first and the
 * popup handler second. A null handler makes the same path silent. Single and batch downloads
 * share Failed, which separates stops from faults by the message text; size requests judge failure
 * by a negative size instead. Each call adds its own subscriptions, so processing one request
 * object twice would run the callbacks twice.
 */
using Skolvar.Z5R.AssetBundleHandler;
using Skolvar.Z5R.Downloader;

namespace Skolvar;

/// <summary>
/// Sends one request and turns its callbacks into the caller's and into what the player sees. A stopped request
/// only closes its popup.
/// </summary>
public sealed class BundleRequestProcessor(IDownloadPopupHandler? downloadPopupHandler) : IBundleRequestProcessor
{
    /// <summary>Whether a failure text tells of a stop by the player, not of a fault.</summary>
    public static bool IsStop(string message) => message.Contains("Aborted") || message.Contains("Canceled");

    public void ProcessDownloadRequest(
        AssetRequest downloadRequest,
        Action<AssetBundle?>? OnRequestSuccess,
        Action? OnRequestFailed
    )
    {
        downloadRequest.OnStarted += () => downloadPopupHandler?.OnDownloadRequestStarted(downloadRequest, 0);
        downloadRequest.OnProgress += (file, fraction) =>
            downloadPopupHandler?.OnDownloadRequestProgress(file, fraction);
        downloadRequest.OnCompleted += bundle =>
        {
            OnRequestSuccess?.Invoke(bundle);
            downloadPopupHandler?.OnDownloadRequestCompleted(false);
        };
        downloadRequest.OnFailed += message => Failed(message, OnRequestFailed);
        downloadRequest.Send();
    }

    public void ProcessBatchDownloadRequest(
        BatchBundleRequest downloadRequest,
        Action<List<AssetBundle?>>? OnRequestSuccess,
        Action? OnRequestFailed,
        long totalDownloadSize
    )
    {
        // The popup starts before Send, so it is already up when the first progress or failure
        // arrives.
        downloadPopupHandler?.OnDownloadRequestStarted(downloadRequest, totalDownloadSize);
        downloadRequest.OnProgress += (asset, _) =>
        {
            // The handler's one progress argument carries two units: a total of 0 sends the
            // batch's overall fraction, while a total of 5000 sends the bytes downloaded so far.
            if (totalDownloadSize <= 0)
                downloadPopupHandler?.OnDownloadRequestProgress(asset, downloadRequest.Progress);
            else
                downloadPopupHandler?.OnDownloadRequestProgress(asset, downloadRequest.DownloadedBundleSize);
        };
        downloadRequest.OnFailed += message => Failed(message, OnRequestFailed);
        downloadRequest.OnCompleted += bundles =>
        {
            OnRequestSuccess?.Invoke(bundles);
            downloadPopupHandler?.OnDownloadRequestCompleted(false);
        };
        downloadRequest.Send();
    }

    public void ProcessContentLengthRequest(
        BatchBundleRequest downloadRequest,
        Action<long>? OnRequestSuccess,
        Action? OnRequestFailed
    )
    {
        var started = false;
        var reporter = new Progress(fraction =>
        {
            // The popup starts with the first progress report, and this flag keeps later reports
            // from starting it again.
            if (!started)
                downloadPopupHandler?.OnDownloadRequestStarted(downloadRequest, 0);
            started = true;
            // A fraction of 1 is not shown; the size callback below ends the popup.
            if (fraction < 1)
                downloadPopupHandler?.OnDownloadRequestProgress(
                    (GlobalLocalisation.GetText("DownloadingAssets.Text") ?? "").InCapitals(),
                    fraction
                );
        });
        downloadRequest.GetSize(
            reporter,
            size =>
            {
                // Only a negative size means failure. Zero is a valid answer and takes the success
                // path.
                if (size < 0)
                {
                    OnRequestFailed?.Invoke();
                    downloadPopupHandler?.OnDownloadRequestFailed("Fetching Error");
                    return;
                }
                OnRequestSuccess?.Invoke(size);
                downloadPopupHandler?.OnDownloadRequestCompleted(true);
            }
        );
    }

    void Failed(string message, Action? OnRequestFailed)
    {
        Log.Info("Error: " + message);
        // A stop returns before OnRequestFailed, so a caller that must react to one needs another
        // signal, such as the popup's own buttons.
        if (IsStop(message))
        {
            downloadPopupHandler?.OnDownloadRequestStopped();
            return;
        }
        OnRequestFailed?.Invoke();
        downloadPopupHandler?.OnDownloadRequestFailed(message);
    }

    // The requests report on the game's thread already.
    sealed class Progress(Action<float> report) : IProgress<float>
    {
        /// <summary>
        /// Calls straight through, whereas the library's Progress&lt;T&gt; posts reports to a
        /// context, where one could arrive after the size callback.
        /// </summary>
        public void Report(float value) => report(value);
    }
}
