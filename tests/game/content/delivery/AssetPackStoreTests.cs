/*
 * Loads one car as an asset pack, once to the end and once stopped on the way. The configuration
 * is switched to the store's agent before the handler initialises; the request then goes through
 * the same processor and popup handler as other downloads. A single string records how it ended,
 * whichever callback sets it.
 */
using Skolvar.Scenes.Screens;
using Skolvar.Services;
using Skolvar.Z5R.AssetBundleHandler;
using Skolvar.Z5R.Dialogs;

namespace Skolvar.Tests;

/// <summary>With the store's asset packs chosen, the same car comes as a pack from our stand-in for the store.</summary>
public sealed class AssetPackStoreTests
{
    [Theory]
    [InlineData(false, "delivered")]
    [InlineData(true, "Canceled")]
    public void APackArrivesOrIsCancelledWithoutADialog(bool cancel, string outcome) =>
        Isolated.Run(sim =>
        {
            DeliveryAssets.Register();
            DownloadDialogs.Register();
            var store = Shipped.ReadJson<AssetHandlerConfig>("content/asset-handler.json");
            store.assetDeliveryAgentType = AssetDeliveryAgentTypes.GOOGLE_PLAY_ASSET_DELIVERY;
            // The altered configuration has to be registered before Initialize, which loads it by
            // this platform path.
            Assets.Register("Linux/" + AssetHandlerConfig.ResourcePath, () => store);
            var ready = false;
            AssetHandler.Instance.OnInitialized += () => ready = true;
            AssetHandler.Instance.Initialize(Backend.Addresses.OnContentHost("content/skolvar/android/6_1/live/"));
            sim.Until(() => ready);
            Assert.Equal(BundlePackageConfig.Locations.CLIENT, AssetHandler.Instance.Config!.ManifestLocation);

            var (pack, ended) = (AssetHandler.Instance.LoadAssetPackRequest(["ts_mus_010"]), "");
            new BundleRequestProcessor(new DownloadPopupHandler(null)).ProcessBatchDownloadRequest(
                pack,
                bundles => ended = bundles.All(bundle => bundle is not null) ? "delivered" : "empty",
                null,
                0
            );
            // The failure callback passed above is null, so the cancel message reaches the test
            // only through this event.
            pack.OnFailed += message => ended = message;
            if (cancel)
            {
                // Half a second lets the pack get under way, so Stop interrupts a running request.
                sim.Seconds(0.5f);
                pack.Stop();
            }
            sim.Until(() => ended != "");

            Assert.Equal(outcome, ended);
            Assert.Null(Dialog.Top);
            // A cancelled pack must leave no file under its name.
            Assert.Equal(!cancel, File.Exists(Path.Combine(sim.DataFolder, "packs", "ts_mus_010")));
        });
}
