/*
 * Opens the zip archive in memory and hands the language file inside it to the CSV reader, while
 * the base class does the fetching, storing and version keeping.
 */
using System.IO.Compression;
using Skolvar.Z5R.Trace;

namespace Skolvar;

/// <summary>A zip archive that holds a language file of its own name.</summary>
sealed class AssetLoaderBundle(LocalisationAsset asset) : AssetLoader(asset, extension: "")
{
    protected override LocalisationData? Parse(byte[] contents)
    {
        using var bundle = new ZipArchive(new MemoryStream(contents));
        // An asset named "x" needs an entry "x.csv" at the archive's root. On null, a download is
        // not stored and the earlier file stays.
        if (bundle.GetEntry(Asset.name + AssetLoaderCSV.ASSET_EXTENSION) is not { } entry)
            return null;
        using var reader = new StreamReader(entry.Open());
        return LocalisationData.FromCsv(reader.ReadToEnd());
    }

    protected override void ReportFailedDownload(string address) =>
        Logger.LogError("Localisation asset download failed");
}
