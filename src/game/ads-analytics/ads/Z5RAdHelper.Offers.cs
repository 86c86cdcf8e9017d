using static Skolvar.Z5RFirebaseEventsManager;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// The two shapes of a button's video offer: one the screen's own callback pays, named by the watch-video source,
// and one the flag's owner pays when the reward comes.
public sealed partial class Z5RAdHelper
{
    /// <summary>
    /// Asks for a video for <paramref name="purpose"/>, which <paramref name="paid"/> rewards. No ad or no connection
    /// reports the refusal under <paramref name="label"/> (the placement when none is given); a refusal or a close
    /// before the reward forgets the purpose. <paramref name="paidAndClosed"/> hears the close of a paid video.
    /// </summary>
    public static void OfferVideo(
        IsWatchVideoSource purpose,
        string placement,
        Action<AdType> paid,
        string? label = null,
        Action? paidAndClosed = null
    )
    {
        label ??= placement;
        ClearRewardedVideoSubscribers();
        OnRewardedVideo_NoAds += () =>
        {
            DisplayNoAdsEvent(label);
            isWatchVideoSource = IsWatchVideoSource.None;
        };
        OnRewardedVideo_NoInternet += () =>
        {
            DisplayNoInternetPopupEvent(label);
            isWatchVideoSource = IsWatchVideoSource.None;
        };
        OnRewardedVideoClosed += () => isWatchVideoSource = IsWatchVideoSource.None;
        OnRewardedVideoWatched += paid;
        if (paidAndClosed is not null)
            OnRewardedVideoWatched_Closed += paidAndClosed;
        isWatchVideoSource = purpose;
        ShowRewardedVideo(placement);
    }

    /// <summary>
    /// Asks for a video that the owner of <paramref name="flag"/> pays: the flag is raised, and
    /// <paramref name="counted"/>, when given, only counts the video before the owner takes the reward.
    /// </summary>
    public static void OfferFlaggedVideo(ref bool flag, string placement, Action<AdType>? counted = null)
    {
        flag = true;
        ClearRewardedVideoSubscribers();
        if (counted is not null)
            OnRewardedVideoWatched += counted;
        ShowRewardedVideo(placement);
    }
}
