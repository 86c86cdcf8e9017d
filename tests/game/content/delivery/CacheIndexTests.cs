/*
 * Checks the download cache's index: what is accepted from it at start, how it is saved, and how
 * clearing uses it. Tests that need files or an index in place at start write them before calling
 * Start. Later entries come from Downloaded, which stands in for a finished download, so no
 * network is involved. CacheManager holds its state statically, and each test runs inside
 * Isolated.
 */
using Skolvar.Z5R.Downloader;

namespace Skolvar.Tests;

public sealed class CacheIndexTests
{
    const string Host = "https://content.test/live/Linux/";

    [Fact]
    public void TheIndexKeepsWhatIsStillThereAndNothingFromOutsideTheCache() =>
        Isolated.Run(sim =>
        {
            var cache = Path.Combine(sim.DataFolder, "downloads");
            Directory.CreateDirectory(cache);
            foreach (var file in (string[])["kept", "also-kept"])
                File.WriteAllText(Path.Combine(cache, file), file);
            // This file exists, so its entry can only be refused for lying outside the cache
            // folder, not for being missing.
            File.WriteAllText(Path.Combine(sim.DataFolder, "settings-copy"), "not ours");
            // Of the four entries, "gone" has no file and the last climbs out of the folder; the
            // valid "also-kept" between them shows that a rejected entry does not end the reading.
            WriteIndex(sim, "kept", "gone", "also-kept", "../settings-copy");

            Start(sim);

            Assert.NotNull(CacheManager.GetCacheInfo(Host + "kept"));
            Assert.NotNull(CacheManager.GetCacheInfo(Host + "also-kept"));
            Assert.Null(CacheManager.GetCacheInfo(Host + "gone"));
            Assert.Null(CacheManager.GetCacheInfo(Host + "../settings-copy"));
            Assert.True(CacheManager.GetCacheInfo(Host + "kept")!.FileDownloaded);
        });

    [Fact]
    public void ACacheFolderThatCannotBeMadeStoresNothing() =>
        Isolated.Run(sim =>
        {
            // A file already holds the folder's name, so creating the directory fails.
            File.WriteAllText(Path.Combine(sim.DataFolder, "downloads"), "a file where the folder would be");

            Start(sim);

            Assert.Null(CacheManager.Store(Host + "kept", "kept"));
            Assert.Null(CacheManager.PathInCache("kept"));
        });

    /// <summary>A save asked for while another is written follows it, so the index ends as the table does.</summary>
    [Fact]
    public void SavesReplaceTheIndexWholeAndTheLastOneAskedForIsWritten() =>
        Isolated.Run(sim =>
        {
            Start(sim);
            var index = Path.Combine(sim.DataFolder, CacheManager.IndexName);
            foreach (var name in (string[])["one", "two", "three"])
                Downloaded(sim, name);
            CacheManager.SaveCacheInfo();
            CacheManager.Flush();
            // The length with three entries is kept to show below that the index has grown.
            var three = new FileInfo(index).Length;

            Downloaded(sim, "four");
            CacheManager.SaveCacheInfo();
            Downloaded(sim, "five");
            // The save for "four" may still be running here. Flush must wait for this later
            // request too, or "five" would be missing from the file.
            CacheManager.SaveCacheInfo();
            CacheManager.Flush();

            using var reader = new BinaryReader(File.OpenRead(index));
            // The index is a 32-bit count followed by that many entries, in the order they were
            // stored.
            var count = reader.ReadInt32();
            Assert.Equal(
                ["one", "two", "three", "four", "five"],
                Enumerable.Range(0, count).Select(_ => CacheInfo.Entry.ReadFrom(reader).FilePath)
            );
            // Ending exactly at the file's end shows that no bytes of another write trail the last
            // entry.
            Assert.Equal(reader.BaseStream.Length, reader.BaseStream.Position);
            Assert.True(new FileInfo(index).Length > three);
        });

    [Fact]
    public void ClearingDeletesTheCachedFilesAndTheIndexButNothingElse() =>
        Isolated.Run(sim =>
        {
            Start(sim);
            Downloaded(sim, "car");
            CacheManager.SaveCacheInfo();
            CacheManager.Flush();
            // The stranger sits in the cache folder but has no entry, so it survives only if
            // clearing goes by the index and not by the folder's contents.
            var stranger = Path.Combine(sim.DataFolder, "downloads", "stranger");
            File.WriteAllText(stranger, "not in the index");

            CacheManager.ClearCache();
            // Clearing may go on after the call returns, so the files are checked only once the
            // flag drops.
            sim.Until(() => !CacheManager.IsClearing);

            Assert.Null(CacheManager.GetCacheInfo(Host + "car"));
            Assert.False(File.Exists(Path.Combine(sim.DataFolder, "downloads", "car")));
            Assert.False(File.Exists(Path.Combine(sim.DataFolder, CacheManager.IndexName)));
            Assert.True(File.Exists(stranger));
        });

    /// <summary>
    /// Brings the cache up in the order it needs: assets registered, download manager initialised,
    /// base address set, then Setup. The address is given without its trailing slash, while the
    /// tests' own keys include it.
    /// </summary>
    static void Start(TestWorld sim)
    {
        DeliveryAssets.Register();
        var starting = DownloadManager.Instance.Initialize();
        sim.Until(() => starting.IsCompleted);
        DownloadManager.Instance.SetRemoteBaseUrl(Host.TrimEnd('/'));
        CacheManager.Setup();
    }

    /// <summary>
    /// Store only makes the entry; the file must be written and the flag set by hand. It returns
    /// null when the cache folder is unavailable, so call this only after a successful Start.
    /// </summary>
    static void Downloaded(TestWorld sim, string name)
    {
        var info = CacheManager.Store(Host + name, name)!;
        File.WriteAllText(info.CacheFilePath, name);
        info.FileDownloaded = true;
    }

    /// <summary>
    /// Writes the same layout that the save test reads back: the count, then each entry. Call it
    /// before Start.
    /// </summary>
    static void WriteIndex(TestWorld sim, params string[] names)
    {
        using var writer = new BinaryWriter(File.Create(Path.Combine(sim.DataFolder, CacheManager.IndexName)));
        writer.Write(names.Length);
        foreach (var name in names)
            new CacheInfo.Entry(Host + name, name, 10, 10, true).SaveTo(writer);
    }
}
