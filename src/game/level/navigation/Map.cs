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
        // The car's own heading: the lying mark's yaw cannot be read back, since a mark tipped a little past flat
        // reads as turned half round.
        playerMark?.Angles = new(90, car.Angles.Y, 0);
    }
}
