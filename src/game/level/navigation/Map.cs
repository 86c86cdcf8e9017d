namespace Skolvar;

/// <summary>The camera over the car that draws the map, and the car's mark on it, lying flat and turning with it.</summary>
public sealed class Map : Component
{
    public Node? playerMark;
    public Node? playerCam;
    public Node? player;

    // The car may be spawned after the map wakes, so it is looked for until it is there.
    protected override void Update()
    {
        player = player.IfExists() ?? Stage.Find<VehicleControl>()?.Node;
        if (player is not { } car)
            return;
        playerCam?.Position = car.Position with { Y = playerCam.Position.Y };
        // From the car's heading: read back off a mark lying flat, yaw and roll are one turn, and a tilted car
        // splits it between them.
        playerMark?.Angles = new(90, car.Forward.Yaw, 0);
    }
}
