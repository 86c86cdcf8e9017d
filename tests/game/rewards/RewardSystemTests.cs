/*
 * Checks how RewardSystem tells the time: from the world clock feed when it answers with a date,
 * and from the device when it does not. Both tests compare its time with the test world's own
 * clock.
 */
using System.Text;
using Skolvar.Services;

namespace Skolvar.Tests;

public class RewardSystemTests
{
    /// <summary>
    /// A readable reply takes two requests, an unreadable one five: those two plus three retries in
    /// common. Retries counted per request would make eight.
    /// </summary>
    [Theory]
    [InlineData("""{"currentDateTime": "2026-03-10T14:02+02:00"}""", 2, 2)]
    [InlineData("<html>", 0, 5)]
    public void TheFeedCorrectsTheClockAndAllRequestsShareThreeRetries(string reply, int minutesAhead, int requests) =>
        Isolated.Run(sim =>
        {
            var asked = 0;
            Web.Current.LocalHosts[new Uri(Backend.Addresses.WorldClock).Host] = (_, _, _) =>
            {
                asked++;
                return new(200, Encoding.UTF8.GetBytes(reply));
            };
            var clock = Stage.ActiveScene.Add("Clock").Add<RewardSystem>();
            sim.Seconds(5);
            Assert.Equal(minutesAhead * 60, (clock.now - Clock.Now).TotalSeconds, tolerance: 2);
            Assert.Equal(requests, asked);
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBootSceneKeepsTheClockAndDeviceTimeServesWithoutTheFeed(bool feedDown) =>
        Isolated.Run(sim =>
        {
            // The switch must be set before Launch, because the clock starts with the boot scene.
            if (feedDown)
                Backend.Switches.Clock = ServiceSwitch.Fail;
            sim.Launch();
            var clock = RewardSystem.instance!;
            Assert.Equal(0, (clock.now - Clock.Now).TotalSeconds, tolerance: 2);
            sim.Seconds(3);
            Assert.Same(clock, RewardSystem.instance);
            Assert.True(clock.isInitialized);
            Assert.Equal(0, clock.GlobalTimeOffset.TotalSeconds, tolerance: 1);
            Assert.Equal(0, (clock.now - Clock.Now).TotalSeconds, tolerance: 1.5);
        });
}
