/*
 * Carries a request for an ad through to its events. Initialising and loading wait a frame through
 * Later, and loads then read the switches to choose success or failure. Show fills OnScreen,
 * suspends time once the ad opens, and leaves the rest to the routine Play, which counts the clip
 * and ends after Close has been called on the ad. An interstitial needs Initialise and
 * LoadInterstitial first; a rewarded clip needs no load call.
 */
namespace Skolvar.Services;

/// <summary>
/// Shows our own road-safety tips as ads. It answers a frame later, as a network would, and while a full-screen ad
/// lies over the game it suspends the game as a phone does. Its switch can make it find no ad, fail to load or fail
/// to show.
/// </summary>
sealed class LocalAds(Switches switches) : IAds
{
    /// <summary>How long the rewarded clip runs before it pays.</summary>
    public const float ClipLength = 5;

    const string Network = "skolvar_tips";

    readonly RecordFile file = new("ads");
    bool interstitialLoaded;
    bool bannerLoaded;
    /// <summary>
    /// Starts true, so a loaded banner stays out of sight until DisplayBanner is called.
    /// </summary>
    bool bannerHidden = true;
    /// <summary>
    /// Counts the ads begun, failed ones included, and gives each its tip number.
    /// </summary>
    int shown;

    public bool IsInitialised { get; private set; }
    public bool IsInterstitialReady => IsInitialised && interstitialLoaded && OnScreen is null;

    // Videos are fetched by the service itself, so one is at hand whenever the network has any to give.
    public bool IsRewardedAvailable =>
        IsInitialised && (switches.Ads is AdsSwitch.Ok or AdsSwitch.ShowFail) && OnScreen is null;

    public AdOnScreen? OnScreen { get; private set; }
    public bool IsBannerShown => bannerLoaded && !bannerHidden;

    public event Action? Initialised;
    public event Action<AdImpressionData>? Impression;
    public event Action? BannerLoaded;
    public event Action<string>? BannerLoadFailed;
    public event Action? InterstitialReady;
    public event Action<string>? InterstitialLoadFailed;
    public event Action<string>? InterstitialShowFailed;
    public event Action? InterstitialOpened;
    public event Action? InterstitialClosed;
    public event Action? RewardedOpened;
    public event Action<string>? Rewarded;
    public event Action? RewardedClosed;
    public event Action<string>? RewardedShowFailed;

    /// <summary>
    /// Null means that a load succeeds. The ads switch goes before the network: with NoFill and no
    /// connection the answer is "No fill." ShowFail falls through to the network check, since it
    /// strikes when the ad is shown and not when it loads.
    /// </summary>
    string? Failure =>
        switches.Ads switch
        {
            AdsSwitch.NoFill => "No fill.",
            AdsSwitch.LoadFail => "The ad failed to load.",
            _ => switches.Network == NetworkSwitch.Offline ? "No connection." : null,
        };

    /// <summary>
    /// The record notes whether a key was given, not the key or the user.
    /// </summary>
    public void Initialise(string appKey, string userId) =>
        Later(() =>
        {
            IsInitialised = true;
            file.Append(new { Time = Clock.UtcNow, Started = appKey.Length > 0 });
            Initialised?.Invoke();
        });

    public void SetConsent(bool given) => file.Append(new { Time = Clock.UtcNow, Consent = given });

    public void LoadBanner() =>
        Later(() =>
        {
            if (Failure is { } failure)
            {
                bannerLoaded = false;
                BannerLoadFailed?.Invoke(failure);
                return;
            }
            bannerLoaded = true;
            BannerLoaded?.Invoke();
            // A banner asked for before it had loaded is counted here. One that loads while hidden
            // is counted in DisplayBanner instead.
            if (!bannerHidden)
                Impress(AdFormat.Banner, "", 0.0004);
        });

    public void DisplayBanner()
    {
        // A second call while the banner is already displayed counts nothing, because bannerHidden
        // is false by then.
        if (bannerLoaded && bannerHidden)
            Impress(AdFormat.Banner, "", 0.0004);
        bannerHidden = false;
    }

    public void HideBanner() => bannerHidden = true;

    public void DestroyBanner()
    {
        bannerLoaded = false;
        bannerHidden = true;
    }

    public void LoadInterstitial() =>
        Later(() =>
        {
            if (!IsInitialised || Failure is not null)
            {
                interstitialLoaded = false;
                InterstitialLoadFailed?.Invoke(IsInitialised ? Failure! : "The service has not started.");
                return;
            }
            interstitialLoaded = true;
            InterstitialReady?.Invoke();
        });

    /// <summary>
    /// Returns without an event when nothing is ready. The loaded ad is spent before the show is
    /// tried, so even a failed show needs a new LoadInterstitial.
    /// </summary>
    public void ShowInterstitial(string placement)
    {
        if (!IsInterstitialReady)
            return;
        interstitialLoaded = false;
        Show(AdFormat.Interstitial, placement, 0, InterstitialShowFailed, InterstitialOpened, InterstitialClosed);
    }

    public void ShowRewarded(string placement)
    {
        if (!IsRewardedAvailable)
        {
            Later(() => RewardedShowFailed?.Invoke("No video is available."));
            return;
        }
        Show(AdFormat.Rewarded, placement, ClipLength, RewardedShowFailed, RewardedOpened, RewardedClosed);
    }

    /// <summary>
    /// The handlers are those subscribed at the time of the call; one added later misses this ad's
    /// failed, opened and closed events. OnScreen is set at once, not a frame later, so a second
    /// show in the same frame finds no ad ready.
    /// </summary>
    void Show(AdFormat format, string placement, float length, Action<string>? failed, Action? opened, Action? closed)
    {
        var ad = new AdOnScreen(format, placement, length, shown++);
        OnScreen = ad;
        Later(() =>
        {
            if (switches.Ads == AdsSwitch.ShowFail)
            {
                OnScreen = null;
                failed?.Invoke("The ad failed to show.");
                return;
            }
            Time.Suspended = true;
            opened?.Invoke();
            Impress(format, placement, format == AdFormat.Rewarded ? 0.012 : 0.004);
            Routine.Start(Play(ad, closed));
        });
    }

    // The clip runs in real time, since game time stands still behind it.
    IEnumerable<Wait> Play(AdOnScreen ad, Action? closed)
    {
        // An interstitial has length 0 and so counts as watched from the start: the loop merely
        // waits for Close and pays nothing. A clip at 4.99 seconds with a frame of 0.03 is capped
        // at 5, raises Rewarded once, and then stays up until it is closed.
        while (!ad.IsClosing)
        {
            yield return Wait.NextFrame;
            if (ad.IsWatched || ad.IsClosing)
                continue;
            ad.Elapsed = Math.Min(ad.Length, ad.Elapsed + Time.RealDelta);
            if (ad.IsWatched && ad.Format == AdFormat.Rewarded)
                Rewarded?.Invoke(ad.Placement);
        }
        // The screen and the clock are given back before the closed event, so its handlers run in
        // a live game and may show another ad.
        yield return Wait.NextFrame;
        OnScreen = null;
        Time.Suspended = false;
        closed?.Invoke();
    }

    void Impress(AdFormat format, string placement, double revenue)
    {
        var impression = new AdImpressionData(
            format,
            format.ToString().ToLowerInvariant(),
            placement,
            Network,
            $"{Network}_{format.ToString().ToLowerInvariant()}",
            revenue,
            "estimated"
        );
        file.Append(new { Time = Clock.UtcNow, Impression = impression });
        Impression?.Invoke(impression);
    }

    static void Later(Action answer) => Routine.Start(After(answer));

    static IEnumerable<Wait> After(Action answer)
    {
        yield return Wait.NextFrame;
        answer();
    }
}
