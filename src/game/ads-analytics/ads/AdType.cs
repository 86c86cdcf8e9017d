/*
 * Names the kinds of ad, by which AdFill picks its counter, and ad states.
 */
namespace Skolvar;

public enum AdType
{
    NONE,
    Banner,
    Interstitial,
    Rewarded_Video,
    MAX,
}

public enum AdStatus
{
    NONE,
    AdLoaded,
    AdReady,
    AdLoadFailed,
    AdShowSucceeded,
    AdShowFailed,
    AdClicked,
    AdOpened,
    AdClosed,
    MAX,
}
