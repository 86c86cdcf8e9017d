/*
 * Opens bundles, keeps them open while someone holds them, and closes them when the last reference
 * goes. A newly opened bundle enters cachedAssetBundles through BundleDownloaded, whether
 * LoadBundleAsync or a queued request fetched it, and leaves through UnloadBundle. Each load adds
 * a reference, so each needs a matching unload. Dependencies are opened along with an asset's
 * bundle and carry counts of their own.
 */
namespace Skolvar.Z5R.AssetBundleHandler;

// The bundles that are open, counted by who holds them; and the loaders and unloaders around them.
public sealed partial class AssetHandler
{
    /// <summary>
    /// The load that opened the bundle is its first holder, so the count starts at 1. The
    /// dependency names are fixed at that moment; a manifest loaded later does not change them.
    /// </summary>
    public sealed class BundleContainer(AssetBundle assetBundle, string[] dependencies)
    {
        public readonly AssetBundle assetBundle = assetBundle;
        public int references = 1;
        public readonly string[] dependencies = dependencies;
    }

    readonly Dictionary<string, BundleContainer> cachedAssetBundles = [];

    /// <summary>
    /// Caches under the name exactly as given, while IsBundleCached looks it up in lower case, so
    /// the name must come in lower case. A null bundle is only logged.
    /// </summary>
    public void BundleDownloaded(string bundleName, AssetBundle? bundle)
    {
        if (bundle is null)
        {
            Log.Error($"{DEBUG_PREFIX} {bundleName}bundle not Loaded");
            return;
        }
        if (cachedAssetBundles.TryGetValue(bundleName, out var known))
        {
            Log.Error($"{DEBUG_PREFIX}{bundleName}bundle already in cache ");
            // The bundle already cached stays, and the newcomer only counts as one more holder: 1
            // becomes 2.
            known.references++;
            return;
        }
        cachedAssetBundles[bundleName] = new(bundle, assetBundleManifest?.GetAllDependencies(bundleName) ?? []);
        Log.Info($"{DEBUG_PREFIX}{bundleName}bundle added in cache ");
    }

    /// <summary>Bundle names are lower-case, as the packing step writes them.</summary>
    public bool IsBundleCached(string bundleName, out BundleContainer? container) =>
        cachedAssetBundles.TryGetValue(bundleName.ToLowerInvariant(), out container);

    /// <summary>
    /// True for a bundle that needs nothing. One level is enough, because the manifest's list
    /// already includes indirect needs.
    /// </summary>
    public bool IsDependenciesCached(BundleContainer container) =>
        container.dependencies.All(name => IsBundleCached(name, out _));

    /// <summary>
    /// The bundle is handed out only when everything it needs is open too; otherwise the out value
    /// is null. No reference is added, so the caller does not become a holder.
    /// </summary>
    public bool IsAssetCached(string assetName, out AssetBundle? bundle)
    {
        bundle = null;
        if (!IsBundleCached(GetBundleName(assetName), out var container) || !IsDependenciesCached(container!))
            return false;
        bundle = container!.assetBundle;
        return true;
    }

    public bool IsAssetPackCached(string packageName) =>
        bundlePackages.FirstOrDefault(package => package.packageName == packageName) is { } found
        && found.AssetNames.All(asset => IsAssetCached(asset, out _));

    public bool IsAssetPackCached(List<string> assetNames) => assetNames.All(asset => IsAssetCached(asset, out _));

    public int ReferencesOf(string bundleName) => cachedAssetBundles.GetValueOrDefault(bundleName)?.references ?? 0;

    /// <summary>
    /// Gives up one reference and closes the bundle at zero: from 2, the first unforced call leaves
    /// it open at 1 and the second closes it. Force closes it whatever the count.
    /// </summary>
    public void UnloadBundle(string bundleName, bool unloadAllLoadedObjects, bool force, bool unloadDependencies)
    {
        if (!cachedAssetBundles.TryGetValue(bundleName, out var container))
            return;
        if (!force && --container.references > 0)
            return;
        Log.Info($"{DEBUG_PREFIX}Unloading bundle {bundleName}");
        container.assetBundle.Unload(unloadAllLoadedObjects);
        cachedAssetBundles.Remove(bundleName);
        // Reached only once the bundle itself has closed. Each dependency loses one reference and
        // is not forced, as other bundles may still hold it; force is passed on only to decide
        // whether the walk goes on to their own dependencies.
        if (unloadDependencies)
            foreach (var needed in container.dependencies.Where(name => name.Length > 0))
                UnloadBundle(needed, unloadAllLoadedObjects, false, force);
    }

    /// <summary>
    /// With two flags the second means dependencies; in the overload with three, the second means
    /// force.
    /// </summary>
    public void UnloadBundle(string bundleName, bool unloadAllLoadedObjects, bool unloadDependencies)
    {
        if (!string.IsNullOrEmpty(bundleName))
            UnloadBundle(bundleName, unloadAllLoadedObjects, false, unloadDependencies);
    }

    public void UnloadBundle(AssetBundle? bundle, bool unloadDependencies)
    {
        if (bundle is not null)
            UnloadBundle(bundle.name, false, false, unloadDependencies);
    }

    public void UnloadBundle(AssetBundle? bundle, bool unloadAllLoadedObjects, bool unloadDependencies)
    {
        if (bundle is not null)
            UnloadBundle(bundle.name, unloadAllLoadedObjects, false, unloadDependencies);
    }

    /// <summary>
    /// Takes one reference from each bundle of the package, so one that has other holders stays
    /// open, and leaves dependencies alone.
    /// </summary>
    public void UnloadAllBundles(string packageName, bool unloadAllLoadedObjects)
    {
        if (bundlePackages.FirstOrDefault(package => package.packageName == packageName) is not { } found)
            return;
        foreach (var name in found.bundleNames)
            UnloadBundle(name, unloadAllLoadedObjects, false, false);
    }

    /// <summary>Opens a bundle outside the download queue, or takes the open one; either way it gains a reference.</summary>
    public async Task<AssetBundle?> LoadBundleAsync(string bundleName)
    {
        if (IsBundleCached(bundleName, out var container))
        {
            Log.Error($"{DEBUG_PREFIX} {bundleName}bundle Loaded from Cache");
            container!.references++;
            return container.assetBundle;
        }
        var bundle = await deliveryAgent!
            .GetBundleRequest(bundleName, IsBundleInClient(bundleName), false)
            .GetBundleAsync();
        BundleDownloaded(bundleName, bundle);
        return bundle;
    }

    public async Task<T?> LoadAssetAsync<T>(string bundleName, string assetName)
        where T : class
    {
        if (!isInitialised)
        {
            Log.Info($"{DEBUG_PREFIX} waiting for initialization");
            await Wait.NextFrame;
            if (!isInitialised)
                return null;
        }
        Log.Info($"{DEBUG_PREFIX} Loading Asset: {assetName}");
        await LoadWithDependencies(bundleName, assetName);
        // The bundle was opened just above, so this call takes it from the cache and adds a
        // reference: a first load leaves it at 2.
        var bundle = await LoadBundleAsync(bundleName);
        var asset = bundle?.LoadAsset<T>(assetName);
        if (asset is null)
            Log.Error($"{DEBUG_PREFIX} Failed to load Asset {assetName}");
        return asset;
    }

    /// <summary>
    /// Starts every load before waiting for any, dependencies first, and finishes when all have.
    /// Bundles already open gain a reference as well.
    /// </summary>
    Task LoadWithDependencies(string bundleName, string assetName)
    {
        var loads = new List<Task>();
        foreach (var needed in assetBundleManifest?.GetAllDependencies(bundleName) ?? [])
        {
            Log.Info($"{DEBUG_PREFIX} {assetName} dependencies :{needed}");
            loads.Add(LoadBundleAsync(needed));
        }
        loads.Add(LoadBundleAsync(bundleName));
        return Task.WhenAll(loads);
    }

    public Task<T?> LoadAssetAsync<T>(string assetName)
        where T : class
    {
        var bundle = GetBundleName(assetName);
        Log.Info($"{DEBUG_PREFIX} Loading {assetName} from {bundle}");
        return LoadAssetAsync<T>(bundle, assetName);
    }

    public async Task LoadBundlesForAssetAsync(string assetName)
    {
        var bundle = GetBundleName(assetName);
        Log.Info($"{DEBUG_PREFIX} Loading {assetName} from {bundle}");
        if (!isInitialised)
        {
            Log.Info($"{DEBUG_PREFIX} waiting for initialization");
            await Wait.NextFrame;
        }
        await LoadWithDependencies(bundle, assetName);
    }

    /// <summary>Makes an asset from a delivered bundle, a frame later; null when the bundle has none of that name.</summary>
    public async Task<T?> LoadAssetFromBundle<T>(AssetBundle? bundle, string assetName)
        where T : class
    {
        await Wait.NextFrame;
        return bundle?.LoadAsset<T>(assetName);
    }

    public AssetRequest LoadAssetRequest(string assetName)
    {
        var bundle = GetBundleName(assetName);
        Log.Info($"{DEBUG_PREFIX} Creating asset request {assetName} from {bundle}");
        var required = GetBundleNamesRequired(assetName);
        // The last flag queues bundles already on the device too, since they still have to be
        // opened. The queue puts dependencies ahead of the asset's bundle.
        return new(assetName, bundle, required, LoadBundlePackRequest(required, true, true));
    }

    public AssetPackRequest LoadAssetPackRequest(List<string> assetNames)
    {
        // Two assets in bundle X, which needs Y, give X, Y, X here; the queue drops the repeat and
        // yields Y, then X.
        var required = GetBundleNamesRequired(assetNames);
        var request = new AssetPackRequest(assetNames, required, LoadBundlePackRequest(required, true, true));
        Log.Info($"{DEBUG_PREFIX} Creating asset request {string.Join(' ', assetNames)}");
        return request;
    }
}
