namespace Skolvar.Engine.Roads;

/// <summary>Closes a road for a <see cref="Train"/>: first the lights flash, and then the barriers come down.</summary>
public sealed class LevelCrossing : Component
{
    /// <summary>How far the barriers stand from the middle of the track.</summary>
    public const float Reach = 5;

    const float WarningSeconds = 3;
    const float BarrierSeconds = 3;
    const float FlashSeconds = 0.5f;
    const float Raised = 86;

    readonly Gate gate;
    readonly PathPose middle;
    readonly float halfWidth;
    float closedFor;

    /// <param name="traffic">Who is to stop.</param>
    /// <param name="crossing">The stretch of road in whose middle the track lies.</param>
    public LevelCrossing(Traffic traffic, Feature crossing)
    {
        // A bonnet stays a little clear of the barrier.
        gate = traffic.AddGate(crossing.Road, crossing.Middle - Reach - 1, crossing.Middle + Reach);
        (middle, halfWidth) = (crossing.Pose, crossing.Road.Section.RightEdge + 1);
        traffic.LevelCrossings.Add(this);
    }

    /// <summary>Each is a pivot, whose arm lies along its x axis when lowered.</summary>
    public List<Node> Barriers { get; } = [];

    /// <summary>Shown in turn while it is closed.</summary>
    public List<Node> Flashers { get; } = [];

    public AudioSource? Bell { get; set; }

    /// <summary>A train is coming or passing. The road stays shut afterwards until the barriers are up.</summary>
    public bool IsClosed { get; set; }

    /// <summary>How far the barriers have come down, from 0 to 1.</summary>
    public float Lowered { get; private set; }

    /// <summary>Where the track crosses the middle of the road.</summary>
    public Vector3 Position => middle.Position;
    internal bool IsSafeForTrain => IsClosed && closedFor > WarningSeconds && gate.IsClear;

    internal bool Bars(Vector3 point) =>
        gate.IsClosed
        && Math.Abs(middle.OffsetOf(point)) < halfWidth
        && Math.Abs(Vector3.Dot(point - middle.Position, middle.Forward)) < Reach + 0.5f;

    protected override void Update()
    {
        closedFor = IsClosed ? closedFor + Time.Delta : 0;
        var lowers = IsSafeForTrain || (IsClosed && Lowered > 0);
        Lowered = Maths.MoveTowards(Lowered, lowers ? 1 : 0, Time.Delta / BarrierSeconds);
        foreach (var barrier in Barriers)
            barrier.LocalAngles = new(0, 0, Raised * Maths.SmoothStep(1, 0, Lowered));

        var warns = gate.IsClosed = IsClosed || Lowered > 0;
        for (var i = 0; i < Flashers.Count; i++)
            Flashers[i].Active = warns && (int)(Time.Now / FlashSeconds) % Flashers.Count == i;
        Bell?.Enabled = warns;
    }
}
