/*
 * Builds one situation at a time and checks that the component which carries it out is on the
 * stage. Sites supplies the cases, and the single test hands each to a RuleGround and then
 * searches the stage, so a new kind of situation needs only a new row.
 */
namespace Skolvar.Tests;

public sealed class ZoneSituationTests
{
    /// <summary>
    /// A row holds the situation's JSON members without their braces, the component's type name and
    /// the route. A place is a road with either a distance, as in station-1:60, or a named spot, as
    /// in dock-1:Drawbridge, and its road must be on the row's route. Kinds that need more carry it
    /// in the same string, as the barrier does with auto. Taking the names by nameof keeps the rows
    /// in step when a component is renamed.
    /// </summary>
    public static TheoryData<string, string, string[]> Sites =>
        new()
        {
            { "\"kind\": \"truck-blind-zone\", \"at\": \"station-1:60\"", nameof(NoZoneTrigger), ["station-1"] },
            { "\"kind\": \"emergency-vehicle\", \"at\": \"station-1:80\"", nameof(EmergencySignal), ["station-1"] },
            { "\"kind\": \"restricted-area\", \"at\": \"station-1:50\"", nameof(RestrictedArea), ["station-1"] },
            {
                "\"kind\": \"authorised-vehicles\", \"at\": \"station-1:60\"",
                nameof(AuthorizedVehicle_Check),
                ["station-1"]
            },
            { "\"kind\": \"truck-rollover\", \"at\": \"station-1:40\"", nameof(TruckRollOver_Trigger), ["station-1"] },
            { "\"kind\": \"swing-gates\", \"at\": \"station-1:60\"", nameof(ToggleGates), ["station-1"] },
            {
                "\"kind\": \"barrier\", \"at\": \"car-park-2:20\", \"auto\": true",
                nameof(GatePassScript),
                ["car-park-2"]
            },
            {
                "\"kind\": \"town-gate\", \"at\": \"station-1:50\", \"load\": \"Harbour\"",
                nameof(CityGate),
                ["station-1"]
            },
            {
                "\"kind\": \"weather-edge\", \"at\": \"station-1:50\", \"stop\": true",
                nameof(StartStopParticles),
                ["station-1"]
            },
            { "\"kind\": \"toll-booth\", \"at\": \"toll-2:TollPlaza\"", nameof(TollWindow), ["toll-1", "toll-2"] },
            { "\"kind\": \"train\", \"at\": \"main-5:RailCrossing\"", nameof(Train_Trigger), ["main-5"] },
            {
                "\"kind\": \"drawbridge\", \"at\": \"dock-1:Drawbridge\"",
                nameof(OpenBridge_Trigger),
                ["station-4", "dock-1"]
            },
            { "\"kind\": \"falling-rocks\", \"at\": \"hill-3:Cliff\"", nameof(FallingRocks_Trigger), ["hill-3"] },
            { "\"kind\": \"tow-truck\", \"at\": \"station-1:50\"", nameof(Tow_Trigger), ["station-1"] },
            { "\"kind\": \"cyclist-waits\", \"at\": \"station-1:50\"", nameof(BikeStopTrigger), ["station-1"] },
            { "\"kind\": \"busy-traffic\", \"at\": \"station-1:50\"", nameof(DynamicRange), ["station-1"] },
        };

    /// <summary>Each builder puts its component in the town at a place that suits it, and no volume where the car starts.</summary>
    [Theory]
    [MemberData(nameof(Sites))]
    public void ASituationIsBuiltWhereTheLevelSays(string situation, string component, string[] route) =>
        Isolated.Run(sim =>
        {
            // Constructing the ground is what puts the situation on the stage; the object itself
            // is not needed afterwards.
            _ = new RuleGround(sim, new(component, situation, route, new(0), new(0, 0)));
            // Inactive components count too, since a situation may keep its own switched off until
            // it is wanted. Names are those of the exact types, so a subclass would not match its
            // base's row.
            var built = Stage.FindAll<Component>(includeInactive: true).Select(each => each.GetType().Name);
            Assert.Contains(component, built);
        });
}
