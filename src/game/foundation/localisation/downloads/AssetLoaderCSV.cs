/*
 * Decodes the bytes as UTF-8 and leaves parsing, and the warning for a bad file, to
 * LocalisationData.
 */
using System.Text;

namespace Skolvar;

sealed class AssetLoaderCSV(LocalisationAsset asset) : AssetLoader(asset, ASSET_EXTENSION)
{
    public const string ASSET_EXTENSION = ".csv";

    protected override LocalisationData? Parse(byte[] contents) =>
        LocalisationData.FromCsv(Encoding.UTF8.GetString(contents));
}
