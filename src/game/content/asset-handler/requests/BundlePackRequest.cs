/*
 * Loads a queue of bundles through the asset handler, one at a time, and reports them as a single
 * request. Send starts DownloadAll, which takes a name, hooks up a request, sends it and waits for
 * the handler to fall idle before the next; Delivered counts each result and completes the pack at
 * the last. Status, keepDownloading and stopped are shared between that loop, the callbacks and
 * Stop, and they decide which outcome is announced. Measure works on the names still queued, apart
 * from the loading.
 */
using Skolvar.Z5R.Processes;

namespace Skolvar.Z5R.AssetBundleHandler;

/// <summary>A request for several bundles at once.</summary>
public abstract class BatchBundleRequest : Request<List<AssetBundle?>>
{
    /// <summary>How many are done of how many, as "2/5".</summary>
    public virtual string? PackDownloadStatus => null;

    /// <summary>Bytes delivered so far.</summary>
    public virtual long DownloadedBundleSize => 0;

    /// <summary>Reports the total size in bytes, or -1 when a size cannot be had.</summary>
    public virtual void GetSize(IProgress<float>? progress, Action<long> OnContentLengthReceived) { }
}

/// <summary>
/// Asks the asset handler for the bundles of its queue one at a time, until the queue is empty, a bundle fails or
/// it is stopped.
/// </summary>
public sealed class BundlePackRequest : BatchBundleRequest
{
    readonly List<AssetBundle?> loadedBundles = [];
    readonly BundlePriorityQueue? bundlePriorityQueue;
    /// <summary>
    /// Fixed at construction, because the queue shrinks as bundles are taken from it.
    /// </summary>
    readonly int totalRequest;
    /// <summary>
    /// Feeds Progress: with 4 bundles in all, 1 completed and one active at 0.5, it gives (0.5 + 1)
    /// / 4 = 0.375.
    /// </summary>
    int requestsCompleted;
    bool keepDownloading;
    bool stopped;
    long downloadedBundleSize;
    CancellationTokenSource? cancellationTokenSource;

    public BundlePackRequest(BundlePriorityQueue? queue)
    {
        bundlePriorityQueue = queue;
        totalRequest = queue?.Count ?? 1;
    }

    static AssetHandler Handler => AssetHandler.Instance;

    public override void Send()
    {
        // A missing queue is a failure; an empty one goes on and completes with an empty list.
        if (bundlePriorityQueue is null)
        {
            Status = State.ERROR;
            OnFailed?.Invoke("Error");
            return;
        }
        if (keepDownloading)
        {
            LogError("Downloading Already in progress");
            return;
        }
        (keepDownloading, stopped) = (true, false);
        DownloadAll(bundlePriorityQueue).RunOn();
    }

    async Task DownloadAll(BundlePriorityQueue queue)
    {
        await Handler.WaitForDownloadToStop();
        while (keepDownloading && queue.Count > 0)
        {
            var request = Handler.LoadBundleRequest(queue.Peek(), true);
            queue.Dequeue();
            // Later bundles raise this too, but the pack announces its start only once.
            request.OnStarted += () =>
            {
                if (Status == State.PROCESSING)
                    return;
                Status = State.PROCESSING;
                OnStarted?.Invoke();
            };
            // Subscribed before Send, because a cached bundle completes inside that call.
            request.OnCompleted += bundle => Delivered(request, bundle);
            request.OnProgress += (name, fraction) => OnProgress?.Invoke(name, fraction);
            request.OnFailed += message =>
            {
                // Ends the loop at its next check, so bundles still queued are not tried after a
                // failure.
                keepDownloading = false;
                if (IsFailed)
                    return;
                Status = State.ERROR;
                OnFailed?.Invoke(message);
            };
            await Wait.NextFrame;
            request.Send();
            await Handler.WaitForDownloadToStop();
        }
        // Still ready without a stop means the queue was empty from the start: no request ran, so
        // completion is announced here instead of in Delivered.
        if (Status == State.READY && !stopped)
        {
            Status = State.COMPLETED;
            OnCompleted?.Invoke(loadedBundles);
            Log("Already Downloaded");
        }
        else if (stopped && !IsCompleted && !IsFailed)
        {
            // A stop between two bundles would otherwise leave its holder waiting for an outcome that never comes.
            Status = State.ABORTED;
            OnFailed?.Invoke("Aborted");
        }
        Log($"Download Finished Status:  {Status}");
    }

    void Delivered(BundleRequest request, AssetBundle? bundle)
    {
        requestsCompleted++;
        downloadedBundleSize += request.BundleSize;
        loadedBundles.Add(bundle);
        if (requestsCompleted != totalRequest || IsCompleted)
            return;
        Status = State.COMPLETED;
        OnCompleted?.Invoke(loadedBundles);
        keepDownloading = false;
    }

    public override void Stop()
    {
        (keepDownloading, stopped) = (false, true);
        // Ends a size measurement that is under way; the loading loop ends by the flags, and the
        // handler is told to stop its download.
        cancellationTokenSource?.Cancel();
        Handler.StopDownload();
    }

    // A pack with nothing left to fetch is whole.
    public override float Progress =>
        totalRequest == 0
            ? 1
            : (Handler.ActiveBundleRequests.Values.Sum(request => request.Progress) + requestsCompleted) / totalRequest;

    public override long DownloadedBundleSize =>
        downloadedBundleSize
        + (long)Handler.ActiveBundleRequests.Values.Sum(request => request.Progress * (float)request.BundleSize);

    public override string PackDownloadStatus => $"{requestsCompleted}/{totalRequest}";

    public override void GetSize(IProgress<float>? progress, Action<long> OnContentLengthReceived) =>
        Measure(progress, OnContentLengthReceived).RunOn();

    async Task Measure(IProgress<float>? progress, Action<long> received)
    {
        if (bundlePriorityQueue is null)
        {
            received(-1);
            return;
        }
        var (total, answered) = (0L, 0);
        cancellationTokenSource = new();
        var token = cancellationTokenSource.Token;
        // A copy of the names, since DownloadAll may dequeue during the waits below and a changed
        // collection could break the enumeration.
        foreach (var name in bundlePriorityQueue.Names.ToList())
        {
            long size;
            try
            {
                size = await Handler.DeliveryAgent!.GetSize(name, token);
            }
            catch (Exception error) when (error is OperationCanceledException or FileNotFoundException)
            {
                return;
            }
            // One unknown size spoils the sum, so the answer is -1 at once and the rest are not
            // asked.
            if (size <= 0)
            {
                received(-1);
                return;
            }
            total += size;
            answered++;
            // With 5 bundles, the second answer reports 2 / 5 = 0.4.
            var fraction = (float)answered / totalRequest;
            progress?.Report(fraction);
            Log($"Size for {name}: {size}\n Progress: {fraction}");
        }
        received(total);
    }
}
