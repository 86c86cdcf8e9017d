namespace Skolvar.Engine;

/// <summary>Everything that is to be drawn. Components enter and leave by themselves; the renderer only reads.</summary>
public sealed class Visuals
{
    public static Visuals Current => World.System<Visuals>();

    /// <summary>In the order of drawing.</summary>
    public List<Camera> Cameras { get; } = [];

    public HashSet<Model> Models { get; } = [];
    public HashSet<Light> Lights { get; } = [];
    public HashSet<Halo> Halos { get; } = [];
    public List<Particles> Particles { get; } = [];
    public HashSet<Mirror> Mirrors { get; } = [];

    internal List<Atmosphere> Atmospheres { get; } = [];
    internal Atmosphere FairDay { get; } = new();
}
