using System.Globalization;

namespace Skolvar;

/// <summary>A bundle the earlier loaders kept open, by the address it came from and its version.</summary>
public sealed record AssetBundleRef(string url, int version, AssetBundle assetBundle);

/// <summary>
/// The earlier design's register of open bundles, read from files on the device and kept until unloaded. The present
/// download path keeps its own bundle cache and never comes here.
/// </summary>
public static class AssetBundleRefManager
{
    static readonly Dictionary<string, AssetBundleRef> dictAssetBundleRefs = [];

    static string KeyOf(string url, int version) => url + version.ToString(CultureInfo.InvariantCulture);

    public static bool hasAssetBundle(string url, int version) => dictAssetBundleRefs.ContainsKey(KeyOf(url, version));

    /// <summary>The bundle kept for this file and version, or else the file opened now and kept; null when it will not open.</summary>
    public static AssetBundle? getAssetBundle(string url, int version)
    {
        var key = KeyOf(url, version);
        if (dictAssetBundleRefs.TryGetValue(key, out var kept))
            return kept.assetBundle;
        if (AssetBundle.LoadFromFile(url, null) is not { } bundle)
            return null;
        dictAssetBundleRefs[key] = new(url, version, bundle);
        return bundle;
    }

    /// <summary>Opens the bundle on a later frame, as a download would, and keeps it.</summary>
    public static IEnumerable<Wait> downloadAssetBundle(string url, int version)
    {
        yield return Wait.NextFrame;
        getAssetBundle(url, version);
    }

    public static void Unload(string url, int version, bool allObjects)
    {
        if (dictAssetBundleRefs.Remove(KeyOf(url, version), out var kept))
            kept.assetBundle.Unload(allObjects);
    }

    public static void UnloadAll()
    {
        foreach (var kept in dictAssetBundleRefs.Values)
            kept.assetBundle.Unload(true);
        dictAssetBundleRefs.Clear();
    }
}
