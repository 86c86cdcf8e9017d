namespace Skolvar.Scenes.CarModels;

/// <summary>Each has a file of its own in <c>data/cars/designs</c>.</summary>
public enum CarFamily
{
    Hatch,
    Saloon,
    Coupe,
    Roadster,
    Muscle,
    Supercar,
    Concept,
    Vintage,
    Suv,
    OffRoader,
    Pickup,
    Van,
    Lorry,
    Bus,
    FireEngine,
    Police,
    Novelty,
}

public enum RoofStyle
{
    Painted,
    Black,
    Accent,

    Open,
}

public enum WheelHousing
{
    Arches,

    /// <summary>Arches edged with black plastic, with room for the wheels to bounce.</summary>
    Cladding,

    /// <summary>Mudguards and running boards beside a narrow body.</summary>
    Wings,

    /// <summary>Bare wheels beside a narrow body.</summary>
    Open,

    /// <summary>The body rides above its wheels.</summary>
    Lifted,
}

public enum RimStyle
{
    Star,
    Twin,
    Fan,
    Lattice,
    Turbine,
    Blade,
    Trident,
    Slotted,
    Hubcap,
    Wire,
    Terrain,
    Steel,
}

public enum SpoilerStyle
{
    Lip,
    Hoop,
    Wing,
    Racing,
}

/// <summary>What a car carries behind its cab. From <see cref="Freight"/> on, it sits on a bare chassis.</summary>
public enum CarLoad
{
    None,
    Bed,
    Crane,
    Ambulance,
    Kitchen,
    Lockers,
    Freight,
    Tank,
    Tipper,
    Logs,
    Coupling,
}

public enum CarExtra
{
    Aerial,
    RoofRails,
    RoofRack,
    Surfboard,
    RoofPod,
    TaxiSign,
    LightBar,
    Beacons,
    SpotLamps,
    SpareWheel,
    BullBar,
    RollBar,
    Snorkel,
    Scoop,
    Blower,
    SidePipes,
    Stacks,
    TailFins,
    DorsalFin,
    UpperDeck,
    IceCream,
    Burger,
    WindUpKey,
    Rocket,
}
