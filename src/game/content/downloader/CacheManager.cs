namespace Skolvar.Z5R.Downloader;

/// <summary>
/// The table of downloaded files, by address, kept in one folder of the data folder with an index beside it.
/// The index is written and deleted by background jobs, one at a time; the table is touched on the game's thread only.
/// </summary>
public static class CacheManager
{
    public const string IndexName = "Z5RCacheInfo";

    static readonly Lock FileWork = new();
    static readonly Lock Queue = new();
    static string RootCacheFolder => field ??= App.DataFolder;
    static string CacheFolder = "";
    static string CacheInfoPath = "";
    static Dictionary<string, CacheInfo>? CacheLibrary;
    static Task? saving;
    static CacheInfo.Entry[]? nextSave;
    static volatile bool InClearThread;

    public static bool InSaveThread => saving is { IsCompleted: false };

    public static void Setup()
    {
        SetupCacheFolder();
        LoadCacheInfo();
    }

    public static void SetupCacheFolder()
    {
        if (DownloadManager.Instance.Config is not { } config || (CacheFolder.Length > 0 && CacheInfoPath.Length > 0))
            return;
        var (folder, index) = (
            Path.GetFullPath(Path.Combine(RootCacheFolder, config.CacheFolderName)),
            Path.Combine(RootCacheFolder, IndexName)
        );
        // A data folder that cannot be written leaves the cache unset, so that every download fails plainly.
        try
        {
            Directory.CreateDirectory(folder);
            if (!File.Exists(index))
                File.Create(index).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            LogError($"No cache folder: {error.Message}");
            return;
        }
        (CacheFolder, CacheInfoPath) = (folder, index);
    }

    /// <summary>
    /// Where a relative path lies in the cache folder, or null when it would lead out of it: the names come from
    /// manifests and indexes, which are read from outside.
    /// </summary>
    public static string? PathInCache(string relativePath)
    {
        Setup();
        if (CacheFolder.Length == 0 || relativePath.Length == 0 || Path.IsPathRooted(relativePath))
            return null;
        var full = Path.GetFullPath(Path.Combine(CacheFolder, relativePath));
        return full.StartsWith(CacheFolder + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? full : null;
    }

    public static void LoadCacheInfo()
    {
        if (CacheLibrary is not null || CacheInfoPath.Length == 0 || !File.Exists(CacheInfoPath))
            return;
        Log("Loading info");
        CacheLibrary = [];
        // As set-up makes it, before anything was downloaded.
        if (new FileInfo(CacheInfoPath).Length == 0)
            return;
        try
        {
            using var reader = new BinaryReader(File.OpenRead(CacheInfoPath));
            var count = reader.ReadInt32();
            for (var index = 0; index < count; index++)
            {
                var entry = CacheInfo.Entry.ReadFrom(reader);
                if (PathInCache(entry.FilePath) is not { } path || !File.Exists(path))
                    continue;
                CacheLibrary.Add(
                    entry.Uri,
                    new(entry.Uri, entry.FilePath, path)
                    {
                        ProcessedBytes = entry.Processed,
                        DownloadLength = entry.Length,
                        fileDownloaded = entry.Downloaded,
                    }
                );
            }
            Log("info Loaded");
        }
        catch (Exception error) when (error is EndOfStreamException or ArgumentException || error.IsFileError())
        {
            LogError($"info Loading error: {error.Message}");
        }
    }

    /// <summary>The record of an address, made when there is none; null for a path that leads out of the cache.</summary>
    public static CacheInfo? Store(string address, string relativePath)
    {
        Setup();
        if (CacheLibrary is null)
            return null;
        if (CacheLibrary.TryGetValue(address, out var known))
            return known;
        if (PathInCache(relativePath) is not { } path)
        {
            LogError($"Refusing {relativePath}: it leads out of the cache");
            return null;
        }
        Log($"Adding to cache {address}");
        return CacheLibrary[address] = new(address, relativePath, path);
    }

    public static CacheInfo? GetCacheInfo(string address)
    {
        Setup();
        return CacheLibrary?.GetValueOrDefault(address);
    }

    public static bool HasEntity(string address) => GetCacheInfo(address) is not null;

    public static bool DeleteCacheFile(string address, bool removeFromLibrary)
    {
        if (GetCacheInfo(address) is not { } info)
            return true;
        try
        {
            info.Delete();
            if (removeFromLibrary)
                CacheLibrary!.Remove(address);
            return !info.IsExist();
        }
        catch (Exception error) when (error.IsFileError())
        {
            LogError(error.Message);
            return false;
        }
    }

    /// <summary>
    /// Writes the index in the background, to a new file that then replaces the old. One asked for while another is
    /// being written follows it, with the table as it is now.
    /// </summary>
    public static void SaveCacheInfo()
    {
        Log("SaveCacheInfo");
        if (CacheLibrary is null)
            return;
        CacheInfo.Entry[] entries = [.. CacheLibrary.Values.Select(CacheInfo.Entry.Of)];
        var (path, main) = (CacheInfoPath, SynchronizationContext.Current);
        lock (Queue)
        {
            if (InSaveThread)
            {
                nextSave = entries;
                return;
            }
            Log("Saving info");
            saving = Task.Run(() => WriteAll(path, entries, main));
        }
    }

    static void WriteAll(string path, CacheInfo.Entry[] entries, SynchronizationContext? main)
    {
        while (true)
        {
            var outcome = Write(path, entries);
            main?.Post(_ => Log(outcome), null);
            lock (Queue)
            {
                if (nextSave is null)
                    return;
                (entries, nextSave) = (nextSave, null);
            }
        }
    }

    static string Write(string path, CacheInfo.Entry[] entries)
    {
        try
        {
            using var memory = new MemoryStream();
            using (var writer = new BinaryWriter(memory, System.Text.Encoding.UTF8, leaveOpen: true))
            {
                writer.Write(entries.Length);
                foreach (var entry in entries)
                    entry.SaveTo(writer);
            }
            lock (FileWork)
                SafeFile.Write(path, memory.ToArray());
            return "info saved";
        }
        catch (Exception error) when (error.IsFileError())
        {
            return $"info save error: {error.Message}";
        }
    }

    /// <summary>Waits for the index to be written: at the end of a run.</summary>
    public static void Flush()
    {
        while (saving is { } job && !job.IsCompleted)
            job.Wait();
    }

    /// <summary>Deletes every file of the table, and the index, in the background. Files it does not know of stay.</summary>
    public static void ClearCache()
    {
        if (InClearThread)
            return;
        InClearThread = true;
        Setup();
        CacheInfo[] taken = [.. CacheLibrary?.Values.ToList() ?? []];
        CacheLibrary?.Clear();
        foreach (var info in taken)
            info.Reset();
        var index = CacheInfoPath;
        foreach (var info in taken)
            Log("Deleting " + info.CacheFilePath);
        Log("Deleting " + index);
        Task.Run(() =>
        {
            try
            {
                lock (FileWork)
                {
                    foreach (var info in taken)
                        CacheInfo.DeleteQuietly(info.CacheFilePath);
                    CacheInfo.DeleteQuietly(index);
                }
            }
            finally
            {
                InClearThread = false;
            }
        });
    }

    public static bool IsClearing => InClearThread;

    public static void Log(string message) => Engine.Log.Info("CACHE_MANAGER:- " + message);

    public static void LogError(string message) => Engine.Log.Error("CACHE_MANAGER:- " + message);
}
