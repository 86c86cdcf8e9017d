/*
 * Builds the analytics events for ads that are requested, offered, watched, refused or paid for.
 * The methods turn their arguments into named parameters and pass them to Send, and none of them
 * queues an attribution event. Arguments left at a default or at NONE are turned into null on the
 * way. DisplayNoAdsEvent and DisplayNoInternetPopupEvent go through DisplayRefusal, which drops
 * calls without a type before the shared event is built.
 */
using static Skolvar.Z5RFirebaseHelper;

namespace Skolvar;

// Ads that are asked for, shown and paid for.
public static partial class Z5RFirebaseEventsManager
{
    const string AdPlatform = "skolvar_tips";

    /// <summary>
    /// Only labels the amount. Nothing here converts currency, so revenue has to arrive in dollars.
    /// </summary>
    static EventParameter Dollars => ("currency", "USD");

    /// <summary>
    /// NONE is replaced by null, so the word NONE is not reported as an ad type or a status.
    /// </summary>
    public static void GetAdsStatusFirebaseEvent(AdType adsType, AdStatus status) =>
        Send(
            "get_ads_status",
            ("ads_type", adsType == AdType.NONE ? null : adsType.ToString()),
            ("status", status == AdStatus.NONE ? null : status.ToString()),
            ("source", IfAny(GetCurrentGameScreen())),
            LevelNumber,
            DetailedMode
        );

    /// <summary>
    /// The defaults of -1 and empty text mean that the caller had nothing to give. Zero is not used
    /// for this, because a level or count of 0 can be a real value.
    /// </summary>
    public static void WatchRewardedVideoFirebaseEvent(
        string content_name,
        int level = -1,
        string popup = "",
        string multiplier = "",
        string type = "",
        string source = "",
        int count = -1,
        int count_blueprint = -1,
        int count_key = -1,
        int mission_number = -1
    ) =>
        Send(
            "watch_rewarded_video",
            ("level", IfNotNegative(level)),
            ("popup", IfAny(popup)),
            ("multiplier", IfAny(multiplier)),
            ("type", IfAny(type)),
            ("source", IfAny(source)),
            ("count", IfNotNegative(count)),
            ("count_bp", IfNotNegative(count_blueprint)),
            ("count_key", IfNotNegative(count_key)),
            ("mission_no", IfNotNegative(mission_number)),
            ("action", "video"),
            ("content_name", content_name)
        );

    /// <summary>
    /// Sends two events for one impression. The amount in ad_value comes from the revenue argument,
    /// but the one in ad_impression comes from impression.Revenue, narrowed to float. The caller
    /// has to pass figures that belong to the same impression, as they are not compared.
    /// </summary>
    public static void AdValueEvent(
        string ad_unit,
        float revenue,
        string precision,
        float lifetime_revenue,
        string placement_id,
        AdImpression impression
    )
    {
        Send(
            "ad_value",
            Mode,
            LevelNumber,
            ("ad_unit", ad_unit),
            ("revenue", revenue),
            ("value", revenue),
            Dollars,
            ("precision", precision),
            ("lifetime_revenue", lifetime_revenue),
            ("game_screen", GetSceneNameForAnalytics()),
            ("type", placement_id)
        );
        Send(
            "ad_impression",
            ("ad_platform", AdPlatform),
            ("ad_source", impression.AdNetwork),
            ("ad_unit_name", impression.InstanceName),
            ("ad_format", impression.AdUnit),
            Dollars,
            ("value", (float)impression.Revenue)
        );
    }

    /// <summary>
    /// The count becomes part of the event name, so 3 gives ad_ltv_3. AdLTVEvent builds names of
    /// the same form with a different set of parameters, so one event name can arrive in two
    /// shapes.
    /// </summary>
    public static void LTVCohortEvents(int count, float lifetime_revenue, string placement_id) =>
        Send(
            $"ad_ltv_{count}",
            Mode,
            LevelNumber,
            ("lifetime_revenue", lifetime_revenue),
            ("game_screen", GetSceneNameForAnalytics()),
            ("type", placement_id)
        );

    /// <summary>
    /// The placement is reported only for rewarded videos. For other ad types it is replaced by
    /// null even when the caller gives one.
    /// </summary>
    public static void AdLTVEvent(
        AdType adType,
        int trackedAdLTV,
        string? revenuePrecision,
        float lifetimeRevenue,
        string? placement
    ) =>
        Send(
            $"ad_ltv_{trackedAdLTV}",
            DetailedMode,
            LevelNumber,
            ("ad_unit", LowerCase(adType)),
            ("precision", revenuePrecision),
            ("lifetime_revenue", lifetimeRevenue),
            ("game_screen", GetCurrentGameScreen()),
            ("type", adType == AdType.Rewarded_Video ? IfAny(placement) : null)
        );

    /// <summary>
    /// Only the exact text no_ads selects the first event name. Any other popup is reported as
    /// display_no_internet, so a new kind of popup needs its own case here.
    /// </summary>
    public static void DisplayNoAdsNoInternetFirebaseEvent(string popup, string type) =>
        Send(
            popup == "no_ads" ? "display_no_ads" : "display_no_internet",
            ("popup", IfAny(popup)),
            ("type", IfAny(type)),
            Mode,
            LevelNumber
        );

    public static void DisplayNoAdsEvent(string? type) => DisplayRefusal("no_ads", type);

    public static void DisplayNoInternetPopupEvent(string? type) => DisplayRefusal("no_internet", type);

    public static void VideoButtonTapFirebaseEvents(string button_name, string source) =>
        Send("tap_video_button", DetailedMode, LevelNumber, ("source", source), ("button_name", button_name));

    static void DisplayRefusal(string popup, string? type)
    {
        // A missing type means that no event is sent at all, not an event without a type.
        if (!string.IsNullOrEmpty(type))
            DisplayNoAdsNoInternetFirebaseEvent(popup, type);
    }
}
