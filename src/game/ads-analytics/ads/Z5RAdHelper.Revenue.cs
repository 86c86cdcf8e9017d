/*
 * Takes impressions from the ad service's event, brings them to the synchronization context
 * captured at construction, and adds what they earned to a stored sum. The sum is read, increased
 * and written back, so recording must not overlap itself. Each paid impression is also reported to
 * analytics.
 */
using System.Globalization;
using Skolvar.Services;
using static Skolvar.Z5RFirebaseEventsManager;

namespace Skolvar;

// Each impression's revenue: a lifetime total in cents, and one cohort event as the total first passes each mark.
public sealed partial class Z5RAdHelper
{
    public const string TotalRevenue = "TotalRevenue";
    /// <summary>
    /// Holds the index in CohortEventValues of the last mark reported, not a count; -1 stands for
    /// none.
    /// </summary>
    public const string LtvEventCount = "LtvEventCount";

    /// <summary>
    /// Must stay ascending, as the loop stops at the first mark not reached. Inserting a mark
    /// shifts what a stored index means.
    /// </summary>
    public List<int> CohortEventValues = [1, 2, 3, 4, 5, 10, 20, 30, 40, 50, 100, 200, 300, 400, 500];

    // A real network reports impressions from a thread of its own; the bookkeeping belongs to the main thread.
    readonly SynchronizationContext? mainThread = SynchronizationContext.Current;

    void ImpressionSuccessEvent(AdImpressionData? impression)
    {
        if (impression is null)
            return;
        if (mainThread is null || SynchronizationContext.Current == mainThread)
            RecordAdRevenueEvent(impression);
        else
            mainThread.Post(_ => RecordAdRevenueEvent(impression), null);
    }

    public void RecordAdRevenueEvent(AdImpressionData impression)
    {
        if (impression.Revenue is not { } revenue)
        {
            Stored.SetFloat(TotalRevenue, Stored.GetFloat(TotalRevenue));
            return;
        }
        if (revenue <= 0)
            return;
        var total = Stored.GetFloat(TotalRevenue) + (float)(revenue * 100);
        Stored.SetFloat(TotalRevenue, total);
        AdValueEvent(
            impression.AdUnit,
            (float)revenue,
            impression.Precision,
            total,
            impression.Placement,
            new AdImpression(impression.AdNetwork, impression.InstanceName, impression.AdUnit, revenue)
        );
        Z5RFirebaseHelper.UserProperty("ad_ltv", total.ToString(CultureInfo.InvariantCulture));
        var floor = (int)MathF.Floor(total);
        // With nothing stored, a total of 3.2 reports 1, 2 and 3 and stores index 2. A later total
        // of 10.5 resumes at index 3 and reports 4, 5 and 10.
        for (
            var i = Stored.GetInt(LtvEventCount, -1) + 1;
            i < CohortEventValues.Count && floor >= CohortEventValues[i];
            i++
        )
        {
            LTVCohortEvents(CohortEventValues[i], total, impression.Placement);
            Stored.SetInt(LtvEventCount, i);
        }
    }

    public bool EventCountMatch(int count) => CohortEventValues.Contains(count);
}
