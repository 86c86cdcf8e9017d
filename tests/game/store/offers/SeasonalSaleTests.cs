/*
 * Checks when the sale banner shows, by giving it a start time and a world clock that answers,
 * recovers after failures or keeps failing. A test sets SummerSaleStartTime and any clock fault
 * first, calls Banner to build the component, then lets simulated seconds pass before it reads the
 * banner's state. The expected hours rest on a simulated world that starts at noon on 10 March
 * 2026.
 */
using System.Globalization;
using Skolvar.Engine.UI;
using Skolvar.Services;

namespace Skolvar.Tests;

public class SeasonalSaleTests
{
    [Theory]
    [InlineData("2026:03:12:00:00:10", 36)]
    [InlineData("2018:11:05:06:30:00", null)]
    [InlineData("2026:03:10:12:00:00", null)]
    [InlineData("*:*:*:23:59:59", 11)]
    public void TheBannerCountsDownToASaleThatIsAhead(string sale, int? hours) =>
        Isolated.Run(sim =>
        {
            // From noon on 10 March the first row is 36 hours and 10 seconds ahead. The odd 10
            // seconds keep the text at 36 hours once the three seconds below have passed.
            Z5RGameConstants.SummerSaleStartTime = sale;
            var banner = Banner(sim);
            sim.Seconds(3);

            Assert.Equal(hours is not null, banner.IsShowing);
            if (hours is { } whole)
                Assert.StartsWith(
                    whole.ToString(CultureInfo.InvariantCulture) + ":",
                    banner.timeLeftText.Text,
                    StringComparison.Ordinal
                );
        });

    [Fact]
    public void TheBannerWaitsOutThreeFailuresOfTheClockAndGoesAtZero() =>
        Isolated.Run(sim =>
        {
            Z5RGameConstants.SummerSaleStartTime = "2026:03:10:12:00:20";
            var failures = 3;
            // The counter drops with each request, so three get a 503 and the fourth gets the
            // time.
            Web.Current.LocalHosts[new Uri(Backend.Addresses.WorldClock).Host] = (_, _, _) =>
                failures-- > 0
                    ? new(503, [])
                    : new(200, "{\"currentDateTime\":\"2026-03-10T12:00+00:00\"}"u8.ToArray());
            var banner = Banner(sim);
            sim.FaultsAreExpected = true;

            sim.Seconds(7.5f);
            Assert.False(banner.IsShowing);
            sim.Seconds(1);
            Assert.True(banner.IsShowing);
            Assert.False(banner.IsErrorConnect);

            // The waits add up to 20.5 seconds, just past the start at 12:00:20, so time lost to
            // failed requests does not lengthen the countdown.
            sim.Seconds(12);
            Assert.False(banner.IsShowing);
            Assert.Equal("00:00:00", banner.timeLeftText.Text);
        });

    [Fact]
    public void WithoutTheClockTheBannerStaysHidden() =>
        Isolated.Run(sim =>
        {
            Z5RGameConstants.SummerSaleStartTime = "2026:03:12:00:00:00";
            Backend.Switches.Clock = ServiceSwitch.Fail;
            var banner = Banner(sim);
            sim.FaultsAreExpected = true;
            sim.Seconds(12);

            Assert.Equal((false, true), (banner.IsShowing, banner.IsErrorConnect));
            // Four entries are the first request and three retries, after which IsErrorConnect is
            // set.
            Assert.Equal(
                4,
                sim.Logged.Count(entry => entry.Message.Contains("Error Loading World Clock", StringComparison.Ordinal))
            );
        });

    static SummerSpeciaManager Banner(TestWorld sim)
    {
        var panel = new UiNode("Sale");
        var banner = Stage
            .ActiveScene.Add("Banner")
            .Add(
                new SummerSpeciaManager
                {
                    summerSpecialAdPanel = panel,
                    timeLeftText = panel.AddChild(new UiNode("Time")).Add(new Label()),
                    summerSaleImgSp = panel.AddChild(new UiNode("Picture")).Add(new Image()),
                }
            );
        banner.Node.AddChild(panel);
        sim.Frames();
        return banner;
    }
}
