/*
 * Decides whether the interval gift can be claimed, by comparing the corrected clock with the
 * claim time kept in Stored. ResetTimer stores a claim and closes the gift;
 * CheckifRewardsAvailable opens it again once the interval has passed. The flag changes in those
 * two calls alone, so the passing of time does not raise it by itself.
 */
using System.Globalization;
using Skolvar.Z5R.Trace;

namespace Skolvar;

// A gift that can be claimed again after a set interval.
public sealed partial class RewardSystem
{
    const string LAST_REWARD_TIME = "LastRewardTime";
    const string FMT = "O";

    public bool isRewardAvailableByInterval
    {
        get;
        private set
        {
            field = value;
            Logger.Log("isRewardAvailable " + value);
        }
    }

    /// <summary>
    /// In hours, read from storage at each use; the default 0.0585 is about three and a half
    /// minutes.
    /// </summary>
    static TimeSpan Interval => TimeSpan.FromHours(Stored.GetFloat("RewardInterval", 0.0585f));

    /// <summary>
    /// Null when no claim is stored or its text does not match FMT.
    /// </summary>
    TimeSpan? SinceLastClaim =>
        DateTime.TryParseExact(
            Stored.GetString(LAST_REWARD_TIME),
            FMT,
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var last
        )
            ? now - last
            : null;

    public void CheckifRewardsAvailable()
    {
        var waited = SinceLastClaim?.Duration();
        if (waited is not null)
            Logger.Log(
                FormattableString.Invariant($"Last claim was {waited.Value.TotalHours} hours ago.{Interval.TotalHours}")
            );
        // Without a readable claim there is nothing to wait for, so the gift is open.
        isRewardAvailableByInterval = waited is null || waited >= Interval;
    }

    public void ResetTimer()
    {
        Stored.SaveString(LAST_REWARD_TIME, now.ToString(FMT, CultureInfo.InvariantCulture));
        isRewardAvailableByInterval = false;
    }

    public TimeSpan GetRemainingTime()
    {
        // Zero or negative once the wait is over; without a claim, the whole interval.
        var remaining = Interval - (SinceLastClaim ?? TimeSpan.Zero);
        Logger.Log("Reaward time remaining " + remaining);
        return remaining;
    }
}
