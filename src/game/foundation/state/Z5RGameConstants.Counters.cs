/*
 * Keeps running totals of play, popups, ads and purchases as thin properties over Stored: a read
 * fetches the value from the store, a write saves it there, and no copy is held in memory. The
 * store key is the member's own name through nameof, so renaming a property leaves the saved
 * number behind under the old key. The accessors do not add up, reset or cap anything; the caller
 * does, and a ++ on a property becomes one read followed by one save. The rate-us values at the
 * end are kept per day, with the day number built into the key.
 */
namespace Skolvar;

// How much the player has done, for pacing prompts and for analytics.
public static partial class Z5RGameConstants
{
    // csharpier-ignore-start
    public static int GamePlayCounter { get => Stored.GetInt(nameof(GamePlayCounter)); set => Stored.SaveInt(nameof(GamePlayCounter), value); }
    public static int GamePlayWinCounter { get => Stored.GetInt(nameof(GamePlayWinCounter)); set => Stored.SaveInt(nameof(GamePlayWinCounter), value); }
    public static int SessionCounter { get => Stored.GetInt(nameof(SessionCounter)); set => Stored.SaveInt(nameof(SessionCounter), value); }
    /// <summary>
    /// Holds the length of the streak without a date, so the code that writes it decides whether a
    /// day continues the streak or starts it again.
    /// </summary>
    public static int ConsecutiveDay { get => Stored.GetInt(nameof(ConsecutiveDay)); set => Stored.SaveInt(nameof(ConsecutiveDay), value); }
    public static int TotalCreditsEarned { get => Stored.GetInt(nameof(TotalCreditsEarned)); set => Stored.SaveInt(nameof(TotalCreditsEarned), value); }
    public static int totalStarCount { get => Stored.GetInt(nameof(totalStarCount)); set => Stored.SaveInt(nameof(totalStarCount), value); }
    public static int SkipLevelCount { get => Stored.GetInt(nameof(SkipLevelCount)); set => Stored.SaveInt(nameof(SkipLevelCount), value); }
    public static int TimesUpdatePopupShown { get => Stored.GetInt(nameof(TimesUpdatePopupShown)); set => Stored.SaveInt(nameof(TimesUpdatePopupShown), value); }
    public static int RateUsPopupCount { get => Stored.GetInt(nameof(RateUsPopupCount)); set => Stored.SaveInt(nameof(RateUsPopupCount), value); }
    public static bool RateUsDone { get => Stored.GetBool(nameof(RateUsDone)); set => Stored.SaveBool(nameof(RateUsDone), value); }
    /// <summary>
    /// Goes through the float calls, unlike the counters around it, so a level can carry a fraction
    /// such as 2.5.
    /// </summary>
    public static float xpLevel { get => Stored.GetFloat(nameof(xpLevel)); set => Stored.SaveFloat(nameof(xpLevel), value); }

    public static int NoOFAdsWatched { get => Stored.GetInt(nameof(NoOFAdsWatched)); set => Stored.SaveInt(nameof(NoOFAdsWatched), value); }
    public static int totalVideosWatched { get => Stored.GetInt(nameof(totalVideosWatched)); set => Stored.SaveInt(nameof(totalVideosWatched), value); }
    public static int totalRewardedVideosWatched { get => Stored.GetInt(nameof(totalRewardedVideosWatched)); set => Stored.SaveInt(nameof(totalRewardedVideosWatched), value); }
    public static int RVInterstitials { get => Stored.GetInt(nameof(RVInterstitials)); set => Stored.SaveInt(nameof(RVInterstitials), value); }
    public static int TotalInterstitialWatched { get => Stored.GetInt(nameof(TotalInterstitialWatched)); set => Stored.SaveInt(nameof(TotalInterstitialWatched), value); }

    /// <summary>
    /// The setters from here to the last fb_ counter only save a number. They send no analytics
    /// event, so reporting is up to the code that reads them.
    /// </summary>
    public static int fb_iap_viewed { get => Stored.GetInt(nameof(fb_iap_viewed)); set => Stored.SaveInt(nameof(fb_iap_viewed), value); }
    public static int fb_bought_iap { get => Stored.GetInt(nameof(fb_bought_iap)); set => Stored.SaveInt(nameof(fb_bought_iap), value); }
    public static int fb_watched_video { get => Stored.GetInt(nameof(fb_watched_video)); set => Stored.SaveInt(nameof(fb_watched_video), value); }
    public static int fb_unlock_car { get => Stored.GetInt(nameof(fb_unlock_car)); set => Stored.SaveInt(nameof(fb_unlock_car), value); }
    public static int fb_skolvar_played { get => Stored.GetInt(nameof(fb_skolvar_played)); set => Stored.SaveInt(nameof(fb_skolvar_played), value); }
    public static int fb_challenges_played { get => Stored.GetInt(nameof(fb_challenges_played)); set => Stored.SaveInt(nameof(fb_challenges_played), value); }
    public static int fb_free_drive_played { get => Stored.GetInt(nameof(fb_free_drive_played)); set => Stored.SaveInt(nameof(fb_free_drive_played), value); }
    public static int fb_total_coins_spent { get => Stored.GetInt(nameof(fb_total_coins_spent)); set => Stored.SaveInt(nameof(fb_total_coins_spent), value); }
    /// <summary>
    /// Independent of fb_total_coins_spent: a car bought for 5000 coins raises both totals only if
    /// the caller writes both.
    /// </summary>
    public static int fb_total_coins_spent_on_cars { get => Stored.GetInt(nameof(fb_total_coins_spent_on_cars)); set => Stored.SaveInt(nameof(fb_total_coins_spent_on_cars), value); }
    // csharpier-ignore-end

    public static int GetRateUs_StarCountForDay(int day) => Stored.GetInt($"RateUs_3_StarCountDay_{day}");

    /// <summary>
    /// Must build the same key as the getter above. Day 2 gives "RateUs_3_StarCountDay_2", where
    /// the 3 is fixed text and only the last number varies.
    /// </summary>
    public static void SetRateUs_StarCountForDay(int day, int value) =>
        Stored.SaveInt($"RateUs_3_StarCountDay_{day}", value);

    public static bool GetRateUs_PopUpShownStatusForDay(int day) => Stored.GetBool($"RateUs_3_StarPopupShownDay_{day}");

    public static void SetRateUs_PopUpShownStatusForDay(int day, bool value)
    {
        DebugLog($"RATE_US: shown for {day}");
        Stored.SaveBool($"RateUs_3_StarPopupShownDay_{day}", value);
    }
}
