using Skolvar.Scenes;
using Skolvar.Services;
using Skolvar.Z5R.AssetBundleHandler;
using Skolvar.Z5R.Dialogs;

namespace Skolvar.Tests;

public sealed class DownloadFacadeTests
{
    /// <summary>
    /// The facade needs the remote values settled, whichever way: fetched, failed, never asked for offline, or never
    /// asked for because analytics could not start.
    /// </summary>
    [Theory]
    [InlineData("remote", "ok")]
    [InlineData("remote", "fail")]
    [InlineData("network", "offline")]
    [InlineData("analytics", "fail")]
    public void TheFacadeIsReadyOnceTheRemoteValuesHaveSettled(string service, string position) =>
        Isolated.Run(sim =>
        {
            Switches.Parse(service, position)(Backend.Switches);
            sim.Launch();
            sim.Until(() => AssetBundleDownloadManager.IsInitialised);

            Assert.False(AssetBundleDownloadManager.IsCarDownloaded("ts_mus_010"));
            Assert.Equal("ts_mus_010", AssetHandler.Instance.GetBundleName("TS_MUS_010"));
            Assert.Equal(
                ["ts_mus_010", AssetBundleDownloadManager.SharedCarBundle],
                AssetHandler.Instance.GetBundleNamesRequired("ts_mus_010")
            );
            Assert.Equal(BundlePackageConfig.Locations.REMOTE, AssetHandler.Instance.GetBundleLocation("car_shared4"));
            // The manifest ships with the game, so nothing is fetched ahead of a car.
            sim.Seconds(3);
            Assert.False(AssetHandler.Instance.isBundleDownloaded(AssetBundleDownloadManager.SharedCarBundle));
        });

    /// <summary>A start that fails is tried again on its own, and the facade is ready once one of the tries works.</summary>
    [Fact]
    public void AFailedStartIsRetriedUntilTheFacadeIsReady() =>
        Isolated.Run(sim =>
        {
            Startup.RegisterContent();
            var config = Assets.Load<AssetHandlerConfig>(
                $"{Utility.GetPlatformName()}/{AssetHandlerConfig.ResourcePath}"
            )!;
            var shipped = config.clientFolderName;
            // Without its shipped manifest the handler cannot start.
            config.clientFolderName = "no-such-folder";
            Startup.Launch();
            sim.Until(() => Stage.IsLoaded("Intro"));
            sim.Seconds(5);
            Assert.False(AssetBundleDownloadManager.IsInitialised);

            config.clientFolderName = shipped;
            sim.Until(() => AssetBundleDownloadManager.IsInitialised);

            Assert.True(AssetHandler.Instance.IsInitialised);
            Assert.Null(Dialog.Top);
        });

    /// <summary>
    /// A cancel stops the batch and asks: yes gives the car up and tells the caller, no starts the batch again behind
    /// a new popup, which brings the car. Each step is reported in its order.
    /// </summary>
    [Theory]
    [InlineData(DialogResult.Yes, "given up", new[] { "start", "tap yes" })]
    [InlineData(DialogResult.No, "delivered", new[] { "start", "tap no", "completed" })]
    public void ACancelledBatchIsGivenUpOrStartedAgain(DialogResult answer, string outcome, string[] reported) =>
        Isolated.Run(sim =>
        {
            sim.Launch();
            sim.Until(() => AssetBundleDownloadManager.IsInitialised);
            var ended = "";

            AssetBundleDownloadManager.LoadNextCarsInBatch(
                "ts_mus_010",
                3,
                model => ended = model is null ? "empty" : "delivered",
                () => ended = "given up"
            );
            var first = ShowDownloadCarPopup.Instance!;
            sim.Until(() => first.IsShowing);
            first.PopUp!.Answer(DialogResult.Cancel);
            // The stop is reported on a later frame, and closes the popup for good.
            sim.Until(() => !first.Exists(), 5);
            Assert.Equal(("DownloadCancelPopup", ""), (Dialog.Top?.Node.Name, ended));
            Dialog.Top!.Answer(answer);
            if (answer == DialogResult.No)
                Assert.True(ShowDownloadCarPopup.Instance is { IsShowing: true } again && again != first);
            sim.Until(() => ended != "", 30);
            sim.Frames(2);

            Assert.Equal(outcome, ended);
            Assert.Equal(
                reported.Select(step =>
                    step.Split(' ') switch
                    {
                        [var action] => Event(action, null),
                        [var action, var button] => Event(action, button),
                        _ => "",
                    }
                ),
                Recorded.Events.Where(line => line.StartsWith("display_assets_download_wall", StringComparison.Ordinal))
            );
        });

    static string Event(string action, string? button) =>
        $"display_assets_download_wall action=\"{action}\""
        + (button is null ? "" : $" button_name=\"{button}\"")
        + $" source=\"catalogue\" session_count={Z5RGameConstants.SessionCounter}";

    /// <summary>Offline the download fails at once, with a dialog that says so, and the caller hears it.</summary>
    [Fact]
    public void OfflineACarThatIsNotOnTheDeviceFailsWithADialog() =>
        Isolated.Run(sim =>
        {
            Switches.Parse("network", "offline")(Backend.Switches);
            sim.Launch();
            sim.Until(() => AssetBundleDownloadManager.IsInitialised);
            var failed = false;

            AssetBundleDownloadManager.LoadNextCarsInBatch(
                "ts_mus_010",
                3,
                _ => Assert.Fail("Nothing came."),
                () => failed = true
            );
            sim.Until(() => failed);

            Assert.Equal("DownloadErrorPopup", Dialog.Top?.Node.Name);
            Assert.False(ShowDownloadCarPopup.Instance.Exists());
        });

    [Theory]
    [InlineData(0.125f, "12%")]
    [InlineData(0.375f, "38%")]
    [InlineData(1f, "100%")]
    public void ThePercentageRoundsHalvesToEven(float fraction, string shown) =>
        Isolated.Run(sim =>
        {
            sim.Launch();
            var popup = Dialog.Create("DownloadCarPopup")!.Node.Get<ShowDownloadCarPopup>()!;
            popup.UpdateProgress("", fraction);
            Assert.Equal(shown, popup.progressText.Text);
        });

    /// <summary>Each failure is tried once more: on the player's OK, or when the connection returns, not both.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFailureIsRetriedOnceByOKOrByTheConnectionReturning(bool tapsOK) =>
        Isolated.Run(sim =>
        {
            sim.Launch();
            Switches.Parse("network", "offline")(Backend.Switches);
            var retries = 0;
            var handler = new DownloadPopupHandlerWithRetry(null, () => retries++);

            handler.OnDownloadRequestFailed("NetworkError");
            sim.Seconds(1);
            Assert.Equal(("DownloadErrorPopup", 0), (Dialog.Top?.Node.Name, retries));
            if (tapsOK)
                Dialog.Top!.Answer(DialogResult.OK);
            Switches.Parse("network", "online")(Backend.Switches);
            sim.Seconds(1);

            Assert.Equal(1, retries);
            Assert.Null(Dialog.Top);
        });

    /// <summary>
    /// The car's popup stands in a drawing for the car until the car's own bundle has come, and then shows the car's
    /// picture from it, while the cars behind it still come; the model follows once they all have.
    /// </summary>
    [Fact]
    public void TheCarsPopupShowsTheCarOnceItsBundleHasCome() =>
        Isolated.Run(sim =>
        {
            sim.Launch();
            sim.Until(() => AssetBundleDownloadManager.IsInitialised);
            ITemplate<Component>? model = null;

            AssetBundleDownloadManager.LoadNextCarsInBatch("ts_mus_010", 3, arrived => model = arrived, null);
            var popup = ShowDownloadCarPopup.Instance!;
            var slot = popup.Node.Get<CarPictureSlot>()!;
            sim.Frames(2);
            Assert.Same(slot.placeholder, slot.picture.Sprite);
            sim.Until(() => CarPictureSlot.PictureOf("ts_mus_010") is not null);
            sim.Frames(2);

            Assert.True(popup.IsShowing);
            Assert.True(slot.picture.Sprite is { Texture: null } drawing && drawing != slot.placeholder);
            Assert.Null(model);
            sim.Until(() => model is not null);
            var batch = CarDynamicData.carDynamicData!.GetNextAssetBundleCarNames("ts_mus_010", 3);
            Assert.Equal(3, batch.Count);
            Assert.All(batch, car => Assert.True(AssetBundleDownloadManager.IsCarDownloaded(car), car));
        });

    /// <summary>
    /// A stop from elsewhere ends a silent load without a word to its caller; a garage load first stops the background
    /// download that runs, never its own.
    /// </summary>
    [Theory]
    [InlineData("stopped", "")]
    [InlineData("in the garage", "delivered")]
    public void AStopEndsWhatRunsAtThatMoment(string load, string outcome) =>
        Isolated.Run(sim =>
        {
            sim.Launch();
            sim.Until(() => AssetBundleDownloadManager.IsInitialised);
            var ended = "";
            Action<ITemplate<Component>?> loaded = model => ended = model is null ? "empty" : "delivered";

            if (load == "stopped")
                AssetBundleDownloadManager.LoadCarAsset("ts_mus_010", loaded, () => ended = "failed");
            else
                AssetBundleDownloadManager.StartBackgroundDownloadingDLCCars();
            // Under way: a stop that falls before a bundle is sent does not keep it from being sent.
            sim.Until(() => AssetHandler.Instance.ActiveBundleRequests.Values.Any(bundle => bundle.IsInProgress));
            if (load == "stopped")
                AssetBundleDownloadManager.StopDownloads();
            else
                AssetBundleDownloadManager.LoadCarInGarage("ts_mus_010", loaded, () => ended = "failed");
            sim.Seconds(8);

            Assert.Equal(outcome, ended);
            Assert.Null(Dialog.Top);
        });

    /// <summary>The size of what a package still needs is the sum of its bundles', found behind the size popup.</summary>
    [Fact]
    public void APackagesSizeIsTheSumOfItsBundles() =>
        Isolated.Run(sim =>
        {
            sim.Launch();
            sim.Until(() => AssetBundleDownloadManager.IsInitialised);
            var folder = Shipped.PathOf("host/content/skolvar/android/6_1/live/Linux");
            var expected = Directory.GetFiles(folder).Sum(file => new FileInfo(file).Length);
            var size = -2L;

            AssetBundleDownloadManager.GetSizeOfDownloadContent(
                AssetBundleDownloadManager.DLC_CARS_PACKAGE,
                found => size = found,
                () => size = -1
            );
            sim.Until(() => ShowFetchDownloadSizePopup.Instance?.IsShowing == true);
            sim.Until(() => size != -2);

            Assert.Equal(expected, size);
            Assert.False(ShowFetchDownloadSizePopup.Instance.Exists());
        });

    /// <summary>A batch of bundles fetched by name, behind no popup: on the device after success, reported on failure.</summary>
    [Theory]
    [InlineData("online", true)]
    [InlineData("offline", false)]
    public void ScenesBundlesAreFetchedSilently(string network, bool delivered) =>
        Isolated.Run(sim =>
        {
            Switches.Parse("network", network)(Backend.Switches);
            sim.Launch();
            sim.Until(() => AssetBundleDownloadManager.IsInitialised);
            bool? loaded = null;

            AssetBundleDownloadManager.LoadScenes(["ts_mus_010"], () => loaded = true, () => loaded = false);
            sim.Until(() => loaded is not null);

            Assert.Equal(delivered, loaded);
            Assert.Equal(delivered, AssetBundleDownloadManager.IsCarDownloaded("ts_mus_010"));
            Assert.Null(Dialog.Top);
        });
}
