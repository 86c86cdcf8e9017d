using Skolvar.Z5R.AssetBundleHandler;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// The game's one way to downloadable content: car models and pictures, and the package of every downloadable car.
/// It starts the asset handler once the remote values have settled, and hands each load to a processor with the
/// popups it needs.
/// </summary>
public sealed partial class AssetBundleDownloadManager : Component
{
    public const string DOWNLOAD_CONTENT_PACKAGE = "INSTALL_TIME";
    public const string DLC_CARS_PACKAGE = "DLC_CARS";
    public const string SharedCarBundle = "car_shared4";

    /// <summary>The content host's folder of bundles: the same path on any host that <c>services.json</c> names.</summary>
    public static string AssetBundleURL => field ??= ContentBundles;

    static AssetBundleDownloadManager? instance;
    static BundlePackRequest? garageBackgroundDownloadRequest;
    static bool isInitialised;
    static bool isStarted;
    static bool isWatching;

    public static AssetBundleDownloadManager? Instance => instance;
    public static bool IsInitialised => isInitialised;

    protected override void Created() => this.BecomeInstance(ref instance);

    protected override void Destroyed() => StopDownloads();

    protected override void FirstUpdate()
    {
        if (instance == this)
            StartWhenSettled();
    }

    /// <summary>Real seconds that the remote values are waited for before the handler starts without them.</summary>
    const float SettlingSeconds = 5;

    // Offline the values will not come. Online they are waited for until fetched or failed; but they are asked for
    // only once analytics has started, and when it cannot, they never come at all.
    void StartWhenSettled()
    {
        if (
            !IsInternetAvailable
            || Z5RFirebaseRemoteConfig.CurrentState
                is FirebaseRemoteConfigState.FetchedOnlineValue
                    or FirebaseRemoteConfigState.FetchedOfflineValueOnlineFailed
        )
        {
            Initialise();
            return;
        }
        Z5RFirebaseRemoteConfig.OnFirebaseRemoteConfigDataFetched += Initialise;
        Run(WaitForSettling());
    }

    IEnumerable<Wait> WaitForSettling()
    {
        var until = Time.RealNow + SettlingSeconds;
        yield return Wait.Until(() =>
            isStarted
            || Z5RFirebaseRemoteConfig.CurrentState == FirebaseRemoteConfigState.FetchedOfflineValueOnlineFailed
            || Time.RealNow > until
        );
        if (!isStarted)
            Initialise();
    }

    /// <summary>
    /// Starts the handler, and hears every outcome of it from then on, a retry's too: the facade is ready while the
    /// handler's last start succeeded.
    /// </summary>
    static void Initialise()
    {
        isStarted = true;
        Watch();
        AssetHandler.Instance.Initialize(AssetBundleURL);
    }

    static void Watch()
    {
        if (isWatching)
            return;
        isWatching = true;
        var retry = new DownloadPopupHandlerWithRetry(null, () => RetryLater().RunOn());
        AssetHandler.Instance.OnInitialized += () =>
        {
            var first = !isInitialised;
            isInitialised = true;
            if (first)
                AttemptToStartDownloadingContent(() => { }, null);
        };
        AssetHandler.Instance.OnInitializationFailed += () =>
        {
            isInitialised = false;
            retry.OnDownloadRequestFailed("Error");
        };
    }

    /// <summary>Real seconds between a failed start and the retry that follows on its own.</summary>
    const float RetrySeconds = 2;

    // A retry asked for while the failed attempt is still winding up would be ignored; and a start that fails for
    // good should not be tried every frame.
    static async Task RetryLater()
    {
        await Wait.RealSeconds(RetrySeconds);
        AssetHandler.Instance.Initialize(AssetBundleURL);
    }

    /// <summary>Starts the handler again: the garage asks when the player moves on while it is not ready.</summary>
    public static void InitialiseAssetHandler() => Initialise();

    static void AttemptToStartDownloadingContent(Action? OnDownloadComplete, Action? OnDownloadFailed)
    {
        if (AssetHandler.Instance.Config?.ManifestLocation == BundlePackageConfig.Locations.REMOTE)
            LoadSharedCarBundle(SharedCarBundle).RunOn();
        OnDownloadComplete?.Invoke();
    }

    /// <summary>Leaves the shared bundle in the download cache; nothing is kept open.</summary>
    static async Task LoadSharedCarBundle(string bundleName)
    {
        var handler = AssetHandler.Instance;
        var request = handler.DeliveryAgent!.GetBundleRequest(
            bundleName,
            handler.Config!.ManifestLocation == BundlePackageConfig.Locations.CLIENT,
            false
        );
        (await request.GetBundleAsync())?.Unload(false);
    }

    /// <summary>Fetches, silently, every downloadable car not yet on the device.</summary>
    /// <remarks>No wall popup is made for it: nothing would drive or show one, and it would stay, hidden, for the run.</remarks>
    public static void StartBackgroundDownloadingDLCCars()
    {
        if (!AssetHandler.Instance.IsInitialised)
            return;
        var request = garageBackgroundDownloadRequest = AssetHandler.Instance.LoadBundlePackRequest(DLC_CARS_PACKAGE);
        new BundleRequestProcessor(null).ProcessBatchDownloadRequest(request, null, null, 0);
    }

    public static void StopBackgroundDownloadingDLCCars() => garageBackgroundDownloadRequest?.Stop();

    /// <summary>Stops whatever bundle is downloading now, whoever asked for it.</summary>
    public static void StopDownloads()
    {
        if (isStarted)
            AssetHandler.Instance.StopDownload();
    }

    /// <summary>Forgets the bundles of the earlier format, which an update across the change cannot read.</summary>
    public static void DeleteAssetBundleCache()
    {
        if (VersionedBundleCache.Clear())
            Log.Info("Assetbundle cache cleared ");
    }

    public static Task ReconnectShaders() => Task.CompletedTask;

    public static void ClearCache() => AssetHandler.Instance.DeliveryAgent?.ClearCache();
}
