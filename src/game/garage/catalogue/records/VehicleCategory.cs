namespace Skolvar;

/// <summary>A car's category in the garage.</summary>
public enum VehicleCategory
{
    POPULAR,
    MUSCLE,
    SPORTS,
    CONCEPT,
    TRUCKS,
    SEDAN,
    BUS,
    VINTAGE,
    DESIGNER,
    CRAZY,
    HATCH,
    _911,
    SUV,
    MYCARS,
}
