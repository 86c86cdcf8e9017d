using Skolvar.Engine.Roads;

namespace Skolvar;

/// <summary>A stop sign that a level has put up, which holds each scripted car for a while.</summary>
public sealed class SmartAICarFollowSigns : Component
{
    /// <summary>The last car that came.</summary>
    public WaypointCar? myTriggerCar;
    public bool isStopSign;
    public float stopTime = 3;

    // Each has a release of its own, or a second car would leave the first one blocking the lane.
    readonly Dictionary<WaypointCar, DelayedCall> releases = [];

    /// <summary>The last car drives along the way that the sign faces, and not across it.</summary>
    public bool isCarEnteringFromRightSide =>
        myTriggerCar is not null && Math.Abs(Vector3.Dot(myTriggerCar.Node.Forward, Node.Right)) < 0.2f;

    public void StopAICar() => myTriggerCar.IfExists()?.Halt();

    public void StartAICar() => Release(myTriggerCar);

    protected override void TriggerEnter(Collider other)
    {
        if (other.Tag != TrafficTags.FrontDetector || other.Node.GetInParents<WaypointCar>() is not { } car)
            return;
        myTriggerCar = car;
        if (!isCarEnteringFromRightSide || !car.FollowsSignals || !isStopSign)
            return;
        releases.GetValueOrDefault(car)?.Cancel();
        StopAICar();
        releases[car] = After(stopTime, () => Release(car));
    }

    protected override void OnDisabled()
    {
        StartAICar();
        foreach (var car in releases.Keys.ToList())
            Release(car);
    }

    void Release(WaypointCar? car)
    {
        if (car is not null && releases.Remove(car, out var release))
            release.Cancel();
        if (car.IfExists() is { IsActive: true } waiting)
            waiting.Release();
    }
}
