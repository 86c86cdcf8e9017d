using Skolvar.Z5R.Processes;

namespace Skolvar.Z5R.Downloader;

/// <summary>Why a download failed. The member's name is the text that travels up to the popups.</summary>
public enum DownloadErrorResult
{
    TimeOut,
    Error,

    /// <summary>The server answered with an error status.</summary>
    NoConnectionToServer,
    Aborted,
    NetworkError,
    ProgressStuck,
    LowMemory,
}

/// <summary>
/// Moves one file from its address into its cache file, and retries it a few times when it times out or stalls.
/// </summary>
public class DownloadRequest : Request<string>
{
    protected readonly string uri;
    protected int retryCount;
    public readonly int MaxRetries;
    public readonly int RequestTimeout;
    public readonly string CacheFilePath;
    protected double timeWhenProgressUpdated;
    protected readonly int progressCheckInterval;

    public long ContentLength { get; set; }

    /// <summary>Once, at success, with the bytes received.</summary>
    public Action<byte[]?, long>? DataDownloaded { get; set; }
    public Action<long>? ContentLengthReceived { get; set; }

    public DownloadRequest(
        string uri,
        Action<string> completed,
        string cacheFilePath,
        int retries,
        int timeout,
        int stallSeconds
    )
    {
        (this.uri, CacheFilePath) = (uri, cacheFilePath);
        (MaxRetries, RequestTimeout, progressCheckInterval) = (retries, timeout, stallSeconds);
        OnCompleted = completed;
    }

    public int Retries => retryCount;

    public override void Send()
    {
        Status = State.PROCESSING;
        OnStarted?.Invoke();
        timeWhenProgressUpdated = Time.RealNow;
        Log($" {uri} Started");
    }

    /// <summary>False when the transfer has stalled, which ends this attempt.</summary>
    protected virtual bool OnProgressCallback(float fraction)
    {
        if (fraction > progress)
            timeWhenProgressUpdated = Time.RealNow;
        if ((int)(Time.RealNow - timeWhenProgressUpdated) > progressCheckInterval)
        {
            Status = State.TIMED_OUT;
            OnErrorCallback(DownloadErrorResult.ProgressStuck);
            return false;
        }
        progress = fraction;
        OnProgress?.Invoke(CacheFilePath, fraction);
        return true;
    }

    protected virtual void OnErrorCallback(DownloadErrorResult errorResult)
    {
        var retried = errorResult is DownloadErrorResult.ProgressStuck or DownloadErrorResult.TimeOut;
        // The record stays while a retry follows, so that a file that arrives on a later attempt is still listed.
        CacheManager.DeleteCacheFile(uri, removeFromLibrary: !(retried && retryCount < MaxRetries));
        if (retried && retryCount < MaxRetries)
        {
            retryCount++;
            LogError($"{Status}: Retrying {CacheFilePath}");
            Retry().RunOn();
        }
        else
            OnFailed?.Invoke(errorResult.ToString());
    }

    protected virtual void OnSuccessCallback()
    {
        Status = State.COMPLETED;
        OnCompleted?.Invoke("Success");
    }

    public virtual Task GetDownloadLength(CancellationToken token) => Task.CompletedTask;

    /// <summary>No provider resumes.</summary>
    public virtual void ResumeAt(long downloadStartAt) { }

    protected virtual async Task Retry()
    {
        Stop();
        await Wait.NextFrame;
        Send();
    }

    protected virtual void Dispose() => LogError($"{Status}: Disposing {CacheFilePath}");

    protected override void Log(string message)
    {
        if (DownloadManager.Instance.Config?.isLogOn == true)
            base.Log(message);
    }

    protected override void LogError(string message)
    {
        if (DownloadManager.Instance.Config?.isLogOn == true)
            base.LogError(message);
    }
}

/// <summary>Marks itself started, and then nothing: it never moves a byte, finishes or fails.</summary>
public sealed class InertDownload(
    string uri,
    Action<string> completed,
    string cacheFilePath,
    int retries,
    int timeout,
    int stallSeconds
) : DownloadRequest(uri, completed, cacheFilePath, retries, timeout, stallSeconds);
