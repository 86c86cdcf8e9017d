/*
 * Keeps a pair of watch counts in Stored under each key, interstitials at index 1 and every other
 * ad type at index 0, and names the mix they make.
 */
namespace Skolvar;

public sealed partial class Z5RAdHelper
{
    /// <summary>Watch counts per caller's key: rewarded videos, and interstitials shown in their place.</summary>
    public static class AdFill
    {
        public static int GetIndex(AdType adType) => adType == AdType.Interstitial ? 1 : 0;

        /// <summary>
        /// A missing entry or one of another length reads as two zeros, so callers may index the
        /// result unchecked.
        /// </summary>
        public static int[] GetIntArray(string key) => Stored.GetInts(key) is { Length: 2 } counts ? counts : [0, 0];

        public static int GetCount(string key, AdType adType) => GetIntArray(key)[GetIndex(adType)];

        public static void AdWatched(string key, AdType adType) => AdWatched(key, adType, GetCount(key, adType) + 1);

        public static void AdWatched(string key, AdType adType, int count)
        {
            var counts = GetIntArray(key);
            counts[GetIndex(adType)] = count;
            Stored.SetInts(key, counts);
        }

        /// <summary>
        /// The order of the arms matters: [0, 0] and [3, 0] give video, [0, 2] gives
        /// rv_to_interstitials, [3, 2] gives combine.
        /// </summary>
        public static string GetActionType(string key) =>
            GetIntArray(key) switch
            {
                [_, 0] => "video",
                [0, _] => "rv_to_interstitials",
                _ => "combine",
            };
    }
}
