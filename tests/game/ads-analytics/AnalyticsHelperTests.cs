/*
 * Checks how the analytics helper gathers parameters into events, holds them until the service has
 * started and then sends them in order. Calls go through the helper's static methods, and what
 * reaches the service is read from Recorded.
 */
using Skolvar.Services;
using static Skolvar.Z5RFirebaseHelper;

namespace Skolvar.Tests;

public sealed class AnalyticsHelperTests
{
    [Fact]
    public void HeldCallsAreGatheredIntoEventsInTheirOrder() =>
        Isolated.Run(sim =>
        {
            // The final flag closes an event: "first" collects three parameters and is finished by
            // the true, while "unfinished" stays open.
            LogFireBaseEvent("first", "text", "7", false);
            LogFireBaseEvent("first", "whole", 7, false);
            LogFireBaseEvent("first", "fraction", 0.5f, true);
            LogFireBaseEvent("unfinished", "twice", 1, false);
            // The name is trimmed, lowered and joined with an underscore, the number becomes text,
            // and "odd" is dropped for want of a partner.
            LogFirebaseEvent(" Past It ", "Some Name", 1.5, "odd");
            LogFireBaseEvent("unfinished", [("twice", 2), ("dropped", true)]);
            UserProperty("session_count", 3);
            sim.Frames(5);
            Assert.Empty(Recorded.Events);

            sim.StartAnalytics();
            Assert.Equal(["first text=\"7\" whole=7 fraction=0.5", "past_it some_name=\"1.5\""], Recorded.Events);
            Assert.Equal(["session_count=3"], Recorded.UserProperties);

            // A new event pushes the open one out ahead of it, with both "twice" values but not
            // the bool. An empty value is kept unless IfAny wraps it.
            Send("next", ("kept", ""), ("left_out", IfAny("")));
            Assert.Equal(["unfinished twice=1 twice=2", "next kept=\"\""], Recorded.Events[2..]);
        });

    [Fact]
    public void AFirstTimeEventIsSentOnceForEachKey() =>
        Isolated.Run(sim =>
        {
            sim.StartAnalytics();
            foreach (var key in (string[])["a", "a", "b"])
                LogFTUEEvent("ftue", "key", key, key);
            Assert.Equal(["ftue key=\"a\"", "ftue key=\"b\""], Recorded.Events);
        });

    [Fact]
    public void AnUnavailableServiceIsNotTriedAgain() =>
        Isolated.Run(sim =>
        {
            Backend.Switches.Analytics = ServiceSwitch.Fail;
            new Node("Analytics").Spawn().Add<Z5RFirebaseInitialize>();
            sim.Frames(5);
            Backend.Switches.Analytics = ServiceSwitch.Ok;
            Send("held", ("for", "ever"));
            sim.Seconds(1);
            Assert.False(Z5RFirebaseInitialize.IsFirebaseInited);
            Assert.Empty(Recorded.Events);
        });
}
