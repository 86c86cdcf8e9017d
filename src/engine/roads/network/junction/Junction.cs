namespace Skolvar.Engine.Roads;

/// <summary>Level ground where roads meet. With two arms it is a change of layout, and with one a turning circle.</summary>
public sealed partial class Junction
{
    readonly JunctionPlan plan;
    readonly List<Arm> arms = [];

    internal Junction(JunctionPlan plan) => this.plan = plan;

    public string Name => plan.Name;
    public Vector3 Centre => new(plan.At[0], plan.Height, plan.At[1]);
    public IReadOnlyList<string> Tags => plan.Tags;

    /// <summary>Clockwise, seen from above.</summary>
    public IReadOnlyList<Arm> Arms => arms;

    /// <summary>One after each arm. Together they outline the asphalt.</summary>
    public IReadOnlyList<Corner> Corners { get; private set; } = [];

    public List<Connector> Connectors { get; } = [];
    public bool HasSignals => plan.Control == Control.Signals;

    public override string ToString() => Name;

    internal void Add(Arm arm) => arms.Add(arm);

    void SetControls()
    {
        if (arms.Count < 3)
            return;
        var through = arms.SelectMany((first, i) => arms.Skip(i + 1).Select(second => new[] { first, second }))
            .MaxBy(pair =>
                pair[0].Outward.Start.Forward.AngleTo(pair[1].Outward.Start.Forward) / 4
                + pair.Sum(arm => arm.Section.RightKerb - arm.Section.LeftKerb)
            )!;
        foreach (var arm in arms)
        {
            var isMinor = plan.Minor?.Contains(arm.Road.Name) ?? !through.Contains(arm);
            arm.Control = isMinor || plan.AllWay || HasSignals ? plan.Control : Control.Priority;
            arm.Phase = isMinor ? 1 : 0;
        }
    }
}
