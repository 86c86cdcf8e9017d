namespace Skolvar.Z5R.AssetBundleHandler;

// The bundle requests that are running, at most one download at a time, and the packs that queue them.
public sealed partial class AssetHandler
{
    readonly Dictionary<string, BundleRequest> activeBundleRequests = [];

    public IReadOnlyDictionary<string, BundleRequest> ActiveBundleRequests => activeBundleRequests;
    public int activeBundleRequestCount => activeBundleRequests.Count;

    /// <summary>Every pack caches its bundles, whatever it is asked.</summary>
    public BundlePackRequest LoadBundlePackRequest(
        List<string> bundleNames,
        bool isBundleCaching,
        bool loadDownloadedBundles
    ) => new(GetBundlePriorityQueue(bundleNames, loadDownloadedBundles));

    /// <summary>The bundles of a package that are not on the device yet.</summary>
    public BundlePackRequest LoadBundlePackRequest(string packageName)
    {
        var names = bundlePackages.FirstOrDefault(package => package.packageName == packageName)?.bundleNames;
        if (names is null)
            Log.Error($"{DEBUG_PREFIX} No Bundle pack found with name {packageName}");
        return LoadBundlePackRequest([.. names ?? []], true, false);
    }

    public BundlePackRequest LoadMultipleBundlePackRequest(List<string> packageNames)
    {
        var names = new List<string>();
        foreach (var name in packageNames)
        {
            if (bundlePackages.FirstOrDefault(package => package.packageName == name) is { } package)
                names.AddRange(package.bundleNames);
            else
                Log.Error($"{DEBUG_PREFIX} No Bundle pack found with name {name}");
        }
        return LoadBundlePackRequest(names, true, false);
    }

    public BundlePackRequest LoadAllBundlePackRequest() =>
        LoadBundlePackRequest([.. bundlePackages.SelectMany(package => package.bundleNames)], true, false);

    public BundlePackRequest LoadBundlePackRequest(BundlePriorityQueue queue, bool isBundleCaching) => new(queue);

    /// <summary>What needs a bundle comes before it; null without a manifest.</summary>
    public BundlePriorityQueue? GetBundlePriorityQueue(List<string> bundleNames, bool loadDownloadedBundles)
    {
        if (assetBundleManifest is not { } manifest)
        {
            Log.Error($"{DEBUG_PREFIX} manifest not found");
            return null;
        }
        var queue = new BundlePriorityQueue();
        foreach (var name in bundleNames)
        {
            if (!loadDownloadedBundles && isBundleDownloaded(name))
                continue;
            var priority = GetBundlePriority(name);
            foreach (var needed in manifest.GetAllDependencies(name))
                queue.EnqueueWithoutDuplicates(needed, 0);
            queue.EnqueueWithoutDuplicates(name, priority);
        }
        return queue;
    }

    /// <summary>The one request that fetches a bundle; whoever held it before hears from it no more.</summary>
    public BundleRequest LoadBundleRequest(string bundleName, bool isBundleCaching)
    {
        if (activeBundleRequests.TryGetValue(bundleName, out var request))
            Log.Error($"{DEBUG_PREFIX} {bundleName}bundle request active");
        else
            activeBundleRequests[bundleName] = request = deliveryAgent!.GetBundleRequest(
                bundleName,
                IsBundleInClient(bundleName),
                isBundleCaching
            );
        request.Clear();
        request.OnCompleted += bundle =>
        {
            if (isBundleCaching)
                BundleDownloaded(bundleName, bundle);
            activeBundleRequests.Remove(bundleName);
            request.Clear();
        };
        request.OnFailed += _ =>
        {
            activeBundleRequests.Remove(bundleName);
            request.Clear();
        };
        return request;
    }

    /// <summary>Stops every running bundle; each reports its abort later, outside this walk.</summary>
    public void StopDownload()
    {
        if (!isInitialised)
            return;
        foreach (var (name, request) in activeBundleRequests.ToList())
        {
            Log.Info($"{DEBUG_PREFIX} Stopping download : {name}");
            request.Stop();
        }
    }

    public async Task WaitForDownloadToStop()
    {
        while (activeBundleRequests.Count > 0)
            await Wait.NextFrame;
    }
}
