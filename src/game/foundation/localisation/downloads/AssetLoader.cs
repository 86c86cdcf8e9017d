using Skolvar.Services;
using Skolvar.Z5R.Trace;

namespace Skolvar;

/// <summary>Fetches one language file, keeps it in the data folder, and reads its table.</summary>
abstract class AssetLoader(LocalisationAsset asset, string extension)
{
    const string ROOT_FOLDER = "Localisation";
    const string KEY_VERSION_PREFIX = "localize_";

    public LocalisationAsset Asset => asset;

    /// <summary>Null until the file has been read or downloaded.</summary>
    public LocalisationData? Table { get; private set; }

    string URL =>
        string.IsNullOrEmpty(asset.url) ? Z5RGameConstants.ContentBundles + Uri.EscapeDataString(FileName) : asset.url;
    string FileName => asset.name + extension;
    string AssetPath => Path.Combine(App.DataFolder, ROOT_FOLDER, FileName);
    string VersionKey => KEY_VERSION_PREFIX + asset.name;

    /// <summary>Null for an unknown type, and for a name that could lead out of the folder.</summary>
    public static AssetLoader? For(LocalisationAsset asset) =>
        !SafeFile.IsPlainName(asset.name)
            ? null
            : asset.type switch
            {
                AssetType.CSV => new AssetLoaderCSV(asset),
                AssetType.BUNDLE => new AssetLoaderBundle(asset),
                _ => null,
            };

    public bool VerifyAssetVersion() => File.Exists(AssetPath) && Stored.GetInt(VersionKey) == asset.ver;

    public void LoadAsset() =>
        Take(() => Parse(File.ReadAllBytes(AssetPath)), "Loading of localisation asset from disk failed for ");

    public IEnumerable<Wait> DownloadAsset()
    {
        var request = new WebRequest(URL);
        yield return request.Send();
        if (request.Outcome == WebOutcome.Success)
            Take(() => Keep(request.Bytes), "Loading of localisation asset from disk failed after download for ");
        else
            ReportFailedDownload(URL);
    }

    protected abstract LocalisationData? Parse(byte[] contents);

    protected virtual void ReportFailedDownload(string address) =>
        Report("Localisation asset download failed for " + address);

    static void Report(string failure)
    {
        Backend.Crashes.Log(failure);
        Logger.LogError(failure);
    }

    // Parsed first, so that a bad download costs neither the good file nor the next attempt.
    LocalisationData? Keep(byte[] contents)
    {
        if (Parse(contents) is not { } table)
            return null;
        SafeFile.Write(AssetPath, contents);
        Stored.SaveInt(VersionKey, asset.ver);
        return table;
    }

    void Take(Func<LocalisationData?> read, string failure)
    {
        try
        {
            Table = read();
        }
        catch (Exception error) when (error is InvalidDataException || error.IsFileError())
        {
            Logger.LogWarning(error.Message);
        }
        if (Table is null)
            Report(failure + asset.name);
    }
}
