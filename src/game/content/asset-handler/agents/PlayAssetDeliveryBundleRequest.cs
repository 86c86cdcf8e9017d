/*
 * Retrieves one asset pack by polling the store's Retrieval object until it is done. Send and
 * GetBundleAsync both run Fetch, which starts the retrieval, lets UpdateBundleDownloadProcess act
 * on each state, and turns the final state into one completion or failure. The retrieval is kept
 * in a field so that the polling steps and Stop act on the same one.
 */
namespace Skolvar.Z5R.AssetBundleHandler.AssetDeliveryRequests;

/// <summary>One pack from the store: follows its state, asks leave to use mobile data, and hands back its bundle.</summary>
public sealed class PlayAssetDeliveryBundleRequest(string bundleName, bool loadFromClient, bool isBundleCaching)
    : BundleRequest(bundleName, loadFromClient, isBundleCaching)
{
    AssetPackStore.Retrieval? playAssetBundleRequest;
    AssetPackStore.Status deliveryStatus;

    protected override void SetupBundleDownloadProcess() => Fetch(announce: true).RunOn();

    public override async Task<AssetBundle?> GetBundleAsync() => await Fetch(announce: false);

    async Task<AssetBundle?> Fetch(bool announce)
    {
        var retrieval = playAssetBundleRequest = AssetPackStore.RetrieveAssetBundleAsync(bundleName);
        Status = State.PROCESSING;
        // An awaiting caller gets no OnStarted; progress and the outcome are announced on both
        // routes.
        if (announce)
            OnStarted?.Invoke();
        while (!retrieval.IsDone)
            await UpdateBundleDownloadProcess();
        switch (retrieval.State)
        {
            case AssetPackStore.Status.Available or AssetPackStore.Status.Loaded:
                UpdateProgress(1);
                BundleDownloadComplete(retrieval.AssetBundle);
                return retrieval.AssetBundle;
            case AssetPackStore.Status.Failed:
                BundleDownloadError(retrieval.Error.ToString());
                break;
            default:
                // Left waiting, it would hold up every bundle queued behind it.
                BundleDownloadError(retrieval.State.ToString());
                break;
        }
        return null;
    }

    async Task UpdateBundleDownloadProcess()
    {
        await Wait.NextFrame;
        // Read once, so that both tests below judge the same state even if the store moves on.
        deliveryStatus = playAssetBundleRequest!.State;
        if (deliveryStatus is AssetPackStore.Status.Retrieving or AssetPackStore.Status.Loading)
            UpdateProgress(playAssetBundleRequest.DownloadProgress);
        else if (deliveryStatus == AssetPackStore.Status.WaitingForWifi)
            await CellularDataDownloadPermission();
    }

    /// <summary>A refusal waits a second; the next step asks again while the pack still waits for Wi-Fi.</summary>
    async Task CellularDataDownloadPermission()
    {
        var (error, answer) = await AssetPackStore.ShowCellularDataConfirmation();
        if (error != AssetPackStore.ErrorCode.NoError || answer != 1)
        {
            await Wait.RealSeconds(1);
            return;
        }
        // Consent may take a while to show in the state; going back to polling sooner would ask
        // the player again.
        while (playAssetBundleRequest!.State == AssetPackStore.Status.WaitingForWifi)
            await Wait.NextFrame;
    }

    void UpdateProgress(float fraction)
    {
        progress = fraction;
        OnProgress?.Invoke(bundleName, fraction);
    }

    /// <summary>
    /// Only asks the store to cancel; the outcome is still announced by Fetch once the retrieval is
    /// done.
    /// </summary>
    public override void Stop() => playAssetBundleRequest?.AttemptCancel();
}
