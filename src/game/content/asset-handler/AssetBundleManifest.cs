namespace Skolvar.Z5R.AssetBundleHandler;

/// <summary>Every bundle's hash and the bundles it needs, read from the manifest bundle.</summary>
public sealed class AssetBundleManifest
{
    public const string AssetName = "AssetBundleManifest";

    public sealed record Entry(string Hash, string[] Dependencies);

    public Dictionary<string, Entry> bundles = [];

    /// <summary>All that a bundle needs, directly or not, in the order the packing step wrote.</summary>
    public string[] GetAllDependencies(string bundleName) => bundles.GetValueOrDefault(bundleName)?.Dependencies ?? [];

    public string? GetHash(string bundleName) => bundles.GetValueOrDefault(bundleName)?.Hash;

    public IEnumerable<string> GetAllAssetBundles() => bundles.Keys;
}
