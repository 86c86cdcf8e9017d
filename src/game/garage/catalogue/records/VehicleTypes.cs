namespace Skolvar;

/// <summary>A car's body type, by which the cameras frame it.</summary>
public enum VehicleTypes
{
    CAR,
    SUV,
    BUS,
    MINI_BUS,
    NEW_CAR,
    NEW_SUV,
    NEW_BUS,
    NEW_MINI_BUS,
    MONSTER_CAR,
    SUV_01,
    SUV_02,
    CAR_01,
    SUV_03,
    BUS_01,
    TAXI,
    MONSTER_CAR_01,
    TRUCK,
    TRUCK_01,
    CAR_02,
    SEDAN,
    BUS_02,
    OTHER,
}
