using Skolvar.Engine.Modelling;

namespace Skolvar.Scenes.CarModels;

/// <summary>A way of looking at the right half of a body, in which patches are measured as percentages.</summary>
enum PatchView
{
    /// <summary>x runs from the middle to the corner and on round it; y from the sill to the bonnet.</summary>
    Front,

    /// <summary>As <see cref="Front"/>.</summary>
    Rear,

    /// <summary>x runs from the first axle to the last; y from the sill to the windows.</summary>
    Side,

    /// <summary>x runs out from the middle; y is 100 at the windscreen, 200 behind the cabin, 300 at the tail.</summary>
    Top,

    /// <summary>From above, like <see cref="Top"/>, but y runs from the nose to the first axle.</summary>
    Bonnet,
}

enum PatchFill
{
    Paint,
    Accent,
    White,
    Black,
    Plastic,
    Grey,
    Alloy,
    Chrome,
    Wood,
    Yellow,
    Blue,
    Red,
    Glass,
    Reflector,
    Head,
    Tail,
    Brake,
    Reverse,
    Blinker,
}

/// <summary>A lamp, a grille, a stripe or the like: a convex shape, laid on the body or cut into it.</summary>
sealed record Patch
{
    static readonly Lazy<Dictionary<string, Patch[]>> Sets = new(() =>
        new[] { "head", "grille", "tail", "bumper", "details" }
            .SelectMany(file =>
                Shipped
                    .ReadJson<Dictionary<string, Patch[]>>($"cars/trim/{file}.json")
                    .Select(set => ($"{file}/{set.Key}", set.Value))
            )
            .ToDictionary()
    );

    public required PatchFill Fill { get; init; }

    /// <summary>Lamps, grilles and bumpers need not say.</summary>
    public PatchView? View { get; init; }

    /// <summary>The x and y of each corner, or of just two opposite corners of a rectangle.</summary>
    public required float[] At { get; init; }

    /// <summary>Makes it a disc of so many centimetres' radius round one point.</summary>
    public float Radius { get; init; }

    /// <summary>How many centimetres of each corner are rounded off.</summary>
    public float Round { get; init; }

    /// <summary>How many centimetres it stands proud of the body; negative for an opening.</summary>
    public float Raise { get; init; }

    /// <summary>The numbers of level and upright bars across it.</summary>
    public int Slats { get; init; }
    public int Bars { get; init; }
    public PatchFill BarFill { get; init; } = PatchFill.Grey;

    /// <summary>How many there are in a row, and the step in x and y from each to the next.</summary>
    public float[] Repeat { get; init; } = [1, 0, 0];

    /// <summary>Too small to be seen on a car in traffic.</summary>
    public bool Fine { get; init; }

    /// <summary>A design's sets of patches, each listed from the lowest layer up.</summary>
    public static IEnumerable<Patch[]> SetsOf(CarDesign design) =>
        [
            .. design.Details.Select(name => Set("details", name, PatchView.Side)),
            Set("grille", design.Grille, PatchView.Front),
            Set("bumper", design.Bumper, PatchView.Rear),
            Set("head", design.Head, PatchView.Front),
            Set("tail", design.Tail, PatchView.Rear),
        ];

    /// <summary>Whether it crosses the middle of the car at about a height.</summary>
    public bool Covers(float y) => At is [<= 0, var bottom, _, var top] && y > bottom - 8 && y < top + 8;

    /// <summary>The corners of each in the row.</summary>
    public IEnumerable<Vector2[]> Shapes()
    {
        Vector2[] corners = At is [var left, var bottom, var right, var top]
            ? Outlines.Between(left, bottom, right, top)
            : Outlines.FromPairs(At);
        return Enumerable
            .Range(0, (int)Repeat[0])
            .Select(i => Array.ConvertAll(corners, corner => corner + i * new Vector2(Repeat[1], Repeat[2])));
    }

    static Patch[] Set(string file, string name, PatchView usual) =>
        Array.ConvertAll(Sets.Value[$"{file}/{name}"], patch => patch with { View = patch.View ?? usual });
}
