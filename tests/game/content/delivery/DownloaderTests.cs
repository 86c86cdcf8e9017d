/*
 * Checks the downloader's helpers directly, without a simulated world or server: path joining,
 * size texts, queue order and the bytes of an index entry.
 */
using Skolvar.Z5R.AssetBundleHandler;
using Skolvar.Z5R.Downloader;

namespace Skolvar.Tests;

public sealed class DownloaderTests
{
    /// <summary>
    /// A second part that starts with a slash replaces the first, and an empty part adds no slash.
    /// </summary>
    [Theory]
    [InlineData("https://host/live/", "Linux", "https://host/live/Linux")]
    [InlineData("https://host/live", "Linux", "https://host/live/Linux")]
    [InlineData("https://host/live", "/Linux", "/Linux")]
    [InlineData("", "Linux", "Linux")]
    [InlineData("https://host/live", "", "https://host/live")]
    public void APathIsJoinedWithOneSlash(string first, string second, string joined) =>
        Assert.Equal(joined, DownloaderUtility.Join(first, second));

    /// <summary>
    /// Units step at 1024 and the precision is the number of decimals, so 1536 with 1 gives 1.5 KB.
    /// </summary>
    [Theory]
    [InlineData(1536, 1, "1.5 KB")]
    [InlineData(1048576, 2, "1.00 MB")]
    [InlineData(500, 0, "500 B")]
    [InlineData(1023, 0, "1023 B")]
    [InlineData(1024, 0, "1 KB")]
    public void SizesReadInTheirLargestWholeUnit(double bytes, byte precision, string text) =>
        Assert.Equal(text, Utility.GetBytesStr(bytes, precision));

    /// <summary>Dependencies first, then packages in their order, and equals as they came, however many there are.</summary>
    [Fact]
    public void TheQueueIsOrderedByPriorityAndThenByArrival()
    {
        var queue = new BundlePriorityQueue();
        queue.EnqueueWithoutDuplicates("c", 0);
        queue.EnqueueWithoutDuplicates("b", 1);
        queue.EnqueueWithoutDuplicates("a", 2);
        // The refused duplicate must not change the priority either: "c" stays at 0 and still
        // leaves first.
        Assert.False(queue.EnqueueWithoutDuplicates("c", 5));
        // Many equal priorities are needed to expose a heap that does not keep arrival order.
        string[] equals = [.. Enumerable.Range(0, 40).Select(index => $"car-{index}")];
        foreach (var name in equals)
            queue.EnqueueWithoutDuplicates(name, 1);

        List<string> order = [];
        while (queue.Count > 0)
            order.Add(queue.Dequeue());

        Assert.Equal(["c", "b", .. equals, "a"], order);
    }

    [Fact]
    public void TheIndexWritesItsTextsWithTheirLengthsInSevenBitSteps()
    {
        using var bytes = new MemoryStream();
        using (var writer = new BinaryWriter(bytes, System.Text.Encoding.UTF8, leaveOpen: true))
        {
            new CacheInfo.Entry(new string('u', 5), new string('p', 200), 3, 4, true).SaveTo(writer);
        }
        var written = bytes.ToArray();

        Assert.Equal(5, written[0]);
        // 200 exceeds seven bits: its low seven, 0x48, go first with the continuation bit 0x80,
        // making 0xC8, then 200 >> 7 = 1.
        Assert.Equal([0xC8, 0x01], written[6..8]);
        Assert.Equal(1 + 5 + 2 + 200 + 8 + 8 + 1, written.Length);
    }
}
