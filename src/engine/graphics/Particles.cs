namespace Skolvar.Engine;

/// <summary>Soft puffs, sparks or streaks that stream from a node: smoke, exhaust, rain.</summary>
public sealed class Particles : Component
{
    // Its own chance, so that how much smoke there is never changes how the game goes.
    readonly Rng dice = new(Visuals.Current.Particles.Count);
    Particle[] pool = [];
    int count;
    float owed;

    public int Capacity { get; init; } = 100;
    public bool Emitting { get; set; } = true;

    /// <summary>While paused, the particles stand still and none are added.</summary>
    public bool Paused { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; } = 10;

    /// <summary>The box about the node in which they start.</summary>
    public Vector3 Region { get; set; }

    /// <summary>How they set off, along the node's axes.</summary>
    public Vector3 Velocity { get; set; } = Vector3.Up;

    /// <summary>The most that chance adds to the velocity along each axis.</summary>
    public float Scatter { get; set; }

    public Vector3 Acceleration { get; set; }
    public float Life { get; set; } = 1;
    public float StartSize { get; set; } = 0.5f;
    public float EndSize { get; set; } = 0.5f;
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Draws each as a streak as long as its path in so many seconds.</summary>
    public float Streak { get; set; }

    /// <summary>They shine, instead of being lit.</summary>
    public bool Glows { get; set; }

    public Span<Particle> Live => pool.AsSpan(0, count);

    public void Burst(int particles)
    {
        if (pool.Length < Capacity)
            pool = new Particle[Capacity];
        for (; particles > 0 && count < Capacity; particles--)
            pool[count++] = new()
            {
                Position = Node.Position + Node.Rotation * (Region * Anywhere() / 2),
                Velocity = Node.Rotation * Velocity + Anywhere() * Scatter,
                Colour = Colour,
            };
    }

    public void Clear() => count = 0;

    protected override void OnEnabled() => Visuals.Current.Particles.Add(this);

    protected override void OnDisabled()
    {
        Visuals.Current.Particles.Remove(this);
        Clear();
    }

    protected override void LateUpdate()
    {
        if (Paused)
            return;
        var delta = Time.Delta;
        for (var i = count - 1; i >= 0; i--)
        {
            ref var particle = ref pool[i];
            particle.Velocity += Acceleration * delta;
            particle.Position += particle.Velocity * delta;
            particle.Age += delta / Life;
            if (particle.Age >= 1)
                particle = pool[--count];
        }

        owed = Emitting ? owed % 1 + Rate * delta : 0;
        if (owed >= 1)
            Burst((int)owed);
    }

    Vector3 Anywhere() => new(dice.Range(-1f, 1), dice.Range(-1f, 1), dice.Range(-1f, 1));
}

public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Colour Colour;

    /// <summary>The share of its life that has passed. It dies at 1.</summary>
    public float Age;
}
