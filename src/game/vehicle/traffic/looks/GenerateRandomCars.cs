namespace Skolvar;

/// <summary>Exchanges a placeholder for a random parked car.</summary>
public sealed class GenerateRandomCars : Component
{
    public Node? myCar;

    protected override void FirstUpdate()
    {
        if (!myCar.Exists() || ParkedCarsContainer.instance.IfExists() is not { } container)
            return;
        myCar.Destroy();
        myCar = Rng.Shared.Pick(container.allCars).Spawn(Node).Node;
    }
}
