/*
 * Turns a list of remote assets into loaders, has each read its stored file or download a new one,
 * and rebuilds the game's texts from the packed tables followed by theirs. AddLocalisations starts
 * the Gather routine, which fills the loaders' tables and ends in Load. A list with something new
 * stops the routine and replaces the loaders, so tables from the earlier list no longer count.
 */
namespace Skolvar;

/// <summary>Downloads new and changed language files, one at a time, and merges them over the packed texts.</summary>
public sealed class DynamicLocalisation : Component
{
    public static DynamicLocalisation? Instance;

    LocalisationAsset[]? assetData;
    List<AssetLoader> loaders = [];

    /// <summary>Raised after each reload of the texts.</summary>
    public event Action? AssetsLoaded;

    IEnumerable<AssetLoader> Loaded => loaders.Where(loader => loader.Table is not null);

    public bool IsAssetLoaded(string name) => Loaded.Any(loader => loader.Asset.name == name);

    public bool IsAssetLoaded(LocalisationAsset asset) => Loaded.Any(loader => AreSame(loader.Asset, asset));

    /// <summary>Starts over with a list of files, unless it holds nothing new.</summary>
    public void AddLocalisations(LocalisationAsset[] assets)
    {
        // Only name and version are compared, so a list that merely drops an asset or changes a
        // url starts nothing: after a 1 and b 1, a list of a 1 alone returns here.
        if (assetData is { } known && assets.All(asset => known.Any(other => AreSame(asset, other))))
            return;
        StopAllProcess();
        assetData = assets;
        loaders = [.. assets.Select(AssetLoader.For).OfType<AssetLoader>()];
        Run(Gather());
    }

    public void StopAllProcess()
    {
        StopRoutines();
        loaders = [];
    }

    public void Load()
    {
        GlobalLocalisation.ReloadFrom(() =>
        {
            var packed = LocalisationConfiguration.Packed;
            return packed with
            {
                Tables = [.. packed.Tables, .. Loaded.Select(loader => loader.Table!)],
                ShippedTables = packed.Tables.Count,
            };
        });
        AssetsLoaded?.Invoke();
    }

    protected override void Created() => this.BecomeInstance(ref Instance);

    static bool AreSame(LocalisationAsset one, LocalisationAsset other) =>
        (one.name, one.ver) == (other.name, other.ver);

    IEnumerable<Wait> Gather()
    {
        // The lookup checks every version at once, before a download can store a new one.
        var upToDate = loaders.ToLookup(loader => loader.VerifyAssetVersion());
        foreach (var loader in upToDate[true])
            loader.LoadAsset();
        // SelectMany is lazy, so a loader's request is made only when the one before it has
        // finished.
        foreach (var wait in upToDate[false].SelectMany(loader => loader.DownloadAsset()))
            yield return wait;
        if (Loaded.Any())
            Load();
    }
}
