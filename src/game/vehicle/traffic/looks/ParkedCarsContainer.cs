namespace Skolvar;

/// <summary>The models from which a level's parked cars are drawn.</summary>
public sealed class ParkedCarsContainer : Component
{
    public static ParkedCarsContainer? instance;

    public required ITemplate<Component>[] allCars;

    protected override void Created() => this.BecomeInstance(ref instance);
}
