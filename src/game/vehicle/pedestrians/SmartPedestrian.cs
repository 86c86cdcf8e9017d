using Skolvar.Engine.Roads;

namespace Skolvar;

/// <summary>Steers a <see cref="MoveForward"/> round the waypoints beside it, and sleeps while the player is far off.</summary>
public sealed class SmartPedestrian : Component
{
    const float AwakeWithin = 100;

    /// <summary>A train never sleeps.</summary>
    public bool isTrain;

    public int currentWaypoint;

    Waypoints? waypointsContainer;
    float timer;

    /// <summary>The last list of waypoints among a slot's children.</summary>
    public static Waypoints? WaypointsIn(Node? slot) =>
        slot?.Children.Select(child => child.Get<Waypoints>()).LastOrDefault(found => found is not null);

    /// <summary>The level's car, or null outside a level and before the car is placed.</summary>
    public static VehicleControl? PlayerCar => GameManager.gameManager.IfExists()?.myCar.IfExists();

    protected override void FirstUpdate()
    {
        waypointsContainer = WaypointsIn(Node.Parent);
        if (waypointsContainer is not null)
            Node.LookAt(waypointsContainer.Points[currentWaypoint]);
    }

    protected override void Update()
    {
        if (PlayerCar is not { } car || waypointsContainer is not { Points: var points })
            return;
        var distance = Vector3.Distance(Node.Position, car.Node.Position);
        if (timer > 0)
            Sleep(distance);
        else if (Vector3.Distance(Node.Position, points[currentWaypoint]) < 1)
            Node.LookAt(points[currentWaypoint = (currentWaypoint + 1) % points.Count]);

        if (distance > AwakeWithin && !isTrain)
        {
            SetAwake(false);
            timer = 1;
        }
    }

    void Sleep(float distance)
    {
        timer -= Time.Delta;
        if (timer > 0)
            return;
        if (distance < AwakeWithin)
            SetAwake(true);
        else
            timer = 1;
    }

    void SetAwake(bool awake)
    {
        Node.Get<MoveForward>()?.Enabled = awake;
        Node.Get<Animator>()?.Enabled = awake;
        for (var i = 0; i < Node.Children.Count; i++)
            Node.Children[i].Active = awake;
    }
}
