namespace Skolvar.Engine.Roads;

/// <summary>The way through a junction from the end of one lane to the start of another.</summary>
public sealed class Connector : Way
{
    // Two vehicles whose paths come nearer than this cannot be there together.
    const float Clearance = 3;

    internal Connector(Lane from, Lane to, Turn turn, Polyline path)
        : base(path) => (From, To, Turn) = (from, to, turn);

    public Lane From { get; }
    public Lane To { get; }
    public Turn Turn { get; }
    public Junction Junction => From.Approach.Junction;
    public override int SpeedLimit => Math.Min(From.SpeedLimit, To.SpeedLimit);

    /// <summary>The connectors from other lanes that cross this one or merge with it.</summary>
    public IReadOnlyList<Conflict> Conflicts => field ??= [.. FindConflicts()];

    // Of two that conflict, the lower gives way. Signals part the phases, so there only the turn counts.
    (bool, bool, bool, bool, int) Precedence =>
        (
            From.Approach.Control == Control.Priority,
            Turn != Turn.Left,
            Turn == Turn.Straight,
            Math.Abs(From.Path.End.OffsetOf(To.Path.Start.Position)) < 1,
            -Junction.Connectors.IndexOf(this)
        );

    public override string ToString() => $"{From} > {To}";

    IEnumerable<Conflict> FindConflicts()
    {
        foreach (var other in Junction.Connectors.Where(other => other.From != From))
            if (StretchNear(other) is var (from, to) && other.StretchNear(this) is var (otherFrom, otherTo))
                yield return new(other, from, to, otherFrom, otherTo, Precedence.CompareTo(other.Precedence) < 0);
    }

    (float From, float To)? StretchNear(Connector other)
    {
        var near = Path.Steps(1).Where(distance => GapTo(Path.At(distance).Position) < Clearance).ToList();
        return near is [] ? null : (near[0], near[^1]);

        float GapTo(Vector3 point) => Vector3.Distance(point, other.Path.NearestTo(point).Position);
    }
}

/// <summary>Where two connectors are too near for both to be used at once.</summary>
/// <param name="Other">The other connector.</param>
/// <param name="From">Where that stretch begins along this one.</param>
/// <param name="To">Where it ends.</param>
/// <param name="OtherFrom">Where it begins along the other.</param>
/// <param name="OtherTo">Where it ends.</param>
/// <param name="GivesWay">This one waits for the other. Of two, exactly one does.</param>
public readonly record struct Conflict(
    Connector Other,
    float From,
    float To,
    float OtherFrom,
    float OtherTo,
    bool GivesWay
);
