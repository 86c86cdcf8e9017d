using Skolvar.Z5R.AssetBundleHandler;
using Skolvar.Z5R.Dialogs;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// Whole packages behind the wall popup, their size behind its own, and the bundles of scenes; nothing in the game
// asks for them yet.
public sealed partial class AssetBundleDownloadManager
{
    /// <summary>The bundles of a package that are not on the device, behind the wall popup, which retries a failure.</summary>
    /// <param name="totalDownloadSize">Bytes in all, to show them; 0 shows a percentage.</param>
    public static void StartDownloadingContent(
        string contentName,
        Action? OnDownloadComplete,
        Action? OnDownloadFailed,
        long totalDownloadSize
    )
    {
        var popup = ShowDownloadWallPopup.Instance = Dialog
            .Create("DownloadWallPopup")
            ?.Node.Get<ShowDownloadWallPopup>();
        var handler = new DownloadPopupHandlerWithRetry(
            popup,
            () => StartDownloadingContent(contentName, OnDownloadComplete, OnDownloadFailed, totalDownloadSize)
        );
        new BundleRequestProcessor(handler).ProcessBatchDownloadRequest(
            AssetHandler.Instance.LoadBundlePackRequest(contentName),
            _ => OnDownloadComplete?.Invoke(),
            OnDownloadFailed,
            totalDownloadSize
        );
    }

    /// <summary>How many bytes a package still needs, found behind the size popup.</summary>
    public static void GetSizeOfDownloadContent(
        string contentName,
        Action<long>? OnContentSizeReceived,
        Action? OnFailed
    )
    {
        var popup = ShowFetchDownloadSizePopup.Instance = Dialog
            .Create("FetchDownloadSizePopup")
            ?.Node.Get<ShowFetchDownloadSizePopup>();
        var handler = new DownloadPopupHandlerWithRetry(
            popup,
            () => GetSizeOfDownloadContent(contentName, OnContentSizeReceived, OnFailed)
        );
        new BundleRequestProcessor(handler).ProcessContentLengthRequest(
            AssetHandler.Instance.LoadBundlePackRequest(contentName),
            OnContentSizeReceived,
            OnFailed
        );
    }

    /// <summary>Makes sure a car's bundles are on the device, behind no popup.</summary>
    public static void DownloadCar(string name, Action? OnCarsLoaded, Action? OnLoadFailed) =>
        new BundleRequestProcessor(new DownloadPopupHandler(null)).ProcessDownloadRequest(
            AssetHandler.Instance.LoadAssetRequest(name),
            null,
            OnLoadFailed
        );

    /// <summary>The first lesson's content: the default car's model, then the scenes of signs and of the lesson.</summary>
    public static void LoadFTUEContent()
    {
        LoadClientCar();
        LoadFTUEScenes();
    }

    static void LoadClientCar() => LoadCarAsset<ITemplate<Component>>(DefaultCar, null, null);

    static void LoadFTUEScenes()
    {
        LoadScene("roadsigns", LoadMode.Single);
        LoadScene("Level_1_1", LoadMode.Single);
    }

    /// <summary>Fetches the bundle that holds a scene; the scene itself is loaded by whoever asked.</summary>
    /// <param name="loadSceneMode">Kept for the callers' sake; the bundle is the same however the scene is loaded.</param>
    public static void LoadScene(string sceneName, LoadMode loadSceneMode) =>
        new BundleRequestProcessor(null).ProcessDownloadRequest(
            AssetHandler.Instance.LoadAssetRequest(sceneName),
            bundle =>
            {
                if (bundle is null)
                    Log.Error(sceneName + " Bundle not downloaded");
                else
                    Log.Info("Loaded : " + sceneName);
            },
            null
        );

    /// <summary>Fetches the bundles of several scenes at once.</summary>
    public static void LoadScenes(
        List<string> sceneNames,
        Action? OnSceneBundleLoaded,
        Action? OnSceneBundleLoadFailed
    ) =>
        new BundleRequestProcessor(null).ProcessBatchDownloadRequest(
            AssetHandler.Instance.LoadAssetPackRequest(sceneNames),
            _ => OnSceneBundleLoaded?.Invoke(),
            OnSceneBundleLoadFailed,
            0
        );
}
