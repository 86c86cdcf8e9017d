namespace Skolvar;

/// <summary>
/// Reports the thresholds of a player's lifetime ad revenue. The ad wrapper keeps its own count instead.
/// </summary>
public static class AdRevenueTracker
{
    static readonly int[] Thresholds = [1, 2, 3, 4, 5, 10, 20, 30, 40, 50, 100, 200, 300, 400, 500];

    // csharpier-ignore-start
    /// <summary>In hundredths of the revenue's unit.</summary>
    public static float adLTV { get => Stored.GetFloat("AdLTV"); set => Stored.SetFloat("AdLTV", value); }
    public static int trackedAdLTV { get => Stored.GetInt(nameof(trackedAdLTV)); set => Stored.SetInt(nameof(trackedAdLTV), value); }
    // csharpier-ignore-end

    public static void TrackRevenue(AdType adType, double revenue, string? precision, string? placement)
    {
        if (revenue <= 0)
            return;
        adLTV += (float)(revenue * 100);
        if (!CanTrackAdLTV((int)adLTV))
            return;
        trackedAdLTV = (int)adLTV;
        Z5RFirebaseEventsManager.AdLTVEvent(adType, trackedAdLTV, precision, adLTV, placement);
    }

    public static bool CanTrackAdLTV(int value) => value != trackedAdLTV && Thresholds.Contains(value);
}
