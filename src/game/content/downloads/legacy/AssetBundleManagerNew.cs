/*
 * Downloads whole bundles to files named by address and version, opens them and registers them for
 * lookup. DownloadCarAssets and DownloadAssets both run Fetch, pass its waits on to the caller and
 * then read the bundle field, where null means failure. Because that field and download are
 * shared, one fetch has to end before the next begins. The static register is filled only after a
 * bundle has opened, and getAssetBundle and Unload work from it alone.
 */
using System.Globalization;
using Skolvar.Services;

namespace Skolvar;

/// <summary>
/// The earlier design's loader of three whole sets (snow, rain and every car), each one bundle on the old host, kept
/// on the device by address and version. A current install never downloads the car set, so its start does nothing.
/// </summary>
public sealed class AssetBundleManagerNew : Component
{
    public static readonly string snowUrl = Backend.Addresses.OnContentHost("content/skolvar/legacy/snow");
    public static readonly string rainUrl = Backend.Addresses.OnContentHost("content/skolvar/legacy/rain");
    public static readonly string carsUrl = Backend.Addresses.OnContentHost("content/skolvar/legacy/cars");

    const string CarsAsset = "all cars";

    static AssetBundleManagerNew? instance;
    static readonly Dictionary<string, AssetBundleRef> dictAssetBundleRefs = [];

    /// <summary>
    /// Set by Fetch for the length of a request, so that Update can read its progress; null when
    /// nothing is being downloaded.
    /// </summary>
    WebRequest? download;
    AssetBundle? bundle;
    public short downloadPercentage;

    public static bool isCarPackDownloaded
    {
        get => Stored.GetInt("carPack") == 1;
        set => Stored.SaveInt("carPack", value ? 1 : 0);
    }

    static string KeyOf(string url, int version) => VersionedBundleCache.KeyOf(url, version);

    protected override void Created() => this.BecomeInstance(ref instance);

    protected override void FirstUpdate()
    {
        if (instance == this && isCarPackDownloaded)
            Run(DownloadCarAssets(carsUrl, 1));
    }

    protected override void Update()
    {
        // The cast drops the fraction: a progress of 0.756 gives 75. Without a request the last
        // value stays.
        if (download is not null)
            downloadPercentage = (short)(download.Progress * 100);
    }

    /// <summary>The car set: downloaded, its every car made once, and the bundle let go of.</summary>
    public IEnumerable<Wait> DownloadCarAssets(string url, int version)
    {
        foreach (var wait in Fetch(url, version))
            yield return wait;
        if (bundle is null)
            yield break;
        // Set only once the bundle has opened. FirstUpdate reads this flag to decide whether to
        // run the car set again at the next start.
        isCarPackDownloaded = true;
        yield return Wait.NextFrame;
        bundle.LoadAsset<ITemplate<Component>>(CarsAsset)?.Spawn();
        bundle.Unload(false);
        dictAssetBundleRefs[KeyOf(url, version)] = new(url, version, bundle);
    }

    /// <summary>The snow or rain set, downloaded and kept.</summary>
    public IEnumerable<Wait> DownloadAssets(string url, int version)
    {
        foreach (var wait in Fetch(url, version))
            yield return wait;
        if (bundle is null)
            yield break;
        // Only these two addresses have a flag of their own; a bundle from another address is
        // registered without one.
        if (url == snowUrl)
            Stored.SaveInt("snowDownloaded", 1);
        else if (url == rainUrl)
            Stored.SaveInt("rainDownloaded", 1);
        dictAssetBundleRefs[KeyOf(url, version)] = new(url, version, bundle);
    }

    IEnumerable<Wait> Fetch(string url, int version)
    {
        // Cleared first, so that a failed fetch cannot leave the previous bundle for the caller to
        // take as its own.
        bundle = null;
        var file = VersionedBundleCache.FileOf(url, version);
        // A file already there counts as a finished download and is opened without a request,
        // which is why both failure paths below delete it.
        if (!File.Exists(file))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            download = new WebRequest(url) { SaveTo = file };
            yield return download.Send();
            // Null means success. Otherwise it is the request's error text, or the status as a
            // number, such as 404, when there is no text.
            var failed =
                download.Outcome != WebOutcome.Success
                    ? download.Error ?? download.Status.ToString(CultureInfo.InvariantCulture)
                    : null;
            download = null;
            if (failed is not null)
            {
                // What was saved before the failure must go, or the next call would take it for
                // the whole bundle.
                File.Delete(file);
                Log.Error("Download:" + failed);
                yield break;
            }
        }
        bundle = AssetBundle.LoadFromFile(file, null);
        // A file that will not open is removed, so that the next call downloads it again instead
        // of failing on it each time.
        if (bundle is null)
            File.Delete(file);
    }

    public static AssetBundle? getAssetBundle(string url, int version) =>
        dictAssetBundleRefs.GetValueOrDefault(KeyOf(url, version))?.assetBundle;

    public static void Unload(string url, int version, bool allObjects)
    {
        // Taken out of the register before it is unloaded, so getAssetBundle gives null for this
        // pair afterwards. An unknown pair is ignored.
        if (dictAssetBundleRefs.Remove(KeyOf(url, version), out var kept))
            kept.assetBundle.Unload(allObjects);
    }

    public void StopDownload()
    {
        download?.Abort();
        download = null;
    }

    /// <summary>Makes the named template of a bundle file and says how long it took.</summary>
    public static async Task<Component?> InstantiateAsync(string bundlePath, string assetName)
    {
        // Taken before the frame's wait, so the logged time includes that frame. The result is
        // null when the file does not open or lacks the asset.
        var started = Time.RealNow;
        await Wait.NextFrame;
        var made = AssetBundle.LoadFromFile(bundlePath, null)?.LoadAsset<ITemplate<Component>>(assetName)?.Spawn();
        Log.Info(
            $"{assetName}{(made is null ? " was not" : " was")} loaded successfully in {(Time.RealNow - started).ToString(CultureInfo.InvariantCulture)} seconds"
        );
        return made;
    }
}
