using System.Runtime.CompilerServices;

namespace Skolvar.Engine.Roads;

/// <summary>A lane or a connector with the traffic on it, and all that drivers need to know of it worked out.</summary>
/// <param name="limitUnit">What one unit of the way's limit is, in metres a second.</param>
sealed class LiveWay(Way way, List<LiveWay> inUse, float limitUnit)
{
    const float Cornering = 2.4f;
    const float SpeedSpacing = 2;
    const int JamLength = 4;

    // Two ways from one lane have parted when a bus on one would clear a bus on the other.
    const float Parted = 3.4f;

    // The roads outlive the scenes of a town, and so does what is worked out from them alone: the speeds for the unit
    // that the limits are read in.
    static readonly ConditionalWeakTable<Way, SpeedTable> Speeds = [];
    static readonly ConditionalWeakTable<Connector, float[]> Partings = [];
    static readonly ConditionalWeakTable<Connector, Conflict[]> CycleConflictsOf = [];

    readonly float[] speeds = SpeedsFor(way, limitUnit);
    int jammedInFrame = -1;

    /// <summary>More were queueing on it a moment ago than one green light is sure to clear.</summary>
    public bool IsJammed => jammedInFrame == Time.Frame;

    public Way Way => way;
    public float Length { get; } = way.Length;

    /// <summary>Null for a lane.</summary>
    public Connector? Connector { get; } = way as Connector;

    public List<RoadUser> Users { get; } = new(8);
    public List<(Gate Gate, float From, float To)> Gates { get; } = [];

    /// <summary>A lane's connectors, or a connector's one lane.</summary>
    public LiveWay[] Next { get; private set; } = [];

    /// <summary>A connector's lane in; null for a lane.</summary>
    public LiveWay? Before { get; private set; }

    /// <summary>The other connectors from the same lane, and how far along each is still in this one's way.</summary>
    public (LiveWay Way, float Until)[] Branches { get; private set; } = [];

    public (LiveWay Way, Conflict Conflict)[] Rivals { get; private set; } = [];

    /// <summary>The rivals where either of two is a cyclist, who rides beside the line that conflicts are found on.</summary>
    public (LiveWay Way, Conflict Conflict)[] CycleRivals { get; private set; } = [];

    /// <summary>A queue may stand on it, since that stops nobody but those who would join the same queue.</summary>
    public bool MayQueue { get; private set; }

    public Control Control { get; } = (way as Connector)?.From.Approach.Control ?? Control.Priority;
    public float SecondsToRed => Signals?.SecondsToRed(Connector!.From.Approach.Phase) ?? float.MaxValue;

    SignalCycle? Signals { get; set; }

    /// <summary>The speed that the limit allows here, and from which the bends ahead can be slowed for gently.</summary>
    public float SpeedAt(float distance) => speeds[Math.Clamp((int)(distance / SpeedSpacing), 0, speeds.Length - 1)];

    public void BeginFrame()
    {
        var slow = 0;
        foreach (var user in Users)
            slow += user is { Driver: not null, Nose: > 0, IsMoving: false } ? 1 : 0;
        jammedInFrame = slow >= JamLength ? Time.Frame : -1;
        Users.Clear();
    }

    public void Add(RoadUser user)
    {
        if (Users.Count == 0)
            inUse.Add(this);
        Users.Add(user);
    }

    public void Link(Traffic traffic)
    {
        if (Connector is not { } own)
        {
            Next = [.. ((Lane)way).Exits.Select(exit => traffic[exit])];
            return;
        }
        (Next, Before) = ([traffic[own.To]], traffic[own.From]);
        Signals = traffic.Signals.GetValueOrDefault(own.Junction);
        Signals?.Ways.Add(this);
        var others = own.From.Exits.Where(exit => exit != own).ToArray();
        var partings = Partings.GetValue(own, _ => [.. others.Select(PartsFrom)]);
        Branches = [.. others.Select((exit, i) => (traffic[exit], partings[i]))];
        Rivals = [.. own.Conflicts.Select(conflict => (traffic[conflict.Other], conflict))];
        CycleRivals =
        [
            .. CycleConflictsOf
                .GetValue(own, own => [.. CycleConflicts(own)])
                .Select(conflict => (traffic[conflict.Other], conflict)),
        ];
        MayQueue = Control == Control.Priority && own.Conflicts.All(conflict => conflict.Other.To == own.To);
    }

    float PartsFrom(Connector other) =>
        other
            .Path.Steps(1)
            .Last(distance =>
                other.Path.At(distance).Position is var point
                && Vector3.Distance(point, way.Path.NearestTo(point).Position) < Parted
            );

    // Only those who go straight on along the same street can share a junction with a cyclist.
    static IEnumerable<Conflict> CycleConflicts(Connector own) =>
        from other in own.Junction.Connectors
        where own.Turn != Turn.Straight || other.Turn != Turn.Straight || !SharesStreet(own, other)
        select new Conflict(other, 0, own.Length, 0, other.Length, Rank(own) < Rank(other));

    static bool SharesStreet(Connector own, Connector other) =>
        other.From.Road == own.From.Road || other.From.Road == own.To.Road;

    static int Rank(Connector way) =>
        (way.From.Approach.Control == Control.Priority ? 2 : 0) + (way.Turn == Turn.Straight ? 1 : 0);

    static float[] SpeedsFor(Way way, float limitUnit)
    {
        if (Speeds.TryGetValue(way, out var known) && known.Unit == limitUnit)
            return known.Speeds;
        var speeds = SpeedsAlong(way, limitUnit);
        Speeds.AddOrUpdate(way, new(limitUnit, speeds));
        return speeds;
    }

    sealed record SpeedTable(float Unit, float[] Speeds);

    static float[] SpeedsAlong(Way way, float limitUnit)
    {
        var speeds = new float[(int)(way.Length / SpeedSpacing) + 1];
        var limit = way.SpeedLimit * limitUnit;
        for (var i = speeds.Length - 1; i >= 0; i--)
        {
            var inBend = MathF.Sqrt(Cornering / Math.Abs(way.Path.CurvatureAt(i * SpeedSpacing)));
            var forNext = i + 1 < speeds.Length ? Braking.SpeedToReach(speeds[i + 1], SpeedSpacing) : limit;
            speeds[i] = Math.Min(limit, Math.Min(inBend, forNext));
        }
        return speeds;
    }
}
