using Skolvar.Engine.Roads;
using Skolvar.Scenes.Town;

namespace Skolvar.Scenes.Levels;

// Where works shut a road, one of its lanes, or the middle of it: the boards that say so before, what stands in the
// way, and the volume that counts a car which goes where it is shut.
public static partial class RuleSituations
{
    const float DetourWarning = 40;
    const float BarrierSetback = 1.5f;

    static void RegisterWorks()
    {
        Situations.RegisterRule("detour", Detour, Roadsigns.RoadClosed, Roadsigns.Detour, Roadsigns.EndDetour);
    }

    /// <summary>
    /// At a junction (<c>"bank-4:end"</c>), the road <c>"closed"</c> is shut at both its ends: a barrier and the ROAD
    /// CLOSED board across it, and the ban behind them. The DETOUR board before the junction points the way that the
    /// route turns, and END DETOUR stands where it <c>"rejoin"</c>s the way it would have taken.
    /// </summary>
    /// <exception cref="InvalidDataException">No such road meets the junction, or the route itself takes it.</exception>
    static void Detour(Site site)
    {
        var junction = site.At.Lane.Approach.Junction;
        var name = site.Text("closed") ?? throw new InvalidDataException($"The detour at {site.At} needs a 'closed'.");
        var arm =
            junction.Arms.FirstOrDefault(arm => arm.Road.Name == name && arm.Road != site.At.Lane.Road)
            ?? throw new InvalidDataException($"{name} does not meet {junction}.");
        if (site.Route.Legs.Any(leg => leg.Road == arm.Road))
            throw new InvalidDataException($"The route takes {name}, which the detour at {site.At} closes.");

        var turn = site.Route.Legs.First(leg => leg.To.Lane.Siblings == site.At.Lane.Siblings).Exit?.Turn;
        site.Sign(-DetourWarning, SignFace.Of(Roadsigns.Detour).MirroredIf(turn == Turn.Left));
        foreach (var end in (Arm[])[arm, arm.IsStart ? arm.Road.End : arm.Road.Start])
            Shut(site, end);
        var rejoin = site.Place("rejoin");
        var foot = rejoin.Roadside(Roadside.BeyondKerb);
        site.Signage.Add(new SignPost(foot.Position, foot.Yaw, Roadsigns.EndDetour));
        Stage.Find<TownTraffic>()?.Traffic.Shunned.Add(arm.Road);
    }

    /// <summary>A barrier across a road where it leaves a junction, its board facing those who would go in, and the ban.</summary>
    static void Shut(Site site, Arm arm)
    {
        var section = arm.Section;
        var (left, right) = (section.LeftKerb, section.RightKerb);
        var across = arm.Mouth.Moved((left + right) / 2, ahead: BarrierSetback);
        Closures.Barrier(site.Root, across, right - left);
        site.Signage.Add(new SignPost(across.Moved(0, ahead: 0.5f).Position, across.Yaw, Roadsigns.RoadClosed));
        var ban = arm.Mouth.Moved((left + right) / 2, ahead: BarrierSetback + BanDepth / 2);
        site.Volume($"{arm.Road.Name} closed", ban, new(right - left, VolumeHeight, BanDepth)).Add(new OneWay());
    }
}
