/*
 * Checks the attribution queue and the event that marks a launch day. TrackEvent only queues a
 * name, and the started service sends the names one at a time as game time passes, so each test
 * steps the clock before it reads Recorded.
 */
using Skolvar.Scenes;
using Skolvar.Services;
using static Skolvar.AdjustEventHandler;

namespace Skolvar.Tests;

public sealed class AttributionTests
{
    [Fact]
    public void QueuedEventsLeaveInOrderEveryHalfSecondOfGameTime() =>
        Isolated.Run(sim =>
        {
            TrackEvent("day1");
            sim.StartAttribution();
            TrackEvent("no_such_event");
            TrackEvent("day2");
            sim.Seconds(1.2f);
            // The unknown name is logged instead of sent, and day2 is still waiting its turn.
            Recorded.AssertAttributed("day1");

            // Two seconds would be ample for day2 if the queue ran on real time.
            Time.Scale = 0;
            sim.Seconds(2);
            Recorded.AssertAttributed("day1");

            Time.Scale = 1;
            sim.Seconds(2);
            TrackEvent("day3");
            sim.Seconds(0.6f);
            Recorded.AssertAttributed("day1", "day2", "day3");
            Assert.Contains(sim.Logged, entry => entry.Message.Contains("no_such_event is not in"));
            Assert.DoesNotContain(sim.Logged, entry => entry.Message.Contains(Backend.AppKeys.Attribution));
        });

    [Fact]
    public void TheDayEventOfALaunchOutlivesTheBootScene() =>
        Isolated.Run(sim =>
        {
            DayTrackEventHandler.DaysCounter = 7;
            Stage.Register("Boot", OnlineServices.AddTo);
            Stage.Register("Next", _ => { });
            Stage.Load("Boot");
            // Boot is replaced before any frame runs, so the services it added must outlive it to
            // send the event.
            Stage.Load("Next");
            sim.Seconds(1);

            Assert.Equal(["get_user_day_7 action=\"day_7\""], Recorded.Events);
            Recorded.AssertAttributed("day7");
            Assert.True(ServicesCoreStarter.isInitialised);
        });
}
