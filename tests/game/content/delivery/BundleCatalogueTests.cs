using Skolvar.Z5R.AssetBundleHandler;
using static Skolvar.Z5R.AssetBundleHandler.BundlePackageConfig;
using static Skolvar.Z5R.AssetBundleHandler.BundlePackageConfig.Locations;

namespace Skolvar.Tests;

public sealed class BundleCatalogueTests
{
    const string Shared = AssetBundleDownloadManager.SharedCarBundle;

    /// <summary>
    /// Around the shipped package, one loaded before it that ships a car bundle, and one loaded after it that puts a
    /// car in a bundle of its own: the last package to name an asset wins, whatever its case; the first package to
    /// answer for a bundle gives its place, a bundle that is only needed taking the manifest's; and what no package
    /// lists comes from the host with no priority.
    /// </summary>
    [Fact]
    public void TheCatalogueAnswersFromThePackagesInTheirOrder() =>
        Isolated.Run(sim =>
        {
            sim.Launch();
            sim.Until(() => AssetBundleDownloadManager.IsInitialised);
            Package("aa-shipped", CLIENT, ["ts_spt_001"], []);
            Package("zz-shop", CLIENT, ["shop"], [new("TS_MUS_010", "shop")]);
            var handler = AssetHandler.Instance;
            var again = false;
            handler.OnInitialized += () => again = true;
            handler.Initialize(AssetBundleDownloadManager.AssetBundleURL);
            sim.Until(() => again);

            Assert.Equal(
                ("shop", "ts_suv_006"),
                (handler.GetBundleName("ts_mus_010"), handler.GetBundleName("TS_SUV_006"))
            );
            Assert.Equal(["shop"], handler.GetBundleNamesRequired("ts_mus_010"));
            Assert.True(handler.IsAssetDownloaded("ts_mus_010"));
            Assert.False(handler.IsAssetDownloaded("ts_suv_006"));
            // The shipped package needs the shared bundle before the package that lists it is met.
            Assert.Equal(
                (CLIENT, CLIENT, REMOTE),
                (
                    handler.GetBundleLocation("ts_spt_001"),
                    handler.GetBundleLocation(Shared),
                    handler.GetBundleLocation("ts_suv_006")
                )
            );
            Assert.Equal(
                (REMOTE, 0, 1, 0),
                (
                    handler.GetBundleLocation("nowhere"),
                    handler.GetBundlePriority("nowhere"),
                    handler.GetBundlePriority("ts_suv_006"),
                    handler.GetBundlePriority("shop")
                )
            );
            Assert.Equal(
                ["ts_spt_002", Shared, "ts_con_002"],
                handler.GetBundleNamesRequired(["ts_spt_002", "ts_con_002"])
            );
        });

    static void Package(string file, Locations location, string[] bundles, List<AssetNameBundleRef> assets)
    {
        var package = new BundlePackageConfig
        {
            packageName = file.ToUpperInvariant(),
            downloadLocation = location,
            bundleNames = bundles,
            assetNameBundleNamePair = assets,
        };
        Assets.Register($"{AssetHandler.CurrentPlatform}/{ResourcePath}/{file}", () => package);
    }
}
