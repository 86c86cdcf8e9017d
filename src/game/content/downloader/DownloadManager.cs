/*
 * Runs a batch of downloads held in one table keyed by relative path. Initialize must finish
 * first, since it supplies the configuration that Download, the setters and CacheManager's folder
 * set-up read. Download hands back a prepared process that the caller must Send, and its events
 * return here to Started, Progressed, Completed and Failed. Finished files stay in the table until
 * the batch ends, while failed ones leave at once.
 */
using Skolvar.Z5R.Processes;

namespace Skolvar.Z5R.Downloader;

/// <summary>The downloader's one entry: its configuration, one process a file, and the bookkeeping of a batch.</summary>
public sealed class DownloadManager
{
    public static DownloadManager Instance => field ??= new();

    readonly Dictionary<string, DownloadProcess> activeDownloadProcessess = [];
    static int completedProcesses;
    static int failedProcesses;
    DownloadConfig? config;
    bool isInitialized;
    bool isDownloadInProgress;

    public event Action? OnInitialized;
    public event Action<string>? OnDownloadStarted;
    public event Action<string>? OnDownloadsCompleted;
    public event Action<string, float>? OnDownloadProgress;

    DownloadManager() { }

    public DownloadConfig? Config => config;
    public bool IsInitialized => isInitialized;

    /// <summary>Loads the configuration; fails when it is missing or of another kind.</summary>
    public async Task Initialize()
    {
        await Wait.NextFrame;
        // Set before isInitialized, because the guarded methods use config without a null check
        // once that flag is true. A throw here leaves the manager uninitialised.
        config =
            Assets.Load<DownloadConfig>(DownloadConfig.ResourcePath)
            ?? throw new InvalidOperationException($"There is no {DownloadConfig.ResourcePath}.");
        isInitialized = true;
        OnInitialized?.Invoke();
    }

    public void SetRemoteBaseUrl(string url)
    {
        if (isInitialized)
            config!.remoteBaseURL = url;
    }

    public void SetRelativeDownloadPath(string path)
    {
        if (isInitialized)
            config!.relativeDownloadPath = path;
    }

    public void SetClientPath(string path)
    {
        if (isInitialized)
            config!.ClientPath = path;
    }

    /// <summary>The process of a file, ready to be sent; the one already running when there is one.</summary>
    public DownloadProcess? Download(string relativeFilePath, bool loadFromClient)
    {
        if (!isInitialized)
        {
            Log.Error("Download Manager not initialized");
            return null;
        }
        if (activeDownloadProcessess.TryGetValue(relativeFilePath, out var process))
            Log.Error(relativeFilePath + " download in progress");
        else
            activeDownloadProcessess[relativeFilePath] = process = NewProcess(relativeFilePath);

        process.OnStarted += () => Started(relativeFilePath);
        process.OnCompleted += _ => Completed(relativeFilePath);
        process.OnProgress += Progressed;
        process.OnFailed += _ => Failed(relativeFilePath);
        // A process that is already transferring keeps its request and address; otherwise it gets
        // a fresh request and goes to READY.
        if (process.Status != Request<string>.State.PROCESSING)
            process.Initialize(loadFromClient);
        return process;
    }

    DownloadProcess NewProcess(string relativeFilePath) =>
        config!.IsResumable
            ? new ResumableDownloadProcess(relativeFilePath, config)
            : new DownloadProcess(relativeFilePath, config);

    /// <summary>A process that is only asked for its file's length.</summary>
    public DownloadProcess? GetContentSize(string relativeFilePath)
    {
        if (!isInitialized)
        {
            Log.Error("Download Manager not initialized");
            return null;
        }
        // Kept out of the table, so it counts neither towards progress nor towards the end of a
        // batch. The caller awaits GetDownloadLength on it and then reads DownloadLength.
        var process = NewProcess(relativeFilePath);
        process.Initialize(false);
        return process;
    }

    /// <summary>
    /// A plain mean that ignores file sizes: one file at 1.0 and one at 0.5 give 0.75. The empty
    /// case is tested first because Average throws on an empty sequence.
    /// </summary>
    public float GetActiveDownloadProgress() =>
        activeDownloadProcessess.Count == 0 ? 0 : activeDownloadProcessess.Values.Average(process => process.Progress);

    void Started(string path)
    {
        if (isDownloadInProgress)
            return;
        isDownloadInProgress = true;
        OnDownloadStarted?.Invoke(path);
    }

    void Completed(string path)
    {
        Log.Info(path + " process completed ");
        completedProcesses++;
        // Finished files remain in the table, so with three files the first two completions
        // compare 1 and 2 with 3 and return, and the third ends the batch.
        if (completedProcesses != activeDownloadProcessess.Count)
            return;
        OnDownloadsCompleted?.Invoke($"ALL {activeDownloadProcessess.Count} downloads DONE!!");
        isDownloadInProgress = false;
        completedProcesses = 0;
        activeDownloadProcessess.Clear();
    }

    /// <summary>
    /// The path passed on is the one DownloadRequest reports, its cache file's path, while the
    /// fraction is that of the whole table.
    /// </summary>
    void Progressed(string filePath, float fraction)
    {
        if (activeDownloadProcessess.Count > 0)
            OnDownloadProgress?.Invoke(filePath, GetActiveDownloadProgress());
    }

    void Failed(string path)
    {
        Log.Error(path + " process failed ");
        failedProcesses++;
        // Leaving the table lowers the number Completed must reach: if one of three files fails
        // first, two completions end the batch.
        activeDownloadProcessess.Remove(path);
        if (activeDownloadProcessess.Count > 0)
            return;
        OnDownloadsCompleted?.Invoke($"{completedProcesses} downloads DONE {failedProcesses} FAILED");
        failedProcesses = 0;
        isDownloadInProgress = false;
    }

    /// <summary>Stops every process, after which their aborts reach nobody.</summary>
    public void StopDownloads()
    {
        if (!isInitialized)
            return;
        foreach (var process in activeDownloadProcessess.Values)
        {
            process.Stop();
            process.Clear();
        }
        isDownloadInProgress = false;
        (completedProcesses, failedProcesses) = (0, 0);
        activeDownloadProcessess.Clear();
    }

    /// <summary>At the end of the run: stops, and writes the index before the program goes.</summary>
    public void OnQuit()
    {
        Log.Info("download Manager OnQuit");
        StopDownloads();
        SaveCacheInfo();
        // SaveCacheInfo only starts a background job, so without this wait the program could end
        // before the index is written.
        CacheManager.Flush();
    }

    public void ClearAllCache() => CacheManager.ClearCache();

    public void SaveCacheInfo() => CacheManager.SaveCacheInfo();

    /// <summary>
    /// The key must be built just as DownloadProcess.Initialize builds it for a remote file, or the
    /// record is not found.
    /// </summary>
    public bool IsFileDownloaded(string path) =>
        config is not null
        && CacheManager.GetCacheInfo(config.GetDownloadURL(false) + "/" + path) is { FileDownloaded: true };

    public bool DeleteFile(string path) =>
        config is null || CacheManager.DeleteCacheFile(config.GetDownloadURL(false) + "/" + path, true);
}
