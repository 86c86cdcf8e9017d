namespace Skolvar.Scenes.CarModels;

/// <summary>
/// The meshes and measurements of a car that is seen from close by. Everything is in the car's own space, whose
/// origin lies on the ground under its middle, and the driver sits on the left.
/// </summary>
public sealed record CarModel
{
    public required CarDesign Design { get; init; }

    /// <summary>The bodywork with all its trim and its lamps unlit. It takes paint and decals.</summary>
    public required Mesh Body { get; init; }

    /// <summary>Throws the shadow of the whole car, wheels included.</summary>
    public required Mesh Shadow { get; init; }

    public required Mesh Glass { get; init; }

    /// <summary>Centred on its hub, facing +x: those on the left are turned half round.</summary>
    public required Mesh Wheel { get; init; }

    /// <summary>The hub of each axle's right wheel, from the front to the back.</summary>
    public required Vector3[] Hubs { get; init; }

    /// <summary>The space that the bodywork takes up, without mirrors and aerials.</summary>
    public required Bounds Bounds { get; init; }

    /// <summary>How far the body's corners are rounded, seen from above: see <see cref="CarBuilder.CornerRadius"/>.</summary>
    public required float CornerRadius { get; init; }

    public required CarLamps Lamps { get; init; }
    public required CarCabin Cabin { get; init; }

    /// <summary>The factory's own spoiler, if it fits one. It stands at <see cref="SpoilerMount"/>.</summary>
    public required Mesh? Spoiler { get; init; }

    public required Vector3 SpoilerMount { get; init; }

    /// <summary>Where a light bar or a sign stands.</summary>
    public required Vector3 RoofMount { get; init; }

    /// <summary>The ground beside the driver's door.</summary>
    public required Vector3 DriversDoor { get; init; }
}

/// <summary>What the driver sees, which is shown in place of the body and the glass.</summary>
/// <param name="Mesh">Dashboard, dials, seats, pillars and linings.</param>
/// <param name="Bonnet">The paintwork that is in sight from inside.</param>
/// <param name="Driver">A seated figure, shown with the body instead.</param>
/// <param name="Eye">Where the driver looks from.</param>
/// <param name="BonnetEye">Where the view over the bonnet looks from.</param>
public sealed record CarCabin(
    Mesh Mesh,
    Mesh Bonnet,
    Mesh Driver,
    TurningPart SteeringWheel,
    TurningPart Speedometer,
    TurningPart Tachometer,
    Mount Eye,
    Mount BonnetEye
)
{
    public const float FieldOfView = 58;

    /// <summary>Where the driver's head is seen to be from outside; a passenger's is its mirror image.</summary>
    public Vector3 Head { get; init; }
}

/// <summary>A place on the car, with its pitch, yaw and roll.</summary>
public readonly record struct Mount(Vector3 Position, Vector3 Angles = default);

/// <summary>A mesh that rolls about its pivot's z axis: clockwise, for the driver, as the angle falls from 0.</summary>
public sealed record TurningPart(Mesh Mesh, Mount Pivot);

/// <summary>Lit lenses, each lying just over the unlit one in the body, to be shown while that lamp is on.</summary>
/// <param name="Tail">The dim red lamps of a car at night.</param>
/// <param name="Sirens">The two halves of a light bar, which flash in turn; none on most cars.</param>
public sealed record CarLamps(
    Lamp Head,
    Lamp Tail,
    Lamp Brake,
    Lamp Reverse,
    Lamp LeftBlinker,
    Lamp RightBlinker,
    Lamp[] Sirens
);

/// <param name="Mesh">Every lens of this kind.</param>
/// <param name="Places">The middle of each, for halos and beams.</param>
/// <param name="Colour">The light that it gives.</param>
public sealed record Lamp(Mesh Mesh, Vector3[] Places, Colour Colour);

/// <summary>A car of the traffic or the kerbside, in the same space as a <see cref="CarModel"/>.</summary>
/// <param name="Mesh">All of it, wheels and dark glass included. It takes paint.</param>
/// <param name="Distant">The same from afar.</param>
/// <param name="CornerRadius">How far its corners are rounded, seen from above: see <see cref="CarBuilder.CornerRadius"/>.</param>
public sealed record TrafficModel(
    CarDesign Design,
    Mesh Mesh,
    Mesh Distant,
    Mesh Shadow,
    Vector3[] Hubs,
    Bounds Bounds,
    float CornerRadius,
    CarLamps Lamps
);
