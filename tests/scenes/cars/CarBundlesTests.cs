using Skolvar.Scenes.CarModels;

namespace Skolvar.Tests;

public sealed class CarBundlesTests
{
    /// <summary>The bundles on the host are what packing the designs gives now: run tools/bundles after a change.</summary>
    [Fact]
    public void TheShippedBundlesAreThoseThePackingStepMakes() =>
        Isolated.Run(_ =>
        {
            var data = Shipped.PathOf("");
            var packed = CarBundles.Pack(data);

            Assert.Equal(12 * CarBundles.Platforms.Length + CarBundles.Platforms.Length * 2 + 1, packed.Count);
            foreach (var (path, bytes) in packed)
                Assert.True(
                    File.Exists(Path.Combine(data, path))
                        && File.ReadAllBytes(Path.Combine(data, path)).SequenceEqual(bytes),
                    $"{path} is out of date."
                );
        });

    [Fact]
    public void ABundleOpensOnlyWhenEveryByteIsAsPromised() =>
        Isolated.Run(sim =>
        {
            var bundle = Path.Combine(Shipped.PathOf(CarBundles.HostFolder), "Linux", "ts_spt_001");
            var hash = AssetBundle.HashOf(File.ReadAllBytes(bundle));
            Assert.Equal(["ts_spt_001"], AssetBundle.LoadFromFile(bundle, hash)!.AssetNames);

            var damaged = Path.Combine(sim.DataFolder, "damaged");
            var bytes = File.ReadAllBytes(bundle);
            bytes[bytes.Length / 2] ^= 1;
            File.WriteAllBytes(damaged, bytes);
            Assert.Null(AssetBundle.LoadFromFile(damaged, hash));
            Assert.Null(AssetBundle.LoadFromFile(damaged, null));
        });
}
