using Skolvar.Z5R.AssetBundleHandler;
using Skolvar.Z5R.Dialogs;

namespace Skolvar;

// Whole packages behind the wall popup, and their size behind its own; nothing in the game asks for them yet.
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
}
