namespace Skolvar;

/// <summary>How a rule comes by the player's car, which is placed a moment after the level starts.</summary>
public static class RuleCar
{
    public static VehicleControl? Find() => GameManager.gameManager?.myCar ?? Stage.Find<VehicleControl>();

    /// <summary>The car whose collider this is: it hangs two levels below the car.</summary>
    public static VehicleControl? Of(Collider collider) => collider.Node.Parent?.Parent?.Get<VehicleControl>();
}
