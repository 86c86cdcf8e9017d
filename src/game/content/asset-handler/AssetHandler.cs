/*
 * Sets up the single handler and tells its delivery agent when to quit. Initialize starts
 * Initialise in the background, which reads the package list, then the config, and then starts the
 * agent the config names and loads the manifest. The order matters, because the agents are built
 * from the platform name, the config and the packages. Only when agent and manifest both succeed
 * does isInitialised turn true and OnInitialized fire; otherwise OnInitializationFailed does.
 */
namespace Skolvar.Z5R.AssetBundleHandler;

/// <summary>
/// Knows which bundles exist and which asset lives in which, brings them through one delivery agent, one at a time,
/// and keeps those it has opened. The game reaches it only through <c>AssetBundleDownloadManager</c>.
/// </summary>
public sealed partial class AssetHandler : Component
{
    public const string DEBUG_PREFIX = "ASSET_HANDLER:-";

    static AssetHandler? instance;
    IAssetDeliveryAgent? deliveryAgent;
    /// <summary>
    /// Static, so that AssetPackStore can look up a pack's hash without a handler; null until
    /// LoadManifest has succeeded once.
    /// </summary>
    public static AssetBundleManifest? assetBundleManifest;
    static string _currentPlatform = "";
    bool isInitialised;
    bool isInitialising;
    /// <summary>
    /// Separate from isInitialised, because asset names can be resolved to bundles as soon as the
    /// packages are read, before any agent or manifest exists.
    /// </summary>
    bool isBundlePackConfigLoaded;
    AssetHandlerConfig? config;

    public event Action? OnInitialized;
    public event Action? OnInitializationFailed;

    /// <summary>The first to ask makes it, on a node of its own that outlives scene loads.</summary>
    public static AssetHandler Instance
    {
        get
        {
            if (instance.Exists())
                return instance;
            var node = new Node("AssetHandler");
            var handler = node.Add<AssetHandler>();
            node.KeepAcrossLoads();
            return instance = handler;
        }
    }

    public bool IsInitialised => isInitialised;
    public AssetHandlerConfig? Config => config;
    public IAssetDeliveryAgent? DeliveryAgent => deliveryAgent;
    public static string CurrentPlatform => _currentPlatform;

    protected override void Created()
    {
        // A second handler removes its own node and leaves the first in charge; the first
        // registers itself even if it was not made through Instance.
        if (instance.Exists() && instance != this)
        {
            Node.Destroy();
            return;
        }
        instance = this;
    }

    protected override void OnDisabled() => Quit();

    // The index is written before the program ends, whether or not the handler's object is switched off first.
    protected override void AppQuitting() => Quit();

    void Quit()
    {
        // Both OnDisabled and AppQuitting lead here, so the agent's Quit can be called more than
        // once.
        if (instance != this || deliveryAgent is null)
            return;
        Log.Info($"{DEBUG_PREFIX} quitting");
        deliveryAgent.Quit();
    }

    /// <summary>Runs the whole set-up in the background; a call while one runs is ignored.</summary>
    /// <param name="url">Where the content-delivery agent downloads from.</param>
    public void Initialize(string url)
    {
        // The flag is cleared in a finally block, so Initialize can be called again after a set-up
        // that failed or threw.
        if (isInitialising)
            return;
        isInitialising = true;
        Log.Info($"{DEBUG_PREFIX} Initializing Started");
        Initialise(url).RunOn();
    }

    async Task Initialise(string url)
    {
        try
        {
            // An unknown platform becomes an empty name, which makes the check below fail before
            // any agent is started.
            _currentPlatform = Utility.GetPlatformName() ?? "";
            Log.Info($"{DEBUG_PREFIX} bundle packages loaded");
            var packages = Assets.LoadAll<BundlePackageConfig>(
                $"{_currentPlatform}/{BundlePackageConfig.ResourcePath}"
            );
            await Wait.NextFrame;
            bundlePackages = packages;
            isBundlePackConfigLoaded = true;

            Log.Info($"{DEBUG_PREFIX} config loaded");
            await Wait.NextFrame;
            config = Assets.Load<AssetHandlerConfig>($"{_currentPlatform}/{AssetHandlerConfig.ResourcePath}");

            var succeeded =
                config is not null
                && _currentPlatform.Length > 0
                && (
                    config.AssetDeliveryAgentType == AssetDeliveryAgentTypes.GOOGLE_PLAY_ASSET_DELIVERY
                        ? await StartStoreAgent(url)
                        : await StartContentAgent(url)
                );
            if (succeeded)
            {
                // Set before the event, so that listeners can load assets straight away.
                isInitialised = true;
                OnInitialized?.Invoke();
                Log.Info($"{DEBUG_PREFIX} Initialization done");
            }
            else
            {
                OnInitializationFailed?.Invoke();
                Log.Error($"{DEBUG_PREFIX} Initialization error");
            }
        }
        finally
        {
            isInitialising = false;
        }
    }

    string ClientFolder => Path.Combine(Shipped.PathOf(""), config!.ClientFolderName);

    /// <summary>
    /// The agent starts first because the manifest is requested through it, from the bundle named
    /// after the platform. Only an InvalidOperationException becomes a plain failure; others leave
    /// through Initialise.
    /// </summary>
    async Task<bool> StartContentAgent(string url)
    {
        var agent = new ContentDeliveryAgent(url, _currentPlatform, ClientFolder);
        deliveryAgent = agent;
        bool started;
        try
        {
            started = await agent.Initialise();
        }
        catch (InvalidOperationException error)
        {
            Log.Error($"{DEBUG_PREFIX} {error.Message}");
            return false;
        }
        var manifest = await LoadManifest(
            agent.GetBundleRequest(
                _currentPlatform,
                config!.ManifestLocation == BundlePackageConfig.Locations.CLIENT,
                false
            )
        );
        return started && manifest;
    }

    async Task<bool> StartStoreAgent(string url)
    {
        var remote = bundlePackages.Where(package => package.downloadLocation == BundlePackageConfig.Locations.REMOTE);
        var shipped = bundlePackages.Except(remote);
        AssetPackStore.Source = Downloader.DownloaderUtility.Join(url, _currentPlatform);
        var agent = new PlayAssetDeliveryAgent(
            [.. shipped.SelectMany(package => package.bundleNames)],
            [.. remote.SelectMany(package => package.bundleNames)]
        );
        deliveryAgent = agent;
        // The manifest is read from the shipped files, not through the store agent, and before
        // that agent starts. The agent is then initialised even if the manifest failed, but both
        // must succeed.
        var manifest = await LoadManifest(ShippedBundles.GetBundleRequest(_currentPlatform, false, false));
        return await agent.Initialise() && manifest;
    }

    LocalDeliveryAgent ShippedBundles => new(Path.Combine(ClientFolder, _currentPlatform));

    /// <summary>
    /// The shared manifest is replaced only when the bundle opens and holds one; on failure an
    /// earlier manifest stays in use.
    /// </summary>
    async Task<bool> LoadManifest(BundleRequest request)
    {
        if (
            await request.GetBundleAsync() is { } bundle
            && bundle.LoadAsset<AssetBundleManifest>(AssetBundleManifest.AssetName) is { } manifest
        )
        {
            assetBundleManifest = manifest;
            Log.Info($"{DEBUG_PREFIX} manifest loaded");
            return true;
        }
        Log.Info($"{DEBUG_PREFIX} manifest not loaded");
        return false;
    }

    /// <summary>
    /// LoadAssetAsync and StopDownload do nothing more until Initialize has succeeded again. Open
    /// bundles, the manifest and the package list stay in memory.
    /// </summary>
    public void ClearAllCacheandData()
    {
        isInitialised = false;
        deliveryAgent?.ClearCache();
    }

    /// <summary>
    /// Reads the packages from the path without a platform folder and replaces the whole list.
    /// GetBundleName works after this without Initialize, but finding dependencies still takes a
    /// manifest.
    /// </summary>
    public void LoadBundlePackageConfigs()
    {
        Log.Info($"{DEBUG_PREFIX} bundle packages loaded");
        bundlePackages = Assets.LoadAll<BundlePackageConfig>(BundlePackageConfig.ResourcePath);
        isBundlePackConfigLoaded = true;
    }
}
