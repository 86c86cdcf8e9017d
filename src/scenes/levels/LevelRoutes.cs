using Skolvar.Engine.Roads;
using Skolvar.Scenes.Town;

namespace Skolvar.Scenes.Levels;

/// <summary>The way that each level is driven, found once a run.</summary>
public static class LevelRoutes
{
    static readonly Dictionary<LevelPlan, Route> Found = [];

    /// <exception cref="InvalidDataException">The level's roads cannot be driven in that order.</exception>
    public static Route Of(LevelPlan plan)
    {
        if (!Found.TryGetValue(plan, out var route))
            Found[plan] = route = TownMap.Current.Network.RouteAlong(plan.Route, plan.From, plan.To);
        return route;
    }
}
