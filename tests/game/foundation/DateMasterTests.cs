/*
 * Checks how DateMaster counts days over a restart: the day number by full 24 hours since the
 * first launch, the gap by midnights passed.
 */
namespace Skolvar.Tests;

public class DateMasterTests
{
    /// <summary>
    /// Counted from noon, 23 hours later is past midnight, so the gap is 1, but still day 1; 37
    /// hours later is past two midnights, yet only day 2.
    /// </summary>
    [Theory]
    [InlineData(11, 1, 0)]
    [InlineData(23, 1, 1)]
    [InlineData(25, 2, 1)]
    [InlineData(37, 2, 2)]
    public void DaysCountFromTheFirstLaunchAndStreaksFromMidnight(int hoursAfterNoon, int day, int gap) =>
        Isolated.Run(sim =>
        {
            // A date that can't be read must count as no gap instead of stopping the launch.
            Stored.SetString("DateString", "damaged");
            Assert.Equal(0, Launch(sim).ConsecutiveDays());
            StoredDate.Save(DateMaster.LastPlayedDayKey, Clock.Now.Date);

            sim.Restart();
            sim.Clock.Start += TimeSpan.FromHours(hoursAfterNoon);
            var dates = Launch(sim);
            Assert.Equal((day, gap), ((int)dates.returnDays(), (int)dates.ConsecutiveDays()));
        });

    static DateMaster Launch(TestWorld sim)
    {
        Stage.ActiveScene.Add("Dates").Add<DateMaster>();
        sim.Frames();
        return DateMaster.instance!;
    }
}
