/*
 * Takes one file from its address to a finished path. Initialize comes first: it builds the
 * address, fetches the cache record under it and wires a DownloadRequest whose callbacks write
 * into that record. Send then answers at once for a file already present, or checks connection,
 * length and free space before starting the request. OnRequestCompleted, Failed or Fail ends the
 * run by setting Status and raising the matching event.
 */
using Skolvar.Z5R.Processes;

namespace Skolvar.Z5R.Downloader;

/// <summary>
/// The downloader's work for one file: refuses to start offline or short of space, learns the file's length, and
/// drives one transfer into the cache file.
/// </summary>
public class DownloadProcess(string relativeFilePath, DownloadConfig config) : Request<string>
{
    /// <summary>The free space where the cache lies, in whole megabytes.</summary>
    public static Func<long> FreeMegabytes { get; set; } = () => App.FreeDiskMegabytes;

    protected string uri = "";
    protected float downloadProgress;
    public readonly string RelativeFilePath = relativeFilePath;
    /// <summary>
    /// Null when CacheManager refuses the path or has no table; lengths then read 0, writes to them
    /// vanish, and no request is built.
    /// </summary>
    protected CacheInfo? cacheInfo;
    protected readonly DownloadConfig config = config;
    protected DownloadRequest? request;
    protected bool isLoadFromClient;

    /// <summary>Asked to stop before its transfer began: it ends as stopped once it would have begun.</summary>
    protected bool stopRequested;

    /// <summary>"Success", or the name of the last failure.</summary>
    public string? Message { get; protected set; }

    public override float Progress => downloadProgress;

    /// <summary>
    /// Shipped files count as present without a look at the disk.
    /// </summary>
    public bool FileDownloaded => isLoadFromClient || cacheInfo?.FileDownloaded == true;

    public long DownloadLength
    {
        get => cacheInfo?.DownloadLength ?? 0;
        set => cacheInfo?.DownloadLength = value;
    }

    public long ProcessedBytes
    {
        get => cacheInfo?.ProcessedBytes ?? 0;
        set => cacheInfo?.ProcessedBytes = value;
    }

    public string DownloadedDataPath
    {
        get
        {
            if (isLoadFromClient)
                return Path.Combine(config.GetDownloadURL(true), RelativeFilePath);
            if (FileDownloaded)
                return cacheInfo!.CacheFilePath;
            LogError("Data not downloaded");
            return "";
        }
    }

    public void Initialize(bool loadFromClient)
    {
        Log("Initializing " + RelativeFilePath);
        (isLoadFromClient, stopRequested) = (loadFromClient, false);
        uri = config.GetDownloadURL(loadFromClient) + "/" + RelativeFilePath;
        // The record must exist before the request, which takes its target path from it.
        SetupCache();
        SetupRequest();
        Status = State.READY;
    }

    protected virtual void SetupCache() => cacheInfo = CacheManager.Store(uri, RelativeFilePath);

    protected virtual void SetupRequest()
    {
        request?.Clear();
        request = null;
        if (cacheInfo is null)
            return;
        Log($"Setting up request {uri}");
        request =
            config.RequestProvider == RequestProviderType.WEBREQUEST
                ? new WebRequestDownload(
                    uri,
                    OnRequestCompleted,
                    cacheInfo.CacheFilePath,
                    config.retryCount,
                    config.requestTimeout,
                    config.progressCheckInterval
                )
                : new InertDownload(
                    uri,
                    OnRequestCompleted,
                    cacheInfo.CacheFilePath,
                    config.retryCount,
                    config.requestTimeout,
                    config.progressCheckInterval
                );
        request.OnProgress += UpdateProgress;
        request.OnFailed += Failed;
        // DownloadRequest's Send raises this on each call and Retry calls Send again, so listeners
        // may hear several starts for one file: with three retries, up to four.
        request.OnStarted += () =>
        {
            Status = State.PROCESSING;
            OnStarted?.Invoke();
        };
        request.ContentLengthReceived += length => DownloadLength = length;
        request.DataDownloaded += (_, count) =>
        {
            ProcessedBytes += count;
            Log($" {RelativeFilePath} data downloaded");
        };
    }

    public override void Send() => SendAsync().RunOn();

    protected virtual async Task SendAsync()
    {
        if (Status == State.PROCESSING)
            return;
        Log("Starting request " + RelativeFilePath);
        // Set before the first await, so that a second Send while the length is being fetched
        // returns at the guard above.
        Status = State.PROCESSING;
        // Comes before the connection check, so a file already present completes offline.
        // OnStarted is not raised on this path.
        if (FileDownloaded)
        {
            Log(
                $"File {RelativeFilePath}{(isLoadFromClient ? " already at " : " already downloaded at ")}{DownloadedDataPath}"
            );
            Status = State.COMPLETED;
            OnCompleted?.Invoke(DownloadedDataPath);
            return;
        }
        // A name that leads out of the cache has no record, and nothing is fetched for it.
        if (request is null)
        {
            Fail(DownloadErrorResult.Error);
            return;
        }
        if (!Z5RGameConstants.IsInternetAvailable)
        {
            Fail(DownloadErrorResult.NetworkError);
            return;
        }
        // CacheInfo.Reset leaves -1, so zero or below means the length must be asked for; the
        // ContentLengthReceived handler stores the answer.
        if (DownloadLength <= 0)
            await request.GetDownloadLength(CancellationToken.None);
        // Whole megabytes, rounded down: 5,767,168 bytes count as 5. A length that is still
        // unknown counts as 0.
        var megabytes = Math.Max(0, DownloadLength) / 1024 / 1024;
        var free = FreeMegabytes();
        Log($"File Size for {RelativeFilePath}: {megabytes} MB");
        Log($"Free space available: {free}");
        if (stopRequested)
            Fail(DownloadErrorResult.Aborted, State.ABORTED);
        else if (free < megabytes)
            Fail(DownloadErrorResult.LowMemory);
        else
            request.Send();
    }

    /// <summary>
    /// Ends a run whose transfer never began. Message and Status are set first so that OnFailed
    /// handlers can read them.
    /// </summary>
    void Fail(DownloadErrorResult failure, State status = State.ERROR)
    {
        Message = failure.ToString();
        Status = status;
        OnFailed?.Invoke(Message);
        request?.Clear();
    }

    public override void Stop()
    {
        stopRequested = true;
        request?.Stop();
    }

    public async Task GetDownloadLength(CancellationToken token)
    {
        if (DownloadLength > 0 || request is null)
            return;
        await request.GetDownloadLength(token);
        request.Clear();
    }

    /// <summary>
    /// Clears the numbers only: the file and the record's fileDownloaded flag stay.
    /// </summary>
    public void DeleteCachedProgress()
    {
        Log("Reseting Cached Progress  " + RelativeFilePath);
        (ProcessedBytes, DownloadLength) = (0, -1);
    }

    protected virtual void OnRequestCompleted(string message)
    {
        // Must precede OnCompleted, since DownloadedDataPath returns an empty string until the
        // flag is set. It must also precede SaveCacheInfo, which copies the flag into the index.
        cacheInfo!.FileDownloaded = true;
        Log(RelativeFilePath + " file downloaded");
        Status = State.COMPLETED;
        OnCompleted?.Invoke(DownloadedDataPath);
        CacheManager.SaveCacheInfo();
        Message = message;
        request?.Clear();
    }

    void Failed(string failure)
    {
        Message = failure;
        // The request's own status is copied, so a time-out or an abort stays distinct from a
        // plain error. DownloadRequest reports here only once its retries are used up or the
        // failure is not one it retries.
        Status = request!.Status;
        OnFailed?.Invoke(failure);
        request.Clear();
    }

    protected virtual void UpdateProgress(string filePath, float fraction)
    {
        downloadProgress = fraction;
        OnProgress?.Invoke(filePath, fraction);
    }

    protected override void Log(string message)
    {
        if (config.isLogOn)
            base.Log(message);
    }

    protected override void LogError(string message)
    {
        if (config.isLogOn)
            base.LogError(message);
    }
}
