namespace Skolvar;

/// <summary>Shows the next of its effects each time that it starts.</summary>
public sealed class ParticleSpawner : Component
{
    public required ITemplate<Particles>[] _particleSystems;

    public Particles? currentParticle { get; private set; }

    protected override void FirstUpdate()
    {
        var pindex = Math.Abs(Stored.GetInt("pindex") % _particleSystems.Length);
        currentParticle = _particleSystems[pindex].Spawn();
        Stored.SetInt("pindex", (pindex + 1) % _particleSystems.Length);
    }
}
