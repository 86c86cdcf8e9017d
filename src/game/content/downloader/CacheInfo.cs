namespace Skolvar.Z5R.Downloader;

/// <summary>What the cache knows of one download address: where its file lies, how long it is, whether it finished.</summary>
public sealed class CacheInfo
{
    public readonly string Uri;
    public readonly string fileName;
    public readonly string directoryName;

    /// <summary>Relative to the cache folder; for a bundle, its name.</summary>
    public readonly string filePath;

    /// <summary>The whole path, always inside the cache folder.</summary>
    public readonly string CacheFilePath;

    public long ProcessedBytes;

    /// <summary>0 or below while unknown.</summary>
    public long DownloadLength;
    public bool fileDownloaded;

    internal CacheInfo(string uri, string relativePath, string fullPath)
    {
        (Uri, filePath, CacheFilePath) = (uri, relativePath, fullPath);
        (fileName, directoryName) = (Path.GetFileName(fullPath), Path.GetDirectoryName(fullPath) ?? "");
        if (directoryName.Length > 0)
            Directory.CreateDirectory(directoryName);
    }

    public string GetPath() => CacheFilePath;

    public bool FileDownloaded
    {
        get => fileDownloaded && IsExist();
        set => fileDownloaded = value;
    }

    public bool IsExist() => File.Exists(CacheFilePath);

    public void Reset() => (ProcessedBytes, DownloadLength) = (0, -1);

    /// <summary>Deletes the file; a file that will not go is left, and the record is reset all the same.</summary>
    public void Delete()
    {
        Engine.Log.Info("Deleting " + CacheFilePath);
        DeleteQuietly(CacheFilePath);
        Reset();
    }

    internal static void DeleteQuietly(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error.IsFileError()) { }
    }

    internal void SaveTo(BinaryWriter writer) => Entry.Of(this).SaveTo(writer);

    /// <summary>A record as the index holds it, copied so that a background job can write it.</summary>
    public readonly record struct Entry(string Uri, string FilePath, long Processed, long Length, bool Downloaded)
    {
        public static Entry Of(CacheInfo info) =>
            new(info.Uri, info.filePath, info.ProcessedBytes, info.DownloadLength, info.fileDownloaded);

        public void SaveTo(BinaryWriter writer)
        {
            writer.Write(Uri);
            writer.Write(FilePath);
            writer.Write(Processed);
            writer.Write(Length);
            writer.Write(Downloaded);
        }

        public static Entry ReadFrom(BinaryReader reader) =>
            new(reader.ReadString(), reader.ReadString(), reader.ReadInt64(), reader.ReadInt64(), reader.ReadBoolean());
    }
}
