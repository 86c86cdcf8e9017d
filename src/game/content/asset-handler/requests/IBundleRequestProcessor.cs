/*
 * Contract for loading one bundle, loading a batch, or asking the length of a batch. Results come
 * back through optional callbacks instead of return values, and entries of a batch's list can be
 * null.
 */
namespace Skolvar.Z5R.AssetBundleHandler;

/// <summary>Hands a request on, and says what the player sees meanwhile.</summary>
public interface IBundleRequestProcessor
{
    void ProcessDownloadRequest(
        AssetRequest downloadRequest,
        Action<AssetBundle?>? OnRequestSuccess,
        Action? OnRequestFailed
    );

    void ProcessBatchDownloadRequest(
        BatchBundleRequest downloadRequest,
        Action<List<AssetBundle?>>? OnRequestSuccess,
        Action? OnRequestFailed,
        long totalDownloadSize
    );

    void ProcessContentLengthRequest(
        BatchBundleRequest downloadRequest,
        Action<long>? OnRequestSuccess,
        Action? OnRequestFailed
    );
}
