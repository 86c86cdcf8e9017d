/*
 * Holds the shipped car bundles against a fresh packing of the designs, byte for byte, and then
 * opens them for their contents. The damage test works on a copy in the simulated data folder, so
 * the shipped file that the other tests read stays as it is.
 */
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

            // For two platforms this comes to 24 + 4 + 1 = 29 files. The loop below looks only at
            // what was packed, so the count is what notices a file missing from the packing.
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
            Assert.Equal(["ts_spt_001", "ts_spt_001_Image"], AssetBundle.LoadFromFile(bundle, hash)!.AssetNames);

            var damaged = Path.Combine(sim.DataFolder, "damaged");
            var bytes = File.ReadAllBytes(bundle);
            // Flipping one bit leaves the length as it was, so only a check of the content can
            // tell.
            bytes[bytes.Length / 2] ^= 1;
            File.WriteAllBytes(damaged, bytes);
            Assert.Null(AssetBundle.LoadFromFile(damaged, hash));
            // Without a promised hash the damage must still be noticed, from the bundle alone.
            Assert.Null(AssetBundle.LoadFromFile(damaged, null));
        });

    /// <summary>Every downloadable car's bundle carries its picture, a drawing in the shape of the picture slots.</summary>
    [Fact]
    public void EveryCarBundleCarriesItsPicture() =>
        Isolated.Run(sim =>
        {
            sim.Launch();
            var folder = Path.Combine(Shipped.PathOf(CarBundles.HostFolder), "Linux");
            var cars = CarDynamicData
                .carDynamicData!.DynamicCars.Where(car => car.isAssetBundle)
                .Select(car => car._CarName)
                .ToList();
            Assert.Equal(12, cars.Count);
            foreach (var car in cars)
            {
                // The file is named in lower case, while the picture's name is made from the car's
                // name as the catalogue spells it.
                var picture = AssetBundle
                    .LoadFromFile(Path.Combine(folder, car.ToLowerInvariant()), null)
                    ?.LoadAsset<Skolvar.Engine.UI.Sprite>(AssetBundleDownloadManager.CarImageAsset(car));
                // A bundle or picture that fails to load is null here, which does not match
                // either, so the message names the car.
                Assert.True(picture is { Texture: null, Size: { X: 320, Y: 160 } }, $"{car} has no picture.");
            }
        });
}
