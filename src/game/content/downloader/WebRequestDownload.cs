namespace Skolvar.Z5R.Downloader;

/// <summary>
/// A transfer by the engine's web request. The answer reaches its file only whole, so a failed or stopped transfer
/// leaves none behind.
/// </summary>
public sealed class WebRequestDownload(
    string uri,
    Action<string> completed,
    string cacheFilePath,
    int retries,
    int timeout,
    int stallSeconds
) : DownloadRequest(uri, completed, cacheFilePath, retries, timeout, stallSeconds)
{
    const float PollSeconds = 0.1f;

    WebRequest request = null!;

    /// <summary>Raised when this attempt's polling must end without finishing anything.</summary>
    CancellationTokenSource? polling;

    public override void Send()
    {
        base.Send();
        request = new(uri) { SaveTo = CacheFilePath, TimeOut = RequestTimeout };
        polling = new();
        Poll(request, polling.Token).RunOn();
    }

    async Task Poll(WebRequest attempt, CancellationToken cancelled)
    {
        Log("Sending request for " + CacheFilePath);
        _ = attempt.Send();
        while (!attempt.IsDone)
        {
            await Wait.RealSeconds(PollSeconds);
            if (cancelled.IsCancellationRequested)
                return;
            if (attempt.Outcome == WebOutcome.Pending && !OnProgressCallback(attempt.Progress))
            {
                attempt.Abort();
                return;
            }
        }
        // The outcome is known a frame before this poll sees it; a later attempt may have begun meanwhile.
        if (!cancelled.IsCancellationRequested)
            Finish(attempt);
    }

    void Finish(WebRequest attempt)
    {
        if (attempt.Outcome == WebOutcome.Success)
        {
            OnSuccessCallback();
            DataDownloaded?.Invoke(null, attempt.BytesReceived);
            return;
        }
        var (status, failure) = attempt.Outcome switch
        {
            WebOutcome.TimedOut => (State.TIMED_OUT, DownloadErrorResult.TimeOut),
            WebOutcome.Aborted => (State.ABORTED, DownloadErrorResult.Aborted),
            WebOutcome.HttpError => (State.ERROR, DownloadErrorResult.NoConnectionToServer),
            _ => (State.ERROR, DownloadErrorResult.NetworkError),
        };
        Status = status;
        OnErrorCallback(failure);
        LogError($"{attempt.Status}: {attempt.Error}");
    }

    public override void Stop()
    {
        Log("Stopping request for " + CacheFilePath);
        request?.Abort();
    }

    protected override async Task Retry()
    {
        Dispose();
        await Wait.NextFrame;
        Send();
    }

    protected override void Dispose()
    {
        base.Dispose();
        polling?.Cancel();
        request?.Abort();
    }

    public override async Task GetDownloadLength(CancellationToken token)
    {
        // A host that never answers would otherwise hold the download before it began, with nothing to show for it.
        var head = new WebRequest(uri) { Method = HttpMethod.Head, TimeOut = RequestTimeout };
        _ = head.Send();
        while (!head.IsDone)
        {
            await Wait.RealSeconds(PollSeconds);
            if (token.IsCancellationRequested)
            {
                LogError($"Download length task {CacheFilePath} stopped: it was cancelled");
                head.Abort();
                return;
            }
        }
        if (head.Outcome != WebOutcome.Success)
        {
            LogError("Error while getting length " + CacheFilePath);
            ContentLengthReceived?.Invoke(0);
            return;
        }
        ContentLengthReceived?.Invoke(head.ContentLength ?? 0);
    }
}
