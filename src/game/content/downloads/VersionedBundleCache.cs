using System.Globalization;

namespace Skolvar;

/// <summary>
/// Whole bundles kept on the device by the address they came from and a version, as the earlier design's loaders
/// downloaded them: one file for each pair, in the data folder's <c>legacy/</c>. The present delivery keeps its own
/// files apart, in <c>downloads/</c>.
/// </summary>
public static class VersionedBundleCache
{
    static string Folder => Path.Combine(App.DataFolder, "legacy");

    public static string KeyOf(string url, int version) => url + version.ToString(CultureInfo.InvariantCulture);

    /// <summary>The file for an address and version; its name is a hash, so that no address reaches outside.</summary>
    public static string FileOf(string url, int version) =>
        Path.Combine(Folder, AssetBundle.HashOf(System.Text.Encoding.UTF8.GetBytes(KeyOf(url, version))));

    /// <summary>Forgets every bundle kept; false when some could not be removed, which are then tried next time.</summary>
    public static bool Clear()
    {
        try
        {
            if (Directory.Exists(Folder))
                Directory.Delete(Folder, recursive: true);
            return true;
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Error("The old bundles could not all be removed: " + error.Message);
            return false;
        }
    }
}
