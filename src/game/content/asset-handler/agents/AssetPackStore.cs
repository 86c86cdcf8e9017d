namespace Skolvar.Z5R.AssetBundleHandler;

/// <summary>
/// Our stand-in for a store that delivers asset packs: each pack is the bundle of its name, fetched from the content
/// host into the data folder's <c>packs/</c> and opened there. Over mobile data it asks first, as a store would.
/// </summary>
public static class AssetPackStore
{
    public enum Status
    {
        Pending,
        Retrieving,
        Available,
        Loading,
        Loaded,
        Failed,
        WaitingForWifi,
    }

    public enum ErrorCode
    {
        NoError = 0,
        AppUnavailable = 1,
        BundleUnavailable = 2,
        NetworkError = 3,
        AccessDenied = 4,
        InsufficientStorage = 7,
        AssetBundleLoadingError = 8,
        Canceled = 9,
        InternalError = 10,
        PlayStoreNotFound = 11,
        NetworkUnrestricted = 12,
        AppNotOwned = 13,
    }

    /// <summary>Where the packs come from: the content host's folder of this platform's bundles.</summary>
    public static string Source { get; set; } = "";

    /// <summary>Whether the connection is metered, so that the player is asked before a pack comes.</summary>
    public static bool OnMobileData { get; set; }

    static string Folder => Path.Combine(App.DataFolder, "packs");

    static string? PathOf(string pack) => SafeFile.IsPlainName(pack) ? Path.Combine(Folder, pack) : null;

    public static bool IsDownloaded(string pack) => PathOf(pack) is { } path && File.Exists(path);

    public static Retrieval RetrieveAssetBundleAsync(string pack)
    {
        var retrieval = new Retrieval(pack);
        retrieval.Run().RunOn();
        return retrieval;
    }

    /// <summary>Polled until done; the size in bytes, or a failure.</summary>
    public static async Task<(bool Succeeded, long Size)> GetDownloadSize(string pack)
    {
        if (IsDownloaded(pack))
            return (true, new FileInfo(PathOf(pack)!).Length);
        var head = new WebRequest(DownloaderUrl(pack)) { Method = HttpMethod.Head };
        await head.Send();
        return (head.Outcome == WebOutcome.Success, head.ContentLength ?? 0);
    }

    /// <summary>Asks the player whether to download over mobile data. On this machine the answer is yes.</summary>
    public static async Task<(ErrorCode Error, int Answer)> ShowCellularDataConfirmation()
    {
        await Wait.NextFrame;
        OnMobileData = false;
        return (ErrorCode.NoError, 1);
    }

    public static async Task<ErrorCode> RemoveAssetPack(string pack)
    {
        await Wait.NextFrame;
        if (PathOf(pack) is not { } path)
            return ErrorCode.BundleUnavailable;
        try
        {
            File.Delete(path);
            return ErrorCode.NoError;
        }
        catch (Exception error) when (error.IsFileError())
        {
            return ErrorCode.InternalError;
        }
    }

    static string DownloaderUrl(string pack) => Downloader.DownloaderUtility.Join(Source, pack);

    /// <summary>One pack on its way: poll <see cref="IsDone"/>, <see cref="State"/> and <see cref="DownloadProgress"/>.</summary>
    public sealed class Retrieval(string pack)
    {
        WebRequest? download;
        bool cancelled;

        public Status State { get; private set; } = Status.Pending;
        public ErrorCode Error { get; private set; }
        public float DownloadProgress { get; private set; }
        public AssetBundle? AssetBundle { get; private set; }
        public bool IsDone => State is Status.Available or Status.Loaded or Status.Failed;

        public void AttemptCancel()
        {
            cancelled = true;
            download?.Abort();
        }

        internal async Task Run()
        {
            await Wait.NextFrame;
            if (PathOf(pack) is not { } path)
            {
                End(ErrorCode.BundleUnavailable);
                return;
            }
            if (!File.Exists(path))
            {
                while (OnMobileData && !cancelled)
                {
                    State = Status.WaitingForWifi;
                    await Wait.NextFrame;
                }
                // A pack given up while it waited for Wi-Fi is not fetched after all.
                if (cancelled)
                {
                    End(ErrorCode.Canceled);
                    return;
                }
                State = Status.Retrieving;
                download = new(DownloaderUrl(pack)) { SaveTo = path };
                _ = download.Send();
                while (!download.IsDone)
                {
                    DownloadProgress = download.Progress;
                    await Wait.RealSeconds(0.1f);
                }
                if (cancelled || download.Outcome == WebOutcome.Aborted)
                {
                    End(ErrorCode.Canceled);
                    return;
                }
                if (download.Outcome != WebOutcome.Success)
                {
                    End(
                        download.Outcome == WebOutcome.HttpError ? ErrorCode.BundleUnavailable : ErrorCode.NetworkError
                    );
                    return;
                }
            }
            State = Status.Loading;
            DownloadProgress = 1;
            await Wait.NextFrame;
            AssetBundle = AssetBundle.LoadFromFile(path, AssetHandler.assetBundleManifest?.GetHash(pack));
            if (AssetBundle is null)
            {
                DeleteQuietly(path);
                End(ErrorCode.AssetBundleLoadingError);
                return;
            }
            State = Status.Loaded;
        }

        void End(ErrorCode error) => (Error, State) = (error, Status.Failed);

        static void DeleteQuietly(string path)
        {
            try
            {
                File.Delete(path);
            }
            catch (Exception error) when (error.IsFileError()) { }
        }
    }
}
