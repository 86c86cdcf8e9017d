/*
 * Follows one shipped bundle and one damaged file through the reference table: opening, asking
 * again, unloading singly and unloading everything.
 */
namespace Skolvar.Tests;

public sealed class AssetBundleRefManagerTests
{
    /// <summary>A file is opened once per version and kept until unloaded; a damaged one is refused and not kept.</summary>
    [Fact]
    public void ABundleIsKeptByFileAndVersionUntilUnloaded() =>
        Isolated.Run(sim =>
        {
            var file = Shipped.PathOf("host/content/skolvar/android/6_1/live/Linux/car_shared4");
            var damaged = Path.Combine(sim.DataFolder, "damaged");
            File.WriteAllText(damaged, "not a bundle");

            var bundle = AssetBundleRefManager.getAssetBundle(file, 1);

            Assert.Equal("car_shared4", bundle?.name);
            Assert.Same(bundle, AssetBundleRefManager.getAssetBundle(file, 1));
            // The version is part of the key, so the same file under version 2 is not found.
            Assert.False(AssetBundleRefManager.hasAssetBundle(file, 2));
            Assert.Null(AssetBundleRefManager.getAssetBundle(damaged, 1));
            Assert.False(AssetBundleRefManager.hasAssetBundle(damaged, 1));

            AssetBundleRefManager.Unload(file, 1, true);
            Assert.False(AssetBundleRefManager.hasAssetBundle(file, 1));
            // Getting a different object shows that the unload dropped the old one and the file
            // was opened again. This also refills the table for UnloadAll to empty.
            Assert.NotSame(bundle, AssetBundleRefManager.getAssetBundle(file, 1));
            AssetBundleRefManager.UnloadAll();
            Assert.False(AssetBundleRefManager.hasAssetBundle(file, 1));
        });
}
