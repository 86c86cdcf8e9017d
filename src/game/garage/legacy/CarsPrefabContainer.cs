namespace Skolvar;

/// <summary>Keeps a list of car models for the whole run.</summary>
public sealed class CarsPrefabContainer : Component
{
    public static CarsPrefabContainer? instance;

    public Node[] allCars = [];

    protected override void Created() => this.BecomeInstance(ref instance);
}
