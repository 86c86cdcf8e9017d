/*
 * Runs the older bundle loader's download coroutine against one existing and one missing path,
 * then compares what it keeps in memory with what it leaves on disk.
 */
namespace Skolvar.Tests;

public sealed class AssetBundleManagerNewTests
{
    /// <summary>A set that downloads and opens is kept and marked; one that fails leaves no file behind and no mark.</summary>
    [Theory]
    [InlineData("Linux/car_shared4", true)]
    [InlineData("Linux/no_such_set", false)]
    public void ASetIsKeptOnlyWhenItDownloadsAndOpens(string path, bool kept) =>
        Isolated.Run(sim =>
        {
            sim.Launch();
            var loader = new Node("Old sets").Spawn().Add<AssetBundleManagerNew>();
            var url = AssetBundleDownloadManager.AssetBundleURL + path;
            var done = false;

            loader.Run(Then(loader.DownloadAssets(url, 1), () => done = true));
            sim.Until(() => done);

            Assert.Equal(kept ? "car_shared4" : null, AssetBundleManagerNew.getAssetBundle(url, 1)?.name);
            var folder = Path.Combine(sim.DataFolder, "legacy");
            // The folder may not exist after a failure, so its absence counts as zero files.
            Assert.Equal(kept ? 1 : 0, Directory.Exists(folder) ? Directory.GetFiles(folder).Length : 0);
            Assert.False(AssetBundleManagerNew.isCarPackDownloaded);
        });

    /// <summary>
    /// Passes each wait through and calls done only once the steps are exhausted, which gives the
    /// test something to wait on.
    /// </summary>
    static IEnumerable<Wait> Then(IEnumerable<Wait> steps, Action done)
    {
        foreach (var wait in steps)
            yield return wait;
        done();
    }
}
