namespace Skolvar;

/// <summary>Keeps rain or snow falling round the player's car, except under cover, which is tagged "Stop".</summary>
public sealed class WeatherParticles : Component
{
    public enum particlesTypes
    {
        rain,
        snow,
    }

    public particlesTypes myParticleType;
    public required Particles[] myParticles;

    VehicleControl? target;

    protected override void Update()
    {
        // The car is spawned after the level's scene has loaded, and may be swapped later.
        target = target.IfExists() ?? Cars.instance.IfExists()?.Node.Get<VehicleControl>();
        if (target is not null)
            Node.Position = target.Node.Position + Vector3.Up * (myParticleType == particlesTypes.snow ? 5 : -0.4f);
    }

    protected override void TriggerEnter(Collider other) => Shelter(other, true);

    protected override void TriggerExit(Collider other) => Shelter(other, false);

    void Shelter(Collider other, bool sheltered)
    {
        foreach (var particles in other.Tag == "Stop" ? myParticles : [])
            particles.Paused = sheltered;
    }
}
