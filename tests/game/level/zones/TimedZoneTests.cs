/*
 * Sends a probe into zones that fine the player and counts the fines. Timed zones charge for
 * lingering, while ColliderGeneric charges on entry and may remove itself.
 */
namespace Skolvar.Tests;

public sealed class TimedZoneTests
{
    /// <summary>
    /// Each row gives the zone, the seconds of each visit and the fines. The wait lies between 1.7
    /// and 2.3 seconds. Two visits of 1.7 make 3.4 together yet cost nothing, so time is not
    /// carried over, and 5 seconds still cost one fine.
    /// </summary>
    public static TheoryData<string, float[], int> Visits =>
        new()
        {
            { nameof(LoadingZone), [2.3f], 1 },
            { nameof(LoadingZone), [1.7f], 0 },
            { nameof(LoadingZone), [2.3f, 2.3f], 2 },
            { nameof(LoadingZone), [5], 1 },
            { nameof(NoZoneTrigger), [2.3f], 1 },
            { nameof(NoZoneTrigger), [1.7f, 1.7f], 0 },
            { nameof(EmergencySignal), [2.3f], 1 },
            { nameof(EmergencySignal), [1.7f], 0 },
        };

    /// <summary>Each visit longer than the wait costs once, however long it lasts; shorter ones cost nothing.</summary>
    [Theory]
    [MemberData(nameof(Visits))]
    public void AZoneFinesEachVisitThatLingers(string kind, float[] stays, int fines) =>
        Isolated.Run(sim =>
        {
            TimedZone zone = kind switch
            {
                nameof(LoadingZone) => new LoadingZone(),
                nameof(NoZoneTrigger) => new NoZoneTrigger(),
                _ => new EmergencySignal(),
            };
            var probe = new ZoneProbe(sim, zone);
            foreach (var stay in stays)
                probe.Visit(stay);
            Assert.Equal(fines, probe.Fined);
            // Leaving clears the timer and both flags, fined or not, which lets the next visit
            // count from zero.
            Assert.Equal((false, false, 0f), (zone.startTimer, zone.isTriggered, zone.timer));
        });

    /// <summary>A cyclist's room costs on every entry; a bus's once, and then it is gone.</summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void TheRoomToKeepCostsOnEntry(bool isCycling, int fines) =>
        Isolated.Run(sim =>
        {
            var room = new ColliderGeneric { isCycling = isCycling };
            var probe = new ZoneProbe(sim, room);
            probe.Visit(0.5f);
            probe.Visit(0.5f);
            Assert.Equal((fines, isCycling), (probe.Fined, room.Node.Active));
        });

    [Fact]
    public void ABussRoomGoesWhenTheBusDoes() =>
        Isolated.Run(sim =>
        {
            var room = new ColliderGeneric { selfDestroyTime = 3 };
            var probe = new ZoneProbe(sim, room);
            // The room lasts 3 seconds, so at 3.2 it is already inactive and the visit meets
            // nothing.
            sim.Seconds(3.2f);
            probe.Visit(0.5f);
            Assert.Equal((0, false), (probe.Fined, room.Node.Active));
        });
}
