using Skolvar.Z5R.Processes;

namespace Skolvar.Z5R.Downloader;

/// <summary>A popup that shows a download on its way.</summary>
public interface IDownloadPopup
{
    bool IsShowing { get; }

    /// <param name="cancelEvent">What a cancel by the player runs.</param>
    /// <param name="totalDownloadSize">Bytes in all; 0 or less shows a percentage alone.</param>
    void SetInfo(Action? cancelEvent, long totalDownloadSize);
    void UpdateProgress(string fileName, float progress);
    void UpdateProgress(string fileName, long downloadedSize);
    void Show();
    void Close();

    /// <summary>Shows it finished, then closes it.</summary>
    void CloseAfterCompletion();
}

/// <summary>What the player is shown of one request.</summary>
public interface IDownloadPopupHandler
{
    void OnDownloadRequestStarted<T>(Request<T> downloadRequest, long downloadSize);
    void OnDownloadRequestProgress(string fileName, float progress);
    void OnDownloadRequestProgress(string fileName, long downloadedSize);
    void OnDownloadRequestCompleted(bool closeImmediately);
    void OnDownloadRequestFailed(string message);
    void OnDownloadRequestStopped();
}
