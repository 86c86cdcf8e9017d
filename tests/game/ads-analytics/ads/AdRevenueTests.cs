/*
 * Checks how Z5RAdHelper adds up ad revenue and sends an event for each mark that the total
 * passes. The total is stored in cents, and LtvEventCount holds the index of the last mark sent,
 * so a mark is not sent again.
 */
using Skolvar.Services;

namespace Skolvar.Tests;

public sealed class AdRevenueTests
{
    /// <summary>
    /// In the second case 0.07 makes 7 cents and passes marks 1 to 5 at once; 0.029 more gives 9.9,
    /// still short of 10, so the last index stays 4.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.0149 }, 1.49f, new[] { 1 }, 0)]
    [InlineData(new[] { 0.07, 0.029 }, 9.9f, new[] { 1, 2, 3, 4, 5 }, 4)]
    [InlineData(new[] { 5.2, 0.3 }, 550f, new[] { 1, 2, 3, 4, 5, 10, 20, 30, 40, 50, 100, 200, 300, 400, 500 }, 14)]
    [InlineData(new[] { 0.0, -0.5 }, 0f, new int[0], -1)]
    public void EachCohortIsSentOnceAsTheTotalFirstPassesIt(
        double[] revenues,
        float total,
        int[] cohorts,
        int lastCohort
    ) =>
        Isolated.Run(sim =>
        {
            sim.StartAnalytics();
            var ads = new Node("Ads").Spawn().Add<Z5RAdHelper>();
            foreach (var revenue in revenues)
                ads.RecordAdRevenueEvent(
                    new AdImpressionData(
                        AdFormat.Rewarded,
                        "rewarded",
                        "revive_video",
                        "tips",
                        "tips_1",
                        revenue,
                        "exact"
                    )
                );
            sim.Frames(2);

            Assert.Equal(total, Stored.GetFloat(Z5RAdHelper.TotalRevenue), 3);
            // The index reads -1 when no mark has been passed, as with revenues of zero or less.
            Assert.Equal(lastCohort, Stored.GetInt(Z5RAdHelper.LtvEventCount, -1));
            Assert.Equal(
                cohorts.Select(mark => $"ad_ltv_{mark}"),
                Recorded
                    .Events.Select(line => line.Split(' ')[0])
                    .Where(name => name.StartsWith("ad_ltv_", StringComparison.Ordinal))
            );
        });
}
