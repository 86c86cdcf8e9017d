namespace Skolvar;

/// <summary>Where the weather starts or stops as the car drives through: the mouth of a tunnel, the edge of a storm.</summary>
public sealed class StartStopParticles : Component
{
    public bool start;
    public bool stop;
    public WeatherParticles? particles;

    protected override void FirstUpdate() => particles = Stage.Find<WeatherParticles>();

    protected override void TriggerEnter(Collider other)
    {
        if (!other.IsPlayerCar() || particles is null)
            return;
        foreach (var each in particles.myParticles)
        {
            if (start)
                each.Paused = false;
            if (stop)
                each.Paused = true;
        }
    }
}
