namespace Skolvar.Scenes.CarModels;

/// <summary>
/// All that tells one car from another. Lengths are in metres, and places along the car are shares of its length,
/// counted from the nose. The files in <c>data/cars/designs</c> give only what differs from the family's own design.
/// </summary>
public sealed record CarDesign
{
    public required string Id { get; init; }
    public required CarFamily Family { get; init; }

    public required float Length { get; init; }
    public required float Width { get; init; }

    /// <summary>To the top of the driver's roof.</summary>
    public required float Height { get; init; }

    /// <summary>From the ground to the sills.</summary>
    public float Clearance { get; init; } = 0.17f;

    /// <summary>The body's height at the nose, the windscreen, the rear window and the tail.</summary>
    public required float[] Waist { get; init; }

    /// <summary>The places of the windscreen's foot and head, and of the rear window's head and foot.</summary>
    public required float[] Cabin { get; init; }

    /// <summary>From 0, folded out of flat sheets, to 1, as round as a pebble.</summary>
    public float Softness { get; init; } = 0.6f;

    /// <summary>The share of its width that the body loses towards the nose.</summary>
    public float Taper { get; init; } = 0.07f;

    /// <summary>How far the body swells over the wheels.</summary>
    public float Haunch { get; init; } = 0.025f;

    /// <summary>How far the side windows lean inwards.</summary>
    public float Lean { get; init; } = 0.17f;

    /// <summary>The shares of the cabin's side that are glass, at the windows' head and foot.</summary>
    public float[] Glazing { get; init; } = [0.9f, 0.92f];

    /// <summary>The number of windows in each side.</summary>
    public int Windows { get; init; } = 2;

    /// <summary>The number of doors in each side.</summary>
    public int Doors { get; init; } = 1;

    /// <summary>The depth of the panel above the windows.</summary>
    public float Header { get; init; } = 0.06f;

    public RoofStyle Roof { get; init; }
    public CarLoad Load { get; init; }

    /// <summary>From the ground to the top of a box, a tank or the like.</summary>
    public float LoadHeight { get; init; }

    public required float[] Axles { get; init; }
    public float WheelRadius { get; init; } = 0.35f;
    public float WheelWidth { get; init; } = 0.25f;
    public WheelHousing Housing { get; init; }
    public RimStyle Rim { get; init; }
    public Colour RimColour { get; init; } = Colour.Hex(0xD8DCE2);

    public required Colour Paint { get; init; }

    /// <summary>The colour of stripes, two-tone panels and loads.</summary>
    public Colour Accent { get; init; } = Colour.Hex(0xF2F3F5);

    public Colour Upholstery { get; init; } = Colour.Hex(0x4A4F5A);

    /// <summary>Window frames, handles and mirrors are chromed.</summary>
    public bool Brightwork { get; init; }

    // These name sets of patches in data/cars/trim.
    public required string Head { get; init; }
    public required string Grille { get; init; }
    public required string Tail { get; init; }
    public required string Bumper { get; init; }
    public string[] Details { get; init; } = [];

    /// <summary>The number of tailpipes on each side.</summary>
    public int Exhausts { get; init; } = 1;

    public SpoilerStyle? Spoiler { get; init; }
    public CarExtra[] Extras { get; init; } = [];

    public bool HasSiren => Has(CarExtra.LightBar) || Has(CarExtra.Beacons);

    /// <summary>In kilograms.</summary>
    public float Mass => MathF.Round(Length * Width * Math.Max(Height, LoadHeight) * 12) * 10;

    public bool Has(CarExtra extra) => Extras.Contains(extra);

    /// <summary>The z of a place along the car.</summary>
    public float Along(float share) => Length * (0.5f - share);
}
