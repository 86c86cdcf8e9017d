namespace Skolvar;

/// <summary>A stand-in car that removes itself after a moment.</summary>
public sealed class tempCar : Component
{
    const float Lifetime = 5;

    protected override void FirstUpdate() => Node.Destroy(Lifetime);
}
