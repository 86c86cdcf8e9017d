using System.Globalization;

namespace Skolvar.Engine.Roads;

public enum StripKind
{
    Lane,

    /// <summary>A lane for high-occupancy vehicles.</summary>
    Hov,
    Bike,

    /// <summary>The lane between the two directions, from which both turn left.</summary>
    Centre,
    Shoulder,
    Gutter,

    /// <summary>Bays along the kerb.</summary>
    Parking,

    /// <summary>Bays at right angles to the road.</summary>
    Bays,

    /// <summary>A raised island between lanes.</summary>
    Median,

    /// <summary>Raised grass beyond the kerb.</summary>
    Verge,
    Walk,
}

/// <summary>A band along a road, between two offsets to the right of its axis.</summary>
/// <param name="Kind">What it is for.</param>
/// <param name="Left">The lesser offset.</param>
/// <param name="Right">The greater offset.</param>
/// <param name="Flow">1 where traffic runs from the road's start to its end, -1 the other way, else 0.</param>
public readonly record struct Strip(StripKind Kind, float Left, float Right, int Flow)
{
    public float Middle => (Left + Right) / 2;
    public float Width => Right - Left;
    public bool IsLane => Kind is StripKind.Lane or StripKind.Hov;
    public bool IsBeyondKerb => Kind is StripKind.Verge or StripKind.Walk;
}

/// <summary>
/// A road's strips from left to right, written as "walk:2 &lt;lane:3.5 &gt;lane:3.5 walk:2". An arrow gives the flow.
/// The road's axis lies at a "|", or else midway between the kerbs.
/// </summary>
public sealed class CrossSection
{
    public const float KerbHeight = 0.12f;

    CrossSection(IEnumerable<Strip> strips)
    {
        Strips = [.. strips];
        LeftKerb = Strips.First(strip => !strip.IsBeyondKerb).Left;
        RightKerb = Strips.Last(strip => !strip.IsBeyondKerb).Right;
    }

    public IReadOnlyList<Strip> Strips { get; }

    /// <summary>Where the asphalt ends, whether or not a kerb stands there.</summary>
    public float LeftKerb { get; }

    public float RightKerb { get; }
    public float LeftEdge => Strips[0].Left;
    public float RightEdge => Strips[^1].Right;
    public Strip? LeftWalk => Strips[0].Kind == StripKind.Walk ? Strips[0] : null;
    public Strip? RightWalk => Strips[^1].Kind == StripKind.Walk ? Strips[^1] : null;

    /// <summary>As seen from the road's other end.</summary>
    public CrossSection Mirrored =>
        field ??= new(Strips.Reverse().Select(strip => new Strip(strip.Kind, -strip.Right, -strip.Left, -strip.Flow)));

    public bool Has(StripKind kind) => Strips.Any(strip => strip.Kind == kind);

    public static CrossSection Parse(string layout)
    {
        List<Strip> strips = [];
        var (across, axis) = (0f, (float?)null);
        foreach (var word in layout.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (word == "|")
            {
                axis = across;
                continue;
            }
            if (word.TrimStart('<', '>').Split(':') is not [var kind, var width])
                throw new InvalidDataException($"'{word}' is not a strip.");
            var flow = word[0] switch
            {
                '>' => 1,
                '<' => -1,
                _ => 0,
            };
            var left = across;
            across += float.Parse(width, CultureInfo.InvariantCulture);
            strips.Add(new(Enum.Parse<StripKind>(kind, ignoreCase: true), left, across, flow));
        }
        var fromLeft = new CrossSection(strips);
        var shift = axis ?? (fromLeft.LeftKerb + fromLeft.RightKerb) / 2;
        return new(strips.Select(strip => strip with { Left = strip.Left - shift, Right = strip.Right - shift }));
    }
}
