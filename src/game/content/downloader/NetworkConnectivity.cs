/*
 * Polls the platform's internet flag every 0.1 real seconds and returns once it is true, without
 * waiting at all if it already is.
 */
namespace Skolvar.Z5R.Downloader;

/// <summary>Waits for the platform to report internet access.</summary>
public static class NetworkConnectivity
{
    public static async Task WaitForInternet()
    {
        while (!Z5RGameConstants.IsInternetAvailable)
            await Wait.RealSeconds(0.1f);
    }

    /// <summary>A cancelled wait ends quietly.</summary>
    public static async Task WaitForInternet(CancellationToken token)
    {
        while (!Z5RGameConstants.IsInternetAvailable)
        {
            await Wait.RealSeconds(0.1f);
            // Cancellation returns normally instead of throwing, so a caller must check its token
            // to tell the two endings apart.
            if (token.IsCancellationRequested)
            {
                Engine.Log.Error("Stopping Internet Check task " + "it was cancelled");
                return;
            }
        }
    }
}
