using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// A downloadable car comes from its bundle: at once when it is on the device, else behind the car download popup,
// together with the next few.
public sealed partial class BaseGarage
{
    /// <summary>How long the garage waits for the download facade to be ready before it gives up on a car.</summary>
    const float ReadySeconds = 5;

    int carsShown;

    void ShowDownloadable(_DynamicCarProperties car)
    {
        // The card names the car on its way, beside its picture, rather than the car shown before.
        vehicleChanged?.Invoke(car);
        ShowNextPrevButton = false;
        ShowNavigation(false);
        if (!AssetBundleDownloadManager.IsInitialised && IsInternetAvailable)
            AssetBundleDownloadManager.InitialiseAssetHandler();
        Run(Download(car._CarName));
    }

    IEnumerable<Wait> Download(string name)
    {
        var until = Time.RealNow + ReadySeconds;
        yield return Wait.Until(() => AssetBundleDownloadManager.IsInitialised || Time.RealNow > until);
        if (!IsStillShown(name))
            yield break;
        if (!AssetBundleDownloadManager.IsInitialised)
            ShowNoInternetPopup();
        else if (AssetBundleDownloadManager.IsCarDownloaded(name))
            AssetBundleDownloadManager.LoadCarInGarage(name, model => Arrived(name, model), () => Arrived(name, null));
        else
            AssetBundleDownloadManager.LoadNextCarsInBatch(
                name,
                AssetBundleDownloadCarCount,
                model => Arrived(name, model),
                () =>
                {
                    if (IsStillShown(name))
                        CancelDownloadYes();
                }
            );
    }

    bool IsStillShown(string name) => this.Exists() && ShownCar?._CarName == name;

    // A car that arrives after the player moved on waits in the download cache for its turn.
    void Arrived(string name, ITemplate<Component>? model)
    {
        if (IsStillShown(name))
            InstantiateAssetBundleCar(model);
    }

    /// <summary>The first change of car in a visit starts fetching the other downloadable cars, quietly.</summary>
    void CountShownCar()
    {
        if (++carsShown == 2)
            AssetBundleDownloadManager.StartBackgroundDownloadingDLCCars();
    }

    protected override void OnEnabled() => AssetBundleDownloadManager.StopDownloads();

    protected override void Destroyed() => AssetBundleDownloadManager.StopBackgroundDownloadingDLCCars();
}
