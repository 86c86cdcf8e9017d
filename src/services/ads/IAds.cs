namespace Skolvar.Services;

/// <summary>
/// The ad-mediation service: one banner at the top, one interstitial loaded ahead, and rewarded videos. Every answer
/// comes on a later frame, never inside the call that asked for it.
/// </summary>
public interface IAds
{
    bool IsInitialised { get; }
    bool IsInterstitialReady { get; }
    bool IsRewardedAvailable { get; }

    /// <summary>The full-screen ad on screen, for the screen that draws it; none while the game has the screen.</summary>
    AdOnScreen? OnScreen { get; }

    /// <summary>Whether the banner is displayed: loaded, not hidden and not destroyed.</summary>
    bool IsBannerShown { get; }

    event Action? Initialised;

    /// <summary>What one shown ad earned. Raised for every impression, banners included.</summary>
    event Action<AdImpressionData>? Impression;

    event Action? BannerLoaded;
    event Action<string>? BannerLoadFailed;
    event Action? InterstitialReady;
    event Action<string>? InterstitialLoadFailed;
    event Action<string>? InterstitialShowFailed;
    event Action? InterstitialOpened;
    event Action? InterstitialClosed;
    event Action? RewardedOpened;

    /// <summary>The clip was watched to its end; always before <see cref="RewardedClosed"/>.</summary>
    event Action<string>? Rewarded;
    event Action? RewardedClosed;
    event Action<string>? RewardedShowFailed;

    void Initialise(string appKey, string userId);
    void SetConsent(bool given);

    void LoadBanner();
    void DisplayBanner();
    void HideBanner();
    void DestroyBanner();

    void LoadInterstitial();

    /// <summary>Shows the loaded interstitial under the placement, or the default one for an empty text.</summary>
    void ShowInterstitial(string placement);

    void ShowRewarded(string placement);
}

public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
}

/// <param name="Revenue">In US dollars; absent when the network did not say.</param>
public sealed record AdImpressionData(
    AdFormat Format,
    string AdUnit,
    string Placement,
    string AdNetwork,
    string InstanceName,
    double? Revenue,
    string Precision
);

/// <summary>
/// A full-screen ad while it lies over the game. A rewarded clip pays only when its countdown has run out; an
/// interstitial may be closed at once.
/// </summary>
public sealed class AdOnScreen(AdFormat format, string placement, float length, int tip)
{
    public AdFormat Format { get; } = format;
    public string Placement { get; } = placement;

    /// <summary>Seconds the clip lasts; 0 for an interstitial.</summary>
    public float Length { get; } = length;

    /// <summary>Which of the road-safety tips this ad shows.</summary>
    public int Tip { get; } = tip;

    public float Elapsed { get; internal set; }
    public float Left => Math.Max(0, Length - Elapsed);
    public bool IsWatched => Elapsed >= Length;

    /// <summary>Set once the player has closed it; the close is reported on the next frame.</summary>
    public bool IsClosing { get; internal set; }

    /// <summary>The close button. A clip left before its end pays nothing.</summary>
    public void Close() => IsClosing = true;
}
