namespace Skolvar.Z5R.Downloader;

public enum RequestProviderType
{
    /// <summary>Marks itself started and never moves a byte.</summary>
    INERT,

    /// <summary>The engine's web request: the one provider that transfers anything.</summary>
    WEBREQUEST,
}

/// <summary>How the downloader fetches and where it keeps what it fetched. Its values come with the data asset.</summary>
public sealed class DownloadConfig
{
    public const string ResourcePath = "Configs/DownloadConfig";

    public bool useLocalHostUrl;
    public RequestProviderType requestProvider = RequestProviderType.INERT;
    public string remoteBaseURL = "https://content.skolvar.invalid/content/downloadTest";
    public string localHostBaseURL = "http://127.0.0.1:8080";
    public string clientPath = "";
    public string relativeDownloadPath = "";

    /// <summary>Only with the inert provider, which has nothing to resume.</summary>
    public bool isResumable = true;

    /// <summary>Seconds without progress after which a transfer counts as stalled.</summary>
    public int progressCheckInterval = 15;

    /// <summary>Seconds for one whole transfer.</summary>
    public int requestTimeout = 60;

    /// <summary>Retries after a time-out or a stall.</summary>
    public int retryCount = 3;
    public string CacheFolderName = "Z5R";
    public bool isLogOn;

    [System.Text.Json.Serialization.JsonIgnore]
    public RequestProviderType RequestProvider => requestProvider;

    [System.Text.Json.Serialization.JsonIgnore]
    public string baseURL => useLocalHostUrl ? localHostBaseURL : remoteBaseURL;

    [System.Text.Json.Serialization.JsonIgnore]
    public bool IsResumable => requestProvider == RequestProviderType.INERT && isResumable;

    [System.Text.Json.Serialization.JsonIgnore]
    public int ProgressCheckInterval => progressCheckInterval;

    [System.Text.Json.Serialization.JsonIgnore]
    public string ClientPath
    {
        get => clientPath;
        set => clientPath = value;
    }

    /// <summary>The folder of the downloads: shipped ones, or on the host.</summary>
    public string GetDownloadURL(bool isFileLocal) =>
        DownloaderUtility.Join(isFileLocal ? clientPath : baseURL, relativeDownloadPath);
}
