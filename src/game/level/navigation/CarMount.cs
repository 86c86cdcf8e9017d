namespace Skolvar;

/// <summary>
/// Keeps its node on the level's car, at the pose that it has under it: the car is spawned after the level is
/// built, and a swapped car takes its fittings along.
/// </summary>
public sealed class CarMount : Component
{
    protected override void LateUpdate()
    {
        if (GameManager.gameManager.IfExists()?.myCar.IfExists() is { } car && Node.Parent != car.Node)
            Node.SetParent(car.Node, keepWorldPose: false);
    }
}
