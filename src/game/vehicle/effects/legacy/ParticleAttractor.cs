/*
 * Each frame walks the live particles by reference, so that the new velocity and age land in the
 * systems themselves.
 */
namespace Skolvar;

/// <summary>Draws particles towards its node, and ends those that come close.</summary>
public sealed class ParticleAttractor : Component
{
    public required Particles[] systems;
    public float radius = 10;
    public float power = 1;
    public float maxPower = 100;
    public float speed = 5;
    public float distance = 5;

    protected override void Update()
    {
        foreach (var system in systems)
        foreach (ref var particle in system.Live)
        {
            var offset = Node.Position - particle.Position;
            // Grows as the particle nears: with the defaults, 6 away gives 1 * (1 - 0.6) / 100 =
            // 0.004.
            var pull = power * (1 - offset.Length() / radius) / maxPower;
            particle.Velocity = particle.Velocity.LerpTo(offset.Normalized * speed, pull * Time.Delta);
            if (offset.Length() < distance)
                particle.Age = 1;
        }
    }
}
