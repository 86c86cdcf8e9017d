namespace Skolvar.Z5R.AssetBundleHandler;

/// <summary>The asset handler's settings for one platform.</summary>
public sealed class AssetHandlerConfig
{
    public const string ResourcePath = "Configs/AssetHandlerConfig";

    /// <summary>By name; a package's place sets the order in which its bundles come.</summary>
    public List<string> bundlePackagePriority = [];
    public BundlePackageConfig.Locations manifestLocation;
    public AssetDeliveryAgentTypes assetDeliveryAgentType;

    /// <summary>The folder of the game's own bundles among its shipped files.</summary>
    public string clientFolderName = "AssetBundles";

    /// <summary>The store's packs always bring the manifest with the game.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public BundlePackageConfig.Locations ManifestLocation =>
        assetDeliveryAgentType == AssetDeliveryAgentTypes.GOOGLE_PLAY_ASSET_DELIVERY
            ? BundlePackageConfig.Locations.CLIENT
            : manifestLocation;

    [System.Text.Json.Serialization.JsonIgnore]
    public AssetDeliveryAgentTypes AssetDeliveryAgentType => assetDeliveryAgentType;

    [System.Text.Json.Serialization.JsonIgnore]
    public string ClientFolderName => clientFolderName;

    /// <summary>From 1 for the first listed package; 0 for one not listed.</summary>
    public int GetPriority(BundlePackageConfig package) => bundlePackagePriority.IndexOf(package.packageName) + 1;

    public void SetHighPriority(BundlePackageConfig package)
    {
        if (bundlePackagePriority.Remove(package.packageName))
            bundlePackagePriority.Insert(0, package.packageName);
    }
}

/// <summary>A named set of bundles, where they live, and which asset each holds.</summary>
public sealed class BundlePackageConfig
{
    public const string ResourcePath = "Configs/BundlePackages";

    public enum Locations
    {
        /// <summary>Shipped with the game.</summary>
        CLIENT,

        /// <summary>Fetched by the delivery agent.</summary>
        REMOTE,
    }

    public sealed record AssetNameBundleRef(string assetName, string bundleName);

    public string packageName = "";
    public Locations downloadLocation;
    public string[] bundleNames = [];
    public List<AssetNameBundleRef> assetNameBundleNamePair = [];

    [System.Text.Json.Serialization.JsonIgnore]
    public string PackageName => packageName;

    [System.Text.Json.Serialization.JsonIgnore]
    public Locations DownloadLocation => downloadLocation;

    [System.Text.Json.Serialization.JsonIgnore]
    public IEnumerable<string> AssetNames => assetNameBundleNamePair.Select(pair => pair.assetName);
}
