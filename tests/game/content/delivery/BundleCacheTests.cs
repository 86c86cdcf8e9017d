using Skolvar.Z5R.AssetBundleHandler;

namespace Skolvar.Tests;

public sealed class BundleCacheTests
{
    const string Car = "ts_mus_010";
    const string Shared = AssetBundleDownloadManager.SharedCarBundle;

    /// <summary>
    /// Every open bundle is counted by who took it: a direct load twice for the asset's own bundle and once for what it
    /// needs, nothing for an asset request answered from the cache, one each for a pack; an unload gives one back, and
    /// only a forced one closes a bundle that is still held and lets its needs go.
    /// </summary>
    [Fact]
    public void OpenBundlesAreCountedByWhoHoldsThem() =>
        Isolated.Run(sim =>
        {
            sim.Launch();
            sim.Until(() => AssetBundleDownloadManager.IsInitialised);
            var handler = AssetHandler.Instance;
            int[] Held() => [handler.ReferencesOf(Car), handler.ReferencesOf(Shared)];

            var picture = new SpriteReference { BundleName = Car, AssetName = Car + "_Image" }.LoadAssetFromBundle();
            sim.Until(() => picture.IsCompleted);
            Assert.NotNull(picture.Result);
            Assert.Equal([2, 1], Held());

            var (started, delivered) = (false, default(AssetBundle));
            var request = handler.LoadAssetRequest(Car);
            request.OnStarted += () => started = true;
            request.OnCompleted += bundle => delivered = bundle;
            request.Send();
            Assert.Equal((false, Car), (started, delivered?.name));
            Assert.Equal([2, 1], Held());

            var pack = handler.LoadAssetPackRequest([Car]);
            var packed = false;
            pack.OnCompleted += _ => packed = true;
            pack.Send();
            sim.Until(() => packed);
            Assert.Equal([3, 2], Held());

            handler.UnloadBundle(Car, false, false, true);
            Assert.Equal([2, 2], Held());
            handler.UnloadBundle(Car, false, true, true);
            Assert.Equal([0, 1], Held());
            Assert.False(handler.IsBundleCached(Car, out _));
        });
}
