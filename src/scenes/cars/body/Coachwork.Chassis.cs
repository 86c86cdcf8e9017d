/*
 * Lays a lorry's frame and hangs the working parts on it. AddChassis is the way in: frame and
 * cargo come at every level of detail, the rest only nearer by. AddLampBar leaves its shell in
 * lampBar, which AddFittings and AddRearDoor test, so the chassis has to be built before them.
 */
using Skolvar.Engine.Modelling;

namespace Skolvar.Scenes.CarModels;

// A lorry behind its cab.
sealed partial class Coachwork
{
    const float LampBarHeight = 0.46f;

    /// <summary>
    /// A wheel's height plus 0.14 of room; a radius of 0.5 puts the deck at 1.14.
    /// </summary>
    float DeckHeight => 2 * design.WheelRadius + 0.14f;

    void AddChassis()
    {
        whole.Use(Coat.Plastic).Box(new(0, DeckHeight - 0.25f, LoadMiddle + 0.1f), new(1, 0.3f, LoadLength));
        AddCargo();
        if (detail == Detail.Distant)
            return;
        AddLampBar();
        // Needs at least one hub behind the hull's tail, or the index fails. One guard spans from
        // the first such axle to the last.
        AddMudguard(DrivenHubs[0].Z, DrivenHubs[^1].Z);
        AddFuelTank(rearmost: DrivenHubs[0].Z + design.WheelRadius + 0.2f);
        if (design.Load is CarLoad.Freight or CarLoad.Tank)
            AddGuards();
    }

    /// <summary>The hubs of the axles behind the cab, from the front.</summary>
    Vector3[] DrivenHubs => [.. Hull.Hubs.Where(hub => hub.Z < Hull.Tail)];

    void AddLampBar()
    {
        var bottom = DeckHeight - 0.12f - LampBarHeight;
        // The grey box fills the bar from 0.36 of its height to the top, with its rear face on the
        // plane of the lamp shell.
        var centre = new Vector3(0, bottom + LampBarHeight * 0.68f, LoadRear + 0.06f);
        whole.Use(Coat.Grey).Box(centre, new(design.Width, LampBarHeight * 0.64f, 0.12f));
        lampBar = Shell.Over(
            [Edge(bottom), Edge(bottom + LampBarHeight)],
            0,
            (row, column) => new(column * design.Width / 2, row * LampBarHeight)
        );

        Vector3[] Edge(float y) => [new(0, y, LoadRear), new(design.Width / 2, y, LoadRear)];
    }

    void AddMudguard(float firstAxle, float lastAxle)
    {
        var reach = design.WheelRadius + 0.08f;
        Vector3[] guard =
        [
            new(0, reach * 0.8f, lastAxle - reach),
            new(0, reach * 1.45f, lastAxle - reach * 0.9f),
            new(0, DeckHeight - 0.04f, lastAxle - reach * 0.4f),
            new(0, DeckHeight - 0.04f, firstAxle + reach * 0.4f),
            new(0, reach * 1.45f, firstAxle + reach * 0.9f),
            new(0, reach * 0.9f, firstAxle + reach),
        ];
        half.Use(design.Load == CarLoad.Coupling ? Coat.Paint : Coat.Plastic)
            .Sweep(Outlines.Between(0.5f, -0.03f, design.Width / 2 + 0.02f, 0), guard, Skin.Tube with { Crease = 50 });
    }

    void AddFuelTank(float rearmost)
    {
        var front = new Vector3(design.Width / 2 - 0.32f, DeckHeight - 0.45f, LoadFront - 0.08f);
        var length = FuelTankLength(rearmost);
        if (length > 0)
            half.Use(Coat.Chrome).Cylinder(front - Vector3.Forward * length, front, 0.29f, Steps(14, 6));
    }

    /// <summary>How long a tank fits behind the cab, if one fits at all, without reaching back past a point.</summary>
    float FuelTankLength(float rearmost)
    {
        // Room of 2 gives 1.3, room of 0.9 gives 0.9, and 0.4 or less, even below zero, gives 0,
        // for no tank.
        var length = Math.Min(1.3f, LoadFront - 0.08f - rearmost);
        return length > 0.4f ? length : 0;
    }
}
