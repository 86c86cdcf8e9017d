namespace Skolvar.Z5R.AssetBundleHandler;

// What the packages, the config and the manifest say: which bundle holds an asset, where a bundle lives, what it needs.
public sealed partial class AssetHandler
{
    List<BundlePackageConfig> bundlePackages = [];

    public IReadOnlyList<BundlePackageConfig> BundlePackages => bundlePackages;

    /// <summary>The bundle of an asset, by a name in any case; the last package that lists it wins. Empty when none.</summary>
    public string GetBundleName(string assetName)
    {
        if (!isBundlePackConfigLoaded)
        {
            Log.Error($"{DEBUG_PREFIX} bundle packs not loaded");
            return "";
        }
        var answer = "";
        foreach (var package in bundlePackages)
            if (
                package.assetNameBundleNamePair.FirstOrDefault(pair =>
                    string.Equals(pair.assetName, assetName, StringComparison.OrdinalIgnoreCase)
                ) is
                { } pair
            )
                answer = pair.bundleName;
        if (answer.Length == 0)
            Log.Error($"{DEBUG_PREFIX} bundle not found for {assetName}");
        return answer;
    }

    public bool IsInAssetBundle(string assetName) => GetBundleName(assetName).Length > 0;

    /// <summary>A bundle that a package only needs takes the manifest's place: the first package that answers decides.</summary>
    public BundlePackageConfig.Locations GetBundleLocation(string bundleName)
    {
        foreach (var package in bundlePackages)
        {
            if (package.bundleNames.Contains(bundleName))
                return package.downloadLocation;
            if (
                assetBundleManifest is { } manifest
                && package.bundleNames.Any(bundle => manifest.GetAllDependencies(bundle).Contains(bundleName))
            )
                return config?.ManifestLocation ?? BundlePackageConfig.Locations.REMOTE;
        }
        Log.Error($"{DEBUG_PREFIX} asset handler not initialised: bundle name - {bundleName}");
        return BundlePackageConfig.Locations.REMOTE;
    }

    public bool IsBundleInClient(string bundleName) =>
        GetBundleLocation(bundleName) == BundlePackageConfig.Locations.CLIENT;

    public bool isBundleDownloaded(string bundleName) =>
        IsBundleInClient(bundleName) || deliveryAgent?.IsDownloaded(bundleName) == true;

    public int GetBundlePriority(string bundleName)
    {
        if (!isBundlePackConfigLoaded)
        {
            Log.Error($"{DEBUG_PREFIX} bundle packs not loaded");
            return 0;
        }
        return bundlePackages.FirstOrDefault(package => package.bundleNames.Contains(bundleName)) is { } found
            ? config?.GetPriority(found) ?? 0
            : 0;
    }

    /// <summary>The asset's bundle, then what it needs.</summary>
    public List<string> GetBundleNamesRequired(string assetName)
    {
        if (assetBundleManifest is not { } manifest)
        {
            Log.Error($"{DEBUG_PREFIX} manifest not loaded");
            return [];
        }
        var bundle = GetBundleName(assetName);
        return [bundle, .. manifest.GetAllDependencies(bundle)];
    }

    /// <summary>Each asset's bundle, every time, and each of their needs once.</summary>
    public List<string> GetBundleNamesRequired(List<string> assetNames)
    {
        if (!isInitialised || assetBundleManifest is not { } manifest)
        {
            Log.Error($"{DEBUG_PREFIX} not initialized");
            return [];
        }
        var list = new List<string>();
        foreach (var asset in assetNames)
        {
            var bundle = GetBundleName(asset);
            list.Add(bundle);
            list.AddRange(manifest.GetAllDependencies(bundle).Where(needed => !list.Contains(needed)).ToList());
        }
        return list;
    }

    public bool IsAssetDownloaded(string assetName) =>
        GetBundleNamesRequired(assetName) is { Count: > 0 } bundles && bundles.All(isBundleDownloaded);

    public bool IsAssetPackDownloaded(List<string> assetNames) => assetNames.All(IsAssetDownloaded);
}
