namespace Skolvar.Engine.Roads;

/// <summary>Carries its node along a curve, facing forwards, heedless of everything else.</summary>
public sealed class PathFollower(Polyline path) : Component
{
    /// <summary>The time that the whole path would take at the present speed. It may be changed on the way.</summary>
    public float Seconds { get; set; } = 10;

    public bool Loops { get; init; }

    /// <summary>How much of the path lies behind it, from 0 to 1.</summary>
    public float Progress { get; private set; }

    protected override void Created() => Pose();

    protected override void Update()
    {
        var progress = Progress + Time.Delta / Math.Max(Seconds, Time.Step);
        Progress = Loops ? Maths.Repeat(progress, 1) : Math.Min(progress, 1);
        Pose();
    }

    void Pose()
    {
        var pose = path.At(Progress * path.Length);
        Node.Place(pose.Position, pose.Rotation);
    }
}
