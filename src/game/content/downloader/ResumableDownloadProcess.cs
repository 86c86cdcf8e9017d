/*
 * Drives one file's transfer: a file already present completes at once, an offline start fails
 * with a network error, and otherwise Resume prepares the inherited request before it is sent. The
 * byte offset noted there is later the base for progress.
 */
namespace Skolvar.Z5R.Downloader;

/// <summary>
/// A process that would pick a transfer up where it stopped. It comes only with the inert provider, so nothing ever
/// resumes through it.
/// </summary>
public sealed class ResumableDownloadProcess(string relativeFilePath, DownloadConfig config)
    : DownloadProcess(relativeFilePath, config)
{
    long downloadStartedAt;

    protected override Task SendAsync()
    {
        Log("Starting request " + RelativeFilePath);
        if (FileDownloaded)
        {
            Log("File already downloaded " + RelativeFilePath);
            Status = State.COMPLETED;
            OnCompleted?.Invoke(DownloadedDataPath);
        }
        else if (Z5RGameConstants.IsInternetAvailable)
        {
            Resume();
            request?.Send();
        }
        else
        {
            Status = State.ERROR;
            OnFailed?.Invoke(nameof(DownloadErrorResult.NetworkError));
            request?.Clear();
        }
        return Task.CompletedTask;
    }

    void Resume()
    {
        if (request is null)
            return;
        downloadStartedAt = ProcessedBytes;
        // Without processed bytes there is no offset to continue from, so cached progress is
        // deleted and the request starts plainly.
        if (downloadStartedAt <= 0)
        {
            Log("New Request " + RelativeFilePath);
            DeleteCachedProgress();
        }
        else
        {
            Log("Resuming " + RelativeFilePath);
            request.ResumeAt(downloadStartedAt);
        }
    }

    protected override void OnRequestCompleted(string message)
    {
        base.OnRequestCompleted(message);
        DeleteCachedProgress();
    }

    protected override void UpdateProgress(string filePath, float fraction)
    {
        // Adds the share held at the start: 300 of 1000 bytes plus a reported 0.2 gives 0.5. An
        // unknown length would divide by zero, so the fraction then stands alone.
        downloadProgress = DownloadLength > 0 ? (float)downloadStartedAt / DownloadLength + fraction : fraction;
        OnProgress?.Invoke(filePath, downloadProgress);
    }

    /// <summary>
    /// Returns -1, not 0, when nothing is processed or the length is unknown.
    /// </summary>
    public float GetSavedProgress() =>
        ProcessedBytes > 0 && DownloadLength > 0 ? (float)ProcessedBytes / DownloadLength : -1;
}
