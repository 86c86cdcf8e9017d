/*
 * Fetches bundles by car name and hands out the model or picture inside. Single loads use a
 * processor without a popup; batch loads tie the car popup to a processor and take a model from
 * the first car's bundle, leaving the others merely downloaded. Reading the asset is a separate
 * awaited step after the bundle arrives. LoadCarInGarage and LoadNextCarsInBatch first stop the
 * garage's background download of cars.
 */
using Skolvar.Engine.UI;
using Skolvar.Z5R.AssetBundleHandler;
using Skolvar.Z5R.Dialogs;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// A car's model or picture from its bundle: alone and silent, or with the next few cars behind the car popup.
public sealed partial class AssetBundleDownloadManager : Component
{
    public static bool IsCarDownloaded(string carName) => AssetHandler.Instance.IsAssetDownloaded(carName);

    /// <summary>An asset from its bundle, downloaded first when need be, without a popup. A stop calls neither.</summary>
    public static void LoadCarAsset<T>(string carAssetName, Action<T?>? OnCarAssetLoaded, Action? OnLoadFailed)
        where T : class
    {
        var request = AssetHandler.Instance.LoadAssetRequest(carAssetName);
        new BundleRequestProcessor(null).ProcessDownloadRequest(
            request,
            bundle => Loaded(bundle).RunOn(),
            OnLoadFailed
        );

        async Task Loaded(AssetBundle? bundle)
        {
            if (bundle is null)
            {
                Log.Info(carAssetName + " Bundle not downloaded");
                return;
            }
            // The asset may be null, and the caller's callback receives it as it is.
            var asset = await AssetHandler.Instance.LoadAssetFromBundle<T>(bundle, carAssetName);
            OnCarAssetLoaded?.Invoke(asset);
        }
    }

    public static void LoadCarInGarage(
        string carAssetName,
        Action<ITemplate<Component>?>? OnCarAssetLoaded,
        Action? OnLoadFailed
    )
    {
        StopBackgroundDownloadingDLCCars();
        LoadCarAsset(carAssetName, OnCarAssetLoaded, OnLoadFailed);
    }

    /// <summary>The name of a car's picture in its bundle.</summary>
    public static string CarImageAsset(string carName) => carName + "_Image";

    public static void LoadCarImage(string carName, Action<Sprite?>? OnCarImageLoaded, Action? OnLoadFailed) =>
        LoadCarAsset(CarImageAsset(carName), OnCarImageLoaded, OnLoadFailed);

    /// <summary>Downloads this car and the next few behind the car popup, and hands over this one's model.</summary>
    public static void LoadNextCarsInBatch(
        string carName,
        int count,
        Action<ITemplate<Component>?>? OnCarsLoaded,
        Action? OnLoadFailed
    )
    {
        StopBackgroundDownloadingDLCCars();
        var batch = CarDynamicData.carDynamicData!.GetNextAssetBundleCarNames(carName, count);
        LoadCars(
            batch,
            model =>
            {
                OnCarsLoaded?.Invoke(model);
                Report("completed");
            },
            OnLoadFailed
        );
        // Sent once per call: answering "no" in the popup restarts LoadCars, not this method, so
        // "start" is not repeated, while "completed" still follows because the wrapped callback is
        // passed along.
        Report("start");
    }

    /// <summary>
    /// The list must not be empty: its first name is the car the popup shows and the one whose
    /// model is handed over.
    /// </summary>
    public static void LoadCars(
        List<string> carNames,
        Action<ITemplate<Component>?>? OnCarsLoaded,
        Action? OnLoadFailed
    )
    {
        if (Dialog.Create("DownloadCarPopup")?.Node.Get<ShowDownloadCarPopup>() is not { } popup)
            return;
        ShowDownloadCarPopup.Instance = popup;
        popup.Car = carNames[0];
        // Declining to cancel begins the whole load again, with a new popup and a new request for
        // the same names.
        popup.OnDownloadCancelNoPressed = () =>
        {
            Report("tap", "no");
            LoadCars(carNames, OnCarsLoaded, OnLoadFailed);
        };
        // The processor does not tell the caller of a stop, so a confirmed cancel has to run
        // OnLoadFailed from here.
        popup.OnDownloadCancelYesPressed = () =>
        {
            Report("tap", "yes");
            OnLoadFailed?.Invoke();
        };
        var request = AssetHandler.Instance.LoadAssetPackRequest(carNames);
        new BundleRequestProcessor(new DownloadPopupHandler(popup)).ProcessBatchDownloadRequest(
            request,
            bundles => Loaded(bundles).RunOn(),
            OnLoadFailed,
            0
        );

        async Task Loaded(List<AssetBundle?> bundles)
        {
            var first = carNames[0];
            var bundleName = AssetHandler.Instance.GetBundleName(first);
            // Matches by bundle name, so neither the order of the bundles nor null entries among
            // them matter.
            if (bundles.FirstOrDefault(bundle => bundle?.name == bundleName) is not { } bundle)
                return;
            var model = await AssetHandler.Instance.LoadAssetFromBundle<ITemplate<Component>>(bundle, first);
            OnCarsLoaded?.Invoke(model);
        }
    }

    /// <summary>
    /// Report("tap", "no") adds a button_name entry; Report("start") leaves that entry out
    /// altogether instead of sending a null.
    /// </summary>
    static void Report(string action, string? button = null) =>
        Z5RFirebaseHelper.LogFireBaseEvent(
            "display_assets_download_wall",
            [
                ("action", action),
                .. button is null ? Array.Empty<(string, object?)>() : [("button_name", button)],
                ("source", "catalogue"),
                ("session_count", SessionCounter),
            ]
        );
}
