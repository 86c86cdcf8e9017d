/*
 * Counts watched ads and videos, and reports the counts to analytics and to the attribution queue.
 * GetVideoLevelWiseFirebaseEvent first books a video against its level through
 * CountVideoForLastLevel, then raises the lifetime video count. It ends by calling
 * AdsWatchedFirebaseTrigger, which counts the same viewing among ads of every type. A caller that
 * reported one rewarded video through both public methods would therefore count it twice.
 */
using System.Globalization;
using static Skolvar.AdjustEventHandler;
using static Skolvar.Z5RFirebaseHelper;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// How many ads and videos have been watched, and the milestones on the way.
public static partial class Z5RFirebaseEventsManager
{
    const int DigitsPerLevel = 3;
    /// <summary>
    /// The largest count that fits three digits. A fourth digit would shift the counts of the
    /// levels after it.
    /// </summary>
    const int MostVideosPerLevel = 999;

    public static void AdsWatchedFirebaseTrigger(AdType adsType)
    {
        var watched = CountOneMore("lifetimeInterstitialVideoWatched");
        totalVideosWatched++;
        if (adsType == AdType.Rewarded_Video)
            totalRewardedVideosWatched++;
        else if (adsType == AdType.Interstitial)
            TotalInterstitialWatched++;

        Send("ads_watched", ("action", adsType.ToString()));
        TrackEvent(Adjust_event_name_Ads_watched);
        // Lets through 5, 10, 15 and so on up to 50. A count of 36 or 55 stops here, after the
        // plain ads_watched event has gone out.
        if (watched > 50 || watched % 5 != 0)
            return;
        TrackEvent($"ads_watched_{watched}");
        Send(
            $"ads_watched_{totalVideosWatched}",
            ("rewarded_video", totalRewardedVideosWatched),
            ("rv_to_intersttials_ads", RVInterstitials),
            ("interstitial", TotalInterstitialWatched)
        );
    }

    /// <summary>
    /// Counts a video that has paid against the level last started. With no such level it counts nothing.
    /// </summary>
    public static void GetVideoLevelWiseFirebaseEvent()
    {
        if (CountVideoForLastLevel() is not { } count)
        {
            DebugLogError($"GetVideoLevelWiseFirebaseEvent error There is no level {VideoLevelwiseLastLevel}.");
            return;
        }
        Send(
            "get_video_levelwise",
            ("video_count", count),
            ("level", VideoLevelwiseLastLevel),
            ("content_name", VideoLevelwiseLastMode)
        );
        TrackEvent(Adjust_event_name_watch_rewarded_video);

        var watched = CountOneMore("lifetimeVideoWatched");
        // Milestones are 5, then the tens from 10 to 100, so 15 is not one.
        if (watched == 5 || (watched <= 100 && watched % 10 == 0))
        {
            TrackEvent($"watch_rewarded_video_{watched}");
            Send($"watch_rewarded_video_{watched}", ("action", "video"));
        }
        AdsWatchedFirebaseTrigger(AdType.Rewarded_Video);
    }

    /// <summary>A chapter's counts are stored as one text, three digits to a level.</summary>
    static int? CountVideoForLastLevel()
    {
        // Sets the least length of the stored text, at three digits for each level of the current
        // mode.
        var levels = curMode switch
        {
            ChapterMode.CHALLENGES => noOfLevelsInChallenges,
            ChapterMode.NIGHT => noOfLevelsInNighDriving,
            ChapterMode.FREE => Enum.GetValues<FreeDriveMode>().Length,
            _ => noOfLevelsInSkolvar,
        };
        // Free drive names its levels in words, which become positions 1 to 3. Other text is read
        // as a number, and a result of 0 is refused by the range check below.
        var level = (curMode, VideoLevelwiseLastLevel) switch
        {
            (ChapterMode.FREE, "free_drive_day") => 1,
            (ChapterMode.FREE, "free_drive_dusk") => 2,
            (ChapterMode.FREE, "free_drive_night") => 3,
            var (_, text) => Numbers.IntOrZero(text),
        };
        var key = "ADCount" + VideoLevelwiseLastMode;

        // The text may have been begun while a shorter chapter was chosen.
        var counts = Stored.GetString(key).PadRight(levels * DigitsPerLevel, '0');
        // Checks against the padded text and not against levels, because the stored text may be
        // longer than this mode needs. Passing it keeps both slices below in range.
        if (level < 1 || level > counts.Length / DigitsPerLevel)
            return null;

        // Level 2 covers positions 3 to 6, so 001004000 becomes 001005000.
        var (start, end) = ((level - 1) * DigitsPerLevel, level * DigitsPerLevel);
        // A level already at 999 stays there, since 1000 is clamped back.
        var count = Math.Clamp(Numbers.IntOrZero(counts[start..end]) + 1, 1, MostVideosPerLevel);
        Stored.SetString(key, counts[..start] + count.ToString("000", CultureInfo.InvariantCulture) + counts[end..]);
        return count;
    }

    /// <summary>
    /// Returns the count as read back after the write, so it includes the ad or video being
    /// reported.
    /// </summary>
    static int CountOneMore(string key)
    {
        Stored.SetInt(key, Stored.GetInt(key) + 1);
        return Stored.GetInt(key);
    }
}
