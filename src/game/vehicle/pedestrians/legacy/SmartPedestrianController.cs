/*
 * Spawns one walker in each slot on the first update, taking the prefabs in turn, and starts it at
 * the first point of the slot's round if there is one.
 */
namespace Skolvar;

/// <summary>Deals walkers into slots, each of which holds the waypoints of a round.</summary>
public sealed class SmartPedestrianController : Component
{
    const float ActiveWithin = 1000;

    public required Node pedestrianParent;
    public required ITemplate<SmartPedestrian>[] pedestrianPrefabs;

    int pedIndex;

    protected override void FirstUpdate()
    {
        foreach (var slot in pedestrianParent.Children.ToArray())
        {
            var walker = pedestrianPrefabs[pedIndex].Spawn(slot);
            // With three prefabs, the fourth slot gets the first again.
            pedIndex = (pedIndex + 1) % pedestrianPrefabs.Length;
            if (SmartPedestrian.WaypointsIn(slot) is { } round)
                walker.Node.Position = round.Points[0];
            // Slots are only switched on here: a distant one, or one met before there is a car,
            // keeps its state.
            if (
                SmartPedestrian.PlayerCar is { } car
                && Vector3.Distance(slot.Position, car.Node.Position) < ActiveWithin
            )
                slot.Active = true;
        }
    }
}
