using Skolvar.Engine.Roads;
using Skolvar.Scenes.Town;

namespace Skolvar.Tests;

/// <summary>Notes every driver that has stood still for half a minute, with where it stands and what it waits for.</summary>
sealed class Standstills
{
    public const float TooLong = 30;

    // Creeping up in a queue is not standing still.
    const float Moved = 0.5f;

    readonly Dictionary<Driver, (Vector3 Place, float MovedAt, bool IsNoted)> seen = [];

    public List<string> Noted { get; } = [];

    public void Look(Traffic traffic)
    {
        foreach (var driver in traffic.Drivers)
        {
            var place = driver.Node.Position;
            var (before, movedAt, isNoted) = seen.GetValueOrDefault(driver, (place, Time.Now, false));
            if (Vector3.Distance(before, place) > Moved || !driver.Node.IsLive)
                (before, movedAt, isNoted) = (place, Time.Now, false);
            else if (!isNoted && Time.Now - movedAt > TooLong)
            {
                var at = TownMap.Current.Network.Nearest(place, driver.Node.Forward);
                Noted.Add(
                    FormattableString.Invariant(
                        $"{Time.Now:0} s: {driver.Called} at {at} waits for {driver.WaitsFor()}"
                    )
                );
                isNoted = true;
            }
            seen[driver] = (before, movedAt, isNoted);
        }
    }

    /// <summary>Those who stand still now, and have done so for too long.</summary>
    public IEnumerable<string> StillStanding(Traffic traffic, float longerThan = TooLong) =>
        from driver in traffic.Drivers
        where seen.TryGetValue(driver, out var state) && Time.Now - state.MovedAt > longerThan
        let at = TownMap.Current.Network.Nearest(driver.Node.Position, driver.Node.Forward)
        select FormattableString.Invariant(
            $"{driver.Called} at {at} has stood for {Time.Now - seen[driver].MovedAt:0} s, waiting for {driver.WaitsFor()}"
        );
}
