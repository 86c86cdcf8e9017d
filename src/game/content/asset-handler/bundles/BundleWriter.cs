using System.IO.Compression;

namespace Skolvar;

/// <summary>
/// Packs data files into a bundle. The same files always give the same bytes, so that a bundle's hash changes only
/// when its contents do.
/// </summary>
public static class BundleWriter
{
    static readonly DateTimeOffset Stamp = new(2024, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <param name="name">The bundle's name, lower-case.</param>
    /// <param name="assets">Each asset's name and the file that holds it.</param>
    /// <param name="files">Each file's name within the bundle and its bytes.</param>
    public static byte[] Pack(
        string name,
        IReadOnlyDictionary<string, string> assets,
        IReadOnlyDictionary<string, byte[]> files
    )
    {
        var contents = new AssetBundle.Contents(
            name,
            new(assets),
            files.ToDictionary(file => file.Key, file => AssetBundle.HashOf(file.Value))
        );
        using var memory = new MemoryStream();
        using (var zip = new ZipArchive(memory, ZipArchiveMode.Create, leaveOpen: true))
        {
            Add(zip, AssetBundle.ContentsFile, System.Text.Encoding.UTF8.GetBytes(Json.Write(contents)));
            foreach (var (file, bytes) in files.OrderBy(file => file.Key, StringComparer.Ordinal))
                Add(zip, file, bytes);
        }
        return memory.ToArray();
    }

    static void Add(ZipArchive zip, string name, byte[] bytes)
    {
        var entry = zip.CreateEntry(name, CompressionLevel.SmallestSize);
        entry.LastWriteTime = Stamp;
        using var stream = entry.Open();
        stream.Write(bytes);
    }
}
