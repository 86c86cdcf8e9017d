using System.Globalization;
using System.Text.RegularExpressions;

namespace Skolvar.Engine.Roads;

/// <summary>
/// A point in a lane. "elm-2:40" is 40 m along the kerbside lane of elm-2, "-elm-2:40" the same for a driver going the
/// other way, and "elm-2/2:40" is in the second lane from the kerb. In place of the number there may be "start",
/// "middle", "end" (the stop line) or the kind of a feature, and then an offset: "elm-2:end-25", "elm-2:BusStop+4".
/// </summary>
public readonly partial record struct Place(Lane Lane, float Distance)
{
    public PathPose Pose => Lane.Path.At(Distance);
    public Vector3 Position => Pose.Position;

    /// <summary>At the right-hand edge of the asphalt, or so far beyond it.</summary>
    public PathPose Roadside(float beyondKerb = 0) => Pose.Moved(Lane.ToKerb + beyondKerb);

    public override string ToString() => FormattableString.Invariant($"{Lane.Name}:{Distance:0.#}");

    /// <summary>
    /// A seed for what is made here that must come out the same in every run: it follows the lane's name and the
    /// distance to the centimetre, unlike <see cref="GetHashCode"/>, which follows the lane object and so how many
    /// objects the process happened to hash before it.
    /// </summary>
    public int Seed
    {
        get
        {
            var hash = 2166136261u;
            foreach (var c in FormattableString.Invariant($"{Lane.Name}:{MathF.Round(Distance * 100)}"))
                hash = (hash ^ c) * 16777619u;
            return (int)hash;
        }
    }

    /// <param name="network">Whose roads the text names.</param>
    /// <param name="text">The place.</param>
    /// <param name="usualLane">The lane of a road that is meant when the text gives no direction and no lane.</param>
    internal static Place Parse(RoadNetwork network, string text, Func<Road, Lane?>? usualLane = null)
    {
        var match = Pattern().Match(text);
        if (!match.Success)
            throw Fault("is not a place");
        var road = network.Road(match.Groups["road"].Value);
        var usual = match.Groups["back"].Success ? null : usualLane?.Invoke(road);
        var lanes = usual?.Siblings ?? (match.Groups["back"].Success ? road.Backward : road.Forward);
        var fromKerb = (int)(Number("lane") ?? (usual is null ? 1 : lanes.Count - usual.Index));
        if (fromKerb < 1 || fromKerb > lanes.Count)
            throw Fault("names a lane that is not there");

        var lane = lanes[^fromKerb];
        var distance =
            (Number("offset") ?? 0)
            + match.Groups["anchor"].Value switch
            {
                "" or "start" => 0,
                "middle" => lane.Length / 2,
                "end" => lane.Length,
                var kind => FeatureOf(kind).StartIn(lane).Distance,
            };
        return distance >= 0 && distance <= lane.Length ? new(lane, distance) : throw Fault("lies beyond its road");

        Feature FeatureOf(string kind) =>
            road.Features.Where(feature => feature.Kind == kind).MaxBy(feature => feature.Side * lane.Strip.Flow)
            ?? throw Fault("names a feature that is not there");

        float? Number(string group) =>
            match.Groups[group].Success ? float.Parse(match.Groups[group].Value, CultureInfo.InvariantCulture) : null;

        InvalidDataException Fault(string what) => new($"'{text}' {what}.");
    }

    [GeneratedRegex(
        @"^(?<back>-)?(?<road>[^:/]+)(/(?<lane>[0-9]+))?:(?=.)(?<anchor>[A-Za-z]*)(?<offset>[+-]?[0-9]+(\.[0-9]+)?)?$"
    )]
    private static partial Regex Pattern();
}
