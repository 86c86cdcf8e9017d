namespace Skolvar;

/// <summary>The camera over the car that draws the map, and the car's mark on it, lying flat and turning with it.</summary>
public sealed class Map : Component
{
    public Node? playerMark;
    public Node? playerCam;
    public Node? player;

    /// <summary>How far over the car the mark floats, below the map's camera and above the roofs.</summary>
    public float markHeight = 60;

    // The car may be spawned after the map wakes, so it is looked for until it is there.
    protected override void Update()
    {
        player = player.IfExists() ?? Stage.Find<VehicleControl>()?.Node;
        if (player is not { } car)
            return;
        playerCam?.Position = car.Position with { Y = playerCam.Position.Y };
        // Straight over the car, not along its roof: the car leans on its springs and up a kerb, and so far up a few
        // degrees of lean would carry the mark metres to one side of it.
        playerMark?.Position = car.Position + Vector3.Up * markHeight;
        // From the car's heading: read back off a mark lying flat, yaw and roll are one turn, and a tilted car
        // splits it between them.
        playerMark?.Angles = new(90, car.Forward.Yaw, 0);
    }
}
