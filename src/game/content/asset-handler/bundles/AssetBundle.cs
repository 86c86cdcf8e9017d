using System.IO.Compression;
using System.Security.Cryptography;

namespace Skolvar;

/// <summary>
/// A bundle of our own making: a zip of data files (never code) with a table of contents, <c>bundle.json</c>, that
/// names each asset's file and the hash of every file. A bundle is opened only when all of it checks.
/// </summary>
public sealed class AssetBundle
{
    public const string ContentsFile = "bundle.json";

    /// <summary>The table of contents.</summary>
    /// <param name="Name">The bundle's name, lower-case.</param>
    /// <param name="Assets">File of each asset, by the asset's name.</param>
    /// <param name="Files">The SHA-256 of each file, in hex.</param>
    public sealed record Contents(string Name, Dictionary<string, string> Assets, Dictionary<string, string> Files);

    /// <summary>What each type of asset is made from: the bundle, the asset's name and its file's bytes.</summary>
    static readonly Dictionary<Type, Func<AssetBundle, string, byte[], object?>> Decoders = [];

    readonly Dictionary<string, byte[]> files;
    readonly Contents contents;

    AssetBundle(Contents contents, Dictionary<string, byte[]> files) => (this.contents, this.files) = (contents, files);

    public string name => contents.Name;
    public IEnumerable<string> AssetNames => contents.Assets.Keys;

    public static void RegisterDecoder<T>(Func<AssetBundle, string, byte[], T?> decode)
        where T : class => Decoders[typeof(T)] = decode;

    public static string HashOf(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    /// <summary>Null when the file is missing, is no bundle, or differs in any byte from what was promised.</summary>
    /// <param name="expectedHash">The whole file's hash, as the manifest gives it; null when there is none to check.</param>
    public static AssetBundle? LoadFromFile(string path, string? expectedHash)
    {
        try
        {
            var bytes = File.ReadAllBytes(path);
            if (expectedHash is not null && !string.Equals(HashOf(bytes), expectedHash, StringComparison.Ordinal))
                return Refuse(path, "its hash is not the manifest's");
            using var zip = new ZipArchive(new MemoryStream(bytes), ZipArchiveMode.Read);
            var contents = Json.Read<Contents>(Read(zip.GetEntry(ContentsFile)) is { } table ? table.AsText() : "");
            var files = new Dictionary<string, byte[]>(StringComparer.Ordinal);
            foreach (var (file, hash) in contents.Files)
            {
                if (Read(zip.GetEntry(file)) is not { } data || HashOf(data) != hash)
                    return Refuse(path, $"{file} is missing or damaged");
                files[file] = data;
            }
            return contents.Assets.Values.All(files.ContainsKey)
                ? new(contents, files)
                : Refuse(path, "it names a file it does not hold");
        }
        catch (Exception error)
            when (error is InvalidDataException or System.Text.Json.JsonException || error.IsFileError())
        {
            return Refuse(path, error.Message);
        }
    }

    // A bundle holds small data files; an entry that claims more is refused before it is unpacked.
    const long LargestFile = 32 << 20;

    static byte[]? Read(ZipArchiveEntry? entry)
    {
        if (entry is null || entry.Length > LargestFile)
            return null;
        using var stream = entry.Open();
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }

    static AssetBundle? Refuse(string path, string why)
    {
        Log.Error($"The bundle {Path.GetFileName(path)} cannot be opened: {why}.");
        return null;
    }

    public bool Contains(string assetName) => contents.Assets.ContainsKey(assetName);

    /// <summary>The asset made by the decoder of its type; null when there is no such asset, or no such decoder.</summary>
    public T? LoadAsset<T>(string assetName)
        where T : class =>
        contents.Assets.TryGetValue(assetName, out var file) && Decoders.TryGetValue(typeof(T), out var decode)
            ? decode(this, assetName, files[file]) as T
            : null;

    /// <summary>A file of the bundle by its name within it.</summary>
    public byte[]? ReadFile(string name) => files.GetValueOrDefault(name);

    /// <summary>Lets go of what was read; the objects made from it stay.</summary>
    public void Unload(bool unloadAllLoadedObjects) => files.Clear();
}

static class BytesText
{
    public static string AsText(this byte[] bytes) => System.Text.Encoding.UTF8.GetString(bytes);
}
