namespace Skolvar;

/// <summary>Shows a car's brake callipers in the garage's showroom only: in a level they would never be seen.</summary>
public sealed class DisableCaliberInGame : Component
{
    public Node? CaliberObject;

    protected override void OnEnabled() => CaliberObject?.Active = BaseGarage.inst.Exists();
}
