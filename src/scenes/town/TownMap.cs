using Skolvar.Engine.Roads;

namespace Skolvar.Scenes.Town;

/// <summary>The town as data. It is read once a run and never changes, and everything in the town follows from it.</summary>
public sealed class TownMap
{
    TownMap() { }

    public static TownMap Current => field ??= new();

    public RoadNetwork Network { get; } = new(Shipped.ReadJson<NetworkPlan>("town/roads.json"));
}
