/*
 * Turns the several ways in which a rewarded video can end into a single answer. Purchase raises
 * the placement's shared flag, subscribes to the ad helper's events and asks for the video; the
 * first event to arrive lowers the flag and calls the caller back. KindOf and PlacementOf choose
 * the ad placement name that is asked for.
 */
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>Pays for a customisation option with one rewarded video. The unlock itself is its caller's.</summary>
public sealed class VideoPurchaser : ICurrencyPurchaser
{
    /// <summary>
    /// A new placement needs a case in both KindOf and SetFlag; without one it acts like NONE, with
    /// no kind and no flag.
    /// </summary>
    public enum VideoPlacement
    {
        NONE,
        CUSTOMISE_COLOR,
        CUSTOMISE_DECAL,
        CUSTOMISE_NEON,
        CUSTOMISE_RIM,
        CUSTOMISE_SPOILER,
        CUSTOMISE_POLICE_DECAL,
        MAX,
    }

    /// <summary>A video is never paid for by a price alone.</summary>
    public bool Purchase(int price) => false;

    public void Purchase(int price, VideoPlacement placement, Action<bool, int> callback)
    {
        var kind = KindOf(placement);
        var answered = false;
        SetFlag(placement, true);
        // Each call adds new handlers and doesn't remove them afterwards, so the earlier ones go
        // first, or an old callback could answer for this video.
        Z5RAdHelper.ClearRewardedVideoSubscribers();
        Z5RAdHelper.OnRewardedVideoWatched += _ => Done(true);
        Z5RAdHelper.OnRewardedVideo_NoAds += () => Done(false);
        Z5RAdHelper.OnRewardedVideo_NoInternet += () => Done(false);
        Z5RAdHelper.OnRewardedVideoClosed += () => Done(false);
        // With no kind the name is customise_video; COLORS, when CarCustomisation has no name for
        // it, gives colors_video.
        Z5RAdHelper.ShowRewardedVideo(PlacementOf(kind));

        // A video that has paid may still report its close.
        void Done(bool paid)
        {
            if (answered)
                return;
            answered = true;
            SetFlag(placement, false);
            // One video counts as 1 whatever the price, and CurrencyPurchaseButton compares that
            // with its price: at 3, a watched video reports success but the button isn't settled
            // as owned.
            callback(paid, paid ? 1 : 0);
        }
    }

    // A video asked for without a placement is watched and pays nothing, so a screen that names none still gets one.
    static string PlacementOf(CustomiseOptions? kind) =>
        (kind is { } option ? CarCustomisation.GetAdplacement(option) : "") is { Length: > 0 } placement
            ? placement
            : (kind?.ToString().ToLowerInvariant() ?? "customise") + "_video";

    public static CustomiseOptions? KindOf(VideoPlacement placement) =>
        placement switch
        {
            VideoPlacement.CUSTOMISE_COLOR => CustomiseOptions.COLORS,
            VideoPlacement.CUSTOMISE_DECAL => CustomiseOptions.DECALS,
            VideoPlacement.CUSTOMISE_NEON => CustomiseOptions.NEONS,
            VideoPlacement.CUSTOMISE_RIM => CustomiseOptions.RIMS,
            VideoPlacement.CUSTOMISE_SPOILER => CustomiseOptions.SPOILERS,
            VideoPlacement.CUSTOMISE_POLICE_DECAL => CustomiseOptions.POLICE_DECAL,
            _ => null,
        };

    static void SetFlag(VideoPlacement placement, bool value)
    {
        switch (placement)
        {
            case VideoPlacement.CUSTOMISE_COLOR:
                isWatchVideoForCarColorUnlock = value;
                break;
            case VideoPlacement.CUSTOMISE_DECAL:
                isWatchVideoFormCarDecal = value;
                break;
            case VideoPlacement.CUSTOMISE_NEON:
                isWatchVideoFormCarNeon = value;
                break;
            case VideoPlacement.CUSTOMISE_RIM:
                isWatchVideoFormCarRim = value;
                break;
            case VideoPlacement.CUSTOMISE_SPOILER:
                isWatchVideoFormCarSpoiler = value;
                break;
            case VideoPlacement.CUSTOMISE_POLICE_DECAL:
                isWatchVideoFormCarPoliceDecal = value;
                break;
        }
    }
}
