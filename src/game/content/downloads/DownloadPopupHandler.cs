/*
 * Passes a download request's events to a popup that may be absent, and puts up an error dialog
 * when the request fails. A failure closes the popup, then calls the virtual
 * ShowDownloadErrorPopup, which leaves its dialog in downloadErrorPopup. The retry subclass gives
 * that dialog a completion and also waits for the connection; a shared cancellation source lets
 * whichever comes first call off the other.
 */
using Skolvar.Z5R.Dialogs;
using Skolvar.Z5R.Downloader;
using Skolvar.Z5R.Processes;

namespace Skolvar;

/// <summary>Drives a download's popup, if it has one, and says so when the download fails.</summary>
public class DownloadPopupHandler(IDownloadPopup? downloadPopup) : IDownloadPopupHandler
{
    protected readonly IDownloadPopup? downloadPopup = downloadPopup;
    protected Dialog? downloadErrorPopup;

    public Dialog? ErrorPopup => downloadErrorPopup;

    public void OnDownloadRequestStarted<T>(Request<T> downloadRequest, long downloadSize)
    {
        if (downloadPopup is null)
            return;
        downloadPopup.SetInfo(downloadRequest.Stop, downloadSize);
        downloadPopup.Show();
    }

    public void OnDownloadRequestProgress(string fileName, float progress) =>
        downloadPopup?.UpdateProgress(fileName, progress);

    public void OnDownloadRequestProgress(string fileName, long downloadedSize) =>
        downloadPopup?.UpdateProgress(fileName, downloadedSize);

    public void OnDownloadRequestCompleted(bool closeImmediately)
    {
        if (closeImmediately)
            downloadPopup?.Close();
        else
            downloadPopup?.CloseAfterCompletion();
    }

    public void OnDownloadRequestStopped() => downloadPopup?.Close();

    public virtual void OnDownloadRequestFailed(string message)
    {
        downloadPopup?.Close();
        ShowDownloadErrorPopup(message);
    }

    /// <summary>A full device has a dialog of its own.</summary>
    protected virtual void ShowDownloadErrorPopup(string message) =>
        downloadErrorPopup = message.Contains("LowMemory")
            ? Dialog.Show("LowMemoryPopup", DialogButtons.Custom)
            : Dialog.Show("DownloadErrorPopup", DialogButtons.OK);

    public void CloseAllPopups()
    {
        // Finish runs the dialog's completion with the result it holds, unlike Dismiss. A dialog
        // already answered has no completion left, so the call then does nothing.
        downloadErrorPopup?.Finish();
        downloadPopup?.Close();
    }
}

/// <summary>After a failure, tries once more: when the player taps OK, or when the connection returns.</summary>
public sealed class DownloadPopupHandlerWithRetry(IDownloadPopup? downloadPopup, Action RetryAction)
    : DownloadPopupHandler(downloadPopup)
{
    /// <summary>
    /// Belongs to the wait begun by the latest failure; null until there has been one.
    /// </summary>
    CancellationTokenSource? waitForInternetCancellation;

    protected override void ShowDownloadErrorPopup(string message)
    {
        base.ShowDownloadErrorPopup(message);
        // The base has just shown this dialog with a completion that does nothing. Showing the
        // same dialog again replaces that completion with the retry and keeps the base's choice of
        // template.
        downloadErrorPopup?.Show(
            null,
            null,
            message.Contains("LowMemory") ? DialogButtons.Custom : DialogButtons.OK,
            dialog =>
            {
                if (dialog.Result != DialogResult.OK)
                    return;
                // Cancelled before the retry, so that Failed stops at its check and does not retry
                // a second time.
                waitForInternetCancellation?.Cancel();
                RetryAction();
            }
        );
    }

    public override void OnDownloadRequestFailed(string message) => Failed(message).RunOn();

    async Task Failed(string message)
    {
        base.OnDownloadRequestFailed(message);
        var cancellation = waitForInternetCancellation = new();
        await NetworkConnectivity.WaitForInternet(cancellation.Token);
        // Cancelled by now means that the player's OK has already run the retry.
        if (cancellation.IsCancellationRequested)
            return;
        cancellation.Cancel();
        RetryAction();
        // Its own retry must not run again.
        downloadErrorPopup?.Dismiss();
    }
}
